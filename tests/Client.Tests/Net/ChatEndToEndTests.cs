using Courtside.Client.Data;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Login;
using Courtside.Client.UI.Social.Chat;

namespace Courtside.Client.Tests.Net;

/// <summary>Three clients on the local server's loopback chat: two talk in the world and privately, the third reads the world only.</summary>
public sealed class ChatEndToEndTests : IDisposable
{
    private readonly ManualClock clock = new(DateTimeOffset.UtcNow);
    private readonly GameServerFixture server;
    private readonly NetClient ann;
    private readonly NetClient bo;
    private readonly NetClient cy;

    public ChatEndToEndTests()
    {
        server = new GameServerFixture(clock: clock);
        ann = Ready("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa1", "Ann");
        bo = Ready("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb2", "Bo");
        cy = Ready("ccccccccccccccccccccccccccccccc3", "Cy");
    }

    public void Dispose()
    {
        foreach (var client in new[] { ann, bo, cy })
        {
            client.Dispose();
        }
        server.Dispose();
    }

    [Fact]
    public void WorldLinesReachEveryoneAndPrivateLinesOnlyTheirTwoReaders()
    {
        ann.Use(() => new AddChatProtocol().Send("hello from Ann"));
        // The server's clock stands still here: the two lines must not share one instant, which a poll between them
        // would take as the newest time seen and ask only for what came after it.
        Assert.True(Heard(cy, 1));
        clock.Advance(TimeSpan.FromMilliseconds(10));
        bo.Use(() => new AddChatProtocol().Send("hello from Bo"));
        Assert.True(Heard(cy, 2));
        clock.Advance(TimeSpan.FromSeconds(11));
        ann.Use(() => new AddChatProtocol().Send("psst Bo", "Bo"));
        bo.Use(() => new AddChatProtocol().Send("psst Ann", "Ann"));

        string[] both = ["hello from Ann", "hello from Bo", "psst Bo", "psst Ann"];
        Assert.True(Heard(ann, 4));
        Assert.True(Heard(bo, 4));
        Assert.Equal(both.Order(), Lines(ann).Order());
        Assert.Equal(both.Order(), Lines(bo).Order());
        ann.RunGameSeconds(3);
        Assert.True(Heard(cy, 2));
        cy.RunGameSeconds(3);
        Assert.Equal(["hello from Ann", "hello from Bo"], Lines(cy).Order());
    }

    private static string[] Lines(NetClient client) => client.Use(() => SentenceMgr.Ins.Sentences.Select(s => s.Context).ToArray());

    /// <summary>Polls the client's chat feed, as the lobby does, until it holds the lines.</summary>
    private static bool Heard(NetClient client, int lines) => client.RunUntil(() =>
    {
        var feed = SentenceMgr.Ins;
        feed.IsEnable = true;
        feed.Update(SentenceMgr.UpdateInterval);
        return feed.Sentences.Count >= lines;
    });

    private NetClient Ready(string device, string name)
    {
        var client = SignedInClient.LogIn(server, device);
        string? reply = null;
        client.Use(() => ScreenServices.Server.Command("changeplayername", (_, text) => reply = text,
            new Dictionary<string, string> { ["NewPlayerName"] = name }, false));
        Assert.True(client.RunUntil(() => reply is not null));
        Assert.DoesNotContain("{err:", reply);
        client.Use(() => GameData.Team.Player.Name = name);
        return client;
    }
}
