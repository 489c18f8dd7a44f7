/*
 * Registers factories for the login-reward window, its two day cells and its lifetime row under
 * the paths their loaders ask for. Build composes the window but leaves the day and row anchors
 * empty; UIDailyLoginView and UILifetimeLoginMain later load cells into them through
 * UIPrefabPath.LoadUI. The factories hand widgets to the components through public fields, so a
 * field left unassigned here stays null or empty there. Positions are offsets from the parent's
 * centre, and the last number given to a label, sprite or button is its depth.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Rewards.Login;

/// <summary>
/// The login-reward window's templates: the window with its calendar (six small day anchors in two rows and the large
/// seventh, four week tabs, the month title) and its lifetime part (the count and three row anchors), the two day
/// cells and the lifetime row.
/// </summary>
public sealed class UIDailyLoginTemplate : IScreenTemplates
{
    public const int PanelDepth = 30;
    public const int ClaimText = 3706;
    public const int ReceivedText = 9713;
    public const int ReadyText = 3780;
    public const int LifetimeCaption = 3779;

    private const float WindowWidth = 1160f;
    private const float WindowHeight = 620f;
    private const float SmallWidth = 150f;
    private const float SmallHeight = 210f;
    private const float LargeWidth = 210f;
    private const float LargeHeight = 430f;
    private const float RowWidth = 380f;
    private const float RowHeight = 140f;
    private const float CellScale = 0.8f;
    private const float RowCellScale = 0.62f;

    /// <summary>High enough in the row that a card's or a mercenary's name under its cell stays inside the row.</summary>
    private const float RowCellY = -10f;

    /// <summary>Above every widget of an item cell, so the claimed mark covers the reward.</summary>
    private const int CoverDepth = 30;

    /// <summary>
    /// Passes delegates, so nothing is built at registration. The keys are the constants that the
    /// loading code uses, which keeps registration and lookup in step.
    /// </summary>
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIDailyLogin.UIName, Build);
        resources.RegisterTemplate(UIDailyLoginView.SmallCell, () => DayCell<UIDailyLoginReward>("UIDailyLoginReward", SmallWidth, SmallHeight));
        resources.RegisterTemplate(UIDailyLoginView.LargeCell, () => DayCell<UIDailyLoginReward7>("UIDailyLoginReward7", LargeWidth, LargeHeight));
        resources.RegisterTemplate(UILifetimeLoginMain.RowTemplate, LifetimeRow);
    }

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIDailyLogin.UIName, PanelDepth);
        root.AddComponent<UIDailyLogin>();
        FrameBuild.Cover(root.Transform, "Cover", false);
        var window = FrameBuild.Window(root.Transform, "Window", Vector2.Zero, WindowWidth, WindowHeight).Transform;

        var calendar = UIBuild.Child(window, "Calendar", new Vector2(-190, 0));
        var view = calendar.AddComponent<UIDailyLoginView>();
        view.TitleLabel = FrameBuild.Outlined(UIBuild.Label(calendar.Transform, "TitleLabel", string.Empty, new Vector2(0, 270), UIStyle.TextHeading, UIStyle.Gold, 3));
        var anchors = new List<Transform>();
        // Six small anchors in two rows of three: p % 3 picks the column, p < 3 the upper row. For
        // p = 4 that gives x = -300 + 160 = -140 and y = -125.
        for (var p = 0; p < 6; p++)
        {
            var at = new Vector2(-300 + (160 * (p % 3)), p < 3 ? 100 : -125);
            anchors.Add(UIBuild.Child(calendar.Transform, "Day" + Number(p), at).Transform);
        }
        anchors.Add(UIBuild.Child(calendar.Transform, "Day6", new Vector2(250, -12)).Transform);
        // The order is the day order, and the large anchor must stay last: SetDayReward loads the
        // large cell for the last entry and takes the array's length as the length of a week.
        view.DailyParents = [.. anchors];
        var tabs = new List<UIButton>();
        for (var w = 1; w <= UIDailyLoginBuilder.Weeks; w++)
        {
            // Tabs are added in week order because the view reads index i as week i + 1. They
            // stand 110 apart, so week 1 is at x = -300 and week 4 at x = 30.
            var tab = UIBuild.Button(calendar.Transform, "Tab" + Number(w), "button_dark", Number(w), new Vector2(-300 + (110 * (w - 1)), 225), 96, 40, null, 4);
            // ShowWeek finds this child by the name in TabMark, so it must be a direct child of
            // the tab under that name. It starts hidden and is lit only for the week on show.
            var mark = UIBuild.Sprite(tab.Transform, UIDailyLoginView.TabMark, "frame", Vector2.Zero, 100, 44, 6);
            mark.Color = UIStyle.Gold;
            mark.SceneObject.SetActive(false);
            tabs.Add(tab);
        }
        view.Toggles = [.. tabs];

        var lifetime = UIBuild.Child(window, "Lifetime", new Vector2(360, 0));
        var main = lifetime.AddComponent<UILifetimeLoginMain>();
        UIBuild.Label(lifetime.Transform, "Caption", FrameTexts.Id(LifetimeCaption), new Vector2(0, 268), UIStyle.TextBody, UIStyle.Gold, 3);
        main.LifetimeLoginNumLabel = UIBuild.Label(lifetime.Transform, "LifetimeLoginNumLabel", string.Empty, new Vector2(0, 232), UIStyle.TextSmall, UIStyle.Cloud, 3);
        // Anchors at y = 130, -30 and -190: a step of 160 leaves 20 between rows 140 high. Their
        // number matches UIDailyLoginBuilder.LifetimeRows; with fewer anchors the last rows of
        // data would not be shown.
        main.RewardParents = [.. Enumerable.Range(0, 3).Select(i => UIBuild.Child(lifetime.Transform, "Reward" + Number(i), new Vector2(0, 130 - (160 * i))).Transform)];

        // Centred 30 in from the right and top edges, at (550, 280) for a window of 1160 by 620.
        view.CloseButton = FrameBuild.CloseButton(window, "CloseButton", new Vector2((WindowWidth / 2) - 30, (WindowHeight / 2) - 30));
        return root;
    }

    /// <summary>
    /// Builds the parts both day cells share and assigns them through the DailyLoginReward fields,
    /// so T decides only which Set fills the cell. The root carries a widget with the cell's full
    /// size.
    /// </summary>
    private static SceneObject DayCell<T>(string name, float width, float height)
        where T : DailyLoginReward, new()
    {
        var root = new SceneObject(name);
        root.AddComponent<UIWidget>().SetSize(width, height);
        var cell = root.AddComponent<T>();
        var t = root.Transform;
        UIBuild.Sprite(t, "Background", "panel_glass", Vector2.Zero, width, height, 1);
        cell.DayLabel = FrameBuild.Outlined(UIBuild.Label(t, "DayLabel", string.Empty, new Vector2(0, (height / 2) - 20), UIStyle.TextSmall, UIStyle.Gold, 3));
        // When the item cell can't be loaded, ItemAward stays null and the day cell works without
        // it; both Set methods check for that.
        var award = UIPrefabPath.LoadUI(UIPrefabPath.ItemAwardGroup, t, new Vector3(0, 12, 0), new Vector3(CellScale, CellScale, 1));
        cell.ItemAward = award?.GetComponent<ItemAwardGroup>();
        var name2 = UIBuild.Label(t, "NameLabel", string.Empty, new Vector2(0, -48), UIStyle.TextCaption, Color.White, 3);
        // Long item names shrink to fit a box 12 narrower than the cell: 138 wide in a small cell,
        // 198 in the large one.
        name2.Overflow = UILabelOverflow.ShrinkContent;
        name2.SetSize(width - 12, 36);
        cell.NameLabel = name2;
        // Only the seventh-day cell has a card holder. It starts inactive, and Set turns it on
        // when the item is a skill card.
        if (cell is UIDailyLoginReward7 large)
        {
            large.SkillObj = UIBuild.Child(t, "SkillObj", new Vector2(0, 20));
            large.SkillObj.SetActive(false);
        }
        // Covers the whole cell at depth 30, above the labels at 3 and the button at 7, and
        // darkens what lies below without hiding it.
        var clear = UIBuild.Sprite(t, "Clear", "panel_glass", Vector2.Zero, width, height, CoverDepth);
        clear.Color = Color.Black.WithAlpha(0.6f);
        // The claimed mark takes the claim button's place, under the reward, so the reward and its amount stay readable.
        var buttonAt = new Vector2(0, -(height / 2) + 26);
        // A child of the cover, so it appears and vanishes with it, and one depth higher so the
        // cover doesn't dim it. The position is 26 above the bottom edge: y = -79 in a small cell,
        // y = -189 in the large one.
        FrameBuild.Outlined(UIBuild.Label(clear.Transform, "Label", FrameTexts.Id(ReceivedText), buttonAt, UIStyle.TextBody, UIStyle.Gold, CoverDepth + 1));
        cell.Clear = clear.SceneObject;
        cell.ReceiveButton = FrameBuild.Button(t, "ReceiveButton", "button_green", ClaimText, buttonAt, width - 20, 40, 7);
        return root;
    }

    private static SceneObject LifetimeRow()
    {
        var root = new SceneObject("UILifetimeReward");
        root.AddComponent<UIWidget>().SetSize(RowWidth, RowHeight);
        var row = root.AddComponent<UILifetimeReward>();
        var t = root.Transform;
        row.BGSprite = UIBuild.Sprite(t, "BGSprite", "panel_row", Vector2.Zero, RowWidth, RowHeight, 1);
        row.LoginNumLabel = FrameBuild.Outlined(UIBuild.Label(t, "LoginNumLabel", string.Empty, new Vector2(-130, 40), UIStyle.TextBody, UIStyle.Gold, 3));
        // Three slots at x = -140, -60 and 20. OfType drops any slot that failed to load, so the
        // array can be shorter than three; UILifetimeReward.Set goes by its length.
        row.ItemAwards = [.. Enumerable.Range(0, 3)
            .Select(i => UIPrefabPath.LoadUI(UIPrefabPath.ItemAwardGroup, t, new Vector3(-140 + (80 * i), RowCellY, 0), new Vector3(RowCellScale, RowCellScale, 1))?.GetComponent<ItemAwardGroup>())
            .OfType<ItemAwardGroup>()];
        row.ReceivableLabel = UIBuild.Label(t, "ReceivableLabel", FrameTexts.Id(ReadyText), new Vector2(100, 40), UIStyle.TextSmall, UIStyle.Gold, 3).SceneObject;
        // Shares its place with the received label below. That works because UILifetimeReward.Set
        // shows the button only for a receivable row and the label only for a received one.
        row.ReceiveButton = FrameBuild.Button(t, "ReceiveButton", "button_green", ClaimText, new Vector2(120, -20), 130, 44, 4);
        var received = UIBuild.Label(t, "ReceivedObj", FrameTexts.Id(ReceivedText), new Vector2(120, -20), UIStyle.TextBody, UIStyle.Mist, 3);
        row.ReceivedObj = received.SceneObject;
        return root;
    }

    /// <summary>
    /// Culture-invariant digits keep the child names and tab captions the same on every system.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
