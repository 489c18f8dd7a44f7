using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Accounts;

/// <summary>
/// Counts a team counter the missions measure in every record that keeps it: the lifetime record and the records of
/// the day, the week and the month.
/// </summary>
public static class MissionCounters
{
    public delegate void Counter(ref TTeamRecord record);

    public static void Count(TTeam team, Counter counter)
    {
        counter(ref team.LifetimeRecord);
        counter(ref team.DailyRecord.TeamRecord);
        counter(ref team.WeeklyRecord.TeamRecord);
        counter(ref team.MonthlyRecord.TeamRecord);
    }
}
