/*
 * Tests the shop screen without a display: locking, buying, trying on and refreshing, and how the
 * league screen shares the resource bar with the shop. The constructor fills the static GameData
 * tables and account, and Open then shows a page built from them. A test clicks widgets, reads the
 * recorded requests through Words and Form, and plays the server by handing JSON to Answer.
 * Nothing is answered until a test does so, which lets it check the state between a request and
 * its reply. Account values that affect opening must be set before Open.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.League;
using Courtside.Client.UI.Shop.Store;
using Courtside.Engine.Core;
using Courtside.Wire;

namespace Courtside.Client.Tests.UI.Shop;

public sealed class ShopScreenTests
{
    private const int Hair = 10104;
    private const int GuardHair = 12104;
    private const int OtherHair = 11104;
    private const int Material = 30001;
    private const int Card = 201201;
    private const int HeadBand = 10604;

    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets its own fixture. The
    /// initializer runs before the constructor body, so the seeding below lands on top of whatever
    /// the fixture sets up.
    /// </summary>
    private readonly FrameFixture f = new();

    public ShopScreenTests()
    {
        // Position decides who may wear an item: the account's BodyType is 0, so 0 fits, 3 is
        // accepted too and 2 is refused. Avatar is the number that shows up in EquipAvatar once
        // the item is tried on.
        Item(new TItemData { ID = Hair, Kind = 1, Position = 0, Avatar = 4102, Quality = 2, NameEN = "Pro hair" });
        Item(new TItemData { ID = OtherHair, Kind = 1, Position = 3, Avatar = 4104, Quality = 2, NameEN = "Any hair" });
        Item(new TItemData { ID = GuardHair, Kind = 1, Position = 2, Avatar = 4106, Quality = 2, NameEN = "Guard hair" });
        Item(new TItemData { ID = HeadBand, Kind = 6, Position = 3, Avatar = 4602, Quality = 2, NameEN = "Head band" });
        Item(new TItemData { ID = Material, Kind = 19, Quality = 2, NameEN = "Gem" });
        Item(new TItemData { ID = Card, Kind = 21, Quality = 3, Avatar = 1201, LV = 1, NameEN = "Card" });
        // Six league levels of 100 points each without gaps: level 3 covers 300 to 399, so the
        // PVPIntegral of 300 set below sits on its lower edge.
        for (var lv = 1; lv <= 6; lv++)
        {
            GameData.DPVPData[lv] = new TPVPData { Lv = lv, LowScore = lv * 100, HighScore = (lv * 100) + 99 };
        }
        // Distinct wordings let a test tell from the text alone which rule answered. The client
        // fills in {0}, for instance with 20 for a general row of Lv 3.
        foreach (var (id, text) in new[] { (4517, "Needs level {0}"), (4518, "Needs league {0}"), (4519, "Buy at level {0}"), (4520, "Buy at league {0}"),
            (4523, "No refreshes left"), (4511, "Refresh for "), (4514, "Other position"), (4515, "Short of league coins"), (532, "Saved"), (4524, "Outfit failed"), (4521, "Buy {0}"), (4522, "Buy all {0}") })
        {
            FrameFixture.Text(id, text);
        }
        ref var team = ref GameData.Team;
        team.Identifier = "me";
        team.Player.Lv = 10;
        team.Player.BodyType = 0;
        // A role wears five entries: body, hair, hand dress, clothes and pants.
        team.Player.Items = new TItem[5];
        team.Player.Avatar = new TAvatar { Body = 1001, Hair = 1101, Cloth = 1301, Pants = 1401, Shoes = 1501 };
        team.PVPIntegral = 300;
        // A time still ahead keeps Open from sending the automatic refresh, which would take index
        // 0 among the commands and shift those the tests look for.
        team.FreshShopTime = DateTime.UtcNow.AddHours(1);
        team.Diamond = 1000;
        team.Money = 1000;
        // Rows with one piece and with three are both needed, because the popup closes on buying
        // the last piece but stays open while others remain. The two hairs share Kind 1, so trying
        // on one displaces the other.
        team.ShopItems1 = [Row(Hair, 1, 1, ECoinKind.Diamond, 40), Row(Material, 2, 3, ECoinKind.Money, 100), Row(Material, 3, 3, ECoinKind.Money, 100), Row(OtherHair, 1, 1, ECoinKind.Diamond, 40)];
        team.ShopItems2 = [Row(Material, 3, 2, ECoinKind.PVP, 50), Row(Material, 4, 2, ECoinKind.PVP, 50)];
        // The cast makes a currency value for which the shop sends no purchase.
        team.ShopItems3 = [Row(GuardHair, 0, 1, ECoinKind.Social, 10), Row(Material, 0, 1, (ECoinKind)4, 10), Row(HeadBand, 0, 1, ECoinKind.Social, 10)];
    }

    private static void Item(TItemData row) => GameData.DItemData[row.ID] = row;

    /// <summary>
    /// Index 99 matches no place in these short lists, so a row that later reads 0 to 3 must have
    /// been renumbered by the client.
    /// </summary>
    private static TSellItem Row(int id, int lv, int num, ECoinKind kind, int price) =>
        new() { ID = id, Lv = lv, Num = num, SpendKind = (int)kind, Price = price, Index = 99 };

    private static UIShop Open(int page = 0)
    {
        // Visible comes first, because Instance is read straight after it and taken to be
        // non-null.
        UIShop.Visible = true;
        var shop = UIShop.Instance!;
        shop.OpenPage(page, false);
        return shop;
    }

    /// <summary>
    /// Rebuilt at each read, so it reflects the commands sent up to that moment.
    /// </summary>
    private IReadOnlyList<string> Words => f.Server.Commands.Select(c => c.Word).ToList();

    [Fact]
    public void Rows_are_numbered_in_server_order_and_locked_by_level_on_the_general_and_league_pages()
    {
        var shop = Open();
        var general = shop.Rows(0);
        Assert.Equal([0, 1, 2, 3], general.Select(r => r.Data.Index));
        // Level 10 reaches a general row of Lv 2 (level 10) but not Lv 3 (level 20).
        Assert.Equal([false, false, true, false], general.Select(r => r.UISoldout!.ActiveSelf));
        Assert.Equal("Needs level 20", general[2].LabelHint!.Text);
        // A locked row looks locked before a tap: a grey buy button and a grey price, and no buying popup opens.
        Assert.Equal("button_gray", general[2].ButtonBuy!.NormalSprite);
        Assert.Equal(Engine.UI.UIStyle.Gray, general[2].LabelPrice!.Color);
        Assert.NotEqual("button_gray", general[1].ButtonBuy!.NormalSprite);

        general[2].ButtonBuy!.Click();
        Assert.Equal("Buy at level 20", UIHint.Get!.Text);
        Assert.False(UIItemHint.Visible);

        shop.OpenPage(1, false);
        // League level 3 reaches Lv 3, not Lv 4.
        Assert.Equal([false, true], shop.Rows(1).Select(r => r.UISoldout!.ActiveSelf));
        Assert.Equal("Needs league 4", shop.Rows(1)[1].LabelHint!.Text);
        // The row costs 50 league coins and the constructor gives the account none. The popup
        // still opens; the shortage is reported when the buy button is pressed, and no command
        // goes out.
        shop.Rows(1)[0].ButtonBuy!.Click();
        UIItemHint.Get!.BuyOneButton!.Click();
        Assert.Equal("Short of league coins", UIHint.Get!.Text);
        Assert.Empty(f.Server.Commands);
    }

    [Fact]
    public void A_purchase_of_goods_priced_in_an_unknown_currency_is_not_sent()
    {
        var shop = Open(2);
        // Row 1 of this page carries the currency value 4. Its popup opens normally, so the
        // purchase is stopped at the buy button.
        shop.Rows(2)[1].ButtonBuy!.Click();
        UIItemHint.Get!.BuyOneButton!.Click();
        Assert.Empty(f.Server.Commands);
    }

    [Fact]
    public void Buying_one_keeps_the_popup_on_the_new_row_and_buying_all_closes_it_before_the_purchase()
    {
        var shop = Open();
        shop.Rows(0)[1].ButtonBuy!.Click();
        Assert.True(UIItemHint.Get!.BuyAllShown);
        UIItemHint.Get.BuyOneButton!.Click();
        Assert.Equal(["buymyshop"], Words);
        // The form holds the page, the row's index, the number of pieces and the buyer's
        // Identifier.
        Assert.Equal(("0", "1", "1", "me"), Form(0));
        Assert.True(UIItemHint.Visible);

        // Plays the server's side of the sale: one of three pieces is gone, which leaves 2, and
        // 1000 - 100 leaves 900 money.
        var left = GameData.Team.ShopItems1!.ToArray();
        left[1].Num = 2;
        left[1].Index = 1;
        Answer(0, true, Reply(money: 900, left));
        Assert.Equal(900, GameData.Team.Money);
        Assert.Equal(2, shop.Rows(0)[1].Data.Num);
        Assert.Equal("X2", shop.Rows(0)[1].AwardGroup!.AmountText);
        Assert.True(UIItemHint.Visible);
        Assert.Equal("Buy all 2", UIItemHint.Get!.CountAll!.Text);

        // The request covers both remaining pieces, and the popup has to be gone before the answer
        // is given. At 100 each, the money then falls from 900 to 700.
        UIItemHint.Get.BuyAllButton!.Click();
        Assert.False(UIItemHint.Visible);
        Assert.Equal(("0", "1", "2", "me"), Form(1));
        // Reply turns the list into text when called, so changing the array here has no effect on
        // the answer already given. A count of zero is what marks the row as sold out.
        left[1].Num = 0;
        Answer(1, true, Reply(money: 700, left));
        Assert.True(shop.Rows(0)[1].UISoldout!.ActiveSelf);
        Assert.False(UIItemHint.Visible);
    }

    [Theory]
    [InlineData(true, "changeavatar", "[2]")]
    [InlineData(false, null, null)]
    public void A_good_bought_while_tried_on_is_put_on(bool triedOn, string? put, string? positions)
    {
        var shop = Open();
        var hair = shop.Rows(0)[0];
        if (triedOn)
        {
            hair.ButtonAwardGroup!.Click();
            Assert.True(hair.UISuit!.ActiveSelf);
            Assert.Equal(4102, shop.EquipAvatar.Hair);
        }
        hair.ButtonBuy!.Click();
        UIItemHint.Get!.BuyOneButton!.Click();
        // The row held a single piece, so buying one already closes the popup, before any reply.
        Assert.False(UIItemHint.Visible);
        var left = GameData.Team.ShopItems1!.ToArray();
        left[0].Num = 0;
        // The bought hair stands at position 2 of the returned items, and that position is what
        // AddIndexs sends as [2]. The two items ahead of it make sure that a position of 0 would
        // be noticed.
        Answer(0, true, Reply(money: 1000, left, diamonds: 960, items: [new TItem { ID = 20001 }, new TItem { ID = 20002 }, new TItem { ID = Hair }]));
        Assert.Equal(960, GameData.Team.Diamond);
        // Without a try-on there is no second command; ElementAtOrDefault then gives a default
        // entry with a null Word instead of throwing.
        Assert.Equal(put, f.Server.Commands.ElementAtOrDefault(1).Word);
        Assert.Equal(positions, f.Server.Forms.ElementAtOrDefault(1)?["AddIndexs"]);
        if (triedOn)
        {
            Answer(1, false, "{err: Unknown command.}");
            Assert.Equal("Outfit failed", UIHint.Get!.Text);
        }
    }

    [Fact]
    public void Trying_on_marks_one_row_of_a_kind_across_pages_and_refuses_another_position()
    {
        var shop = Open();
        var (hair, other) = (shop.Rows(0)[0], shop.Rows(0)[3]);
        hair.ButtonAwardGroup!.Click();
        other.ButtonAwardGroup!.Click();
        Assert.False(hair.UISuit!.ActiveSelf);
        Assert.True(other.UISuit!.ActiveSelf);
        Assert.Equal(4104, shop.EquipAvatar.Hair);
        // A second tap on the row being tried on takes it off, and the hair returns to the
        // account's own 1101.
        other.ButtonAwardGroup.Click();
        Assert.Equal(1101, shop.EquipAvatar.Hair);

        shop.OpenPage(2, false);
        // This hair has Position 2 while the account's BodyType is 0, so the tap brings a hint and
        // leaves the row unmarked.
        shop.Rows(2)[0].ButtonAwardGroup!.Click();
        Assert.Equal("Other position", UIHint.Get!.Text);
        Assert.False(shop.Rows(2)[0].UISuit!.ActiveSelf);

        // A part kind past the role's worn entries is still tried on.
        shop.Rows(2)[2].ButtonAwardGroup!.Click();
        Assert.True(shop.Rows(2)[2].UISuit!.ActiveSelf);
        Assert.Equal(4602, shop.EquipAvatar.AHeadDress);
    }

    /// <summary>
    /// The price starts at 20 diamonds and grows by 30 for each refresh already paid that day: with
    /// 5 paid it is 20 + 5 * 30 = 170.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 50)]
    [InlineData(5, 170)]
    [InlineData(9, 290)]
    public void A_paid_refresh_asks_for_the_days_price_and_sends_the_page(int paid, int price)
    {
        GameData.Team.DailyCount.FreshShop = paid;
        var shop = Open(1);
        FrameFixture.Click(UIShop.ResetPath);
        Assert.Equal("Refresh for " + price, FrameFixture.Label(UIMessage.ContentsPath).Text);
        FrameFixture.Click(UIMessage.YesPath);
        Assert.Equal(["refreshshop"], Words);
        // Pages count from 0 but are sent from 1, so page 1 goes out as Kind 2. Kind 0 belongs to
        // the automatic refresh of the whole shop.
        Assert.Equal("2", f.Server.Forms[0]!["Kind"]);
        Assert.Equal(price.ToString(), shop.FreshDiamondText);
    }

    [Fact]
    public void The_eleventh_refresh_of_a_day_is_refused_whatever_the_price()
    {
        // The tenth refresh, at 290 diamonds, is the last one allowed. The account holds 1000, so
        // it is the count that refuses and not the balance.
        GameData.Team.DailyCount.FreshShop = 10;
        Open();
        FrameFixture.Click(UIShop.ResetPath);
        Assert.Equal("No refreshes left", UIHint.Get!.Text);
        Assert.False(UIMessage.Visible);
        Assert.Empty(f.Server.Commands);
    }

    [Fact]
    public void Opening_after_the_free_time_refreshes_and_a_reply_without_a_list_keeps_that_list()
    {
        GameData.Team.FreshShopTime = DateTime.UtcNow.AddSeconds(-1);
        var shop = Open();
        Assert.Equal(["refreshshop"], Words);
        Assert.Equal("0", f.Server.Forms[0]!["Kind"]);
        // The four old rows stay on view until the answer arrives.
        Assert.Equal(4, shop.Rows(0).Count(r => r.Item!.ActiveSelf));

        var next = DateTime.UtcNow.AddHours(3);
        // The reply carries one row for the first list, leaves out the second and sends the third
        // empty. A missing list keeps the old rows, while an empty one clears them. The Index of 5
        // must end up as 0, the row's place.
        Answer(0, true, $$"""{"Kind":0,"Diamond":1000,"FreshShopTime":"{{next:o}}","DailyCount":{"FreshShop":0},"ShopItems1":[{"ID":{{Card}},"Lv":1,"Index":5,"Num":1,"SpendKind":0,"Price":60}],"ShopItems3":[]}""");
        Assert.Equal([Card], GameData.Team.ShopItems1!.Select(r => r.ID));
        Assert.Equal(2, GameData.Team.ShopItems2!.Length);
        Assert.Empty(GameData.Team.ShopItems3!);
        Assert.Equal(1, shop.Rows(0).Count(r => r.Item!.ActiveSelf));
        Assert.Equal(0, shop.Rows(0)[0].Data.Index);
        shop.OpenPage(1, false);
        Assert.Equal(2, shop.Rows(1).Count(r => r.Item!.ActiveSelf));
    }

    [Fact]
    public void The_league_shows_no_bar_and_its_shop_takes_its_own_with_it_and_its_home_leaves_the_league_with_the_shop()
    {
        Courtside.Client.UI.Shop.ShopScreens.Install();
        var bar = UIResource.Get!;
        // A mode is set first so that leaving the league has something to restore.
        bar.Show(UIResource.Diamond | UIResource.Money, null);
        UIPVP.UIShow(true);
        Assert.Equal(0, bar.CurrentMode);
        UIPVP.UIShow(false);
        Assert.Equal(UIResource.Diamond | UIResource.Money, bar.CurrentMode);

        UIPVP.UIShow(true);
        UIPVP.Get!.OnShop();
        Assert.Equal((UIPVP.ShopResourceMode, true), (bar.CurrentMode, UIShop.Visible));

        FrameFixture.Click(UIShop.BackPath);
        Assert.Equal((false, true, 0), (UIShop.Visible, UIPVP.Visible, bar.CurrentMode));

        UIPVP.Get!.OnShop();
        // The home action is read from the bar while the shop is open. Unlike the back button,
        // which returns to the league, it closes both screens.
        bar.CurrentHomeClick!();
        Assert.Equal((false, false), (UIShop.Visible, UIPVP.Visible));
    }

    /// <summary>
    /// Commands and Forms share the same index, so the form at 1 belongs to the second command.
    /// </summary>
    private (string Kind, string Index, string Num, string Identifier) Form(int at)
    {
        var form = f.Server.Forms[at]!;
        return (form["Kind"], form["Index"], form["Num"], form["Identifier"]);
    }

    /// <summary>
    /// The callback runs within this call, so assertions can follow directly. An index for which no
    /// command was sent throws.
    /// </summary>
    private void Answer(int at, bool ok, string reply) => f.Server.Commands[at].Callback!(ok, reply);

    /// <summary>
    /// Only the first list is included. The default of 1000 diamonds equals the starting balance,
    /// so a test about money leaves the diamonds unchanged.
    /// </summary>
    private static string Reply(int money, TSellItem[] list, int diamonds = 1000, TItem[]? items = null) =>
        Client.Data.JsonConvertWrapper.SerializeObject(new Dictionary<string, object?>
        {
            ["mMoney"] = money,
            ["mDiamond"] = diamonds,
            ["mPVPCoin"] = 0,
            ["mSocialCoin"] = 0,
            ["Items"] = items ?? [],
            ["ShopItems1"] = list,
        });
}
