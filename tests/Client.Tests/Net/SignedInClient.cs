using Courtside.Client.Data;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Login;

namespace Courtside.Client.Tests.Net;

/// <summary>A local game server with one client logged in to it on a role it has just created.</summary>
public sealed class SignedInClient : IDisposable
{
    /// <summary>The hair the role is created with when a test names none.</summary>
    public const int CreatedHair = 10101;

    public SignedInClient(TimeProvider? clock = null, bool developer = false, int hair = CreatedHair)
    {
        Server = new GameServerFixture(clock: clock, developer: developer);
        Client = LogIn(Server, hair: hair);
    }

    public GameServerFixture Server { get; }

    public NetClient Client { get; }

    public string Identifier => Client.Use(() => GameData.Team.Identifier ?? string.Empty);

    /// <summary>Starts a client on the server, logs it in and creates its role; the caller disposes it.</summary>
    public static NetClient LogIn(GameServerFixture server, string device = NetClient.DefaultDevice, string? realTime = null, int hair = CreatedHair)
    {
        var client = new NetClient(server.BaseUrl, device: device, realTime: realTime);
        client.Start();
        Assert.True(client.RunUntil(() => UILogin.Visible));
        client.Use(() => UILogin.Get!.OnLogin());
        Assert.True(client.RunUntil(() => client.Entry.Opened.Count > 0));
        bool? created = null;
        client.Use(() => new CreateRoleProtocol().Send(1, 10001, hair, 10301, 10401, 10501, ok => created = ok));
        Assert.True(client.RunUntil(() => created is not null));
        Assert.True(created);
        return client;
    }

    public void Dispose()
    {
        Client.Dispose();
        Server.Dispose();
    }
}
