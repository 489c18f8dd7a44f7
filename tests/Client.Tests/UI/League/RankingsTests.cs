/*
 * Drives the rankings screen through its own calls and checks the board it shows, the texts it
 * fills and the commands it sends. The constructor loads a small rank table and names the own
 * team; Open then shows the screen for one tab on a given day. The fixture's server records
 * commands without answering, so a test picks the command it expects and plays the reply through
 * that command's Callback. The rank table, GameData and the screens are reached through static
 * members, not held by the test object.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Tests.UI.Lobby;
using Courtside.Client.UI.Groups;
using Courtside.Client.UI.League;

namespace Courtside.Client.Tests.UI.League;

/// <summary>The rankings' calendar, the board each period shows, the period buttons and the own place.</summary>
public sealed class RankingsTests
{
    /// <summary>
    /// Row order matters: the Index of a scoreboard request is the row's zero-based position here,
    /// so Saturday is 3, Groups 8 and Stages 9. Kind matches the tab given to Open, SubKind the
    /// weekday or the week of the month. A row inserted in the middle shifts the numbers the tests
    /// expect.
    /// </summary>
    private const string Ranks = """
        [
          {"Kind":0,"SubKind":0,"CompeteKind":3,"TimeKind":1,"NameEN":"Sunday"},
          {"Kind":0,"SubKind":1,"CompeteKind":3,"TimeKind":1,"NameEN":"Monday"},
          {"Kind":0,"SubKind":5,"CompeteKind":3,"TimeKind":1,"NameEN":"Friday"},
          {"Kind":0,"SubKind":6,"CompeteKind":3,"TimeKind":1,"NameEN":"Saturday"},
          {"Kind":1,"SubKind":1,"CompeteKind":2,"TimeKind":2,"NameEN":"Week 1"},
          {"Kind":1,"SubKind":2,"CompeteKind":2,"TimeKind":2,"NameEN":"Week 2"},
          {"Kind":1,"SubKind":3,"CompeteKind":2,"TimeKind":2,"NameEN":"Week 3"},
          {"Kind":1,"SubKind":4,"CompeteKind":2,"TimeKind":2,"NameEN":"Week 4"},
          {"Kind":2,"SubKind":1,"CompeteKind":201,"TimeKind":2,"NameEN":"Groups"},
          {"Kind":3,"SubKind":0,"CompeteKind":11,"TimeKind":0,"NameEN":"Stages"},
          {"Kind":3,"SubKind":0,"CompeteKind":21,"TimeKind":0,"NameEN":"Points"}
        ]
        """;

    /// <summary>
    /// Its weekday gives subkind 6 on the daily tab, and as the first of a month it lies in week 0.
    /// </summary>
    private static readonly DateTime Saturday = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly LobbyFixture f = new();

    public RankingsTests()
    {
        RankTable.Ins.Load(Ranks);
        GameData.Team.Identifier = "me";
    }

    /// <summary>
    /// The count starts at 0 with the 1st and rises on each later Sunday. In April the 1st is a
    /// Wednesday, so days 1 to 4 give 0 and Sunday the 5th gives 1. March opens on a Sunday, which
    /// still gives 0; August opens on a Saturday, so its 31st reaches 5.
    /// </summary>
    [Theory]
    [InlineData(2026, 4, 1, 0)]
    [InlineData(2026, 4, 4, 0)]
    [InlineData(2026, 4, 5, 1)]
    [InlineData(2026, 3, 1, 0)]
    [InlineData(2026, 3, 31, 4)]
    [InlineData(2026, 8, 31, 5)]
    [InlineData(2026, 8, 2, 1)]
    [InlineData(2026, 2, 28, 3)]
    public void TheWeekOfTheMonthStartsOnSundayWithThePartialFirstWeekAsZero(int year, int month, int day, int week) =>
        Assert.Equal(week, RankCalendar.WeekOfMonth(new DateTime(year, month, day)));

    /// <summary>
    /// Visible is set first because Get is taken as non-null right after it. Passing the day in
    /// keeps the shown board independent of the clock.
    /// </summary>
    private UIRank Open(int tab, DateTime today)
    {
        UIRank.Visible = true;
        var rank = UIRank.Get!;
        rank.init(tab, today);
        return rank;
    }

    [Theory]
    [InlineData(false, "BACK TO LOBBY")]
    [InlineData(true, "BACK TO LEAGUE")]
    public void The_back_button_names_the_screen_it_returns_to(bool overLeague, string caption)
    {
        Courtside.Client.Tests.UI.Frame.FrameFixture.Text(RankPaths.BackText, "BACK TO LOBBY");
        Courtside.Client.Tests.UI.Frame.FrameFixture.Text(RankPaths.BackToLeagueText, "BACK TO LEAGUE");
        UIPVP.UIShow(overLeague);
        var rank = Open(0, Saturday);
        Assert.Equal(caption, rank.Transform.Find(RankPaths.Back + "/Label")!.SceneObject.GetComponent<Courtside.Engine.UI.Widgets.UILabel>()!.Text);
        rank.OnBack();
        Assert.Equal(overLeague, UIPVP.Visible);
        Assert.Equal(!overLeague, Courtside.Client.UI.Lobby.UIMainLobby.Visible);
    }

    [Fact]
    public void OnASaturdayTheDailyTabShowsSaturdayAndBackShowsFridayOnly()
    {
        var rank = Open(0, Saturday);
        Assert.Equal("Saturday", rank.ShownBoard!.Value.Name);
        Assert.Equal((false, true), (rank.ForwardShown, rank.BackShown));
        var request = f.Server.Commands.Last(c => c.Word == "scoreboard");
        // IsToday is 0 for the current period and 1 for the one before it, while Index names the
        // table row: 3 for Saturday, 2 for Friday.
        Assert.Equal(("3", "0"), (request.Form!["Index"], request.Form["IsToday"]));

        rank.OnSelectLeft();
        Assert.Equal("Friday", rank.ShownBoard!.Value.Name);
        Assert.Equal((true, false), (rank.ForwardShown, rank.BackShown));
        Assert.Equal(("2", "1"), (f.Server.Commands[^1].Form!["Index"], f.Server.Commands[^1].Form!["IsToday"]));
        rank.OnSelectRight();
        Assert.Equal("Saturday", rank.ShownBoard!.Value.Name);
    }

    [Fact]
    public void AWeekTheTableHasNoBoardForShowsTheNotOpenNoticeAndAsksNothing()
    {
        // This day falls in week 5 and the weekly rows end at 4, so the period exists without a
        // board. One step back reaches week 4, which has a row, and the notice goes.
        var rank = Open(1, new DateTime(2026, 8, 31, 10, 0, 0, DateTimeKind.Utc));
        Assert.True(rank.NotOpenShown);
        Assert.Null(rank.ShownBoard);
        Assert.DoesNotContain(f.Server.Commands, c => c.Word == "scoreboard");
        Assert.Equal(UIRankPlace, rank.PlaceText);

        rank.OnSelectLeft();
        Assert.False(rank.NotOpenShown);
        Assert.Equal("Week 4", rank.ShownBoard!.Value.Name);
    }

    private const string UIRankPlace = "----";

    [Fact]
    public void TheOwnPlaceComesFromTheShownBoardsRowsElseFromTheServer()
    {
        var rank = Open(0, Saturday);
        var request = f.Server.Commands.Last(c => c.Word == "scoreboard");
        TTeamRank[] board =
        [
            new() { DataIndex = 3, Index = 1, Score = 90, Team = new TTeam { Identifier = "p1" } },
            new() { DataIndex = 3, Index = 2, Score = 40, Team = new TTeam { Identifier = "me" } },
        ];
        request.Callback!(true, JsonConvertWrapper.SerializeObject(board));
        Assert.Equal(("2", "40"), (rank.PlaceText, rank.ValueText));
        Assert.Equal(2, rank.Rows.Count);

        rank.OnSelectLeft();
        // No row of this reply carries the own identifier, and that makes the screen send myrank;
        // the last command is therefore read after the callback has run.
        f.Server.Commands[^1].Callback!(true, JsonConvertWrapper.SerializeObject(new[] { new TTeamRank { DataIndex = 2, Index = 1, Score = 90, Team = new TTeam { Identifier = "p1" } } }));
        var asked = f.Server.Commands[^1];
        Assert.Equal(("myrank", "1"), (asked.Word, asked.Form![ "IsToday"]));
        asked.Callback!(true, JsonConvertWrapper.SerializeObject(new TTeamRank { DataIndex = 2, Index = 999999 }));
        Assert.Equal("----", rank.PlaceText);
    }

    [Fact]
    public void AGroupRowOpensItsGroupsPopupAndAPlayerRowLooksThePlayerUp()
    {
        // Four days on is a Wednesday in week 1, the subkind of the one group row. The Saturday
        // itself lies in week 0, for which the table has no group board.
        var rank = Open(2, Saturday.AddDays(4));
        var request = f.Server.Commands.Last(c => c.Word == "scoreboard");
        Assert.Equal("8", request.Form!["Index"]);
        request.Callback!(true, JsonConvertWrapper.SerializeObject(new[] { new TTeamRank { DataIndex = 8, Index = 1, Score = 700, Team = new TTeam { GroupID = 42, LeagueName = "Hoops" } } }));

        rank.OnNormalPlayerInfo(0);
        var look = f.Server.Commands[^1];
        Assert.Equal(("lookgroup", "42"), (look.Word, look.Form!["GroupID"]));
        look.Callback!(true, JsonConvertWrapper.SerializeObject(new[] { new TGroup { ID = 42, Name = "Hoops", Score = 700 } }));
        Assert.True(UIGroupInfo.Visible);
        Assert.True(GameData.DGroup.ContainsKey(42));

        var daily = Open(0, Saturday);
        // This row has GroupID 42 as well, so the check below proves that a filled group ID alone
        // does not trigger the group lookup.
        f.Server.Commands.Last(c => c.Word == "scoreboard").Callback!(true, JsonConvertWrapper.SerializeObject(new[] { new TTeamRank { DataIndex = 3, Index = 1, Score = 9, Team = new TTeam { Identifier = "p1", GroupID = 42 } } }));
        daily.OnNormalPlayerInfo(0);
        Assert.NotEqual("lookgroup", f.Server.Commands[^1].Word);
    }

    [Fact]
    public void AReturnToAnAnsweredBoardFillsFromTheCache()
    {
        var rank = Open(0, Saturday);
        // An empty board counts as an answer too: the two requests expected below are one for
        // Saturday and one for Friday, with none for the return.
        f.Server.Commands.Last(c => c.Word == "scoreboard").Callback!(true, "[]");
        rank.OnSelectLeft();
        rank.OnSelectRight();
        Assert.Equal(2, f.Server.Commands.Count(c => c.Word == "scoreboard"));
    }

    [Theory]
    [InlineData(0, "----")]
    [InlineData(999999, "----")]
    [InlineData(1000000, "----")]
    [InlineData(7, "7")]
    public void APlaceOfNoneShowsDashes(int place, string shown) => Assert.Equal(shown, UIRank.Place(place));

    [Fact]
    public void TheHallOfFameAsksForItsFirstSubKindsBoard()
    {
        var rank = Open(3, Saturday);
        Assert.Equal("Stages", rank.ShownBoard!.Value.Name);
        Assert.Equal(("9", "0"), (f.Server.Commands[^1].Form!["Index"], f.Server.Commands[^1].Form!["IsToday"]));
        // Both rows of this tab have SubKind 0, so the argument is a zero-based position among
        // them: 1 picks Points, row 10 of the table.
        rank.selectSubkind(1);
        Assert.Equal("10", f.Server.Commands[^1].Form!["Index"]);
    }
}
