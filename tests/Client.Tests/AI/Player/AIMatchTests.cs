using Courtside.Client.AI;
using Xunit;

namespace Courtside.Client.Tests.AIPlayer;

public class AIMatchTests
{
    private const int Possessions = 20;
    private const float ShotClock = 24f;
    private const float Tick = 0.2f;
    private const float MatchClock = 90f;
    private const float MatchLimit = 300f;

    /// <summary>
    /// Twenty seeded possessions, alternately of each side, from a ball given at the half line: the attackers walk
    /// their tactics, pass, and end every possession in a shot or a lost ball before the shot clock runs out, while
    /// the defenders stay with their marks and win some balls.
    /// </summary>
    [Fact]
    public void Six_AI_players_pass_shoot_and_defend_without_running_out_the_shot_clock()
    {
        var passes = 0;
        var shots = 0;
        var lost = 0;
        var gaps = new List<float>();
        for (var seed = 1; seed <= Possessions; seed++)
        {
            var match = new AIMatchFixture(seed, 120f, 99);
            var game = match.Game;
            match.StepSeconds(0.1f);
            var holder = game.PlayerList[seed % 2 == 0 ? 0 : 3];
            Assert.True(game.SetBall(holder));
            var over = false;
            for (var t = Tick; t <= ShotClock && !over; t += Tick)
            {
                match.StepSeconds(Tick);
                if (game.BallOwner is { } owner)
                {
                    gaps.AddRange(game.PlayerList.Where(d => d.Team != owner.Team)
                        .Select(d => AICourt.FloorDistance(d.Transform.Position, d.DefPlayer!.Transform.Position)));
                }
                var shot = game.PlayerList.Any(p => game.RecordOf(p).FG + game.RecordOf(p).FG3 > 0);
                var turnedOver = game.BallOwner is { } now && now.Team != holder.Team;
                over = shot || turnedOver;
                shots += shot ? 1 : 0;
                lost += turnedOver && !shot ? 1 : 0;
            }
            Assert.True(over, $"possession {seed} ran out of shot clock");
            passes += game.PlayerList.Sum(p => p.GameRecord.Pass);
        }

        Assert.InRange(shots, Possessions / 2, Possessions);
        Assert.InRange(lost, 1, Possessions / 2);
        Assert.InRange(passes, Possessions / 3, Possessions * 6);
        Assert.InRange(gaps.Average(), 0f, 5f);
    }

    /// <summary>Two short seeded matches under the AI alone run from the jump ball to their end and their record.</summary>
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void A_short_AI_match_plays_to_its_end_with_shots_from_both_sides(int seed)
    {
        var match = new AIMatchFixture(seed, MatchClock, 99);
        var game = match.Game;
        for (var t = 0f; t < MatchLimit && !game.GameRecord.Done; t += Tick)
        {
            match.StepSeconds(Tick);
        }

        Assert.True(game.GameRecord.Done, "the match ends with its record");
        var shotsBySide = game.PlayerList.GroupBy(p => p.Team).Select(side => side.Sum(p => game.RecordOf(p).FG + game.RecordOf(p).FG3));
        Assert.All(shotsBySide, shots => Assert.True(shots > 0));
        Assert.True(game.PlayerList.Sum(p => p.GameRecord.Pass) > 0);
    }
}
