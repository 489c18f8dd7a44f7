using System.Diagnostics;
using System.Globalization;
using Courtside.Drivers.Crawl;
using Courtside.Drivers.Smoke;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Logging;

namespace Courtside.Drivers.Soak;

/// <summary>
/// Mashes campaign matches for a given time: random keys, clicks and drags while a match runs, the pause screen
/// resumed, the result screens tapped through to a replay or the next stage at random, the map and the line-up
/// pressed back into a match. Samples the process's memory each second and fails on an error line, a peak over the
/// limit, a loading screen or a match clock that stands, a frame loop that hangs, or screens that lead nowhere.
/// </summary>
public sealed class SoakDriver : EngineSystem
{
    public const double SampleSeconds = 1d;
    public const double LoggedSampleSeconds = 10d;
    public const double PictureListSeconds = 60d;
    public const double PressSettleSeconds = 1d;
    public const double PauseSeconds = 1d;
    public const double StuckSeconds = 60d;

    /// <summary>How long the clocks stand with the controlled player in hand before the hand gives him to the AI.</summary>
    public const double HandOverSeconds = 5d;
    public const string FailureShot = "soak-failed.png";
    public const int FutilePresses = 3;
    private const int StageButtonsLooked = 200;

    private readonly Stopwatch clock = new();
    private readonly MemoryGate gate = new(MemoryGate.DefaultLimitBytes);
    private readonly Dictionary<string, int> futile = new(StringComparer.Ordinal);
    private readonly HashSet<string> spentStages = new(StringComparer.Ordinal);
    private readonly LoadingWatch loading = new(LoadingWatch.DefaultLimitSeconds);
    private readonly MatchClockWatch matchClock = new(MatchClockWatch.DefaultLimitSeconds);
    private RoadContext? context;
    private SoakInput? mash;
    private LogWatch? log;
    private FrameWatchdog? watchdog;
    private OutOfMemoryReporter? outOfMemory;
    private Action<string>? capture;
    private string folder = string.Empty;
    private double seconds;
    private int stage;
    private double? soakStart;
    private double nextSample;
    private double nextLoggedSample;
    private double nextPictureList;
    private double lastPress;
    private double lastProgress;
    private double? pausedAt;
    private bool inMatch;
    private bool handedOver;
    private string? chosenStage;
    private int matches;
    private int replays;
    private int nextStages;

    public RoadOutcome Outcome { get; private set; }

    /// <summary>Starts the soak: <paramref name="playSeconds"/> of play counted from the first match, on stage <paramref name="firstStage"/>.</summary>
    public void Begin(RoadContext roadContext, double playSeconds, int firstStage, int seed, Action<string> captureNextFrame, string failureFolder)
    {
        context = roadContext;
        seconds = playSeconds;
        stage = firstStage;
        mash = new SoakInput(seed);
        capture = captureNextFrame;
        folder = failureFolder;
        log = new LogWatch();
        outOfMemory = new OutOfMemoryReporter();
        watchdog = new FrameWatchdog(FrameWatchdog.DefaultLimitSeconds, Hung);
        Outcome = RoadOutcome.Running;
        clock.Restart();
        Log.Message($"Soak: {seconds.ToString("0", CultureInfo.InvariantCulture)} s of play from stage {stage}, memory limit {MemorySample.Megabytes(gate.LimitBytes):0} MB.");
    }

    protected override void LateUpdate()
    {
        if (Outcome != RoadOutcome.Running || context is null)
        {
            return;
        }
        watchdog!.FrameEnded();
        var now = clock.Elapsed.TotalSeconds;
        if (log!.TakeFault() is { } fault)
        {
            Fail("an error line in the log: " + fault);
            return;
        }
        if (now >= nextSample && SampleMemory(now))
        {
            return;
        }
        if (loading.Observe(now, ScreenCensus.IsLoading(World)))
        {
            Fail($"the loading screen has stood for {loading.ShownFor:0} s");
            return;
        }
        var reading = MatchProbe.Read();
        // On the game's own clocks: a busy machine's slow frames stretch a jump ball's wall time, not its game time.
        if (matchClock.Observe(Engine.Timing.Time.UnscaledTime, Engine.Timing.Time.GameTime, reading))
        {
            Fail($"the match's clocks have stood still for {matchClock.StillFor:0} s while it was not paused (game clock {reading!.Value.GameClock:0.0} s)");
            return;
        }
        HandOverIdlePlay();
        var live = reading is { Live: true } && !UIGameResult.Visible && !UIGameLoseResult.Visible && !UIGameNext.Visible;
        CountMatch(live);
        if (live)
        {
            soakStart ??= now;
            lastProgress = now;
        }
        if (soakStart is { } start && now - start >= seconds)
        {
            Pass(now - start);
            return;
        }
        Drive(now, live);
    }

