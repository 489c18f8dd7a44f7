/*
 * Runs the changeavatar, buyavataritem and sellitem commands against a started test server and
 * checks the returned team, the refusal messages and, for changeavatar, the stored account.
 * StartAsync prepares the data: it adds item rows to the game data, logs in a role and replaces
 * its backpack, so the positions used in the tests refer to that one list. Each test gets its own
 * server and disposes of it at the end. Lists are compared in order, so the tests also fix where
 * an item lands when it moves between body and backpack.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>
/// The wardrobe's commands on a centre role wearing the role-creation parts, with a backpack of: 0 a centre hair, 1 a
/// timed hand dress for every body type, 2 a guard hair, 3 an expired centre head dress, 4 a second centre hair and
/// 5 a material.
/// </summary>
public class WardrobeCommandTests
{
    private const string Device = "9a0364b9e99bb480dd25e1f0284c8555";
    private const int CenterHair = 10102;
    private const int AnyHand = 19201;
    private const int GuardHair = 12102;
    private const int CenterHead = 10601;
    private const int OtherCenterHair = 10103;
    private const int HandPrice = 50;
    private const int HeadPrice = 80;
    /// <summary>
    /// In order of part kind, with no part of kind 2 or 6. The hand and head dresses therefore have
    /// nothing to displace, and those two parts start out empty.
    /// </summary>
    private static readonly int[] CreatedParts = [10001, 10101, 10301, 10401, 10501];

    /// <summary>
    /// Adds the item rows before the login and edits the account after it, since the role must
    /// exist before its backpack can be replaced. The caller owns the returned server and must
    /// dispose of it.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> StartAsync(Action<JsonNode>? setUp = null)
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var itemFile = Path.Combine(server.ContentFolder, "GameData", "item.json");
        var items = JsonNode.Parse(File.ReadAllText(itemFile))!.AsArray();
        // A price of 0 stands for no price: the hairs cannot be bought again, while the hand and
        // head dresses can. The third argument is the body type, where 0 fits the centre role, 2
        // does not and 3 fits every type.
        items.Add(Row(CenterHair, 1, 0, buy: 0, sell: 10));
        items.Add(Row(AnyHand, 2, 3, buy: HandPrice, sell: 20));
        items.Add(Row(GuardHair, 1, 2, buy: 0, sell: 10));
        items.Add(Row(CenterHead, 6, 0, buy: HeadPrice, sell: 30));
        items.Add(Row(OtherCenterHair, 1, 0, buy: 0, sell: 10));
        server.WriteDataFile("item", items.ToJsonString());
        var login = await server.LoginWithRoleAsync(Device);
        // The use times are taken from the server's own clock, so "one day ahead" and "one second
        // ago" hold for the clock the commands are judged by.
        var now = server.Clock.GetUtcNow().UtcDateTime;
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            // UseKind 0 is unlimited and 1 is timed. Positions 1 and 3 are both timed and differ
            // only in the time: one ends tomorrow, the other ended a second ago and so counts as
            // expired.
            team["Items"] = new JsonArray(
                Item(CenterHair, 0, now),
                Item(AnyHand, 1, now.AddDays(1)),
                Item(GuardHair, 0, now),
                Item(CenterHead, 1, now.AddSeconds(-1)),
                Item(OtherCenterHair, 0, now),
                Item(F.Material, 0, now));
            // Runs after the backpack is in place, so a test can change an item by its position or
            // add to the worn parts.
            setUp?.Invoke(team);
            return team.ToJsonString();
        });
        return (server, login);
    }

    private static JsonObject Row(int id, int kind, int position, int buy, int sell) =>
        new() { ["ID"] = id, ["Kind"] = kind, ["Position"] = position, ["Avatar"] = id % 10000, ["MaxStack"] = 1, ["Buy"] = buy, ["Sell"] = sell };

    /// <summary>
    /// The "O" format keeps the UTC mark and the full fraction of a second, so the time reads back
    /// as the same instant.
    /// </summary>
    private static JsonObject Item(int id, int useKind, DateTime useTime) =>
        new() { ["ID"] = id, ["UseKind"] = useKind, ["UseTime"] = useTime.ToString("O") };

    /// <summary>
    /// Keeps the order of the list, which makes the comparisons below sensitive to position as well
    /// as content.
    /// </summary>
    private static int[] Ids(JsonElement list) => [.. list.EnumerateArray().Select(e => e.GetProperty("ID").GetInt32())];

    private static int[] Worn(JsonElement team) => Ids(team.GetProperty("Player").GetProperty("Items"));

    /// <summary>
    /// The text is sent as it stands, so a test can also send a list that the server refuses to
    /// read.
    /// </summary>
    private static (string, string) Add(string positions) => ("AddIndexs", positions);

    /// <summary>
    /// The same field means two things: changeavatar reads part kinds from it, sellitem reads
    /// backpack positions.
    /// </summary>
    private static (string, string) Remove(string kinds) => ("RemoveIndexs", kinds);

    [Fact]
    public async Task PuttingOnSwapsEachPartWithTheBackpackAndEmptyingReturnsTheItem()
    {
        var (server, login) = await StartAsync();
        // A deconstructed variable cannot be declared with await using, so a second variable takes
        // over the disposal.
        await using var owned = server;

        var team = await server.PostJsonAsync("changeavatar", login.Session, Add("[0,1]"), Remove("[]"));
        Assert.Equal([10001, CenterHair, AnyHand, 10301, 10401, 10501], Worn(team));
        // Positions 0 and 1 leave, the other four keep their order and the displaced hair 10101
        // goes to the end. The hand part was empty, so it sends nothing back: 6 - 2 + 1 = 5 items.
        Assert.Equal([GuardHair, CenterHead, OtherCenterHair, F.Material, 10101], Ids(team.GetProperty("Items")));

        // The 2 is the hand's part kind, not its place in the worn list or the backpack.
        team = await server.PostJsonAsync("changeavatar", login.Session, Add("[]"), Remove("[2]"));
        Assert.Equal([10001, CenterHair, 10301, 10401, 10501], Worn(team));
        Assert.Equal(AnyHand, Ids(team.GetProperty("Items"))[^1]);
        Assert.Equal(Worn(team), Ids(server.StoredAccount(login.Identifier).GetProperty("Player").GetProperty("Items")));
    }

    /// <summary>
    /// Leaves RemoveIndexs out of the request altogether, which must work like sending an empty
    /// list.
    /// </summary>
    [Fact]
    public async Task TheShopsPutOnWithoutPartsToEmptyIsTaken()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;

        var team = await server.PostJsonAsync("changeavatar", login.Session, Add("[1]"));

        Assert.Contains(AnyHand, Worn(team));
        Assert.Equal(Worn(team), Ids(server.StoredAccount(login.Identifier).GetProperty("Player").GetProperty("Items")));
    }

    /// <summary>
    /// The backpack has positions 0 to 5, so 6 is just past its end. Positions 0 and 4 are both
    /// hairs and collide, and position 1 is a hand dress, so it clashes with emptying kind 2. Kind
    /// 6 is a valid part with nothing on it, while 0 and 8 are no part kinds at all. "[0, 1]"
    /// differs from an accepted list only by its space.
    /// </summary>
    [Theory]
    [InlineData("[2]", "[]", "The item does not fit the role's body type.")]
    [InlineData("[3]", "[]", "The item's use time is over.")]
    [InlineData("[0,4]", "[]", "Two items are put on the same part.")]
    [InlineData("[5]", "[]", "The item is not an avatar part.")]
    [InlineData("[1,0]", "[]", "A backpack position is out of range, repeated or not ascending.")]
    [InlineData("[6]", "[]", "A backpack position is out of range, repeated or not ascending.")]
    [InlineData("[-1]", "[]", "A backpack position is out of range, repeated or not ascending.")]
    [InlineData("[]", "[1]", "That part cannot be left empty while its item is usable.")]
    [InlineData("[]", "[3]", "That part cannot be left empty while its item is usable.")]
    [InlineData("[]", "[6]", "No item is worn on that part.")]
    [InlineData("[]", "[0]", "A part to empty is not a part kind, repeated or not ascending.")]
    [InlineData("[]", "[8]", "A part to empty is not a part kind, repeated or not ascending.")]
    [InlineData("[]", "[7,2]", "A part to empty is not a part kind, repeated or not ascending.")]
    [InlineData("[1]", "[2]", "A part is both put on and emptied.")]
    [InlineData("[0, 1]", "[]", "Missing or invalid field AddIndexs.")]
    [InlineData("[]", "2", "Missing or invalid field RemoveIndexs.")]
    public async Task ChangesOutsideTheRulesAreRefused(string add, string remove, string message)
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        Assert.Equal(message, await server.RefusedAsync("changeavatar", login.Session, Add(add), Remove(remove)));
    }

    [Fact]
    public async Task ARequiredPartMayBeEmptiedOnceItsWornItemHasExpired()
    {
        // Worn item 1 is the hair 10101. Marking it with UseKind 2 makes it expired, which lifts
        // the refusal that emptying kind 1 otherwise meets.
        var (server, login) = await StartAsync(team => team["Player"]!["Items"]![1]!["UseKind"] = 2);
        await using var owned = server;

        var team = await server.PostJsonAsync("changeavatar", login.Session, Add("[]"), Remove("[1]"));
        Assert.Equal([10001, 10301, 10401, 10501], Worn(team));
        Assert.Equal(10101, Ids(team.GetProperty("Items"))[^1]);
    }

    [Fact]
    public async Task BuyingATimedOrExpiredItemAgainSpendsItsPriceAndMakesItUnlimited()
    {
        var (server, login) = await StartAsync(team =>
        {
            // 50 + 80 - 1 = 129 diamonds pay for the hand dress and leave 79, one short of the
            // head dress, so the later refusal tests the exact limit.
            team["mDiamond"] = HandPrice + HeadPrice - 1;
            team["Player"]!["Items"]!.AsArray().Add(Item(CenterHead, 2, new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc)));
        });
        await using var owned = server;

        // From 0 means the backpack, with Index as a position; From -1 means the worn parts, with
        // Index as a part kind.
        var team = await server.PostJsonAsync("buyavataritem", login.Session, ("From", "0"), ("Index", "1"));
        Assert.Equal(0, team.GetProperty("Items")[1].GetProperty("UseKind").GetInt32());
        Assert.Equal(HeadPrice - 1, team.GetProperty("mDiamond").GetInt32());
        Assert.Equal(1, team.GetProperty("GotAvatar").GetProperty(AnyHand.ToString()).GetInt32());
        // The first purchase made the item unlimited, so the same request is now refused.
        Assert.Equal("The item is not timed or expired.", await server.RefusedAsync("buyavataritem", login.Session, ("From", "0"), ("Index", "1")));
        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("buyavataritem", login.Session, ("From", "-1"), ("Index", "6")));

        // Exactly the price is enough: 80 diamonds buy the head dress and leave 0.
        server.EditAccount(login.Identifier, d => { var t = JsonNode.Parse(d)!; t["mDiamond"] = HeadPrice; return t.ToJsonString(); });
        team = await server.PostJsonAsync("buyavataritem", login.Session, ("From", "-1"), ("Index", "6"));
        // Single fails unless the head dress is worn exactly once, so the item must be renewed in
        // place. The backpack holds another one with the same ID, which is why only the worn list
        // is searched.
        var head = team.GetProperty("Player").GetProperty("Items").EnumerateArray().Single(i => i.GetProperty("ID").GetInt32() == CenterHead);
        Assert.Equal(0, head.GetProperty("UseKind").GetInt32());
        Assert.Equal(0, team.GetProperty("mDiamond").GetInt32());
    }

    [Theory]
    [InlineData("-1", "2", "No item is worn on that part.")]
    [InlineData("-1", "0", "No item is worn on that part.")]
    [InlineData("0", "6", "A backpack position is out of range, repeated or not ascending.")]
    [InlineData("0", "5", "The item is not an avatar part.")]
    [InlineData("0", "0", "The item is not timed or expired.")]
    [InlineData("1", "0", "Missing or invalid field From.")]
    public async Task BuyingAgainNeedsATimedAvatarItemAtTheNamedPlace(string from, string index, string message)
    {
        // With 1000 diamonds, more than either price, a lack of money cannot be what causes these
        // refusals.
        var (server, login) = await StartAsync(team => team["mDiamond"] = 1000);
        await using var owned = server;
        Assert.Equal(message, await server.RefusedAsync("buyavataritem", login.Session, ("From", from), ("Index", index)));
    }

    [Fact]
    public async Task AnItemWithoutABuyPriceIsNotSoldAgain()
    {
        var (server, login) = await StartAsync(team =>
        {
            team["mDiamond"] = 1000;
            // The hair is made timed so that the request gets past the check for unlimited items
            // and reaches the one for a price.
            team["Items"]![0]!["UseKind"] = 1;
        });
        await using var owned = server;
        Assert.Equal("The item has no price.", await server.RefusedAsync("buyavataritem", login.Session, ("From", "0"), ("Index", "0")));
    }

    [Fact]
    public async Task SellingPaysTheSellPricesAndTakesTheItemsOutOfTheBackpack()
    {
        var (server, login) = await StartAsync(team => team["mMoney"] = 5);
        await using var owned = server;

        // Position 0 has a sell price and position 5 has none. One such item refuses the whole
        // sale, as the hair is still there and the money still 5 when the next sale is counted.
        Assert.Equal("The item has no price.", await server.RefusedAsync("sellitem", login.Session, Remove("[0,5]")));
        Assert.Equal("Missing or invalid field RemoveIndexs.", await server.RefusedAsync("sellitem", login.Session, Remove("[]")));
        Assert.Equal("A backpack position is out of range, repeated or not ascending.", await server.RefusedAsync("sellitem", login.Session, Remove("[1,1]")));

        // Position 3 has expired and still pays its full sell price of 30.
        var team = await server.PostJsonAsync("sellitem", login.Session, Remove("[1,3]"));
        Assert.Equal(5 + 20 + 30, team.GetProperty("mMoney").GetInt32());
        Assert.Equal([CenterHair, GuardHair, OtherCenterHair, F.Material], Ids(team.GetProperty("Items")));
        Assert.Equal(CreatedParts, Worn(team));
    }
}
