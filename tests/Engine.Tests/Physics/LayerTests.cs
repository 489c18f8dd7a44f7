/*
 * Checks the two ways of keeping layers apart, the pair matrix behind Physics.IgnoreLayerCollision
 * and the ExcludeLayers mask on a collider, along with the table of layer names. The contact tests
 * set up overlapping or falling bodies, change a setting, run steps and then read either a height
 * or the trigger journals. A ball below y = 0 has passed the floor, whose top lies there. The name
 * tests call LayerMask directly and run no steps.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Engine.Tests.Physics;

using Physics = Courtside.Engine.Physics.Physics;

public class LayerTests
{
    /// <summary>
    /// These are layer indices, as IgnoreLayerCollision takes them; ExcludeLayers takes a mask, so
    /// the tests shift them with 1 &lt;&lt; layer.
    /// </summary>
    private const int BallLayer = 10;
    private const int FloorLayer = 9;
    private const int OtherLayer = 11;

    private readonly PhysicsFixture fixture = new();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AnIgnoredLayerPairLetsTheBallFallThroughTheFloor(bool ignore, bool fallsThrough)
    {
        fixture.Floor(layer: FloorLayer);
        var ball = fixture.Ball(new Vector3(0f, 1f, 0f), layer: BallLayer);
        Physics.IgnoreLayerCollision(BallLayer, FloorLayer, ignore);

        // Fifty steps of 0.02 s give the ball one second to drop from y = 1, enough to land or to
        // be well below the floor.
        fixture.Run(50);

        Assert.Equal(fallsThrough, ball.Position.Y < 0f);
        // The layers are asked for in the opposite order from the one they were set in, so the
        // matrix has to be symmetric.
        Assert.Equal(ignore, Physics.GetIgnoreLayerCollision(FloorLayer, BallLayer));
    }

    [Fact]
    public void SwitchingAPairBackOnStopsTheBallAgainAndReportsTriggersAgain()
    {
        fixture.Floor(layer: FloorLayer);
        var ball = fixture.Ball(new Vector3(0f, 0.5f, 0f), layer: BallLayer);
        var zone = fixture.Box("Zone", new Vector3(0f, 0.5f, 0f), Vector3.One, trigger: true);
        // The zone shares the floor's layer, so the one ignored pair silences its trigger and
        // opens the floor at once.
        zone.SceneObject.Layer = FloorLayer;
        var journal = zone.SceneObject.AddComponent<TriggerJournal>();
        Physics.IgnoreLayerCollision(BallLayer, FloorLayer);
        // Only 0.06 s pass here, so the ball is still inside the zone and above the floor when the
        // pair is switched back on. A much longer run would let it drop through first.
        fixture.Run(3);
        Assert.Empty(journal.Entries);

        Physics.IgnoreLayerCollision(BallLayer, FloorLayer, false);
        fixture.Run(60);

        // No label was set on this journal, and its entries then begin with "?".
        Assert.Equal("?:Enter Ball", journal.Entries[0]);
        // A resting ball has its centre one radius above the floor's top at y = 0.
        Assert.InRange(ball.Position.Y, PhysicsFixture.BallRadius - 0.01f, PhysicsFixture.BallRadius + 0.01f);
    }

    /// <summary>
    /// One side's mask is enough to drop the contact. In the last row both sides exclude a layer
    /// that neither is on, so the ball still lands.
    /// </summary>
    [Theory]
    [InlineData("floor", true)]
    [InlineData("ball", true)]
    [InlineData("other", false)]
    public void ABodyFallsThroughAFloorWhenEitherExcludesTheOthersLayer(string excluder, bool fallsThrough)
    {
        var floor = fixture.Floor(layer: FloorLayer);
        var ball = fixture.Ball(new Vector3(0f, 1f, 0f), layer: BallLayer);
        var sphere = ball.GetComponent<SphereCollider>()!;
        switch (excluder)
        {
            case "floor":
                floor.ExcludeLayers = 1 << BallLayer;
                break;
            case "ball":
                sphere.ExcludeLayers = 1 << FloorLayer;
                break;
            default:
                floor.ExcludeLayers = sphere.ExcludeLayers = 1 << OtherLayer;
                break;
        }

        fixture.Run(50);

        Assert.Equal(fallsThrough, ball.Position.Y < 0f);
    }

    /// <summary>
    /// Each word sets the masks and then runs one step. In "none zone wait" the first step reports
    /// Enter, the second Exit because the zone now excludes the mover, and the third nothing. In
    /// "mover none" the contact begins only in the second step, once the mask is cleared.
    /// </summary>
    public static TheoryData<string, string[]> Exclusions => new()
    {
        { "zone wait", [] },
        { "mover wait", [] },
        { "zone-other wait", ["Z:Enter Mover", "M:Enter Zone", "Z:Stay Mover", "M:Stay Zone"] },
        { "none zone wait", ["Z:Enter Mover", "M:Enter Zone", "Z:Exit Mover", "M:Exit Zone"] },
        { "mover none", ["Z:Enter Mover", "M:Enter Zone"] },
    };

    [Theory]
    [MemberData(nameof(Exclusions))]
    public void AnExcludedLayerSilencesTheContactForBothSidesFromTheNextStep(string script, string[] expected)
    {
        var journal = new List<string>();
        var zone = fixture.Box("Zone", Vector3.Zero, Vector3.One, trigger: true);
        zone.SceneObject.Layer = FloorLayer;
        zone.SceneObject.AddComponent<TriggerJournal>().Set(journal, "Z");
        var mover = fixture.Box("Mover", Vector3.Zero, Vector3.One);
        mover.SceneObject.Layer = BallLayer;
        mover.SceneObject.AddComponent<TriggerJournal>().Set(journal, "M");
        foreach (var action in script.Split(' '))
        {
            switch (action)
            {
                case "zone":
                    zone.ExcludeLayers = 1 << BallLayer;
                    break;
                case "zone-other":
                    // Excludes every layer except the ball's, so the mover is still felt.
                    zone.ExcludeLayers = ~(1 << BallLayer);
                    break;
                case "mover":
                    mover.ExcludeLayers = 1 << FloorLayer;
                    break;
                case "none":
                    zone.ExcludeLayers = mover.ExcludeLayers = 0;
                    break;
            }
            fixture.Run(1);
        }

        Assert.Equal(expected, journal);
    }

    [Fact]
    public void TheMatrixBelongsToItsWorld()
    {
        Physics.IgnoreLayerCollision(BallLayer, FloorLayer);
        // Creating a second fixture makes its world the current one, and the static Physics calls
        // follow the current world. The pair therefore reads as not ignored until the first world
        // is made current again.
        var other = new PhysicsFixture();

        Assert.False(Physics.GetIgnoreLayerCollision(BallLayer, FloorLayer));
        fixture.Host.World.MakeCurrent();
        Assert.True(Physics.GetIgnoreLayerCollision(BallLayer, FloorLayer));
        Assert.NotSame(other.Physics, fixture.Physics);
    }

    /// <summary>
    /// The rows lie just outside the valid indices 0 to 31, one at each end and one for each
    /// argument.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 32)]
    public void LayersOutsideTheRangeAreRefused(int a, int b) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Physics.IgnoreLayerCollision(a, b));

    [Fact]
    public void NamedLayersResolveBothWaysAndBuildMasks()
    {
        Assert.Equal(0, LayerMask.NameToLayer("Default"));
        Assert.Equal(2, LayerMask.NameToLayer("Ignore Raycast"));
        Assert.Equal("UI", LayerMask.LayerToName(5));
        Assert.Equal(-1, LayerMask.NameToLayer("NoSuchLayerAnywhere"));
        Assert.Equal(string.Empty, LayerMask.LayerToName(40));

        LayerMask.SetLayerName(29, "LayerTestsBasket");
        Assert.Equal(29, LayerMask.NameToLayer("LayerTestsBasket"));
        // A name that no layer has adds no bit to the mask, so the result holds just bits 29 and
        // 4.
        Assert.Equal((1 << 29) | (1 << 4), LayerMask.GetMask("LayerTestsBasket", "Water", "NoSuchLayerAnywhere"));
        // A name may stand for one layer at a time, so giving it to a second is refused. Renaming
        // layer 29 below drops its old name.
        Assert.Throws<ArgumentException>(() => LayerMask.SetLayerName(30, "LayerTestsBasket"));

        LayerMask.SetLayerName(29, "LayerTestsRim");
        Assert.Equal(-1, LayerMask.NameToLayer("LayerTestsBasket"));
        Assert.Equal("LayerTestsRim", LayerMask.LayerToName(29));
    }

    [Fact]
    public void TheNameTableTakesWritersFromManyThreads()
    {
        // The 200 iterations write layers 20 to 23 fifty times each, always with the same name for
        // the same layer. Every thread can therefore expect its own answer whatever the
        // interleaving, and setting a name a layer already has must not count as a duplicate.
        Parallel.For(0, 200, i =>
        {
            var layer = 20 + (i % 4);
            LayerMask.SetLayerName(layer, $"LayerTestsThread{layer}");
            Assert.Equal(layer, LayerMask.NameToLayer($"LayerTestsThread{layer}"));
        });
    }
}
