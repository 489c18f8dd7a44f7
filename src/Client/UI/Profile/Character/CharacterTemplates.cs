/*
 * Builds the widget trees for the player information popup and for one passive skill card, and
 * registers both under the paths that UICharacterInfo uses. No behaviour is attached here:
 * UICharacterInfo finds the parts by name and fills them, so object names, bar order and line
 * order form a contract between the two classes. Renaming a part here without changing the lookup
 * there leaves that part unfilled.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Character;

/// <summary>The character information's template: attribute bars, position lines, the active and passive cards and the detail box.</summary>
public sealed class CharacterTemplates : IScreenTemplates
{
    /// <summary>
    /// The passive cards' clip panel is built at one more than this, which keeps it apart from the
    /// popup's own panel.
    /// </summary>
    public const int PanelDepth = 300;
    public const int Title = 3383;

    /// <summary>The name text of each bar, in bar order.</summary>
    private static readonly int[] BarTexts = { 3302, 3303, 3304, 3305, 3308, 3307, 3309, 3306, 3310, 3311, 3312, 3313 };
    /// <summary>The captions of the three position lines.</summary>
    private static readonly int[] LineTexts = { 3380, 3381, 3379 };

    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UICharacterInfo.UIName, Build);
        resources.RegisterTemplate(UICharacterInfo.PassiveTemplate, PassiveCard);
    }

    private static SceneObject Build()
    {
        const float width = 1040f;
        const float height = 600f;
        var root = FrameBuild.Root(UICharacterInfo.UIName, PanelDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: true);
        var window = FrameBuild.Window(root.Transform, "Window", new Vector2(0, -20), width, height);
        window.CatchesInput = true;
        FrameBuild.Heading(window.Transform, "Title", FrameTexts.Id(Title), width, height);
        FrameBuild.CloseButton(window.Transform, "Close", new Vector2((width / 2f) - 30, (height / 2f) - 30));
        var bars = UIBuild.Child(window.Transform, "Attributes");
        for (var i = 0; i < UICharacterInfo.AttributeCount; i++)
        {
            // Two columns of six, 46 apart: bar 7 falls in the second column, second row, at (-20,
            // 144).
            var at = new Vector2(i < 6 ? -330 : -20, 190 - (i % 6 * 46));
            UIBuild.Label(bars.Transform, "Name" + i.ToString(CultureInfo.InvariantCulture), FrameTexts.Id(BarTexts[i]), at - new Vector2(120, 0), UIStyle.TextCaption, UIStyle.Mist, 3).Pivot = UIPivot.Left;
            // The track is named by the bare index, which is how UICharacterInfo finds the bar;
            // the caption takes the prefix "Name" so the two never share a name.
            var track = UIBuild.Sprite(bars.Transform, i.ToString(CultureInfo.InvariantCulture), "progress_track", at + new Vector2(50, 0), 120, 16, 3);
            var fill = UIBuild.Sprite(track.Transform, "Fill", "progress_fill_orange", Vector2.Zero, 116, 12, 4);
            // The bar component sits on the track, not on the fill, because the lookup by index
            // expects it there. The fill is 4 smaller each way, leaving a rim of 2 all round.
            track.SceneObject.AddComponent<UIProgressBar>().Foreground = fill;
            UIBuild.Label(track.Transform, "Value", "0", new Vector2(100, 0), UIStyle.TextSmall, Color.White, 5);
        }
        var lines = UIBuild.Child(window.Transform, "Lines");
        for (var i = 0; i < LineTexts.Length; i++)
        {
            // The index in the name is parsed back when the line is pressed and picks the entry in
            // UICharacterInfo.Lines, so captions and entries must keep the same order and count.
            var line = UIBuild.Button(lines.Transform, UICharacterInfo.LinePrefix + i.ToString(CultureInfo.InvariantCulture), "panel_row", FrameTexts.Id(LineTexts[i]), new Vector2(330, 190 - (i * 60)), 300, 50, null, 3);
            line.SceneObject.GetComponent<UISprite>()!.Color = UIStyle.Slate;
        }
        var active = UIBuild.Button(window.Transform, "ActiveCard", "SkillCard3", string.Empty, new Vector2(330, -40), 150, 190, null, 3);
        UIBuild.Label(active.Transform, "Name", string.Empty, new Vector2(0, -70), UIStyle.TextCaption, UIStyle.Cloud, 5);
        FrameBuild.Outlined(UIBuild.Label(active.Transform, "Level", "1", new Vector2(-52, 76), UIStyle.TextSmall, UIStyle.Gold, 5));
        var holder = UIBuild.Child(window.Transform, "Passive", new Vector2(-400, -175));
        var panel = UIBuild.ClipPanel(holder.Transform, "PassivePanel", Vector2.Zero, 640, 150, PanelDepth + 1);
        panel.SetClipRegion(280, 0, 640, 150);
        UIBuild.Child(panel.Transform, "Grid", new Vector2(60, 0));
        // Depths 20 and 21 put the box above the bars, lines and active card, which use 3 to 5. It
        // is built visible, and UICharacterInfo hides it while binding.
        var detail = UIBuild.Sprite(window.Transform, "SkillInfo", "panel_dark", Vector2.Zero, 320, 150, 20);
        FrameBuild.Outlined(UIBuild.Label(detail.Transform, "Name", string.Empty, new Vector2(-140, 50), UIStyle.TextSmall, UIStyle.Gold, 21)).Pivot = UIPivot.Left;
        UIBuild.Label(detail.Transform, "Level", string.Empty, new Vector2(140, 50), UIStyle.TextSmall, UIStyle.Cloud, 21).Pivot = UIPivot.Right;
        FrameBuild.Body(detail.Transform, "Info", string.Empty, new Vector2(0, -20), 290, 90, UIStyle.TextCaption);
        return root;
    }

    private static SceneObject PassiveCard()
    {
        // This name lasts only until the card is filled: UICharacterInfo renames the card to its
        // skill's number and reads that number back on a press.
        var root = new SceneObject("ItemPassiveSkillCard");
        var bg = root.AddComponent<UISprite>();
        bg.SpriteName = "panel_row";
        bg.Type = UISpriteType.Sliced;
        bg.SetSize(190, 130);
        bg.Depth = 3;
        bg.CatchesInput = true;
        UIBuild.Sprite(root.Transform, "SkillCard", "SkillCard1", new Vector2(-55, 0), 70, 100, 4, UISpriteType.Simple);
        // Has no picture of its own; the source is set when the card is filled, if a texture for
        // the skill is found.
        UIBuild.Widget<UITexture>(root.Transform, "SkillPic", new Vector2(-55, 6), 56, 56, 5);
        FrameBuild.Outlined(UIBuild.Label(root.Transform, "SkillLevel", "1", new Vector2(-80, 40), UIStyle.TextCaption, UIStyle.Gold, 6));
        var name = UIBuild.Label(root.Transform, "SkillName", string.Empty, new Vector2(35, 0), UIStyle.TextCaption, UIStyle.Cloud, 5);
        // The name has a fixed box of 100 by 60, so a long one shrinks instead of running over the
        // picture or the card's edge.
        name.Overflow = UILabelOverflow.ShrinkContent;
        name.SetSize(100, 60);
        return root;
    }
}
