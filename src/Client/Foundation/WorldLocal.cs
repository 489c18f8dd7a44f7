using System.Runtime.CompilerServices;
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
            return Kept(world) ?? Make(world);
        }
    }

    /// <summary>The value of the current world when it has one; never makes one.</summary>
    public T? ValueOrNull => World.CurrentOrNull is { } world ? Kept(world) : null;

    /// <summary>
    /// The value the world keeps in this slot. Only <see cref="Make"/> fills the slot, with a <typeparamref name="T"/>,
    /// so the value needs no type test (a runtime call in code shared by every reference type).
    /// </summary>
    private T? Kept(World world) => Unsafe.As<T?>(world.GetLocal(slot));

    /// <summary>Makes the value; one kept meanwhile (by a look-up from inside the making) stays the world's.</summary>
    private T Make(World world) => (T)world.GetOrAddLocal(slot, create());
}
