/*
 * Follows one shot through the whole practice loop: the hero holds the ball, shoots, someone picks
 * it up and it returns to him. Each wait needs the one before it, and the state passed as message
 * tells at which stage the loop stopped.
 */
using Courtside.Client.Players;

namespace Courtside.Client.Tests.Practice;

public sealed class PracticeSmokeTests
{
    [Fact]
    public void The_hero_dribbles_and_a_shot_reaches_the_floor_and_comes_back()
    {
        using var court = new PracticeFixture();
        court.Seconds(0.5f);
        Assert.Equal(court.Hero, court.Controller.BallOwner);
        Assert.True(court.Hero.CurrentState is EPlayerState.Dribble0 or EPlayerState.HoldBall, court.Hero.CurrentState.ToString());
        court.Controller.OnShoot(true);
        Assert.True(court.RunUntil(() => court.Ball.State == EPlayerState.Shooting, 3f), "shot " + court.Hero.CurrentState);
        Assert.True(court.RunUntil(() => court.Controller.BallOwner is not null, 20f), "fetch " + court.Ball.Transform.Position);
        Assert.True(court.RunUntil(() => court.Controller.BallOwner == court.Hero, 20f), "back " + court.Controller.BallOwner?.SceneObject.Name);
    }
}
