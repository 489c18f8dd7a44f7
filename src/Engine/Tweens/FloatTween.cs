/*
 * Supplies plain number arithmetic for ValueTween; Lerp leaves t unclamped, so overshooting eases
 * go past the end value.
 */
namespace Courtside.Engine.Tweens;

internal sealed class FloatTween : ValueTween<float>
{
    public FloatTween(Func<float> getter, Action<float> setter, float end, float duration)
        : base(getter, setter, end, duration)
    {
    }

    private protected override float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private protected override float Add(float a, float b) => a + b;
}
