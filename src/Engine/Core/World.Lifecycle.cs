/*
 * Drives objects and components through waking, running, sleeping and destruction. Changes of
 * activity, parent or scene end in ApplyHierarchyActive, which walks the tree with Activate or
 * Deactivate; these reach components through Wake, Enable and Disable. Hooks can change the tree
 * in the middle of a walk, so flags are set before hooks run, loops go over snapshots and state is
 * checked again afterwards. Destroy only queues its target, and FlushDestroys carries the queue
 * out.
 */
using Courtside.Engine.Logging;
using Courtside.Engine.Scenes;

namespace Courtside.Engine.Core;

public sealed partial class World
{
    internal bool BuildingTemplate => templateDepth > 0;

    /// <summary>Grows with every re-parenting and destruction of an object, so bone lookups by path know when to look again.</summary>
    internal int HierarchyVersion { get; private set; }

    /// <summary>Grows whenever a component joins or leaves an object, so lookups by component type know when to look again.</summary>
    internal int ComponentsVersion { get; private set; }

    internal void ComponentListChanged() => ComponentsVersion++;

    /// <summary>While the returned scope lives, new objects are detached templates that no hook reaches.</summary>
    internal TemplateScope BuildTemplates() => new(this);

    internal void AttachNew(SceneObject o)
    {
        if (BuildingTemplate)
        {
            return;
        }
        var scene = Scenes.ActiveScene;
        o.scene = scene;
        scene.roots.Add(o);
        // Only the flag is set, with no walk through Activate: components added later are woken by
        // AddComponent when it finds the object active.
        o.activeInHierarchy = o.activeSelf && scene.IsLoaded;
    }

    internal Component AddComponent(SceneObject o, Component c)
    {
        if (o.destroyed)
        {
            throw new InvalidOperationException($"Cannot add a component to the destroyed object {o.Name}.");
        }
        // Owner and list entry come before Wake, because RefreshRunning reads the owner and Awake
        // may look at the object's components. On an inactive object the component sleeps until
        // Activate reaches it.
        c.owner = o;
        o.components.Add(c);
        o.ComponentsChanged();
        if (o.activeInHierarchy)
        {
            Wake(c);
        }
        return c;
    }

    internal void SetActive(SceneObject o, bool value)
    {
        if (o.destroyed || o.activeSelf == value)
        {
            return;
        }
        o.activeSelf = value;
        // A root takes its state from its scene. A template has no scene, so switching on its root
        // changes activeSelf alone and wakes nothing.
        var parentActive = o.Transform.Parent is { } p ? p.SceneObject.activeInHierarchy : o.scene is { IsLoaded: true };
        ApplyHierarchyActive(o, value && parentActive);
    }

    internal void SetParent(Transform t, Transform? parent, bool worldPositionStays, int index = -1)
    {
        var o = t.SceneObject;
        if (o.destroyed)
        {
            return;
        }
        // IsChildOf is also true for the same transform, so parenting an object to itself throws
        // too.
        if (parent is not null && parent.IsChildOf(t))
        {
            throw new InvalidOperationException($"Cannot move {o.Name} under its own descendant {parent.Name}.");
        }
        // With an explicit index the call goes on even under the same parent, as it then reorders
        // the siblings.
        if (ReferenceEquals(t.Parent, parent) && index < 0)
        {
            return;
        }
        if (t.Parent is null)
        {
            // Must run before SetSceneOfTree overwrites o.scene, or the entry would stay in the
            // old scene's roots.
            o.scene?.roots.Remove(o);
        }
        t.ReplaceParent(parent, worldPositionStays, index);
        HierarchyVersion++;
        // A detached object stays in its current scene and joins the end of the roots; the index
        // counts only under a parent.
        var scene = parent is null ? o.scene : parent.SceneObject.scene;
        if (parent is null && scene is not null)
        {
            scene.roots.Add(o);
        }
        SetSceneOfTree(o, scene);
        var parentActive = parent is null ? scene is { IsLoaded: true } : parent.SceneObject.activeInHierarchy;
        // Comes last because it can run hooks, which should find links, roots and scenes already
        // consistent.
        ApplyHierarchyActive(o, o.activeSelf && parentActive);
    }

