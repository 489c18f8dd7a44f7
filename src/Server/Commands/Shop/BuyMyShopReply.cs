/*
 * Snapshots the account for the client once a purchase has gone through: the buy handler calls it
 * last, after the price is taken and the row's amount lowered, so balances and lists already show
 * the result.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Replies;
using Courtside.Wire;

namespace Courtside.Server.Commands.Shop;

/// <summary>The reply of "buymyshop": the account's four currencies, its item lists and the list of the page bought from.</summary>
public sealed class BuyMyShopReply : ItemListsReply
{
    public int mDiamond;
    public int mMoney;
    public int mPVPCoin;
    public int mSocialCoin;
    public TTeamRecord LifetimeRecord;
    public int AvatarPotential;
    /// <summary>
    /// The page number is one less than the field's: buying from page 1 fills ShopItems2 and leaves
    /// the other two null.
    /// </summary>
    public TSellItem[]? ShopItems1;
    public TSellItem[]? ShopItems2;
    public TSellItem[]? ShopItems3;

    public static BuyMyShopReply Of(TTeam team, int page)
    {
        var reply = new BuyMyShopReply
        {
            mDiamond = team.mDiamond,
            mMoney = team.mMoney,
            mPVPCoin = team.mPVPCoin,
            mSocialCoin = team.mSocialCoin,
            LifetimeRecord = team.LifetimeRecord,
            AvatarPotential = team.AvatarPotential,
        };
        reply.FillLists(team);
        var list = ShopPage.List(team, page);
        switch (page)
        {
            case ShopPage.General:
                reply.ShopItems1 = list;
                break;
            case ShopPage.League:
                reply.ShopItems2 = list;
                break;
            // Takes page 2 and anything else, matching the fallback in ShopPage.List.
            default:
                reply.ShopItems3 = list;
                break;
        }
        return reply;
    }
}
