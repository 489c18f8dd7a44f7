using Courtside.Client.Data;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Net.Screens;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.PVPMatch;
using Newtonsoft.Json.Linq;

namespace Courtside.Client.Tests.Net.RealTime;

/// <summary>Two clients on the real local server's real-time channel meet through the matchmaking screen.</summary>
public sealed class MatchmakingEndToEndTests : IDisposable
{
    private readonly GameServerFixture server = new(developer: true);
    private readonly NetClient ann;
    private readonly NetClient bea;

    public MatchmakingEndToEndTests()
    {
        ann = Ready("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa");
        bea = Ready("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb");
    }

    public void Dispose()
    {
        foreach (var client in new[] { ann, bea })
        {
            client.Use(() => GSocket.Get.Close());
            client.Dispose();
        }
        server.Dispose();
    }

    [Fact]
    public void Two_searchers_are_paired_and_both_fill_the_same_sides_from_the_start()
    {
        var annID = ann.Use(() => GameData.Team.Identifier!);
        var beaID = bea.Use(() => GameData.Team.Identifier!);
        Search(ann);
        Assert.True(ann.RunUntil(() => GSocket.Get.Connected && UIPVPMatch.Get!.LobbyPlayers.Count == 0, 2000));
        Search(bea);

        var sides = new List<(string?, string?)>();
        foreach (var client in new[] { ann, bea })
        {
            Assert.True(client.RunUntil(() => UIPVPMatch.Get is { NotCloseSocket: true }));
            sides.Add(client.Use(() => (GameData.TeamMembers[0].Identifier, GameData.EnemyMembers[0].Identifier)));
        }
        Assert.Equal(sides[0], sides[1]);
        Assert.Equal(new[] { annID, beaID }.Order(), new[] { sides[0].Item1!, sides[0].Item2! }.Order());
    }

    [Fact]
    public void Leaving_matchmaking_closes_the_channel()
    {
        Search(ann);
        Assert.True(ann.RunUntil(() => GSocket.Get.Connected));
        ann.Use(() => UIPVPMatch.Get!.OnExit());
        Assert.False(ann.Use(() => UIPVPMatch.Visible));
        Assert.False(ann.Use(() => GSocket.Get.Connected));
    }

    private static void Search(NetClient client) => client.Use(() => ScreenServices.Features.ShowPVPMatch());

    private NetClient Ready(string device)
    {
        var client = new NetClient(server.BaseUrl, device: device, realTime: server.RealTimeUrl);
        client.Start();
        Assert.True(client.RunUntil(() => UILogin.Visible));
        client.Use(() => UILogin.Get!.OnLogin());
        Assert.True(client.RunUntil(() => client.Entry.Opened.Count > 0));
        bool? created = null;
        client.Use(() => new Courtside.Client.Net.Protocols.CreateRoleProtocol().Send(1, 10001, 10101, 10301, 10401, 10501, ok => created = ok));
        Assert.True(client.RunUntil(() => created is not null));
        foreach (var (word, field, value) in new[] { ("gmsetpvplv", "Lv", "2"), ("gmaddpvpticket", "Value", "1") })
        {
            string? reply = null;
            client.Use(() => ScreenServices.Server.Command(word, (_, text) => reply = text, new Dictionary<string, string> { [field] = value }, false));
            Assert.True(client.RunUntil(() => reply is not null));
            var team = JObject.Parse(reply!);
            client.Use(() =>
            {
                GameData.Team.PVPIntegral = (int)team["PVPIntegral"]!;
                GameData.Team.PVPLv = (int)team["PVPLv"]!;
                GameData.Team.PVPTicket = (int)team["PVPTicket"]!;
            });
        }
        client.Use(() => PVPMatchFeatures.Install());
        return client;
    }
}
