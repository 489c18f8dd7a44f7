using Courtside.Client.AI;
using Xunit;

namespace Courtside.Client.Tests.AIPlayer;

public class AIMatchTests
{
    private const int Possessions = 8;
    private const float ShotClock = 24f;
    private const float Tick = 0.2f;

    /// <summary>
    /// Eight possessions, alternately of each side, from a ball given at the half line: the attackers walk their
    /// tactics, pass and shoot before the shot clock runs out, while the defenders stay with their marks.
    /// </summary>
    [Fact]
    public void Every_possession_of_six_AI_players_moves_the_ball_and_ends_in_a_shot_before_the_shot_clock()
    {
        var passes = 0;
        var gaps = new List<float>();
        for (var seed = 1; seed <= Possessions; seed++)
        {
            var match = new AIMatchFixture(seed, 120f, 99);
            var game = match.Game;
            match.StepSeconds(0.1f);
            var holder = game.PlayerList[seed % 2 == 0 ? 0 : 3];
            Assert.True(game.SetBall(holder));
            var shotAt = float.NaN;
            for (var t = Tick; t <= ShotClock && float.IsNaN(shotAt); t += Tick)
            {
                match.StepSeconds(Tick);
                if (game.PlayerList.Any(p => game.RecordOf(p).FG + game.RecordOf(p).FG3 > 0))
                {
                    shotAt = t;
                }
                if (game.BallOwner is { } owner)
                {
                    gaps.AddRange(game.PlayerList.Where(d => d.Team != owner.Team)
                        .Select(d => AICourt.FloorDistance(d.Transform.Position, d.DefPlayer!.Transform.Position)));
                }
            }
            Assert.False(float.IsNaN(shotAt), $"possession {seed} ran out of shot clock");
            passes += game.PlayerList.Sum(p => p.GameRecord.Pass);
        }

        Assert.InRange(passes, Possessions / 2, Possessions * 6);
        Assert.InRange(gaps.Average(), 0f, 5f);
    }
}
