/*
 * Run rebuilds the draw list from scratch: it visits each enabled root's tree, adds an entry per
 * widget and then sorts. Visit hands alpha, panel depth, panel order and clip down as arguments,
 * so a change reaches the subtree but not the siblings. It also writes the final alpha, root and
 * panel back to the widgets it meets.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Rendering;

namespace Courtside.Engine.UI;

/// <summary>
/// Walks the active widget trees top down: applies anchors, works out inherited alpha and each panel's clip region,
/// and sorts the widgets into draw order (panel depth, then widget depth, then tree order).
/// </summary>
internal sealed class UILayoutPass
{
    private readonly List<UIDrawEntry> entries = new();
    /// <summary>
    /// Numbers panels from 1 across all roots in visiting order; widgets outside any panel carry 0.
    /// </summary>
    private int panelCount;

    public List<UIDrawEntry> Entries => entries;

    public void Run(List<UIRoot> roots)
    {
        entries.Clear();
        panelCount = 0;
        foreach (var root in roots)
        {
            if (root.IsActiveAndEnabled)
            {
                Visit(root.Transform, root, 1f, 0, 0, UIClip.None, root.RootToScreen);
            }
        }
        // Panel order is compared before widget depth, so panels of equal depth do not interleave:
        // a widget of depth 10 in the first still comes before one of depth 0 in the second.
        // List.Sort is not stable, so the unique Order settles ties.
        entries.Sort(static (a, b) =>
        {
            var c = a.PanelDepth.CompareTo(b.PanelDepth);
            if (c != 0)
            {
                return c;
            }
            c = a.PanelOrder.CompareTo(b.PanelOrder);
            if (c != 0)
            {
                return c;
            }
            c = a.Depth.CompareTo(b.Depth);
            return c != 0 ? c : a.Order.CompareTo(b.Order);
        });
    }

    private void Visit(Transform t, UIRoot root, float alpha, int panelDepth, int panelOrder, UIClip clip, in Matrix3x2 rootToScreen)
    {
        var o = t.SceneObject;
        // An inactive object ends the walk for its whole subtree, whereas a disabled component is
        // merely skipped and the children are still visited.
        if (!o.ActiveInHierarchy)
        {
            return;
        }
        UIPanel? panel = null;
        UIWidget? widget = null;
        UIAnchor? sideAnchor = null;
        foreach (var c in o.components)
        {
            if (!c.Enabled || c.IsDestroyed)
            {
                continue;
            }
            switch (c)
            {
                case UIPanel p when panel is null:
                    panel = p;
                    break;
                case UIWidget w when widget is null:
                    widget = w;
                    break;
                case UIAnchor a when sideAnchor is null:
                    sideAnchor = a;
                    break;
            }
        }
        // Must come before the clip and the children, which read the transform it may move.
        sideAnchor?.Apply(root);
        if (panel is not null)
        {
            alpha *= panel.Alpha;
            panel.FinalAlpha = alpha;
            // A nested panel replaces the inherited depth instead of adding to it, but its alpha
            // multiplies: 0.5 inside 0.5 gives 0.25.
            panelDepth = panel.Depth;
            panelOrder = ++panelCount;
            if (panel.HasClipping)
            {
                clip = clip.Intersect(ClipOf(panel, root, rootToScreen));
            }
        }
        if (widget is not null)
        {
            widget.ApplyAnchor(root);
            alpha *= widget.Alpha;
            widget.FinalAlpha = alpha;
            widget.Root = root;
            widget.Panel = panel ?? FindPanel(t);
            entries.Add(new UIDrawEntry(widget, root, panelDepth, panelOrder, widget.Depth, entries.Count, alpha, clip));
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], root, alpha, panelDepth, panelOrder, clip, rootToScreen);
        }
    }

    /// <summary>
    /// Disabled panels are passed over and the search goes on upwards; null when no ancestor has an
    /// enabled one.
    /// </summary>
    private static UIPanel? FindPanel(Transform t)
    {
        for (var p = t.Parent; p is not null; p = p.Parent)
        {
            if (p.SceneObject.GetComponent<UIPanel>() is { Enabled: true } found)
            {
                return found;
            }
        }
        return null;
    }

    private static UIClip ClipOf(UIPanel panel, UIRoot root, in Matrix3x2 rootToScreen)
    {
        // Vectors multiply from the left, so the local-to-root step comes first and the screen
        // step second.
        var m = UIMath.LocalToRoot(panel.Transform, root) * rootToScreen;
        var r = panel.ClipRect;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        // A y flip swaps the corners, so they are ordered again: y of 0 and 50 with scale -2 and
        // offset 600 give 600 and 500, hence 500 to 600.
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        // Softness is scaled to pixels as a length, so the sign is dropped: 4 units at -2 become
        // 8.
        var soft = panel.Clipping == UIClipping.SoftClip
            ? new Vector2(panel.ClipSoftness.X * MathF.Abs(m.M11), panel.ClipSoftness.Y * MathF.Abs(m.M22))
            : Vector2.Zero;
        return new UIClip(true, min.X, min.Y, max.X, max.Y, soft.X, soft.Y);
    }
}
