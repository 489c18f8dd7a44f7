namespace Courtside.Client.UI.League;

/// <summary>The reply to the daily league award: the league-coin balance after it and the day's counters.</summary>
public sealed class TPVPReward
{
    public int PVPCoin;
    public TDailyCount DailyCount;
}
