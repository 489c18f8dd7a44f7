using Courtside.Client.Data.Account;

namespace Courtside.Client.Net;

/// <summary>The reply of the daily-record sync: the mission records of the day, the week and the month.</summary>
public struct TDailyRecordResult
{
    public TDailyRecord DailyRecord;
    public TDailyRecord WeeklyRecord;
    public TDailyRecord MonthlyRecord;
}
