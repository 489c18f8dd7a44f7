using System.Collections;
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Routines;
using Courtside.Engine.Timing;

namespace Courtside.Client.Match;

/// <summary>
/// A live match between two clients: each drives its own side and mirrors the other from the real-time channel's
/// messages, which act only through the checks of the live-peer rules.
/// </summary>
public sealed partial class GameController
{
    /// <summary>The drift (the sum of the two floor axis distances) from which a mirrored player is corrected.</summary>
    public const float DriftThreshold = 1.5f;

    /// <summary>The move scale of a mirrored player catching up with his reported position.</summary>
    public const float CatchUpMoveScale = 1.5f;

    /// <summary>How long, in game time, a live match waits for both clients before it is given up.</summary>
    public const float LiveStartTimeout = 30f;

    public const string LiveWin = "Win";
    public const string LiveDraw = "Draw";

    public EGameSituation ServerSituation { get; private set; } = EGameSituation.None;

    private readonly TSend3_9 sendCmd9 = new();

    /// <summary>
    /// The league points, tickets, cool-down and money the "realtimestart" reply gave: the points the live result starts
    /// from, and the cool-down the league buttons answer afterwards.
    /// </summary>
    private TPVPStart? liveStart;

    /// <summary>The server's word for this side's live result ("Win", "Draw", "Loss", "Forfeit"); none before the result.</summary>
    private string? liveOutcome;

    /// <summary>The real time at which the server's start (3-1) came: the moment the live match's one clock runs from.</summary>
    private double? liveClockStart;

    /// <summary>The stage is a live stage and the channel exists.</summary>
    public bool IsLiveStage => StageData.SubKind == TStageData.EKind.RealTimePVP && GSocket.IsExist;

    /// <summary>This client reports only its own side's actions.</summary>
    public bool havetoRTSync(ETeamKind team) => IsLiveStage && Joysticker is { } me && team == me.Team;

    public bool havetoRTSync(PlayerBehaviour? player) => IsLiveStage && (player is null || havetoRTSync(player.Team));

    public static bool serverPositionTooFar(float localX, float localZ, float serverX, float serverZ) =>
        MathF.Abs(localX - serverX) + MathF.Abs(localZ - serverZ) >= DriftThreshold;

    public bool HavetoSyncBallOwner => Shooter is null && !IsDunk && !isPassing && Passer is null && Catcher is null;

    /// <summary>Moves the transform onto the reported floor point and heading when it has drifted too far.</summary>
    public static void sync3DData(Transform t, T3DRTData rt)
    {
        if (serverPositionTooFar(t.Position.X, t.Position.Z, rt.x, rt.z))
        {
            t.Position = new Vector3(rt.x, 0f, rt.z);
            t.EulerAngles = new Vector3(0f, rt.dy, 0f);
        }
    }

    /// <summary>The live match is set up: ready is sent and, instead of the jump ball, the start waits for the other client.</summary>
    public void BeginLiveStart()
    {
        ResetLiveMatch();
        GSocket.Get.Send003_001();
        StartCoroutine(exitRealTimeGame());
    }

    /// <summary>What one live match holds: its start reply, its clock's start, the server's outcome and the reported box score.</summary>
    private void ResetLiveMatch()
    {
        liveStart = null;
        liveClockStart = null;
        liveOutcome = null;
        ResetBoxScores();
    }

    private IEnumerator exitRealTimeGame()
    {
        yield return new WaitForSeconds(LiveStartTimeout);
        if (!IsStart)
        {
            ShowMemberLeftMessage();
        }
    }

    private static void ShowMemberLeftMessage() =>
        MatchSeams.Screens.ShowMessage(TextConst.S(RealTimeGroups.MemberLeftTitle), TextConst.S(RealTimeGroups.MemberLeftText), ExitLiveMatch, ExitLiveMatch);

    private static void ExitLiveMatch()
    {
        MatchSeams.Server.CloseLive();
        MatchSeams.Screens.ExitGamePlay(GameData.StageID);
    }

    /// <summary>3-1: both clients are ready: the jump ball starts and the live match is reported to the server.</summary>
    public void Rec_Start()
    {
        liveClockStart = Time.RealtimeSinceStartup;
        var screens = MatchSeams.Screens;
        screens.CloseMessage();
        screens.ShowReady(true);
        screens.CloseStartButton();
        StartCoroutine(LiveJumpBall());
        var form = new Dictionary<string, string> { ["StageID"] = StageData.ID.ToString(CultureInfo.InvariantCulture) };
        MatchSeams.Server.Command(URLConst.RealTimeStart, waitRTStart, form, false);
    }

