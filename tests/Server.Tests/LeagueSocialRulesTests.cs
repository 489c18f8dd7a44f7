/*
 * Drives the league, ranking, friend, like and chat commands of a test server through its public
 * requests, and checks both the replies and the stored data. Tests about computer-run players
 * start from SeededAsync, the others mostly from PlayersAsync, which makes named accounts. SetTeam
 * writes straight into an account's document to reach a state, such as a nearly used-up limit,
 * without playing up to it. Tests that move the clock past a day log in again with the same device
 * ids.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Courtside.Server.Seeding;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>The computer-run players, the ranking boards, likes, look-ups, follow toggling and limits, and the chat bounds.</summary>
public class LeagueSocialRulesTests
{
    /// <summary>
    /// Requests name a board by its position in this list, so 0 to 3 exist and 4 is refused. The
    /// tests feed board 0 through the Score in DailyRecord's PlayerRecord.
    /// </summary>
    private const string Ranks = """
        [
          {"Kind": 0, "SubKind": 6, "CompeteKind": 3, "TimeKind": 1},
          {"Kind": 1, "SubKind": 1, "CompeteKind": 2, "TimeKind": 2},
          {"Kind": 2, "SubKind": 1, "CompeteKind": 201, "TimeKind": 2},
          {"Kind": 3, "SubKind": 0, "CompeteKind": 21, "TimeKind": 0}
        ]
        """;

    /// <summary>
    /// The score ranges join without gaps, each LowScore being one above the HighScore before it,
    /// so a score from 0 to 99999 belongs to exactly one level: 199 is level 1 and 200 is level 2.
    /// </summary>
    private const string NineLeagues = """
        [
          {"Lv": 1, "LowScore": 0, "HighScore": 199, "BasicScore": 12, "Calculate": 6, "Stage": 10, "SearchCost": 100},
          {"Lv": 2, "LowScore": 200, "HighScore": 599, "BasicScore": 14, "Calculate": 7, "Stage": 12, "SearchCost": 200},
          {"Lv": 3, "LowScore": 600, "HighScore": 1199, "BasicScore": 16, "Calculate": 8, "Stage": 14, "SearchCost": 300},
          {"Lv": 4, "LowScore": 1200, "HighScore": 1999, "BasicScore": 18, "Calculate": 9, "Stage": 16, "SearchCost": 400},
          {"Lv": 5, "LowScore": 2000, "HighScore": 2999, "BasicScore": 20, "Calculate": 10, "Stage": 18, "SearchCost": 500},
          {"Lv": 6, "LowScore": 3000, "HighScore": 4199, "BasicScore": 22, "Calculate": 11, "Stage": 20, "SearchCost": 600},
          {"Lv": 7, "LowScore": 4200, "HighScore": 5599, "BasicScore": 24, "Calculate": 12, "Stage": 22, "SearchCost": 700},
          {"Lv": 8, "LowScore": 5600, "HighScore": 7199, "BasicScore": 26, "Calculate": 13, "Stage": 24, "SearchCost": 800},
          {"Lv": 9, "LowScore": 7200, "HighScore": 99999, "BasicScore": 28, "Calculate": 14, "Stage": 26, "SearchCost": 900}
        ]
        """;

    /// <summary>
    /// The edit must change the node it is given; its result is serialized and replaces the whole
    /// stored document, without going through a game command.
    /// </summary>
    private static void SetTeam(TestServer server, Login login, Action<JsonNode> edit) =>
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            edit(team);
            return team.ToJsonString();
        });

    /// <summary>A server whose store was seeded on its second start, once the test content was written.</summary>
    private static async Task<TestServer> SeededAsync(int accounts, int seed = SeedingOptions.DefaultSeed)
    {
        var folder = TestServer.NewFolder();
        // The first server exists to write the content files. Its block ends before the second
        // start, so the two never have the folder open together.
        await using (var first = await TestServer.StartAsync(folder: folder))
        {
            F.WriteTo(first);
            first.WriteDataFile("pvp", NineLeagues);
            first.WriteDataFile("rank", Ranks);
        }
        // Seeding is switched on here, when the league levels it spreads the players over are
        // already in the folder. The developer flag is set for tests that send gmseededlife. The
        // caller disposes this server.
        return await TestServer.StartAsync(folder: folder, developer: true, seeding: new SeedingOptions { Accounts = accounts, Seed = seed });
    }

    /// <summary>
    /// Two hex digits in front make a 32-character device id. The position of a name gives the
    /// digits, so "00" + Device logs the first player in again.
    /// </summary>
    private static readonly string Device = new('b', 30);

    /// <summary>
    /// Logins are returned in the order of the names, and the caller owns the server. The chosen
    /// name is written into the document after the role was made, so boards and look-ups show it.
    /// </summary>
    private static async Task<(TestServer Server, Login[] Logins)> PlayersAsync(params string[] names)
    {
        var server = await TestServer.StartAsync(developer: true);
        F.WriteTo(server);
        server.WriteDataFile("rank", Ranks);
        var logins = new List<Login>();
        foreach (var (name, i) in names.Select((n, i) => (n, i)))
        {
            var login = await server.LoginWithRoleAsync($"{i:x2}" + Device);
            SetTeam(server, login, t => t["Player"]!["Name"] = name);
            logins.Add(login);
        }
        return (server, [.. logins]);
    }

    /// <summary>
    /// Reads the table directly instead of through a command. The order by id matters: it lets a
    /// test compare the same position before and after a change.
    /// </summary>
    private static string[] SeededDocuments(TestServer server)
    {
        using var connection = server.OpenDatabase();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT document FROM accounts WHERE seeded = 1 ORDER BY id;";
        using var reader = command.ExecuteReader();
        var documents = new List<string>();
        while (reader.Read())
        {
            documents.Add(reader.GetString(0));
        }
        return [.. documents];
    }

    /// <summary>
    /// With 36 accounts over nine levels, every level from 1 to 9 must occur and no name may occur
    /// twice. The second half restarts on the same folder with the same settings; seeding again
    /// would give 72 rows.
    /// </summary>
    [Fact]
    public async Task SeededPlayersAreMadeOnceFromTheSeedOverEveryLeagueLevelAndMarkedLocal()
    {
        var server = await SeededAsync(36);
        var teams = SeededDocuments(server).Select(d => JsonDocument.Parse(d).RootElement).ToArray();
        Assert.Equal(36, teams.Length);
        Assert.All(teams, t => Assert.True(t.GetProperty("Local").GetBoolean()));
        Assert.Equal(Enumerable.Range(1, 9), teams.Select(t => t.GetProperty("PVPLv").GetInt32()).Distinct().Order());
        Assert.Equal(36, teams.Select(t => t.GetProperty("Player").GetProperty("Name").GetString()).Distinct().Count());
        Assert.All(teams, t => Assert.InRange(t.GetProperty("Player").GetProperty("Lv").GetInt32(), 1, SeededAccounts.MaxLevel));
        Assert.All(teams, t => Assert.True(t.GetProperty("LifetimeRecord").GetProperty("PVPCount").GetInt32() >= 1));

        var folder = server.Folder;
        // The server is disposed by hand because the next one opens the same folder.
        await server.DisposeAsync();
        await using var again = await TestServer.StartAsync(folder: folder, seeding: new SeedingOptions { Accounts = 36 });
        Assert.Equal(36, again.Scalar("SELECT COUNT(*) FROM accounts WHERE seeded = 1"));
    }

    /// <summary>
    /// The two servers have separate folders, so the seed is what they share. Names are compared in
    /// id order, which means the sequence has to match as well as the set.
    /// </summary>
    [Fact]
    public async Task TheSameSeedGivesTheSamePlayers()
    {
        await using var first = await SeededAsync(12, seed: 7);
        await using var second = await SeededAsync(12, seed: 7);
        static string[] Names(TestServer s) => SeededDocuments(s).Select(d => JsonDocument.Parse(d).RootElement.GetProperty("Player").GetProperty("Name").GetString()!).ToArray();
        Assert.Equal(Names(first), Names(second));
    }

    /// <summary>
    /// One simulated day must add league matches to the seeded players and make the followed one
    /// follow back, but write no chat lines. The league search and table must then offer these
    /// players to a real account.
    /// </summary>
    [Fact]
    public async Task SeededPlayersLiveADayFollowBackAndAreFoundByTheLeagueSearch()
    {
        await using var server = await SeededAsync(18);
        var me = await server.LoginWithRoleAsync(new string('c', 32));
        var seeded = SeededDocuments(server).Select(d => JsonDocument.Parse(d).RootElement).ToArray();
        var host = seeded[0].GetProperty("Identifier").GetString()!;
        await server.PostJsonAsync("makefriend", me.Session, ("FriendID", host));
        var before = seeded.Sum(t => t.GetProperty("LifetimeRecord").GetProperty("PVPCount").GetInt32());

        Assert.Equal(string.Empty, await server.PostAsync("gmseededlife", me.Session));
        var after = SeededDocuments(server).Select(d => JsonDocument.Parse(d).RootElement).ToArray();
        Assert.True(after.Sum(t => t.GetProperty("LifetimeRecord").GetProperty("PVPCount").GetInt32()) > before);
        // Position 0 is still the host, as both reads are ordered by id. Kind 4 is a follow in
        // both directions; before this day there was just the caller's.
        Assert.Equal(4, after[0].GetProperty("Friends").GetProperty(me.Identifier).GetProperty("Kind").GetInt32());
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM chats"));

        // The search needs money and the account a ticket. Nobody but the caller is a real player
        // here, so the opponent found has to be a seeded one.
        SetTeam(server, me, t => { t["mMoney"] = 1000; t["PVPTicket"] = 1; });
        var enemy = await server.PostJsonAsync("pvpgetenemy", me.Session, ("Identifier", me.Identifier), ("Kind", "1"));
        Assert.True(enemy.GetProperty("Team").GetProperty("Local").GetBoolean());
        var table = await server.PostJsonAsync("pvprank", me.Session, ("PVPLv", "9"));
        Assert.All(table.EnumerateArray(), r => Assert.True(r.GetProperty("Team").GetProperty("Local").GetBoolean()));
        // Assert.All also passes on an empty list, so the table must be shown to have rows.
        Assert.NotEmpty(table.EnumerateArray());
    }

    [Fact]
    public async Task ANewcomerIsFollowedByAFewSeededPlayersADayAndAnAdviceEntryIsNoFollow()
    {
        await using var server = await SeededAsync(60);
        var me = await server.LoginWithRoleAsync(new string('d', 32));
        var other = await server.LoginWithRoleAsync(new string('e', 32));
        // The other account gets an entry of Kind 1 that names the newcomer. It is written
        // directly, and it must not make that account appear among the followers.
        SetTeam(server, other, t => t["Friends"] = new JsonObject { [me.Identifier] = new JsonObject { ["Identifier"] = me.Identifier, ["Kind"] = 1 } });

        Assert.Equal(string.Empty, await server.PostAsync("gmseededlife", me.Session));
        var watchers = (await server.PostJsonAsync("lookwatchfriend", me.Session)).EnumerateArray().Select(e => e.GetProperty("TargetID").GetString()).ToList();
        // At least one follower is required, so a day in which nothing happened fails too.
        Assert.InRange(watchers.Count, 1, SeededLife.MaxNewcomerFollowsADay);
        Assert.DoesNotContain(other.Identifier, watchers);
    }

    /// <summary>
    /// The first reads come before the changes on purpose: if the server kept what it answered
    /// then, the later reads would show the old name or score. Changes are made both by a command,
    /// the renaming, and by a direct edit of the document.
    /// </summary>
    [Fact]
    public async Task ABoardAndALeagueTableReadAgainShowWhatChangedInTheirAccounts()
    {
        var (server, logins) = await PlayersAsync("Ann", "Bo", "Cy");
        await using var owned = server;
        var (ann, bo, cy) = (logins[0], logins[1], logins[2]);
        SetTeam(server, ann, t => { t["DailyRecord"]!["PlayerRecord"] = new JsonObject { ["Score"] = 30 }; t["PVPIntegral"] = 30; });
        SetTeam(server, bo, t => { t["DailyRecord"]!["PlayerRecord"] = new JsonObject { ["Score"] = 50 }; t["PVPIntegral"] = 50; });
        // Cy does the reading, and she has no score, so rows are reduced to the name and score of
        // the two who have.
        async Task<(string?, int)[]> Read(string word, params (string, string)[] fields) =>
            [.. (await server.PostJsonAsync(word, [cy.Session, .. fields])).EnumerateArray()
                .Select(r => (r.GetProperty("Team").GetProperty("Player").GetProperty("Name").GetString(), r.GetProperty("Score").GetInt32()))];
        (string, string)[] board = [("Index", "0"), ("IsToday", "0")];
        (string, string)[] table = [("PVPLv", "1")];
        Assert.Equal([("Bo", 50), ("Ann", 30)], await Read("scoreboard", board));
        // The comparison stops after the two teams with points; further rows of the table do not
        // matter here.
        Assert.Equal([("Bo", 50), ("Ann", 30)], (await Read("pvprank", table)).Take(2));

        // The renaming is paid for in diamonds, so Bo is given enough first.
        SetTeam(server, bo, t => t["mDiamond"] = 1000);
        await server.PostJsonAsync("changeplayername", bo.Session, ("NewPlayerName", "Bob"));
        Assert.Equal([("Bob", 50), ("Ann", 30)], await Read("scoreboard", board));
        Assert.Equal([("Bob", 50), ("Ann", 30)], (await Read("pvprank", table)).Take(2));

        SetTeam(server, ann, t => { t["DailyRecord"]!["PlayerRecord"] = new JsonObject { ["Score"] = 70 }; t["PVPIntegral"] = 70; });
        Assert.Equal([("Ann", 70), ("Bob", 50)], await Read("scoreboard", board));
        Assert.Equal([("Ann", 70), ("Bob", 50)], (await Read("pvprank", table)).Take(2));
        // The board was read three times and its contents changed in between, yet it has a single
        // stored row.
        Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM score_boards;"));
    }

    /// <summary>
    /// Ann has 30 and Bo 50, so Bo is first. After the day changes, the current board is empty and
    /// the finished one, asked for with IsToday 1, still has both.
    /// </summary>
    [Fact]
    public async Task TheScoreboardRanksTheCurrentPeriodAndKeepsTheFinishedOne()
    {
        var (server, logins) = await PlayersAsync("Ann", "Bo", "Cy");
        await using var owned = server;
        var (ann, bo, cy) = (logins[0], logins[1], logins[2]);
        SetTeam(server, ann, t => t["DailyRecord"]!["PlayerRecord"] = new JsonObject { ["Score"] = 30 });
        SetTeam(server, bo, t => t["DailyRecord"]!["PlayerRecord"] = new JsonObject { ["Score"] = 50 });

        var board = await server.PostJsonAsync("scoreboard", cy.Session, ("Index", "0"), ("IsToday", "0"));
        Assert.Equal([("Bo", 1, 50), ("Ann", 2, 30)], board.EnumerateArray().Select(r =>
            (r.GetProperty("Team").GetProperty("Player").GetProperty("Name").GetString(), r.GetProperty("Index").GetInt32(), r.GetProperty("Score").GetInt32())));
        Assert.All(board.EnumerateArray(), r => Assert.Equal(0, r.GetProperty("DataIndex").GetInt32()));

        // Ann sends 999 as her value but is ranked by her stored 30, which puts her second.
        var mine = await server.PostJsonAsync("myrank", ann.Session, ("Index", "0"), ("Value", "999"), ("IsToday", "0"));
        Assert.Equal(2, mine.GetProperty("Index").GetInt32());
        Assert.Equal(30, (await server.PostJsonAsync("myrankvalue", ann.Session, ("Index", "0"), ("Identifier", ann.Identifier))).GetProperty("Score").GetInt32());
        // Cy has no stored score. Her claim of 5000 does not place her, and 999999 is the answer
        // for an account that is not on the board.
        Assert.Equal(999999, (await server.PostJsonAsync("myrank", cy.Session, ("Index", "0"), ("Value", "5000"), ("IsToday", "0"))).GetProperty("Index").GetInt32());
        Assert.Empty((await server.PostJsonAsync("scoreboard", cy.Session, ("Index", "0"), ("IsToday", "1"))).EnumerateArray());
        Assert.Empty((await server.PostJsonAsync("scoreboard", cy.Session, ("Index", "2"), ("IsToday", "0"))).EnumerateArray());

        // The jump takes the server's clock into the next day, which turns the board just read
        // into the finished one.
        server.Clock.Advance(TimeSpan.FromHours(12.5));
        (ann, bo, cy) = (await server.LoginAsync("00" + Device), await server.LoginAsync("01" + Device), await server.LoginAsync("02" + Device));
        Assert.Empty((await server.PostJsonAsync("scoreboard", ann.Session, ("Index", "0"), ("IsToday", "0"))).EnumerateArray());
        var yesterday = await server.PostJsonAsync("scoreboard", cy.Session, ("Index", "0"), ("IsToday", "1"));
        Assert.Equal(2, yesterday.GetArrayLength());
        Assert.Equal(1, (await server.PostJsonAsync("myrank", bo.Session, ("Index", "0"), ("Value", "0"), ("IsToday", "1"))).GetProperty("Index").GetInt32());

        var lifetime = await server.PostJsonAsync("scoreboard", ann.Session, ("Index", "3"), ("IsToday", "0"));
        Assert.Empty(lifetime.EnumerateArray());
        Assert.Equal("No such ranking board.", await server.RefusedAsync("scoreboard", ann.Session, ("Index", "4"), ("IsToday", "0")));
        Assert.Equal("Missing or invalid field IsToday.", await server.RefusedAsync("scoreboard", ann.Session, ("Index", "0"), ("IsToday", "2")));
    }

    /// <summary>
    /// Following each other and confirming makes an event whose author is Bo. Ann can like it once,
    /// Bo not at all, and Cy as long as her daily count allows.
    /// </summary>
    [Fact]
    public async Task AnEventIsLikedOncePerLikerNeverByItsAuthorAndFiftyTimesADay()
    {
        var (server, logins) = await PlayersAsync("Ann", "Bo", "Cy");
        await using var owned = server;
        var (ann, bo, cy) = (logins[0], logins[1], logins[2]);
        await server.PostJsonAsync("makefriend", ann.Session, ("FriendID", bo.Identifier));
        await server.PostJsonAsync("makefriend", bo.Session, ("FriendID", ann.Identifier));
        await server.PostJsonAsync("confirmmakefriend", ann.Session, ("FriendID", bo.Identifier), ("Ask", "1"));
        var events = await server.PostJsonAsync("looksocialevent", ann.Session, ("Identifier", ann.Identifier));
        var id = events.EnumerateArray().Single(e => e.GetProperty("Identifier").GetString() == bo.Identifier).GetProperty("_id").GetString()!;

        var liked = await server.PostJsonAsync("good", ann.Session, ("Identifier", ann.Identifier), ("Name", "Ann"), ("_id", id));
        // Num is already 2 after Ann's like, the first one, so it is not simply the number of
        // entries in Good.
        Assert.Equal(2, liked.GetProperty("Num").GetInt32());
        Assert.True(liked.GetProperty("Good").TryGetProperty(ann.Identifier, out _));
        Assert.Equal("The event is already liked.", await server.RefusedAsync("good", ann.Session, ("_id", id)));
        Assert.Equal("An account cannot like its own event.", await server.RefusedAsync("good", bo.Session, ("_id", id)));
        Assert.Equal("No such social event.", await server.RefusedAsync("good", ann.Session, ("_id", "987654")));
        Assert.Equal("Missing or invalid field _id.", await server.RefusedAsync("good", ann.Session, ("_id", "x")));

        // The limit is tried on both sides: with 50 likes given the next is refused, with 49 it
        // goes through as the fiftieth. Good then holds Ann and Cy.
        SetTeam(server, cy, t => t["DailyCount"]!["GiveGood"] = 50);
        Assert.Equal("No likes are left today.", await server.RefusedAsync("good", cy.Session, ("_id", id)));
        SetTeam(server, cy, t => t["DailyCount"]!["GiveGood"] = 49);
        Assert.Equal(2, (await server.PostJsonAsync("good", cy.Session, ("_id", id))).GetProperty("Good").EnumerateObject().Count());

        // One day more than events are kept, so the event can be neither listed nor liked, even by
        // its known id.
        server.Clock.Advance(TimeSpan.FromDays(SocialRulesDays + 1));
        (ann, cy) = (await server.LoginAsync("00" + Device), await server.LoginAsync("02" + Device));
        Assert.Empty((await server.PostJsonAsync("looksocialevent", ann.Session, ("Identifier", ann.Identifier))).EnumerateArray());
        Assert.Equal("No such social event.", await server.RefusedAsync("good", cy.Session, ("_id", id)));
    }

    private const int SocialRulesDays = Commands.Social.SocialRules.EventsKeptDays;

    [Fact]
    public async Task LookAvatarAnswersAnotherAccountsPublicEntry()
    {
        var (server, logins) = await PlayersAsync("Ann", "Bo");
        await using var owned = server;
        var entry = await server.PostJsonAsync("lookavatar", logins[0].Session, ("Identifier", logins[1].Identifier));
        Assert.Equal(("Bo", 0), (entry.GetProperty("Player").GetProperty("Name").GetString(), entry.GetProperty("Kind").GetInt32()));
        // The entry describes another account, so that account's session id must not appear
        // anywhere in it.
        Assert.DoesNotContain(logins[1].SessionId, entry.GetRawText());
        Assert.Equal("No such player.", await server.RefusedAsync("lookavatar", logins[0].Session, ("Identifier", "0123456789abcdef01234567")));
    }

    /// <summary>
    /// Bo follows Ann, and Ann's makefriend makes it mutual, Kind 4. The same call again removes
    /// her entry, answers 0 and lowers Bo's from 4 to 2. Confirming restores 4 and, unlike
    /// makefriend, can be repeated without undoing it.
    /// </summary>
    [Fact]
    public async Task MakeFriendOnAnExistingFollowUndoesItAndTheListsHaveTheirLimits()
    {
        var (server, logins) = await PlayersAsync("Ann", "Bo", "Cy");
        await using var owned = server;
        var (ann, bo, cy) = (logins[0], logins[1], logins[2]);
        await server.PostJsonAsync("makefriend", bo.Session, ("FriendID", ann.Identifier));
        Assert.Equal(4, (await server.PostJsonAsync("makefriend", ann.Session, ("FriendID", bo.Identifier))).GetProperty("Kind").GetInt32());
        Assert.Equal(0, (await server.PostJsonAsync("makefriend", ann.Session, ("FriendID", bo.Identifier))).GetProperty("Kind").GetInt32());
        Assert.False(server.StoredAccount(ann.Identifier).GetProperty("Friends").TryGetProperty(bo.Identifier, out _));
        Assert.Equal(2, server.StoredAccount(bo.Identifier).GetProperty("Friends").GetProperty(ann.Identifier).GetProperty("Kind").GetInt32());
        Assert.Equal(4, (await server.PostJsonAsync("confirmmakefriend", ann.Session, ("FriendID", bo.Identifier), ("Ask", "1"))).GetProperty("Kind").GetInt32());
        Assert.Equal(4, (await server.PostJsonAsync("confirmmakefriend", ann.Session, ("FriendID", bo.Identifier), ("Ask", "1"))).GetProperty("Kind").GetInt32());

        // Builds a list with exactly the allowed number of entries, all of one kind. The ids
        // belong to no account, so they just take up room.
        static JsonObject Full(int kind) => new(Enumerable.Range(0, Commands.Social.SocialRules.MaxEntries)
            .Select(i => KeyValuePair.Create($"gone{i}", (JsonNode?)new JsonObject { ["Kind"] = kind })));
        SetTeam(server, cy, t => t["Friends"] = Full(2));
        // With the list full of one-way follows, one more is refused with this code.
        Assert.Equal("5048", await server.PostAsync("makefriend", cy.Session, ("FriendID", bo.Identifier)));
        await server.PostJsonAsync("makefriend", ann.Session, ("FriendID", cy.Identifier));
        // Ann follows Cy first, so Cy's follow would be a mutual one. The list is replaced after
        // that, and a full list of mutual entries gives a different code.
        SetTeam(server, cy, t => t["Friends"] = Full(4));
        Assert.Equal("5049", await server.PostAsync("makefriend", cy.Session, ("FriendID", ann.Identifier)));
        // Cy's list is still full here, but the reply is the one for following oneself, so that
        // check comes before the limits.
        Assert.Equal("5042", await server.PostAsync("makefriend", cy.Session, ("FriendID", cy.Identifier)));
    }

    [Fact]
    public async Task TheLeagueStartTakesOnlyTheStageOfTheCallersLeagueLevel()
    {
        var (server, logins) = await PlayersAsync("Ann", "Bo");
        await using var owned = server;
        // The stages are the other way round from NineLeagues: level 1 plays on 12 and level 2 on
        // 10. With 100 points the account is on level 1, so stage 10 is refused; with 250 it is on
        // level 2 and the same stage is right.
        server.WriteDataFile("pvp", """
            [
              {"Lv": 1, "LowScore": 0, "HighScore": 199, "BasicScore": 12, "Calculate": 6, "Stage": 12, "SearchCost": 100},
              {"Lv": 2, "LowScore": 200, "HighScore": 599, "BasicScore": 14, "Calculate": 7, "Stage": 10, "SearchCost": 200}
            ]
            """);
        var ann = logins[0];
        SetTeam(server, ann, t => { t["mMoney"] = 1000; t["PVPTicket"] = 2; t["PVPIntegral"] = 100; });
        await server.PostJsonAsync("pvpgetenemy", ann.Session, ("Identifier", ann.Identifier), ("Kind", "1"));
        Assert.Equal("The stage is not the stage of the account's league level.", await server.RefusedAsync("pvpstart", ann.Session, ("StageID", "10")));
        SetTeam(server, ann, t => t["PVPIntegral"] = 250);
        // One of the two tickets is left, so the refused start took none. The search made before
        // the points changed still serves for this one.
        Assert.Equal(1, (await server.PostJsonAsync("pvpstart", ann.Session, ("StageID", "10"))).GetProperty("PVPTicket").GetInt32());
    }

    /// <summary>
    /// The login reply has to carry the rule's own value, so a changed constant reaches the client
    /// without a second edit.
    /// </summary>
    [Fact]
    public async Task TheLoginAnswersTheLiveSearchTime()
    {
        await using var server = await TestServer.StartAsync();
        var login = await server.LoginAsync(new string('d', 32));
        Assert.Equal(Commands.League.LeagueRules.LiveSearchTime, login.Team.GetProperty("RTSearch").GetInt32());
    }

    /// <summary>
    /// Both limits are tried at their edge: 120 characters pass and 121 do not, and a second line
    /// is refused after 9 seconds but accepted after 10. Zero seconds means that no earlier line is
    /// sent.
    /// </summary>
    [Theory]
    [InlineData(120, 0, "")]
    [InlineData(121, 0, "543")]
    [InlineData(10, 9, "5112")]
    [InlineData(10, 10, "")]
    public async Task ChatLinesKeepTheWindowsLengthAndPace(int length, int secondsAfterLast, string reply)
    {
        var (server, logins) = await PlayersAsync("Ann");
        await using var owned = server;
        if (secondsAfterLast > 0)
        {
            Assert.Equal(string.Empty, await server.PostAsync("addchat", logins[0].Session, ("Context", "first")));
            server.Clock.Advance(TimeSpan.FromSeconds(secondsAfterLast));
        }
        // The letter takes two bytes in UTF-8, so 120 of them are 240 bytes; the accepted row
        // shows that the limit counts characters and not bytes.
        Assert.Equal(reply, await server.PostAsync("addchat", logins[0].Session, ("Context", string.Concat(Enumerable.Repeat("é", length)))));
    }
}
