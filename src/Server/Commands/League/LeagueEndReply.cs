using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Replies;

namespace Courtside.Server.Commands.League;

/// <summary>The reply of a league or king end: the standing, coins and diamonds after the match, with the item lists whole.</summary>
public static class LeagueEndReply
{
    extension(TPVPResult)
    {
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
}
