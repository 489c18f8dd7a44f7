/*
 * Checks the shop purchase and event reward commands: what they charge, take and give, when an
 * event is open, and the exact refusal texts. Two tests call StaminaLadder and EventPeriod
 * directly. The others go through StartAsync, which starts a server, writes the three tables
 * below, logs a device in and edits its stored account before any command is sent. Offers are
 * addressed by their position in the table and events by their ID, so reordering offers or
 * changing a number in the JSON breaks the sums asserted later. The event tests also rely on the
 * server's clock standing on 1 March 2025 when they begin.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Courtside.Wire;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class RechargeAndEventTests
{
    private const string Device = "5f2b1c7e9a0d44c1b3e8a6f0d2c4e6a8";
    private const int Card = 201101;
    private const int MoneyUnit = 93110;

    // Positions: 0 coins (a price list it must not use), 1 coins for money, 2 stamina slot 0, 3 league tickets, 4 coins for league coins.
    private const string Recharge = """
        [
          {"ID": 1, "Kind": 0, "SpendKind": 0, "Price": 7, "Limit": [5, 50], "ItemID": 93110, "Order": 0, "Value": 0},
          {"ID": 2, "Kind": 0, "SpendKind": 1, "Price": 400, "ItemID": 93110, "Order": 1, "Value": 0},
          {"ID": 3, "Kind": 1, "SpendKind": 0, "Price": 10, "Limit": [10, 20], "ItemID": 0, "Order": 0, "Value": 60},
          {"ID": 4, "Kind": 2, "SpendKind": 0, "Price": 20, "Limit": [20], "ItemID": 0, "Order": 0, "Value": 1},
          {"ID": 5, "Kind": 0, "SpendKind": 2, "Price": 1, "ItemID": 93110, "Order": 2, "Value": 0}
        ]
        """;

    /// <summary>
    /// Kind 2 rewards a purchase total: Value is the total to reach, and all the listed items are
    /// given. Kind 3 is an exchange: the last item is given and those before it are taken, so event
    /// 21 takes two of 30001 and one 201101 for one 93202. Flag is the number that turns up in the
    /// account's Achievements after a claim. With Flag 0, a kind 3 event can be repeated, while a
    /// kind 2 reward is refused.
    /// </summary>
    private const string Events = """
        [
          {"ID": 11, "Kind": 2, "Flag": 111, "Value": 300, "ItemIDs": [93202, 30001], "ItemNums": [1, 2]},
          {"ID": 12, "Kind": 2, "Flag": 0, "Value": 0, "ItemIDs": [93202], "ItemNums": [1]},
          {"ID": 21, "Kind": 3, "Flag": 121, "Value": 0, "ItemIDs": [30001, 201101, 93202], "ItemNums": [2, 1, 1]},
          {"ID": 22, "Kind": 3, "Flag": 122, "Value": 0, "ItemIDs": [81050, 201101], "ItemNums": [3, 1]},
          {"ID": 23, "Kind": 3, "Flag": 0, "Value": 0, "ItemIDs": [93110, 30001], "ItemNums": [100, 1]}
        ]
        """;

    // Page 0 runs a week from the account's creation day; page 1 runs through March.
    private const string EventTimes = """
        [
          {"TimeKind": 1, "TimeValue": 7, "StartTime": [2030, 1, 1], "EndTime": [2030, 1, 2]},
          {"TimeKind": 0, "TimeValue": 0, "StartTime": [2025, 3, 1], "EndTime": [2025, 4, 1]}
        ]
        """;

    /// <summary>
    /// The order matters: the login creates the account that setUp then edits, so setUp overrides
    /// the values a new account starts with. The caller owns the returned server and must dispose
    /// of it.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> StartAsync(Action<JsonNode> setUp)
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
        server.WriteDataFile("recharge", Recharge);
        server.WriteDataFile("event", Events);
        server.WriteDataFile("eventtime", EventTimes);
        var login = await server.LoginWithRoleAsync(Device);
        Edit(server, login, setUp);
        return (server, login);
    }

    /// <summary>
    /// Rewrites the stored account document directly, without a command, so a test can reach a
    /// state such as 299 of 300 purchased in one step. The session stays usable afterwards.
    /// </summary>
    private static void Edit(TestServer server, Login login, Action<JsonNode> change) =>
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            change(team);
            return team.ToJsonString();
        });

    /// <summary>
    /// The shop reads its field as "Index" and the event commands read theirs as "id"; a missing
    /// field is refused by that exact name.
    /// </summary>
    private static (string, string) Index(int index) => ("Index", index.ToString());

    private static (string, string) Id(int id) => ("id", id.ToString());

    private static int[] Ints(JsonElement array) => [.. array.EnumerateArray().Select(e => e.GetInt32())];

    /// <summary>
    /// The purchases already made today are the index into the ladder: none bought costs 10, two
    /// bought costs 50. With three bought the index is past the end, so the offer is closed, yet
    /// the price reported stays at the last step, 50. Order 5 has no ladder slot of its own and
    /// falls back to the plain price of 7.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, 10)]
    [InlineData(1, 1, true, 20)]
    [InlineData(1, 2, true, 50)]
    [InlineData(1, 3, false, 50)]
    [InlineData(1, 9, false, 50)]
    [InlineData(5, 3, true, 7)]
    public void TheStaminaLadderPricesEachPurchaseOfTheDayBySlotAndSellsOutPastItsEnd(int order, int bought, bool open, int price)
    {
        // The other two counters are set to 99 so that reading the wrong one for order 1 would
        // show up as sold out.
        var day = new TDailyCount { BuyPowerFree = 99, BuyPowerOne = bought, BuyPowerTwo = 99 };
        Assert.Equal(open, StaminaLadder.TryPrice(7, [10, 20, 50], order, day, out var cost));
        Assert.Equal(price, cost);
        // Without a ladder the plain price applies and the day's count does not matter.
        Assert.True(StaminaLadder.TryPrice(7, null, 1, day, out var plain));
        Assert.Equal(7, plain);
    }

    [Fact]
    public void AnEventPeriodIsTakenInUtcFromTheCreationDayOrFromItsDates()
    {
        var created = new DateTime(2025, 3, 1, 23, 30, 0, DateTimeKind.Utc);
        // The 2030 dates are there to be ignored: a period counted from creation uses only the 7
        // days. It starts at midnight UTC of the creation day, not at 23:30, so the account's
        // first day counts in full even if only half an hour of it was left.
        var week = EventPeriod.Of(EventPeriod.KindFromCreation, 7, [2030, 1, 1], [2030, 1, 2], created);
        Assert.Equal(new DateTime(2025, 3, 1, 0, 0, 0, DateTimeKind.Utc), week.Start);
        Assert.Equal(new DateTime(2025, 3, 8, 0, 0, 0, DateTimeKind.Utc), week.End);
        Assert.True(week.IsOpen(new DateTime(2025, 3, 7, 23, 59, 59, DateTimeKind.Utc)));
        // The end is exclusive: the last second of 7 March is still open, and midnight of 8 March
        // is already over.
        Assert.True(week.IsOver(new DateTime(2025, 3, 8, 0, 0, 0, DateTimeKind.Utc)));
        // One tick before the end, handed over as local time, must still count as open, so the
        // period has to convert to UTC before comparing.
        Assert.True(week.IsOpen(new DateTime(2025, 3, 8, 0, 0, 0, DateTimeKind.Utc).AddTicks(-1).ToLocalTime()));

        var dated = EventPeriod.Of(0, 0, [2025, 3, 1], [2025, 4, 1], created);
        Assert.False(dated.HasBegun(new DateTime(2025, 2, 28, 23, 59, 0, DateTimeKind.Utc)));
        Assert.True(dated.IsOpen(new DateTime(2025, 3, 31, 23, 59, 0, DateTimeKind.Utc)));
        // A date that does not exist (30 February), one with too few parts or a missing one leaves
        // the period closed instead of throwing. The moment asked about is well inside March, so
        // only the bad dates can explain the answer.
        Assert.False(EventPeriod.Of(0, 0, [2025, 2, 30], [2025, 4, 1], created).IsOpen(new DateTime(2025, 3, 5)));
        Assert.False(EventPeriod.Of(0, 0, [2025, 3], null, created).IsOpen(new DateTime(2025, 3, 5)));
    }

    [Fact]
    public async Task CoinsArePricedByTheirPriceAndStaminaByTheLadderInTheOffersCurrency()
    {
        // The balances are chosen so that each step below leaves a distinct number, and the steps
        // build on each other in this order.
        var (server, login) = await StartAsync(t => { t["mDiamond"] = 40; t["mMoney"] = 500; t["mPower"] = 5; });
        await using var owned = server;

        var coins = await server.PostJsonAsync("buyfromshop", login.Session, Index(0));
        // 40 - 7 = 33: the coin offer has a Limit of [5, 50], but it is charged by its Price. One
        // coin is added, 500 + 1 = 501.
        Assert.Equal(33, coins.GetProperty("Diamond").GetInt32());
        Assert.Equal(501, coins.GetProperty("Money").GetInt32());
        Assert.Equal(1, coins.GetProperty("LifetimeRecord").GetProperty("BuyCoinQuantity").GetInt32());

        var forMoney = await server.PostJsonAsync("buyfromshop", login.Session, Index(1));
        // 501 - 400 + 1 = 102: the price and the coin gained are in the same balance, and diamonds
        // stay at 33.
        Assert.Equal(102, forMoney.GetProperty("Money").GetInt32());
        Assert.Equal(33, forMoney.GetProperty("Diamond").GetInt32());

        var first = await server.PostJsonAsync("buyfromshop", login.Session, Index(2));
        var second = await server.PostJsonAsync("buyfromshop", login.Session, Index(2));
        // The ladder [10, 20] sets the price, not the offer's Price: 33 - 10 = 23, then 23 - 20 =
        // 3. Each purchase adds the offer's Value of 60 stamina, 5 to 65 to 125.
        Assert.Equal((23, 65), (first.GetProperty("Diamond").GetInt32(), first.GetProperty("Power").GetInt32()));
        Assert.Equal((3, 125), (second.GetProperty("Diamond").GetInt32(), second.GetProperty("Power").GetInt32()));
        Assert.Equal(2, second.GetProperty("DailyCount").GetProperty("BuyPowerFree").GetInt32());
        Assert.Equal(120, second.GetProperty("LifetimeRecord").GetProperty("BuyPower").GetInt32());
        Assert.Equal(2, second.GetProperty("LifetimeRecord").GetProperty("BuyStaminaQuantity").GetInt32());
        // Only 3 diamonds are left by now, so this message also shows that the end of the ladder
        // is checked before the balance.
        Assert.Equal("That offer is sold out for today.", await server.RefusedAsync("buyfromshop", login.Session, Index(2)));

        server.Clock.Advance(TimeSpan.FromDays(1));
        var nextDay = await server.LoginAsync(Device);
        // Being short of diamonds, and no longer sold out, shows that the daily count began again:
        // the first step costs 10 and the account has 3.
        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("buyfromshop", nextDay.Session, Index(2)));
    }

    [Fact]
    public async Task TheShopRefusesWhatItDoesNotSellOrTheAccountCannotPay()
    {
        // Diamonds and money are too low for offers 0 and 1, money by just one (399 of 400). The
        // 50 league coins would cover offer 4 at its price of 1, so that refusal can only come
        // from the currency.
        var (server, login) = await StartAsync(t => { t["mDiamond"] = 3; t["mMoney"] = 399; t["mPVPCoin"] = 50; });
        await using var owned = server;
        (string Message, (string, string)[] Fields)[] refusals =
        [
            ("Missing or invalid field Index.", []),
            ("Missing or invalid field Index.", [("Index", "-1")]),
            ("No coin or stamina offer at that index.", [Index(5)]),
            ("No coin or stamina offer at that index.", [Index(3)]),
            ("That offer is not sold for that currency.", [Index(4)]),
            ("Not enough diamonds.", [Index(0)]),
            ("Not enough money.", [Index(1)]),
        ];
        // The whole message is compared, so an offer refused for another reason than the one
        // listed fails the test.
        foreach (var (message, fields) in refusals)
        {
            Assert.Equal(message, await server.RefusedAsync("buyfromshop", [login.Session, .. fields]));
        }
    }

    [Fact]
    public async Task APurchaseTotalRewardIsClaimedOnceWithinTheWeekOfTheAccountsCreation()
    {
        // One short of the 300 that event 11 asks for.
        var (server, login) = await StartAsync(t => t["LifetimeRecord"]!["Recharge"] = 299);
        await using var owned = server;
        Assert.Equal("The purchase total has not reached that reward.", await server.RefusedAsync("rechargeexchange", login.Session, Id(11)));
        Assert.Equal("That reward has no claim flag.", await server.RefusedAsync("rechargeexchange", login.Session, Id(12)));
        // Event 21 exists but is of kind 3, and this command looks only among kind 2.
        Assert.Equal("No event of that kind with that id.", await server.RefusedAsync("rechargeexchange", login.Session, Id(21)));
        Assert.Equal("Missing or invalid field id.", await server.RefusedAsync("rechargeexchange", login.Session, ("id", "x")));

        // Reaching the Value exactly is enough.
        Edit(server, login, t => t["LifetimeRecord"]!["Recharge"] = 300);
        // The starting diamonds are not set by this test, so the gain of 10 is measured against
        // the stored account.
        var before = server.StoredAccount(login.Identifier).GetProperty("mDiamond").GetInt32();
        var reply = await server.PostJsonAsync("rechargeexchange", login.Session, Id(11));
        Assert.Equal(11, reply.GetProperty("EventID").GetInt32());
        Assert.Equal(before + 10, reply.GetProperty("Diamond").GetInt32());
        Assert.Contains(111, Ints(reply.GetProperty("Achievements")));
        Assert.Equal([93202, 30001], Ints(reply.GetProperty("ItemIDs")));
        Assert.Equal([1, 2], Ints(reply.GetProperty("ItemNums")));
        Assert.Equal(2, reply.GetProperty("MaterialItems").EnumerateArray().Single(m => m.GetProperty("ID").GetInt32() == F.Material).GetProperty("Num").GetInt32());
        Assert.Equal("That reward has already been claimed.", await server.RefusedAsync("rechargeexchange", login.Session, Id(11)));

        // With the claim wiped, the refusal that follows cannot be the one for a reward already
        // claimed. Seven days after creation is the first moment outside the period.
        Edit(server, login, t => t["Achievements"] = new JsonArray());
        server.Clock.Advance(TimeSpan.FromDays(7));
        var late = await server.LoginAsync(Device);
        Assert.Equal("The event is over.", await server.RefusedAsync("rechargeexchange", late.Session, Id(11)));
    }

    [Fact]
    public async Task ExchangesTakeTheirMaterialsWhereTheAccountKeepsThemAndGiveTheLastItem()
    {
        // The account starts with exactly what event 21 takes, one fragment fewer than the three
        // event 22 takes, and money for two rounds of event 23 but not three. Item 201101 is kept
        // among SkillCards under ID 1101, so the card with SN 900 is the one to be taken.
        var (server, login) = await StartAsync(t =>
        {
            t["MaterialItems"] = new JsonArray(new JsonObject { ["ID"] = F.Material, ["Num"] = 2 });
            t["SkillCards"] = new JsonArray(new JsonObject { ["ID"] = 1101, ["Lv"] = 1, ["SN"] = 900 });
            t["FragmentItems"] = new JsonObject { [F.Fragment50.ToString()] = 2 };
            t["mMoney"] = 250;
        });
        await using var owned = server;

        var stored = await server.PostJsonAsync("eventitemexchange", login.Session, Id(21));
        // A material used up disappears from its list, whereas a fragment used up, further down,
        // stays with a count of 0.
        Assert.DoesNotContain(stored.GetProperty("MaterialItems").EnumerateArray(), m => m.GetProperty("ID").GetInt32() == F.Material);
        Assert.DoesNotContain(stored.GetProperty("SkillCards").EnumerateArray(), c => c.GetProperty("SN").GetInt32() == 900);
        Assert.Equal([93202], Ints(stored.GetProperty("ItemIDs")));
        Assert.Contains(121, Ints(stored.GetProperty("Achievements")));
        Assert.Equal("That reward has already been claimed.", await server.RefusedAsync("eventitemexchange", login.Session, Id(21)));

        Assert.Equal("Not enough of the items to exchange.", await server.RefusedAsync("eventitemexchange", login.Session, Id(22)));
        Edit(server, login, t => t["FragmentItems"]![F.Fragment50.ToString()] = 3);
        var fragments = await server.PostJsonAsync("eventitemexchange", login.Session, Id(22));
        Assert.Equal(0, fragments.GetProperty("FragmentItems").GetProperty(F.Fragment50.ToString()).GetInt32());
        // The only card 1101 set up was taken by event 21, so this one must be the item that event
        // 22 gives.
        Assert.Contains(fragments.GetProperty("SkillCards").EnumerateArray(), c => c.GetProperty("ID").GetInt32() == 1101);

        var money = await server.PostJsonAsync("eventitemexchange", login.Session, Id(23));
        var again = await server.PostJsonAsync("eventitemexchange", login.Session, Id(23));
        // Event 23 has Flag 0 and so runs twice, at 100 money each: 250 to 150 to 50. The third
        // try finds only 50.
        Assert.Equal((150, 50), (money.GetProperty("Money").GetInt32(), again.GetProperty("Money").GetInt32()));
        // Event 21 took both materials, so these two are one from each round.
        Assert.Equal(2, again.GetProperty("MaterialItems").EnumerateArray().Single(m => m.GetProperty("ID").GetInt32() == F.Material).GetProperty("Num").GetInt32());
        Assert.Equal("Not enough of the items to exchange.", await server.RefusedAsync("eventitemexchange", login.Session, Id(23)));
        Assert.Equal("No event of that kind with that id.", await server.RefusedAsync("eventitemexchange", login.Session, Id(11)));

        // Only the second page holds the replaced date, so its period now starts on 2 March, a day
        // after the clock. The running server must pick up the rewritten table for this to be
        // refused.
        server.WriteDataFile("eventtime", EventTimes.Replace("[2025, 3, 1]", "[2025, 3, 2]", StringComparison.Ordinal));
        // Money is raised again so that a shortage cannot be the reason for the refusal.
        Edit(server, login, t => t["mMoney"] = 500);
        Assert.Equal("The event has not begun.", await server.RefusedAsync("eventitemexchange", login.Session, Id(23)));
    }
}
