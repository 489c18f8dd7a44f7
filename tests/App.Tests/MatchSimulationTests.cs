/*
 * Plays whole matches without a window on a short clock and checks that each one finishes, that a
 * seed fixes its course, and that Run prints the record followed by a summary.
 */
using Courtside.Client.Net;

namespace Courtside.App.Tests;

public class MatchSimulationTests
{
    private const int Stage = 100;
    private const float ShortClock = 30f;

    /// <summary>A match of a 30-second clock that still runs after this long has stuck.</summary>
    private const float GiveUpSeconds = 600f;

    [Fact]
    public void Twenty_seeded_matches_each_end_with_a_record()
    {
        var simulator = new MatchSimulator(Stage, ContentLocator.Find(), ShortClock, GiveUpSeconds);
        for (var seed = 1; seed <= 20; seed++)
        {
            // One simulator plays all the seeds, so a match must also start properly after the one
            // before it.
            var record = simulator.Play(seed);
            Assert.True(record.Done, $"match {seed} did not end");
            Assert.Equal(Stage, record.StageID);
            Assert.Equal(6, record.PlayerRecords.Length);
            // Both bounds are inclusive: 30 to 599 passes, and a time of 600 counts as stuck.
            Assert.InRange(record.GamePlayTime, (int)ShortClock, (int)GiveUpSeconds - 1);
        }
    }

    [Fact]
    public void The_same_seed_plays_the_same_match_and_the_run_ends_with_a_summary()
    {
        var simulator = new MatchSimulator(Stage, ContentLocator.Find(), ShortClock, GiveUpSeconds);
        var first = JsonConvertWrapper.SerializeObject(simulator.Play(7));
        Assert.Equal(first, JsonConvertWrapper.SerializeObject(simulator.Play(7)));

        var output = new StringWriter();
        simulator.Run(7, 1, output);
        // The writer ends lines the platform's way, so the split is at the line feed and a
        // carriage return is trimmed below.
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(first, lines[0].TrimEnd('\r'));
        Assert.StartsWith("simulated 1 matches of stage 100 from seed 7: 1 ended", lines[1]);
    }
}
