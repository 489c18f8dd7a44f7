/*
 * Checks which Enter, Stay and Exit hooks a trigger volume and its visitors hear, and in what
 * order, while colliders move, change shape, switch off, change parent or are destroyed. xUnit
 * builds a new instance for each case, so the constructor gives each one a fresh zone, mover and
 * journal. A test changes the scene, runs fixture steps so that contacts are worked out again,
 * then compares the journal. The labelled receivers append to that one list, so it records the
 * order of delivery across objects as well as what each heard. Tests that need a contact already
 * under way run a step first and clear the journal.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Physics;

namespace Courtside.Engine.Tests.Physics;

public class TriggerContactTests
{
    /// <summary>
    /// The zone's face is at x = 1, so this spot is 4 units clear of it. The tests with a volume
    /// centred on x = 10 rely on it being just as far from that one.
    /// </summary>
    private static readonly Vector3 Far = new(5f, 0f, 0f);

    // Beside the zone's corner: the boxes around the two shapes overlap, the shapes themselves do not.
    private static readonly Vector3 Near = new(1.4f, 1.4f, 0f);

    private readonly PhysicsFixture fixture = new();
    private readonly List<string> journal = new();
    private readonly BoxCollider zone;
    private readonly SphereCollider mover;

    public TriggerContactTests()
    {
        zone = fixture.Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        // Two receivers on one object show that each component is told, in the order they were
        // added.
        zone.SceneObject.AddComponent<TriggerJournal>().Set(journal, "Z1");
        zone.SceneObject.AddComponent<TriggerJournal>().Set(journal, "Z2");
        var o = new SceneObject("Mover");
        o.Transform.Position = Far;
        mover = o.AddComponent<SphereCollider>();
        // A kinematic body is not moved by gravity or forces, so the mover stays exactly where a
        // script puts it.
        o.AddComponent<Rigidbody>().IsKinematic = true;
        o.AddComponent<TriggerJournal>().Set(journal, "M");
    }

    /// <summary>
    /// The order is part of the expectation: the zone's receivers in the order they were added,
    /// then the mover's.
    /// </summary>
    private static string[] Both(string kind) => new[] { $"Z1:{kind} Mover", $"Z2:{kind} Mover", $"M:{kind} Zone" };

    /// <summary>
    /// Used where the mover is inactive or destroyed when the contact ends, so its own receiver
    /// must stay silent.
    /// </summary>
    private static string[] ZoneSide(string kind) => new[] { $"Z1:{kind} Mover", $"Z2:{kind} Mover" };

    private static string[] Steps(params string[][] steps) => steps.SelectMany(s => s).ToArray();

    /// <summary>
    /// Each word of a script is one action followed by one step, and the array is all that was
    /// heard over the whole script. "in wait out wait" gives Enter, Stay and Exit in its first
    /// three steps and nothing in the fourth. "disable" switches off only the mover's collider, so
    /// its journal still hears the Exit; "deactivate" takes the whole object out, journal included.
    /// </summary>
    public static TheoryData<string, string[]> Scenarios => new()
    {
        { "wait", Array.Empty<string>() },
        { "in wait out wait", Steps(Both("Enter"), Both("Stay"), Both("Exit")) },
        { "in disable enable", Steps(Both("Enter"), Both("Exit"), Both("Enter")) },
        { "in deactivate activate", Steps(Both("Enter"), ZoneSide("Exit"), Both("Enter")) },
        { "in destroy wait", Steps(Both("Enter"), ZoneSide("Exit")) },
        { "in solid trigger", Steps(Both("Enter"), Both("Exit"), Both("Enter")) },
        { "in zone-off", Steps(Both("Enter"), new[] { "M:Exit Zone" }) },
        { "no-body in wait out", Steps(Both("Enter"), Both("Stay"), Both("Exit")) },
        { "in wait shift-zone wait", Steps(Both("Enter"), Both("Stay"), Both("Exit")) },
        { "near wait in wait", Steps(Both("Enter"), Both("Stay")) },
        { "near wait grow-zone wait", Steps(Both("Enter"), Both("Stay")) },
        { "in near wait in", Steps(Both("Enter"), Both("Exit"), Both("Enter")) },
        { "near disable enable wait in", Steps(Both("Enter")) },
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void ContactsBeginGoOnAndEndOncePerStep(string script, string[] expected)
    {
        foreach (var action in script.Split(' '))
        {
            // The step must come after the action. Two actions before one step would merge, and an
            // "in" followed by an "out" would leave no contact to report.
            Apply(action);
            fixture.Run(1);
        }
        Assert.Equal(expected, journal);
    }

    private void Apply(string action)
    {
        var o = mover.SceneObject;
        switch (action)
        {
            case "in":
                o.Transform.Position = Vector3.Zero;
                break;
            case "out":
                o.Transform.Position = Far;
                break;
            // The zone's corner is at (1, 1), so the gap is 0.4 along each axis but about 0.57 in
            // a straight line. A sphere whose radius lies between the two has an overlapping box
            // and still misses.
            case "near":
                o.Transform.Position = Near;
                break;
            // Half of 3 puts the faces at 1.5, past the mover's centre at 1.4, so a near miss
            // becomes a contact without the mover moving.
            case "grow-zone":
                zone.Size = new Vector3(3f, 3f, 3f);
                break;
            case "disable":
                mover.Enabled = false;
                break;
            case "enable":
                mover.Enabled = true;
                break;
            case "deactivate":
                o.SetActive(false);
                break;
            case "activate":
                o.SetActive(true);
                break;
            case "destroy":
                EngineObject.DestroyImmediate(o);
                break;
            case "solid":
                zone.IsTrigger = false;
                break;
            case "trigger":
                zone.IsTrigger = true;
                break;
            case "zone-off":
                zone.SceneObject.SetActive(false);
                break;
            // The corner nearest the mover at the origin moves to (-0.4, -0.4), the same 0.57 gap
            // as in "near", so an existing contact has to end although the boxes still meet.
            case "shift-zone":
                // The boxes around the shapes still overlap; the shapes no longer do.
                zone.Center = new Vector3(-1.4f, -1.4f, 0f);
                break;
            case "no-body":
                EngineObject.DestroyImmediate(o.GetComponent<Rigidbody>());
                break;
        }
    }

    /// <summary>
    /// The first journal writes its entry before it calls OnEnter, so Z1's Enter is listed although
    /// it then throws. What is tested is that Z2 and M still hear the Enter, that the next step
    /// brings normal Stays, and that exactly one error is logged.
    /// </summary>
    [Fact]
    public void AThrowingReceiverDoesNotSilenceTheOthersWhenHooksAreLogged()
    {
        fixture.Host.World.ThrowHookExceptions = false;
        zone.SceneObject.GetComponent<TriggerJournal>()!.OnEnter = _ => throw new InvalidOperationException("boom");
        mover.Transform.Position = Vector3.Zero;
        using var log = Log.Capture();
        fixture.Run(2);

        Assert.Equal(Steps(Both("Enter"), Both("Stay")), journal);
        Assert.Contains("boom", Assert.Single(log.Errors).Text);
    }

    [Fact]
    public void AThrowingReceiverStopsTheStepWhenHooksThrow()
    {
        zone.SceneObject.GetComponent<TriggerJournal>()!.OnEnter = _ => throw new InvalidOperationException("boom");
        mover.Transform.Position = Vector3.Zero;

        // Assert.Throws accepts only this exact type, so the exception has to come out of the step
        // unwrapped.
        var error = Assert.Throws<InvalidOperationException>(() => fixture.Run(1));

        Assert.Equal("boom", error.Message);
    }

    /// <summary>
    /// The zone's journals keep this pair followed from the first step, so a receiver that joins
    /// later hears Stay and no Enter. Once it is destroyed the zone's side goes on alone.
    /// </summary>
    [Fact]
    public void AReceiverAddedDuringAContactHearsItGoOnUntilItIsDestroyed()
    {
        var second = new SceneObject("Second");
        second.AddComponent<SphereCollider>();
        mover.Transform.Position = Far;
        fixture.Run(1);
        journal.Clear();

        var late = second.AddComponent<TriggerJournal>().Set(journal, "S");
        fixture.Run(1);
        EngineObject.DestroyImmediate(late);
        fixture.Run(1);

        Assert.Equal(new[] { "Z1:Stay Second", "Z2:Stay Second", "S:Stay Zone", "Z1:Stay Second", "Z2:Stay Second" }, journal);
    }

    /// <summary>
    /// The counterpart of the late receiver above: here neither side has a receiver, so two steps
    /// of overlap leave nothing followed. Adding one makes the pair new, and the first thing it
    /// hears is Enter.
    /// </summary>
    [Fact]
    public void AContactNobodyHearsIsNotFollowedSoAReceiverAddedLaterHearsItBegin()
    {
        var quiet = fixture.Box("Quiet", Far * 2f, new Vector3(2f, 2f, 2f), trigger: true);
        var visitor = new SceneObject("Visitor");
        visitor.Transform.Position = Far * 2f;
        visitor.AddComponent<SphereCollider>();
        fixture.Run(2);
        Assert.False(fixture.Physics.FollowsPairsOf(quiet));
        Assert.False(fixture.Physics.FollowsPairsOf(visitor.GetComponent<SphereCollider>()!));

        visitor.AddComponent<TriggerJournal>().Set(journal, "V");
        fixture.Run(2);

        Assert.Equal(new[] { "V:Enter Quiet", "V:Stay Quiet" }, journal);
    }

    /// <summary>
    /// Colliders carried by the same body do not touch each other. The four steps are: a body on
    /// the hand's parent only (Stay), the zone under that body too (Exit), the zone released
    /// (Enter), the body gone (Stay). Adding or removing the body while only the hand belongs to it
    /// must not restart the contact.
    /// </summary>
    [Fact]
    public void TwoVolumesStopTouchingWhileOneBodyCarriesThemBoth()
    {
        EngineObject.DestroyImmediate(mover.SceneObject);
        var figure = new SceneObject("Figure");
        var hand = new SceneObject("Hand");
        hand.Transform.SetParent(figure.Transform, false);
        hand.AddComponent<SphereCollider>();
        fixture.Run(1);
        journal.Clear();

        var body = figure.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        fixture.Run(1);
        // Keeping the world position leaves the overlap as it was, so the shared body is the only
        // reason for the Exit.
        zone.Transform.SetParent(figure.Transform, true);
        fixture.Run(1);
        zone.Transform.SetParent(null, true);
        fixture.Run(1);
        EngineObject.DestroyImmediate(body);
        fixture.Run(1);

        Assert.Equal(new[] { "Z1:Stay Hand", "Z2:Stay Hand", "Z1:Exit Hand", "Z2:Exit Hand", "Z1:Enter Hand", "Z2:Enter Hand", "Z1:Stay Hand", "Z2:Stay Hand" }, journal);
    }

    /// <summary>
    /// EnterListener makes the quiet pair followed, yet nobody hears its Stays. Z1's hook adds V in
    /// the middle of the step, and V must still get that step's Stay, so who hears a Stay cannot be
    /// settled before the Enters have run. V hears no Enter because its pair began earlier.
    /// </summary>
    [Fact]
    public void AReceiverAddedByAnEarlierHookOfTheStepHearsALaterStayOfThatStep()
    {
        var quiet = fixture.Box("Quiet", Far * 2f, new Vector3(2f, 2f, 2f), trigger: true);
        quiet.SceneObject.AddComponent<EnterListener>();
        var visitor = new SceneObject("Visitor");
        visitor.Transform.Position = Far * 2f;
        visitor.AddComponent<SphereCollider>();
        fixture.Run(2);
        zone.SceneObject.GetComponent<TriggerJournal>()!.OnEnter = _ => visitor.AddComponent<TriggerJournal>().Set(journal, "V");

        mover.Transform.Position = Vector3.Zero;
        fixture.Run(1);

        Assert.Equal(Both("Enter").Append("V:Stay Quiet"), journal);
    }

    [Fact]
    public void ACopyOfAVolumeInAContactStartsWithoutItsContacts()
    {
        mover.Transform.Position = Vector3.Zero;
        fixture.Run(1);
        // No step runs between the copy and the checks, so they show what the copy starts with
        // rather than contacts it finds for itself.
        var copy = EngineObject.Instantiate(zone.SceneObject).GetComponent<BoxCollider>()!;

        Assert.True(fixture.Physics.FollowsPairsOf(zone));
        Assert.False(fixture.Physics.FollowsPairsOf(copy));
    }

    /// <summary>
    /// Mover and Second change places within one step, so an Exit and an Enter fall due together.
    /// </summary>
    [Fact]
    public void ExitsOfAStepComeBeforeItsEnters()
    {
        var second = new SceneObject("Second");
        second.Transform.Position = Far;
        second.AddComponent<SphereCollider>();
        mover.Transform.Position = Vector3.Zero;
        fixture.Run(1);
        journal.Clear();

        mover.Transform.Position = Far;
        second.Transform.Position = Vector3.Zero;
        fixture.Run(1);

        Assert.Equal(new[] { "Z1:Exit Mover", "Z2:Exit Mover", "M:Exit Zone", "Z1:Enter Second", "Z2:Enter Second" }, journal);
    }

    /// <summary>
    /// The contacts begin in three separate steps: Mover with Other, First with Zone, Second with
    /// Zone. All three end in one step and must be reported in that order, not in the order in
    /// which the pairs were first followed.
    /// </summary>
    [Fact]
    public void ExitsOfOneStepComeInTheOrderTheirContactsBegan()
    {
        var other = fixture.Box("Other", new Vector3(10f, 0f, 0f), new Vector3(2f, 2f, 2f), trigger: true);
        other.SceneObject.AddComponent<TriggerJournal>().Set(journal, "O");
        SceneObject Visitor(string name)
        {
            var o = new SceneObject(name);
            o.Transform.Position = Far;
            o.AddComponent<SphereCollider>();
            return o;
        }
        var first = Visitor("First");
        var second = Visitor("Second");
        // The zone holds a pair (a miss) before the other zone holds any, yet its contacts begin later.
        first.Transform.Position = Near;
        fixture.Run(1);
        mover.Transform.Position = other.Transform.Position;
        fixture.Run(1);
        first.Transform.Position = Vector3.Zero;
        fixture.Run(1);
        second.Transform.Position = Vector3.Zero;
        fixture.Run(1);
        journal.Clear();

        foreach (var o in new[] { mover.SceneObject, first, second })
        {
            o.Transform.Position = Far;
        }
        fixture.Run(1);

        Assert.Equal(
            new[] { "M:Exit Other", "O:Exit Mover", "Z1:Exit First", "Z2:Exit First", "Z1:Exit Second", "Z2:Exit Second" },
            journal);
    }

    [Fact]
    public void ABallsTriggerChildIgnoresItsOwnBallAndReportsTheFloor()
    {
        // The zone would otherwise lie in the ball's path at the origin and add an entry of its
        // own.
        EngineObject.DestroyImmediate(zone.SceneObject);
        EngineObject.DestroyImmediate(mover.SceneObject);
        fixture.Floor();
        var ball = fixture.Ball(new Vector3(0f, 1f, 0f));
        var child = new SceneObject("BallTrigger") { Tag = "RealBallTrigger" };
        child.Transform.SetParent(ball.Transform, worldPositionStays: false);
        var box = child.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(0.3f, 0.3f, 0.3f);
        var heard = new List<string>();
        // The second word tells whether the other collider has no body. The ball's own collider
        // would add an entry ending in False, so the single "Floor True" rules it out.
        child.AddComponent<TriggerJournal>().OnEnter = other => heard.Add($"{other.Tag} {other.AttachedRigidbody is null}");

        fixture.Run(40);

        Assert.Equal(new[] { "Floor True" }, heard);
        Assert.Same(ball, box.AttachedRigidbody);
    }
}

/// <summary>
/// Returns the journal so that a receiver can be added, labelled and kept in one expression.
/// </summary>
internal static class TriggerJournalSetup
{
    public static TriggerJournal Set(this TriggerJournal j, List<string> entries, string label)
    {
        j.Entries = entries;
        j.Label = label;
        return j;
    }
}
