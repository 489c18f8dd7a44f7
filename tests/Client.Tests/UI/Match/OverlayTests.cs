/*
 * Checks what is laid over the match display: the clock and possession banners, court notices, the
 * skip button, the goal panel and the result screens. Some tests call an overlay directly through
 * its static members; others set the match's fields and let f.Seconds run, so that the display
 * itself reacts. The overlays share the court, so several tests follow how one clears another or
 * makes it wait. Expected captions are mostly "T" followed by the text's number.
 */
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.UI.Match;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Match;

public sealed class OverlayTests
{
    private readonly HudFixture f = new();

    [Fact]
    public void The_one_minute_banner_plays_once_per_banner_and_the_end_text_follows_the_stage_kind()
    {
        var banner = UIEndGame.Get!;
        // Fifty requests leave a single entry in Played, so a caller may repeat the request
        // without restarting the banner.
        for (var i = 0; i < 50; i++)
        {
            banner.ShowOneMinute();
        }
        banner.ShowOverTime();
        banner.ShowFinish(true);

        Assert.Equal(new[] { UIEndGame.OneMinute, UIEndGame.Overtime, UIEndGame.TimeUp }, banner.Played);
        Assert.Equal("T" + MatchTexts.TimeUp, banner.TimeUpText);
        banner.ShowFinish(false);
        Assert.Equal("T" + MatchTexts.GameOver, banner.TimeUpText);

        // Hiding ends the once-only rule: the next Get has a Played list with nothing from before,
        // and the one-minute banner plays again.
        UIEndGame.Visible = false;
        UIEndGame.Get!.ShowOneMinute();
        Assert.Equal(new[] { UIEndGame.OneMinute }, UIEndGame.Get!.Played);
    }

    [Fact]
    public void An_empty_notice_only_builds_the_banner_and_a_second_notice_replaces_the_first()
    {
        // Asking to show an empty text creates the notice without making it visible.
        UICourtInstant.UIShow(true, string.Empty);
        Assert.NotNull(UICourtInstant.Get);
        Assert.False(UICourtInstant.Visible);

        UICourtInstant.UIShow(true, "3 points to go");
        UICourtInstant.UIShow(false, string.Empty);
        UICourtInstant.UIShow(true, "1 point to go");
        Assert.True(UICourtInstant.Visible);
        Assert.Equal("1 point to go", UICourtInstant.Get!.Text);
    }

    [Fact]
    public void One_banner_at_a_time_a_clock_banner_takes_the_place_of_the_possession_banner_which_waits_for_it_to_go()
    {
        var possession = UITransition.Get!;
        var clock = UIEndGame.Get!;
        // The possession banner is put up first so that the clock banner has something to clear;
        // its text must be empty as soon as the clock banner plays.
        possession.ShowTransition(true);
        Assert.Equal("T" + MatchTexts.HomeBall, possession.ShownText);

        clock.ShowOneMinute();
        Assert.True(UIEndGame.Playing);
        Assert.Equal(string.Empty, possession.ShownText);

        possession.ShowTransition(false);
        // Half a second on, the clock banner is still playing, so the possession banner must be
        // waiting rather than shown or dropped.
        f.Seconds(0.5f);
        Assert.Equal(string.Empty, possession.ShownText);
        Assert.True(possession.Waiting);

        // A whole banner time on top of the half second already spent carries the clock banner
        // past its end, and the waiting text then appears without another call.
        f.Seconds(new BannerTimeout().Seconds);
        Assert.False(UIEndGame.Playing);
        Assert.Equal("T" + MatchTexts.AwayBall, possession.ShownText);
        Assert.False(possession.Waiting);
    }

    [Fact]
    public void A_court_notice_and_the_possession_banner_take_turns_as_well()
    {
        var possession = UITransition.Get!;
        possession.ShowTransition(true);
        UICourtInstant.UIShow(true, "Only 10 s left!");
        Assert.True(UICourtInstant.Playing);
        Assert.Equal(string.Empty, possession.ShownText);

        possession.ShowTransition(false);
        Assert.True(possession.Waiting);
        Assert.Equal(string.Empty, possession.ShownText);

        // The extra half second lets the notice run out and the waiting banner take its turn.
        f.Seconds(OverlayTemplates.CourtNoticeSeconds + 0.5f);
        Assert.False(UICourtInstant.Playing);
        Assert.Equal("T" + MatchTexts.AwayBall, possession.ShownText);
    }

