/*
 * Plays the picklottery command against a server whose pickcost and item tables are written by the
 * test. StartAsync writes the tables and logs one device in, SetTeam then rewrites the stored
 * account to set balances, and each test posts draws with Type and Index and checks the replies.
 * Type 1, 2 and 3 draw one, five and ten items for 100, 450 and 900 in every box; Index is a box's
 * position in the table, not its ID. The dice passed to StartAsync lets a test fix the outcome of
 * the draws.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Courtside.Server.Tests;

/// <summary>
/// Lottery draws against a small box table (the test clock stands at 2025-03-01 12:00 UTC): 0 a money box with a free
/// draw every 600 s, 1 a diamond box sharing its order, 2 and 3 boxes priced in league and social coins, 4 a box that
/// finished today, 5 a box that starts tomorrow, 6 a box priced in no currency. The pool holds a common card and a
/// material as previews, a lottery avatar part, a rare card, and an item without the lottery's source.
/// </summary>
public class LotteryCommandTests
{
    private const string Device = "5d41402abc4b2a76b9719d911017c592";
    private const int CommonCard = 201101;
    private const int Material = 30001;
    private const int Shirt = 10301;
    private const int RareCard = 201501;
    /// <summary>
    /// The source list of ShopOnly is [10], without the 1 that the drawable items carry. Material
    /// has the same list but is in each box's ShowItem, and that puts it in the pool.
    /// </summary>
    private const int ShopOnly = 30002;

    /// <summary>
    /// The caller owns the returned server and must dispose it; a deconstructed tuple cannot be
    /// declared with await using, hence the extra owned variable in the tests.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> StartAsync(Func<int, int>? dice = null)
    {
        var server = await TestServer.StartAsync(dice: dice);
        static string Box(int id, int order, int spend, string window, int free = 0) =>
            $$"""{"ID": {{id}}, "Order": {{order}}, "SpendKind": {{spend}}, "OnePick": 100, "FivePick": 450, "TenPick": 900, "ShowCard": [{{CommonCard}}], "ShowItem": [{{Material}}, 99999], {{window}}, "FreeTime": {{free}}}""";
        // A finish date of zeros sets no end: boxes with this window are open on the test date.
        const string Open = "\"StartTimeYear\": 2025, \"StartTimeMonth\": 1, \"StartTimeDay\": 1, \"FinishTimeYear\": 0, \"FinishTimeMonth\": 0, \"FinishTimeDay\": 0";
        // The positions 0 to 6 hold the IDs 1, 2, 5, 6, 3, 4 and 7. SpendKind 0 is diamonds, 1
        // money, 2 league coins and 3 social coins; 9 matches none.
        server.WriteDataFile("pickcost", "[" + string.Join(",",
            Box(1, 1, 1, Open, 600), Box(2, 1, 0, Open), Box(5, 2, 2, Open), Box(6, 3, 3, Open),
            Box(3, 4, 0, "\"FinishTimeYear\": 2025, \"FinishTimeMonth\": 3, \"FinishTimeDay\": 1"),
            Box(4, 5, 0, "\"StartTimeYear\": 2025, \"StartTimeMonth\": 3, \"StartTimeDay\": 2"),
            Box(7, 6, 9, Open)) + "]");
        server.WriteDataFile("item", $$"""
            [
              {"ID": {{CommonCard}}, "Kind": 21, "LV": 1, "Avatar": 1101, "Quality": 1, "UISource": [1]},
              {"ID": {{Material}}, "Kind": 19, "MaxStack": 99, "Quality": 2, "UISource": [10]},
              {"ID": {{Shirt}}, "Kind": 3, "Avatar": 1301, "Quality": 3, "UISource": [1]},
              {"ID": {{RareCard}}, "Kind": 21, "LV": 1, "Avatar": 1501, "Quality": 4, "UISource": [1, 10]},
              {"ID": {{ShopOnly}}, "Kind": 19, "MaxStack": 99, "Quality": 1, "UISource": [10]}
            ]
            """);
        return (server, await server.LoginAsync(Device));
    }

    private static void SetTeam(TestServer server, Login login, Action<JsonNode> edit) =>
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            edit(team);
            return team.ToJsonString();
        });

    private static (string, string) Type(int type) => ("Type", type.ToString());

    private static (string, string) Index(int index) => ("Index", index.ToString());

    private static int[] Drawn(JsonElement reply) => reply.GetProperty("ItemIDs").EnumerateArray().Select(e => e.GetInt32()).ToArray();

    [Fact]
    public async Task DrawsAreRefusedForABadTypeOrPositionAClosedBoxAFreeDrawNotDueAndAShortCurrency()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Each balance is one below a price: 449 for five at 450, 99 for one at 100, 899 for ten
        // at 900. The free draw is due at 12:05, five minutes after the test clock.
        SetTeam(server, login, t =>
        {
            (t["mMoney"], t["mDiamond"], t["mPVPCoin"], t["mSocialCoin"]) = (449, 449, 99, 899);
            t["LotteryFreeTime"] = new JsonArray("2025-03-01T12:05:00Z");
        });
        // Each row is refused, so the rows can share one account. Free accepts 1 alone: 0 is an
        // error, not a no. With Type 2 it is refused even at box 0, since the free draw is for
        // single draws.
        var refusals = new (string Why, (string, string)[] Form, string Message)[]
        {
            ("no type", [Index(0)], "Missing or invalid field Type."),
            ("type 0", [Type(0), Index(0)], "Missing or invalid field Type."),
            ("type 4", [Type(4), Index(0)], "Missing or invalid field Type."),
            ("negative index", [Type(1), Index(-1)], "Missing or invalid field Index."),
            ("index past the table", [Type(1), Index(7)], "No lottery box at that position."),
            ("finished today", [Type(1), Index(4)], "The lottery box is not open today."),
            ("starts tomorrow", [Type(1), Index(5)], "The lottery box is not open today."),
            ("free draw before its time", [Type(1), Index(0), ("Free", "1")], "The free draw is not due yet."),
            ("free draw of five", [Type(2), Index(0), ("Free", "1")], "The box has no free draw."),
            ("free draw of a box without one", [Type(1), Index(1), ("Free", "1")], "The box has no free draw."),
            ("free flag other than 1", [Type(1), Index(0), ("Free", "0")], "Missing or invalid field Free."),
            ("money short of five", [Type(2), Index(0)], "Not enough money."),
            ("diamonds short of five", [Type(2), Index(1)], "Not enough diamonds."),
            ("league coins short of one", [Type(1), Index(2)], "Not enough league coins."),
            ("social coins short of ten", [Type(3), Index(3)], "Not enough social coins."),
            ("no currency", [Type(1), Index(6)], "The box's price is in no currency."),
        };
        foreach (var (why, form, message) in refusals)
        {
            // Assert.True carries why as its message, so a failure names the row.
            Assert.True(message == await server.RefusedAsync("picklottery", [login.Session, .. form]), why);
        }
    }

    [Fact]
    public async Task TheFreeSingleDrawIsDueAgainFreeTimeSecondsLaterAndMeanwhileASingleDrawIsPaid()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        SetTeam(server, login, t => t["mMoney"] = 150);

        var free = await server.PostJsonAsync("picklottery", login.Session, Type(1), Index(0), ("Free", "1"));
        Assert.Single(Drawn(free));
        Assert.Equal(150, free.GetProperty("Money").GetInt32());
        var times = free.GetProperty("LotteryFreeTime").EnumerateArray().Select(e => e.GetDateTime().ToUniversalTime()).ToArray();
        // The reply has ten times though the table has seven boxes. The first moves to 12:00 plus
        // 600 s, which is 12:10; the others lie in the past.
        Assert.Equal(10, times.Length);
        Assert.Equal(new DateTime(2025, 3, 1, 12, 10, 0, DateTimeKind.Utc), times[0]);
        Assert.All(times[1..], t => Assert.True(t < new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc)));

        Assert.Equal("The free draw is not due yet.", await server.RefusedAsync("picklottery", login.Session, Type(1), Index(0), ("Free", "1")));
        var paid = await server.PostJsonAsync("picklottery", login.Session, Type(1), Index(0));
        Assert.Equal(50, paid.GetProperty("Money").GetInt32());

        // At exactly 600 s the draw is still refused; the time must have passed, so one more
        // second is needed. The next one then counts from 12:10:01, which gives 12:20:01.
        server.Clock.Advance(TimeSpan.FromSeconds(600));
        Assert.Equal("The free draw is not due yet.", await server.RefusedAsync("picklottery", login.Session, Type(1), Index(0), ("Free", "1")));
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        var again = await server.PostJsonAsync("picklottery", login.Session, Type(1), Index(0), ("Free", "1"));
        Assert.Equal(50, again.GetProperty("Money").GetInt32());
        Assert.Equal(new DateTime(2025, 3, 1, 12, 20, 1, DateTimeKind.Utc), again.GetProperty("LotteryFreeTime")[0].GetDateTime().ToUniversalTime());
    }

    [Fact]
    public async Task EachDrawSizeIsPaidInItsBoxsCurrencyAndItsItemsAreGiven()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        SetTeam(server, login, t => (t["mMoney"], t["mDiamond"], t["mPVPCoin"], t["mSocialCoin"]) = (1000, 1000, 1000, 1000));

        // Box 1 takes diamonds: 1000 less 450 leaves 550, and money stays as it was.
        var five = await server.PostJsonAsync("picklottery", login.Session, Type(2), Index(1));
        Assert.Equal(5, Drawn(five).Length);
        Assert.Equal((550, 1000), (five.GetProperty("Diamond").GetInt32(), five.GetProperty("Money").GetInt32()));

        var ten = await server.PostJsonAsync("picklottery", login.Session, Type(3), Index(2));
        Assert.Equal(10, Drawn(ten).Length);
        Assert.Equal(100, ten.GetProperty("PVPCoin").GetInt32());
        var one = await server.PostJsonAsync("picklottery", login.Session, Type(1), Index(3));
        Assert.Single(Drawn(one));
        Assert.Equal(900, one.GetProperty("SocialCoin").GetInt32());

        var all = Drawn(five).Concat(Drawn(ten)).Concat(Drawn(one)).ToArray();
        Assert.DoesNotContain(ShopOnly, all);
        Assert.All(all, id => Assert.Contains(id, new[] { CommonCard, Material, Shirt, RareCard }));
        var got = one.GetProperty("GotItemCount");
        // GotItemCount in the last reply must equal the tally over all three calls, 16 items
        // together, so it adds up across draws.
        Assert.All(all.GroupBy(id => id), g => Assert.Equal(g.Count(), got.GetProperty(g.Key.ToString()).GetInt32()));
        var cards = one.GetProperty("SkillCards").EnumerateArray().Select(c => c.GetProperty("ID").GetInt32()).ToArray();
        // Each drawn card becomes an entry of its own, repeats included, and the account had none
        // before.
        Assert.Equal(all.Count(id => id is CommonCard or RareCard), cards.Length);
        var stored = server.StoredAccount(login.Identifier);
        Assert.Equal(100, stored.GetProperty("mPVPCoin").GetInt32());
        Assert.Equal(900, stored.GetProperty("mSocialCoin").GetInt32());
    }

    [Fact]
    public async Task TenDrawsWithoutARareCardEndOnOneWhileFewerDrawsTakeWhatComes()
    {
        // Dice that return 0 pick the common card each time, so a rare card can come only from the
        // rule for ten draws.
        var (server, login) = await StartAsync(dice: _ => 0);
        await using var owned = server;
        SetTeam(server, login, t => t["mDiamond"] = 2000);

        var ten = Drawn(await server.PostJsonAsync("picklottery", login.Session, Type(3), Index(1)));
        var five = Drawn(await server.PostJsonAsync("picklottery", login.Session, Type(2), Index(1)));
        // The rare card takes the tenth place and is not an extra: nine common cards and one rare
        // make ten. Five draws get no such card. Together the two calls cost 1350 of the 2000
        // diamonds.
        Assert.Equal(Enumerable.Repeat(CommonCard, 9).Append(RareCard), ten);
        Assert.Equal(Enumerable.Repeat(CommonCard, 5), five);
    }
}
