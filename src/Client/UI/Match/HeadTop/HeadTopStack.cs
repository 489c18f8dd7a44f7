using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Match.HeadTop;

/// <summary>
/// Keeps the names over the players' heads readable: each frame the views are placed one after the other, and a
/// name is first moved inside the screen, then, while it would lie over a name placed before it or over something
/// drawn above the names (the display's buttons, the marks over the players' heads), moved by whole rows until it
/// lies clear: up first, then down once the rows up reach the top of the screen. The first frame of a new count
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
        var inside = Inside(box, screen);
        var start = box.Offset(inside);
        var step = box.Size.Y + Gap;
        var chosen = start;
        for (var row = 0; row <= MaxRows; row++)
        {
            var up = start.Offset(new Vector2(0f, row * step));
            if (row > 0 && up.Max.Y > screen.Max.Y)
            {
                break;
            }
            chosen = up;
            if (IsClear(up))
            {
                return Keep(up, box);
            }
        }
        for (var row = 1; row <= MaxRows; row++)
        {
            var down = start.Offset(new Vector2(0f, -row * step));
            if (down.Min.Y < screen.Min.Y)
            {
                break;
            }
            if (IsClear(down))
            {
                return Keep(down, box);
            }
        }
        return Keep(chosen, box);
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
