using System.Text.Json.Nodes;
using Courtside.Server.Commands;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>Paid commands with request serials: resends out of the stored window, serials out of order, and a login that ends the session mid-write.</summary>
public class RequestSerialTests
{
    private const int Price = 20;
    private static readonly string AlreadyDone = ServerErrors.AlreadyDone;

    private static async Task<(TestServer Server, Login Login)> PaidRunAsync(int diamonds)
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync("9f86d081884c7d659a2feaa0c55ad015");
        server.EditAccount(login.Identifier, d => { var t = JsonNode.Parse(d)!; t["mDiamond"] = diamonds; return t.ToJsonString(); });
        await server.PostJsonAsync("stagestart", login.Session, ("StageID", F.Stage.ToString()));
        return (server, login);
    }

    private static Task<string> ContinueAsync(TestServer server, Login login, long serial) =>
        server.PostAsync("stagecontinue", login.Session, ("ID", F.Stage.ToString()), ("RequestSerial", serial.ToString()));

    private static int Diamonds(TestServer server, Login login) => server.StoredAccount(login.Identifier).GetProperty("mDiamond").GetInt32();

    [Fact]
    public async Task A_serial_the_store_can_no_longer_answer_is_refused_and_never_charged_again()
    {
        var (server, login) = await PaidRunAsync(1000);
        await using var _ = server;
        await ContinueAsync(server, login, 100);
        for (var serial = 101; serial <= 116; serial++)
        {
            await ContinueAsync(server, login, serial);
        }
        var charged = Diamonds(server, login);
        Assert.Equal(1000 - (17 * Price), charged);

        Assert.Equal(AlreadyDone, await server.RefusedAsync("stagecontinue", login.Session, ("ID", F.Stage.ToString()), ("RequestSerial", "100")));
        Assert.Equal(AlreadyDone, await server.RefusedAsync("stagecontinue", login.Session, ("ID", F.Stage.ToString()), ("RequestSerial", "7")));
        Assert.Equal(AlreadyDone, await server.RefusedAsync("changestrategy", login.Session, ("Strategy", "1"), ("RequestSerial", "116")));
        Assert.Equal(charged, Diamonds(server, login));
    }

    [Fact]
    public async Task Serials_that_arrive_out_of_order_within_the_window_run_once_each_and_a_resend_gets_its_reply()
    {
        var (server, login) = await PaidRunAsync(1000);
        await using var _ = server;
        var late = await ContinueAsync(server, login, 210);
        var early = await ContinueAsync(server, login, 200);
        Assert.DoesNotContain("{err:", early);
        Assert.Equal(1000 - (2 * Price), Diamonds(server, login));

        for (var serial = 211; serial <= 224; serial++)
        {
            await ContinueAsync(server, login, serial);
        }
        Assert.Equal(early, await ContinueAsync(server, login, 200));
        Assert.Equal(late, await ContinueAsync(server, login, 210));
        Assert.Equal(1000 - (16 * Price), Diamonds(server, login));
    }

    [Fact]
    public async Task Purchases_raced_against_a_new_login_of_the_device_are_charged_or_told_to_log_in_never_a_server_error()
    {
        var (server, login) = await PaidRunAsync(100_000);
        await using var _ = server;
        var serial = 1000L;
        var charges = 0;
        for (var round = 0; round < 5; round++)
        {
            var purchases = Enumerable.Range(0, 20).Select(_ => ContinueAsync(server, login, Interlocked.Increment(ref serial))).ToList();
            var relogin = server.LoginAsync("9f86d081884c7d659a2feaa0c55ad015");
            var replies = await Task.WhenAll(purchases);
            var ended = login;
            login = await relogin;

            Assert.All(replies, reply => Assert.True(!reply.StartsWith("{err:", StringComparison.Ordinal) || reply == TestServer.LoginFirst, reply));
            charges += replies.Count(reply => !reply.StartsWith("{err:", StringComparison.Ordinal));
            Assert.Equal(100_000 - (charges * Price), Diamonds(server, login));
            Assert.Equal(0, server.Scalar($"SELECT COUNT(*) FROM command_replies WHERE session_id = '{ended.SessionId}';"));
        }
    }
}
