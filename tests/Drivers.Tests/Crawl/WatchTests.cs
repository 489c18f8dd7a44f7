/*
 * Checks the watches that tell a stuck run from a slow one: a match whose clocks stand still, a
 * loading screen that stays, and error lines in the log. The clock watches are handed the time
 * with each call, so the tests step through it without waiting. Each keeps state from one call to
 * the next, so times must be given in order and a fresh case needs a new watch.
 */
using Courtside.Drivers.Crawl;
using Courtside.Engine.Logging;

namespace Courtside.Drivers.Tests.Crawl;

public class WatchTests
{
    private const double Limit = 10d;

    private static MatchClockReading Running(float clock, float shot = 24f) => new(true, false, clock, shot);

    [Fact]
    public void A_running_match_whose_clocks_stand_still_past_the_limit_is_stuck()
    {
        var watch = new MatchClockWatch(Limit);
        var stuck = false;
        // Steps of 0.5 are exact in binary, so t meets the limit exactly. The match must count as
        // stuck at 10 s itself and not before.
        for (var t = 0d; t <= Limit + 0.5d; t += 0.5d)
        {
            stuck = watch.Observe(t, Running(60f));
            Assert.True(t < Limit || stuck, $"not stuck at {t} s");
            Assert.False(t < Limit && stuck, $"stuck too early at {t} s");
        }
        Assert.True(stuck);
    }

    [Fact]
    public void A_ticking_clock_or_a_moving_attack_clock_keeps_the_match_alive()
    {
        var watch = new MatchClockWatch(Limit);
        for (var i = 0; i < 100; i++)
        {
            // The clock runs below zero after 60 steps, which does not matter here: only that it
            // differs from the last reading counts.
            Assert.False(watch.Observe(i, Running(60f - i)));
        }
        var dead = new MatchClockWatch(Limit);
        for (var i = 0; i < 100; i++)
        {
            // The match clock stands at 60 throughout. The attack clock falls from 24 to 5 and
            // jumps back, and a change in either direction keeps the match alive.
            Assert.False(dead.Observe(i, Running(60f, 24f - (i % 20))));
        }
    }

    public static TheoryData<string, MatchClockReading?> Resting => new()
    {
        { "paused", new MatchClockReading(true, true, 60f, 24f) },
        { "not started or over", new MatchClockReading(false, false, 60f, 24f) },
        { "no match", null },
    };

    [Theory]
    [MemberData(nameof(Resting))]
    public void A_paused_finished_or_absent_match_is_never_stuck_and_counts_afresh_after(string what, MatchClockReading? resting)
    {
        var watch = new MatchClockWatch(Limit);
        Assert.False(watch.Observe(0d, Running(60f)));
        Assert.False(watch.Observe(Limit - 1d, Running(60f)));
        // The match had stood still for 9 s before this rest of 30 s. Neither may carry over: the
        // count starts again at 40 s, so the match is not stuck at 49 s and is at 50 s.
        for (var t = Limit - 1d; t < Limit * 4; t += 1d)
        {
            Assert.False(watch.Observe(t, resting), what);
        }
        Assert.False(watch.Observe(Limit * 4, Running(60f)), what);
        Assert.False(watch.Observe((Limit * 5) - 1d, Running(60f)), what);
        Assert.True(watch.Observe(Limit * 5, Running(60f)), what);
    }

    [Theory]
    [InlineData(0.5, "slow play: a stoppage's game seconds take twice the real ones")]
    [InlineData(1.5, "fast play: a dead ball's unscaled animations outlast its game seconds")]
    public void A_stoppage_shorter_than_the_limit_in_either_clock_is_not_a_freeze_at_any_speed(double scale, string what)
    {
        var watch = new MatchClockWatch(Limit);
        // The longest wait that stays under the limit in the slower of the two clocks. At scale
        // 0.5 it is 18 s real and 9 s in the game; at 1.5 it is 9 s real and 13.5 s in the game.
        // One clock is past the limit of 10 in both cases, and that must not be enough.
        var longest = (Limit - 1d) / Math.Min(scale, 1d);
        for (var t = 0d; t <= longest; t += 0.5d)
        {
            Assert.False(watch.Observe(t, t * scale, Running(60f)), what);
        }
        var frozen = false;
        // Goes on from the same standstill until both clocks have reached the limit, at 20 s real
        // for scale 0.5 and at 10 s for 1.5.
        for (var t = longest; t <= (Limit / Math.Min(scale, 1d)) + 1d && !frozen; t += 0.5d)
        {
            frozen = watch.Observe(t, t * scale, Running(60f));
        }
        Assert.True(frozen, what);
    }

    [Fact]
    public void A_loading_screen_is_stuck_once_it_has_stood_for_the_limit_and_a_new_load_counts_afresh()
    {
        var watch = new LoadingWatch(30d);
        Assert.False(watch.Observe(0d, true));
        Assert.False(watch.Observe(29.9d, true));
        // One look without the loading screen ends the first load. The second starts at 40 s, so
        // it reaches its 30 s at 70.
        Assert.False(watch.Observe(31d, false));
        Assert.False(watch.Observe(40d, true));
        Assert.False(watch.Observe(69.9d, true));
        Assert.True(watch.Observe(70d, true));
        Assert.Equal(30d, watch.ShownFor, 3);
    }

    [Fact]
    public void The_log_watch_hands_back_error_lines_and_stacks_once_and_lets_plain_warnings_pass()
    {
        using var log = new LogWatch();
        Log.Warning("Animator on 0: the parameter 'SelectDown' does not exist.");
        Assert.Null(log.TakeFault());
        // Logged only as a warning, but the exception and its stack make it a fault, unlike the
        // plain warning before it.
        Log.Warning("Could not decode: System.FormatException: bad\n   at Courtside.Client.Net.Decode()");
        Assert.Contains("FormatException", log.TakeFault());
        Log.Error("In GamePlayer: System.IndexOutOfRangeException");
        Log.Error("a second error");
        Assert.Contains("IndexOutOfRangeException", log.TakeFault());
        // One take hands back the first error and clears the rest, so the second error is not
        // given out afterwards.
        Assert.Null(log.TakeFault());
    }
}
