using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Login;
using Courtside.Drivers.Smoke;
using Courtside.Drivers.Soak;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Controls;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// Walks every screen it can reach, one leg per account: on each screen it presses every pressable widget in turn,
/// judging each press by what is drawn before and after; a press that opens another screen is followed by that
/// screen's own way back, and the screen is visited later by its route from the lobby (breadth first). Matches are
/// watched for a few seconds and left by the pause screen. Every frame it checks the log, the loading screen and
/// the match clock; a watchdog thread checks that frames go on. The report is written when the walk ends.
/// </summary>
public sealed class CrawlDriver : EngineSystem
{
    public const double HoverSeconds = 0.3d;
    public const double RestlessSeconds = 0.4d;
    public const double SettleSeconds = 1d;
    public const double MaxSettleSeconds = 6d;
    public const double StableSeconds = 0.4d;

    /// <summary>Seconds a game button whose tap showed nothing is held down to see what it shows while held.</summary>
    public const double HoldSeconds = 0.8d;

    /// <summary>Levels above a pressed widget searched for the toggle it is part of.</summary>
    private const int ChoiceLevels = 3;
    public const double QuietSeconds = 30d;
    public const double RouteStepSeconds = 10d;
    public const double MatchWatchSeconds = 4d;
    public const double MatchStartSeconds = 60d;
    public const int WaysBackToLobby = 8;
    public const int RepeatsPerScreen = 3;

    /// <summary>Seconds a screen with nothing to press, or no way on to the lobby, is waited on: its buttons may still be coming in.</summary>
    public const double EmptyScreenSeconds = 10d;

    /// <summary>Seconds a tutorial may cover the screen while its lines are pressed on before the walk counts it stuck.</summary>
    public const double TutorialSeconds = 60d;

    /// <summary>Seconds without a press after which the walk is stuck (a match is watched and left well within it).</summary>
    public const double StallSeconds = 90d;

    /// <summary>Seconds between the lines of the log that give the process's memory.</summary>
    public const double MemoryLineSeconds = 60d;

    private readonly Stopwatch clock = new();
    private readonly Stopwatch legClock = new();
    private readonly LoadingWatch loading = new(LoadingWatch.DefaultLimitSeconds);
    private readonly MatchClockWatch matchClock = new(MatchClockWatch.DefaultLimitSeconds);
    private readonly List<CrawlLeg> legs = [];
    private readonly ResourceBarCover barCover = new();
    private GameStopwatch? emptyScreenWatch;
    private readonly HashSet<string> leftFor = new(StringComparer.Ordinal);
    private readonly TutorialCloser tutorials = new();
    private IEnumerator<object?>? walk;
    private RoadContext? context;
    private CrawlLimits limits = CrawlLimits.Default;
    private CrawlReport? report;
    private LogWatch? log;
    private ReplyWatch? replies;
    private FrameWatchdog? watchdog;
    private OutOfMemoryReporter? outOfMemory;
    private Action<string>? capture;
    private CrawlLeg? leg;
    private CrawlLegPlan? plan;
    private string lastPress = "nothing yet";
    private object? watchedMatch;
    private double nextMemoryLine;

    public RoadOutcome Outcome { get; private set; }

    private GameStopwatch EmptyScreen => emptyScreenWatch ??= GameStopwatch.StartNew();

    /// <summary>Starts the walk; each account's leg is begun by <paramref name="legStarts"/>' routine, which may set the account up.</summary>
    public void Begin(RoadContext roadContext, IReadOnlyList<(CrawlLegPlan Plan, Func<IEnumerable<object?>> SetUp)> legStarts, CrawlLimits crawlLimits,
        Action<string> captureNextFrame, string folder)
    {
        context = roadContext;
        limits = crawlLimits;
        capture = captureNextFrame;
        report = new CrawlReport(folder);
        log = new LogWatch();
        replies = new ReplyWatch(() => clock.Elapsed.TotalSeconds, NetConst.TransferLimitSeconds);
        outOfMemory = new OutOfMemoryReporter();
        watchdog = new FrameWatchdog(FrameWatchdog.DefaultLimitSeconds, Hung);
        walk = Walk(legStarts).GetEnumerator();
        Outcome = RoadOutcome.Running;
        clock.Restart();
        Log.Message($"Crawl: {legStarts.Count} legs ({string.Join(", ", legStarts.Select(l => l.Plan.Name))}), at most {limits.SecondsPerLeg:0} s each; the report goes to {report.Path}.");
    }

