/*
 * Supplies the Vector3 arithmetic for ValueTween, which keeps the start and end and calls the
 * setter.
 */
using System.Numerics;

namespace Courtside.Engine.Tweens;

internal sealed class Vector3Tween : ValueTween<Vector3>
{
    public Vector3Tween(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
        : base(getter, setter, end, duration)
    {
    }

    private protected override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + ((b - a) * t);

    /// <summary>
    /// A relative tween starting at (1, 2, 3) with amount (0, 5, 0) ends at (1, 7, 3).
    /// </summary>
    private protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;
}
