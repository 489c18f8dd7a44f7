/*
 * Drives a test server through its command words to pin down when a session counts as live: its id
 * comes in the form or the login cookie, matches in letter case, has not idled too long and agrees
 * with an account identifier sent beside it. The two theories read their words from the default
 * command registry, so a newly registered word that is not open to everyone is tested without an
 * edit to the lists. They also compare the stored account documents before and after, because a
 * refused command must leave no trace. Idle expiry is reached by moving the server's clock by
 * hand.
 */
using System.Text.Json;
using Courtside.Server.Commands;

namespace Courtside.Server.Tests;

public class SessionTests
{
    private const string Device = "d41d8cd98f00b204e9800998ecf8427e";
    private const string OtherDevice = "900150983cd24fb0d6963f7d28e17f72";

    /// <summary>Every registered word that needs a session, each with a form that is valid apart from the session.</summary>
    public static TheoryData<string> GuardedWords()
    {
        var words = new TheoryData<string>();
        // Filtering on "not Open" takes in words of whatever stricter access level the registry
        // knows.
        foreach (var handler in CommandRegistry.CreateDefault().Handlers.Where(h => h.Access != CommandAccess.Open))
        {
            words.Add(handler.Word);
        }
        return words;
    }

    /// <summary>
    /// Supplies the other fields a word needs, so that a refusal can be put down to the session or
    /// identifier under test and not to a missing field. Words without an arm send nothing extra; a
    /// new guarded word with a required field belongs here.
    /// </summary>
    private static (string, string)[] ValidFields(string word) => word switch
    {
        "gametime" => [("Time", "13")],
        "lastscreenid" or "lasteventid" => [("ID", "2")],
        _ => [],
    };

    [Theory]
    [MemberData(nameof(GuardedWords))]
    public async Task AGuardedCommandWithoutALiveSessionAsksForALogin(string word)
    {
        await using var server = await TestServer.StartAsync(developer: true);
        var login = await server.LoginAsync(Device);
        // Taken after the login, which itself writes the account, so the comparison covers just
        // the refused posts.
        var before = server.AccountDocuments();

        // Four ways to lack a session: no field, an unknown id, an empty id, and the real id in
        // upper case, which must not match.
        Assert.Equal(TestServer.LoginFirst, await server.PostAsync(word, ValidFields(word)));
        Assert.Equal(TestServer.LoginFirst, await server.PostAsync(word, [("sessionID", "not-a-session"), .. ValidFields(word)]));
        Assert.Equal(TestServer.LoginFirst, await server.PostAsync(word, [("sessionID", ""), .. ValidFields(word)]));
        Assert.Equal(TestServer.LoginFirst, await server.PostAsync(word, [("sessionID", login.SessionId.ToUpperInvariant()), .. ValidFields(word)]));
        Assert.Equal(before, server.AccountDocuments());
    }

    [Fact]
    public async Task ASessionEndsAfterItsIdleLifetimeAndEachUseKeepsItAlive()
    {
        await using var server = await TestServer.StartAsync();
        var login = await server.LoginAsync(Device);
        // Two steps of this length add up to more than one lifetime, so the second check passes
        // only if the first one restarted the idle time.
        var almost = ServerOptions.DefaultSessionIdleLifetime - TimeSpan.FromMinutes(5);

        server.Clock.Advance(almost);
        Assert.Contains(login.SessionId, await server.PostAsync("checksession", login.Session));
        server.Clock.Advance(almost);
        Assert.Contains(login.SessionId, await server.PostAsync("checksession", login.Session));
        // Counted from the last successful check, not from the login.
        server.Clock.Advance(ServerOptions.DefaultSessionIdleLifetime + TimeSpan.FromSeconds(1));
        Assert.Equal(TestServer.LoginFirst, await server.PostAsync("checksession", login.Session));
        // The expired row is deleted, not just passed over.
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM sessions;"));

        // Expiry ends the session and not the account: the same device gets the same identifier
        // back.
        var again = await server.LoginAsync(Device);
        Assert.Equal(login.Identifier, again.Identifier);
        Assert.Contains(again.SessionId, await server.PostAsync("checksession", again.Session));
    }

    [Fact]
    public async Task CheckSessionAnswersTheSessionItHolds()
    {
        await using var server = await TestServer.StartAsync();
        var login = await server.LoginAsync(Device);
        using var reply = JsonDocument.Parse(await server.PostAsync("checksession", login.Session, ("Identifier", login.Identifier)));
        Assert.Equal(login.SessionId, reply.RootElement.GetProperty("sessionID").GetString());
    }

    [Fact]
    public async Task TheLoginCookieAloneCarriesTheSessionButMayNotContradictTheForm()
    {
        await using var server = await TestServer.StartAsync();
        var login = await server.LoginAsync(Device);
        var other = await server.LoginAsync(OtherDevice);

        // The client sends the whole Set-Cookie value back, attributes included.
        Assert.Contains(login.SessionId, await server.SendAsync("checksession", new FormUrlEncodedContent([]), login.Cookie));
        // Both sessions are live but belong to different accounts. Neither the cookie nor the form
        // wins; the disagreement itself is refused.
        Assert.Equal(TestServer.LoginFirst,
            await server.SendAsync("checksession", new FormUrlEncodedContent([new("sessionID", other.SessionId)]), login.Cookie));
    }

    /// <summary>The guarded words whose "Identifier" field must be the caller's (all but the lookups of other players).</summary>
    public static TheoryData<string> SelfIdentifiedWords()
    {
        var words = new TheoryData<string>();
        foreach (var handler in CommandRegistry.CreateDefault().Handlers.Where(h => h.Access != CommandAccess.Open && h is not INamesOtherAccount))
        {
            words.Add(handler.Word);
        }
        return words;
    }

    [Theory]
    [MemberData(nameof(SelfIdentifiedWords))]
    public async Task AnIdentifierNamingAnotherAccountIsRefused(string word)
    {
        await using var server = await TestServer.StartAsync(developer: true);
        var login = await server.LoginAsync(Device);
        var other = await server.LoginAsync(OtherDevice);
        // With the clock moved on, a write that stamps the current time would differ from the
        // first login's state. The session has to outlive this step, or the answer would be the
        // login request and not the mismatch.
        server.Clock.Advance(TimeSpan.FromMinutes(30));
        var before = server.AccountDocuments();

        // Another real account, an empty value, and the caller's own device string, which does not
        // stand in for its identifier.
        foreach (var identifier in new[] { other.Identifier, "", Device })
        {
            var reply = await server.PostAsync(word, [login.Session, ("Identifier", identifier), .. ValidFields(word)]);
            Assert.Equal(ServerErrors.IdentityMismatch, TestServer.ClientErrorMessage(reply));
        }
        Assert.Equal(before, server.AccountDocuments());
        // A refused command leaves no analytics row, and the unknown identifiers created no
        // account beyond the two logins.
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM analytics;"));
        Assert.Equal(2, server.Scalar("SELECT COUNT(*) FROM accounts;"));
    }
}
