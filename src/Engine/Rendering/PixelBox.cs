using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>A rectangle of whole pixels of a drawing target, from its bottom-left corner as OpenGL counts them; empty when it has no area.</summary>
internal readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels added around a projected box, for the rounding of the triangles' edges.</summary>
    public const int Margin = 2;

    public static readonly PixelBox Empty = default;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public int XMax => X + Width;

    public int YMax => Y + Height;

    public PixelBox Union(PixelBox other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : FromEdges(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(XMax, other.XMax), Math.Max(YMax, other.YMax));

    public PixelBox Intersect(PixelBox other)
    {
        var box = FromEdges(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(XMax, other.XMax), Math.Min(YMax, other.YMax));
        return box.IsEmpty ? Empty : box;
    }

    public bool Overlaps(PixelBox other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// The pixels a world box covers on a target of this size seen through a view and projection, with a margin;
    /// the whole target when a corner lies at or behind the camera's plane, where a projection says nothing.
    /// </summary>
    public static PixelBox Covering(Bounds world, Matrix4x4 viewProjection, PixelBox target)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = world.Center + (world.Extents * new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f));
            var clip = Vector4.Transform(new Vector4(point, 1f), viewProjection);
            if (clip.W <= float.Epsilon)
            {
                return target;
            }
            var ndc = new Vector2(clip.X, clip.Y) / clip.W;
            min = Vector2.Min(min, ndc);
            max = Vector2.Max(max, ndc);
        }
        var x0 = target.X + ((min.X + 1f) * 0.5f * target.Width);
        var y0 = target.Y + ((min.Y + 1f) * 0.5f * target.Height);
        var x1 = target.X + ((max.X + 1f) * 0.5f * target.Width);
        var y1 = target.Y + ((max.Y + 1f) * 0.5f * target.Height);
        return FromEdges(Clamp(MathF.Floor(x0) - Margin), Clamp(MathF.Floor(y0) - Margin), Clamp(MathF.Ceiling(x1) + Margin), Clamp(MathF.Ceiling(y1) + Margin)).Intersect(target);
    }

    private static PixelBox FromEdges(int x0, int y0, int x1, int y1) => new(x0, y0, x1 - x0, y1 - y0);

    private static int Clamp(float edge) => (int)Math.Clamp(edge, int.MinValue / 2, int.MaxValue / 2);
}
