/*
 * Creates roles on a test server with a small skill table and checks which cards they start with.
 * In the table cheaper and dearer cards of one kind compete, and the reply of createrole is
 * compared with the expected choice card by card. A second role on the same account then shows
 * that card numbers run on across roles.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class StartingDeckTests
{
    private const string Device = "5b1d0c3e8f9a4b7c6d2e1f0a9b8c7d6e";

    /// <summary>Open cards of several kinds and costs, a closed one and a material card.</summary>
    private const string Skills = """
        [
          {"ID": 10400, "Kind": 40, "UseCount": 2, "Open": 1, "space": 4, "spaceAdd": 1},
          {"ID": 10401, "Kind": 40, "UseCount": 2, "Open": 1, "space": 3, "spaceAdd": 1},
          {"ID": 10600, "Kind": 60, "UseCount": 2, "Open": 1, "space": 4, "spaceAdd": 1},
          {"ID": 10000, "Kind": 20, "UseCount": 2, "Open": 0, "space": 1, "spaceAdd": 0},
          {"ID": 1101, "Kind": 10, "UseCount": 0, "Open": 1, "space": 3},
          {"ID": 1102, "Kind": 10, "UseCount": 0, "Open": 1, "space": 2},
          {"ID": 1201, "Kind": 20, "UseCount": 0, "Open": 1, "space": 4},
          {"ID": 1301, "Kind": 30, "UseCount": 0, "Open": 1, "space": 5},
          {"ID": 1601, "Kind": 60, "UseCount": 0, "Open": 1, "space": 6},
          {"ID": 901, "Kind": 1, "UseCount": 0, "Open": 1, "space": 1}
        ]
        """;

    private static int[] Ids(JsonElement cards) => cards.EnumerateArray().Select(c => c.GetProperty("ID").GetInt32()).ToArray();

    [Fact]
    public async Task A_new_role_owns_two_active_and_a_few_passive_cards_of_different_kinds_within_its_card_space()
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        // Written after the fixture's files, so that this table stands whatever they hold under
        // the same name.
        server.WriteDataFile("skill", Skills);
        var login = await server.LoginAsync(Device);
        var team = await server.PostJsonAsync("createrole", login.Session, ("PlayerID", "1"), ("ItemIDs", F.CenterParts));
        var cards = team.GetProperty("Player").GetProperty("SkillCards");
        // Of the two open cards of kind 40 the one with space 3 wins over the one with 4, and 1102
        // wins over 1101 in the same way. Card 10000 has the lowest space of those with a use
        // count but is closed, and 901 is left out as well. The five chosen spaces add up to 18.
        Assert.Equal([10401, 10600, 1102, 1201, 1301], Ids(cards));
        Assert.Equal([1, 2, 3, 4, 5], cards.EnumerateArray().Select(c => c.GetProperty("SN").GetInt32()));
        Assert.Equal([0, 1, 2, 3, 4], cards.EnumerateArray().Select(c => c.GetProperty("Index").GetInt32()));
        Assert.All(cards.EnumerateArray(), c => Assert.Equal(1, c.GetProperty("Lv").GetInt32()));
        Assert.Equal([2, 2, 0, 0, 0], cards.EnumerateArray().Select(c => c.GetProperty("UseCount").GetInt32()));

        // The account needs room for two roles before a second createrole is accepted.
        server.EditAccount(login.Identifier, document =>
        {
            var edited = JsonNode.Parse(document)!;
            edited["MaxPlayerBank"] = 2;
            return edited.ToJsonString();
        });
        var second = await server.PostJsonAsync("createrole", login.Session, ("PlayerID", "3"), ("ItemIDs", F.GuardParts));
        // SN goes on from 6 instead of starting at 1 again, so a number names one card in the
        // account and not just within a role.
        Assert.Equal([6, 7, 8, 9, 10], second.GetProperty("Player").GetProperty("SkillCards").EnumerateArray().Select(c => c.GetProperty("SN").GetInt32()));
    }
}
