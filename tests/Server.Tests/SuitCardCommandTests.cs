/*
 * Posts the add and remove commands for suit cards to a test server and compares the launched list
 * or the refusal text. StartAsync prepares a server and an account whose launched sets, level and
 * owned items are written straight into the stored document, so a case can begin in any state. The
 * Index field means a position in the table when adding but a position in the launched list when
 * removing. The last test swaps in tables of its own to show how a launched set changes the cost
 * of a deck.
 */
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>
/// Launching and removing suit cards against a small table, in file order: 7 ([101, 102] and [103], power 4),
/// 3 ([201] and [301], power 6), 5 (only [302], power 2) and 9 ([201] and [302], power 5). The account owns 101, 201,
/// 301, 302 and two start-point items of value 1, so its budget is 12; suit cards open at level 5.
/// </summary>
public class SuitCardCommandTests
{
    private const string Device = "9d2e4c6a8b0f1e3d5c7b9a8f6e4d2c1b";

    /// <summary>
    /// The caller has to dispose the returned server. The launched sets are stored unchecked, so
    /// they may hold identifiers that the table lacks.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> StartAsync(int level, int[] launched, params int[] moreOwned)
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
        server.WriteDataFile("suitcard", """
            [
              {"ID": 7, "Item1": [101, 102], "Item2": [103], "CardPower": 4},
              {"ID": 3, "Item1": [201], "Item2": [301], "CardPower": 6},
              {"ID": 5, "Item1": [302], "CardPower": 2},
              {"ID": 9, "Item1": [201], "Item2": [302], "CardPower": 5}
            ]
            """);
        server.WriteDataFile("limit", """[{"OpenID": 26, "Lv": 5}]""");
        var login = await server.LoginWithRoleAsync(Device);
        // The item table is replaced after the login, so the role is still created from the
        // fixture's items.
        server.WriteDataFile("item", """[{"ID": 95001, "Kind": 45, "Value": 1}, {"ID": 95002, "Kind": 45, "Value": 5}]""");
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            team["Player"]!["Lv"] = level;
            // Neither 102 nor 103 is owned here. Set 7 therefore has an obtained card in its first
            // group but none in its second, unless the caller adds 103.
            var owned = new JsonObject { ["101"] = 1, ["201"] = 1, ["301"] = 1, ["302"] = 3, ["95001"] = 2 };
            foreach (var id in moreOwned)
            {
                owned[id.ToString(System.Globalization.CultureInfo.InvariantCulture)] = 1;
            }
            team["GotItemCount"] = owned;
            team["SuitCardCost"] = new JsonArray([.. launched.Select(id => (JsonNode)id)]);
            return team.ToJsonString();
        });
        return (server, login);
    }

    private static int[] Launched(System.Text.Json.JsonElement reply) =>
        [.. reply.GetProperty("SuitCardCost").EnumerateArray().Select(e => e.GetInt32())];

    [Fact]
    public async Task SetsLaunchExactlyUpToTheBudgetAndARemovalFreesItsPower()
    {
        var (server, login) = await StartAsync(5, [3, 5], 103);
        await using var owned = server;

        // Index 0 is set 7. The costs 6 + 2 + 4 meet the budget of 12 exactly, and set 9 would
        // then bring them to 17.
        Assert.Equal(new[] { 3, 5, 7 }, Launched(await server.PostJsonAsync("addsuitcardexecute", login.Session, ("Index", "0"))));
        Assert.Equal("The launched suit cards would cost more than the budget.", await server.RefusedAsync("addsuitcardexecute", login.Session, ("Index", "3")));

        // Position 0 of the launched list is set 3, so 6 points come free. Sets 5 and 7 cost 6,
        // and adding set 9 makes 11.
        Assert.Equal(new[] { 5, 7 }, Launched(await server.PostJsonAsync("removesuitcardexecute", login.Session, ("Index", "0"))));
        Assert.Equal(new[] { 5, 7, 9 }, Launched(await server.PostJsonAsync("addsuitcardexecute", login.Session, ("Index", "3"))));
        Assert.Equal(new[] { 5, 7, 9 }, server.StoredAccount(login.Identifier).GetProperty("SuitCardCost").EnumerateArray().Select(e => e.GetInt32()));
    }

    [Fact]
    public async Task LaunchedIdentifiersTheTableNoLongerHasCostNothing()
    {
        var (server, login) = await StartAsync(5, [3, 44, 5], 103);
        await using var owned = server;
        // The known sets cost 6 + 2 + 4 = 12, so any cost for the unknown 44 would have caused a
        // refusal.
        Assert.Equal(new[] { 3, 44, 5, 7 }, Launched(await server.PostJsonAsync("addsuitcardexecute", login.Session, ("Index", "0"))));
        // The unknown identifier still takes up position 1 in the list and can be removed from
        // there.
        Assert.Equal(new[] { 3, 5, 7 }, Launched(await server.PostJsonAsync("removesuitcardexecute", login.Session, ("Index", "1"))));
    }

    /// <summary>
    /// Sets 3 and 5 are launched at a cost of 8. Set 7 would fit with 12, so its refusal comes from
    /// the missing 103; set 9 has both groups covered but would make 13. Index 4 is past the four
    /// sets of the table and 2 is past the two launched ones, whereas -1, 1.0 and the empty text
    /// fail already as fields.
    /// </summary>
    [Theory]
    [InlineData(5, "addsuitcardexecute", "0", "A group of the suit card holds no obtained card.")]
    [InlineData(5, "addsuitcardexecute", "1", "The suit card is launched already.")]
    [InlineData(5, "addsuitcardexecute", "3", "The launched suit cards would cost more than the budget.")]
    [InlineData(5, "addsuitcardexecute", "4", "No suit card at that position.")]
    [InlineData(5, "addsuitcardexecute", "-1", "Missing or invalid field Index.")]
    [InlineData(5, "addsuitcardexecute", "1.0", "Missing or invalid field Index.")]
    [InlineData(4, "addsuitcardexecute", "0", "Suit cards are not open yet.")]
    [InlineData(5, "removesuitcardexecute", "2", "No launched suit card at that position.")]
    [InlineData(5, "removesuitcardexecute", "-1", "Missing or invalid field Index.")]
    [InlineData(5, "removesuitcardexecute", "", "Missing or invalid field Index.")]
    public async Task EveryRefusalLeavesTheLaunchedSetsAsTheyWere(int level, string word, string index, string message)
    {
        var (server, login) = await StartAsync(level, [3, 5]);
        await using var owned = server;
        Assert.Equal(message, await server.RefusedAsync(word, login.Session, ("Index", index)));
    }

    /// <summary>
    /// The two cases differ in the launched list alone. The single card has a space of 21 and is
    /// refused without set 1; with it the negative Value2 brings the cost low enough.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "The deck costs more than the role's card space.")]
    [InlineData(new[] { 1 }, null)]
    public async Task ALaunchedSetLowersItsCardsDeckCostAsTheClientCountsIt(int[] launched, string? refusal)
    {
        var server = await TestServer.StartAsync();
        await using var owned = server;
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync(Device);
        // These tables are written after the login, so that the role is created from the fixture's
        // own.
        server.WriteDataFile("skill", """[{"ID": 1601, "BasicStar": 1, "MaxStar": 3, "space": 21, "SuitCard": 1}]""");
        server.WriteDataFile("item", """[{"ID": 201601, "Kind": 21, "Avatar": 1601}]""");
        server.WriteDataFile("suitcard", """[{"ID": 1, "Item1": [201601], "CardPower": 1, "StarNum": [0, 9], "AttrKind2": [30, 30], "Value2": [-1, -3]}]""");
        server.WriteDataFile("exp", """[{"Lv": 1, "LvUpExp": 100, "AddCost": 0}]""");
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            team["Player"]!["SkillCards"] = new JsonArray();
            // This is the one card in the bank, so position 0 in AddIndexs points to it. The
            // role's own cards are emptied so that nothing else counts towards the deck.
            team["SkillCards"] = new JsonArray(new JsonObject { ["ID"] = 1601, ["Lv"] = 0, ["SN"] = 1 });
            team["GotItemCount"] = new JsonObject { ["201601"] = 1 };
            team["SuitCardCost"] = new JsonArray([.. launched.Select(id => (JsonNode)id)]);
            return team.ToJsonString();
        });
        var fields = new[] { login.Session, ("RemoveIndexs", "[]"), ("AddIndexs", "[0]") };
        if (refusal is null)
        {
            Assert.Equal(1, (await server.PostJsonAsync("equipskillcard", fields)).GetProperty("PlayerCards").GetArrayLength());
        }
        else
        {
            Assert.Equal(refusal, await server.RefusedAsync("equipskillcard", fields));
        }
    }
}
