/*
 * Builds the shop window and its goods row as widget trees in code. Register hands the two
 * builders to the resource registry under the paths by which the templates are loaded. Build lays
 * out the fixed frame and leaves each page's Grid empty, while BuildRow makes one row with blank
 * texts and its state marks hidden. Child names form the paths by which Transform.Find reaches a
 * widget, so renaming or re-parenting a child breaks any lookup that uses it. The last number of
 * most widget calls is the depth, which decides what is drawn over what.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Store;

/// <summary>
/// The shop's templates: the full screen (the try-on model on the left, the three pages and their tabs on the right,
/// the refresh and back buttons at the bottom left) and a goods row.
/// </summary>
public sealed class ShopTemplates : IScreenTemplates
{
    /// <summary>Above the league screen and its rankings, from which the shop also opens.</summary>
    public const int Depth = 34;
    /// <summary>
    /// Registration and loading must use this same path; its last part is also the name BuildRow
    /// gives the row.
    /// </summary>
    public const string RowTemplate = UIBase.UIPath + "Items/ItemShop";
    public const float RowWidth = 180f;
    public const float RowHeight = 260f;
    private const float PagesX = 190f;
    /// <summary>
    /// Shared by the item cell and the sold-out hint, so that the hint lies over the item.
    /// </summary>
    private const float CellY = 22f;
    private const float BackdropAlpha = 0.96f;
    /// <summary>
    /// With a height of 560 the pages reach from −320 up to 240, which leaves 5 units below the
    /// tabs (centre 270, height 50, lower edge 245).
    /// </summary>
    private const float PagesY = -40f;
    private const float PagesWidth = 790f;
    private const float PagesHeight = 560f;

    /// <summary>The rows' columns run from −327 to 243 about the list's origin; this centres them on the pages.</summary>
    private const float ListOffsetX = 42f;

    /// <summary>
    /// Passes the builder methods themselves rather than finished trees, so no widget is made in
    /// this method's own body.
    /// </summary>
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIShop.UIName, Build);
        resources.RegisterTemplate(RowTemplate, BuildRow);
    }

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UIShop.UIName, Depth);
        FrameBuild.Cover(root.Transform, "Backdrop", clickable: false).Color = UIStyle.Night.WithAlpha(BackdropAlpha);

        var center = UIBuild.Child(root.Transform, "Center").Transform;
        var left = UIBuild.Child(center, "Left").Transform;
        UIBuild.Sprite(left, "Floor", "glow", new Vector2(-430, -230), 320, 80, 1, UISpriteType.Simple).Color = UIStyle.Gold.WithAlpha(0.35f);
        var model = UIBuild.Widget<UITexture>(left, "ModelParent", Vector2.Zero, 10, 10, 2);
        model.SetAnchor(null, 0, 0, 0, 0);
        // The left pivot keeps the start of the title in place, so a longer translation grows to
        // the right.
        FrameBuild.Outlined(UIBuild.Label(left, "Title", FrameTexts.Id(ShopTexts.Title), new Vector2(-590, 300), UIStyle.TextHeading, UIStyle.Cloud, 4)).Pivot = UIPivot.Left;

        var right = UIBuild.Child(center, "Right").Transform;
        var tabs = UIBuild.Child(right, "Tabs", new Vector2(PagesX, 270)).Transform;
        // Indexed by page number, so the order must follow ShopRules' pages, and a higher PageNum
        // needs another text here or the loop runs past the end.
        int[] tabTexts = [ShopTexts.GeneralTab, ShopTexts.LeagueTab, ShopTexts.SocialTab];
        var pages = UIBuild.Child(right, "Pages", new Vector2(PagesX, PagesY)).Transform;
        for (var page = 0; page < ShopRules.PageNum; page++)
        {
            // A tab and its page carry the same plain number as their name, under Tabs and Pages;
            // this is what pairs them.
            var name = page.ToString(CultureInfo.InvariantCulture);
            // Page 1 sits in the middle: the offsets are −230, 0 and 230, and a width of 220
            // leaves gaps of 10.
            var tab = FrameBuild.Button(tabs, name, "button_dark", tabTexts[page], new Vector2((page - 1) * 230, 0), 220, 50);
            // Six units larger than the tab each way, so a gold rim of 3 shows on every side.
            var selected = UIBuild.Sprite(tab.Transform, "Selected", "frame", Vector2.Zero, 226, 56, 6);
            selected.Color = UIStyle.Gold;
            UIBuild.Sprite(tab.Transform, "FittingIcon", "badge_red", new Vector2(96, 18), 22, 22, 7, UISpriteType.Simple);

            var pageObject = UIBuild.Child(pages, name);
            UIBuild.Sprite(pageObject.Transform, "BG", "panel_dark", Vector2.Zero, PagesWidth, PagesHeight, 1);
            // Each list clips in a panel of its own, 5 units inside the background on each side.
            // Its depth lies above the window's 34: pages 0, 1 and 2 get 35, 36 and 37.
            var clip = UIBuild.ClipPanel(pageObject.Transform, "ItemList", Vector2.Zero, PagesWidth - 10, PagesHeight - 10, Depth + 1 + page);
            clip.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Horizontal;
            // The offset is on the grid and not on the clip panel, so the rows are centred without
            // moving the clipped area.
            UIBuild.Child(clip.Transform, "Grid", new Vector2(ListOffsetX, 0));
        }

        var bottom = UIBuild.Child(root.Transform, "BottomLeft").Transform;
        var back = UIBuild.Button(bottom, "BackBtn", "button_round_gray", string.Empty, new Vector2(-590, -310), 64, 64, null, 5);
        UIBuild.Sprite(back.Transform, "Icon", "icon_back", Vector2.Zero, 34, 34, 6, UISpriteType.Simple);
        // Spans −510 to −290, so the time label that starts at −280 clears it by 10 units.
        var reset = UIBuild.Button(bottom, "ResetBtn", "button_orange1", string.Empty, new Vector2(-400, -310), 220, 60, null, 5);
        FrameBuild.Outlined(UIBuild.Label(reset.Transform, "Label", FrameTexts.Id(ShopTexts.Refresh), new Vector2(-40, 0), UIStyle.TextBody, Color.White, 6));
        UIBuild.Sprite(reset.Transform, "Icon", "Icon_Gem", new Vector2(36, 0), 26, 26, 6, UISpriteType.Simple);
        // Left blank because the price is not known when the template is built.
        FrameBuild.Outlined(UIBuild.Label(reset.Transform, "PriceLabel", string.Empty, new Vector2(74, 0), UIStyle.TextBody, Color.White, 6));
        // The time to the next free refresh stands beside its button, clear of the figure's feet above it.
        FrameBuild.Outlined(UIBuild.Label(bottom, "WarningsLabel", string.Empty, new Vector2(-280, -310), UIStyle.TextSmall, UIStyle.Gold, 5)).Pivot = UIPivot.Left;
        return root;
    }

    /// <summary>A goods row: name, item cell, price button, try-on mark, suit counter and the sold-out cover.</summary>
    public static SceneObject BuildRow()
    {
        var row = new SceneObject("ItemShop");
        // An input area as large as the row, so that a drag can also start between the buttons and
        // be passed on by UIDragScrollView.
        var hit = row.AddComponent<UIWidget>();
        hit.SetSize(RowWidth, RowHeight);
        hit.CatchesInput = true;
        row.AddComponent<UIDragScrollView>();
        var t = row.Transform;
        UIBuild.Sprite(t, "BG", "panel_glass", Vector2.Zero, RowWidth, RowHeight, 2);
        var name = FrameBuild.Outlined(UIBuild.Label(t, "ItemName", string.Empty, new Vector2(0, 104), UIStyle.TextSmall, Color.White, 4));
        // A long name is shrunk to one line inside the 164 by 34 box set below, instead of
        // wrapping or running into the next row.
        name.Overflow = UILabelOverflow.ShrinkContent;
        name.MaxLineCount = 1;
        name.SetSize(RowWidth - 16, 34);

        var cell = ItemAwardGroupTemplate.Build();
        cell.Transform.SetParent(t, false);
        // Set after the parenting, because a local position is measured from the parent.
        cell.Transform.LocalPosition = new Vector3(0, CellY, 0);
        // The row's own name stands above the cell.
        cell.Transform.Find("LabelName")?.SceneObject.SetActive(false);

        var buy = UIBuild.Button(t, "BuyBtn", "button_orange1", string.Empty, new Vector2(0, -96), 150, 48, null, 5);
        UIBuild.Sprite(buy.Transform, "Icon", "Icon_Coin", new Vector2(-44, 0), 26, 26, 6, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(buy.Transform, "PriceLabel", string.Empty, new Vector2(14, 0), UIStyle.TextSmall, Color.White, 6));

        // Covers heights 55 to 85, just below the name's box, which ends at 87. Depth 12 keeps it
        // above the sold-out cover at 10.
        var fitting = UIBuild.Sprite(t, "FittingIcon", "badge_red", new Vector2(0, 70), 120, 30, 12);
        fitting.Color = UIStyle.Green;
        FrameBuild.Outlined(UIBuild.Label(fitting.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 13));
        fitting.SceneObject.SetActive(false);

        // Its depth of 12 keeps the suit button above the sold-out cover, so the suit mark is not
        // dimmed with the rest.
        var suit = UIBuild.Button(t, "SuitItem", "SuitItemBg3", string.Empty, new Vector2(64, 76), 44, 44, null, 12);
        FrameBuild.Outlined(UIBuild.Label(suit.Transform, "CountLabel", string.Empty, new Vector2(0, -18), UIStyle.TextCaption, Color.White, 13));

        // Covers the whole row at depth 10, over the name (4) and the buy button (5 and 6).
        var soldOut = UIBuild.Sprite(t, "SoldOutIcon", SpriteLibrary.WhiteSprite, Vector2.Zero, RowWidth, RowHeight, 10, UISpriteType.Simple);
        soldOut.Color = Color.Black.WithAlpha(0.6f);
        // A child of the cover, so it appears and disappears with it; depth 11 keeps the text
        // above the dimming.
        var hint = FrameBuild.Outlined(UIBuild.Label(soldOut.Transform, "Label", string.Empty, new Vector2(0, CellY), UIStyle.TextSmall, UIStyle.Gold, 11));
        hint.Overflow = UILabelOverflow.ShrinkContent;
        hint.SetSize(RowWidth - 16, 60);
        soldOut.SceneObject.SetActive(false);
        return row;
    }
}
