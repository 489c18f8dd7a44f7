/*
 * Builds the message box's node tree and returns its root, with nothing kept between calls. The
 * node names and their nesting must match the path constants in UIMessage, whose InitCom finds the
 * labels and buttons by them; a renamed or moved node is no longer found there.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>The message box: a window with title, text and the Yes, No and go-recharge buttons.</summary>
public static class UIMessageTemplate
{
    public const int PanelDepth = 300;
    private const float Width = 600f;
    private const float Height = 360f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIMessage.UIName, PanelDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var window = FrameBuild.Window(root.Transform, "Window", Vector2.Zero, Width, Height);
        var frame = UIBuild.Child(window.Transform, "HighlightFrame");
        FrameBuild.Heading(frame.Transform, "TitleLabel", FrameTexts.Id(FrameTexts.MessageTitle), Width, Height);
        var contents = UIBuild.Sprite(frame.Transform, "Contents", "panel_dark", new Vector2(0, 10), Width - 64, 150, 1);
        contents.Alpha = 0.8f;
        var text = FrameBuild.Body(contents.Transform, "ContentsLabel", string.Empty, Vector2.Zero, Width - 100, 126);
        text.MaxLineCount = 4;
        FrameBuild.Button(window.Transform, "NoBtn", "button_dark", FrameTexts.No, new Vector2(-130, -120), 200);
        FrameBuild.Button(window.Transform, "CheckBtn", "button_green", FrameTexts.Yes, new Vector2(130, -120), 200);
        // Shares its place with CheckBtn, so only one of the two may be active: UIMessage hides
        // this one in InitCom and switches the pair each time it opens a box.
        FrameBuild.Button(window.Transform, "GoRechargeBtn", "button_orange1", FrameTexts.GoRecharge, new Vector2(130, -120), 200);
        return root;
    }
}
