/*
 * Finds the first point where a ray meets a shape's surface, working in closed form rather than by
 * stepping along the ray. Cast rejects origins in or on the shape, then sends boxes to a slab test
 * in the box's own axes and other shapes to tests against end spheres and, for capsules, the
 * cylinder side between them. Each test reports its entry distance, and the nearest one wins.
 * Nothing is kept between calls.
 */
using System.Numerics;

namespace Courtside.Engine.Physics;

/// <summary>Where a ray first enters a shape. A ray that starts inside a shape does not hit it.</summary>
internal static class ShapeRaycast
{
    /// <summary>
    /// The direction must have unit length, because the sphere and cylinder equations leave out its
    /// squared length. The distance and normal mean something only when the result is true: a hit
    /// beyond maxDistance returns false with both still filled in.
    /// </summary>
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        normal = Vector3.Zero;
        distance = 0f;
        if (ShapeDistance.ToPoint(shape, origin, out _) <= 0f)
        {
            return false;
        }
        var hit = shape.Kind == ShapeKind.Box
            ? Box(shape, origin, direction, out distance, out normal)
            : Round(shape, origin, direction, out distance, out normal);
        return hit && distance <= maxDistance;
    }

    /// <summary>
    /// A capsule's surface is pieced together from two spheres and a cylinder side, so the smallest
    /// entry distance among them is where the ray meets the whole. The normal then points from the
    /// nearest point of the core segment to the hit.
    /// </summary>
    private static bool Round(in WorldShape shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var best = float.PositiveInfinity;
        if (Sphere(shape.SegmentA, shape.Radius, origin, direction, out var t))
        {
            best = t;
        }
        if (shape.Kind == ShapeKind.Capsule)
        {
            if (Sphere(shape.SegmentB, shape.Radius, origin, direction, out t) && t < best)
            {
                best = t;
            }
            if (Cylinder(shape.SegmentA, shape.SegmentB, shape.Radius, origin, direction, out t) && t < best)
            {
                best = t;
            }
        }
        distance = best;
        if (float.IsPositiveInfinity(best))
        {
            normal = Vector3.Zero;
            return false;
        }
        var point = origin + (direction * best);
        var core = ShapeDistance.ClosestOnSegment(point, shape.SegmentA, shape.SegmentB);
        normal = Vector3.Normalize(point - core);
        return true;
    }

    private static bool Sphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, out float distance)
    {
        var offset = origin - center;
        var b = Vector3.Dot(offset, direction);
        var c = offset.LengthSquared() - (radius * radius);
        var discriminant = (b * b) - c;
        // The smaller root is the entry point; it is negative when the sphere lies behind the
        // origin. With radius 1 at zero, origin (-3, 0, 0) and direction +X, b is -3, c is 8 and
        // the discriminant 1, giving 3 - 1 = 2.
        distance = discriminant < 0f ? 0f : -b - MathF.Sqrt(discriminant);
        return discriminant >= 0f && distance >= 0f;
    }

    /// <summary>The side of the cylinder between a capsule's end centres.</summary>
    private static bool Cylinder(Vector3 a, Vector3 b, float radius, Vector3 origin, Vector3 direction, out float distance)
    {
        distance = 0f;
        var axis = b - a;
        var axisLengthSquared = axis.LengthSquared();
        var axisAlongRay = Vector3.Dot(axis, direction);
        var qa = axisLengthSquared - (axisAlongRay * axisAlongRay);
        // A ray parallel to the axis cannot enter through the side, and qa, the divisor below,
        // would be near zero; the end spheres decide that case.
        if (qa < PhysicsConstants.Epsilon || axisLengthSquared < PhysicsConstants.Epsilon)
        {
            return false;
        }
        var fromA = origin - a;
        var axisAlongOrigin = Vector3.Dot(axis, fromA);
        var qb = (axisLengthSquared * Vector3.Dot(direction, fromA)) - (axisAlongOrigin * axisAlongRay);
        var qc = (axisLengthSquared * fromA.LengthSquared()) - (axisAlongOrigin * axisAlongOrigin) - (radius * radius * axisLengthSquared);
        var discriminant = (qb * qb) - (qa * qc);
        if (discriminant < 0f)
        {
            return false;
        }
        distance = (-qb - MathF.Sqrt(discriminant)) / qa;
        // This position along the axis is scaled by the axis length, so the side runs from 0 to
        // axisLengthSquared. Hits outside that range are left to the end spheres.
        var along = axisAlongOrigin + (distance * axisAlongRay);
        return distance >= 0f && along > 0f && along < axisLengthSquared;
    }

    private static bool Box(in WorldShape box, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var o = box.ToLocal(origin);
        var d = new Vector3(Vector3.Dot(direction, box.AxisX), Vector3.Dot(direction, box.AxisY), Vector3.Dot(direction, box.AxisZ));
        var h = box.HalfExtents;
        var near = float.NegativeInfinity;
        var far = float.PositiveInfinity;
        var entryAxis = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            var oi = Component(o, axis);
            var di = Component(d, axis);
            var hi = Component(h, axis);
            // A ray parallel to this pair of faces either misses the box or is not limited by
            // them; skipping also avoids dividing by almost zero.
            if (MathF.Abs(di) < PhysicsConstants.Epsilon)
            {
                if (MathF.Abs(oi) > hi)
                {
                    distance = 0f;
                    normal = Vector3.Zero;
                    return false;
                }
                continue;
            }
            var t1 = (-hi - oi) / di;
            var t2 = (hi - oi) / di;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }
            if (t1 > near)
            {
                near = t1;
                entryAxis = axis;
            }
            far = MathF.Min(far, t2);
        }
        distance = near;
        // The ray must enter the last slab before it leaves any. With half extents of 1, local
        // origin (-3, 0.5, 0) and direction +X, near is 2 and far is 4, a hit on the -X face.
        if (near > far || near < 0f)
        {
            normal = Vector3.Zero;
            return false;
        }
        var sign = -MathF.Sign(Component(d, entryAxis));
        var local = entryAxis switch
        {
            0 => new Vector3(sign, 0f, 0f),
            1 => new Vector3(0f, sign, 0f),
            _ => new Vector3(0f, 0f, sign),
        };
        normal = box.ToWorldDirection(local);
        return true;
    }

    private static float Component(Vector3 v, int axis) => axis switch
    {
        0 => v.X,
        1 => v.Y,
        _ => v.Z,
    };
}
