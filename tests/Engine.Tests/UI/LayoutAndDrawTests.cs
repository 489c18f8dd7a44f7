/*
 * Follows the UI from window size to drawn quads: root scaling, anchors, alpha, clipping and
 * batching. Tests change the screen size or widget properties and then call Layout or
 * BuildDrawList directly instead of running a frame. Widgets are placed in root units with the
 * origin in the middle and y up, while vertices come out in screen pixels. In the fixture's
 * 1280x720 window one unit is one pixel, so root x 0 is drawn at 640.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.UI;

public class LayoutAndDrawTests
{
    private readonly UiFixture ui = new();

    [Theory]
    [InlineData(1280, 720, 1f, 1280f, 720f)]
    [InlineData(1920, 1080, 1.5f, 1280f, 720f)]
    [InlineData(1024, 768, 0.8f, 1280f, 960f)]
    [InlineData(2560, 1080, 1.5f, 1706.67f, 720f)]
    public void Root_fits_the_base_size_into_the_window_keeping_aspect(int w, int h, float scale, float rootW, float rootH)
    {
        // The scale is the smaller of width / 1280 and height / 720. For 1024x768 that is min(0.8,
        // 1.067) = 0.8, and the root becomes 1024 / 0.8 = 1280 by 768 / 0.8 = 960 units.
        ui.World.ScreenWidth = w;
        ui.World.ScreenHeight = h;

        Assert.Equal(scale, ui.Root.PixelScale, 3);
        Assert.Equal(rootW, ui.Root.ActiveSize.X, 1);
        Assert.Equal(rootH, ui.Root.ActiveSize.Y, 1);
        // The root's maximum is its top right corner, which lands at (w, 0) because screen y runs
        // down.
        var corner = ui.Root.RootToScreenPoint(ui.Root.RootRect.Max);
        Assert.Equal(w, corner.X, 2);
        Assert.Equal(0f, corner.Y, 2);
    }

    [Fact]
    public void Anchors_follow_the_window_and_manual_height_can_be_raised()
    {
        var corner = UIBuild.Child(ui.RootTransform, "TopLeft");
        corner.AddComponent<UIAnchor>().Side = UIPivot.TopLeft;
        var stretched = UIBuild.Widget<UIWidget>(ui.RootTransform, "Fill", Vector2.Zero, 10, 10);
        stretched.SetAnchor(null, 10, 10, -10, -10);
        ui.World.ScreenWidth = 1024;
        ui.World.ScreenHeight = 768;
        // At 1024x768 the root is 1280x960 units, so its top left is (-640, 480), and margins of
        // 10 on each side leave 1260x940.
        ui.Ui.Layout();

        Assert.Equal(new Vector3(-640, 480, 0), corner.Transform.LocalPosition);
        Assert.Equal(new Vector2(1260, 940), stretched.Size);

        // With a manual height of 960 the 1280x960 window has scale 1 and the same root size in
        // units, so the anchored corner must not move.
        ui.Root.ManualHeight = 960;
        ui.World.ScreenWidth = 1280;
        ui.World.ScreenHeight = 960;
        ui.Ui.Layout();
        Assert.Equal(1f, ui.Root.PixelScale);
        Assert.Equal(new Vector3(-640, 480, 0), corner.Transform.LocalPosition);
    }

    [Fact]
    public void Alpha_multiplies_down_through_widgets_and_panels()
    {
        var panel = UIBuild.ClipPanel(ui.RootTransform, "Panel", Vector2.Zero, 100, 100, 1, UIClipping.None);
        panel.Alpha = 0.5f;
        var parent = UIBuild.Sprite(panel.Transform, "Parent", "panel", Vector2.Zero, 100, 100);
        parent.Alpha = 0.5f;
        var child = UIBuild.Sprite(parent.Transform, "Child", "glow", Vector2.Zero, 50, 50, 1);
        child.Alpha = 0.8f;
        ui.Ui.Layout();

        // Panel, parent and child multiply: 0.5 * 0.5 * 0.8 = 0.2, which is drawn as alpha byte
        // 51.
        Assert.Equal(0.2f, child.FinalAlpha, 4);
        var drawn = ui.Ui.BuildDrawList().Vertices;
        Assert.Contains(drawn, v => v.Color.A == (byte)MathF.Round(255 * 0.2f));
    }

    [Fact]
    public void Hard_clip_cuts_quads_and_soft_clip_fades_their_edges()
    {
        var panel = UIBuild.ClipPanel(ui.RootTransform, "Clip", Vector2.Zero, 100, 100, 1, UIClipping.HardClip);
        // The sprite covers x 0 to 100 and the panel ends at 50, so exactly half of it is outside.
        UIBuild.Sprite(panel.Transform, "Wide", "white", new Vector2(50, 0), 100, 40, 0, Courtside.Engine.UI.Widgets.UISpriteType.Simple);

        // An unclipped draw comes first to measure the sprite's full UV width, which depends on
        // its place in the atlas.
        panel.Clipping = UIClipping.None;
        var whole = ui.Ui.BuildDrawList().Vertices.ToList();
        var wholeU = whole.Max(v => v.UV.X) - whole.Min(v => v.UV.X);
        panel.Clipping = UIClipping.HardClip;
        var hard = ui.Ui.BuildDrawList();
        Assert.Equal(1, hard.QuadCount);
        // Root x 0 to 50 becomes pixels 640 to 690. The UV width halves along with it, so the
        // image is cut rather than squeezed.
        Assert.Equal(640f, hard.Vertices.Min(v => v.Position.X), 2);
        Assert.Equal(690f, hard.Vertices.Max(v => v.Position.X), 2);
        Assert.Equal(wholeU / 2f, hard.Vertices.Max(v => v.UV.X) - hard.Vertices.Min(v => v.UV.X), 4);

        panel.Clipping = UIClipping.SoftClip;
        // A softness of 20 fades the strip from pixel 670 to 690. The quad is split at 670: opaque
        // up to there, then falling to alpha 0 at the edge.
        panel.ClipSoftness = new Vector2(20, 0);
        var soft = ui.Ui.BuildDrawList();
        Assert.Equal(2, soft.QuadCount);
        Assert.All(soft.Vertices.Where(v => v.Position.X >= 689.9f), v => Assert.Equal(0, v.Color.A));
        Assert.All(soft.Vertices.Where(v => v.Position.X <= 670.1f), v => Assert.Equal(255, v.Color.A));
    }

    [Fact]
    public void Sprites_of_one_atlas_draw_in_one_batch_and_hidden_widgets_not_at_all()
    {
        for (var i = 0; i < 20; i++)
        {
            UIBuild.Sprite(ui.RootTransform, $"S{i}", i % 2 == 0 ? "button_orange1" : "glow", new Vector2(i * 10, 0), 80, 80, i, i % 2 == 0 ? UISpriteType.Sliced : UISpriteType.Simple);
        }
        var hidden = UIBuild.Sprite(ui.RootTransform, "Hidden", "glow", Vector2.Zero, 40, 40, 99, Courtside.Engine.UI.Widgets.UISpriteType.Simple);
        hidden.Alpha = 0f;

        var list = ui.Ui.BuildDrawList();
        // Sliced and simple sprites alternate, and neither the drawing type nor the sprite name
        // may break the batch.
        Assert.Single(list.Batches);
        // Ten sliced sprites give nine quads each and ten simple ones give one each, 100 in all;
        // the sprite with alpha 0 adds none.
        Assert.Equal((10 * 9) + 10, list.QuadCount);
    }
}
