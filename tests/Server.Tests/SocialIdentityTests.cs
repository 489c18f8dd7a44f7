/*
 * Tests social sign-in and what hangs on it: tokens, linking an identity to a game account, the
 * friend list and pictures, then social events and player names. Signing in over HTTP returns an
 * id, name and token; the token serves as a bearer header on the social pages and as form fields
 * in game requests. The first class follows an identity from sign-in through login, link, cover
 * and unlink, and the second uses plain game accounts. Tokens and sessions belong to the server a
 * test started, and expiry is reached by advancing that server's clock.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class SocialIdentityTests
{
    /// <summary>
    /// Two fixed devices, so that a test can tell the account a device owns from the account an
    /// identity is linked to.
    /// </summary>
    private const string DeviceA = "0a0a0a0a0a0a0a0a0a0a0a0a0a0a0a0a";
    private const string DeviceB = "0b0b0b0b0b0b0b0b0b0b0b0b0b0b0b0b";
    private const string Passphrase = "correct horse";

    private sealed record SignIn(string Id, string Name, string Token);

    /// <summary>
    /// Hands back the raw reply whatever its status, so that tests can check refusals; the caller
    /// disposes it.
    /// </summary>
    private static async Task<HttpResponseMessage> PostSignInAsync(TestServer server, string name, string passphrase) =>
        await server.Http.PostAsync("social/login", new FormUrlEncodedContent(new Dictionary<string, string> { ["name"] = name, ["passphrase"] = passphrase }));

    /// <summary>
    /// For sign-ins that must succeed: any status but OK fails the test here. A name not seen
    /// before creates the identity, so there is no separate registration step.
    /// </summary>
    private static async Task<SignIn> SignInAsync(TestServer server, string name, string passphrase = Passphrase)
    {
        using var reply = await PostSignInAsync(server, name, passphrase);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        var json = JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement;
        return new SignIn(json.GetProperty("id").GetString()!, json.GetProperty("name").GetString()!, json.GetProperty("token").GetString()!);
    }

    private static async Task<HttpResponseMessage> GetWithTokenAsync(TestServer server, string path, string? token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, path);
        // A null token sends no Authorization header at all, while an empty one still sends the
        // Bearer scheme. The two are different cases for the server.
        if (token is not null)
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        }
        return await server.Http.SendAsync(request);
    }

    /// <summary>
    /// The optional token replaces the identity's own, which lets a test claim one identity while
    /// presenting another's token.
    /// </summary>
    private static (string, string)[] Social(SignIn identity, string? token = null) =>
        [("FBID", identity.Id), ("FBName", identity.Name), ("FBToken", token ?? identity.Token)];

    /// <summary>
    /// Sets the club name in the stored document, so that a reply naming the holder of an identity
    /// can be told apart from the identity's own name.
    /// </summary>
    private static async Task<Login> NamedRoleAsync(TestServer server, string device, string name)
    {
        var login = await server.LoginWithRoleAsync(device);
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            team["Player"]!["Name"] = name;
            return team.ToJsonString();
        });
        return login;
    }

    private static async Task<string> RefusedLoginAsync(TestServer server, string device, params (string, string)[] social) =>
        await server.RefusedAsync("devicelogin", [("Identifier", device), .. social]);

    [Fact]
    public async Task TheFirstSignInCreatesTheIdentityAndLaterOnesMustGiveItsPassphrase()
    {
        await using var server = await TestServer.StartAsync();
        var first = await SignInAsync(server, "Ann Lee");
        // Names are matched without regard to case, and the spelling of the first sign-in is the
        // one kept: "ann lee" gets the same id and is answered as "Ann Lee". The token is new each
        // time.
        var again = await SignInAsync(server, "ann lee");
        Assert.Equal((first.Id, "Ann Lee"), (again.Id, again.Name));
        Assert.NotEqual(first.Token, again.Token);
        Assert.Equal(32, first.Token.Length);

        // A wrong passphrase for a known name is Unauthorized, while one that is too short is a
        // BadRequest, even for a name that does not exist yet.
        using var wrong = await PostSignInAsync(server, "Ann Lee", "wrong horse");
        Assert.Equal(HttpStatusCode.Unauthorized, wrong.StatusCode);
        using var shortPassphrase = await PostSignInAsync(server, "Bo", "short");
        Assert.Equal(HttpStatusCode.BadRequest, shortPassphrase.StatusCode);

        // Neither the passphrase nor a token is kept as it was given.
        var stored = await File.ReadAllBytesAsync(server.DatabasePath);
        // SQLite in write-ahead mode may still hold recent writes in the "-wal" file, so searching
        // the main file alone could miss them. Both decodings keep ASCII text intact, which is
        // enough to find the passphrase or token.
        var text = System.Text.Encoding.UTF8.GetString(stored) + File.ReadAllText(server.DatabasePath + "-wal", System.Text.Encoding.Latin1);
        Assert.DoesNotContain(Passphrase, text);
        Assert.DoesNotContain(first.Token, text);
        // One row for each of the two successful sign-ins; the refused ones issued nothing, and
        // the second did not replace the first.
        Assert.Equal(2, server.Scalar("SELECT COUNT(*) FROM social_tokens;"));
    }

    [Fact]
    public async Task TheProfileAnswersOnlyToALiveTokenForThirtyDays()
    {
        await using var server = await TestServer.StartAsync();
        var ann = await SignInAsync(server, "Ann");
        using (var me = await GetWithTokenAsync(server, "social/me", ann.Token))
        {
            var json = JsonDocument.Parse(await me.Content.ReadAsStringAsync()).RootElement;
            Assert.Equal((ann.Id, "Ann"), (json.GetProperty("id").GetString(), json.GetProperty("name").GetString()));
        }
        // Four ways to fail: no header, an empty token, a well-formed token that was not issued,
        // and the real token in upper case, which shows that case matters.
        foreach (var token in new[] { null, "", new string('0', 32), ann.Token.ToUpperInvariant() })
        {
            using var refused = await GetWithTokenAsync(server, "social/me", token);
            Assert.Equal(HttpStatusCode.Unauthorized, refused.StatusCode);
        }
        // Exactly thirty days is already too late: the token is valid only before that moment.
        server.Clock.Advance(TimeSpan.FromDays(30));
        using var expired = await GetWithTokenAsync(server, "social/me", ann.Token);
        Assert.Equal(HttpStatusCode.Unauthorized, expired.StatusCode);
    }

    [Fact]
    public async Task ALoginWithTheIdentityOpensItsLinkedAccountOnAnyDeviceAndTheDeviceKeepsItsOwn()
    {
        await using var server = await TestServer.StartAsync();
        var ann = await SignInAsync(server, "Ann");
        var onA = await server.LoginAsync(DeviceA, Social(ann));
        Assert.Equal((ann.Id, "Ann"), (onA.Team.GetProperty("FBID").GetString(), onA.Team.GetProperty("FBName").GetString()));

        // Device B gets its own account before Ann signs in there, so there is something for it to
        // keep.
        var own = await server.LoginAsync(DeviceB);
        // Signs in again for a new token, showing that the link belongs to the identity and not to
        // the token first used.
        var annOnB = await server.LoginAsync(DeviceB, Social(await SignInAsync(server, "Ann")));
        Assert.Equal(onA.Identifier, annOnB.Identifier);
        Assert.NotEqual(own.Identifier, annOnB.Identifier);
        // Without the social fields the device decides again, so the login with Ann's identity did
        // not rebind device B.
        Assert.Equal(own.Identifier, (await server.LoginAsync(DeviceB)).Identifier);
    }

    [Fact]
    public async Task AMissingExpiredOrForgedTokenNeverOpensAnAccount()
    {
        await using var server = await TestServer.StartAsync();
        var ann = await SignInAsync(server, "Ann");
        var bo = await SignInAsync(server, "Bo");
        // Both identities are linked to accounts first, so the refusals below protect an account
        // that really exists.
        var annAccount = await server.LoginAsync(DeviceA, Social(ann));
        var boAccount = await server.LoginAsync(DeviceB, Social(bo));
        const string refusal = "The social sign-in is missing, has expired or names another identity; sign in again.";

        // Three forgeries in turn: no token, a token that was not issued, and a live token that
        // belongs to Bo. The last shows that the token must match the claimed id, not merely be
        // valid.
        Assert.Equal(refusal, await RefusedLoginAsync(server, DeviceB, ("FBID", ann.Id), ("FBName", "Ann")));
        Assert.Equal(refusal, await RefusedLoginAsync(server, DeviceB, Social(ann, token: new string('f', 32))));
        Assert.Equal(refusal, await RefusedLoginAsync(server, DeviceB, Social(ann, token: bo.Token)));
        // Linking and covering make the same check as login, even from a session that is itself
        // valid.
        foreach (var word in new[] { "fblink", "fbcover" })
        {
            Assert.Equal(refusal, await server.RefusedAsync(word, [boAccount.Session, .. Social(ann, token: bo.Token)]));
        }
        server.Clock.Advance(TimeSpan.FromDays(31));
        Assert.Equal(refusal, await RefusedLoginAsync(server, DeviceB, Social(ann)));
        // The device still opens Ann's account without a social sign-in. That gives a session
        // opened after the clock moved, so the refusal below is due to the expired token.
        var fresh = await server.LoginAsync(DeviceA);
        Assert.Equal(annAccount.Identifier, fresh.Identifier);
        Assert.Equal(refusal, await server.RefusedAsync("fbcover", [fresh.Session, .. Social(ann)]));
    }

    [Fact]
    public async Task ALinkTakesAFreeIdentityAndNamesTheHolderOfATakenOneWhichCoverThenOpens()
    {
        await using var server = await TestServer.StartAsync(dice: _ => 0);
        F.WriteTo(server);
        var annRole = await NamedRoleAsync(server, DeviceA, "Ann's club");
        var boRole = await NamedRoleAsync(server, DeviceB, "Bo's club");
        var ann = await SignInAsync(server, "Ann");

        Assert.Equal("ok", await server.PostAsync("fblink", [annRole.Session, .. Social(ann)]));
        Assert.Equal(ann.Id, server.StoredAccount(annRole.Identifier).GetProperty("FBID").GetString());
        // The reply has two shapes: "ok" when the identity was free, or the holder's name and
        // level when it is taken. A taken identity is not moved, so Bo's FBID stays empty.
        var held = await server.PostJsonAsync("fblink", [boRole.Session, .. Social(ann)]);
        Assert.Equal(("Ann's club", 1), (held.GetProperty("Name").GetString(), held.GetProperty("Lv").GetInt32()));
        Assert.Equal(string.Empty, server.StoredAccount(boRole.Identifier).GetProperty("FBID").GetString());

        // Cover accepts the taken identity. From then on device B opens Ann's account when it
        // sends her identity, and still opens Bo's when it does not.
        Assert.Equal("ok", await server.PostAsync("fbcover", [boRole.Session, .. Social(ann)]));
        Assert.Equal(annRole.Identifier, (await server.LoginAsync(DeviceB, Social(ann))).Identifier);
        Assert.Equal(boRole.Identifier, (await server.LoginAsync(DeviceB)).Identifier);

        // Ann's account was opened from device B after her first session was issued, so a new
        // login supplies the session for the unlink.
        var annAgain = await server.LoginAsync(DeviceA);
        Assert.Equal("ok", await server.PostAsync("fbunlink", annAgain.Session));
        // Unlinking clears the account on the identity's row, leaving cover with nothing to open.
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM social_identities WHERE account_id IS NOT NULL;"));
        Assert.Equal("No account is linked to that social identity.", await server.RefusedAsync("fbcover", [annAgain.Session, .. Social(ann)]));
        // With no account linked, the same social login falls back to the device's own account,
        // which is Bo's.
        Assert.Equal(boRole.Identifier, (await server.LoginAsync(DeviceB, Social(ann))).Identifier);
    }

    [Fact]
    public async Task FriendsAreTheIdentitiesOfTheAccountsBothWaysFriends()
    {
        await using var server = await TestServer.StartAsync(dice: _ => 0);
        F.WriteTo(server);
        var annRole = await NamedRoleAsync(server, DeviceA, "Ann's club");
        var boRole = await NamedRoleAsync(server, DeviceB, "Bo's club");
        var ann = await SignInAsync(server, "Ann");
        var bo = await SignInAsync(server, "Bo");
        await server.PostAsync("fblink", [annRole.Session, .. Social(ann)]);
        await server.PostAsync("fblink", [boRole.Session, .. Social(bo)]);

        // Returns identity names, "Ann" and "Bo", rather than the club names of the accounts, so
        // the assertions also show that accounts are mapped back to their identities.
        async Task<string[]> FriendsOf(SignIn who)
        {
            using var reply = await GetWithTokenAsync(server, "social/me/friends", who.Token);
            return JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement.GetProperty("data")
                .EnumerateArray().Select(f => f.GetProperty("name").GetString()!).ToArray();
        }

        await server.PostJsonAsync("makefriend", annRole.Session, ("FriendID", boRole.Identifier));
        // A one-sided follow is not enough to be listed.
        Assert.Empty(await FriendsOf(ann));
        await server.PostJsonAsync("makefriend", boRole.Session, ("FriendID", annRole.Identifier));
        // Bo's follow makes his entry mutual, but Ann's stays a plain follow until she confirms.
        // Writing Kind 4 into her record completes the pair without the confirm request.
        server.EditAccount(annRole.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            team["Friends"]![boRole.Identifier]!["Kind"] = 4;
            return team.ToJsonString();
        });
        Assert.Equal(["Bo"], await FriendsOf(ann));
        Assert.Equal(["Ann"], await FriendsOf(bo));
    }

    /// <summary>
    /// The limits are 16 and 256 inclusive for either side: 15 and 257 are refused. The 256 by 128
    /// row would fail if width and height were swapped.
    /// </summary>
    [Theory]
    [InlineData(16, 16, HttpStatusCode.OK)]
    [InlineData(256, 128, HttpStatusCode.OK)]
    [InlineData(15, 16, HttpStatusCode.BadRequest)]
    [InlineData(128, 257, HttpStatusCode.BadRequest)]
    public async Task PicturesArePngsOfTheAskedSizeWithinBounds(int width, int height, HttpStatusCode expected)
    {
        await using var server = await TestServer.StartAsync();
        var ann = await SignInAsync(server, "Ann Lee");
        using var reply = await server.Http.GetAsync($"social/{ann.Id}/picture?width={width}&height={height}");
        Assert.Equal(expected, reply.StatusCode);
        if (expected != HttpStatusCode.OK)
        {
            return;
        }
        var png = await reply.Content.ReadAsByteArrayAsync();
        Assert.Equal("image/png", reply.Content.Headers.ContentType!.MediaType);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        // In a PNG the 8-byte signature is followed by the header chunk's 4-byte length and 4-byte
        // type, so the width starts at byte 16 and the height at byte 20, both big-endian.
        Assert.Equal((width, height), (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20))));
        // The size is valid here, so NotFound can only come from the unknown id.
        using var unknown = await server.Http.GetAsync("social/ffffffffffffffff/picture?width=16&height=16");
        Assert.Equal(HttpStatusCode.NotFound, unknown.StatusCode);
    }
}

/// <summary>
/// Covers the feed of relation events, with its time filter and its limit of fifty, and the rules
/// for player names including the bad-word list.
/// </summary>
public class SocialEventAndNamingTests
{
    /// <summary>
    /// Despite its name, this leaves the two accounts unrelated; a test makes the follows it needs.
    /// The names are set through the game's own request, so they pass the naming rules. The caller
    /// disposes the server.
    /// </summary>
    private static async Task<(TestServer Server, Login Ann, Login Bo)> FriendsAsync()
    {
        var server = await TestServer.StartAsync(dice: _ => 0);
        F.WriteTo(server);
        var ann = await server.LoginWithRoleAsync("0a0a0a0a0a0a0a0a0a0a0a0a0a0a0a0a");
        var bo = await server.LoginWithRoleAsync("0b0b0b0b0b0b0b0b0b0b0b0b0b0b0b0b");
        await server.PostJsonAsync("changeplayername", ann.Session, ("NewPlayerName", "Ann"));
        await server.PostJsonAsync("changeplayername", bo.Session, ("NewPlayerName", "Bo"));
        return (server, ann, bo);
    }

    private static async Task<JsonElement[]> EventsAsync(TestServer server, Login login, params (string, string)[] fields) =>
        (await server.PostJsonAsync("looksocialevent", [login.Session, .. fields])).EnumerateArray().ToArray();

    /// <summary>
    /// The time travels as six separate whole-second fields, so any fraction of a second is
    /// dropped.
    /// </summary>
    private static (string, string)[] Since(DateTime t) =>
    [
        ("UTCYear", $"{t.Year}"), ("UTCMonth", $"{t.Month}"), ("UTCDay", $"{t.Day}"),
        ("UTCHour", $"{t.Hour}"), ("UTCMinute", $"{t.Minute}"), ("UTCSecond", $"{t.Second}"),
    ];

    [Fact]
    public async Task RelationEventsReachTheAccountAndItsFriendsNewerThanTheTimeSent()
    {
        var (server, ann, bo) = await FriendsAsync();
        await using var owned = server;
        var start = server.Clock.GetUtcNow().UtcDateTime;
        server.Clock.Advance(TimeSpan.FromSeconds(5));
        await server.PostJsonAsync("makefriend", ann.Session, ("FriendID", bo.Identifier));
        // Bo does not follow Ann yet, so her event, though already recorded, is not shown to him.
        Assert.Empty(await EventsAsync(server, bo));

        server.Clock.Advance(TimeSpan.FromSeconds(5));
        await server.PostJsonAsync("makefriend", bo.Session, ("FriendID", ann.Identifier));
        // Following back opens Ann's earlier event to Bo as well: hers from second 5 with value 3,
        // then his own from second 10 with value 4.
        var seen = await EventsAsync(server, bo);
        Assert.Equal([(ann.Identifier, 3), (bo.Identifier, 4)], seen.Select(e => (e.GetProperty("Identifier").GetString(), e.GetProperty("Value").GetInt32())));
        // Ann only follows Bo until she confirms, so she sees her own event alone.
        Assert.Equal([ann.Identifier], (await EventsAsync(server, ann)).Select(e => e.GetProperty("Identifier").GetString()));

        // Puts Ann's side at mutual directly in the record, after which she sees Bo's event too.
        server.EditAccount(ann.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            team["Friends"]![bo.Identifier]!["Kind"] = 4;
            return team.ToJsonString();
        });
        var both = await EventsAsync(server, ann, Since(start));
        Assert.Equal([(ann.Identifier, 3), (bo.Identifier, 4)], both.Select(e => (e.GetProperty("Identifier").GetString(), e.GetProperty("Value").GetInt32())));
        Assert.Equal("Bo", both[1].GetProperty("Player").GetProperty("Name").GetString());
        // The events lie at 5 and 10 seconds after the start. From second 6 only Bo's is left, and
        // from second 10 none is, because an event must be strictly newer than the time sent.
        Assert.Single(await EventsAsync(server, ann, Since(start.AddSeconds(6))));
        Assert.Empty(await EventsAsync(server, ann, Since(start.AddSeconds(10))));
        // The time counts only as a whole: a year without the other five fields is refused, and
        // the message names the year.
        Assert.Equal("Missing or invalid field UTCYear.", await server.RefusedAsync("looksocialevent", [ann.Session, ("UTCYear", "2025")]));
    }

    [Fact]
    public async Task AtMostFiftyEventsAnswerOldestFirst()
    {
        var (server, ann, _) = await FriendsAsync();
        await using var owned = server;
        using (var connection = server.OpenDatabase())
        using (var command = connection.CreateCommand())
        {
            // Inserts sixty events straight into the table, numbered 1 to 60 in value and one
            // second apart, event 1 falling one second after noon UTC on 1 March 2025. That is
            // more than one answer holds, without sixty game requests.
            command.CommandText = """
                WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 60)
                INSERT INTO social_events (account_id, kind, cause, value, num, target_id, happened_at)
                SELECT (SELECT id FROM accounts WHERE identifier = $me), 4, 1, i, 1, '', 1740830400000 + i * 1000 FROM n;
                """;
            command.Parameters.AddWithValue("$me", ann.Identifier);
            command.ExecuteNonQuery();
        }
        // Without a time the newest fifty are chosen, 11 to 60, yet still listed oldest first.
        var newest = (await EventsAsync(server, ann)).Select(e => e.GetProperty("Value").GetInt32()).ToArray();
        Assert.Equal(Enumerable.Range(11, 50), newest);
        // With a time the answer starts at the oldest event after it. Noon lies before all sixty,
        // so 1 to 50 come back and the last ten are left out.
        var after = (await EventsAsync(server, ann, Since(new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc)))).Select(e => e.GetProperty("Value").GetInt32());
        Assert.Equal(Enumerable.Range(1, 50), after);
    }

    /// <summary>
    /// Length is counted in text elements, not chars: an E with a combining accent is two chars but
    /// one element, and a joined family emoji is one element, so two of them meet the minimum. One
    /// letter is too short and twenty-one are too long. A control character or a leading space is
    /// refused whatever the length.
    /// </summary>
    [Theory]
    [InlineData("Bo", true)]
    [InlineData("B", false)]
    [InlineData("ÉÉÉÉÉÉÉÉÉÉÉÉÉÉÉÉÉÉÉÉ", true)]
    [InlineData("E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301E\u0301", true)]
    [InlineData("👨‍👩‍👧👨‍👩‍👧", true)]
    [InlineData("ABCDEFGHIJKLMNOPQRSTU", false)]
    [InlineData("Bo\u0007", false)]
    [InlineData(" Bo", false)]
    [InlineData("Big Idiot", false)]
    [InlineData("aaaaaaaaaaaaaaaaaaab", false)]
    public async Task NamesAreTwoToTwentyTextElementsWithoutControlsOrBadWords(string name, bool accepted)
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        // The list mixes a plain word, a pattern with nested repetition and a pattern that does
        // not parse. Acceptable names must still pass with the broken entry present.
        server.WriteDataFile("dirtywords", """[{"Word": "idiot"}, {"Word": "(a+)+b"}, {"Word": "(x"}]""");
        var login = await server.LoginWithRoleAsync("0c0c0c0c0c0c0c0c0c0c0c0c0c0c0c0c");
        // Posts without expecting success or refusal, since the rows go both ways; a refusal is
        // recognised by the "{err:" prefix.
        var reply = await server.PostAsync("changeplayername", login.Session, ("NewPlayerName", name));
        Assert.Equal(accepted, !reply.StartsWith("{err:", StringComparison.Ordinal));
        // These rows must fail because of the word list and not for their length, so the exact
        // message is checked. "Big Idiot" also shows that the match ignores case.
        if (name.Contains("Idiot") || name.StartsWith('a'))
        {
            Assert.Equal("{err: That name contains a word that is not allowed.}", reply);
        }
    }

    [Fact]
    public async Task AnInvalidBadWordIsMatchedAsPlainText()
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        server.WriteDataFile("dirtywords", """[{"Word": "(x"}]""");
        var login = await server.LoginWithRoleAsync("0d0d0d0d0d0d0d0d0d0d0d0d0d0d0d0d");
        // The unclosed bracket makes "(x" an invalid pattern, so it is looked for literally:
        // "Max(x" contains it and is refused, while "Max" does not and is accepted.
        Assert.Equal("That name contains a word that is not allowed.", await server.RefusedAsync("changeplayername", login.Session, ("NewPlayerName", "Max(x")));
        Assert.Equal("Max", (await server.PostJsonAsync("changeplayername", login.Session, ("NewPlayerName", "Max"))).GetProperty("Name").GetString());
    }
}
