using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Hosting;

/// <summary>
/// Gives memory the process no longer uses back to the system at a moment a hitch is not seen: after a scene's first
/// frame, while its loading screen still covers it. Loading leaves garbage and free native blocks behind (decoded
/// pictures, the rasterizer's shader compiles, parsed tables); collected and trimmed there, they do not stay in the
/// working set for the match, and the collections the match would need later come later or not at all.
/// </summary>
public static class MemoryTrim
{
    private const double BytesPerMegabyte = 1024.0 * 1024.0;

    /// <summary>Collects every generation, compacting and giving free pages back, then trims the native heaps.</summary>
    public static void Now(string after)
    {
        var clock = Stopwatch.StartNew();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
        using var process = Process.GetCurrentProcess();
        Log.Message(string.Create(CultureInfo.InvariantCulture, $"Memory trimmed after {after} in {clock.Elapsed.TotalMilliseconds:F0} ms: working set {process.WorkingSet64 / BytesPerMegabyte:F0} MB"));
    }

    /// <summary>
    /// Starts a background collection of every generation, which marks and sweeps while the frames go on: what a match
    /// promoted and let die is freed for the next screens to reuse, instead of their building taking new regions and
    /// starting a collection of its own in their animations. Nothing without background collections, where the same
    /// call would block.
    /// </summary>
    public static void SweepInBackground(string after)
    {
        if (GCSettings.LatencyMode == GCLatencyMode.Batch)
        {
            return;
        }
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
        Log.Message($"Background collection started after {after}");
    }
}