    /// <summary>
    /// With the AI switched off the controlled player is the mashing hand's alone, and play that waits for him (a tipped
    /// jump ball his to fetch) waits as long as the hand leaves him pushing elsewhere. Once the clocks have stood a while
    /// the hand switches the AI on, as a player would; a match still standing after that has frozen.
    /// </summary>
    private void HandOverIdlePlay()
    {
        if (matchClock.StillFor < HandOverSeconds || handedOver || GameData.Setting.AIAuto || !GameController.IsExist
            || GameController.Get.Joysticker is not { AIing: false })
        {
            handedOver &= matchClock.StillFor > 0d;
            return;
        }
        handedOver = context!.Click(UIGame.UIName + "/" + HudPaths.ButtonAI);
        if (handedOver)
        {
            Log.Message($"Soak: the clocks stood {matchClock.StillFor:0} s with the controlled player in hand; the AI button was pressed.");
        }
    }

    private bool SampleMemory(double now)
    {
        nextSample = now + SampleSeconds;
        var sample = MemorySample.Take();
        if (now >= nextLoggedSample)
        {
            nextLoggedSample = now + LoggedSampleSeconds;
            Log.Message($"Soak: {now:0} s, {sample}.");
        }
        if (now >= nextPictureList)
        {
            nextPictureList = now + PictureListSeconds;
            MemoryCensus.Log("Soak", World);
        }
        if (!gate.Add(sample))
        {
            return false;
        }
        Fail("the memory passed the limit: " + gate.Describe());
        return true;
    }

    private void CountMatch(bool live)
    {
        if (live && !inMatch)
        {
            matches++;
            futile.Clear();
            chosenStage = null;
            Log.Message($"Soak: match {matches} under way on stage {GameData.StageID}.");
        }
        inMatch = live;
    }

    private void Drive(double now, bool live)
    {
        var c = context!;
        if (!c.Input.Idle || ScreenCensus.IsLoading(World))
        {
            return;
        }
        if (UIGamePause.Visible)
        {
            pausedAt ??= now;
            if (now - pausedAt.Value >= PauseSeconds && c.Click(CampaignPaths.PauseResume))
            {
                pausedAt = null;
            }
            return;
        }
        pausedAt = null;
        if (c.Click(CampaignPaths.TipOffStart))
        {
            return;
        }
        if (live)
        {
            mash!.Queue(c.Input, World.ScreenWidth, World.ScreenHeight);
            return;
        }
        if (now - lastProgress >= StuckSeconds)
        {
            Fail($"no match has run for {StuckSeconds:0} s; pressable: {string.Join(", ", UiTree.PressablePaths(World, RoadDriver.ReportedWidgets))}");
            return;
        }
        if (now - lastPress >= PressSettleSeconds && PressOnTheWay())
        {
            lastPress = now;
        }
    }

