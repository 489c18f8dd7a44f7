using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Video;

/// <summary>The full-screen player's template: the picture over a dark cover with a tap area, the title bar with the close button, and the control bar with the progress slider.</summary>
public sealed class UIVideoTemplate : IScreenTemplates
{
    public const int PanelDepth = 40;
    public const int LoadingText = 11218;
    public const int PreviousText = 11220;
    public const int NextText = 11221;
    public const string ScreenPath = "ButtonScreen";
    public const string TopPath = "Top";
    public const string BottomPath = "Bottom";
    public const string PlayPath = BottomPath + "/ButtonPlay";
    public const string SliderPath = BottomPath + "/SliderProgressBar";
    private const float SliderWidth = 1000f;
    private const float SliderY = 44f;
    private const int TrackThickness = 12;
    private const int ThumbSize = 32;
    private const float BarHeight = 330;
    private const int BarThickness = 60;
    private const int ScreenWidth = 1280;
    private const float BarAlpha = 0.6f;
    /// <summary>The previous and next buttons carry their words, so they are plates as wide as the longest of them.</summary>
    private const string StepSprite = "button_dark";
    private const int StepWidth = 150;
    private const int StepHeight = 44;
    private const float StepX = 170f;

    public void Register(ResourceRegistry resources) => resources.RegisterTemplate(UIBase.UIPath + UIVideo.UIName, Build);

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UIVideo.UIName, PanelDepth);
        root.AddComponent<UIVideo>();
        // The cover under the picture is the tap area: a tap on the picture reaches it.
        FrameBuild.Cover(root.Transform, ScreenPath, clickable: true, alpha: 1f);
        UIBuild.Widget<UITexture>(root.Transform, "Movie", Vector2.Zero, 1280, 720, 1);
        var top = Bar(root.Transform, TopPath, BarHeight);
        FrameBuild.Outlined(UIBuild.Label(top, "LabelLoading", string.Empty, Vector2.Zero, UIStyle.TextHeading, Color.White, 3));
        FrameBuild.CloseButton(top, "ButtonClose", new Vector2(600, 0));
        var bottom = Bar(root.Transform, BottomPath, -BarHeight);
        UIBuild.Button(bottom, "ButtonPre", StepSprite, FrameTexts.Id(PreviousText), new Vector2(-StepX, 0), StepWidth, StepHeight, null, 3);
        var play = UIBuild.Sprite(bottom, "ButtonPlay", UIVideo.PLAYBUTTON_SPRITENAMES[1], Vector2.Zero, 48, 48, 3, UISpriteType.Simple);
        play.CatchesInput = true;
        play.SceneObject.AddComponent<UIButton>().NormalSprite = UIVideo.PLAYBUTTON_SPRITENAMES[1];
        UIBuild.Button(bottom, "ButtonNext", StepSprite, FrameTexts.Id(NextText), new Vector2(StepX, 0), StepWidth, StepHeight, null, 3);
        UIBuild.Label(bottom, "LabelCurrentTime", string.Empty, new Vector2(-520, 0), UIStyle.TextSmall, Color.White, 3);
        UIBuild.Label(bottom, "LabelTotalTime", string.Empty, new Vector2(520, 0), UIStyle.TextSmall, Color.White, 3);
        Slider(bottom);
        return root;
    }

    /// <summary>
    /// The progress slider along the top edge of the control bar: its track, its fill and a thumb to drag. The touch
    /// area is the slider's own, as long as the track and as tall as the thumb, so a press on the thumb takes hold of
    /// the slider as a press on the track does.
    /// </summary>
    private static void Slider(Transform bottom)
    {
        var area = UIBuild.Widget<UIWidget>(bottom, "SliderProgressBar", new Vector2(0, SliderY), SliderWidth, ThumbSize, 3);
        area.CatchesInput = true;
        var track = UIBuild.Sprite(area.Transform, "Track", "slider_track", Vector2.Zero, SliderWidth, TrackThickness, 3);
        var fill = UIBuild.Sprite(area.Transform, "Fill", "slider_fill", Vector2.Zero, SliderWidth, TrackThickness, 4);
        var thumb = UIBuild.Sprite(area.Transform, "Thumb", "slider_thumb", Vector2.Zero, ThumbSize, ThumbSize, 5, UISpriteType.Simple);
        var slider = area.SceneObject.AddComponent<UISlider>();
        slider.Background = track;
        slider.Foreground = fill;
        slider.Thumb = thumb.Transform;
    }

    /// <summary>
    /// A see-through bar across the screen, whose own alpha fades everything on it; its shade is a child of its own
    /// so that the bar's buttons and texts stay opaque while it is shown.
    /// </summary>
    private static Transform Bar(Transform parent, string name, float y)
    {
        var bar = UIBuild.Widget<UIWidget>(parent, name, new Vector2(0, y), ScreenWidth, BarThickness, 2);
        var shade = UIBuild.Sprite(bar.Transform, "Shade", "panel_glass", Vector2.Zero, ScreenWidth, BarThickness, 2);
        shade.Color = Color.Black.WithAlpha(BarAlpha);
        return bar.Transform;
    }
}
