/*
 * Checks how a stolen ball pops loose: the direction it is given, and what RealBall.SetBallState
 * does to its speed, holder, light and the pass flag.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class StealPopTests
{
    [Fact]
    public void Pop_directions_cover_every_quarter_of_the_circle_and_are_never_zero()
    {
        // The fixed seed makes the 400 draws repeat on each run. A quarter is told by the signs of
        // X and Z, giving four possible pairs.
        var random = new Random(17);
        var quarters = new HashSet<(bool, bool)>();
        for (var i = 0; i < 400; i++)
        {
            var d = RealBall.StealPopDirection(random);
            Assert.Equal(1f, d.Length(), 4);
            Assert.Equal(0f, d.Y);
            quarters.Add((d.X > 0f, d.Z > 0f));
        }
        Assert.Equal(4, quarters.Count);
    }

    [Theory]
    [InlineData(EPlayerState.Steal0)]
    [InlineData(EPlayerState.Steal2)]
    public void A_stolen_ball_leaves_the_hand_at_pop_speed_and_lights_up(EPlayerState state)
    {
        var court = new MatchFixture();
        var ball = court.Court.RealBall;
        court.Game.BeginPlay();
        // Set beforehand so that the steal has a pass to cancel.
        court.Game.isPassing = true;
        ball.SetBallState(state, court.Self0);
        Assert.Null(ball.Holder);
        // Only the horizontal part is measured, so a change to the vertical speed would not fail
        // here.
        Assert.Equal(RealBall.StealPopSpeed, new Vector2(ball.MoveVelocity.X, ball.MoveVelocity.Z).Length(), 3);
        Assert.True(ball.IsBallSFXEnabled);
        Assert.False(court.Game.isPassing);
    }
}
