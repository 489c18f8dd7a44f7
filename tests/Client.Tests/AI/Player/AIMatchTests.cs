using Courtside.Client.AI;
using Xunit;
using Xunit.Abstractions;

namespace Courtside.Client.Tests.AIPlayer;

public class AIMatchTests
{
    private readonly ITestOutputHelper output;

    public AIMatchTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void Six_AI_players_pass_and_shoot()
    {
        var match = new AIMatchFixture(7, 120f, 99);
        match.StepSeconds(0.1f);
        match.Game.SetBall(match.Game.PlayerList[0]);
        for (var s = 0; s < 60; s++)
        {
            match.StepSeconds(1f);
            var g = match.Game;
            output.WriteLine($"{s}: {g.Situation} owner={g.BallOwner?.SceneObject.Name} score={g.Score.Scores[0]}-{g.Score.Scores[1]} tac={(g.PlayerList[0].GetComponent<PlayerAI>()!.CurrentState as PlayerAttackState)?.General.Tactical.Name} ball=({Courtside.Client.Match.CourtMgr.Get.RealBall.Transform.Position.X:0.0},{Courtside.Client.Match.CourtMgr.Get.RealBall.Transform.Position.Y:0.0},{Courtside.Client.Match.CourtMgr.Get.RealBall.Transform.Position.Z:0.0}) t={g.AttackTime:0.0} " +
                string.Join(" | ", g.PlayerList.Select(p => $"{p.SceneObject.Name}:{p.CurrentState}/{p.GetComponent<PlayerAI>()!.State} ({p.Transform.Position.X:0.0},{p.Transform.Position.Z:0.0}) pass{p.GameRecord.Pass} n{p.TargetPosNum}")));
        }
    }
}
