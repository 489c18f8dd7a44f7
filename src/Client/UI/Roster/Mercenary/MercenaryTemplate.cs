/*
 * Builds the whole mercenary screen as a scene object tree and wires its widgets into a
 * UIMercenaryView on the root. MercenaryTemplates registers Build under the screen's resource
 * path, and UIMercenary later picks up the view from the built object. Build goes from back to
 * front: backdrop and lights, the model picture, the title bar, the tabs, the head list, then the
 * page panel, whose contents come from MercenaryPageTemplates. The public sprite names, paths and
 * measures let other code address the same parts.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// The mercenary screen: the title bar, the head list down the left edge, the model area beside it, and the three
/// tabs with their pages on the right.
/// </summary>
public static class MercenaryTemplate
{
    /// <summary>
    /// The base for the nested clips: the head list uses 46 and the page lists 47, so a change here
    /// moves them all together.
    /// </summary>
    public const int PanelDepth = 45;
    public const string TabOnSprite = "button_orange1";
    public const string TabOffSprite = "button_dark";
    public const string TabMarkName = "On";
    public const string HeadListPath = "HeadList";
    public const string PagesPath = "Pages";
    /// <summary>
    /// The page panel is centred here and covers x from -70 to 630 and y from -317 to 193. The tabs
    /// are placed from PageX too, so they follow a sideways move, but TabY has to be changed by
    /// hand.
    /// </summary>
    public const float PageX = 280f;
    public const float PageY = -62f;
    public const float PageWidth = 700f;
    public const float PageHeight = 510f;
    private const float TitleY = 318f;
    private const float HeadListX = -566f;
    private const float HeadListHeight = 570f;
    private const float TabY = 238f;
    private const float TabWidth = 190f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIMercenary.UIName, PanelDepth);
        var view = root.AddComponent<UIMercenaryView>();
        FrameBuild.Backdrop(root.Transform);
        // The depths -9, -8 and -5 put the glow at the back, the floor light over it and the model
        // picture over both.
        UIBuild.Sprite(root.Transform, "Glow", "glow", new Vector2(-250, -40), 700, 700, -9, UISpriteType.Simple).Color = UIStyle.Orange.WithAlpha(0.12f);
        UIBuild.Sprite(root.Transform, "Floor", "glow", new Vector2(-250, -270), 420, 90, -8, UISpriteType.Simple).Color = UIStyle.Blue.WithAlpha(0.25f);
        var model = UIBuild.Widget<UITexture>(root.Transform, "ModelPicture", Vector2.Zero, 10, 10, -5);
        // The size of 10 by 10 is only a start: the anchor with four zero offsets makes the
        // picture fill its target, as the stage renders at the window's size.
        model.SetAnchor(null, 0, 0, 0, 0);
        view.ModelPicture = model;

        var title = UIBuild.Label(root.Transform, "Title", FrameTexts.Id(MercenaryTexts.Title), new Vector2(-520, TitleY), UIStyle.TextHeading, UIStyle.Cloud, 3);
        title.Pivot = UIPivot.Left;
        FrameBuild.Outlined(title);
        var back = UIBuild.Sprite(root.Transform, "BackButton", "button_round_blue", new Vector2(-590, TitleY), 56, 56, 4, UISpriteType.Simple);
        UIBuild.Sprite(back.Transform, "Icon", "icon_back", Vector2.Zero, 28, 28, 5, UISpriteType.Simple);
        view.BackButton = back.SceneObject.AddComponent<UIButton>();

        view.TabInfo = Tab(root.Transform, "TabInfo", MercenaryTexts.TabInfo, 0);
        view.TabChange = Tab(root.Transform, "TabChange", MercenaryTexts.TabChange, 1);
        view.TabAll = Tab(root.Transform, "TabAll", MercenaryTexts.TabAll, 2);
        // Half the tab's width less 8 gives x = 87, so the badge sits at the tab's upper right
        // corner and follows a change of TabWidth.
        view.TablAllRedPointObj = MercenaryBuild.Badge(view.TabAll.Transform, new Vector2((TabWidth / 2f) - 8, 20));

        var clip = UIBuild.ClipPanel(root.Transform, HeadListPath, new Vector2(HeadListX, -30), 130, HeadListHeight, PanelDepth + 1);
        var scroll = clip.SceneObject.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Vertical;
        // The list component sits on the root like the view, while the heads go under HeadParent
        // inside the clip, so that they are cut off at its edges.
        var list = root.AddComponent<UIMercenaryHeadList>();
        list.ScrollView = scroll;
        list.HeadParent = UIBuild.Child(clip.Transform, "HeadParent", new Vector2(0, UIMercenaryHeadList.TopY));
        view.mHeadList = list;

        // Page widgets are placed relative to this object: the Info page's skill heading at (180,
        // 212) appears at (460, 150) on the screen.
        var pages = UIBuild.Child(root.Transform, PagesPath, new Vector2(PageX, PageY));
        FrameBuild.Window(pages.Transform, "Panel", Vector2.Zero, PageWidth, PageHeight, "panel_glass");
        view.mPageInfo = MercenaryPageTemplates.Info(root, pages.Transform, view);
        view.mPageChange = MercenaryPageTemplates.Change(root, pages.Transform, view);
        view.mPageAll = MercenaryPageTemplates.All(root, pages.Transform, view);
        return root;
    }

    /// <summary>
    /// Tabs start at the left and step by their width plus 6: the indexes 0, 1 and 2 give x = 90,
    /// 286 and 482. They are built with the off sprite and a hidden mark, so none looks chosen
    /// until a selection is applied.
    /// </summary>
    private static UIButton Tab(Transform parent, string name, int text, int index)
    {
        var tab = FrameBuild.Button(parent, name, TabOffSprite, text, new Vector2(PageX - TabWidth + (index * (TabWidth + 6)), TabY), TabWidth, 56, 4);
        // A bar 160 wide and 4 high, just under the tab: it covers y from -32 to -28, and the
        // tab's lower edge is at -28.
        var on = UIBuild.Sprite(tab.Transform, TabMarkName, SpriteLibrary.WhiteSprite, new Vector2(0, -30), TabWidth - 30, 4, 6, UISpriteType.Simple);
        on.Color = UIStyle.Gold;
        on.SceneObject.SetActive(false);
        return tab;
    }

    /// <summary>The text identifier of an attribute's name.</summary>
    public static string AttributeName(EAttribute kind) =>
        (ItemAwardGroup.AttrNameBase + GameFunction.GetEBounsIndexByAttribute(kind)).ToString(CultureInfo.InvariantCulture);
}
