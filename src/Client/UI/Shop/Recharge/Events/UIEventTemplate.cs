/*
 * Builds in code the object trees of the events window and of a single event row. Build names its
 * children as UIEvent.InitCom looks them up by path, and Row names its children as
 * UIEvent.addEvent finds them, so a name changed here must change there too. Texts that depend on
 * data start empty and are filled when the window opens or a row is drawn. Item slots and the
 * exchange sign both take their place from SlotX, which keeps them aligned.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Recharge.Events;

/// <summary>The events window (three tabs down the left, the period and explanation over the page's list) and its row.</summary>
public static class UIEventTemplate
{
    public const int PanelDepth = 100;
    public const float RowWidth = 800;
    public const float RowHeight = 140;
    private const float ListHeight = 440;
    /// <summary>
    /// With a height of 440 the visible strip runs from y 190 down to -250. The first row, centred
    /// at 110 and 140 high, has its top at 180, just inside it.
    /// </summary>
    private const float ClipCentre = -30;
    private const float FirstSlotX = -250;
    private const float SlotStep = 130;
    private const float SlotY = 6;

    /// <summary>The sign between an exchange's materials and its reward, after the given number of materials.</summary>
    public static Vector3 EqualPlace(int materials) => new(SlotX(materials) - (SlotStep / 2), SlotY, 0);

    /// <summary>
    /// Slots 0 to 3 sit at x -250, -120, 10 and 140. EqualPlace steps back half a slot from the
    /// reward: for 2 materials, 10 - 65 = -55, midway between slots 1 and 2.
    /// </summary>
    private static float SlotX(int slot) => FirstSlotX + (slot * SlotStep);

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIEvent.UIName, PanelDepth);
        var window = UIBuild.Child(root.Transform, "Window");
        FrameBuild.Cover(window.Transform, "Cover", clickable: false);
        var center = UIBuild.Child(window.Transform, "Center", new Vector2(0, -10));
        FrameBuild.Window(center.Transform, "Panel", Vector2.Zero, 1180, 620);
        FrameBuild.Heading(center.Transform, "Title", FrameTexts.Id(RechargeTexts.WindowTitle), 1180, 620);
        FrameBuild.CloseButton(center.Transform, "CloseButton", new Vector2(560, 280));
        var tabs = UIBuild.Child(center.Transform, "Tabs", new Vector2(-460, 160));
        var pages = UIBuild.Child(center.Transform, "Pages", new Vector2(110, -60));
        for (var n = 0; n < UIEvent.pageNum; n++)
        {
            // The tab's name is its page number, which UIEvent.OnPage parses. Tabs are 80 high and
            // 100 apart, leaving 20 between them.
            var tab = UIBuild.Sprite(tabs.Transform, UIRechargeTemplate.Number(n), "button_dark", new Vector2(0, -100 * n), 220, 80, 4);
            tab.CatchesInput = true;
            tab.SceneObject.AddComponent<UIButton>();
            var title = FrameBuild.Outlined(UIBuild.Label(tab.Transform, "TabLabel", string.Empty, new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextSmall, Color.White, 6));
            // The title comes from the period row and can be of any length, so it shrinks to fit a
            // fixed box inside the 220 by 80 tab.
            title.Overflow = UILabelOverflow.ShrinkContent;
            title.SetSize(200, 70);
            UIBuild.Sprite(tab.Transform, "RedPoint", "badge_red", new Vector2(98, 32), 24, 24, 7);
            var page = UIBuild.Child(pages.Transform, UIRechargeTemplate.Number(n));
            // The list is 30 wider than a row, which leaves 15 on each side, and its panel is one
            // depth above the window's.
            var list = UIBuild.ClipPanel(page.Transform, "ScrollView", Vector2.Zero, RowWidth + 30, ListHeight, PanelDepth + 1);
            list.SetClipRegion(0, ClipCentre, RowWidth + 30, ListHeight);
            list.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        }
        UIBuild.Label(center.Transform, "Time", string.Empty, new Vector2(110, 220), UIStyle.TextBody, Color.White, 3);
        FrameBuild.Body(center.Transform, "Explain", string.Empty, new Vector2(110, 180), 820, 50, UIStyle.TextSmall, UIStyle.Mist);
        return root;
    }

    /// <summary>An event row: frame and head, four item slots with the sign before the reward, the hint, the claim button and the claimed mark.</summary>
    public static SceneObject Row()
    {
        var row = new SceneObject("ItemEvent");
        row.AddComponent<UIWidget>().SetSize(RowWidth, RowHeight);
        var window = UIBuild.Child(row.Transform, "Window").Transform;
        var frame = UIBuild.Sprite(window, "Frame", "MercenaryTrim_1", Vector2.Zero, RowWidth, RowHeight, 1);
        // Lets a drag that starts on a row scroll the list; the frame has to catch input for the
        // drag to reach it.
        frame.SceneObject.AddComponent<UIDragScrollView>();
        frame.CatchesInput = true;
        // Eight smaller than the frame both ways, so a border of 4 stays visible all round.
        UIBuild.Sprite(window, "Face", "panel_row", Vector2.Zero, RowWidth - 8, RowHeight - 8, 1).Alpha = 0.92f;
        UIBuild.Sprite(window, "FrameHead", "MissionLv1", new Vector2(-360, 0), 56, 56, 3, UISpriteType.Simple);
        for (var j = 0; j < TEventItem.Slots; j++)
        {
            var cell = ItemAwardGroupTemplate.Build();
            cell.Name = "Item" + UIRechargeTemplate.Number(j);
            cell.Transform.SetParent(window, false);
            // Shares SlotX with EqualPlace; a slot moved by other means would no longer line up
            // with the sign.
            cell.Transform.LocalPosition = new Vector3(SlotX(j), SlotY, 0);
            cell.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1);
        }
        // Starts before the last slot, at x 75, as for three materials. UIEvent.setEventData moves
        // it to suit the row's materials and hides it for rows that are not exchanges.
        FrameBuild.Outlined(UIBuild.Label(window, "Equal", "=", new Vector2(EqualPlace(TEventItem.Slots - 1).X, SlotY), UIStyle.TextHeading, UIStyle.Gold, 4));
        FrameBuild.Outlined(UIBuild.Label(window, "Hint", string.Empty, new Vector2(280, 40), UIStyle.TextCaption, UIStyle.Cloud, 4));
        var button = FrameBuild.Button(window, "GetBtn", "button_green", RechargeTexts.Claim, new Vector2(290, -18), 170);
        var fx = UIBuild.Sprite(button.Transform, "FXGet", "glow", Vector2.Zero, 200, 90, 3, UISpriteType.Simple);
        fx.Color = UIStyle.Gold.WithAlpha(0.5f);
        // Stands where the claim button stands and starts hidden; UIEvent.Claimed shows it and
        // hides the button, so the two do not overlap.
        var got = FrameBuild.Outlined(UIBuild.Label(window, "Got", FrameTexts.Id(FrameTexts.Rewards), new Vector2(290, -18), UIStyle.TextBody, UIStyle.Green, 5));
        got.SceneObject.SetActive(false);
        return row;
    }
}
