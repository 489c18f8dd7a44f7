/*
 * Builds the album's object tree and the templates for its list rows in code. Build makes the
 * frame, the tabs and the three pages; the other public methods each return one detached row or
 * cell. The names given here are a contract: the album and its views find widgets by path, and
 * several handlers parse a name as a number. A changed name therefore breaks a lookup elsewhere,
 * mostly without an error, since a widget that is not found is skipped. Positions are offsets from
 * the parent, and pages are built on top of one another because the album shows one at a time.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Wardrobe.Album;

/// <summary>
/// The suit album: the tab buttons along the top, and one page per tab: the suit-card groups, the suits of a body
/// type with their pieces, bonuses, cards and model, and the player groups with three models.
/// </summary>
public static class UISuitAvatarTemplate
{
    /// <summary>
    /// The base for the nested panels, which add 1 to 5 to it so that lists, the caption cover and
    /// the caption window stack in that order.
    /// </summary>
    public const int PanelDepth = 110;
    public const float WindowWidth = 1240f;
    public const float WindowHeight = 680f;
    public const float PageTop = 250f;
    /// <summary>
    /// Also used by the suit list's layout in chooseKind, which starts its cells half this height
    /// above the middle.
    /// </summary>
    public const float ListHeight = 470f;
    public const float PieceScale = 0.7f;
    /// <summary>
    /// Distance between two columns of pieces. The name labels take their width from it, so
    /// neighbouring names don't touch.
    /// </summary>
    public const float PieceStep = 110f;

    private const float TabY = 305f;
    private const float CaptionX = 300f;
    private const float CaptionWidth = 560f;

    /// <summary>The suit page's card column: its middle and its width, clear of the window's right edge.</summary>
    private const float RightX = 450f;
    /// <summary>
    /// Around RightX this reaches from 310 to 590, inside the window's half width of 620.
    /// </summary>
    private const float CardsWidth = 280f;
    private const float TabWidth = 200f;
    private const float TabStep = 215f;

    public static SceneObject Build()
    {
        // The root and Center names form the path prefix that the album puts before its lookups.
        var root = FrameBuild.Root(UISuitAvatar.UIName, PanelDepth);
        var center = UIBuild.Child(root.Transform, "Center");
        CardScreenBuild.Backdrop(center.Transform, 0);
        // The shared window is named without a digit, so it can't be mistaken for the pages
        // Window0 to Window2.
        FrameBuild.Window(center.Transform, "Window", new Vector2(0, -10), WindowWidth, WindowHeight);
        Tabs(center.Transform);
        FrameBuild.CloseButton(center.Transform, "NoBtn", new Vector2((WindowWidth / 2f) - 30, TabY));
        SuitCardPage(center.Transform);
        SuitItemPage(center.Transform);
        GroupPage(center.Transform);
        return root;
    }

    private static void Tabs(Transform center)
    {
        var tabs = UIBuild.Child(center, "Tabs").Transform;
        for (var i = 0; i < UISuitAvatar.numPage; i++)
        {
            // Counts from the window's left edge: -620 + 140 puts the first tab at -480, and the
            // others follow at -265 and -50.
            var at = new Vector2(-(WindowWidth / 2f) + 140 + (i * TabStep), TabY);
            // The tab's name is its page number, which OnTab parses.
            var tab = FrameBuild.Button(tabs, CardTemplates.Number(i), "button_dark", AlbumTexts.TabTitles[i], at, TabWidth, 56, 3);
            // Lies over the button at the same size and hides its caption, so it brings a label of
            // its own with the same text.
            var selected = UIBuild.Sprite(tab.Transform, "Selected", "button_orange1", Vector2.Zero, TabWidth, 56, 4);
            UIBuild.Label(selected.Transform, "Label", FrameTexts.Id(AlbumTexts.TabTitles[i]), new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextSmall, Color.White, 5);
            // Depth 6 keeps the lock above both looks of the tab, so it shows whether or not the
            // tab is selected.
            CardScreenBuild.Lock(tab.Transform, new Vector2(-(TabWidth / 2f) + 22, 0), 6);
            // The album looks for a red point on tab 0 alone.
            if (i == 0)
            {
                CardScreenBuild.RedPoint(tab.Transform, new Vector2((TabWidth / 2f) - 10, 20), 6);
            }
        }
    }

    /// <summary>
    /// Gives Window0 to Window2. The suit and group code has Window1 and Window2 written into its
    /// paths, so the index can't be changed here alone.
    /// </summary>
    private static Transform Page(Transform center, int index) => UIBuild.Child(center, UISuitAvatar.PagePrefix + CardTemplates.Number(index)).Transform;

    private static UIScrollView Scroll(Transform parent, string name, Vector2 at, float width, float height, int depth)
    {
        var clip = UIBuild.ClipPanel(parent, name, at, width, height, PanelDepth + depth);
        // The scroll view sits on the clip panel's own object, so one lookup by name reaches the
        // component.
        var scroll = clip.SceneObject.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Vertical;
        return scroll;
    }

    private static void SuitCardPage(Transform center)
    {
        var view = UIBuild.Child(Page(center, 0), "SuitCardsView").Transform;
        var top = UIBuild.Child(view, "Top", new Vector2(0, PageTop)).Transform;
        CardScreenBuild.Left(top, "SuitCostCaption", FrameTexts.Id(AlbumTexts.SuitCost), new Vector2(200, 0), UIStyle.TextSmall, UIStyle.Mist, 3);
        CardScreenBuild.Left(top, "SuitCostLabel", string.Empty, new Vector2(360, 0), UIStyle.TextBody, UIStyle.Gold, 3);
        var main = UIBuild.Child(view, "MainView", new Vector2(0, -30)).Transform;
        var scroll = Scroll(main, "ScrollView", Vector2.Zero, WindowWidth - 60, 520, 1);
        // A plain node without a layout component; it gives the groups a parent inside the
        // scrolling list.
        UIBuild.Child(scroll.Transform, "Grid", new Vector2(0, 50));
        var caption = UIBuild.Child(view, "CaptionView").Transform;
        // The caption is a panel of its own at depth 114, above the card list's panel at 111. Its
        // inner window follows at 115, so the cover lies between the list and the window.
        caption.SceneObject.AddComponent<UIPanel>().Depth = PanelDepth + 4;
        // The cover takes presses, so they don't reach the cards beneath while the caption is
        // open.
        FrameBuild.Cover(caption, "CoverCollider", clickable: true);
        var panel = UIBuild.Child(caption, "View", new Vector2(CaptionX, 0)).Transform;
        panel.SceneObject.AddComponent<UIPanel>().Depth = PanelDepth + 5;
        FrameBuild.Window(panel, "BG", Vector2.Zero, CaptionWidth, 460);
        UIBuild.Label(panel, "SuitNameLabel", string.Empty, new Vector2(0, 190), UIStyle.TextHeading, UIStyle.Gold, 3);
        UIBuild.Label(panel, "Caption", FrameTexts.Id(AlbumTexts.BonusLevels), new Vector2(0, 150), UIStyle.TextSmall, UIStyle.Mist, 3);
        // Despite its name this is a plain node: no clip panel and no scroll component are added.
        UIBuild.Child(panel, "ScrollView", new Vector2(0, -110));
    }

    /// <summary>A suit-card group: the name, three cards, the bonuses and star counts, the launch and more buttons.</summary>
    public static SceneObject SuitCardGroup()
    {
        var group = new SceneObject("ItemSuitCardGroup");
        group.AddComponent<UIWidget>().SetSize(WindowWidth - 80, 330);
        var t = group.Transform;
        var bg = UIBuild.Sprite(t, "Background", "panel_row", Vector2.Zero, WindowWidth - 80, 330, 1);
        // Together with CatchesInput below, this lets a drag that starts on the row's background
        // move the list.
        bg.SceneObject.AddComponent<UIDragScrollView>();
        bg.CatchesInput = true;
        // Eight units larger than the background both ways, so the frame stands out by four on
        // each side.
        UIBuild.Sprite(t, "LaunchSelect", "frame", Vector2.Zero, WindowWidth - 72, 338, 2);
        CardScreenBuild.Left(t, "SuitNameLabel", string.Empty, new Vector2(-560, 140), UIStyle.TextBody, Color.White, 3);
        var cards = UIBuild.Child(t, "SuitGroup").Transform;
        for (var s = 0; s < 3; s++)
        {
            // The three slots lie 200 apart, at -400, -200 and 0. The slot's name is its index.
            var slot = UIBuild.Child(cards, CardTemplates.Number(s), new Vector2(-400 + (s * 200), -15)).Transform;
            var holder = UIBuild.Child(slot, "View").Transform;
            // The scale is on the inner holder, so the slot keeps its own size and position while
            // the large card shrinks to fit.
            holder.LocalScale = new Vector3(0.62f, 0.62f, 1f);
            var card = CardTemplates.LargeCard();
            card.Transform.SetParent(holder, false);
        }
        var attr = UIBuild.Child(t, "AttriGroup", new Vector2(220, 0)).Transform;
        for (var b = 0; b < 2; b++)
        {
            // The two bonus lines lie at 90 and 50, above the star counts that follow at -20 and
            // -70.
            CardScreenBuild.Left(attr, "BonusLabel" + CardTemplates.Number(b), string.Empty, new Vector2(-40, 90 - (b * 40)), UIStyle.TextSmall, Color.White, 3);
        }
        // The current and the next level use the same inner structure, so the same child names
        // work under either parent.
        StarCount(attr, "NowLaunch", AlbumTexts.Stars, new Vector2(-40, -20));
        StarCount(attr, "NextLaunch", AlbumTexts.Next, new Vector2(-40, -70));
        var launch = FrameBuild.Button(t, "LaunchBtn", "button_orange1", AlbumTexts.Use, new Vector2(470, -90), 180, 60, 4).Transform;
        // The button's built-in caption is hidden, because the label on LabelBG below takes its
        // place and starts empty so that its text can be set at run time.
        launch.Find("Label")?.SceneObject.SetActive(false);
        var labelBg = UIBuild.Sprite(launch, "LabelBG", "button_orange1", Vector2.Zero, 180, 60, 5);
        UIBuild.Label(labelBg.Transform, "Label", string.Empty, new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextSmall, Color.White, 6);
        // Placed 52 above the middle of a button 60 high, so it sits over the button's top edge at
        // 30.
        UIBuild.Label(launch, "DemandLabel", string.Empty, new Vector2(0, 52), UIStyle.TextSmall, UIStyle.Gold, 6);
        var more = UIBuild.Child(t, "More", new Vector2(470, 90)).Transform;
        FrameBuild.Button(more, "MoreBtn", "button_blue1", AlbumTexts.More, Vector2.Zero, 150, 50, 4);
        return group;
    }

    private static void StarCount(Transform parent, string name, int caption, Vector2 at)
    {
        var row = UIBuild.Child(parent, name, at).Transform;
        CardScreenBuild.Left(row, "Caption", FrameTexts.Id(caption), Vector2.Zero, UIStyle.TextSmall, UIStyle.Mist, 3);
        // The icon lies between the caption at 0 and the number at 132; a caption that grows past
        // about 95 would run into it.
        UIBuild.Sprite(row, "LabelIcon", "Staricon1", new Vector2(110, 0), 30, 30, 3, UISpriteType.Simple);
        CardScreenBuild.Left(row, "CountLabel", string.Empty, new Vector2(132, 0), UIStyle.TextSmall, Color.White, 3);
    }

    /// <summary>A caption row: the star threshold and the two bonuses of one level.</summary>
    public static SceneObject SuitCardLaunch()
    {
        var row = new SceneObject("ItemSuitCardLaunch");
        var t = row.Transform;
        // The child names here are the ones TSuitCardLaunch.Init looks for. At 70 high, with a row
        // step of 80, there is a gap of 10 between rows.
        UIBuild.Sprite(t, "BG", UISuitCard.CaptionRowSprite, Vector2.Zero, CaptionWidth - 50, 70, 6);
        UIBuild.Sprite(t, "LabelIcon", "Staricon1", new Vector2(-230, 0), 30, 30, 7, UISpriteType.Simple);
        CardScreenBuild.Left(t, "CountLabel", string.Empty, new Vector2(-208, 0), UIStyle.TextSmall, Color.White, 7);
        // The two labels start at -150 and 50. UpdateView writes to bonus 0 and 1, so a missing
        // one would lose its text.
        for (var b = 0; b < 2; b++)
        {
            CardScreenBuild.Left(t, "BonusLabel" + CardTemplates.Number(b), string.Empty, new Vector2(-150 + (b * 200), 0), UIStyle.TextSmall, Color.White, 7);
        }
        return row;
    }

    private static void SuitItemPage(Transform center)
    {
        var page = Page(center, 1);
        // This widget receives the stage's picture in BindSuitItems, and so shows the dressed
        // model behind the columns of the page.
        var model = UIBuild.Widget<UITexture>(page, "ModelView", Vector2.Zero, 10, 10, 1);
        model.SetAnchor(null, 0, 0, 0, 0);
        var left = UIBuild.Child(page, "Left", new Vector2(-500, 0)).Transform;
        var kinds = UIBuild.Child(left, "Kind", new Vector2(0, PageTop - 10)).Transform;
        for (var i = 0; i < 3; i++)
        {
            // The name is the body type that choosePosition parses. Buttons 70 wide at a step of
            // 72 leave a gap of 2.
            var kind = FrameBuild.Button(kinds, CardTemplates.Number(i), "button_dark", AlbumTexts.BodyTypes[i], new Vector2(-72 + (i * 72), 0), 70, 44, 3);
            if (kind.Transform.Find("Label")?.SceneObject.GetComponent<UILabel>() is { } caption)
            {
                // A long position name shrinks inside the selection frame instead of running under it.
                caption.FontSize = UIStyle.TextCaption;
                caption.Overflow = UILabelOverflow.ShrinkContent;
                caption.SetSize(60, 30);
            }
            // Four units larger than the button and above its caption. The album switches this
            // object on for the chosen body type.
            UIBuild.Sprite(kind.Transform, "Selection", "frame", Vector2.Zero, 74, 48, 5);
        }
        Scroll(left, "ScrollView", new Vector2(0, -20), 220, ListHeight, 1);
        var middle = UIBuild.Child(page, "Middle", new Vector2(15, 0)).Transform;
        var items = UIBuild.Child(middle, "ItemsView", new Vector2(0, 170)).Transform;
        for (var i = 0; i < TMiddleItemView.Pieces; i++)
        {
            // Four pieces to a row, and i / 4 has to stay an integer division for that. Piece 5
            // lies at x = -100 + 110 = 10 and y = -150.
            var at = new Vector2(-100 + ((i % 4) * PieceStep), -(i / 4) * 150f);
            var cell = UIBuild.Child(items, CardTemplates.Number(i), at).Transform;
            var view = UIBuild.Child(cell, "View").Transform;
            // Only the award view is scaled, so the piece's name and cover keep their given sizes.
            view.LocalScale = new Vector3(PieceScale, PieceScale, 1f);
            // BindSuitItems expects the spawned object under View with the name ItemAwardGroup.
            Assets.Spawn(UIPrefabPath.ItemAwardGroup, view);
            var name = UIBuild.Label(cell, "ItemNameLabel", string.Empty, new Vector2(0, -62), UIStyle.TextCaption, UIStyle.Cloud, 4);
            name.Overflow = UILabelOverflow.ShrinkContent;
            // At 104 wide in a column of 110, a long name shrinks instead of reaching the next
            // piece.
            name.SetSize(PieceStep - 6, 40);
            // A translucent dark sheet above the award view. It is a separate object, so it can be
            // shown or hidden per piece.
            var suitCover = UIBuild.Sprite(cell, "SuitCover", "panel_dark", Vector2.Zero, 80, 80, 8);
            suitCover.Alpha = 0.65f;
        }
        var bonuses = UIBuild.Child(middle, "BonusLabelView", new Vector2(-150, -130)).Transform;
        CardScreenBuild.Left(bonuses, "Caption", FrameTexts.Id(AlbumTexts.SetBonuses), new Vector2(0, 30), UIStyle.TextSmall, UIStyle.Gold, 3);
        for (var i = 0; i < TMiddleBonusView.Lines; i++)
        {
            CardScreenBuild.Left(bonuses, CardTemplates.Number(i), string.Empty, new Vector2((i % 2) * 220f, -(i / 2) * 32f), UIStyle.TextCaption, Color.White, 3);
        }
        var right = UIBuild.Child(page, "Right", new Vector2(RightX, 0)).Transform;
        CardScreenBuild.Left(right, "Caption", FrameTexts.Id(AlbumTexts.Cards), new Vector2(-140, PageTop - 10), UIStyle.TextSmall, UIStyle.Gold, 3);
        var cardsView = Scroll(right, "CardsView", new Vector2(0, -10), CardsWidth, 430, 2).Transform;
        // If the card can't be spawned, the column stays empty and BindSuitItems finds no template
        // to hand on.
        if (Assets.Spawn(CardTemplates.ItemCardDeck, cardsView) is { } card)
        {
            // The album looks for the template under this exact name.
            card.Name = "0";
            // Small enough that the whole card, its last star too, fits the column's clip.
            card.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1f);
        }
        foreach (var caption in new[]
        {
            UIBuild.Label(right, "NoCardLabel", FrameTexts.Id(AlbumTexts.NoCards), Vector2.Zero, UIStyle.TextSmall, UIStyle.Mist, 3),
            UIBuild.Label(right, "CostCaptionLabel", string.Empty, new Vector2(0, -250), UIStyle.TextSmall, UIStyle.Green, 3),
        })
        {
            // Both captions stay inside the card column, in every language.
            caption.Overflow = UILabelOverflow.ShrinkContent;
            caption.SetSize(CardsWidth, 40);
        }
    }

    /// <summary>A suit list cell: name, owned count and the body type's icon.</summary>
    public static SceneObject SuitAvatarGroup()
    {
        // At 54 high, with a row step of 60, the cells of the suit list lie 6 apart.
        var cell = FrameBuild.ButtonCell("ItemSuitAvatarGroup", "panel_row", 200, 54, 2);
        var t = cell.Transform;
        UIBuild.Sprite(t, "PositionIcon", "Staricon1", new Vector2(-78, 0), 32, 32, 3, UISpriteType.Simple);
        CardScreenBuild.Left(t, "SuitNameLabel", string.Empty, new Vector2(-56, 8), UIStyle.TextCaption, Color.White, 3);
        CardScreenBuild.Left(t, "CountLabel", string.Empty, new Vector2(-56, -13), UIStyle.TextCaption, UIStyle.Mist, 3);
        // Exactly as high as the row step, so the frame of a chosen cell reaches its neighbours'
        // space without overlapping another frame.
        UIBuild.Sprite(t, "Select", "frame", Vector2.Zero, 206, 60, 4);
        return cell.SceneObject;
    }

    private static void GroupPage(Transform center)
    {
        var page = Page(center, 2);
        // Filled with the stage's picture in BindGroups, like the model view of the suit page.
        var model = UIBuild.Widget<UITexture>(page, "ModelPicture", Vector2.Zero, 10, 10, 1);
        model.SetAnchor(null, 0, 0, 0, 0);
        var list = UIBuild.Child(page, "NameList", new Vector2(-500, 0)).Transform;
        Scroll(list, "ScrollView", new Vector2(0, -10), 220, 540, 1);
        UIBuild.Label(page, "Hint", FrameTexts.Id(AlbumTexts.TracePlayer), new Vector2(120, -300), UIStyle.TextCaption, UIStyle.Mist, 3);
        for (var i = 0; i < UISuitAvatar.numGroupModel; i++)
        {
            // The three columns lie at -170, 120 and 410, which leaves the left side to the name
            // list.
            var x = -170 + (i * 290);
            var info = UIBuild.Child(page, "PlayerInfo" + CardTemplates.Number(i), new Vector2(x, 0)).Transform;
            // A widget without a picture of its own that marks the press area over the model.
            // OnClickPlayer reads the place from this name.
            var click = UIBuild.Widget<UIWidget>(info, "PlayerClick" + CardTemplates.Number(i), new Vector2(0, 40), 220, 360, 2);
            click.CatchesInput = true;
            click.SceneObject.AddComponent<UIButton>();
            // Left arrows are numbered 0 to 2 and right arrows 3 to 5, so the number alone tells
            // place and direction. StepGrade and BindGroups rely on this numbering.
            StepButton(info, CardTemplates.Number(i), new Vector2(-112, -190), "arrow_left");
            StepButton(info, CardTemplates.Number(i + UISuitAvatar.numGroupModel), new Vector2(112, -190), "arrow_right");
            var name = FrameBuild.Outlined(UIBuild.Label(info, "Name", string.Empty, new Vector2(0, -190), UIStyle.TextSmall, Color.White, 3));
            name.Overflow = UILabelOverflow.ShrinkContent;
            // The arrows at -112 and 112 are 48 wide and leave 176 between them, so a name of 168
            // clears each by 4.
            name.SetSize(168, 30);
            UIBuild.Label(info, "Attr", string.Empty, new Vector2(0, -245), UIStyle.TextCaption, UIStyle.Green, 3);
            UIBuild.Child(page, "ModelView" + CardTemplates.Number(i), new Vector2(x, 40));
        }
    }

    private static void StepButton(Transform parent, string name, Vector2 at, string icon)
    {
        var bg = UIBuild.Sprite(parent, name, "button_dark", at, 48, 48, 4);
        UIBuild.Sprite(bg.Transform, "Icon", icon, Vector2.Zero, 26, 26, 5, UISpriteType.Simple);
        // The button goes on the named background, where BindGroups looks for it to disable the
        // arrow at the first or last grade.
        bg.SceneObject.AddComponent<UIButton>();
    }

    /// <summary>A player-group list entry: a toggle with the group's name on its frame.</summary>
    public static SceneObject PlayerGroup()
    {
        var entry = new SceneObject("ItemPlayerGroup");
        // The press parts sit on this child and not on the entry. OnClickGroup therefore takes the
        // group index from the parent's name.
        var window = UIBuild.Sprite(entry.Transform, "Window", "button_dark", Vector2.Zero, 200, 48, 2);
        window.CatchesInput = true;
        window.SceneObject.AddComponent<UIButton>();
        // A list entry covers the scroll area, so it has to pass drags on for the list to scroll.
        window.SceneObject.AddComponent<UIDragScrollView>();
        var toggle = window.SceneObject.AddComponent<UIToggle>();
        // Toggles with the same group number exclude one another, so choosing an entry clears the
        // one chosen before.
        toggle.Group = UISuitAvatar.GroupToggleGroup;
        var mark = UIBuild.Sprite(window.Transform, "Checked", "frame", Vector2.Zero, 206, 54, 4);
        // The toggle shows and hides this frame itself; no album code switches it.
        toggle.ActiveSprite = mark;
        // A narrow strip at the left edge whose sprite is replaced by the group's colour when the
        // list is built.
        UIBuild.Sprite(window.Transform, "Background", "MercenaryTrim_1", new Vector2(-84, 0), 20, 40, 3);
        UIBuild.Label(window.Transform, "Name", string.Empty, new Vector2(8, 0), UIStyle.TextCaption, Color.White, 3);
        return entry;
    }
}
