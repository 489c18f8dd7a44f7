using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Replies;

namespace Courtside.Server.Commands.Recharge;

/// <summary>
/// The reply of an event claim: the event, what it granted (items and counts in parallel), and the account's
/// balances, flags and item lists as they stand after it.
/// </summary>
public sealed class TEventResult : ItemListsReply
{
    public int EventID;
    public int Money;
    public int Diamond;
    public int PVPCoin;
    public int SocialCoin;
    public int[]? Achievements;
    public int[]? ItemIDs;
    public int[]? ItemNums;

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
        reply.FillLists(team);
        return reply;
    }
}
