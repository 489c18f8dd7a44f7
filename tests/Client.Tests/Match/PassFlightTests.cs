/*
 * Tests the flight of a pass from the moment of release. Ready names the passer and the catcher
 * directly, and the tests call PassBall on the ball's trigger without going through a passing
 * animation. They then step the court and check speed, height and who ends up with the ball. Lob
 * tests swap in flat curves, so the ball's height alone tells which curve it flies. The last two
 * tests need no court and only check how the names of touch volumes are read.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Animation;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class PassFlightTests
{
    /// <summary>A court in attack with Self1 holding the ball and Self2 named the catcher; the ball not yet released.</summary>
    private static LiveCourt Ready(Vector3 from, Vector3 to)
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        LiveCourt.Place(court.Self(1), from.X, from.Z);
        LiveCourt.Place(court.Self(2), to.X, to.Z);
        court.Give(court.Self(1));
        court.Game.Catcher = court.Self(2);
        // The opponents stand at x 8, clear of the passes, which run along x 0, so none of them
        // can get in the way.
        for (var i = 0; i < 3; i++)
        {
            LiveCourt.Place(court.Npc(i), 8f, i * 3f);
        }
        return court;
    }

    [Fact]
    public void A_straight_pass_flies_at_33_to_55_metres_a_second_and_the_catcher_holds_it_at_the_end()
    {
        var court = Ready(new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 5f));
        var trigger = court.Ball.Trigger!;
        // Measured before the release, from the ball to the catch point and not between the
        // players' positions.
        var distance = Vector3.Distance(court.Self(2).CatchBallPoint!.Transform.Position, court.Ball.Transform.Position);

        Assert.True(trigger.PassBall(0));
        Assert.True(court.Game.isPassing);
        Assert.Equal(court.Self(1), court.Game.Passer);
        Assert.Equal(court.Self(1), court.Game.Assistant);
        var steps = 0;
        // Nobody owns the ball in flight; the cap of 100 steps keeps a pass that is not caught
        // from looping for ever.
        while (court.Game.BallOwner is null && steps < 100)
        {
            court.Step();
            steps++;
        }

        var seconds = steps * LiveCourt.StepTime;
        Assert.Equal(court.Self(2), court.Game.BallOwner);
        // Over 10 metres this allows about 0.18 to 0.30 seconds, with one step of slack below and
        // two above, since time is counted in whole steps.
        Assert.InRange(seconds, (distance / 55f) - LiveCourt.StepTime, (distance / 33f) + (2 * LiveCourt.StepTime));
    }

    [Fact]
    public void A_release_without_a_catcher_or_during_a_pass_changes_nothing()
    {
        var court = Ready(new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 5f));
        var trigger = court.Ball.Trigger!;
        court.Game.Catcher = null;
        Assert.False(trigger.PassBall(0));
        Assert.Equal(court.Self(1), court.Game.BallOwner);

        court.Game.Catcher = court.Self(2);
        // The catcher is back, so the pass already under way is the only thing left to refuse the
        // release.
        court.Game.isPassing = true;
        Assert.False(trigger.PassBall(0));
        Assert.Equal(court.Self(1), court.Game.BallOwner);
    }

    [Theory]
    [InlineData(7f, true)]
    [InlineData(9f, false)]
    public void A_near_lob_flies_the_short_curve_and_a_far_one_the_passers_curve(float apart, bool shortCurve)
    {
        var court = Ready(new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, apart));
        var curves = court.Ball.Curves!;
        // Constant heights of 2 and 3 make a single step enough to tell the curves apart.
        curves.ShortBall.aniCurve = AnimationCurve.Linear((0f, 2f), (curves.ShortBall.LifeTime, 2f));
        curves.Ball_Center.aniCurve = AnimationCurve.Linear((0f, 3f), (curves.Ball_Center.LifeTime, 3f));

        Assert.True(court.Ball.Trigger!.PassBall(BallTrigger.LobKind));
        // BallHeight holds the passer's curve at either distance, so it cannot show that the short
        // one is flown; only the height below does.
        Assert.Same(curves.Ball_Center, court.Ball.Trigger.BallHeight);
        court.Step();

        Assert.Equal(shortCurve ? 2f : 3f, court.Ball.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_lob_curve_below_the_floor_keeps_the_ball_at_half_a_metre()
    {
        var court = Ready(new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, 7f));
        // A curve at -1 would put the ball under the floor.
        court.Ball.Curves!.ShortBall.aniCurve = AnimationCurve.Linear((0f, -1f), (1f, -1f));

        Assert.True(court.Ball.Trigger!.PassBall(BallTrigger.LobKind));
        court.Step();

        Assert.Equal(BallTrigger.LobFloorHeight, court.Ball.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_lob_nobody_catches_by_the_end_of_its_curve_pops_loose()
    {
        var court = Ready(new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, 7f));
        // At height 9 the ball stays out of the catcher's reach for the whole curve.
        court.Ball.Curves!.ShortBall.aniCurve = AnimationCurve.Linear((0f, 9f), (1f, 9f));

        Assert.True(court.Ball.Trigger!.PassBall(BallTrigger.LobKind));
        // Runs just past the end of the curve, where the uncaught ball is let go.
        court.StepSeconds(court.Ball.Curves.ShortBall.LifeTime + 0.1f);

        Assert.False(court.Ball.Trigger.Parabolamove);
        Assert.Null(court.Game.BallOwner);
        Assert.Equal(EPlayerState.Steal0, court.Ball.State);
    }

    /// <summary>
    /// Body type 1 is the forward here; the types on either side of it share the ordinary distance.
    /// </summary>
    [Theory]
    [InlineData(1, BallTrigger.ForwardBounceCatch)]
    [InlineData(0, BallTrigger.BounceCatch)]
    [InlineData(2, BallTrigger.BounceCatch)]
    public void A_bounce_pass_starts_the_catch_nearer_for_a_forward(int bodyType, float catchDistance)
    {
        var court = Ready(new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 5f));
        court.Self(2).Attribute.BodyType = bodyType;

        Assert.True(court.Ball.Trigger!.PassBall(BallTrigger.BounceKind));

        Assert.Equal(catchDistance, court.Ball.Trigger.flatPassTime);
    }

    /// <summary>
    /// Digits in front of a name do not change the kind, while Intercept counts only when the
    /// volume is on the intercept layer.
    /// </summary>
    [Theory]
    [InlineData("TriggerTop", false, BallTouch.Top)]
    [InlineData("TriggerFR", false, BallTouch.FrontCatch)]
    [InlineData("TriggerBR", false, BallTouch.BackCatch)]
    [InlineData("12TriggerFinger", false, BallTouch.Hands)]
    [InlineData("TriggerRebound", false, BallTouch.Hands)]
    [InlineData("TriggerSteal", false, BallTouch.Steal)]
    [InlineData("Intercept", true, BallTouch.Intercept)]
    [InlineData("Intercept", false, BallTouch.None)]
    public void Body_volumes_are_told_apart_by_their_names(string name, bool interceptLayer, int code) =>
        Assert.Equal(code, BallTouch.FromName(name, interceptLayer));

    /// <summary>
    /// The first digit is the side and the second the place, three to a side: 12 gives 1 * 3 + 2 =
    /// 5 and 02 gives 2. A name without digits gives 0.
    /// </summary>
    [Theory]
    [InlineData("12TriggerFinger", 5)]
    [InlineData("02TriggerFinger", 2)]
    [InlineData("TriggerRebound", 0)]
    public void A_jump_ball_hand_volume_names_its_player_by_side_and_place(string name, int index) =>
        Assert.Equal(index, BallTouch.JumpBallIndex(name));
}
