using System.Net.Sockets;
using System.Text;

namespace Courtside.Server.Tests;

/// <summary>
/// Requests broken at the protocol level, written straight to the socket: seeded mutations of a valid command, foreign
/// host names and malformed chunked bodies. None may get a server error or change the account of a bystander.
/// </summary>
public class RawRequestFloodTests
{
    private const int Cases = 2000;
    private const int Seed = 20250320;

    /// <summary>Writes the bytes and reads until the server closes; with <paramref name="endSending"/> the client half-closes at once, so a cut-short request ends instead of waiting for its rest.</summary>
    private static async Task<string> SendRawAsync(Uri address, byte[] request, bool endSending = false)
    {
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(address.Host, address.Port);
        var stream = tcp.GetStream();
        await stream.WriteAsync(request);
        if (endSending)
        {
            tcp.Client.Shutdown(SocketShutdown.Send);
        }
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        using var reply = new MemoryStream();
        try
        {
            await stream.CopyToAsync(reply, limit.Token);
        }
        catch (IOException)
        {
            // A connection the server reset still answered what it read before.
        }
        return Encoding.ASCII.GetString(reply.ToArray());
    }

    private static byte[] Request(string host, string session, string extraHeaders = "Connection: close\r\n", string? body = null)
    {
        body ??= $"sessionID={session}&Time=5";
        return Encoding.ASCII.GetBytes(
            $"POST /gametime HTTP/1.1\r\nHost: {host}\r\nContent-Type: application/x-www-form-urlencoded\r\n{extraHeaders}" +
            (extraHeaders.Contains("Transfer-Encoding", StringComparison.Ordinal) ? "" : $"Content-Length: {body.Length}\r\n") + "\r\n" + body);
    }

    [Fact]
    public async Task ThousandsOfBrokenRequestsGetNoServerErrorAndLeaveBystandersAlone()
    {
        await using var server = await TestServer.StartAsync();
        var bystander = await server.LoginAsync("d3d9446802a44259755d38e6d163e820");
        var self = await server.LoginAsync("6512bd43d9caa6e02c990b0a82652dcb");
        var address = server.Server.BaseAddress;
        var before = server.AccountDocuments()[bystander.Identifier];
        var valid = Request($"127.0.0.1:{address.Port}", self.SessionId);
        var random = new Random(Seed);

        for (var i = 0; i < Cases; i++)
        {
            var mutated = (byte[])valid.Clone();
            for (var flips = random.Next(1, 6); flips > 0; flips--)
            {
                mutated[random.Next(mutated.Length)] = (byte)random.Next(256);
            }
            var reply = await SendRawAsync(address, random.Next(4) == 0 ? mutated[..random.Next(1, mutated.Length)] : mutated, endSending: true);
            // A flipped byte in the version is the client's fault, which HTTP itself answers with 505.
            Assert.False(reply.StartsWith("HTTP/1.1 5", StringComparison.Ordinal) && !reply.StartsWith("HTTP/1.1 505", StringComparison.Ordinal),
                $"case {i} answered {reply}");
        }

        Assert.Equal(before, server.AccountDocuments()[bystander.Identifier]);
        Assert.Contains(bystander.SessionId, await server.PostAsync("checksession", bystander.Session));
    }

    [Theory]
    [InlineData("localhost", true)]
    [InlineData("127.0.0.1", true)]
    [InlineData("evil.example", false)]
    [InlineData("127.0.0.1.nip.io", false)]
    [InlineData("", false)]
    public async Task OnlyLoopbackHostNamesAreAnswered(string host, bool answered)
    {
        await using var server = await TestServer.StartAsync();
        var address = server.Server.BaseAddress;
        var reply = await SendRawAsync(address, Encoding.ASCII.GetBytes($"GET / HTTP/1.1\r\nHost: {(host.Length == 0 ? "" : host + ":" + address.Port)}\r\nConnection: close\r\n\r\n"));
        Assert.Equal(answered, reply.StartsWith("HTTP/1.1 200", StringComparison.Ordinal));
        Assert.Equal(answered, reply.Contains(LocalGameServer.Name, StringComparison.Ordinal));
    }

    [Fact]
    public async Task AMalformedChunkedBodyIsAnsweredWithConnectionClose()
    {
        await using var server = await TestServer.StartAsync();
        var login = await server.LoginAsync("c20ad4d76fe97759aa27a0c99bff6710");
        var address = server.Server.BaseAddress;
        var reply = await SendRawAsync(address, Request($"127.0.0.1:{address.Port}", login.SessionId,
            "Transfer-Encoding: chunked\r\n", "zz\r\nsessionID=x\r\n0\r\n\r\n"));
        Assert.Contains("Connection: close", reply, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("HTTP/1.1 5", reply);
    }
}
