/*
 * Searches the loaded scenes for objects by name, path, tag or component type, and keeps the order
 * of root objects. The searches by name and tag run depth first in scene, root and sibling order,
 * pass over inactive subtrees and return the first hit.
 */
namespace Courtside.Engine.Core;

public sealed partial class World
{
    public SceneObject? Find(string nameOrPath)
    {
        var parts = nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            return null;
        }
        // A leading slash ties the path to the roots. Without it, roots are still tried first
        // across the loaded scenes, so a root match in a later scene wins over a nested one in an
        // earlier scene; only then may the path start at any depth.
        var fromRoot = nameOrPath.StartsWith('/');
        foreach (var scene in Scenes.LoadedScenes)
        {
            foreach (var root in scene.roots)
            {
                if (root.Name == parts[0] && root.activeInHierarchy && ResolveActive(root, parts) is { } hit)
                {
                    return hit;
                }
            }
        }
        if (fromRoot)
        {
            return null;
        }
        foreach (var scene in Scenes.LoadedScenes)
        {
            foreach (var root in scene.roots)
            {
                if (FindByName(root, parts) is { } hit)
                {
                    return hit;
                }
            }
        }
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var scene in Scenes.LoadedScenes)
        {
            foreach (var root in scene.roots)
            {
                if (FindFirst(root, o => o.Tag == tag) is { } hit)
                {
                    return hit;
                }
            }
        }
        return null;
    }

    /// <summary>The first component of a kind on an active object of the loaded scenes.</summary>
    public T? FindObjectOfType<T>()
        where T : class
    {
        foreach (var scene in Scenes.LoadedScenes)
        {
            foreach (var root in scene.roots)
            {
                var found = root.GetComponentInChildren<T>();
                if (found is not null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Gives -1 for an object without a scene, such as a template.
    /// </summary>
    internal int RootIndexOf(SceneObject o) => o.scene?.roots.IndexOf(o) ?? -1;

    internal void SetRootIndex(SceneObject o, int index)
    {
        if (o.scene is not { } scene)
        {
            return;
        }
        scene.roots.Remove(o);
        // Clamped after the removal: with five roots, index 9 becomes 4, the last place.
        scene.roots.Insert(Math.Clamp(index, 0, scene.roots.Count), o);
    }

    /// <summary>
    /// Starts at part 1, since the caller has matched part 0 against the start object. Checking
    /// only the last object is enough, as it is active in the hierarchy only under active
    /// ancestors.
    /// </summary>
    private static SceneObject? ResolveActive(SceneObject start, string[] parts)
    {
        var t = start.Transform;
        for (var i = 1; i < parts.Length && t is not null; i++)
        {
            t = t.FindChild(parts[i]);
        }
        return t is not null && t.SceneObject.activeInHierarchy ? t.SceneObject : null;
    }

    private static SceneObject? FindByName(SceneObject o, string[] parts)
    {
        if (!o.activeInHierarchy)
        {
            return null;
        }
        // A name match whose remaining path fails does not end the search; the children are tried
        // as new starting points.
        if (o.Name == parts[0] && ResolveActive(o, parts) is { } hit)
        {
            return hit;
        }
        foreach (var child in o.Transform.children)
        {
            if (FindByName(child.SceneObject, parts) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private static SceneObject? FindFirst(SceneObject o, Func<SceneObject, bool> match)
    {
        if (!o.activeInHierarchy)
        {
            return null;
        }
        if (match(o))
        {
            return o;
        }
        foreach (var child in o.Transform.children)
        {
            if (FindFirst(child.SceneObject, match) is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
