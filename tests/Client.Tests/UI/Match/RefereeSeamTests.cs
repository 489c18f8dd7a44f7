/*
 * Runs the real GameController against the match display, the pause and result screens and a
 * recording server. Most tests build a HudFixture, hand it to PlayingReferee to get a match under
 * way, set scores or counters directly on the referee, and then trigger an ending, a pause or a
 * button. They read the outcome from the referee, the visible screens and the commands the server
 * recorded. The referee, GameData and the developer switch are shared statics, which is why the
 * class sits in the developer switch's collection, whose tests do not run alongside one another.
 */
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.Support;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>The court's own referee behind the heads-up display and its screens.</summary>
[Collection(DeveloperSwitch.Name)]
public sealed class RefereeSeamTests
{
    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void A_starting_anger_gathers_over_the_controlled_player_where_the_quality_shows_effects(int quality, bool shown)
    {
        // The host is built only for its effect and must exist before the controller and scene
        // objects are used.
        _ = new HeadlessHost();
        var game = GameController.Get;
        var me = game.createGamePlayer(new SceneObject("Self0"), ETeamKind.Self, 0, new PlayerShotRates(100f, 0f));
        game.Joysticker = me;
        GameData.Setting.Quality = quality;

        new HudMatchDisplay().PlayGetDCSoul();

        // The effect is recognised by a child of the player's transform, so it has to be attached
        // to the controlled player and not merely created somewhere in the scene.
        Assert.Equal(shown, me.Transform.FindChild(HudMatchDisplay.StartingAngerEffect) is not null);
    }

    [Fact]
    public void A_pause_copies_the_running_counters_as_the_result_will_show_them_without_changing_them()
    {
        _ = new HeadlessHost();
        var game = GameController.Get;
        for (var i = 0; i < GameController.MaxPlayers; i++)
        {
            // Indices 0 to 2 become the own team and 3 to 5 the opponents, and i % 3 gives each a
            // slot within his team. PlayerList[1] is therefore the own player in slot 1.
            var team = i < 3 ? ETeamKind.Self : ETeamKind.Npc;
            game.createGamePlayer(new SceneObject("P" + i), team, i % 3, new PlayerShotRates(100f, 0f));
        }
        game.LoadStage(-1);
        // The record is taken by reference so that the writes land in the referee's running
        // counters and not in a local copy.
        ref var record = ref game.RecordOf(game.PlayerList[1]);
        record.FGIn = 2;
        record.ShotError = 3;
        record.BeBlock = 1;
        var seam = new GameControllerHud(game);

        // Copying twice proves that the adjustment is made on the copy. The 3 missed shots less
        // the 1 blocked give 2 each time; if the running counter were reduced instead, the second
        // copy would give 1.
        seam.CopyPlayerRecords();
        seam.CopyPlayerRecords();

        var copied = game.GameRecord.PlayerRecords[1];
        // Two baskets give a score of 4, which the copy works out although the test never set a
        // score.
        Assert.Equal((2, 4), (copied.FGIn, copied.Score));
        Assert.Equal(2, copied.ShotError);
        Assert.Equal(3, game.RecordOf(game.PlayerList[1]).ShotError);
        Assert.False(game.GameRecord.Done);
    }

    /// <summary>
    /// A forced win replaces only the own score, so 5:7 becomes 30:7. A forced loss replaces only
    /// the opponents' score, so it becomes 5:100.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 7, 10)]
    [InlineData(false, 5, 100, 0)]
    public void The_forced_result_fixes_one_score_and_the_controlled_players_counters_and_ends_the_match(bool win, int self, int npc, int counters)
    {
        var f = new HudFixture();
        var game = PlayingReferee(f);
        game.Score.Scores[0] = 5;
        game.Score.Scores[1] = 7;
        ref var me = ref game.RecordOf(game.PlayerList[0]);
        // Starting both at 4 tells an overwritten counter from an untouched one: Rebound ends at
        // 10 after a win and stays 4 after a loss.
        me.Rebound = me.Skill = 4;

        game.GMGameResult(win);

        Assert.Equal(new[] { self, npc }, game.Score.Scores);
        Assert.Equal(0f, game.GameWinTime);
        Assert.Equal(EGameSituation.End, game.Situation);
        Assert.Equal(win, game.isGameWinShot);
        var r = game.RecordOf(game.PlayerList[0]);
        Assert.All(new[] { r.FGIn, r.FG3In, r.Dunk, r.Push, r.Steal, r.Block, r.Elbow }, c => Assert.Equal(counters, c));
        // A loss leaves the counters a win would fix beyond the baskets and actions.
        Assert.Equal(win ? 10 : 4, r.Rebound);
        // Another own player's counter stays at zero, so the fixed figures go to the controlled
        // player alone.
        Assert.Equal(0, game.RecordOf(game.PlayerList[1]).FGIn);

        game.initGame();
        Assert.False(game.isGameWinShot, "a restart forgets the winning shot");
    }

