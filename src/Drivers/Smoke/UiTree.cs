using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Smoke;

/// <summary>Looks up widgets of the live interface by their object path, and where a pointer must go to press one.</summary>
public static class UiTree
{
    /// <summary>A widget counts as shown from this drawn alpha on; fading screens are waited out.</summary>
    public const float ShownAlpha = 0.95f;

    /// <summary>
    /// The first active widget whose object path ends with <paramref name="path"/> (whole names, "/" between them),
    /// searched through every live root, topmost root first.
    /// </summary>
    public static UIWidget? Find(World world, string path)
    {
        var roots = world.GetSystem<UISystem>().Roots;
        for (var r = roots.Count - 1; r >= 0; r--)
        {
            if (roots[r] is { IsActiveAndEnabled: true } root && Search(root.Transform, path) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Whether an active object at the path has a widget drawn at full alpha below it.</summary>
    public static bool IsShown(World world, string path)
    {
        foreach (var root in world.GetSystem<UISystem>().Roots)
        {
            if (root.IsActiveAndEnabled && FindNode(root.Transform, path) is { } node && IsShown(node.SceneObject))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether an object has a widget drawn at full alpha below it.</summary>
    public static bool IsShown(SceneObject node) =>
        node.ActiveInHierarchy
        && node.GetComponentsInChildren<UIWidget>().Any(w => w.IsActiveAndEnabled && w.FinalAlpha >= ShownAlpha && w is UISprite or UILabel or UITexture);

    /// <summary>
    /// The window pixel at the centre of a widget when a press there would reach it (or one of its children): it is
    /// laid out, drawn at full alpha and no other widget covers its centre. None while it cannot be pressed.
    /// </summary>
    public static Vector2? PressPoint(World world, UIWidget widget)
    {
        if (widget.IsDestroyed || !widget.IsActiveAndEnabled || widget.Root is not { } root || widget.FinalAlpha < ShownAlpha)
        {
            return null;
        }
        var centre = root.RootToScreenPoint(widget.RootRect.Center);
        if (centre.X < 0f || centre.Y < 0f || centre.X >= world.ScreenWidth || centre.Y >= world.ScreenHeight)
        {
            return null;
        }
        var hit = world.GetSystem<UISystem>().HitTestScreen(centre);
        return hit is not null && hit.Transform.IsChildOf(widget.Transform) ? centre : null;
    }

    /// <summary>The paths of the active widgets that take touches, for a failure report: what the screen offered instead.</summary>
    public static IReadOnlyList<string> PressablePaths(World world, int limit)
    {
        var ui = world.GetSystem<UISystem>();
        var paths = new List<string>();
        foreach (var root in ui.Roots)
        {
            if (!root.IsActiveAndEnabled)
            {
                continue;
            }
            foreach (var widget in root.SceneObject.GetComponentsInChildren<UIWidget>())
            {
                if (paths.Count >= limit)
                {
                    return paths;
                }
                if (widget.Components().Any(c => c is IUIEventReceiver) && PressPoint(world, widget) is not null)
                {
                    paths.Add(widget.Transform.GetPath());
                }
            }
        }
        return paths;
    }

    private static IEnumerable<Component> Components(this UIWidget widget) => widget.SceneObject.Components;

    private static UIWidget? Search(Transform node, string path)
    {
        if (!node.SceneObject.ActiveInHierarchy)
        {
            return null;
        }
        if (EndsWith(node, path) && node.SceneObject.GetComponent<UIWidget>() is { IsActiveAndEnabled: true } widget)
        {
            return widget;
        }
        foreach (var child in node.Children)
        {
            if (Search(child, path) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private static Transform? FindNode(Transform node, string path)
    {
        if (!node.SceneObject.ActiveInHierarchy)
        {
            return null;
        }
        if (EndsWith(node, path))
        {
            return node;
        }
        foreach (var child in node.Children)
        {
            if (FindNode(child, path) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private static bool EndsWith(Transform node, string path)
    {
        var names = path.Split('/');
        var at = node;
        for (var i = names.Length - 1; i >= 0; i--)
        {
            if (at is null || at.Name != names[i])
            {
                return false;
            }
            at = at.Parent;
        }
        return true;
    }
}