    /// <summary>
    /// The text follows myBall alone, while the trigger depends on both values: team 0 with the
    /// ball and team 1 without it share AwayOffense, and the other two share HomeOffense.
    /// </summary>
    [Theory]
    [InlineData(0, true, UITransition.AwayOffense, MatchTexts.HomeBall)]
    [InlineData(0, false, UITransition.HomeOffense, MatchTexts.AwayBall)]
    [InlineData(1, true, UITransition.HomeOffense, MatchTexts.HomeBall)]
    [InlineData(1, false, UITransition.AwayOffense, MatchTexts.AwayBall)]
    public void The_possession_banner_names_the_side_that_got_the_ball_as_the_users_scoreboard_does_in_its_colour(int team, bool myBall, string trigger, int text)
    {
        var banner = UITransition.Get!;
        banner.InitTeamKind(team);
        banner.ShowTransition(myBall);

        Assert.Equal(trigger, banner.LastTrigger);
        Assert.True(UITransition.Visible);
        Assert.Equal(TextConst.S(text), banner.ShownText);
        var group = banner.Transform.Find("Banner/" + trigger)!;
        // Exactly one of the two pictures may be active. Its name goes by team and its colour by
        // who has the ball: team 1 with the ball gives Npc in the user's own colour.
        var pictures = group.Children.Where(c => c.Name is "Self" or "Npc" && c.SceneObject.ActiveSelf).ToList();
        var picture = Assert.Single(pictures);
        Assert.Equal(team == 0 ? "Self" : "Npc", picture.Name);
        Assert.Equal(myBall ? TeamLooks.OwnHud : TeamLooks.OpponentHud, picture.SceneObject.GetComponent<UISprite>()!.Color);
    }

    [Fact]
    public void Skipping_the_opening_show_posts_one_message_and_hides_the_button()
    {
        var heard = new Listener();
        GameMsgDispatcher.Ins.AddListener(heard, EGameMsg.UISkipClickOnGaming);
        GameMsgDispatcher.Ins.Update();
        UISkip.UIShow(true, ESkipSituation.Game);

        UISkip.Get!.SkipEvent();
        GameMsgDispatcher.Ins.Update();

        Assert.Equal(1, heard.Count);
        Assert.False(UISkip.Visible);
    }

