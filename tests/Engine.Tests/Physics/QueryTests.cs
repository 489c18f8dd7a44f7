/*
 * Checks rays, sphere casts and overlap queries against shapes whose hit distances can be worked
 * out by hand. Each test places colliders, queries through the static Physics class and compares
 * the collider, distance, normal or point it gets back. No test here runs a step, so the queries
 * must see colliders, and changes to them, as soon as they are made.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Physics;

namespace Courtside.Engine.Tests.Physics;

using Physics = Courtside.Engine.Physics.Physics;

public class QueryTests
{
    private const float Tolerance = 1e-3f;

    private readonly PhysicsFixture fixture = new();

    /// <summary>
    /// Each row holds the shape, the ray's origin and direction, the expected distance and the
    /// surface normal; a distance of NaN stands for a miss. The shapes are centred at z = 5. The
    /// turned cube's face is 1 / cos 30° = 2 / √3 from its centre along the ray, so the hit comes
    /// at about 3.85. The capsule reaches x = 2 with its round end, so the ray at x = 2.5 passes
    /// it.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, Vector3> ShapeHits => new()
    {
        // A sphere of radius 0.5 on an object scaled by 2: radius 1.
        { "sphere", Vector3.Zero, Vector3.UnitZ, 4f, -Vector3.UnitZ },
        // A cube of side 2 turned 30 degrees about y: the ray meets its turned back face.
        { "box", Vector3.Zero, Vector3.UnitZ, 5f - (2f / MathF.Sqrt(3f)), new Vector3(-0.5f, 0f, -MathF.Sqrt(3f) / 2f) },
        { "box", new Vector3(0f, 3f, 5f), -Vector3.UnitY, 2f, Vector3.UnitY },
        // A capsule along x, height 4 and radius 0.5: its side, then its round end.
        { "capsule", new Vector3(1.5f, 0f, 0f), Vector3.UnitZ, 4.5f, -Vector3.UnitZ },
        { "capsule", new Vector3(6f, 0f, 5f), -Vector3.UnitX, 4f, Vector3.UnitX },
        { "capsule", new Vector3(2.5f, 0f, 0f), Vector3.UnitZ, float.NaN, Vector3.Zero },
    };

    private Collider Shape(string kind)
    {
        var o = new SceneObject(kind);
        o.Transform.Position = new Vector3(0f, 0f, 5f);
        switch (kind)
        {
            case "sphere":
                // Only x is scaled, yet the ray along z is expected to hit at 4, not 4.5: the
                // largest axis scale sets the radius all round.
                o.Transform.LocalScale = new Vector3(2f, 1f, 1f);
                return o.AddComponent<SphereCollider>();
            case "box":
                o.Transform.Rotation = Rotations.FromYaw(30f);
                o.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
                return o.GetComponent<BoxCollider>()!;
            default:
                var capsule = o.AddComponent<CapsuleCollider>();
                // The height of 4 includes both round ends, so with radius 0.5 the straight part
                // runs from x = -1.5 to 1.5.
                capsule.Direction = CapsuleDirection.X;
                capsule.Height = 4f;
                return capsule;
        }
    }

    [Theory]
    [MemberData(nameof(ShapeHits))]
    public void ARayFindsEachShapeWhereItsSurfaceIs(string kind, Vector3 origin, Vector3 direction, float distance, Vector3 normal)
    {
        var shape = Shape(kind);

        var hit = Physics.Raycast(new Ray(origin, direction), out var found, 100f);

        Assert.Equal(!float.IsNaN(distance), hit);
        if (hit)
        {
            // On a miss the normal and point are not examined, which is why the NaN row can carry
            // a zero normal.
            Assert.Same(shape, found.Collider);
            Assert.Equal(distance, found.Distance, Tolerance);
            Assert.True(Vector3.Distance(normal, found.Normal) < Tolerance, $"normal {found.Normal}");
            Assert.True(Vector3.Distance(origin + (direction * distance), found.Point) < Tolerance);
        }
    }

    [Fact]
    public void ARayThatStartsInsideOrStopsShortMissesAndADisabledColliderIsNotThere()
    {
        var sphere = Shape("sphere");
        var forward = new Ray(Vector3.Zero, Vector3.UnitZ);

        // This ray starts at the sphere's centre, and a surface met from inside does not count as
        // a hit.
        Assert.False(Physics.Raycast(new Ray(new Vector3(0f, 0f, 5f), Vector3.UnitZ), 100f));
        // The near surface is at distance 4, just beyond this ray's reach.
        Assert.False(Physics.Raycast(forward, 3.9f));
        sphere.Enabled = false;
        Assert.False(Physics.Raycast(forward, 100f));
        sphere.Enabled = true;
        Assert.True(Physics.Raycast(forward, 100f));
    }

    /// <summary>
    /// The boxes stand in a row along the ray, with front faces at 0.5, 2.5 and 4.5, so the nearest
    /// one that the mask and trigger choice admit wins. The default mask skips the shield's layer,
    /// while AllLayers brings it back. In the fourth row the mask admits only the trigger's layer
    /// and triggers are ignored, so nothing is hit.
    /// </summary>
    [Theory]
    [InlineData(PhysicsWorld.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, "Trigger")]
    [InlineData(PhysicsWorld.DefaultRaycastLayers, QueryTriggerInteraction.Ignore, "Wall")]
    [InlineData(PhysicsWorld.DefaultRaycastLayers & ~(1 << 3), QueryTriggerInteraction.Collide, "Wall")]
    [InlineData(1 << 3, QueryTriggerInteraction.Ignore, null)]
    [InlineData(PhysicsWorld.AllLayers, QueryTriggerInteraction.Ignore, "Shield")]
    public void MasksAndTriggerChoicesDecideWhatARaySees(int mask, QueryTriggerInteraction triggers, string? expected)
    {
        fixture.Box("Shield", new Vector3(0f, 0f, 1f), Vector3.One).SceneObject.Layer = LayerMask.IgnoreRaycastLayer;
        fixture.Box("Trigger", new Vector3(0f, 0f, 3f), Vector3.One, trigger: true).SceneObject.Layer = 3;
        fixture.Box("Wall", new Vector3(0f, 0f, 5f), Vector3.One);

        var hit = Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var found, 100f, mask, triggers);

        Assert.Equal(expected, hit ? found.Collider.Name : null);
    }

    [Fact]
    public void TheGlobalSwitchHidesTriggersFromQueriesThatDoNotChoose()
    {
        fixture.Box("Trigger", new Vector3(0f, 0f, 3f), Vector3.One, trigger: true);
        Physics.QueriesHitTriggers = false;

        Assert.False(Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), 100f));
        // An explicit choice in the call overrides the global switch.
        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), 100f, Physics.AllLayers, QueryTriggerInteraction.Collide));
    }

    [Fact]
    public void RaycastAllListsEveryHitNearestFirst()
    {
        // The far box is created before the near one, so creation order cannot pass for distance
        // order.
        fixture.Box("Far", new Vector3(0f, 0f, 9f), Vector3.One);
        fixture.Box("Near", new Vector3(0f, 0f, 3f), Vector3.One);
        fixture.Box("Middle", new Vector3(0f, 0f, 6f), Vector3.One, trigger: true);
        fixture.Box("Aside", new Vector3(4f, 0f, 6f), Vector3.One);

        // The reach of 8.6 just takes in the far box's front face at 8.5, although its centre is
        // at 9; the box aside starts at x = 3.5 and is missed.
        var hits = Physics.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ), 8.6f);

        Assert.Equal(new[] { "Near", "Middle", "Far" }, hits.Select(h => h.Collider.Name));
        Assert.Equal(new[] { 2.5f, 5.5f, 8.5f }, hits.Select(h => h.Distance));
    }

    [Fact]
    public void OverlapSphereFindsWhatTouchesIt()
    {
        // The near faces of the two boxes are at x = 0.9 and x = 1.1, on either side of the
        // sphere's radius of 1. The capsule's side comes to z = -0.9, so it touches as well.
        fixture.Box("Touching", new Vector3(1.4f, 0f, 0f), Vector3.One);
        fixture.Box("Apart", new Vector3(1.6f, 0f, 0f), Vector3.One);
        var capsule = new SceneObject("Capsule").AddComponent<CapsuleCollider>();
        capsule.Transform.Position = new Vector3(0f, 0f, -1.2f);
        capsule.Direction = CapsuleDirection.X;
        capsule.Radius = 0.3f;

        var found = Physics.OverlapSphere(Vector3.Zero, 1f).Select(c => c.Name).OrderBy(n => n, StringComparer.Ordinal);
        var buffer = new Collider[1];
        // Two colliders match but the buffer holds one: the call fills what fits and returns the
        // number written.
        var written = Physics.OverlapSphereNonAlloc(Vector3.Zero, 1f, buffer);

        Assert.Equal(new[] { "Capsule", "Touching" }, found);
        Assert.Equal(1, written);
        Assert.False(Physics.CheckSphere(new Vector3(0f, 5f, 0f), 1f));
    }

    /// <summary>
    /// The wall's front face is at z = 4.5, so a sphere of radius 0.5 stops with its centre at z =
    /// 4, having travelled 4. The reported point lies on the wall, not at the sphere's centre.
    /// </summary>
    [Fact]
    public void ASphereCastStopsWhereTheSphereFirstTouches()
    {
        var wall = fixture.Box("Wall", new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 1f));
        fixture.Box("Behind", new Vector3(0f, 0f, -3f), Vector3.One);

        var hit = Physics.SphereCast(new Ray(new Vector3(0f, 1.8f, 0f), Vector3.UnitZ), 0.5f, out var found, 20f);

        Assert.True(hit);
        Assert.Same(wall, found.Collider);
        Assert.Equal(4f, found.Distance, 0.005f);
        Assert.True(Vector3.Distance(-Vector3.UnitZ, found.Normal) < Tolerance);
        Assert.Equal(4.5f, found.Point.Z, 0.005f);
        // The wall's top edge is at y = 2, which is 0.6 below this path and out of the sphere's
        // reach.
        Assert.False(Physics.SphereCast(new Ray(new Vector3(0f, 2.6f, 0f), Vector3.UnitZ), 0.5f, out _, 20f));
    }
}
