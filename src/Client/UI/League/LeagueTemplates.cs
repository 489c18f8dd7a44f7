/*
 * Builds the league screen's object trees in code and registers them as templates. Register ties
 * three template names to Build, BuildRow and BuildLevel, which hold no shared state and return a
 * new tree per call. Build lays out the window and tabs, MainView fills page 0, and Board makes
 * the leaderboard panel for both pages. Object names form the paths by which parts are looked up,
 * so renaming or re-parenting a node changes that path. Captions start empty, and child positions
 * are relative to their parent.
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

namespace Courtside.Client.UI.League;

/// <summary>
/// The league screen's templates: the window with its two pages and tabs (the status block, the level strip and the
/// own level's leaderboard on page 0; a second leaderboard on page 1), a leaderboard row and a level item.
/// </summary>
public sealed class LeagueTemplates : IScreenTemplates
{
    /// <summary>
    /// Base depth of the window. The clip panels are given depths counted from it, 31 for the level
    /// strip and 32 for the leaderboards, so a change here moves them along.
    /// </summary>
    public const int Depth = 30;
    public const float WindowWidth = 1200f;
    public const float WindowHeight = 660f;
    public const float BoardWidth = 600f;
    public const float BoardHeight = 470f;
    /// <summary>
    /// Equals the inner width of the page 0 board: BoardWidth 600 less the 20 that Board takes off
    /// for its clip panel.
    /// </summary>
    public const float RowWidth = 580f;
    /// <summary>
    /// Centre of the name box in a row. With a width of 150 it spans -131 to 19, between the
    /// portrait, whose hit area ends at -144, and the league badge, which begins at 26. Moving or
    /// widening any of the three means checking these edges again.
    /// </summary>
    private const float NameBoxX = -56f;
    private const float NameBoxWidth = 150f;
    public const float RowHeight = 92f;
    public const float StripWidth = 500f;
    public const float StripHeight = 190f;

    /// <summary>
    /// The window is registered under UIBase.UIPath plus its name, while the row and level item use
    /// their own Template constants as the full key.
    /// </summary>
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIPVP.UIName, Build);
        resources.RegisterTemplate(TItemRankGroup.Template, BuildRow);
        resources.RegisterTemplate(TPVPLeagueGroup.Template, BuildLevel);
    }

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UIPVP.UIName, Depth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var center = UIBuild.Child(root.Transform, "Center");
        var window = FrameBuild.Window(center.Transform, "Window", Vector2.Zero, WindowWidth, WindowHeight);
        var w = window.Transform;
        FrameBuild.Heading(w, "Title", FrameTexts.Id(LeagueTexts.Title), WindowWidth, WindowHeight);
        // Measured from the window's centre, so the button sits 40 in from the top right corner,
        // at (560, 290).
        FrameBuild.CloseButton(w, "NoBtn", new Vector2((WindowWidth / 2f) - 40, (WindowHeight / 2f) - 40));
        var tabs = UIBuild.Child(w, "Tabs", new Vector2(0, (WindowHeight / 2f) - 96));
        // The names 0 and 1 pair these tabs with the pages of the same name under Pages. Rank and
        // Shop are plain buttons, without the Selected frame or the red point that Tab adds.
        Tab(tabs.Transform, "0", LeagueTexts.LeagueTab, new Vector2(-420, 0));
        Tab(tabs.Transform, "1", LeagueTexts.BoardTab, new Vector2(-200, 0));
        FrameBuild.Button(tabs.Transform, "Rank", "button_dark", LeagueTexts.RankTab, new Vector2(200, 0), 200, 46);
        FrameBuild.Button(tabs.Transform, "Shop", "button_dark", LeagueTexts.ShopTab, new Vector2(420, 0), 200, 46);
        var pages = UIBuild.Child(w, "Pages", new Vector2(0, -40));
        // Both pages are built here and neither is switched off in this method, so which one shows
        // has to be decided after the template is created.
        MainView(UIBuild.Child(pages.Transform, "0").Transform);
        var second = UIBuild.Child(pages.Transform, "1");
        // The name ListView makes Board rename this panel to Board. Its width is 1120, which
        // leaves 40 free on each side of the window.
        Board(second.Transform, "ListView", new Vector2(0, 0), WindowWidth - 80);
        return root;
    }

    private static void Tab(Transform parent, string name, int text, Vector2 at)
    {
        var tab = FrameBuild.Button(parent, name, "button_dark", text, at, 200, 46);
        // At 206 by 52 the frame stands out 3 on each side of the 200 by 46 button. It is left
        // active on both tabs.
        var selected = UIBuild.Sprite(tab.Transform, "Selected", "frame", Vector2.Zero, 206, 52, 6);
        selected.Color = UIStyle.Gold;
        LobbyBadge(tab.Transform, "RedPoint", new Vector2(92, 18));
    }

    private static void LobbyBadge(Transform parent, string name, Vector2 at)
    {
        var badge = UIBuild.Sprite(parent, name, "badge_red", at, 22, 22, 8, UISpriteType.Simple);
        // Starts hidden, so the badge appears only once something activates it.
        badge.SceneObject.SetActive(false);
    }

    private static void MainView(Transform page)
    {
        var main = UIBuild.Child(page, "MainView").Transform;
        var exp = UIBuild.Child(main, "EXPView", new Vector2(-300, 200)).Transform;
        UIBuild.Sprite(exp, "Icon", "IconRank1", new Vector2(-230, 0), 70, 70, 4, UISpriteType.Simple);
        Caption(exp, "Rank", new Vector2(-60, 18), UIStyle.TextHeading, UIStyle.Gold);
        var now = UIBuild.Child(exp, "NowScore", new Vector2(40, -24)).Transform;
        Caption(now, "NowScoreLabel", new Vector2(-160, 0), UIStyle.TextSmall, Color.White);
        var track = UIBuild.Sprite(now, "ProgressBar", "progress_track", new Vector2(20, 0), 220, 18, 3);
        // Has the same size as its track. As a Filled sprite it shows progress by the part that is
        // drawn, not by a changed width.
        var fill = UIBuild.Sprite(track.Transform, "Fill", "progress_fill_green", Vector2.Zero, 220, 18, 4, UISpriteType.Filled);
        // The bar component sits on the track object and drives the fill sprite through
        // Foreground, so both must exist before this line.
        track.SceneObject.AddComponent<UIProgressBar>().Foreground = fill;
        var next = UIBuild.Child(exp, "NextScore", new Vector2(220, -24)).Transform;
        Caption(next, "NextScoreLabel", Vector2.Zero, UIStyle.TextSmall, UIStyle.Cloud);

        var strip = UIBuild.Child(main, "PvPLeagueBoard", new Vector2(-300, 40)).Transform;
        // Cuts its contents to 500 by 190, so level items passing the edge are hidden rather than
        // drawn over the rest of the page.
        var clip = UIBuild.ClipPanel(strip, "ScrollView", Vector2.Zero, StripWidth, StripHeight, Depth + 1);
        // Sort is left empty here. Centre starts at -260, which is 10 beyond the strip's left edge
        // at -250.
        UIBuild.Child(UIBuild.Child(clip.Transform, "Centre", new Vector2(-260, 0)).Transform, "Sort");
        // Shares the strip's offset, so the arrows can be placed from the strip's centre: x is
        // -254 and 254, each 4 past an edge. Being outside the clip panel, they are not cut off
        // there.
        var buttons = UIBuild.Child(main, "ButtonGroup", new Vector2(-300, 40)).Transform;
        UIBuild.Button(buttons, "LButton", "button_blue1", "<", new Vector2(-(StripWidth / 2f) - 4, 0), 44, 44, null, 8);
        UIBuild.Button(buttons, "RButton", "button_blue1", ">", new Vector2((StripWidth / 2f) + 4, 0), 44, 44, null, 8);

        Award(main, "Award0", "Icon_TokenPvp", new Vector2(-430, -90));
        Award(main, "Award1", "Icon_TokenPvp", new Vector2(-220, -90));
        var trim = UIBuild.Child(main, "Trim", new Vector2(-300, -140)).Transform;
        Caption(trim, "TimesLabel", Vector2.Zero, UIStyle.TextSmall, Color.White);
        var myRank = UIBuild.Child(main, "MyRank", new Vector2(-300, -176)).Transform;
        Caption(myRank, "TimesLabel", Vector2.Zero, UIStyle.TextSmall, UIStyle.Gold);
        FrameBuild.Button(main, "DailyAwardBtn", "button_orange1", LeagueTexts.DailyAward, new Vector2(-170, -232), 230);
        // Gets an empty caption of its own; its text goes into the two labels added below, Label
        // in the upper half and StatusLabel in the lower.
        var start = UIBuild.Button(main, "NextBtn", "button_green", string.Empty, new Vector2(-430, -232), 230, UIStyle.ButtonHeight, null, 4);
        start.PressedSprite = "button_green2";
        Caption(start.Transform, "Label", new Vector2(0, 10), UIStyle.TextSmall, Color.White, 6);
        var status = Caption(start.Transform, "StatusLabel", new Vector2(14, -14), UIStyle.TextCaption, Color.White, 6);
        // A child of the status label, so deactivating that label's object hides the coin icon
        // with it.
        UIBuild.Sprite(status.Transform, "Icon", "Icon_Gem", new Vector2(-36, 0), 22, 22, 6, UISpriteType.Simple);

        var board = UIBuild.Child(main, "AwardBoard", new Vector2(290, -30)).Transform;
        // Any name other than ListView is kept, so the scroll list on page 0 is found under
        // AwardBoard/BG/ListView/ScrollView.
        Board(board, "BG", Vector2.Zero, BoardWidth);
    }

    /// <summary>
    /// Builds a dark panel with a loading sprite and a vertically scrolling clip panel inside it.
    /// The two callers differ in width and in the name they pass, and that name also decides the
    /// final name of the panel.
    /// </summary>
    private static void Board(Transform parent, string name, Vector2 at, float width)
    {
        var bg = UIBuild.Sprite(parent, name, "panel_dark", at, width, BoardHeight, 1);
        // Depth 9 is above the panel's 1. The sprite is active from the start, so it shows until
        // something switches it off.
        UIBuild.Sprite(bg.Transform, "SpriteLoading", "icon_ball", Vector2.Zero, 48, 48, 9, UISpriteType.Simple);
        var list = UIBuild.Child(bg.Transform, "ListView");
        // Leaves a margin of 10 on each side: a width of 600 gives an area of 580 by 450, and 1120
        // gives 1100 by 450.
        var clip = UIBuild.ClipPanel(list.Transform, "ScrollView", Vector2.Zero, width - 20, BoardHeight - 20, Depth + 2);
        clip.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        // Renames the outer panel because the list inside it is called ListView too. Page 1
        // therefore has the path Board/ListView/ScrollView and not ListView/ListView/ScrollView.
        if (name == "ListView")
        {
            bg.SceneObject.Name = "Board";
        }
    }

    private static void Award(Transform parent, string name, string icon, Vector2 at)
    {
        var award = UIBuild.Child(parent, name, at).Transform;
        UIBuild.Sprite(award, "Icon", icon, new Vector2(-40, 0), 36, 36, 4, UISpriteType.Simple);
        Caption(award, "ValueLabel", new Vector2(20, 0), UIStyle.TextBody, UIStyle.Gold);
    }

    /// <summary>A leaderboard or ranking row.</summary>
    public static SceneObject BuildRow()
    {
        var row = new SceneObject("ItemPVPRank");
        var hit = row.AddComponent<UIWidget>();
        // The hit area covers the whole row and sits on the root beside the button, so a press
        // anywhere on the row can reach it.
        hit.SetSize(RowWidth, RowHeight);
        hit.CatchesInput = true;
        row.AddComponent<UIButton>();
        var window = UIBuild.Child(row.Transform, "Window").Transform;
        UIBuild.Sprite(window, "RankBG", "panel_glass", Vector2.Zero, RowWidth, RowHeight, 2);
        var place = Caption(window, "PVPPlaceLabel", new Vector2(-258, 0), UIStyle.TextBody, Color.White, 6);
        // Hangs under the place label but at depth 4 against the label's 6, so the number is drawn
        // over it. It starts hidden and needs activating for the rows that should show it.
        var badge = UIBuild.Sprite(place.Transform, "BG", "badge_red", Vector2.Zero, 54, 54, 4, UISpriteType.Simple);
        badge.SceneObject.SetActive(false);
        // The portrait has a hit area and a button of its own, which makes it a press target
        // separate from the row around it.
        var headHit = UIBuild.Widget<UIWidget>(window, "PlayerInGameBtn", new Vector2(-180, 0), 72, 72, 3);
        headHit.CatchesInput = true;
        var headObj = headHit.SceneObject;
        headObj.AddComponent<UIButton>();
        var face = UIBuild.Sprite(headObj.Transform, "PlayerPic", "frame", Vector2.Zero, 68, 68, 4, UISpriteType.Simple);
        var position = UIBuild.Sprite(face.Transform, "PositionIcon", "frame", new Vector2(24, -24), 26, 26, 5, UISpriteType.Simple);
        var lv = Caption(headObj.Transform, "LevelGroup", new Vector2(-26, 26), UIStyle.TextCaption, Color.White, 6);
        // The component finds nothing by path here; it is handed the face, position and level
        // widgets directly, so they have to be created first.
        var head = headObj.AddComponent<PlayerHead>();
        (head.Face, head.Position, head.LevelLabel) = (face, position, lv);
        // Between the portrait and the league badge: a long name shrinks there rather than cover either.
        var name = UIBuild.Child(window, "PlayerName", new Vector2(NameBoxX, 14)).Transform;
        // Both labels get the same 150 by 30 box and are 30 apart, so they stack without
        // overlapping: in the row the name spans -1 to 29 and the tag -31 to -1.
        foreach (var label in new[] { Caption(name, "NameLabel", Vector2.Zero, UIStyle.TextSmall, Color.White, 6), Caption(name, "LocalTag", new Vector2(0, -30), UIStyle.TextCaption, UIStyle.Cloud, 6) })
        {
            label.Overflow = UILabelOverflow.ShrinkContent;
            label.SetSize(NameBoxWidth, 30);
        }
        UIBuild.Sprite(window, "PvPRankIcon", "IconRank1", new Vector2(50, 0), 48, 48, 5, UISpriteType.Simple);
        var details = UIBuild.Child(window, "DetailGroup", new Vector2(250, 0)).Transform;
        // The columns are named 0 and 1, and each holds a heading word with its value 30 below.
        // Code that fills them has to use the same two indexes.
        for (var i = 0; i < 2; i++)
        {
            var column = UIBuild.Child(details, i.ToString(CultureInfo.InvariantCulture)).Transform;
            Caption(column, "SearchWord", new Vector2(0, 16), UIStyle.TextCaption, UIStyle.Cloud, 6);
            Caption(column, "SearchValue", new Vector2(0, -14), UIStyle.TextSmall, UIStyle.Gold, 6);
        }
        return row;
    }

    private static SceneObject BuildLevel()
    {
        var item = new SceneObject("PvPLeagueGroup");
        var t = item.Transform;
        // At 200 by 180 the gold frame reaches 5 beyond the 190 by 170 back on each side. Its
        // depth of 2 puts it over the back but under the rank icon at 3.
        var shine = UIBuild.Sprite(t, "ShineFX", "frame", Vector2.Zero, 200, 180, 2);
        shine.Color = UIStyle.Gold;
        UIBuild.Sprite(t, "Back", "panel_glass", Vector2.Zero, 190, 170, 1);
        UIBuild.Sprite(t, "PvPRankIcon", "IconRank1", new Vector2(0, 26), 86, 86, 3, UISpriteType.Simple);
        Caption(t, "RangeNameLabel", new Vector2(0, -36), UIStyle.TextSmall, Color.White, 4);
        Caption(t, "LabelStep", new Vector2(0, -64), UIStyle.TextCaption, UIStyle.Cloud, 4);
        // The pass caption is a child of this mark, so switching the mark's object on or off takes
        // the caption along.
        var pass = UIBuild.Sprite(t, "Pass", "Success", new Vector2(60, 64), 34, 34, 5, UISpriteType.Simple);
        Caption(pass.Transform, "LabelPass", new Vector2(-70, 0), UIStyle.TextCaption, UIStyle.Gold, 5);
        return item;
    }

    /// <summary>
    /// Creates an outlined label with no text, to be filled later. The default depth is 4; callers
    /// pass 6 where the label must stay above sprites at depths up to 5, as in the leaderboard row.
    /// </summary>
    private static UILabel Caption(Transform parent, string name, Vector2 at, int size, Color color, int depth = 4) =>
        FrameBuild.Outlined(UIBuild.Label(parent, name, string.Empty, at, size, color, depth));
}