    /// <summary>
    /// Brings running in line with enabled and the owner's activity. Calling it again without a
    /// change does nothing, so OnEnable and OnDisable alternate.
    /// </summary>
    internal void RefreshRunning(Component c)
    {
        if (c.destroyed || c.owner is null)
        {
            return;
        }
        var shouldRun = c.enabled && c.owner.activeInHierarchy;
        if (shouldRun && !c.running)
        {
            Enable(c);
        }
        else if (!shouldRun && c.running)
        {
            Disable(c);
        }
    }

    /// <summary>Moves an object tree to a scene (or none, for templates) and wakes or sleeps it to match.</summary>
    internal void MoveToScene(SceneObject root, Scene? scene)
    {
        if (root.Transform.Parent is not null)
        {
            throw new InvalidOperationException($"Only root objects change scenes; {root.Name} has a parent.");
        }
        root.scene?.roots.Remove(root);
        scene?.roots.Add(root);
        SetSceneOfTree(root, scene);
        ApplyHierarchyActive(root, root.activeSelf && scene is { IsLoaded: true });
    }

    private static void SetSceneOfTree(SceneObject o, Scene? scene)
    {
        o.scene = scene;
        foreach (var child in o.Transform.children)
        {
            SetSceneOfTree(child.SceneObject, scene);
        }
    }

    private void ApplyHierarchyActive(SceneObject o, bool active)
    {
        if (o.activeInHierarchy == active || o.destroyed)
        {
            return;
        }
        if (active)
        {
            Activate(o);
        }
        else
        {
            Deactivate(o);
        }
    }

    private void Activate(SceneObject o)
    {
        if (!o.activeSelf || o.destroyed)
        {
            return;
        }
        o.activeInHierarchy = true;
        // A snapshot, since Awake and OnEnable may add or remove components. One added meanwhile
        // is woken by AddComponent, as the object already counts as active.
        foreach (var c in o.components.ToArray())
        {
            // A hook may have switched this object off again; the rest is then left for the next
            // activation.
            if (!o.activeInHierarchy)
            {
                return;
            }
            if (c.owner == o)
            {
                Wake(c);
            }
        }
        foreach (var child in o.Transform.children.ToArray())
        {
            if (!o.activeInHierarchy)
            {
                return;
            }
            // A hook may have moved the child elsewhere, where SetParent has already settled its
            // state.
            if (ReferenceEquals(child.Parent, o.Transform))
            {
                Activate(child.SceneObject);
            }
        }
    }

    private void Deactivate(SceneObject o)
    {
        if (!o.activeInHierarchy)
        {
            return;
        }
        // Cleared before the hooks, so a component re-enabled from OnDisable is not started again
        // by RefreshRunning.
        o.activeInHierarchy = false;
        foreach (var c in o.components.ToArray())
        {
            if (c.running)
            {
                Disable(c);
            }
            Routines.StopAll(c);
        }
        foreach (var child in o.Transform.children.ToArray())
        {
            Deactivate(child.SceneObject);
        }
    }

    private void Wake(Component c)
    {
        if (c.destroyed)
        {
            return;
        }
        if (!c.awakened)
        {
            // Set before the call, so an Awake that switches its object off and on does not run a
            // second time. Awake also runs on a disabled component; OnEnable waits for enabled.
            c.awakened = true;
            RunHook(c, static x => x.Awake());
        }
        RefreshRunning(c);
    }

    private void Enable(Component c)
    {
        c.running = true;
        if (c is IDrawable drawable)
        {
            drawables.Add(drawable);
        }
        RunHook(c, static x => x.OnEnable());
        // OnEnable may have disabled or destroyed the component; registering it now would leave
        // hooks on something that no longer runs.
        if (!c.running || c.destroyed)
        {
            return;
        }
        if (c.started)
        {
            RegisterHooks(c);
        }
        else if (!c.startQueued)
        {
            // Keeps a component that is switched off and on before its start from being queued
            // twice.
            c.startQueued = true;
            pendingStarts.Add(c);
        }
    }