    protected override void LateUpdate()
    {
        if (Outcome != RoadOutcome.Running || walk is null)
        {
            return;
        }
        watchdog!.FrameEnded();
        var now = clock.Elapsed.TotalSeconds;
        if (log!.TakeFault() is { } fault)
        {
            Fault($"an error line in the log after pressing {lastPress}: {fault}");
        }
        // The first loading screen waits for the embedded server, which a busy machine starts slowly: it is judged
        // from the moment the server is up.
        if (loading.Observe(now, ScreenCensus.IsLoading(World) && !ClientEndpoints.IsStarting))
        {
            Stop($"the loading screen has not finished in {loading.ShownFor:0} s (after pressing {lastPress})");
            return;
        }
        if (now >= nextMemoryLine)
        {
            nextMemoryLine = now + MemoryLineSeconds;
            Log.Message($"Crawl: {now:0} s, {MemorySample.Take()}.");
            MemoryCensus.Log("Crawl", World);
        }
        var reading = MatchProbe.Read();
        // On the game's own clock: a busy machine's slow frames stretch a jump ball's wall time, not its game time.
        if (matchClock.Observe(Engine.Timing.Time.UnscaledTime, Engine.Timing.Time.GameTime, reading))
        {
            Stop($"the match's clocks stood still for {matchClock.StillFor:0} s while it was not paused, at game clock {reading!.Value.GameClock:0.0} s (after pressing {lastPress})");
            return;
        }
        if (!walk.MoveNext())
        {
            Finish();
        }
    }

    private IEnumerable<object?> Walk(IReadOnlyList<(CrawlLegPlan Plan, Func<IEnumerable<object?>> SetUp)> legStarts)
    {
        foreach (var (legPlan, setUp) in legStarts)
        {
            plan = legPlan;
            leg = new CrawlLeg(legPlan.Account);
            legs.Add(leg);
            leftFor.Clear();
            legClock.Restart();
            Log.Message($"Crawl: leg '{leg.Name}' begins.");
            foreach (var step in setUp())
            {
                yield return step;
            }
            if (!SetUpFailed)
            {
                foreach (var step in Crawl(leg))
                {
                    yield return step;
                }
            }
            leg.Ended ??= "every reachable button was pressed";
            Log.Message($"Crawl: leg '{leg.Name}' ends after {leg.Presses} presses, {leg.Screens.Count} screens and {leg.Matches} matches in {legClock.Elapsed.TotalSeconds:0} s: {leg.Ended}.");
        }
    }

    /// <summary>The leg's account could not be set up: the leg ends before its walk.</summary>
    public bool SetUpFailed => leg?.Ended is not null;

    public void FailSetUp(string reason)
    {
        Fault("the leg's account could not be set up: " + reason);
        leg!.Ended = "its account could not be set up";
    }

    /// <summary>Plays steps of the smoke road (the first start's) as they stand; a step that is not ready in its time fails the leg's set-up.</summary>
    public IEnumerable<object?> Play(IReadOnlyList<RoadStep> steps)
    {
        var c = context!;
        foreach (var s in steps)
        {
            var waited = GameStopwatch.StartNew();
            while (!s.Ready(c))
            {
                if (waited.Elapsed.TotalSeconds > s.TimeoutSeconds)
                {
                    FailSetUp($"the step '{s.Name}' did not find {s.WaitsFor} in {s.TimeoutSeconds:0} s");
                    yield break;
                }
                yield return null;
            }
            foreach (var step in Wait(s.SettleSeconds))
            {
                yield return step;
            }
            lastPress = $"the set-up step '{s.Name}' on {ScreenCensus.Describe(World)}";
            if (s.Act is { } act && !act(c))
            {
                FailSetUp($"the step '{s.Name}' could not act on {ScreenCensus.Describe(World)}");
                yield break;
            }
            while (!c.Input.Idle)
            {
                yield return null;
            }
        }
    }

