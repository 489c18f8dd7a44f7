using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Match.HeadTop;

/// <summary>
/// Keeps the names over the players' heads readable: each frame the views are placed one after the other, and a
/// name is first moved inside the screen, then, while it would lie over a name placed before it or over something
/// drawn above the names (the display's buttons, the marks over the players' heads), moved by whole rows until it
/// lies clear: up first, then down once the rows up run out or reach the top of the screen. When no row is clear,
/// the nearest row where a slide sideways past what it lies over clears it is taken. The first frame of a new count
/// starts an empty stack and gathers that frame's obstacles once.
/// </summary>
public sealed class HeadTopStack
{
    /// <summary>Room kept between two stacked names.</summary>
    public const float Gap = 2f;

    /// <summary>At most this many rows either way: a crowd of players under the basket stacks no higher.</summary>
    public const int MaxRows = 5;

    private static readonly WorldLocal<HeadTopStack> Current = new(() => new HeadTopStack());

    private readonly List<UIRectangle> placed = [];
    private readonly List<UIRectangle> obstacles = [];
    private int frame = -1;

    public static HeadTopStack Get => Current.Value;

    /// <summary>
    /// How far the name whose box is <paramref name="box"/> (in the layer's units, y up) moves in frame
    /// <paramref name="now"/> to lie inside <paramref name="screen"/> and clear; <paramref name="gather"/> adds the
    /// frame's obstacles, called on its first name only.
    /// </summary>
    public Vector2 Place(int now, UIRectangle box, UIRectangle screen, Action<List<UIRectangle>> gather)
    {
        if (now != frame)
        {
            frame = now;
            placed.Clear();
            obstacles.Clear();
            gather(obstacles);
        }
        var start = box.Offset(Inside(box, screen));
        var step = box.Size.Y + Gap;
        var ups = 1;
        while (ups <= MaxRows && start.Max.Y + (ups * step) <= screen.Max.Y)
        {
            ups++;
        }
        var downs = 0;
        while (downs < MaxRows && start.Min.Y - ((downs + 1) * step) >= screen.Min.Y)
        {
            downs++;
        }
        for (var i = 0; i < ups + downs; i++)
        {
            var row = Row(start, step, ups, i);
            if (IsClear(row))
            {
                return Keep(row, box);
            }
        }
        for (var i = 0; i < ups + downs; i++)
        {
            if (Slid(Row(start, step, ups, i), screen) is { } slid)
            {
                return Keep(slid, box);
            }
        }
        return Keep(Row(start, step, ups, ups - 1), box);
    }

    /// <summary>The <paramref name="i"/>-th row tried: the rows up from the start first, then the rows down.</summary>
    private static UIRectangle Row(UIRectangle start, float step, int ups, int i) =>
        start.Offset(new Vector2(0f, i < ups ? i * step : (ups - 1 - i) * step));

    /// <summary>The row slid sideways just past one of the boxes it lies over, the least way that leaves it inside the screen and clear; none when no way does.</summary>
    private UIRectangle? Slid(UIRectangle row, UIRectangle screen)
    {
        UIRectangle? best = null;
        var least = float.MaxValue;
        SlidPast(placed, row, screen, ref best, ref least);
        SlidPast(obstacles, row, screen, ref best, ref least);
        return best;
    }

    private void SlidPast(List<UIRectangle> boxes, UIRectangle row, UIRectangle screen, ref UIRectangle? best, ref float least)
    {
        foreach (var other in boxes)
        {
            if (!other.Overlaps(row))
            {
                continue;
            }
            foreach (var by in (ReadOnlySpan<float>)[other.Min.X - Gap - row.Max.X, other.Max.X + Gap - row.Min.X])
            {
                var moved = row.Offset(new Vector2(by, 0f));
                if (MathF.Abs(by) < least && moved.Min.X >= screen.Min.X && moved.Max.X <= screen.Max.X && IsClear(moved))
                {
                    least = MathF.Abs(by);
                    best = moved;
                }
            }
        }
    }

    private bool IsClear(UIRectangle box)
    {
        foreach (var p in placed)
        {
            if (p.Overlaps(box))
            {
                return false;
            }
        }
        foreach (var o in obstacles)
        {
            if (o.Overlaps(box))
            {
                return false;
            }
        }
        return true;
    }

    private Vector2 Keep(UIRectangle at, UIRectangle box)
    {
        placed.Add(at);
        return at.Min - box.Min;
    }

    /// <summary>The least move that brings the box inside the screen; a box wider or taller than it keeps its left or bottom edge on it.</summary>
    private static Vector2 Inside(UIRectangle box, UIRectangle screen) =>
        new(Into(box.Min.X, box.Max.X, screen.Min.X, screen.Max.X), Into(box.Min.Y, box.Max.Y, screen.Min.Y, screen.Max.Y));

    private static float Into(float min, float max, float low, float high) =>
        min < low ? low - min : max > high ? MathF.Max(high - max, low - min) : 0f;
}
