using System.Numerics;
using Courtside.Engine.Physics;

namespace Courtside.Engine.Tests.Physics;

/// <summary>
/// The trigger test's overlap answer must be exactly the sign of the full distance, or contacts would begin and end on
/// other steps than before; random shapes, many of them just touching, check the shortcuts against it.
/// </summary>
public class ShapeOverlapTests
{
    private const int Pairs = 20_000;

    [Theory]
    [InlineData("sphere", "box")]
    [InlineData("capsule", "box")]
    [InlineData("box", "box")]
    [InlineData("box", "capsule")]
    [InlineData("capsule", "sphere")]
    [InlineData("capsule", "capsule")]
    public void Overlap_agrees_with_the_sign_of_the_distance(string first, string second)
    {
        var random = new Random((first[0] * 1000) + (second[0] * 10) + first.Length);
        var overlapping = 0;
        for (var i = 0; i < Pairs; i++)
        {
            // Half of the pairs lie as far out as the court's ends, where the sums round more coarsely.
            var place = i % 2 == 0 ? Vector3.Zero : RandomVector(random, 15f);
            var a = Shape(first, random, place);
            var b = Shape(second, random, place + RandomVector(random, 2.5f));
            var expected = !(ShapeDistance.Between(a, b, out _) >= 0f);
            Assert.True(expected == ShapeDistance.Overlaps(a, b), $"pair {i}: {first} and {second}, overlap {expected}");
            overlapping += expected ? 1 : 0;
        }
        // Both answers must be common, or the shortcuts were not tried on both sides.
        Assert.InRange(overlapping, Pairs / 20, Pairs - (Pairs / 20));
    }

    /// <summary>Boxes turned alike and laid face to face, as a figure's body triggers are, a hair apart or a hair into each other.</summary>
    [Fact]
    public void Boxes_turned_alike_face_to_face_agree_with_the_sign_of_the_distance()
    {
        var random = new Random(7);
        float[] gaps = [-3e-3f, -2e-3f, -1e-3f, -1e-4f, -1e-6f, 0f, 1e-6f, 1e-4f, 1e-3f];
        for (var i = 0; i < 2_000; i++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, random.NextSingle() * MathF.Tau);
            var x = Vector3.Transform(Vector3.UnitX, turn);
            var y = Vector3.Transform(Vector3.UnitY, turn);
            var z = Vector3.Transform(Vector3.UnitZ, turn);
            var first = new Vector3(0.2f, 1.75f, 0.2f) + (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 0.5f);
            var second = new Vector3(0.2f, 1.75f, 0.2f) + (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 0.5f);
            var centre = RandomVector(random, 15f);
            var a = WorldShape.Box(centre, x, y, z, first);
            var gap = gaps[i % gaps.Length];
            var b = WorldShape.Box(centre + (z * (first.Z + second.Z + gap)) + (x * (random.NextSingle() - 0.5f)), x, y, z, second);
            var expected = !(ShapeDistance.Between(a, b, out _) >= 0f);
            Assert.True(expected == ShapeDistance.Overlaps(a, b), $"pair {i}: gap {gap}, overlap {expected}");
        }
    }

    private static WorldShape Shape(string kind, Random random, Vector3 centre)
    {
        var radius = 0.05f + (random.NextSingle() * 0.8f);
        switch (kind)
        {
            case "sphere":
                return WorldShape.Sphere(centre, radius);
            case "capsule":
                var half = RandomVector(random, 1.2f);
                return WorldShape.Capsule(centre - half, centre + half, radius);
            default:
                // Half of the boxes stay square to the world, as the court's do; the others are turned.
                var turn = random.Next(2) == 0
                    ? Quaternion.Identity
                    : Quaternion.Normalize(new Quaternion(RandomVector(random, 1f), random.NextSingle() - 0.5f));
                var extents = new Vector3(0.05f) + (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 1.5f);
                return WorldShape.Box(
                    centre,
                    Vector3.Transform(Vector3.UnitX, turn),
                    Vector3.Transform(Vector3.UnitY, turn),
                    Vector3.Transform(Vector3.UnitZ, turn),
                    extents);
        }
    }

    private static Vector3 RandomVector(Random random, float reach) =>
        new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * (2f * reach);
}
