using System.Diagnostics;

namespace Courtside.Engine.Hosting;

/// <summary>
/// Holds the window to its frame cap. Each frame ends on a deadline one period after the last one, so a frame that
/// ran late is made up by the next and the average stays on the cap; a frame later than a whole period starts the
/// count afresh. The wait sleeps while more than a timer slice is left and spins through the last of it, since a
/// sleep can overrun by a slice and turn a frame on time into a slow one.
/// </summary>
internal sealed class FramePacer
{
    private static readonly long SpinTicks = Stopwatch.Frequency * 2 / 1000;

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
        while (deadline - Stopwatch.GetTimestamp() > SpinTicks)
        {
            Thread.Sleep(1);
        }
        while (Stopwatch.GetTimestamp() < deadline)
        {
            Thread.SpinWait(1);
        }
        return Stopwatch.GetElapsedTime(start).Ticks;
    }
}
