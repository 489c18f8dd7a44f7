namespace Courtside.Engine.Core;

/// <summary>The originals of an instantiated tree and their copies.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<EngineObject, EngineObject> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>The copy of an object, transform or component of the copied tree, or the reference itself when outside it.</summary>
    public T Map<T>(T original)
        where T : EngineObject =>
        copies.TryGetValue(original, out var copy) ? (T)copy : original;

    internal object? MapAny(object? value) =>
        value is EngineObject e && copies.TryGetValue(e, out var copy) ? copy : value;

    internal void Add(EngineObject original, EngineObject copy) => copies[original] = copy;
}
