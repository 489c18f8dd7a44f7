/*
 * Builds the widget tree of the unlock notice in one call: a clickable mask holding the tap hint,
 * then a window holding a trophy icon and the description label. Mask and window are siblings
 * under the root, and this method attaches no click handler itself.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>The unlock notice: a window listing the new features over a mask that closes on any tap.</summary>
public static class UIAchievementTemplate
{
    public const int PanelDepth = 270;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIAchievement.UIName, PanelDepth);
        var mask = FrameBuild.Cover(root.Transform, "FullScreenMask", clickable: true);
        var next = UIBuild.Label(mask.Transform, "Next", FrameTexts.Id(FrameTexts.TapToContinue), new Vector2(0, -250), UIStyle.TextSmall, UIStyle.Mist, 3);
        next.Effect = UILabelEffect.Shadow;
        var window = FrameBuild.Window(root.Transform, "Window", new Vector2(0, 20), 620, 360);
        UIBuild.Sprite(window.Transform, "Icon", "icon_trophy", new Vector2(0, 120), 96, 96, 3, UISpriteType.Simple).Color = UIStyle.Gold;
        var target = UIBuild.Child(window.Transform, "TargetView", new Vector2(0, -40));
        var desc = UIBuild.Label(target.Transform, "DescLabel", FrameTexts.Id(FrameTexts.NewFeatures), Vector2.Zero, UIStyle.TextBody, UIStyle.Cloud, 3);
        desc.Overflow = UILabelOverflow.ShrinkContent;
        // Taken as centred on their positions, the icon reaches down to 120 - 48 = 72 and this box
        // up to -40 + 95 = 55, so long text shrinks before it meets the icon.
        desc.SetSize(540, 190);
        desc.SpacingY = 6;
        return root;
    }
}
