using Courtside.Engine.Core;

namespace Courtside.Client.Foundation;

/// <summary>
/// Base of the single-instance managers: <see cref="Get"/> answers the live instance, else the first one on an active
/// object of the loaded scenes, else a new object named after the type carrying a new instance, on which
/// <see cref="Init"/> runs.
/// </summary>
public abstract class TSingleton<T> : Component
    where T : TSingleton<T>, new()
{
    private const string TempName = "TempName";

    private static readonly WorldLocal<Slot> Slots = new(() => new Slot());

    /// <summary>The one instance: found or created, never none.</summary>
    public static T Get
    {
        get
        {
            var slot = Slots.Value;
            if (slot.mInst is { } live && !live.IsDestroyed)
            {
                return live;
            }
            var found = World.Current.FindObjectOfType<T>();
            if (found is not null)
            {
                slot.mInst = found;
                return found;
            }
            var holder = new SceneObject(TempName);
            var created = holder.AddComponent<T>();
            slot.mInst = created;
            holder.Name = typeof(T).FullName ?? typeof(T).Name;
            created.Init();
            return created;
        }
    }

    /// <summary>Whether the instance exists and its object is active in the hierarchy; writing creates it when missing.</summary>
    public static bool Visible
    {
        get => Alive is { } inst && inst.SceneObject.ActiveInHierarchy;
        set => Get.SceneObject.SetActive(value);
    }

    public static bool IsExist => Alive is not null;

    /// <summary>The name under which the manager's template is known; empty unless a manager says otherwise.</summary>
    public virtual string ResName => string.Empty;

    private static T? Alive => Slots.ValueOrNull?.mInst is { IsDestroyed: false } inst ? inst : null;

    public static void DestroyInst()
    {
        if (Alive is not { } inst)
        {
            return;
        }
        inst.OnDestroyInst();
        DestroyImmediate(inst.SceneObject);
        Slots.Value.mInst = null;
    }

    /// <summary>Runs once on an instance that <see cref="Get"/> created, after its Awake and OnEnable.</summary>
    protected virtual void Init()
    {
    }

    protected virtual void OnDestroyInst()
    {
    }

    /// <summary>
    /// Holds the instance weakly: a live one is held by its scene, and one destroyed with its scene (the match's
    /// managers, once the lobby is loaded) must not keep that scene's objects and pictures until the next <see cref="Get"/>.
    /// </summary>
    private sealed class Slot
    {
        private WeakReference<T>? held;

        public T? mInst
        {
            get => held is not null && held.TryGetTarget(out var inst) ? inst : null;
            set => held = value is null ? null : new WeakReference<T>(value);
        }
    }
}
