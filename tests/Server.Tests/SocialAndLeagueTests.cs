/*
 * Tests the server's chat, player cards, league matches and friend relations by posting requests
 * as a game client would. A test starts a server with one to three named accounts, edits an
 * account's stored JSON to set money, tickets or points, posts with that account's session, and
 * then checks the reply, the stored record or the database. The dice are fixed at zero and time is
 * moved by advancing the server's clock, so draws and cool-downs repeat exactly. Steps in a test
 * build on each other: a league match is searched, started, given its playing time and ended, in
 * that order.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class SocialAndLeagueTests
{
    /// <summary>
    /// Rewrites the stored document directly: it is parsed, changed in place by the edit and
    /// serialized again as a whole. No game rule stands in the way, so a test can give an account
    /// any balance. Parents named in the edit must exist, because indexing a missing key gives null
    /// and assigning below that throws.
    /// </summary>
    private static void SetTeam(TestServer server, Login login, Action<JsonNode> edit) =>
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            edit(team);
            return team.ToJsonString();
        });

    /// <summary>
    /// Logins come back in the order of the names, so logins[0] belongs to the first name. The
    /// caller owns the returned server and must dispose it.
    /// </summary>
    private static async Task<(TestServer Server, Login[] Logins)> StartAsync(params string[] names)
    {
        var server = await TestServer.StartAsync(dice: _ => 0);
        F.WriteTo(server);
        var logins = new List<Login>();
        foreach (var (name, i) in names.Select((n, i) => (n, i)))
        {
            // The device identifier is the index in two hex digits followed by thirty letters, 32
            // characters in total: index 1 gives "01aaa…". Different indexes therefore log in as
            // different devices and get separate accounts.
            var login = await server.LoginWithRoleAsync($"{i:x2}" + new string('a', 30));
            SetTeam(server, login, t => t["Player"]!["Name"] = name);
            logins.Add(login);
        }
        return (server, [.. logins]);
    }

    /// <summary>
    /// Sends no time, and keeps the server's order, so the assertions on the result check order as
    /// well as visibility.
    /// </summary>
    private static async Task<string[]> Lines(TestServer server, Login reader) =>
        (await server.PostJsonAsync("querynewestchat", reader.Session)).EnumerateArray().Select(l => l.GetProperty("Context").GetString()!).ToArray();

    [Fact]
    public async Task PublicLinesReachEveryoneAndGroupAndPrivateLinesOnlyTheirReaders()
    {
        var (server, logins) = await StartAsync("Ann", "Bo", "Cy");
        // The server arrives inside a tuple, which cannot be declared with await using, so this
        // second variable is what disposes it when the test ends, even after a failed assertion.
        await using var owned = server;
        var (ann, bo, cy) = (logins[0], logins[1], logins[2]);
        // Ann and Cy share group 7 and Bo stays outside it, which makes him the account that must
        // miss the group line.
        SetTeam(server, ann, t => t["GroupID"] = 7);
        SetTeam(server, cy, t => t["GroupID"] = 7);

        Assert.Equal(string.Empty, await server.PostAsync("addchat", ann.Session, ("Context", "hello all")));
        server.Clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(string.Empty, await server.PostAsync("addchat", ann.Session, ("Context", "to the group"), ("GroupID", "7")));
        Assert.Equal(string.Empty, await server.PostAsync("addchat", bo.Session, ("Context", "psst"), ("ToName", "Cy")));

        // The sender of a private line reads it too: Bo sees his own "psst", Cy sees it as the
        // addressee, and Ann, who is neither, does not.
        Assert.Equal(["hello all", "to the group"], await Lines(server, ann));
        Assert.Equal(["hello all", "psst"], await Lines(server, bo));
        Assert.Equal(["hello all", "to the group", "psst"], await Lines(server, cy));

        var line = (await server.PostJsonAsync("querynewestchat", cy.Session))[2];
        // The request named the reader as "Cy", but the line carries Cy's identifier, so the
        // server resolved the name when it took the line.
        Assert.Equal(("Bo", cy.Identifier), (line.GetProperty("Name").GetString(), line.GetProperty("ToID").GetString()));
        // The first line is ten seconds old and the other two were sent at the present clock time.
        // A start three seconds back falls between them, so "hello all" must drop out.
        var start = server.Clock.GetUtcNow().UtcDateTime.AddSeconds(-3);
        var recent = await server.PostJsonAsync("querychat", cy.Session, ("UTCYear", $"{start.Year}"), ("UTCMonth", $"{start.Month}"), ("UTCDay", $"{start.Day}"),
            ("UTCHour", $"{start.Hour}"), ("UTCMinute", $"{start.Minute}"), ("UTCSecond", $"{start.Second}"));
        Assert.Equal(["to the group", "psst"], recent.EnumerateArray().Select(l => l.GetProperty("Context").GetString()));
    }

    /// <summary>
    /// Ann is in group 7 in all these rows. Group 8 is refused because she is not in it, while the
    /// last row pairs a group and a player that are both valid alone, so only the combination can
    /// cause the refusal.
    /// </summary>
    [Theory]
    [InlineData("Context", "", null, null, "Missing or invalid field Context.")]
    [InlineData("Context", "   ", null, null, "Missing or invalid field Context.")]
    [InlineData("GroupID", "8", null, null, "The account is not in that group.")]
    [InlineData("ToName", "Nobody", null, null, "No player has that name.")]
    [InlineData("GroupID", "7", "ToName", "Bo", "A line goes to a group or to a player, not both.")]
    public async Task ChatLinesOutsideTheRulesAreRefused(string field, string value, string? other, string? otherValue, string message)
    {
        var (server, logins) = await StartAsync("Ann", "Bo");
        await using var owned = server;
        SetTeam(server, logins[0], t => t["GroupID"] = 7);
        List<(string, string)> form = [logins[0].Session];
        // The Context rows supply that field themselves; adding the default text as well would
        // send it twice and hide the empty value under test.
        if (field != "Context")
        {
            form.Add(("Context", "hi"));
        }
        form.Add((field, value));
        if (other is not null)
        {
            form.Add((other, otherValue!));
        }
        Assert.Equal(message, await server.RefusedAsync("addchat", [.. form]));
        // A refusal must come before the insert, so no row may be left behind.
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM chats;"));
    }

    [Fact]
    public async Task APlayerCardShowsTheOtherAccountWithoutItsSessionWalletOrStorage()
    {
        var (server, logins) = await StartAsync("Ann", "Bo");
        await using var owned = server;
        // Diamonds and the social identifier get real values first; otherwise the blanks expected
        // on the card would prove nothing.
        SetTeam(server, logins[1], t => { t["mDiamond"] = 500; t["PVPIntegral"] = 321; t["FBID"] = "fb-secret"; });

        // The same card must come back whether the account is looked up by identifier or by name.
        foreach (var form in new[] { ("Identifier", logins[1].Identifier), ("Name", "Bo") })
        {
            var card = await server.PostJsonAsync("playerdata", logins[0].Session, form);
            var team = card.GetProperty("Team");
            Assert.Equal(logins[1].Identifier, team.GetProperty("Identifier").GetString());
            Assert.Equal("Bo", team.GetProperty("Player").GetProperty("Name").GetString());
            Assert.Equal(321, card.GetProperty("Score").GetInt32());
            Assert.Equal(("", 0, ""), (team.GetProperty("sessionID").GetString(), team.GetProperty("mDiamond").GetInt32(), team.GetProperty("FBID").GetString()));
            // Searches the raw reply, so the session would be found under any property, not just
            // the blanked sessionID.
            Assert.DoesNotContain(logins[1].SessionId, card.GetRawText());
        }
        Assert.Equal("No such player.", await server.RefusedAsync("playerdata", logins[0].Session, ("Name", "Zed")));
        // The two lookups exclude each other, even when both point to the same account.
        Assert.Equal("Missing or invalid field Name.", await server.RefusedAsync("playerdata", logins[0].Session, ("Identifier", logins[1].Identifier), ("Name", "Bo")));
    }

    [Fact]
    public async Task AnOpponentDrawnWhoseRecordCannotBeReadIsDrawnAgainAmongTheReadableOnes()
    {
        var (server, logins) = await StartAsync("Ann", "Bo", "Cy");
        await using var owned = server;
        var ann = logins[0];
        // The search needs 100 money and a ticket, so both are set to keep those refusals from
        // ending the test early.
        SetTeam(server, ann, t => { t["mMoney"] = 150; t["PVPTicket"] = 1; });
        // Text where a number belongs makes Bo's record unreadable as an account while the
        // document is still valid JSON. That leaves Cy as the only opponent that can be returned.
        SetTeam(server, logins[1], t => t["Player"]!["Lv"] = "unreadable");

        var enemy = await server.PostJsonAsync("pvpgetenemy", ann.Session, ("Identifier", ann.Identifier), ("Kind", "0"));

        Assert.Equal(logins[2].Identifier, enemy.GetProperty("Team").GetProperty("Identifier").GetString());
        // The stored list must hold Cy alone: an entry for Bo would mean the failed draw had been
        // saved as well.
        Assert.Equal([logins[2].Identifier], server.StoredAccount(ann.Identifier).GetProperty("EnemyIDs").EnumerateArray().Select(e => e.GetString()));
    }

    [Fact]
    public async Task ALeagueMatchNeedsAFoundOpponentATicketAndAnEndedCoolDownAndStartsTheNextOne()
    {
        var (server, logins) = await StartAsync("Ann", "Bo");
        await using var owned = server;
        var ann = logins[0];
        (string, string)[] start = [ann.Session, ("StageID", F.LeagueStage.ToString())];
        // With no stored opponent the start is refused, so a search has to come first.
        Assert.Equal("No opponent was found.", await server.RefusedAsync("pvpstart", start));

        (string, string)[] search = [ann.Session, ("Identifier", ann.Identifier), ("Kind", "0")];
        // Money is enough here, so the missing ticket is the only obstacle. The next steps
        // likewise clear one obstacle and leave another, which pins each refusal to its own cause.
        SetTeam(server, ann, t => t["mMoney"] = 150);
        Assert.Equal("No league tickets are left.", await server.RefusedAsync("pvpgetenemy", search));
        SetTeam(server, ann, t => { t["PVPTicket"] = 1; t["PVPCD"] = server.Clock.GetUtcNow().UtcDateTime.AddMinutes(5); });
        Assert.Equal("The league cool-down has not ended.", await server.RefusedAsync("pvpgetenemy", search));
        // The refused searches took no fee.
        Assert.Equal(150, server.StoredAccount(ann.Identifier).GetProperty("mMoney").GetInt32());
        // Six minutes pass the five-minute cool-down set above.
        server.Clock.Advance(TimeSpan.FromMinutes(6));
        SetTeam(server, ann, t => t["mMoney"] = 99);
        Assert.Equal("Not enough money.", await server.RefusedAsync("pvpgetenemy", search));
        SetTeam(server, ann, t => t["mMoney"] = 150);
        var enemy = await server.PostJsonAsync("pvpgetenemy", search);
        // The fee is 100: 99 was refused just before, and 150 leaves 50.
        Assert.Equal(50, enemy.GetProperty("Money").GetInt32());
        Assert.Equal(logins[1].Identifier, enemy.GetProperty("Team").GetProperty("Identifier").GetString());
        Assert.Equal("", enemy.GetProperty("Team").GetProperty("sessionID").GetString());

        // A refused stage must not use up the ticket or the opponent, since the proper start right
        // after it still succeeds.
        Assert.Equal("The stage is not a league stage.", await server.RefusedAsync("pvpstart", ann.Session, ("StageID", F.Stage.ToString())));
        var started = await server.PostJsonAsync("pvpstart", start);
        Assert.Equal(0, started.GetProperty("PVPTicket").GetInt32());
        // The start sets a new cool-down of 300 seconds. Its end is computed before the clock
        // moves on, because it is compared again after the match.
        var coolDownEnd = server.Clock.GetUtcNow().UtcDateTime.AddSeconds(300);
        Assert.Equal(coolDownEnd, started.GetProperty("PVPCD").GetDateTime());

        // 190 points are chosen so that the win crosses a level: 190 + 18 = 208, and the reply
        // then gives level 2 along with 20 coins.
        SetTeam(server, ann, t => t["PVPIntegral"] = 190);
        server.Clock.Advance(TestServer.MatchTime);
        var end = await server.PostJsonAsync("pvpend", ann.Session, ("Score1", "30"), ("Score2", "10"));
        Assert.Equal((208, 18, 2, 20), (end.GetProperty("PVPIntegral").GetInt32(), end.GetProperty("AddIntegral").GetInt32(),
            end.GetProperty("PVPLv").GetInt32(), end.GetProperty("PVPCoin").GetInt32()));
        var stored = server.StoredAccount(ann.Identifier);
        Assert.Equal(coolDownEnd, stored.GetProperty("PVPCD").GetDateTime());
        // Ending the match clears the opponent, so another match needs another search, and the
        // second end below finds nothing started.
        Assert.Empty(stored.GetProperty("EnemyIDs").EnumerateArray());
        Assert.Equal("The stage was not started.", await server.RefusedAsync("pvpend", ann.Session, ("Score1", "30"), ("Score2", "10")));
    }

    [Fact]
    public async Task ALostLeagueMatchTakesPointsButNeverBelowZero()
    {
        var (server, logins) = await StartAsync("Ann", "Bo");
        await using var owned = server;
        var ann = logins[0];
        // 100 money is exactly the search fee, and 4 points are few enough for the loss to reach
        // the floor.
        SetTeam(server, ann, t => { t["mMoney"] = 100; t["PVPTicket"] = 1; t["PVPIntegral"] = 4; });
        await server.PostJsonAsync("pvpgetenemy", ann.Session, ("Kind", "0"));
        await server.PostJsonAsync("pvpstart", ann.Session, ("StageID", F.LeagueStage.ToString()));
        server.Clock.Advance(TestServer.MatchTime);
        var end = await server.PostJsonAsync("pvpend", ann.Session, ("Score1", "8"), ("Score2", "10"));
        // The reported change is what was really taken, 4 - 4 = 0 giving -4, and a loss earns no
        // coins.
        Assert.Equal((0, -4, 0), (end.GetProperty("PVPIntegral").GetInt32(), end.GetProperty("AddIntegral").GetInt32(), end.GetProperty("PVPCoin").GetInt32()));
    }

    [Fact]
    public async Task FollowingAnAccountThatFollowsBackMakesAFriend()
    {
        var (server, logins) = await StartAsync("Ann", "Bo");
        await using var owned = server;
        var (ann, bo) = (logins[0], logins[1]);
        // A one-sided follow answers Kind 2. When Bo follows back, his reply is Kind 4, the mutual
        // relation.
        var follow = await server.PostJsonAsync("makefriend", ann.Session, ("Identifier", ann.Identifier), ("Name", "Ann"), ("FriendID", bo.Identifier));
        Assert.Equal((2, "Bo"), (follow.GetProperty("Kind").GetInt32(), follow.GetProperty("Player").GetProperty("Name").GetString()));
        var friend = await server.PostJsonAsync("makefriend", bo.Session, ("FriendID", ann.Identifier));
        Assert.Equal(4, friend.GetProperty("Kind").GetInt32());
        Assert.Equal(1, server.StoredAccount(bo.Identifier).GetProperty("LifetimeRecord").GetProperty("FriendCount").GetInt32());

        // Following oneself is answered with a bare code instead of the error text that
        // RefusedAsync reads, hence the plain post.
        Assert.Equal("5042", await server.PostAsync("makefriend", ann.Session, ("FriendID", ann.Identifier)));
        Assert.Equal("1", await server.PostAsync("removefriend", bo.Session, ("FriendID", ann.Identifier)));
        Assert.Equal(0, server.StoredAccount(bo.Identifier).GetProperty("LifetimeRecord").GetProperty("FriendCount").GetInt32());
        // The first removal deleted the entry, so repeating it is refused and cannot push the
        // count below zero.
        Assert.Equal("The account has no such friend entry.", await server.RefusedAsync("removefriend", bo.Session, ("FriendID", ann.Identifier)));
        Assert.Equal("No such player.", await server.RefusedAsync("makefriend", ann.Session, ("FriendID", "0123456789abcdef01234567")));
    }

    /// <summary>
    /// Reduces the watch list to who it concerns and its value; in the test below 5 is an ask
    /// waiting for an answer and 4 a mutual follow waiting to be confirmed.
    /// </summary>
    private static async Task<(string Target, int Value)[]> Watch(TestServer server, Login login) =>
        (await server.PostJsonAsync("lookwatchfriend", login.Session, ("Identifier", login.Identifier))).EnumerateArray()
            .Select(e => (e.GetProperty("TargetID").GetString()!, e.GetProperty("Value").GetInt32())).ToArray();

    [Fact]
    public async Task AFollowIsWatchedAsAnAskUntilItIsAnsweredAndAMutualFollowIsConfirmedOnce()
    {
        var (server, logins) = await StartAsync("Ann", "Bo", "Cy");
        await using var owned = server;
        var (ann, bo, cy) = (logins[0], logins[1], logins[2]);
        await server.PostJsonAsync("makefriend", ann.Session, ("FriendID", bo.Identifier));
        await server.PostJsonAsync("makefriend", cy.Session, ("FriendID", bo.Identifier));
        Assert.Equal([(ann.Identifier, 5), (cy.Identifier, 5)], await Watch(server, bo));
        Assert.Empty((await server.PostJsonAsync("looksocialevent", bo.Session, ("Identifier", bo.Identifier))).EnumerateArray());

        Assert.Equal(4, (await server.PostJsonAsync("confirmmakefriend", bo.Session, ("FriendID", ann.Identifier), ("Ask", "1"))).GetProperty("Kind").GetInt32());
        // Ask "1" accepts and makes the relation mutual, Kind 4; Ask "0" declines, Kind 0. Either
        // answer takes the entry off Bo's watch list.
        Assert.Equal(0, (await server.PostJsonAsync("confirmmakefriend", bo.Session, ("FriendID", cy.Identifier), ("Ask", "0"))).GetProperty("Kind").GetInt32());
        Assert.Empty(await Watch(server, bo));
        // Declining also changes the asker's record: Cy loses his entry for Bo, and his
        // FriendCount must still match the entries that remain.
        var declined = server.StoredAccount(cy.Identifier);
        Assert.False(declined.GetProperty("Friends").TryGetProperty(bo.Identifier, out _));
        Assert.Equal(declined.GetProperty("Friends").EnumerateObject().Count(), declined.GetProperty("LifetimeRecord").GetProperty("FriendCount").GetInt32());

        // Bo's acceptance now waits on Ann's side, and her own confirmation clears it.
        Assert.Equal([(bo.Identifier, 4)], await Watch(server, ann));
        await server.PostJsonAsync("confirmmakefriend", ann.Session, ("FriendID", bo.Identifier), ("Ask", "1"));
        Assert.Empty(await Watch(server, ann));
    }

    [Fact]
    public async Task TheLeagueTableListsALevelsAccountsAndTheDailyAwardComesOnce()
    {
        var (server, logins) = await StartAsync("Ann", "Bo", "Cy");
        await using var owned = server;
        // Only points are set, no level. Bo's 250 must keep him out of the level 1 table, so the
        // listing follows the points.
        SetTeam(server, logins[0], t => t["PVPIntegral"] = 150);
        SetTeam(server, logins[1], t => t["PVPIntegral"] = 250);
        SetTeam(server, logins[2], t => t["PVPIntegral"] = 180);

        var table = await server.PostJsonAsync("pvprank", logins[0].Session, ("PVPLv", "1"), ("Language", "0"));
        // Higher scores come first and Index counts from 1.
        Assert.Equal([("Cy", 180, 1), ("Ann", 150, 2)], table.EnumerateArray()
            .Select(r => (r.GetProperty("Team").GetProperty("Player").GetProperty("Name").GetString(), r.GetProperty("Score").GetInt32(), r.GetProperty("Index").GetInt32())));
        Assert.Equal("No such league level.", await server.RefusedAsync("pvprank", logins[0].Session, ("PVPLv", "9")));

        var award = await server.PostJsonAsync("pvpaward", logins[1].Session);
        Assert.Equal(40, award.GetProperty("PVPCoin").GetInt32());
        // The clock has not moved since the first award, so this is still the same day.
        Assert.Equal("The league award of today is received.", await server.RefusedAsync("pvpaward", logins[1].Session));

        // All three accounts have logged in and no time has passed, so all three count as online.
        Assert.Equal(3, (await server.PostJsonAsync("lookonlineinfo", logins[0].Session)).GetProperty("Online").GetInt32());
    }

    [Fact]
    public async Task ALiveMatchUsesATicket()
    {
        var (server, logins) = await StartAsync("Ann");
        await using var owned = server;
        var ann = logins[0];
        // The refusals come in a fixed order: ticket, then money, then the absence of a live
        // match. Each step supplies what the previous one lacked.
        Assert.Equal("No league tickets are left.", await server.RefusedAsync("realtimestart", ann.Session, ("StageID", "61")));
        SetTeam(server, ann, t => t["PVPTicket"] = 2);
        // A live match is a league search, and costs its fee.
        Assert.Equal("Not enough money.", await server.RefusedAsync("realtimestart", ann.Session, ("StageID", "61")));
        SetTeam(server, ann, t => t["mMoney"] = 1000);
        Assert.Equal("No live match has started.", await server.RefusedAsync("realtimestart", ann.Session, ("StageID", "61")));
        // Ticket and money are in place by now, so the stage alone causes this refusal.
        Assert.Equal("The stage is not a live stage.", await server.RefusedAsync("realtimestart", ann.Session, ("StageID", "10")));
    }
}
