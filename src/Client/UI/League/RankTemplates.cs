/*
 * Builds the rankings screen's widget trees in code and hands the builders to the resource
 * registry under their template paths. Build assembles the window from the top down: tabs, two
 * pages made by the same Page method, the reward view and the back button. The object names form a
 * contract, because paths such as those in RankPaths are made of them, so renaming a child here
 * means changing its path too. Many captions start empty and wait for the screen to fill them.
 * Drawing order rests on Depth: the root uses it, the lists sit one above and the reward view two
 * above.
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

namespace Courtside.Client.UI.League;

/// <summary>
/// The rankings screen's templates: the tabs, the page of dated boards (period, time left, own value and place, the
/// rewards button, the list), the hall-of-fame page with its sub-kind buttons, the reward view, and a sub-kind button.
/// </summary>
public sealed class RankTemplates : IScreenTemplates
{
    /// <summary>
    /// The lowest of three panel depths: 32 for the root, 33 for a page's list and 34 for the
    /// reward view. The other two are derived from it, so changing this one moves them together.
    /// </summary>
    public const int Depth = 32;
    public const string SubKindTemplate = UIBase.UIPath + "Items/ItemRankKindBtn";
    private const float Width = 1200f;
    private const float Height = 660f;
    /// <summary>
    /// The dark backing is 20 larger than the list, so it shows 10 on each side. At 1120 wide it
    /// still leaves 40 free at either edge of the 1200 window.
    /// </summary>
    private const float ListWidth = 1100f;
    private const float ListHeight = 400f;

    /// <summary>
    /// Passes the builders as delegates, so nothing is built here; a template has to be registered
    /// before its path can be resolved. The ranking row comes from LeagueTemplates.BuildRow, so a
    /// layout change there reaches this screen as well.
    /// </summary>
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIRank.UIName, Build);
        resources.RegisterTemplate(UIPrefabPath.ItemRankGroup, LeagueTemplates.BuildRow);
        resources.RegisterTemplate(SubKindTemplate, BuildSubKind);
    }

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UIRank.UIName, Depth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var window = UIBuild.Child(root.Transform, "Window");
        var center = FrameBuild.Window(window.Transform, "Center", Vector2.Zero, Width, Height).Transform;
        var tabs = UIBuild.Child(center, "Tabs", new Vector2(0, (Height / 2f) - 44)).Transform;
        for (var i = 0; i < RankPaths.MaxTabs; i++)
        {
            // Tabs are named "0" to "5", so a tab is found by its index. Their centres run from
            // -475 to 475 in steps of 190, which leaves 10 between tabs 180 wide. The row is
            // centred for six tabs; another MaxTabs needs a new start value.
            var tab = UIBuild.Button(tabs, i.ToString(CultureInfo.InvariantCulture), "button_dark", string.Empty, new Vector2(-475 + (190 * i), 0), 180, 46, null, 4);
            Caption(tab.Transform, "TabLabel", Vector2.Zero, UIStyle.TextCaption, Color.White, 6);
            UIBuild.Sprite(tab.Transform, "Selected", "frame", Vector2.Zero, 186, 52, 7).Color = UIStyle.Gold;
        }
        // Both pages take up the same area of the window, so they are meant to be shown one at a
        // time.
        Page(center, "NormalPage", dated: true);
        Page(center, "HallOfFamePage", dated: false);
        Awards(center);
        // Wide enough for the longer of its two captions, BACK TO LEAGUE.
        var bottom = UIBuild.Child(window.Transform, "BottomLeft", new Vector2(-480, -(Height / 2f) + 4)).Transform;
        FrameBuild.Button(bottom, "BackBtn", "button_red", RankPaths.BackText, Vector2.Zero, 240);
        return root;
    }

    private static void Page(Transform parent, string name, bool dated)
    {
        var page = UIBuild.Child(parent, name).Transform;
        var top = UIBuild.Child(page, "TopView", new Vector2(0, 200)).Transform;
        // The dated page gets an extra GameTimeList level, while the undated one hangs the same
        // widgets straight under TopView. The own-rank pair is therefore at
        // TopView/GameTimeList/MyRankGroup on one page and at TopView/MyRankGroup on the other.
        var times = dated ? UIBuild.Child(top, "GameTimeList").Transform : top;
        var buttons = UIBuild.Child(times, "ButtonGroup").Transform;
        UIBuild.Button(buttons, "LButton", "button_blue1", "<", new Vector2(-540, 0), 44, 44, null, 6);
        UIBuild.Button(buttons, "RButton", "button_blue1", ">", new Vector2(-260, 0), 44, 44, null, 6);
        if (dated)
        {
            // Placed at -400, the midpoint of the arrows at -540 and -260, so the period reads
            // between them.
            var shown = UIBuild.Child(times, "ShowGameTime", new Vector2(-400, 0)).Transform;
            Caption(shown, "Label", new Vector2(0, 12), UIStyle.TextCaption, Color.White);
            Caption(shown, "TimeLabel", new Vector2(0, -14), UIStyle.TextCaption, UIStyle.Gold);
            // Attached to TopView rather than GameTimeList, so hiding the time list does not hide
            // this notice. Its -160 under a top view at 200 puts it at 40 on the page, over the
            // list's area, which spans -250 to 150.
            var notOpen = Caption(top, "NotOpen", new Vector2(0, -160), UIStyle.TextBody, UIStyle.Gold);
            notOpen.Text = FrameTexts.Id(RankPaths.NotOpenText);
            FrameBuild.Button(top, "ShowAwardBtn", "button_orange1", RankPaths.RewardsButtonText, new Vector2(470, 0), 200, 44);
        }
        else
        {
            // An empty holder for the sub-kind buttons, which have a template of their own because
            // their number is not fixed here.
            UIBuild.Child(top, "ButtonList", new Vector2(0, 0));
        }
        Pair(times, "MyAttrKindGroup", new Vector2(dated ? -40 : -200, 0));
        Pair(times, "MyRankGroup", new Vector2(dated ? 240 : 200, 0));
        var list = UIBuild.Child(page, "ListView", new Vector2(0, -50)).Transform;
        UIBuild.Sprite(list, "Back", "panel_dark", Vector2.Zero, ListWidth + 20, ListHeight + 20, 1);
        // The list has its own clipping panel, one depth above the root, so rows are cut at its
        // edges and draw over the backing. The scroll view sits on that same object.
        var clip = UIBuild.ClipPanel(list, "ScrollView", Vector2.Zero, ListWidth, ListHeight, Depth + 1);
        clip.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
    }

    private static void Pair(Transform parent, string name, Vector2 at)
    {
        var pair = UIBuild.Child(parent, name, at).Transform;
        Caption(pair, "Word", new Vector2(0, 12), UIStyle.TextCaption, UIStyle.Cloud);
        Caption(pair, "Value", new Vector2(0, -14), UIStyle.TextSmall, UIStyle.Gold);
    }

    private static void Awards(Transform parent)
    {
        var panel = UIBuild.Child(parent, "ShowAwards");
        // The reward view opens over the page: its own panel draws it above the page's list, which has one too.
        panel.AddComponent<UIPanel>().Depth = Depth + 2;
        var awards = panel.Transform;
        FrameBuild.Cover(awards, "Background", clickable: true);
        FrameBuild.Window(awards, "Frame", Vector2.Zero, 720, 520);
        Caption(awards, "TitleLabel", new Vector2(0, 220), UIStyle.TextHeading, UIStyle.Gold);
        var view = UIBuild.Child(awards, "View").Transform;
        for (var g = 0; g < RankPaths.RewardGroups; g++)
        {
            // Groups are named from zero but captioned from one: Group0 stands at height 130 with
            // the caption 1, and Group3 at -170 with the caption 4.
            var group = UIBuild.Child(view, "Group" + g.ToString(CultureInfo.InvariantCulture), new Vector2(0, 130 - (100 * g))).Transform;
            Caption(group, "Tier", new Vector2(-280, 0), UIStyle.TextBody, Color.White).Text = (g + 1).ToString(CultureInfo.InvariantCulture);
        }
        FrameBuild.CloseButton(awards, "NoBtn", new Vector2(330, 230));
    }

    private static SceneObject BuildSubKind()
    {
        // Made without a parent, since it is the root of its own template; whoever creates an
        // instance places it. The sprite on the same object gives the button its 190 by 44 area
        // and catches its input.
        var obj = new SceneObject("ItemRankKindBtn");
        var back = obj.AddComponent<UISprite>();
        back.SpriteName = "button_dark";
        back.Type = UISpriteType.Sliced;
        back.SetSize(190, 44);
        back.Depth = 4;
        back.CatchesInput = true;
        obj.AddComponent<UIButton>();
        Caption(obj.Transform, "SubKindLabel", Vector2.Zero, UIStyle.TextCaption, Color.White, 6);
        UIBuild.Sprite(obj.Transform, "Select", "frame", Vector2.Zero, 196, 50, 7).Color = UIStyle.Gold;
        return obj;
    }

    /// <summary>
    /// Creates the label with empty text and returns it, so a caller can set fixed text at once, as
    /// the tier numbers do. The default depth of 5 is raised to 6 for captions on buttons, whose
    /// backs are at 4 and selection frames at 7.
    /// </summary>
    private static UILabel Caption(Transform parent, string name, Vector2 at, int size, Color color, int depth = 5) =>
        FrameBuild.Outlined(UIBuild.Label(parent, name, string.Empty, at, size, color, depth));
}
