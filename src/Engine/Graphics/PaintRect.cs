namespace Courtside.Engine.Graphics;

/// <summary>A rectangle of window pixels, row 0 at the top; empty when its width or height is not positive.</summary>
internal readonly record struct PaintRect(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels added on every side of a shape's box, for the rasterizer's rounding at its edges.</summary>
    private const int EdgeMargin = 1;

    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PaintRect FromEdges(int left, int top, int right, int bottom) => new(left, top, right - left, bottom - top);

    /// <summary>The pixels a shape within these bounds may touch, inside <paramref name="within"/>; all of it when a bound is not a number.</summary>
    public static PaintRect Around(float minX, float minY, float maxX, float maxY, PaintRect within)
    {
        if (!float.IsFinite(minX) || !float.IsFinite(minY) || !float.IsFinite(maxX) || !float.IsFinite(maxY))
        {
            return within;
        }
        var left = (int)MathF.Max(MathF.Floor(minX) - EdgeMargin, within.X);
        var top = (int)MathF.Max(MathF.Floor(minY) - EdgeMargin, within.Y);
        var right = (int)MathF.Min(MathF.Ceiling(maxX) + EdgeMargin, within.Right);
        var bottom = (int)MathF.Min(MathF.Ceiling(maxY) + EdgeMargin, within.Bottom);
        return right > left && bottom > top ? FromEdges(left, top, right, bottom) : default;
    }

    public PaintRect Union(PaintRect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : FromEdges(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    public PaintRect Intersect(PaintRect other)
    {
        var r = FromEdges(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));
        return r.IsEmpty ? default : r;
    }
}
