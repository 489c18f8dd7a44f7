using Courtside.Engine.Timing;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The scripted input plays one step a frame; a hold, a drag or a steer of the road lasts some real seconds instead,
/// as a thumb's does, whatever the frame rate the machine draws at.
/// </summary>
internal static class HeldFor
{
    private const float MinFrameSeconds = 0.001f;

    /// <summary>The frames that last about <paramref name="seconds"/> at the frame time drawn now, at least <paramref name="least"/>.</summary>
    public static int Frames(float seconds, int least = 1) =>
        Math.Max(least, (int)MathF.Round(seconds / MathF.Max(Time.UnscaledDeltaTime, MinFrameSeconds)));
}
