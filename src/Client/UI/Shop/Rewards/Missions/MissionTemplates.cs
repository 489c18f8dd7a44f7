/*
 * Builds the scene objects of the missions window in code: the window with its tabs and pages, and
 * a single mission row. Register hands Build and BuildRow to the resource registry under their
 * template paths. Both set only layout, sprites, fixed captions and the first visibility of a few
 * parts; a mission's own values are not known here. The object names act as a contract, because
 * TMissionItem.Bind finds the row's widgets by path, and a child renamed here has to be renamed
 * there too.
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

namespace Courtside.Client.UI.Shop.Rewards.Missions;

/// <summary>
/// The missions window's templates: the window with its four tabs (each with a red point), a scrolling page per
/// tab with its reset label, the back buttons; and a mission row (name, description, progress bar, level marks,
/// reward line, single reward or item cell, claim button, completed mark).
/// </summary>
public sealed class MissionTemplates : IScreenTemplates
{
    public const string RowTemplate = UIBase.UIPath + "Items/ItemMission";
    public const int Depth = 30;
    public const float RowWidth = 1120f;
    public const float RowHeight = 140f;
    public const int TabGroup = 30;

    private const float Width = 1220f;
    private const float Height = 640f;
    /// <summary>
    /// Exceeds RowWidth by 30, which leaves 15 free on each side of a centred row.
    /// </summary>
    private const float ClipWidth = 1150f;
    private const float ClipHeight = 480f;
    /// <summary>
    /// Cancels PageY: on the page the clip covers y from -200 to 280, which is -240 to 240 around
    /// Center. Moving one of the two without the other shifts the list inside the frame.
    /// </summary>
    private const float ClipCenter = 40f;
    private const float PageY = -40f;
    private const float TabsY = 265f;
    private const float TabStep = 230f;
    /// <summary>
    /// Scale of the item cell inside a row, not of the row itself.
    /// </summary>
    private const float RowScale = 0.62f;
    /// <summary>
    /// Indexed by tab number, so the order has to match the tab constants of UIMission, and there
    /// must be at least pageNum entries or Build throws.
    /// </summary>
    private static readonly int[] TabTexts = [MissionTexts.LifetimeTab, MissionTexts.DailyTab, MissionTexts.WeeklyTab, MissionTexts.MonthlyTab];

    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIMission.UIName, Build);
        resources.RegisterTemplate(RowTemplate, BuildRow);
    }

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UIMission.UIName, Depth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var window = UIBuild.Child(root.Transform, "Window");
        var center = UIBuild.Child(window.Transform, "Center", new Vector2(0, -20)).Transform;
        FrameBuild.Window(center, "Frame", new Vector2(0, -10), Width, Height);
        var tabs = UIBuild.Child(center, "Tabs", new Vector2(0, TabsY)).Transform;
        var pages = UIBuild.Child(center, "Pages", new Vector2(0, PageY)).Transform;
        for (var i = 0; i < UIMission.pageNum; i++)
        {
            // Tab and page share the index as their name: tab "2" goes with page "2" and with the
            // weekly caption at TabTexts[2].
            var name = i.ToString(CultureInfo.InvariantCulture);
            // Subtracting 1.5 centres four tabs: x is -345, -115, 115 and 345, and a width of 210
            // leaves gaps of 20. Another number of tabs needs another offset.
            var tab = FrameBuild.Button(tabs, name, "button_dark", TabTexts[i], new Vector2((i - 1.5f) * TabStep, 0), 210, 50, 2);
            var toggle = tab.SceneObject.AddComponent<UIToggle>();
            // The shared group makes the tabs exclusive: switching one on switches the others off.
            toggle.Group = TabGroup;
            var mark = UIBuild.Sprite(tab.Transform, "Select", "panel_glass", Vector2.Zero, 214, 56, 3);
            mark.Color = UIStyle.Gold.WithAlpha(0.6f);
            toggle.ActiveSprite = mark;
            toggle.InstantTween = true;
            UIBuild.Sprite(tab.Transform, "RedPoint", "badge_red", new Vector2(96, 20), 22, 22, 6, UISpriteType.Simple);
            // Named by the constant of UIMission so that both sides use the same path. Its depth
            // of 4 veils the caption and selection mark but stays under the red point at 6. It
            // starts hidden.
            var locked = UIBuild.Sprite(tab.Transform, UIMission.TabLockPath, "panel_glass", Vector2.Zero, 210, 50, 4);
            locked.Color = UIStyle.Ink.WithAlpha(0.55f);
            UIBuild.Sprite(locked.Transform, "Icon", "Icon_lock", new Vector2(-80, 0), 26, 26, 5, UISpriteType.Simple);
            locked.SceneObject.SetActive(false);
            var page = UIBuild.Child(pages, name).Transform;
            // One depth above the window's own, so the rows draw over the frame.
            var clip = UIBuild.ClipPanel(page, "ScrollView", Vector2.Zero, ClipWidth, ClipHeight, Depth + 1);
            clip.SetClipRegion(0, ClipCenter, ClipWidth, ClipHeight);
            clip.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
            // Tab 0 holds the lifetime missions, for which MissionResets.Next gives no time, so
            // its page has no TimeLabel and a lookup there finds nothing. On the other pages y =
            // -250 lies below the clip's lower edge at -200, so the label does not scroll with the
            // rows.
            if (i > 0)
            {
                var time = FrameBuild.Outlined(UIBuild.Label(page, "TimeLabel", string.Empty, new Vector2(360, -250), UIStyle.TextSmall, UIStyle.Gold, 5));
                time.Pivot = UIPivot.Left;
            }
        }
        // Comes to (580, 280). The frame is centred at y = -10 and its top edge is at 310, so the
        // button sits 30 in from the right edge and 30 down from the top.
        FrameBuild.CloseButton(center, "NoBtn", new Vector2((Width / 2f) - 30, (Height / 2f) - 40));
        var bottom = UIBuild.Child(window.Transform, "BottomLeft", new Vector2(-480, -310)).Transform;
        FrameBuild.Button(bottom, "BackBtn", "button_red", MissionTexts.Back, Vector2.Zero, 180, 52);
        return root;
    }

    private static SceneObject BuildRow()
    {
        var row = new SceneObject("ItemMission");
        var window = UIBuild.Child(row.Transform, "Window").Transform;
        var bg = UIBuild.Sprite(window, "BG", "panel_dark", Vector2.Zero, RowWidth, RowHeight, 1);
        // The background has to catch input for the drag component on it to work; a drag begun
        // anywhere on the row's free area then scrolls the page.
        bg.CatchesInput = true;
        bg.SceneObject.AddComponent<UIDragScrollView>();
        UIBuild.Sprite(window, "Frame", "MercenaryTrim_1", new Vector2(-RowWidth / 2f + 70, 0), 112, 112, 2);
        UIBuild.Sprite(window, "ObjectLevel", "MissionLv1", new Vector2(-RowWidth / 2f + 70, 0), 84, 84, 3, UISpriteType.Simple);
        Text(window, "TitleLabel", new Vector2(-420, 38), UIStyle.TextBody, Color.White);
        Text(window, "ContentLabel", new Vector2(-420, 6), UIStyle.TextCaption, UIStyle.Mist);
        Text(window, "AwardScore", new Vector2(-420, -56), UIStyle.TextCaption, UIStyle.Mist);
        var expView = UIBuild.Child(window, "EXPView", new Vector2(-270, -36)).Transform;
        var track = UIBuild.Sprite(expView, "ProgressBar", "progress_track", Vector2.Zero, 300, 24, 3);
        // Is 4 smaller than the track both ways, leaving a rim of 2 visible around a full bar.
        var fill = UIBuild.Sprite(track.Transform, "Fill", "progress_fill_orange", Vector2.Zero, 296, 20, 4);
        track.SceneObject.AddComponent<UIProgressBar>().Foreground = fill;
        FrameBuild.Outlined(UIBuild.Label(expView, "ExpLabel", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 5));
        var targets = UIBuild.Child(window, "AchievementTarget", new Vector2(-60, -36)).Transform;
        // Runs to the same LevelMarks as the loop in TMissionItem.Bind, which looks up Target0,
        // Target1 and so on.
        for (var i = 0; i < UIMission.LevelMarks; i++)
        {
            var target = UIBuild.Sprite(targets, "Target" + i.ToString(CultureInfo.InvariantCulture), "MissionBall0", new Vector2(i * 34, 0), 28, 28, 3, UISpriteType.Simple);
            // The gray ball is the unclaimed look. The lit ball "Get" is its child and lies over
            // it, so the pop that checkAnimator plays on the target scales both.
            target.Color = UIStyle.GrayDeep;
            UIBuild.Sprite(target.Transform, "Get", "MissionBall1", Vector2.Zero, 28, 28, 4, UISpriteType.Simple);
        }
        var awards = UIBuild.Child(window, "AwardGroup", new Vector2(60, 34)).Transform;
        Award(awards, "AwardDiamond", new Vector2(0, 0), "Icon_Gem");
        Award(awards, "AwardMoney", new Vector2(110, 0), "Icon_Coin");
        Award(awards, "AwardExp", new Vector2(230, 0), "Icon_EXP");
        // Second object named AwardExp: this one hangs directly below Window, the other below
        // AwardGroup, and only the path tells them apart. It shares its place with the item cell,
        // since SingleReward yields either an item or an amount.
        var single = UIBuild.Child(window, "AwardExp", new Vector2(330, -20)).Transform;
        UIBuild.Sprite(single, "Exp", "Icon_EXP", Vector2.Zero, 56, 56, 4, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(single, "AmountLabel", string.Empty, new Vector2(0, -30), UIStyle.TextCaption, Color.White, 5));
        var cell = ItemAwardGroupTemplate.Build();
        cell.Name = "ItemAwardGroup";
        cell.Transform.SetParent(window, false);
        cell.Transform.LocalPosition = new Vector3(330, -8, 0);
        cell.Transform.LocalScale = new Vector3(RowScale, RowScale, 1);
        var get = FrameBuild.Button(window, "GetBtn", "button_blue2", MissionTexts.Go, new Vector2(470, 0), 170, 60);
        // Bind looks for the caption as "Window/GetBtn/BtnLabel"; without the new name LabelGot
        // would stay null.
        if (get.SceneObject.Transform.Find("Label") is { } caption)
        {
            caption.SceneObject.Name = "BtnLabel";
        }
        var glow = UIBuild.Sprite(get.Transform, "FXGet", "frame", Vector2.Zero, 180, 70, 5);
        glow.Color = UIStyle.Gold;
        // Occupies the claim button's place, so it starts hidden; a completed mission shows this
        // instead of the button.
        var done = FrameBuild.Outlined(UIBuild.Label(window, "CompletedLabel", FrameTexts.Id(MissionTexts.Completed), new Vector2(470, 0), UIStyle.TextBody, UIStyle.Green, 5));
        done.SceneObject.SetActive(false);
        return row;
    }

    /// <summary>
    /// Makes the icon a child of the label, so hiding the label hides both. For a position of x =
    /// 110 the label stands at 132 and the icon's centre at 116, its right edge 2 short of the
    /// text.
    /// </summary>
    private static void Award(Transform parent, string name, Vector2 at, string icon)
    {
        var label = Text(parent, name, at + new Vector2(22, 0), UIStyle.TextSmall, Color.White);
        UIBuild.Sprite(label.Transform, "Icon", icon, new Vector2(-16, 0), 28, 28, 4, UISpriteType.Simple);
    }

    /// <summary>
    /// The left pivot lets texts of different length start at one edge and grow to the right.
    /// </summary>
    private static UILabel Text(Transform parent, string name, Vector2 at, int size, Color color)
    {
        var label = FrameBuild.Outlined(UIBuild.Label(parent, name, string.Empty, at, size, color, 5));
        label.Pivot = UIPivot.Left;
        return label;
    }
}
