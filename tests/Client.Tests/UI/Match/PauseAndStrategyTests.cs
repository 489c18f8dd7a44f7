/*
 * Checks the pause window and the strategy popup: statistics, captions, the court camera, the
 * rules for leaving a match and what is sent on. Most tests set the stage and the match record
 * first and then call Open, which leads the display through opening and attack into the pause. The
 * stage decides much of what follows, such as whether time stops and which question is asked on
 * leaving. Results are read from the window, from the match's request list, from Time.TimeScale
 * and from the commands that reached the test server.
 */
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Tests.Support;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>
/// Tests of one xunit collection do not run side by side, which matters here because
/// DeveloperMode.On is a static switch.
/// </summary>
[Collection(DeveloperSwitch.Name)]
public sealed class PauseAndStrategyTests
{
    private readonly HudFixture f = new();

    public PauseAndStrategyTests()
    {
        // Gives each strategy text a recognisable value, so a test can tell the name (S15004) from
        // the closing hint (S15104) of the same choice.
        foreach (var id in new[] { 15002, 15003, 15004, 15102, 15103, 15104 })
        {
            FrameFixture.Text(id, "S" + id);
        }
        // Player data is static, so every test starts from strategy 0; choosing 1 or 2 is then a
        // real change.
        GameData.Team.Player.Strategy = 0;
    }

    [Theory]
    [InlineData("PTS", "4")]
    [InlineData("FG", "40%")]
    [InlineData("3FG", "0%")]
    [InlineData("STL", "3")]
    [InlineData("KNOCK", "1")]
    public void The_statistics_come_from_the_record_as_it_is(string key, string value)
    {
        // Two baskets make 4 points and 2 of 5 is 40%. No attempts from three give 0% rather than
        // a division by zero, and STL adds steals and interceptions: 2 + 1 = 3.
        var r = new TGamePlayerRecord { FG = 5, FGIn = 2, FG3 = 0, FG3In = 0, Steal = 2, Intercept = 1, Knock = 1 };
        Assert.Equal(value, PauseStats.Value(key, r));
    }

    [Fact]
    public void A_rate_never_passes_a_hundred()
    {
        // Three made out of one tried would be 300%, so the rate stops at 100%. The points are not
        // capped: 3 x 3 = 9.
        var r = new TGamePlayerRecord { FG3 = 1, FG3In = 3 };
        Assert.Equal("100%", PauseStats.Value("3FG", r));
        Assert.Equal("9", PauseStats.Value("PTS", r));
    }

    [Fact]
    public void The_pause_fills_a_sides_rows_from_its_copy_of_the_record()
    {
        // Each player's numbers carry his index. The away side begins at index 3, so its row 1 is
        // player 4: 4 baskets for 8 points and 10 + 4 rebounds.
        f.Match.GameRecord = new TGameRecord
        {
            PlayerRecords = Enumerable.Range(0, 6).Select(i => new TGamePlayerRecord { FGIn = i, Rebound = 10 + i }).ToArray(),
        };
        var pause = Open();
        Assert.True(pause.TabsShown);
        Assert.Equal("T" + MatchTexts.Home, pause.HomeCaption);

        pause.OnAwayResult();
        Assert.True(pause.StatsShown);
        Assert.Equal("8", pause.Stat(1, "PTS"));
        Assert.Equal("14", pause.Stat(1, "REB"));
        // The row is taken from the object's name: row 1 of the away side becomes index 3 + 1 = 4.
        pause.OnOpenInfo(new SceneObject("1"));
        Assert.Equal(4, pause.chooseIndex);
    }

    /// <summary>
    /// Stage 20 follows the running match: 5 baskets show 10 points, then 6 show 12. Stage 0 stays
    /// at the 4 baskets held when the pause opened, so 8 both times.
    /// </summary>
    [Theory]
    [InlineData(20, "10", "12")]
    [InlineData(0, "8", "8")]
    public void A_sides_tab_over_a_league_match_keeps_up_with_the_counters_as_the_match_goes_on(int stage, string atTab, string later)
    {
        HudFixture.Stages("[{\"ID\":20}]");
        GameData.StageID = stage;
        f.Match.GameRecord = new TGameRecord
        {
            PlayerRecords = Enumerable.Range(0, 6).Select(i => new TGamePlayerRecord { FGIn = i }).ToArray(),
        };
        var pause = Open();
        // The match's own array, changed in place after the pause has opened, so only a window
        // that reads it again can show the new numbers.
        var running = f.Match.GameRecord.PlayerRecords!;

        running[4] = new TGamePlayerRecord { FGIn = 5 };
        pause.OnAwayResult();
        Assert.Equal(atTab, pause.Stat(1, "PTS"));
        running[4] = new TGamePlayerRecord { FGIn = 6 };
        // Twice the refresh time, so that at least one refresh falls after the last change.
        f.Seconds(UIGamePause.RunningStatsSeconds * 2);
        Assert.Equal(later, pause.Stat(1, "PTS"));
    }

