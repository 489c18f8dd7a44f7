/*
 * Checks dragging, springing back, centring and scroll bar tracking on a vertical list. The
 * constructor puts ten rows of 50 units into a clipped panel 200 units high, which leaves 300
 * units of travel, and runs a frame before the tests measure anything. Scrolling moves the panel's
 * transform and shifts its clip offset by the opposite amount, so the content moves while the
 * window stays still. Rows are named by index, which lets a hit test tell which one is under a
 * point.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.UI;

public class ScrollViewTests
{
    private const int Rows = 10;
    private const float RowHeight = 50f;
    private readonly UiFixture ui = new();
    private readonly UIScrollView scroll;
    private readonly UIPanel panel;
    private readonly UIGrid grid;

    public ScrollViewTests()
    {
        panel = UIBuild.ClipPanel(ui.RootTransform, "List", Vector2.Zero, 200, 200, 1, UIClipping.HardClip);
        scroll = panel.SceneObject.AddComponent<UIScrollView>();
        // Row 0 is centred at y 75 and reaches up to 100, level with the top of the panel.
        grid = UIBuild.Child(panel.Transform, "Grid", new Vector2(0, 75)).AddComponent<UIGrid>();
        grid.Arrangement = UIGridArrangement.Vertical;
        grid.CellHeight = RowHeight;
        grid.Pivot = UIPivot.Top;
        for (var i = 0; i < Rows; i++)
        {
            var row = UIBuild.Sprite(grid.Transform, i.ToString(System.Globalization.CultureInfo.InvariantCulture), "panel_row", Vector2.Zero, 180, RowHeight);
            row.SceneObject.AddComponent<UIDragScrollView>();
        }
        ui.Host.RunFrame();
    }

    /// <summary>
    /// Zero when the first row is flush with the top of the window, positive once the list is
    /// scrolled on, negative when it is pulled below the top.
    /// </summary>
    private float ContentTop => scroll.Bounds.Max.Y - panel.ClipRect.Max.Y;

    [Fact]
    public void Dragging_moves_content_while_the_clip_window_stays_put()
    {
        // With no drag effect the content stays where it is released, so 100 units of drag give
        // exactly 100 of movement.
        scroll.DragEffect = UIScrollDragEffect.None;
        ui.Drag(new Vector2(0, -60), new Vector2(0, 40));

        Assert.Equal(100f, scroll.Transform.LocalPosition.Y, 1);
        Assert.Equal(-100f, panel.ClipOffset.Y, 1);
        Assert.Equal(100f, ContentTop, 1);
        // Row 4 started centred at 75 - 4 * 50 = -125; moved up by 100 it covers -50 to 0.
        Assert.Equal("4", ui.HitAt(new Vector2(0, -10))?.Name);
    }

    [Fact]
    public void Content_dragged_past_its_end_springs_back_inside_the_panel()
    {
        // The first drag keeps the button down and the second carries on from the same point, 80
        // units down in total, which pulls the list below its top edge.
        ui.Drag(new Vector2(0, -60), new Vector2(0, -90), release: false);
        ui.Drag(new Vector2(0, -90), new Vector2(0, -140), release: true);
        Assert.True(ContentTop < -1f);

        ui.Host.RunSeconds(1.5f);
        Assert.Equal(0f, ContentTop, 0);

        // This goes far beyond the 300 units of travel. No frame runs before the checks, so the
        // restriction has to take effect at once.
        scroll.MoveRelative(new Vector3(0, 1000, 0));
        scroll.RestrictWithinBounds(true);
        Assert.Equal(Rows * RowHeight, scroll.Bounds.Height, 1);
        Assert.Equal(panel.ClipRect.Min.Y, scroll.Bounds.Min.Y, 1);

        scroll.ResetPosition();
        Assert.Equal(0f, ContentTop, 1);
    }

    [Fact]
    public void Centre_on_child_springs_the_row_to_the_middle_and_calls_back()
    {
        var centre = grid.SceneObject.AddComponent<UICenterOnChild>();
        SceneObject? chosen = null;
        var finished = 0;
        centre.OnCenter = o => chosen = o;
        centre.OnFinished = () => finished++;

        centre.CenterOn(grid.Transform.Find("6")!);
        ui.Host.RunSeconds(2f);

        Assert.Equal("6", chosen?.Name);
        Assert.Equal(1, finished);
        Assert.Equal("6", ui.HitAt(Vector2.Zero)?.Name);

        // Dragging up by 60 puts row 6 at 60 and row 7 at 10, so row 7 is the nearest to the
        // middle.
        ui.Drag(new Vector2(0, 0), new Vector2(0, 60));
        ui.Host.RunSeconds(2f);
        Assert.Equal("7", centre.CenteredObject?.Name);
        // The panel has moved with the content, so the row is measured in panel space, where the
        // clip centre is also given.
        var rowInPanel = UIMath.Relative(centre.CenteredObject!.Transform, panel.Transform).Translation;
        Assert.Equal(panel.ClipRect.Center.Y, rowInPanel.Y, 0);
    }

    [Fact]
    public void Animated_move_reports_when_it_arrives_and_scroll_bar_tracks_position()
    {
        var track = UIBuild.Sprite(ui.RootTransform, "Bar", "scroll_track", new Vector2(110, 0), 8, 200);
        var thumb = UIBuild.Sprite(track.Transform, "Thumb", "scroll_thumb", Vector2.Zero, 8, 40, 1);
        var bar = track.SceneObject.AddComponent<UIScrollBar>();
        bar.Foreground = thumb;
        bar.FillDirection = UIProgressFill.TopToBottom;
        scroll.VerticalScrollBar = bar;
        var arrived = false;

        // 300 is the full travel of 500 - 200, so the bar ends at 1.
        scroll.MoveBy(new Vector3(0, 300, 0), 12f, () => arrived = true);
        ui.Host.RunSeconds(2f);

        Assert.True(arrived);
        Assert.Equal(1f, bar.Value, 2);
        // The window shows 200 of 500 units, a bar size of 0.4, and 0.4 of the 200 unit track is a
        // thumb of 80.
        Assert.Equal(0.4f, bar.BarSize, 2);
        Assert.Equal(80f, thumb.Height, 1);
    }
}
