namespace Courtside.Client.Foundation;

/// <summary>
/// The client's calendar time: every countdown, daily reset and the live race's hours read it, so that a test or a
/// developer start can set the hour the whole client sees (the match itself runs on game time, not on this).
/// </summary>
public static class WallClock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>The same moment in the machine's time zone, for the few rules that count local days.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();
}
