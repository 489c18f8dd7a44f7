using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.League;

/// <summary>
/// The periods of the rankings: a daily board belongs to a day of the week, a weekly board to a week of the month
/// (weeks start on Sunday; the month's first, possibly partial, week is week 0). A board is found by its
/// <c>SubKind</c>, so a day or week the table has no board for is simply not open.
/// </summary>
public static class RankCalendar
{
    public const int DailyKind = 0;
    public const int DaysInWeek = 7;

    public static int WeekOfMonth(DateTime date)
    {
        var first = (int)new DateTime(date.Year, date.Month, 1, 0, 0, 0, date.Kind).DayOfWeek;
        return (first + date.Day - 1) / DaysInWeek;
    }

    /// <summary>The Sunday that starts the week of <paramref name="date"/>.</summary>
    public static DateTime WeekStart(DateTime date) => date.Date.AddDays(-(int)date.DayOfWeek);

    /// <summary>The sub-kind of a kind's board for a date: the day of the week, or the week of the month of the date's Sunday.</summary>
    public static int SubKindOf(int kind, DateTime date) => kind == DailyKind ? (int)date.DayOfWeek : WeekOfMonth(WeekStart(date));

    /// <summary>The position in a kind's list of the board for a date; -1 when the table has none for it.</summary>
    public static int RowOf(IReadOnlyList<TRank> rows, int kind, DateTime date)
    {
        var subKind = SubKindOf(kind, date);
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].SubKind == subKind)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>The period a shown date stands for: its day, or its week from Sunday.</summary>
    public static (DateTime Start, DateTime Finish) Period(int kind, DateTime shown)
    {
        var start = kind == DailyKind ? shown.Date : WeekStart(shown);
        return (start, start.AddDays(kind == DailyKind ? 1 : DaysInWeek));
    }

    /// <summary>The shown date one period forward (+1) or back (-1).</summary>
    public static DateTime Step(int kind, DateTime shown, int direction) => shown.AddDays(direction * (kind == DailyKind ? 1 : DaysInWeek));

    /// <summary>Only the current and the previous period are shown: forward from the previous one, back from the current one.</summary>
    public static (bool Forward, bool Back) Buttons(DateTime today, DateTime shown) => (shown.Date < today.Date, shown.Date == today.Date);
}
