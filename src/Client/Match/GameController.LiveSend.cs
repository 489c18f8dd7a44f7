using System.Collections;
using Courtside.Client.Data;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Players;
using Courtside.Client.UI.Match;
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
    private bool liveEndSent;
    private int reportedBallOwner = -1;

    /// <summary>
    /// After both teams are built: in a live match the local account's player is driven by the user, his partners
    /// by this client's AI and the other side by the other client's messages; then ready is sent.
    /// </summary>
    public void BeginLiveMatch()
    {
        IsRealTime = IsLiveStage;
        IsOpponentLeft = false;
        liveEndSent = false;
        reportedBallOwner = -1;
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
        StartCoroutine(LiveReports());
    }

    /// <summary>The server's count of a basket: the match moves on as after a basket, and nothing is reported back.</summary>
    public void PlusScoreFromServer(ETeamKind team)
    {
        scoringFromServer = true;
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
    /// Whether a basket counts here now. In a live match this client counts and reports its own side's baskets; the
    /// other side's count when the server tells them. Once the other user has left, this client reports both. A ball
    /// that comes down after the match stopped counts nowhere: the server's totals are already the result.
    /// </summary>
    private bool LiveBasket(ETeamKind team)
    {
        if (!IsRealTime || scoringFromServer || !GSocket.IsExist || TestMode != EGameTest.None)
        {
            return true;
        }
        if (!IsStart)
        {
            return false;
        }
        if (!IsOpponentLeft && Joysticker is { } me && me.Team != team)
        {
            return false;
        }
        var points = ShotRules.IsThreePointer(ShootDistance) ? 3 : 2;
        GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.Score, new TSend3_13 { Team = (int)team, Score = points });
        return true;
    }

    /// <summary>3-7 for a state this side's player accepted, or an opponent-sync state put on the other side's player here.</summary>
    public void OnLiveState(PlayerBehaviour player, EPlayerState state)
    {
        if (!InRealTime)
        {
            return;
        }
        var own = player.rtKind is ERTPlayerKind.Myself or ERTPlayerKind.MyAI;
        if (own || (player.rtKind == ERTPlayerKind.ServerControl && StateChecker.OpponentSyncStates.Contains(state)))
        {
            GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.NormalAction,
                new TSend3_7 { i = player.PlayerIndex, Ani = state.ToString(), RTData = new T3DRTData(player.Transform) });
        }
    }

    /// <summary>3-12 for an active skill this side's player used.</summary>
    private void ReportActiveSkill(PlayerBehaviour player, TSkill card)
    {
        if (InRealTime && player.rtKind is ERTPlayerKind.Myself or ERTPlayerKind.MyAI)
        {
            GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.ActiveSkill, new TSend3_11
            {
                i = player.PlayerIndex,
                SkillID = card.ID,
                SkillLv = card.Lv,
                ShootDis = ShootDistance,
                RTData = new T3DRTData(player.Transform),
            });
        }
    }

    /// <summary>This side's positions, the ball or its owner, and the end, reported while the live match lasts.</summary>
    private IEnumerator LiveReports()
    {
        var positionClock = 0f;
        var ballClock = 0f;
        while (IsRealTime)
        {
            yield return WaitForFixedUpdate.Instance;
            if (!InRealTime)
            {
                continue;
            }
            var dt = Engine.Timing.Time.FixedDeltaTime;
            positionClock += dt;
            ballClock += dt;
            if (IsFinish)
            {
                if (!liveEndSent)
                {
                    liveEndSent = true;
                    GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.Situation, new TSend3_9 { Situation = EGameSituation.End.ToString() });
                }
                continue;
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
