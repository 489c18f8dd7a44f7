/*
 * Checks who may gain the ball after a shot and how a ball that has come to rest up high gets back
 * into play. The first test sets the ball states by hand and feeds touches straight to the game.
 * The other two place the ball motionless on a rim or a board, then step the court past
 * RealBall.StallSeconds and look at what became of it. They need CourtWithLooseBall, which builds
 * the rims and boards.
 */
using System.Numerics;
using Courtside.Client.Match;
using Xunit;

namespace Courtside.Client.Tests.Match;

/// <summary>A released shot belongs to nobody until the rim lets a miss go; then whoever gains it makes the rebound.</summary>
public class LooseShotTests
{
    [Fact]
    public void A_shot_in_flight_cannot_be_caught_and_the_miss_let_go_is_a_rebound_with_a_fresh_shot_clock()
    {
        var court = new MatchFixture();
        var game = court.Game;
        game.ChangeSituation(EGameSituation.JumpBall);
        game.SetBall(court.Self0);
        // Lets the shot clock run down, so that the full value asserted after the rebound proves
        // it was restarted.
        court.StepSeconds(3f);
        game.SetBall(null);
        game.Shooter = court.Self0;
        // While the shot can still be blocked, the touch below must leave the ball without an
        // owner.
        game.ballState = EBallState.CanBlock;
        Assert.Equal(EGameSituation.GamingPickBall, game.Situation);

        game.BallTouchPlayer(court.Npc0, BallTouch.FrontCatch, false);
        Assert.False(game.HasBallOwner);

        game.ballState = EBallState.CanRebound;
        // The same touch by the same player now succeeds; only the ball state and the opened
        // rebound have changed.
        game.OpenRebound();
        game.BallTouchPlayer(court.Npc0, BallTouch.FrontCatch, false);
        Assert.Same(court.Npc0, game.BallOwner);
        Assert.Equal(1, game.RecordOf(court.Npc0).Rebound);
        Assert.Equal(EGameSituation.NPCAttack, game.Situation);
        Assert.Equal(GameController.MaxAttackTime + GameController.AttackTimeGrace, game.AttackTime, 3);

        // The rebound is made once: the next gain is a plain change of hands.
        game.SetBall(court.Self0);
        Assert.Equal(0, game.RecordOf(court.Self0).Rebound);
    }

    [Fact]
    public void A_shot_come_to_rest_on_the_back_rim_is_let_go_as_a_miss()
    {
        var court = CourtWithLooseBall();
        var game = court.Game;
        game.Shooter = court.Self0;
        var ball = court.Court.RealBall;
        // One rim radius from the centre along z puts the ball over the rim itself, its centre
        // 0.05 higher than where it would touch the tube.
        var rest = CourtTemplates.RimCentre(0) + new Vector3(0f, CourtGeometry.RimTube + RealBall.Radius + 0.05f, CourtGeometry.RimRadius);
        ball.Transform.Position = rest - new Vector3(0f, 0f, 1f);
        // Launch puts the ball in shot flight; it is then moved to the rim and stopped by hand, so
        // the test does not depend on the arc.
        ball.Launch(rest, 60f);
        ball.Transform.Position = rest;
        ball.MoveVelocity = Vector3.Zero;

        court.StepSeconds(RealBall.StallSeconds + 0.3f);

        Assert.False(ball.InShotFlight);
        Assert.True(game.IsReboundOpen);
        Assert.Equal(EBallState.CanRebound, game.ballState);
    }

    [Fact]
    public void A_blocked_ball_come_to_rest_on_the_top_of_a_board_is_sent_down_into_play()
    {
        var court = CourtWithLooseBall();
        var game = court.Game;
        // The test raises this flag itself and takes its clearing as the sign that the ball has
        // come down.
        court.Court.isBallOffensive = true;
        var ball = court.Court.RealBall;
        var boardTop = CourtGeometry.BoardBottom + CourtGeometry.BoardHeight;
        ball.Transform.Position = new Vector3(0.3f, boardTop + RealBall.Radius + 0.01f, -(CourtGeometry.HalfLength - CourtGeometry.BoardInset));
        ball.MoveVelocity = Vector3.Zero;

        var landed = false;
        // Goes one frame at a time, so the position checked below is the one at the frame of
        // landing.
        for (var t = 0f; t < RealBall.StallSeconds + 4f && !landed; t += MatchFixture.StepTime)
        {
            court.StepSeconds(MatchFixture.StepTime);
            landed = !court.Court.isBallOffensive;
        }

        Assert.True(landed, $"the ball stays up at {ball.Transform.Position}");
        // The board stands at this distance from the middle, so a smaller z means the ball fell in
        // front of it and not behind.
        Assert.True(MathF.Abs(ball.Transform.Position.Z) < CourtGeometry.HalfLength - CourtGeometry.BoardInset, "the ball comes down on the court side");
    }

    /// <summary>Court 1 built with its rims and boards, the ball let go by the jump ball's winner.</summary>
    private static MatchFixture CourtWithLooseBall()
    {
        var court = new MatchFixture();
        CourtModelBuilder.Build(CourtLook.Of(1), "Court_1");
        // Asserted here, after the model is built, so that a scene that fails to set up stops the
        // test before it reads as a fault in the ball.
        Assert.True(court.Court.InitCourtScene(1));
        court.Game.ChangeSituation(EGameSituation.JumpBall);
        court.Game.SetBall(court.Self0);
        court.Game.SetBall(null);
        return court;
    }
}