    /// <summary>Brings the lobby up with nothing over it; failing that, the leg's set-up fails.</summary>
    public IEnumerable<object?> CleanLobby()
    {
        var atLobby = false;
        foreach (var step in BackToLobby(r => atLobby = r))
        {
            yield return step;
        }
        if (!atLobby)
        {
            FailSetUp("the lobby could not be shown with nothing over it; the screen is " + ScreenCensus.Describe(World));
        }
    }

    /// <summary>
    /// Goes back to the lobby with nothing over it through the screens' ways back, leaving any match; a screen that
    /// offers none is closed by its code, noted in the report. False in <paramref name="reached"/>, with a fault, when
    /// the lobby is not reached so.
    /// </summary>
    public IEnumerable<object?> BackToLobby(Action<bool> reached)
    {
        var l = leg!;
        var closedByCode = false;
        for (var i = 0; i < WaysBackToLobby; i++)
        {
            foreach (var step in Quiet())
            {
                yield return step;
            }
            var now = ScreenSnapshot.Take(World);
            if (CrawlPaths.AtLobby(now))
            {
                reached(true);
                yield break;
            }
            if (IsMatch())
            {
                foreach (var step in LeaveMatch())
                {
                    yield return step;
                }
                continue;
            }
            var opening = GameStopwatch.StartNew();
            while (CrawlPaths.WayHome(now) is null && opening.Elapsed.TotalSeconds < EmptyScreenSeconds)
            {
                yield return null;
                now = ScreenSnapshot.Take(World);
            }
            if (CrawlPaths.WayHome(now) is not { } back)
            {
                if (now.Pressable.Count == 0)
                {
                    l.Fault($"dead end: the screen {now.Key} offers nothing to press");
                }
                else
                {
                    l.Notes.Add($"the screen {now.Key} has no way back to the lobby of its own (pressable: {Listed(now.Pressable)})");
                }
                if (!closedByCode && CloseCovers(now))
                {
                    closedByCode = true;
                    continue;
                }
                reached(false);
                yield break;
            }
            foreach (var step in Click(back))
            {
                yield return step;
            }
        }
        l.Fault($"{WaysBackToLobby} ways back did not lead to the lobby; the screen is {ScreenCensus.Describe(World)}");
        reached(false);
    }

    private static string Listed(IReadOnlyList<string> paths) => paths.Count == 0 ? "nothing" : string.Join(", ", paths);

    /// <summary>
    /// Hides the screens over the lobby that offer no way back by their code and shows the lobby again; false when
    /// nothing was there to close.
    /// </summary>
    private bool CloseCovers(ScreenSnapshot now)
    {
        var covers = CrawlPaths.Covers(now);
        var closed = ScreenCensus.ShownScreens(World).Where(s => covers.Contains(s.SceneObject.Name)).ToList();
        foreach (var screen in closed)
        {
            screen.Show(false);
        }
        if (closed.Count == 0 && UIMainLobby.Instance is null)
        {
            return false;
        }
        if (UIMainLobby.Instance is { } lobby && !lobby.View.IsZoomIn)
        {
            lobby.OnZoom();
        }
        ScreenServices.Lobby.ShowMainLobby();
        leg!.Notes.Add($"closed by code to reach the lobby: {(closed.Count == 0 ? "nothing over it" : string.Join(", ", closed.Select(s => s.SceneObject.Name)))}, from {now.Key}");
        return true;
    }

