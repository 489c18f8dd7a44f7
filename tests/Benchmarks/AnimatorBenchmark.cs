/*
 * Measures the time and memory that animation updates take per frame. Run builds one shared
 * controller and six figures with the same skeleton, then calls Advance on each animator by hand.
 * A warm-up comes before the measured frames, and both use the same local Frame function, so the
 * load is alike. Random numbers come from fixed seeds, which makes the clips and the sequence of
 * triggers the same in every run and the results comparable. The bone paths tie it together: the
 * skeleton is built from them and the clip tracks are addressed by them.
 */
using System.Diagnostics;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Benchmarks;

/// <summary>
/// Six figures of 25 bones, each playing a controller of 30 states (six families of five, in sub-state machines,
/// with trigger transitions, exit-time returns, a speed parameter and clip events), for one simulated minute.
/// Measures the animation update alone, the way the animation system runs it every frame.
/// </summary>
public sealed class AnimatorBenchmark : IBenchmark
{
    private const int Figures = 6;
    private const int Families = 6;
    private const int StatesPerFamily = 5;
    private const float FrameTime = 1f / 60f;
    private const float SimulatedSeconds = 60f;
    /// <summary>
    /// Ten simulated seconds, run before the clock starts so that first-use costs such as
    /// just-in-time compilation weigh less on the result.
    /// </summary>
    private const int WarmUpFrames = 600;

    /// <summary>
    /// The order is tied to the parents table in BonePaths, which refers to these names by index;
    /// adding or moving a name means changing that table too.
    /// </summary>
    private static readonly string[] BoneNames =
    {
        "Bip01", "Bip01 Spine", "Bip01 Spine1", "Bip01 Neck", "Bip01 Head", "DummyHead",
        "Bip01 L Clavicle", "Bip01 L UpperArm", "Bip01 L Forearm", "Bip01 L Hand", "Bip01 L Finger2",
        "Bip01 R Clavicle", "Bip01 R UpperArm", "Bip01 R Forearm", "Bip01 R Hand", "Bip01 R Finger2",
        "Bip01 L Thigh", "Bip01 L Calf", "Bip01 L Foot", "Bip01 L Toe0",
        "Bip01 R Thigh", "Bip01 R Calf", "Bip01 R Foot", "Bip01 R Toe0", "DummyBack",
    };

    public string Name => "animator";

    public void Run(TextWriter output)
    {
        var host = new HeadlessHost();
        // Console output during the run would add its own time and allocations to the figures.
        Log.ConsoleEnabled = false;
        var paths = BonePaths();
        var controller = BuildController(paths);
        var animators = new Animator[Figures];
        for (var i = 0; i < Figures; i++)
        {
            var figure = new SceneObject($"Player{i}");
            BuildSkeleton(figure.Transform, paths);
            figure.AddComponent<Receiver>();
            animators[i] = figure.AddComponent<Animator>();
            // The animators are driven only by the Advance calls in Frame, not by an update of the
            // world.
            animators[i].Enabled = false;
            animators[i].RuntimeAnimatorController = controller;
        }

        var random = new Random(7);
        var triggers = Enumerable.Range(0, Families).Select(f => Animator.StringToHash($"Family{f}Trigger")).ToArray();
        var stateNo = Animator.StringToHash("StateNo");
        var moveSpeed = Animator.StringToHash("MoveSpeed");
        void Frame(int frame)
        {
            for (var i = 0; i < Figures; i++)
            {
                // Each figure gets a new command every 30 frames, shifted by 7 frames per figure:
                // figure 0 at frame 0, figure 1 at 23, figure 2 at 16. No two figures share a
                // frame, which spreads the cost of transitions.
                if ((frame + i * 7) % 30 == 0)
                {
                    // The state number is set before the trigger is used, because the family's
                    // entry transitions choose their state by it.
                    animators[i].SetInteger(stateNo, random.Next(StatesPerFamily));
                    animators[i].SetTrigger(triggers[random.Next(Families)]);
                    animators[i].SetFloat(moveSpeed, 0.8f + (float)random.NextDouble() * 0.4f);
                }
                animators[i].Advance(FrameTime);
            }
        }

        for (var f = 0; f < WarmUpFrames; f++)
        {
            Frame(f);
        }
        // About 3600 frames; the cast drops any fraction.
        var frames = (int)(SimulatedSeconds / FrameTime);
        // Counts the allocations of this thread only, which is the one that runs the frames.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var f = 0; f < frames; f++)
        {
            // Numbering goes on from the warm-up, so the rhythm of the commands is not broken.
            Frame(WarmUpFrames + f);
        }
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // The receivers are not reset after the warm-up, so this total includes its events.
        var events = animators.Sum(a => a.GetComponent<Receiver>()!.Count);

        // The extra state is Idle, which gives 6 × 5 + 1 = 31.
        output.WriteLine($"figures: {Figures}, bones each: {paths.Length}, states: {Families * StatesPerFamily + 1}, frames: {frames}, events received: {events}");
        output.WriteLine($"animator update, ms per frame (all figures): {clock.Elapsed.TotalMilliseconds / frames:F4}");
        output.WriteLine($"bytes allocated per frame: {(double)allocated / frames:F1}");
    }

