using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Client.Foundation;

/// <summary>Floor-plane (x-z) distance and heading formulas of the court.</summary>
public static class MathUtils
{
    public const float Rad2Deg = 57.29578f;

    /// <summary>The heading of the target in the source's own frame: 0 ahead, positive to its right, in -180..180.</summary>
    public static float FindAngle(Transform source, Vector3 target)
    {
        var local = source.InverseTransformPoint(target);
        return MathF.Atan2(local.X, local.Z) * Rad2Deg;
    }

    /// <summary>The world heading from source to target, from +z towards +x; heights ignored.</summary>
    public static float FindAngle(Vector3 source, Vector3 target)
    {
        var d = target - source;
        return MathF.Atan2(d.X, d.Z) * Rad2Deg;
    }

    public static float Find2DDis(Vector3 p, Vector3 q)
    {
        var dx = p.X - q.X;
        var dz = p.Z - q.Z;
        return MathF.Sqrt((dx * dx) + (dz * dz));
    }

    public static Vector2 Convert2D(Vector3 value) => new(value.X, value.Z);
}
