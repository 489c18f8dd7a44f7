/*
 * Builds the widget trees of the strategy popup and the pause screen in code. Strategy and Pause
 * each create a root, hang the window and its parts under it and return only that root, so a
 * caller reaches the parts through the tree by the names given here. Pause hands its two content
 * views to TargetView and StatsView, which occupy the same place in the window: the goals start
 * active and the statistics inactive. The statistics view takes its columns from PauseStats.Keys,
 * so header, cells and computed values share one order and one set of names.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>The strategy popup and the pause screen.</summary>
public static class PopupTemplates
{
    public const int StrategyDepth = 320;
    public const int PauseDepth = 300;
    /// <summary>
    /// The text id of the first strategy's name; card i reads this plus i (15102, 15103, 15104), so
    /// the names must stay consecutive and in the order of the cards.
    /// </summary>
    public const int StrategyNameText = 15102;

    /// <summary>The outline around a chosen card or row; a border only, so what it frames stays readable.</summary>
    private const string SelectFrame = "frame";

    /// <summary>The header captions of the statistics columns, in the order of <see cref="PauseStats.Keys"/>.</summary>
    private static readonly int[] StatHeads =
    {
        MatchTexts.Points, MatchTexts.FieldGoals, MatchTexts.ThreeFieldGoals, MatchTexts.Rebounds, MatchTexts.Assists,
        MatchTexts.Steals, MatchTexts.Blocks, MatchTexts.Pushes, MatchTexts.Knocks,
    };

    public static SceneObject Strategy()
    {
        var root = FrameBuild.Root(UIStrategy.UIName, StrategyDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var window = UIBuild.Child(root.Transform, "Window");
        FrameBuild.Window(window.Transform, "Frame", Vector2.Zero, 900, 440);
        FrameBuild.Heading(window.Transform, "Title", MatchTexts.Id(MatchTexts.Strategy), 900, 440).Color = UIStyle.Gold;
        FrameBuild.CloseButton(window.Transform, "Close", new Vector2(420, 190));
        var main = UIBuild.Child(UIBuild.Child(window.Transform, "Center").Transform, "MainView", new Vector2(0, -30));
        for (var i = 0; i < UIStrategy.strategyNum; i++)
        {
            var n = i.ToString(CultureInfo.InvariantCulture);
            // The offset centres three cards, at -280, 0 and 280; with a card width of 250 that
            // leaves 30 between neighbours. Another number of strategies would need another offset
            // to stay centred.
            var slot = UIBuild.Child(main.Transform, n, new Vector2((i - 1) * 280, 0));
            // The card bears the same name as its slot, so the path to the first one below
            // MainView is "0/0".
            var card = UIBuild.Sprite(slot.Transform, n, "panel_row", Vector2.Zero, 250, 270, 2);
            card.SceneObject.AddComponent<UIButton>();
            UIBuild.Sprite(card.Transform, "Icon", i switch { 0 => "icon_ball", 1 => "arrow_up", _ => "Staricon3" }, new Vector2(0, 70), 84, 84, 3, UISpriteType.Simple);
            UIBuild.Label(card.Transform, "Name", MatchTexts.Id(StrategyNameText + i), new Vector2(0, -30), UIStyle.TextBody, UIStyle.Cloud, 3);
            // The frame is 12 larger than the card each way, so 6 show on every side, and its
            // depth of 1 puts it behind the card's 2. It starts hidden, with its tick as a child,
            // so activating this one object marks the card as chosen.
            var check = UIBuild.Sprite(card.Transform, UIStrategy.CheckName, SelectFrame, new Vector2(0, 0), 262, 282, 1);
            check.Color = UIStyle.Orange;
            check.SceneObject.SetActive(false);
            UIBuild.Sprite(check.Transform, "Tick", "Success", new Vector2(100, 110), 44, 44, 4, UISpriteType.Simple);
        }
        return root;
    }

    public static SceneObject Pause()
    {
        const float width = 1040f;
        const float height = 600f;
        var root = FrameBuild.Root(UIGamePause.UIName, PauseDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var window = UIBuild.Child(root.Transform, "Window");
        FrameBuild.Window(window.Transform, "Frame", Vector2.Zero, width, height);
        Number(window.Transform, "Title", MatchTexts.Id(MatchTexts.Paused), new Vector2(0, (height / 2f) - 36), UIStyle.TextHeading, UIStyle.Gold);
        // The three tabs stand 300 apart and are 260 wide, which leaves 40 between them.
        var tabs = UIBuild.Child(window.Transform, "Tabs", new Vector2(0, 206));
        Tab(tabs.Transform, "Home", MatchTexts.Id(MatchTexts.Home), -300);
        Tab(tabs.Transform, "Target", MatchTexts.Id(MatchTexts.Goals), 0);
        Tab(tabs.Transform, "Away", MatchTexts.Id(MatchTexts.Away), 300);
        TargetView(window.Transform);
        StatsView(window.Transform);
        // Measured from the window's lower edge: half of 600 is 300, so the buttons' middle lies
        // at -244. A change of the height moves this row and the title with it, while the tabs and
        // both views have fixed positions.
        var bottom = UIBuild.Child(window.Transform, "Bottom", new Vector2(0, -(height / 2f) + 56));
        BottomButton(bottom.Transform, "Return", "button_red", MatchTexts.Id(MatchTexts.Leave), -360);
        BottomButton(bottom.Transform, "Option", "button_dark", MatchTexts.Id(MatchTexts.Options), -120);
        BottomButton(bottom.Transform, "Strategy", "button_blue1", MatchTexts.Id(MatchTexts.Strategy), 120);
        BottomButton(bottom.Transform, "Resume", "button_orange1", MatchTexts.Id(MatchTexts.Resume), 360);
        return root;
    }

    private static void BottomButton(Transform parent, string name, string sprite, string text, float x) =>
        UIBuild.Button(parent, name, sprite, text, new Vector2(x, 0), 200, UIStyle.ButtonHeight, null, 4);

    private static void Tab(Transform parent, string name, string text, float x)
    {
        // The button gets an empty caption because the Select sprite at depth 4 would lie over it;
        // the visible text is a label of its own at depth 5, readable whether the tab is selected
        // or not.
        var tab = UIBuild.Button(parent, name, "button_dark", string.Empty, new Vector2(x, 0), 260, 56, null, 3);
        var select = UIBuild.Sprite(tab.Transform, "Select", "button_orange1", Vector2.Zero, 260, 56, 4);
        select.SceneObject.SetActive(false);
        UIBuild.Label(tab.Transform, "Label", text, new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextBody, Color.White, 5);
    }

    private static void TargetView(Transform window)
    {
        var target = UIBuild.Child(window, "Target", new Vector2(0, 40));
        UIBuild.Label(target.Transform, "StageLabel", string.Empty, new Vector2(0, 104), UIStyle.TextBody, UIStyle.Cloud, 3);
        var pvp = UIBuild.Label(target.Transform, "PVP", MatchTexts.Id(MatchTexts.LeagueMatch), new Vector2(0, 70), UIStyle.TextCaption, UIStyle.Gold, 3);
        // The league caption starts hidden, so a stage's goals show without it until it is
        // activated.
        pvp.SceneObject.SetActive(false);
        StageHintTemplate.List(target, new Vector2(0, 30), 700, 52, 62, UIStyle.TextSmall);
    }

    private static void StatsView(Transform window)
    {
        var stats = UIBuild.Child(window, "Stats", new Vector2(0, 40));
        var header = UIBuild.Child(stats.Transform, "Header", new Vector2(0, 112));
        // Keys and StatHeads are read with the same index, so a key added to PauseStats needs its
        // caption at the same position here; with too few captions this loop runs past the end of
        // StatHeads.
        for (var k = 0; k < PauseStats.Keys.Length; k++)
        {
            UIBuild.Label(header.Transform, PauseStats.Keys[k], MatchTexts.Id(StatHeads[k]), new Vector2(StatX(k), 0), UIStyle.TextCaption, UIStyle.Mist, 3);
        }
        for (var r = 0; r < UIGamePause.Rows; r++)
        {
            // Rows go down by 92 from 56, so the second is at -36; at a height of 80 they leave a
            // gap of 12, which the selection frames, 6 larger on each side, just fill.
            var row = UIBuild.Child(stats.Transform, "Row" + r.ToString(CultureInfo.InvariantCulture), new Vector2(0, 56 - (r * 92)));
            UIBuild.Sprite(row.Transform, "Back", "panel_row", Vector2.Zero, 960, 80, 1);
            var select = UIBuild.Sprite(row.Transform, "Select", SelectFrame, Vector2.Zero, 972, 92, 2);
            select.Color = UIStyle.Orange;
            select.SceneObject.SetActive(false);
            // A bare widget that catches input serves as the click area of the player's part of
            // the row, from -470 to -190, and so stays clear of the value columns on the right.
            var button = UIBuild.Widget<UIWidget>(row.Transform, "Button", new Vector2(-330, 0), 280, 80, 3);
            button.CatchesInput = true;
            button.SceneObject.AddComponent<UIButton>();
            var face = UIBuild.Sprite(button.Transform, "Face", "1s", new Vector2(-100, 0), 64, 64, 4, UISpriteType.Simple);
            PortraitHair.Lay(face);
            UIBuild.Sprite(button.Transform, "Position", "IconGuard", new Vector2(-72, -24), 26, 26, 6, UISpriteType.Simple);
            var name = UIBuild.Label(button.Transform, "Name", string.Empty, new Vector2(-56, 10), UIStyle.TextSmall, Color.White, 4);
            // With the pivot at the left, names of differing length start at the same x beside the
            // portrait.
            name.Pivot = UIPivot.Left;
            var lv = UIBuild.Label(button.Transform, "Lv", string.Empty, new Vector2(-56, -18), UIStyle.TextCaption, UIStyle.Gold, 4);
            lv.Pivot = UIPivot.Left;
            var values = UIBuild.Child(row.Transform, "GameAttribute");
            for (var k = 0; k < PauseStats.Keys.Length; k++)
            {
                // Each cell is named by its key, the same string PauseStats.Value takes, so a
                // cell's name is enough to compute its text.
                var cell = UIBuild.Child(values.Transform, PauseStats.Keys[k], new Vector2(StatX(k), 0));
                UIBuild.Label(cell.Transform, "Value", "0", Vector2.Zero, UIStyle.TextSmall, UIStyle.Cloud, 3);
            }
        }
        stats.SetActive(false);
    }

    /// <summary>
    /// Header and cells share this formula, which keeps them aligned. The nine columns run from
    /// -130 to 446, inside the row's right edge at 480; a tenth at 518 would fall outside.
    /// </summary>
    private static float StatX(int k) => -130 + (k * 72);

    private static UILabel Number(Transform parent, string name, string text, Vector2 at, int size, Color colour) =>
        FrameBuild.Outlined(UIBuild.Label(parent, name, text, at, size, colour, 4));
}
