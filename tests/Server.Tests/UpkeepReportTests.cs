/*
 * Checks how the server books periodic client reports: play time added to an account, and counts
 * of screens and events seen. Each test starts its own server with a fresh database, logs in one
 * or more devices, and posts reports under the session from that login. Play time depends on the
 * server's manual clock, so a test moves the clock before it reports. Results are then read
 * straight from the database, because a successful report has an empty reply.
 */
namespace Courtside.Server.Tests;

public class UpkeepReportTests
{
    [Fact]
    public async Task GameTimeIsCreditedAtMostAsFastAsRealTimePasses()
    {
        await using var server = await TestServer.StartAsync();
        var login = await server.LoginAsync("a87ff679a2f3e71d9181a67b7542122c");

        server.Clock.Advance(TimeSpan.FromSeconds(13.4));
        // PostAsync checks only for HTTP 200, and a refusal also arrives as 200 with an error
        // text, so comparing with the empty string is what proves acceptance.
        Assert.Equal(string.Empty, await server.PostAsync("gametime", login.Session, ("Identifier", login.Identifier), ("Time", "13")));
        Assert.Equal(string.Empty, await server.PostAsync("gametime", login.Session, ("Time", "13")));
        server.Clock.Advance(TimeSpan.FromSeconds(40));
        Assert.Equal(string.Empty, await server.PostAsync("gametime", login.Session, ("Time", "3600")));

        // 13 of the first 13.4 seconds are credited, the repeated 13 adds nothing as no time has
        // passed, and the claim of 3600 is cut to the 40 seconds since: 13 + 0 + 40 = 53.
        Assert.Equal(53, GameTime(server, login));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ReportsSentAtOnceShareTheTimeThatPassed(bool withSerials)
    {
        await using var server = await TestServer.StartAsync();
        var login = await server.LoginAsync("8f14e45fceea167a5a36dedd4bea2543");
        server.Clock.Advance(TimeSpan.FromSeconds(30));

        var serial = 0;
        // WhenAll enumerates the query on one thread, so the serials run from 1 to 12 without a
        // race. Together the posts claim 360 seconds, of which 30 have passed.
        var replies = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => server.PostAsync("gametime",
            [login.Session, ("Time", "30"), .. withSerials ? [("RequestSerial", (++serial).ToString())] : Array.Empty<(string, string)>()])));

        Assert.All(replies, reply => Assert.Equal(string.Empty, reply));
        Assert.Equal(30, GameTime(server, login));
    }

    [Fact]
    public async Task ANewLoginStartsTheGameTimeAllowanceAgain()
    {
        await using var server = await TestServer.StartAsync();
        var first = await server.LoginAsync("e4da3b7fbbce2345d7772b0674a318d5");
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        var second = await server.LoginAsync("e4da3b7fbbce2345d7772b0674a318d5");
        server.Clock.Advance(TimeSpan.FromSeconds(5));
        await server.PostAsync("gametime", second.Session, ("Time", "600"));
        // Had the allowance run on from the first login, 605 seconds would be available and the
        // full 600 credited.
        Assert.Equal(5, GameTime(server, second));
        Assert.Equal(first.Identifier, second.Identifier);
    }

    [Fact]
    public async Task ScreenAndEventReportsAreCountedPerKindAndIdentifier()
    {
        await using var server = await TestServer.StartAsync();
        var login = await server.LoginAsync("1679091c5a880faf6fb5e6087eb1b2dc");
        (string Word, string Id)[] reports = [("lastscreenid", "2"), ("lastscreenid", "2"), ("lasteventid", "2"), ("lasteventid", "10000")];
        foreach (var (word, id) in reports)
        {
            Assert.Equal(string.Empty, await server.PostAsync(word, login.Session, ("Identifier", login.Identifier), ("ID", id)));
        }

        Assert.Equal(2, server.Scalar("SELECT count FROM analytics WHERE kind = 'screen' AND item_id = 2;"));
        Assert.Equal(1, server.Scalar("SELECT count FROM analytics WHERE kind = 'event' AND item_id = 2;"));
        Assert.Equal(1, server.Scalar("SELECT count FROM analytics WHERE kind = 'event' AND item_id = 10000;"));
    }

    [Fact]
    public async Task ConcurrentReportsOfSeveralAccountsAreAllCounted()
    {
        await using var server = await TestServer.StartAsync();
        var logins = new List<Login>();
        foreach (var device in new[] { "c9f0f895fb98ab9159f51fd0297e236d", "45c48cce2e2d7fbdea1afc51c7c6ad26", "d3d9446802a44259755d38e6d163e820" })
        {
            logins.Add(await server.LoginAsync(device));
        }
        const int perAccount = 30;

        var replies = await Task.WhenAll(logins.SelectMany(login => Enumerable.Range(0, perAccount)
            .Select(_ => server.PostAsync("lasteventid", login.Session, ("ID", "42")))));

        Assert.All(replies, reply => Assert.Equal(string.Empty, reply));
        // All accounts report the same ID, so three rows show that counts are kept per account;
        // the sum of 90 shows that no concurrent increment was lost.
        Assert.Equal(logins.Count, server.Scalar("SELECT COUNT(*) FROM analytics;"));
        Assert.Equal(logins.Count * perAccount, server.Scalar("SELECT SUM(count) FROM analytics;"));
    }

    /// <summary>
    /// Reads the saved account document, so a credit must be stored by the time its report is
    /// answered.
    /// </summary>
    private static int GameTime(TestServer server, Login login) =>
        server.StoredAccount(login.Identifier).GetProperty("LifetimeRecord").GetProperty("GameTime").GetInt32();
}
