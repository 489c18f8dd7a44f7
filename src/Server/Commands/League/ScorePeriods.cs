using System.Globalization;
using Courtside.Server.Accounts;

namespace Courtside.Server.Commands.League;

/// <summary>
/// The periods of the ranking boards, as the account records count them: the UTC day, the ISO week (from Monday) and
/// the month; the lifetime is one period. A period's key names it; an account's record of a period counts only while
/// the account's last day lies in that period (its record starts again at its first command of a new period).
/// </summary>
public static class ScorePeriods
{
    public const int Lifetime = 0;
    public const int Day = 1;
    public const int Week = 2;
    public const int Month = 3;
    private const int KeyStep = 100;

    /// <summary>The key of the period holding <paramref name="now"/> and the day number it starts on (none for the lifetime).</summary>
    public static (long Key, long? FirstDay) Of(int timeKind, DateTime now)
    {
        switch (timeKind)
        {
            case Day:
                var day = DailyRollover.DayOf(now);
                return (day, day);
            case Week:
                var monday = now.Date.AddDays(-(((int)now.DayOfWeek + 6) % 7));
                return ((long)ISOWeek.GetYear(now) * KeyStep + ISOWeek.GetWeekOfYear(now), DailyRollover.DayOf(monday));
            case Month:
                return ((long)now.Year * KeyStep + now.Month, DailyRollover.DayOf(new DateTime(now.Year, now.Month, 1, 0, 0, 0, DateTimeKind.Utc)));
            default:
                return (0, null);
        }
    }

    /// <summary>The key of the period before the one holding <paramref name="now"/> (the lifetime's own).</summary>
    public static long PreviousKey(int timeKind, DateTime now) => timeKind switch
    {
        Day => Of(Day, now.AddDays(-1)).Key,
        Week => Of(Week, now.AddDays(-7)).Key,
        Month => Of(Month, now.AddMonths(-1)).Key,
        _ => 0,
    };
}
