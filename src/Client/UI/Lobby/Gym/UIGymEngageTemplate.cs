/*
 * Builds the object tree that UIGymEngage drives. The names given here are a contract: the window
 * finds its labels, buttons and marks by path, such as "Window/UIUpgrade/ButtonUpgrade", so
 * renaming or moving an object means changing the lookup too. Most labels start empty and are
 * filled by the window's Draw and DrawSkins, which also decide which of the overlapping areas is
 * visible.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>
/// The building window's template: name and level, effect lines, the upgrade or countdown area, the collector panel
/// and the skin strip, whose rows show their skins' 3D previews.
/// </summary>
public static class UIGymEngageTemplate
{
    public const int PanelDepth = 20;
    /// <summary>
    /// The window's loops over the strip use this count too, and rows beyond it are not shown. Five
    /// slots reach from -344 to 344 in a window 760 wide; a sixth at the same spacing would fall
    /// outside.
    /// </summary>
    public const int SkinSlots = 5;

    /// <summary>A row's 3D preview, in the proportions of its picture.</summary>
    private const float PreviewWidth = 118f;

    /// <summary>A price button's currency icon and its amount beside it.</summary>
    private const float IconX = -40f;
    private const float PriceX = 14f;
    /// <summary>
    /// Derived from the width so that the preview keeps the picture's proportions; change
    /// PreviewWidth alone to resize it.
    /// </summary>
    private const float PreviewHeight = PreviewWidth * SkinPreviews.PictureHeight / SkinPreviews.PictureWidth;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIGymEngage.UIName, PanelDepth);
        root.AddComponent<UIGymEngage>();
        // Sits on the root beside UIGymEngage because DrawSkins looks for it on the window's own
        // object.
        root.AddComponent<SkinPreviews>();
        var window = FrameBuild.Window(root.Transform, "Window", new Vector2(0, -20), 760, 560);
        var t = window.Transform;
        FrameBuild.CloseButton(t, "BackBtn", new Vector2(350, 250));
        Label(t, "LabelBuildName", new Vector2(0, 240), UIStyle.TextHeading, UIStyle.Gold);
        Label(t, "LabelEffect", new Vector2(0, 190), UIStyle.TextSmall, Color.White);
        Label(t, "LabelNextLevel", new Vector2(0, 156), UIStyle.TextSmall, UIStyle.Cloud);
        Label(t, "LabelNextAttr", new Vector2(0, 126), UIStyle.TextSmall, UIStyle.Cloud);
        Label(t, "LabelUpgradeCD", new Vector2(0, 96), UIStyle.TextSmall, UIStyle.Cloud);
        Label(t, "LabelMaterial", new Vector2(0, 66), UIStyle.TextSmall, UIStyle.Cloud);
        // Shares its place with UIBuyCD below. Draw shows at most one of them, depending on
        // whether a countdown is running.
        var upgrade = UIBuild.Child(t, "UIUpgrade", new Vector2(0, 16));
        UIBuild.Button(upgrade.Transform, "ButtonUpgrade", "button_green", string.Empty, Vector2.Zero, 220, UIStyle.ButtonHeight, null, 4);
        Label(upgrade.Transform.Find("ButtonUpgrade")!, "LabelUpgradePrice", new Vector2(PriceX, 0), UIStyle.TextSmall, Color.White, 5);
        // The coin is only the starting picture: Draw replaces it according to the currency the
        // upgrade is paid in. The countdown's gem stays, as that price is always in diamonds.
        UIBuild.Sprite(upgrade.Transform.Find("ButtonUpgrade")!, "SpriteUpgradeIcon", "Icon_Coin", new Vector2(IconX, 0), 34, 34, 5, UISpriteType.Simple);
        // The badge is renamed so that Draw can find it by path; the collector's badge below gets
        // its name for the same reason.
        LobbyBuild.Badge(upgrade.Transform.Find("ButtonUpgrade")!, new Vector2(100, 24)).Name = "GoUpgradeRedPoint";
        var buy = UIBuild.Child(t, "UIBuyCD", new Vector2(0, 16));
        Label(buy.Transform, "LabelTime", new Vector2(-200, 0), UIStyle.TextSmall, UIStyle.Gold);
        UIBuild.Button(buy.Transform, "ButtonBuyCD", "button_orange1", string.Empty, new Vector2(60, 0), 220, UIStyle.ButtonHeight, null, 4);
        Label(buy.Transform.Find("ButtonBuyCD")!, "LabelPrice", new Vector2(PriceX, 0), UIStyle.TextSmall, Color.White, 5);
        UIBuild.Sprite(buy.Transform.Find("ButtonBuyCD")!, "SpriteIcon", "Icon_Gem", new Vector2(IconX, 0), 34, 34, 5, UISpriteType.Simple);
        // Its labels land at heights 160, 130 and 96, over the next-level and duration lines,
        // which Draw hides for the collector.
        var collect = UIBuild.Child(t, "UICollect", new Vector2(0, 60));
        Label(collect.Transform, "LabelCollectKind1", new Vector2(0, 100), UIStyle.TextSmall, Color.White);
        Label(collect.Transform, "LabelCollectKind2", new Vector2(0, 70), UIStyle.TextSmall, Color.White);
        Label(collect.Transform, "LabelCollectNum", new Vector2(0, 36), UIStyle.TextSmall, UIStyle.Gold);
        UIBuild.Button(collect.Transform, "ButtonCollect", "button_green", string.Empty, new Vector2(0, -20), 200, UIStyle.ButtonHeight, null, 4);
        // The caption is set once here; the window's drawing code does not touch it.
        Label(collect.Transform.Find("ButtonCollect")!, "Caption", Vector2.Zero, UIStyle.TextSmall, Color.White, 5).Text = FrameTexts.Id(UIGymEngage.CollectText);
        LobbyBuild.Badge(collect.Transform.Find("ButtonCollect")!, new Vector2(96, 20)).Name = "CollectRedPoint";
        var strip = UIBuild.Child(t, "Skins", new Vector2(0, -170));
        for (var i = 0; i < SkinSlots; i++)
        {
            // The name is the bare row number, which SkinPath rebuilds for lookups. Centres run
            // from -280 for row 0 to 280 for row 4, and a width of 128 in steps of 140 leaves gaps
            // of 12.
            var row = UIBuild.Button(strip.Transform, i.ToString(CultureInfo.InvariantCulture), "panel_glass", string.Empty, new Vector2(-280 + (140 * i), 0), 128, 150, null, 3);
            var r = row.Transform;
            UIBuild.Widget<UITexture>(r, UIGymEngage.PreviewName, new Vector2(0, 28), PreviewWidth, PreviewHeight, 4);
            Label(r, "NameLabel", new Vector2(0, -14), UIStyle.TextCaption, Color.White, 5);
            // Four units larger than the row each way, so the frame stands out by 2 on every side.
            var selected = UIBuild.Sprite(r, "Selected", "frame", Vector2.Zero, 132, 154, 6);
            selected.Color = UIStyle.Gold;
            // Depth 6 lays the shade over the preview at 4 and the name at 5, while the level text
            // and the buy button at 7 stay clear above it.
            var lockCover = UIBuild.Sprite(r, "Lock", "panel_glass", Vector2.Zero, 128, 150, 6);
            lockCover.Color = Color.Black.WithAlpha(0.55f);
            Label(lockCover.Transform, "ConditionLabel", new Vector2(0, -40), UIStyle.TextCaption, UIStyle.Gold, 7);
            var price = UIBuild.Button(r, "Buy", "button_orange1", string.Empty, new Vector2(0, -52), 100, 34, null, 7);
            Label(price.Transform, "BtnLabel", new Vector2(10, 0), UIStyle.TextCaption, Color.White, 8);
            UIBuild.Sprite(price.Transform, "Gem", "Icon_Gem", new Vector2(-28, 0), 24, 24, 8, UISpriteType.Simple);
        }
        return root;
    }

    /// <summary>
    /// Adds the outline and leaves the text empty. The default depth suits labels lying on the
    /// window; those on a button pass one more than the button's own depth so that they are drawn
    /// above it.
    /// </summary>
    private static UILabel Label(Transform parent, string name, Vector2 at, int size, Color color, int depth = 4) =>
        FrameBuild.Outlined(UIBuild.Label(parent, name, string.Empty, at, size, color, depth));
}
