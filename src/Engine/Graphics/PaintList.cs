using System.Runtime.InteropServices;

namespace Courtside.Engine.Graphics;

/// <summary>
/// The draws of one frame onto one target, in drawing order: each with the pixels it may touch and a key of
/// everything that decides its pixels (the objects it draws and the numbers it draws them with).
/// </summary>
internal sealed class PaintList
{
    private readonly List<PaintOp> ops = new();
    private readonly List<int> keys = new();

    public int Count => ops.Count;

    public void Clear()
    {
        ops.Clear();
        keys.Clear();
    }

    public void Add(PaintRect rect, object? first, object? second, ReadOnlySpan<int> key, bool always = false)
    {
        ops.Add(new PaintOp(rect, first, second, keys.Count, key.Length, always));
        keys.AddRange(key);
    }

    /// <summary>
    /// The box of every pixel that can differ from the frame before: the draws paired by their place in the list,
    /// both rectangles of each pair that differs, and the rectangles of draws that one frame has and the other not.
    /// A pixel outside it is touched by the same draws in the same order in both frames.
    /// </summary>
    public PaintRect DamageSince(PaintList before)
    {
        var damage = default(PaintRect);
        var paired = Math.Min(Count, before.Count);
        for (var i = 0; i < paired; i++)
        {
            if (!Matches(i, before))
            {
                damage = damage.Union(ops[i].Rect).Union(before.ops[i].Rect);
            }
        }
        for (var i = paired; i < Count; i++)
        {
            damage = damage.Union(ops[i].Rect);
        }
        for (var i = paired; i < before.Count; i++)
        {
            damage = damage.Union(before.ops[i].Rect);
        }
        return damage;
    }

    /// <summary>Whether any draw differs from the frame before, wherever it lands.</summary>
    public bool DiffersFrom(PaintList before)
    {
        if (Count != before.Count)
        {
            return true;
        }
        for (var i = 0; i < Count; i++)
        {
            if (!Matches(i, before))
            {
                return true;
            }
        }
        return false;
    }

    private bool Matches(int i, PaintList before)
    {
        var a = ops[i];
        var b = before.ops[i];
        return !a.Always && !b.Always && a.Rect == b.Rect
            && ReferenceEquals(a.First, b.First) && ReferenceEquals(a.Second, b.Second)
            && KeyOf(a).SequenceEqual(before.KeyOf(b));
    }

    private ReadOnlySpan<int> KeyOf(in PaintOp op) => CollectionsMarshal.AsSpan(keys).Slice(op.KeyStart, op.KeyLength);

    /// <summary>One draw; an <paramref name="Always"/> draw counts as changed in every frame.</summary>
    private readonly record struct PaintOp(PaintRect Rect, object? First, object? Second, int KeyStart, int KeyLength, bool Always);
}
