/*
 * Tests matchmaking with both of its ways out replaced: a fake socket records what goes to the
 * live lobby, and a scripted server answers the HTTP search and booking. Open shows UIPVPMatch and
 * starts the search, then tests call its Rec_ handlers as if the lobby had spoken and read the
 * outcome from the socket, the server's requests or GameData. HTTP replies arrive later, so those
 * tests wait with RunUntil. The constructor's static setup has to be done before Open. The shared
 * xUnit collection keeps these tests from running in parallel with others in it, as the wall clock
 * is switched for the whole process.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Tests.Net;
using Courtside.Client.Tests.Net.RealTime;
using Courtside.Client.Tests.Support;
using Courtside.Client.Tests.UI.Lobby;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.PVPMatch;
using Courtside.Engine.UI.Widgets;
using Newtonsoft.Json.Linq;

namespace Courtside.Client.Tests.UI.League;

/// <summary>Matchmaking's choice of the live lobby or the server search, its handling of the lobby, and the stages it books.</summary>
[Collection(WallClockSwitch.Name)]
public sealed class MatchmakingRulesTests : IDisposable
{
    /// <summary>
    /// The opponent's 250 points lie in the band of league level 2, from 200 to 599, as set up in
    /// the constructor.
    /// </summary>
    private const string Enemy = """{"Money":700,"PVPEnemyIntegral":250,"Team":{"Identifier":"opp","PVPIntegral":250,"Player":{"Name":"Opp","Lv":3}}}""";
    private readonly RecordingScreens screens = new();
    private readonly LobbyFixture f = new();
    private readonly FakeSocketTransport socket = new();
    private readonly ScriptedGameServer server = new();

    public MatchmakingRulesTests()
    {
        ClientEndpoints.Current = ClientEndpoints.ForServer(server.BaseUrl);
        ClientScreens.Current = screens;
        server.Serve("pvpgetenemy", Enemy);
        // Booking is refused by default, so a search that gets that far ends in the failure path,
        // which the last test follows.
        server.Serve("pvpstart", "{err: The stage is not the stage of the account's league level.}");
        // The factory is static and has to be replaced before the first Open, or the live lobby
        // would use another transport.
        GSocket.MakeTransport = () => socket;
        // The daily live race holds back the lobby's challenges and the time-out; these cases are outside it, whatever the hour.
        GameData.S.realtimeRaceHours = [];
        // Level 2 with 15 seconds of live search sends Open to the live lobby; a test that wants
        // the server search sets the level to 1.
        ref var team = ref GameData.Team;
        team.Identifier = "me";
        team.sessionID = "session";
        team.PVPLv = 2;
        team.RTSearch = 15;
        team.PVPTicket = 1;
        // Stages 10 and 12 belong to the league rows below, and 61 and 63 to live matches. That 62
        // is absent matters to the live stage test.
        StageTable.Ins.Load("""[{"ID":10,"Chapter":1},{"ID":12,"Chapter":1},{"ID":61,"Chapter":1},{"ID":63,"Chapter":1}]""");
        GameData.DPVPData[1] = new TPVPData { Lv = 1, LowScore = 0, HighScore = 199, Stage = 10 };
        GameData.DPVPData[2] = new TPVPData { Lv = 2, LowScore = 200, HighScore = 599, Stage = 12 };
    }

    public void Dispose()
    {
        // The HTTP sender is torn down before the server it talks to.
        SendHttp.DestroyInst();
        server.Dispose();
    }

    private void RunUntil(Func<bool> condition) => f.Frame.Host.WaitFor(condition);

    /// <summary>
    /// Showing the screen and starting the search are two steps here, so findOpponent is called
    /// explicitly.
    /// </summary>
    private UIPVPMatch Open()
    {
        UIPVPMatch.Visible = true;
        UIPVPMatch.Get!.findOpponent();
        return UIPVPMatch.Get!;
    }

    /// <summary>
    /// Picks the lobby challenges out of everything the socket sent, by the pair K1 and K2, and
    /// returns their targets in the order sent.
    /// </summary>
    private string[] Challenged() => socket.Emitted
        .Select(e => JObject.Parse(e.Json))
        .Where(j => (int)j["K1"]! == RealTimeGroups.Lobby && (int)j["K2"]! == RealTimeGroups.Challenge)
        .Select(j => (string)j["targetIdentifier"]!).ToArray();

    /// <summary>
    /// Room -1 marks a player as free to be challenged; 0 already counts as being in a room.
    /// </summary>
    private static TFriend Player(string id, int room = -1) => new() { Identifier = id, RoomIndex = room, Player = new TPlayer { Name = id } };

    /// <summary>
    /// Both conditions must hold: at least level 2, and a search time above zero. Level 9 with one
    /// second passes, and level 2 with none does not.
    /// </summary>
    [Theory]
    [InlineData(2, 15, true)]
    [InlineData(1, 15, false)]
    [InlineData(2, 0, false)]
    [InlineData(9, 1, true)]
    public void TheLiveLobbyIsTriedFromLeagueLevelTwoWithALiveSearchTime(int level, int seconds, bool live) =>
        Assert.Equal(live, UIPVPMatch.SearchesLive(new TTeam { PVPLv = level, RTSearch = seconds }));

    [Fact]
    public void WithoutTheLiveLobbyTheServerSearchStartsAtOnceAndNoSocketOpens()
    {
        // Level 1 rules out the live lobby, so the request must go to the server without any
        // connection on the socket.
        GameData.Team.PVPLv = 1;
        Open();
        Assert.Empty(socket.Connects);
        RunUntil(() => server.Of("pvpgetenemy").Count == 1);
        Assert.Equal("1", server.Of("pvpgetenemy")[0].Field("Kind"));
    }

    [Fact]
    public void TheLobbyChallengesTheFirstFreeOtherPlayerOnceAtATime()
    {
        var screen = Open();
        Assert.Single(socket.Connects);
        // "me" is the own player and "busy" sits in room 0, so "ann" is the first who can be
        // asked. "cy" arrives while that challenge is open and gets none.
        screen.Rec_PlayerList([Player("me"), Player("busy", 0), Player("ann"), Player("bo")]);
        Assert.Equal(["ann"], Challenged());
        screen.Rec_AddPlayer(Player("cy"));
        Assert.Equal(["ann"], Challenged());

        // Result 0 is a refusal and ends the open challenge, which clears the way for another one.
        screen.Rec_ChallengeResult(0);
        Assert.False(screen.Challenging);
        // "ann" is now in room 1, so the look started by her repeated arrival passes on to "bo".
        // The list still counts five: me, busy, ann, bo and cy.
        screen.Rec_ChangeState("ann", 1);
        screen.Rec_AddPlayer(Player("ann"));
        Assert.Equal(["ann", "bo"], Challenged());
        Assert.Equal(5, screen.LobbyPlayers.Count);
    }

    [Fact]
    public void ADepartedPlayerLeavesTheListAndAnArrivalIsListedOnce()
    {
        var screen = Open();
        screen.Rec_PlayerList([Player("me")]);
        screen.Rec_AddPlayer(Player("ann"));
        // The second arrival must not add an entry, or the one departure below would leave a copy
        // of "ann" behind.
        screen.Rec_AddPlayer(Player("ann"));
        Assert.Equal(["me", "ann"], screen.LobbyPlayers.Select(p => p.Identifier));
        screen.Rec_DelPlayer("ann");
        Assert.Equal(["me"], screen.LobbyPlayers.Select(p => p.Identifier));
    }

    [Fact]
    public void AnUnnamedRoleInTheLobbyListGoesByTheNameTheOtherListsGiveIt()
    {
        Courtside.Client.Tests.UI.Frame.FrameFixture.Text(8512, "Unnamed player");
        Courtside.Client.Tests.UI.Frame.FrameFixture.Text(9737, "League level {0}");
        var screen = Open();
        // The name is blanked afterwards because Player uses its argument for both the identifier
        // and the name.
        var nameless = Player("ann");
        nameless.Player.Name = string.Empty;
        nameless.PVPLv = 3;
        screen.Rec_PlayerList([nameless]);
        var list = screen.Transform.Find("Center/Window/" + UIPVPMatch.ListPath)!.SceneObject.GetComponent<UILabel>()!.Text;
        Assert.StartsWith("Unnamed player  League level 3", list);
    }

    [Fact]
    public void TheTimeOutHandsOverToTheServerSearchOnlyWithoutAnOpponent()
    {
        var screen = Open();
        // An opponent is already known, so the time-out must do nothing. Half a second of frames
        // gives a mistaken request time to show up before the check.
        GameData.EnemyMembers[0].Identifier = "found";
        screen.waitTooLong();
        f.Frame.Seconds(0.5f);
        Assert.Empty(server.Of("pvpgetenemy"));
        // With the identifier empty again the same call does hand over: the live socket is closed,
        // the server is asked, and no stage is booked yet.
        GameData.EnemyMembers[0].Identifier = string.Empty;
        screen.waitTooLong();
        RunUntil(() => server.Of("pvpgetenemy").Count == 1);
        Assert.Equal(-1, GameData.StageID);
        Assert.True(socket.Closes >= 1);
    }

    /// <summary>
    /// The daily live race (the first half of 12:00 UTC, its gate open from team level 7): inside it a whole list
    /// starts no challenge and the time-out keeps the lobby open; on its edges and with the gate shut both go on.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31T11:59:59", 7, false)]
    [InlineData("2026-12-31T12:00:00", 7, true)]
    [InlineData("2026-12-31T12:29:59", 7, true)]
    [InlineData("2026-12-31T12:30:00", 7, false)]
    [InlineData("2026-12-31T12:10:00", 6, false)]
    [InlineData("2027-01-01T12:10:00", 7, true)]
    public void InsideTheLiveRaceTheLobbysListStartsNoChallengeAndTheTimeOutWaits(string utc, int teamLevel, bool race)
    {
        // The using declaration puts the clock back when the test ends, even if a check fails.
        using var at = WallClockSwitch.At(DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture));
        // The constructor empties these hours; here 12 is set again, and the table below opens the
        // gate from team level 7.
        GameData.S.realtimeRaceHours = [12];
        LimitTable.Ins.Load("""[{"OpenID":55,"Lv":7,"VisibleLv":5}]""");
        GameData.Team.Player.Lv = teamLevel;
        var screen = Open();

        Assert.Equal(race, GameData.DuringRealTimeEvent);
        screen.Rec_PlayerList([Player("me"), Player("ann")]);
        Assert.Equal(race ? [] : ["ann"], Challenged());
        // Ends the challenge that may be open outside the race, so that both cases reach the
        // time-out with none pending. Inside the race the socket then stays open; outside it is
        // closed once.
        screen.Rec_ChallengeResult(0);
        screen.waitTooLong();
        Assert.Equal(race ? 0 : 1, socket.Closes);
    }

    [Theory]
    [InlineData(true, "", "", Own, Other)]
    [InlineData(false, "", "", Other, Own)]
    [InlineData(false, "Ann", "Bo", "Ann", "Bo")]
    public void TheLiveStartNamesANamelessRoleAsThisClientShowsItEverywhere(bool defending, string defenderName, string offenderName,
        string defenderShown, string offenderShown)
    {
        var screen = Open();
        // The defender goes to TeamMembers and the offender to EnemyMembers, whichever of them is
        // the own player. A nameless role is named by whether its identifier is the own one, and a
        // given name is kept.
        screen.Rec_RTStart(new TRec2_6
        {
            DefenderTeam = new TFriend { Identifier = defending ? "me" : "opp", Player = new TPlayer { Name = defenderName } },
            OffenderTeam = new TFriend { Identifier = defending ? "opp" : "me", Player = new TPlayer { Name = offenderName } },
        });

        Assert.Equal((Shown(defenderShown), Shown(offenderShown)), (GameData.TeamMembers[0].Player.Name, GameData.EnemyMembers[0].Player.Name));
    }

    /// <summary>
    /// InlineData accepts constants only, while the shown names come from the text table at run
    /// time. The cases carry these two markers, and Shown turns them into the names.
    /// </summary>
    private const string Own = "(the lobby's own name)";
    private const string Other = "(the lists' name of another)";

    private static string Shown(string expected) => expected switch
    {
        Own => GameFunction.OwnPlayerName(null),
        Other => GameFunction.GetPlayerName(null),
        _ => expected,
    };

    /// <summary>
    /// Level 3 gives 60 + 3 = 63, which the table has. Levels 2 and 9 would give 62 and 69, which
    /// it lacks, so both fall back to 61.
    /// </summary>
    [Theory]
    [InlineData(3, 63)]
    [InlineData(2, 61)]
    [InlineData(9, 61)]
    public void TheLiveStageIsTheDefendersLevelAboveSixtyOnlyWhenTheTableHasIt(int defenderLv, int stage) =>
        Assert.Equal(stage, UIPVPMatch.LiveStageFor(defenderLv));

    /// <summary>
    /// Levels 1 and 2 take the stage of their own rows. Level 5 was given no row, so it falls back
    /// to stage 10.
    /// </summary>
    [Theory]
    [InlineData(2, 12)]
    [InlineData(1, 10)]
    [InlineData(5, 10)]
    public void TheServerSearchBooksTheStageOfTheLeagueRowOrStageTen(int level, int stage) =>
        Assert.Equal(stage, UIPVPMatch.LeagueStageFor(level));

    [Fact]
    public void TheServerSearchShowsTheOpponentThenBooksTheLeagueStageAndAFailedBookingGivesTheWayBack()
    {
        // Level 1 forces the server search, while 250 points belong to level 2's band. The booking
        // must therefore name stage 12; level 1's row would give 10.
        GameData.Team.PVPLv = 1;
        GameData.Team.PVPIntegral = 250;
        var screen = Open();
        // Waits for the moment when the opponent is known and leaving is blocked, which lies
        // between the search reply and the booking.
        RunUntil(() => !string.IsNullOrEmpty(GameData.EnemyMembers[0].Identifier) && !screen.CanLeave);
        Assert.Equal("opp", GameData.EnemyMembers[0].Identifier);
        RunUntil(() => server.Of("pvpstart").Count == 1);
        Assert.Equal("12", server.Of("pvpstart")[0].Field("StageID"));
        // The refused booking unblocks leaving, keeps the screen open and shows a single hint, so
        // the player is not stuck on a match that will not start.
        RunUntil(() => screen.CanLeave);
        Assert.True(UIPVPMatch.Visible);
        Assert.Equal([TextConst.S(ProtocolConst.TextLeagueSearchFailed)], screens.Hints);
    }
}
