using System.Diagnostics;
using System.Globalization;

namespace Courtside.Engine.Hosting;

/// <summary>
/// The window's pace over a run, after the first frames that load the scene: the average frame rate, the 1 % low
/// (the rate of the slowest hundredth of the frames), the process's processor time a frame (every thread: the
/// software rasterizer's included) and the peak memory. The window logs it when it closes; the drawing benchmark
/// reads that line.
/// </summary>
public sealed class FramePace
{
    public const string Prefix = "Frame pace: ";
    public const int WarmUpFrames = 120;
    private const int SlowestShare = 100;
    private const double BytesPerMegabyte = 1024.0 * 1024.0;

    private readonly List<double> frameSeconds = new();
    private readonly Stopwatch wall = new();
    private TimeSpan processorAtStart;
    private int framesSeen;

    /// <summary>Counts one frame that took this long.</summary>
    public void Add(double seconds)
    {
        framesSeen++;
        if (framesSeen == WarmUpFrames)
        {
            processorAtStart = Process.GetCurrentProcess().TotalProcessorTime;
            wall.Start();
            return;
        }
        if (framesSeen > WarmUpFrames)
        {
            frameSeconds.Add(seconds);
        }
    }

    /// <summary>The run's line, or null when it was too short to say anything.</summary>
    public string? Summary()
    {
        if (frameSeconds.Count < SlowestShare)
        {
            return null;
        }
        using var process = Process.GetCurrentProcess();
        var processor = process.TotalProcessorTime - processorAtStart;
        var slowest = frameSeconds.OrderDescending().Take(frameSeconds.Count / SlowestShare).Average();
        var frames = frameSeconds.Count;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Prefix}{frames} frames, {frames / wall.Elapsed.TotalSeconds:F1} fps, 1 % low {1.0 / slowest:F1} fps, processor {processor.TotalMilliseconds / frames:F1} ms a frame, peak memory {process.PeakWorkingSet64 / BytesPerMegabyte:F0} MB");
    }
}
