namespace Courtside.Wire.Replies;

/// <summary>
/// The reply of "pvpend" and "kingend": the league standing, coins and diamonds after the match and the lifetime
/// counters, then the account's item lists whole.
/// </summary>
public sealed class TPVPResult : ItemListsReply
{
    public int PVPLv;
    public int PVPIntegral;
    public int AddIntegral;
    public int PVPCoin;
    public int Diamond;
    public int ItemID;
    public TTeamRecord LifetimeRecord;
}