    /// <summary>The live jump ball: the tip-off's while after the start, play begins on both clients as if the start were pressed.</summary>
    private IEnumerator LiveJumpBall()
    {
        yield return new WaitForSecondsRealtime((float)LiveClock.TipOffSeconds);
        MatchSeams.Screens.ShowReady(false);
        if (!MatchSeams.Screens.StartGame())
        {
            BeginPlay();
            StartGame(true);
        }
    }

    internal void waitRTStart(bool ok, string reply)
    {
        if (!ok || !SendHttp.CheckServerMessage(reply))
        {
            return;
        }
        if (JsonConvertWrapper.DeserializeObject<TPVPStart>(reply) is not { } start)
        {
            return;
        }
        liveStart = start;
        ref var team = ref GameData.Team;
        team.PVPTicket = start.PVPTicket;
        team.PVPIntegral = start.PVPIntegral;
        team.PVPCD = start.PVPCD;
        team.Money = start.Money;
    }

    /// <summary>The match was won: in a live match as the server decided, else by the stage's goals and clock.</summary>
    public bool IsMatchWon => liveOutcome is { } outcome ? outcome == LiveWin : MissionChecker.Get.IsWinner(GameWinTime);

    /// <summary>The server decided the live match a draw: neither side's victory, nor a defeat.</summary>
    public bool IsLiveDraw => liveOutcome == LiveDraw;

    /// <summary>
    /// The seconds left on the live match's one clock, read from the wall clock since the server's start; none before
    /// that start or outside a live match.
    /// </summary>
    public float? LiveTimeLeft => IsLiveStage && liveClockStart is { } start
        ? (float)LiveClock.TimeLeft(StageData.BitNum[0], Time.RealtimeSinceStartup - start)
        : null;

    /// <summary>
    /// 3-2: a pass between two of the other client's players. The passer is given the ball when he does not hold it
    /// here; a passer whose pass animation already runs (its state came first) only learns his catcher, so that the
    /// ball flies to him at the release; otherwise the pass the message names (an inbound pass when it names none)
    /// starts towards the catcher without the transition checks: the other client has already judged that the pass
    /// may be made, and the ball given here has not reached the passer's hands yet.
    /// </summary>
    public void Rec_Pass(TSend3_2 r)
    {
        var named = LiveState(r.Ani);
        if (ServerControlPlayer(r.a) is not { } passer || ServerControlPlayer(r.b) is not { } catcher || passer == catcher
            || (r.Ani is not null && named is null) || isPassing)
        {
            return;
        }
        Log.Message("Rec_Pass " + r.a + " to " + r.b);
        if (BallOwner != passer)
        {
            SetBall(passer, false);
        }
        if (!StateChecker.PassStates.Contains(passer.todoState))
        {
            var pass = named is { } state && StateChecker.PassStates.Contains(state) ? state : EPlayerState.Pass50;
            if (!passer.AniState(pass, false))
            {
                return;
            }
            passer.LookAt(catcher.Transform.Position.X, catcher.Transform.Position.Z);
        }
        Catcher = catcher;
    }

    public void Rec_Move(TSend3_3 r)
    {
        if (ServerControlPlayer(r.i) is not { } player)
        {
            return;
        }
        var position = player.Transform.Position;
        player.MoveScale = serverPositionTooFar(position.X, position.Z, r.sx, r.sz) ? CatchUpMoveScale : 1f;
        player.ResetMove(false);
        player.TargetPos = new TMoveData { Target = new Vector2(r.dx, r.dz), isServer = true, Speedup = r.sp };
    }

