using Courtside.App.Scenes;
using Courtside.Client.UI.Login;
using Courtside.Drivers.Scenes;
using Courtside.Drivers.Smoke;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;
using Courtside.Server.Content;

namespace Courtside.Drivers.Tests;

/// <summary>
/// The road from one match to the next, headless, with the game's own screens, scenes and tables against the embedded
/// server: a won stage's next stage on the same court, and a lost stage played again.
/// </summary>
[Collection(Support.DeveloperSwitch.Name)]
public sealed class MatchRoadTests : IDisposable
{
    private const int FirstStage = 97;
    private const int PlayedStage = 101;
    private const int PlayedLevel = 4;
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(4);
    private const float ClockWindow = 30f;
    private const float ClockDrop = 3f;

    /// <summary>Real seconds of play before a record road ends its match: enough for its 8 points.</summary>
    private const double RecordPlaySeconds = 3;
    private const float ClockEnd = 0.2f;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "courtside-match-road-" + Guid.NewGuid().ToString("N"));
    private readonly GameServerLink server;
    private readonly HeadlessHost host;
    private readonly LogCapture log = Log.Capture();

    public MatchRoadTests()
    {
        Directory.CreateDirectory(folder);
        server = GameServerLink.Open(null, folder, ContentFolder.Find(), developer: true)!;
        host = new HeadlessHost(SettingsStore.Open(folder));
        Use(() =>
        {
            host.World.Resources.ContentRoot = ContentFolder.Find();
            PersistentData.Path = folder;
            ClientEndpoints.Current = server.Endpoints();
            FrameStartup.Install();
            LineupScreens.Install();
            TeamCourtStarter.Install();
            AppScenes.RegisterAll(host.World.Scenes, DeveloperScenes.All());
            Assert.True(host.World.Scenes.LoadScene(SceneMgr.Lobby));
        });
        RunUntil(() => UILogin.Visible, "the login screen");
        Use(() => UILogin.Get!.OnLogin());
        RunUntil(() => !string.IsNullOrEmpty(GameData.Team.Identifier), "the login");
        bool? created = null;
        Use(() => new CreateRoleProtocol().Send(1, 10001, 10101, 10301, 10401, 10501, ok => created = ok));
        RunUntil(() => created is not null, "the new role");
        Assert.True(created);
        Use(() => GameData.Setting.AIAuto = false);
    }

    public void Dispose()
    {
        log.Dispose();
        host.Quit();
        server.Dispose();
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }

    private GameController Game => GameController.Get;

    [Fact]
    public void A_won_stage_leads_through_next_stage_to_a_fresh_match_of_the_next_stage_on_the_same_court()
    {
        var advance = new AccountAdvance(PlayedLevel, PlayedStage);
        Use(advance.Start);
        RunUntil(() => advance.Done || advance.Failure is not null, "the developer words");
        Assert.Null(advance.Failure);
        StartFromLineup(PlayedStage);
        // A win the server can believe so soon after the start: the developer's forced 30 points would be refused.
        Use(() =>
        {
            Game.Score.Scores[0] = 4;
            Game.RecordOf(Game.Joysticker!).FGIn = 2;
            Game.GameWinTime = ClockEnd;
        });
        RunUntil(() => UIGameResult.Instance is { isGetAward: true }, "the win screen's rewards");
        TapThroughWinScreen();
        var bar = Use(() => UIGameNext.Get!);
        Assert.True(Use(() => bar.NextShown));
        Assert.Equal("MAP", Use(() => bar.ExitText));

        Use(bar.OnNext);
        RunUntil(() => UIGame.Visible && Game.StageData.ID == PlayedStage + 1 && Game.IsStart && !UILoading.Visible, "the next stage's match");

        Use(() =>
        {
            Assert.Equal(PlayedStage + 1, GameData.StageID);
            Assert.Equal(Enumerable.Range(0, 6), Game.PlayerList.Select(p => p.PlayerIndex));
            Assert.All(Game.PlayerList, p => Assert.False(p.SceneObject.IsDestroyed));
            Assert.Equal(new[] { 0, 0 }, Game.Score.Scores);
            Assert.False(Game.IsFinish);
            Assert.False(Game.GameRecord.Done);
            Assert.Equal(Game.StageData.BitNum[0], Game.GameWinTime, 0.5f);
        });
        AssertClockRuns();
        Use(() =>
        {
            Assert.True(UIGame.Instance!.isOneMinute, "the last minute's mark of the won match is gone");
            Assert.Equal(0f, Game.ExtraAPIncrease);
        });
        AssertNoErrors();
    }

    [Fact]
    public void Again_after_a_lost_first_stage_starts_a_fresh_match_and_leaving_it_counts_only_its_own_play()
    {
        StartFromLineup(FirstStage);
        RunSeconds(3f);
        Use(() =>
        {
            Game.RecordOf(Game.PlayerList[4]).FGIn = 7;
            Game.Score.Scores[1] = 14;
            Courtside.Client.AI.AIController.Get.Display.ShowCourtNotice(TextConst.Format(2000012, 9));
            Game.GMGameResult(false);
        });
        RunUntil(() => UIGameNext.Visible && UIGameNext.Get!.AgainShown, "the lose screen's next-stage bar");

        Use(UIGameNext.Get!.OnAgain);
        RunUntil(() => !UIGameNext.Visible && Game.Situation == EGameSituation.Opening, "the replayed match's opening");

        Use(() =>
        {
            Assert.Equal(Game.StageData.BitNum[0], Game.GameWinTime);
            Assert.Equal(new[] { 0, 0 }, Game.Score.Scores);
            Assert.False(Game.IsFinish || Game.GameRecord.Done || Game.isGameWinShot);
            Assert.All(Game.PlayerList, p => Assert.Equal(default, Game.RecordOf(p)));
            Assert.False(UICourtInstant.Visible);
            Assert.False(UIGameLoseResult.Visible || UIEndGame.Visible);
        });
        Use(() => UIGame.Instance!.StartGame());
        AssertClockRuns();
        Use(() => Assert.All(Game.PlayerList, p => Assert.True(Game.AIOf(p)!.Enabled)));

        Use(() => Game.GMGameResult(true));
        RunUntil(() => UIGameResult.Visible && Game.isEndShowScene, "the forced win's result");
        Use(() =>
        {
            Assert.True(Game.GameRecord.Score1 >= GameController.ForcedWinScore);
            Assert.NotEqual(7, Game.GameRecord.PlayerRecords![4].FGIn);
            Assert.NotEqual(14, Game.GameRecord.Score2);
        });
        AssertNoErrors();
    }

    /// <summary>The roads a player takes from one match to the next; each match's record must count on the server.</summary>
    public enum RecordRoad
    {
        WonCampaignStage,
        LostCampaignStage,
        AgainAfterALoss,
        NextStageAfterAWin,
        TutorialLeave,
    }

    [Theory]
    [InlineData(RecordRoad.WonCampaignStage, 1)]
    [InlineData(RecordRoad.LostCampaignStage, 1)]
    [InlineData(RecordRoad.AgainAfterALoss, 2)]
    [InlineData(RecordRoad.NextStageAfterAWin, 2)]
    [InlineData(RecordRoad.TutorialLeave, 1)]
    public void Every_match_of_a_players_road_posts_a_record_the_server_counts(RecordRoad road, int matches)
    {
        var first = road == RecordRoad.TutorialLeave ? FirstStage : PlayedStage;
        if (first == PlayedStage)
        {
            var advance = new AccountAdvance(PlayedLevel, PlayedStage);
            Use(advance.Start);
            RunUntil(() => advance.Done || advance.Failure is not null, "the developer words");
            Assert.Null(advance.Failure);
        }
        var counted = Use(() => GameData.Team.LifetimeRecord.PVECount);
        StartFromLineup(first);
        PlayRealSeconds(RecordPlaySeconds);
        switch (road)
        {
            case RecordRoad.WonCampaignStage:
                EndOnTheClock(8, 2, counted + 1);
                break;
            case RecordRoad.LostCampaignStage:
                EndOnTheClock(2, 8, counted + 1);
                break;
            case RecordRoad.AgainAfterALoss:
                EndOnTheClock(2, 8, counted + 1);
                RunUntil(() => UIGameNext.Visible && UIGameNext.Get!.AgainShown, "the lose screen's next-stage bar");
                Use(UIGameNext.Get!.OnAgain);
                RunUntil(() => !UIGameNext.Visible && Game.Situation == EGameSituation.Opening, "the replayed match's opening");
                Use(() => UIGame.Instance!.StartGame());
                PlayRealSeconds(RecordPlaySeconds);
                EndOnTheClock(6, 4, counted + 2);
                break;
            case RecordRoad.NextStageAfterAWin:
                EndOnTheClock(8, 2, counted + 1);
                RunUntil(() => UIGameResult.Instance is { isGetAward: true }, "the win screen's rewards");
                TapThroughWinScreen();
                Use(UIGameNext.Get!.OnNext);
                RunUntil(() => UIGame.Visible && Game.StageData.ID == PlayedStage + 1 && Game.IsStart && !UILoading.Visible, "the next stage's match");
                PlayRealSeconds(RecordPlaySeconds);
                EndOnTheClock(4, 6, counted + 2);
                break;
            case RecordRoad.TutorialLeave:
                // Leaving a first tutorial stage counts it as won only for a developer. The won record's score must
                // fit the time the server has seen pass, so the match is played at the wall clock's pace.
                PlayRealSeconds(25);
                DeveloperMode.On = true;
                try
                {
                    Use(() => UIGamePause.Get!.OnReturn());
                }
                finally
                {
                    DeveloperMode.On = false;
                }
                AwaitCounted(counted + 1);
                break;
        }
        Assert.Equal(counted + matches, Use(() => GameData.Team.LifetimeRecord.PVECount));
        Assert.DoesNotContain(log.Warnings, l => l.Text.Contains(URLConst.GameRecord, StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_record_shows_the_player_nothing_and_the_log_names_the_reason()
    {
        // A stage that can be lost: the tutorial stages play their clock out and are not lost on points.
        var advance = new AccountAdvance(PlayedLevel, PlayedStage);
        Use(advance.Start);
        RunUntil(() => advance.Done || advance.Failure is not null, "the developer words");
        StartFromLineup(PlayedStage);
        var counted = Use(() => GameData.Team.LifetimeRecord.PVECount);
        Use(() => Game.GMGameResult(false));
        RunUntil(() => log.Warnings.Any(l => l.Text.Contains(URLConst.GameRecord, StringComparison.Ordinal)), "the refused record's warning");

        var warning = Assert.Single(log.Warnings, l => l.Text.Contains(URLConst.GameRecord, StringComparison.Ordinal));
        Assert.Contains(Courtside.Server.Commands.Match.MatchPlausibility.ScoresTooHigh, warning.Text);
        Use(() =>
        {
            Assert.False(UIHint.Visible || UIMessage.Visible || SendHttp.Get.Waiting.Shown);
            Assert.Equal(counted, GameData.Team.LifetimeRecord.PVECount);
        });
        AssertNoErrors();
    }

    /// <summary>Lets the match end as the clock runs out on the given score, the controlled player holding the own side's baskets.</summary>
    private void EndOnTheClock(int self, int npc, int counted)
    {
        Use(() =>
        {
            Game.Score.Scores[0] = self;
            Game.Score.Scores[1] = npc;
            Game.RecordOf(Game.Joysticker!).FGIn = self / 2;
            Game.GameWinTime = ClockEnd;
        });
        AwaitCounted(counted);
    }

    /// <summary>
    /// Plays on to the match's end and its record's reply at the wall clock's pace: the record's play time includes the
    /// end of the match, and played faster than real time it would outrun the time the server has seen pass.
    /// </summary>
    private void AwaitCounted(int counted)
    {
        if (!PlayInRealTime(() => GameData.Team.LifetimeRecord.PVECount == counted
                || log.Warnings.Any(l => l.Text.Contains(URLConst.GameRecord, StringComparison.Ordinal)), HangGuard.TotalSeconds))
        {
            Assert.Fail("waited in vain for the match record's reply; errors: " + string.Join(" | ", log.Errors.Select(l => l.Text)));
        }
        var refused = log.Warnings.Where(l => l.Text.Contains(URLConst.GameRecord, StringComparison.Ordinal)).Select(l => l.Text).ToList();
        Assert.True(refused.Count == 0, "the match record was refused: " + string.Join(" | ", refused));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stage_whose_load_throws_or_stalls_ends_on_the_map_with_a_message_and_the_log_names_it(bool stalls)
    {
        Use(() => ScreenServices.Court = new FailingStarter(ScreenServices.Court, stalls));
        Use(() => ScreenServices.Lineup.LoadStage(FirstStage));
        RunSeconds(1f);
        Use(() => UISelectRole.Get!.OnStart());

        RunUntil(() => ScreenServices.Lobby.MainStageVisible && UIHint.Visible && !UILoading.Visible, "the map after the failed load");

        Use(() =>
        {
            Assert.Equal(SceneMgr.Lobby, SceneMgr.Get.CurrentScene);
            Assert.Equal(TextConst.S(SceneMgr.MatchNotStartedText), UIHint.Get!.Text);
            Assert.Equal(1f, Courtside.Engine.Timing.Time.TimeScale);
        });
        var error = Assert.Single(log.Errors);
        Assert.Contains("The stage " + FirstStage + " could not be loaded", error.Text);
        Assert.Contains(stalls ? "within" : FailingStarter.Failure, error.Text);
    }

    /// <summary>The stage's line-up as the map opens it, its start, the loading screen, until play has begun.</summary>
    private void StartFromLineup(int stage)
    {
        Use(() => ScreenServices.Lineup.LoadStage(stage));
        RunSeconds(1f);
        Use(() => UISelectRole.Get!.OnStart());
        RunUntil(() => UIGame.Visible && Game.IsStart && !UILoading.Visible, "the match of stage " + stage);
    }

    /// <summary>Taps the win screen on, taking the free lucky pick, until the next-stage bar is up.</summary>
    private void TapThroughWinScreen()
    {
        for (var tap = 0; tap < 20 && !Use(() => UIGameNext.Visible); tap++)
        {
            Use(() =>
            {
                if (UIGameResult.Instance is { } screen)
                {
                    if (screen.isCanChooseLucky && screen.resultThree.ChooseCount == 0)
                    {
                        screen.ChooseLucky(0);
                    }
                    else
                    {
                        screen.OnNext();
                    }
                }
            });
            RunSeconds(2f);
        }
        Assert.True(Use(() => UIGameNext.Visible), "the next-stage bar after the win screen");
    }

    /// <summary>Play goes on: the ball is won and the game clock comes down by a few seconds within a short while.</summary>
    private void AssertClockRuns()
    {
        var start = Use(() => Game.GameWinTime);
        var frames = (int)(ClockWindow / host.FrameTime);
        var ran = false;
        for (var i = 0; i < frames && !ran; i++)
        {
            host.RunFrame();
            ran = Use(() => Game.GameWinTime) < start - ClockDrop;
        }
        Assert.True(ran, "the game clock runs: " + Use(State));
    }

    private string State() => $"{Game.Situation} clock {Game.GameWinTime} owner {Game.BallOwner?.SceneObject.Name} start {Game.IsStart} jump {Game.IsJumpBall} players {string.Join(",", Game.PlayerList.Select(p => p.SceneObject.Name + ":" + p.CurrentState + ":" + Game.AIOf(p)?.Enabled))} ai {Courtside.Client.AI.AIController.Get.State} scale {Courtside.Engine.Timing.Time.TimeScale}";

    private void AssertNoErrors() =>
        Assert.Empty(log.Errors.Select(l => l.Text));

    /// <summary>
    /// Runs frames until the wall clock has moved on: the server counts a record only when its score could have been
    /// played in the real time since the match started, and a headless match runs faster than that. Each frame takes
    /// at least its own time, so the match's clock keeps to the wall clock.
    /// </summary>
    private void PlayRealSeconds(double seconds) => PlayInRealTime(() => false, seconds);

    /// <summary>Runs frames, each taking at least its own time, until the condition holds (true) or the seconds have passed (false).</summary>
    private bool PlayInRealTime(Func<bool> done, double seconds)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var frame = TimeSpan.FromSeconds(host.FrameTime);
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (Use(done))
            {
                return true;
            }
            var started = clock.Elapsed;
            host.RunFrame();
            var left = frame - (clock.Elapsed - started);
            if (left > TimeSpan.Zero)
            {
                Thread.Sleep(left);
            }
        }
        return Use(done);
    }

    private void RunSeconds(float seconds)
    {
        var frames = (int)(seconds / host.FrameTime);
        for (var i = 0; i < frames; i++)
        {
            host.RunFrame();
        }
    }

    /// <summary>
    /// Runs frames until the condition holds. A reply of the loopback server can take seconds on a crowded machine,
    /// while a headless frame takes well under a millisecond, so only a hung road meets the guard's limit.
    /// </summary>
    private void RunUntil(Func<bool> condition, string what)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; clock.Elapsed < HangGuard; i++)
        {
            if (Use(condition))
            {
                return;
            }
            host.RunFrame();
            if (i % 4 == 0)
            {
                Thread.Sleep(1);
            }
        }
        Assert.Fail("waited in vain for " + what + "; errors: " + string.Join(" | ", log.Errors.Select(l => l.Text))
            + "; warnings: " + string.Join(" | ", log.Warnings.Select(l => l.Text)));
    }

    /// <summary>The court starter whose stage start throws, or whose court preparation stops the game's clock for good.</summary>
    private sealed class FailingStarter(ICourtStarter inner, bool stalls) : ICourtStarter
    {
        public const string Failure = "the stage's teams could not be built";

        public void InitCourtScene(int courtNo)
        {
            inner.InitCourtScene(courtNo);
            if (stalls)
            {
                Courtside.Engine.Timing.Time.TimeScale = 0f;
            }
        }

        public void StageStart() => throw new InvalidOperationException(Failure);
    }

    private T Use<T>(Func<T> read)
    {
        host.World.MakeCurrent();
        return read();
    }

    private void Use(Action act)
    {
        host.World.MakeCurrent();
        act();
    }
}
