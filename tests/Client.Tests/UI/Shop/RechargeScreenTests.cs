/*
 * Exercises the recharge screen and the first-buy and membership windows that sell beside it. The
 * constructor loads small offer and mall tables and plain texts, so the tests can compare exact
 * prices and captions. Most tests set balances or counters in GameData.Team, open a window, and
 * read its rows or click its buttons; a purchase answer is given by calling waitBuyFromShop
 * directly. Visible windows, the team and FreshUICallback are shared static state, so a test must
 * set them before the step that reads them.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Shop.Recharge;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.Tests.UI.Shop;

/// <summary>
/// The constructor runs before each test, since xUnit makes a new instance for each. It fixes the
/// diamonds at 1000; tests that depend on coins, counters or membership times set those themselves.
/// </summary>
public sealed class RechargeScreenTests
{
    /// <summary>
    /// The coin pack's item. Its Value of 10000 fills the placeholder of its name, which gives
    /// "10000 Coins" in the purchase prompt.
    /// </summary>
    private const int Coins = 93116;
    private const int Card = 310600;
    private const int MoneyShortTitle = 237;
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    // Positions: 0 coins for money (a price list it must not use), 1 stamina in slot 1, 2 stamina without a list, 3 league tickets.
    private const string Offers = """
        [
          {"ID": 1, "Kind": 0, "SpendKind": 1, "Price": 400, "Limit": [5, 50], "ItemID": 93116, "Pic": 1, "Order": 0, "Sale": 0, "Bonus": 15},
          {"ID": 2, "Kind": 1, "SpendKind": 0, "Price": 7, "Limit": [10, 20, 50], "ItemID": 0, "Order": 1, "Sale": 2, "Value": 60},
          {"ID": 3, "Kind": 1, "SpendKind": 0, "Price": 30, "ItemID": 0, "Order": 0, "Value": 10},
          {"ID": 4, "Kind": 2, "SpendKind": 0, "Price": 20, "Limit": [20], "ItemID": 0, "Order": 0, "Value": 1}
        ]
        """;

    /// <summary>
    /// Kinds 1 to 3 are the bundles and also the numbers looked up in the team's achievements.
    /// Kinds -1 and -2 are the two membership cards. Item 999999 is not among the items set up
    /// here.
    /// </summary>
    private const string Malls = """
        [
          {"ID": 1, "Kind": 0, "Diamonds": 60, "Order": 0, "Sale": 0, "Bonus": 0, "NameEN": "60 diamonds", "Price": 5.99},
          {"ID": 11, "Kind": 1, "Diamonds": 100, "Item": [310600], "PrefabID": 0, "Order": 0, "NameEN": "Bundle 1", "TitleEN": "One", "Price": 4.99},
          {"ID": 12, "Kind": 2, "Diamonds": 200, "Item": [310600], "PrefabID": 1, "Order": 1, "NameEN": "Bundle 2", "TitleEN": "Two"},
          {"ID": 13, "Kind": 3, "Diamonds": 300, "Item": [310600, 93116, 999999], "PrefabID": 2, "Order": 2, "NameEN": "Bundle 3", "TitleEN": "Three"},
          {"ID": 21, "Kind": -1, "Diamonds": 300, "Order": 3, "Rate": 30, "Sale": 5, "Bonus": 10, "NameEN": "Monthly card"},
          {"ID": 22, "Kind": -2, "Diamonds": 1000, "Order": 4, "Rate": 30, "Sale": 10, "Bonus": 20, "NameEN": "Premium card", "Price": 14.99}
        ]
        """;

    private readonly FrameFixture f = new();

    public RechargeScreenTests()
    {
        GameData.DItemData[Coins] = new TItemData { ID = Coins, Kind = TItemData.KindMoneyPack, Value = 10000, NameEN = "{0} Coins" };
        GameData.DItemData[Card] = new TItemData { ID = Card, Kind = 21, Quality = 4, Avatar = 10600, LV = 1, NameEN = "Gold card" };
        RechargeTable.Ins.Load(Offers);
        MallTable.Ins.Load(Malls);
        FrameFixture.Text(RechargeTexts.SpendCoins, "Spend {0} coins on {1}?");
        FrameFixture.Text(RechargeTexts.SpendDiamonds, "Spend {0} diamonds on {1}?");
        // The text is found by adding an offer's Sale to the base, so the stamina offer with Sale
        // 2 is labelled "New".
        FrameFixture.Text(RechargeTexts.SaleBase + 2, "New");
        FrameFixture.Text(RechargeTexts.SoldOut, "Sold out");
        FrameFixture.Text(RechargeTexts.OnSale, "On sale");
        FrameFixture.Text(RechargeTexts.VipEndsIn, "Ends in {0}");
        FrameFixture.Text(RechargeTexts.RealPrice, "US$ {0}");
        FrameFixture.Text(RechargeTexts.NotSoldHere, "Not sold here");
        GameData.Team.Diamond = 1000;
    }

    private static UIRecharge Screen(int tab)
    {
        UIRecharge.ShowView(tab, true, true);
        return UIRecharge.Instance!;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lists_draw_above_the_window_also_when_the_screen_opens_over_a_popup(bool overLevelUp)
    {
        // A popup opened first can push the screen to a higher depth. The lists have panels of
        // their own and must rise with it, or they would be drawn behind the window.
        UILevelUp.UIShow(overLevelUp);
        var screen = Screen(0);

        var root = screen.GetComponent<Engine.UI.UIPanel>()!.Depth;
        // Includes inactive panels, so the lists of tabs not on view are checked too. The window's
        // own panel is left out because it cannot lie above itself.
        var lists = screen.SceneObject.GetComponentsInChildren<Engine.UI.UIPanel>(true).Where(p => p.SceneObject != screen.SceneObject).ToList();
        Assert.NotEmpty(lists);
        Assert.All(lists, list => Assert.True(list.Depth > root, $"{list.SceneObject.Name} at {list.Depth} under the window at {root}"));
    }

    /// <summary>
    /// The number bought today is the index into the list: 0 gives 10 and 2 gives 50. At 3 the list
    /// is used up, so the last price stays and the offer is sold out. Without a list the plain
    /// price holds and there is no limit, and a coin offer ignores its list altogether.
    /// </summary>
    [Theory]
    [InlineData(TRechargeItem.KindMoney, true, 0, 7, false)]
    [InlineData(TRechargeItem.KindMoney, true, 1, 7, false)]
    [InlineData(TRechargeItem.KindStamina, true, 0, 10, false)]
    [InlineData(TRechargeItem.KindStamina, true, 2, 50, false)]
    [InlineData(TRechargeItem.KindStamina, true, 3, 50, true)]
    [InlineData(TRechargeItem.KindStamina, false, 3, 7, false)]
    public void Coin_offers_cost_their_price_and_stamina_offers_the_ladder_of_their_slot(int kind, bool list, int bought, int price, bool soldOut)
    {
        var row = new TRechargeItem { Kind = kind, Price = 7, Limit = list ? [10, 20, 50] : null, Order = 1 };
        Assert.Equal((price, soldOut), RechargePrice.Of(row, new TDailyCount { BuyPowerOne = bought }));
    }

    [Fact]
    public void The_rows_are_priced_and_coloured_in_their_own_currency_and_a_sold_out_offer_is_refused_without_a_command()
    {
        // One coin short of the price of 400, so the label must be red.
        GameData.Team.Money = 399;
        GameData.Team.DailyCount = new TDailyCount { BuyPowerOne = 2 };
        var screen = Screen((int)ERechargeType.Coin);

        var coin = screen.CoinRows[0];
        Assert.Equal((400, "400", Red), (coin.mPrice, coin.PriceLabel!.Text, coin.PriceLabel.Color));
        Assert.Equal("Icon_Coin", coin.PriceIcon!.SpriteName);
        Assert.Equal("+15%", coin.BonusLabel!.Text);
        Assert.False(coin.SaleLabel!.SceneObject.ActiveSelf);
        Assert.Equal(2, screen.StaminaRows.Count);
        // This offer has no list and costs its plain 30; the next row has had two purchases and
        // stands at the third step, 50.
        Assert.Equal((30, "10"), (screen.StaminaRows[0].mPrice, screen.StaminaRows[0].ValueLabel!.Text));
        Assert.Equal((50, "New"), (screen.StaminaRows[1].mPrice, screen.StaminaRows[1].SaleLabel!.Text));
        Assert.Equal(GameData.CoinEnoughTextColor(true, 0), screen.StaminaRows[1].PriceLabel!.Color);

        coin.PriceButton!.Click();
        Assert.Equal(TextConst.S(MoneyShortTitle), UIMessage.Get!.Title);
        UIMessage.UIShow(false);
        // A balance equal to the price is enough, so the tap now asks for confirmation instead of
        // reporting a shortage.
        GameData.Team.Money = 400;
        coin.PriceButton.Click();
        Assert.Equal("Spend 400 coins on 10000 Coins?", UIMessage.Get!.Contents);
        UIMessage.UIShow(false);

        GameData.Team.DailyCount = new TDailyCount { BuyPowerOne = 3 };
        // The counter was changed directly in the team, so the rows keep their old prices until
        // this call. A purchase reply reprices them itself.
        screen.refreshPriceUI();
        var stamina = screen.StaminaRows[1];
        Assert.Equal((50, "Sold out"), (stamina.mPrice, stamina.SaleLabel!.Text));
        stamina.PriceButton!.Click();
        Assert.Equal("Sold out", FrameFixture.Label(UIHint.LabelPath).Text);
        Assert.False(UIMessage.Visible);
        // 1 is the table position of the sold-out stamina offer: a refused tap must not leave it
        // selected for purchase.
        Assert.NotEqual(1, screen.BuyIndex);
    }

    [Fact]
    public void A_reply_sets_the_totals_and_counters_reprices_the_rows_and_runs_the_callers_refresh()
    {
        var screen = Screen((int)ERechargeType.Power);
        var refreshed = 0;
        UIRecharge.FreshUICallback = () => refreshed++;
        screen.showTab((int)ERechargeType.Coin);

        // The reply carries new totals, not differences, and they replace the team's values. One
        // purchase today moves the slot's price from 10 to 20.
        screen.waitBuyFromShop(true, new TBuyFromShop { Diamond = 990, Money = 5, Power = 80, DailyCount = new TDailyCount { BuyPowerOne = 1 }, LifetimeRecord = new TTeamRecord { BuyStaminaQuantity = 1 } });

        Assert.Equal((990, 5, 80, 1), (GameData.Team.Diamond, GameData.Team.Money, GameData.Team.Power, GameData.Team.LifetimeRecord.BuyStaminaQuantity));
        Assert.Equal(20, screen.StaminaRows[1].mPrice);
        Assert.Equal(1, refreshed);
        // A failed reply comes without data; it must neither fail on the null nor run the caller's
        // refresh again.
        screen.waitBuyFromShop(false, null);
        Assert.Equal(1, refreshed);

        // While the coin tab is open the resource bar's money button is switched off. Closing the
        // screen has to switch it on again and drop the callback, which would otherwise outlive
        // its caller.
        Assert.Equal((true, false, true), Chips());
        screen.OnClose();
        Assert.False(UIRecharge.Visible);
        Assert.Null(UIRecharge.FreshUICallback);
        Assert.Equal((true, true, true), Chips());
    }

    /// <summary>Whether the resource bar's diamond, money and stamina buttons react.</summary>
    private static (bool, bool, bool) Chips()
    {
        var view = UIResource.Get!.View!;
        // A missing object or one without a button counts as reacting, so false is returned just
        // for a button that is disabled.
        static bool On(Courtside.Engine.Core.SceneObject? chip) => chip?.GetComponent<Courtside.Engine.UI.Widgets.UIButton>()?.IsEnabled ?? true;
        return (On(view.DiamondObj), On(view.MoneyObj), On(view.PowerObj));
    }

    [Fact]
    public void Bundles_show_their_owned_mark_and_only_a_bundle_that_exists_is_chosen()
    {
        // Achievement 2 is the kind of the second bundle, so the mark appears at index 1.
        GameData.Team.Achievements = [2];
        var screen = Screen(UIRecharge.BundleTab);

        Assert.Equal(3, screen.BundleCount);
        Assert.Equal((0, true), (screen.CurrentActivityIndex, screen.BundleVisible(0)));
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(screen.BundleSoldOut));
        screen.ChooseActivity(2);
        // With three bundles the valid indexes are 0 to 2. Choosing 3 or -1 is ignored and leaves
        // the earlier choice of 2 in place.
        screen.ChooseActivity(3);
        screen.ChooseActivity(-1);
        Assert.Equal((2, false, true), (screen.CurrentActivityIndex, screen.BundleVisible(0), screen.BundleVisible(2)));
        Assert.Null(screen.BundleModel(2));
        Assert.True(UIRecharge.haveAchievement);
        // Despite its name, the property is true while a bundle is still left to buy, and turns
        // false once all three are owned.
        GameData.Team.Achievements = [1, 2, 3];
        Assert.False(UIRecharge.haveAchievement);
    }

    [Fact]
    public void Every_bundle_button_of_the_list_shows_its_caption_whole_inside_the_list()
    {
        Screen(UIRecharge.BundleTab);
        var list = Engine.Core.SceneObject.Find("UIRecharge/Center/Window/Pages/3/LeftList/ScrollView")!;
        var clip = list.GetComponent<Engine.UI.UIPanel>()!.FinalClipRegion;
        // Children without an ItemName give null and are dropped by OfType, so the count below
        // also shows that each of the three bundles has a caption.
        var captions = Enumerable.Range(0, list.Transform.ChildCount).Select(i => list.Transform.GetChild(i).Find("ItemName")).OfType<Engine.Core.Transform>().ToList();

        Assert.Equal(3, captions.Count);
        Assert.All(captions, caption =>
        {
            // The bounds are taken relative to the list, the same space as its clip region. There
            // Y is the centre and W the full height, so the visible band runs from Y - W/2 to Y +
            // W/2.
            var box = Engine.UI.UIMath.CalculateRelativeWidgetBounds(list.Transform, caption)!.Value;
            Assert.InRange(box.Min.Y, clip.Y - (clip.W / 2f), clip.Y + (clip.W / 2f));
            Assert.InRange(box.Max.Y, clip.Y - (clip.W / 2f), clip.Y + (clip.W / 2f));
        });
    }

    [Fact]
    public void Every_offer_priced_in_money_shows_its_price_and_a_tap_says_it_is_not_sold_here()
    {
        const string bundleBuy = "UIRecharge/Center/Window/Pages/3/CommodityView/0/Window/BuyBtn";
        var screen = Screen((int)ERechargeType.Diamond);
        var pack = screen.DiamondRows[0];

        Assert.Equal("US$ 5.99", pack.PriceLabel!.Text);
        pack.PriceButton!.Click();
        Assert.Equal("Not sold here", UIHint.Get!.Text);

        // Hides the earlier hint so that the next check sees one raised by the bundle's own
        // button.
        UIHint.UIShow(false);
        FrameFixture.Click("UIRecharge/Center/Window/Tabs/3");
        Assert.Equal("US$ 4.99", FrameFixture.Label(bundleBuy + "/Price").Text);
        FrameFixture.Click(bundleBuy + "/Btn");
        Assert.Equal("Not sold here", UIHint.Get!.Text);

        UIHint.UIShow(false);
        UIVIP.Visible = true;
        Assert.Equal("US$ 14.99", FrameFixture.Label("UIVIP/Window/Center/SVIP/BuyBtn/PriceLabel").Text);
        FrameFixture.Click("UIVIP/Window/Center/SVIP/BuyBtn");
        Assert.Equal("Not sold here", UIHint.Get!.Text);
    }

    [Fact]
    public void The_first_buy_gift_fills_four_cells_at_most_and_leads_to_the_diamond_tab()
    {
        // Five entries for four cells. Numbers 2 and 6 are not items but other rewards and come
        // out as kinds 1 and 5, with the amount as their value. The unknown 999999 leaves its cell
        // hidden without moving the later ones up, and the fifth entry is dropped.
        EventTable.Ins.Load("""[{"ID": 1, "Kind": 1, "Flag": 101, "ItemIDs": [2, 93116, 999999, 6, 1], "ItemNums": [5000, 1, 1, 30, 9]}]""");
        FrameFixture.Text(90001, "{0} Coins");
        UIFirstBuy.Visible = true;
        var gift = UIFirstBuy.Instance!;

        Assert.Equal((1, 5000, "5000 Coins"), (gift.Cell(0)!.OtherKind, gift.Cell(0)!.OtherValue, gift.Cell(0)!.LabelName!.Text));
        Assert.Equal((Coins, "X1"), (gift.Cell(1)!.ItemData.ID, gift.Cell(1)!.AmountText));
        Assert.False(gift.Cell(2)!.SceneObject.ActiveSelf);
        Assert.Equal((5, 30), (gift.Cell(3)!.OtherKind, gift.Cell(3)!.OtherValue));

        gift.OnBuy();
        Assert.False(UIFirstBuy.Visible);
        // Record type 0 is the diamond tab, where buying the gift leads.
        Assert.Equal(0, UIRecharge.Instance!.RecordType);
    }

    [Fact]
    public void The_first_buy_gift_closes_from_its_own_button_as_from_a_touch_beside_it()
    {
        EventTable.Ins.Load("""[{"ID": 1, "Kind": 1, "Flag": 101, "ItemIDs": [2], "ItemNums": [5000]}]""");
        UIFirstBuy.Visible = true;
        Courtside.Engine.Core.SceneObject.Find(UIFirstBuy.ClosePath)!.GetComponent<Courtside.Engine.UI.Widgets.UIButton>()!.Click();
        Assert.False(UIFirstBuy.Visible);
    }

    [Fact]
    public void Only_a_running_membership_shows_its_countdown()
    {
        // One membership ended an hour ago and the other has two days left, so a countdown may
        // show for the second alone.
        GameData.Team.VIPCD = DateTime.UtcNow.AddHours(-1);
        GameData.Team.SVIPCD = DateTime.UtcNow.AddDays(2);
        UIVIP.Visible = true;
        var vip = UIVIP.Instance!;

        Assert.Equal((false, true), (vip.CountdownShown(0), vip.CountdownShown(1)));
        Assert.StartsWith("Ends in ", vip.Label(1, 6));
        Assert.Equal(("Monthly card", "1000"), (vip.Label(0, 0), vip.Label(1, 5)));
        // The end now passes while the window is open. The countdown must vanish as frames run,
        // without the window being opened again.
        GameData.Team.SVIPCD = DateTime.UtcNow.AddSeconds(-1);
        f.Seconds(0.1f);
        Assert.False(vip.CountdownShown(1));
    }
}
