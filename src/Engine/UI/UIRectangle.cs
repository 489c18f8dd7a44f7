/*
 * Holds immutable box arithmetic for layout, clipping and hit tests; corners are stored as given,
 * so callers must keep Min at or below Max on both axes.
 */
using System.Numerics;

namespace Courtside.Engine.UI;

/// <summary>An axis-aligned rectangle in user-interface units (y grows upwards).</summary>
public readonly record struct UIRectangle(Vector2 Min, Vector2 Max)
{
    public static readonly UIRectangle Empty = new(Vector2.Zero, Vector2.Zero);

    public static UIRectangle FromCenter(Vector2 center, Vector2 size) => new(center - (size / 2f), center + (size / 2f));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2f;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons: rectangles sharing only an edge do not overlap, though Contains accepts
    /// points on that edge.
    /// </summary>
    public bool Overlaps(UIRectangle other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public UIRectangle Intersect(UIRectangle other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising max to min gives disjoint inputs zero size, not negative: X spans 0..2 and 5..8
        // yield 5..5.
        var max = Vector2.Max(min, Vector2.Min(Max, other.Max));
        return new UIRectangle(min, max);
    }

    /// <summary>
    /// Empty is not neutral here: as a point at the origin, it stretches the result to include (0,
    /// 0).
    /// </summary>
    public UIRectangle Encapsulate(UIRectangle other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public UIRectangle Offset(Vector2 by) => new(Min + by, Max + by);
}
