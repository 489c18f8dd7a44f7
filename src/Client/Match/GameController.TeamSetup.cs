using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    /// <summary>The line-up kind in which the account's hero plays with his own mercenaries.</summary>
    public const int HeroMercenaryFriendKind = 4;

    /// <summary>The first campaign stages, played by hand: the automatic play starts switched off there.</summary>
    public const int FirstHandPlayedStage = 99;
    public const int LastHandPlayedStage = 102;

    /// <summary>Text of the hero's name when his record has none.</summary>
    public const int HeroDefaultNameText = 3404;

    /// <summary>The start spots: the Self guard, centre and forward on the negative half, then the Npc guard, centre and forward.</summary>
    public static readonly Vector3[] mJumpBallPos =
    {
        new(-3.5f, 0f, -3f),
        new(0f, 0f, -1.2f),
        new(3.5f, 0f, -3f),
        new(3.5f, 0f, 3f),
        new(0f, 0f, 1.2f),
        new(-3.5f, 0f, 3f),
    };

    /// <summary>The definitions a slot plays with when its record names none that exists: Self slots 0 to 2, then Npc slots 0 to 2.</summary>
    public readonly int[] TestPlayerID = { 50, 60, 70, 31, 32, 33 };

    private const int SelfGuardSpot = 0;
    private const int SelfCentreSpot = 1;
    private const int SelfForwardSpot = 2;
    private const int NpcGuardSpot = 3;
    private const int NpcCentreSpot = 4;
    private const int NpcForwardSpot = 5;
    private const int SelfCentreShow = 0;
    private const int SelfGuardShow = 1;
    private const int SelfForwardShow = 2;
    private const int NpcCentreShow = 3;
    private const int NpcGuardShow = 4;
    private const int NpcForwardShow = 5;

    /// <summary>
    /// Builds both teams of the loaded stage from the match set-up: the line-up, the controlled player, the default
    /// defensive pairs, the notice to the match AI and the players' levels and anger.
    /// </summary>
    public void createTeam()
    {
        checkPlayerID();
        var lineup = TestLineup.Of(TestMode);
        if (lineup is null)
        {
            createTeamNone();
        }
        else
        {
            createTeamTest(lineup, (team, index, record) => CreateCourtPlayer(team, index, record));
            InitMatchRecord();
        }
        Joysticker = PickJoysticker();
        if (Joysticker is { } joysticker)
        {
            joysticker.IsGameJoysticker = true;
            joysticker.NameColor = Color.Red;
            if (CameraMgr.IsExist)
            {
                CameraMgr.Get.SetActiveDunkTarget(joysticker.Transform);
            }
            if (GameData.Setting.AIAuto)
            {
                joysticker.SetToAI();
            }
            else
            {
                joysticker.SetManually(0f);
            }
        }
        ResetDefaultDefPlayer();
        BindDisplayToJoysticker();
        if (lineup is not null)
        {
            ApplyTestLineup(lineup);
        }
        foreach (var player in PlayerList)
        {
            player.SceneObject.SetActive(false);
        }
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.GamePlayersCreated, PlayerList.ToArray());
        SetPlayerLevel();
        foreach (var player in PlayerList)
        {
            // The referee rolls each shot with the shooter's own rates, derived from his record and level.
            ShotRates[player.PlayerIndex] = new PlayerShotRates(player.Attr.PointRate2, player.Attr.PointRate3);
        }
    }

    /// <summary>
    /// The display takes the controlled player: his skill buttons, the automatic-play setting applied to him, and
    /// the match AI's remaining manual-control time taken from him.
    /// </summary>
    private void BindDisplayToJoysticker()
    {
        if (Joysticker is not { } joysticker || !AIController.IsExist)
        {
            return;
        }
        var ai = AIController.Get;
        ai.Display.InitPlayerSkillUI(joysticker);
        ai.Display.InitAI();
        ai.AIRemainTime = joysticker.AIControlRemainTime;
    }

    /// <summary>The players come onto the court when the opening show hands over: every player and the controlled player's ring show.</summary>
    public void InitIngameAnimator()
    {
        SceneObject.GetComponent<MatchMarkers>()?.playerSelectMe?.SetActive(true);
        foreach (var player in PlayerList)
        {
            player.SceneObject.SetActive(!IsTestHidden(player));
        }
    }

    /// <summary>
    /// The first campaign stages are played by hand: the manual-control time is the shortest and automatic play is
    /// switched off through the heads-up display, once it has the controlled player.
    /// </summary>
    public void ApplyHandPlayedStageRule()
    {
        if (GameData.StageID is < FirstHandPlayedStage or > LastHandPlayedStage)
        {
            return;
        }
        GameData.Setting.AIChangeTimeLv = 0;
        if (GameData.Setting.AIAuto)
        {
            AIController.Get.Display.ChangeAI();
        }
    }

    /// <summary>The line-up of the stage: the own side by the stage's friend kind, then its opponents, the match record and the start spots.</summary>
    public void createTeamNone()
    {
        int count;
        if (StageData.FriendKind == HeroMercenaryFriendKind)
        {
            count = Math.Min(GameData.TeamMembers.Length, StageData.FriendNumber);
            CreateHeroWithMercenaries(count);
        }
        else
        {
            count = Math.Min(StageData.FriendNumber, PlayersPerSide);
            if (count < 1)
            {
                count = PlayersPerSide;
            }
            for (var i = 0; i < count; i++)
            {
                CreateCourtPlayer(ETeamKind.Self, i, GameData.TeamMembers[i].Player);
            }
        }
        createEnemy(count);
        InitMatchRecord();
        SetBornPositions();
    }

    private void InitMatchRecord()
    {
        GameRecord.Init(PlayerList.Count);
        GameRecord.StageID = StageData.ID;
        foreach (var player in PlayerList)
        {
            player.GameRecord.Init(player.Attribute.ID);
        }
    }

    /// <summary>The opponents 0 to count − 1, each only when his record names a known definition.</summary>
    public void createEnemy(int count)
    {
        var members = GameData.EnemyMembers;
        for (var i = 0; i < count && i < members.Length; i++)
        {
            var record = members[i].Player;
            if (!GameData.DPlayers.TryGetValue(record.ID, out var definition))
            {
                continue;
            }
            CreateCourtPlayer(ETeamKind.Npc, i, record);
            if (string.IsNullOrEmpty(members[i].Player.Name))
            {
                members[i].Player.Name = definition.Name;
            }
        }
    }

    /// <summary>Gives every slot whose record names no known definition the fallback definition of its side and slot.</summary>
    public void checkPlayerID()
    {
        for (var i = 0; i < PlayersPerSide; i++)
        {
            FallBack(GameData.TeamMembers, i, TestPlayerID[i]);
            FallBack(GameData.EnemyMembers, i, TestPlayerID[PlayersPerSide + i]);
        }
    }

    private static void FallBack(TTeam[] members, int index, int definition)
    {
        if (index < members.Length && !GameData.DPlayers.ContainsKey(members[index].Player.ID))
        {
            members[index].Player.SetID(definition, false);
        }
    }

    /// <summary>
    /// The hero in the first slot, his mercenaries in the next ones, the stage's listed opponents against them. A slot
    /// without a level or a usable mercenary stays empty.
    /// </summary>
    private void CreateHeroWithMercenaries(int count)
    {
        var members = GameData.TeamMembers;
        if (GameData.Team.Player.Lv > 0)
        {
            members[0] = GameData.Team.Copy();
            if (string.IsNullOrEmpty(members[0].Player.Name))
            {
                members[0].Player.Name = TextConst.S(HeroDefaultNameText);
            }
        }
        var mercenaries = GameData.Team.Player.Mercenaries;
        for (var i = 0; i < count; i++)
        {
            var used = members[i].Player.Lv > 0;
            if (!used && i >= 1 && i - 1 < mercenaries.Length && members[i].Player.SetID(mercenaries[i - 1], false))
            {
                used = true;
                if (string.IsNullOrEmpty(members[i].Player.Name) && GameData.DPlayers.TryGetValue(mercenaries[i - 1], out var definition))
                {
                    members[i].Player.Name = definition.Name;
                }
            }
            if (used)
            {
                CreateCourtPlayer(ETeamKind.Self, i, members[i].Player);
            }
        }
        var listed = StageData.PlayerID;
        for (var i = 0; i < count && listed is not null && i < listed.Length && i < GameData.EnemyMembers.Length; i++)
        {
            GameData.EnemyMembers[i].Player.SetID(listed[i], false);
        }
    }

    /// <summary>A player of a side built on his start spot from his record: his model, his copy of the record, his shot rates.</summary>
    private PlayerBehaviour? CreateCourtPlayer(ETeamKind team, int index, TPlayer record)
    {
        if (!GameData.DPlayers.ContainsKey(record.ID))
        {
            Engine.Logging.Log.Error("PlayerID don't exist in great player");
            return null;
        }
        SceneObject? model = null;
        TAvatarLoader.Load(record.BodyType, TeamLooks.Dress(record.Avatar, team == ETeamKind.Npc), ref model, null, new TLoadParameter(
            ELayer.Player, team.ToString() + index, addDummyBall: true, isNPC: team == ETeamKind.Npc, shadow: true));
        record = record.Copy();
        record.AILevel = team == ETeamKind.Npc ? StageData.OppenentAI : StageData.PlayerAI;
        var player = createGamePlayer(model!, team, index, default, record);
        player.Transform.Position = mJumpBallPos[(team == ETeamKind.Self ? 0 : PlayersPerSide) + index];
        return player;
    }

    /// <summary>The controlled player: in a live match the account's own, elsewhere the first of the list.</summary>
    private PlayerBehaviour? PickJoysticker()
    {
        if (StageData.SubKind != TStageData.EKind.RealTimePVP)
        {
            return PlayerList.Count > 0 ? PlayerList[0] : null;
        }
        return PlayerList.Find(p => p.Attribute.Identifier == GameData.Team.Identifier) ?? Joysticker;
    }

    /// <summary>The default defender of a player: the first of the other side with his slot.</summary>
    public PlayerBehaviour? findDefaultDefPlayer(PlayerBehaviour who) =>
        PlayerList.Find(p => p != who && p.Team != who.Team && p.Index == who.Index);

    public void ResetDefaultDefPlayer()
    {
        foreach (var player in PlayerList)
        {
            player.DefPlayer = findDefaultDefPlayer(player);
        }
    }

    /// <summary>
    /// Both sides on their start spots: each side's best dribbler as guard, its best rebounder as centre and the
    /// other as forward; then the own side again by list order (forward, centre, guard) and every player facing the
    /// ball. With one player a side both are centres on the jump-ball spots.
    /// </summary>
    public void SetBornPositions()
    {
        PlaceByRatings(ETeamKind.Self, SelfGuardSpot, SelfCentreSpot, SelfForwardSpot);
        PlaceByRatings(ETeamKind.Npc, NpcGuardSpot, NpcCentreSpot, NpcForwardSpot);
        setPlayerBornTarget();
    }

    private void setPlayerBornTarget()
    {
        if (PlayerList.Count == 2)
        {
            for (var i = 0; i < 2; i++)
            {
                Place(PlayerList[i], EPlayerPostion.C, SelfCentreSpot + PlayersPerSide * i, SelfCentreShow, true);
                lookAtBall(PlayerList[i]);
            }
            return;
        }
        for (var i = 0; i < PlayerList.Count; i++)
        {
            var player = PlayerList[i];
            if (player.Team == ETeamKind.Self)
            {
                switch (i)
                {
                    case 0:
                        Place(player, EPlayerPostion.F, SelfForwardSpot, SelfForwardShow, false);
                        break;
                    case 1:
                        Place(player, EPlayerPostion.C, SelfCentreSpot, SelfCentreShow, true);
                        break;
                    case 2:
                        Place(player, EPlayerPostion.G, SelfGuardSpot, SelfGuardShow, false);
                        break;
                }
            }
            lookAtBall(player);
        }
    }

    /// <summary>
    /// One side by its ratings: a rating must beat the best so far, which starts at 0, so ties go to the earlier
    /// player; a side where nobody rates above 0 takes its first players in list order.
    /// </summary>
    private void PlaceByRatings(ETeamKind team, int guardSpot, int centreSpot, int forwardSpot)
    {
        var side = PlayerList.FindAll(p => p.Team == team);
        if (side.Count == 0)
        {
            return;
        }
        var guard = Best(side, null, p => p.Attribute.Dribble) ?? side[0];
        var centre = Best(side, guard, p => p.Attribute.Rebound) ?? side.Find(p => p != guard);
        var forward = side.FindLast(p => p != guard && p != centre);
        var self = team == ETeamKind.Self;
        Place(guard, EPlayerPostion.G, guardSpot, self ? SelfGuardShow : NpcGuardShow, false);
        if (centre is not null)
        {
            Place(centre, EPlayerPostion.C, centreSpot, self ? SelfCentreShow : NpcCentreShow, true);
        }
        if (forward is not null)
        {
            Place(forward, EPlayerPostion.F, forwardSpot, self ? SelfForwardShow : NpcForwardShow, false);
        }
    }

    private static PlayerBehaviour? Best(List<PlayerBehaviour> side, PlayerBehaviour? excluded, Func<PlayerBehaviour, float> rating)
    {
        PlayerBehaviour? best = null;
        var top = 0f;
        foreach (var player in side)
        {
            if (player != excluded && rating(player) > top)
            {
                top = rating(player);
                best = player;
            }
        }
        return best;
    }

    private static void Place(PlayerBehaviour player, EPlayerPostion position, int spot, int showPos, bool jumpBall)
    {
        player.Postion = (int)position;
        player.Transform.Position = mJumpBallPos[spot];
        player.ShowPos = showPos;
        player.IsJumpBallPlayer = jumpBall;
    }

    /// <summary>A player under the AI and not blocking turns to the ball's ground position.</summary>
    public void lookAtBall(PlayerBehaviour player)
    {
        if (player.IsBlock || !player.AIing)
        {
            return;
        }
        var ball = CourtMgr.IsExist ? CourtMgr.Get.RealBall.Transform.Position : Vector3.Zero;
        player.LookAt(ball.X, ball.Z);
    }
}
