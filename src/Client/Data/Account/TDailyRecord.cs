namespace Courtside.Client.Data.Account;

/// <summary>The mission progress of one period: collected award steps and the counters the missions measure.</summary>
public struct TDailyRecord
{
    public Dictionary<int, int>? MissionLv;
    public TTeamRecord TeamRecord;
    public TGamePlayerRecord PlayerRecord;
}
