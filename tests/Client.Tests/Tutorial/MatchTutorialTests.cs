/*
 * Tests the scripted tutorials that run during a match, with both small scripts built in the tests
 * and the shipped script files. `E` builds an event, `Load` stores a script and starts it, and
 * `CloseMessage` plays the part of the player closing a dialog. `PlayOn` goes further and answers
 * whatever a script is waiting for, which lets a loop carry a shipped lesson to its end. The
 * tutorial, the mission checker and the game data are shared static state, while `screens` records
 * the messages and holds the event that follows the one shown.
 */
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.Startup;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.Match;
using Courtside.Client.Tests.Support;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Xunit;

namespace Courtside.Client.Tests.Tutorial;

/// <summary>The match tutorial runs small scripts on a headless court; the overlay is a recorder that closes on demand.</summary>
public sealed class MatchTutorialTests
{
    /// <summary>
    /// The key under which `Load` stores its scripts; the tests of shipped scripts use their own
    /// stage numbers instead.
    /// </summary>
    private const int Stage = 500;
    private readonly MatchFixture court = new();
    private readonly RecordingScreens screens = new();

    public MatchTutorialTests()
    {
        // The switch must be on before a script is loaded, because a script loaded with it off
        // leaves nothing to run. The recorder is likewise put in place before any script can show
        // a message.
        GameData.OpenTutorial = true;
        ScreenServices.Tutorial = screens;
        MatchSeams.Screens = new HudMatchScreens();
        court.Game.BeginPlay();
    }

    /// <summary>
    /// Loading also starts the script, so messages with the `AtLoad` condition may already be in
    /// `screens.Shown` on return. Events are known by their zero-based position in the argument
    /// list, and that number is what `next` and `other` refer to.
    /// </summary>
    private GamePlayTutorial Load(params TGamePlayEvent[] events)
    {
        GameData.DStageTutorial[Stage] = new TStageToturial { ID = Stage, Events = events };
        var tutorial = GamePlayTutorial.Get;
        tutorial.SetTutorialData(Stage);
        return tutorial;
    }

    /// <summary>
    /// A `next` or `other` of 0 means that nothing follows, so the first event of a script cannot
    /// be the target of another. The ID is left unset here, as the position in the script supplies
    /// it.
    /// </summary>
    private static TGamePlayEvent E(ETutorialEventKind kind, ETutorialCondition condition = ETutorialCondition.AtLoad,
        int v1 = 0, int v2 = 0, int v3 = 0, int cv = 0, int cv2 = 0, int other = 0, int next = 0) => new()
    {
        Kind = (int)kind, ConditionKind = (int)condition, Value1 = v1, Value2 = v2, Value3 = v3,
        ConditionValue = cv, ConditionValue2 = cv2, OtherEventID = other, NextEventID = next,
    };

    /// <summary>Closing the shown message hands its event over, as the overlay's hide does.</summary>
    private void CloseMessage()
    {
        // The number is taken and cleared before the hand-over, because the event started there
        // may show a message and store its own successor. Clearing afterwards would wipe that out.
        var next = screens.NextEventID;
        screens.NextEventID = 0;
        GamePlayTutorial.Get.CheckNextEvent(next, null);
    }

