using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Live;

/// <summary>The live page's template: the live panel with its caption, and the settings panel with the microphone switch and a close button.</summary>
public sealed class UILiveTemplate : IScreenTemplates
{
    public const int Depth = 30;
    public const string LivePath = "Window/Live";
    public const string LabelPath = LivePath + "/Label";
    public const string SettingPath = "Window/Setting";
    public const string MicrophonePath = SettingPath + "/Microphone";
    public const string ClosePath = SettingPath + "/Close";
    private const float Width = 520f;
    private const float Height = 300f;

    public void Register(ResourceRegistry resources) => resources.RegisterTemplate(UIBase.UIPath + UILive.UIName, Build);

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UILive.UIName, Depth);
        var window = UIBuild.Child(root.Transform, "Window").Transform;
        var live = FrameBuild.Window(window, "Live", new Vector2(-280, 0), Width, Height).Transform;
        FrameBuild.Outlined(UIBuild.Label(live, "Label", FrameTexts.Id(UILive.CaptionText), Vector2.Zero, UIStyle.TextHeading, Color.White, 4));
        var setting = FrameBuild.Window(window, "Setting", new Vector2(280, 0), Width, Height).Transform;
        var microphone = UIBuild.Button(setting, "Microphone", "button_dark", FrameTexts.Id(UILive.MicrophoneText), Vector2.Zero, 260);
        var toggle = microphone.SceneObject.AddComponent<UIToggle>();
        var mark = UIBuild.Sprite(microphone.Transform, "Select", "panel_glass", Vector2.Zero, 264, 60, 3);
        mark.Color = UIStyle.Gold.WithAlpha(0.6f);
        toggle.ActiveSprite = mark;
        FrameBuild.CloseButton(setting, "Close", new Vector2((Width / 2f) - 30, (Height / 2f) - 30));
        return root;
    }
}
