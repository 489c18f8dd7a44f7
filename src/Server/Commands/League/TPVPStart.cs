using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.League;

/// <summary>The reply of "pvpstart".</summary>
public sealed class TPVPStart
{
    public int PVPIntegral;
    public int PVPTicket;
    public DateTime PVPCD;
    public TPlayer Player = new();

    /// <summary>The money left after the start (a live start takes the search fee).</summary>
    public int Money;
}
