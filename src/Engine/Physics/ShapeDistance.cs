using System.Numerics;

namespace Courtside.Engine.Physics;

/// <summary>Signed distances between points and shapes and between two shapes; negative means overlap.</summary>
internal static class ShapeDistance
{
    private const float GoldenRatio = 0.618034f;

    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        if (lengthSquared < PhysicsConstants.Epsilon)
        {
            return a;
        }
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return a + (ab * t);
    }

    /// <summary>The closest points of two segments.</summary>
    public static void ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a < PhysicsConstants.Epsilon && e < PhysicsConstants.Epsilon)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a < PhysicsConstants.Epsilon)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < PhysicsConstants.Epsilon)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = (a * e) - (b * b);
                s = denominator > PhysicsConstants.Epsilon ? Math.Clamp(((b * f) - (c * e)) / denominator, 0f, 1f) : 0f;
                t = ((b * s) + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + (d1 * s);
        c2 = p2 + (d2 * t);
    }

    /// <summary>Signed distance from a point to a box's surface and the outward direction there.</summary>
    public static float ToBox(in WorldShape box, Vector3 point, out Vector3 normal)
    {
        var q = box.ToLocal(point);
        var h = box.HalfExtents;
        var d = new Vector3(MathF.Abs(q.X) - h.X, MathF.Abs(q.Y) - h.Y, MathF.Abs(q.Z) - h.Z);
        var outside = Vector3.Max(d, Vector3.Zero);
        var outsideLength = outside.Length();
        Vector3 local;
        float distance;
        if (outsideLength > 0f)
        {
            local = new Vector3(MathF.CopySign(outside.X, q.X), MathF.CopySign(outside.Y, q.Y), MathF.CopySign(outside.Z, q.Z)) / outsideLength;
            distance = outsideLength;
        }
        else if (d.X >= d.Y && d.X >= d.Z)
        {
            local = new Vector3(MathF.CopySign(1f, q.X), 0f, 0f);
            distance = d.X;
        }
        else if (d.Y >= d.Z)
        {
            local = new Vector3(0f, MathF.CopySign(1f, q.Y), 0f);
            distance = d.Y;
        }
        else
        {
            local = new Vector3(0f, 0f, MathF.CopySign(1f, q.Z));
            distance = d.Z;
        }
        normal = box.ToWorldDirection(local);
        return distance;
    }

    /// <summary>Signed distance from a point to a shape's surface and the outward direction there.</summary>
    public static float ToPoint(in WorldShape shape, Vector3 point, out Vector3 normal)
    {
        if (shape.Kind == ShapeKind.Box)
        {
            return ToBox(shape, point, out normal);
        }
        var core = ClosestOnSegment(point, shape.SegmentA, shape.SegmentB);
        var offset = point - core;
        var length = offset.Length();
        normal = length > PhysicsConstants.Epsilon ? offset / length : Vector3.UnitY;
        return length - shape.Radius;
    }

    /// <summary>The point of a shape nearest to a point; the point itself when inside.</summary>
    public static Vector3 ClosestPoint(in WorldShape shape, Vector3 point)
    {
        var distance = ToPoint(shape, point, out var normal);
        return distance <= 0f ? point : point - (normal * distance);
    }

    /// <summary>
    /// The gap between two shapes (negative: how deep they overlap) and the direction from b toward a along which
    /// they separate fastest. For two boxes the gap is a lower bound, exact whenever they overlap.
    /// </summary>
    public static float Between(in WorldShape a, in WorldShape b, out Vector3 normal)
    {
        if (a.IsRound && b.IsRound)
        {
            ClosestBetweenSegments(a.SegmentA, a.SegmentB, b.SegmentA, b.SegmentB, out var pa, out var pb);
            var offset = pa - pb;
            var length = offset.Length();
            normal = length > PhysicsConstants.Epsilon ? offset / length : Vector3.UnitY;
            return length - a.Radius - b.Radius;
        }
        if (a.IsRound)
        {
            return RoundToBox(a, b, out normal);
        }
        if (b.IsRound)
        {
            var gap = RoundToBox(b, a, out var n);
            normal = -n;
            return gap;
        }
        return BoxToBox(a, b, out normal);
    }

    /// <summary>
    /// Whether <see cref="Between"/> would report a gap that is not zero or more (an overlap, or no number at all),
    /// found with the same arithmetic but without the normal, stopping as soon as the answer is sure.
    /// </summary>
    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        if (a.IsRound && b.IsRound)
        {
            ClosestBetweenSegments(a.SegmentA, a.SegmentB, b.SegmentA, b.SegmentB, out var pa, out var pb);
            return !((pa - pb).Length() - a.Radius - b.Radius >= 0f);
        }
        if (a.IsRound)
        {
            return RoundOverlapsBox(a, b);
        }
        if (b.IsRound)
        {
            return RoundOverlapsBox(b, a);
        }
        return BoxOverlapsBox(a, b);
    }

    /// <summary>
    /// A round shape's ends decide most cases: an end inside the grown box is an overlap whatever the search finds
    /// in between, and a segment wholly beyond one face of the box by more than the radius stays apart at every
    /// point the search tries. Only the cases in between run the search.
    /// </summary>
    private static bool RoundOverlapsBox(in WorldShape round, in WorldShape box)
    {
        var a = round.SegmentA;
        var b = round.SegmentB;
        if ((b - a).LengthSquared() < PhysicsConstants.Epsilon)
        {
            return !(DistanceToBox(box, a) - round.Radius >= 0f);
        }
        if (DistanceToBox(box, a) - round.Radius < 0f || DistanceToBox(box, b) - round.Radius < 0f)
        {
            return true;
        }
        var qa = box.ToLocal(a);
        var qb = box.ToLocal(b);
        var h = box.HalfExtents;
        var clear = round.Radius + PhysicsConstants.SureSeparation;
        if (Beyond(qa.X, qb.X, h.X, clear) || Beyond(qa.Y, qb.Y, h.Y, clear) || Beyond(qa.Z, qb.Z, h.Z, clear))
        {
            return false;
        }
        return !(RoundToBox(round, box, out _) >= 0f);
    }

    private static bool Beyond(float a, float b, float half, float clear) =>
        MathF.Min(a, b) - half > clear || -MathF.Max(a, b) - half > clear;

    /// <summary><see cref="ToBox"/>'s distance alone.</summary>
    private static float DistanceToBox(in WorldShape box, Vector3 point)
    {
        var q = box.ToLocal(point);
        var h = box.HalfExtents;
        var d = new Vector3(MathF.Abs(q.X) - h.X, MathF.Abs(q.Y) - h.Y, MathF.Abs(q.Z) - h.Z);
        var outsideLength = Vector3.Max(d, Vector3.Zero).Length();
        if (outsideLength > 0f)
        {
            return outsideLength;
        }
        if (d.X >= d.Y && d.X >= d.Z)
        {
            return d.X;
        }
        return d.Y >= d.Z ? d.Y : d.Z;
    }

    /// <summary>
    /// <see cref="BoxToBox"/>'s gap is the largest over the axes, so one axis without overlap settles it. A point
    /// well inside both boxes puts every axis's gap below zero, which settles most overlapping pairs at once.
    /// </summary>
    private static bool BoxOverlapsBox(in WorldShape a, in WorldShape b)
    {
        if (a.IsSquare && b.IsSquare && (NearestPointWellInsideBoth(a, b) || NearestPointWellInsideBoth(b, a)))
        {
            return true;
        }
        var between = b.Center - a.Center;
        if (!AxisOverlaps(a, b, between, a.AxisX) || !AxisOverlaps(a, b, between, a.AxisY) || !AxisOverlaps(a, b, between, a.AxisZ)
            || !AxisOverlaps(a, b, between, b.AxisX) || !AxisOverlaps(a, b, between, b.AxisY) || !AxisOverlaps(a, b, between, b.AxisZ))
        {
            return false;
        }
        Span<Vector3> first = [a.AxisX, a.AxisY, a.AxisZ];
        Span<Vector3> second = [b.AxisX, b.AxisY, b.AxisZ];
        foreach (var i in first)
        {
            foreach (var j in second)
            {
                if (!AxisOverlaps(a, b, between, Vector3.Cross(i, j)))
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>
    /// Whether the point of the first box nearest to the other's centre, kept a sure margin inside the first box,
    /// lies well inside both. For square axes of unit length a point inside both boxes by the margin projects, on
    /// any unit axis, inside both boxes' reach by at least that margin, so every axis's gap is below zero however
    /// it is rounded. Boxes whose axes are not square are left to the full test.
    /// </summary>
    private static bool NearestPointWellInsideBoth(in WorldShape box, in WorldShape other)
    {
        var limit = box.HalfExtents - new Vector3(2f * PhysicsConstants.SureSeparation);
        if (limit.X < 0f || limit.Y < 0f || limit.Z < 0f)
        {
            return false;
        }
        var nearest = box.Center + box.ToWorldDirection(Vector3.Clamp(box.ToLocal(other.Center), -limit, limit));
        return WellInside(box, nearest) && WellInside(other, nearest);
    }

    private static bool WellInside(in WorldShape box, Vector3 point)
    {
        var q = box.ToLocal(point);
        var h = box.HalfExtents - new Vector3(PhysicsConstants.SureSeparation);
        return MathF.Abs(q.X) < h.X && MathF.Abs(q.Y) < h.Y && MathF.Abs(q.Z) < h.Z;
    }

    private static bool AxisOverlaps(in WorldShape a, in WorldShape b, Vector3 between, Vector3 axis)
    {
        var lengthSquared = axis.LengthSquared();
        if (lengthSquared < PhysicsConstants.Epsilon)
        {
            return true;
        }
        axis /= MathF.Sqrt(lengthSquared);
        var gap = MathF.Abs(Vector3.Dot(between, axis)) - Reach(a, axis) - Reach(b, axis);
        return !(gap >= 0f);
    }

    /// <summary>The gap from a round shape to a box; the normal points out of the box toward the round shape.</summary>
    private static float RoundToBox(in WorldShape round, in WorldShape box, out Vector3 normal)
    {
        var a = round.SegmentA;
        var b = round.SegmentB;
        if ((b - a).LengthSquared() < PhysicsConstants.Epsilon)
        {
            return ToBox(box, a, out normal) - round.Radius;
        }
        var low = 0f;
        var high = 1f;
        var x1 = high - (GoldenRatio * (high - low));
        var x2 = low + (GoldenRatio * (high - low));
        var f1 = ToBox(box, Vector3.Lerp(a, b, x1), out _);
        var f2 = ToBox(box, Vector3.Lerp(a, b, x2), out _);
        for (var i = 0; i < PhysicsConstants.SegmentSearchIterations; i++)
        {
            if (f1 <= f2)
            {
                high = x2;
                x2 = x1;
                f2 = f1;
                x1 = high - (GoldenRatio * (high - low));
                f1 = ToBox(box, Vector3.Lerp(a, b, x1), out _);
            }
            else
            {
                low = x1;
                x1 = x2;
                f1 = f2;
                x2 = low + (GoldenRatio * (high - low));
                f2 = ToBox(box, Vector3.Lerp(a, b, x2), out _);
            }
        }
        var best = ToBox(box, Vector3.Lerp(a, b, (low + high) * 0.5f), out normal);
        var atA = ToBox(box, a, out var normalA);
        if (atA < best)
        {
            best = atA;
            normal = normalA;
        }
        var atB = ToBox(box, b, out var normalB);
        if (atB < best)
        {
            best = atB;
            normal = normalB;
        }
        return best - round.Radius;
    }

    private static float BoxToBox(in WorldShape a, in WorldShape b, out Vector3 normal)
    {
        var between = b.Center - a.Center;
        var best = float.NegativeInfinity;
        normal = Vector3.UnitY;
        Span<Vector3> axes = stackalloc Vector3[15];
        axes[0] = a.AxisX;
        axes[1] = a.AxisY;
        axes[2] = a.AxisZ;
        axes[3] = b.AxisX;
        axes[4] = b.AxisY;
        axes[5] = b.AxisZ;
        var n = 6;
        for (var i = 0; i < 3; i++)
        {
            for (var j = 3; j < 6; j++)
            {
                axes[n++] = Vector3.Cross(axes[i], axes[j]);
            }
        }
        for (var i = 0; i < n; i++)
        {
            var axis = axes[i];
            var lengthSquared = axis.LengthSquared();
            if (lengthSquared < PhysicsConstants.Epsilon)
            {
                continue;
            }
            axis /= MathF.Sqrt(lengthSquared);
            var along = Vector3.Dot(between, axis);
            var gap = MathF.Abs(along) - Reach(a, axis) - Reach(b, axis);
            if (gap > best)
            {
                best = gap;
                normal = along > 0f ? -axis : axis;
            }
        }
        return best;
    }

    private static float Reach(in WorldShape box, Vector3 axis) =>
        (box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)))
        + (box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)))
        + (box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis)));

    /// <summary>
    /// How far a shape can move along a unit direction, up to a limit, before it comes within the contact skin of
    /// another and is heading into it. False when it gets through, or when it overlaps already and
    /// <paramref name="hitWhenStartingInside"/> is false.
    /// </summary>
    public static bool Sweep(in WorldShape moving, Vector3 direction, float limit, in WorldShape target, bool hitWhenStartingInside, out float distance, out Vector3 normal)
    {
        distance = 0f;
        for (var i = 0; i < PhysicsConstants.MaxAdvanceIterations; i++)
        {
            var gap = Between(moving.Translated(direction * distance), target, out normal);
            if (gap <= PhysicsConstants.ContactSkin)
            {
                if (gap < 0f && distance == 0f && !hitWhenStartingInside)
                {
                    return false;
                }
                return Vector3.Dot(direction, normal) < 0f;
            }
            distance += gap - (PhysicsConstants.ContactSkin * 0.5f);
            if (distance > limit)
            {
                return false;
            }
        }
        normal = Vector3.Zero;
        return false;
    }
}
