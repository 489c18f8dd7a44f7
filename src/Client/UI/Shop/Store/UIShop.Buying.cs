/*
 * Carries a purchase from the press on a row to the server's reply. OnBuy remembers the row in
 * nowIndex and opens the popup, whose two callbacks set buyNum and call sendBuyItem. That method
 * checks the row again and sends the command; waitBuy then applies the reply to the account,
 * renews the list copies, redraws the page and logs what was spent. The popup callbacks take no
 * arguments, so nowPage, nowIndex and buyNum must be set before sendBuyItem runs.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Logging;
using Courtside.Wire;

namespace Courtside.Client.UI.Shop.Store;

public sealed partial class UIShop
{
    public const string IdentifierField = "Identifier";
    public const string KindField = "Kind";
    public const string IndexField = "Index";
    public const string NumField = "Num";
    public const string AddIndexsField = "AddIndexs";

    /// <summary>The analytics events of currencies spent in the shop: diamonds, money, league coins, social coins.</summary>
    private static readonly int[] SpendEvents = [210, 211, 212, 213];

    private int buyNum;

    /// <summary>The buy button of a row, or the cell of goods that are neither worn nor cards: the buying popup.</summary>
    private void OnBuy(TShopItemObj row)
    {
        nowIndex = row.Index;
        // Sold-out goods and goods missing from the item table are ignored without a hint.
        if (row.Data.Num < 1 || !GameData.DItemData.ContainsKey(row.Data.ID))
        {
            return;
        }
        if (RefuseLocked(nowPage, row.Data))
        {
            return;
        }
        UIItemHint.Get?.OpenBuyUI(row.Data, sendBuyOneItem, sendBuyAllItem);
    }

    private void sendBuyOneItem()
    {
        buyNum = 1;
        sendBuyItem();
    }

    private void sendBuyAllItem()
    {
        if (Row(nowPage, nowIndex) is { } row)
        {
            // The stock is read at the press, not when the popup opened, so it reflects earlier
            // purchases.
            buyNum = row.Data.Num;
            sendBuyItem();
        }
    }

    /// <summary>The level lock, then the currency; the purchase goes to the server only when both pass.</summary>
    private void sendBuyItem()
    {
        if (Row(nowPage, nowIndex) is not { } row)
        {
            return;
        }
        ref var team = ref GameData.Team;
        var data = row.Data;
        // Checked again because waitBuy reopens the popup directly, without passing through OnBuy.
        if (RefuseLocked(nowPage, data))
        {
            return;
        }
        // Multiplied as long: 50,000 × 50,000 is 2,500,000,000, above int.MaxValue, and as an int
        // it would wrap to a negative cost that passes the coin checks.
        var cost = (long)data.Price * buyNum;
        if (cost > int.MaxValue || !CanPay(data.SpendKind, (int)cost, team))
        {
            return;
        }
        // Buying the whole stock closes the popup before the reply, so waitBuy does not reopen it;
        // buying 1 of 3 leaves it open.
        if (buyNum >= data.Num)
        {
            UIItemHint.Visible = false;
        }
        // Copied for the reply, since the player may change page or row while the request is under
        // way.
        var page = nowPage;
        var index = nowIndex;
        var form = new Dictionary<string, string>
        {
            [IdentifierField] = team.Identifier ?? string.Empty,
            [KindField] = page.ToString(CultureInfo.InvariantCulture),
            [IndexField] = data.Index.ToString(CultureInfo.InvariantCulture),
            [NumField] = buyNum.ToString(CultureInfo.InvariantCulture),
        };
        ScreenServices.Server.Command(URLConst.BuyMyShop, (ok, reply) => waitBuy(ok, reply, page, index), form, true);
    }

    /// <summary>A row above the account's level is refused with the level it needs, before any buying popup opens.</summary>
    private static bool RefuseLocked(int page, TSellItem data)
    {
        if (!ShopRules.IsLocked(page, data, GameData.Team))
        {
            return false;
        }
        // Two texts are enough, because IsLocked is false for pages other than the general and the
        // league one.
        var text = page == ShopRules.GeneralPage ? ShopTexts.BuyNeedsLevel : ShopTexts.BuyNeedsLeagueLevel;
        // A general row with Lv 3 names level 3 × 10 − 10 = 20; a league row names its Lv
        // unchanged.
        UIHint.ShowHint(TextConst.Format(text, ShopRules.RequiredLevel(page, data)), UIHint.Red, true);
        return true;
    }

    /// <summary>The currency check of a price: diamonds and money through the shared checks (which offer a recharge), the coins by a hint.</summary>
    private bool CanPay(int spendKind, int cost, TTeam team)
    {
        switch ((ECoinKind)spendKind)
        {
            case ECoinKind.Diamond:
                return CheckDiamond(cost, true, string.Empty, null, updateUI);
            case ECoinKind.Money:
                return CheckMoney(cost, true, null, updateUI, null);
            // The guarded cases must come before the plain coin case below: with 100 coins a cost
            // of 100 fails the guard and falls through to true, while 101 is refused here.
            case ECoinKind.PVP when team.PVPCoin < cost:
                UIHint.ShowHint(TextConst.S(ShopTexts.NoPvpCoin), UIHint.Black, true);
                return false;
            case ECoinKind.Social when team.SocialCoin < cost:
                UIHint.ShowHint(TextConst.S(ShopTexts.NoSocialCoin), UIHint.Black, true);
                return false;
            case ECoinKind.PVP or ECoinKind.Social:
                return true;
            default:
                Log.Warning("Shop goods with an unknown currency " + spendKind.ToString(CultureInfo.InvariantCulture));
                return false;
        }
    }

    private void waitBuy(bool ok, string reply, int page, int index)
    {
        if (!ok || IsDestroyed || Row(page, index) is not { } row)
        {
            return;
        }
        ref var team = ref GameData.Team;
        // Taken before the lists are replaced, after which the same index may name other goods.
        var itemId = row.Data.ID;
        // The order must match SpendEvents and the later balances, and the values must be read
        // before ApplyReply changes the account.
        int[] before = [team.Diamond, team.Money, team.PVPCoin, team.SocialCoin];
        var potential = team.AvatarPotential;
        if (!team.ApplyReply(reply))
        {
            return;
        }
        var lists = JsonConvertWrapper.DeserializeObject<TFreshShopResult>(reply);
        // A reply cannot lower the potential: 40 before and 35 in the reply leaves 40.
        team.AvatarPotential = Math.Max(potential, team.AvatarPotential);
        // Ordered by page number, as in ShopRules.List; a list the reply lacks keeps its present
        // copy.
        TSellItem[]?[] carried = [lists.ShopItems1, lists.ShopItems2, lists.ShopItems3];
        for (var i = 0; i < ShopRules.PageNum; i++)
        {
            if (carried[i] is { } list)
            {
                copies.Replace(i, list);
            }
        }
        // Redraws the page now open, which need not be the one the purchase was made on.
        initList(nowPage);
        sendChangeAvatar(itemId);
        // The row is looked up again after the redraw, so the popup shows the stock that remains.
        if (UIItemHint.Visible && Row(page, index) is { } updated)
        {
            UIItemHint.Get?.OpenBuyUI(updated.Data, sendBuyOneItem, sendBuyAllItem);
        }
        int[] after = [team.Diamond, team.Money, team.PVPCoin, team.SocialCoin];
        for (var i = 0; i < SpendEvents.Length; i++)
        {
            // Logs just the currencies that fell: diamonds going from 500 to 380 log event 210
            // with 120.
            if (after[i] < before[i])
            {
                ScreenServices.Server.LogEvent(SpendEvents[i], itemId.ToString(CultureInfo.InvariantCulture), before[i] - after[i]);
            }
        }
    }

    /// <summary>A row of a page that a handler or a reply names; none when it no longer names one with goods.</summary>
    private TShopItemObj? Row(int page, int index) =>
        page is >= 0 and < ShopRules.PageNum && shopItemList[page] is { } rows && index >= 0 && index < rows.Count && rows[index].Item is not null
            ? rows[index]
            : null;
}
