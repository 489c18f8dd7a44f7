/*
 * Carries plain reply values; DailyCount starts as a new object rather than null.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.League;

/// <summary>The reply of "pvpbuyticket".</summary>
public sealed class TPVPBuyResult
{
    public int Diamond;
    public int PVPTicket;
    public DateTime PVPCD;
    public TDailyCount DailyCount = new();
}
