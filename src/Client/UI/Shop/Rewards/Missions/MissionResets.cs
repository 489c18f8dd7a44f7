namespace Courtside.Client.UI.Shop.Rewards.Missions;

/// <summary>
/// When the missions of a period start again, as the server rolls them over (UTC): the next midnight, the next Monday
/// (weeks are ISO weeks, so on a Monday the next reset is seven days away) and the first day of the next month.
/// </summary>
public static class MissionResets
{
    private const int DaysPerWeek = 7;

    /// <summary>The next reset of tab 1, 2 or 3 after <paramref name="utcNow"/>; none for the lifetime tab.</summary>
    public static DateTime? Next(int tab, DateTime utcNow)
    {
        var today = utcNow.Date;
        return tab switch
        {
            UIMission.DailyTab => today.AddDays(1),
            UIMission.WeeklyTab => today.AddDays(DaysPerWeek - (((int)today.DayOfWeek + DaysPerWeek - (int)DayOfWeek.Monday) % DaysPerWeek)),
            UIMission.MonthlyTab => new DateTime(today.Year, today.Month, 1, 0, 0, 0, DateTimeKind.Utc).AddMonths(1),
            _ => null,
        };
    }
}
