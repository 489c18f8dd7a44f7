using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Physics;

/// <summary>
/// Builds a solid ring (a hoop's rim) as a loop of capsules lying in the parent's local x-z plane around its
/// origin. Neighbouring capsules share their round ends, so a ball rolls around the ring without catching on joints.
/// </summary>
public static class RingColliderBuilder
{
    public const int DefaultSegments = 16;

    /// <summary>Adds an object named <paramref name="name"/> under the parent holding the segments; returns it.</summary>
    public static SceneObject Build(Transform parent, float ringRadius, float tubeRadius, int segments = DefaultSegments, string name = "Ring")
    {
        if (segments < 3)
        {
            throw new ArgumentOutOfRangeException(nameof(segments), segments, "A ring needs at least three segments.");
        }
        var ring = new SceneObject(name) { Layer = parent.SceneObject.Layer, Tag = parent.SceneObject.Tag };
        ring.Transform.SetParent(parent, worldPositionStays: false);
        var step = MathF.Tau / segments;
        for (var i = 0; i < segments; i++)
        {
            var from = PointOnRing(ringRadius, i * step);
            var to = PointOnRing(ringRadius, (i + 1) * step);
            var segment = new SceneObject($"{name}{i}") { Layer = ring.Layer, Tag = ring.Tag };
            segment.Transform.SetParent(ring.Transform, worldPositionStays: false);
            segment.Transform.LocalPosition = (from + to) * 0.5f;
            segment.Transform.LocalRotation = Rotations.LookRotation(to - from, Vector3.UnitY);
            var capsule = segment.AddComponent<CapsuleCollider>();
            capsule.Direction = CapsuleDirection.Z;
            capsule.Radius = tubeRadius;
            capsule.Height = Vector3.Distance(from, to) + (2f * tubeRadius);
        }
        return ring;
    }

    private static Vector3 PointOnRing(float radius, float angle) => new(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
}
