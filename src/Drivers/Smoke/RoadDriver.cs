using System.Diagnostics;
using System.Globalization;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// Walks the road's steps one after the other at the end of each frame, after the screens have reacted to the frame's
/// input: waits for a step's screen, lets it settle, saves its screenshot, plays its input. A step that is not ready
/// within its time fails the road with one line naming the step and what it waited for, and ends the run.
/// </summary>
public sealed class RoadDriver : EngineSystem
{
    public const int ReportedWidgets = 40;
    public const string FailureShot = "failed";

    /// <summary>Real seconds a requested screenshot may take to be drawn and written.</summary>
    private const double CaptureTimeoutSeconds = 10d;

    /// <summary>
    /// Real seconds between the lines a long wait writes: a slow machine's road keeps writing, so that whoever runs it
    /// can tell a slow road from one that hangs by its log alone.
    /// </summary>
    public const double WaitLineSeconds = 60d;

    private readonly StepClock stepClock = new();
    private readonly Stopwatch roadClock = new();
    private readonly Stopwatch waitLineClock = new();
    private readonly List<string> screenshots = [];
    private readonly TutorialCloser tutorials = new();
    private IReadOnlyList<RoadStep> steps = [];
    private RoadContext? context;
    private Action<string>? capture;
    private string outputFolder = string.Empty;
    private int index;
    private Phase phase;
    private string? pendingShot;

    private enum Phase
    {
        Waiting,
        Settling,
        Capturing,
        Acting,
    }

    public RoadOutcome Outcome { get; private set; }

    /// <summary>The failure line; empty while the road runs or when it passed.</summary>
    public string Failure { get; private set; } = string.Empty;

    public IReadOnlyList<string> Screenshots => screenshots;

    /// <summary>Runs when every step has passed, in place of ending the run: another driver takes the window from there.</summary>
    public Action? Passed { get; set; }

    /// <summary>Starts walking the steps; <paramref name="captureNextFrame"/> saves the frame being drawn to a file.</summary>
    public void Begin(IReadOnlyList<RoadStep> road, RoadContext roadContext, Action<string> captureNextFrame, string folder)
    {
        steps = road;
        context = roadContext;
        capture = captureNextFrame;
        outputFolder = folder;
        index = 0;
        phase = Phase.Waiting;
        Outcome = RoadOutcome.Running;
        roadClock.Restart();
        waitLineClock.Restart();
        stepClock.Restart();
        Log.Message($"Smoke road: {steps.Count} steps.");
    }

    protected override void LateUpdate()
    {
        if (Outcome != RoadOutcome.Running || context is null)
        {
            return;
        }
        if (index >= steps.Count)
        {
            Finish();
            return;
        }
        var step = steps[index];
        switch (phase)
        {
            case Phase.Waiting:
                if (TutorialLine(step) || Watched())
                {
                    break;
                }
                if (step.Skip?.Invoke(context) == true)
                {
                    PassOver(step);
                }
                else if (step.Ready(context))
                {
                    phase = Phase.Settling;
                    stepClock.Restart();
                }
                else if (step.While is { } steer && context.Input.Idle)
                {
                    steer(context);
                }
                if (phase == Phase.Waiting && stepClock.Waited(step) > step.TimeoutSeconds)
                {
                    Fail(step, $"waited {step.TimeoutSeconds.ToString(CultureInfo.InvariantCulture)} s{(step.TimedInGame ? " of game time" : string.Empty)} for {step.WaitsFor}");
                }
                else if (phase == Phase.Waiting)
                {
                    WaitLine(step);
                }
                break;
            case Phase.Settling:
                if (stepClock.RealSeconds >= step.SettleSeconds)
                {
                    Capture(step);
                }
                break;
            case Phase.Capturing:
                // The shot is written when the frame is drawn, which may come a few steps of play after the request.
                if (pendingShot is { } shot && !File.Exists(shot))
                {
                    if (stepClock.RealSeconds > CaptureTimeoutSeconds)
                    {
                        Fail(step, $"the screenshot {shot} was not written");
                    }
                    return;
                }
                pendingShot = null;
                Act(step);
                break;
            case Phase.Acting:
                if (context.Input.Idle)
                {
                    Next();
                }
                else if (stepClock.RealSeconds > step.TimeoutSeconds)
                {
                    Fail(step, "its input did not finish playing");
                }
                break;
        }
    }

    private void WaitLine(RoadStep step)
    {
        if (waitLineClock.Elapsed.TotalSeconds < WaitLineSeconds)
        {
            return;
        }
        waitLineClock.Restart();
        var waited = stepClock.Waited(step).ToString("0", CultureInfo.InvariantCulture);
        Log.Message($"Smoke road: step {index + 1} '{step.Name}' waits for {step.WaitsFor}: {waited} of {step.TimeoutSeconds.ToString(CultureInfo.InvariantCulture)} s{(step.TimedInGame ? " of game time" : string.Empty)} at {Seconds(roadClock)} s.");
    }