    private void Disable(Component c)
    {
        c.running = false;
        UnregisterHooks(c);
        if (c is IDrawable drawable)
        {
            drawables.Remove(drawable);
        }
        RunHook(c, static x => x.OnDisable());
    }

    /// <summary>
    /// Marks and queues the target; the work happens in FlushDestroys. Null, already queued and
    /// already destroyed targets are ignored.
    /// </summary>
    public void Destroy(EngineObject? target)
    {
        switch (target)
        {
            case null:
                return;
            case SceneObject { destroyed: false, destroyPending: false } o:
                o.destroyPending = true;
                pendingDestroys.Add(o);
                return;
            case Component { destroyed: false, destroyPending: false } c:
                c.destroyPending = true;
                pendingDestroys.Add(c);
                return;
            case Transform t:
                Log.Error($"Cannot destroy the transform of {t.Name}; destroy its object instead.");
                return;
        }
    }

    public void Destroy(EngineObject? target, float delay)
    {
        if (target is null)
        {
            return;
        }
        if (delay <= 0f)
        {
            Destroy(target);
            return;
        }
        TimedCalls.ScheduleDestroy(target, delay);
    }

    public void DestroyImmediate(EngineObject? target)
    {
        switch (target)
        {
            case SceneObject o:
                DestroyObject(o);
                return;
            case Component c:
                DestroyComponent(c);
                return;
            case Transform t:
                Log.Error($"Cannot destroy the transform of {t.Name}; destroy its object instead.");
                return;
        }
    }

    internal void FlushDestroys()
    {
        // Count is read on each turn, so targets queued by hooks meanwhile go in the same pass:
        // with two queued, a third added by the first one's OnDestroy is handled at i = 2.
        for (var i = 0; i < pendingDestroys.Count; i++)
        {
            DestroyImmediate(pendingDestroys[i]);
        }
        pendingDestroys.Clear();
    }

    private void DestroyObject(SceneObject o)
    {
        if (o.destroyed)
        {
            return;
        }
        if (o.activeInHierarchy)
        {
            // Runs OnDisable across the tree before any object in it is marked destroyed.
            Deactivate(o);
        }
        MarkDestroyed(o);
        HierarchyVersion++;
        var parent = o.Transform.Parent;
        if (parent is null)
        {
            o.scene?.roots.Remove(o);
        }
        else
        {
            parent.children.Remove(o.Transform);
        }
        SetSceneOfTree(o, null);
    }

    private void MarkDestroyed(SceneObject o)
    {
        // Set before the components finish, so an OnDestroy that tries to add a component to this
        // object gets an exception.
        o.destroyed = true;
        foreach (var c in o.components.ToArray())
        {
            FinishComponent(c);
        }
        foreach (var child in o.Transform.children.ToArray())
        {
            MarkDestroyed(child.SceneObject);
        }
    }

    private void DestroyComponent(Component c)
    {
        if (c.destroyed)
        {
            return;
        }
        if (c.running)
        {
            Disable(c);
        }
        // The component is still in its owner's list while OnDestroy runs, and is removed after
        // it.
        FinishComponent(c);
        if (c.owner is { } owner)
        {
            owner.components.Remove(c);
            owner.ComponentsChanged();
        }
    }

    private void FinishComponent(Component c)
    {
        if (c.destroyed)
        {
            return;
        }
        c.destroyed = true;
        Routines.StopAll(c);
        TimedCalls.CancelAll(c);
        // A component whose object was never active has had no Awake, so it gets no OnDestroy
        // either.
        if (c.awakened)
        {
            RunHook(c, static x => x.OnDestroy());
        }
    }

    /// <summary>
    /// Scopes may nest: with two open, the depth is 2 and building goes on until both are disposed.
    /// Dispose each scope exactly once, as every call subtracts one.
    /// </summary>
    internal readonly struct TemplateScope : IDisposable
    {
        private readonly World world;

        public TemplateScope(World world)
        {
            this.world = world;
            world.templateDepth++;
        }

        public void Dispose() => world.templateDepth--;
    }
}
