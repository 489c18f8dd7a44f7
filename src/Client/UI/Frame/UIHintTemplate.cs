using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The toast: a dark pill in the upper middle of the screen with an outlined line of text (two for the long ones), below the match
/// scoreboard and clear of the goal list in the top-left corner. The pill is opaque, so the captions of the screen under it
/// never read through the toast's own line.
/// </summary>
public static class UIHintTemplate
{
    public const int PanelDepth = 500;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIHint.UIName, PanelDepth);
        var center = UIBuild.Child(root.Transform, "Center", new Vector2(0, 180));
        var view = UIBuild.Sprite(center.Transform, "ContentView", "panel_dark", Vector2.Zero, 720, 80, 0);
        var label = UIBuild.Label(view.Transform, "UIHintLabel", string.Empty, Vector2.Zero, UIStyle.TextBody, Color.White, 2);
        label.Effect = UILabelEffect.Outline8;
        label.Overflow = UILabelOverflow.ShrinkContent;
        label.SetSize(680, 64);
        return root;
    }
}
