using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.League;

/// <summary>The reply of "pvpgetenemy": the money after the search, the opponent and its league points.</summary>
public sealed class TPVPEnemyTeams
{
    public int Money;
    public TTeam Team = new();
    public int PVPEnemyIntegral;
}
