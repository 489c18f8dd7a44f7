using System.Diagnostics;
using System.Globalization;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// Watches from its own thread that the frame loop goes on: when no frame has ended for the limit, the loop is hung
/// and nothing on its thread can report it, so the watchdog calls the given report and ends the process. The time the
/// frame loop's thread stood ready while the machine gave its processors to others does not count (read from the
/// thread's scheduler figures where the system has them): a starved loop is slow, not hung, while one that is blocked
/// or spinning is.
/// </summary>
public sealed class FrameWatchdog : IDisposable
{
    public const double DefaultLimitSeconds = 15d;
    public const int HungExitCode = 3;
    private const int CheckMilliseconds = 500;

    private readonly Stopwatch sinceFrame = Stopwatch.StartNew();
    private readonly CancellationTokenSource stop = new();
    private readonly object gate = new();
    private readonly Func<string?, double> queuedSeconds;
    private readonly double queuedAtStart;
    private long framesEnded;
    private volatile string? loopThreadFigures;

    /// <summary>Starts watching; <paramref name="hung"/> gets the seconds since the last frame and must write what it can.</summary>
    public FrameWatchdog(double limitSeconds, Action<double> hung)
        : this(limitSeconds, hung, SecondsQueued, () => Environment.Exit(HungExitCode))
    {
    }

    /// <summary>
    /// The watchdog with its clock of queued seconds (the frame loop thread's time spent waiting for a processor, read
    /// from the figures file it is given) and its ending set by the caller.
    /// </summary>
    public FrameWatchdog(double limitSeconds, Action<double> hung, Func<string?, double> queuedSeconds, Action end)
    {
        this.queuedSeconds = queuedSeconds;
        queuedAtStart = queuedSeconds(null);
        var thread = new Thread(() => Watch(limitSeconds, hung, end)) { IsBackground = true, Name = "frame watchdog" };
        thread.Start();
    }

    /// <summary>Called at the end of every frame, on the frame loop's thread.</summary>
    public void FrameEnded()
    {
        loopThreadFigures ??= ThreadFigures();
        lock (gate)
        {
            sinceFrame.Restart();
            framesEnded++;
        }
    }

    public void Dispose() => stop.Cancel();

    private void Watch(double limitSeconds, Action<double> hung, Action end)
    {
        var seenFrames = 0L;
        var queuedAtFrame = queuedAtStart;
        while (!stop.Token.WaitHandle.WaitOne(CheckMilliseconds))
        {
            double seconds;
            long frames;
            lock (gate)
            {
                seconds = sinceFrame.Elapsed.TotalSeconds;
                frames = framesEnded;
            }
            var queued = queuedSeconds(loopThreadFigures);
            if (frames != seenFrames)
            {
                seenFrames = frames;
                queuedAtFrame = queued;
            }
            if (seconds - (queued - queuedAtFrame) >= limitSeconds)
            {
                hung(seconds);
                end();
                return;
            }
        }
    }

    /// <summary>The calling thread's scheduler figures file, or none where the system has no such file.</summary>
    private static string? ThreadFigures()
    {
        var path = "/proc/thread-self/schedstat";
        try
        {
            var resolved = new FileInfo("/proc/thread-self").LinkTarget;
            return resolved is null || !File.Exists(path) ? null : "/proc/" + resolved + "/schedstat";
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Seconds the thread has waited for a processor since it started (the second figure of its schedstat).</summary>
    private static double SecondsQueued(string? figures)
    {
        if (figures is null)
        {
            return 0d;
        }
        try
        {
            var fields = File.ReadAllText(figures).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return fields.Length > 1 && long.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out var nanoseconds)
                ? nanoseconds / 1e9
                : 0d;
        }
        catch (IOException)
        {
            return 0d;
        }
    }
}
