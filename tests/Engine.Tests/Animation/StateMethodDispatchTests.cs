/*
 * Checks how AnimatorStateMachineUtil calls methods marked with state attributes as an animator
 * moves between Idle and Run. Figure builds an object with a hand-driven animator and a
 * dispatcher, and Step moves the animator by 0.1 seconds and then runs the dispatcher once. The
 * tests read the order of calls either from captured log lines or from a Calls list that the
 * marked methods fill.
 */
using Courtside.Engine.Animation;
using Courtside.Engine.Animation.StateMethods;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Tests.Animation;

public class StateMethodDispatchTests
{
    private readonly HeadlessHost host = new();

    /// <summary>Layer "Layer0": Idle (looping) goes to Run on the trigger "Go", Run back to Idle on "Stop".</summary>
    private static AnimatorController Controller()
    {
        var c = new AnimatorController("Dispatch");
        c.AddParameter("Go", AnimatorControllerParameterType.Trigger);
        c.AddParameter("Stop", AnimatorControllerParameterType.Trigger);
        var root = c.AddLayer("Layer0").StateMachine;
        root.AddState("Idle", new AnimationClip("Idle", 1f, loop: true)).AddTransition("Run").AddCondition(AnimatorConditionMode.If, 0, "Go");
        root.AddState("Run", new AnimationClip("Run", 1f, loop: true)).AddTransition("Idle").AddCondition(AnimatorConditionMode.If, 0, "Stop");
        return c;
    }

    private static (Animator Animator, T Dispatcher) Figure<T>()
        where T : AnimatorStateMachineUtil, new()
    {
        var figure = new SceneObject("figure");
        var animator = figure.AddComponent<Animator>();
        // The animator is disabled and moved only through Advance, so the state under test changes
        // when a test asks for it.
        animator.Enabled = false;
        animator.RuntimeAnimatorController = Controller();
        return (animator, figure.AddComponent<T>());
    }

    private static List<string> Step(AnimatorStateMachineUtil dispatcher, Animator animator, string? trigger = null)
    {
        // The trigger has to be set before Advance, since the transition that waits for it is
        // taken during that advance.
        if (trigger is not null)
        {
            animator.SetTrigger(trigger);
        }
        animator.Advance(0.1f);
        // Capture begins after the advance, so the returned lines come from the dispatcher's
        // update alone.
        using var log = Log.Capture();
        dispatcher.StateMachineUpdate();
        return log.Lines.Select(l => l.Text).ToList();
    }

    [Fact]
    public void TheSampleLogsEnterThenUpdateOnTheFirstFrameOfIdleAndOnlyUpdateAfter()
    {
        var (animator, sample) = Figure<AnimatorStateBase>();
        Assert.Equal(new[] { "IdleEnter", "IdleUpdate" }, Step(sample, animator));
        Assert.Equal(new[] { "IdleUpdate" }, Step(sample, animator));
        // Going to Run logs nothing: the sample has no line for leaving Idle nor for being in Run.
        Assert.Empty(Step(sample, animator, "Go"));
        Assert.Equal(new[] { "IdleEnter", "IdleUpdate" }, Step(sample, animator, "Stop"));
    }

    [Fact]
    public void AChangeRunsTheOldStatesExitsBeforeTheNewStatesEnterStateMachineEnterAndUpdate()
    {
        var (animator, journal) = Figure<DispatchJournal>();
        Step(journal, animator);
        // Drops the calls of the first step into Idle, so the next assertion covers the change of
        // state only.
        journal.Calls.Clear();
        Step(journal, animator, "Go");
        Assert.Equal(new[] { "exit Idle", "machine exit Idle", "enter Run", "machine enter Run", "update Run" }, journal.Calls);

        journal.Calls.Clear();
        Step(journal, animator);
        Assert.Equal(new[] { "update Run" }, journal.Calls);
    }

    [Fact]
    public void WithAutoUpdateOffNothingRunsUntilTheOwnerSteps()
    {
        var (animator, journal) = Figure<DispatchJournal>();
        // The animator has a state to report from here on, so the empty journal below comes from
        // autoUpdate being off and not from a missing state.
        animator.Advance(0.1f);
        host.RunFrames(3);
        Assert.Empty(journal.Calls);

        journal.autoUpdate = true;
        host.RunFrames(2);
        // Two frames give one enter and two updates. The disabled animator stays in Idle
        // meanwhile, so no exit appears.
        Assert.Equal(new[] { "enter Idle", "machine enter Idle", "update Idle", "update Idle" }, journal.Calls);
    }

    [Fact]
    public void MarkedMethodsOfOtherComponentsAreBoundButMethodsWithParametersAndUnknownStatesNeverRun()
    {
        var figure = new SceneObject("figure");
        var animator = figure.AddComponent<Animator>();
        animator.Enabled = false;
        animator.RuntimeAnimatorController = Controller();
        // The marked methods sit on this neighbour, while the dispatcher is the plain base type,
        // so the recorded calls prove that other components of the same object are searched.
        var neighbour = figure.AddComponent<NeighbourMethods>();
        var dispatcher = figure.AddComponent<AnimatorStateMachineUtil>();
        Step(dispatcher, animator);
        Step(dispatcher, animator, "Go");
        // Enter and Leave ran once each. The entries "argument" and "nowhere" are absent although
        // both methods carry an enter attribute.
        Assert.Equal(new[] { "enter Idle", "override exit Idle" }, neighbour.Calls);
    }

    private sealed class DispatchJournal : AnimatorStateMachineUtil
    {
        public List<string> Calls { get; } = new();

        [StateExitMethod("Layer0.Idle")]
        public void IdleExit() => Calls.Add("exit Idle");

        [StateMachineExit("Layer0.Idle")]
        public void IdleMachineExit() => Calls.Add("machine exit Idle");

        [StateEnterMethod("Layer0.Idle")]
        public void IdleEnter() => Calls.Add("enter Idle");

        [StateMachineEnter("Layer0.Idle")]
        public void IdleMachineEnter() => Calls.Add("machine enter Idle");

        [StateUpdateMethod("Layer0.Idle")]
        public void IdleUpdate() => Calls.Add("update Idle");

        /// <summary>
        /// Declared ahead of RunEnter, yet the tests expect "enter Run" first: the order follows
        /// the kind of attribute, not the order in the class.
        /// </summary>
        [StateMachineEnter("Layer0.Run")]
        public void RunMachineEnter() => Calls.Add("machine enter Run");

        [StateEnterMethod("Layer0.Run")]
        public void RunEnter() => Calls.Add("enter Run");

        [StateUpdateMethod("Layer0.Run")]
        public void RunUpdate() => Calls.Add("update Run");
    }

    private class NeighbourBase : Component
    {
        public List<string> Calls { get; } = new();

        /// <summary>
        /// The attribute stands on the virtual method only. The override below carries none and is
        /// still expected to run, in place of this body.
        /// </summary>
        [StateExitMethod("Layer0.Idle")]
        public virtual void Leave() => Calls.Add("base exit Idle");
    }

    private sealed class NeighbourMethods : NeighbourBase
    {
        [StateEnterMethod("Layer0.Idle")]
        public void Enter() => Calls.Add("enter Idle");

        [StateEnterMethod("Layer0.Idle")]
        public void WithArgument(int n) => Calls.Add($"argument {n}");

        /// <summary>
        /// The controller has no such layer or state, so this binding has nothing to match.
        /// </summary>
        [StateEnterMethod("Layer9.Nowhere")]
        public void Nowhere() => Calls.Add("nowhere");

        public override void Leave() => Calls.Add("override exit Idle");
    }
}
