/*
 * Builds the widget tree of one lottery box in code, with most of its texts left empty.
 * TMallBox.Init later finds the parts by their paths and fills them, and MallBox.Bind finds the
 * panel and its handle the same way, so the object names and their nesting are a contract: a
 * renamed or moved part is no longer found. Build lays out the card and the sliding panel, while
 * Price and Preview make the repeated buttons and scroll lists. The tint is the one thing that
 * differs between the six boxes.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// A lottery box: the box card (its picture, name and explanation, the single draw with its price or free mark, the
/// free countdown) and, to its right, the panel that slides out with the five and ten draws and the previews.
/// </summary>
public static class MallBoxTemplate
{
    /// <summary>
    /// Must stay below TMallBox.BoxSpacing: 410 - 380 leaves a gap of 30 between boxes whose orders
    /// are neighbours.
    /// </summary>
    public const float Width = 380f;
    public const float Height = 540f;
    /// <summary>
    /// Tied to MallBox.CloseTravel: fully open, the panel ends at 200 + 690 = 890 and the handle
    /// stands at 200 + 687.5 = 887.5, on that edge. Change both together.
    /// </summary>
    public const float PanelWidth = 690f;
    /// <summary>
    /// Lifts the sliding panel to depth 40 + 4 = 44, and its preview lists to 45, one above the
    /// panel that holds them.
    /// </summary>
    public const int PanelDepthOffset = 4;

    /// <summary>The box templates the pick-cost rows name, each in its own colour.</summary>
    public static readonly (string Name, Color Tint)[] Boxes =
    [
        ("MallBox1", UIStyle.Hex("C9874A")), ("MallBox2", UIStyle.Hex("C9D1E0")), ("MallBox3", UIStyle.Gold),
        ("MallBox4", UIStyle.Purple), ("MallBox5", UIStyle.Blue), ("MallBox6", UIStyle.Green),
    ];

    public static SceneObject Build(Color tint)
    {
        var root = new SceneObject("MallBox");
        var main = UIBuild.Sprite(root.Transform, "MainBtn", "panel", new Vector2(0, 20), Width, Height - 100, 1);
        main.SceneObject.AddComponent<UIButton>();
        var show = UIBuild.Child(main.Transform, "MallBoxTextureShow", new Vector2(0, 100));
        UIBuild.Sprite(show.Transform, "TitleBG", "panel_header", new Vector2(0, 110), Width - 24, 56, 2).Color = tint;
        FrameBuild.Outlined(UIBuild.Label(show.Transform, "TitleLabel", string.Empty, new Vector2(0, 112), UIStyle.TextHeading, Color.White, 3));
        var pictures = UIBuild.Child(show.Transform, "TextureShow", new Vector2(0, -10));
        // TMallBox.Init builds the names T1b to T3b from a counter, so a further picture needs the
        // next number and a longer goTB array.
        UIBuild.Sprite(pictures.Transform, "T1b", "glow", Vector2.Zero, 300, 200, 2, UISpriteType.Simple).Color = tint.WithAlpha(0.45f);
        UIBuild.Sprite(pictures.Transform, "T2b", "Icon_Store", Vector2.Zero, 150, 150, 3, UISpriteType.Simple).Color = tint;
        UIBuild.Sprite(pictures.Transform, "T3b", "icon_trophy", new Vector2(0, -10), 56, 56, 4, UISpriteType.Simple);
        var explainPanel = UIBuild.Sprite(main.Transform, "ExplainPanel", "panel_dark", new Vector2(0, -110), Width - 48, 80, 2);
        FrameBuild.Body(explainPanel.Transform, "ExplainLabel", string.Empty, Vector2.Zero, Width - 72, 64);
        UIBuild.Label(main.Transform, "OpenHint", FrameTexts.Id(LotteryTexts.TapToOpen), new Vector2(0, -172), UIStyle.TextCaption, UIStyle.Mist, 3);
        var top = UIBuild.Sprite(root.Transform, "TopPanel", "badge_red", new Vector2((Width / 2f) - 30, (Height / 2f) - 24), 40, 40, 6, UISpriteType.Simple);
        top.Color = tint;
        UIBuild.Label(root.Transform, "FreeLabel", string.Empty, new Vector2(0, -(Height / 2f) + 96), UIStyle.TextSmall, UIStyle.Green, 5);
        // Hangs on the root, not on the sliding panel, so the single draw stays in reach while the
        // panel is shut.
        Price(root.Transform, "OpenBtn1", new Vector2(0, -(Height / 2f) + 40), Width - 80, true);

        // The panel slides by scaling this object's X from 0 to 1. Its origin is the left edge, so
        // it grows to the right from CloseBaseX; children are therefore placed from 0 to
        // PanelWidth, not around a centre.
        var panel = UIBuild.Child(root.Transform, "Tween", new Vector2(MallBox.CloseBaseX, 0));
        panel.AddComponent<UIPanel>().Depth = LotteryTemplates.MallDepth + PanelDepthOffset;
        // Centred half its width to the right, which puts the left edge on the origin the scaling
        // works from.
        var face = UIBuild.Sprite(panel.Transform, "Face", "panel_light", new Vector2(PanelWidth / 2f, 0), PanelWidth, Height, 0);
        face.CatchesInput = true;
        UIBuild.Label(panel.Transform, "SubheadLabelDisk", string.Empty, new Vector2(PanelWidth / 2f, 240), UIStyle.TextBody, UIStyle.Ink, 2);
        Preview(panel.Transform, "VerticalDisk", "ScrollView1", new Vector2(PanelWidth / 2f, 100), 250);
        UIBuild.Label(panel.Transform, "SubheadLabelItem", string.Empty, new Vector2(PanelWidth / 2f, -40), UIStyle.TextBody, UIStyle.Ink, 2);
        Preview(panel.Transform, "VerticalItem", "ScrollView2", new Vector2(PanelWidth / 2f, -110), 100);
        UIBuild.Label(panel.Transform, "Open5Label", string.Empty, new Vector2(180, -190), UIStyle.TextCaption, UIStyle.Ink, 2);
        UIBuild.Label(panel.Transform, "Open10Label", string.Empty, new Vector2(510, -190), UIStyle.TextCaption, UIStyle.RedDeep, 2);
        Price(panel.Transform, "OpenBtn5", new Vector2(180, -236), 260, false);
        var ten = Price(panel.Transform, "OpenBtn10", new Vector2(510, -236), 260, false);
        UIBuild.Sprite(ten.Transform, "SaleBadge", "badge_red", new Vector2(110, 30), 72, 32, 7);
        UIBuild.Label(ten.Transform, "SaleLabel", string.Empty, new Vector2(110, 30), UIStyle.TextCaption, Color.White, 8);

        // A sibling of the panel, not its child: inside it the handle would be squashed to nothing
        // as X scales to 0. It starts where MallBox.Update puts it for a shut panel, and its depth
        // of 8 matches that of the sale label.
        var close = UIBuild.Sprite(root.Transform, "Close", "button_round_orange", new Vector2(MallBox.CloseBaseX, MallBox.CloseY), 52, 96, 8);
        close.SceneObject.AddComponent<UIButton>();
        UIBuild.Sprite(close.Transform, "ArrowIcon", "arrow_right", Vector2.Zero, 28, 28, 9, UISpriteType.Simple);
        // Sits on the root because its Bind looks up "Close" and "Tween" from its own transform.
        // It does nothing on a press until TMallBox.Init binds it.
        root.AddComponent<MallBox>();
        return root;
    }

    /// <summary>
    /// Makes a draw button with icon and price; the gem is only the first icon, as UpdateView sets
    /// the one of the row's currency. Only the single draw gets the free label and red point, which
    /// lie over the price and which TMallBox shows in turn with it.
    /// </summary>
    private static UISprite Price(Transform parent, string name, Vector2 at, float width, bool single)
    {
        var button = UIBuild.Sprite(parent, name, single ? "button_orange1" : "button_blue1", at, width, UIStyle.ButtonHeight, 4);
        button.SceneObject.AddComponent<UIButton>();
        UIBuild.Sprite(button.Transform, "Icon", "Icon_Gem", new Vector2(-50, 2), 40, 40, 5, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(button.Transform, "PriceLabel", string.Empty, new Vector2(20, 2), UIStyle.TextBody, Color.White, 6));
        if (single)
        {
            FrameBuild.Outlined(UIBuild.Label(button.Transform, "FreeLabel1", string.Empty, new Vector2(0, 2), UIStyle.TextBody, Color.White, 6));
            UIBuild.Sprite(button.Transform, "RedPoint", "badge_red", new Vector2((width / 2f) - 8, 26), 22, 22, 7, UISpriteType.Simple);
        }
        return button;
    }

    /// <summary>
    /// Nests holder, clipped scroll view and an empty UIWrapContent, the object TMallBox exposes as
    /// the place for the preview items. The clip is 20 narrower than the panel, 670 of 690.
    /// </summary>
    private static void Preview(Transform parent, string holder, string scrollName, Vector2 at, float height)
    {
        var list = UIBuild.Child(parent, holder, at);
        var clip = UIBuild.ClipPanel(list.Transform, scrollName, Vector2.Zero, PanelWidth - 20, height, LotteryTemplates.MallDepth + PanelDepthOffset + 1);
        var scroll = clip.SceneObject.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Horizontal;
        scroll.DisableDragIfFits = true;
        UIBuild.Child(clip.Transform, "UIWrapContent");
    }
}