    private IEnumerable<object?> Crawl(CrawlLeg l)
    {
        var progress = GameStopwatch.StartNew();
        var presses = l.Presses;
        while (legClock.Elapsed.TotalSeconds < limits.SecondsPerLeg)
        {
            yield return null;
            if (l.Presses != presses)
            {
                presses = l.Presses;
                progress.Restart();
            }
            else if (progress.Elapsed.TotalSeconds > StallSeconds)
            {
                l.Fault($"the crawl made no press for {StallSeconds:0} s on the screen {ScreenCensus.Describe(World)} (pressable: {Listed(ScreenSnapshot.Take(World).Pressable)})");
                l.Ended = $"it made no press for {StallSeconds:0} s";
                yield break;
            }
            foreach (var step in Quiet())
            {
                yield return step;
            }
            if (IsMatch())
            {
                foreach (var step in WatchMatch(l))
                {
                    yield return step;
                }
                continue;
            }
            var now = ScreenSnapshot.Take(World);
            if (now.Pressable.Count == 0 && EmptyScreen.Elapsed.TotalSeconds < EmptyScreenSeconds)
            {
                continue;
            }
            if (now.Pressable.Count > 0)
            {
                EmptyScreen.Restart();
            }
            var screen = l.Meet(now.Key, null, CrawlPaths.AtLobby(now));
            if (screen.Screenshot is null)
            {
                foreach (var step in ReadLabels(l))
                {
                    yield return step;
                }
                screen.Screenshot = report!.ScreenshotName(l, screen);
                capture?.Invoke(report.PathOf(screen.Screenshot));
                yield return null;
            }
            string? PassBy(string path) =>
                (CrawlPaths.OfLobby(path, now.Screens) ? CrawlLegs.LeftBy(plan!, path) : null) ?? l.PressedElsewhere(path, screen.Key);
            if (screen.NextToPress(now.Pressable, CampaignPaths.StageButton(GameData.Team.Player.NextMainStageID), seekLobby: l.Anchor is null, PassBy) is { } next)
            {
                foreach (var step in Press(l, screen, next, returning: false))
                {
                    yield return step;
                }
                continue;
            }
            screen.Explored = true;
            if (l.NextToVisit() is { } target)
            {
                foreach (var step in Visit(l, target))
                {
                    yield return step;
                }
                continue;
            }
            if (screen.Route is null && screen.Repeats < RepeatsPerScreen && screen.LeadOn(now.Pressable) is { } onward)
            {
                screen.Repeats++;
                foreach (var step in Click(onward))
                {
                    yield return step;
                }
                continue;
            }
            if (!CrawlPaths.AtLobby(now) && leftFor.Add(now.Key))
            {
                foreach (var step in BackToLobby(_ => { }))
                {
                    yield return step;
                }
                continue;
            }
            yield break;
        }
        var left = l.Screens.Count(s => !s.Explored && s.Route is not null && s.Unreachable is null);
        l.Ended = $"its time share of {limits.SecondsPerLeg:0} s was used, {left} screens found not yet visited";
    }