    [Fact]
    public void A_sides_row_gives_the_own_role_the_hair_its_figure_wears()
    {
        GreatPlayerTable.Ins.Load("""[{"ID":3,"NameEN":"Guard","BodyType":2,"HeadTextureNo":3}]""");
        ItemTable.Ins.Load("""[{"ID":12102,"Kind":1,"Avatar":1006,"NameEN":"Classic hair"}]""");
        var hair = new[] { new Courtside.Wire.TItem { ID = 12102 } };
        // The user's own role sits in member 0, so its hair is looked for in row 0 of the home
        // side.
        GameData.TeamMembers[0] = new TTeam { Player = new TPlayer(0) { ID = 3, HeadTextureNo = 3, Items = hair } };
        f.Match.GameRecord = new TGameRecord { PlayerRecords = new TGamePlayerRecord[6] };
        var pause = Open();

        pause.OnHomeResult();
        // A filled row's button goes by its row number.
        static SceneObject Hair(int row) => SceneObject.Find($"{UIGamePause.UIName}/Window/Stats/Row{row}/{row}/Face/Hair")!;
        Assert.True(Hair(0).ActiveSelf);
        Assert.Equal(Courtside.Client.Foundation.Sprites.GameSprites.PortraitHair(3), Hair(0).GetComponent<Courtside.Engine.UI.Widgets.UISprite>()!.SpriteName);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(55, true)]
    [InlineData(20, false)]
    public void A_statistics_tab_and_a_player_card_move_the_court_camera_beside_the_player_outside_league_matches(int stage, bool moves)
    {
        HudFixture.Stages("[{\"ID\":20},{\"ID\":55}]");
        GameData.StageID = stage;
        // The court scene is loaded from the repository's content, so the root must be set before
        // InitCourtScene.
        f.Frame.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        Assert.True(CourtMgr.Get.InitCourtScene(1));
        GameController.Get.LoadStage(-1);
        var camera = CameraMgr.Get.CourtCamera!;
        // Players 3 and 4 stand well apart, so the tab's stop beside the side's first player
        // cannot be taken for the card's stop beside player 4.
        f.Match.PlayerList[3].Transform.Position = new Vector3(2f, 0f, 5f);
        f.Match.PlayerList[4].Transform.Position = new Vector3(-3f, 0f, 1f);
        f.Match.GameRecord = new TGameRecord { PlayerRecords = new TGamePlayerRecord[6] };
        var pause = Open();

        pause.OnAwayResult();
        // Gives the camera time to arrive before its place is compared.
        f.Seconds(0.5f);
        Assert.Equal(moves ? CameraMgr.PauseFieldOfView : CameraMgr.FullCourtFieldOfView, camera.FieldOfView);
        Assert.Equal(moves, Near(new Vector3(2f, 0f, 5f) + UIGamePause.CardCameraOffset, camera.Transform.Position));
        pause.OnOpenInfo(new SceneObject("1"));
        f.Seconds(0.5f);
        Assert.Equal(moves, Near(new Vector3(-3f, 0f, 1f) + UIGamePause.CardCameraOffset, camera.Transform.Position));

        pause.OnResume();
        f.Seconds(0.5f);
        Assert.Equal(CameraMgr.FullCourtFieldOfView, camera.FieldOfView);
        // Zero in local terms is the camera's place on its rig. The check is passed over for the
        // stage where the camera was not moved.
        Assert.True(!moves || Near(Vector3.Zero, camera.Transform.LocalPosition), "a moved camera returns to its rig");
    }

