/*
 * Drives the mode selection screen: its preselected stage, its cards with their locks, marks and
 * prices, and its window layout. A test sets level, tickets or progress on the shared GameData,
 * sets UIGameMode.Visible to true, and then calls the handlers or clicks the buttons. Results are
 * read from the view, from the hint and message boxes, and from the recorders of LobbyFixture. A
 * change of level while the screen is open is followed by updateBattleButton before locks and
 * prices are checked again.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;

namespace Courtside.Client.Tests.UI.Lobby;

public sealed class GameModeTests
{
    /// <summary>
    /// xUnit creates the test class anew for every case, so each theory row starts from a freshly
    /// run fixture.
    /// </summary>
    private readonly LobbyFixture f = new();

    [Theory]
    [InlineData(0, 0, 97)]
    [InlineData(0, 150, 100)]
    [InlineData(0, 98, 98)]
    [InlineData(105, 98, 105)]
    public void Opening_preselects_the_tutorial_stage_from_the_players_progress_unless_one_is_set(int preset, int nowStage, int expected)
    {
        // With no preset the stage comes from NowStageID held between 97 and 100: 0 becomes 97,
        // 150 becomes 100 and 98 stays. A preset is kept as it is, even 105, which lies above that
        // range.
        GameData.TutorialStageID = preset;
        GameData.Team.Player.NowStageID = nowStage;
        UIGameMode.Visible = true;

        Assert.Equal(expected, GameData.TutorialStageID);
    }

    /// <summary>
    /// Both routes record the same "stagemap" call, so TutorialStageSelected is what tells them
    /// apart: OnTutorial leaves it true and OnStory leaves it false.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Story_and_training_open_the_campaign_map_and_close_the_screen(bool training, bool tutorial)
    {
        UIGameMode.Visible = true;
        if (training)
        {
            UIGameMode.Instance!.OnTutorial();
        }
        else
        {
            UIGameMode.Instance!.OnStory();
        }

        Assert.Equal(new[] { "stagemap" }, f.Frame.Lobby.Calls);
        Assert.Equal(tutorial, GameData.TutorialStageSelected);
        Assert.False(UIGameMode.Visible);
    }

    [Fact]
    public void Exit_while_role_creation_is_open_only_closes_the_screen()
    {
        f.Lineup.CreateRole = true;
        UIGameMode.Visible = true;
        UIGameMode.Instance!.OnExit();

        Assert.False(UIGameMode.Visible);
        Assert.False(UIMainLobby.Visible);
    }

    [Fact]
    public void The_league_card_locked_hints_and_open_runs_the_ticket_road()
    {
        LobbyFixture.Level = 9;
        UIGameMode.Visible = true;
        var mode = UIGameMode.Instance!;
        Assert.True(mode.View.LockPVP!.ActiveSelf);
        mode.OnPVP();
        Assert.Equal("League opens at team level 10", UIHint.Get!.Text);
        // A locked league stops at the hint, so the offer to buy a ticket must not appear as well.
        Assert.False(UIMessage.Visible);

        LobbyFixture.Level = 10;
        // The level changed while the screen was open; this call brings the lock and the price
        // label up to date.
        mode.updateBattleButton();
        Assert.False(mode.View.LockPVP.ActiveSelf);
        // 20 is the first entry of Limit [20,40] in the Kind 2 row of the fixture's ticket offer.
        Assert.Equal("20", mode.View.LabelPVPPrice!.Text);
        mode.OnPVP();
        FrameFixture.Click(UIMessage.YesPath);
        Assert.Equal("pvpbuyticket", Assert.Single(f.Server.Commands).Word);
    }

    [Fact]
    public void The_rank_button_wears_the_league_lock_and_says_why_until_the_league_opens()
    {
        LobbyFixture.Level = 9;
        UIGameMode.Visible = true;
        var mode = UIGameMode.Instance!;
        Assert.True(mode.View.LockRank!.ActiveSelf);
        Assert.NotEqual(Courtside.Engine.Mathematics.Color.White, mode.View.ButtonRank!.DefaultColor);
        // The locked button is tinted but must still take clicks, since the click is how the
        // player learns the level needed.
        mode.View.ButtonRank.Click();
        Assert.Equal("League opens at team level 10", UIHint.Get!.Text);

        LobbyFixture.Level = 10;
        mode.updateBattleButton();
        Assert.Equal((false, Courtside.Engine.Mathematics.Color.White), (mode.View.LockRank.ActiveSelf, mode.View.ButtonRank.DefaultColor));
    }

    [Theory]
    [InlineData(2, true, "2")]
    [InlineData(4, false, "")]
    public void The_league_mark_shows_for_one_to_three_tickets(int tickets, bool mark, string count)
    {
        LobbyFixture.Level = 10;
        GameData.Team.PVPTicket = tickets;
        UIGameMode.Visible = true;
        var view = UIGameMode.Instance!.View;

        Assert.Equal(mark, view.RedPointPVP!.ActiveSelf);
        // The label shows the number of tickets whether or not the mark is there: 4 tickets give
        // no mark but the text "4".
        Assert.Equal(tickets >= 1 ? tickets.ToString() : count, view.LabelPVPCount!.Text);
    }

    [Fact]
    public void The_king_card_hides_its_mark_once_todays_plays_are_used_and_a_locked_king_hints()
    {
        LobbyFixture.Level = 15;
        // Level 15 opens the king ladder, so the three plays already counted are what hides the
        // mark here, not the lock.
        GameData.Team.DailyCount.KingCount = 3;
        UIGameMode.Visible = true;
        Assert.False(UIGameMode.Instance!.View.RedPointKing!.ActiveSelf);

        // Closing and showing again makes the screen open afresh at level 14, one below the king
        // ladder's opening level.
        UIGameMode.Visible = false;
        LobbyFixture.Level = 14;
        UIGameMode.Visible = true;
        UIGameMode.Instance!.OnKing();
        Assert.Equal("King ladder opens at team level 15", UIHint.Get!.Text);
        Assert.Empty(f.Lineup.Stages);

        // The level is raised without a refresh of the screen, and OnKing still goes through, so
        // it checks the level at the moment of the call.
        LobbyFixture.Level = 15;
        UIGameMode.Instance!.OnKing();
        Assert.Equal(new[] { UIMainLobby.KingStage }, f.Lineup.Stages);
        Assert.False(UIGameMode.Visible);
    }

    [Fact]
    public void The_king_cards_help_button_opens_the_ladders_help()
    {
        UIGameMode.Visible = true;
        var help = UIGameMode.Instance!.View.ButtonKingHelp!;
        Assert.True(help.SceneObject.ActiveSelf);
        help.OnClick.Invoke();

        Assert.Equal(["Help 9759 9760"], f.Features.Opened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_instance_card_opens_the_instance_map_once_the_first_chapter_is_open_and_hints_before(bool opens)
    {
        StageTable.Ins.Load("""[{"ID": 104, "Chapter": 1, "Order": 8, "nameEN": "Street Courts 1-8"}, {"ID": 105, "Chapter": 1, "Order": 9, "nameEN": "Street Courts 1-9"}]""");
        GameData.Team.Player.Lv = 10;
        f.Frame.Lobby.ChaptersOpen = opens;
        UIGameMode.Visible = true;
        var card = UIGameMode.Instance!.View.ButtonInstance!;
        Assert.True(card.SceneObject.ActiveSelf);

        // Invoking the button's own event also proves that the card is wired to its handler, which
        // a direct method call would not show.
        card.SceneObject.GetComponent<Courtside.Engine.UI.Widgets.UIButton>()!.OnClick.Invoke();

        Assert.Equal(opens, f.Frame.Lobby.Calls.Contains("instancemap"));
        Assert.Equal(!opens, UIGameMode.Visible);
        if (!opens)
        {
            Assert.Equal("Clear Street Courts 1-9 first", UIHint.Get!.Text);
        }
    }

    [Fact]
    public void The_window_fits_the_cards_it_shows_in_rows_of_two()
    {
        UIGameMode.Visible = true;
        var mode = UIGameMode.Instance!;
        var view = mode.View;
        var window = mode.Transform.Find(UIGameMode.WindowPath)!.SceneObject.GetComponent<Engine.UI.UIWidget>()!;

        Assert.True(view.ButtonStory!.SceneObject.ActiveSelf);
        Assert.True(view.ButtonToturial!.SceneObject.ActiveSelf);
        // The fixture's player is level 5, below the VisibleLv of 8 for the league and 13 for the
        // king ladder, yet both cards are shown and take up places.
        Assert.True(view.ButtonPVP!.SceneObject.ActiveSelf);
        var story = view.ButtonStory.Transform.LocalPosition;
        var training = view.ButtonToturial.Transform.LocalPosition;
        var league = view.ButtonPVP.Transform.LocalPosition;
        Assert.Equal(story.Y, training.Y);
        // The two columns mirror each other around x = 0, so the left card's x is the negative of
        // the right card's.
        Assert.Equal(-story.X, training.X);
        Assert.True(training.X - story.X >= ModeLayout.CardWidth);
        var king = view.ButtonKind!.Transform.LocalPosition;
        Assert.True(view.ButtonKind.SceneObject.ActiveSelf);
        // Compares three things at once: the league stands in the story's column, the king card in
        // the training column, and both on one row.
        Assert.Equal((story.X, training.X, league.Y), (league.X, king.X, king.Y));
        Assert.True(story.Y - league.Y >= ModeLayout.CardHeight);
        var instance = view.ButtonInstance!;
        Assert.True(instance.SceneObject.ActiveSelf);
        var instances = instance.Transform.LocalPosition;
        // The fifth card has no partner in its row, so it is centred instead of taking the left
        // column.
        Assert.Equal(0f, instances.X);
        Assert.True(league.Y - instances.Y >= ModeLayout.CardHeight);
        // Three rows are shown, so the height must stay under four card heights plus 200, while
        // the width has to hold two cards.
        Assert.True(window.Width >= 2 * ModeLayout.CardWidth && window.Height < 4 * ModeLayout.CardHeight + 200f);
    }
}
