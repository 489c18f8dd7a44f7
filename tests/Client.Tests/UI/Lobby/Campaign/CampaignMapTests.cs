/*
 * Exercises the campaign map on the small campaign of CampaignTables: which pages it builds, which
 * chapter it opens on, what a start does and when it rebuilds. A test sets the account's progress,
 * opens the map with UIMainStage.Show and reads or presses its parts through View. Show's first
 * flag marks a return rather than a fresh visit, and its second asks for the tutorial map.
 * Progress and currency live in GameData.Team and the remembered chapter in Settings, so the
 * constructor resets both. Progress must be set before Show, which builds the pages, while the
 * arrows are checked only after frames have run.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Campaign;
using Courtside.Client.UI.Match;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.UI.Lobby.Campaign;

/// <summary>The campaign map's pages, its selection memory, the start of a stage and its currency listeners.</summary>
public sealed class CampaignMapTests
{
    private readonly FrameFixture f = new();
    private readonly RecordingLineup lineup = new();

    public CampaignMapTests()
    {
        CampaignTables.Load();
        // The recorder takes the line-up's place, so a started stage only leaves its ID in a list
        // and no line-up opens.
        ScreenServices.Lineup = lineup;
        // Stored settings would outlast a test, and a chapter remembered by one could decide where
        // the map opens in another.
        Settings.DeleteAll();
    }

    /// <summary>
    /// The view is looked up on each use, so after a rebuild or a second Show this gives the new
    /// one. It throws while the map is closed, so tests for that check Instance.
    /// </summary>
    private static UIMainStageView View => UIMainStage.Instance!.View!;

    [Fact]
    public void The_map_builds_open_pages_up_to_the_next_stage_and_the_next_chapter_locked_each_on_its_default_stage()
    {
        UIMainStage.Show(false, false);

        // The next stage, 102, lies in chapter 1. That chapter is open, chapter 2 is shown locked,
        // and chapter 3 gets no page.
        Assert.Equal(new[] { 1, 2 }, View.Chapters.Keys);
        var open = View.GetChapter(1)!;
        var locked = View.GetChapter(2)!;
        Assert.Equal((true, false), (open.Open!.ActiveSelf, open.Lock!.ActiveSelf));
        Assert.Equal((false, true), (locked.Open!.ActiveSelf, locked.Lock!.ActiveSelf));
        // Stage 103 has an element although it lies beyond the progress. The keys are sorted
        // because a map promises no order.
        Assert.Equal(new[] { 99, 101, 102, 103 }, open.StageElements.Keys.Order());
        Assert.Empty(locked.StageElements);
        Assert.True(open.StarBlock!.StarGroup!.ActiveSelf);
        Assert.False(locked.StarBlock!.StarGroup!.ActiveSelf);
        Assert.Equal(102, open.Info!.StageID);
        Assert.True(open.Info.Visible);
        Assert.Equal("E9392 1 Street", open.ChapterNameLabel!.Text);
        Assert.Equal(1, View.CurrentChapter);
        f.Seconds(0.1f);
        Assert.False(View.NextChapterButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_lobby_and_the_item_sources_reach_this_map_through_the_lobby_seam()
    {
        ScreenTemplates.EnsureRegistered(f.World.Resources);
        // The real lobby screens replace the fixture's recorder, so the call below really opens
        // the map. The stage asked for, 101, wins over the default 102.
        ScreenServices.Lobby = new LobbyScreens();

        ScreenServices.Lobby.ShowMainStage(101);

        Assert.True(ScreenServices.Lobby.MainStageVisible);
        Assert.Equal(101, View.GetChapter(1)!.Info!.StageID);
    }

    [Fact]
    public void An_account_past_every_stage_sees_every_chapter_open_and_no_locked_page()
    {
        // No stage has this ID and the last one is 301, so no chapter is left to show as locked.
        GameData.Team.Player.NextMainStageID = 9999;

        UIMainStage.Show(false, false);

        Assert.Equal(new[] { 1, 2, 3 }, View.Chapters.Keys);
        Assert.All(View.Chapters.Values, p => Assert.True(p.Open!.ActiveSelf));
        Assert.Equal(3, View.CurrentChapter);
    }

    [Fact]
    public void The_remembered_chapter_wins_on_a_return_unless_a_win_has_opened_a_new_chapter_since()
    {
        GameData.Team.Player.NextMainStageID = 301;
        // Record stores the next stage beside the chapter. It is still 301 when the map opens, so
        // chapter 1 wins over chapter 3, where the progress stands.
        UIMainStageTools.Record(1);

        UIMainStage.Show(true, false);
        Assert.Equal(1, View.CurrentChapter);
        UIMainStage.Hide();

        GameData.Team.Player.NextMainStageID = 201;
        UIMainStageTools.Record(1);
        // The memory was made at stage 201 in chapter 2, and the progress has now moved on to
        // chapter 3. The map must drop the memory and open there.
        GameData.Team.Player.NextMainStageID = 301;
        UIMainStage.Show(true, false);

        Assert.Equal(3, View.CurrentChapter);
        Assert.False(UIMainStageTools.HasSelectChapter());
        Assert.False(Settings.HasKey(ProtocolConst.MainStagePlayerNextStageIDKey));
    }

    [Fact]
    public void A_fresh_visit_from_the_lobby_forgets_the_remembered_chapter_and_a_return_keeps_it()
    {
        UIMainStageTools.Record(1);
        UIMainStage.Show(true, false);
        Assert.True(UIMainStageTools.HasSelectChapter());

        UIMainStage.Show(false, false);
        Assert.False(UIMainStageTools.HasSelectChapter());
        // Only the chapter is forgotten on a fresh visit; the next stage stored with it stays.
        Assert.True(Settings.HasKey(ProtocolConst.MainStagePlayerNextStageIDKey));
    }

    [Fact]
    public void Starting_a_passing_stage_remembers_its_chapter_hands_it_to_the_line_up_and_closes_the_map()
    {
        UIMainStage.Show(false, false);
        // A partner left from an earlier line-up, which the start must clear to 0 before handing
        // the stage over.
        GameData.TeamMembers[1].Player.ID = 60;

        View.GetChapter(1)!.Info!.OnStart();

        Assert.Equal(new[] { 102 }, lineup.Stages);
        // Record(1) has stored chapter 1 together with the progress at that moment, 102, for
        // comparison on the way back.
        Assert.Equal((1, 102), (UIMainStageTools.GetSelectChapter(), Settings.GetInt(ProtocolConst.MainStagePlayerNextStageIDKey)));
        Assert.Equal(0, GameData.TeamMembers[1].Player.ID);
        Assert.Null(UIMainStage.Instance);
    }

    [Fact]
    public void A_stage_beyond_the_progress_does_not_start_and_names_the_stage_to_clear_first_in_red()
    {
        FrameFixture.Text(StageLockText.ClearFirstText, "Clear {0} first");
        UIMainStage.Show(false, false);
        var page = View.GetChapter(1)!;

        // A stage beyond the progress can still be selected. It is refused only at the start,
        // because 102 has to be cleared before 103.
        page.StageElements[103].Selected();
        page.Info!.OnStart();

        Assert.Empty(lineup.Stages);
        Assert.Equal("Clear " + StageTable.Ins.GetByID(102).Name + " first", UIHint.Get!.Text);
        Assert.NotNull(UIMainStage.Instance);
    }

    [Fact]
    public void A_start_short_of_stamina_shows_its_price_in_red_and_says_when_stamina_comes_back()
    {
        FrameFixture.Text(241, "{0}: next in {1}, full in {2}");
        FrameFixture.Text(245, "{0}m {1}s");
        FrameFixture.Text(267, "{0}m");
        // Without a recharge to offer, the start falls back to a hint about the waiting time.
        f.Shop.HasRecharge = false;
        // Stage 102 costs 5 stamina, so 2 is too little.
        GameData.Team.Power = 2;
        GameData.Team.PowerCD = DateTime.UtcNow.AddSeconds(-60);
        UIMainStage.Show(false, false);
        var info = View.GetChapter(1)!.Info!;

        Assert.Equal(UIHint.Red, info.PowerLabel!.Color);
        info.OnStart();

        Assert.Empty(lineup.Stages);
        Assert.Empty(f.Shop.Recharges);
        // With 60 seconds gone the wait is 540 seconds, or exactly 9m. Any delay while the test
        // runs turns it into 8m with seconds, so both forms are accepted.
        Assert.Matches("^E230: next in (9m|8m \\d+s), full in .+$", UIHint.Get!.Text);
        Assert.NotNull(UIMainStage.Instance);
    }

    [Fact]
    public void Pressing_a_tutorial_stage_remembers_it_for_the_tutorial_map_which_hides_the_chapter_arrows()
    {
        CampaignTables.Load(tutorialChapter: true);
        // This is static and could still hold a stage from another test.
        GameData.TutorialStageID = 0;
        UIMainStage.Show(false, false);
        View.GetChapter(1)!.StageElements[99].Selected();
        Assert.Equal(99, GameData.TutorialStageID);
        // An ordinary stage must leave the remembered tutorial stage alone.
        View.GetChapter(1)!.StageElements[101].Selected();
        Assert.Equal(99, GameData.TutorialStageID);

        UIMainStage.Show(true, true);
        f.Host.RunFrame();
        Assert.Equal("E9160", View.Title!.Text);
        Assert.False(View.PreviousChapterButton!.SceneObject.ActiveSelf);
        Assert.False(View.NextChapterButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_tutorial_chapter_the_tutorial_map_is_the_story_map_on_the_next_stage()
    {
        // The tables hold no stage in chapter 0 here, so the request for the tutorial map gives
        // the story map with its own title.
        UIMainStage.Show(true, true);
        f.Host.RunFrame();

        Assert.Equal(new[] { 1, 2 }, View.Chapters.Keys);
        Assert.Equal(102, View.GetChapter(1)!.Info!.StageID);
        Assert.Equal("E9202", View.Title!.Text);
    }

    [Fact]
    public void A_currency_change_rebuilds_the_open_map_and_none_reaches_a_closed_one()
    {
        UIMainStage.Show(false, false);
        f.Host.RunFrame();
        var before = View.GetChapter(1)!;
        // 101 is not the default stage, so finding it selected afterwards proves that the rebuild
        // keeps the selection.
        before.StageElements[101].Selected();

        // Setting Power makes the open map build new pages at once. Stage 102 costs 5, so its new
        // element reports NoPower.
        GameData.Team.Power = 2;
        var after = View.GetChapter(1)!;
        Assert.NotSame(before, after);
        Assert.Equal(101, after.Info!.StageID);
        Assert.Equal(UIStageVerification.EErrorCode.NoPower, after.StageElements[102].InfoData!.ErrorCode);

        UIMainStage.Hide();
        // A frame runs after the map is hidden, so that its removal can finish before the
        // currencies change.
        f.Host.RunFrame();
        GameData.Team.Diamond = 3;
        GameData.Team.Power = 9;
        Assert.Null(UIMainStage.Instance);
    }

    [Fact]
    public void Back_from_a_match_the_map_shows_the_stars_and_the_next_stage_the_server_sent()
    {
        UIMainStage.Show(false, false);
        View.GetChapter(1)!.Info!.OnStart();

        var player = GameData.Team.Player;
        // The next stage moves within chapter 1, so the chapter remembered by the start still
        // holds on the return.
        player.NextMainStageID = 103;
        player.StageStars![102] = new[] { true, false, true };
        GameData.Team.Player = player;
        UIMainStage.Show(true, false);

        var page = View.GetChapter(1)!;
        // The stars are counted from the flags: true, false, true makes 2, whichever flags are
        // set.
        Assert.Equal(2, page.StageElements[102].ButtonData!.StarNum);
        Assert.Equal((true, "2000009"), (page.StageElements[103].ButtonData!.IsSelected, page.StageElements[103].ButtonData!.BGNormalIcon));
        Assert.Equal(103, page.Info!.StageID);
        // The 4 is two stars on 101 from the tables plus two on 102. The first reward at 3 stars
        // is passed, so the label counts towards the second at 5.
        Assert.Equal("4/5", page.StarBlock!.StarStatusLabel!.Text);
    }

    [Fact]
    public void The_arrows_follow_the_pages_and_a_move_past_the_last_page_stays_on_it()
    {
        GameData.Team.Player.NextMainStageID = 9999;
        UIMainStage.Show(false, false);
        f.Host.RunFrame();

        Assert.True(View.PreviousChapterButton!.SceneObject.ActiveSelf);
        Assert.True(View.NextChapterButton!.SceneObject.ActiveSelf);
        // There are three pages, so a request for 9 must leave the map on the third.
        View.SelectChapter(9);
        Assert.Equal(3, View.CurrentChapter);
        View.SelectChapter(1);
        f.Host.RunFrame();
        Assert.False(View.PreviousChapterButton.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(70 - View.ChapterWidth, 3, 0), View.ScrollView!.Transform.LocalPosition);
    }

    [Fact]
    public void Back_goes_to_the_game_mode_screen_over_the_lobby_and_home_closes_both()
    {
        UIMainStage.Show(false, false);
        View.BackButton!.Click();

        Assert.Null(UIMainStage.Instance);
        Assert.True(UIGameMode.Visible);
        // Back shows the lobby once beneath the game mode screen; the home button later adds the
        // second "lobby" to the same list.
        Assert.Equal(new[] { "lobby" }, f.Lobby.Calls);

        UIMainStage.Show(true, false);
        Assert.Equal(CampaignConst.ResourceModeMap, UIResource.Get!.CurrentMode);
        UIResource.Get.View!.HomeButton!.Click();

        Assert.Null(UIMainStage.Instance);
        Assert.False(UIGameMode.Visible);
        Assert.Equal(new[] { "lobby", "lobby" }, f.Lobby.Calls);
    }
}
