using Courtside.Client.Data.Account;

namespace Courtside.Client.Net.Protocols;

/// <summary>The reply of a league start (and of a live start): the league points, tickets and cool-down, and the role after paying.</summary>
public sealed class TPVPStart
{
    public int PVPIntegral;
    public int PVPTicket;
    public DateTime PVPCD;
    public TPlayer Player;

    /// <summary>The money left after the start (a live start takes the search fee).</summary>
    public int Money;
}
