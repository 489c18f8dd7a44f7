/*
 * Supplies the component-wise Vector2 arithmetic that ValueTween uses for relative ends and
 * in-between values.
 */
using System.Numerics;

namespace Courtside.Engine.Tweens;

internal sealed class Vector2Tween : ValueTween<Vector2>
{
    public Vector2Tween(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration)
        : base(getter, setter, end, duration)
    {
    }

    /// <summary>
    /// With a (0, 0) and b (10, 4), t = 1.5 gives (15, 6).
    /// </summary>
    private protected override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + ((b - a) * t);

    private protected override Vector2 Add(Vector2 a, Vector2 b) => a + b;
}
