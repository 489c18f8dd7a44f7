namespace Courtside.Wire;

/// <summary>The mission progress of one period (day, week or month): collected award steps and the counters the missions measure.</summary>
public struct TDailyRecord
{
    public Dictionary<int, int>? MissionLv;
    public TTeamRecord TeamRecord;
    public TGamePlayerRecord PlayerRecord;
}
