/*
 * Measures the engine's bare frame loop by giving 10,000 scene objects a small Spinner component
 * and running them headless. Run lets 120 frames pass untimed, then takes the time and the
 * allocated bytes over the same stretch of frames and divides both by the frame count.
 */
using System.Diagnostics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Timing;

namespace Courtside.Benchmarks;

/// <summary>10,000 objects, each with an update and a physics step, run for one simulated minute headless.</summary>
public sealed class FrameLoopBenchmark : IBenchmark
{
    private const int ObjectCount = 10_000;
    private const float SimulatedSeconds = 60f;

    public string Name => "frame-loop";

    public void Run(TextWriter output)
    {
        var host = new HeadlessHost();
        Log.ConsoleEnabled = false;
        for (var i = 0; i < ObjectCount; i++)
        {
            new SceneObject($"o{i}").AddComponent<Spinner>();
        }
        host.RunFrames(120);

        // Simulated time fixes the count, whatever the real speed: a frame time of 0.25 s would
        // give 240 frames.
        var frames = (int)(SimulatedSeconds / host.FrameTime);
        // Counts this thread's allocations only; work done on other threads would not show.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        host.RunFrames(frames);
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        output.WriteLine($"objects: {ObjectCount}, frames: {frames}, physics steps: {host.World.Clock.FixedStepCount}");
        output.WriteLine($"ms per frame: {clock.Elapsed.TotalMilliseconds / frames:F3}");
        output.WriteLine($"bytes allocated per frame: {(double)allocated / frames:F1}");
    }

    private sealed class Spinner : Component
    {
        private float angle;
        private float speed;

        protected override void FixedUpdate() => speed += 0.01f;

        protected override void Update() => angle += speed * Time.DeltaTime;
    }
}
