/*
 * Checks name lookup in the shared sprite library, the rule for registering sets, and the drawing
 * of missing and partly filled sprites. The library is shared by the whole test process, and
 * TestSpriteSet registers itself when the assembly loads, so its sprites and families are already
 * there when a test asks for them. Lookups go through Find or Exists, while the drawing tests
 * build their own fixture and inspect the draw list.
 */
using System.Numerics;
using Courtside.Engine.Logging;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.UI;

public class SpriteLibraryTests
{
    [Theory]
    [InlineData("white")]
    [InlineData("button_orange1")]
    [InlineData("button_orange2")]
    [InlineData("button_gray")]
    [InlineData("button_gray2")]
    [InlineData("button_blue2")]
    [InlineData("button_red")]
    [InlineData("button_green")]
    [InlineData("button_round_red")]
    [InlineData("panel")]
    [InlineData("panel_glass")]
    [InlineData("Background")]
    [InlineData("BG")]
    [InlineData("BtnEmpty")]
    [InlineData("progress_fill_green")]
    [InlineData("slider_thumb")]
    [InlineData("toggle_check")]
    [InlineData("input_field_focus")]
    [InlineData("joystick_base")]
    [InlineData("joystick_thumb")]
    public void The_widget_kits_own_sprites_exist(string name) => Assert.True(SpriteLibrary.Shared.Exists(name), name);

    [Fact]
    public void A_registered_set_adds_its_sprites_and_families_whose_bases_stay_hidden()
    {
        var lib = SpriteLibrary.Shared;

        Assert.Equal(TestSpriteSet.Mark, lib.Find(TestSpriteSet.Mark)!.Value.Data.Name);
        // "Dot3" is split into the family "Dot" and the number 3, and gives the family's base
        // sprite tinted with hue 3.
        Assert.Equal(TestSpriteSet.Base, lib.Find("Dot3")!.Value.Data.Name);
        Assert.Equal(UIStyle.Hue(3), lib.Find("Dot3")!.Value.Tint);
        Assert.NotEqual(lib.Find("Dot3")!.Value.Tint, lib.Find("Dot4")!.Value.Tint);
        // This family has an empty prefix and the suffix "x", so the name starts with the number.
        Assert.Equal(TestSpriteSet.Mark, lib.Find("12x")!.Value.Data.Name);
        // A base sprite can't be found by its own name, only through its family.
        Assert.Null(lib.Find(TestSpriteSet.Base));
        // A family name without a number, an unknown family and a number beyond the int range all
        // give null rather than an exception.
        Assert.Null(lib.Find("Dot"));
        Assert.Null(lib.Find("Ring3"));
        Assert.Null(lib.Find("Dot9999999999"));
        Assert.True(lib.Find("button_orange1")!.Value.Data.HasBorder);
    }

    [Fact]
    public void A_set_registered_after_the_atlas_is_painted_is_refused_and_the_same_set_again_is_no_change()
    {
        // Reading Shared first makes sure the atlas is painted, so the result doesn't depend on
        // which test ran earlier.
        _ = SpriteLibrary.Shared;

        SpriteLibrary.Register(TestSpriteSet.Instance);
        // A second object of the same class is refused, so sets are compared by instance and not
        // by type.
        Assert.Throws<InvalidOperationException>(() => SpriteLibrary.Register(new TestSpriteSet()));
    }

    [Fact]
    public void Unknown_sprites_log_once_and_draw_a_placeholder()
    {
        var ui = new UiFixture();
        using var log = Log.Capture();
        var a = UIBuild.Sprite(ui.RootTransform, "A", "NoSuchSprite", Vector2.Zero, 40, 40);
        var b = UIBuild.Sprite(ui.RootTransform, "B", "NoSuchSprite", Vector2.Zero, 40, 40);

        var drawn = ui.Ui.BuildDrawList();

        // Two sprites with the same unknown name share one warning.
        Assert.Single(log.Warnings, w => w.Text.Contains("NoSuchSprite", StringComparison.Ordinal));
        Assert.Equal(SpriteLibrary.Shared.Placeholder.Data, a.Sprite!.Value.Data);
        Assert.False(b.IsValid);
        // Both sprites still draw one placeholder quad each, although IsValid is false.
        Assert.Equal(2, drawn.QuadCount);
    }

    [Fact]
    public void Filled_sprites_show_their_fill_amount()
    {
        var ui = new UiFixture();
        var bar = UIBuild.Sprite(ui.RootTransform, "Bar", "white", Vector2.Zero, 200, 20, 0, UISpriteType.Filled);
        bar.FillAmount = 0.25f;
        var horizontal = ui.Ui.BuildDrawList();
        // A quarter of the 200 unit width is 50.
        Assert.Equal(50f, horizontal.Vertices.Max(v => v.Position.X) - horizontal.Vertices.Min(v => v.Position.X), 2);

        bar.SetSize(100, 100);
        bar.FillDirection = UIFillDirection.Radial360;
        bar.FillAmount = 0.5f;
        var radial = ui.Ui.BuildDrawList();
        // The square covers pixels 590 to 690; a radial fill of one half leaves only its right
        // side, 640 to 690.
        Assert.Equal(640f, radial.Vertices.Min(v => v.Position.X), 2);
        Assert.Equal(690f, radial.Vertices.Max(v => v.Position.X), 2);

        // An empty fill produces no quad at all rather than one of zero size.
        bar.FillAmount = 0f;
        Assert.Equal(0, ui.Ui.BuildDrawList().QuadCount);
    }
}
