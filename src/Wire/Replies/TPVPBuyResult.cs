namespace Courtside.Wire.Replies;

/// <summary>The reply of "pvpbuyticket": the diamonds, tickets and cool-down after the purchase, and the day's counters.</summary>
public sealed class TPVPBuyResult
{
    public int Diamond;
    public int PVPTicket;
    public DateTime PVPCD;
    public TDailyCount DailyCount;
}
