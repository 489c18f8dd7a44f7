/*
 * Checks that simulated matches end, repeat exactly from their seed and leave no world behind on
 * their thread. MatchSimulator.Play plays one seed and returns its record, Run plays consecutive
 * seeds and writes text that closes with a summary, and MatchSeries restarts matches one after the
 * other. Sameness is tested by comparing records serialized to JSON, so a difference in any
 * serialized field fails. Several tests call one simulator or series from many threads at once, so
 * matches must not share mutable state.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Data;
using Courtside.Drivers.Simulation;
using Courtside.Engine.Core;
using Courtside.Server.Content;

namespace Courtside.Drivers.Tests;

public class MatchSimulationTests
{
    private const int Stage = 100;
    private const int SkillStage = 101;
    /// <summary>
    /// Clock handed to the simulator in place of its default; the whole campaign match is the one
    /// test that leaves it out.
    /// </summary>
    private const float ShortClock = 30f;

    /// <summary>A match of a 30-second clock that still runs after this long has stuck.</summary>
    private const float GiveUpSeconds = 600f;

    [Fact]
    public void Twenty_seeded_matches_side_by_side_each_end_with_a_record()
    {
        var simulator = new MatchSimulator(Stage, ContentFolder.Find(), ShortClock, GiveUpSeconds);
        var records = new TGameRecord[20];
        // Each iteration writes only its own slot, so no lock is needed. Seeds start at 1, which
        // puts seed 1 in slot 0.
        Parallel.For(0, records.Length, i => records[i] = simulator.Play(i + 1));
        for (var seed = 1; seed <= records.Length; seed++)
        {
            var record = records[seed - 1];
            Assert.True(record.Done, $"match {seed} did not end");
            Assert.Equal(Stage, record.StageID);
            Assert.Equal(6, record.PlayerRecords.Length);
            // The bounds come to 30 and 599: the clock has to run down first, and a match reaching
            // 600 seconds counts as stuck.
            Assert.InRange(record.GamePlayTime, (int)ShortClock, (int)GiveUpSeconds - 1);
        }
    }

    [Fact]
    public void The_same_seed_plays_the_same_match_alone_or_beside_others_and_the_run_ends_with_a_summary()
    {
        var simulator = new MatchSimulator(Stage, ContentFolder.Find(), ShortClock, GiveUpSeconds);
        var first = JsonConvertWrapper.SerializeObject(simulator.Play(7));
        Assert.Equal(first, JsonConvertWrapper.SerializeObject(simulator.Play(7)));
        var sideBySide = new string[4];
        Parallel.For(0, sideBySide.Length, i => sideBySide[i] = JsonConvertWrapper.SerializeObject(simulator.Play(5 + i)));
        // Slot 2 played seed 5 + 2 = 7, the seed played alone above, while 5, 6 and 8 could run
        // beside it.
        Assert.Equal(first, sideBySide[2]);

        var output = new StringWriter();
        simulator.Run(7, 1, output);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The writer ends lines with the platform's newline, so on Windows a carriage return is
        // left after splitting on the line feed.
        Assert.Equal(first, lines[0].TrimEnd('\r'));
        Assert.StartsWith("simulated 1 matches of stage 100 from seed 7: 1 ended", lines[1]);
    }

    [Fact]
    public void Matches_restarted_one_after_the_other_as_a_replay_restarts_them_never_freeze()
    {
        const int Seeds = 8;
        const int MatchesEach = 4;
        var series = new MatchSeries(SkillStage, ContentFolder.Find(), ShortClock, GiveUpSeconds);
        var stood = new string?[Seeds];
        // Play returns null when the whole series went through, otherwise a text that the
        // assertion shows beside the seed. In all, 8 seeds with 4 matches each make 32 matches.
        Parallel.For(0, Seeds, i => stood[i] = series.Play(i + 1, MatchesEach));
        Assert.All(Enumerable.Range(1, Seeds), seed => Assert.True(stood[seed - 1] is null, $"seed {seed}: {stood[seed - 1]}"));
    }

    [Theory]
    [InlineData(Stage, 3)]
    [InlineData(Stage, 11)]
    [InlineData(SkillStage, 4)]
    public void A_match_played_in_steps_of_game_time_is_the_same_at_any_frame_rate(int stage, int seed)
    {
        var even = new MatchSimulator(stage, ContentFolder.Find(), ShortClock, GiveUpSeconds);
        // Seeded with the match's seed, so a failing run can be repeated with the same frame
        // times.
        var frames = new Random(seed);
        var uneven = new MatchSimulator(stage, ContentFolder.Find(), ShortClock, GiveUpSeconds)
        {
            FrameTimes = () => 0.01f + (0.11f * frames.NextSingle()),
        };
        var fifteen = new MatchSimulator(stage, ContentFolder.Find(), ShortClock, GiveUpSeconds) { FrameTimes = () => 1f / 15f };

        var expected = Played(even.Play(seed));
        Assert.Equal(expected, Played(uneven.Play(seed)));
        Assert.Equal(expected, Played(fifteen.Play(seed)));
    }

    /// <summary>
    /// The record of what was played. Its end time and play time are when the simulator looked, between frames, and
    /// a long frame looks a few steps after the end.
    /// </summary>
    private static string Played(TGameRecord record)
    {
        Assert.True(record.Done);
        record.End = default;
        record.GamePlayTime = 0;
        var players = record.PlayerRecords ?? [];
        for (var i = 0; i < players.Length; i++)
        {
            // Writing through the index changes the array's own element even if the record type is
            // a struct, where a loop variable would be a copy.
            players[i].GamePlayTime = 0;
        }
        return JsonConvertWrapper.SerializeObject(record);
    }

    [Fact]
    public void In_a_whole_campaign_match_both_sides_use_active_skills_and_fire_passive_ones()
    {
        var simulator = new MatchSimulator(SkillStage, ContentFolder.Find());
        var tally = new MatchTally();
        Assert.True(simulator.Play(1, tally).Done);
        // Every entry must be above zero, while the passive fires below are only summed, so one
        // side may have none.
        Assert.All(tally.ActiveUses, uses => Assert.True(uses > 0));
        Assert.True(tally.PassiveFires.Sum() > 0);
    }

    [Fact]
    public void A_played_match_leaves_no_world_current_on_its_thread_to_keep_the_match_alive()
    {
        var simulator = new MatchSimulator(Stage, ContentFolder.Find(), ShortClock, GiveUpSeconds);
        Assert.True(simulator.Play(2).Done);
        // Play has returned on this same thread, so a world still current here would be one the
        // match left behind.
        Assert.Null(World.CurrentOrNull);
    }

    [Fact]
    public void A_match_that_runs_past_the_longest_time_is_given_up_and_its_seed_reported()
    {
        // Five seconds cannot be enough for a 30-second clock, so both matches, seeds 3 and 4,
        // must be given up.
        var simulator = new MatchSimulator(Stage, ContentFolder.Find(), ShortClock, maxSeconds: 5f);
        var output = new StringWriter();
        simulator.Run(3, 2, output);
        // Takes the last line, so the check does not depend on how many lines come before the
        // summary.
        var summary = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        Assert.StartsWith("simulated 2 matches of stage 100 from seed 3: 0 ended", summary);
        Assert.EndsWith("given up unfinished: seeds 3, 4", summary.TrimEnd('\r'));
    }
}
