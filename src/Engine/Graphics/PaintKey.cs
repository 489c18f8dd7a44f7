/*
 * Collects a draw's numbers into one flat run of ints through chained Add calls; FramePaint copies
 * the run into a PaintList, then clears it for the next draw.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Courtside.Engine.Graphics;

/// <summary>The numbers of one draw as it is recorded, written one after another; floats are kept by their bits.</summary>
internal sealed class PaintKey
{
    private readonly List<int> values = new();

    /// <summary>
    /// A view of the list's own storage, not a copy: use it before the next Add or Clear.
    /// </summary>
    public ReadOnlySpan<int> Values => CollectionsMarshal.AsSpan(values);

    public void Clear() => values.Clear();

    public PaintKey Add(int value)
    {
        values.Add(value);
        return this;
    }

    public PaintKey Add(bool value) => Add(value ? 1 : 0);

    /// <summary>
    /// Compared as bits, 0f and -0f differ, while a NaN equals the same NaN.
    /// </summary>
    public PaintKey Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    public PaintKey Add(Vector2 v) => Add(v.X).Add(v.Y);

    public PaintKey Add(Vector3 v) => Add(v.X).Add(v.Y).Add(v.Z);

    public PaintKey Add(Vector4 v) => Add(v.X).Add(v.Y).Add(v.Z).Add(v.W);

    public PaintKey Add(in Matrix4x4 m)
    {
        // Reads the 16 floats in place as one run from M11 to M44, row by row.
        values.AddRange(MemoryMarshal.Cast<float, int>(MemoryMarshal.CreateReadOnlySpan(ref Unsafe.AsRef(in m.M11), 16)));
        return this;
    }
}