    [Fact]
    public void Closing_the_display_closes_the_overlays_with_it()
    {
        UITransition.Get!.ShowTransition(true);
        UICourtInstant.UIShow(true, "notice");
        UIEndGame.Visible = true;

        // Only the display is hidden here; the three overlays opened above must go with it.
        UIGame.Visible = false;

        Assert.Null(UIGame.Instance);
        Assert.False(UITransition.Visible);
        Assert.False(UICourtInstant.Visible);
        Assert.False(UIEndGame.Visible);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_the_match_plays_the_end_banner_then_opens_the_result_screen_of_its_outcome(bool won)
    {
        f.Hud.UIState(EUISituation.Opening);
        f.Attacking();
        f.Match.IsFinish = true;
        f.Match.IsStart = false;
        // The record starts with the opposite outcome, so a screen opened from this early state
        // would be the wrong one.
        f.Match.GameRecord = new TGameRecord { Done = true, IsWin = !won, Score1 = 9, Score2 = 4 };
        f.Seconds(0.1f);

        Assert.Equal(new[] { UIEndGame.TimeUp }, UIEndGame.Get!.Played);
        Assert.False(f.Hud.bottomRight.BottomRight!.ActiveSelf);
        // Three seconds without EndShowReady must open neither result screen: it is that flag, not
        // the passing of time, that lets them open.
        f.Seconds(3f);
        Assert.False(UIGameResult.Visible || UIGameLoseResult.Visible);

        // The outcome is read only once the end show has completed the record.
        f.Match.GameRecord = f.Match.GameRecord with { IsWin = won };
        f.Match.EndShowReady = true;
        f.Seconds(0.1f);
        Assert.Equal(won, UIGameResult.Visible);
        Assert.Equal(!won, UIGameLoseResult.Visible);
        Assert.False(UIEndGame.Visible);
    }

    [Theory]
    [InlineData(true, 0, MatchTexts.Home, MatchTexts.Away)]
    [InlineData(false, 0, MatchTexts.Home, MatchTexts.Away)]
    [InlineData(true, 3, MatchTexts.Away, MatchTexts.Home)]
    [InlineData(false, 3, MatchTexts.Away, MatchTexts.Home)]
    public void The_result_screens_name_the_users_own_side_home_as_the_heads_up_display_does(bool won, int me, int left, int right)
    {
        // Set before the display opens. The captions keep their places on the screen and swap
        // their words: for player 3 the left one reads Away and the right one Home.
        f.Match.ControlledPlayer = f.Match.PlayerList[me];
        f.Hud.UIState(EUISituation.Opening);
        f.Attacking();
        f.Match.IsFinish = true;
        f.Match.IsStart = false;
        f.Match.GameRecord = new TGameRecord { Done = true, IsWin = won, Score1 = 6, Score2 = 8 };
        f.Match.EndShowReady = true;
        f.Seconds(0.1f);

        var captions = won ? UIGameResult.Get!.SideCaptionTexts : UIGameLoseResult.Get!.SideCaptionTexts;
        Assert.Equal(("T" + left, "T" + right), captions);
    }

    /// <summary>
    /// Time left on the clock means the goals ended the match. Zero counts as run out, and so does
    /// a clock that has gone slightly below it, such as -0.4.
    /// </summary>
    [Theory]
    [InlineData(30f, MatchTexts.GameOver)]
    [InlineData(0f, MatchTexts.TimeUp)]
    [InlineData(-0.4f, MatchTexts.TimeUp)]
    public void A_timed_stage_that_its_goals_end_with_time_left_says_game_over_and_not_time_up(float clock, int text)
    {
        f.Hud.UIState(EUISituation.Opening);
        f.Attacking();
        f.Match.StageData = new TStageData { Hint = "52", Bit0Num = 90, Bit1Num = 2 };
        f.Match.GameWinTime = clock;
        f.Match.IsFinish = true;
        f.Match.GameRecord = new TGameRecord { Done = true, IsWin = true };
        f.Seconds(0.1f);

        Assert.Equal("T" + text, UIEndGame.Get!.TimeUpText);
    }

    [Fact]
    public void A_replay_brings_back_the_goal_panel_that_the_end_of_the_last_match_hid()
    {
        HudFixture.Stages("[{\"ID\":108,\"Hint\":\"52\",\"Bit0Num\":105,\"Bit1Num\":13}]");
        f.Match.StageData = StageTable.Ins.GetByID(108);
        UIInGameMission.Get!.InitView(108, 0);
        f.Hud.UIState(EUISituation.Opening);
        f.Attacking();
        f.Match.IsFinish = true;
        f.Match.GameRecord = new TGameRecord { Done = true };
        f.Seconds(0.1f);
        Assert.False(UIInGameMission.Visible);

        // The match must no longer count as finished when the reset comes, as the finish is what
        // hid the panel.
        f.Match.IsFinish = false;
        f.Hud.UIState(EUISituation.Reset);

        Assert.True(UIInGameMission.Visible);
        // One line in use, and not finished, shows that the reset neither lists the stage's goal
        // twice nor keeps a finished mark.
        var lines = UIInGameMission.Get!.missionViews.Where(v => v.IsUse).ToArray();
        Assert.Single(lines);
        Assert.False(lines[0].IsFinish);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_replayed_lesson_starts_by_itself_as_its_first_play_did_while_another_stage_waits_for_the_start_button(bool lesson)
    {
        HudFixture.Stages("[{\"ID\":97,\"Hint\":\"52\",\"Bit0Num\":90,\"Bit1Num\":2}]");
        f.Match.StageData = StageTable.Ins.GetByID(97);
        GameData.OpenTutorial = true;
        // The table is static, so it is emptied first; otherwise an entry left by another test
        // could turn the second case into a lesson too.
        GameData.DStageTutorial.Clear();
        if (lesson)
        {
            GameData.DStageTutorial[97] = new TStageToturial { ID = 97, Events = [] };
        }
        // Read only for its effect, before the display opens; the value itself is not used.
        _ = Client.Match.GamePlayTutorial.Get;
        f.Hud.UIState(EUISituation.Opening);
        // Drops whatever the opening asked for, so a start found at the end belongs to the reset.
        f.Match.Requests.Clear();

        f.Hud.UIState(EUISituation.Reset);

        Assert.Equal(lesson, f.Match.Requests.Contains("start"));
    }

    /// <summary>
    /// Counts deliveries without looking at their content; the kind of message is fixed when it is
    /// registered.
    /// </summary>
    private sealed class Listener : ITelegraph<EGameMsg>
    {
        public int Count { get; private set; }

        public void HandleMessage(Telegram<EGameMsg> msg) => Count++;
    }
}
