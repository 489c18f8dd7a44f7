/*
 * Plays two signed-in clients, ann and bea, against one local server, so that what one account
 * does can be observed from the other. Each command is sent inside Use and its client is then run
 * until the callback has fired, since replies arrive only while that client runs. Both clients
 * have a role before a test starts, and they are disposed ahead of the server.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Login;

namespace Courtside.Client.Tests.Net;

/// <summary>Two accounts on the real local server: friend requests, the friend refresh, the player card and the chat, through the client's own commands.</summary>
public sealed class SocialEndToEndTests : IDisposable
{
    private readonly GameServerFixture server = new();
    private readonly NetClient ann;
    private readonly NetClient bea;

    public SocialEndToEndTests()
    {
        ann = Ready("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa");
        bea = Ready("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb");
    }

    public void Dispose()
    {
        ann.Dispose();
        bea.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Friend_requests_both_ways_make_friends_and_the_refresh_brings_the_other_role()
    {
        var beaID = bea.Use(() => GameData.Team.Identifier!);
        var annID = ann.Use(() => GameData.Team.Identifier!);
        // One counter serves both directions, reaching 1 after ann's request and 2 after bea's.
        var made = 0;
        ann.Use(() => ann.Channel.MakeFriend(() => made++, beaID));
        Assert.True(ann.RunUntil(() => made == 1));
        // A request from one side alone makes the other a Follow; it becomes Friend for bea once
        // she asks back.
        Assert.Equal((int)EFriendKind.Follow, ann.Use(() => GameData.Team.Friends![beaID].Kind));

        bea.Use(() => bea.Channel.MakeFriend(() => made++, annID));
        Assert.True(bea.RunUntil(() => made == 2));
        Assert.Equal((int)EFriendKind.Friend, bea.Use(() => GameData.Team.Friends![annID].Kind));

        var refreshed = new List<bool>();
        ann.Use(() => ann.Channel.FreshFriends(refreshed.Add, true));
        Assert.True(ann.RunUntil(() => refreshed.Count == 1));
        Assert.Equal(new[] { true }, refreshed);
        var entry = ann.Use(() => GameData.Team.Friends![beaID]);
        // Level 1 is that of the role bea has just created.
        Assert.Equal(1, entry.Player.Lv);
        Assert.Equal(1, ann.Use(() => GameData.Team.DailyCount.FreshFriend));
    }

    [Fact]
    public void A_looked_up_player_opens_the_card_and_a_chat_line_reaches_the_other_account()
    {
        var features = new RecordingFeatureScreens();
        // Installed before the lookup, so the card is recorded here when the reply opens it.
        ann.Use(() => NetFeatureScreens.Current = features);
        var beaID = bea.Use(() => GameData.Team.Identifier!);
        ann.Use(() => LookPlayerProtocol.SendID(beaID));
        Assert.True(ann.RunUntil(() => features.PlayerCards.Count == 1));
        Assert.Equal(beaID, features.PlayerCards[0].Identifier);

        ann.Use(() => new AddChatProtocol().Send("hello court"));
        QueryChatProtocol.Data[]? lines = null;
        // The send is not waited for, so the line may not be stored when bea first asks; she asks
        // again, up to twenty times, until a reply holds lines.
        for (var attempt = 0; attempt < 20 && lines is not { Length: > 0 }; attempt++)
        {
            lines = null;
            // A null list is turned into an empty array, so that null can only mean that no reply
            // has come yet.
            bea.Use(() => new QueryNewestChatProtocol().Send((_, l) => lines = l ?? Array.Empty<QueryChatProtocol.Data>()));
            Assert.True(bea.RunUntil(() => lines is not null));
        }
        Assert.Equal("hello court", lines![^1].Context);
    }

    private NetClient Ready(string device)
    {
        return SignedInClient.LogIn(server, device);
    }
}
