using System.Runtime.CompilerServices;
using Courtside.Engine.Scenes;

namespace Courtside.Engine.Core;

/// <summary>A named object of a scene: a transform, child objects and components.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    internal readonly List<Component> components = new();
    internal readonly World world;
    internal Scene? scene;
    internal bool activeSelf = true;
    internal bool activeInHierarchy;
    internal bool destroyed;
    internal bool destroyPending;
    private int layer;
    private HookMask? componentHooks;

    /// <summary>Creates an object at the root of the active scene (or a detached template while one is being built).</summary>
    public SceneObject(string name = "New Object")
        : this(World.Current, name)
    {
    }

    internal SceneObject(World world, string name)
    {
        this.world = world;
        Name = name;
        Transform = new Transform(this);
        world.AttachNew(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The render layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (value is < 0 or > 31)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Layers run from 0 to 31.");
            }
            layer = value;
        }
    }

    public Transform Transform { get; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>The scene the object belongs to; none for a template or a destroyed object.</summary>
    public Scene? Scene => scene;

    /// <summary>False while the object is a template held by the resources or is being built as one.</summary>
    public bool IsLive => scene is not null;

    public override bool IsDestroyed => destroyed;

    public World World => world;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The hooks that any of the components overrides, so callers can pass over objects with none of a kind.</summary>
    // Asked for every trigger contact each step: the known mask is returned without a call.
    internal HookMask ComponentHooks
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => componentHooks ?? GatherHooks();
    }

    private HookMask GatherHooks()
    {
        var mask = HookMask.None;
        foreach (var c in components)
        {
            mask |= c.Hooks;
        }
        componentHooks = mask;
        return mask;
    }

    /// <summary>Called whenever a component joins or leaves the list.</summary>
    internal void ComponentsChanged()
    {
        componentHooks = null;
        world.ComponentListChanged();
    }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value) => world.SetActive(this, value);

    public T AddComponent<T>()
        where T : Component, new() => (T)world.AddComponent(this, new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a component type that can be created.", nameof(type));
        }
        return world.AddComponent(this, (Component)Activator.CreateInstance(type)!);
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.destroyed)
            {
                return match;
            }
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
        {
            if (type.IsInstanceOfType(c) && !c.destroyed)
            {
                return c;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var found = new List<T>();
        GetComponents(found);
        return found;
    }

    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.destroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first component of this object or its descendants, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy && IsLive)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (var child in Transform.children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        GetComponentsInChildren(found, includeInactive);
        return found;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy && IsLive)
        {
            return;
        }
        GetComponents(results);
        foreach (var child in Transform.children)
        {
            child.SceneObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>The first component of this object or its ancestors, nearest first.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var o = t.SceneObject;
            if (includeInactive || o.activeInHierarchy || !o.IsLive)
            {
                var found = o.GetComponent<T>();
                if (found is not null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Finds an active object of the loaded scenes: by name, or by a path of names ("UI2D/2DCamera", a leading "/"
    /// starting at a root). The rest of a path may pass through inactive children, as in <see cref="Transform.Find"/>.
    /// </summary>
    public static SceneObject? Find(string nameOrPath) => World.Current.Find(nameOrPath);

    public static SceneObject? FindWithTag(string tag) => World.Current.FindWithTag(tag);

    public static T? FindObjectOfType<T>()
        where T : class => World.Current.FindObjectOfType<T>();

    public override string ToString() => destroyed ? $"{Name} (destroyed)" : Name;
}
