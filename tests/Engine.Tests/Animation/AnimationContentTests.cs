/*
 * Takes animation content from JSON to moving figures. The first test plays the source tree's test
 * figure and watches its states, footstep events and bones; the middle ones feed broken or missing
 * content and expect null with a logged warning. The last parses a controller with behaviours and
 * runs two animators on it, to show that settings come from the content while each animator keeps
 * its own instances. The helper types at the end record what the animator calls.
 */
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Tests.Animation;

public class AnimationContentTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Climbs from the test's output folder until a parent holds the solution file, then returns
    /// the content folder beside it. It throws if the root is reached, so running the tests outside
    /// the source tree fails plainly.
    /// </summary>
    private static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Courtside.sln")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }
        throw new DirectoryNotFoundException("The source tree's content folder was not found.");
    }

    [Fact]
    public void TheTestFigureRunsOnItsTriggerAndStepsOnItsEvents()
    {
        host.World.Resources.ContentRoot = ContentFolder();
        var controller = AnimatorController.Load("Animation/TestFigure");
        Assert.NotNull(controller);
        // Paths are matched without regard to case: the lower-case spelling returns the same
        // object.
        Assert.Same(controller, AnimatorController.Load("animation/testfigure"));
        Assert.Equal(new[] { "Idle", "Run" }, controller!.AnimationClips.Select(c => c.Name));

        // Builds just the part of the skeleton the test looks at: figure, Bip01, then the left
        // thigh. The clip finds its bones by these names, so renaming one would leave it unmoved.
        // Footsteps sits on the animator's own object to receive the clip's events.
        var figure = new SceneObject("figure");
        var bip = new SceneObject("Bip01");
        bip.Transform.SetParent(figure.Transform, false);
        bip.Transform.LocalPosition = new System.Numerics.Vector3(0f, 1f, 0f);
        var thigh = new SceneObject("Bip01 L Thigh");
        thigh.Transform.SetParent(bip.Transform, false);
        var steps = figure.AddComponent<Footsteps>();
        var animator = figure.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;

        host.RunFrames(3);
        // IsName accepts the state with its layer in front, as here, or the bare state name, as in
        // the check for Run below.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Base Layer.Idle"));
        animator.SetTrigger("Run");
        host.RunSeconds(0.7f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Run"));
        // Only the first two steps are compared, since the run may have put down more feet by
        // then.
        Assert.Equal(new[] { "Left", "Right" }, steps.Feet.Take(2));
        Assert.NotEqual(0f, Rotations.DeltaAngle(0f, thigh.Transform.LocalEulerAngles.X));
    }

    /// <summary>
    /// Each row breaks one thing: text cut off, layers left out, a key with three numbers where a
    /// time and a value belong, a parameter type that does not exist, and a quaternion with only
    /// its x curve.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { "not JSON", "{ \"layers\": [" },
        { "no layers", "{ \"name\": \"Empty\" }" },
        { "a key of three numbers", "{ \"clips\": [ { \"name\": \"A\", \"bones\": [ { \"path\": \"B\", \"position\": { \"x\": [[0, 1, 2]] } } ] } ], \"layers\": [ { \"name\": \"L\" } ] }" },
        { "an unknown parameter type", "{ \"parameters\": [ { \"name\": \"P\", \"type\": \"Vector\" } ], \"layers\": [ { \"name\": \"L\" } ] }" },
        { "an incomplete quaternion", "{ \"clips\": [ { \"name\": \"A\", \"bones\": [ { \"path\": \"B\", \"quaternion\": { \"x\": [[0, 1]] } } ] } ], \"layers\": [ { \"name\": \"L\" } ] }" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void BrokenContentGivesNothingAndOneWarning(string name, string json)
    {
        using var log = Log.Capture();
        Assert.Null(AnimationContent.ParseController(json, name));
        // Exactly one warning is expected, so a broken file must not set off a string of follow-up
        // messages.
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void AMissingPathGivesNothing()
    {
        host.World.Resources.ContentRoot = ContentFolder();
        using var log = Log.Capture();
        Assert.Null(AnimatorController.Load("Animation/NoSuchController"));
        Assert.NotEmpty(log.Warnings);
    }

    [Fact]
    public void BehavioursNamedInContentArePlacedWithTheirFieldsAndEachAnimatorHasItsOwn()
    {
        // Go leads from Idle into Dunk20, which leaves through Exit when its clip time reaches 1
        // and so exits the Dunk machine. One behaviour is named by its short type name and one by
        // its full name; both must resolve.
        const string json = """
        {
          "parameters": [ { "name": "Go", "type": "Trigger" } ],
          "layers": [ {
            "name": "Base Layer",
            "states": [
              { "name": "Idle", "behaviours": [ { "type": "ConfiguredBehaviour", "Family": "Dunk", "Number": 20, "Note": "hi" } ],
                "transitions": [ { "to": "Dunk.Dunk20", "conditions": [ { "parameter": "Go", "mode": "If" } ] } ] },
              { "name": "Ghost", "behaviours": [ { "type": "NoSuchBehaviour" } ] }
            ],
            "stateMachines": [ {
              "name": "Dunk",
              "states": [ { "name": "Dunk20", "transitions": [ { "to": "Exit", "exitTime": 1 } ] } ],
              "behaviours": [ { "type": "Courtside.Engine.Tests.Animation.ConfiguredBehaviour", "Family": "Dunk" } ]
            } ]
          } ]
        }
        """;
        // Registration has to come before parsing, so that the type names in the JSON can be
        // resolved.
        BehaviourFactory.Register<ConfiguredBehaviour>();
        using var log = Log.Capture();
        var controller = AnimationContent.ParseController(json, "Behaviours")!;
        // An unknown behaviour costs a warning but not the controller, which is still returned and
        // used below.
        Assert.Single(log.Warnings, w => w.Text.Contains("NoSuchBehaviour"));

        var first = new SceneObject("a").AddComponent<Animator>();
        first.RuntimeAnimatorController = controller;
        var second = new SceneObject("b").AddComponent<Animator>();
        second.RuntimeAnimatorController = controller;
        // Number tells the two behaviours apart: the one on Idle is given 20, while the one on the
        // Dunk machine leaves it out and keeps 0.
        var onState = first.GetBehaviours<ConfiguredBehaviour>().Single(b => b.Number == 20);
        Assert.Equal((Family.Dunk, 20, "hi"), (onState.Family, onState.Number, onState.Note));

        host.RunFrame();
        first.SetTrigger("Go");
        host.RunSeconds(1.2f);
        var machine = first.GetBehaviours<ConfiguredBehaviour>().Single(b => b.Number == 0);
        Assert.Equal(1, machine.Exits);
        // Both animators share one controller, but only the first was triggered; an exit counted
        // here would mean they shared behaviour instances.
        Assert.Equal(0, second.GetBehaviours<ConfiguredBehaviour>().Single(b => b.Number == 0).Exits);
        Assert.True(first.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }
}

/// <summary>
/// None is the default value, so reading Dunk back proves that the content set the field.
/// </summary>
public enum Family
{
    None,
    Dunk,
}

/// <summary>
/// Its public fields are filled by name from the JSON, and fields the content omits keep the
/// defaults given here.
/// </summary>
public sealed class ConfiguredBehaviour : StateMachineBehaviour
{
    public Family Family;
    public int Number;
    public string Note = "";

    public int Exits { get; private set; }

    public override void OnStateMachineExit(Animator animator, int stateMachinePathHash) => Exits++;
}

internal sealed class Footsteps : Component
{
    public List<string> Feet { get; } = new();

    /// <summary>
    /// Private and called by nothing in this class: the animation event reaches it by its name and
    /// passes the foot as text.
    /// </summary>
    private void OnFootstep(string foot) => Feet.Add(foot);
}
