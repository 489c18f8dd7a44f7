using System.Runtime.CompilerServices;

namespace Courtside.Engine.Physics;

/// <summary>
/// Some of the broad phase's sorted entries by column, in their sort order and padded by a block, for testing one
/// entry against four later ones at a time. <see cref="After"/> gives, for each sort rank, the first of them that
/// comes later.
/// </summary>
internal sealed class SweepColumns
{
    private const int Lanes = 4;

    public float[] Lows = Array.Empty<float>();
    public float[] MinX = Array.Empty<float>();
    public float[] MinY = Array.Empty<float>();
    public float[] MinZ = Array.Empty<float>();
    public float[] MaxX = Array.Empty<float>();
    public float[] MaxY = Array.Empty<float>();
    public float[] MaxZ = Array.Empty<float>();
    public uint[] LayerBits = Array.Empty<uint>();
    public uint[] TouchedLayers = Array.Empty<uint>();

    /// <summary>The instance id of the root under which each entry's collider was declared apart; 0 for none.</summary>
    public int[] IgnoredWithin = Array.Empty<int>();

    /// <summary>The index of each column's entry in the broad phase's entries.</summary>
    public int[] Entries = Array.Empty<int>();
    public int[] After = Array.Empty<int>();
    public int Count;

    /// <summary>Empties the columns, making room for as many entries as the broad phase holds.</summary>
    public void Begin(int capacity)
    {
        Count = 0;
        if (Lows.Length >= capacity + Lanes)
        {
            return;
        }
        var size = capacity + Lanes;
        Lows = new float[size];
        MinX = new float[size];
        MinY = new float[size];
        MinZ = new float[size];
        MaxX = new float[size];
        MaxY = new float[size];
        MaxZ = new float[size];
        LayerBits = new uint[size];
        TouchedLayers = new uint[size];
        IgnoredWithin = new int[size];
        Entries = new int[size];
        After = new int[size];
    }

    /// <summary>Adds the entry at the given index of the broad phase's entries; entries come in sort order.</summary>
    // Called for every entry of every step, up to four times.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(in SweepAndPrune.Entry e, int index)
    {
        Lows[Count] = e.Low;
        MinX[Count] = e.Min.X;
        MinY[Count] = e.Min.Y;
        MinZ[Count] = e.Min.Z;
        MaxX[Count] = e.Max.X;
        MaxY[Count] = e.Max.Y;
        MaxZ[Count] = e.Max.Z;
        LayerBits[Count] = e.LayerBit;
        TouchedLayers[Count] = e.TouchedLayers;
        IgnoredWithin[Count] = e.IgnoredWithinId;
        Entries[Count] = index;
        Count++;
    }

    /// <summary>Notes where the entries later than the given rank begin; called for every rank once it is added or passed over.</summary>
    public void Passed(int rank) => After[rank] = Count;
}
