/*
 * Checks that ActionQueue runs its steps in order, stops at the first failure and reports each
 * accepted run once. Steps are scripted by how many checks they take and what they return, and
 * they write their names to a log that shows which were started. Run fills and executes the queue,
 * while the host's frames drive steps that don't finish inside Execute. Results gather in outcomes
 * over a whole test, so later asserts include earlier runs.
 */
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Profile.Actions;
using Courtside.Engine.Core;

namespace Courtside.Client.Tests.UI.Profile;

public sealed class ActionQueueTests
{
    private readonly FrameFixture f = new();
    private readonly ActionQueue queue;
    private readonly List<bool> outcomes = new();

    public ActionQueueTests() => queue = new SceneObject("Screen").AddComponent<ActionQueue>();

    /// <summary>A step that ends the given number of frame checks after it started (0: inside <c>Do</c>).</summary>
    private sealed class Step(int checksToFinish, bool result, List<string> log, string name) : ActionQueue.IAction
    {
        private int checks;

        public bool Started { get; private set; }

        public void Do()
        {
            Started = true;
            log.Add(name);
        }

        /// <summary>
        /// Checks made before Do are not counted. With 0 the first check already succeeds; with 3
        /// the checks see 0, 1 and 2 and fail, and the fourth succeeds.
        /// </summary>
        public bool IsDone() => Started && checks++ >= checksToFinish;

        public bool DoneResult() => result;
    }

    private void Run(params ActionQueue.IAction[] steps)
    {
        queue.Clear();
        foreach (var step in steps)
        {
            queue.AddAction(step);
        }
        queue.Execute(outcomes.Add);
    }

    [Fact]
    public void A_run_without_steps_and_a_run_after_clear_report_success_at_once()
    {
        Run();
        Assert.Equal([true], outcomes);
        // This step would report false, so a true outcome proves that Clear removed it.
        queue.AddAction(new Step(0, false, new List<string>(), "a"));
        queue.Clear();
        queue.Execute(outcomes.Add);
        Assert.Equal([true, true], outcomes);
        Assert.False(queue.IsRunning);
    }

    [Fact]
    public void Steps_that_finish_inside_do_complete_the_whole_run_inside_execute()
    {
        var log = new List<string>();
        Run(new Step(0, true, log, "a"), new Step(0, true, log, "b"));
        Assert.Equal(["a", "b"], log);
        Assert.Equal([true], outcomes);
    }

    [Fact]
    public void A_failing_middle_step_stops_the_run_before_the_next_and_reports_false_once()
    {
        var log = new List<string>();
        var last = new Step(0, true, log, "c");
        Run(new Step(0, true, log, "a"), new Step(2, false, log, "b"), last);
        Assert.Empty(outcomes);

        // Step b passes on its third check, in the second frame; the spare frames would expose a
        // second report or a late start of c.
        f.Host.RunFrames(5);
        Assert.Equal(["a", "b"], log);
        Assert.False(last.Started);
        Assert.Equal([false], outcomes);
    }

    [Fact]
    public void A_step_that_takes_three_frames_holds_the_next_back_for_exactly_those_frames()
    {
        var log = new List<string>();
        var next = new Step(0, true, log, "b");
        // Execute itself makes the first check, so the fourth, which succeeds, falls in the third
        // frame.
        Run(new Step(3, true, log, "a"), next);
        f.Host.RunFrames(2);
        Assert.False(next.Started);
        f.Host.RunFrame();
        Assert.True(next.Started);
        Assert.Equal([true], outcomes);
    }

    [Fact]
    public void A_run_asked_for_while_one_runs_is_refused_and_the_first_run_still_takes_its_steps_alone()
    {
        var log = new List<string>();
        Run(new Step(2, true, log, "a"), new Step(0, true, log, "b"));
        // Clearing and adding during a run touch only the steps waiting for the next one: a and b
        // still finish, and the intruder stays queued until the accepted Execute below.
        queue.Clear();
        queue.AddAction(new Step(0, true, log, "intruder"));
        Assert.False(queue.Execute(outcomes.Add));

        f.Host.RunFrames(4);
        Assert.Equal(["a", "b"], log);
        Assert.Equal([true], outcomes);
        Assert.True(queue.Execute(outcomes.Add));
        Assert.Equal(["a", "b", "intruder"], log);
    }
}
