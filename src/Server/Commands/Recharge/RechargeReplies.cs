/*
 * Builds the purchase and event replies from the account's current balances, counters and lists.
 * The values are read at the moment of the call, so After belongs behind the last change to the
 * account.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Replies;

namespace Courtside.Server.Commands.Recharge;

/// <summary>The recharge commands' replies as the account stands after the purchase or the claim.</summary>
public static class RechargeReplies
{
    extension(TBuyFromShop)
    {
        public static TBuyFromShop After(TTeam team) => new()
        {
            Diamond = team.mDiamond,
            Money = team.mMoney,
            Power = team.mPower,
            DailyCount = team.DailyCount,
            LifetimeRecord = team.LifetimeRecord,
        };
    }

    extension(TEventResult)
    {
        public static TEventResult After(TTeam team, int eventId, int[] itemIds, int[] itemNums)
        {
            var reply = new TEventResult
            {
                EventID = eventId,
                Money = team.mMoney,
                Diamond = team.mDiamond,
                PVPCoin = team.mPVPCoin,
                SocialCoin = team.mSocialCoin,
                Achievements = team.Achievements ?? [],
                ItemIDs = itemIds,
                ItemNums = itemNums,
            };
            // The FillLists of ItemListsReply is protected and out of reach here, so this call
            // binds to the extension method in ItemLists.
            reply.FillLists(team);
            return reply;
        }
    }
}
