using Courtside.Engine.Core;

namespace Courtside.Client.Foundation;

/// <summary>
/// A value that exists once per engine world, made on first use. The client's "one for the whole process" state
/// (the state root, the tables, the buses, the managers' slots) lives here, so each world, and each test host,
/// has its own.
/// </summary>
public sealed class WorldLocal<T>
    where T : class
{
    // Asked many times each step: the value sits in the world's own slot, found by index.
    private readonly int slot = World.NewLocalSlot();
    private readonly Func<T> create;

    public WorldLocal(Func<T> create) => this.create = create;

    /// <summary>The value of the current world, made now when it has none.</summary>
    public T Value
    {
        get
        {
            var world = World.Current;
            return world.GetLocal(slot) as T ?? Make(world);
        }
    }

    /// <summary>The value of the current world when it has one; never makes one.</summary>
    public T? ValueOrNull => World.CurrentOrNull?.GetLocal(slot) as T;

    /// <summary>Makes the value; one kept meanwhile (by a look-up from inside the making) stays the world's.</summary>
    private T Make(World world) => (T)world.GetOrAddLocal(slot, create());
}
