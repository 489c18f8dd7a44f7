/*
 * Builds the object trees of the recharge screen in code: Build makes the frame with its tabs,
 * pages and back button, while Row, ActionButton and BundleView each return a separate root for
 * one card, one bundle button or one bundle view. The object names are a contract, because
 * UIRecharge finds the tabs, pages, lists and back button by path, so a name changed here must
 * change there too. Most labels start empty and wait for data. Depth numbers decide what is drawn
 * over what inside one panel, and Number gives tabs, pages and slots the names they are looked up
 * by.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>
/// The recharge screen: four tabs over four pages (diamond packs, coins and stamina as rows of cards in a sideways
/// list, the bundles as a list of buttons beside the chosen bundle's view), and the back button.
/// </summary>
public static class UIRechargeTemplate
{
    /// <summary>
    /// UIRecharge.ScreenDepthAbove starts from this depth and only goes up, so it is the lowest
    /// depth that method returns. The clipped lists are built one above it.
    /// </summary>
    public const int PanelDepth = 49;
    public const float RowWidth = 250;
    public const float RowHeight = 340;
    /// <summary>
    /// Leaves 40 free on each side of the 1200 wide window. Four cards of 250 take 1000, so a fifth
    /// can be at most partly in view and the list has to scroll.
    /// </summary>
    public const float ListWidth = 1120;
    public const float BundleButtonWidth = 240;
    public const float BundleButtonHeight = 150;
    /// <summary>
    /// Three buttons of 150 take 450 of this height; further ones are reached by scrolling.
    /// </summary>
    public const float BundleListHeight = 470;
    public const int ModelPictureWidth = 300;
    public const int ModelPictureHeight = 400;
    /// <summary>
    /// Four tabs with gaps of 12 take 4 * 230 + 3 * 12 = 956, which stays within the window's
    /// width.
    /// </summary>
    private const float TabWidth = 230;
    private const float TabHeight = 56;
    private const float WindowWidth = 1200;
    private const float WindowHeight = 560;

    /// <summary>
    /// Picks the starting picture of a card and whether its price button gets a currency icon. The
    /// kinds stand in the order of tabs 0 to 2.
    /// </summary>
    public enum RowKind
    {
        Gems,
        Money,
        Stamina,
    }

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIRecharge.UIName, PanelDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false, alpha: 0.85f);
        var window = UIBuild.Child(UIBuild.Child(root.Transform, "Center").Transform, "Window", new Vector2(0, -40));
        FrameBuild.Window(window.Transform, "Panel", Vector2.Zero, WindowWidth, WindowHeight);
        // The tab row is centred 4 above the window's top edge, at 560 / 2 + 4 = 284.
        var tabs = UIBuild.Child(window.Transform, "Tabs", new Vector2(0, (WindowHeight / 2) + 4));
        // The position in this array is the tab's number, so the order must match the pages and
        // UIRecharge.BundleTab, and the length must match UIRecharge.Tabs.
        int[] names = [RechargeTexts.TabDiamond, RechargeTexts.TabCoin, RechargeTexts.TabStamina, RechargeTexts.TabBundle];
        for (var i = 0; i < names.Length; i++)
        {
            Tab(tabs.Transform, i, names[i]);
        }
        var pages = UIBuild.Child(window.Transform, "Pages");
        for (var i = 0; i < UIRecharge.RowPages; i++)
        {
            // UIRecharge.InitCom looks for "Vertical/ScrollView" under the page of this number;
            // with another name the list stays null and initMall and initScroll load no rows into
            // it.
            var page = UIBuild.Child(pages.Transform, Number(i));
            var vertical = UIBuild.Child(page.Transform, "Vertical");
            // The clip is 40 higher than a card, so a card centred in it has 20 to spare above and
            // below.
            var list = UIBuild.ClipPanel(vertical.Transform, "ScrollView", new Vector2(0, -10), ListWidth, RowHeight + 40, PanelDepth + 1);
            list.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Horizontal;
        }
        // The bundles page takes the number after the row pages and is built apart, because it
        // holds a vertical list and a view instead of one sideways list.
        Bundles(UIBuild.Child(pages.Transform, Number(UIRecharge.BundleTab)).Transform);
        // Hangs on the root and not on the window, so that the anchor ties the button to the
        // corner wherever the window stands.
        var back = UIBuild.Child(root.Transform, "BottomLeft");
        back.AddComponent<UIAnchor>().Side = UIPivot.BottomLeft;
        FrameBuild.Button(back.Transform, "BackBtn", "button_blue1", FrameTexts.Close, new Vector2(110, 50), 180);
        return root;
    }

    /// <summary>A card of tabs 0 to 2: name, picture, badges, what it gives and its price button.</summary>
    public static SceneObject Row(string name, RowKind kind)
    {
        var row = new SceneObject(name);
        row.AddComponent<UIWidget>().SetSize(RowWidth, RowHeight);
        var face = UIBuild.Sprite(row.Transform, "Face", "panel_row", Vector2.Zero, RowWidth, RowHeight, 1);
        // The face covers the whole card and takes input, so a drag that starts on the card can
        // move the list.
        face.SceneObject.AddComponent<UIDragScrollView>();
        face.CatchesInput = true;
        FrameBuild.Outlined(UIBuild.Label(row.Transform, "ItemNameLabel", string.Empty, new Vector2(0, 136), UIStyle.TextSmall, UIStyle.Cloud, 3));
        var icon = kind == RowKind.Stamina ? "Icon_Stamina" : kind == RowKind.Gems ? "MallGem1" : "MallCoin1";
        UIBuild.Sprite(row.Transform, "ItemIcon", icon, new Vector2(0, 40), 130, 130, 2, UISpriteType.Simple);
        var sale = FrameBuild.Outlined(UIBuild.Label(row.Transform, "SaleLabel", string.Empty, new Vector2(-70, 100), UIStyle.TextCaption, Color.White, 5));
        // The badge is a child of the label, so hiding the label hides both; its depth of 4 keeps
        // it behind the text at 5.
        UIBuild.Sprite(sale.Transform, "Badge", "badge_red", Vector2.Zero, 90, 28, 4);
        FrameBuild.Outlined(UIBuild.Label(row.Transform, "BonusLabel", string.Empty, new Vector2(74, 100), UIStyle.TextSmall, UIStyle.Green, 5));
        var value = FrameBuild.Outlined(UIBuild.Label(row.Transform, "GetLabel", string.Empty, new Vector2(14, -56), UIStyle.TextBody, UIStyle.Gold, 3));
        // Placed relative to the label: 14 - 84 puts the icon at x = -70 on the card.
        UIBuild.Sprite(value.Transform, "Icon", string.Empty, new Vector2(-84, 0), 34, 34, 3, UISpriteType.Simple);
        var button = UIBuild.Sprite(row.Transform, "BuyBtn", "button_green", new Vector2(0, -122), 200, 60, 3);
        button.CatchesInput = true;
        button.SceneObject.AddComponent<UIButton>().PressedSprite = "button_green2";
        var priceAt = 0f;
        // Coin and stamina cards show a currency icon at the left of the button, and their price
        // moves 16 to the right to make room. A gem card has no icon, so its price stays centred.
        if (kind != RowKind.Gems)
        {
            UIBuild.Sprite(button.Transform, "Icon", string.Empty, new Vector2(-62, UIBuild.ButtonLipOffset), 34, 34, 4, UISpriteType.Simple);
            priceAt = 16;
        }
        FrameBuild.Outlined(UIBuild.Label(button.Transform, "PriceLabel", string.Empty, new Vector2(priceAt, UIBuild.ButtonLipOffset), UIStyle.TextBody, Color.White, 5));
        return row;
    }

    /// <summary>A bundle's button in the list of tab 3.</summary>
    public static SceneObject ActionButton()
    {
        var root = new SceneObject("ItemActionBtn");
        var hit = root.AddComponent<UIWidget>();
        // With the pivot at the top, the button hangs down from its origin, so the children below
        // use negative heights: the middle of the face is at -150 / 2 = -75.
        hit.Pivot = UIPivot.Top;
        hit.SetSize(BundleButtonWidth, BundleButtonHeight);
        var face = UIBuild.Sprite(root.Transform, "Face", "panel_row", new Vector2(0, -BundleButtonHeight / 2), BundleButtonWidth, BundleButtonHeight, 1);
        root.AddComponent<UIDragScrollView>();
        // The root carries only an invisible hit area, so the button's colour change is pointed at
        // the face.
        root.AddComponent<UIButton>().TweenTarget = face;
        // The picture is centred at -75 + 12 = -63 and is 106 high, so it ends at -116 and leaves
        // the strip below for the name at -132.
        UIBuild.Widget<UITexture>(root.Transform, "SkillTexture", new Vector2(0, -BundleButtonHeight / 2 + 12), BundleButtonWidth - 20, BundleButtonHeight - 44, 2);
        FrameBuild.Outlined(UIBuild.Label(root.Transform, "ItemName", string.Empty, new Vector2(0, -BundleButtonHeight + 18), UIStyle.TextSmall, Color.White, 4));
        // Six larger than the button each way, so the frame stands out by 3 on every side; depth 5
        // puts it over the picture and the name.
        UIBuild.Sprite(root.Transform, "Select", "frame", new Vector2(0, -BundleButtonHeight / 2), BundleButtonWidth + 6, BundleButtonHeight + 6, 5);
        var soldOut = FrameBuild.Outlined(UIBuild.Label(root.Transform, "SoldoutLabel", FrameTexts.Id(RechargeTexts.SoldOut), new Vector2(0, -BundleButtonHeight / 2 + 12), UIStyle.TextHeading, UIStyle.Red, 6));
        // The text is already set, so switching the object on is enough to mark the bundle as sold
        // out.
        soldOut.SceneObject.SetActive(false);
        return root;
    }

    /// <summary>A bundle's view: title, explanation, its model, its contents (one item and the diamonds, or up to seven items) and its status.</summary>
    public static SceneObject BundleView(int layout)
    {
        // The layout number becomes part of the root's name, as in "ItemMallKind0".
        var root = new SceneObject("ItemMallKind" + Number(layout));
        var window = UIBuild.Child(root.Transform, "Window").Transform;
        // Any layout other than 0 and 1 falls to purple, just as it falls to the slot grid below.
        var accent = layout switch { 0 => UIStyle.Orange, 1 => UIStyle.Blue, _ => UIStyle.Purple };
        var frame = UIBuild.Sprite(window, "Frame", "panel_dark", Vector2.Zero, 860, 500, 1);
        // Only a quarter of the way from white to the accent, so the panel is tinted while the
        // title takes the full colour.
        frame.Color = Color.Lerp(Color.White, accent, 0.25f);
        FrameBuild.Outlined(UIBuild.Label(window, "ItemName", string.Empty, new Vector2(120, 200), UIStyle.TextHeading, accent, 3));
        FrameBuild.Body(window, "ItemExplain", string.Empty, new Vector2(120, 140), 520, 70, UIStyle.TextSmall, UIStyle.Mist);
        var view3d = UIBuild.Child(window, "3DView", new Vector2(-260, -10));
        UIBuild.Widget<UITexture>(view3d.Transform, "ModelPicture", Vector2.Zero, ModelPictureWidth, ModelPictureHeight, 3);
        // Layouts 0 and 1 get a ready item cell and a diamonds group; the others get only empty
        // slots, which need cells put into them later.
        if (layout < 2)
        {
            var single = UIBuild.Child(window, "ItemView0", new Vector2(20, 10));
            var cell = ItemAwardGroupTemplate.Build();
            cell.Transform.SetParent(single.Transform, false);
            var diamonds = UIBuild.Child(UIBuild.Child(window, "ItemView1", new Vector2(220, 10)).Transform, "DiamondsGroup");
            UIBuild.Sprite(diamonds.Transform, "Icon", "Icon_Gem", new Vector2(-60, 0), 64, 64, 3, UISpriteType.Simple);
            FrameBuild.Outlined(UIBuild.Label(diamonds.Transform, "GetLabel", string.Empty, new Vector2(30, 0), UIStyle.TextHeading, UIStyle.Gold, 3));
        }
        else
        {
            var group = UIBuild.Child(window, "ItemGroup", new Vector2(-40, 40));
            for (var i = 0; i < UIRecharge.BundleSlots; i++)
            {
                // Four slots to a row, using whole-number division: slot 5 is in column 1 of row
                // 1, at (125, -140) from the group.
                UIBuild.Child(group.Transform, "ItemView" + Number(i), new Vector2(125 * (i % 4), -140 * (i / 4)));
            }
        }
        var buy = UIBuild.Child(window, "BuyBtn", new Vector2(150, -196));
        FrameBuild.Outlined(UIBuild.Label(buy.Transform, "Price", string.Empty, new Vector2(-210, UIBuild.ButtonLipOffset), UIStyle.TextBody, UIStyle.Gold, 4));
        var status = UIBuild.Sprite(buy.Transform, "Btn", "button_green", Vector2.Zero, 240, 56, 3);
        status.CatchesInput = true;
        status.SceneObject.AddComponent<UIButton>().PressedSprite = "button_green2";
        FrameBuild.Outlined(UIBuild.Label(status.Transform, "Label", string.Empty, new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextBody, Color.White, 4));
        return root;
    }

    /// <summary>
    /// Culture-independent, because UIRecharge builds its lookup paths and parses a clicked tab's
    /// name the same way.
    /// </summary>
    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void Tab(Transform tabs, int index, int text)
    {
        // 1.5 is the middle of the indexes 0 to 3, which centres the row: the tabs stand at -363,
        // -121, 121 and 363. Another number of tabs needs another middle.
        var x = (index - 1.5f) * (TabWidth + 12);
        // The button must sit on the object named by the number, since UIRecharge.OnClickTab reads
        // the tab to show from the clicked object's name.
        var tab = UIBuild.Sprite(tabs, Number(index), "button_dark", new Vector2(x, 0), TabWidth, TabHeight, 4);
        tab.CatchesInput = true;
        tab.SceneObject.AddComponent<UIButton>();
        // Lies over the tab's face at 4 and under its text at 6, so showTab can mark the tab by
        // switching this one object.
        UIBuild.Sprite(tab.Transform, "Selected", "button_orange1", Vector2.Zero, TabWidth, TabHeight, 5);
        FrameBuild.Outlined(UIBuild.Label(tab.Transform, "Label", FrameTexts.Id(text), new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextBody, Color.White, 6));
    }

    private static void Bundles(Transform page)
    {
        var left = UIBuild.Child(page, "LeftList", new Vector2(-450, 0));
        var list = UIBuild.ClipPanel(left.Transform, "ScrollView", new Vector2(0, BundleListHeight / 2), BundleButtonWidth + 20, BundleListHeight, PanelDepth + 1);
        // The panel's origin is at the top of the list, so the clip's centre moves down by half
        // the height, 235. Content can then start at 0 and run downwards, which suits the top
        // pivot of the bundle buttons.
        list.SetClipRegion(0, -BundleListHeight / 2, BundleButtonWidth + 20, BundleListHeight);
        list.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        // Left empty here; UIRecharge keeps its transform as commodityView.
        UIBuild.Child(page, "CommodityView", new Vector2(140, 0));
    }
}
