using System.Diagnostics;

namespace Courtside.Engine.Hosting;

/// <summary>
/// Holds the window to its frame cap. Each frame ends on a deadline one period after the last one, so a frame that
/// ran late is made up by the next and the average stays on the cap; a frame later than a whole period starts the
/// count afresh. The wait sleeps to the deadline, the last part rounded up to a whole millisecond, and never spins:
/// a frame ends at most about a millisecond late, which the next deadline makes up, and a capped window that has time
/// to spare uses no processor time while it waits.
/// </summary>
internal sealed class FramePacer
{
    private long deadline;
    private int framesPerSecond;

    public FramePacer(int framesPerSecond) => FramesPerSecond = framesPerSecond;

    /// <summary>The cap; 0 or less runs uncapped.</summary>
    public int FramesPerSecond
    {
        get => framesPerSecond;
        set
        {
            framesPerSecond = value;
            deadline = 0;
        }
    }

    /// <summary>Waits for the end of the frame and returns how long it waited, in <see cref="TimeSpan"/> ticks.</summary>
    public long Wait()
    {
        if (framesPerSecond <= 0)
        {
            return 0;
        }
        var start = Stopwatch.GetTimestamp();
        var period = Stopwatch.Frequency / framesPerSecond;
        var next = deadline + period;
        deadline = deadline == 0 || start - next > period ? start : next;
        for (var left = deadline - Stopwatch.GetTimestamp(); left > 0; left = deadline - Stopwatch.GetTimestamp())
        {
            Thread.Sleep((int)Math.Ceiling(left * 1000.0 / Stopwatch.Frequency));
        }
        return Stopwatch.GetElapsedTime(start).Ticks;
    }
}
