using System.Collections;
using System.Collections.Frozen;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Players;
using Courtside.Engine.Routines;

namespace Courtside.Client.Match;

/// <summary>
/// What this client of a live match reports: who drives which player, the start, its own side's states, positions
/// and baskets, the ball, and the end of its match.
/// </summary>
public sealed partial class GameController
{
    /// <summary>How often this side's players report their positions, in seconds.</summary>
    public const float PositionReportInterval = 0.4f;

    /// <summary>How often the ball is reported by the client that reports it, in seconds.</summary>
    public const float BallReportInterval = 0.6f;

    private bool scoringFromServer;

    /// <summary>The worth of the basket the server is counting now, as it counted it.</summary>
    private int serverBasketPoints;

    /// <summary>
    /// The shooter of each side's basket seen here that the server has not counted yet. The count comes later, and by
    /// then the other client's ball reports may have moved the ball and cleared the shooter here, so the count is
    /// credited to the shooter of the basket, not to whoever shoots when it arrives.
    /// </summary>
    private readonly PlayerBehaviour?[] uncountedScorers = new PlayerBehaviour?[2];

    /// <summary>The shooter whose basket the server counted while his shot was still in flight here: its fall is no new basket.</summary>
    private readonly PlayerBehaviour?[] countedInFlight = new PlayerBehaviour?[2];

    /// <summary>
    /// The other client's player whose shot it reported last, for each side: the shot the server opens a basket for.
    /// A basket of his that did not come down here is still his when the server counts it.
    /// </summary>
    private readonly PlayerBehaviour?[] reportedShooters = new PlayerBehaviour?[2];

    /// <summary>The states that begin a shot that may score: shots, tip-ins, lay-ups, dunks and alley-oops.</summary>
    private static readonly FrozenSet<EPlayerState> BasketStates = new[]
    {
        EPlayerState.Alleyoop, EPlayerState.TipIn, EPlayerState.Layup0, EPlayerState.Layup1, EPlayerState.Layup2, EPlayerState.Layup3,
        EPlayerState.Dunk0, EPlayerState.Dunk1, EPlayerState.Dunk2, EPlayerState.Dunk3, EPlayerState.Dunk4, EPlayerState.Dunk5,
        EPlayerState.Dunk6, EPlayerState.Dunk7, EPlayerState.Dunk20, EPlayerState.Dunk21, EPlayerState.Dunk22,
        EPlayerState.Shoot0, EPlayerState.Shoot1, EPlayerState.Shoot2, EPlayerState.Shoot3, EPlayerState.Shoot4, EPlayerState.Shoot5,
        EPlayerState.Shoot6, EPlayerState.Shoot7, EPlayerState.Shoot20,
    }.ToFrozenSet();
    private bool liveEndSent;
    private int reportedBallOwner = -1;

    /// <summary>The stick proxy of the user's own player in a live match, made at his first step; none elsewhere.</summary>
    public RealPVPCtrlProxy? PVPProxy { get; private set; }

    /// <summary>This side's move reports, waiting for the next send tick.</summary>
    private readonly LiveOutbox liveOutbox = new();

    /// <summary>
    /// The state each player was last asked for. The players ask again for the state they are in at nearly every
    /// step (running, defending, dribbling); the other client ignores a state its player is already in, so only a
    /// change is reported.
    /// </summary>
    private readonly Dictionary<int, EPlayerState> requestedStates = [];

    /// <summary>The last move target reported for each list position, so a target given again is not sent again.</summary>
    private readonly Dictionary<int, Vector2> reportedTargets = [];

    /// <summary>
    /// The shooter whose outcome was settled before his release, with the shot state it was settled for: by this
    /// client when his shot started, or by the other client's shot report. The release of that shot plays that
    /// outcome instead of rolling one; any other release (a skill's shot, or a later one after this was cut short)
    /// rolls its own.
    /// </summary>
    private (PlayerBehaviour Shooter, EPlayerState State)? decidedShot;

