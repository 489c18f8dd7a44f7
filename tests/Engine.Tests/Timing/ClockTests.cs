/*
 * Checks how the clock turns frames into game time, real time and fixed steps. Tests give a
 * headless host a frame length, set the clock's scale or step limit and run it for a number of
 * frames or seconds. StepCounter counts the fixed updates that result.
 */
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Engine.Tests.Timing;

public class ClockTests
{
    private sealed class StepCounter : Component
    {
        public int Steps;
        public float DeltaSeen;

        protected internal override void FixedUpdate()
        {
            Steps++;
            // Read inside the fixed update, where DeltaTime is the step length and not the frame
            // length.
            DeltaSeen = World.Clock.DeltaTime;
        }
    }

    /// <summary>
    /// Expected steps are seconds * scale / 0.02; for example 10 * 1.5 / 0.02 = 750, whatever the
    /// frame length.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1f, 10f, 500)]
    [InlineData(1f / 30f, 1f, 10f, 500)]
    [InlineData(1f / 60f, 1.5f, 10f, 750)]
    [InlineData(1f / 60f, 0.5f, 10f, 250)]
    [InlineData(1f / 60f, 0f, 10f, 0)]
    public void FixedStepsFollowScaledGameTime(float frameTime, float timeScale, float seconds, int expectedSteps)
    {
        var host = new HeadlessHost(frameTime: frameTime);
        host.World.Clock.TimeScale = timeScale;
        var counter = new SceneObject("c").AddComponent<StepCounter>();
        host.RunSeconds(seconds);
        // One step either way is allowed for rounding in the summed frame times.
        Assert.InRange(counter.Steps, expectedSteps - 1, expectedSteps + 1);
        if (expectedSteps > 0)
        {
            Assert.Equal(0.02f, counter.DeltaSeen);
        }
    }

    [Fact]
    public void StepsPerFrameAreCappedAndLongFramesClamped()
    {
        var host = new HeadlessHost(frameTime: 5f);
        host.World.Clock.MaxFixedStepsPerFrame = 4;
        var counter = new SceneObject("c").AddComponent<StepCounter>();
        host.RunFrames(3);
        // A 5-second frame is clamped to a third of a second, still about 16 steps, and the limit
        // cuts that to 4; three frames give 12. Real time is not clamped and reaches 15.
        Assert.Equal(12, counter.Steps);
        Assert.Equal(1f / 3f, host.World.Clock.UnscaledDeltaTime, 5);
        Assert.Equal(15d, host.World.Clock.RealtimeSinceStartup, 5);
    }

    [Fact]
    public void TimeScaleZeroStopsGameTimeButNotRealTime()
    {
        var host = new HeadlessHost();
        host.RunFrames(10);
        var gameTime = host.World.Clock.Time;
        host.World.Clock.TimeScale = 0f;
        host.RunFrames(10);
        Assert.Equal(gameTime, host.World.Clock.Time);
        Assert.Equal(0f, host.World.Clock.DeltaTime);
        Assert.True(host.World.Clock.UnscaledTime > gameTime);
        // Frames run at time scale 0 are counted too.
        Assert.Equal(20, host.World.Clock.FrameCount);
    }
}
