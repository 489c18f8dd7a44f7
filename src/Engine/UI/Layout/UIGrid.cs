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
public class UIGrid : UILayoutGroup
{
    public UIGridArrangement Arrangement { get; set; } = UIGridArrangement.Horizontal;

    public UIPivot Pivot { get; set; } = UIPivot.TopLeft;

    /// <summary>Cells per line; 0 puts every child on one line.</summary>
    public int MaxPerLine { get; set; }

    public float CellWidth { get; set; } = 200f;

    public float CellHeight { get; set; } = 200f;

    protected override void Place(List<Transform> list)
    {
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
    }
}
