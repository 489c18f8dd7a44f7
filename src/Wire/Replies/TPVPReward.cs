namespace Courtside.Wire.Replies;

/// <summary>The reply of "pvpaward": the league-coin balance after the daily award and the day's counters.</summary>
public sealed class TPVPReward
{
    public int PVPCoin;
    public TDailyCount DailyCount;
}