    [Fact]
    public void Leaving_a_first_tutorial_stage_from_the_pause_ends_on_the_win_screen_once_the_end_show_completes_the_record()
    {
        var f = new HudFixture();
        var game = PlayingReferee(f);
        // The switch is on only while OnReturn runs and is put back before the assertions, so that
        // a failing one does not leave it on for later tests.
        DeveloperMode.On = true;
        GameData.StageID = 98;
        GameData.Team.Identifier = "me";
        GameData.Team.Player.NextMainStageID = 98;
        f.Hud.UIState(EUISituation.Opening);
        f.Hud.UIState(EUISituation.Pause);

        UIGamePause.Get!.OnReturn();
        DeveloperMode.On = false;
        // Leaving moves the account on at once from stage 98 to 99, before any result screen
        // appears.
        Assert.Equal(99, GameData.Team.Player.NextMainStageID);
        // At 0.2 seconds before the end show's delay the record is already complete but neither
        // result screen is up. The next half second passes the delay by 0.3 and brings up the win
        // screen.
        f.Seconds(GameController.EndShowDelay - 0.2f);
        Assert.True(game.GameRecord.Done);
        Assert.False(UIGameResult.Visible || UIGameLoseResult.Visible);

        f.Seconds(0.5f);
        Assert.True(UIGameResult.Visible);
        Assert.False(UIGameLoseResult.Visible);
        Assert.True(game.GameRecord.IsWin);
        Assert.True(game.GameRecord.IsGameWinShot);
        // These are the figures of a forced win: 30 points and 10 three-point baskets for the
        // controlled player.
        Assert.Equal(30, game.GameRecord.Score1);
        Assert.Equal(10, game.GameRecord.PlayerRecords[0].FG3In);
        Assert.Contains(f.Frame.Server.Commands, c => c.Word == "gamerecord");
    }

    [Fact]
    public void The_goal_check_and_a_good_timing_press_refresh_the_goal_panel()
    {
        var f = new HudFixture();
        // In these texts {0} is filled with the goal's target and {2} with the count so far, so a
        // target of 4 dunks with 2 made reads "dunks 4 (2)".
        FrameFixture.Text(2000000 + 9 + 200, "reach {0} ({2})");
        FrameFixture.Text(2000000 + 9 + 3000, "dunks {0} ({2})");
        FrameFixture.Text(2000000 + 9 + 8000, "timing {0} ({2})");
        HudFixture.Stages("[{\"ID\":510,\"Hint\":\"8320\",\"Bit1Num\":11,\"Bit2Num\":4,\"Bit3Num\":1}]");
        var game = PlayingReferee(f, 510);
        AIController.Get.Display = new HudMatchDisplay();
        var panel = UIInGameMission.Get!;
        panel.InitView(510, 0);
        var lines = panel.missionViews;

        // Writing the counter does not touch the panel by itself. The goal check that follows must
        // return false, because the match is not over, and still refresh the second line.
        game.RecordOf(game.PlayerList[0]).Dunk = 2;
        Assert.False(game.IsGameFinish());
        Assert.Equal("dunks 4 (2)", lines[1].Text);

        // A weak press neither counts nor finishes the third goal. A good press raises the counter
        // to 1, which meets that goal's target of 1, and the panel counts one sound.
        game.DoubleClickType = EDoubleType.Weak;
        Assert.Equal(0, game.RecordOf(game.PlayerList[0]).DoubleClickPerfact);
        Assert.False(lines[2].IsFinish);

        game.DoubleClickType = EDoubleType.Good;
        Assert.Equal(1, game.RecordOf(game.PlayerList[0]).DoubleClickPerfact);
        Assert.True(lines[2].IsFinish);
        Assert.Equal(1, panel.Sounds);
    }

