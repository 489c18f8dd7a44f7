namespace Courtside.Engine.Core;

/// <summary>
/// Values that other layers keep once per world, each in a slot number handed out once per process: a look-up is
/// an index into the world's own array, and the values go with the world.
/// </summary>
public sealed partial class World
{
    private static int localSlotCount;
    private readonly object localsGate = new();
    private object?[] locals = Array.Empty<object?>();

    /// <summary>A new slot for a value kept once per world; slots are never handed out twice.</summary>
    public static int NewLocalSlot() => Interlocked.Increment(ref localSlotCount) - 1;

    /// <summary>The value this world keeps in the slot; null while it keeps none.</summary>
    public object? GetLocal(int slot)
    {
        var kept = Volatile.Read(ref locals);
        return (uint)slot < (uint)kept.Length ? kept[slot] : null;
    }

    /// <summary>Keeps the value in the slot unless the slot holds one already; returns the one the slot holds after.</summary>
    public object GetOrAddLocal(int slot, object value)
    {
        lock (localsGate)
        {
            if (GetLocal(slot) is { } kept)
            {
                return kept;
            }
            var grown = locals;
            if ((uint)slot >= (uint)grown.Length)
            {
                grown = new object?[Math.Max(slot + 1, Volatile.Read(ref localSlotCount))];
                Array.Copy(locals, grown, locals.Length);
            }
            grown[slot] = value;
            Volatile.Write(ref locals, grown);
            return value;
        }
    }
}
