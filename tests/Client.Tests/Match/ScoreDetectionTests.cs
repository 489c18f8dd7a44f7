/*
 * Checks how the hoop's trigger volumes turn a ball's path into a basket, a miss or a violation.
 * Some tests fly the ball under physics with an outcome decided beforehand, through Shoot; others
 * call ScoreMgr, AirBallMgr or RealBallPath directly to isolate a single trigger. The volumes keep
 * Into flags in BasketEntra and BasketAirBall, and a basket needs the entry volume before the
 * lower one. The flags last from one trigger to the next, so they are reset before each flight.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class ScoreDetectionTests
{
    private const float FlightSeconds = 4f;
    private const float ShotAngle = 55f;

    /// <summary>
    /// The court scene is set up before play begins, since the tests rely on its hoops and their
    /// volumes.
    /// </summary>
    private static MatchFixture CourtInPlay()
    {
        var court = new MatchFixture();
        Assert.True(court.Court.InitCourtScene(1));
        court.Game.BeginPlay();
        court.Game.ChangeSituation(EGameSituation.GamerAttack);
        return court;
    }

    /// <summary>
    /// Frees the ball at the spot and flies it with the decided outcome at Self's hoop; answers whether the ball passed
    /// the entry volume on the way (the landing clears the flag again).
    /// </summary>
    private static bool Shoot(MatchFixture court, EBasketSituation outcome, Vector3 from, Action? everyStep = null)
    {
        court.Game.BasketSituation = outcome;
        // From 6 the basket is worth two, well inside the three-point line.
        court.Game.ShootDistance = 6f;
        court.Game.Shooter = court.Self0;
        court.Court.isBallOffensive = true;
        // A flag left from an earlier flight would make the entry look passed before the ball gets
        // there.
        court.Court.ResetBasketEntra();
        court.Court.BasketAnimationName = outcome == EBasketSituation.NoScore ? "BasketballAction_101" : "BasketballAction_2";
        // The ball is placed before the launch, because the flight is worked out from where it
        // lies.
        court.Court.RealBall.Transform.Position = from;
        court.Court.RealBallShoot(court.Self0, ShotAngle, outcome);
        var entered = false;
        for (var t = 0f; t < FlightSeconds; t += MatchFixture.StepTime)
        {
            court.Host.RunFrame();
            // The flag is gathered frame by frame, since reading it once after the flight would
            // find it cleared.
            entered |= court.Court.BasketEntra[0, ScoreTrigger.Entry]!.Into;
            everyStep?.Invoke();
        }
        return entered;
    }

    [Theory]
    [InlineData(EBasketSituation.Score, 2, true, EBallState.None)]
    [InlineData(EBasketSituation.Swish, 2, true, EBallState.None)]
    [InlineData(EBasketSituation.NoScore, 0, false, EBallState.CanSteal)]
    public void A_shot_flown_under_physics_is_played_out_by_the_hoop_volumes(EBasketSituation outcome, int score, bool isIn, EBallState after)
    {
        var court = CourtInPlay();
        var reboundable = false;
        // Starting from None ensures that a CanRebound seen during the flight comes from this
        // shot.
        court.Game.ballState = EBallState.None;
        // The rebound state is over by the time the flight ends, so it is sampled after each
        // frame.
        var entered = Shoot(court, outcome, new Vector3(0.5f, 2f, 7f), () => reboundable |= court.Game.ballState == EBallState.CanRebound);
        Assert.Equal(score, court.Game.Score.Scores[0]);
        Assert.Equal((isIn, 0), court.Game.LastShotResult);
        Assert.False(court.Court.isBallOffensive);
        Assert.True(entered);
        // The ball has been let go by the hoop and is a free object again.
        Assert.Null(court.Court.RealBall.Parent);
        // A miss leaves the ball free for a rebound until it lands, when it is a loose ball in play.
        Assert.Equal(outcome == EBasketSituation.NoScore, reboundable);
        if (outcome != EBasketSituation.Swish)
        {
            Assert.Equal(after, court.Game.ballState);
        }
    }

    [Fact]
    public void A_ball_that_bounces_back_through_the_hoop_before_the_next_shot_counts_nothing_more()
    {
        var court = CourtInPlay();
        Shoot(court, EBasketSituation.Score, new Vector3(0f, 2f, 8f));
        // Going back to the attack ends the stoppage after the basket, so the situation alone
        // cannot be what keeps the score at 2.
        court.Game.ChangeSituation(EGameSituation.GamerAttack);
        // Dropped from above the rim at the hoop's Z with no speed, the ball falls through both
        // volumes.
        court.Court.RealBall.Transform.Position = new Vector3(0f, 3.6f, CourtTemplates.HoopZ);
        court.Court.RealBall.MoveVelocity = Vector3.Zero;
        court.StepSeconds(1f);
        Assert.Equal(2, court.Game.Score.Scores[0]);
    }

    [Fact]
    public void The_lower_volume_alone_counts_nothing_and_the_entry_ignores_a_held_ball()
    {
        var court = CourtInPlay();
        court.Game.BasketSituation = EBasketSituation.Swish;
        // Without the entry first, the lower volume does not even set its own flag, so a ball
        // coming from below cannot score.
        court.Court.ScoreMgr(0, ScoreTrigger.Lower);
        Assert.False(court.Court.BasketEntra[0, ScoreTrigger.Lower]!.Into);
        court.Game.SetBall(court.Self0);
        court.Court.ScoreMgr(0, ScoreTrigger.Entry);
        Assert.False(court.Court.BasketEntra[0, ScoreTrigger.Entry]!.Into);
        Assert.Equal(0, court.Game.Score.Scores[0]);
    }

    /// <summary>
    /// Index 99 is the last one that stops the ball; at 100 it keeps its velocity.
    /// </summary>
    [Theory]
    [InlineData(0, 99, true)]
    [InlineData(0, 100, false)]
    public void A_net_event_stops_the_ball_only_up_to_index_99(int team, int index, bool stops)
    {
        var court = CourtInPlay();
        // The ball is freed first, so that its own velocity and not a holder decides how it moves.
        court.Court.RealBall.SetBallOwnerNull();
        court.Court.RealBall.MoveVelocity = new Vector3(1f, 0f, 0f);
        court.Court.RealBallPath(team, HoopActionTimeline.NetEvent, index);
        Assert.Equal(stops, court.Court.RealBall.MoveVelocity == Vector3.Zero);
        Assert.Equal(0, court.Game.Score.Scores[0]);
    }

    [Fact]
    public void An_air_ball_reaching_the_score_volume_is_a_shot_clock_violation_and_its_miss_is_reported_once()
    {
        var court = CourtInPlay();
        court.Game.BasketSituation = EBasketSituation.AirBall;
        court.Court.ScoreMgr(0, ScoreTrigger.Entry);
        // An air ball at the entry is not marked as entered, so it cannot lead on to a basket; the
        // situation leaves the attack instead.
        Assert.False(court.Court.BasketEntra[0, ScoreTrigger.Entry]!.Into);
        Assert.NotEqual(EGameSituation.GamerAttack, court.Game.Situation);
        court.Court.AirBallMgr(0);
        Assert.True(court.Court.BasketAirBall[0]!.Into);
        Assert.Equal((false, 0), court.Game.LastShotResult);
    }

    [Fact]
    public void An_air_ball_reaching_the_score_volume_during_a_stoppage_calls_no_second_violation()
    {
        var court = CourtInPlay();
        court.Game.ChangeSituation(EGameSituation.SpecialAction);
        court.Game.BasketSituation = EBasketSituation.AirBall;
        court.Court.ScoreMgr(0, ScoreTrigger.Entry);
        Assert.Equal(EGameSituation.SpecialAction, court.Game.Situation);
        // A second violation would enter the stoppage again and start its time afresh, again and again.
        Assert.Equal(EGameSituation.GamerAttack, court.Game.OldSituation);
    }
}