    private static string[] BonePaths()
    {
        // Parent of each bone by index into BoneNames (-1: child of the figure).
        int[] parents = { -1, 0, 1, 2, 3, 4, 2, 6, 7, 8, 9, 2, 11, 12, 13, 14, 0, 16, 17, 18, 0, 20, 21, 22, 2 };
        var paths = new string[BoneNames.Length];
        for (var i = 0; i < paths.Length; i++)
        {
            // A parent has to come before its children in the table, as its finished path is
            // extended here. Index 4 has parent 3 and becomes "Bip01/Bip01 Spine/Bip01
            // Spine1/Bip01 Neck/Bip01 Head".
            paths[i] = parents[i] < 0 ? BoneNames[i] : paths[parents[i]] + "/" + BoneNames[i];
        }
        return paths;
    }

    private static void BuildSkeleton(Transform figure, string[] paths)
    {
        foreach (var path in paths)
        {
            var slash = path.LastIndexOf('/');
            // The parent is looked up among the bones already made, which works because the paths
            // list parents first.
            var parent = slash < 0 ? figure : figure.Find(path[..slash])!;
            new SceneObject(path[(slash + 1)..]).Transform.SetParent(parent, false);
        }
    }

    private static AnimatorController BuildController(string[] paths)
    {
        var c = new AnimatorController("Benchmark");
        c.AddParameter("StateNo", AnimatorControllerParameterType.Int);
        c.AddParameter("MoveSpeed", AnimatorControllerParameterType.Float).DefaultFloat = 1f;
        var root = c.AddLayer("Base Layer").StateMachine;
        var idle = root.AddState("Idle", Clip("Idle", paths, 2f, loop: true, 0));
        idle.SpeedParameter = "MoveSpeed";
        for (var f = 0; f < Families; f++)
        {
            var trigger = $"Family{f}Trigger";
            c.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
            var family = root.AddStateMachine($"Family{f}");
            for (var n = 0; n < StatesPerFamily; n++)
            {
                // Lengths run from 0.8 to 1.2 seconds, and only the first state of a family loops.
                var state = family.AddState($"Family{f}_{n}", Clip($"Family{f}_{n}", paths, 0.8f + 0.1f * n, loop: n == 0, f * 10 + n));
                state.AddExitTransition().HasExitTime = true;
                state.AddTransition("Idle").Duration = 0.1f;
                // This is the condition of the Idle transition added just above. It waits for the
                // next family's trigger, and the remainder wraps family 5 round to family 0.
                state.Transitions[^1].AddCondition(AnimatorConditionMode.If, 0, "Family" + ((f + 1) % Families) + "Trigger");
                // Entering the family leads to the state whose number equals StateNo, which Frame
                // sets from 0 to 4.
                family.AddEntryTransition(state.Name).AddCondition(AnimatorConditionMode.Equals, n, "StateNo");
            }
            family.AddStateMachineBehaviour<CountingBehaviour>();
            var go = idle.AddTransition(family.Name);
            go.Duration = 0.15f;
            go.AddCondition(AnimatorConditionMode.If, 0, trigger);
        }
        return c;
    }

    private static AnimationClip Clip(string name, string[] paths, float length, bool loop, int seed)
    {
        var clip = new AnimationClip(name, length, loop);
        var random = new Random(seed);
        // Every bone gets a track with three animated angles, so each clip puts the full sampling
        // load on the skeleton.
        foreach (var path in paths)
        {
            var track = clip.Track(path);
            track.RotationKind = RotationChannels.Euler;
            for (var axis = 0; axis < 3; axis++)
            {
                track.Rotation[axis] = AnimationCurve.Linear(
                    (0f, random.Next(-30, 30)), (length * 0.33f, random.Next(-30, 30)), (length * 0.66f, random.Next(-30, 30)), (length, random.Next(-30, 30)));
            }
        }
        // The root bone dips from 1 to 0.95 and back, so position is sampled as well as rotation.
        clip.Track(paths[0]).Position[1] = AnimationCurve.Linear((0f, 1f), (length * 0.5f, 0.95f), (length, 1f));
        // The function names must match the methods of Receiver, which are reached by name.
        clip.AddEvent(new AnimationEvent { Time = length * 0.25f, FunctionName = "AnimationEvent", StringParameter = "Passing" });
        clip.AddEvent(new AnimationEvent { Time = length * 0.75f, FunctionName = "PlaySound", StringParameter = "Step" });
        return clip;
    }

    /// <summary>
    /// Sits on each figure beside its animator and counts the clip events that arrive, as evidence
    /// that they were delivered.
    /// </summary>
    private sealed class Receiver : Component
    {
        public int Count { get; private set; }

        private void AnimationEvent(string name) => Count++;

        private void PlaySound(string sound) => Count++;
    }

    /// <summary>
    /// Gives the family state machines an exit callback with almost no work of its own, so the cost
    /// of calling it is part of the measurement.
    /// </summary>
    private sealed class CountingBehaviour : StateMachineBehaviour
    {
        private int exits;

        public override void OnStateMachineExit(Animator animator, int stateMachinePathHash) => exits++;
    }
}
