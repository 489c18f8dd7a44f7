/*
 * Builds the widget tree that UIGetItem looks up by path, so the names Window, Center, Title,
 * ScrollView, Grid, NoBtn and Background must match the path constants there.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>The reward popup: a title, a glowing row of cells and the confirm button, over a background that also closes.</summary>
public static class UIGetItemTemplate
{
    public const int PanelDepth = 250;
    /// <summary>
    /// Frame, heading and button all take their placement from this size, so they follow a resize
    /// together.
    /// </summary>
    private const float Width = 820f;
    private const float Height = 380f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIGetItem.UIName, PanelDepth);
        FrameBuild.Cover(root.Transform, "Background", clickable: true);
        var window = UIBuild.Child(root.Transform, "Window");
        var center = UIBuild.Child(window.Transform, "Center");
        FrameBuild.Window(center.Transform, "Frame", Vector2.Zero, Width, Height);
        var glow = UIBuild.Sprite(center.Transform, "Glow", "glow", new Vector2(0, 10), 760, 300, 1, UISpriteType.Simple);
        glow.Color = UIStyle.Gold.WithAlpha(0.18f);
        var title = FrameBuild.Heading(center.Transform, "Title", FrameTexts.Id(FrameTexts.Rewards), Width, Height);
        title.Color = UIStyle.Gold;
        var scroll = UIBuild.Child(center.Transform, "ScrollView", new Vector2(0, 16));
        // Left empty: cells are added at run time and the grid's x is rewritten to centre them,
        // while the scroll view holds the vertical offset.
        UIBuild.Child(scroll.Transform, "Grid");
        // The y works out as -190 + 58 = -132, which is 58 above the frame's lower edge.
        FrameBuild.Button(center.Transform, "NoBtn", "button_orange1", FrameTexts.Ok, new Vector2(0, -(Height / 2f) + 58), 220);
        return root;
    }
}
