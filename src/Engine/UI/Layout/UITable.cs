using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI.Layout;

public enum UITableDirection
{
    Down,
    Up,
}

/// <summary>
/// Lays its children out in columns by their own widget bounds (each row as tall as its tallest child, each column as
/// wide as its widest), with padding around every cell.
/// </summary>
public class UITable : UILayoutGroup
{
    /// <summary>Children per row; 0 puts them all in one row.</summary>
    public int Columns { get; set; }

    public UITableDirection Direction { get; set; } = UITableDirection.Down;

    /// <summary>Where a child sits inside a cell larger than itself.</summary>
    public UIPivot CellAlignment { get; set; } = UIPivot.TopLeft;

    public Vector2 Padding { get; set; }

    /// <summary>The child's widget bounds relative to itself, scaled by its local scale.</summary>
    protected UIRectangle ChildBounds(Transform child)
    {
        var b = UIMath.CalculateRelativeWidgetBounds(child, child, !HideInactive) ?? UIRectangle.Empty;
        var s = new Vector2(child.LocalScale.X, child.LocalScale.Y);
        return new UIRectangle(b.Min * s, b.Max * s);
    }

    protected override void Place(List<Transform> children)
    {
        if (children.Count == 0)
        {
            return;
        }
        var columns = Columns > 0 ? Columns : children.Count;
        var rows = ((children.Count - 1) / columns) + 1;
        var bounds = new UIRectangle[children.Count];
        var rowBounds = new UIRectangle?[rows];
        var colBounds = new UIRectangle?[columns];
        for (var i = 0; i < children.Count; i++)
        {
            var b = ChildBounds(children[i]);
            bounds[i] = b;
            var row = i / columns;
            var col = i % columns;
            rowBounds[row] = rowBounds[row] is { } r ? r.Encapsulate(b) : b;
            colBounds[col] = colBounds[col] is { } c ? c.Encapsulate(b) : b;
        }
        var po = CellAlignment.Offset();
        float x = 0f, y = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var row = i / columns;
            var col = i % columns;
            var b = bounds[i];
            var rb = rowBounds[row]!.Value;
            var cb = colBounds[col]!.Value;
            var t = children[i];
            var px = x + (b.Width / 2f) - b.Center.X + Padding.X + ((cb.Width - b.Width) * po.X);
            var py = Direction == UITableDirection.Down
                ? -y - (b.Height / 2f) - b.Center.Y - Padding.Y - ((rb.Height - b.Height) * (1f - po.Y))
                : y + (b.Height / 2f) - b.Center.Y + Padding.Y + ((rb.Height - b.Height) * po.Y);
            t.LocalPosition = new Vector3(px, py, t.LocalPosition.Z);
            x += cb.Width + (Padding.X * 2f);
            if (col == columns - 1)
            {
                x = 0f;
                y += rb.Height + (Padding.Y * 2f);
            }
        }
    }
}
