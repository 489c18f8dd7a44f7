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
        court.Controller.OnShoot(true);
        for (var i = 0; i < 40; i++)
        {
            court.Seconds(0.25f);
            var ai = StadiumAIController.Get;
            var f = court.Players[1]!;
            output.WriteLine($"{i * 0.25f:F2} ball {court.Ball.Transform.Position} st {court.Ball.State} owner {court.Controller.BallOwner?.name()} sit {ai.Situation} fetch {ai.Fetcher?.SceneObject.Name} team {ai.GetTeam(Courtside.Client.Players.ETeamKind.Self).Players.Count} F {f.Transform.Position} {f.CurrentState} q{f.moveQueue.Count} catch {f.isCanCatchBall} passer {court.Controller.Passer?.name()} shooter {court.Controller.Shooter?.name()} hero {court.Hero.CurrentState}");
        }
    }
}

internal static class Names
{
    public static string name(this StadiumPlayer p) => p.SceneObject.Name;
}
