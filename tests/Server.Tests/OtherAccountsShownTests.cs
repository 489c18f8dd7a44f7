/*
 * Logs in two accounts on one server, makes the second a friend of the first by editing the stored
 * document, and reads the second one's name through lookfriends, freshfriends and pvpgetenemy. The
 * names are compared after a rename, once more without a change, and after another rename, so a
 * reply kept from an earlier look would betray itself by the old name. At the end the friend entry
 * stored inside the first account is checked too.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>
/// The friend list, its refresh and the opponent search show another account as it stands now: once it changed, the
/// next look shows the change, however often it was shown before.
/// </summary>
public class OtherAccountsShownTests
{
    [Fact]
    public async Task FriendsTheirRefreshAndAnOpponentShowTheOtherAccountsLatestChange()
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var ann = await server.LoginWithRoleAsync("c20ad4d76fe97759aa27a0c99bff6710");
        var bo = await server.LoginWithRoleAsync("6f4922f45568161a8cdf4ad2299f6d23");
        // The friend entry starts with an identifier and a kind only, so any name shown for it
        // must come from Bo's own account.
        server.EditAccount(ann.Identifier, d => Edited(d, t =>
        {
            t["Friends"] = new JsonObject { [bo.Identifier] = new JsonObject { ["Identifier"] = bo.Identifier, ["Kind"] = 4 } };
            (t["mMoney"], t["mDiamond"], t["PVPTicket"]) = (1000, 1000, 3);
        }));
        server.EditAccount(bo.Identifier, d => Edited(d, t => t["mDiamond"] = 1000));

        // Returns the name from the friend list, the refresh and the opponent search, in that
        // order. Each call also moves Ann's refresh time back.
        async Task<string[]> ShownNamesAsync()
        {
            var friends = JsonDocument.Parse(TestServer.Inflate(await server.PostAsync("lookfriends", ann.Session))).RootElement;
            // Each refresh is the free one, so it is never refused for want of a new player to advise.
            server.EditAccount(ann.Identifier, d => Edited(d, t => t["FreshFriendTime"] = "2000-01-01T00:00:00Z"));
            var refreshed = JsonDocument.Parse(TestServer.Inflate(await server.PostAsync("freshfriends", ann.Session))).RootElement;
            // The test counts on the search finding Bo, the other account logged in here.
            var enemy = await server.PostJsonAsync("pvpgetenemy", ann.Session, ("Kind", "0"));
            return
            [
                friends.GetProperty("Friends").GetProperty(bo.Identifier).GetProperty("Player").GetProperty("Name").GetString()!,
                refreshed.GetProperty("Friends").GetProperty(bo.Identifier).GetProperty("Player").GetProperty("Name").GetString()!,
                enemy.GetProperty("Team").GetProperty("Player").GetProperty("Name").GetString()!,
            ];
        }

        await server.PostJsonAsync("changeplayername", bo.Session, ("NewPlayerName", "Bo Early"));
        Assert.Equal(["Bo Early", "Bo Early", "Bo Early"], await ShownNamesAsync());
        // The second look without a change gives a kept reply the chance to be used before the
        // next rename.
        Assert.Equal(["Bo Early", "Bo Early", "Bo Early"], await ShownNamesAsync());

        await server.PostJsonAsync("changeplayername", bo.Session, ("NewPlayerName", "Bo Later"));
        Assert.Equal(["Bo Later", "Bo Later", "Bo Later"], await ShownNamesAsync());
        // Ann's stored document must carry the new name as well, not just the replies.
        Assert.Equal("Bo Later", server.StoredAccount(ann.Identifier).GetProperty("Friends").GetProperty(bo.Identifier)
            .GetProperty("Player").GetProperty("Name").GetString());
    }

    private static string Edited(string document, Action<JsonNode> edit)
    {
        var team = JsonNode.Parse(document)!;
        edit(team);
        return team.ToJsonString();
    }
}