    /// <summary>
    /// After both teams are built: in a live match the local account's player is driven by the user, his partners
    /// by this client's AI and the other side by the other client's messages; then ready is sent.
    /// </summary>
    public void BeginLiveMatch()
    {
        IsRealTime = IsLiveStage;
        IsOpponentLeft = false;
        liveEndSent = false;
        Array.Clear(uncountedScorers);
        Array.Clear(countedInFlight);
        Array.Clear(reportedShooters);
        reportedBallOwner = -1;
        reportedTargets.Clear();
        requestedStates.Clear();
        liveOutbox.Clear();
        decidedShot = null;
        PVPProxy = null;
        if (!IsRealTime || Joysticker is not { } me)
        {
            return;
        }
        foreach (var player in PlayerList)
        {
            player.rtKind = player == me ? ERTPlayerKind.Myself : player.Team == me.Team ? ERTPlayerKind.MyAI : ERTPlayerKind.ServerControl;
            if (player.rtKind == ERTPlayerKind.ServerControl && AIOf(player) is { } ai)
            {
                ai.Enabled = false;
            }
        }
        BeginLiveStart();
        StartLiveReports();
    }

    /// <summary>This side's reports start going out at their fixed rates.</summary>
    internal void StartLiveReports() => StartCoroutine(LiveReports());

    /// <summary>The server's count of a basket of that worth: the match moves on as after a basket, and nothing is reported back.</summary>
    public void PlusScoreFromServer(ETeamKind team, int points)
    {
        scoringFromServer = true;
        serverBasketPoints = points;
        try
        {
            PlusScore(team, false, true);
        }
        finally
        {
            scoringFromServer = false;
        }
    }

