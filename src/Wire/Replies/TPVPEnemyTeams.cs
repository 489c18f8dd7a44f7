namespace Courtside.Wire.Replies;

/// <summary>
/// The reply of "pvpgetenemy": the money after the search, the opponent's team and its league points.
/// <typeparamref name="TAccount"/> is each side's own record of an account.
/// </summary>
public sealed class TPVPEnemyTeams<TAccount>
    where TAccount : new()
{
    public int Money;
    public TAccount Team = new();
    public int PVPEnemyIntegral;
}
