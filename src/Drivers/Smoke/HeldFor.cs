using Courtside.Engine.Hosting;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The scripted input plays one step a frame; a hold, a drag or a steer of the road lasts some seconds of play
/// instead, as a thumb's does, whatever the frame rate the machine draws at.
/// </summary>
internal static class HeldFor
{
    private const float MinFrameSeconds = 0.001f;

    /// <summary>How long a drawn frame lasts now, as <see cref="FramedInput"/> measures it; one step's time until it has.</summary>
    public static float FrameSeconds { get; set; } = FixedStepLoop.StepSeconds;

    /// <summary>The frames that last about <paramref name="seconds"/> at the frame time measured now, at least <paramref name="least"/>.</summary>
    public static int Frames(float seconds, int least = 1) =>
        Math.Max(least, (int)MathF.Round(seconds / MathF.Max(FrameSeconds, MinFrameSeconds)));
}
