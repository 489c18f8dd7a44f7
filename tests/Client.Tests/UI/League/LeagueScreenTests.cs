/*
 * Checks the league screen on two levels. The rules that need no screen are called directly:
 * LeagueStatusView.Of for the status block, LeagueBoard.Arrange for the rows and
 * LeagueBoard.Progress for the bar. The other tests show UIPVP, press its handlers and answer the
 * recorded commands by hand. Both kinds read the account in the static GameData, which the
 * constructor sets and tests change through a ref. Texts, league rows and account values a test
 * relies on should be set before UIShow, since the page is drawn from them.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.Tests.UI.Lobby;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.League;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.Tests.UI.League;

/// <summary>The league screen's status block and entry rule, its leaderboard's own row and its progress bar.</summary>
public sealed class LeagueScreenTests
{
    /// <summary>
    /// The rules take the time as an argument, so a fixed instant gives exact cool-downs. Tests
    /// that press the start button set the cool-down from DateTime.UtcNow instead.
    /// </summary>
    private static readonly DateTime Now = new(2026, 12, 28, 12, 0, 0, DateTimeKind.Utc);
    private readonly LobbyFixture f = new();

    public LeagueScreenTests()
    {
        LobbyFixture.Level = 10;
        FrameFixture.Text(LeagueTexts.Tickets, "Tickets {0}/{1}");
        FrameFixture.Text(LeagueTexts.NextMatch, "Next match in {0}");
        FrameFixture.Text(LeagueTexts.NoTicketsLeft, "No tickets left today.");
        // The starting point is an account with no ticket, no cool-down and no ticket bought
        // today; each test changes what it needs.
        ref var team = ref GameData.Team;
        team.Identifier = "me";
        team.PVPTicket = 0;
        team.PVPCD = Now;
        team.DailyCount.BuyPVPTicketCount = 0;
    }

    /// <summary>
    /// The checks have an order. Without a ticket the price is 20, then 40, and after two purchases
    /// none is offered. With a ticket a running cool-down comes next and shows the skip price of
    /// 50. After that comes the search fee: 300 at the lowest level, null at level 7 where there is
    /// no fee to show, and hidden as 0 once an opponent is chosen.
    /// </summary>
    public static TheoryData<int, int, int, int, int, bool, int, string?, ECoinKind, bool> StatusCases => new()
    {
        // tickets, bought today, cool-down seconds, league level, money, opponent chosen → start text, status, icon, hidden
        { 0, 0, 0, GameConst.PVPMinLv, 1000, false, LeagueTexts.BuyTicket, "20", ECoinKind.Diamond, false },
        { 0, 1, 0, GameConst.PVPMinLv, 1000, false, LeagueTexts.BuyTicket, "40", ECoinKind.Diamond, false },
        { 0, 2, 0, GameConst.PVPMinLv, 1000, false, LeagueTexts.NoTicketsLeft, "0", ECoinKind.Money, true },
        { 2, 0, 90, GameConst.PVPMinLv, 1000, false, LeagueTexts.SkipWait, "50", ECoinKind.Diamond, false },
        { 2, 0, 0, 7, 1000, false, LeagueTexts.FindMatch, null, ECoinKind.Diamond, false },
        { 2, 0, 0, GameConst.PVPMinLv, 1000, false, LeagueTexts.FindMatch, "300", ECoinKind.Money, false },
        { 2, 0, 0, GameConst.PVPMinLv, 1000, true, LeagueTexts.FindMatch, "0", ECoinKind.Money, true },
    };

    [Theory]
    [MemberData(nameof(StatusCases))]
    public void TheStatusBlockFollowsTicketsPurchasesCoolDownAndTheLeagueRow(int tickets, int bought, int coolDown, int level, int money,
        bool opponent, int startText, string? status, ECoinKind icon, bool hidden)
    {
        ref var team = ref GameData.Team;
        team.PVPTicket = tickets;
        team.DailyCount.BuyPVPTicketCount = bought;
        team.PVPCD = Now.AddSeconds(coolDown);
        team.Money = money;
        var view = LeagueStatusView.Of(team, level, opponent, Now);
        Assert.Equal((startText, status, icon, hidden), (view.StartText, view.Status, view.Icon, view.HideStatus));
        // Only the start is compared, because the note on the next match may follow; the next
        // check ties that note to a cool-down above zero.
        Assert.StartsWith($"Tickets {tickets}/9", view.Tickets);
        Assert.Equal(coolDown > 0, view.Tickets.Contains("Next match in", StringComparison.Ordinal));
    }

    /// <summary>
    /// A smaller number is a better place, and 0 means no place on either side. With 0 held, 50 is
    /// a new best; with 8 held, 3 replaces it; with 3 held, a reported 0 changes nothing although
    /// it is the smaller number.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 50, true)]
    [InlineData(3, 50, 3, false)]
    [InlineData(8, 3, 3, true)]
    [InlineData(3, 3, 3, false)]
    [InlineData(3, 0, 3, false)]
    public void TheBestRankKeepsTheBestPlaceReportedAndNeverTakesAWorseOne(int held, int reported, int best, bool newBest)
    {
        ref var team = ref GameData.Team;
        team.HighestRank = held;
        Assert.Equal(newBest, team.NoteLeagueRank(reported));
        Assert.Equal(best, team.HighestRank);
    }

    [Fact]
    public void AFeeOrPriceTheAccountCannotPayIsRed()
    {
        ref var team = ref GameData.Team;
        team.PVPTicket = 1;
        // Each balance is one short: 299 against the fee of 300, and below 19 against the 20 for
        // the day's first ticket.
        team.Money = 299;
        Assert.Equal(new Color(1f, 0f, 0f, 1f), LeagueStatusView.Of(team, GameConst.PVPMinLv, false, Now).StatusColor);
        team.PVPTicket = 0;
        team.Diamond = 19;
        Assert.Equal(new Color(1f, 0f, 0f, 1f), LeagueStatusView.Of(team, GameConst.PVPMinLv, false, Now).StatusColor);
    }

    [Fact]
    public void StartWithATicketOffersTheSkipDuringTheCoolDownAndOpensMatchmakingAfterIt()
    {
        FrameFixture.Text(LeagueTexts.SkipWaitAsk, "Skip for {0}?");
        ref var team = ref GameData.Team;
        team.PVPTicket = 1;
        // Ninety seconds leave ample room for the test's own running time, so the cool-down cannot
        // end before the press.
        team.PVPCD = DateTime.UtcNow.AddSeconds(90);
        UIPVP.UIShow(true);
        UIPVP.Get!.OnStart();
        Assert.True(UIMessage.Visible);
        Assert.Equal(0, f.Features.Matchmakings);

        // Declining closes the question without buying anything. The cool-down is then moved into
        // the past, so the second press gets through to matchmaking.
        UIMessage.Get!.OnNo();
        GameData.Team.PVPCD = DateTime.UtcNow.AddSeconds(-1);
        UIPVP.Get!.OnStart();
        Assert.Equal(1, f.Features.Matchmakings);
    }

    [Fact]
    public void TheDailyAwardButtonNamesTheOwnLevelsAward()
    {
        FrameFixture.Text(LeagueTexts.DailyAward, "Reward {0}");
        GameData.Team.PVPIntegral = 0;
        // The row is stored under the account's own level before the screen is shown, and its
        // PVPCoinDaily of 12 fills the {0} of the text.
        GameData.DPVPData[GameData.Team.PVPLV] = new TPVPData { Lv = GameData.Team.PVPLV, LowScore = 0, HighScore = 199, PVPCoinDaily = 12 };

        UIPVP.UIShow(true);

        var label = Courtside.Engine.Core.SceneObject.Find("UIPVP/Center/Window/Pages/0/MainView/DailyAwardBtn")!.GetComponentInChildren<Courtside.Engine.UI.Widgets.UILabel>()!;
        Assert.Equal("Reward 12", label.Text);
    }

    [Fact]
    public void ADailyAwardTakenSinceThePageWasDrawnAnswersItsPressWithTheDisabledLook()
    {
        GameData.Team.PVPIntegral = 0;
        GameData.Team.DailyCount.PVPReaward = 0;
        GameData.DPVPData[GameConst.PVPMinLv] = new TPVPData { Lv = GameConst.PVPMinLv, LowScore = 0, HighScore = 199, PVPCoinDaily = 12 };
        UIPVP.UIShow(true);
        var button = Courtside.Engine.Core.SceneObject.Find("UIPVP/Center/Window/Pages/0/MainView/DailyAwardBtn")!.GetComponent<Courtside.Engine.UI.Widgets.UIButton>()!;
        Assert.True(button.IsEnabled);

        // The account changes after the page was drawn, so the button still looks enabled. OnAward
        // has to check the count again, and no reply is given here, so the disabled look comes
        // from the client alone.
        GameData.Team.DailyCount.PVPReaward = 1;
        UIPVP.Get!.OnAward();

        Assert.False(button.IsEnabled);
    }

    [Fact]
    public void StartWithoutATicketOffersOneAndWithNonLeftOnlyHints()
    {
        // The constructor's account fits the first half: no ticket, and none bought today.
        UIPVP.UIShow(true);
        UIPVP.Get!.OnStart();
        Assert.True(UIMessage.Visible);
        Assert.Equal(0, f.Features.Matchmakings);

        UIMessage.Get!.OnNo();
        // Two purchases use up the day's allowance, so the press may only hint. The command count
        // is taken after the first press, so that it measures the second one alone.
        GameData.Team.DailyCount.BuyPVPTicketCount = 2;
        var before = f.Server.Commands.Count;
        UIPVP.Get!.OnStart();
        Assert.Equal("No tickets left today.", UIHint.Get!.Text);
        Assert.Equal(0, f.Features.Matchmakings);
        Assert.Equal(before, f.Server.Commands.Count);
    }

    [Fact]
    public void TheDailyAwardShowsTheGainedCoinsUnderTheLeagueCoinsTitleAndDisablesItsButton()
    {
        FrameFixture.Text(LeagueTexts.LeagueCoins, "League coins");
        ref var team = ref GameData.Team;
        team.PVPIntegral = 0;
        team.PVPCoin = 10;
        team.DailyCount.PVPReaward = 0;
        UIPVP.UIShow(true);
        var button = Courtside.Engine.Core.SceneObject.Find("UIPVP/Center/Window/Pages/0/MainView/DailyAwardBtn")!.GetComponent<Courtside.Engine.UI.Widgets.UIButton>()!;
        Assert.True(button.IsEnabled);

        UIPVP.Get!.OnAward();
        Assert.Equal("pvpaward", f.Server.Commands[^1].Word);
        // The reply holds the new total. The gain is worked out from the balance before it, 30 -
        // 10 = 20, and that is the number the logged event carries.
        f.Server.Reply(true, """{"PVPCoin":30,"DailyCount":{"PVPReaward":1}}""");

        Assert.True(UIGetItem.Visible);
        Assert.Equal("League coins", Courtside.Engine.Core.SceneObject.Find(UIGetItem.TitlePath)!.GetComponent<Courtside.Engine.UI.Widgets.UILabel>()!.Text);
        Assert.Equal((30, 1), (GameData.Team.PVPCoin, GameData.Team.DailyCount.PVPReaward));
        Assert.False(button.IsEnabled);
        Assert.Contains((UIPVP.AwardEvent, (int?)20), f.Server.Events);
    }

    /// <summary>
    /// Only the identifier and the place are filled in, so these teams have no player name.
    /// </summary>
    private static TTeamRank Entry(string id, int place) => new() { Index = place, Team = new TTeam { Identifier = id } };

    [Fact]
    public void TheOwnRowIsFoundAndTheListKeepsRowsBelowIt()
    {
        var own = GameData.Team;
        var data = Enumerable.Range(1, 10).Select(i => Entry(i == 4 ? "me" : "p" + i, i)).ToArray();
        // MyRank is an index from zero, so place 4 gives 3. It is also capped at the row count
        // minus 3: the own entry at index 9 of ten gives 7, which keeps rows below the position
        // the list scrolls to.
        Assert.Equal(3, LeagueBoard.Arrange(data, own, true).MyRank);
        var last = Enumerable.Range(1, 10).Select(i => Entry(i == 10 ? "me" : "p" + i, i)).ToArray();
        Assert.Equal(7, LeagueBoard.Arrange(last, own, true).MyRank);
    }

    [Fact]
    public void AMissingOwnEntryTakesTheLastRowWithAnUnknownPlaceOnlyOnTheOwnPage()
    {
        var own = GameData.Team;
        var data = Enumerable.Range(1, 5).Select(i => Entry("p" + i, i)).ToArray();
        var (rows, myRank) = LeagueBoard.Arrange(data, own, true);
        // The own team takes over the last row with place 0 for unknown, and the rank follows the
        // same cap: 5 - 3 = 2.
        Assert.Equal(("me", 0, 2), (rows[^1].Team.Identifier, rows[^1].Index, myRank));
        // Arrange must work on a copy: the caller's array still ends with "p5".
        Assert.Equal("p5", data[^1].Team.Identifier);
        var (other, otherRank) = LeagueBoard.Arrange(data, own, false);
        // On another level's page the own team is not put in; the rows stay as they came and -1
        // says that there is no own row.
        Assert.Equal(("p5", -1), (other[^1].Team.Identifier, otherRank));
    }

    [Fact]
    public void AnEmptyLeaderboardHasNoRowToTakeAndNothingToScrollTo()
    {
        // With no rows there is no last one to replace, so the index must not be computed from the
        // count. The same case is then run through the screen.
        var (rows, myRank) = LeagueBoard.Arrange([], GameData.Team, true);
        Assert.Empty(rows);
        Assert.Equal(-1, myRank);

        UIPVP.UIShow(true);
        UIPVP.Get!.FillShownPage([]);
        Assert.Empty(UIPVP.Get.LocalRows);
        Assert.Equal(-1, UIPVP.Get.MyRank);
    }

    [Fact]
    public void TheScreenFillsTheOwnLevelsLeaderboardFromTheReplyOnce()
    {
        UIPVP.UIShow(true);
        // Single fails if showing the screen asked for the ranking more than once.
        var request = f.Server.Commands.Single(c => c.Word == "pvprank");
        Assert.Equal("1", request.Form!["PVPLv"]);
        var reply = new[] { Entry("p1", 1), Entry("p2", 2) };
        reply[1].Team.Local = true;
        request.Callback!(true, JsonConvertWrapper.SerializeObject(reply));
        // The reply has no entry under the own identifier, yet the second of its two rows must
        // come out as "me".
        var rows = UIPVP.Get!.LocalRows;
        Assert.Equal(["p1", "me"], rows.Select(r => r.MTeam.Identifier));
        // A page that is already filled ignores later data: the count stays 2 where the new list
        // has one entry.
        UIPVP.Get.FillShownPage([Entry("p9", 1)]);
        Assert.Equal(2, UIPVP.Get.LocalRows.Count);
    }

    [Fact]
    public void TheOwnNamelessRowGoesByTheLobbysNameAndAnotherByTheUnnamedText()
    {
        FrameFixture.Text(GameFunction.RookieText, "Rookie");
        FrameFixture.Text(8512, "Unnamed player");
        // Both rows lack a name, but the own one takes the rookie text the lobby uses, and the
        // other the text for unnamed players.
        GameData.Team.Player.Name = string.Empty;
        UIPVP.UIShow(true);
        UIPVP.Get!.FillShownPage([Entry("p1", 1), Entry("me", 2)]);
        var names = UIPVP.Get.LocalRows.Select(r => r.Self!.Transform.Find("Window/PlayerName/NameLabel")!.SceneObject.GetComponent<Courtside.Engine.UI.Widgets.UILabel>()!.Text);
        Assert.Equal(["Unnamed player", "Rookie"], names);
    }

    [Fact]
    public void ClosingTheLeagueClosesTheLeaderboardPlayersCardItOpened()
    {
        // The popup screens are installed before the row is pressed, so that there is a card to
        // open and the closing check means something.
        Courtside.Client.UI.Popups.PopupScreens.Install();
        UIPVP.UIShow(true);
        f.Server.Commands.Single(c => c.Word == "pvprank").Callback!(true, JsonConvertWrapper.SerializeObject(new[] { Entry("p1", 1) }));
        UIPVP.Get!.OnPlayerInfo(0);
        Assert.True(ScreenServices.Features.PlayerInfoVisible);

        UIPVP.Get.OnClose();

        Assert.False(ScreenServices.Features.PlayerInfoVisible);
        Assert.False(UIPVP.Visible);
    }

    /// <summary>
    /// The share is (integral - low) / (high - low), held between 0 and 1: (150 - 100) / (200 -
    /// 100) = 0.5, while 250 gives 1 and 50 gives 0. A band with low equal to high gives 0 instead
    /// of a division by zero. The comparison is to three decimals.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0f)]
    [InlineData(100, 100, 100, 0f)]
    [InlineData(150, 100, 200, 0.5f)]
    [InlineData(250, 100, 200, 1f)]
    [InlineData(50, 100, 200, 0f)]
    public void ProgressIsTheCoveredShareOfTheBandAndZeroForABandOfOneScore(int integral, int low, int high, float expected) =>
        Assert.Equal(expected, LeagueBoard.Progress(integral, new TPVPData { LowScore = low, HighScore = high }), 3);
}
