using System.Net;

namespace Courtside.Server.Tests;

public class LocalGameServerTests
{
    [Fact]
    public async Task StartsOnAFreeLoopbackPortAndAnswers()
    {
        await using var server = await LocalGameServer.StartAsync();
        Assert.Equal("127.0.0.1", server.BaseAddress.Host);
        Assert.NotEqual(0, server.BaseAddress.Port);
        using var http = new HttpClient();
        var reply = await http.GetAsync(server.BaseAddress);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        Assert.Equal(LocalGameServer.Name, await reply.Content.ReadAsStringAsync());
    }
}
