/*
 * Sets the x of each child in list order, giving it a cell as wide as the combined bounds of its
 * row, and keeps y and z. Place measures all children before it moves the first, so the moves
 * cannot disturb the measurements.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;

namespace Courtside.Client.UI.Frame;

/// <summary>A table that lays its children one after another along x by their own widths.</summary>
public sealed class UITableExtension : UITable
{
    protected override void Place(List<Transform> children)
    {
        if (children.Count == 0)
        {
            return;
        }
        var columns = Columns < 1 ? children.Count : Columns;
        var rows = (children.Count / columns) + 1;
        var bounds = new UIRectangle[children.Count];
        var rowBounds = new UIRectangle?[rows];
        for (var i = 0; i < children.Count; i++)
        {
            var b = ChildBounds(children[i]);
            bounds[i] = b;
            var row = i / columns;
            rowBounds[row] = rowBounds[row] is { } r ? r.Encapsulate(b) : b;
        }
        var pivotX = CellAlignment.Offset().X;
        var offset = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var b = bounds[i];
            var rowWidth = rowBounds[i / columns]!.Value.Width;
            var t = children[i];
            // With offset 0, row width 100, child width 40, centre 0 and padding 5, a pivotX of 0
            // gives 20 + 5 = 25; 0.5 adds 30 and centres the child at 55.
            var x = offset + (b.Width / 2f) - b.Center.X - ((b.Width - rowWidth) * pivotX) + Padding.X;
            t.LocalPosition = new Vector3(x, t.LocalPosition.Y, t.LocalPosition.Z);
            offset += rowWidth + (Padding.X * 2f);
        }
    }
}
