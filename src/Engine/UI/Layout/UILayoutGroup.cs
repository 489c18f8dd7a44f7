using Courtside.Engine.Core;

namespace Courtside.Engine.UI.Layout;

/// <summary>
/// What grids and tables share in laying out their children: which children take part and in what order, the
/// pending flag that lays them out at the next update, and what follows every layout (kept inside the clipping panel
/// when asked, the scroll bars refreshed, the callback raised). Each kind only places the children.
/// </summary>
public abstract class UILayoutGroup : Component
{
    private bool repositionNow;

    public UIGridSorting Sorting { get; set; }

    public Comparison<Transform>? CustomSort { get; set; }

    /// <summary>Inactive children take no place.</summary>
    public bool HideInactive { get; set; } = true;

    /// <summary>After laying out, keep the children inside the clipping panel above.</summary>
    public bool KeepWithinPanel { get; set; }

    public Action? OnReposition { get; set; }

    /// <summary>Set to lay the children out at the next update (after the frame's changes).</summary>
    public bool RepositionNow
    {
        get => repositionNow;
        set => repositionNow = value;
    }

    /// <summary>The children that take part, in layout order.</summary>
    public virtual List<Transform> GetChildList()
    {
        var list = new List<Transform>();
        foreach (var child in Transform.Children)
        {
            if (!HideInactive || child.SceneObject.ActiveSelf)
            {
                list.Add(child);
            }
        }
        switch (Sorting)
        {
            case UIGridSorting.Alphabetic:
                list.Sort(static (a, b) => string.CompareOrdinal(a.Name, b.Name));
                break;
            case UIGridSorting.Horizontal:
                list.Sort(static (a, b) => a.LocalPosition.X.CompareTo(b.LocalPosition.X));
                break;
            case UIGridSorting.Vertical:
                list.Sort(static (a, b) => b.LocalPosition.Y.CompareTo(a.LocalPosition.Y));
                break;
            case UIGridSorting.Custom when CustomSort is not null:
                list.Sort(CustomSort);
                break;
        }
        return list;
    }

    /// <summary>Lays the children out now.</summary>
    public void Reposition()
    {
        repositionNow = false;
        Place(GetChildList());
        if (KeepWithinPanel && GetComponentInParent<UIPanel>() is { HasClipping: true } panel)
        {
            panel.ConstrainTargetToBounds(Transform, true);
            panel.GetComponent<UIScrollView>()?.UpdateScrollbars();
        }
        OnReposition?.Invoke();
    }

    /// <summary>Places the children that take part, in their order (none when no child does).</summary>
    protected abstract void Place(List<Transform> children);

    protected internal override void Start() => Reposition();

    protected internal override void Update()
    {
        if (repositionNow)
        {
            Reposition();
        }
    }
}
