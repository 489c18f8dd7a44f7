/*
 * Checks that a paid command sent with a request serial is charged at most once, however often or
 * in whatever order it arrives. Each test takes both commands from PaidCommands, prepares an
 * account and an open stage run with PaidRunAsync, sends through SendAsync and then compares the
 * replies with what Charges reads from the stored account. The serials belong to a session, which
 * keeps a limited number of replies, so the counts of requests in these tests are tied to that
 * limit.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Courtside.Server.Commands;
using Courtside.Server.Store;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>
/// Paid commands with request serials: resends out of the stored window, serials out of order, a resend the account
/// could no longer pay for, and a login that ends the session mid-write. Each for a command whose change is written
/// inside the store's writer ("stagecontinue") and one worked out beside it and only stored there ("pvpbuyticket").
/// </summary>
public class RequestSerialTests
{
    private const int Price = 20;
    private static readonly string AlreadyDone = ServerErrors.AlreadyDone;

    /// <summary>A paid command: its word, its fields, and how many times the stored account says it was charged since <paramref name="diamonds"/>.</summary>
    public sealed record Paid(string Word, (string, string)[] Fields, Func<JsonElement, int, int> Charges)
    {
        /// <summary>
        /// Gives each theory case a short name, the command's word.
        /// </summary>
        public override string ToString() => Word;
    }

    /// <summary>
    /// The charge for "stagecontinue" is worked out from the diamonds gone, for example 10,000 down
    /// to 9,960 is two at 20 each. "pvpbuyticket" is counted by the account's own daily counter, so
    /// the starting diamonds are not needed.
    /// </summary>
    public static TheoryData<Paid> PaidCommands() =>
    [
        new("stagecontinue", [("ID", F.Stage.ToString())], (account, diamonds) => (diamonds - account.GetProperty("mDiamond").GetInt32()) / Price),
        new("pvpbuyticket", [("ShopIndex", "0")], (account, _) => account.GetProperty("DailyCount").GetProperty("BuyPVPTicketCount").GetInt32()),
    ];

    /// <summary>
    /// The stage is started for both commands, though only "stagecontinue" acts on the run. The
    /// caller must dispose of the server.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> PaidRunAsync(int diamonds)
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync("9f86d081884c7d659a2feaa0c55ad015");
        server.EditAccount(login.Identifier, d => { var t = JsonNode.Parse(d)!; t["mDiamond"] = diamonds; return t.ToJsonString(); });
        await server.PostJsonAsync("stagestart", login.Session, ("StageID", F.Stage.ToString()));
        return (server, login);
    }

    /// <summary>
    /// Returns the reply as raw text, errors included, so that callers can compare resends exactly.
    /// </summary>
    private static Task<string> SendAsync(TestServer server, Login login, Paid paid, long serial) =>
        server.PostAsync(paid.Word, [login.Session, .. paid.Fields, ("RequestSerial", serial.ToString())]);

    private static int Charges(TestServer server, Login login, Paid paid, int diamonds) => paid.Charges(server.StoredAccount(login.Identifier), diamonds);

    [Theory]
    [MemberData(nameof(PaidCommands))]
    public async Task A_serial_the_store_can_no_longer_answer_is_refused_and_never_charged_again(Paid paid)
    {
        var (server, login) = await PaidRunAsync(10_000);
        await using var _ = server;
        await SendAsync(server, login, paid, 100);
        // Sixteen later serials push 100 out of the stored replies; with 100 itself that makes 17
        // charges.
        for (var serial = 101; serial <= 116; serial++)
        {
            await SendAsync(server, login, paid, serial);
        }
        Assert.Equal(17, Charges(server, login, paid, 10_000));

        Assert.Equal(AlreadyDone, await server.RefusedAsync(paid.Word, [login.Session, .. paid.Fields, ("RequestSerial", "100")]));
        // Serial 7 was never sent, but it is older than the window, so the server cannot tell
        // whether it ran and refuses it as well.
        Assert.Equal(AlreadyDone, await server.RefusedAsync(paid.Word, [login.Session, .. paid.Fields, ("RequestSerial", "7")]));
        // Serial 116 is still stored, but for another command: it must neither run this one nor
        // return the other's reply.
        Assert.Equal(AlreadyDone, await server.RefusedAsync("changestrategy", login.Session, ("Strategy", "1"), ("RequestSerial", "116")));
        Assert.Equal(17, Charges(server, login, paid, 10_000));
    }

    [Theory]
    [MemberData(nameof(PaidCommands))]
    public async Task Serials_that_arrive_out_of_order_within_the_window_run_once_each_and_a_resend_gets_its_reply(Paid paid)
    {
        var (server, login) = await PaidRunAsync(10_000);
        await using var _ = server;
        var late = await SendAsync(server, login, paid, 210);
        // A serial lower than the latest is still new while it lies within the window, so it runs
        // and is charged.
        var early = await SendAsync(server, login, paid, 200);
        Assert.DoesNotContain("{err:", early);
        Assert.Equal(2, Charges(server, login, paid, 10_000));

        // These 14 bring the session to 16 serials, the most that still leaves 200, the lowest, in
        // the window.
        for (var serial = 211; serial <= 224; serial++)
        {
            await SendAsync(server, login, paid, serial);
        }
        Assert.Equal(early, await SendAsync(server, login, paid, 200));
        Assert.Equal(late, await SendAsync(server, login, paid, 210));
        Assert.Equal(16, Charges(server, login, paid, 10_000));
    }

    [Theory]
    [MemberData(nameof(PaidCommands))]
    public async Task Resends_the_account_could_no_longer_pay_for_get_the_first_reply_and_are_charged_once(Paid paid)
    {
        // The balance covers exactly one purchase. A resend that reached the payment check would
        // be refused, so the stored reply has to be found first.
        var (server, login) = await PaidRunAsync(Price);
        await using var _ = server;
        var first = await SendAsync(server, login, paid, 300);
        Assert.DoesNotContain("{err:", first);

        // The four resends run at the same time, so they also compete with each other for the same
        // serial.
        var resends = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => SendAsync(server, login, paid, 300)));
        Assert.All(resends, resend => Assert.Equal(first, resend));
        Assert.Equal(1, Charges(server, login, paid, Price));
        Assert.Equal(0, server.StoredAccount(login.Identifier).GetProperty("mDiamond").GetInt32());
    }

    [Theory]
    [MemberData(nameof(PaidCommands))]
    public async Task Purchases_raced_against_a_new_login_of_the_device_are_charged_or_told_to_log_in_never_a_server_error(Paid paid)
    {
        var (server, login) = await PaidRunAsync(100_000);
        await using var _ = server;
        // The serial and the count of charges carry on through all rounds, because each round uses
        // a new session but the same account.
        var serial = 1000L;
        var charges = 0;
        for (var round = 0; round < 5; round++)
        {
            // As many as the session keeps: more sent together may be refused as too old by the window's rule.
            var purchases = Enumerable.Range(0, CommandReplyStore.KeptPerSession).Select(_ => SendAsync(server, login, paid, Interlocked.Increment(ref serial))).ToList();
            // ToList has already started the purchases, so this login overlaps with them and may
            // end their session at any point of their work.
            var relogin = server.LoginAsync("9f86d081884c7d659a2feaa0c55ad015");
            var replies = await Task.WhenAll(purchases);
            var ended = login;
            login = await relogin;

            // A purchase may end in only two ways: a normal reply or the exact message to log in
            // first.
            Assert.All(replies, reply => Assert.True(!reply.StartsWith("{err:", StringComparison.Ordinal) || reply == TestServer.LoginFirst, reply));
            charges += replies.Count(reply => !reply.StartsWith("{err:", StringComparison.Ordinal));
            // The equality works both ways: each normal reply was charged, and a purchase told to
            // log in was not.
            Assert.Equal(charges, Charges(server, login, paid, 100_000));
            // No reply may be left behind for the ended session, not even by a purchase that was
            // being written when the login came.
            Assert.Equal(0, server.Scalar($"SELECT COUNT(*) FROM command_replies WHERE session_id = '{ended.SessionId}';"));
        }
    }

    [Theory]
    [MemberData(nameof(PaidCommands))]
    public async Task The_stored_document_and_reply_are_text_the_store_s_json_functions_read_and_a_resend_gets_the_reply_byte_for_byte(Paid paid)
    {
        var (server, login) = await PaidRunAsync(10_000);
        await using var _ = server;
        var first = await SendAsync(server, login, paid, 400);
        // Sent without a serial, this rewrites the account document between the purchase and its
        // resend.
        await server.PostAsync("changestrategy", login.Session, ("Strategy", "1"));

        // Text stored as a blob would have another typeof, so this checks the column's type as
        // well as its JSON.
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM accounts WHERE typeof(document) <> 'text' OR json_valid(document) = 0;"));
        Assert.Equal(1, server.Scalar($"SELECT COUNT(*) FROM accounts WHERE json_extract(document, '$.Identifier') = '{login.Identifier}';"));
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM command_replies WHERE typeof(reply) <> 'text';"));
        Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM command_replies WHERE serial = 400;"));
        Assert.Equal(first, await SendAsync(server, login, paid, 400));
        // The resend returned the earlier reply without putting the earlier document back: the
        // strategy set in between is still there.
        Assert.Equal(1, server.StoredAccount(login.Identifier).GetProperty("Player").GetProperty("Strategy").GetInt32());
    }
}
