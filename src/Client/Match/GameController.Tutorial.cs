using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>The operations through which a scripted match tutorial stages its scenes.</summary>
public sealed partial class GameController
{
    public const int TutorialSkillLevel = 5;
    public const float TutorialSkillAnger = 1000f;
    public const float TutorialAITime = 1f;

    /// <summary>The manual-control level a tutorial sets for this match only: the shortest.</summary>
    public const int TutorialAIChangeTimeLv = 0;

    /// <summary>The situation a match tutorial holds: while set, only the end replaces it.</summary>
    public EGameSituation alwaysSituation;

    private TMoveData tutorialMoveData = new();

    /// <summary>A manual-control level for this match only, or none for the stored setting.</summary>
    public int? MatchAIChangeTimeLv { get; private set; }

    private static bool TutorialRunning => GamePlayTutorial.IsExist;

    /// <summary>Hands a player to his AI with one of the tutorial's scripted states.</summary>
    public void SetTutorialAI(int team, int index, int aiKind, int targetTeam, int targetIndex)
    {
        if (PlayerAt(team, index) is not { } player || AIOf(player) is not { } ai)
        {
            return;
        }
        ai.Enabled = true;
        MatchAIChangeTimeLv = TutorialAIChangeTimeLv;
        player.SetAITime(TutorialAITime);
        player.SetToAI();
        switch (aiKind)
        {
            case 1 when PlayerAt(targetTeam, targetIndex) is { } target:
                ai.AddState(new AITutorialFeedBall(player, target));
                ai.ChangeState(EPlayerAIState.TutorialFeedBall);
                break;
            case 2:
                ai.AddState(new AITutorialPickBall(player, ai));
                ai.ChangeState(EPlayerAIState.TutorialPickBall, ai);
                break;
            case 3 when PlayerAt(targetTeam, targetIndex) is { } target:
                ai.AddState(new AITutorialDefance(player, target));
                ai.ChangeState(EPlayerAIState.TutorialDefance);
                break;
            case 4:
                ai.AddState(new AITutorialShoot(player, ai));
                ai.ChangeState(EPlayerAIState.TutorialShoot);
                break;
        }
    }

    /// <summary>The controlled player blocked that shooter's shot: the counters, the word and the goal check of a block.</summary>
    public void CountTutorialBlock(PlayerBehaviour? shooter)
    {
        if (Joysticker is not { } me)
        {
            return;
        }
        RecordOf(me).Block++;
        if (shooter is not null)
        {
            RecordOf(shooter).BeBlock++;
        }
        ShowWord(EShowWordType.Block, (int)me.Team, me.SceneObject);
        IsGameFinish();
    }

    /// <summary>Leaves the player one active skill at the tutorial's level, with a full anger bar.</summary>
    public void SetSkill(int team, int index, int skillID)
    {
        if (!GameData.DSkillData.TryGetValue(skillID, out var row) || PlayerAt(team, index) is not { } player)
        {
            return;
        }
        player.Attribute.ActiveSkills = new List<TSkill>
        {
            new() { ID = skillID, Lv = TutorialSkillLevel, Exp = 0, SN = 0, UseCount = row.UseCount, Index = 0 },
        };
        if (AIController.IsExist)
        {
            AIController.Get.Display.InitPlayerSkillUI(player);
        }
        player.SetAnger(TutorialSkillAnger);
    }

    /// <summary>Adds a bonus to both the working and the base record, so that it survives a reset.</summary>
    public void SetAttribute(int team, int index, int kind, int value)
    {
        if (PlayerAt(team, index) is not { } player)
        {
            return;
        }
        player.Attribute.AddAttribute(kind, value);
        player.BaseAttribute.AddAttribute(kind, value);
        player.InitAttr();
    }

    /// <summary>Gives the ball to the player of a side; false when there is none or he holds it already.</summary>
    public bool SetBall(int team, int index)
    {
        if (PlayerAt(team, index) is not { } player || player == BallOwner)
        {
            return false;
        }
        return SetBall(player, true);
    }

    /// <summary>The move step of a tutorial: hide, walk or place one player.</summary>
    public void SetPlayerAppear(TToturialAction action)
    {
        var i = GetPlayerIndex(action.Team, action.Index);
        if (i < 0)
        {
            return;
        }
        var player = PlayerList[i];
        if (action.MoveKind < 0)
        {
            player.SceneObject.SetActive(false);
            return;
        }
        player.SceneObject.SetActive(true);
        if (action.MoveKind == 0)
        {
            SetPlayerMove(action.Action, i);
        }
        else
        {
            SetPlayerAppear(i, action.Action.X, action.Action.Z);
        }
    }

    /// <summary>Places the listed player at once, keeping his height; a marker turns to the ball.</summary>
    public void SetPlayerAppear(int listIndex, float x, float z)
    {
        var player = PlayerList[listIndex];
        player.ResetMove();
        var p = player.Transform.Position;
        player.Transform.Position = new System.Numerics.Vector3(x, p.Y, z);
        if (player.DefPlayer is not null && BallTransform is { } ball)
        {
            player.LookAt(ball.Position.X, ball.Position.Z);
        }
    }

    /// <summary>Walks the listed player to the point; every player but the first faces the first while walking.</summary>
    public void SetPlayerMove(TTacticalAction action, int listIndex)
    {
        if (listIndex < 0 || listIndex >= PlayerList.Count)
        {
            return;
        }
        tutorialMoveData.Clear();
        tutorialMoveData.SetTarget(action.X, action.Z);
        tutorialMoveData.Speedup = action.Speedup;
        tutorialMoveData.Catcher = action.Catcher;
        tutorialMoveData.Shooting = action.Shooting;
        if (listIndex > 0)
        {
            tutorialMoveData.LookTarget = PlayerList[0].Transform;
        }
        var player = PlayerList[listIndex];
        player.ResetMove();
        player.TargetPos = tutorialMoveData;
    }

    public void ClearAutoFollowTime()
    {
        foreach (var player in PlayerList)
        {
            player.ClearAutoFollowTime();
        }
    }

    /// <summary>The player of a side at a side index, or none.</summary>
    public PlayerBehaviour? PlayerAt(int team, int index) => GetPlayerIndex(team, index) is var i and >= 0 ? PlayerList[i] : null;

    /// <summary>A held situation swallows every change but the end; the walls stay up meanwhile.</summary>
    private bool TutorialHoldsSituation(EGameSituation situation)
    {
        if (!TutorialRunning || alwaysSituation == EGameSituation.None || situation == EGameSituation.End)
        {
            return false;
        }
        SetWalls(true);
        return true;
    }

    private void TutorialSituationChanged(EGameSituation situation)
    {
        if (TutorialRunning)
        {
            GamePlayTutorial.Get.CheckSituationEvent(situation);
        }
    }

    private void TutorialBallGiven(PlayerBehaviour? player)
    {
        if (TutorialRunning && player is not null)
        {
            GamePlayTutorial.Get.CheckSetBallEvent(player);
        }
    }

    /// <summary>A match tutorial with a goal change to come absorbs the end: the goal changes and play goes on.</summary>
    private bool TutorialAbsorbsEnd() => TutorialRunning && GamePlayTutorial.Get.CheckChangeConditation();

    /// <summary>What a tutorial resets with the match: its hold and its manual-control level.</summary>
    private void ResetTutorialState()
    {
        alwaysSituation = EGameSituation.None;
        MatchAIChangeTimeLv = null;
    }
}
