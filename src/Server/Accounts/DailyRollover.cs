using System.Globalization;
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Accounts;

/// <summary>
/// What a new day (UTC) does to an account, applied before the first command of the day runs: the daily counters,
/// the day's mission record and the stage plays and resets of the day start again (the week's record too in a new
/// ISO week, the month's in a new month), and the day counts as a login day (lifetime and per month).
/// </summary>
public static class DailyRollover
{
    /// <summary>The day number of a moment: whole days since the Unix epoch in UTC.</summary>
    public static long DayOf(DateTime utc) => (long)Math.Floor((utc - DateTime.UnixEpoch).TotalDays);

    public static void Apply(TTeam team, long previousDay, DateTime now)
    {
        var previous = DateTime.UnixEpoch.AddDays(previousDay);
        if (ISOWeek.GetYear(previous) != ISOWeek.GetYear(now) || ISOWeek.GetWeekOfYear(previous) != ISOWeek.GetWeekOfYear(now))
        {
            team.WeeklyRecord = new TDailyRecord();
        }
        if (previous.Year != now.Year || previous.Month != now.Month)
        {
            team.MonthlyRecord = new TDailyRecord();
        }
        team.DailyRecord = new TDailyRecord();
        team.DailyCount = new TDailyCount();
        team.Player.StageDailyChallengeNums = [];
        team.Player.ResetStageDailyChallengeNums = [];
        team.LifetimeRecord.LoginNum++;
        team.DailyLoginNums ??= [];
        if (!team.DailyLoginNums.TryGetValue(now.Year, out var months))
        {
            months = [];
            team.DailyLoginNums[now.Year] = months;
        }
        months[now.Month] = months.GetValueOrDefault(now.Month) + 1;
    }
}
