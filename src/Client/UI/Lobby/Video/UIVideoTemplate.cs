using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Video;

/// <summary>The full-screen player's template: the picture over a dark cover, the title bar with the close button, and the control bar.</summary>
public sealed class UIVideoTemplate : IScreenTemplates
{
    public const int PanelDepth = 40;
    public const int LoadingText = 11218;
    public const int PreviousText = 11220;
    public const int NextText = 11221;
    public const int PauseText = 11222;
    public const int PlayText = 2125;

    public void Register(ResourceRegistry resources) => resources.RegisterTemplate(UIBase.UIPath + UIVideo.UIName, Build);

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UIVideo.UIName, PanelDepth);
        root.AddComponent<UIVideo>();
        FrameBuild.Cover(root.Transform, "Cover", true, 1f);
        UIBuild.Widget<UITexture>(root.Transform, "Movie", Vector2.Zero, 1280, 720, 1);
        var top = UIBuild.Sprite(root.Transform, "Top", "panel_glass", new Vector2(0, 330), 1280, 60, 2);
        top.Color = Color.Black.WithAlpha(0.6f);
        FrameBuild.Outlined(UIBuild.Label(top.Transform, "LabelLoading", string.Empty, Vector2.Zero, UIStyle.TextHeading, Color.White, 3));
        FrameBuild.CloseButton(top.Transform, "ButtonClose", new Vector2(600, 0));
        var bottom = UIBuild.Sprite(root.Transform, "Bottom", "panel_glass", new Vector2(0, -330), 1280, 60, 2);
        bottom.Color = Color.Black.WithAlpha(0.6f);
        UIBuild.Button(bottom.Transform, "ButtonPre", "button_round_gray", FrameTexts.Id(PreviousText), new Vector2(-120, 0), 56, 44, null, 3);
        UIBuild.Button(bottom.Transform, "ButtonPlay", "button_round_blue", FrameTexts.Id(PauseText), Vector2.Zero, 56, 44, null, 3);
        UIBuild.Button(bottom.Transform, "ButtonNext", "button_round_gray", FrameTexts.Id(NextText), new Vector2(120, 0), 56, 44, null, 3);
        UIBuild.Label(bottom.Transform, "LabelCurrentTime", string.Empty, new Vector2(-520, 0), UIStyle.TextSmall, Color.White, 3);
        UIBuild.Label(bottom.Transform, "LabelTotalTime", string.Empty, new Vector2(520, 0), UIStyle.TextSmall, Color.White, 3);
        return root;
    }
}
