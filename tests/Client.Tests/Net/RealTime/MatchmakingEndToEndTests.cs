/*
 * Runs two signed-in clients against a local game server to check pairing, leaving, the live
 * search's time-out and the server's own search. A test usually grants search money, opens
 * matchmaking with Search and then waits with RunUntil for a state to appear. GameData, GSocket
 * and UIPVPMatch are reached through static members but differ per client, so they are read inside
 * that client's Use or RunUntil. Values changed on the server by a command word have to be copied
 * into the client's GameData by hand.
 */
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
    /// <summary>
    /// Field initializers run before the constructor body, so the server exists when Ready signs
    /// the clients in.
    /// </summary>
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
        // Each channel is closed inside its own client's context before that client is disposed,
        // and the server goes last because both clients use it.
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
        // The live lobby takes only accounts that can pay the search fee.
        SearchMoney(ann);
        SearchMoney(bea);
        Search(ann);
        // Ann is connected before Bea begins, which fixes the order in which the two enter the
        // lobby.
        Assert.True(ann.RunUntil(() => GSocket.Get.Connected && UIPVPMatch.Get!.LobbyPlayers.Count == 0));
        Search(bea);

        var sides = new List<(string?, string?)>();
        foreach (var client in new[] { ann, bea })
        {
            // NotCloseSocket serves as the sign that the pairing has reached this client; the
            // sides are read only after that.
            Assert.True(client.RunUntil(() => UIPVPMatch.Get is { NotCloseSocket: true }));
            sides.Add(client.Use(() => (GameData.TeamMembers[0].Identifier, GameData.EnemyMembers[0].Identifier)));
        }
        // Both clients must name the same player as the home side; a client that put itself first
        // would make the two tuples mirror images.
        Assert.Equal(sides[0], sides[1]);
        // Which player gets which side is left open, so both pairs of identifiers are sorted
        // before they are compared.
        Assert.Equal(new[] { annID, beaID }.Order(), new[] { sides[0].Item1!, sides[0].Item2! }.Order());
    }

    [Fact]
    public void A_paired_player_who_starts_another_run_leaves_the_match_and_the_other_client_is_told_as_when_he_leaves()
    {
        SearchMoney(ann);
        SearchMoney(bea);
        Search(ann);
        Assert.True(ann.RunUntil(() => GSocket.Get.Connected && UIPVPMatch.Get!.LobbyPlayers.Count == 0));
        Search(bea);
        foreach (var client in new[] { ann, bea })
        {
            Assert.True(client.RunUntil(() => UIPVPMatch.Get is { NotCloseSocket: true }));
        }

        string? reported = null;
        // This command is how Bea begins another run. Its reply shows only that the server has
        // handled it; the closing of the two channels reaches each client separately and is waited
        // for below.
        bea.Use(() => ScreenServices.Server.Command("lastscreenid", (_, text) => reported = text, new Dictionary<string, string> { ["ID"] = "41" }, false));
        Assert.True(bea.RunUntil(() => reported is not null));

        Assert.True(bea.RunUntil(() => !GSocket.Get.Connected), "the server closes the channel of the one who began another run");
        Assert.True(ann.RunUntil(() => !GSocket.Get.Connected), "the one who stays is told the other left his room");
    }

    [Fact]
    public void Leaving_matchmaking_closes_the_channel()
    {
        Search(ann);
        Assert.True(ann.RunUntil(() => GSocket.Get.Connected));
        ann.Use(() => UIPVPMatch.Get!.OnExit());
        // There is no RunUntil between the exit and these checks, so OnExit must hide the screen
        // and close the channel before it returns.
        Assert.False(ann.Use(() => UIPVPMatch.Visible));
        Assert.False(ann.Use(() => GSocket.Get.Connected));
    }

    [Fact]
    public void A_live_search_that_finds_nobody_in_time_closes_the_channel_and_the_servers_search_finds_the_opponent()
    {
        SearchMoney(ann);
        Search(ann);
        Assert.True(ann.RunUntil(() => GSocket.Get.Connected));
        // The wait for a connection just above is needed: without it this condition could hold
        // before the channel had ever opened.
        Assert.True(ann.RunUntil(() => !GSocket.Get.Connected), "the live search gives up after its time-out");
        // PVPLV, the key used here, and PVPLv, which the tests assign, are two different members
        // that differ only in letter case.
        var league = ann.Use(() => GameData.DPVPData[GameData.Team.PVPLV].Stage);
        Assert.True(ann.RunUntil(() => !UIPVPMatch.Visible && GameData.StageID == league), "the server's search books the league stage");
    }

    [Fact]
    public void Below_the_live_league_level_the_server_searches_at_once_and_no_channel_opens()
    {
        SearchMoney(bea);
        // Undoes the level 2 that Ready gave the account. The reply holds the new values, and the
        // client does not take them over until the assignments below.
        var team = Word(bea, "gmsetpvplv", "Lv", "1");
        bea.Use(() =>
        {
            GameData.Team.PVPIntegral = (int)team["PVPIntegral"]!;
            GameData.Team.PVPLv = (int)team["PVPLv"]!;
        });
        Search(bea);
        var league = bea.Use(() => GameData.DPVPData[GameData.Team.PVPLV].Stage);
        Assert.True(bea.RunUntil(() => !UIPVPMatch.Visible && GameData.StageID == league), "the server's search books the league stage");
        // IsExist is asked first, so Get is not called when there is no channel object.
        Assert.False(bea.Use(() => GSocket.IsExist && GSocket.Get.WebSocket is not null));
    }

    /// <summary>Money for the server search's fee.</summary>
    private static void SearchMoney(NetClient client)
    {
        // The server adds the amount and replies with the new balance in mMoney, which is copied
        // so that client and server agree on it.
        var team = Word(client, "gmaddmoney", "Value", "100000");
        client.Use(() => GameData.Team.Money = (int)team["mMoney"]!);
    }

    /// <summary>
    /// Sends one command with a single form field and returns its reply as JSON. The reply arrives
    /// through a callback while the client is being run, so RunUntil has to come between sending
    /// and parsing. A reply that is no JSON object, such as an error text, makes Parse throw.
    /// </summary>
    private static JObject Word(NetClient client, string word, string field, string value)
    {
        string? reply = null;
        client.Use(() => ScreenServices.Server.Command(word, (_, text) => reply = text, new Dictionary<string, string> { [field] = value }, false));
        Assert.True(client.RunUntil(() => reply is not null));
        return JObject.Parse(reply!);
    }

    private static void Search(NetClient client) => client.Use(() => ScreenServices.Features.ShowPVPMatch());

    /// <summary>
    /// Signs in and prepares the account for a live search: level 2, because at level 1 no channel
    /// opens, and one ticket. Both replies carry the three copied values, so the second pass simply
    /// refreshes what the first one set.
    /// </summary>
    private NetClient Ready(string device)
    {
        var client = SignedInClient.LogIn(server, device, server.RealTimeUrl);
        foreach (var (word, field, value) in new[] { ("gmsetpvplv", "Lv", "2"), ("gmaddpvpticket", "Value", "1") })
        {
            var team = Word(client, word, field, value);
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
