/*
 * Builds the widget trees of the Info, Change and All pages. MercenaryTemplate.Build calls the
 * three builders with the screen object, the shared pages object and the view. A builder adds its
 * page component to the screen object, hands it the view, makes a root child under the pages
 * object as PageObj, and stores in the component's fields the widgets that are filled later. The
 * lists are built empty: only a clip and a positioned parent are made here, and cells join them at
 * run time. Labels start with placeholder text such as "0" or nothing.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>The three tab pages of the mercenary screen, each a component on the screen object over its own root.</summary>
public static class MercenaryPageTemplates
{
    /// <summary>
    /// Comes to 47, one above the head list's clip at PanelDepth + 1, so the page lists and the
    /// head list do not share a panel depth.
    /// </summary>
    private const int ClipDepth = MercenaryTemplate.PanelDepth + 2;
    /// <summary>From the row's left edge to its value: a longer name shrinks instead of running into the value.</summary>
    private const float AttributeNameWidth = 90f;

    /// <summary>
    /// The position in this array decides the place on the Info page: entries are laid out two to a
    /// row, left then right, so Point2 and Point3 form the first row and Dribble and Pass the
    /// sixth.
    /// </summary>
    private static readonly EAttribute[] AttributeOrder =
    {
        EAttribute.Point2, EAttribute.Point3, EAttribute.Dunk, EAttribute.Rebound, EAttribute.Block, EAttribute.Steal,
        EAttribute.Speed, EAttribute.Stamina, EAttribute.Strength, EAttribute.Defence, EAttribute.Dribble, EAttribute.Pass,
    };

    /// <summary>
    /// The component sits on the screen object while its widgets hang under the "Info" child, so
    /// the widgets can be switched through PageObj without touching the object that carries the
    /// component.
    /// </summary>
    public static UIMercenaryPageInfo Info(SceneObject screen, Transform pages, UIMercenaryView view)
    {
        var page = screen.AddComponent<UIMercenaryPageInfo>();
        page.mView = view;
        var root = UIBuild.Child(pages, "Info");
        page.PageObj = root;
        var t = root.Transform;
        page.Head = MercenaryBuild.Head(t, "Head", new Vector2(-270, 175), 100, withName: true);
        // The info page's portrait only shows who is chosen: it answers no touch.
        if (page.Head.Button is { } portrait)
        {
            portrait.Enabled = false;
        }
        // With the left pivot the position marks the text's left edge, so a longer level text
        // grows to the right, away from the portrait.
        var level = UIBuild.Label(t, "LevelLabel", string.Empty, new Vector2(-200, 200), UIStyle.TextHeading, UIStyle.Gold, 4);
        level.Pivot = UIPivot.Left;
        page.LevelLabel = FrameBuild.Outlined(level);
        var caption = UIBuild.Label(t, "PowerCaption", FrameTexts.Id(MercenaryTexts.Power), new Vector2(-200, 160), UIStyle.TextSmall, UIStyle.Cloud, 4);
        caption.Pivot = UIPivot.Left;
        page.PowerLabel = FrameBuild.Outlined(UIBuild.Label(t, "PowerLabel", "0", new Vector2(-90, 160), UIStyle.TextBody, UIStyle.Gold, 4));
        page.NewPowerLabel = FrameBuild.Outlined(UIBuild.Label(t, "NewPowerLabel", "0", new Vector2(-30, 160), UIStyle.TextBody, UIStyle.Green, 4));
        var attrs = new List<UIMercenaryAttr>();
        for (var i = 0; i < AttributeOrder.Length; i++)
        {
            // Integer division gives the row and the remainder the column: Steal, at i = 5, lands
            // at x = -250 + 170 = -80 and y = 82 - 68 = 14. Rows are 160 by 32, so the steps of
            // 170 and 34 leave gaps of 10 and 2.
            attrs.Add(Attribute(t, AttributeOrder[i], new Vector2(-250 + (170 * (i % 2)), 82 - (34 * (i / 2)))));
        }
        page.Attrs = attrs.ToArray();
        Heading(t, "SkillTitle", MercenaryTexts.Skills, new Vector2(180, 212));
        // Despite its name the field receives the "Cells" object inside the clip, not the scroll
        // view: it is the parent under which skill cells are placed.
        page.SkillScrollView = Clip(t, "SkillScrollView", new Vector2(180, 34), 310, 320, UIMercenaryPageInfo.SkillStep);
        UIBuild.Sprite(t, "FragmentIcon", "Icon_Fragment", new Vector2(-310, -150), 30, 30, 4, UISpriteType.Simple);
        page.FragmentSlider = MercenaryBuild.Bar(t, "FragmentSlider", new Vector2(-170, -150), 230, 4);
        // Shares the bar's centre and takes depth 7 against the bar's 4, so the count is drawn
        // over the fill.
        page.FragmentLabel = FrameBuild.Outlined(UIBuild.Label(t, "FragmentLabel", "0 / 0", new Vector2(-170, -150), UIStyle.TextCaption, Color.White, 7));
        UIBuild.Sprite(t, "MoneyIcon", "Icon_Coin", new Vector2(-310, -195), 30, 30, 4, UISpriteType.Simple);
        var money = UIBuild.Label(t, "MoneyLabel", "0", new Vector2(-285, -195), UIStyle.TextBody, Color.White, 4);
        money.Pivot = UIPivot.Left;
        page.MoneyLabel = FrameBuild.Outlined(money);
        page.UpgradeButton = FrameBuild.Button(t, "UpgradeButton", "button_orange1", MercenaryTexts.Upgrade, new Vector2(190, -175), 220, 68, 5);
        // The badge is a child of the button, so its offset counts from the button's centre: (100,
        // 26) is just inside the upper right corner of a 220 by 68 button.
        page.RedPointObj = MercenaryBuild.Badge(page.UpgradeButton.Transform, new Vector2(100, 26));
        return page;
    }

    /// <summary>
    /// The partners stand on the left and the chosen one's name and skills on the right. The clips
    /// span x from -330 to -10 and from 25 to 335, which keeps both inside the 700 wide panel.
    /// </summary>
    public static UIMercenaryPageChange Change(SceneObject screen, Transform pages, UIMercenaryView view)
    {
        var page = screen.AddComponent<UIMercenaryPageChange>();
        page.mView = view;
        var root = UIBuild.Child(pages, "Change");
        page.PageObj = root;
        var t = root.Transform;
        var hint = UIBuild.Label(t, "Hint", FrameTexts.Id(MercenaryTexts.ChangeHint), new Vector2(0, 226), UIStyle.TextSmall, UIStyle.Cloud, 4);
        // The hint is translated text of unknown length; shrinking only has an effect together
        // with the fixed 600 by 28 box set next.
        hint.Overflow = UILabelOverflow.ShrinkContent;
        hint.SetSize(600, 28);
        page.MercenaryScrollView = Clip(t, "MercenaryScrollView", new Vector2(-170, -26), 320, 430, UIMercenaryPageChange.PartnerStep);
        page.SelectedNameLabel = FrameBuild.Outlined(UIBuild.Label(t, "SelectedNameLabel", string.Empty, new Vector2(180, 180), UIStyle.TextHeading, UIStyle.Gold, 4));
        page.SkillScrollView = Clip(t, "SkillScrollView", new Vector2(180, -46), 310, 400, UIMercenaryPageChange.SkillStep);
        return page;
    }

    /// <summary>
    /// Unlike the other two pages, this one needs the scroll view as well as the cell parent, so it
    /// builds its clip directly instead of through Clip, which returns only the parent.
    /// </summary>
    public static UIMercenaryPageAll All(SceneObject screen, Transform pages, UIMercenaryView view)
    {
        var page = screen.AddComponent<UIMercenaryPageAll>();
        page.mView = view;
        var root = UIBuild.Child(pages, "All");
        page.PageObj = root;
        var t = root.Transform;
        (page.FilterC, page.FilterCObj) = Filter(t, "FilterC", "IconCenter", -150);
        (page.FilterF, page.FilterFObj) = Filter(t, "FilterF", "IconForward", 0);
        (page.FilterG, page.FilterGObj) = Filter(t, "FilterG", "IconGuard", 150);
        var clip = UIBuild.ClipPanel(t, "ScrollView", new Vector2(0, -30), 680, 420, ClipDepth);
        var scroll = clip.SceneObject.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Vertical;
        page.ScrollView = scroll;
        // Half a column to the left centres two columns, at 0 and ColumnStep, on the clip. 210 is
        // half the clip's height of 420; taking off half a cell and 4 more puts the first row's
        // upper edge 4 units below the clip's top.
        page.GridParent = UIBuild.Child(clip.Transform, "Grid", new Vector2(-UIMercenaryPageAll.ColumnStep / 2f, 210 - (MercenaryItemTemplates.BuyHeight / 2f) - 4));
        return page;
    }

    /// <summary>
    /// One attribute row: a name, a value and a difference that starts empty. The kind is kept on
    /// the cell, so a row can be matched to its attribute without relying on its position.
    /// </summary>
    private static UIMercenaryAttr Attribute(Transform parent, EAttribute kind, Vector2 at)
    {
        var row = UIBuild.Sprite(parent, "Attr" + ((int)kind).ToString(CultureInfo.InvariantCulture), "panel_row", at, 160, 32, 3);
        var cell = row.SceneObject.AddComponent<UIMercenaryAttr>();
        cell.Attribute = kind;
        // The row reaches from -80 to 80. The name starts 6 inside it and ends at -74 + 90 = 16,
        // which leaves 20 units before the centre of the value at 36.
        var name = UIBuild.Label(row.Transform, "Name", MercenaryTemplate.AttributeName(kind), new Vector2(-74, 0), UIStyle.TextCaption, UIStyle.Cloud, 4);
        name.Pivot = UIPivot.Left;
        name.Overflow = UILabelOverflow.ShrinkContent;
        name.SetSize(AttributeNameWidth, 26);
        cell.ValueLabel = FrameBuild.Outlined(UIBuild.Label(row.Transform, "ValueLabel", "0", new Vector2(36, 0), UIStyle.TextSmall, Color.White, 4));
        var diff = UIBuild.Label(row.Transform, "DiffValueLabel", string.Empty, new Vector2(52, 0), UIStyle.TextCaption, UIStyle.Green, 4);
        // The difference grows to the right from 52, so its length never pushes it back over the
        // value.
        diff.Pivot = UIPivot.Left;
        cell.DiffValueLabel = diff;
        return cell;
    }

    /// <summary>A clipped vertical list; the returned object holds the cells, its first cell at the top.</summary>
    private static SceneObject Clip(Transform parent, string name, Vector2 at, float width, float height, float step)
    {
        var clip = UIBuild.ClipPanel(parent, name, at, width, height, ClipDepth);
        clip.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        // The parent's origin is the centre of the first cell: a height of 320 and a step of 60
        // would give 160 - 30 = 130, a cell from 160 down to 100. MercenarySkills.Fill puts cell k
        // at -step * k below it, so the step given here must match the one used for filling.
        return UIBuild.Child(clip.Transform, "Cells", new Vector2(0, (height / 2f) - (step / 2f)));
    }

    /// <summary>
    /// The label is not handed back, because a heading's text is set once and no page field refers
    /// to it.
    /// </summary>
    private static void Heading(Transform parent, string name, int text, Vector2 at) =>
        FrameBuild.Outlined(UIBuild.Label(parent, name, FrameTexts.Id(text), at, UIStyle.TextBody, UIStyle.Cloud, 4));

    /// <summary>
    /// Returns the button for its clicks and the check mark's object, so that the page can show or
    /// hide the mark apart from the button.
    /// </summary>
    private static (UIButton, SceneObject) Filter(Transform parent, string name, string icon, float x)
    {
        var button = UIBuild.Button(parent, name, "button_dark", string.Empty, new Vector2(x, 214), 120, 52, null, 4);
        UIBuild.Sprite(button.Transform, "Icon", icon, new Vector2(-16, UIBuild.ButtonLipOffset), 34, 34, 5, UISpriteType.Simple);
        // The mark covers x from 17 to 43 and the icon from -33 to 1, so the two stay side by side
        // on the 120 wide button.
        var marker = UIBuild.Sprite(button.Transform, "On", "toggle_check", new Vector2(30, UIBuild.ButtonLipOffset), 26, 26, 6, UISpriteType.Simple);
        return (button, marker.SceneObject);
    }
}
