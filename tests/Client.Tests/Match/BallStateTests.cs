/*
 * Puts the ball of a LiveCourt into states through SetBallState, or leaves it to plain stepping,
 * and checks its holder, gravity, trigger volume, light and position. Play has to be called first,
 * since before it only some states take effect. The timed tests step to just short of a RealBall
 * limit, check that nothing has happened yet, and then step past it.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class BallStateTests
{
    [Fact]
    public void Before_play_begins_only_the_reset_and_start_states_move_the_ball()
    {
        var court = new LiveCourt();
        var ball = court.Ball;
        ball.Transform.Position = new Vector3(2f, 1f, 2f);

        // Asked for before Play, the dribble must be ignored altogether: no holder is set and the
        // ball does not move.
        ball.SetBallState(EPlayerState.Dribble0, court.Self(0));
        Assert.Null(ball.Holder);
        Assert.Equal(new Vector3(2f, 1f, 2f), ball.Transform.Position);

        ball.SetBallState(EPlayerState.Reset);
        Assert.Equal(RealBall.ResetPosition, ball.Transform.Position);
        Assert.False(ball.Gravity);
        Assert.True(ball.IsBallSFXEnabled);
    }

    [Fact]
    public void A_dribbled_ball_rides_the_hand_with_its_volumes_off_and_is_freed_whole()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        var ball = court.Ball;
        // This collider must be off while the ball is held and on again once it is free, or a
        // released ball could no longer be met by its trigger.
        var trigger = ball.Trigger!.SceneObject.GetComponent<Engine.Physics.BoxCollider>()!;

        ball.SetBallState(EPlayerState.Dribble0, court.Self(1));
        Assert.Same(court.Self(1), ball.Holder);
        Assert.False(trigger.Enabled);
        Assert.False(ball.Gravity);
        // The player moves after the dribble has begun, so the ball is at his hold point only if
        // it follows him on each step.
        LiveCourt.Place(court.Self(1), 4f, 4f);
        court.Step();
        Assert.Equal(RealBall.HoldPoint(court.Self(1)), ball.Transform.Position);

        // Leaving the dribble has to undo all of it together: the holder, the disabled volume and
        // the missing gravity.
        ball.SetBallState(EPlayerState.Idle);
        Assert.Null(ball.Holder);
        Assert.True(trigger.Enabled);
        Assert.True(ball.Gravity);
    }

    [Fact]
    public void A_blocked_ball_flies_off_in_the_blockers_facing_and_ends_the_shot()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.NPCAttack);
        // A shooter is set beforehand so that the null check below shows the block has ended the
        // shot.
        court.Game.Shooter = court.Npc(1);
        // Looking at a point one unit along x turns the blocker to face +X, so the whole knock
        // speed must appear in the X part of the velocity.
        court.Self(1).LookAt(court.Self(1).Transform.Position.X + 1f, court.Self(1).Transform.Position.Z);

        court.Ball.SetBallState(EPlayerState.Block0, court.Self(1));

        Assert.Null(court.Game.Shooter);
        Assert.Equal(RealBall.KnockSpeed, court.Ball.MoveVelocity.X, 3);
        Assert.True(court.Ball.IsBallSFXEnabled);
    }

    [Fact]
    public void A_ball_held_for_eight_seconds_lights_up_and_a_hand_out_puts_the_light_out()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        court.Give(court.Self(1));

        // Stops half a second short of the limit; the next 0.6 seconds go 0.1 past it.
        court.StepSeconds(RealBall.LongHoldSeconds - 0.5f);
        Assert.False(court.Ball.IsBallSFXEnabled);
        court.StepSeconds(0.6f);
        Assert.True(court.Ball.IsBallSFXEnabled);

        court.Give(court.Self(2));
        Assert.False(court.Ball.IsBallSFXEnabled);
        // Had the count run on from the first holder, the light would come on again within this
        // second.
        court.StepSeconds(1f);
        Assert.False(court.Ball.IsBallSFXEnabled);
    }

    [Fact]
    public void A_change_of_situation_puts_the_light_out_and_restarts_the_hold_count_but_the_same_situation_does_not()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        court.Give(court.Self(1));
        court.StepSeconds(RealBall.LongHoldSeconds - 1f);
        // The light is switched on by hand, as the hold is still one second short of the limit, so
        // only a change of situation can be what puts it out.
        court.Ball.ShowBallSFX();

        // Asking for the situation already in force must leave the light burning.
        court.Game.ChangeSituation(EGameSituation.GamerAttack);
        Assert.True(court.Ball.IsBallSFXEnabled);

        court.Game.ChangeSituation(EGameSituation.NPCAttack);
        Assert.False(court.Ball.IsBallSFXEnabled);
        // Together with the time before the change this is half a second over the limit, so the
        // light stays out only if the count began again.
        court.StepSeconds(1.5f);
        Assert.False(court.Ball.IsBallSFXEnabled);
    }

    [Fact]
    public void A_ball_dropped_between_the_board_and_the_end_line_falls_inside_the_court()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        court.Ball.SetBallState(EPlayerState.Reset);
        // Half a unit inside the end line and at rim height, with no speed, so only the fall and
        // what the ball bounces off decide where it ends up.
        var behind = CourtGeometry.HalfLength - 0.5f;
        court.Ball.Transform.Position = new Vector3(0f, CourtGeometry.RimHeight, behind);
        court.Ball.Gravity = true;
        court.Ball.MoveVelocity = Vector3.Zero;

        court.StepSeconds(1.5f);

        // The ball may roll, but must stay between the hoop and the end line.
        Assert.InRange(court.Ball.Transform.Position.Z, CourtGeometry.HoopZ, CourtGeometry.HalfLength);
    }

    [Fact]
    public void A_free_ball_left_hanging_without_gravity_drops_after_three_seconds()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamingPickBall);
        court.Ball.Transform.Position = new Vector3(0f, 4f, 0f);
        // Recreates the stuck state: nobody holds the ball, yet nothing pulls it down.
        court.Ball.Gravity = false;

        // Stops 0.2 seconds before the interval ends; the next 0.3 go 0.1 past it, when gravity
        // must be back.
        court.StepSeconds(RealBall.ReviseBallInterval - 0.2f);
        Assert.False(court.Ball.Gravity);
        court.StepSeconds(0.3f);
        Assert.True(court.Ball.Gravity);
    }

    [Fact]
    public void A_ball_lost_under_the_court_comes_back_to_the_centre()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamingPickBall);
        // Far below the floor, where no bounce could bring the ball back; a single step has to
        // return it.
        court.Ball.Transform.Position = new Vector3(3f, -150f, 3f);

        court.Step();

        // Height is taken out of this comparison and checked loosely below, since the ball may
        // already have moved up or down within the step.
        Assert.Equal(Vector3.Zero, court.Ball.Transform.Position with { Y = 0f });
        Assert.True(court.Ball.Transform.Position.Y > -1f);
    }
}
