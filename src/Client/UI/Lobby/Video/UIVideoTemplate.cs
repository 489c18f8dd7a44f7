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
    private const float BarHeight = 330;
    private const int BarThickness = 60;
    private const int ScreenWidth = 1280;
    private const float BarAlpha = 0.6f;

    public void Register(ResourceRegistry resources) => resources.RegisterTemplate(UIBase.UIPath + UIVideo.UIName, Build);

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UIVideo.UIName, PanelDepth);
        root.AddComponent<UIVideo>();
        FrameBuild.Cover(root.Transform, "Cover", clickable: false, alpha: 1f);
        UIBuild.Widget<UITexture>(root.Transform, "Movie", Vector2.Zero, 1280, 720, 1);
        var top = Bar(root.Transform, "Top", BarHeight);
        FrameBuild.Outlined(UIBuild.Label(top, "LabelLoading", string.Empty, Vector2.Zero, UIStyle.TextHeading, Color.White, 3));
        FrameBuild.CloseButton(top, "ButtonClose", new Vector2(600, 0));
        var bottom = Bar(root.Transform, "Bottom", -BarHeight);
        UIBuild.Button(bottom, "ButtonPre", "button_round_gray", FrameTexts.Id(PreviousText), new Vector2(-120, 0), 56, 44, null, 3);
        UIBuild.Button(bottom, "ButtonPlay", "button_round_blue", FrameTexts.Id(PauseText), Vector2.Zero, 56, 44, null, 3);
        UIBuild.Button(bottom, "ButtonNext", "button_round_gray", FrameTexts.Id(NextText), new Vector2(120, 0), 56, 44, null, 3);
        UIBuild.Label(bottom, "LabelCurrentTime", string.Empty, new Vector2(-520, 0), UIStyle.TextSmall, Color.White, 3);
        UIBuild.Label(bottom, "LabelTotalTime", string.Empty, new Vector2(520, 0), UIStyle.TextSmall, Color.White, 3);
        return root;
    }

    /// <summary>A see-through bar across the screen; its shade is a child of its own so that the bar's buttons and texts stay opaque.</summary>
    private static Transform Bar(Transform parent, string name, float y)
    {
        var bar = UIBuild.Child(parent, name, new Vector2(0, y));
        var shade = UIBuild.Sprite(bar.Transform, "Shade", "panel_glass", Vector2.Zero, ScreenWidth, BarThickness, 2);
        shade.Color = Color.Black.WithAlpha(BarAlpha);
        return bar.Transform;
    }
}
