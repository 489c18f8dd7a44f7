/*
 * Groups the account's three period records, which share one type, into a single answer.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Team;

/// <summary>The reply of "syncdailyrecord".</summary>
public sealed class TDailyRecordResult
{
    public TDailyRecord DailyRecord = new();
    public TDailyRecord WeeklyRecord = new();
    public TDailyRecord MonthlyRecord = new();
}
