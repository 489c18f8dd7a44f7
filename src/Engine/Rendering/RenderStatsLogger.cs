/*
 * Adds the render system's per-frame counters to two sets of totals in LateUpdate, one for the
 * current interval and one for the whole run. The interval totals feed a log line and are then
 * cleared, while the run totals are read once, in OnApplicationQuit. Both sets stay at zero during
 * the warm-up frames.
 */
using System.Globalization;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Rendering;

/// <summary>
/// Logs the average frame rate and the renderer's per-frame cost: every <see cref="IntervalSeconds"/> of real time
/// and once more, over the whole run, when the application quits.
/// </summary>
public sealed class RenderStatsLogger : Component
{
    public const float DefaultIntervalSeconds = 5f;

    private double windowStart;
    private int windowFrames;
    private long windowDrawCalls;
    private long windowTriangles;
    private long windowParticles;
    private long windowLive;
    /// <summary>
    /// Negative until the first counted frame, which is how LateUpdate knows to set it just once.
    /// </summary>
    private double runStart = -1;
    private int runFrames;
    private long runDrawCalls;
    private int maxDrawCalls;

    public string Label { get; set; } = "render";

    public float IntervalSeconds { get; set; } = DefaultIntervalSeconds;

    /// <summary>Frames left out of the whole-run figure while the scene warms up.</summary>
    public int WarmUpFrames { get; set; } = 30;

    protected internal override void LateUpdate()
    {
        var now = World.Clock.RealtimeSinceStartup;
        var system = World.GetSystem<RenderSystem>();
        var stats = system.Stats;
        // Moving the window start along with each skipped frame keeps warm-up time out of the
        // first interval. With 30 warm-up frames, frame 31 is the first one counted.
        if (World.Clock.FrameCount <= WarmUpFrames)
        {
            windowStart = now;
            return;
        }
        if (runStart < 0)
        {
            runStart = now;
        }
        windowFrames++;
        windowDrawCalls += stats.DrawCalls;
        windowTriangles += stats.Triangles;
        windowParticles += stats.Particles;
        windowLive += system.LiveParticles;
        runFrames++;
        runDrawCalls += stats.DrawCalls;
        maxDrawCalls = Math.Max(maxDrawCalls, stats.DrawCalls);
        // The interval closes on the first frame at or past its length, so the time that really
        // passed is handed to Line, not IntervalSeconds.
        if (now - windowStart >= IntervalSeconds && windowFrames > 0)
        {
            Log.Message(Line(Label, windowFrames, now - windowStart, windowDrawCalls, windowTriangles, windowParticles, windowLive));
            windowStart = now;
            windowFrames = 0;
            windowDrawCalls = 0;
            windowTriangles = 0;
            windowParticles = 0;
            windowLive = 0;
        }
    }

    protected internal override void OnApplicationQuit()
    {
        // Quitting during warm-up leaves nothing to average: runStart is still -1 and the
        // divisions below would be by zero.
        if (runFrames == 0)
        {
            return;
        }
        var seconds = World.Clock.RealtimeSinceStartup - runStart;
        Log.Message(string.Create(
            CultureInfo.InvariantCulture,
            $"{Label} run: {runFrames} frames, {runFrames / Math.Max(seconds, 1e-9):F1} fps average, {(double)runDrawCalls / runFrames:F1} draw calls per frame (at most {maxDrawCalls})."));
    }

    /// <summary>
    /// For example, 300 frames in 5 seconds give 60.0 fps and 16.67 ms. The caller must pass at
    /// least one frame; the tiny floor only covers a time of zero.
    /// </summary>
    private static string Line(string label, int frames, double seconds, long drawCalls, long triangles, long drawn, long live) => string.Create(
        CultureInfo.InvariantCulture,
        $"{label}: {frames / Math.Max(seconds, 1e-9):F1} fps ({seconds * 1000.0 / frames:F2} ms), per frame {(double)drawCalls / frames:F1} draw calls, {(double)triangles / frames:F0} triangles, {(double)live / frames:F0} particles alive ({(double)drawn / frames:F0} drawn).");
}
