using System.Diagnostics;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// Watches from its own thread that the frame loop goes on: when no frame has ended for the limit, the loop is hung
/// and nothing on its thread can report it, so the watchdog calls the given report and ends the process.
/// </summary>
public sealed class FrameWatchdog : IDisposable
{
    public const double DefaultLimitSeconds = 15d;
    public const int HungExitCode = 3;
    private const int CheckMilliseconds = 500;

    private readonly Stopwatch sinceFrame = Stopwatch.StartNew();
    private readonly CancellationTokenSource stop = new();
    private readonly object gate = new();

    /// <summary>Starts watching; <paramref name="hung"/> gets the seconds since the last frame and must write what it can.</summary>
    public FrameWatchdog(double limitSeconds, Action<double> hung)
    {
        var thread = new Thread(() => Watch(limitSeconds, hung)) { IsBackground = true, Name = "frame watchdog" };
        thread.Start();
    }

    /// <summary>Called at the end of every frame.</summary>
    public void FrameEnded()
    {
        lock (gate)
        {
            sinceFrame.Restart();
        }
    }

    public void Dispose() => stop.Cancel();

    private void Watch(double limitSeconds, Action<double> hung)
    {
        while (!stop.Token.WaitHandle.WaitOne(CheckMilliseconds))
        {
            double seconds;
            lock (gate)
            {
                seconds = sinceFrame.Elapsed.TotalSeconds;
            }
            if (seconds >= limitSeconds)
            {
                hung(seconds);
                Environment.Exit(HungExitCode);
            }
        }
    }
}
