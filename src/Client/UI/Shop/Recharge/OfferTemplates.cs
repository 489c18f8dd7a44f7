/*
 * Builds in code the object trees of the VIP screen and the first-buy screen and returns their
 * roots. BuildVIP calls Block twice, so both offers have the same inner structure and differ only
 * in name, position, accent colour and heading. Labels whose text is not fixed here are created
 * empty. No click handlers are attached here, so the child names are what other code has to find
 * the parts by.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>The VIP screen (two offer blocks side by side, help and close) and the first-buy screen (four gift cells and the recharge button).</summary>
public static class OfferTemplates
{
    public const int PanelDepth = 100;
    /// <summary>
    /// Blocks centred at x -240 and 240 cover -460 to -20 and 20 to 460, which leaves 40 between
    /// them inside the panel of 1000.
    /// </summary>
    private const float BlockWidth = 440;
    private const float BlockHeight = 440;

    public static SceneObject BuildVIP()
    {
        var root = FrameBuild.Root(UIVIP.UIName, PanelDepth);
        var window = UIBuild.Child(root.Transform, "Window");
        FrameBuild.Cover(window.Transform, "Cover", clickable: false);
        FrameBuild.Window(window.Transform, "Panel", new Vector2(0, -10), 1000, 560);
        var center = UIBuild.Child(window.Transform, "Center");
        Block(center.Transform, "VIP", new Vector2(-240, -20), UIStyle.Gold, RechargeTexts.Vip);
        Block(center.Transform, "SVIP", new Vector2(240, -20), UIStyle.Purple, RechargeTexts.Svip);
        UIBuild.Button(center.Transform, "Help", "button_round_blue", "?", new Vector2(-450, 225), 56, 56, null, 4);
        FrameBuild.CloseButton(window.Transform, "NoBtn", new Vector2(470, 240));
        return root;
    }

    public static SceneObject BuildFirstBuy()
    {
        var root = FrameBuild.Root(UIFirstBuy.UIName, PanelDepth);
        // The clickable cover takes the taps beside the panel, which the hint at the bottom refers
        // to.
        FrameBuild.Cover(root.Transform, "Mask", clickable: true);
        var ui = UIBuild.Child(UIBuild.Child(root.Transform, "Center").Transform, "UI");
        var panel = FrameBuild.Window(ui.Transform, "Panel", Vector2.Zero, 760, 440);
        // Without this, a tap on the panel's empty area would fall through to the clickable mask
        // behind it.
        panel.CatchesInput = true;
        FrameBuild.Heading(ui.Transform, "Title", FrameTexts.Id(RechargeTexts.FirstBuyTitle), 760, 440);
        var award = UIBuild.Child(ui.Transform, "Award", new Vector2(0, 20));
        for (var i = 0; i < UIFirstBuy.giftNum; i++)
        {
            var cell = ItemAwardGroupTemplate.Build();
            cell.Name = "Item" + UIRechargeTemplate.Number(i);
            cell.Transform.SetParent(award.Transform, false);
            // Cells stand at x -240, -80, 80 and 240. The 1.5 centres exactly four of them, so a
            // different giftNum needs a different offset.
            cell.Transform.LocalPosition = new Vector3((i - 1.5f) * 160, 0, 0);
        }
        FrameBuild.Button(ui.Transform, "Buy", "button_orange1", RechargeTexts.GoRecharge, new Vector2(0, -150), 260);
        UIBuild.Label(ui.Transform, "Hint", FrameTexts.Id(RechargeTexts.TapOutside), new Vector2(0, -200), UIStyle.TextCaption, UIStyle.Mist, 3);
        FrameBuild.CloseButton(ui.Transform, "Close", new Vector2(350, 190));
        return root;
    }

    /// <summary>
    /// Lays out one offer from top to bottom: badge, title, four lines, bonus, the CD strip and the
    /// buy button. Positions are relative to the block's centre, so the whole offer moves with the
    /// given point.
    /// </summary>
    private static void Block(Transform center, string name, Vector2 at, Color accent, int heading)
    {
        var block = UIBuild.Child(center, name, at);
        var face = UIBuild.Sprite(block.Transform, "Face", "panel_dark", Vector2.Zero, BlockWidth, BlockHeight, 1);
        // Mixes a fifth of the accent into white, so the face is only lightly tinted.
        face.Color = Color.Lerp(Color.White, accent, 0.2f);
        FrameBuild.Outlined(UIBuild.Label(block.Transform, "Badge", FrameTexts.Id(heading), new Vector2(0, 196), UIStyle.TextSmall, accent, 3));
        FrameBuild.Outlined(UIBuild.Label(block.Transform, "Title", string.Empty, new Vector2(0, 160), UIStyle.TextHeading, accent, 3));
        var award = UIBuild.Child(block.Transform, "Award", new Vector2(0, 100));
        for (var i = 0; i < 4; i++)
        {
            // The lines fall at 0, -44, -88 and -132 below a parent at y 100, so the last is at
            // -32 in the block, clear of the bonus at -85.
            var item = UIBuild.Child(award.Transform, "Item" + UIRechargeTemplate.Number(i), new Vector2(0, -44 * i));
            UIBuild.Sprite(item.Transform, "Dot", "icon_ball", new Vector2(-190, 0), 22, 22, 2, UISpriteType.Simple).Color = accent;
            var label = UIBuild.Label(item.Transform, "Label", string.Empty, new Vector2(-170, 0), UIStyle.TextSmall, UIStyle.Cloud, 3);
            // Anchored on its left edge, the text grows rightwards from x -170 and cannot run back
            // over the dot, which ends at -179.
            label.Pivot = UIPivot.Left;
        }
        var bonus = UIBuild.Child(block.Transform, "Bonus", new Vector2(0, -85));
        UIBuild.Label(bonus.Transform, "Caption", FrameTexts.Id(RechargeTexts.DiamondsOnPurchase), new Vector2(0, 26), UIStyle.TextCaption, UIStyle.Mist, 3);
        UIBuild.Sprite(bonus.Transform, "Icon", "Icon_Gem", new Vector2(-70, -12), 44, 44, 3, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(bonus.Transform, "Value", string.Empty, new Vector2(10, -12), UIStyle.TextHeading, UIStyle.Gold, 3));
        var cd = UIBuild.Child(block.Transform, "CD", new Vector2(0, -145));
        UIBuild.Sprite(cd.Transform, "Face", "badge_red", Vector2.Zero, 300, 36, 2);
        UIBuild.Label(cd.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 3);
        // Takes its name from UIVIP.BuyPath, so the constant and the object cannot drift apart. At
        // y -192 and 52 high, it ends at -218, just inside the block's lower edge at -220.
        var buy = UIBuild.Sprite(block.Transform, UIVIP.BuyPath, "button_green", new Vector2(0, -192), 220, 52, 3);
        buy.CatchesInput = true;
        buy.SceneObject.AddComponent<UIButton>().PressedSprite = "button_green2";
        FrameBuild.Outlined(UIBuild.Label(buy.Transform, "PriceLabel", string.Empty, new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextBody, Color.White, 4));
    }
}