    [Fact]
    public void Start_events_run_in_file_order_and_perfect_windows_are_armed_one_at_a_time()
    {
        var tutorial = Load(
            E(ETutorialEventKind.Message, v1: 11, next: 4),
            E(ETutorialEventKind.Message, v1: 12),
            E(ETutorialEventKind.Message, ETutorialCondition.PerfectWindow, v1: 13, next: 4),
            E(ETutorialEventKind.Message, ETutorialCondition.PerfectWindow, v1: 14, next: 5),
            E(ETutorialEventKind.Skill, ETutorialCondition.Chained),
            E(ETutorialEventKind.Skill, ETutorialCondition.Chained));

        Assert.Equal(new[] { 11, 12 }, screens.Shown);
        // `PerfectEventID` holds the message number, 13, and not the event's position, which is 2.
        // The second window, at position 3, is still pending until the first has been used.
        Assert.Equal((13, 4), (tutorial.PerfectEventID, tutorial.PerfectNextID));
        Assert.Contains(tutorial.PendingEvents, e => e.ID == 3);

        tutorial.HandlePerfectEvent();

        Assert.Equal(13, screens.Shown[^1]);
        Assert.Equal(4, screens.NextEventID);
        Assert.True(court.Self0.Pause);
        // Using the first window arms the second at once, with its own message and successor.
        Assert.Equal((14, 5), (tutorial.PerfectEventID, tutorial.PerfectNextID));
    }

    [Fact]
    public void Chained_and_waiting_events_follow_their_triggers()
    {
        // A waiting event acts as soon as it is reached, and its condition holds back the event
        // after it. Closing message 1 runs event 1, whose `other` starts event 2, so message 2
        // appears before any change of situation. The switch to `NPCAttack` then brings message 3,
        // and the right ball owner brings message 4.
        var tutorial = Load(
            E(ETutorialEventKind.Message, v1: 1, next: 1),
            E(ETutorialEventKind.HudElements, ETutorialCondition.Chained, other: 2),
            E(ETutorialEventKind.Message, ETutorialCondition.WaitForSituation, v1: 2, cv: (int)EGameSituation.NPCAttack, next: 3),
            E(ETutorialEventKind.Message, ETutorialCondition.WaitForBall, v1: 3, cv: 1, cv2: 1, next: 4),
            E(ETutorialEventKind.Message, ETutorialCondition.Chained, v1: 4));
        CloseMessage();
        Assert.Equal(new[] { 1, 2 }, screens.Shown);

        court.Game.ChangeSituation(EGameSituation.GamerAttack);
        Assert.Equal(2, tutorial.CurrentEventID);
        court.Game.ChangeSituation(EGameSituation.NPCAttack);
        Assert.Equal(new[] { 1, 2, 3 }, screens.Shown);

        // The wait names team 1, index 1, which is `PlayerList[4]`; `PlayerList[3]` is index 0 of
        // the same team and must leave the script where it is.
        court.Game.SetBall(court.Game.PlayerList[3]);
        Assert.Equal(3, tutorial.CurrentEventID);
        court.Game.SetBall(court.Game.PlayerList[4]);
        Assert.Equal(new[] { 1, 2, 3, 4 }, screens.Shown);
        Assert.Empty(tutorial.PendingEvents);
    }

