/*
 * Checks when coroutines and timed calls on a component run, stop and resume, by stepping a
 * headless host frame by frame. Tests start a routine on the shared runner between frames, advance
 * the host and then compare counters or step lists that the routine body changes. A started
 * routine runs to its first wait inside StartCoroutine itself, so counts below include one step
 * made before any frame has run. Time scale is set on the world's clock and separates waits on
 * game time from waits on real time.
 */
using System.Collections;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Routines;

namespace Courtside.Engine.Tests.Routines;

public class RoutineTests
{
    /// <summary>
    /// Seconds per frame, from which the frame counts in the tests follow: 0.1 seconds is 5 frames.
    /// </summary>
    private const float Frame = 0.02f;
    private readonly HeadlessHost host = new(frameTime: Frame);
    private readonly Runner runner;

    public RoutineTests() => runner = new SceneObject("runner").AddComponent<Runner>();

    /// <summary>
    /// An empty component, there to own the routines and timed calls.
    /// </summary>
    public sealed class Runner : Component
    {
    }

    /// <summary>
    /// Calls done in the frame in which the wait lets the routine go on.
    /// </summary>
    private static IEnumerator WaitThen(object? wait, Action done)
    {
        yield return wait;
        done();
    }

    /// <summary>
    /// At time scale 0.5 a frame adds 0.01 seconds of game time, so 0.1 seconds takes 10 frames. At
    /// scale 0 game time stands still, so waits on seconds and on fixed updates never end, while
    /// the others are unaffected.
    /// </summary>
    public static TheoryData<string, float, int?> Waits => new()
    {
        // wait kind, time scale, frames until it resumes (null: never within the run)
        { "null", 1f, 1 },
        { "null", 0f, 1 },
        { "seconds 0.1", 1f, 5 },
        { "seconds 0.1", 0f, null },
        { "seconds 0.1", 0.5f, 10 },
        { "realtime 0.1", 1f, 5 },
        { "realtime 0.1", 0f, 5 },
        { "end of frame", 1f, 0 },
        { "end of frame", 0f, 0 },
        { "fixed update", 1f, 1 },
        { "fixed update", 0f, null },
        { "until flag at frame 3", 1f, 3 },
        { "until flag at frame 3", 0f, 3 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void EachWaitResumesAtItsTime(string kind, float timeScale, int? frames)
    {
        host.World.Clock.TimeScale = timeScale;
        var flag = false;
        object? wait = kind switch
        {
            "null" => null,
            "seconds 0.1" => new WaitForSeconds(0.1f),
            "realtime 0.1" => new WaitForSecondsRealtime(0.1f),
            "end of frame" => WaitForEndOfFrame.Instance,
            "fixed update" => WaitForFixedUpdate.Instance,
            _ => new WaitUntil(() => flag),
        };
        int? resumedAt = null;
        var frame = 0;

        // Started between frames, as a handler would; frame N below is the Nth frame run after the start.
        runner.StartCoroutine(WaitThen(wait, () => resumedAt = frame));
        for (frame = 1; frame <= 20 && resumedAt is null; frame++)
        {
            // Set before the frame runs, so frame 3 is the first in which the condition can hold.
            flag = frame >= 3;
            host.RunFrame();
        }

        // An end-of-frame wait is listed as 0 frames, but the routine starts between frames, so
        // the first end it can meet is that of frame 1.
        Assert.Equal(frames is null ? null : Math.Max(1, frames.Value), resumedAt);
    }

    [Fact]
    public void StartRunsToTheFirstWaitAtOnce()
    {
        var steps = new List<int>();
        IEnumerator Body()
        {
            steps.Add(1);
            yield return null;
            steps.Add(2);
        }

        var routine = runner.StartCoroutine(Body());
        Assert.Equal(new[] { 1 }, steps);
        host.RunFrame();
        Assert.Equal(new[] { 1, 2 }, steps);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void NestedRoutinesAndTasksAreAwaited()
    {
        var steps = new List<string>();
        var task = new TaskCompletionSource();
        IEnumerator Inner()
        {
            steps.Add("inner");
            yield return new WaitForSeconds(0.05f);
            steps.Add("inner done");
        }

        // Waits in turn on a bare enumerator, on a routine already started and on a task; each
        // must finish before the next step is added.
        IEnumerator Outer()
        {
            yield return Inner();
            steps.Add("after enumerator");
            yield return runner.StartCoroutine(Inner());
            steps.Add("after routine");
            yield return task.Task;
            steps.Add("after task");
        }

        runner.StartCoroutine(Outer());
        // 20 frames are 0.4 seconds, ample for two waits of 0.05, so the routine is now held by
        // the unfinished task alone.
        host.RunFrames(20);
        Assert.Equal(new[] { "inner", "inner done", "after enumerator", "inner", "inner done", "after routine" }, steps);
        task.SetResult();
        host.RunFrames(2);
        Assert.Equal("after task", steps[^1]);
    }

    [Fact]
    public void RoutinesDieWithTheirObjectAndCannotStartOnAnInactiveOne()
    {
        var ticks = 0;
        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        var routine = runner.StartCoroutine(Forever());
        host.RunFrames(3);
        runner.SceneObject.SetActive(false);
        // Read after the object was switched off; three more frames must not raise it.
        var stoppedAt = ticks;
        host.RunFrames(3);
        Assert.Equal(stoppedAt, ticks);
        Assert.True(routine.IsDone);

        using var log = Logging.Log.Capture();
        // A refused start still returns a routine, already done. Its body does not run even to the
        // first wait, and one error is logged.
        var refused = runner.StartCoroutine(Forever());
        Assert.True(refused.IsDone);
        Assert.Equal(stoppedAt, ticks);
        Assert.Single(log.Errors);

        runner.SceneObject.SetActive(true);
        runner.StartCoroutine(Forever());
        // Destroy does not stop the routine at once: starting it added one tick and the next frame
        // adds one more, hence stoppedAt + 2.
        EngineObject.Destroy(runner.SceneObject);
        host.RunFrames(3);
        Assert.Equal(stoppedAt + 2, ticks);
    }

    [Fact]
    public void StopOneStopAllAndDisablingTheComponentDoesNotStop()
    {
        var a = 0;
        var b = 0;
        IEnumerator Count(Action tick)
        {
            while (true)
            {
                tick();
                yield return null;
            }
        }

        var first = runner.StartCoroutine(Count(() => a++));
        runner.StartCoroutine(Count(() => b++));
        // Disabling the component leaves its routines running: one tick at the start plus two
        // frames gives 3 each.
        runner.Enabled = false;
        host.RunFrames(2);
        Assert.Equal((3, 3), (a, b));
        // Stops the first routine alone, so b goes on from 3 to 5 while a stays.
        runner.StopCoroutine(first);
        host.RunFrames(2);
        Assert.Equal((3, 5), (a, b));
        runner.StopAllCoroutines();
        host.RunFrames(2);
        Assert.Equal((3, 5), (a, b));
    }

    [Fact]
    public void TimedCallsFireOnGameTimeRepeatAndCancel()
    {
        var once = 0;
        var repeated = 0;
        // Delegates made from the same local function compare equal, so IsInvoking and
        // CancelInvoke can match the earlier call. Two separate lambdas would not be equal.
        void Once() => once++;
        void Repeat() => repeated++;

        runner.Invoke(Once, 0.1f);
        runner.InvokeRepeating(Repeat, 0.05f, 0.1f);
        Assert.True(runner.IsInvoking(Once));
        host.World.Clock.TimeScale = 0f;
        // 50 frames are a full second of real time, well past both delays, yet nothing fires while
        // game time stands still.
        host.RunFrames(50);
        Assert.Equal((0, 0), (once, repeated));

        host.World.Clock.TimeScale = 1f;
        // The repeated call falls due at 0.05, 0.15, 0.25 and 0.35, four times within 0.36
        // seconds; the single one fires at 0.1.
        host.RunSeconds(0.36f);
        Assert.Equal(1, once);
        Assert.False(runner.IsInvoking(Once));
        Assert.Equal(4, repeated);

        runner.CancelInvoke(Repeat);
        host.RunSeconds(0.5f);
        Assert.Equal(4, repeated);
        Assert.False(runner.IsInvoking());
    }
}
