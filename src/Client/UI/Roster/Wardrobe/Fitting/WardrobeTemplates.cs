/*
 * Builds the wardrobe's two widget trees in code: the whole screen and one item cell. Register
 * gives the resource registry the builder methods rather than finished objects, under keys that
 * UIAvatarFitted owns, as it does the tab names, the tab sprite and the part and position counts.
 * Screen and Cell each return the root of a new tree. They fix names, positions, depths and
 * starting visibility; the texts and sprites that depend on an item start empty or with a default.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Wardrobe.Fitting;

/// <summary>
/// The wardrobe's template (the screen avatar on the left, the part tabs over the item list, the position filter and
/// the back and sell buttons at the bottom) and the template of its item cell.
/// </summary>
public sealed class WardrobeTemplates : IScreenTemplates
{
    /// <summary>
    /// The list's clip panel takes 43 and the empty-list label 44, both derived from this depth, so
    /// they move with it.
    /// </summary>
    public const int PanelDepth = 42;
    /// <summary>
    /// Around this centre the list spans -230 to 610 across (190 ± 420) and 210 down to -300 (-45 ±
    /// 255). The tabs' lower edge is also at 210 (236 - 26), so a change to either one has to
    /// respect the other.
    /// </summary>
    public const float ListX = 190f;
    public const float ListY = -45f;
    public const float ListWidth = 840f;
    public const float ListHeight = 510f;
    public const float CellWidth = 196f;
    public const float CellHeight = 236f;
    /// <summary>
    /// Distance between tab centres. The buttons are made 8 narrower, which leaves a gap of 8
    /// between neighbours.
    /// </summary>
    private const float TabStep = 118f;
    private const float TabX = -160f;
    private const float TopY = 236f;
    private const float TitleY = 300f;
    private const float BottomY = -330f;

    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIAvatarFitted.UIName, Screen);
        resources.RegisterTemplate(UIAvatarFitted.CellTemplate, Cell);
    }

    /// <summary>
    /// The group objects get no position of their own, so coordinates under them read in the root's
    /// frame. Children of buttons and sprites are placed relative to those instead.
    /// </summary>
    private static SceneObject Screen()
    {
        var root = FrameBuild.Root(UIAvatarFitted.UIName, PanelDepth);
        var backdrop = UIBuild.Sprite(root.Transform, "Backdrop", Engine.UI.Sprites.SpriteLibrary.WhiteSprite, Vector2.Zero, 10, 10, FrameBuild.CoverDepth, UISpriteType.Simple);
        backdrop.Color = UIStyle.Night.WithAlpha(0.94f);
        backdrop.SetAnchor(null, 0, 0, 0, 0);
        // Stops touches that miss the widgets from reaching whatever lies under the wardrobe.
        backdrop.CatchesInput = true;
        // Depth -5 puts the light one step behind the avatar's picture at -4, and both stay behind
        // the labels and buttons.
        UIBuild.Sprite(root.Transform, "Floor", "glow", new Vector2(-430, -240), 320, 80, -5, UISpriteType.Simple).Color = UIStyle.Gold.WithAlpha(0.35f);
        var model = UIBuild.Widget<UITexture>(root.Transform, "Model", Vector2.Zero, 10, 10, -4);
        model.SetAnchor(null, 0, 0, 0, 0);
        FrameBuild.Outlined(UIBuild.Label(root.Transform, "Title", FrameTexts.Id(WardrobeTexts.Title), new Vector2(-590, TitleY), UIStyle.TextHeading, UIStyle.Cloud, 4)).Pivot = UIPivot.Left;
        var bottomLeft = UIBuild.Child(root.Transform, "BottomLeft");
        var back = UIBuild.Button(bottomLeft.Transform, "BackBtn", "button_round_gray", string.Empty, new Vector2(-590, BottomY), 64, 64, null, 5);
        UIBuild.Sprite(back.Transform, "Icon", "icon_back", Vector2.Zero, 34, 34, 6, UISpriteType.Simple);

        var main = UIBuild.Child(root.Transform, "MainView").Transform;
        var left = UIBuild.Child(main, "Left").Transform;
        var tabs = UIBuild.Child(left, "MainButton").Transform;
        for (var i = 0; i < UIAvatarFitted.avatarPartCount; i++)
        {
            // Part names count from one while i counts from zero, hence the extra 1: the first tab
            // reads text 13001 at x -160, the third reads 13003 at x 76.
            var tab = FrameBuild.Button(tabs, UIAvatarFitted.TabNames[i], UIAvatarFitted.TabSprite, WardrobeTexts.PartNameBase + i + 1, new Vector2(TabX + (i * TabStep), TopY), TabStep - 8, 52);
            if (tab.Transform.Find("Label")?.SceneObject.GetComponent<UILabel>() is { } caption)
            {
                caption.FontSize = UIStyle.TextSmall;
            }
            var current = UIBuild.Sprite(tab.Transform, "Selected", Engine.UI.Sprites.SpriteLibrary.WhiteSprite, new Vector2(0, -30), TabStep - 24, 4, 6, UISpriteType.Simple);
            current.Color = UIStyle.Gold;
            // The underline and the new-item badge start hidden on every tab, so a fresh screen
            // marks no tab until one is switched on.
            current.SceneObject.SetActive(false);
            // x is 118 / 2 - 14 = 45, so the 20-wide badge ends at 55, flush with the right edge
            // of the 110-wide tab.
            var mark = UIBuild.Sprite(tab.Transform, "New", "badge_red", new Vector2((TabStep / 2f) - 14, 20), 20, 20, 6, UISpriteType.Simple);
            mark.SceneObject.SetActive(false);
        }
        var kinds = UIBuild.Child(left, "Kind").Transform;
        for (var i = 0; i < UIAvatarFitted.PositionCount; i++)
        {
            // The object is named by its index, written with the invariant culture so the name is
            // the same in every language. Index 0 shows text 2102 at x -470, index 2 shows 2104 at
            // x -246.
            var toggle = FrameBuild.Button(kinds, i.ToString(CultureInfo.InvariantCulture), "button_dark", WardrobeTexts.PositionNameBase + i, new Vector2(-470 + (i * 112), BottomY), 104, 48);
            var selected = UIBuild.Sprite(toggle.Transform, "Selected", "frame", Vector2.Zero, 110, 54, 6);
            selected.Color = UIStyle.Orange;
            // The position's name stays inside the filter's frame in every language.
            if (toggle.SceneObject.GetComponentInChildren<UILabel>() is { } caption)
            {
                caption.Overflow = UILabelOverflow.ShrinkContent;
                caption.SetSize(90, 40);
            }
        }
        // The window is 24 wider and 16 higher than the list, which leaves a border of 12 at the
        // sides and 8 above and below the clipped area.
        FrameBuild.Window(left, "ListPanel", new Vector2(ListX, ListY), ListWidth + 24, ListHeight + 16, "panel_dark");
        var list = UIBuild.ClipPanel(left, "ItemList", new Vector2(ListX, ListY), ListWidth, ListHeight, PanelDepth + 1);
        // Shares the list's centre but hangs beside it under Left, so it is neither clipped nor
        // scrolled with the cells.
        var empty = UIBuild.Label(left, UIAvatarFitted.EmptyLabelName, FrameTexts.Id(WardrobeTexts.EmptyPart), new Vector2(ListX, ListY), UIStyle.TextBody, UIStyle.Mist, PanelDepth + 2);
        empty.SceneObject.SetActive(false);
        var scroll = list.SceneObject.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Horizontal;
        // A list short enough to fit in the panel stays put instead of being dragged.
        scroll.DisableDragIfFits = true;

        var bottom = UIBuild.Child(main, "BottomLeft").Transform;
        var sort = FrameBuild.Button(bottom, "SortBtn", "button_dark", WardrobeTexts.SellMark, new Vector2(-20, BottomY), 150, 52);
        // Hidden from the start. It spans -95 to 55 and SellBtn -80 to 80, so the two would
        // overlap if shown together.
        sort.SceneObject.SetActive(false);
        var sell = FrameBuild.Button(bottom, "SellBtn", "button_orange1", WardrobeTexts.SellMark, new Vector2(0, BottomY), 160, 52);
        // A child of SellBtn, so it hides with the button and its x counts from the button's
        // centre. The strip covers 100 to 420, and CancelBtn inside it lands at 260 + 230 = 490,
        // just past its right end.
        var count = UIBuild.Sprite(sell.Transform, "SellCount", "panel_row", new Vector2(260, 0), 320, 52, 4);
        UIBuild.Label(count.Transform, "Caption", FrameTexts.Id(WardrobeTexts.SellTotal), new Vector2(-120, 0), UIStyle.TextSmall, UIStyle.Mist, 5).Pivot = UIPivot.Left;
        UIBuild.Sprite(count.Transform, "Coin", "Icon_Coin", new Vector2(-10, 0), 30, 30, 5, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(count.Transform, "TotalPrice", "0", new Vector2(10, 0), UIStyle.TextBody, UIStyle.Gold, 5)).Pivot = UIPivot.Left;
        FrameBuild.Button(count.Transform, "CancelBtn", "button_red", WardrobeTexts.Cancel, new Vector2(230, 0), 120, 48, 6);
        return root;
    }

    /// <summary>
    /// Buttons and labels for different states share places in the cell, so whoever fills it has to
    /// choose which of them show.
    /// </summary>
    private static SceneObject Cell()
    {
        var root = new SceneObject("ItemAvatarBtn");
        var face = root.AddComponent<UISprite>();
        face.SpriteName = "panel_light";
        face.Type = UISpriteType.Sliced;
        face.SetSize(CellWidth, CellHeight);
        face.Color = UIStyle.Slate;
        face.Depth = 2;
        root.AddComponent<UIButton>();
        // Lets a drag that begins on a cell scroll the list, since the cell's own button covers
        // the panel there.
        root.AddComponent<UIDragScrollView>();
        var t = root.Transform;
        // The picture, its quality background and its outline are 96, 104 and 112 wide, so each
        // shows a rim of 4 around the one before. Depths 3, 5 and 6 stack them as background,
        // picture, outline.
        var pic = UIBuild.Sprite(t, "ItemPic", "Item_1", new Vector2(0, 50), 96, 96, 5, UISpriteType.Simple);
        UIBuild.Sprite(pic.Transform, "QualityBG", "panel_light", Vector2.Zero, 104, 104, 3);
        UIBuild.Sprite(pic.Transform, "OutLine", "MercenaryTrim_1", Vector2.Zero, 112, 112, 6);
        UIBuild.Sprite(t, "PositionIcon", "IconCenter", new Vector2(-74, 100), 32, 32, 7, UISpriteType.Simple);
        var suit = UIBuild.Sprite(t, "SuitItem", "SuitItemBg3", new Vector2(72, 98), 40, 40, 7, UISpriteType.Simple);
        // The suit badge has its own button, so a tap on it can be told apart from a tap on the
        // cell.
        suit.SceneObject.AddComponent<UIButton>();
        FrameBuild.Outlined(UIBuild.Label(suit.Transform, "CountLabel", "0/0", new Vector2(0, -30), UIStyle.TextCaption, UIStyle.Gold, 8));
        var trim = UIBuild.Sprite(t, "TrimBottom", Engine.UI.Sprites.SpriteLibrary.WhiteSprite, new Vector2(0, 10), 100, 20, 7, UISpriteType.Simple);
        trim.Color = UIStyle.Red.WithAlpha(0.75f);
        var worn = UIBuild.Sprite(t, "EquipedIcon", "button_green", new Vector2(0, -16), 110, 26, 6);
        UIBuild.Label(worn.Transform, "Label", string.Empty, new Vector2(8, 0), UIStyle.TextCaption, Color.White, 7);
        UIBuild.Sprite(worn.Transform, "Check", "Success", new Vector2(-44, 0), 20, 20, 7, UISpriteType.Simple);
        UIBuild.Label(t, "ItemName", string.Empty, new Vector2(0, -40), UIStyle.TextCaption, UIStyle.Cloud, 5);
        UIBuild.Label(t, "DeadlineLabel", string.Empty, new Vector2(0, -62), UIStyle.TextCaption, UIStyle.Gold, 5);
        // Sits at the same spot as DeadlineLabel, so only one of the two should hold text at a
        // time.
        UIBuild.Label(t, "GetModeLabel", string.Empty, new Vector2(0, -62), UIStyle.TextCaption, UIStyle.Green, 5);
        var buy = UIBuild.Button(t, "BuyBtn", "button_orange1", string.Empty, new Vector2(0, -88), 150, 36, null, 6);
        UIBuild.Sprite(buy.Transform, "Gem", "Icon_Gem", new Vector2(-45, 2), 26, 26, 7, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(buy.Transform, "PriceLabel", "0", new Vector2(10, 2), UIStyle.TextSmall, Color.White, 7));
        UIBuild.Label(buy.Transform, "InfoLabel", string.Empty, new Vector2(0, -16), UIStyle.TextCaption, UIStyle.Mist, 7);
        // Has the place and size of BuyBtn and starts hidden, so selling means swapping the two
        // rather than showing both.
        var plate = UIBuild.Button(t, "SellBtn", "panel_row", string.Empty, new Vector2(0, -88), 150, 36, null, 6);
        UIBuild.Sprite(plate.Transform, "Coin", "Icon_Coin", new Vector2(-45, 0), 26, 26, 7, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(plate.Transform, "SellLabel", "0", new Vector2(10, 0), UIStyle.TextSmall, UIStyle.Gold, 7));
        plate.SceneObject.SetActive(false);
        // Extends 4 beyond the cell on each side, and depth 9 keeps it above the cell's other
        // widgets, with its own label at 10.
        var select = UIBuild.Sprite(t, "SellSelect", "frame", Vector2.Zero, CellWidth + 8, CellHeight + 8, 9);
        select.Color = UIStyle.Green;
        FrameBuild.Outlined(UIBuild.Label(select.Transform, "SellLabel", string.Empty, new Vector2(0, 0), UIStyle.TextBody, UIStyle.Green, 10));
        return root;
    }
}
