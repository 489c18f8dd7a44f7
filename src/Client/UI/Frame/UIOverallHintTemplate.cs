/*
 * Builds the scene tree of the combat-power bubble in one call: a window sprite holding the icon
 * and amount label under Bottom/OverallView, and two arrows beside them. The amount starts empty,
 * so whoever shows the bubble has to fill it.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>The combat-power bubble: a gold number on a dark pill with an up or down arrow beside it.</summary>
public static class UIOverallHintTemplate
{
    public const int PanelDepth = 450;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIOverallHint.UIName, PanelDepth);
        var window = UIBuild.Sprite(root.Transform, "Window", "panel_glass", new Vector2(0, -200), 300, 84, 0);
        var bottom = UIBuild.Child(window.Transform, "Bottom");
        var view = UIBuild.Child(bottom.Transform, "OverallView");
        UIBuild.Sprite(view.Transform, "Icon", "icon_trophy", new Vector2(-100, 0), 48, 48, 2, UISpriteType.Simple);
        var label = UIBuild.Label(view.Transform, "OverallLabel", string.Empty, new Vector2(6, 0), UIStyle.TextHeading, UIStyle.Gold, 3);
        FrameBuild.Outlined(label);
        // Both arrows stand on the same spot, (112, 0), and are left as created here, so they
        // cover each other until one is switched off.
        var up = UIBuild.Sprite(window.Transform, "UpArrow", "arrow_up", new Vector2(112, 0), 36, 36, 3, UISpriteType.Simple);
        up.Color = UIStyle.Green;
        var down = UIBuild.Sprite(window.Transform, "DownArrow", "arrow_down", new Vector2(112, 0), 36, 36, 3, UISpriteType.Simple);
        down.Color = UIStyle.Red;
        return root;
    }
}
