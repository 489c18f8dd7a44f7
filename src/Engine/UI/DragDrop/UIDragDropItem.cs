using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Layout;

namespace Courtside.Engine.UI.DragDrop;

public enum UIDragRestriction
{
    None,

    /// <summary>Only a mostly horizontal drag picks the item up; others scroll the view it sits in.</summary>
    Horizontal,

    Vertical,

    /// <summary>The item must be held for <see cref="UIDragDropItem.PressAndHoldDelay"/> first.</summary>
    PressAndHold,
}

/// <summary>
/// An item the player drags and drops: it (or a copy of it) follows the touch over everything else and, when released
/// over a <see cref="UIDragDropContainer"/>, moves there; otherwise it goes back (a copy is destroyed).
/// </summary>
public class UIDragDropItem : Component, IUIEventReceiver
{
    public const int DragPanelDepth = 4000;

    private Transform? originalParent;
    private int originalIndex;
    private Vector3 originalPosition;
    private float pressTime;
    private bool dragging;
    private bool handedToScroll;
    private UIDragDropItem? clone;
    private UIPanel? dragPanel;

    public UIDragRestriction Restriction { get; set; }

    /// <summary>Drag a copy and leave the original in place.</summary>
    public bool CloneOnDrag { get; set; }

    public float PressAndHoldDelay { get; set; } = 0.5f;

    public bool Interactable { get; set; } = true;

    public bool IsDragging => dragging;

    void IUIEventReceiver.OnPress(bool isPressed)
    {
        if (isPressed)
        {
            pressTime = World.Clock.UnscaledTime;
            handedToScroll = false;
        }
        else if (handedToScroll)
        {
            GetComponentInParent<UIScrollView>()?.Press(false);
            handedToScroll = false;
        }
    }

    void IUIEventReceiver.OnDragStart()
    {
        if (!Interactable)
        {
            return;
        }
        var touch = World.GetSystem<UISystem>().Touch;
        var d = touch.ScreenPosition - touch.PressScreenPosition;
        var wrongWay = Restriction switch
        {
            UIDragRestriction.Horizontal => MathF.Abs(d.Y) > MathF.Abs(d.X),
            UIDragRestriction.Vertical => MathF.Abs(d.X) > MathF.Abs(d.Y),
            UIDragRestriction.PressAndHold => World.Clock.UnscaledTime - pressTime < PressAndHoldDelay,
            _ => false,
        };
        if (wrongWay)
        {
            if (GetComponentInParent<UIScrollView>() is { } sv)
            {
                handedToScroll = true;
                sv.Press(true);
            }
            return;
        }
        if (CloneOnDrag)
        {
            var copy = World.Instantiate(SceneObject, Transform.Parent);
            copy.Transform.LocalPosition = Transform.LocalPosition;
            clone = copy.GetComponent<UIDragDropItem>();
            if (clone is not null)
            {
                clone.CloneOnDrag = false;
                clone.isClone = true;
                clone.BeginDrag();
            }
            return;
        }
        BeginDrag();
    }

    void IUIEventReceiver.OnDrag(Vector2 delta)
    {
        if (handedToScroll)
        {
            GetComponentInParent<UIScrollView>()?.Drag(delta);
            return;
        }
        var target = clone ?? this;
        if (target.dragging)
        {
            target.OnDragDropMove(delta);
        }
    }

    void IUIEventReceiver.OnDragEnd()
    {
        var target = clone ?? this;
        clone = null;
        if (target.dragging)
        {
            target.EndDrag();
        }
    }

    private bool isClone;

    /// <summary>Whether this item is a copy made for dragging.</summary>
    public bool IsClone => isClone;

    private void BeginDrag()
    {
        dragging = true;
        originalParent = Transform.Parent;
        originalIndex = Transform.GetSiblingIndex();
        originalPosition = Transform.LocalPosition;
        var root = GetComponentInParent<UIRoot>();
        if (root is not null)
        {
            Transform.SetParent(root.Transform, true);
        }
        dragPanel = GetComponent<UIPanel>();
        if (dragPanel is null)
        {
            dragPanel = SceneObject.AddComponent<UIPanel>();
            dragPanel.Depth = DragPanelDepth;
        }
        World.GetSystem<UISystem>().DragIgnore = SceneObject;
        OnDragDropStart();
    }

    private void EndDrag()
    {
        dragging = false;
        var ui = World.GetSystem<UISystem>();
        ui.DragIgnore = null;
        var surface = ui.HitTestScreen(ui.Touch.ScreenPosition, SceneObject);
        if (dragPanel is not null && dragPanel.Depth == DragPanelDepth)
        {
            World.DestroyImmediate(dragPanel);
        }
        dragPanel = null;
        OnDragDropRelease(surface);
        OnDragDropEnd();
    }

    /// <summary>The item was picked up (it now sits under the root, drawn over everything).</summary>
    protected internal virtual void OnDragDropStart()
    {
    }

    /// <summary>The item follows the touch; the delta is in root units.</summary>
    protected internal virtual void OnDragDropMove(Vector2 delta)
    {
        var parent = Transform.Parent;
        var local = delta;
        if (parent is not null)
        {
            var m = UIMath.LocalToRoot(parent, GetComponentInParent<UIRoot>());
            if (Matrix3x2.Invert(m, out var inv))
            {
                local = Vector2.TransformNormal(delta, inv);
            }
        }
        Transform.LocalPosition += new Vector3(local, 0f);
    }

    /// <summary>The item was let go over a surface (none when over nothing): it moves into a container or goes back.</summary>
    protected internal virtual void OnDragDropRelease(SceneObject? surface)
    {
        var container = surface?.GetComponentInParent<UIDragDropContainer>();
        if (container is not null)
        {
            Transform.SetParent(container.ReparentTarget ?? container.Transform, true);
            var grid = Transform.Parent?.SceneObject.GetComponent<UIGrid>();
            var table = Transform.Parent?.SceneObject.GetComponent<UITable>();
            grid?.Reposition();
            table?.Reposition();
            return;
        }
        if (isClone)
        {
            World.Destroy(SceneObject);
            return;
        }
        Transform.SetParent(originalParent, false);
        Transform.SetSiblingIndex(originalIndex);
        Transform.LocalPosition = originalPosition;
    }

    /// <summary>The drag is over (after the release handling).</summary>
    protected internal virtual void OnDragDropEnd()
    {
    }

    protected internal override void OnCloned(CloneMap map)
    {
        clone = null;
        dragging = false;
        dragPanel = null;
        originalParent = null;
    }
}
