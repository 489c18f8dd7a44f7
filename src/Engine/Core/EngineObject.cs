namespace Courtside.Engine.Core;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null, so code that keeps
/// a reference can test it the way it tests a missing one.
/// </summary>
public abstract class EngineObject
{
    private static int nextId;

    protected EngineObject() => InstanceId = Interlocked.Increment(ref nextId);

    public int InstanceId { get; private set; }

    /// <summary>A copy made member by member takes a number of its own, so it is not taken for its original.</summary>
    internal void TakeNewInstanceId() => InstanceId = Interlocked.Increment(ref nextId);

    public abstract bool IsDestroyed { get; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aMissing = a is null || a.IsDestroyed;
        var bMissing = b is null || b.IsDestroyed;
        if (aMissing || bMissing)
        {
            return aMissing && bMissing;
        }
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => InstanceId;

    /// <summary>Destroys an object or a component at the end of this frame's updates.</summary>
    public static void Destroy(EngineObject? target) => World.Current.Destroy(target);

    /// <summary>Destroys an object or a component after a delay in game seconds.</summary>
    public static void Destroy(EngineObject? target, float delay) => World.Current.Destroy(target, delay);

    /// <summary>Destroys an object or a component now, also from inside its own handlers.</summary>
    public static void DestroyImmediate(EngineObject? target) => World.Current.DestroyImmediate(target);

    public static SceneObject Instantiate(SceneObject original, Transform? parent = null, bool worldPositionStays = false) =>
        World.Current.Instantiate(original, parent, worldPositionStays);

    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false)
        where T : Component =>
        World.Current.Instantiate(original, parent, worldPositionStays);

    public static void DontDestroyOnLoad(EngineObject target) => World.Current.Scenes.DontDestroyOnLoad(target);
}
