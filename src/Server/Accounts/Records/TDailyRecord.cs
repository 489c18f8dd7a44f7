namespace Courtside.Server.Accounts.Records;

/// <summary>The mission progress of one period (day, week or month).</summary>
public sealed class TDailyRecord
{
    public Dictionary<int, int>? MissionLv;
    public TTeamRecord TeamRecord = new();
    public TGamePlayerRecord PlayerRecord = new();
}
