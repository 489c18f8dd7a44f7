using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Net.Protocols;

/// <summary>The reply of a league opponent search: the money left, the opponent's team and its league points.</summary>
public sealed class TPVPEnemyTeams
{
    public int Money;
    public TTeam Team;
    public int PVPEnemyIntegral;
}