    public void Rec_PlayerPosition(TSend3_4 r)
    {
        if (ServerControlPlayer(r.i) is not { } player
            || player.CurrentState is not (EPlayerState.Idle or EPlayerState.Run0 or EPlayerState.Run1 or EPlayerState.Run2
                or EPlayerState.Defence0 or EPlayerState.Defence1 or EPlayerState.HoldBall
                or EPlayerState.Dribble0 or EPlayerState.Dribble1 or EPlayerState.Dribble2 or EPlayerState.Dribble3))
        {
            return;
        }
        var position = player.Transform.Position;
        player.MoveScale = 1f;
        if (serverPositionTooFar(position.X, position.Z, r.RTData.x, r.RTData.z))
        {
            player.MoveScale = CatchUpMoveScale;
            if (!player.isMoving || player.ReachServerDest)
            {
                player.ResetMove(false);
                player.TargetPos = new TMoveData { Target = new Vector2(r.RTData.x, r.RTData.z), isServer = true, Speedup = true };
            }
        }
        if (!player.isMoving)
        {
            player.Transform.EulerAngles = new Vector3(0f, r.RTData.dy, 0f);
        }
    }

    /// <summary>
    /// 3-5: a shot of the other client's player with the outcome and hoop path that client settled: his release here
    /// plays them instead of rolling. He is given the ball when he does not hold it here, and his shot state is
    /// requested unless it already runs (its state report may come first).
    /// </summary>
    public void Rec_Shoot(TSend3_5 r)
    {
        if (ServerControlPlayer(r.i) is { } reported)
        {
            NoteReportedShot(reported);
        }
        if (ServerControlPlayer(r.i) is not { } player || LiveState(r.ShootAni) is not { } state
            || !Enum.TryParse<EBasketSituation>(r.ScoreType, false, out var outcome) || !Enum.IsDefined(outcome) || int.TryParse(r.ScoreType, out _)
            || !float.IsFinite(r.ShootDis) || !float.IsFinite(r.ShootAngle)
            || (r.BasketAni is { Length: > 0 } path && CourtMgr.IsExist && !CourtMgr.Get.HasBasketAnimation(path)))
        {
            return;
        }
        MatchSeams.Screens.ClosePassChoice();
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.ResetBasketEntra();
            CourtMgr.Get.BasketAnimationName = r.BasketAni ?? CourtMgr.Get.BasketAnimationName;
        }
        ShootDistance = r.ShootDis;
        shootAngle = r.ShootAngle;
        BasketSituation = outcome;
        decidedShot = (player, state);
        sync3DData(player.Transform, r.RTData);
        if (BallOwner != player && HavetoSyncBallOwner)
        {
            SetBall(player, false);
        }
        if (player.todoState != state)
        {
            player.AniState(state, false);
        }
    }

    /// <summary>
    /// 3-7: a state for one of the other client's players, or a fall, knock-down or intercept for one of this side's
    /// players when one of the other client's players is within reach of him.
    /// </summary>
    public void Rec_NormalAction(TSend3_7 r)
    {
        if (LiveState(r.Ani) is not { } state || r.i < 0 || r.i >= PlayerList.Count)
        {
            return;
        }
        var player = PlayerList[r.i];
        if (player.rtKind == ERTPlayerKind.ServerControl && BeginsBasket(state))
        {
            NoteReportedShot(player);
        }
        var allowed = player.rtKind == ERTPlayerKind.ServerControl
            || (StateChecker.OpponentSyncStates.Contains(state) && LiveSenderWithinReach(player));
        if (!allowed || player.todoState == state)
        {
            return;
        }
        sync3DData(player.Transform, r.RTData);
        player.AniState(state, true);
    }

    public void Rec_SetBall(TSend3_8 r)
    {
        sendCmd9.Situation = Situation.ToString();
        GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.Situation, sendCmd9);
        if (BallOwnerIndex != r.i && havetoRTSync((PlayerBehaviour?)null))
        {
            syncBallOwner(r.i, "Rec_SetBall");
        }
    }

    public void Rec_Situation(TSend3_9 r)
    {
        if (Enum.TryParse<EGameSituation>(r.Situation, false, out var situation) && Enum.IsDefined(situation) && !int.TryParse(r.Situation, out _))
        {
            ServerSituation = situation;
        }
    }

    /// <summary>3-10: the ball's owner is brought into step, then the free ball is put where the other client has it.</summary>
    public void Rec_BallPosition(TSend3_10 r)
    {
        CheckBallOWner(r.i);
        if (CourtMgr.IsExist && CourtMgr.Get.RealBall is { } ball)
        {
            ball.Rec_BallPosition(r);
        }
    }

    public void CheckBallOWner(int i)
    {
        if (i != BallOwnerIndex)
        {
            syncBallOwner(i, "CheckBallOWner");
        }
    }

    private void syncBallOwner(int i, string path)
    {
        if (!HavetoSyncBallOwner || Situation is not (EGameSituation.GamerAttack or EGameSituation.NPCAttack or EGameSituation.GamingPickBall))
        {
            return;
        }
        Log.Message(path + " syncBallOwner " + i);
        if (i < 0)
        {
            SetBallOwnerNull(false, true);
        }
        else if (i < PlayerList.Count)
        {
            SetBall(PlayerList[i], false);
        }
    }

    public void Rec_PassiveSkill(TSend3_11 r)
    {
        if (ServerControlPlayer(r.i) is not { } player || !GameData.DSkillData.ContainsKey(r.SkillID)
            || LivePassiveCard(player, r.SkillID, r.SkillLv) is not { } card)
        {
            return;
        }
        ShootDistance = r.ShootDis;
        sync3DData(player.Transform, r.RTData);
        player.DoPassive(card);
        player.PlayerSkillController.UsePassive(card);
    }

    /// <summary>3-12: an active skill of the other client's player, replayed only from a card he holds that he could use.</summary>
    public void Rec_ActiveSkill(TSend3_11 r)
    {
        if (ServerControlPlayer(r.i) is { } reported)
        {
            NoteReportedShot(reported);
        }
        if (ServerControlPlayer(r.i) is not { } player || !GameData.DSkillData.ContainsKey(r.SkillID)
            || LiveActiveCard(player, r.SkillID, r.SkillLv) is not { } card)
        {
            return;
        }
        ShootDistance = r.ShootDis;
        sync3DData(player.Transform, r.RTData);
        DoSkill(player, card, true, true);
    }

    /// <summary>The other user left: before play the match is given up; after, his players are handed to this client's AI.</summary>
    public void Rec_UserExitGame(string identifier)
    {
        if (IsFinish || PlayerList.Find(p => p.Attribute.Identifier == identifier) is not { } leaver)
        {
            return;
        }
        IsOpponentLeft = true;
        Log.Message("The other user left the live match: " + TextConst.S(RealTimeGroups.MemberLeftText));
        MatchSeams.Screens.ShowHint(TextConst.S(RealTimeGroups.MemberLeftText));
        if (!IsStart)
        {
            ShowMemberLeftMessage();
            return;
        }
        foreach (var player in PlayerList.Where(p => p.Team == leaver.Team))
        {
            player.rtKind = ERTPlayerKind.None;
            player.MoveScale = 1f;
            player.SetToAI();
            if (AIOf(player) is { } ai)
            {
                ai.Enabled = true;
            }
        }
    }

    /// <summary>
    /// 3-14: the live result. The points before the match are those the "realtimestart" reply gave (the account's as
    /// held when no reply came); after are the result's. The final score shown is the server's count. A result that
    /// comes while play still runs here ends the match.
    /// </summary>
    public void Rec_RealTimeResult(TRec3_14 r)
    {
        ref var team = ref GameData.Team;
        beforeTeam.LifetimeRecord.PickupScore = team.LifetimeRecord.PickupScore;
        beforeTeam.PVPIntegral = liveStart?.PVPIntegral ?? team.PVPIntegral;
        beforeTeam.PVPCoin = team.PVPCoin;
        beforeTeam.PVPLv = GameFunction.GetPVPLv(beforeTeam.PVPIntegral);
        team.LifetimeRecord.PickupScore = r.RTScore;
        team.PVPIntegral = r.PVPIntegral;
        team.PVPCoin = r.PVPCoin;
        team.PVPLv = r.PVPLv;
        afterTeam.LifetimeRecord.PickupScore = team.LifetimeRecord.PickupScore;
        afterTeam.PVPIntegral = team.PVPIntegral;
        afterTeam.PVPCoin = team.PVPCoin;
        afterTeam.PVPLv = team.PVPLV;
        afterTeam.ItemID = r.ItemID;
        liveOutcome = r.Outcome;
        Score.SetScore(0, r.S1);
        Score.SetScore(1, r.S2);
        MatchSeams.Screens.ShowScore(0, r.S1);
        MatchSeams.Screens.ShowScore(1, r.S2);
        LeagueResultCount++;
        // The server gives the result before this clock's end when the other client ended a while ago: this clock
        // fell behind, and the match is over here too.
        if (IsStart && !IsFinish)
        {
            GameWinTime = 0f;
            EndMatch();
        }
    }
}
