/*
 * Checks that Physics.IgnoreCollisionsWithin keeps colliders under one root from touching each
 * other while their contacts with outsiders go on. The constructor lays out two overlapping
 * volumes under the figure and a visitor outside it that overlaps both. Journals on the figure's
 * volumes write to one list and the visitor's to another, as entries of the form "label:Event
 * OtherName". Each test changes the declaration or the scene, runs steps through the fixture, and
 * reads the lists or a position.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Engine.Tests.Physics;

using Physics = Courtside.Engine.Physics.Physics;

/// <summary>A figure of two overlapping trigger volumes under one root, and a visitor that overlaps both.</summary>
public class IgnoreWithinTests
{
    /// <summary>
    /// Field initialisers run in textual order, so the fixture's world exists before the figure
    /// below is created.
    /// </summary>
    private readonly PhysicsFixture fixture = new();
    private readonly List<string> own = new();
    private readonly List<string> visitor = new();
    private readonly SceneObject figure = new("Figure");
    private readonly BoxCollider hand;
    private readonly BoxCollider body;

    public IgnoreWithinTests()
    {
        hand = Volume(figure, "Hand", new Vector3(0.5f, 0f, 0f), "H");
        body = Volume(figure, "Body", Vector3.Zero, "B");
        var guest = fixture.Box("Visitor", new Vector3(0.25f, 0f, 0f), Vector3.One, trigger: true);
        guest.SceneObject.AddComponent<TriggerJournal>().Set(visitor, "V");
    }

    /// <summary>
    /// Each word of a script is one action followed by one step. "wait ignore heed wait" thus gives
    /// Enter, Exit, Enter and Stay over four steps, while "ignore-heed" makes both calls ahead of a
    /// single step, which finds nothing changed and reports Stay.
    /// </summary>
    public static TheoryData<string, string[]> Scripts => new()
    {
        { "wait wait", ["H:Enter Body", "B:Enter Hand", "H:Stay Body", "B:Stay Hand"] },
        { "ignore wait wait", [] },
        { "wait ignore wait", ["H:Enter Body", "B:Enter Hand", "H:Exit Body", "B:Exit Hand"] },
        { "ignore wait heed wait", ["H:Enter Body", "B:Enter Hand", "H:Stay Body", "B:Stay Hand"] },
        { "wait ignore heed wait", ["H:Enter Body", "B:Enter Hand", "H:Exit Body", "B:Exit Hand", "H:Enter Body", "B:Enter Hand", "H:Stay Body", "B:Stay Hand"] },
        { "wait ignore-heed wait", ["H:Enter Body", "B:Enter Hand", "H:Stay Body", "B:Stay Hand", "H:Stay Body", "B:Stay Hand"] },
        { "ignore heed-other wait", [] },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void DeclaredVolumesStopTouchingEachOtherButNotTheOthers(string script, string[] expected)
    {
        var steps = script.Split(' ');
        foreach (var action in steps)
        {
            switch (action)
            {
                case "ignore":
                    Physics.IgnoreCollisionsWithin(figure);
                    break;
                case "heed":
                    Physics.IgnoreCollisionsWithin(figure, false);
                    break;
                case "ignore-heed":
                    Physics.IgnoreCollisionsWithin(figure);
                    Physics.IgnoreCollisionsWithin(figure, false);
                    break;
                // The hand is a different root from the declared figure, so heeding under it
                // leaves the figure's declaration standing and the pair silent.
                case "heed-other":
                    Physics.IgnoreCollisionsWithin(hand.SceneObject, false);
                    break;
            }
            // "wait" matches no case above, so it amounts to this step alone.
            fixture.Run(1);
        }

        Assert.Equal(expected, own.Where(e => !e.Contains("Visitor")));
        // The visitor meets two volumes in each step: two Enters in the first and two Stays in
        // each later one, so a script of three words leaves 6 entries. An Exit would mean that a
        // change inside the figure had disturbed an outside contact.
        Assert.Equal(2, visitor.Count(e => e.Contains(":Enter ")));
        Assert.Equal(steps.Length * 2, visitor.Count);
        Assert.DoesNotContain(visitor, e => e.Contains(":Exit "));
    }

    /// <summary>
    /// The declaration covers the volumes under the root at the time of the call. One created there
    /// afterwards and one moved in from outside both touch the declared volumes and each other.
    /// </summary>
    [Fact]
    public void AVolumeThatJoinsTheRootLaterStillTouchesTheDeclaredOnes()
    {
        Physics.IgnoreCollisionsWithin(figure);
        Volume(figure, "Late", new Vector3(0.25f, 0f, 0f), "L");
        var moved = fixture.Box("Moved", new Vector3(-0.25f, 0f, 0f), Vector3.One, trigger: true);
        moved.SceneObject.AddComponent<TriggerJournal>().Set(own, "M");
        moved.Transform.SetParent(figure.Transform, true);

        fixture.Run(1);

        Assert.Contains("L:Enter Hand", own);
        Assert.Contains("M:Enter Body", own);
        Assert.Contains("L:Enter Moved", own);
        Assert.DoesNotContain("H:Enter Body", own);
    }

    [Fact]
    public void ACopyKeepsItsOwnVolumesApartAndTouchesTheOriginal()
    {
        Physics.IgnoreCollisionsWithin(figure);
        var copy = EngineObject.Instantiate(figure);
        EngineObject.Instantiate(hand.SceneObject);

        fixture.Run(1);

        // The copy's hand and the lone copy of the hand each touch the original's volumes; only the copied root's pair stays apart.
        Assert.Equal(2, own.Count(e => e == "B:Enter Hand"));
        Assert.Equal(2, own.Count(e => e == "H:Enter Hand"));
        Assert.Equal(1, own.Count(e => e == "H:Enter Body"));
        // The copied hand overlaps two bodies, the original's and its own copy's. A count of 1
        // shows that the copy's pair stays apart; had the declaration been lost in copying, it
        // would be 2.
        var copiedHand = copy.Transform.Find("Hand")!.SceneObject.GetComponent<TriggerJournal>()!;
        Assert.NotSame(own, copiedHand.Entries);
        Assert.Equal(1, copiedHand.Entries.Count(e => e == "H:Enter Body"));
    }

    /// <summary>
    /// Passing false for a root that was never declared leaves the floor solid, which makes that
    /// row the control for the other.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ABodyFallsThroughAFloorDeclaredUnderItsOwnRoot(bool ignore, bool fallsThrough)
    {
        var court = new SceneObject("Court");
        fixture.Floor().Transform.SetParent(court.Transform, true);
        fixture.Ball(new Vector3(0f, 1f, 0f)).Transform.SetParent(court.Transform, true);
        Physics.IgnoreCollisionsWithin(court, ignore);

        fixture.Run(50);

        Assert.Equal(fallsThrough, court.Transform.Find("Ball")!.Position.Y < 0f);
    }

    private BoxCollider Volume(SceneObject parent, string name, Vector3 position, string label)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        o.Transform.LocalPosition = position;
        o.AddComponent<TriggerJournal>().Set(own, label);
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        return box;
    }
}
