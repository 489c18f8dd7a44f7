/*
 * Tests the recharge event window on two small tables, one of events and one of periods, against
 * an account that exactly meets every exchange. The constructor loads tables and account, Window
 * reopens the screen so that it reads the current state, and Row and Amount pick out what a test
 * compares. Page 0 holds purchase totals and page 1 exchanges; a page needs a period row to show
 * its tab. Replies are fed straight into Claimed, where the exchange flag decides how balances are
 * taken over.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Shop.Recharge;
using Courtside.Client.UI.Shop.Recharge.Events;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Shop;

public sealed class EventScreenTests
{
    private const int Material = 30001;
    private const int OtherMaterial = 30003;
    private const int Card = 201601;
    private const int Fragment = 81080;
    private const int SocialPack = 94003;
    private const int DiamondPack = 93202;

    // 11 and 12 purchase totals; 21 two materials and a reward; 22 one material (a fragment) and a card; 23 a currency pack, repeatable.
    private const string Events = """
        [
          {"ID": 11, "Kind": 2, "Color": 1, "Flag": 111, "Value": 300, "Order": 5, "ItemIDs": [93202, 30001], "ItemNums": [1, 2]},
          {"ID": 12, "Kind": 2, "Color": 2, "Flag": 112, "Value": 900, "Order": 2, "ItemIDs": [93202], "ItemNums": [3]},
          {"ID": 21, "Kind": 3, "Color": 1, "Flag": 121, "Order": 1, "ItemIDs": [30001, 201601, 93202], "ItemNums": [2, 1, 1]},
          {"ID": 22, "Kind": 3, "Color": 2, "Flag": 122, "Order": 2, "ItemIDs": [81080, 201601], "ItemNums": [3, 1]},
          {"ID": 23, "Kind": 3, "Color": 3, "Flag": 0, "Order": 3, "ItemIDs": [94003, 30003], "ItemNums": [3, 1]},
          {"ID": 41, "Kind": 4, "Color": 3, "Flag": 0, "Order": 3, "ItemIDs": [30003], "ItemNums": [1]}
        ]
        """;

    // Page 0 runs a week from the creation day, whatever its dates say; page 1 runs between two dates far apart.
    private const string Times = """
        [
          {"TimeKind": 1, "TimeValue": 7, "StartTime": [2001, 1, 1], "EndTime": [2001, 1, 2], "TitleEN": "Newcomer", "ExplainEN": "Buy."},
          {"TimeKind": 0, "TimeValue": 0, "StartTime": [2020, 1, 1], "EndTime": [2100, 1, 1], "TitleEN": "Exchange", "ExplainEN": "Trade."}
        ]
        """;

    private readonly FrameFixture f = new();

    /// <summary>
    /// Each holding sits right at a limit: 2 materials, 1 card, 3 fragments and 60 social coins
    /// just cover the exchanges, and a purchase total of 300 reaches event 11 but not 12. Taking
    /// away a single unit therefore closes a row.
    /// </summary>
    public EventScreenTests()
    {
        Item(new TItemData { ID = Material, Kind = 19, Quality = 2, NameEN = "Grip tape" });
        Item(new TItemData { ID = OtherMaterial, Kind = 19, Quality = 2, NameEN = "Insole" });
        Item(new TItemData { ID = Card, Kind = 21, Quality = 2, Avatar = 1601, LV = 1, NameEN = "Tomahawk" });
        Item(new TItemData { ID = Fragment, Kind = 26, Quality = 5, Avatar = 80, NameEN = "Fragment" });
        Item(new TItemData { ID = SocialPack, Kind = TItemData.KindSocialCoinPack, Value = 20, NameEN = "{0} Social coins" });
        Item(new TItemData { ID = DiamondPack, Kind = TItemData.KindDiamondPack, Value = 10, NameEN = "{0} Diamonds" });
        EventTable.Ins.Load(Events);
        EventTimeTable.Ins.Load(Times);
        FrameFixture.Text(RechargeTexts.PeriodOver, "This event has ended.");
        FrameFixture.Text(RechargeTexts.RechargeNeeds, "Purchase total of {0}");
        ref var team = ref GameData.Team;
        // A local time one day back, which keeps the account inside the seven-day period of page
        // 0.
        team.IdentifierTime = DateTime.Now.AddDays(-1);
        team.LifetimeRecord = new TTeamRecord { Recharge = 300 };
        team.MaterialItems = [new TMaterialItem(Material, 2)];
        // The exchange asks for item 201601, while the account keeps the card under skill 1601;
        // the item's Avatar links the two.
        team.SkillCards = [new TSkill { ID = 1601, Lv = 1, SN = 7 }];
        // Comes after the card list is assigned, so that the count can include that card.
        team.InitSkillCardCount();
        team.FragmentItems = new Dictionary<int, int> { [Fragment] = 3 };
        // A pack is worth 20 coins, so 60 coins count as the 3 packs that event 23 asks for.
        team.SocialCoin = 60;
    }

    private static void Item(TItemData row) => GameData.DItemData[row.ID] = row;

    /// <summary>
    /// Hides the window before showing it, so that a second call in the same test opens it afresh
    /// with the account as it is now.
    /// </summary>
    private static UIEvent Window()
    {
        UIEvent.Visible = false;
        UIEvent.Visible = true;
        return UIEvent.Instance!;
    }

    /// <summary>
    /// Single makes a missing or doubled event fail here instead of in a later comparison.
    /// </summary>
    private static TEventItem Row(UIEvent window, int page, int id) => window.Rows(page).Single(r => r.Data.ID == id);

    /// <summary>
    /// The slot is the position in the event's ItemIDs; on an exchange the last slot is the reward.
    /// </summary>
    private static string Amount(TEventItem row, int slot) => row.AwardItems[slot]!.AmountText;

    [Fact]
    public void Exchange_materials_are_the_entries_before_the_last_counted_where_the_account_keeps_them()
    {
        var window = Window();

        Assert.Equal([21, 22, 23], window.Rows(1).Select(r => r.Data.ID));
        // Event 41 is loaded, but the period table has only two rows, so page 2 stays empty.
        Assert.Empty(window.Rows(2));
        Assert.All(window.Rows(1), r => Assert.True(r.CanPress));
        // Materials read as held/needed and the reward as a plain amount: event 21 needs 2
        // materials and 1 card and gives 1 pack.
        Assert.Equal(("2/2", "1/1", "1"), (Amount(Row(window, 1, 21), 0), Amount(Row(window, 1, 21), 1), Amount(Row(window, 1, 21), 2)));
        Assert.Equal(("3/3", "1"), (Amount(Row(window, 1, 22), 0), Amount(Row(window, 1, 22), 1)));
        Assert.Equal("3/3", Amount(Row(window, 1, 23), 0));
        Assert.True(GameData.EventDone(TEvent.KindExchange));

        ref var team = ref GameData.Team;
        // Each change leaves its row one unit short: 59 coins make only 2 whole packs of 20, and
        // events 22 and 21 lack one fragment and one material.
        team.SocialCoin = 59;
        team.FragmentItems = new Dictionary<int, int> { [Fragment] = 2 };
        team.MaterialItems = [new TMaterialItem(Material, 1)];
        window = Window();
        Assert.All(window.Rows(1), r => Assert.False(r.CanPress));
        Assert.Equal("2/3", Amount(Row(window, 1, 22), 0));
        Assert.False(GameData.EventDone(TEvent.KindExchange));
    }

    [Fact]
    public void A_short_exchange_looks_like_an_unreached_purchase_total_on_either_page()
    {
        // One material of the two needed leaves event 21 short while the purchase rows are
        // untouched.
        GameData.Team.MaterialItems = [new TMaterialItem(Material, 1)];
        var window = Window();
        var shortExchange = Row(window, 1, 21).ButtonAward!.GetComponent<UISprite>()!;
        var unreached = Row(window, 0, 12).ButtonAward!.GetComponent<UISprite>()!;
        var enabled = Row(window, 0, 11).ButtonAward!.GetComponent<UISprite>()!;

        // Both pages are opened in turn, because the two buttons must look alike whichever page is
        // in front. The half second lets frames pass after the switch before sprites and colours
        // are read.
        foreach (var page in new[] { EventRules.ExchangePage, 0 })
        {
            window.openPage(page);
            f.Seconds(0.5f);
            Assert.Equal(GameData.CoinEnoughSprite(false, 0), unreached.SpriteName);
            Assert.NotEqual(enabled.Color, unreached.Color);
            Assert.Equal((unreached.SpriteName, unreached.Color), (shortExchange.SpriteName, shortExchange.Color));
        }
    }

    [Fact]
    public void A_purchase_total_reward_opens_by_the_total_within_the_week_from_the_creation_day_in_utc()
    {
        var window = Window();
        // Only the UTC date of the creation time counts, so the period starts at midnight UTC,
        // whatever the hour or local zone.
        var created = GameData.Team.IdentifierTime.ToUniversalTime().Date;

        // A total of 300 against a needed 300 is enough; against 900 it is not.
        Assert.Equal((true, false), (Row(window, 0, 11).CanPress, Row(window, 0, 12).CanPress));
        // The text shows the creation day and the day seven days later, although the period row
        // itself carries dates in 2001.
        Assert.StartsWith($"{created.Year} / {created.Month} / {created.Day} -- ", window.TimeText);
        Assert.EndsWith($"{created.AddDays(7).Year} / {created.AddDays(7).Month} / {created.AddDays(7).Day}", window.TimeText);
        Assert.True(GameData.EventDone(TEvent.KindPurchaseTotal));
        Assert.True(window.RedPoint(0));

        // Created at midnight UTC seven days ago, the period ends at today's midnight, so it is
        // already over at any time today.
        GameData.Team.IdentifierTime = DateTime.UtcNow.Date.AddDays(-7);
        window = Window();
        Assert.False(Row(window, 0, 11).CanPress);
        Assert.Equal("This event has ended.", window.TimeText);
        Assert.False(GameData.EventDone(TEvent.KindPurchaseTotal));
    }

    [Fact]
    public void Only_the_pages_with_a_period_row_show_a_tab()
    {
        var window = Window();
        var tabs = Enumerable.Range(0, UIEvent.pageNum).Select(p => window.Transform.Find("Window/Center/Tabs/" + p)!.SceneObject.ActiveSelf);
        // The third page has an event but no period row, and the events alone do not bring up a
        // tab.
        Assert.Equal([true, true, false], tabs);
    }

    [Fact]
    public void A_claim_shows_what_the_reply_granted_keeps_a_lower_balance_and_sorts_the_claimed_row_first()
    {
        GameData.Team.Money = 500;
        var window = Window();
        // Unclaimed rows follow Order: event 12 has 2 and event 11 has 5.
        Assert.Equal([12, 11], window.Rows(0).Select(r => r.Data.ID));

        // Achievement 111 is the Flag of event 11 and marks it as claimed. The money of 400 is
        // below the 500 held, and the granted items differ from the two in the event table, so the
        // checks below can tell reply and table apart.
        window.Claimed(true, new TEventResult { EventID = 11, Money = 400, Diamond = 30, Achievements = [111], ItemIDs = [DiamondPack], ItemNums = [3] }, exchange: false);
        f.Seconds(0.1f);

        // The claimed row moves to the front in spite of its higher Order.
        Assert.Equal([11, 12], window.Rows(0).Select(r => r.Data.ID));
        Assert.True(Row(window, 0, 11).Claimed);
        Assert.False(Row(window, 0, 11).CanPress);
        // The lower money from the reply is ignored, while the 30 diamonds are taken over.
        Assert.Equal((500, 30), (GameData.Team.Money, GameData.Team.Diamond));
        var cells = UIGetItem.Get!.Cells;
        Assert.Single(cells);
        // Three packs of 10 diamonds show as 30, in a single cell.
        Assert.Equal("30", cells[0].GetComponent<ItemAwardGroup>()!.AmountText);
        // Event 11 is claimed and event 12 is not reached, so nothing is left to point at.
        Assert.False(window.RedPoint(0));
    }

    [Fact]
    public void An_exchange_reply_takes_the_spent_balances_and_a_row_without_flag_stays_open()
    {
        var window = Window();
        window.openPage(EventRules.ExchangePage);

        // With exchange set to true the lower coin balance of 0 is accepted, since an exchange
        // spends what it takes.
        window.Claimed(true, new TEventResult { EventID = 23, SocialCoin = 0, MaterialItems = [new TMaterialItem(Material, 2), new TMaterialItem(OtherMaterial, 1)], ItemIDs = [OtherMaterial], ItemNums = [1] }, exchange: true);

        Assert.Equal(0, GameData.Team.SocialCoin);
        var row = Row(window, 1, 23);
        // Event 23 has Flag 0, so no achievement can mark it claimed; it closes only because 0
        // coins cover 0 of 3 packs.
        Assert.False(row.Claimed);
        Assert.Equal("0/3", Amount(row, 0));
        Assert.False(row.CanPress);
        Assert.Equal(string.Empty, row.LabelHint!.Text);
    }
}