    /// <summary>
    /// A tutorial overlay comes before any step, as it does for a player: each line is photographed once it is fully
    /// written, then pressed on. True while a line holds the road; a line left unanswered too long fails it.
    /// </summary>
    private bool TutorialLine(RoadStep step)
    {
        if (!tutorials.Shown)
        {
            return false;
        }
        if (tutorials.LineToPhotograph() is { } line && capture is not null)
        {
            var linePicture = Path.Combine(outputFolder, (screenshots.Count + 1).ToString("00", CultureInfo.InvariantCulture) + "-" + line + ".png");
            capture(linePicture);
            screenshots.Add(linePicture);
            context!.Notes.Add("tutorial line " + line + " shown and pressed on.");
        }
        else if (tutorials.Advance(context!))
        {
            stepClock.Restart();
        }
        else if (tutorials.StuckSeconds > TutorialCloser.LineTimeoutSeconds)
        {
            Fail(step, "the tutorial line " + tutorials.Line + " did not go on when pressed");
        }
        return true;
    }

    /// <summary>Photographs the first watched moment that has come; true on the frame it does, which the steps then skip.</summary>
    private bool Watched()
    {
        if (capture is null || context!.Watches.Find(w => !w.Taken && w.Seen()) is not { } watch)
        {
            return false;
        }
        watch.Taken = true;
        var path = Path.Combine(outputFolder, (screenshots.Count + 1).ToString("00", CultureInfo.InvariantCulture) + "-" + watch.Shot + ".png");
        capture(path);
        screenshots.Add(path);
        context.Notes.Add(watch.Note);
        return true;
    }

    private void Capture(RoadStep step)
    {
        if (step.Shot is not { } name || capture is null)
        {
            Act(step);
            return;
        }
        var path = Path.Combine(outputFolder, (screenshots.Count + 1).ToString("00", CultureInfo.InvariantCulture) + "-" + name + ".png");
        File.Delete(path);
        capture(path);
        screenshots.Add(path);
        pendingShot = path;
        phase = Phase.Capturing;
        stepClock.Restart();
    }

    private void Act(RoadStep step)
    {
        if (step.Act is { } act && !act(context!))
        {
            // What the step waited for can end while it settles (a match over as its button was to be pressed): a
            // step that is no longer needed passes over, as it would have before it was ready.
            if (step.Skip?.Invoke(context!) == true)
            {
                PassOver(step);
                return;
            }
            Fail(step, context!.Problem ?? "its input could not be given: " + step.WaitsFor + " went away");
            return;
        }
        phase = Phase.Acting;
        stepClock.Restart();
    }

    private void PassOver(RoadStep step)
    {
        Log.Message($"Smoke road: step {index + 1} '{step.Name}' not needed.");
        index++;
        phase = Phase.Waiting;
        stepClock.Restart();
    }

    private void Next()
    {
        Log.Message($"Smoke road: step {index + 1} '{steps[index].Name}' done at {Seconds(roadClock)} s.");
        index++;
        phase = Phase.Waiting;
        stepClock.Restart();
    }

    private void Fail(RoadStep step, string reason)
    {
        var offered = UiTree.PressablePaths(World, ReportedWidgets);
        Failure = $"Smoke road failed at step {index + 1} '{step.Name}' after {Seconds(roadClock)} s: {reason}.";
        Log.Error(Failure);
        Log.Error("Pressable widgets: " + (offered.Count == 0 ? "none" : string.Join(", ", offered)));
        Outcome = RoadOutcome.Failed;
        if (capture is not null)
        {
            var path = Path.Combine(outputFolder, FailureShot + ".png");
            capture(path);
            Log.Error($"The screen at the failure goes to {path}.");
        }
        context!.Input.Reset();
        Application.Quit();
    }

    private void Finish()
    {
        Log.Message($"Smoke road passed: {steps.Count} steps, {screenshots.Count} screenshots in {Seconds(roadClock)} s.");
        foreach (var watch in context!.Watches.Where(w => !w.Taken))
        {
            context.Notes.Add($"the moment {watch.Shot} did not come before the road ended.");
        }
        foreach (var note in context.Notes)
        {
            Log.Message("Smoke road: " + note);
        }
        Outcome = RoadOutcome.Passed;
        if (Passed is { } passed)
        {
            passed();
            return;
        }
        Application.Quit();
    }

    private static string Seconds(Stopwatch clock) => clock.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture);
}
