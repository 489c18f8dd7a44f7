/*
 * Checks how an animator picks its states: triggers, conditions, exit times, any-state
 * transitions, sub-state machines, cross-fades and direct plays. Nearly all cases share the
 * controller built by Controller; Figure puts it on an object and points its behaviours at the
 * journal, and the tests then change parameters, call Advance and read the current state through
 * Current. The last cases let the host run whole frames instead, to check deactivation and the
 * order of the animation within a frame.
 */
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Tests.Animation;

public class AnimatorTransitionTests
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// All behaviours of a figure write to this one list, so it shows the order of calls across
    /// states and machines.
    /// </summary>
    private readonly List<string> journal = new();

    /// <summary>
    /// Idle (loop, 1 s) ⇄ Jump (0.5 s, back to Idle at its end) on the trigger "Jump"; Land after "Jump" when the bool
    /// "Landing" is set; from any state into Fall on "Fallen"; a sub-state machine Shoot entered on "ShootTrigger" that
    /// picks Shoot0 or Shoot1 by the int "StateNo" and exits to Idle at the end of the clip.
    /// </summary>
    private AnimatorController Controller()
    {
        var c = new AnimatorController("Player");
        c.AddParameter("Jump", AnimatorControllerParameterType.Trigger);
        c.AddParameter("ShootTrigger", AnimatorControllerParameterType.Trigger);
        c.AddParameter("Landing", AnimatorControllerParameterType.Bool);
        c.AddParameter("Fallen", AnimatorControllerParameterType.Bool);
        c.AddParameter("StateNo", AnimatorControllerParameterType.Int);
        // The parameter multiplies the speed of Idle, so it needs a default of 1; at 0 Idle would
        // stand still.
        c.AddParameter("MoveSpeed", AnimatorControllerParameterType.Float).DefaultFloat = 1f;
        var layer = c.AddLayer("Base Layer");
        var root = layer.StateMachine;
        var idle = root.AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
        idle.SpeedParameter = "MoveSpeed";
        // Transitions name their destination, and Jump is added only further down, so the name is
        // resolved later.
        idle.AddTransition("Jump").AddCondition(AnimatorConditionMode.If, 0, "Jump");
        idle.AddTransition("Shoot").AddCondition(AnimatorConditionMode.If, 0, "ShootTrigger");
        var jump = root.AddState("Jump", new AnimationClip("Jump", 0.5f));
        // Without an exit time the condition alone decides, so Land can cut Jump short. The
        // transition to Idle has no condition and waits for the end of the clip.
        jump.AddTransition("Land").AddCondition(AnimatorConditionMode.If, 0, "Landing").HasExitTime = false;
        jump.AddTransition("Idle").HasExitTime = true;
        root.AddState("Land", new AnimationClip("Land", 0.5f)).AddTransition("Idle").HasExitTime = true;
        root.AddState("Fall", new AnimationClip("Fall", 1f)).AddTransition("Idle").AddCondition(AnimatorConditionMode.IfNot, 0, "Fallen");
        // While Fallen is true this leads into Fall from any state, and Fall's own way out needs
        // Fallen to be false. The two therefore never hold at once.
        var any = layer.AddAnyStateTransition("Fall");
        any.AddCondition(AnimatorConditionMode.If, 0, "Fallen");

        var shoot = root.AddStateMachine("Shoot");
        // Shoot1 is picked when StateNo is 1; for any other value the entry falls through to the
        // default state Shoot0, set below.
        shoot.AddEntryTransition("Shoot1").AddCondition(AnimatorConditionMode.Equals, 1, "StateNo");
        foreach (var n in new[] { "Shoot0", "Shoot1" })
        {
            var s = shoot.AddState(n, new AnimationClip(n, 0.5f));
            // The exit leaves the whole sub-state machine, after which the layer goes on in Idle.
            s.AddExitTransition().HasExitTime = true;
            var b = s.AddStateMachineBehaviour<JournalBehaviour>();
            b.Label = n;
        }
        shoot.DefaultState = "Shoot0";
        shoot.AddStateMachineBehaviour<JournalBehaviour>().Label = "Shoot";
        idle.AddStateMachineBehaviour<JournalBehaviour>().Label = "Idle";
        return c;
    }

    private Animator Figure(RuntimeAnimatorController? controller = null)
    {
        var animator = new SceneObject("figure").AddComponent<Animator>();
        animator.Enabled = false;
        animator.RuntimeAnimatorController = controller ?? Controller();
        // The behaviours are fetched after the controller is assigned and get their list before
        // the first Advance, so that the first "enter Idle" is already noted.
        foreach (var b in animator.GetBehaviours<JournalBehaviour>())
        {
            b.Into = journal;
        }
        return animator;
    }

    private static string Current(Animator a) => NameOf(a, a.GetCurrentAnimatorStateInfo(0));

    /// <summary>
    /// Tries the known names one after another, since the tests compare states by name. It gives
    /// "none" for an info that holds no state, such as the next state outside a transition, and "?"
    /// for a state not in the list.
    /// </summary>
    private static string NameOf(Animator a, AnimatorStateInfo info)
    {
        foreach (var name in new[] { "Idle", "Jump", "Land", "Fall", "Shoot0", "Shoot1" })
        {
            if (info.IsName(name))
            {
                return name;
            }
        }
        return info.IsValid ? "?" : "none";
    }

    [Fact]
    public void ATriggerIsConsumedByTheTransitionThatTakesIt()
    {
        var a = Figure();
        a.Advance(0.1f);
        a.SetTrigger("Jump");
        a.Advance(0.1f);
        Assert.Equal("Jump", Current(a));
        Assert.False(a.IsTriggerSet("Jump"));

        // Half a second is the full length of Jump. The two further steps would start a second
        // jump if the trigger were still set.
        a.Advance(0.5f);
        Assert.Equal("Idle", Current(a));
        a.Advance(0.1f);
        a.Advance(0.1f);
        Assert.Equal("Idle", Current(a));
    }

    [Fact]
    public void ATriggerNoTransitionTestsStaysSetUntilOneCanTakeItOrItIsReset()
    {
        var a = Figure();
        a.Advance(0.1f);
        a.SetTrigger("Jump");
        a.SetBool("Fallen", true);
        // Both Jump and Fallen could be taken here. The any-state transition wins, and as it does
        // not test Jump, it leaves the trigger set.
        a.Advance(0.1f);
        Assert.Equal("Fall", Current(a));
        Assert.True(a.IsTriggerSet("Jump"));

        // Without the reset, Idle would take the trigger right after Fall ends, and the last step
        // would finish in Jump.
        a.ResetTrigger("Jump");
        a.SetBool("Fallen", false);
        a.Advance(0.1f);
        a.Advance(0.1f);
        Assert.Equal("Idle", Current(a));
    }

    /// <summary>
    /// Jump lasts 0.5 s: 0.25 + 0.125 stops at three quarters of it, and 0.25 + 0.25 lands exactly
    /// on the end, which counts as reached. A step far past the end goes to Idle as well. With
    /// Landing set, Land is entered after just 0.125 s.
    /// </summary>
    public static TheoryData<string, float[], bool, string> ExitTimes => new()
    {
        { "before the exit time the state holds", new[] { 0.25f, 0.125f }, false, "Jump" },
        { "at the exit time the transition goes", new[] { 0.25f, 0.25f }, false, "Idle" },
        { "a big step past the exit time still goes", new[] { 0.25f, 3f }, false, "Idle" },
        { "a condition without exit time goes at once", new[] { 0.125f }, true, "Land" },
    };

    [Theory]
    [MemberData(nameof(ExitTimes))]
    public void ExitTimeTransitions(string name, float[] stepsAfterJump, bool landing, string expected)
    {
        var a = Figure();
        a.Advance(0.1f);
        a.SetTrigger("Jump");
        a.Advance(0.1f);
        // Set only once Jump is playing, so that the steps after it decide between Land and Idle.
        a.SetBool("Landing", landing);
        foreach (var step in stepsAfterJump)
        {
            a.Advance(step);
        }
        Assert.True(expected == Current(a), $"{name}: {Current(a)}");
    }

    [Fact]
    public void AnAnyStateTransitionLeavesEveryStateButDoesNotRestartItsOwnDestination()
    {
        var a = Figure();
        a.Advance(0.1f);
        a.SetTrigger("Jump");
        a.Advance(0.1f);
        a.SetBool("Fallen", true);
        a.Advance(0.1f);
        Assert.Equal("Fall", Current(a));
        // Fallen is still true in these steps. If the transition could enter its own destination,
        // the time would start again from 0. The result of 0.5 also shows that the step which
        // enters a state does not count towards its time.
        a.Advance(0.25f);
        a.Advance(0.25f);
        Assert.Equal("Fall", Current(a));
        Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
    }

    // Transitions that test only conditions and all failed are not tested again while nothing they read changes:
    // a parameter that changes after quiet frames, and a state entered without any parameter changing, must be seen.
    [Fact]
    public void AConditionIsSeenWhenItsParameterChangesAfterFramesInWhichNothingChanged()
    {
        var a = Figure();
        for (var i = 0; i < 5; i++)
        {
            a.Advance(0.1f);
        }
        a.SetBool("Fallen", true);
        a.Advance(0.1f);
        Assert.Equal("Fall", Current(a));
        // In this step Fall's condition is tested and fails, so the change that follows must cause
        // a new test.
        a.Advance(0.1f);
        a.SetBool("Fallen", false);
        a.Advance(0.1f);
        Assert.Equal("Idle", Current(a));
    }

    [Fact]
    public void AStatePlayedDirectlyTestsItsOwnTransitionsThoughNoParameterChanged()
    {
        var a = Figure();
        for (var i = 0; i < 5; i++)
        {
            a.Advance(0.1f);
        }
        // Fallen has been false throughout, so Fall may be left as soon as its transitions are
        // tested. Only the change of state can prompt that test.
        a.Play("Fall");
        a.Advance(0.1f);
        a.Advance(0.1f);
        Assert.Equal("Idle", Current(a));
    }

    [Fact]
    public void SubStateMachineEntryPicksByParameterAndItsExitReachesTheBehaviours()
    {
        var a = Figure();
        a.Advance(0.1f);
        a.SetInteger("StateNo", 1);
        a.SetTrigger("ShootTrigger");
        a.Advance(0.1f);
        Assert.Equal("Shoot1", Current(a));
        // The full path is made of the layer, the machine and the state, joined with dots.
        Assert.Equal(Animator.StringToHash("Base Layer.Shoot.Shoot1"), a.GetCurrentAnimatorStateInfo(0).FullPathHash);
        a.Advance(0.5f);
        Assert.Equal("Idle", Current(a));
        // A state is left before the machine around it, and a machine is entered before the state
        // inside it.
        Assert.Equal(
            new[] { "enter Idle", "exit Idle", "machine enter Shoot", "enter Shoot1", "exit Shoot1", "machine exit Shoot", "enter Idle" },
            journal);
    }

    [Fact]
    public void LeavingASubStateMachineByADirectPlayAlsoEndsIt()
    {
        var a = Figure();
        // StateNo is still 0, so the entry picks Shoot0.
        a.SetTrigger("ShootTrigger");
        a.Advance(0.1f);
        a.Advance(0.1f);
        Assert.Equal("Shoot0", Current(a));
        // Keeps the figure in Fall, which has no behaviour; a return to Idle would add an "enter
        // Idle" to the journal. SkipWhile drops what was noted before Shoot0 is left.
        a.SetBool("Fallen", true);
        a.Play("Fall");
        a.Advance(0.1f);
        Assert.Equal(new[] { "exit Shoot0", "machine exit Shoot" }, journal.SkipWhile(j => j != "exit Shoot0"));
    }

    [Fact]
    public void ACrossFadeReportsTheNextStateAndEndsAfterItsDuration()
    {
        var a = Figure();
        a.Advance(0.1f);
        // During the fade Idle remains the current state and Land is the next one; after 0.125 s
        // of 0.25 s Land has the weight 0.5. The second step completes the duration exactly, and
        // Land becomes current with no next state.
        a.CrossFadeInFixedTime("Land", 0.25f);
        a.Advance(0.125f);
        Assert.True(a.IsInTransition(0));
        Assert.Equal("Idle", Current(a));
        Assert.Equal("Land", NameOf(a, a.GetNextAnimatorStateInfo(0)));
        Assert.Equal(0.5f, a.GetNextAnimatorClipInfo(0).Single().Weight, 4);
        a.Advance(0.125f);
        Assert.False(a.IsInTransition(0));
        Assert.Equal("Land", Current(a));
        Assert.False(a.GetNextAnimatorStateInfo(0).IsValid);
    }

    [Fact]
    public void PlayWithTheDefaultTimeKeepsAPlayingStateAndAnExplicitTimeRestartsIt()
    {
        var a = Figure();
        a.Advance(0.25f);
        // No time is given and Idle is already playing, so it runs on: 0.25 + 0.25 = 0.5. With the
        // explicit time 0 below it starts again, and 0.125 s gives 0.125. Both the short name and
        // the full path find the state.
        a.Play("Idle");
        a.Advance(0.25f);
        Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
        a.Play("Base Layer.Idle", 0, 0f);
        a.Advance(0.125f);
        Assert.Equal(0.125f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
    }

    [Fact]
    public void TheSpeedParameterScalesTheStateAndSpeedZeroHoldsEvenATrigger()
    {
        var a = Figure();
        a.SetFloat("MoveSpeed", 2f);
        // 0.25 s at double speed is half of the one-second clip.
        a.Advance(0.25f);
        Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
        Assert.Equal(2f, a.GetCurrentAnimatorStateInfo(0).SpeedMultiplier);

        a.Speed = 0f;
        a.SetTrigger("Jump");
        // A whole second at speed 0 moves neither time nor transitions, and the trigger is kept.
        // The first small step at speed 1 then takes it.
        a.Advance(1f);
        Assert.Equal("Idle", Current(a));
        a.Speed = 1f;
        a.Advance(0.01f);
        Assert.Equal("Jump", Current(a));
    }

    [Fact]
    public void SwappingTheControllerKeepsTheParametersBothHave()
    {
        var a = Figure();
        a.SetInteger("StateNo", 5);
        a.SetFloat("MoveSpeed", 3f);
        a.SetBool("Landing", true);
        a.Advance(0.1f);

        var other = new AnimatorController("Talk");
        other.AddParameter("StateNo", AnimatorControllerParameterType.Int);
        // The name matches but the type does not (Float before, Int here), so the 3 is not carried
        // over and the value is 0. StateNo matches in both and keeps its 5, while Talking takes
        // its default.
        other.AddParameter("MoveSpeed", AnimatorControllerParameterType.Int);
        other.AddParameter("Talking", AnimatorControllerParameterType.Bool).DefaultBool = true;
        other.AddLayer("Base Layer").StateMachine.AddState("Talk1", new AnimationClip("Talk1", 1f));
        a.RuntimeAnimatorController = other;
        a.Advance(0.1f);

        Assert.Equal(5, a.GetInteger("StateNo"));
        Assert.Equal(0, a.GetInteger("MoveSpeed"));
        Assert.True(a.GetBool("Talking"));
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Talk1"));
        Assert.Equal(new[] { "Talk1" }, a.RuntimeAnimatorController!.AnimationClips.Select(c => c.Name));
    }

    /// <summary>
    /// Without keeping its state the animator returns to Idle and StateNo falls back to 0. With it,
    /// Jump plays on: one more frame is far too short to finish a clip of 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(false, "Idle", 0)]
    [InlineData(true, "Jump", 5)]
    public void DeactivatingPutsTheAnimatorBackUnlessItKeepsItsState(bool keep, string expected, int stateNo)
    {
        var o = new SceneObject("figure");
        var a = o.AddComponent<Animator>();
        // This animator stays enabled, so the host's frames drive it. The first frame starts Idle
        // and the second takes the trigger.
        a.RuntimeAnimatorController = Controller();
        a.KeepAnimatorStateOnDisable = keep;
        host.RunFrame();
        a.SetInteger("StateNo", 5);
        a.SetTrigger("Jump");
        host.RunFrame();
        Assert.Equal("Jump", Current(a));

        o.SetActive(false);
        o.SetActive(true);
        host.RunFrame();
        Assert.Equal(expected, Current(a));
        Assert.Equal(stateNo, a.GetInteger("StateNo"));
    }

    [Fact]
    public void UnknownParametersAndStatesWarnOnceAndChangeNothing()
    {
        var a = Figure();
        // Idle is entered before the capture starts, so the count covers just the calls below.
        a.Advance(0.1f);
        using var log = Log.Capture();
        a.SetTrigger("Nope");
        a.SetTrigger("Nope");
        // StateNo is an Int, so setting it as a float warns and leaves it at 0. The three warnings
        // are one for "Nope" (set twice), one for this call and one for "Nowhere".
        a.SetFloat("StateNo", 2f);
        a.Play("Nowhere");
        a.Advance(0.1f);
        Assert.Equal("Idle", Current(a));
        Assert.Equal(0, a.GetInteger("StateNo"));
        Assert.Equal(3, log.Warnings.Count());
    }

    [Fact]
    public void TheSystemAnimatesAfterUpdateAndUnscaledAnimatorsRunWhileTimeIsStopped()
    {
        var seen = new List<float>();
        var o = new SceneObject("figure");
        var animator = o.AddComponent<Animator>();
        animator.RuntimeAnimatorController = Controller();
        var probe = o.AddComponent<TimeProbe>();
        probe.Seen = seen;
        probe.Animator = animator;
        var menu = new SceneObject("menu").AddComponent<Animator>();
        menu.RuntimeAnimatorController = Controller();
        // The menu follows real frame time, while the figure follows the clock's scaled time.
        menu.UpdateMode = AnimatorUpdateMode.UnscaledTime;

        host.RunFrames(2);
        Assert.Same(host.World.GetSystem<AnimationSystem>(), host.World.FindSystem<AnimationSystem>());
        // Two frames give Update and LateUpdate in turn: 0 and 1/60, then 1/60 and 2/60. Update
        // still sees the time of the frame before. Rounding to 1/600 removes the float error of
        // the added steps, so exact comparison works.
        Assert.Equal(new[] { 0f, 1f / 60f, 1f / 60f, 2f / 60f }, seen.Select(s => MathF.Round(s * 600f) / 600f));

        host.World.Clock.TimeScale = 0f;
        host.RunFrames(3);
        // Idle lasts one second at speed 1, so its normalised time equals seconds. The figure
        // stays at two frames while the menu reaches 2 + 3 = 5.
        Assert.Equal(2f / 60f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
        Assert.Equal(5f / 60f, menu.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);
    }

    /// <summary>Notes the animator's time in Update (before the animation) and LateUpdate (after it).</summary>
    private sealed class TimeProbe : Component
    {
        public List<float> Seen = new();
        /// <summary>
        /// Must be set before the first frame, as Update and LateUpdate read it without a null
        /// check.
        /// </summary>
        public Animator? Animator;

        protected internal override void Update()
        {
            // Four entries cover two frames; later frames add nothing.
            if (Seen.Count < 4)
            {
                Seen.Add(Animator!.GetCurrentAnimatorStateInfo(0).NormalizedTime);
            }
        }

        protected internal override void LateUpdate()
        {
            if (Seen.Count < 4)
            {
                Seen.Add(Animator!.GetCurrentAnimatorStateInfo(0).NormalizedTime);
            }
        }
    }
}
