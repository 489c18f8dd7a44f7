/*
 * Posts the card commands to a test server with its own small tables and reads the card lists back
 * from the replies. Equipped cards lie in the role's SkillCards and the rest in the account's
 * SkillCards, called the bag here. Requests name cards by their position in these lists, whereas
 * pages store serial numbers (SN), so a page can still point to a card that has moved. StartAsync
 * writes the tables, logs in and stores a baseline role, which each test's setUp then changes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>
/// The deck, page, reinforcement and evolution commands against a small card table: actives 10010 to 10030 (cost 3),
/// passives 1010 (cost 2) and 1090 (cost 30), the material 901 (300 experience), the target 1101 and 1201, which
/// evolves into 1202 with two stored 30001 and two cards of 1301.
/// </summary>
public class SkillCardCommandTests
{
    private const string Device = "5b1f0c2e6a9d4f8e8c7b6a5d4e3f2a1b";

    /// <summary>
    /// For a deck change that takes nothing off; the field is still sent, as an empty list.
    /// </summary>
    private static readonly (string, string) NoChange = ("RemoveIndexs", "[]");

    /// <summary>
    /// SN marks a single copy: two cards may share an ID, as the two 901 cards of the reinforcement
    /// test do, but not a serial.
    /// </summary>
    private static JsonObject Card(int id, int sn, int lv = 1, int exp = 0) => new() { ["ID"] = id, ["Lv"] = lv, ["Exp"] = exp, ["SN"] = sn };

    private static JsonArray Cards(params JsonObject[] cards) => new([.. cards]);

    /// <summary>
    /// Each inner array holds the serials of one page, in order; an empty array makes an empty
    /// page.
    /// </summary>
    private static JsonArray Pages(params int[][] pages) => new([.. pages.Select(p => (JsonNode)new JsonObject { ["SNs"] = new JsonArray([.. p.Select(s => (JsonNode)s)]) })]);

    /// <summary>
    /// The role's level matters because the tables below tie the card space, the active slots and
    /// the open pages to it. The caller must dispose the returned server.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> StartAsync(int level, Action<JsonNode> setUp)
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
        // In these rows "space" is what a card costs in the deck and MaxStar is its top level.
        // UpgradeExp and UpgradeMoney are indexed by the card's current level, and UpgradeMaterial
        // lists the ids that may feed it.
        server.WriteDataFile("skill", """
            [
              {"ID": 10010, "MaxStar": 3, "space": 3}, {"ID": 10020, "MaxStar": 3, "space": 3}, {"ID": 10030, "MaxStar": 3, "space": 3},
              {"ID": 1010, "MaxStar": 3, "space": 2}, {"ID": 1090, "MaxStar": 3, "space": 30},
              {"ID": 901, "Kind": 1, "MaxStar": 1, "Exp": 300, "space": 1},
              {"ID": 1101, "MaxStar": 5, "space": 2, "UpgradeExp": [100, 200, 0], "UpgradeMoney": [10, 20, 30], "UpgradeMaterial": [901, 1010]},
              {"ID": 1201, "MaxStar": 2, "space": 2, "EvolutionSkill": 1202, "EvolutionMoney": 500, "Material1": 30001, "MaterialNum1": 2, "Material2": 201301, "MaterialNum2": 2},
              {"ID": 1202, "MaxStar": 4, "BasicStar": 2, "space": 3}, {"ID": 1301, "MaxStar": 3, "space": 2}
            ]
            """);
        // Item 201301 links evolution to cards: the skill row of 1201 asks for two of it, and its
        // Avatar, 1301, is the skill whose cards are given up.
        server.WriteDataFile("item", """
            [
              {"ID": 10001, "Kind": 0, "Avatar": 1001}, {"ID": 10101, "Kind": 1, "Avatar": 1101}, {"ID": 10301, "Kind": 3, "Avatar": 1301},
              {"ID": 10401, "Kind": 4, "Avatar": 1401}, {"ID": 10501, "Kind": 5, "Avatar": 1501},
              {"ID": 30001, "Kind": 19, "MaxStack": 999}, {"ID": 201301, "Kind": 21, "LV": 1, "Avatar": 1301, "MaxStack": 999}
            ]
            """);
        // AddCost widens the card space as the role rises, by 0, 2 and 4 over the three levels.
        server.WriteDataFile("exp", """[{"Lv": 1, "LvUpExp": 100, "AddCost": 0}, {"Lv": 2, "LvUpExp": 168, "AddCost": 2}, {"Lv": 3, "LvUpExp": 252, "AddCost": 4}]""");
        // Role levels at which features open. The tests rely on level 3 allowing a third active
        // card and page index 2, while page index 3 stays shut.
        server.WriteDataFile("limit", """[{"OpenID": 11, "Lv": 3}, {"OpenID": 31, "Lv": 3}, {"OpenID": 32, "Lv": 9}, {"OpenID": 21, "Lv": 2}, {"OpenID": 22, "Lv": 1}]""");
        var login = await server.LoginWithRoleAsync(Device);
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            // The baseline is a role with one equipped card, serial 1, saved on the first of five
            // pages.
            team["Player"]!["Lv"] = level;
            team["Player"]!["RoleIndex"] = 0;
            team["Player"]!["SkillPage"] = 0;
            team["Player"]!["SkillCards"] = Cards(Card(10010, 1));
            team["Player"]!["SkillCardPages"] = Pages([1], [], [], [], []);
            // Runs after the baseline, so a test can replace whatever part it needs.
            setUp(team);
            return team.ToJsonString();
        });
        return (server, login);
    }

    /// <summary>
    /// Keeps the list order, so comparing with an array checks the order of the cards too.
    /// </summary>
    private static int[] Serials(JsonElement cards) => [.. cards.EnumerateArray().Select(c => c.GetProperty("SN").GetInt32())];

    [Fact]
    public async Task APutOnAndATakeOffMoveCardsBetweenBagAndDeckAndThePageFollows()
    {
        var (server, login) = await StartAsync(1, t => t["SkillCards"] = Cards(Card(1010, 2), Card(10020, 3)));
        await using var owned = server;

        // RemoveIndexs counts in the deck and AddIndexs in the bag. Deck position 0 is serial 1,
        // and bag positions 0 and 1 are serials 2 and 3.
        var reply = await server.PostJsonAsync("equipskillcard", login.Session, ("RemoveIndexs", "[0]"), ("AddIndexs", "[0,1]"));
        Assert.Equal([2, 3], Serials(reply.GetProperty("PlayerCards")));
        Assert.Equal([1], Serials(reply.GetProperty("SkillCards")));
        Assert.Equal([2, 3], reply.GetProperty("SkillCardPages")[0].GetProperty("SNs").EnumerateArray().Select(e => e.GetInt32()));
        // The role's stored copy in PlayerBank has to follow the deck as well.
        var bank = server.StoredAccount(login.Identifier).GetProperty("PlayerBank")[0];
        Assert.Equal([2, 3], Serials(bank.GetProperty("SkillCards")));
    }

    /// <summary>
    /// The deck holds two cards and the bag three, so 2 and 3 are the first positions out of range.
    /// Lists such as [ 0] and [0.0] are refused for their spelling alone, though a lenient JSON
    /// reader would take them as numbers. The last three rows name real bag cards: position 2 is
    /// serial 5, on another role's page; position 0 is card 1090 with space 30; position 1 would be
    /// a third active card at level 1.
    /// </summary>
    [Theory]
    [InlineData("[]", "[3]", "A card position is out of range, repeated or not ascending.")]
    [InlineData("[2]", "[]", "A card position is out of range, repeated or not ascending.")]
    [InlineData("[]", "[1,0]", "A card position is out of range, repeated or not ascending.")]
    [InlineData("[]", "[0,0]", "A card position is out of range, repeated or not ascending.")]
    [InlineData("[]", "[-1]", "A card position is out of range, repeated or not ascending.")]
    [InlineData("[]", "[ 0]", "Missing or invalid field AddIndexs.")]
    [InlineData("[]", "[0.0]", "Missing or invalid field AddIndexs.")]
    [InlineData("[]", "0", "Missing or invalid field AddIndexs.")]
    [InlineData("[]", "[\"0\"]", "Missing or invalid field AddIndexs.")]
    [InlineData("[0,]", "[]", "Missing or invalid field RemoveIndexs.")]
    [InlineData("[]", "[2]", "The card is in a page of another role.")]
    [InlineData("[]", "[0]", "The deck costs more than the role's card space.")]
    [InlineData("[]", "[1]", "The deck holds more active cards than the role's active slots.")]
    public async Task EveryRefusedDeckChangesNothing(string removed, string added, string message)
    {
        var (server, login) = await StartAsync(1, t =>
        {
            t["Player"]!["SkillCards"] = Cards(Card(10010, 1), Card(10030, 4));
            t["SkillCards"] = Cards(Card(1090, 2), Card(10020, 3), Card(1010, 5));
            // The first entry is the playing role's own saved copy; the second is the other role,
            // whose page claims serial 5.
            t["PlayerBank"] = new JsonArray(
                new JsonObject { ["RoleIndex"] = 0, ["ID"] = 1, ["Lv"] = 1, ["SkillCardPages"] = Pages([1, 4]) },
                new JsonObject { ["RoleIndex"] = 1, ["ID"] = 1, ["Lv"] = 1, ["SkillCardPages"] = Pages([5]) });
        });
        await using var owned = server;
        Assert.Equal(message, await server.RefusedAsync("equipskillcard", login.Session, ("RemoveIndexs", removed), ("AddIndexs", added)));
    }

    [Fact]
    public async Task TheThirdActiveSlotOpensWithTheRolesLevelAndTheBudgetGrowsWithIt()
    {
        var (server, login) = await StartAsync(3, t =>
        {
            // The same two active cards that block a third one at level 1.
            t["Player"]!["SkillCards"] = Cards(Card(10010, 1), Card(10030, 4));
            t["SkillCards"] = Cards(Card(10020, 3), Card(1090, 2));
        });
        await using var owned = server;
        var reply = await server.PostJsonAsync("equipskillcard", login.Session, NoChange, ("AddIndexs", "[0]"));
        Assert.Equal(3, reply.GetProperty("PlayerCards").GetArrayLength());
        // Positions refer to the state after the previous post: three cards are equipped and the
        // bag holds just 1090. Its space of 30 is over the budget even in an otherwise empty deck.
        Assert.Equal("The deck costs more than the role's card space.", await server.RefusedAsync("equipskillcard", login.Session, ("RemoveIndexs", "[0,1,2]"), ("AddIndexs", "[0]")));
    }

    [Fact]
    public async Task SwitchingPageStoresTheDeckInTheBagAndBringsTheNewPagesCardsOut()
    {
        var (server, login) = await StartAsync(3, t =>
        {
            t["SkillCards"] = Cards(Card(1010, 2), Card(10020, 3));
            // No card has serial 77. The switch must skip it, and bring the others out in the
            // page's order, 3 then 2, not in the bag's.
            t["Player"]!["SkillCardPages"] = Pages([1], [3, 2, 77], [], [], []);
        });
        await using var owned = server;

        var second = await server.PostJsonAsync("changeskillpage", login.Session, ("Page", "1"));
        Assert.Equal([3, 2], Serials(second.GetProperty("PlayerCards")));
        Assert.Equal([1], Serials(second.GetProperty("SkillCards")));
        Assert.Equal(1, server.StoredAccount(login.Identifier).GetProperty("Player").GetProperty("SkillPage").GetInt32());
        // Going back restores serial 1, so leaving the page did not lose its deck.
        var first = await server.PostJsonAsync("changeskillpage", login.Session, ("Page", "0"));
        Assert.Equal([1], Serials(first.GetProperty("PlayerCards")));
        // Reads the earlier reply: the page was stored again without the serial that has no card.
        Assert.Equal([3, 2], second.GetProperty("SkillCardPages")[1].GetProperty("SNs").EnumerateArray().Select(e => e.GetInt32()));

        // Page 3 exists but needs a higher level, whereas 5 lies beyond the five pages and is
        // refused as a bad field. Page 2 opens at this level.
        Assert.Equal("That card page is not open yet.", await server.RefusedAsync("changeskillpage", login.Session, ("Page", "3")));
        Assert.Equal("Missing or invalid field Page.", await server.RefusedAsync("changeskillpage", login.Session, ("Page", "5")));
        await server.PostJsonAsync("changeskillpage", login.Session, ("Page", "2"));
    }

    [Fact]
    public async Task ARoleThatNeverSavedADeckGetsItBackOnItsFirstPage()
    {
        var (server, login) = await StartAsync(1, t =>
        {
            t["Player"]!["SkillCards"] = Cards(Card(10010, 1), Card(1010, 2));
            // With no saved pages, the deck on hand exists just in SkillCards. The switch must
            // save it to page 0 first, or both cards would be missing on the way back.
            t["Player"]!["SkillCardPages"] = new JsonArray();
        });
        await using var owned = server;
        var second = await server.PostJsonAsync("changeskillpage", login.Session, ("Page", "1"));
        Assert.Empty(second.GetProperty("PlayerCards").EnumerateArray());
        var first = await server.PostJsonAsync("changeskillpage", login.Session, ("Page", "0"));
        Assert.Equal([1, 2], Serials(first.GetProperty("PlayerCards")));
    }

    [Fact]
    public async Task AReinforcementEndsWhereThePreviewSaidAndUsesItsMaterialsUp()
    {
        var (server, login) = await StartAsync(1, t =>
        {
            // By bag position: 0 is the target, 1 and 2 may feed it, 3 is not in its
            // UpgradeMaterial, and 4 is a valid material that a page holds by its serial 6.
            t["SkillCards"] = Cards(Card(1101, 2, lv: 0, exp: 30), Card(901, 3, lv: 0), Card(1010, 4), Card(10020, 5), Card(901, 6, lv: 0));
            t["Player"]!["SkillCardPages"] = Pages([1, 6]);
            // Each material costs 10 at the target's level 0, so 15 pays for one but not for two.
            t["mMoney"] = 15;
        });
        await using var owned = server;
        (string, string) bagTarget = ("Kind", "1");
        (string, string) target = ("TargetIndex", "0");

        Assert.Equal("A material cannot feed that card.", await server.RefusedAsync("reinforceskillcard", login.Session, target, ("RemoveIndexs", "[3]"), bagTarget));
        Assert.Equal("A material is in a card page, equipped or the card itself.", await server.RefusedAsync("reinforceskillcard", login.Session, target, ("RemoveIndexs", "[4]"), bagTarget));
        Assert.Equal("No material is named.", await server.RefusedAsync("reinforceskillcard", login.Session, target, ("RemoveIndexs", "[]"), bagTarget));
        // A target position out of range gets the same message as a bad material position.
        Assert.Equal("A card position is out of range, repeated or not ascending.", await server.RefusedAsync("reinforceskillcard", login.Session, ("TargetIndex", "9"), ("RemoveIndexs", "[1]"), bagTarget));
        Assert.Equal("Not enough money.", await server.RefusedAsync("reinforceskillcard", login.Session, target, ("RemoveIndexs", "[1,2]"), bagTarget));

        var reply = await server.PostJsonAsync("reinforceskillcard", login.Session, target, ("RemoveIndexs", "[1]"), bagTarget);
        var card = reply.GetProperty("SkillCards")[0];
        // The card starts at level 0 with 30 experience and gains 300. Of these 330, 100 go into
        // level 1 and 200 into level 2, which leaves 30. The next UpgradeExp entry is 0, and the
        // card stays there.
        Assert.Equal((2, 30), (card.GetProperty("Lv").GetInt32(), card.GetProperty("Exp").GetInt32()));
        // Serial 3 was used up; the other cards keep their serials and their order.
        Assert.Equal([2, 4, 5, 6], Serials(reply.GetProperty("SkillCards")));
        Assert.Equal(5, reply.GetProperty("Money").GetInt32());
        // One, although five attempts were refused before it: refusals do not count.
        Assert.Equal(1, reply.GetProperty("LifetimeRecord").GetProperty("SkillReinforce").GetInt32());
    }

    [Fact]
    public async Task AnEquippedCardAtItsTopStarEvolvesWithItsItemsAndTheCardsOfItsMaterialSkill()
    {
        var (server, login) = await StartAsync(2, t =>
        {
            // The target, serial 7, is at its MaxStar of 2. It is equipped and on a page, which
            // bars a card from being a material but not from evolving.
            t["Player"]!["SkillCards"] = Cards(Card(10010, 1), Card(1201, 7, lv: 2));
            t["Player"]!["SkillCardPages"] = Pages([1, 7]);
            // Position 0 is a second 1201 and serves as a wrong material; positions 1 to 3 are the
            // 1301 cards, of which two are needed.
            t["SkillCards"] = Cards(Card(1201, 2, lv: 2), Card(1301, 3), Card(1301, 4), Card(1301, 5));
            // Position 0 holds an unrelated item, so a request that names it must fail. The stack
            // of 30001 at position 1 is exactly the two required.
            t["MaterialItems"] = new JsonArray(new JsonObject { ["ID"] = 93301, ["Num"] = 1 }, new JsonObject { ["ID"] = 30001, ["Num"] = 2 });
            t["mMoney"] = 500;
        });
        await using var owned = server;
        (string, string) equipped = ("Kind", "0");
        (string, string) card = ("RemoveIndex", "1");
        (string, string) items = ("MaterialIndexs", "[1,-1,-1]");

        // One card where two are needed; the next two attempts name a card of the wrong skill and
        // the wrong item stack.
        Assert.Equal("An evolution material is missing.", await server.RefusedAsync("evolutionskillcard", login.Session, card, equipped, items, ("SkillIndexs", "[1]")));
        Assert.Equal("An evolution material is missing.", await server.RefusedAsync("evolutionskillcard", login.Session, card, equipped, items, ("SkillIndexs", "[0,1]")));
        Assert.Equal("An evolution material is missing.", await server.RefusedAsync("evolutionskillcard", login.Session, card, equipped, ("MaterialIndexs", "[0,-1,-1]"), ("SkillIndexs", "[1,2]")));
        // Deck position 0 is card 10010, whose row has no EvolutionSkill.
        Assert.Equal("The card cannot evolve.", await server.RefusedAsync("evolutionskillcard", login.Session, ("RemoveIndex", "0"), equipped, items, ("SkillIndexs", "[1,2]")));
        // The field needs three entries, with -1 where a slot names no item; a single entry is
        // refused as malformed.
        Assert.Equal("Missing or invalid field MaterialIndexs.", await server.RefusedAsync("evolutionskillcard", login.Session, card, equipped, ("MaterialIndexs", "[1]"), ("SkillIndexs", "[1,2]")));

        var reply = await server.PostJsonAsync("evolutionskillcard", login.Session, card, equipped, items, ("SkillIndexs", "[1,2]"));
        var evolved = reply.GetProperty("PlayerSkillCards")[1];
        // The evolved card starts at the BasicStar of 1202, which is 2, with no experience. It
        // keeps serial 7, so the page that lists it stays valid.
        Assert.Equal((1202, 2, 0, 7), (evolved.GetProperty("ID").GetInt32(), evolved.GetProperty("Lv").GetInt32(), evolved.GetProperty("Exp").GetInt32(), evolved.GetProperty("SN").GetInt32()));
        // Serials 3 and 4 are used up; the spare 1301 and the other 1201 remain.
        Assert.Equal([2, 5], Serials(reply.GetProperty("SkillCards")));
        // The emptied stack of 30001 is removed from the list, not kept with a count of 0.
        Assert.Equal(1, reply.GetProperty("MaterialItems").GetArrayLength());
        Assert.Equal(0, reply.GetProperty("Money").GetInt32());
        // The evolved card also counts as obtained, under its new id.
        Assert.Equal(1, reply.GetProperty("GotItemCount").GetProperty("1202").GetInt32());
        Assert.Equal(1, reply.GetProperty("LifetimeRecord").GetProperty("SkillEvolution").GetInt32());
    }

    [Fact]
    public async Task TheDeveloperWordGivesACardAtALevelOfItsTable()
    {
        await using var server = await TestServer.StartAsync(developer: true);
        F.WriteTo(server);
        // MaxStar is 3, so level 3 is the highest the command may give and level 4 is the first
        // one refused.
        server.WriteDataFile("skill", """[{"ID": 1101, "MaxStar": 3, "space": 2}]""");
        var login = await server.LoginWithRoleAsync(Device);
        var team = await server.PostJsonAsync("gmaddskillcard", login.Session, ("SkillID", "1101"), ("Lv", "3"));
        // The new card is appended, after whatever cards the role began with.
        var card = team.GetProperty("SkillCards").EnumerateArray().Last();
        Assert.Equal((1101, 3), (card.GetProperty("ID").GetInt32(), card.GetProperty("Lv").GetInt32()));
        Assert.Equal("The skill table has no such card, or not at that level.", await server.RefusedAsync("gmaddskillcard", login.Session, ("SkillID", "1101"), ("Lv", "4")));
    }

    [Fact]
    public async Task ACardBelowItsTopStarDoesNotEvolve()
    {
        var (server, login) = await StartAsync(2, t =>
        {
            // Cards, items and money would do for the evolution. The one thing short is the level,
            // 1 against a MaxStar of 2, so the message can come from nothing else.
            t["SkillCards"] = Cards(Card(1201, 2, lv: 1), Card(1301, 3), Card(1301, 4));
            t["MaterialItems"] = new JsonArray(new JsonObject { ["ID"] = 30001, ["Num"] = 2 });
            t["mMoney"] = 500;
        });
        await using var owned = server;
        // Kind 1 takes RemoveIndex as a bag position, where Kind 0 in the test of the equipped
        // card meant the deck.
        Assert.Equal("The card is below its highest star.", await server.RefusedAsync("evolutionskillcard", login.Session,
            ("RemoveIndex", "0"), ("Kind", "1"), ("MaterialIndexs", "[0,-1,-1]"), ("SkillIndexs", "[1,2]")));
    }
}
