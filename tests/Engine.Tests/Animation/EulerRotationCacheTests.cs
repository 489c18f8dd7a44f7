/*
 * Runs one EulerRotationCache through 5,000 changes of angle and holds its answer against
 * Rotations.Euler at each step. The cache lives for the whole run, so anything it keeps from
 * earlier angles is put to use. Usually one axis changes per step while the others repeat.
 */
using System.Numerics;
using Courtside.Engine.Animation;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Tests.Animation;

public class EulerRotationCacheTests
{
    /// <summary>Angles that repeat on some axes and change on others, with both zeros, give what a fresh turn gives, bit for bit.</summary>
    [Fact]
    public void Turns_kept_from_earlier_angles_give_the_rotation_to_the_bit()
    {
        // The fixed seed makes a failing step number come back on the next run.
        var random = new Random(3);
        var cache = new EulerRotationCache();
        var angles = new Vector3(12f, -0f, 0f);
        float[] specials = [0f, -0f, 90f, -180f, 359.99f, 1e-30f];
        for (var i = 0; i < 5_000; i++)
        {
            // A draw of 3 leaves all three angles as they were, which covers a full repeat.
            var axis = random.Next(4);
            var value = random.Next(3) == 0 ? specials[random.Next(specials.Length)] : (random.NextSingle() - 0.5f) * 720f;
            angles = axis switch
            {
                0 => angles with { X = value },
                1 => angles with { Y = value },
                2 => angles with { Z = value },
                _ => angles,
            };
            var expected = Rotations.Euler(angles);
            var actual = cache.Rotation(angles);
            Assert.True(Bits(expected) == Bits(actual), $"step {i}: {angles} gave {actual}, not {expected}");
        }
    }

    /// <summary>
    /// Compares raw bits because == on floats takes 0f and -0f as equal.
    /// </summary>
    private static (int, int, int, int) Bits(Quaternion q) =>
        (BitConverter.SingleToInt32Bits(q.X), BitConverter.SingleToInt32Bits(q.Y), BitConverter.SingleToInt32Bits(q.Z), BitConverter.SingleToInt32Bits(q.W));
}
