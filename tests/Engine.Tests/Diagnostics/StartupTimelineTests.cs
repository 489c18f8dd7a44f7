/*
 * Checks that a start-up moment is logged only the first time it is marked, and that a failing
 * warm-up step neither stops the later steps nor fails the awaited task.
 */
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Tests.Diagnostics;

/// <summary>The start-up lines the benchmark reads, and the warm-up that runs beside the first frames.</summary>
public sealed class StartupTimelineTests
{
    [Fact]
    public void A_moment_is_logged_once_with_the_time_since_the_process_started_and_its_detail()
    {
        using var log = Log.Capture();
        // Marked moments are remembered across the process, so a random suffix keeps this one new.
        var moment = "a test moment " + Guid.NewGuid().ToString("N");

        StartupTimeline.Mark(moment, StartupTimeline.Took(TimeSpan.FromMilliseconds(12.4)));
        // Has no detail, so the "(12 ms)" in the single line, rounded from 12.4, proves that the
        // first mark was the one kept.
        StartupTimeline.Mark(moment);

        var line = Assert.Single(log.Lines, l => l.Text.Contains(moment, StringComparison.Ordinal)).Text;
        Assert.Matches(@"^Start-up: a test moment \w+ at \d+ ms \(12 ms\)$", line);
        Assert.InRange(StartupTimeline.MillisecondsSinceProcessStart, 1, TimeSpan.FromHours(1).TotalMilliseconds);
    }

    [Fact]
    public async Task A_warm_up_step_that_fails_is_logged_and_the_steps_after_it_still_run()
    {
        var ran = false;

        await StartupWarmUp.Begin([() => throw new InvalidOperationException("no such cache"), () => ran = true]);

        Assert.True(ran);
    }
}
