using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Client.Foundation.AI;

public static class TransformExtension
{
    /// <summary>Whether a point lies in the horizontal fan in front of the source: both limits inclusive, heights ignored.</summary>
    public static bool IsInFanArea(this Transform source, Vector3 target, float fanDis, float fanAngle)
    {
        var angle = MathUtils.FindAngle(source, target);
        var distance = MathUtils.Find2DDis(source.Position, target);
        return MathF.Abs(angle) <= fanAngle * 0.5f && distance <= fanDis;
    }
}
