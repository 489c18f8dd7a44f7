using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Replies;

namespace Courtside.Server.Commands.League;

/// <summary>The reply of "pvpend": the league standing, coins and diamonds after the match, with the item lists.</summary>
public sealed class TPVPResult : ItemListsReply
{
    public int PVPLv;
    public int PVPIntegral;
    public int AddIntegral;
    public int PVPCoin;
    public int Diamond;
    public int ItemID;
    public TTeamRecord LifetimeRecord = new();

    public static TPVPResult After(TTeam team, int added)
    {
        var reply = new TPVPResult
        {
            PVPLv = team.PVPLv,
            PVPIntegral = team.PVPIntegral,
            AddIntegral = added,
            PVPCoin = team.mPVPCoin,
            Diamond = team.mDiamond,
            LifetimeRecord = team.LifetimeRecord,
        };
        reply.FillLists(team);
        return reply;
    }
}
