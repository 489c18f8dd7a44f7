/*
 * Runs a practice court for 240 steps and writes one line of ball, AI and player state after each
 * of them. Nothing is asserted, so only an exception fails the test; its result is the log, which
 * a person reads to follow how shots, passes and fetches succeed one another.
 */
using Courtside.Client.Players;
using Courtside.Client.Practice;
using Xunit.Abstractions;

namespace Courtside.Client.Tests.Practice;

public sealed class DebugTests(ITestOutputHelper output)
{
    [Fact]
    public void Trace()
    {
        using var court = new PracticeFixture();
        court.Seconds(0.5f);
        for (var i = 0; i < 240; i++)
        {
            // The `or` joins the two states inside the pattern, so the owner check covers both of
            // them.
            if (court.Controller.BallOwner == court.Hero && court.Hero.CurrentState is EPlayerState.Dribble0 or EPlayerState.HoldBall)
            {
                court.Controller.OnShoot(true);
            }
            court.Seconds(0.25f);
            var ai = StadiumAIController.Get;
            output.WriteLine($"{i * 0.25f:F2} ball {court.Ball.Transform.Position} st {court.Ball.State} g{court.Ball.Gravity} par {court.Ball.Parent?.SceneObject.Name} v {court.Ball.MoveVelocity} sit2 {court.Controller.basketSituation} anim {court.Controller.mCourt!.BasketAnimationName} owner {court.Controller.BallOwner?.SceneObject.Name} sit {ai.Situation} fetch {ai.Fetcher?.SceneObject.Name} passer {court.Controller.Passer?.SceneObject.Name} catcher {court.Controller.mCatcher?.SceneObject.Name} shooter {court.Controller.Shooter?.SceneObject.Name} hero {court.Hero.CurrentState} F {court.Players[1]!.CurrentState} {court.Players[1]!.Transform.Position} G {court.Players[2]!.CurrentState}");
        }
    }
}