    /// <summary>
    /// The first row is a league match, the second a king match, and the last two are stages that
    /// must post neither word.
    /// </summary>
    [Theory]
    [InlineData(20, "pvpend", "Score1=11 Score2=7")]
    [InlineData(33, "kingend", "Identifier=me Index=2 StageID=33 Score1=11 Score2=7")]
    [InlineData(55, null, null)]
    [InlineData(120, null, null)]
    public void Only_league_and_king_matches_post_their_end_as_the_match_ends(int stage, string? word, string? fields)
    {
        var f = new HudFixture();
        HudFixture.Stages("[{\"ID\":" + stage + ",\"Hint\":\"21\",\"Bit1Num\":11}]");
        GameData.StageID = stage;
        GameData.Team.Identifier = "me";
        GameData.BeatKingIndex = 2;
        var game = PlayingReferee(f, stage);
        game.Score.Scores[0] = 11;
        game.Score.Scores[1] = 7;

        game.GameWinTime = 0f;
        game.gameResult();

        // The whole list of end posts is compared, so a second post, or one of the other kind,
        // fails the test as well as a missing one.
        var posted = f.Frame.Server.Commands.Select(c => c.Word).Where(w => w is "pvpend" or "kingend").ToArray();
        Assert.Equal(word is null ? Array.Empty<string>() : new[] { word }, posted);
        if (fields is not null)
        {
            // The server keeps commands and forms in parallel lists, so a command's position also
            // finds its form. Joining the pairs checks the fields' order along with their values.
            var form = f.Frame.Server.Forms[f.Frame.Server.Commands.FindIndex(c => c.Word == word)]!;
            Assert.Equal(fields, string.Join(" ", form.Select(p => p.Key + "=" + p.Value)));
        }
    }