    /// <summary>
    /// Team and index combine to one player number, three times the team plus the index. The rows
    /// give 0 - 1 = -1, which accepts anyone; -3 + 0 = -3, which accepts nobody; 0, which is the
    /// player given the ball; and 2, which is a teammate of his.
    /// </summary>
    [Theory]
    [InlineData(0, -1, true)]
    [InlineData(-1, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(0, 2, false)]
    public void A_ball_wait_accepts_any_player_for_minus_one_and_nobody_below(int team, int index, bool fires)
    {
        var tutorial = Load(
            E(ETutorialEventKind.Message, v1: 1, next: 1),
            E(ETutorialEventKind.HudElements, ETutorialCondition.WaitForBall, cv: team, cv2: index, next: 2),
            E(ETutorialEventKind.Message, ETutorialCondition.Chained, v1: 2));
        CloseMessage();

        court.Game.SetBall(court.Self0);

        // Event 2 can become the current one only after the wait in event 1 is met, so it shows
        // whether the ball owner was accepted.
        Assert.Equal(fires, tutorial.CurrentEventID == 2);
    }

    [Fact]
    public void An_armed_goal_change_absorbs_the_first_end_only()
    {
        var tutorial = Load(
            E(ETutorialEventKind.Message, v1: 1),
            E(ETutorialEventKind.GoalChange, ETutorialCondition.GoalChange, v1: 6, v2: 2, next: 2),
            E(ETutorialEventKind.Message, ETutorialCondition.Chained, v1: 2));

        // The first call takes the armed event: it puts its two values into slot 2 of the mission
        // checker and runs the message after it. The second call finds nothing armed and returns
        // false.
        Assert.True(tutorial.CheckChangeConditation());
        Assert.Equal((6, 2), (MissionChecker.Get.hintBit[2], MissionChecker.Get.bitNum[2]));
        Assert.Equal(2, screens.Shown[^1]);
        Assert.False(tutorial.CheckChangeConditation());
    }

    [Fact]
    public void A_shooting_pause_freezes_the_shooter_until_its_message_closes_and_no_block_resolves()
    {
        var tutorial = Load(
            E(ETutorialEventKind.Message, v1: 1),
            E(ETutorialEventKind.Message, ETutorialCondition.ShootingPause, v1: 7, next: 2),
            E(ETutorialEventKind.HudElements, ETutorialCondition.Chained));

        // With a pause armed, the block moment freezes the shooter and shows the message instead
        // of resolving a block, hence false.
        Assert.False(court.Game.OnBlockMoment(court.Npc0));
        Assert.True(court.Npc0.Pause);
        Assert.Equal(7, screens.Shown[^1]);

        CloseMessage();

        Assert.False(court.Npc0.Pause);
        Assert.Equal(2, tutorial.CurrentEventID);
        // The pause was used up by the first shot, so a later one goes ahead without stopping.
        Assert.False(tutorial.CheckShooting(court.Npc0));
    }

    [Fact]
    public void A_restart_replays_the_script_from_its_start_and_references_to_used_or_first_events_start_nothing()
    {
        var tutorial = Load(
            E(ETutorialEventKind.Message, v1: 1),
            E(ETutorialEventKind.Message, ETutorialCondition.ShootingPause, v1: 7, next: 2),
            E(ETutorialEventKind.Message, ETutorialCondition.Chained, v1: 3));
        // Uses up the pause and shows message 7, so that the reload below has something to
        // restore.
        tutorial.CheckShooting(court.Npc0);
        Assert.False(tutorial.CheckNextEvent(0, null));

        tutorial.SetTutorialData(Stage);

        Assert.True(tutorial.HasShootingPauseArmed);
        // Message 1 appears twice, as loading runs the start events again. Message 3 is absent
        // because message 7 was not closed.
        Assert.Equal(new[] { 1, 7, 1 }, screens.Shown);
    }

    [Fact]
    public void The_end_of_the_match_closes_the_line_shown_without_running_its_next_event_and_drops_the_rest_of_the_script()
    {
        var tutorial = Load(
            E(ETutorialEventKind.Message, v1: 11, next: 1),
            E(ETutorialEventKind.Message, ETutorialCondition.Chained, v1: 12),
            E(ETutorialEventKind.Message, ETutorialCondition.PerfectWindow, v1: 13),
            E(ETutorialEventKind.Message, ETutorialCondition.ShootingPause, v1: 14));
        // The recorder does not become visible by showing a line, so the test sets the state in
        // which the match ends with a dialog open.
        screens.Visible = true;
        court.Game.Score.PlusScore((int)ETeamKind.Npc, 2);

        court.Game.gameResult();

        Assert.Equal(EGameSituation.End, court.Game.Situation);
        Assert.False(screens.Visible);
        // With the successor cleared, closing the dialog cannot start event 1 after the match is
        // over.
        Assert.Equal(0, screens.NextEventID);
        Assert.Empty(tutorial.PendingEvents);
        Assert.False(tutorial.HasShootingPauseArmed);
        // A `PerfectEventID` of -1 means that no perfect window is armed.
        Assert.Equal(-1, tutorial.PerfectEventID);
        Assert.False(tutorial.CheckNextEvent(1, null));
        Assert.False(tutorial.CheckShooting(court.Npc0));
        Assert.Equal(new[] { 11 }, screens.Shown);
    }

    [Fact]
    public void Tutorials_switched_off_leave_nothing_to_run()
    {
        // Overrides what the constructor set, and has to come before `Load`, where the script
        // would otherwise start.
        GameData.OpenTutorial = false;
        var tutorial = Load(E(ETutorialEventKind.Message, v1: 1), E(ETutorialEventKind.Message, ETutorialCondition.Chained, v1: 2));

        Assert.Empty(screens.Shown);
        Assert.False(tutorial.CheckNextEvent(1, null));
    }

    [Fact]
    public void A_feeding_teammate_also_set_to_pick_up_fetches_a_ball_left_on_the_floor_and_feeds_again_once_it_is_held()
    {
        var mate = court.Game.PlayerList[1];
        // Takes the teammate's AI if he has one and adds it otherwise, so the test can read its
        // state either way.
        var ai = court.Game.AIOf(mate) ?? mate.SceneObject.AddComponent<PlayerAI>();
        court.Game.ChangeSituation(EGameSituation.JumpBall);
        court.Game.SetBall(court.Self0);
        Load(E(ETutorialEventKind.AISwitch, v1: 0));
        // The first two arguments are team and index, here `PlayerList[1]`. The two calls give the
        // same teammate two tasks, and the test shows that the second does not replace the first.
        court.Game.SetTutorialAI(0, 1, 2, 0, 0);
        court.Game.SetTutorialAI(0, 1, 1, 0, 0);
        court.StepSeconds(0.5f);
        Assert.Equal(EPlayerAIState.TutorialFeedBall, ai.State);

        // A blocked shot left lying out of everyone's reach.
        court.Game.SetBall(null);
        court.Court.RealBall.Transform.Position = new System.Numerics.Vector3(8f, 0.2f, 12f);
        // The AI decides at intervals and not on each frame, so two intervals leave room for at
        // least one decision after the ball is loose.
        court.StepSeconds(AIConst.DecisionInterval * 2f);
        Assert.Equal(EPlayerAIState.TutorialPickBall, ai.State);

        court.Game.SetBall(court.Self0);
        court.StepSeconds(0.5f);
        Assert.Equal(EPlayerAIState.TutorialFeedBall, ai.State);
    }

    [Fact]
    public void A_teammate_shooting_for_the_lesson_feeds_no_alley_oop_to_the_player_running_through_the_paint()
    {
        var mate = court.Game.PlayerList[1];
        var ai = court.Game.AIOf(mate) ?? mate.SceneObject.AddComponent<PlayerAI>();
        court.Game.ChangeSituation(EGameSituation.GamerAttack);
        LiveCourt.Place(mate, 0f, 4f);
        court.Game.SetBall(mate);
        court.Game.SetTutorialAI(0, 1, 4, 0, 0);
        Assert.Equal(EPlayerAIState.TutorialShoot, ai.State);
        // Both rates are set to 100, so that chance cannot be the reason no alley-oop is fed while
        // the teammate is in his tutorial state.
        court.Self0.Attr.AlleyOopRate = 100f;
        mate.Attr.AlleyOopPassRate = 100f;

        Assert.False(court.Game.PlayerEnterPaint((int)court.Self0.Team, court.Self0.SceneObject));
        Assert.NotEqual(EPlayerState.Alleyoop, court.Self0.ToDoState);
        Assert.Equal(0, court.Game.RecordOf(court.Self0).AlleyoopLaunch);

        // The counter-check: with the same places, ball and rates, the ordinary attack state does
        // feed the pass, so the refusal above came from `TutorialShoot`.
        ai.ChangeState(EPlayerAIState.Attack);
        Assert.True(court.Game.PlayerEnterPaint((int)court.Self0.Team, court.Self0.SceneObject));
    }

    [Fact]
    public void The_tutorial_ai_keeps_the_players_stored_setting_and_shortens_manual_control_for_the_match_only()
    {
        GameData.Setting.AIChangeTimeLv = 3;
        court.Self0.SceneObject.AddComponent<PlayerAI>();

        court.Game.SetTutorialAI(0, 0, 4, 0, 0);

        // The stored setting stays at 3 while the match carries its own value of 0. After `Reset`
        // that value is null, meaning that the match overrides nothing.
        Assert.Equal(3, GameData.Setting.AIChangeTimeLv);
        Assert.Equal(0, court.Game.MatchAIChangeTimeLv);
        court.Game.Reset(false);
        Assert.Null(court.Game.MatchAIChangeTimeLv);
    }

    [Theory]
    [InlineData(0.02f, 6)]
    [InlineData(0.005f, 6)]
    public void The_tutorial_ai_timer_counts_game_time_whatever_the_frame_rate(float frame, int decisions)
    {
        var host = new Engine.Hosting.HeadlessHost(null, frame);
        var timed = new CountingState();
        // The number of frames covers the same game time at both frame rates. If the interval were
        // 0.1 s, frames of 0.02 s would give 30 of them, with a decision on every fifth.
        var frames = (int)MathF.Round(decisions * AIConst.DecisionInterval / frame);
        for (var i = 0; i < frames; i++)
        {
            host.RunFrames(1);
            if (i % (int)MathF.Round(AIConst.DecisionInterval / frame) == 0)
            {
                timed.UpdateAI();
            }
        }
        // The first of the six decisions comes after a single frame, so only five full intervals
        // lie between first and last. The lower bound is therefore one interval short, and the
        // upper one allows half an interval over.
        Assert.InRange(timed.Elapsed, (decisions - 1) * AIConst.DecisionInterval, (decisions + 0.5f) * AIConst.DecisionInterval);
    }

    [Fact]
    public void A_message_of_a_script_loaded_behind_the_loading_screen_waits_for_the_court()
    {
        UILoading.UIShow(true, ELoading.Game);
        Load(E(ETutorialEventKind.Message, v1: 5));
        court.Host.RunFrames(3);
        Assert.True(UILoading.Visible);
        // The message would appear at load if the court were in view; here it is held back, not
        // dropped, and shows once after the loading screen has gone.
        Assert.Empty(screens.Shown);

        UILoading.UIShow(false);
        // Hiding the loading screen may take some frames, so the test runs until it is gone, up to
        // a limit of 500.
        Assert.True(court.Host.RunUntil(() => !UILoading.Visible, 500));
        court.Host.RunFrames(3);

        Assert.Equal([5], screens.Shown);
    }

    [Theory]
    [InlineData(97)]
    [InlineData(98)]
    [InlineData(99)]
    [InlineData(100)]
    public void A_shipped_script_played_as_a_player_would_runs_to_its_last_event_showing_only_lines_that_exist(int stage)
    {
        LoadShippedScripts();
        var tutorial = GamePlayTutorial.Get;
        tutorial.SetTutorialData(stage);

        var presses = 0;
        // The loop has no body because `PlayOn` does the work in the condition; it stops when the
        // script waits for nothing more or the limit is reached.
        for (; presses < MaxPresses && PlayOn(tutorial); presses++)
        {
        }

        // Zero would mean the script asked nothing of the player, and reaching `MaxPresses` that
        // it was still waiting or going in circles.
        Assert.InRange(presses, 1, MaxPresses - 1);
        Assert.Empty(tutorial.PendingEvents);
        Assert.False(tutorial.HasGoalChangeArmed || tutorial.HasShootingPauseArmed || tutorial.PerfectEventID >= 0);
        Assert.NotEmpty(screens.Shown);
        // Lines are stored under the tutorial number times `LinesPerTutorial` plus the line
        // number, so this looks for the first line of each message shown.
        Assert.All(screens.Shown, id => Assert.True(GameData.DTutorial.ContainsKey((id * TTutorial.LinesPerTutorial) + 1), "tutorial " + id));
    }

    /// <summary>What a new player does in each lesson besides a two-point basket: a good press of the bar, nothing more, the card fired.</summary>
    public static TheoryData<int, string> Lessons() => new()
    {
        { 97, "timing" },
        { 98, "" },
        { 99, "" },
        { 100, "skill" },
    };

    /// <summary>
    /// In this lesson a basket is itself what is taught, so the check that an early basket does not
    /// end the match is skipped for it.
    /// </summary>
    private const int BasketLesson = 98;
    private const int BlockLesson = 99;

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_shipped_lesson_ends_as_a_win_on_points_once_its_lesson_is_done_with_its_clock_still_running(int stage, string lesson)
    {
        LoadShippedScripts();
        // The stage table has to be filled before `LoadStage` looks up the lesson's stage, and the
        // tutorial script is started last, on a match already in play.
        StageTable.Ins.Load(File.ReadAllText(Path.Combine(ClientHost.RepositoryContent(), "GameData", "stage.json")));
        court.Game.LoadStage(stage);
        court.Game.BeginPlay();
        var tutorial = GamePlayTutorial.Get;
        tutorial.SetTutorialData(stage);

        if (stage != BasketLesson)
        {
            // A basket before what the lesson teaches does not end it.
            Basket();
            Assert.False(court.Game.IsGameFinish());
        }

        for (var presses = 0; presses < MaxPresses && PlayOn(tutorial); presses++)
        {
        }
        // The script is played out first, then the lesson's act is done and a basket scored. In
        // the lessons other than `BasketLesson` this is the second basket, so the side leads 4 to
        // 0 unless the script itself scores.
        Do(lesson);
        Basket();

        Assert.True(court.Game.IsGameFinish());
        // Time left on the clock shows that the goals ended the match and not the clock running
        // out.
        Assert.True(court.Game.GameWinTime > 0f);
        Assert.True(court.Game.Score.Scores[(int)ETeamKind.Self] > court.Game.Score.Scores[(int)ETeamKind.Npc]);
        Assert.True(MissionChecker.Get.IsWinner(court.Game.GameWinTime));
    }

    [Fact]
    public void The_block_lessons_paused_shot_counts_as_the_controlled_players_block_and_its_block_goal_stays()
    {
        LoadShippedScripts();
        StageTable.Ins.Load(File.ReadAllText(Path.Combine(ClientHost.RepositoryContent(), "GameData", "stage.json")));
        court.Game.LoadStage(BlockLesson);
        court.Game.BeginPlay();
        var tutorial = GamePlayTutorial.Get;
        tutorial.SetTutorialData(BlockLesson);
        // Read after the script has started and compared at the end, so it would show any change
        // the script made to this goal while being played.
        var goal = MissionChecker.Get.hintBit[2];

        for (var presses = 0; presses < MaxPresses && PlayOn(tutorial); presses++)
        {
        }

        // No block is made by hand: `PlayOn` sends the opponent's shot into the armed pause, and
        // playing on from there credits the block to `Self0` and the blocked shot to `Npc0`.
        Assert.Equal(1, court.Game.RecordOf(court.Self0).Block);
        Assert.Equal(1, court.Game.RecordOf(court.Npc0).BeBlock);
        Assert.Equal(goal, MissionChecker.Get.hintBit[2]);
        Assert.True(MissionChecker.Get.IsConditionPass);
        // The match counts in its running records; this call is made before reading the result
        // record, where player 0 must show the same block.
        court.Game.SetGameRecord();
        Assert.Equal(1, court.Game.GameRecord.PlayerRecords[0].Block);
    }

    [Fact]
    public void A_tutorial_dialog_on_the_screen_stops_the_game_clock_the_shot_clock_and_the_anger_meters()
    {
        var game = AttackWithTheDisplay();
        // An active skill is given so that the anger meter rises with time; without a rising
        // meter, its standing still would prove nothing.
        court.Self0.Attribute.ActiveSkills = new List<TSkill> { new() { ID = 1, Lv = 1 } };
        court.StepSeconds(2f);
        var (clock, shot, anger) = (game.GameWinTime, game.AttackTime, court.Self0.AngerPower);

        screens.Visible = true;
        court.StepSeconds(3f);
        // The comparison is exact, so not even one frame may have counted while the dialog was up.
        Assert.Equal((clock, shot, anger), (game.GameWinTime, game.AttackTime, court.Self0.AngerPower));

        screens.Visible = false;
        court.StepSeconds(1f);
        // Compared to one decimal place, because the clock is lowered frame by frame and may not
        // land exactly on a whole second.
        Assert.Equal(clock - 1f, game.GameWinTime, 1);
        Assert.Equal(shot - 1f, game.AttackTime, 1);
        Assert.True(court.Self0.AngerPower > anger);
    }

    [Fact]
    public void The_perfect_window_hold_stops_both_clocks_until_the_press_once_its_line_is_read()
    {
        var game = AttackWithTheDisplay();
        var tutorial = Load(E(ETutorialEventKind.Message, ETutorialCondition.PerfectWindow, v1: 13));
        var (clock, shot) = (game.GameWinTime, game.AttackTime);

        tutorial.HandlePerfectEvent();
        // With no dialog on the screen, the clocks can be stopped here only by the hold on the
        // controlled player, which lasts until `ReleaseJoysticker`.
        screens.Visible = false;
        court.StepSeconds(3f);
        Assert.True(tutorial.HoldsJoysticker);
        Assert.Equal((clock, shot), (game.GameWinTime, game.AttackTime));

        tutorial.ReleaseJoysticker();
        court.StepSeconds(1f);
        Assert.Equal(clock - 1f, game.GameWinTime, 1);
    }

    /// <summary>The controlled player holds the ball in his front court, with the match display that tells of dialogs.</summary>
    private GameController AttackWithTheDisplay()
    {
        // The clocks learn of an open dialog through this display, so it must be in place before a
        // test steps time.
        AIController.Get.Display = new Courtside.Client.UI.Match.HudMatchDisplay();
        court.Game.ChangeSituation(EGameSituation.JumpBall);
        court.Game.SetBall(court.Self0);
        court.Self0.Transform.Position = new System.Numerics.Vector3(0f, 0f, 5f);
        return court.Game;
    }

    /// <summary>The lesson's act as the match would count it.</summary>
    private void Do(string lesson)
    {
        // The empty string matches no case, so lessons that ask for nothing beyond the script and
        // a basket pass through unchanged.
        switch (lesson)
        {
            case "timing":
                court.Game.DoubleClickType = EDoubleType.Perfect;
                break;
            case "skill":
                court.Game.RecordOf(court.Self0).Skill++;
                break;
        }
    }

    /// <summary>
    /// Raises the player's record and the team's score together, as no shot is played out. The two
    /// are kept apart, so changing just one would leave goals that count baskets and goals that
    /// compare scores in disagreement.
    /// </summary>
    private void Basket()
    {
        court.Game.RecordOf(court.Self0).FGIn++;
        court.Game.Score.PlusScore((int)ETeamKind.Self, 2);
    }

    /// <summary>
    /// Loads the event scripts and the message lines they refer to; both are needed, since the
    /// lines are checked against the scripts. The files come from the repository's content, so an
    /// edit there can change the outcome of these tests.
    /// </summary>
    private static void LoadShippedScripts()
    {
        var parsers = DataFileCatalogue.CreateParsers();
        var data = Path.Combine(ClientHost.RepositoryContent(), "GameData");
        parsers["stagetutorial"](File.ReadAllText(Path.Combine(data, "stagetutorial.json")));
        parsers["tutorial"](File.ReadAllText(Path.Combine(data, "tutorial.json")));
    }

    /// <summary>
    /// Keeps a script that does not end from looping for ever. It must stay above the number of
    /// steps in the longest shipped lesson, or that lesson fails although it works.
    /// </summary>
    private const int MaxPresses = 40;

    /// <summary>A situation or ball-owner wait whose event has not run yet.</summary>
    private static bool Awaited(GamePlayTutorial tutorial) => tutorial.PendingEvents.Any(e => e.ID == tutorial.NextEventID);

    /// <summary>One thing a player does for the script to go on; false when the script waits for nothing more.</summary>
    private bool PlayOn(GamePlayTutorial tutorial)
    {
        // The order of the branches matters: an open message is closed before anything else, since
        // its successor may set up the very wait that the later branches look for.
        if (screens.NextEventID > 0)
        {
            CloseMessage();
        }
        else if (tutorial.MoveToArea is { SceneObject.ActiveSelf: true } area)
        {
            // The event value is a player number, three times the team plus the index: 4 gives
            // team 1, index 1.
            var walker = court.Game.PlayerAt(tutorial.EventValue / 3, tutorial.EventValue % 3)!;
            Assert.True(tutorial.CheckTriggerEvent(area.NextEventID, walker.SceneObject));
            // Switched off by hand once entered; otherwise the next call would find the area still
            // active and walk into it again.
            area.SceneObject.SetActive(false);
        }
        else if (Awaited(tutorial) && tutorial.EventPlayer >= -1)
        {
            // -1 accepts any player, so `Self0` is used; other numbers are split as above, 5 being
            // team 1, index 2.
            var owner = tutorial.EventPlayer < 0 ? court.Self0 : court.Game.PlayerAt(tutorial.EventPlayer / 3, tutorial.EventPlayer % 3)!;
            // If the wanted player already has the ball, it first goes to `Npc0`, so that a wait
            // for `Self0` sees the ball change hands in the second call.
            court.Game.SetBall(owner == court.Game.BallOwner ? court.Npc0 : court.Self0);
            court.Game.SetBall(owner);
        }
        else if (Awaited(tutorial))
        {
            // Reached when the awaited player number is below -1, which no ball owner can meet;
            // the event value is then the situation to bring about.
            court.Game.ChangeSituation((EGameSituation)tutorial.EventValue);
        }
        else if (tutorial.PerfectEventID >= 0)
        {
            tutorial.HandlePerfectEvent();
        }
        else if (tutorial.HasShootingPauseArmed)
        {
            // The pause is set off the way the match does it, by an opponent's shot reaching its
            // block moment.
            court.Game.OnBlockMoment(court.Npc0);
        }
        else if (tutorial.HasGoalChangeArmed)
        {
            Assert.True(tutorial.CheckChangeConditation());
        }
        else
        {
            // No message, area, wait or armed event is left, which ends the caller's loop.
            return false;
        }
        return true;
    }

    /// <summary>
    /// Adds up the elapsed time the base class passes to each decision, so a test can compare it
    /// with the game time that went by.
    /// </summary>
    private sealed class CountingState : TutorialAIState
    {
        public float Elapsed;

        public override EPlayerAIState ID => EPlayerAIState.None;

        protected override void Decide(float elapsed) => Elapsed += elapsed;
    }

    /// <summary>
    /// Shows nothing: it notes the tutorial number and ignores the line. `ShowTutorial` leaves
    /// `Visible` alone, so a test that needs an open dialog sets it itself, and `NextEventID` is
    /// filled by the tutorial and emptied by `CloseMessage`.
    /// </summary>
    private sealed class RecordingScreens : ITutorialScreens
    {
        public readonly List<int> Shown = new();

        public bool Visible { get; set; }

        public int NextEventID { get; set; }

        public void ShowTutorial(int id, int line) => Shown.Add(id);

        public void UIShow(bool show) => Visible = show;
    }
}
