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
            var a = Shape(first, random, Vector3.Zero);
            var b = Shape(second, random, RandomVector(random, 2.5f));
            var expected = !(ShapeDistance.Between(a, b, out _) >= 0f);
            Assert.True(expected == ShapeDistance.Overlaps(a, b), $"pair {i}: {first} and {second}, overlap {expected}");
            overlapping += expected ? 1 : 0;
        }
        // Both answers must be common, or the shortcuts were not tried on both sides.
        Assert.InRange(overlapping, Pairs / 20, Pairs - (Pairs / 20));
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
