using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>The developer line-ups of <see cref="TestMode"/>: small scenes in place of the stage's own line-up.</summary>
public sealed partial class GameController
{
    /// <summary>The active skill the developer controls fire for the controlled player, and for the ball owner as AI.</summary>
    public int TestID = DeveloperTestSkill;
    public int EnemyTestID = DeveloperTestSkill;

    /// <summary>The level of the developer controls' test skills.</summary>
    public int TestLv = 2;

    /// <summary>The state the developer key plays in the animation tests.</summary>
    public EPlayerState SelectAniState = EPlayerState.Dunk6;

    private const int DeveloperTestSkill = 10700;

    /// <summary>The ball sits this far before the player that the rebound test puts back.</summary>
    private const float ResetBallGap = 1f;

    private readonly HashSet<PlayerBehaviour> testHidden = new();

    /// <summary>
    /// Creates the players of a developer line-up through a creator given the side, the index and the match set-up's
    /// record, places them and marks the hidden ones; <see cref="ApplyTestLineup"/> finishes the scene.
    /// </summary>
    public void createTeamTest(TestLineup lineup, Func<ETeamKind, int, TPlayer, PlayerBehaviour?> create)
    {
        testHidden.Clear();
        if (lineup.RandomSteal)
        {
            GameData.TeamMembers[0].Player.Steal = RuleRandom.Next(TestLineup.RandomStealMin, TestLineup.RandomStealMax + 1);
        }
        foreach (var slot in lineup.Slots)
        {
            var members = slot.Team == ETeamKind.Self ? GameData.TeamMembers : GameData.EnemyMembers;
            if (slot.Index >= members.Length || create(slot.Team, slot.Index, members[slot.Index].Player) is not { } player)
            {
                continue;
            }
            player.Transform.Position = slot.Place;
            player.IsJumpBallPlayer = false;
            if (slot.Hidden)
            {
                testHidden.Add(player);
            }
        }
        foreach (var index in lineup.JumpBall)
        {
            if (index < PlayerList.Count)
            {
                PlayerList[index].IsJumpBallPlayer = true;
            }
        }
    }

    /// <summary>The rest of a developer line-up once its players exist: the hidden ones go, the AI and the controls are set.</summary>
    public void ApplyTestLineup(TestLineup lineup)
    {
        if (lineup.BornPositions)
        {
            SetBornPositions();
        }
        if (lineup.AttackControls && AIController.IsExist)
        {
            AIController.Get.Display.ChangeControl(true);
        }
        if (lineup.AIOff)
        {
            SetAllPlayerAI(false);
        }
        switch (lineup.Scene)
        {
            case ETestLineupScene.Alleyoop:
                StartAlleyoopWalk();
                break;
            case ETestLineupScene.Intercept:
                StartInterceptPasses();
                break;
        }
        foreach (var player in PlayerList)
        {
            player.SceneObject.SetActive(!testHidden.Contains(player));
        }
    }

    /// <summary>
    /// The rebound test starts over: the ball is dropped to nobody in its shot state, the attack controls go, the own
    /// side attacks and the first player stands idle just before the ball.
    /// </summary>
    public void resetTestMode()
    {
        SetBallOwnerNull(true, true);
        SetBall(null);
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.SetBallState(EPlayerState.Shoot0);
        }
        if (AIController.IsExist)
        {
            AIController.Get.Display.ChangeControl(false);
        }
        ChangeSituation(EGameSituation.GamerAttack);
        if (PlayerList.Count == 0)
        {
            return;
        }
        var ball = CourtMgr.IsExist ? CourtMgr.Get.RealBall.Transform.Position : System.Numerics.Vector3.Zero;
        PlayerList[0].Transform.Position = new System.Numerics.Vector3(ball.X, 0f, ball.Z - ResetBallGap);
        PlayerList[0].AniState(EPlayerState.Idle);
    }

    /// <summary>The player at a list position becomes the controlled one; none when the position names nobody.</summary>
    public PlayerBehaviour? EditSetJoysticker(int index)
    {
        if (index < 0 || index >= PlayerList.Count)
        {
            return null;
        }
        if (Joysticker is { } old)
        {
            old.IsGameJoysticker = false;
        }
        Joysticker = PlayerList[index];
        Joysticker.IsGameJoysticker = true;
        return Joysticker;
    }

    /// <summary>A player the developer line-up keeps off the court.</summary>
    public bool IsTestHidden(PlayerBehaviour player) => testHidden.Contains(player);

    private void StartAlleyoopWalk()
    {
        foreach (var player in PlayerList)
        {
            AIOf(player)?.ClearAllStates();
        }
        foreach (var shown in TestLineup.AlleyoopShown)
        {
            if (shown < PlayerList.Count)
            {
                testHidden.Remove(PlayerList[shown]);
            }
        }
        if (TestLineup.AlleyoopShown[^1] >= PlayerList.Count || AIOf(PlayerList[TestLineup.AlleyoopShown[^1]]) is not { } ai)
        {
            return;
        }
        var walker = new PlayerDebugAlleyoop(PlayerList[TestLineup.AlleyoopShown[^1]]);
        foreach (var point in TestLineup.AlleyoopRoute)
        {
            walker.AddPosition(point.X, point.Y);
        }
        ai.ClearAllStates();
        ai.AddState(walker);
        ai.ChangeState(EPlayerAIState.DebugAlleyoop);
    }

    private void StartInterceptPasses()
    {
        foreach (var player in PlayerList)
        {
            if (AIOf(player) is not { } ai)
            {
                continue;
            }
            ai.ClearAllStates();
            if (player.Team == ETeamKind.Self)
            {
                ai.Enabled = false;
                continue;
            }
            ai.AddState(new PlayerDebugPass(player, PlayersPerSide + player.Index));
            ai.ChangeState(EPlayerAIState.DebugAlleyoop);
        }
    }
}
