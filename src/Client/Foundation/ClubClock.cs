namespace Courtside.Client.Foundation;

/// <summary>
/// The club's countdowns, all in universal time: how much of a running upgrade has passed, what is left of it, and
/// whether it is due. Tests move <see cref="Now"/>.
/// </summary>
public static class ClubClock
{
    public static Func<DateTime> Now { get; set; } = () => WallClock.UtcNow;

    public static DateTime Utc(DateTime time) => time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc);

    public static bool IsDue(DateTime finish) => Utc(finish) <= Now();

    /// <summary>Whole seconds from now to the finish, 0 once it has passed.</summary>
    public static int SecondsLeft(DateTime finish) => Math.Max(0, (int)(Utc(finish) - Now()).TotalSeconds);

    /// <summary>The share of the span from start to finish that has passed, 0 to 1.</summary>
    public static float Share(DateTime start, DateTime finish)
    {
        var span = (Utc(finish) - Utc(start)).TotalSeconds;
        return span <= 0 ? 1f : (float)Math.Clamp((Now() - Utc(start)).TotalSeconds / span, 0d, 1d);
    }

    /// <summary>The remaining-time text of a running upgrade.</summary>
    public static string LeftText(DateTime finish) => TextConst.SecondString(SecondsLeft(finish));
}
