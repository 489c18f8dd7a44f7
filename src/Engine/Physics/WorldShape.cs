/*
 * Places spheres, capsules and boxes in world space as one immutable value that overlap tests can
 * read. The three factories fill the fields a kind doesn't use with neutral values and pass
 * everything to one private constructor, which derives the axis-aligned bounds and, for boxes, the
 * squareness flag. Moving a shape builds a new one through that constructor, so bounds and flag
 * always match the stored volume.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Physics;

internal enum ShapeKind
{
    /// <summary>
    /// As the zero value, this is also the kind of a default WorldShape, whose axes are zero
    /// vectors because no constructor ran.
    /// </summary>
    Sphere,
    Capsule,
    Box,
}

/// <summary>
/// A collider's volume placed in the world. Spheres and capsules are a core segment (a point for a sphere)
/// grown by a radius; a box is a centre, three unit axes and half extents along them.
/// </summary>
internal readonly struct WorldShape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Center;
    public readonly Vector3 SegmentA;
    public readonly Vector3 SegmentB;
    public readonly float Radius;
    public readonly Vector3 AxisX;
    public readonly Vector3 AxisY;
    public readonly Vector3 AxisZ;
    public readonly Vector3 HalfExtents;
    public readonly Vector3 Min;
    public readonly Vector3 Max;

    /// <summary>Whether a box's axes are of unit length and square to each other, within <see cref="PhysicsConstants.SquareTolerance"/>.</summary>
    public readonly bool IsSquare;

    /// <summary>
    /// Half extents and radius are taken as given; a negative one would put Min above Max.
    /// </summary>
    private WorldShape(ShapeKind kind, Vector3 center, Vector3 a, Vector3 b, float radius, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 half)
    {
        Kind = kind;
        Center = center;
        SegmentA = a;
        SegmentB = b;
        Radius = radius;
        AxisX = axisX;
        AxisY = axisY;
        AxisZ = axisZ;
        HalfExtents = half;
        if (kind == ShapeKind.Box)
        {
            // Each world axis sums what the three box axes contribute to it, with absolute values
            // so that the farthest corner counts. Half extents of 1 turned 45 degrees about z
            // reach 0.707 + 0.707 = 1.414 along x and y, and 1 along z.
            var reach = new Vector3(
                (MathF.Abs(axisX.X) * half.X) + (MathF.Abs(axisY.X) * half.Y) + (MathF.Abs(axisZ.X) * half.Z),
                (MathF.Abs(axisX.Y) * half.X) + (MathF.Abs(axisY.Y) * half.Y) + (MathF.Abs(axisZ.Y) * half.Z),
                (MathF.Abs(axisX.Z) * half.X) + (MathF.Abs(axisY.Z) * half.Y) + (MathF.Abs(axisZ.Z) * half.Z));
            Min = center - reach;
            Max = center + reach;
            IsSquare = Square(axisX, axisY, axisZ);
        }
        else
        {
            // Sorting the ends per component lets a capsule's ends come in either order; a sphere
            // has both at its centre.
            var grow = new Vector3(radius);
            Min = Vector3.Min(a, b) - grow;
            Max = Vector3.Max(a, b) + grow;
        }
    }

    public bool IsRound => Kind != ShapeKind.Box;

    public Bounds Bounds => Bounds.FromMinMax(Min, Max);

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Sphere, center, center, center, radius, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Zero);

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius) =>
        new(ShapeKind.Capsule, (a + b) * 0.5f, a, b, radius, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Zero);

    public static WorldShape Box(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 half) =>
        new(ShapeKind.Box, center, center, center, 0f, axisX, axisY, axisZ, half);

    public WorldShape Translated(Vector3 offset) =>
        new(Kind, Center + offset, SegmentA + offset, SegmentB + offset, Radius, AxisX, AxisY, AxisZ, HalfExtents);

    /// <summary>
    /// Bounds that only touch count as overlapping, since the comparisons include equality.
    /// </summary>
    public bool BoundsOverlap(Vector3 min, Vector3 max) =>
        Min.X <= max.X && Max.X >= min.X && Min.Y <= max.Y && Max.Y >= min.Y && Min.Z <= max.Z && Max.Z >= min.Z;

    /// <summary>
    /// Projecting on the axes undoes ToWorldDirection only while they are unit length and
    /// perpendicular; a round shape's axes are the world's, leaving just the offset from Center.
    /// </summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var d = point - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    /// <summary>
    /// Rotates without adding Center, so a point needs that added by the caller.
    /// </summary>
    public Vector3 ToWorldDirection(Vector3 local) => (AxisX * local.X) + (AxisY * local.Y) + (AxisZ * local.Z);

    /// <summary>
    /// Lengths are compared squared, which avoids roots: an axis of length 1.01 is off by 0.0201
    /// here.
    /// </summary>
    private static bool Square(Vector3 x, Vector3 y, Vector3 z) =>
        MathF.Abs(x.LengthSquared() - 1f) < PhysicsConstants.SquareTolerance
        && MathF.Abs(y.LengthSquared() - 1f) < PhysicsConstants.SquareTolerance
        && MathF.Abs(z.LengthSquared() - 1f) < PhysicsConstants.SquareTolerance
        && MathF.Abs(Vector3.Dot(x, y)) < PhysicsConstants.SquareTolerance
        && MathF.Abs(Vector3.Dot(x, z)) < PhysicsConstants.SquareTolerance
        && MathF.Abs(Vector3.Dot(y, z)) < PhysicsConstants.SquareTolerance;
}