    /// <summary>
    /// Whether a basket counts here now. In a live match no client counts a basket itself: the server's count of the
    /// match decides, and its 3-13 counts the basket on both clients alike. This client reports its own side's
    /// baskets (both sides' once the other user has left) and keeps each side's last basket's worth for that count. A
    /// ball that comes down after this client's clock ended, or after the server's result came (the other user's clock
    /// may end first, and his leaving ends the match there), is reported nowhere.
    /// </summary>
    private bool LiveBasket(ETeamKind team)
    {
        if (!IsRealTime || scoringFromServer || !GSocket.IsExist || TestMode != EGameTest.None)
        {
            return true;
        }
        var points = ShotRules.IsThreePointer(ShootDistance) ? 3 : 2;
        var side = (int)team;
        var scorer = Shooter is { } shooter && shooter.Team == team ? shooter : null;
        if (scorer is null || countedInFlight[side] != scorer)
        {
            uncountedScorers[side] = scorer;
        }
        countedInFlight[side] = null;
        if (IsStart && !IsFinish && LeagueResultCount == 0 && (IsOpponentLeft || Joysticker is not { } me || me.Team == team))
        {
            GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.Score, new TSend3_13 { Team = (int)team, Score = points });
        }
        return false;
    }

    /// <summary>
    /// Who scored the basket the server counted for the side: the shooter of its basket seen here, or, when the count
    /// comes before the ball has come down here, the side's shooter of the shot in flight; none when this client saw
    /// no shot of the side.
    /// </summary>
    private PlayerBehaviour? TakeServerBasketShooter(ETeamKind team)
    {
        var side = (int)team;
        if (uncountedScorers[side] is { } scorer)
        {
            uncountedScorers[side] = null;
            return scorer;
        }
        countedInFlight[side] = Shooter is { } shooter && shooter.Team == team ? shooter : null;
        var credited = countedInFlight[side] ?? reportedShooters[side];
        reportedShooters[side] = null;
        return credited;
    }

    /// <summary>The other client reported a shot, a shot's state or an active skill of one of its players.</summary>
    private void NoteReportedShot(PlayerBehaviour player) => reportedShooters[(int)player.Team] = player;

    private static bool BeginsBasket(EPlayerState state) => BasketStates.Contains(state);

    /// <summary>The other user has left and this client plays both sides; it reports to the server only what the server counts.</summary>
    private bool LiveAlone => IsRealTime && IsOpponentLeft && GSocket.IsExist;

    /// <summary>3-7 for a state this side's player accepted, or an opponent-sync state put on the other side's player here.</summary>
    public void OnLiveState(PlayerBehaviour player, EPlayerState state)
    {
        if (!IsRealTime)
        {
            return;
        }
        var repeated = requestedStates.TryGetValue(player.PlayerIndex, out var last) && last == state;
        requestedStates[player.PlayerIndex] = state;
        if (repeated)
        {
            return;
        }
        if (LiveAlone && state == EPlayerState.Alleyoop)
        {
            // The one way to a basket that starts without a shot report: the server opens the basket from it.
            SendLiveState(player, state);
            return;
        }
        if (!InRealTime)
        {
            return;
        }
        var own = player.rtKind is ERTPlayerKind.Myself or ERTPlayerKind.MyAI;
        if (own || (player.rtKind == ERTPlayerKind.ServerControl && StateChecker.OpponentSyncStates.Contains(state)))
        {
            SendLiveState(player, state);
        }
    }

    private void SendLiveState(PlayerBehaviour player, EPlayerState state)
    {
        liveOutbox.FlushPlayer(player.PlayerIndex);
        GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.NormalAction,
            new TSend3_7 { i = player.PlayerIndex, Ani = state.ToString(), RTData = new T3DRTData(player.Transform) });
    }

    /// <summary>The player is one of this side's in a live match still played by both clients.</summary>
    private bool ReportsFor(PlayerBehaviour player) => InRealTime && player.rtKind is ERTPlayerKind.Myself or ERTPlayerKind.MyAI;

    /// <summary>3-12 for an active skill this side's player used (any player's once this client plays both sides).</summary>
    private void ReportActiveSkill(PlayerBehaviour player, TSkill card) => ReportSkill(player, card, RealTimeGroups.ActiveSkill, LiveAlone);

    /// <summary>3-11 for a passive card this side's player fired.</summary>
    public void OnLivePassive(PlayerBehaviour player, TSkill skill) => ReportSkill(player, skill, RealTimeGroups.PassiveSkill, false);

    private void ReportSkill(PlayerBehaviour player, TSkill card, int command, bool anyPlayer)
    {
        if (anyPlayer || ReportsFor(player))
        {
            liveOutbox.FlushPlayer(player.PlayerIndex);
            GSocket.Get.Send(RealTimeGroups.Match, command, new TSend3_11
            {
                i = player.PlayerIndex,
                SkillID = card.ID,
                SkillLv = card.Lv,
                ShootDis = ShootDistance,
                RTData = new T3DRTData(player.Transform),
            });
        }
    }

    /// <summary>
    /// 3-3 for a move order this side's player queued, at the next send tick. An order to the point last reported
    /// for him is not sent again: the AI renews its orders far more often than their targets change.
    /// </summary>
    public void OnLiveMove(PlayerBehaviour player, Vector2 target, bool speedup)
    {
        if (!ReportsFor(player))
        {
            return;
        }
        if (reportedTargets.TryGetValue(player.PlayerIndex, out var last) && Vector2.Distance(last, target) < RealPVPCtrlProxy.Min_MoveDistance)
        {
            return;
        }
        reportedTargets[player.PlayerIndex] = target;
        var position = player.Transform.Position;
        liveOutbox.Move(player.PlayerIndex, position.X, position.Z, target.X, target.Y, speedup);
    }

    /// <summary>3-3 for a step the user's stick made his own player take, through his stick proxy.</summary>
    public void OnLiveJoystickMove(PlayerBehaviour player, Vector3 from, Vector3 to, bool speedup)
    {
        if (InRealTime && player.rtKind == ERTPlayerKind.Myself)
        {
            PVPProxy ??= new RealPVPCtrlProxy(liveOutbox);
            PVPProxy.OnJoystickMove(player.PlayerIndex, from, to, speedup);
        }
    }

    /// <summary>3-2 for a pass this side's ball owner started.</summary>
    private void ReportPass(PlayerBehaviour owner, PlayerBehaviour catcher)
    {
        if (ReportsFor(owner))
        {
            liveOutbox.FlushPlayer(owner.PlayerIndex);
            GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.Pass,
                new TSend3_2 { a = owner.PlayerIndex, b = catcher.PlayerIndex, Ani = owner.todoState.ToString() });
        }
    }

    /// <summary>
    /// 3-5 for a shot this side's ball owner started: its outcome and hoop path are settled now, so that both clients
    /// play the same shot; his release then rolls nothing. A dunk is counted at the rim and needs no outcome. Once
    /// this client plays both sides every shot is reported, unsettled, for the server to count its basket.
    /// </summary>
    private void ReportShot(PlayerBehaviour owner)
    {
        var settles = ReportsFor(owner);
        if (!settles && !LiveAlone)
        {
            return;
        }
        if (settles && !owner.IsDunkRequest)
        {
            calculationScoreRate(owner, calculationScoreType(owner, false), false);
            if (CourtMgr.IsExist)
            {
                CourtMgr.Get.JudgeBasketAnimationName(judgeShootAngle(owner));
            }
            decidedShot = (owner, owner.todoState);
        }
        liveOutbox.FlushPlayer(owner.PlayerIndex);
        GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.Shoot, new TSend3_5
        {
            i = owner.PlayerIndex,
            ShootAni = owner.todoState.ToString(),
            ShootDis = T3DRTData.Round(ShootDistance),
            ShootAngle = T3DRTData.Round(shootAngle),
            ScoreType = BasketSituation.ToString(),
            BasketAni = CourtMgr.IsExist ? CourtMgr.Get.BasketAnimationName : null,
            RTData = new T3DRTData(owner.Transform),
        });
    }

    /// <summary>Whether the shooter's release plays an outcome settled before it; the settlement is used up.</summary>
    private bool TakeDecidedShot(PlayerBehaviour shooter)
    {
        var decided = decidedShot is { } shot && shot.Shooter == shooter && shot.State == shooter.todoState;
        decidedShot = null;
        return decided;
    }

    /// <summary>
    /// This side's moves, positions, the ball or its owner, and the end, reported while the live match lasts. Moves
    /// go out at each send tick, positions at every other one, so that what a client sends stays well inside what
    /// the server relays each second.
    /// </summary>
    private IEnumerator LiveReports()
    {
        var sendClock = 0f;
        var positionClock = 0f;
        var ballClock = 0f;
        var boxScoreClock = 0f;
        while (IsRealTime)
        {
            yield return WaitForFixedUpdate.Instance;
            if (IsFinish)
            {
                // Sent also when playing alone: the server gives the result when the one still here has ended.
                if (!liveEndSent && GSocket.IsExist)
                {
                    liveEndSent = true;
                    ReportBoxScore(true);
                    GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.Situation, new TSend3_9 { Situation = EGameSituation.End.ToString() });
                }
                continue;
            }
            if (!InRealTime)
            {
                liveOutbox.Clear();
                continue;
            }
            var dt = Engine.Timing.Time.FixedDeltaTime;
            sendClock += dt;
            positionClock += dt;
            ballClock += dt;
            boxScoreClock += dt;
            if (boxScoreClock >= BoxScoreReportInterval)
            {
                boxScoreClock = 0f;
                ReportBoxScore(false);
            }
            if (sendClock >= LiveOutbox.SendInterval)
            {
                sendClock = 0f;
                liveOutbox.Flush();
            }
            if (positionClock >= PositionReportInterval)
            {
                positionClock = 0f;
                ReportPositions();
            }
            if (ballClock >= BallReportInterval)
            {
                ballClock = 0f;
                ReportBall();
            }
        }
    }

    private void ReportPositions()
    {
        foreach (var player in PlayerList)
        {
            if (player.rtKind is ERTPlayerKind.Myself or ERTPlayerKind.MyAI)
            {
                GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.Position, new TSend3_4 { i = player.PlayerIndex, RTData = new T3DRTData(player.Transform) });
            }
        }
    }

    /// <summary>
    /// The client whose player is first in the list reports the ball's state with its owner; the other reports the
    /// owner whenever it changes.
    /// </summary>
    private void ReportBall()
    {
        if (!IsStart || Joysticker is not { } me
            || Situation is not (EGameSituation.GamerAttack or EGameSituation.NPCAttack or EGameSituation.GamingPickBall))
        {
            return;
        }
        if (me.PlayerIndex != 0)
        {
            if (BallOwnerIndex != reportedBallOwner)
            {
                reportedBallOwner = BallOwnerIndex;
                GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.BallOwner, new TSend3_8 { i = BallOwnerIndex });
            }
            return;
        }
        if (HavetoSyncBallOwner && CourtMgr.IsExist)
        {
            var ball = CourtMgr.Get.RealBall;
            var report = new TSend3_10 { i = BallOwnerIndex };
            report.SetData(ball.Transform, ball.Body.Velocity);
            GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.Ball, report);
        }
    }
}
