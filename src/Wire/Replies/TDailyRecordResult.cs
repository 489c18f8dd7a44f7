namespace Courtside.Wire.Replies;

/// <summary>The reply of "syncdailyrecord": the mission records of the day, the week and the month.</summary>
public struct TDailyRecordResult
{
    public TDailyRecord DailyRecord;
    public TDailyRecord WeeklyRecord;
    public TDailyRecord MonthlyRecord;
}
