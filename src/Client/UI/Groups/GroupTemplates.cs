/*
 * Builds the scene trees of the group screens and their rows, and offers them to the resource
 * registry under paths. Register is the way in: it hands over the private builders, each of which
 * makes a new tree and returns its root. As only the root comes back, code that fills a tree has
 * to reach the parts by name and place, so renaming or moving a node changes what a lookup finds.
 * Parts for different cases are built side by side, and the choice of which to show is left to the
 * user of the tree. Positions are relative to the parent node, which is why several offsets cancel
 * a parent's.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Groups;

/// <summary>
/// The templates of the group screen with its join-list row and card, the group dialog with its logo toggle, the
/// group information popup with its member row, and the request window with its row.
/// </summary>
public sealed class GroupTemplates : IScreenTemplates
{
    /// <summary>Under the resource bar the screen shows (50), so the bar stays readable and pressable over its cover.</summary>
    public const int GroupDepth = 44;

    /// <summary>The toggle group of the feed and members tabs (the founding form's choices use 1 and 2).</summary>
    public const int TabGroup = 3;
    /// <summary>
    /// A root takes its own depth and the clip panel inside it one more: 80 and 81 here, 85 and 86
    /// for the request window, 90 and 91 for the information popup. A new depth must leave room for
    /// that extra step.
    /// </summary>
    public const int BuildGroupDepth = 80;
    public const int InfoDepth = 90;
    public const int RequestDepth = 85;
    public const string ItemGroup = "Prefab/UI/Items/ItemGroup";
    public const string ItemGroupEvent = "Prefab/UI/Items/ItemGroupEvent";
    public const string ItemLogo = "Prefab/UI/Items/ItemLogo";
    public const string ItemMember = "Prefab/UI/Items/ItemMember";
    public const string ItemRequest = "Prefab/UI/Items/ItemRequest";
    public const float CardWidth = 340f;
    /// <summary>
    /// Shifts the join list and the pages down inside Center; Group adds the opposite shift to each
    /// page's BottomRight node, so both follow this one value.
    /// </summary>
    public const float PageY = -90f;
    public const float RequestListX = 80f;
    public const float RequestRowWidth = 160f;
    public const float RequestRowHeight = 195f;
    public const float CardHeight = 440f;
    /// <summary>
    /// Holds three cards: GroupConst.CardX gives -370, 20 and 410 for positions 0 to 2, so cards
    /// 340 wide reach from -540 to 580, within the 590 on either side of the middle.
    /// </summary>
    public const float PageWidth = 1180f;
    public const float PageHeight = 460f;
    public const float LogoColumnX = 340f;
    public const float LogoColumnY = 40f;

    /// <summary>
    /// Passes the builders themselves, not finished objects, so nothing is built at this point.
    /// Screens are registered under UIBase.UIPath plus their UIName, rows under the full path
    /// constants above. A new template needs its entry here, since the builders are private.
    /// </summary>
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIGroup.UIName, Group);
        resources.RegisterTemplate(ItemGroup, GroupRow);
        resources.RegisterTemplate(ItemGroupEvent, EventCard);
        resources.RegisterTemplate(UIBase.UIPath + UIBuildGroup.UIName, BuildGroup);
        resources.RegisterTemplate(ItemLogo, LogoToggle);
        resources.RegisterTemplate(UIBase.UIPath + UIGroupInfo.UIName, Info);
        resources.RegisterTemplate(ItemMember, MemberRow);
        resources.RegisterTemplate(UIBase.UIPath + UIRequest.UIName, Request);
        resources.RegisterTemplate(ItemRequest, RequestRow);
    }

    /// <summary>
    /// Center holds two alternatives: NoTeam with the join list and the founding button, and Pages
    /// with the name line and the tabbed pages. Neither is switched off here, and they share the
    /// same area, so the user of the tree must show one at a time.
    /// </summary>
    private static SceneObject Group()
    {
        var root = FrameBuild.Root(UIGroup.UIName, GroupDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false, alpha: 0.9f);
        var window = UIBuild.Child(root.Transform, "Window").Transform;
        // The panel starts under the resource bar's strip.
        UIBuild.Sprite(window, "Back", "panel", new Vector2(0, -15), 1240, 610, 1);
        FrameBuild.Outlined(UIBuild.Label(window, "Title", FrameTexts.Id(GroupTexts.Title), new Vector2(0, 266), UIStyle.TextTitle, UIStyle.Gold, 3));
        var bottomLeft = UIBuild.Child(window, "BottomLeft").Transform;
        FrameBuild.Button(bottomLeft, "BackBtn", "button_dark", 2126, new Vector2(-520, -285), 160);
        var tabs = UIBuild.Child(bottomLeft, "Tabs").Transform;
        // The tabs are written out one by one while the pages below are counted by
        // UIGroup.pageNum, so another page also needs another Tab call with its own position.
        Tab(tabs, 0, GroupTexts.FeedTab, new Vector2(-330, -285));
        Tab(tabs, 1, GroupTexts.MembersTab, new Vector2(-140, -285));

        var center = UIBuild.Child(window, "Center").Transform;
        var noTeam = UIBuild.Child(center, "NoTeam").Transform;
        UIBuild.Label(noTeam, "Caption", FrameTexts.Id(GroupTexts.JoinListTitle), new Vector2(0, 232), UIStyle.TextBody, UIStyle.Cloud, 3);
        var teams = UIBuild.Child(noTeam, "Teams", new Vector2(0, PageY)).Transform;
        Scroll(teams);
        FrameBuild.Button(noTeam, "BuildBtn", "button_orange1", GroupTexts.FoundGroup, new Vector2(480, -285), 220);

        var pages = UIBuild.Child(center, "Pages").Transform;
        var name = FrameBuild.Body(pages, "TeamName", string.Empty, new Vector2(0, 230), 600, 40, UIStyle.TextBody);
        var info = FrameBuild.Button(name.Transform, "Info", "button_blue1", GroupTexts.Info, new Vector2(430, 0), 160, 48);
        info.SceneObject.Name = "Info";
        for (var p = 0; p < UIGroup.pageNum; p++)
        {
            var page = UIBuild.Child(pages, p.ToString(CultureInfo.InvariantCulture), new Vector2(0, PageY)).Transform;
            Scroll(page);
            // Undoes the page's own shift: -90 + 90 = 0. The controls under this node can then use
            // y -285 and stand level with the tabs and the back button, though they still belong
            // to the page and are shown or hidden with it.
            var bottomRight = UIBuild.Child(page, "BottomRight", new Vector2(0, -PageY)).Transform;
            // Page 0 gets the request button with its red mark and the time label; a later page
            // gets the total instead. The names differ, so a lookup of TimeLabel or Total succeeds
            // only on its own kind of page.
            if (p == 0)
            {
                var request = FrameBuild.Button(bottomRight, "RequestBtn", "button_orange1", GroupTexts.RequestButton, new Vector2(480, -285), 220);
                UIBuild.Sprite(request.Transform, "RedPoint", "badge_red", new Vector2(100, 24), 22, 22, 8, UISpriteType.Simple);
                UIBuild.Label(bottomRight, "TimeLabel", string.Empty, new Vector2(250, -285), UIStyle.TextSmall, UIStyle.Gold, 3);
            }
            else
            {
                UIBuild.Label(bottomRight, "Total", string.Empty, new Vector2(380, -285), UIStyle.TextSmall, UIStyle.Cloud, 3);
            }
        }
        return root;
    }

    /// <summary>
    /// The page number becomes the node's name, written in the invariant culture just as Group
    /// names the pages, so tab "1" and page "1" can be matched by name.
    /// </summary>
    private static void Tab(Transform tabs, int page, int text, Vector2 at)
    {
        // The chosen tab's orange face lies over the blue one and under the caption.
        var button = FrameBuild.Button(tabs, page.ToString(CultureInfo.InvariantCulture), "button_blue1", text, at, 180, depth: 2);
        var mark = UIBuild.Sprite(button.Transform, "Checkmark", "button_orange1", Vector2.Zero, 180, UIStyle.ButtonHeight, 3);
        // The button's label must rise to 4 because the mark above was put at depth 3; without
        // this the orange face could cover the caption. A button with no "Label" child is left as
        // it is.
        if (button.Transform.Find("Label")?.SceneObject.GetComponent<UILabel>() is { } caption)
        {
            caption.Depth = 4;
        }
        var toggle = button.SceneObject.AddComponent<UIToggle>();
        toggle.ActiveSprite = mark;
        toggle.InstantTween = true;
        // One tab of the group is chosen: a press on a tab never turns its own mark off again.
        toggle.Group = TabGroup;
    }

    /// <summary>A horizontally scrolling clip panel named "ScrollView" whose children are the rows or cards.</summary>
    private static void Scroll(Transform parent)
    {
        // Depth 45 puts the clipped content one above the screen's root at 44 and still below the
        // resource bar at 50.
        var view = UIBuild.ClipPanel(parent, "ScrollView", new Vector2(UIGroup.PanelStart.X, UIGroup.PanelStart.Y), PageWidth, PageHeight, GroupDepth + 1);
        // The region sits CardY (80) up inside the panel while the parent stands at PageY (-90),
        // so it lies at -10 plus PanelStart's y before the clip offset. Its height of 460 leaves
        // 10 above and below a card 440 high.
        view.SetClipRegion(0, GroupConst.CardY, PageWidth, PageHeight);
        view.ClipOffset = UIGroup.ClipStart;
        view.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Horizontal;
    }

    /// <summary>
    /// The root carries only a widget of the card's size, which gives the card its extent; the
    /// picture and text hang on Window. JoinBtn hangs on the root itself, so its path does not go
    /// through Window.
    /// </summary>
    private static SceneObject GroupRow()
    {
        var row = new SceneObject("ItemGroup");
        row.AddComponent<UIWidget>().SetSize(CardWidth, CardHeight);
        var window = UIBuild.Sprite(row.Transform, "Window", "panel_row", Vector2.Zero, CardWidth, CardHeight, 1);
        // The background covers the whole card and catches input, so a drag that begins on it
        // would stop there if this component did not pass it on to the scroll view.
        window.SceneObject.AddComponent<UIDragScrollView>();
        window.CatchesInput = true;
        UIBuild.Sprite(window.Transform, "Logo", "Logo1", new Vector2(0, 130), 120, 120, 2, UISpriteType.Simple);
        FrameBuild.Body(window.Transform, "Info", string.Empty, new Vector2(0, -20), CardWidth - 30, 200);
        FrameBuild.Button(row.Transform, "JoinBtn", "button_orange1", GroupTexts.JoinTitle, new Vector2(0, -180), 220);
        return row;
    }

    /// <summary>
    /// One card serves each kind of feed event and the member list, so it carries the parts of them
    /// all. GroupFeed holds the rules for what to show, such as ShowAnswerButtons, ShowRoleList and
    /// ShowKick.
    /// </summary>
    private static SceneObject EventCard()
    {
        var card = new SceneObject("ItemGroupEvent");
        card.AddComponent<UIWidget>().SetSize(CardWidth, CardHeight);
        var window = UIBuild.Sprite(card.Transform, "Window", "panel_row", Vector2.Zero, CardWidth, CardHeight, 1);
        window.SceneObject.AddComponent<UIDragScrollView>();
        window.CatchesInput = true;
        FrameBuild.Body(window.Transform, "Name", string.Empty, new Vector2(62, 110), 190, 150, UIStyle.TextSmall, Color.White);
        UIBuild.Label(window.Transform, "Time", string.Empty, new Vector2(0, 195), UIStyle.TextCaption, UIStyle.Mist, 3);
        // The answer buttons, DonateBtn and the Kickout button further down share y -180 and
        // overlap: Yes spans x -160 to -10 and No 10 to 160, while the other two span -100 to 100.
        // The filled card should show one of these sets at most.
        FrameBuild.Button(window.Transform, "YesBtn", "button_green", GroupTexts.Agree, new Vector2(-85, -180), 150);
        FrameBuild.Button(window.Transform, "NoBtn", "button_red", GroupTexts.Reject, new Vector2(85, -180), 150);
        FrameBuild.Button(window.Transform, "DonateBtn", "button_orange1", GroupTexts.DonateButton, new Vector2(0, -180), 200);
        var award = UIBuild.Child(window.Transform, "ItemAwardGroup", new Vector2(0, -10)).Transform;
        var cell = ItemAwardGroupTemplate.Build();
        // Parented first and placed second, so the position counts from the award node: its y of
        // -10 plus 10 puts the cell at the middle of the card.
        cell.Transform.SetParent(award, false);
        cell.Transform.LocalPosition = new Vector3(0, 10, 0);
        // Here the holder is named ItemAwardGroup and the built cell is its child "Cell"; in
        // RequestRow the cell itself bears the name ItemAwardGroup. The same lookup therefore
        // returns different levels in the two rows.
        cell.Name = "Cell";
        var track = UIBuild.Sprite(award, "Received", "progress_track", new Vector2(0, -85), 260, 26, 2);
        // Three units smaller than the track on each side (254 by 20 in 260 by 26), so the track
        // shows as a rim around a full bar.
        var fill = UIBuild.Sprite(track.Transform, "Fill", "progress_fill", Vector2.Zero, 254, 20, 3);
        var bar = track.SceneObject.AddComponent<UIProgressBar>();
        bar.Foreground = fill;
        UIBuild.Label(track.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 4);
        UIBuild.Label(award, "Have", string.Empty, new Vector2(0, -115), UIStyle.TextCaption, UIStyle.Gold, 3);
        var player = UIBuild.Child(window.Transform, "Player").Transform;
        // A widget with no picture of its own, laid over the same 150 by 240 area as the Model
        // texture. It takes the presses for the player's figure, and with the drag component a
        // swipe that starts there can still move the list.
        var click = UIBuild.Widget<UIWidget>(player, "ClickPlayer", new Vector2(-90, 40), 150, 240, 2);
        click.CatchesInput = true;
        click.SceneObject.AddComponent<UIButton>();
        click.SceneObject.AddComponent<UIDragScrollView>();
        UIBuild.Widget<UITexture>(player, "Model", new Vector2(-90, 40), 150, 240, 3);
        UIBuild.Label(player, "Lv", string.Empty, new Vector2(-140, 170), UIStyle.TextSmall, UIStyle.Gold, 4);
        UIBuild.Sprite(player, "PVPRank", string.Empty, new Vector2(-40, 170), 40, 40, 4, UISpriteType.Simple);
        var identify = UIBuild.Sprite(player, "Identify", "button_dark", new Vector2(60, -110), 200, 44, 3);
        identify.CatchesInput = true;
        var identifyLabel = UIBuild.Label(identify.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 4);
        // The list writes its chosen entry into the label of the same button, so the button shows
        // the current role without a second text. No entries are added here.
        var popup = identify.SceneObject.AddComponent<UIPopupList>();
        popup.TextLabel = identifyLabel;
        FrameBuild.Button(player, "Kickout", "button_red", GroupTexts.Kick, new Vector2(0, -180), 200);
        return card;
    }

    /// <summary>
    /// Serves founding a group as well as running one: BuildBtn, the price and the form stand
    /// beside the hand-over list (Demise) and QuitTeam. All of them are built visible, so the
    /// dialog has to hide what does not fit its case.
    /// </summary>
    private static SceneObject BuildGroup()
    {
        const float width = 900f;
        const float height = 640f;
        var root = FrameBuild.Root(UIBuildGroup.UIName, BuildGroupDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var center = UIBuild.Child(root.Transform, "Center").Transform;
        var window = FrameBuild.Window(center, "Window", Vector2.Zero, width, height).Transform;
        FrameBuild.Heading(window, "Title", FrameTexts.Id(GroupTexts.Title), width, height);
        // The field accepts 44, twice MaxNameLength, because a character as a reader sees it may
        // take two chars, as a surrogate pair does. The limit of 22 therefore has to be tested
        // with GroupSettings.NameLength and not left to the field.
        Field(window, "TeamName", GroupTexts.NameCaption, new Vector2(-120, 220), GroupConst.MaxNameLength * 2);
        Field(window, "Explain", GroupTexts.ExplainCaption, new Vector2(-120, 150), 240);
        var join = Caption(window, "Join", GroupTexts.Joining, new Vector2(-400, 80));
        // The last argument is the toggle group: 1 joins Free and Agree, 2 joins East and West, so
        // each pair excludes its own partner and not the other pair. TabGroup takes 3, so a
        // further choice needs another number.
        Choice(join, "Free", GroupTexts.FreeToggle, new Vector2(150, 0), 1);
        Choice(join, "Agree", GroupTexts.AgreeToggle, new Vector2(400, 0), 1);
        var area = Caption(window, "Area", GroupTexts.Area, new Vector2(-400, 20));
        Choice(area, "East", GroupTexts.EastToggle, new Vector2(150, 0), 2);
        Choice(area, "West", GroupTexts.WestToggle, new Vector2(400, 0), 2);
        var lv = Caption(window, "Lv", GroupTexts.JoinLevelCaption, new Vector2(-400, -40));
        UIBuild.Label(lv, "Value", string.Empty, new Vector2(560, 0), UIStyle.TextBody, UIStyle.Gold, 4);
        // The track is both the slider's body and a press target, and the thumb catches input as
        // well. GroupSettings.LevelOf maps a slider value to a level: 0.5 gives 10 + 15 = 25, and
        // SliderOf(25) leads back to 0.5.
        var track = UIBuild.Sprite(lv, "Slider", "slider_track", new Vector2(320, 0), 360, 16, 3);
        var fill = UIBuild.Sprite(track.Transform, "Fill", "slider_fill", Vector2.Zero, 360, 16, 4);
        var thumb = UIBuild.Sprite(track.Transform, "Thumb", "slider_thumb", Vector2.Zero, 40, 40, 5, UISpriteType.Simple);
        thumb.CatchesInput = true;
        var slider = track.SceneObject.AddComponent<UISlider>();
        slider.Foreground = fill;
        slider.Thumb = thumb.Transform;
        track.CatchesInput = true;
        // The children below stand at LogoPanelX, so taking it off the parent's x leaves them at
        // LogoColumnX: 340 in the window whatever LogoPanelX is. Change the column through
        // LogoColumnX and LogoColumnY, or the two offsets stop cancelling.
        var logo = UIBuild.Child(window, "Logo", new Vector2(LogoColumnX - UIBuildGroup.LogoPanelX, LogoColumnY)).Transform;
        UIBuild.Label(logo, "Caption", FrameTexts.Id(GroupTexts.LogoCaption), new Vector2(UIBuildGroup.LogoPanelX, 120), UIStyle.TextBody, UIStyle.Cloud, 3);
        var strip = UIBuild.ClipPanel(logo, "ScrollView", new Vector2(UIBuildGroup.LogoPanelX, 0), 130, 360, BuildGroupDepth + 1);
        // The region lies 110 below the panel's origin, which is y -70 in the window, to keep it
        // clear of the caption at 160. Its width of 130 leaves 10 on each side of a logo cell 110
        // wide.
        strip.SetClipRegion(0, -110, 130, 360);
        strip.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        var price = Caption(window, "Price", GroupTexts.PriceCaption, new Vector2(-400, -200));
        UIBuild.Sprite(price, "Gem", "Icon_Gem", new Vector2(120, 0), 36, 36, 4, UISpriteType.Simple);
        UIBuild.Label(price, "Price", string.Empty, new Vector2(190, 0), UIStyle.TextBody, Color.White, 4);
        var demise = UIBuild.Sprite(window, "Demise", "button_dark", new Vector2(60, -200), 280, 48, 3);
        demise.CatchesInput = true;
        var demiseLabel = UIBuild.Label(demise.Transform, "Label", FrameTexts.Id(GroupTexts.HandOverCaption), Vector2.Zero, UIStyle.TextCaption, Color.White, 4);
        demise.SceneObject.AddComponent<UIPopupList>().TextLabel = demiseLabel;
        FrameBuild.Button(window, "NoBtn", "button_dark", FrameTexts.Close, new Vector2(-260, -275), 200);
        FrameBuild.Button(window, "QuitTeam", "button_red", GroupTexts.Leave, new Vector2(0, -275), 200);
        FrameBuild.Button(window, "BuildBtn", "button_orange1", GroupTexts.Found, new Vector2(260, -275), 200);
        return root;
    }

    /// <summary>
    /// Returns the node and not the label, so callers hang their controls on it with x counted from
    /// the caption's start: the Join node at -400 with a toggle at 150 puts that toggle at -250 in
    /// the window.
    /// </summary>
    private static Transform Caption(Transform window, string name, int text, Vector2 at)
    {
        var part = UIBuild.Child(window, name, at).Transform;
        var caption = UIBuild.Label(part, "Caption", FrameTexts.Id(text), Vector2.Zero, UIStyle.TextBody, UIStyle.Cloud, 3);
        // Anchored at its left edge, the text grows to the right, so captions of different lengths
        // line up at the node's x.
        caption.Pivot = UIPivot.Left;
        return part;
    }

    /// <summary>
    /// Only the y of the position applies to the caption, which always starts at x -400; the x
    /// moves the edit box alone.
    /// </summary>
    private static void Field(Transform window, string name, int text, Vector2 at, int limit)
    {
        var part = Caption(window, name, text, new Vector2(-400, at.Y));
        // Adding 400 turns the window x into one relative to the node at -400, and 160 shifts the
        // box right. For -120 that is 440, so the box centres at 40 in the window and spans -180
        // to 260, ending before the logo strip at 275.
        var field = UIBuild.Sprite(part, "Edit", "input_field", new Vector2(at.X + 400 + 160, 0), 440, 56, 3);
        field.CatchesInput = true;
        var input = field.SceneObject.AddComponent<UIInput>();
        var label = UIBuild.Label(field.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextSmall, Color.White, 4);
        // Keeps the text 10 inside the box at the sides and 5 at top and bottom, so it does not
        // touch the frame.
        label.SetSize(420, 46);
        input.Label = label;
        input.Background = field;
        input.CharacterLimit = limit;
    }

    private static void Choice(Transform parent, string name, int text, Vector2 at, int group)
    {
        var toggle = PopupTemplates.Toggle(parent, name, text, at, 4);
        toggle.Group = group;
    }

    /// <summary>
    /// The sprite, the toggle and the press area are one object, so a press anywhere in the 110 by
    /// 100 cell picks the logo. The cells are built one at a time, yet they share LogoToggleGroup,
    /// which is what makes them exclude each other.
    /// </summary>
    private static SceneObject LogoToggle()
    {
        var box = FrameBuild.Cell("ItemLogo", "panel_row", 110, 100, 2);
        box.CatchesInput = true;
        var item = box.SceneObject;
        UIBuild.Sprite(item.Transform, "Logo", "Logo1", Vector2.Zero, 80, 80, 3, UISpriteType.Simple);
        var check = UIBuild.Sprite(item.Transform, "Check", "toggle_check", new Vector2(34, -30), 32, 32, 4, UISpriteType.Simple);
        var toggle = item.AddComponent<UIToggle>();
        toggle.ActiveSprite = check;
        toggle.InstantTween = true;
        toggle.Group = UIBuildGroup.LogoToggleGroup;
        return item;
    }

    /// <summary>
    /// Shows a group without editing it: details in a column at x -330, and a vertical list on the
    /// right for the member rows. Its depth of 90 puts it above both the group dialog and the
    /// request window.
    /// </summary>
    private static SceneObject Info()
    {
        const float width = 900f;
        const float height = 620f;
        var root = FrameBuild.Root(UIGroupInfo.UIName, InfoDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var center = UIBuild.Child(root.Transform, "Center").Transform;
        // The frame's node is not kept: the parts hang on Center beside Window, whereas BuildGroup
        // hangs its parts on Window itself. Lookup paths differ between the two popups for that
        // reason.
        FrameBuild.Window(center, "Window", Vector2.Zero, width, height);
        UIBuild.Sprite(center, "Logo", "Logo1", new Vector2(-330, 210), 120, 120, 3, UISpriteType.Simple);
        UIBuild.Label(center, "Name", string.Empty, new Vector2(-330, 125), UIStyle.TextBody, UIStyle.Gold, 3);
        FrameBuild.Body(center, "Explain", string.Empty, new Vector2(-330, 70), 240, 70, UIStyle.TextCaption);
        var y = 10f;
        // Each pair gives the node's name and its caption text, and the order is the order on
        // screen. Starting at 10 and going down 44 each time, the five rows land at 10, -34, -78,
        // -122 and -166; a sixth at -210 would come close to the close button at -260.
        foreach (var (name, text) in new[] { ("Join", GroupTexts.Joining), ("Lv", GroupTexts.Level), ("Area", GroupTexts.Area), ("Score", GroupTexts.Score), ("Num", GroupTexts.Members) })
        {
            var part = UIBuild.Child(center, name, new Vector2(-330, y)).Transform;
            UIBuild.Label(part, "Caption", FrameTexts.Id(text), new Vector2(-60, 0), UIStyle.TextCaption, UIStyle.Mist, 3);
            UIBuild.Label(part, "Value", string.Empty, new Vector2(60, 0), UIStyle.TextSmall, Color.White, 3);
            y -= 44f;
        }
        // At 560 wide it leaves 10 on each side of a member row of 540, and spans x -160 to 400,
        // to the right of the details column.
        var view = UIBuild.ClipPanel(center, "ScrollView", new Vector2(120, 0), 560, 520, InfoDepth + 1);
        view.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        FrameBuild.Button(center, "NoBtn", "button_dark", FrameTexts.Close, new Vector2(-330, -260), 200);
        return root;
    }

    /// <summary>
    /// The whole row is one button: the widget on the root catches the press, and the drag
    /// component beside it lets a swipe scroll the list. The widget and the visible Window sprite
    /// have the same 540 by 96 size and must be changed together.
    /// </summary>
    private static SceneObject MemberRow()
    {
        var row = new SceneObject("ItemMember");
        var hit = row.AddComponent<UIWidget>();
        hit.SetSize(540, 96);
        hit.CatchesInput = true;
        row.AddComponent<UIButton>();
        row.AddComponent<UIDragScrollView>();
        var window = UIBuild.Sprite(row.Transform, "Window", "panel_row", Vector2.Zero, 540, 96, 1).Transform;
        UIBuild.Label(window, "No", string.Empty, new Vector2(-240, 0), UIStyle.TextBody, UIStyle.Gold, 3);
        UIBuild.Label(window, "Name", string.Empty, new Vector2(-110, 18), UIStyle.TextSmall, Color.White, 3);
        UIBuild.Label(window, "Kind", string.Empty, new Vector2(-110, -18), UIStyle.TextCaption, UIStyle.Mist, 3);
        UIBuild.Label(window, "Level", string.Empty, new Vector2(10, 0), UIStyle.TextSmall, UIStyle.Cloud, 3);
        // Donate and Score are nodes of their own because each holds a label named "Value"; the
        // parent's name tells the two apart.
        var donate = UIBuild.Child(window, "Donate", new Vector2(100, 0)).Transform;
        UIBuild.Label(donate, "Label", string.Empty, new Vector2(0, 18), UIStyle.TextCaption, UIStyle.Mist, 3);
        UIBuild.Label(donate, "Value", string.Empty, new Vector2(0, -18), UIStyle.TextSmall, Color.White, 3);
        var score = UIBuild.Child(window, "Score", new Vector2(210, 0)).Transform;
        UIBuild.Sprite(score, "RankIcon", "IconRank1", new Vector2(-30, 0), 36, 36, 3, UISpriteType.Simple);
        UIBuild.Label(score, "Value", string.Empty, new Vector2(20, 0), UIStyle.TextSmall, Color.White, 3);
        return row;
    }

    /// <summary>
    /// Stacks two horizontal lists, skill cards above and fragments below, each under its own
    /// caption. The lists start empty and take rows built by RequestRow, whose height sets theirs.
    /// </summary>
    private static SceneObject Request()
    {
        const float width = 1200f;
        const float height = 580f;
        var root = FrameBuild.Root(UIRequest.UIName, RequestDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var center = UIBuild.Child(root.Transform, "Center").Transform;
        FrameBuild.Window(center, "Window", Vector2.Zero, width, height);
        UIBuild.Label(center, "Title", FrameTexts.Id(GroupTexts.RequestTitle), new Vector2(0, 250), UIStyle.TextBody, UIStyle.Gold, 3);
        var view = UIBuild.Child(center, "View").Transform;
        for (var p = 0; p < UIRequest.pageNum; p++)
        {
            // Page 0 stands at y 100 and any other page at -130, so the lists, 200 high, cover 200
            // to 0 and -30 to -230. The gap holds the second caption; a third page would land on
            // top of the second.
            var page = UIBuild.Child(view, "View" + p.ToString(CultureInfo.InvariantCulture), new Vector2(0, p == 0 ? 100 : -130)).Transform;
            UIBuild.Label(page, "Caption", FrameTexts.Id(p == 0 ? GroupTexts.SkillCardsPage : GroupTexts.FragmentsPage), new Vector2(-540, 118), UIStyle.TextSmall, UIStyle.Cloud, 3).Pivot = UIPivot.Left;
            var list = UIBuild.ClipPanel(page, "ItemList", new Vector2(RequestListX, 0), width - 70, RequestRowHeight + 5, RequestDepth + 1);
            // Takes the panel's own x of 80 off again and adds 20: -60 inside the panel is x 20 in
            // the page. The visible strip thus stays put when RequestListX changes, and only the
            // origin from which the rows are laid out moves.
            list.SetClipRegion(-RequestListX + 20, 0, width - 70, RequestRowHeight + 5);
            list.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Horizontal;
        }
        FrameBuild.Button(center, "NoBtn", "button_dark", FrameTexts.Close, new Vector2(0, -255), 200);
        return root;
    }

    /// <summary>
    /// The background sprite, not the root widget, catches input and passes drags on to the list;
    /// the two buttons at the bottom lie over it.
    /// </summary>
    private static SceneObject RequestRow()
    {
        var row = new SceneObject("ItemRequest");
        row.AddComponent<UIWidget>().SetSize(RequestRowWidth, RequestRowHeight);
        var back = UIBuild.Sprite(row.Transform, "Back", "panel_row", Vector2.Zero, RequestRowWidth, RequestRowHeight, 1);
        back.CatchesInput = true;
        back.SceneObject.AddComponent<UIDragScrollView>();
        var cell = ItemAwardGroupTemplate.Build();
        cell.Transform.SetParent(row.Transform, false);
        cell.Transform.LocalPosition = new Vector3(0, 45, 0);
        // The cell comes at its usual size from the shared template and is shrunk to 70 percent,
        // so that the name, the bar and the buttons fit below it in a row 195 high.
        cell.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        cell.Name = "ItemAwardGroup";
        FrameBuild.Body(row.Transform, "ItemName", string.Empty, new Vector2(0, -22), RequestRowWidth - 10, 22, UIStyle.TextCaption, Color.White);
        var exp = UIBuild.Sprite(row.Transform, "Exp", "progress_track", new Vector2(0, -45), 150, 16, 2);
        var fill = UIBuild.Sprite(exp.Transform, "Fill", "progress_fill", Vector2.Zero, 146, 12, 3);
        exp.SceneObject.AddComponent<UIProgressBar>().Foreground = fill;
        UIBuild.Label(exp.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 4);
        var select = UIBuild.Child(row.Transform, "Select").Transform;
        // The two buttons just fit the row: this one spans x -75 to 31 and InfoBtn 33 to 73,
        // within the 80 on either side of the middle. Widening either one makes them overlap or
        // leave the row.
        FrameBuild.Button(select, "DonateBtn", "button_orange1", GroupTexts.Ask, new Vector2(-22, -72), 106, 40);
        FrameBuild.Button(select, "InfoBtn", "button_blue1", GroupTexts.InfoMark, new Vector2(53, -72), 40, 40);
        return row;
    }
}