    /// <summary>
    /// A win needs all three: a first tutorial stage, the player's next stage still equal to it,
    /// and developer mode. Then the next stage goes up by one, 98 to 99; in the other rows it stays
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData(98, 98, true, true, 99)]
    [InlineData(99, 99, true, true, 100)]
    [InlineData(98, 101, true, false, 101)]
    [InlineData(101, 99, true, false, 99)]
    [InlineData(98, 98, false, false, 98)]
    public void Leaving_a_first_tutorial_stage_not_yet_passed_ends_the_match_as_a_win_only_for_a_developer(int stage, int next, bool developer, bool win, int nextAfter)
    {
        DeveloperMode.On = developer;
        GameData.StageID = stage;
        GameData.Team.Player.NextMainStageID = next;
        Open().OnReturn();
        // Switched off before the assertions, so a failing one cannot leave it on for later tests.
        DeveloperMode.On = false;

        Assert.Equal(nextAfter, GameData.Team.Player.NextMainStageID);
        Assert.Equal(win, f.Match.Requests.Contains("win"));
        // Without the win, leaving goes through the question box and the pause stays open beneath
        // it.
        Assert.Equal(!win, UIMessage.Visible);
        Assert.Equal(!win, UIGamePause.Visible);
    }

    [Theory]
    [InlineData(102)]
    [InlineData(2111)]
    public void Leaving_a_campaign_or_instance_match_asks_first_no_keeps_the_pause_and_yes_leaves(int stage)
    {
        GameData.StageID = stage;
        Open().OnReturn();
        Assert.True(UIMessage.Visible);
        Assert.Equal("T" + MatchTexts.LeaveStage, UIMessage.Get!.Contents);
        // Time must stand still while the question is open, and still after a no.
        Assert.Equal(0f, Time.TimeScale);
        FrameFixture.Click(UIMessage.NoPath);
        Assert.True(UIGamePause.Visible);
        Assert.Equal(0f, Time.TimeScale);
        Assert.DoesNotContain("exit counted", f.Match.Requests);

        UIGamePause.Get!.OnReturn();
        FrameFixture.Click(UIMessage.YesPath);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(UIGamePause.Visible);
        Assert.DoesNotContain("win", f.Match.Requests);
        // The pause was opened once, though leaving was asked for twice, and only the yes counts
        // as an exit.
        Assert.Equal((1, 1), (f.Match.Requests.Count(r => r == "pause counted"), f.Match.Requests.Count(r => r == "exit counted")));
    }

    [Fact]
    public void Every_opening_of_the_pause_is_counted_in_the_match_record_and_the_start_view_counts_none()
    {
        // In the start view the same Pause state must add no count.
        f.Hud.UIState(EUISituation.ShowTwo);
        f.Hud.UIState(EUISituation.Pause);
        Assert.DoesNotContain("pause counted", f.Match.Requests);

        // Ends the start view, so the two pauses that follow, one through Open and one after
        // resuming, make the count of 2.
        f.Hud.CloseStartButton();
        Open();
        UIGamePause.Get!.OnResume();
        f.Hud.UIState(EUISituation.Pause);
        Assert.Equal(2, f.Match.Requests.Count(r => r == "pause counted"));
    }

    /// <summary>
    /// Title and clock must agree: stages 20 and 61 keep time running at 1, while 0 and 55 stop it.
    /// </summary>
    [Theory]
    [InlineData(0, MatchTexts.Paused, 0f)]
    [InlineData(55, MatchTexts.Paused, 0f)]
    [InlineData(20, MatchTexts.MatchGoesOn, 1f)]
    [InlineData(61, MatchTexts.MatchGoesOn, 1f)]
    public void The_pause_of_a_league_match_says_that_the_match_goes_on_as_its_clock_does(int stage, int title, float timeScale)
    {
        HudFixture.Stages("[{\"ID\":20},{\"ID\":55},{\"ID\":61}]");
        GameData.StageID = stage;
        var pause = Open();

        Assert.Equal(TextConst.S(title), pause.Title);
        Assert.Equal(timeScale, Time.TimeScale);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(55)]
    public void Leaving_a_league_match_asks_first_no_keeps_the_pause_and_yes_reports_the_loss_it_announces(int stage)
    {
        HudFixture.Stages($"[{{\"ID\":{stage}}}]");
        GameData.StageID = stage;
        Open().OnReturn();

        Assert.True(UIMessage.Visible);
        Assert.Equal("T" + MatchTexts.LeaveLeague, UIMessage.Get!.Contents);
        FrameFixture.Click(UIMessage.NoPath);
        Assert.True(UIGamePause.Visible);
        // Neither opening the question nor answering no may report a loss; the report belongs to
        // the yes.
        Assert.DoesNotContain("league leave posted", f.Match.Requests);

        UIGamePause.Get!.OnReturn();
        FrameFixture.Click(UIMessage.YesPath);
        Assert.False(UIGamePause.Visible);
        Assert.DoesNotContain("win", f.Match.Requests);
        // The referee reports the loss of a league stage only; a friendly match has no league standing to move.
        Assert.Single(f.Match.Requests, r => r == "league leave posted");
    }

    [Fact]
    public void A_strategy_change_from_the_pause_reaches_the_AI_the_label_and_the_server_and_is_named_on_close()
    {
        var ai = AIController.Get;
        Open().OnStrategy();
        var popup = UIStrategy.Get!;
        // The popup holds the display's own label object, so writing to it changes what the
        // display shows.
        Assert.Same(f.Hud.LabelStrategy, popup.PauseLabelStrategy);

        // Choosing the same row twice must send one command; the second choice changes nothing.
        popup.OnSelect(new SceneObject("2"));
        popup.OnSelect(new SceneObject("2"));

        Assert.Equal(ETacticalAuto.AttackShoot3, ai.PlayerAttackTactical);
        Assert.True(popup.IsOn(2));
        Assert.Equal("T" + MatchTexts.StrategyPrefix + "S15004", f.Hud.LabelStrategy!.Text);
        Assert.Single(f.Frame.Server.Commands);
        // The hint naming the new strategy is looked for only after closing, once the choice is
        // settled.
        UIStrategy.Visible = false;
        Assert.Equal("T" + MatchTexts.StrategyChanged + "S15104", UIHint.Get!.Text);
    }

    [Fact]
    public void Changing_the_strategy_and_back_sends_twice_and_names_nothing_on_close()
    {
        UIStrategy.Visible = true;
        var popup = UIStrategy.Get!;
        // Both steps differ from the strategy in force, 0 to 1 and 1 to 0, so both are sent. On
        // closing, the strategy equals the one at opening and no hint is due.
        popup.OnSelect(new SceneObject("1"));
        popup.OnSelect(new SceneObject("0"));
        UIStrategy.Visible = false;

        Assert.Equal(2, f.Frame.Server.Commands.Count);
        Assert.False(UIHint.Visible);
    }

    /// <summary>
    /// Camera places come from float arithmetic over several frames, so they are compared within
    /// 0.01 instead of exactly.
    /// </summary>
    private static bool Near(Vector3 expected, Vector3 actual) => Vector3.Distance(expected, actual) < 0.01f;

    [Fact]
    public void The_pause_offers_the_options_button_and_a_chosen_row_is_framed_not_covered()
    {
        var pause = Open();

        Assert.True(pause.Transform.Find("Window/Bottom/Option")!.SceneObject.ActiveSelf);
        Assert.True(pause.Transform.Find("Window/Bottom/Resume")!.SceneObject.ActiveSelf);
        var select = pause.Transform.Find("Window/Stats/Row0/Select")!.SceneObject.GetComponent<Courtside.Engine.UI.Widgets.UISprite>()!;
        Assert.Equal("frame", select.SpriteName);
    }

    [Fact]
    public void A_violation_hint_still_showing_goes_when_the_pause_opens_over_it()
    {
        f.Hud.UIState(EUISituation.Opening);
        f.Attacking();
        // The hint is confirmed as visible first; otherwise its absence after the pause would
        // prove nothing.
        new HudMatchDisplay().ShowViolation("Shot clock violation!");
        Assert.True(UIHint.Visible);

        f.Hud.UIState(EUISituation.Pause);

        Assert.True(UIGamePause.Visible);
        Assert.False(UIHint.Visible);
    }

    /// <summary>
    /// Stage and match record have to be set before this call, because the pause picks its title,
    /// time scale and copy of the record as it opens. The window is fetched last, after the state
    /// change that shows it.
    /// </summary>
    private UIGamePause Open()
    {
        f.Hud.UIState(EUISituation.Opening);
        f.Attacking();
        f.Hud.UIState(EUISituation.Pause);
        return UIGamePause.Get!;
    }
}
