/*
 * Tests three things a player does to a role: saving and resetting potential points, renting a
 * player for a day, and, with the developer switch on, wearing a part item from storage. Each test
 * logs in one device, shapes the stored account by editing its JSON, and sends commands whose
 * replies or refusal texts are compared exactly. Within a test the commands build on each other,
 * since points saved and diamonds spent by one step decide the answer to the next. The server's
 * test clock is moved by hand to let a rental run out.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class ProfileCommandTests
{
    private const string Device = "8f14e45fceea167a5a36dedd4bea2543";

    /// <summary>Body type 0 (player 1) pays 2, 3, 1, 1, 1, 2 points for a point of Point2 ... Steal; body type 2 has no row.</summary>
    private const string Rules = """[{"ID": 0, "Point2": 2, "Point3": 3, "Dunk": 1, "Rebound": 1, "Block": 1, "Steal": 2}]""";

    /// <summary>
    /// Writes the rules before the login and applies setUp to the stored account after it, because
    /// the account exists only then. The caller must dispose the server.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> StartAsync(Action<JsonNode> setUp)
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
        server.WriteDataFile("potential", Rules);
        var login = await server.LoginWithRoleAsync(Device);
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            setUp(team);
            return team.ToJsonString();
        });
        return (server, login);
    }

    /// <summary>
    /// The map travels as raw text, so a test can also send one with a wrong type or a repeated
    /// name.
    /// </summary>
    private static (string, string) Save(string map) => ("Potential", map);

    /// <summary>
    /// Kind 1 saves and kind 2 resets; a kind of 3 is refused as invalid.
    /// </summary>
    private static readonly (string, string) SaveKind = ("Kind", "1");
    private static readonly (string, string) ResetKind = ("Kind", "2");

    /// <summary>
    /// Keys come back as numbers in text form, although a save names the attributes.
    /// </summary>
    private static Dictionary<string, int> Saved(JsonElement reply) =>
        reply.GetProperty("Player").GetProperty("Potential").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetInt32());

    [Fact]
    public async Task SavedPointsStayWithinTheLevelsBudgetAndTheCap()
    {
        // Level 6 earns 50 points.
        var (server, login) = await StartAsync(t => t["Player"]!["Lv"] = 6);
        await using var owned = server;

        var reply = await server.PostJsonAsync("potential", login.Session, SaveKind, Save("""{"Point2": 5, "Dunk": 10, "Steal": 0}"""));
        // Keys follow the order of the rule's columns, so Point2 is 0, Dunk is 2, Rebound is 3 and
        // Steal is 5. Attributes the request leaves out are stored as 0.
        Assert.Equal(new Dictionary<string, int> { ["0"] = 5, ["1"] = 0, ["2"] = 10, ["3"] = 0, ["4"] = 0, ["5"] = 0 }, Saved(reply));

        // 10 + 10 spent; 31 more Rebound points would cost 31 of the 30 left.
        Assert.Equal("Not enough potential points.", await server.RefusedAsync("potential", login.Session, SaveKind, Save("""{"Rebound": 31}""")));
        // From the saved 10, a Dunk of 41 would also cost 31 with only 30 left, so this answer
        // shows that the cap is checked before the budget.
        Assert.Equal("An attribute would pass 40 points.", await server.RefusedAsync("potential", login.Session, SaveKind, Save("""{"Dunk": 41}""")));
        // The map carries new totals and not additions: 4 is below the saved 5, so it would hand a
        // point back.
        Assert.Equal("Saved points cannot be taken back.", await server.RefusedAsync("potential", login.Session, SaveKind, Save("""{"Point2": 4}""")));
        Assert.Equal("An attribute takes no potential.", await server.RefusedAsync("potential", login.Session, SaveKind, Save("""{"Speed": 1}""")));
        // A value that is not a number gets the same answer as a missing field.
        Assert.Equal("Missing or invalid field Potential.", await server.RefusedAsync("potential", login.Session, SaveKind, Save("""{"Dunk": "many"}""")));
        Assert.Equal("Missing or invalid field Potential.", await server.RefusedAsync("potential", login.Session, SaveKind));
        // A name given twice is refused with its own message, so neither 11 nor 12 is picked.
        Assert.Equal(Commands.FormJson.RepeatedName("Potential"), await server.RefusedAsync("potential", login.Session, SaveKind, Save("""{"Dunk": 11, "Dunk": 12}""")));

        // 30 points at 1 each use up exactly what is left of the 50, so the budget may be spent to
        // the last point. It also shows that the refused saves above cost nothing.
        var more = await server.PostJsonAsync("potential", login.Session, SaveKind, Save("""{"Rebound": 30}"""));
        Assert.Equal(30, Saved(more)["3"]);
        Assert.Equal(30, server.StoredAccount(login.Identifier).GetProperty("Player").GetProperty("Potential").GetProperty("3").GetInt32());
    }

    [Fact]
    public async Task ALevelOneRoleAndABodyTypeWithoutRulesCannotSave()
    {
        // The empty set-up leaves the role at level 1, where even one point is too many.
        var (server, login) = await StartAsync(_ => { });
        await using var owned = server;
        Assert.Equal("Not enough potential points.", await server.RefusedAsync("potential", login.Session, SaveKind, Save("""{"Dunk": 1}""")));

        // Player 3 has a body type without a row in the rules. Level 9 makes sure that a lack of
        // points is not the reason for the refusal.
        server.EditAccount(login.Identifier, d => { var t = JsonNode.Parse(d)!; t["Player"]!["ID"] = 3; t["Player"]!["Lv"] = 9; return t.ToJsonString(); });
        Assert.Equal("The role's body type takes no potential.", await server.RefusedAsync("potential", login.Session, SaveKind, Save("""{"Dunk": 1}""")));
    }

    [Fact]
    public async Task AResetEmptiesTheMapForItsDiamondsOnlyWhenAPointIsSaved()
    {
        var (server, login) = await StartAsync(t => { t["Player"]!["Lv"] = 3; t["mDiamond"] = 150; });
        await using var owned = server;
        Assert.Equal("No potential point is saved.", await server.RefusedAsync("potential", login.Session, ResetKind));

        await server.PostJsonAsync("potential", login.Session, SaveKind, Save("""{"Block": 4}"""));
        var reset = await server.PostJsonAsync("potential", login.Session, ResetKind);
        // A reset leaves the map without entries, whereas a save writes all six.
        Assert.Empty(Saved(reset));
        // 150 less 100 for the reset; the refused reset before it took nothing.
        Assert.Equal(50, reset.GetProperty("mDiamond").GetInt32());

        // The same 4 points can be saved again because the reset gave them back. The 50 diamonds
        // left do not pay for another reset.
        await server.PostJsonAsync("potential", login.Session, SaveKind, Save("""{"Block": 4}"""));
        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("potential", login.Session, ResetKind));
        Assert.Equal("Missing or invalid field Kind.", await server.RefusedAsync("potential", login.Session, ("Kind", "3")));
    }

    [Fact]
    public async Task ARentalCostsFiftyDiamondsAndCannotBeBoughtTwiceWhileItRuns()
    {
        var (server, login) = await StartAsync(t => t["mDiamond"] = 120);
        await using var owned = server;
        var now = server.Clock.GetUtcNow().UtcDateTime;

        var rent = await server.PostJsonAsync("rentplayer", login.Session);
        // The test clock moves only when told to, so the end of the rental can be compared
        // exactly.
        Assert.Equal(now.AddHours(24), rent.GetProperty("RentPlayerTime").GetDateTime().ToUniversalTime());
        Assert.Equal(70, rent.GetProperty("Diamond").GetInt32());
        Assert.Equal("A rental is still running.", await server.RefusedAsync("rentplayer", login.Session));

        // A day later the session has lapsed as well, so the device logs in again.
        server.Clock.Advance(TimeSpan.FromHours(24) + TimeSpan.FromSeconds(1));
        login = await server.LoginAsync(Device);
        // 70 less 50 leaves 20, too little for the third rental below.
        Assert.Equal(20, (await server.PostJsonAsync("rentplayer", login.Session)).GetProperty("Diamond").GetInt32());
        // 25 hours take the second rental past its end, so the refusal that follows is about
        // diamonds and not about a running rental.
        server.Clock.Advance(TimeSpan.FromHours(25));
        login = await server.LoginAsync(Device);
        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("rentplayer", login.Session));
    }

    [Fact]
    public async Task TheDeveloperWordPutsAStoredPartItemOnAndTheWornOneBackInStorage()
    {
        // Started directly, because the helper above has no developer switch.
        var server = await TestServer.StartAsync(developer: true);
        await using var owned = server;
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync(Device);
        // One item is worn in slot 11, while storage holds a single piece of the item to wear and
        // two of an item that is no part item.
        server.EditAccount(login.Identifier, d =>
        {
            var t = JsonNode.Parse(d)!;
            t["Player"]!["ValueItems"] = new JsonObject { ["11"] = new JsonObject { ["ID"] = F.UpgradedItem, ["Num"] = 1 } };
            t["ValueItems"] = new JsonArray(new JsonObject { ["ID"] = F.SureItemC, ["Num"] = 1 }, new JsonObject { ["ID"] = F.BuffItem, ["Num"] = 2 });
            return t.ToJsonString();
        });

        var team = await server.PostJsonAsync("gmwearvalueitem", login.Session, ("ItemID", F.SureItemC.ToString()));
        Assert.Equal(F.SureItemC, team.GetProperty("Player").GetProperty("ValueItems").GetProperty("11").GetProperty("ID").GetInt32());
        // The last piece of the stored item is gone from the list and the item worn before stands
        // at its end; the comparison includes the order.
        Assert.Equal([F.BuffItem, F.UpgradedItem], team.GetProperty("ValueItems").EnumerateArray().Select(e => e.GetProperty("ID").GetInt32()));
        // Two pieces of this item are in storage, so the refusal turns on its kind and not on its
        // absence.
        Assert.Equal("No part item of that identifier is in storage.", await server.RefusedAsync("gmwearvalueitem", login.Session, ("ItemID", F.BuffItem.ToString())));
    }
}