    /// <summary>
    /// Presses the next widget on the way out of a result and into a match; false when none is pressable. A widget
    /// pressed <see cref="FutilePresses"/> times since the last match without one starting is passed over (a stage
    /// with no plays left today), so the way goes on by another stage, or back by the screen's own way back.
    /// </summary>
    private bool PressOnTheWay()
    {
        var c = context!;
        // The notice of what a new level unlocks has no button: it goes with a tap anywhere on it.
        if (UIAchievement.Visible && c.Centre(UIAchievement.NextPath) is { } tap)
        {
            c.Input.Click(tap);
            Log.Message($"Soak: tapped the unlock notice on {ScreenCensus.Describe(World)}.");
            return true;
        }
        var nextBar = new[] { CampaignPaths.NextBarNext, CampaignPaths.NextBarAgain }.OrderBy(_ => Random.Shared.Next()).ToList();
        if (UIGameResult.Instance is { resultThree.ChooseCount: 0 })
        {
            // Any of the baskets: one whose press is passed over as futile leaves the others.
            nextBar.AddRange(Enumerable.Range(0, CampaignPaths.FreeBaskets).Select(CampaignPaths.FreeBasket).OrderBy(_ => Random.Shared.Next()));
        }
        var stages = UiTree.PressablePaths(World, StageButtonsLooked).Where(p => p.Contains(CampaignPaths.StageElement, StringComparison.Ordinal))
            .OrderBy(_ => Random.Shared.Next()).ToList();
        // A stage panel or line-up whose start leads nowhere (the stage has no plays left today) sends the way to
        // another stage first, one that has not led nowhere yet.
        var startSpent = futile.GetValueOrDefault(CampaignPaths.StagePanelStart) >= FutilePresses
            || futile.GetValueOrDefault(CampaignPaths.LineupStart) >= FutilePresses;
        if (startSpent)
        {
            spentStages.Add(chosenStage ?? CampaignPaths.StageButton(GameData.StageID));
        }
        var otherStages = startSpent
            ? stages.Where(p => !spentStages.Any(spent => p.EndsWith(spent, StringComparison.Ordinal)))
            : [];
        // The new card a win gave and the role's level-up cover the result until they are let go.
        var way = nextBar
            .Prepend(CampaignPaths.NewCardNext)
            .Prepend(CampaignPaths.LevelUpNext)
            .Append(CampaignPaths.WinNext)
            .Append(CampaignPaths.LineupStart)
            .Concat(otherStages)
            .Append(CampaignPaths.StagePanelStart)
            .Append(CampaignPaths.StageButton(GameData.Team.Player.NextMainStageID))
            .Append(CampaignPaths.StageButton(stage))
            // A map shown on a chapter whose stages do not open yet (the last stage lost) leads on from the one before.
            .Append(CampaignPaths.PreviousChapter)
            .Concat(stages)
            .Append(CampaignPaths.StoryMode)
            .Append(CampaignPaths.LobbyStart)
            .Append(CampaignPaths.NextBarExit)
            .Concat(UiTree.PressablePaths(World, StageButtonsLooked).Where(PressOrder.IsWayBack).OrderBy(PressOrder.Rank));
        foreach (var path in way)
        {
            if (futile.GetValueOrDefault(path) >= FutilePresses || !c.Click(path))
            {
                continue;
            }
            futile[path] = futile.GetValueOrDefault(path) + 1;
            Log.Message($"Soak: pressed {path} on {ScreenCensus.Describe(World)}.");
            if (path.Contains(CampaignPaths.StageElement, StringComparison.Ordinal))
            {
                // Another stage chosen: its start may lead on where the last stage's did not, and the message its
                // panel may answer with can be closed again.
                var pressed = futile[path];
                futile.Clear();
                futile[path] = pressed;
                chosenStage = path[path.IndexOf(CampaignPaths.StageElement, StringComparison.Ordinal)..];
            }
            if (path == CampaignPaths.NextBarNext)
            {
                nextStages++;
            }
            else if (path == CampaignPaths.NextBarAgain)
            {
                replays++;
            }
            return true;
        }
        return false;
    }

    private void Pass(double played)
    {
        Outcome = RoadOutcome.Passed;
        Log.Message($"Soak passed: {played:0} s of play, {matches} matches ({replays} AGAIN and {nextStages} NEXT STAGE presses), {gate.Describe()}.");
        End();
    }

    private void Fail(string reason)
    {
        Outcome = RoadOutcome.Failed;
        Log.Error($"Soak failed after {clock.Elapsed.TotalSeconds:0} s, {matches} matches, on the screens {ScreenCensus.Describe(World)}: {reason}.");
        Log.Error("Soak memory: " + gate.Describe() + ".");
        if (capture is not null)
        {
            var path = Path.Combine(folder, FailureShot);
            capture(path);
            Log.Error($"The screen at the failure goes to {path}.");
        }
        End();
    }

    private void End()
    {
        watchdog?.Dispose();
        outOfMemory?.Dispose();
        log?.Dispose();
        context!.Input.Reset();
        Application.Quit();
    }

    private void Hung(double sinceFrame) =>
        Log.Error($"Soak failed: the frame loop has hung for {sinceFrame:0} s after {matches} matches; {gate.Describe()}.");
}
