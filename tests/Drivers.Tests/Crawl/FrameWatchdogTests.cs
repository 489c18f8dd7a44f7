/*
 * Runs the frame watchdog against real time with a short limit. The watchdog is given a function
 * that tells how many seconds the loop was starved of processors, and a callback for a hang; the
 * tests steer the first and observe the second.
 */
using System.Diagnostics;
using Courtside.Drivers.Crawl;

namespace Courtside.Drivers.Tests.Crawl;

public class FrameWatchdogTests
{
    private const double Limit = 1d;

    [Fact]
    public void ALoopThatGetsItsProcessorAndEndsNoFrameIsHung()
    {
        using var hung = new ManualResetEventSlim();
        // Zero starved seconds leave the whole wait to count against the loop. The event is
        // declared first, so it is disposed after the watchdog that sets it.
        using var watchdog = new FrameWatchdog(Limit, _ => { }, _ => 0d, hung.Set);

        Assert.True(hung.Wait(TimeSpan.FromMinutes(2)));
    }

    [Fact]
    public void ALoopStarvedOfProcessorsIsNotHungHoweverLongItsFrameTakes()
    {
        var starved = Stopwatch.StartNew();
        var checks = 0;
        var hung = false;
        using var watchdog = new FrameWatchdog(Limit, _ => { }, _ =>
        {
            Interlocked.Increment(ref checks);
            return starved.Elapsed.TotalSeconds;
        }, () => Volatile.Write(ref hung, true));

        // Waits for a hang, or for at least eight checks and three times the limit, so that a pass
        // means the watchdog had its chances to fire.
        SpinWait.SpinUntil(() => Volatile.Read(ref hung) || (Volatile.Read(ref checks) >= 8 && starved.Elapsed.TotalSeconds > 3 * Limit), TimeSpan.FromMinutes(2));

        Assert.False(hung);
    }

    [Fact]
    public void EndedFramesKeepTheLoopAlive()
    {
        // Frames end every 50 ms; the limit leaves room for a test thread that a busy machine wakes late.
        const double limit = 5d;
        var checks = 0;
        var hung = false;
        using var watchdog = new FrameWatchdog(limit, _ => { }, _ =>
        {
            Interlocked.Increment(ref checks);
            return 0d;
        }, () => hung = true);
        var alive = Stopwatch.StartNew();

        // Lasts at least 7.5 s against a limit of 5 s, so only the ended frames can keep the
        // watchdog quiet.
        while (Volatile.Read(ref checks) < 16 || alive.Elapsed.TotalSeconds < 1.5 * limit)
        {
            watchdog.FrameEnded();
            Thread.Sleep(50);
        }

        Assert.False(hung);
    }
}