    /// <summary>Presses one widget and judges it; a press that opens a screen with a way back returns by it.</summary>
    private IEnumerable<object?> Press(CrawlLeg l, CrawlScreen screen, string path, bool returning)
    {
        foreach (var step in CloseTutorials())
        {
            yield return step;
        }
        var c = context!;
        if (UIHint.Visible)
        {
            // Each press starts without a toast: one still showing would hide the same toast brought up again.
            UIHint.UIShow(false);
        }
        var before = ScreenSnapshot.Take(World);
        if (!before.Targets.TryGetValue(path, out var widget) || UiTree.PressPoint(World, widget) is not { } point)
        {
            screen.Record(path, new PressEffect(PressKind.Unpressable, screen.Key, []));
            yield break;
        }
        c.Input.MoveTo(point);
        foreach (var step in Wait(HoverSeconds))
        {
            yield return step;
        }
        before = ScreenSnapshot.Take(World);
        foreach (var step in Wait(RestlessSeconds))
        {
            yield return step;
        }
        var beforeAgain = ScreenSnapshot.Take(World);
        if (!beforeAgain.Targets.TryGetValue(path, out var still) || !ReferenceEquals(still, widget) || UiTree.PressPoint(World, widget) is not { } at || at != point)
        {
            screen.Record(path, new PressEffect(PressKind.Unpressable, screen.Key, []));
            yield break;
        }
        l.Presses++;
        lastPress = $"{path} on {screen.Key}";
        var chosenToggle = ChosenToggle(widget);
        var restless = PressJudge.Restless(before, beforeAgain);
        ScreenSnapshot? held = null;
        var hintsBefore = UIHint.Presentations;
        var lookedLocked = LockedLook.Shows(widget);
        replies!.Restart();
        c.Input.Click(point);
        string? overlay = null;
        string? hint = null;
        foreach (var step in Settle(seen => { overlay ??= seen; hint ??= UIHint.Get?.Text; }, hintsBefore, restless))
        {
            yield return step;
        }
        if (!lookedLocked && hint is not null && LockedLook.IsLockHint(hint, LockedLook.LockHintTemplates()))
        {
            l.Fault($"{LockedLook.Fault}: {path} on the screen {screen.Key} answered \"{hint}\" without a lock shown before the press");
        }
        var after = ScreenSnapshot.Take(World);
        var effect = PressJudge.Judge(before, beforeAgain, after, overlay, path, chosenToggle);
        if (effect.Kind == PressKind.Dead)
        {
            // A second look, a settle later: a busy machine may draw the change late.
            foreach (var step in Wait(SettleSeconds))
            {
                yield return step;
            }
            after = ScreenSnapshot.Take(World);
            effect = PressJudge.Judge(before, beforeAgain, after, overlay, path, chosenToggle);
        }
        if (effect.Kind == PressKind.Dead && widget.GetComponent<TouchButton>() is not null && UiTree.PressPoint(World, widget) is { } again)
        {
            foreach (var step in Hold(again, hintsBefore, seen => overlay ??= seen, look => held = look))
            {
                yield return step;
            }
            effect = PressJudge.Judge(before, beforeAgain, held!, overlay, path, chosenToggle) is { Kind: PressKind.Changed } whileHeld
                ? whileHeld with { Changes = whileHeld.Changes.Select(c => "while held " + c).ToList() }
                : effect;
        }
        screen.Record(path, effect);
        l.Pressed(path, screen.Key);
        if (effect.Kind != PressKind.Dead && !IsMatch())
        {
            foreach (var step in ReadLabels(l))
            {
                yield return step;
            }
        }
        Log.Message($"Crawl: {path} on {screen.Key}: {effect}.");
        if (effect.Kind == PressKind.Dead)
        {
            if (KnownDeadButtons.Why(path) is { } known)
            {
                l.Notes.Add($"{CrawlLeg.KnownDeadButton}: {path} on the screen {screen.Key} changed nothing drawn ({known})");
            }
            else
            {
                l.Fault($"{CrawlLeg.DeadButtonFault}: {path} on the screen {screen.Key} changed nothing drawn");
            }
            yield break;
        }
        if (effect.Kind != PressKind.Opened || IsMatch())
        {
            yield break;
        }
        var opened = l.Meet(after.Key, CrawlLeg.RouteOn(screen, path), CrawlPaths.AtLobby(after));
        if (returning || screen.Route is null || opened.Explored || CrawlPaths.WayBackFrom(after) is not { } back)
        {
            yield break;
        }
        foreach (var step in Press(l, opened, back, returning: true))
        {
            yield return step;
        }
    }

