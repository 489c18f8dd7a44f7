/*
 * Passes each read and write straight to the clock of the world that is current at that moment.
 * Nothing is cached here, so values follow a change of World.Current, and setting FixedDeltaTime
 * or TimeScale affects whoever else reads that clock.
 */
using Courtside.Engine.Core;

namespace Courtside.Engine.Timing;

/// <summary>The current world's clock.</summary>
public static class Time
{
    private static GameClock Clock => World.Current.Clock;

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value;
    }

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    public static float GameTime => Clock.Time;

    public static float FixedTime => Clock.FixedTime;

    public static float UnscaledTime => Clock.UnscaledTime;

    public static double RealtimeSinceStartup => Clock.RealtimeSinceStartup;

    public static int FrameCount => Clock.FrameCount;
}
