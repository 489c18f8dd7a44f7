/*
 * Builds the bar as one hidden tree: Build makes the help button and calls Throne once per entry
 * of ThroneX, and Throne lays out a group's widgets around the group's own origin. Names, award
 * and price start empty and the power at 0, to be filled in once the holders are known. The path
 * constants and ThronePath repeat the child names used here, so both must change together.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>
/// The king face's bar over the five thrones: under each throne its holder's name (which opens his player card),
/// combat power, award, busy mark and challenge button with the price; and the help button.
/// </summary>
public static class KingBarTemplate
{
    public const string BarPath = "KingBar";
    public const string HelpPath = BarPath + "/Help";
    public const string ThronePrefix = BarPath + "/Throne";
    /// <summary>
    /// Throne 0 stands in the middle and the others alternate left and right outwards. The 255
    /// spacing leaves 19 units between groups 236 wide.
    /// </summary>
    public static readonly float[] ThroneX = { 0f, -255f, 255f, -510f, 510f };
    private const float GroupWidth = 236f;
    private const float GroupHeight = 150f;
    private const float GroupY = 168f;

    public static string ThronePath(int index) => ThronePrefix + index.ToString(CultureInfo.InvariantCulture);

    public static void Build(Transform root)
    {
        var bar = UIBuild.Child(root, BarPath);
        UIBuild.Button(bar.Transform, "Help", "button_round_gray", "?", new Vector2(0, 300), 52, 52, null, 4);
        // The length of ThroneX sets the number of groups; KingRules prices only indices 0 to 4,
        // so a further entry would show a price of 0.
        for (var i = 0; i < ThroneX.Length; i++)
        {
            Throne(bar.Transform, i);
        }
        bar.SetActive(false);
    }

    private static void Throne(Transform bar, int index)
    {
        var digit = index.ToString(CultureInfo.InvariantCulture);
        var group = UIBuild.Sprite(bar, "Throne" + digit, "panel_dark", new Vector2(ThroneX[index], GroupY), GroupWidth, GroupHeight, 1);
        var t = group.Transform;
        // The title texts must have consecutive ids, as the throne index is added to the base.
        UIBuild.Label(t, "Title", FrameTexts.Id(LineupTexts.KingTitleBase + index), new Vector2(0, 58), UIStyle.TextCaption, UIStyle.Gold, 3);
        var name = UIBuild.Button(t, "Name" + digit, "panel", string.Empty, new Vector2(0, 30), GroupWidth - 20, 32, null, 3);
        var label = FrameBuild.Outlined(UIBuild.Label(name.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextSmall, Color.White, 4));
        // A long name shrinks to fit the 206 by 26 box instead of running over the button's edge.
        label.Overflow = UILabelOverflow.ShrinkContent;
        label.SetSize(GroupWidth - 30, 26);
        UIBuild.Sprite(t, "PowerIcon", "IconBattle", new Vector2(-90, 0), 24, 24, 3, UISpriteType.Simple);
        var power = UIBuild.Label(t, "Power", "0", new Vector2(-72, 0), UIStyle.TextSmall, UIStyle.Gold, 3);
        // With the left pivot the number grows rightwards from -72, clear of the icon, however
        // many digits it has.
        power.Pivot = UIPivot.Left;
        var rank = UIBuild.Label(t, "Rank", string.Empty, new Vector2(40, 0), UIStyle.TextCaption, UIStyle.Cloud, 3);
        rank.Overflow = UILabelOverflow.ShrinkContent;
        rank.SetSize(120, 24);
        // The button's name is the bare digit, which tells the five challenge buttons apart by
        // throne.
        var start = UIBuild.Button(t, digit, "button_orange1", string.Empty, new Vector2(0, -44), GroupWidth - 30, 52, null, 4);
        FrameBuild.Outlined(UIBuild.Label(start.Transform, "Price", string.Empty, new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextSmall, Color.White, 5));
        var busy = UIBuild.Sprite(t, "Busy", "button_red", new Vector2(0, -94), 140, 34, 5);
        FrameBuild.Outlined(UIBuild.Label(busy.Transform, "Label", FrameTexts.Id(LineupTexts.KingBusy), Vector2.Zero, UIStyle.TextSmall, Color.White, 6));
        // Starts hidden, so a throne shows the mark only after it is switched on.
        busy.SceneObject.SetActive(false);
    }
}
