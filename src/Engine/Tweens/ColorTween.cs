/*
 * Supplies the colour arithmetic for ValueTween, working on all four channels, alpha included.
 * Neither method clamps, so an eased t of 1.1 gives channels beyond the end colour.
 */
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Tweens;

internal sealed class ColorTween : ValueTween<Color>
{
    public ColorTween(Func<Color> getter, Action<Color> setter, Color end, float duration)
        : base(getter, setter, end, duration)
    {
    }

    private protected override Color Lerp(Color a, Color b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));

    private protected override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
}
