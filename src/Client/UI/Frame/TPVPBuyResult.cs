using Courtside.Client.Data.Account;

namespace Courtside.Client.UI.Frame;

/// <summary>The reply of the league-ticket purchase.</summary>
public sealed class TPVPBuyResult
{
    public int Diamond;
    public int PVPTicket;
    public DateTime PVPCD;
    public TDailyCount DailyCount;
}
