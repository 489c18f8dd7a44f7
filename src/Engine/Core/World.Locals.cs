namespace Courtside.Engine.Core;

/// <summary>
/// Values that other layers keep once per world, each in a slot number handed out once per process: a look-up is
/// an index into the world's own array, and the values go with the world.
/// </summary>
public sealed partial class World
{
    private static int localSlotCount;
    private object?[] locals = Array.Empty<object?>();

    /// <summary>A new slot for a value kept once per world; slots are never handed out twice.</summary>
    public static int NewLocalSlot() => Interlocked.Increment(ref localSlotCount) - 1;

    /// <summary>The value this world keeps in the slot; null while it keeps none.</summary>
    public object? GetLocal(int slot) => (uint)slot < (uint)locals.Length ? locals[slot] : null;

    public void SetLocal(int slot, object value)
    {
        if ((uint)slot >= (uint)locals.Length)
        {
            Array.Resize(ref locals, Math.Max(slot + 1, Volatile.Read(ref localSlotCount)));
        }
        locals[slot] = value;
    }
}
