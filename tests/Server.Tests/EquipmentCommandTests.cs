/*
 * Tests the commands that inlay, upgrade, exchange and use up worn items. Each test puts the
 * account into a known state by editing its stored JSON directly, then sends commands and reads
 * the changed team from the replies. Worn items sit in an object keyed by kind number under
 * Player, while the storage is an array on the team that commands address by position. The steps
 * within a test build on each other, so their order matters.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class EquipmentCommandTests
{
    private const string Device = "642e92efb79421734881b53e1e1b18b6";

    /// <summary>
    /// The login has to come before the edit, since it creates the account that is edited. The
    /// running server is handed to the caller, who must dispose it.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> StartAsync(Action<JsonNode> setUp)
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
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
    /// Builds an item in the shape the account stores, with a count of 1 and no inlays unless told
    /// otherwise. The cast turns each number into a JsonNode, which the array's constructor takes.
    /// </summary>
    private static JsonObject Item(int id, int num = 1, params int[] inlays) => new() { ["ID"] = id, ["Num"] = num, ["InlayItemIDs"] = new JsonArray([.. inlays.Select(i => (JsonNode)i)]) };

    private static (string, string) Kind(int kind) => ("ValueItemKind", kind.ToString());

    [Fact]
    public async Task AnInlaidItemIsUpgradedForItsMoneyAndStartsWithoutInlays()
    {
        // Money starts at 499, one short of the price of 500, and the worn item still lacks its
        // inlay, so both obstacles to the upgrade are present at first.
        var (server, login) = await StartAsync(t =>
        {
            t["Player"]!["ValueItems"] = new JsonObject { ["11"] = Item(F.SureItemC) };
            t["MaterialItems"] = new JsonArray(new JsonObject { ["ID"] = F.Material, ["Num"] = 3 });
            t["mMoney"] = 499;
        });
        // A deconstructed variable cannot be declared with await using, so this second name takes
        // over the disposal.
        await using var owned = server;
        // Money is short as well, but the inlays are what is reported: they are checked before the
        // price.
        Assert.Equal("The item's inlays are not complete.", await server.RefusedAsync("valueitemupgrade", login.Session, Kind(11)));

        // The index is a position in MaterialItems and not an item ID. One piece moves from the
        // stack of 3 into the item.
        var inlay = await server.PostJsonAsync("valueitemaddinlay", login.Session, Kind(11), ("MaterialItemIndex", "0"));
        Assert.Equal([F.Material], inlay.GetProperty("Player").GetProperty("ValueItems").GetProperty("11").GetProperty("InlayItemIDs").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal(2, inlay.GetProperty("MaterialItems")[0].GetProperty("Num").GetInt32());
        Assert.Equal(1, inlay.GetProperty("LifetimeRecord").GetProperty("ValueItemInlayNum").GetInt32());
        // Two pieces are left, so it is the item that is full for this material.
        Assert.Equal("The item takes no more of that material.", await server.RefusedAsync("valueitemaddinlay", login.Session, Kind(11), ("MaterialItemIndex", "0")));

        // With the inlay in place, the missing money is now the reason.
        Assert.Equal("Not enough money.", await server.RefusedAsync("valueitemupgrade", login.Session, Kind(11)));
        server.EditAccount(login.Identifier, d => { var t = JsonNode.Parse(d)!; t["mMoney"] = 600; return t.ToJsonString(); });
        var team = await server.PostJsonAsync("valueitemupgrade", login.Session, Kind(11));
        var worn = team.GetProperty("Player").GetProperty("ValueItems").GetProperty("11");
        Assert.Equal(F.UpgradedItem, worn.GetProperty("ID").GetInt32());
        Assert.Empty(worn.GetProperty("InlayItemIDs").EnumerateArray());
        // 600 less the price of 500.
        Assert.Equal(100, team.GetProperty("mMoney").GetInt32());
        // Three different refusals: the upgraded item is the end of its line, kind 12 is valid but
        // nothing is worn there, and kind 17 is rejected as a field value because this command
        // does not take it.
        Assert.Equal("The item has no upgrade.", await server.RefusedAsync("valueitemupgrade", login.Session, Kind(11)));
        Assert.Equal("No value item of that kind is worn.", await server.RefusedAsync("valueitemupgrade", login.Session, Kind(12)));
        Assert.Equal("Missing or invalid field ValueItemKind.", await server.RefusedAsync("valueitemupgrade", login.Session, Kind(17)));
    }

    [Fact]
    public async Task AnExchangeWearsStorageEntriesAndPutsWhatCameOffBackOnItsStack()
    {
        // Storage position 0 holds the item for kind 12, position 1 an inlaid item for kind 11,
        // and position 2 three buff items. Two more of those buff items are worn as kind 17.
        var (server, login) = await StartAsync(t =>
        {
            t["Player"]!["ValueItems"] = new JsonObject { ["11"] = Item(F.UpgradedItem), ["17"] = Item(F.BuffItem, 2) };
            t["ValueItems"] = new JsonArray(Item(F.PartItem12), Item(F.SureItemC, 1, F.Material), Item(F.BuffItem, 3));
        });
        await using var owned = server;
        (string, string) noStacks = ("TeamStackValueItemIndices", "[-2,-2]");

        // Entries go by kind, starting at 11: storage position 1 goes to kind 11, position 0 to
        // kind 12, and -1 in the seventh place takes off kind 17. The entries of -2 ask for no
        // change.
        var team = await server.PostJsonAsync("valueitemexchange", login.Session, ("TeamValueItemIndices", "[1,0,-2,-2,-2,-2,-1,-2]"), noStacks);
        var worn = team.GetProperty("Player").GetProperty("ValueItems");
        Assert.Equal(F.SureItemC, worn.GetProperty("11").GetProperty("ID").GetInt32());
        Assert.Equal([F.Material], worn.GetProperty("11").GetProperty("InlayItemIDs").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal(F.PartItem12, worn.GetProperty("12").GetProperty("ID").GetInt32());
        Assert.False(worn.TryGetProperty("17", out _));
        var storage = team.GetProperty("ValueItems").EnumerateArray().Select(e => (e.GetProperty("ID").GetInt32(), e.GetProperty("Num").GetInt32()));
        // The two buff items taken off join the three in storage to make 5, and the replaced item
        // gets an entry of its own. Sorting makes the storage order irrelevant, but the expected
        // list must then be in ascending ID order.
        Assert.Equal([(F.UpgradedItem, 1), (F.BuffItem, 5)], storage.Order());

        // Storage now holds only the replaced kind 11 item and the buff items, so position 0
        // cannot fit kind 12, whichever of them is there.
        Assert.Equal("A storage item does not fit the kind it is worn as.",
            await server.RefusedAsync("valueitemexchange", login.Session, ("TeamValueItemIndices", "[-2,0,-2,-2,-2,-2,-2,-2]"), noStacks));
        // Position 1 exists, so its double use is what is refused; the next case fails because the
        // list has two entries where the exchange above sent eight.
        Assert.Equal("A storage position is out of range or used twice.",
            await server.RefusedAsync("valueitemexchange", login.Session, ("TeamValueItemIndices", "[1,1,-2,-2,-2,-2,-2,-2]"), noStacks));
        Assert.Equal("Missing or invalid field TeamValueItemIndices.",
            await server.RefusedAsync("valueitemexchange", login.Session, ("TeamValueItemIndices", "[-2,-2]"), noStacks));
    }

    [Fact]
    public async Task EachStageStartUsesOneOfEveryWornBuffItem()
    {
        // An ordinary item is worn beside the two buff items, to show that a stage start leaves it
        // alone.
        var (server, login) = await StartAsync(t => t["Player"]!["ValueItems"] = new JsonObject { ["11"] = Item(F.SureItemC), ["17"] = Item(F.BuffItem, 2) });
        await using var owned = server;
        (string, string)[] start = [login.Session, ("StageID", F.Stage.ToString())];

        var first = await server.PostJsonAsync("stagestart", start);
        Assert.Equal([F.BuffItem], first.GetProperty("ConsumeValueItems").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal(1, first.GetProperty("PlayerValueItems").GetProperty("17").GetProperty("Num").GetInt32());
        Assert.Equal(1, first.GetProperty("PlayerValueItems").GetProperty("11").GetProperty("Num").GetInt32());
        var second = await server.PostJsonAsync("stagestart", start);
        // The second start uses the last buff item, and its entry disappears instead of staying
        // with a count of 0.
        Assert.False(second.GetProperty("PlayerValueItems").TryGetProperty("17", out _));
    }
}
