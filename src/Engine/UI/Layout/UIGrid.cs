using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI.Layout;

public enum UIGridArrangement
{
    /// <summary>Rows fill left to right, then the next row below.</summary>
    Horizontal,

    /// <summary>Columns fill top to bottom, then the next column to the right.</summary>
    Vertical,
}

public enum UIGridSorting
{
    None,
    Alphabetic,
    Horizontal,
    Vertical,
    Custom,
}

/// <summary>
/// Lays its children out in cells of a fixed size, wrapping after a number per line; the pivot says which corner or
/// side of the block of cells sits on the grid's position.
/// </summary>
public class UIGrid : Component
{
    private bool repositionNow;

    public UIGridArrangement Arrangement { get; set; } = UIGridArrangement.Horizontal;

    public UIGridSorting Sorting { get; set; }

    public Comparison<Transform>? CustomSort { get; set; }

    public UIPivot Pivot { get; set; } = UIPivot.TopLeft;

    /// <summary>Cells per line; 0 puts every child on one line.</summary>
    public int MaxPerLine { get; set; }

    public float CellWidth { get; set; } = 200f;

    public float CellHeight { get; set; } = 200f;

    /// <summary>Inactive children take no cell.</summary>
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

    /// <summary>The children that take cells, in layout order.</summary>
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
    public virtual void Reposition()
    {
        repositionNow = false;
        var list = GetChildList();
        var perLine = MaxPerLine > 0 ? MaxPerLine : int.MaxValue;
        int maxCol = 0, maxRow = 0;
        var cells = new (int Col, int Row)[list.Count];
        for (var i = 0; i < list.Count; i++)
        {
            var major = i % perLine;
            var minor = i / perLine;
            cells[i] = Arrangement == UIGridArrangement.Horizontal ? (major, minor) : (minor, major);
            maxCol = Math.Max(maxCol, cells[i].Col);
            maxRow = Math.Max(maxRow, cells[i].Row);
        }
        var po = Pivot.Offset();
        var shift = new Vector2(-po.X * maxCol * CellWidth, (1f - po.Y) * maxRow * CellHeight);
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            var z = t.LocalPosition.Z;
            t.LocalPosition = new Vector3((cells[i].Col * CellWidth) + shift.X, (-cells[i].Row * CellHeight) + shift.Y, z);
        }
        if (KeepWithinPanel && GetComponentInParent<UIPanel>() is { HasClipping: true } panel)
        {
            panel.ConstrainTargetToBounds(Transform, true);
            panel.GetComponent<UIScrollView>()?.UpdateScrollbars();
        }
        OnReposition?.Invoke();
    }

    protected internal override void Start() => Reposition();

    protected internal override void Update()
    {
        if (repositionNow)
        {
            Reposition();
        }
    }
}
