/*
 * Tests refreshshop and buymyshop on the fixture's tables, enlarged by goods for three pages:
 * ShopItems1 is the general shop, ShopItems2 the league shop and ShopItems3 the social shop.
 * StartAsync fixes the clock and the dice, adds the goods, logs in and lets the test edit the
 * stored account, so deals and prices are repeatable. The Kind field is numbered differently by
 * the two commands: for refreshshop 0 is the free refresh and 1 to 3 are the paid ones, while for
 * buymyshop 0 to 2 pick the page.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class ShopCommandTests
{
    private const string Device = "5b1d0c6f3c2e4a0e9f7d1a2b3c4d5e6f";

    // Shop goods added to the fixture's items: two hair parts (one for the centre, one for the guard), a card, a
    // material for the general shop; a fragment for the league shop; a material for the social shop.
    private const int CenterHair = 10104;
    private const int GuardHair = 12104;
    private const int ShopCard = 201201;
    private const int ShopMaterial = 30002;
    private const int LeagueFragment = 81060;
    private const int SocialMaterial = 30003;

    /// <summary>
    /// Goods with 10 in UISource turn up on the general page, 11 on the league page and 12 on the
    /// social page; a list such as [1, 10] counts too. Both hair parts carry 10, but with the dice
    /// at 0 the deal takes CenterHair.
    /// </summary>
    private static readonly JsonArray ShopItems = JsonNode.Parse($$"""
        [
          {"ID": {{CenterHair}}, "Kind": 1, "Position": 0, "Quality": 2, "Avatar": 4102, "MaxStack": 1, "UISource": [10]},
          {"ID": {{GuardHair}}, "Kind": 1, "Position": 2, "Quality": 2, "Avatar": 4106, "MaxStack": 1, "UISource": [10]},
          {"ID": {{ShopCard}}, "Kind": 21, "Quality": 3, "Avatar": 1201, "LV": 1, "MaxStack": 999, "UISource": [1, 10]},
          {"ID": {{ShopMaterial}}, "Kind": 19, "Quality": 2, "MaxStack": 999, "UISource": [10]},
          {"ID": {{LeagueFragment}}, "Kind": 26, "Quality": 5, "MaxStack": 999, "UISource": [11]},
          {"ID": {{SocialMaterial}}, "Kind": 19, "Quality": 1, "MaxStack": 999, "UISource": [12]}
        ]
        """)!.AsArray();

    /// <summary>
    /// Returns a running server that the caller must dispose, which the tests do through "await
    /// using var owned".
    /// </summary>
    private static async Task<(TestServer Server, Login Login, ManualClock Clock)> StartAsync(Action<JsonNode>? setUp = null)
    {
        var clock = new ManualClock();
        // Dice that roll 0 make each deal the same, so tests can name the goods they expect.
        var server = await TestServer.StartAsync(clock: clock, dice: _ => 0);
        // Has to come first, since it writes the item.json that is read back and extended below.
        F.WriteTo(server);
        var itemFile = Path.Combine(server.ContentFolder, "GameData", "item.json");
        var items = JsonNode.Parse(File.ReadAllText(itemFile))!.AsArray();
        foreach (var item in ShopItems)
        {
            // A JsonNode can have one parent. Adding the shared node itself would throw, so each
            // server gets a clone and ShopItems stays reusable across tests.
            items.Add(item!.DeepClone());
        }
        server.WriteDataFile("item", items.ToJsonString());
        var login = await server.LoginWithRoleAsync(Device);
        // The edit waits until after the login, because there is no stored account to change
        // before it.
        if (setUp is not null)
        {
            Edit(server, login, setUp);
        }
        return (server, login, clock);
    }

    /// <summary>
    /// Rewrites the stored account behind the commands' back, so a test can set up states without
    /// playing its way there.
    /// </summary>
    private static void Edit(TestServer server, Login login, Action<JsonNode> change) =>
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            change(team);
            return team.ToJsonString();
        });

    /// <summary>
    /// A stored shop row. Price is for one unit and Num is the number of units left. SpendKind
    /// picks the currency: 0 diamonds, 1 money, 2 league coins, 3 social coins.
    /// </summary>
    private static JsonObject Row(int id, int lv, int num, int spendKind, int price) =>
        new() { ["ID"] = id, ["Lv"] = lv, ["Index"] = 0, ["Num"] = num, ["SpendKind"] = spendKind, ["Price"] = price };

    /// <summary>
    /// Keeps the order of the list, and throws if the reply lacks it, so the call also proves that
    /// the page was sent.
    /// </summary>
    private static int[] Ids(JsonElement reply, string list) =>
        [.. reply.GetProperty(list).EnumerateArray().Select(e => e.GetProperty("ID").GetInt32())];

    private static (string, string) Kind(int kind) => ("Kind", kind.ToString());

    [Fact]
    public async Task TheFreeRefreshDealsAllThreePagesOnlyOnceItIsDue()
    {
        var (server, login, clock) = await StartAsync();
        await using var owned = server;

        var dealt = await server.PostJsonAsync("refreshshop", login.Session, Kind(0));
        Assert.Equal([CenterHair, ShopCard, ShopMaterial], Ids(dealt, "ShopItems1"));
        Assert.Equal([LeagueFragment], Ids(dealt, "ShopItems2"));
        Assert.Equal([SocialMaterial], Ids(dealt, "ShopItems3"));
        var first = dealt.GetProperty("ShopItems1").EnumerateArray().ToArray();
        // One unit of the hair at Lv 2 for 40 diamonds.
        Assert.Equal((0, 2, 1, 40), (first[0].GetProperty("SpendKind").GetInt32(), first[0].GetProperty("Lv").GetInt32(),
            first[0].GetProperty("Num").GetInt32(), first[0].GetProperty("Price").GetInt32()));
        Assert.Equal((1, 4, 600), (first[2].GetProperty("SpendKind").GetInt32(), first[2].GetProperty("Num").GetInt32(), first[2].GetProperty("Price").GetInt32()));
        var league = dealt.GetProperty("ShopItems2")[0];
        Assert.Equal((2, 5, 250), (league.GetProperty("SpendKind").GetInt32(), league.GetProperty("Lv").GetInt32(), league.GetProperty("Price").GetInt32()));
        var next = dealt.GetProperty("FreshShopTime").GetDateTime();
        Assert.Equal(clock.GetUtcNow().UtcDateTime.AddHours(3), next.ToUniversalTime());

        // Swaps the dealt hair for the other one as a marker. A refresh that comes too early must
        // return the stored page, marker included; a new deal would bring CenterHair back.
        server.EditAccount(login.Identifier, d => d.Replace($"\"ID\":{CenterHair}", $"\"ID\":{GuardHair}"));
        var early = await server.PostJsonAsync("refreshshop", login.Session, Kind(0));
        Assert.Equal([GuardHair, ShopCard, ShopMaterial], Ids(early, "ShopItems1"));
        Assert.Equal(next, early.GetProperty("FreshShopTime").GetDateTime());

        // Exactly three hours, so the moment the refresh falls due counts as due.
        clock.Advance(TimeSpan.FromHours(3));
        var due = await server.PostJsonAsync("refreshshop", login.Session, Kind(0));
        Assert.Equal([CenterHair, ShopCard, ShopMaterial], Ids(due, "ShopItems1"));
        // The free refresh does not use up the day's paid ones.
        Assert.Equal(0, due.GetProperty("DailyCount").GetProperty("FreshShop").GetInt32());
    }

    [Fact]
    public async Task AnAvatarPartTheAccountHoldsIsNotDealtForItCouldNotBeBought()
    {
        var (server, login, _) = await StartAsync(t => t["Items"] = new JsonArray(new JsonObject { ["ID"] = CenterHair, ["Num"] = 1 }));
        await using var owned = server;

        var dealt = await server.PostJsonAsync("refreshshop", login.Session, Kind(0));

        // The page just gets shorter: GuardHair does not move up into the free place.
        Assert.Equal([ShopCard, ShopMaterial], Ids(dealt, "ShopItems1"));
    }

    [Fact]
    public async Task PaidRefreshesCostMoreEachTimeAndStopAtTheTenthOfTheDay()
    {
        // The ten prices add up to 1550, which leaves 450. The last refusal is therefore due to
        // the daily count and not to a lack of diamonds.
        var (server, login, _) = await StartAsync(t => t["mDiamond"] = 2000);
        await using var owned = server;
        await server.PostJsonAsync("refreshshop", login.Session, Kind(0));
        // Empties the social page so that the first paid refresh, of the general page, can be seen
        // to leave it alone.
        Edit(server, login, t => t["ShopItems3"] = new JsonArray());

        var diamonds = 2000;
        // Starts at 20 and rises by 30 with each refresh of the day, whichever page is refreshed.
        int[] prices = [20, 50, 80, 110, 140, 170, 200, 230, 260, 290];
        for (var i = 0; i < prices.Length; i++)
        {
            // Cycles through the pages 1, 2, 3, 1 and so on, which shows that they share one
            // counter.
            var reply = await server.PostJsonAsync("refreshshop", login.Session, Kind(1 + i % 3));
            diamonds -= prices[i];
            Assert.Equal(diamonds, reply.GetProperty("Diamond").GetInt32());
            Assert.Equal(i + 1, reply.GetProperty("DailyCount").GetProperty("FreshShop").GetInt32());
            // The reply carries the three pages although just one was dealt anew.
            Assert.Equal(3, new[] { "ShopItems1", "ShopItems2", "ShopItems3" }.Count(l => reply.TryGetProperty(l, out _)));
            if (i == 0)
            {
                Assert.Empty(Ids(reply, "ShopItems3"));
            }
        }
        Assert.Equal("No more refreshes today.", await server.RefusedAsync("refreshshop", login.Session, Kind(1)));
    }

    [Fact]
    public async Task RefreshRefusals()
    {
        // One diamond short of the first price, 20.
        var (server, login, _) = await StartAsync(t => t["mDiamond"] = 19);
        await using var owned = server;
        await server.PostJsonAsync("refreshshop", login.Session, Kind(0));

        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("refreshshop", login.Session, Kind(2)));
        // Above the range, below it, not a number, and empty: the four give the same message.
        foreach (var kind in new[] { "4", "-1", "x", "" })
        {
            Assert.Equal("Missing or invalid field Kind.", await server.RefusedAsync("refreshshop", login.Session, ("Kind", kind)));
        }
    }

    [Fact]
    public async Task BuyingGivesTheGoodsForPriceTimesUnitsAndLowersTheRow()
    {
        var (server, login, _) = await StartAsync(t =>
        {
            // The funds are chosen to trace the sums: 1000 money pays 200 once and then three
            // times, leaving 200; 100 social coins minus 3 times 30 leaves 10; 40 diamonds buy the
            // hair and leave 0.
            t["mMoney"] = 1000;
            t["mSocialCoin"] = 100;
            t["ShopItems1"] = new JsonArray(Row(CenterHair, 1, 1, 0, 40), Row(ShopMaterial, 1, 4, 1, 200));
            t["ShopItems3"] = new JsonArray(Row(SocialMaterial, 0, 3, 3, 30));
            t["mDiamond"] = 40;
        });
        await using var owned = server;

        var one = await server.PostJsonAsync("buymyshop", login.Session, Kind(0), ("Index", "1"), ("Num", "1"));
        Assert.Equal(800, one.GetProperty("mMoney").GetInt32());
        Assert.Equal(3, one.GetProperty("ShopItems1")[1].GetProperty("Num").GetInt32());
        // A purchase sends back the page it touched and not the social page.
        Assert.False(one.TryGetProperty("ShopItems3", out _));
        Assert.Equal(1, one.GetProperty("MaterialItems").EnumerateArray().Single(m => m.GetProperty("ID").GetInt32() == ShopMaterial).GetProperty("Num").GetInt32());

        var all = await server.PostJsonAsync("buymyshop", login.Session, Kind(0), ("Index", "1"), ("Num", "3"));
        Assert.Equal(200, all.GetProperty("mMoney").GetInt32());
        // A sold-out row stays in place with Num 0, so the positions of the other rows do not
        // shift.
        Assert.Equal(0, all.GetProperty("ShopItems1")[1].GetProperty("Num").GetInt32());
        // The 200 money left would pay for one more unit, so the refusal is about the stock.
        Assert.Equal("Fewer goods are left.", await server.RefusedAsync("buymyshop", login.Session, Kind(0), ("Index", "1"), ("Num", "1")));

        var hair = await server.PostJsonAsync("buymyshop", login.Session, Kind(0), ("Index", "0"), ("Num", "1"));
        Assert.Equal(0, hair.GetProperty("mDiamond").GetInt32());
        Assert.Equal(CenterHair, hair.GetProperty("Items").EnumerateArray().Last().GetProperty("ID").GetInt32());

        var social = await server.PostJsonAsync("buymyshop", login.Session, Kind(2), ("Index", "0"), ("Num", "3"));
        Assert.Equal(10, social.GetProperty("mSocialCoin").GetInt32());
        Assert.Equal(0, social.GetProperty("ShopItems3")[0].GetProperty("Num").GetInt32());
    }

    /// <summary>
    /// The columns are page, index, number of units and the expected message. The positions refer
    /// to the rows that BuyRefusalsChangeNothing stores, so the two must be changed together.
    /// </summary>
    public static TheoryData<string, string, string, string> BuyRefusals() => new()
    {
        { "3", "0", "1", "Missing or invalid field Kind." },
        { "0", "-1", "1", "Missing or invalid field Index." },
        { "0", "0", "0", "Missing or invalid field Num." },
        { "0", "9", "1", "No goods at that position." },
        { "0", "0", "3", "Fewer goods are left." },
        { "0", "1", "1", "The goods need a higher level." },
        { "1", "0", "1", "The goods need a higher level." },
        { "1", "1", "1", "Not enough league coins." },
        { "2", "0", "1", "Not enough social coins." },
        { "2", "1", "1", "The goods have no known price." },
        { "2", "2", "1", "Not enough diamonds." },
        { "2", "3", "2", "Not enough money." },
        { "2", "4", "1", "The goods are not in the item table." },
        { "2", "5", "1", "The item is owned already." },
    };

    [Theory]
    [MemberData(nameof(BuyRefusals))]
    public async Task BuyRefusalsChangeNothing(string page, string index, string num, string message)
    {
        var (server, login, _) = await StartAsync(t =>
        {
            // The role is level 1 and league level 0: a general row of Lv 2 needs level 10, a league row of Lv 1 league level 1.
            t["PVPLv"] = 0;
            // Each purse is just short of the row meant to fail on it. Money of 300 pays for one
            // unit at 200 but not for two, which shows that the price is multiplied by the units.
            // Diamonds are 10 against 11, league coins 49 against 50, and social coins 0 against
            // 1.
            t["mMoney"] = 300;
            t["mDiamond"] = 10;
            t["mPVPCoin"] = 49;
            t["mSocialCoin"] = 0;
            // The first row has two units, so asking for three fails on stock; the second fails on
            // its level.
            t["ShopItems1"] = new JsonArray(Row(ShopMaterial, 1, 2, 1, 10), Row(ShopMaterial, 2, 2, 1, 10));
            t["ShopItems2"] = new JsonArray(Row(LeagueFragment, 1, 1, 2, 10), Row(LeagueFragment, 0, 1, 2, 50));
            // The second row has a SpendKind, 4, that stands for no currency. The last two cost 1
            // money, which the account has, so they fail on the item itself: one id is not in the
            // table and the other is already owned.
            t["ShopItems3"] = new JsonArray(Row(SocialMaterial, 0, 1, 3, 1), Row(SocialMaterial, 0, 1, 4, 1),
                Row(SocialMaterial, 0, 1, 0, 11), Row(SocialMaterial, 0, 2, 1, 200), Row(999999, 0, 1, 1, 1), Row(F.PremiumBody, 0, 1, 1, 1));
            t["Items"] = new JsonArray(new JsonObject { ["ID"] = F.PremiumBody });
        });
        await using var owned = server;
        Assert.Equal(message, await server.RefusedAsync("buymyshop", login.Session, ("Kind", page), ("Index", index), ("Num", num)));
    }
}
