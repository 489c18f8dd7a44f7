using Courtside.Drivers.Smoke;
using Courtside.Engine.Hosting;
using Courtside.Engine.Input;

namespace Courtside.Drivers.Tests;

/// <summary>
/// The road's holds, counted in frames, last the game time they are meant to at any frame rate the window plays in
/// whole steps: on a slow machine a frame runs up to eight steps, and a hold measured by one step's time would last
/// eight times too long (a steer running past the rim, a tap held into a long press).
/// </summary>
public sealed class HeldForTests
{
    private const float HoldSeconds = 0.3f;

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 15f)]
    [InlineData(0.2f)]
    [InlineData(0.9f)]
    public void A_hold_lasts_its_game_time_whatever_the_frames_last(float frameTime)
    {
        var host = new HeadlessHost(null, frameTime) { Steps = new FixedStepLoop() };
        var script = new InputScript();
        host.InputSource = new FramedInput(host.World, script);
        host.RunFrames(FramedInput.MeasuredFrames * 2);
        var frame = HeldFor.FrameSeconds;

        script.HoldKey(KeyCode.J, HeldFor.Frames(HoldSeconds));
        var pressedAt = -1f;
        var releasedAt = -1f;
        for (var i = 0; i < 1000 && releasedAt < 0f; i++)
        {
            var before = host.World.Clock.Time;
            host.RunFrame();
            var down = host.World.Input.GetKey(KeyCode.J);
            if (down && pressedAt < 0f)
            {
                pressedAt = before;
            }
            else if (!down && pressedAt >= 0f)
            {
                releasedAt = before;
            }
        }

        var frameGame = MathF.Min(frameTime, FixedStepLoop.MaxStepsPerFrame * FixedStepLoop.StepSeconds);
        Assert.InRange(frame, frameGame * 0.8f, frameGame * 1.2f);
        Assert.InRange(releasedAt - pressedAt, HoldSeconds - (frameGame / 2f) - FixedStepLoop.StepSeconds, HoldSeconds + (frameGame / 2f) + FixedStepLoop.StepSeconds);
    }
}
