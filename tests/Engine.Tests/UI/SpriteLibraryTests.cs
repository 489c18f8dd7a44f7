using System.Numerics;
using Courtside.Engine.Logging;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.UI;

public class SpriteLibraryTests
{
    [Theory]
    [InlineData("button_orange1")]
    [InlineData("button_orange2")]
    [InlineData("button_gray")]
    [InlineData("button_gray2")]
    [InlineData("button_blue2")]
    [InlineData("button_red")]
    [InlineData("button_green")]
    [InlineData("Icon_Gem")]
    [InlineData("Icon_Coin")]
    [InlineData("Icon_TokenPvp")]
    [InlineData("Icon_TokenSocial")]
    [InlineData("Icon_EXP")]
    [InlineData("Icon_Stamina")]
    [InlineData("IconGuard")]
    [InlineData("IconForward")]
    [InlineData("IconCenter")]
    [InlineData("IconLike")]
    [InlineData("IconDislike")]
    [InlineData("IconBattle")]
    [InlineData("Icon_Create")]
    [InlineData("Icon_lock")]
    [InlineData("BtnEmpty")]
    [InlineData("Staricon3")]
    [InlineData("APIcon3")]
    [InlineData("Levelball3")]
    [InlineData("SuitItemBg3")]
    [InlineData("ActiveIcon")]
    [InlineData("PassiveIcon")]
    [InlineData("SuitLight")]
    [InlineData("play")]
    [InlineData("pause")]
    [InlineData("MissionBoard")]
    [InlineData("Success")]
    [InlineData("Select")]
    [InlineData("maxhits")]
    [InlineData("Background")]
    [InlineData("BG")]
    [InlineData("LabelIcon")]
    [InlineData("A_push")]
    [InlineData("A_push2")]
    [InlineData("B_push")]
    [InlineData("B_push2")]
    [InlineData("B_elbow")]
    [InlineData("B_elbow2")]
    [InlineData("Item_999999")]
    [InlineData("Item_12")]
    [InlineData("MercenaryTrim_5")]
    [InlineData("AttrKind_6")]
    [InlineData("IconRank12")]
    [InlineData("MissionLv3")]
    [InlineData("MissionBall2")]
    [InlineData("Staricon1")]
    [InlineData("Logo7")]
    [InlineData("SkillCard4")]
    [InlineData("SuitLight2")]
    [InlineData("0s")]
    [InlineData("99999s")]
    [InlineData("3hits")]
    [InlineData("9hits")]
    public void Every_sprite_the_screens_name_exists(string name) => Assert.True(SpriteLibrary.Shared.Exists(name), name);

    [Fact]
    public void Families_tint_by_number_and_borders_make_buttons_sliceable()
    {
        var lib = SpriteLibrary.Shared;
        Assert.NotEqual(lib.Find("MercenaryTrim_2")!.Value.Tint, lib.Find("MercenaryTrim_5")!.Value.Tint);
        Assert.Equal("2hits", lib.Find("2hits")!.Value.Data.Name);
        Assert.Equal("maxhits", lib.Find("7hits")!.Value.Data.Name);
        Assert.True(lib.Find("button_orange1")!.Value.Data.HasBorder);
        Assert.Null(lib.Find("family_trim"));
        Assert.Null(lib.Find("Item_"));
        Assert.Contains("Staricon3", lib.Main.GetListOfSprites("Star"));
    }

    [Fact]
    public void Unknown_sprites_log_once_and_draw_a_placeholder()
    {
        var ui = new UiFixture();
        using var log = Log.Capture();
        var a = UIBuild.Sprite(ui.RootTransform, "A", "NoSuchSprite", Vector2.Zero, 40, 40);
        var b = UIBuild.Sprite(ui.RootTransform, "B", "NoSuchSprite", Vector2.Zero, 40, 40);

        var drawn = ui.Ui.BuildDrawList();

        Assert.Single(log.Warnings, w => w.Text.Contains("NoSuchSprite", StringComparison.Ordinal));
        Assert.Equal(SpriteLibrary.Shared.Placeholder.Data, a.Sprite!.Value.Data);
        Assert.False(b.IsValid);
        Assert.Equal(2, drawn.QuadCount);
    }

    [Fact]
    public void Filled_sprites_show_their_fill_amount()
    {
        var ui = new UiFixture();
        var bar = UIBuild.Sprite(ui.RootTransform, "Bar", "white", Vector2.Zero, 200, 20, 0, UISpriteType.Filled);
        bar.FillAmount = 0.25f;
        var horizontal = ui.Ui.BuildDrawList();
        Assert.Equal(50f, horizontal.Vertices.Max(v => v.Position.X) - horizontal.Vertices.Min(v => v.Position.X), 2);

        bar.SetSize(100, 100);
        bar.FillDirection = UIFillDirection.Radial360;
        bar.FillAmount = 0.5f;
        var radial = ui.Ui.BuildDrawList();
        Assert.Equal(640f, radial.Vertices.Min(v => v.Position.X), 2);
        Assert.Equal(690f, radial.Vertices.Max(v => v.Position.X), 2);

        bar.FillAmount = 0f;
        Assert.Equal(0, ui.Ui.BuildDrawList().QuadCount);
    }
}
