using System.Numerics;

namespace Courtside.Engine.UI.Rendering;

/// <summary>The region a panel lets its widgets draw in, in screen pixels (y down), with soft edges when softness is set.</summary>
public readonly record struct UIClip(bool Active, float Left, float Top, float Right, float Bottom, float SoftX, float SoftY)
{
    public static readonly UIClip None = new(false, 0f, 0f, 0f, 0f, 0f, 0f);

    public bool Contains(Vector2 p) => !Active || (p.X >= Left && p.X <= Right && p.Y >= Top && p.Y <= Bottom);

    public UIClip Intersect(UIClip inner)
    {
        if (!Active)
        {
            return inner;
        }
        if (!inner.Active)
        {
            return this;
        }
        var left = MathF.Max(Left, inner.Left);
        var top = MathF.Max(Top, inner.Top);
        return new UIClip(true, left, top, MathF.Max(left, MathF.Min(Right, inner.Right)), MathF.Max(top, MathF.Min(Bottom, inner.Bottom)), MathF.Max(SoftX, inner.SoftX), MathF.Max(SoftY, inner.SoftY));
    }

    /// <summary>How much of a point's alpha survives the soft edges: 1 inside, falling to 0 at the border.</summary>
    public float Fade(Vector2 p)
    {
        if (!Active)
        {
            return 1f;
        }
        var fx = SoftX <= 0f ? 1f : Math.Clamp(MathF.Min(p.X - Left, Right - p.X) / SoftX, 0f, 1f);
        var fy = SoftY <= 0f ? 1f : Math.Clamp(MathF.Min(p.Y - Top, Bottom - p.Y) / SoftY, 0f, 1f);
        return MathF.Min(fx, fy);
    }
}
