/*
 * Checks how grids and tables place their children, both when Reposition is called directly and
 * when RepositionNow asks for it at the next update. A grid gives every child a cell of one fixed
 * size, while a table sizes columns and rows by their contents. Tests build children under the
 * fixture's root, trigger a layout and read the local positions, where y goes down into negative
 * numbers.
 */
using System.Numerics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.UI;

public class GridAndTableTests
{
    private readonly UiFixture ui = new();

    /// <summary>
    /// The children all start at zero and nothing is laid out here; the caller sets its options and
    /// then triggers the layout.
    /// </summary>
    private UIGrid Grid(int children)
    {
        var grid = UIBuild.Child(ui.RootTransform, "Grid").AddComponent<UIGrid>();
        for (var i = 0; i < children; i++)
        {
            UIBuild.Sprite(grid.Transform, $"C{i}", "BtnEmpty", Vector2.Zero, 50, 50);
        }
        grid.CellWidth = 100;
        grid.CellHeight = 60;
        return grid;
    }

    /// <summary>
    /// The sixth child is read. Four to a line puts it in the second column and row, at (100, -60);
    /// two to a line, filled downwards, puts it in the third column. The cells then span 300 by 60
    /// between first and last, so a centre pivot shifts by (-150, 30) and a bottom-right one by
    /// (-300, 60).
    /// </summary>
    [Theory]
    [InlineData(UIGridArrangement.Horizontal, UIPivot.TopLeft, 4, 100f, -60f)]
    [InlineData(UIGridArrangement.Vertical, UIPivot.TopLeft, 2, 200f, -60f)]
    [InlineData(UIGridArrangement.Horizontal, UIPivot.Center, 4, -50f, -30f)]
    [InlineData(UIGridArrangement.Horizontal, UIPivot.BottomRight, 4, -200f, 0f)]
    public void Reposition_places_cells_by_arrangement_and_pivot(UIGridArrangement arrangement, UIPivot pivot, int perLine, float lastX, float lastY)
    {
        var grid = Grid(6);
        grid.Arrangement = arrangement;
        grid.Pivot = pivot;
        grid.MaxPerLine = perLine;

        grid.Reposition();

        var last = grid.Transform.GetChild(5).LocalPosition;
        Assert.Equal(lastX, last.X, 3);
        Assert.Equal(lastY, last.Y, 3);
    }

    [Fact]
    public void Hidden_children_take_no_cell_and_reposition_now_waits_for_the_next_update()
    {
        var grid = Grid(3);
        // This frame lets any layout from start-up happen before the callback is attached, so that
        // only the requested one is counted.
        ui.Host.RunFrame();
        var calls = 0;
        grid.OnReposition = () => calls++;
        grid.Transform.GetChild(0).SceneObject.SetActive(false);

        grid.RepositionNow = true;
        Assert.Equal(0, calls);
        ui.Host.RunFrame();

        Assert.Equal(1, calls);
        // The hidden first child gives up its cell, so the second moves to 0 and the third to 100.
        Assert.Equal(0f, grid.Transform.GetChild(1).LocalPosition.X);
        Assert.Equal(100f, grid.Transform.GetChild(2).LocalPosition.X);
        Assert.False(grid.RepositionNow);
    }

    [Fact]
    public void Table_lays_children_by_their_own_sizes_with_padding()
    {
        var table = UIBuild.Child(ui.RootTransform, "Table").AddComponent<UITable>();
        table.Columns = 2;
        table.Padding = new Vector2(5, 4);
        foreach (var (w, h) in new[] { (100f, 20f), (40f, 30f), (60f, 10f) })
        {
            var cell = UIBuild.Child(table.Transform, $"W{w}");
            var widget = UIBuild.Widget<UIWidget>(cell.Transform, "Body", Vector2.Zero, w, h);
            widget.Pivot = UIPivot.TopLeft;
        }

        table.Reposition();

        var p = table.GetChildList().Select(t => t.LocalPosition).ToArray();
        Assert.Equal(new Vector3(5, -4, 0), p[0]);
        // The first column is as wide as its widest cell, 100, plus 5 on each side, so the second
        // starts at 110 and its content at 115.
        Assert.Equal(new Vector3(115, -4, 0), p[1]);
        // The first row is as tall as its tallest cell, 30, plus 4 above and below, so the next
        // begins at -38 and its content at -42.
        Assert.Equal(new Vector3(5, -42, 0), p[2]);
    }

    [Fact]
    public void A_table_picks_and_orders_its_children_as_a_grid_does_and_lays_out_at_the_next_update()
    {
        var table = UIBuild.Child(ui.RootTransform, "Table").AddComponent<UITable>();
        table.Sorting = UIGridSorting.Alphabetic;
        foreach (var name in new[] { "C", "A", "Off", "B" })
        {
            var cell = UIBuild.Child(table.Transform, name);
            UIBuild.Widget<UIWidget>(cell.Transform, "Body", Vector2.Zero, 10, 10).Pivot = UIPivot.TopLeft;
        }
        ui.Host.RunFrame();
        var calls = 0;
        table.OnReposition = () => calls++;
        table.Transform.Find("Off")!.SceneObject.SetActive(false);

        table.RepositionNow = true;
        Assert.Equal(0, calls);
        ui.Host.RunFrame();

        Assert.Equal(1, calls);
        // The children were made in another order and one was switched off, so this checks both
        // the sorting and the skipping.
        Assert.Equal(["A", "B", "C"], table.GetChildList().Select(t => t.Name));
        Assert.Equal([0f, 10f, 20f], table.GetChildList().Select(t => t.LocalPosition.X));
    }
}
