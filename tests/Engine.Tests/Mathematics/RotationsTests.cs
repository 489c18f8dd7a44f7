/*
 * Pins the conventions of Rotations: the order in which Euler angles apply, the direction and
 * range of yaw, and the sign of angle differences. Directions are compared within a small distance
 * because the results are rounded floats.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Tests.Mathematics;

public class RotationsTests
{
    /// <summary>
    /// The rows with two angles fix the order. For (90, 90, 0), X first takes Z to -Y, which the Y
    /// turn leaves alone; Y first would have ended at X.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Turns => new()
    {
        // Euler angles, a local direction, where it points afterwards.
        { new(0, 90, 0), Vector3.UnitZ, Vector3.UnitX },
        { new(90, 0, 0), Vector3.UnitZ, -Vector3.UnitY },
        { new(0, 0, 90), Vector3.UnitX, Vector3.UnitY },
        { new(90, 90, 0), Vector3.UnitZ, -Vector3.UnitY },
        { new(0, 90, 90), Vector3.UnitX, Vector3.UnitY },
        { new(0, 180, 0), Vector3.UnitX, -Vector3.UnitX },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void EulerTurnsZThenXThenY(Vector3 euler, Vector3 local, Vector3 expected)
    {
        var turned = Vector3.Transform(local, Rotations.Euler(euler));
        Assert.True(Vector3.Distance(expected, turned) < 1e-5f, $"{euler} turned {local} to {turned}");
    }

    [Fact]
    public void EulerAnglesRoundTrip()
    {
        var random = new Random(7);
        for (var i = 0; i < 200; i++)
        {
            // The upper bound is exclusive, so pitch runs from -89 to 88 and avoids 90 degrees,
            // where yaw and roll cannot be told apart.
            var euler = new Vector3(random.Next(-89, 89), random.Next(0, 360), random.Next(0, 360));
            var q = Rotations.Euler(euler);
            var back = Rotations.Euler(Rotations.ToEuler(q));
            // A quaternion and its negative are the same rotation, so the sign of the dot product
            // is dropped.
            Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f, $"{euler} came back as {Rotations.ToEuler(q)}");
        }
    }

    /// <summary>
    /// Yaw counts from +Z towards +X and stays positive: -X gives 270, not -90.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(1f, 0f, 0f, 90f)]
    [InlineData(0f, 0f, -1f, 180f)]
    [InlineData(-1f, 0f, 0f, 270f)]
    public void YawAndLookRotationAgree(float x, float y, float z, float yaw)
    {
        var direction = new Vector3(x, y, z);
        Assert.Equal(yaw, Rotations.YawOf(direction), 3);
        var look = Rotations.LookRotation(direction, Vector3.UnitY);
        Assert.True(Vector3.Distance(direction, Vector3.Transform(Vector3.UnitZ, look)) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, look)) < 1e-5f);
    }

    /// <summary>
    /// From 10 to 350 is 340 forwards, so the answer is -20. A half turn comes out as +180, and
    /// whole turns such as -720 drop out.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(-720f, 90f, 90f)]
    public void DeltaAngleTakesTheShortWay(float from, float to, float expected) =>
        Assert.Equal(expected, Rotations.DeltaAngle(from, to), 3);
}