    /// <summary>
    /// Whether the widget, or the object it is part of (an icon inside a slot), is a toggle of a group that is already
    /// on: pressing it keeps the choice.
    /// </summary>
    private static bool ChosenToggle(UIWidget widget)
    {
        var t = widget.Transform;
        for (var level = 0; t is not null && level <= ChoiceLevels; level++, t = t.Parent)
        {
            if (t.SceneObject.GetComponent<UIToggle>() is { Value: true, Group: not 0, OptionCanBeNone: false })
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Holds a game button down for a while, as a player holds one to see what it shows (a skill's hint, the morale),
    /// and takes the look while it is held before letting go.
    /// </summary>
    private IEnumerable<object?> Hold(Vector2 point, int hintsBefore, Action<string> overlaySeen, Action<ScreenSnapshot> heldLook)
    {
        var c = context!;
        c.Input.MoveTo(point).Press();
        var waited = GameStopwatch.StartNew();
        while (waited.Elapsed.TotalSeconds < HoldSeconds || !c.Input.Idle)
        {
            if (UIHint.Visible && UIHint.Presentations != hintsBefore)
            {
                overlaySeen("the hint \"" + UIHint.Get?.Text + "\"");
            }
            yield return null;
        }
        heldLook(ScreenSnapshot.Take(World));
        c.Input.Release();
        foreach (var step in Settle(overlaySeen, hintsBefore))
        {
            yield return step;
        }
    }

    /// <summary>Goes to a screen found earlier by its route from the lobby.</summary>
    private IEnumerable<object?> Visit(CrawlLeg l, CrawlScreen target)
    {
        var atLobby = false;
        foreach (var step in BackToLobby(r => atLobby = r))
        {
            yield return step;
        }
        if (!atLobby)
        {
            target.Unreachable = "the lobby could not be reached on the way to it";
            yield break;
        }
        foreach (var path in target.Route!)
        {
            var waited = GameStopwatch.StartNew();
            while (!context!.CanPress(path))
            {
                if (waited.Elapsed.TotalSeconds > RouteStepSeconds)
                {
                    target.Unreachable = $"{path} could not be pressed on {ScreenCensus.Describe(World)}";
                    yield break;
                }
                yield return null;
            }
            foreach (var step in Click(path))
            {
                yield return step;
            }
        }
        var key = ScreenCensus.Describe(World);
        if (key != target.Key)
        {
            target.Unreachable = "its route led to " + key;
        }
    }

    /// <summary>
    /// Watches a match for a few seconds (the clock watch runs meanwhile), then opens its pause screen, or leaves it at
    /// once when its pause screen is known or the leg has played its matches. Something shown over the match that
    /// pauses it ends the watch, to be pressed like any screen.
    /// </summary>
    private IEnumerable<object?> WatchMatch(CrawlLeg l)
    {
        var waited = GameStopwatch.StartNew();
        while (Loading || IsTipOff())
        {
            if (waited.Elapsed.TotalSeconds > MatchStartSeconds)
            {
                Stop($"the match did not start within {MatchStartSeconds:0} s (after pressing {lastPress})");
                yield break;
            }
            if (!Loading)
            {
                context!.Click(CampaignPaths.TipOffStart);
            }
            yield return null;
        }
        if (UIGame.Instance?.Match is { } match && !ReferenceEquals(match, watchedMatch))
        {
            watchedMatch = match;
            l.Matches++;
        }
        foreach (var step in Wait(MatchWatchSeconds))
        {
            if (!IsMatch())
            {
                yield break;
            }
            yield return step;
        }
        foreach (var step in ReadLabels(l))
        {
            yield return step;
        }
        var pauseKnown = l.Screens.Any(s => s.Explored && s.Key.Contains(CrawlPaths.PauseScreen, StringComparison.Ordinal));
        foreach (var step in pauseKnown || l.Matches > limits.MatchesPerLeg ? LeaveMatch() : Click(CrawlPaths.Pause))
        {
            yield return step;
        }
    }

    /// <summary>Leaves the match by its pause screen, starting it first when it waits for its tip-off, and says yes when the leave asks (a league match counts it a loss).</summary>
    private IEnumerable<object?> LeaveMatch()
    {
        var waited = GameStopwatch.StartNew();
        while ((Loading || IsTipOff()) && waited.Elapsed.TotalSeconds < MatchStartSeconds)
        {
            if (IsTipOff())
            {
                context!.Click(CampaignPaths.TipOffStart);
            }
            yield return null;
        }
        foreach (var step in CloseTutorials().Concat(Click(CrawlPaths.Pause)).Concat(Click(CrawlPaths.PauseLeave)))
        {
            yield return step;
        }
        if (context!.CanPress(CrawlPaths.LeaveConfirm))
        {
            foreach (var step in Click(CrawlPaths.LeaveConfirm))
            {
                yield return step;
            }
        }
        yield return null;
    }

    /// <summary>Clicks a widget when it can be pressed and lets the screen settle.</summary>
    private IEnumerable<object?> Click(string path)
    {
        var c = context!;
        replies!.Restart();
        var clicked = ScreenSnapshot.Take(World).Targets.TryGetValue(path, out var widget) && UiTree.PressPoint(World, widget) is { } point
            ? Clicked(point)
            : c.Click(path);
        if (!clicked)
        {
            yield break;
        }
        leg!.Presses++;
        lastPress = $"{path} on {ScreenCensus.Describe(World)}";
        foreach (var step in Settle(_ => { }, UIHint.Presentations))
        {
            yield return step;
        }
    }

    private bool Clicked(Vector2 point)
    {
        context!.Input.Click(point);
        return true;
    }

    /// <summary>
    /// Waits for the input to play and the screen to settle: at least a moment of the game's time, then until every
    /// command sent since the press has had its reply (or its time-out), no request is waited for, the shown screens
    /// have stood for a moment (a change of screens fades through none) and the lobby is not bare (its menu gone
    /// while the camera flies to a building whose window is to come), at most a few seconds of the game's time beyond
    /// the replies. With <paramref name="restless"/>, the widgets that change by themselves, it waits too until two
    /// looks a moment apart agree on every other widget, so that a change under way is judged once it has shown.
    /// <paramref name="overlaySeen"/> hears of a hint that came up after <paramref name="hintsBefore"/> toasts.
    /// </summary>
    private IEnumerable<object?> Settle(Action<string> overlaySeen, int hintsBefore, IReadOnlySet<string>? restless = null)
    {
        var waited = GameStopwatch.StartNew();
        var stable = GameStopwatch.StartNew();
        var looked = GameStopwatch.StartNew();
        ScreenSnapshot? look = null;
        var key = ScreenCensus.Describe(World);
        while (waited.Elapsed.TotalSeconds < MaxSettleSeconds || !replies!.Settled)
        {
            if (UIHint.Visible && UIHint.Presentations != hintsBefore)
            {
                overlaySeen("the hint \"" + UIHint.Get?.Text + "\"");
            }
            if (Loading && context!.Input.Idle)
            {
                yield break;
            }
            var now = ScreenCensus.Describe(World);
            if (now != key)
            {
                key = now;
                stable.Restart();
                look = null;
            }
            var settled = context!.Input.Idle && waited.Elapsed.TotalSeconds >= SettleSeconds && !IsWaiting() && replies!.Settled
                && stable.Elapsed.TotalSeconds >= StableSeconds && key != ScreenCensus.NoScreen;
            var lookDue = restless is null || look is null || looked.Elapsed.TotalSeconds >= StableSeconds;
            if (settled && lookDue && ScreenSnapshot.Take(World) is var current && !CrawlPaths.IsBareLobby(current))
            {
                if (restless is null || (look is not null && PressJudge.Agree(look, current, restless)))
                {
                    yield break;
                }
                look = current;
                looked.Restart();
            }
            yield return null;
        }
    }

    /// <summary>Waits while a stage loads, a request is answered or a finished match has not yet shown its result.</summary>
    private IEnumerable<object?> Quiet()
    {
        var waited = GameStopwatch.StartNew();
        while (Loading || IsWaiting() || IsEnding() || ScreenCensus.Describe(World) == ScreenCensus.NoScreen)
        {
            if (!Loading && waited.Elapsed.TotalSeconds > QuietSeconds)
            {
                Stop(IsEnding()
                    ? $"the match ended but no result screen came within {QuietSeconds:0} s"
                    : IsWaiting() ? $"a request was still waited for after {QuietSeconds:0} s on {ScreenCensus.Describe(World)}"
                    : $"no screen was shown for {QuietSeconds:0} s");
                yield break;
            }
            yield return null;
        }
        foreach (var step in CloseTutorials())
        {
            yield return step;
        }
    }

    /// <summary>A tutorial covers the screen: its lines are read and pressed on, as a player would, until it closes.</summary>
    private IEnumerable<object?> CloseTutorials()
    {
        var waited = GameStopwatch.StartNew();
        while (tutorials.Shown)
        {
            if (waited.Elapsed.TotalSeconds > TutorialSeconds)
            {
                leg!.Fault($"the tutorial stayed on line {tutorials.Line} for {TutorialSeconds:0} s while it was pressed on");
                yield break;
            }
            tutorials.LineToPhotograph();
            if (tutorials.Advance(context!))
            {
                leg!.Presses++;
                lastPress = $"the tutorial line {tutorials.Line} on {ScreenCensus.Describe(World)}";
            }
            yield return null;
        }
    }

    private IEnumerable<object?> Wait(double seconds)
    {
        var waited = GameStopwatch.StartNew();
        while (waited.Elapsed.TotalSeconds < seconds)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Reads every label drawn, as a player reads them, twice a moment apart, and hands the leg what is wrong with
    /// them in both readings: a panel still sliding or growing into place is read where it comes to rest.
    /// </summary>
    private IEnumerable<object?> ReadLabels(CrawlLeg l)
    {
        var first = ReadLabelsNow();
        foreach (var step in Wait(StableSeconds))
        {
            yield return step;
        }
        var again = ReadLabelsNow().ToHashSet();
        l.Read(first.Where(again.Contains));
        foreach (var fault in barCover.Read(World, l.Name))
        {
            l.Fault(fault);
        }
    }

    private IReadOnlyList<LabelFinding> ReadLabelsNow()
    {
        World.GetSystem<UISystem>().Layout();
        var names = new[] { GameData.Team.Player.Name ?? string.Empty, CrawlRun.PlayerName };
        return LabelReader.Read(World, GameData.Setting.Language != ELanguage.EN, names, TextConst.HasText).Concat(CoveredButtons.Read(World)).ToList();
    }

    private static bool IsWaiting() => UIWaitingHttp.Shown;

    /// <summary>A stage loads, or a match runs or waits for its tip-off with nothing over it.</summary>
    private bool IsMatch() =>
        Loading || IsTipOff()
        || (UIGame.Visible && !UIGamePause.Visible && !IsLeft() && MatchProbe.Read() is { Live: true, Paused: false });

    private bool Loading => ScreenCensus.IsLoading(World);

    private static bool IsTipOff() => UIGame.Instance?.viewStart is { ActiveInHierarchy: true };

    private static bool IsLeft() => UIGameResult.Visible || UIGameLoseResult.Visible || UIGameNext.Visible;

    private static bool IsEnding() => UIGame.Visible && UIGame.Instance?.Match is { IsFinish: true } && !IsLeft();

    private void Fault(string text)
    {
        var l = leg ?? new CrawlLeg("start");
        l.Fault($"{text} (screen {ScreenCensus.Describe(World)})");
    }

    private void Stop(string reason)
    {
        Fault(reason);
        if (leg is not null)
        {
            leg.Ended ??= "the crawl stopped: " + reason;
        }
        Finish();
    }

    private void Finish()
    {
        if (Outcome != RoadOutcome.Running)
        {
            return;
        }
        var faults = legs.Sum(l => l.Faults.Count);
        Outcome = faults == 0 ? RoadOutcome.Passed : RoadOutcome.Failed;
        report!.Write(legs, clock.Elapsed.TotalSeconds);
        var summary = $"{legs.Count} legs, {legs.Sum(l => l.Screens.Count)} screens, {legs.Sum(l => l.Presses)} presses, {faults} faults in {clock.Elapsed.TotalSeconds.ToString("0", CultureInfo.InvariantCulture)} s; report {report.Path}";
        if (Outcome == RoadOutcome.Passed)
        {
            Log.Message("Crawl passed: " + summary + ".");
        }
        else
        {
            Log.Error("Crawl failed: " + summary + ".");
            foreach (var fault in legs.SelectMany(l => l.Faults.Select(f => $"[{l.Name}] {f}")))
            {
                Log.Error("Crawl: " + fault);
            }
        }
        watchdog?.Dispose();
        outOfMemory?.Dispose();
        log?.Dispose();
        replies?.Dispose();
        context!.Input.Reset();
        Application.Quit();
    }

    private void Hung(double sinceFrame)
    {
        Fault($"the frame loop hung for {sinceFrame:0} s after pressing {lastPress}");
        report?.Write(legs, clock.Elapsed.TotalSeconds);
        Log.Error($"Crawl failed: the frame loop hung for {sinceFrame:0} s after pressing {lastPress}; report {report?.Path}.");
    }
}
