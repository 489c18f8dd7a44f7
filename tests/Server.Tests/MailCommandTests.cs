/*
 * Drives the mail commands checknewmail, listmail, getmailgift and getallmail through a running
 * test server and compares their replies with what the database holds afterwards. Each test gets
 * its own server and a logged-in role from StartAsync, and disposes that server itself. Box 1
 * holds the welcome mail, which a read of the box or of the counts brings into being, while box 2
 * stays empty until Send writes rows into it. The rules checked are that a gift is paid once, that
 * a claimed mail leaves the list though its row stays, and that only the owner can claim it.
 */
using System.Text.Json;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class MailCommandTests
{
    /// <summary>
    /// Two different identities, so that one server can hold two separate accounts when a test
    /// needs a stranger.
    /// </summary>
    private const string Device = "5f4dcc3b5aa765d61d8327deb882cf99";
    private const string OtherDevice = "e10adc3949ba59abbe56e057f20f883e";

    /// <summary>
    /// The server is handed over running, so the caller must dispose it. Game data is written
    /// before the login because the role is created against it.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> StartAsync()
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
        return (server, await server.LoginWithRoleAsync(Device));
    }

    /// <summary>Puts a mail straight into the store, as a later feature would send it.</summary>
    private static void Send(TestServer server, string identifier, int kind, string gifts)
    {
        // INSERT with SELECT takes the account id from the identifier, so an unknown identifier
        // inserts no row and raises no error. Each row gets sent_at 0, which leaves the id as the
        // thing that tells older mails from newer ones.
        using var db = server.OpenDatabase();
        using var command = db.CreateCommand();
        command.CommandText = """
            INSERT INTO mails (account_id, kind, cause, from_identifier, from_name, from_lv, from_head, context_type, header, content, gifts, sent_at)
            SELECT id, $kind, 1001, '', 'Club', 0, -1, 0, 'Prize', 'Well played', $gifts, 0 FROM accounts WHERE identifier = $who;
            """;
        command.Parameters.AddWithValue("$kind", kind);
        command.Parameters.AddWithValue("$gifts", gifts);
        command.Parameters.AddWithValue("$who", identifier);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// The kind travels as text because form fields are strings. The elements are copied into an
    /// array so that a test can count and index them.
    /// </summary>
    private static async Task<JsonElement[]> ListAsync(TestServer server, Login login, int kind) =>
        (await server.PostJsonAsync("listmail", login.Session, ("Identifier", login.Identifier), ("MailKind", kind.ToString()))).EnumerateArray().ToArray();

    /// <summary>
    /// Pairs the two counters as (box 1, box 2), so one assertion also proves that the other box
    /// did not change.
    /// </summary>
    private static (int, int) Counts(JsonElement state) => (state.GetProperty("NewMail01").GetInt32(), state.GetProperty("NewMail02").GetInt32());

    [Fact]
    public async Task EveryAccountFindsOneWelcomeMailWhoseGiftIsGivenOnce()
    {
        var (server, login) = await StartAsync();
        // A deconstructed variable cannot be declared with await using, so this second name is
        // what disposes the server when the test ends.
        await using var owned = server;
        // The count is asked for before any listing, which shows that checknewmail alone is enough
        // to make the welcome mail appear.
        Assert.Equal((1, 0), Counts(await server.PostJsonAsync("checknewmail", login.Session, ("Identifier", login.Identifier))));
        var welcome = Assert.Single(await ListAsync(server, login, 1));
        Assert.Equal(login.Identifier, welcome.GetProperty("ToIdentifier").GetString());
        Assert.Equal("3770", welcome.GetProperty("Header").GetString());
        Assert.Empty(await ListAsync(server, login, 2));
        // Read before the claim, so the checks below measure the gift itself and do not depend on
        // the starting balance.
        var money = server.StoredAccount(login.Identifier).GetProperty("mMoney").GetInt32();

        var id = welcome.GetProperty("_id").GetString()!;
        // The reply is an array, and Single fails the test unless it holds exactly one claimed
        // mail.
        var claim = (await server.PostJsonAsync("getmailgift", login.Session, ("Identifier", login.Identifier), ("MailId", id), ("MailKind", "1"))).EnumerateArray().Single();
        Assert.Equal(money + 5000, claim.GetProperty("Money").GetInt32());
        Assert.Equal(new[] { 3, 4 }, claim.GetProperty("Gifts").EnumerateArray().Select(g => g.GetProperty("Kind").GetInt32()));
        // The reply could show a sum that was never saved, so the stored account is compared as
        // well.
        Assert.Equal(money + 5000, server.StoredAccount(login.Identifier).GetProperty("mMoney").GetInt32());

        // A second claim of the same id is refused with the same message a stranger gets, so a
        // spent mail looks like one that is not there.
        Assert.Equal("That mail is not in your mail box.", await server.RefusedAsync("getmailgift", login.Session, ("Identifier", login.Identifier), ("MailId", id), ("MailKind", "1")));
        Assert.Empty(await ListAsync(server, login, 1));
        Assert.Equal((0, 0), Counts(await server.PostJsonAsync("checknewmail", login.Session, ("Identifier", login.Identifier))));
        // The row outlives the claim, and the reads after it add no second welcome mail; either
        // slip would change this count from 1.
        Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM mails;"));
    }

    [Fact]
    public async Task EitherReadSendsTheWelcomeMailFirstAndAResentCountGetsItsFirstReply()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Here listing comes first, the reverse of the previous test, and the repeated call shows
        // that a second read adds nothing.
        var welcome = Assert.Single(await ListAsync(server, login, 1));
        Assert.Single(await ListAsync(server, login, 1));

        // Both counts below carry this serial, with a claim in between. The second still answers
        // (1, 0), the reply kept from the first, while the same request without a serial answers
        // (0, 0).
        var serial = ("RequestSerial", "41");
        Assert.Equal((1, 0), Counts(await server.PostJsonAsync("checknewmail", login.Session, ("Identifier", login.Identifier), serial)));
        await server.PostJsonAsync("getmailgift", login.Session, ("Identifier", login.Identifier), ("MailId", welcome.GetProperty("_id").GetString()!), ("MailKind", "1"));
        Assert.Equal((1, 0), Counts(await server.PostJsonAsync("checknewmail", login.Session, ("Identifier", login.Identifier), serial)));
        Assert.Equal((0, 0), Counts(await server.PostJsonAsync("checknewmail", login.Session, ("Identifier", login.Identifier))));
        Assert.Empty(await ListAsync(server, login, 1));
        Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM mails;"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ClaimsOfOneMailSentTogetherGiveItsGiftOnce(bool serials)
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        var id = Assert.Single(await ListAsync(server, login, 1)).GetProperty("_id").GetString()!;
        var money = server.StoredAccount(login.Identifier).GetProperty("mMoney").GetInt32();

        // WhenAll starts all eight requests before awaiting any reply, so the claims overlap. With
        // serials, each request has its own number from 1 to 8, so none can be answered as a
        // resend of another and the mail itself must allow only one winner.
        var replies = await Task.WhenAll(Enumerable.Range(1, 8).Select(n => server.PostAsync("getmailgift",
            [login.Session, ("Identifier", login.Identifier), ("MailId", id), ("MailKind", "1"), .. serials ? [("RequestSerial", n.ToString())] : Array.Empty<(string, string)>()])));

        // Exactly one reply may be a success; the other seven must carry the ordinary refusal and
        // not some database error.
        Assert.Single(replies, r => !r.StartsWith("{err:", StringComparison.Ordinal));
        Assert.All(replies.Where(r => r.StartsWith("{err:", StringComparison.Ordinal)), r => Assert.Equal("That mail is not in your mail box.", TestServer.ClientErrorMessage(r)));
        // One gift adds 5000, whereas eight paid claims would have added 40000.
        Assert.Equal(money + 5000, server.StoredAccount(login.Identifier).GetProperty("mMoney").GetInt32());
        Assert.Empty(await ListAsync(server, login, 1));
    }

    [Fact]
    public async Task AnotherAccountsMailIsRefusedAndStaysUnclaimed()
    {
        var (server, owner) = await StartAsync();
        await using var owned = server;
        var other = await server.LoginWithRoleAsync(OtherDevice);
        var id = Assert.Single(await ListAsync(server, owner, 1)).GetProperty("_id").GetString()!;

        // Each refusal breaks one thing: a stranger's own identifier with a foreign mail id, the
        // owner's identifier under a stranger's session, the right owner with the wrong box, and a
        // box number outside 1 and 2.
        Assert.Equal("That mail is not in your mail box.", await server.RefusedAsync("getmailgift", other.Session, ("Identifier", other.Identifier), ("MailId", id), ("MailKind", "1")));
        Assert.Equal("Identifier does not match the session.", await server.RefusedAsync("getmailgift", other.Session, ("Identifier", owner.Identifier), ("MailId", id), ("MailKind", "1")));
        Assert.Equal("Identifier does not match the session.", await server.RefusedAsync("listmail", other.Session, ("Identifier", owner.Identifier), ("MailKind", "1")));
        Assert.Equal("That mail is not in your mail box.", await server.RefusedAsync("getmailgift", owner.Session, ("Identifier", owner.Identifier), ("MailId", id), ("MailKind", "2")));
        Assert.Equal("Missing or invalid field MailKind.", await server.RefusedAsync("getallmail", owner.Session, ("Identifier", owner.Identifier), ("MailKind", "3")));

        Assert.Single(await ListAsync(server, owner, 1));
        // Checks the stored flag too, since a refusal that had already marked the mail would
        // otherwise go unnoticed.
        Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM mails WHERE claimed = 0 AND account_id = (SELECT id FROM accounts WHERE identifier = '" + owner.Identifier + "');"));
    }

    [Fact]
    public async Task ClaimingAllGivesEveryMailOfTheBoxAndSkipsGiftsThatGiveNothing()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Makes sure the welcome mail exists in box 1 before box 2 is claimed, so the later check
        // can show it was left alone.
        await ListAsync(server, login, 1);
        Send(server, login.Identifier, 2, """[{"Kind":3,"Param1":100},{"Kind":1,"Param1":30001,"Param2":2}]""");
        // Kind 9 and item 999999 give nothing. What counts over both mails is 100 + 50 = 150 money
        // and 2 + 1 = 3 pieces of the material.
        Send(server, login.Identifier, 2, """[{"Kind":3,"Param1":50},{"Kind":1,"Param1":30001,"Param2":1},{"Kind":9,"Param1":7},{"Kind":1,"Param1":999999,"Param2":1}]""");
        var before = server.StoredAccount(login.Identifier);

        var all = await server.PostJsonAsync("getallmail", login.Session, ("Identifier", login.Identifier), ("MailKind", "2"));
        Assert.Equal(before.GetProperty("mMoney").GetInt32() + 150, all.GetProperty("Money").GetInt32());
        // Single also demands that the pieces from both mails end up in one stack and not in two
        // entries.
        var stack = all.GetProperty("MaterialItems").EnumerateArray().Single(m => m.GetProperty("ID").GetInt32() == F.Material);
        Assert.Equal(3, stack.GetProperty("Num").GetInt32());
        var granted = all.GetProperty("Mails").EnumerateArray().Select(m => m.GetProperty("Gifts").GetArrayLength()).ToArray();
        // The second mail carried four gifts but reports two, so gifts without effect are left out
        // of the reply and do not block the rest.
        Assert.Equal(new[] { 2, 2 }, granted);

        Assert.Empty(await ListAsync(server, login, 2));
        Assert.Single(await ListAsync(server, login, 1));
        Assert.Equal("The mail box has no mail to claim.", await server.RefusedAsync("getallmail", login.Session, ("Identifier", login.Identifier), ("MailKind", "2")));
    }

    [Fact]
    public async Task ABoxListsItsNewestHundredMailsNewestFirst()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Five more than the list limit, so that the cut is visible.
        for (var i = 0; i < 105; i++)
        {
            Send(server, login.Identifier, 2, "[]");
        }
        var listed = await ListAsync(server, login, 2);
        Assert.Equal(100, listed.Length);
        // Ids arrive as text and are parsed, because as strings "99" would sort above "100".
        var ids = listed.Select(m => long.Parse(m.GetProperty("_id").GetString()!)).ToArray();
        Assert.Equal(ids.OrderByDescending(i => i), ids);
        // The highest stored id must come first, which proves that the five mails left out are the
        // oldest.
        Assert.Equal(server.Scalar("SELECT MAX(id) FROM mails WHERE kind = 2;"), ids[0]);
        // The counter is not cut at a hundred: it reports all 105 mails of box 2 beside the one
        // welcome mail.
        Assert.Equal((1, 105), Counts(await server.PostJsonAsync("checknewmail", login.Session, ("Identifier", login.Identifier))));
    }
}
