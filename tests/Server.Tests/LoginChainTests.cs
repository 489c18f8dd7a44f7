/*
 * Checks the requests a client makes to log in, version, dataversion, devicelogin and
 * checksession, against a server with its own database. Apart from the last, each test starts a
 * TestServer, posts forms to it and checks the replies, the test clock or the rows in the
 * database. Account creation is judged by the count in accounts, so a refused login must leave it
 * at zero. The last test starts LocalGameServer directly because it sets the server version
 * itself.
 */
using System.Text.Json;
using Courtside.Server.Commands;

namespace Courtside.Server.Tests;

public class LoginChainTests
{
    private const string Device = "0cc175b9c0f1b6a831c399e269772661";

    [Fact]
    public async Task ANewDeviceRunsTheChainAndGetsANewAccountAtTeamLevelZero()
    {
        await using var server = await TestServer.StartAsync();

        Assert.Equal("2.02", await server.PostAsync("version", ("Identifier", Device), ("Language", "0"), ("Version", "2.02")));
        using var versions = JsonDocument.Parse(await server.PostAsync("dataversion", ("Version", "2.02")));
        Assert.Equal(JsonValueKind.Array, versions.RootElement.ValueKind);

        var login = await server.LoginAsync(Device);
        var team = login.Team;
        // The server issues its own identifier of 24 hex digits; the 32-digit device value must
        // not come back as the account's identifier.
        Assert.Matches("^[0-9a-f]{24}$", login.Identifier);
        Assert.NotEqual(Device, login.Identifier);
        // The text before the first semicolon is the name=value pair; any cookie attributes come
        // after it.
        Assert.Equal(CommandDispatcher.SessionCookie + "=" + login.SessionId, login.Cookie.Split(';')[0]);
        Assert.Equal(0, team.GetProperty("Player").GetProperty("Lv").GetInt32());
        Assert.Equal(login.Identifier, team.GetProperty("Player").GetProperty("Identifier").GetString());
        Assert.Equal(20, team.GetProperty("mPower").GetInt32());
        // Exact equality works because the server takes its time from the test clock, which stands
        // still until a test advances it.
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime, team.GetProperty("LoginTime").GetDateTime());
        // GetDateTime gives Kind Utc for text that ends in Z; a time without a zone would read as
        // Unspecified.
        Assert.Equal(DateTimeKind.Utc, team.GetProperty("PowerCD").GetDateTime().Kind);
        Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM accounts;"));
    }

    [Fact]
    public async Task TheLoginReplyUsesTheRecordFieldNamesAndNoComputedPropertyNames()
    {
        await using var server = await TestServer.StartAsync();
        var team = (await server.LoginAsync(Device)).Team;
        var members = team.EnumerateObject().Select(m => m.Name).ToHashSet();
        string[] fields =
        [
            "Identifier", "sessionID", "FBName", "FBID", "GroupID", "IdentifierTime", "LoginTime", "PowerCD", "mSocialCoin",
            "LifetimeRecord", "DailyCount", "DailyRecord", "Player", "Items", "SkillCards", "PlayerBank", "Friends",
            "MercenaryIDs", "mPVPCoin", "PVPIntegral", "mMoney", "mPower", "mDiamond", "MaxPlayerBank",
        ];
        // Except leaves the expected names that the reply lacks, so extra members pass here; the
        // next check names those that must be absent.
        Assert.Empty(fields.Except(members));
        // The client's decoder fails on a member named like a read-only property, and runs setters for these.
        string[] properties = ["Money", "Power", "Diamond", "PVPCoin", "SocialCoin", "HighestLv", "PVPLV", "Mercenaries", "TeamRecord"];
        // The comparison is case sensitive and takes whole names: mMoney must be there while Money
        // must not.
        Assert.Empty(properties.Intersect(members));

        var player = team.GetProperty("Player");
        Assert.Equal(1, player.GetProperty("ID").GetInt32());
        Assert.Equal(-1, player.GetProperty("HeadTextureNo").GetInt32());
        Assert.Equal(97, player.GetProperty("NextMainStageID").GetInt32());
        Assert.Equal([50, 60], player.GetProperty("MercenaryIDs").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal(JsonValueKind.Object, team.GetProperty("Friends").ValueKind);
        Assert.True(team.GetProperty("LifetimeRecord").TryGetProperty("OutScore100", out _));
        Assert.False(team.TryGetProperty("OpenID", out _));
    }

    [Fact]
    public async Task ASecondLoginOfTheDeviceGetsTheSameAccountAndEndsTheEarlierSession()
    {
        await using var server = await TestServer.StartAsync();
        var first = await server.LoginAsync(Device);
        // Moving the clock makes the second LoginTime differ from the first, so the check below
        // proves that it was renewed.
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        var second = await server.LoginAsync(Device);
        var other = await server.LoginAsync("92eb5ffee6ae2fec3ad71c777531578f");

        Assert.Equal(first.Identifier, second.Identifier);
        Assert.NotEqual(first.SessionId, second.SessionId);
        Assert.NotEqual(first.Identifier, other.Identifier);
        Assert.Equal(TestServer.LoginFirst, await server.PostAsync("checksession", first.Session));
        Assert.Contains(second.SessionId, await server.PostAsync("checksession", second.Session));
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime, second.Team.GetProperty("LoginTime").GetDateTime());
        Assert.Equal(2, server.Scalar("SELECT COUNT(*) FROM accounts;"));
    }

    [Fact]
    public async Task TheWarmUpBeforeListeningLeavesTheServersOwnDatabaseUntouched()
    {
        await using var server = await TestServer.StartAsync(warmUp: true);

        Assert.Empty(server.AccountDocuments());
        using (var connection = server.OpenDatabase())
        using (var command = connection.CreateCommand())
        {
            // Counts cannot be negative, so a sum of 0 proves that all three tables are empty;
            // SQLite returns it as a long, hence 0L.
            command.CommandText = "SELECT (SELECT COUNT(*) FROM sessions) + (SELECT COUNT(*) FROM analytics) + (SELECT COUNT(*) FROM command_replies);";
            Assert.Equal(0L, command.ExecuteScalar());
        }
        var login = await server.LoginAsync("first-real-device");
        Assert.Equal("{\"sessionID\":\"" + login.SessionId + "\"}", await server.PostAsync("checksession", login.Session));
    }

    [Fact]
    public async Task AccountsAndTheirSessionsOutliveARestartOfTheServer()
    {
        // The test owns the folder, so disposing the first server leaves the database file for the
        // second one.
        var folder = TestServer.NewFolder();
        Login login;
        await using (var server = await TestServer.StartAsync(folder: folder))
        {
            login = await server.LoginAsync(Device);
        }
        await using (var server = await TestServer.StartAsync(folder: folder))
        {
            // Checked before the next login, because a new login of the same device ends this
            // session.
            Assert.Contains(login.SessionId, await server.PostAsync("checksession", login.Session));
            Assert.Equal(login.Identifier, (await server.LoginAsync(Device)).Identifier);
        }
        TestServer.DeleteFolder(folder);
    }

    /// <summary>
    /// A null device leaves the field out of the form, which must be refused like an empty one. The
    /// other rows try path characters, 65 characters, a space and, through the version command, a
    /// letter outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("devicelogin", null, "Identifier")]
    [InlineData("devicelogin", "", "Identifier")]
    [InlineData("devicelogin", "../../etc/passwd", "Identifier")]
    [InlineData("devicelogin", "0123456789012345678901234567890123456789012345678901234567890123X", "Identifier")]
    [InlineData("devicelogin", "abc def", "Identifier")]
    [InlineData("version", "a\u00e9", "Identifier")]
    public async Task AMalformedDeviceIdentityIsRefusedAndCreatesNoAccount(string word, string? device, string field)
    {
        await using var server = await TestServer.StartAsync();
        (string, string)[] form = device is null ? [("Language", "0")] : [("Identifier", device), ("Language", "0")];
        var reply = await server.PostAsync(word, form);
        Assert.Equal(ServerErrors.BadField(field), TestServer.ClientErrorMessage(reply));
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM accounts;"));
    }

    /// <summary>
    /// The device identity is valid in each row, so the refusal must name the one bad field.
    /// Language 4 is a number and still refused, and the line break stands inside a text field.
    /// </summary>
    [Theory]
    [InlineData("Language", "x")]
    [InlineData("Language", "4")]
    [InlineData("Version", "two")]
    [InlineData("DeviceType", "line\nbreak")]
    public async Task MalformedLoginFieldsAreRefused(string field, string value)
    {
        await using var server = await TestServer.StartAsync();
        var reply = await server.PostAsync("devicelogin", ("Identifier", Device), (field, value));
        Assert.Equal(ServerErrors.BadField(field), TestServer.ClientErrorMessage(reply));
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM accounts;"));
    }

    [Fact]
    public async Task TheServerVersionIsASettingAndReadsAsAnInvariantNumber()
    {
        var folder = TestServer.NewFolder();
        await using var server = await LocalGameServer.StartAsync(new ServerOptions
        {
            DatabasePath = Path.Combine(folder, "db.sqlite"),
            ContentDirectory = folder,
            ServerVersion = 2.1m,
        });
        using var http = new HttpClient { BaseAddress = server!.BaseAddress };
        using var reply = await http.PostAsync("version", new FormUrlEncodedContent([]));
        // The decimal 2.1m must read with a point whatever the machine's culture, and the empty
        // form shows that version needs no fields to answer.
        Assert.Equal("2.1", await reply.Content.ReadAsStringAsync());
        Assert.Equal("127.0.0.1", server.BaseAddress.Host);
        Assert.EndsWith("/", server.BaseAddress.AbsoluteUri);
        TestServer.DeleteFolder(folder);
    }
}