    /// <summary>
    /// The own 11 points are reported as 0 and the opponents' 7 are kept. Nothing is sent once the
    /// match has ended, or for stages 55 and 61.
    /// </summary>
    [Theory]
    [InlineData(20, false, "Score1=0 Score2=7")]
    [InlineData(20, true, null)]
    [InlineData(55, false, null)]
    [InlineData(61, false, null)]
    public void Leaving_a_league_match_before_its_end_reports_nothing_scored_against_the_opponents_points(int stage, bool ended, string? fields)
    {
        var f = new HudFixture();
        HudFixture.Stages("[{\"ID\":" + stage + ",\"Hint\":\"21\",\"Bit1Num\":11}]");
        GameData.StageID = stage;
        var game = PlayingReferee(f, stage);
        game.Score.Scores[0] = 11;
        game.Score.Scores[1] = 7;
        if (ended)
        {
            game.GameWinTime = 0f;
            game.gameResult();
        }
        // A match that has ended has already posted its own "pvpend", so these are counted first
        // and skipped below, leaving only what the leave itself sends.
        var before = f.Frame.Server.Commands.Count(c => c.Word == "pvpend");

        game.PostLeagueLeave();

        var posted = f.Frame.Server.Commands.Select((c, i) => (c.Word, i)).Where(c => c.Word == "pvpend").Skip(before).ToArray();
        // No post is turned into null to match the rows that expect none, and Assert.Single fails
        // if leaving posts twice.
        Assert.Equal(fields, posted.Length == 0 ? null
            : string.Join(" ", f.Frame.Server.Forms[Assert.Single(posted).i]!.Select(p => p.Key + "=" + p.Value)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_league_match_shows_the_standing_its_end_reply_brings_whether_it_comes_before_or_after_the_win_screen(bool late)
    {
        var f = new HudFixture();
        HudFixture.Stages("[{\"ID\":20,\"Hint\":\"21\",\"Bit1Num\":11}]");
        ItemTable.Ins.Load("[{\"ID\":9031,\"Kind\":31,\"Value\":40}]");
        GameData.StageID = 20;
        GameData.Team.Identifier = "me";
        // The alias makes these starting values go straight into the account, where the before
        // snapshot is expected to find 130, 10 and 5.
        ref var team = ref GameData.Team;
        team.PVPIntegral = 130;
        team.mPVPCoin = 10;
        team.mDiamond = 5;
        var game = PlayingReferee(f, 20);
        game.Score.Scores[0] = 11;
        game.Score.Scores[1] = 7;
        game.GameWinTime = 0f;
        game.gameResult();
        // The callback is held back so that the test decides whether the reply arrives before or
        // after the win screen.
        var end = f.Frame.Server.Commands.Single(c => c.Word == "pvpend").Callback!;
        // The points go from 130 to 160 and the coins from 10 to 25 as the reply says, but its
        // Diamond of 3 is not taken over: the account and the after snapshot are both expected to
        // stay at 5.
        const string reply = "{\"PVPIntegral\":160,\"AddIntegral\":30,\"PVPCoin\":25,\"Diamond\":3,\"ItemID\":9031,\"LifetimeRecord\":{\"PickupScore\":4}}";
        if (!late)
        {
            end(true, reply);
        }
        f.Seconds(GameController.EndShowDelay + 0.3f);
        Assert.True(UIGameResult.Visible);
        var screen = UIGameResult.Get!;
        // With a late reply the screen opens without awards and has to add them once the reply
        // comes. With an early one they are there from the start.
        Assert.Equal(late ? Array.Empty<int>() : new[] { 9031, TGameResultAwardParam.LeagueCoins }, screen.AwardIDs);
        if (late)
        {
            end(true, reply);
            f.Seconds(0.1f);
        }

        Assert.Equal(new[] { 9031, TGameResultAwardParam.LeagueCoins }, screen.AwardIDs);
        Assert.Equal((130, 10, 5), (game.beforeTeam.PVPIntegral, game.beforeTeam.PVPCoin, game.beforeTeam.Diamond));
        Assert.Equal((160, 25, 5, 9031), (game.afterTeam.PVPIntegral, game.afterTeam.PVPCoin, game.afterTeam.Diamond, game.afterTeam.ItemID));
        Assert.Equal((160, 25, 5), (GameData.Team.PVPIntegral, GameData.Team.PVPCoin, GameData.Team.Diamond));
        // A league win sends its match record once and does not also report a won stage.
        Assert.Single(f.Frame.Server.Commands, c => c.Word == "gamerecord");
        Assert.DoesNotContain(f.Frame.Server.Commands, c => c.Word == "stagewin");
    }

    [Fact]
    public void A_failed_or_refused_league_end_reply_keeps_the_standing_and_the_snapshots()
    {
        var f = new HudFixture();
        HudFixture.Stages("[{\"ID\":20}]");
        GameData.Team.PVPIntegral = 130;
        var game = PlayingReferee(f, 20);
        game.gameResult();
        var end = f.Frame.Server.Commands.Single(c => c.Word == "pvpend").Callback!;

        // The first call is a failed request. The second did arrive, but carries a bare number in
        // place of the standing, and must be turned away in the same manner.
        end(false, string.Empty);
        end(true, "9514");

        Assert.Equal(130, GameData.Team.PVPIntegral);
        Assert.Equal(0, game.LeagueResultCount);
        Assert.Equal(0, game.afterTeam.PVPIntegral);
    }

    [Fact]
    public void The_referee_keeps_the_speed_the_speed_button_chose_and_a_pause_gives_it_back()
    {
        var f = new HudFixture();
        var game = PlayingReferee(f);
        // The time scale is global and may hold another test's value, so it starts from a known 1
        // before the speed button raises it to 1.5.
        Engine.Timing.Time.TimeScale = 1f;

        f.Hud.OnSpeed();
        Assert.Equal((1.5f, 1.5f), (game.GameSpeed, game.RecordTimeScale));

        // Continuing must return to the chosen 1.5 and not to the normal speed of 1.
        f.Hud.UIState(EUISituation.Pause);
        f.Hud.UIState(EUISituation.Continue);
        Assert.Equal(1.5f, Engine.Timing.Time.TimeScale);
        Assert.Equal(1.5f, game.GameSpeed);
    }

    /// <summary>The fixture's players under the court's referee, play under way on a stage.</summary>
    private static GameController PlayingReferee(HudFixture f, int stage = -1)
    {
        // The fixture must already have put its players in the referee's list, because the first
        // one becomes the controlled player. He is set before the mission checker is given him,
        // and the stage is loaded before play begins. The display is connected last, to a referee
        // already in the attack situation.
        var game = GameController.Get;
        game.Joysticker = game.PlayerList[0];
        game.LoadStage(stage);
        MissionChecker.Get.SetPlayer(game.Joysticker);
        game.BeginPlay();
        game.ChangeSituation(EGameSituation.GamerAttack);
        f.Hud.Match = new GameControllerHud(game);
        return game;
    }
}
