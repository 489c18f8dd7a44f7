/*
 * Checks how a client reacts when message 2-3 reports a player's room, on the matchmaking screen
 * and in a running match. Members connects a fake socket and names the two sides; Deliver sends
 * the message and drains the channel at once, so the effect can be asserted on the next line. The
 * outcome depends on two things together: whether the player is one of the two members, and
 * whether the room is NoRoom.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Players;
using Courtside.Client.Tests.Match;
using Courtside.Client.Tests.Support;
using Courtside.Client.UI.PVPMatch;

namespace Courtside.Client.Tests.Net.RealTime;

/// <summary>A lobby player leaving his room (2-3 with room -1): only a member of the prepared live match ends it, where it stands.</summary>
public sealed class MemberLeftTests
{
    private const string Own = "own-account";
    private const string Other = "other-account";

    private static FakeSocketTransport Members()
    {
        var socket = new FakeSocketTransport();
        GSocket.MakeTransport = () => socket;
        GSocket.Get.Connect();
        GameData.TeamMembers[0].Identifier = Own;
        GameData.EnemyMembers[0].Identifier = Other;
        return socket;
    }

    private static void Deliver(FakeSocketTransport socket, string identifier, int room)
    {
        // With two dollar signs only doubled braces are filled in, and single ones stay part of
        // the JSON. The identifier is inserted unescaped, so it must not contain quotes or
        // backslashes.
        socket.Deliver($$"""{"K1":2,"K2":3,"Identifier":"{{identifier}}","RoomIndex":{{room}}}""");
        GSocket.Get.Drain();
    }

    [Fact]
    public void On_the_matchmaking_screen_a_member_leaving_ends_the_search_and_closes_the_channel_and_a_stranger_only_changes_the_list()
    {
        using var host = new ClientHost(ClientHost.RepositoryContent(), "http://127.0.0.1:1/");
        UIPVPMatch.Visible = true;
        var socket = Members();
        // The stranger is in the lobby list but on neither side, so his leaving may change his
        // RoomIndex and nothing else.
        UIPVPMatch.Get!.Rec_PlayerList([new TFriend { Identifier = "stranger", RoomIndex = 0, Player = new TPlayer() }]);

        Deliver(socket, "stranger", RealTimeGroups.NoRoom);
        Assert.True(UIPVPMatch.Visible);
        Assert.Equal(RealTimeGroups.NoRoom, UIPVPMatch.Get.LobbyPlayers[0].RoomIndex);
        // Room 0 is a real room, so even a member's message must leave the search running.
        Deliver(socket, Other, 0);
        Assert.True(UIPVPMatch.Visible);

        Deliver(socket, Other, RealTimeGroups.NoRoom);
        Assert.False(UIPVPMatch.Visible);
        Assert.Equal(1, socket.Closes);
    }

    /// <summary>
    /// Only the first row has both a member and NoRoom; each of the others breaks one of the two
    /// conditions.
    /// </summary>
    [Theory]
    [InlineData(Other, RealTimeGroups.NoRoom, true)]
    [InlineData(Other, 0, false)]
    [InlineData("stranger", RealTimeGroups.NoRoom, false)]
    public void In_a_live_match_only_the_other_member_leaving_his_room_hands_his_players_to_this_client(string who, int room, bool left)
    {
        var court = new MatchFixture();
        var socket = Members();
        var game = court.Game;
        game.IsRealTime = true;
        game.BeginPlay();
        foreach (var player in game.PlayerList)
        {
            player.rtKind = player.Team == ETeamKind.Self ? ERTPlayerKind.MyAI : ERTPlayerKind.ServerControl;
            player.Attribute.Identifier = player.Team == ETeamKind.Self ? Own : Other;
        }

        Deliver(socket, who, room);

        Assert.Equal(left, game.IsOpponentLeft);
        // In the rows where nobody left, this demands only that at least one opposing player is
        // still not None.
        Assert.Equal(left, game.PlayerList.Where(p => p.Team == ETeamKind.Npc).All(p => p.rtKind == ERTPlayerKind.None));
        Assert.All(game.PlayerList.Where(p => p.Team == ETeamKind.Self), p => Assert.Equal(ERTPlayerKind.MyAI, p.rtKind));
    }
}
