using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.League;

/// <summary>The reply of "pvpstart".</summary>
public sealed class TPVPStart
{
    public int PVPIntegral;
    public int PVPTicket;
    public DateTime PVPCD;
    public TPlayer Player = new();
}
