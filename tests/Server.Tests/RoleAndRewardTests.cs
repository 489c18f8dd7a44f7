/*
 * Plays role slots, role switching and login rewards through a test server's commands and checks
 * the replies. StartAsync gives each test its own server, filled with the fixture's game data, and
 * a login whose account already has a role. SetTeam then rewrites the stored account between
 * commands, to reach a level, balance or login count without playing for it, and the next command
 * works on the edited state. Within a test the commands build on each other, so their order
 * matters.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class RoleAndRewardTests
{
    private const string Device = "d645920e395fedad7bbbed0eca3fe2e0";

    /// <summary>
    /// Hands the running server to the caller, who must dispose it. The game data is written before
    /// the login because creating the role comes with that login.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> StartAsync()
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
        return (server, await server.LoginWithRoleAsync(Device));
    }

    /// <summary>
    /// Parses the stored account document, lets the edit change it in place and stores the result.
    /// Fields the edit doesn't touch keep their values, so a later edit adds to an earlier one.
    /// </summary>
    private static void SetTeam(TestServer server, Login login, Action<JsonNode> edit) =>
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            edit(team);
            return team.ToJsonString();
        });

    /// <summary>
    /// Keeps the order of the reply, so the comparisons with [0, 1] also check that the bank is
    /// listed by role index.
    /// </summary>
    private static int[] RoleIndexes(JsonElement bank) => bank.EnumerateArray().Select(b => b.GetProperty("RoleIndex").GetInt32()).ToArray();

    [Fact]
    public async Task ASecondSlotOpensForDiamondsAndRolesAreCreatedSwitchedAndDeletedWithTheirProgress()
    {
        var (server, login) = await StartAsync();
        // A variable from a deconstructed tuple can't be declared with await using, so this second
        // name for the same server is what disposes it when the test ends.
        await using var owned = server;
        SetTeam(server, login, t => t["mDiamond"] = 250);
        Assert.Equal("The team level is too low for another role slot.", await server.RefusedAsync("addmaxplayerbank", login.Session));

        // The diamonds aren't set again: the refusal above must have left all 250, and the slot's
        // price of 200 then leaves 50. Stage 99 and the skill card numbered 7 mark this first
        // role, so that they can be recognised after switching and deleting.
        SetTeam(server, login, t => { t["Player"]!["Lv"] = 2; t["Player"]!["NextMainStageID"] = 99; t["Player"]!["SkillCards"] = new JsonArray(new JsonObject { ["ID"] = 1101, ["SN"] = 7 }); });
        var slots = await server.PostJsonAsync("addmaxplayerbank", login.Session);
        Assert.Equal(50, slots.GetProperty("Diamond").GetInt32());
        Assert.Equal(2, slots.GetProperty("MaxPlayerBank").GetInt32());

        var second = await server.PostJsonAsync("createrole", login.Session, ("PlayerID", "3"), ("ItemIDs", F.GuardParts));
        // The new role becomes the current one with its own progress: it stands at stage 97, not
        // at the 99 the first role had reached.
        Assert.Equal((1, 3, 97), (second.GetProperty("Player").GetProperty("RoleIndex").GetInt32(), second.GetProperty("Player").GetProperty("ID").GetInt32(),
            second.GetProperty("Player").GetProperty("NextMainStageID").GetInt32()));
        Assert.Equal([0, 1], RoleIndexes(second.GetProperty("PlayerBank")));
        Assert.Equal("The role is already created.", await server.RefusedAsync("createrole", login.Session, ("PlayerID", "1"), ("ItemIDs", F.CenterParts)));

        var bank = await server.PostJsonAsync("lookplayerbank", login.Session);
        Assert.Equal(1, bank.GetProperty("SelectedRoleIndex").GetInt32());
        // The first role's level is read from the bank here, as role 1 is the selected one by now.
        Assert.Equal(2, bank.GetProperty("PlayerBank")[0].GetProperty("Lv").GetInt32());

        // Switching back must restore what was set before the second role existed, level 2 and
        // stage 99, which shows that creating a role saved the one it replaced.
        var back = await server.PostJsonAsync("selectrole", login.Session, ("RoleIndex", "0"));
        Assert.Equal((0, 2, 99), (back.GetProperty("Player").GetProperty("RoleIndex").GetInt32(), back.GetProperty("Player").GetProperty("Lv").GetInt32(),
            back.GetProperty("Player").GetProperty("NextMainStageID").GetInt32()));
        Assert.Equal("That role is the current role.", await server.RefusedAsync("selectrole", login.Session, ("RoleIndex", "0")));
        Assert.Equal("The account has no role with that index.", await server.RefusedAsync("selectrole", login.Session, ("RoleIndex", "5")));

        var deleted = await server.PostJsonAsync("deleterole", login.Session, ("RoleIndex", "1"));
        Assert.Equal([0], RoleIndexes(deleted.GetProperty("PlayerBank")));
        // The current role may be deleted too, even as the last one. The reply then carries a
        // player of level 0 and an empty bank, while the role's skill card 7 turns up in the
        // account's own list instead of vanishing with the role.
        var current = await server.PostJsonAsync("deleterole", login.Session, ("RoleIndex", "0"));
        Assert.Equal(0, current.GetProperty("Player").GetProperty("Lv").GetInt32());
        Assert.Empty(current.GetProperty("PlayerBank").EnumerateArray());
        Assert.Equal(7, current.GetProperty("SkillCards")[0].GetProperty("SN").GetInt32());
        // Looks past the replies into the table itself: deleted roles must leave no rows behind.
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM role_bank;"));
    }

    [Fact]
    public async Task ARoleTheBankDoesNotListYetJoinsItAndABankedRoleFollowsUpgradedMercenaries()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // An emptied bank stands for an account whose current role was never listed there. Looking
        // at the bank must add that role, index 0, without any switch having taken place.
        SetTeam(server, login, t => { t["PlayerBank"] = new JsonArray(); t["MaxPlayerBank"] = 2; t["mMoney"] = 400; t["FragmentItems"] = new JsonObject { ["81050"] = 20 }; });
        var bank = await server.PostJsonAsync("lookplayerbank", login.Session);
        Assert.Equal(new[] { 0 }, RoleIndexes(bank.GetProperty("PlayerBank")));

        await server.PostJsonAsync("createrole", login.Session, ("PlayerID", "3"), ("ItemIDs", F.GuardParts));
        // The upgrade happens while role 1 is current, yet role 0 sits in the bank with mercenary
        // 50 in its line-up. Selecting role 0 must show 51 in that place; a bank copy left as it
        // was would bring back 50, which the account has since upgraded.
        await server.PostJsonAsync("upgrademercenary", login.Session, ("WhoID", "50"));
        var back = await server.PostJsonAsync("selectrole", login.Session, ("RoleIndex", "0"));
        Assert.Equal([51, 60], back.GetProperty("Player").GetProperty("MercenaryIDs").EnumerateArray().Select(e => e.GetInt32()));
    }

    [Fact]
    public async Task NoMoreThanThreeSlotsOpen()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Level and diamonds are set high, so that the limit of three slots is what the refusal
        // names.
        SetTeam(server, login, t => { t["MaxPlayerBank"] = 3; t["mDiamond"] = 999; t["Player"]!["Lv"] = 9; });
        Assert.Equal("Every role slot is open.", await server.RefusedAsync("addmaxplayerbank", login.Session));
    }

    [Fact]
    public async Task EachLoginDayOfTheMonthGivesItsDailyRewardOnce()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        var first = await server.PostJsonAsync("receivedailyloginreward", login.Session);
        Assert.Equal((2025, 3), (first.GetProperty("Year").GetInt32(), first.GetProperty("Month").GetInt32()));
        Assert.Equal(20, first.GetProperty("Diamond").GetInt32());
        Assert.Equal(1, first.GetProperty("ReceivedDailyLoginNums").GetProperty("2025").GetProperty("3").GetInt32());
        Assert.Equal("No login reward is due.", await server.RefusedAsync("receivedailyloginreward", login.Session));

        // The next reward needs both a new day and a new login. The login is assigned again
        // because the following commands must send the new session.
        server.Clock.Advance(TimeSpan.FromDays(1));
        login = await server.LoginAsync(Device);
        var second = await server.PostJsonAsync("receivedailyloginreward", login.Session);
        Assert.Equal(4, second.GetProperty("MaterialItems")[0].GetProperty("Num").GetInt32());
        Assert.Equal(4, second.GetProperty("GotItemCount").GetProperty("30001").GetInt32());
        // The received count is kept by year and month and rises by one with each claim, from 1 to
        // 2 within March 2025.
        Assert.Equal(2, second.GetProperty("ReceivedDailyLoginNums").GetProperty("2025").GetProperty("3").GetInt32());
    }

    [Fact]
    public async Task LifetimeRewardsComeInOrderOnceTheirLoginDaysAreReached()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Reward 3 is refused with two different messages. Before reward 1 is taken it is out of
        // turn; afterwards it is the next in line, but the account hasn't reached three login
        // days, so none is due.
        Assert.Equal("That lifetime reward is not the next one due.", await server.RefusedAsync("receivelifetimeloginreward", login.Session, ("LoginNum", "3")));

        var first = await server.PostJsonAsync("receivelifetimeloginreward", login.Session, ("LoginNum", "1"));
        Assert.Equal((10, 500), (first.GetProperty("Diamond").GetInt32(), first.GetProperty("Money").GetInt32()));
        Assert.Equal(1, first.GetProperty("LifetimeRecord").GetProperty("ReceivedLoginNum").GetInt32());
        Assert.Equal("No login reward is due.", await server.RefusedAsync("receivelifetimeloginreward", login.Session, ("LoginNum", "3")));

        // Raises the counted login days directly instead of advancing the clock and logging in
        // again. Once claimed, reward 3 is no longer next, so asking again gives the out-of-turn
        // message.
        SetTeam(server, login, t => t["LifetimeRecord"]!["LoginNum"] = 3);
        var third = await server.PostJsonAsync("receivelifetimeloginreward", login.Session, ("LoginNum", "3"));
        Assert.True(third.GetProperty("MercenaryIDs").TryGetProperty("70", out _));
        Assert.Equal("That lifetime reward is not the next one due.", await server.RefusedAsync("receivelifetimeloginreward", login.Session, ("LoginNum", "3")));
    }
}
