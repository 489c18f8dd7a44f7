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
    private readonly ConditionalWeakTable<World, T> values = new();
    private readonly ConditionalWeakTable<World, T>.CreateValueCallback create;

    public WorldLocal(Func<T> create) => this.create = _ => create();

    /// <summary>The value of the current world, made now when it has none.</summary>
    // Asked many times each step: the callback is made once, not on every look-up.
    public T Value => values.GetValue(World.Current, create);

    /// <summary>The value of the current world when it has one; never makes one.</summary>
    public T? ValueOrNull => World.CurrentOrNull is { } world && values.TryGetValue(world, out var value) ? value : null;
}
