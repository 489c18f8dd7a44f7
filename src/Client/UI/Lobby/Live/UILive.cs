using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Live;

/// <summary>
/// The live page: a settings panel, a live panel, a caption and a microphone switch. It has no broadcast behind it
/// yet; its close hides the settings panel and a language change rewrites the caption.
/// </summary>
public sealed class UILive : UIBase
{
    public const string UIName = "UILive";
    public const int CaptionText = 10214;
    public const int MicrophoneText = 91400;

    private static readonly ScreenSlot<UILive> Slot = new(UIName);

    private SceneObject? uiSetting;
    private SceneObject? uiLive;
    private UILabel? label;
    private UIToggle? toggleMicrophone;

    public static UILive? Get => Slot.Get;

    public static UILive? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public SceneObject? SettingPanel => uiSetting;

    public SceneObject? LivePanel => uiLive;

    public UIToggle? MicrophoneToggle => toggleMicrophone;

    /// <summary>The caption in the current language.</summary>
    public void UpdateText()
    {
        if (label is not null)
        {
            label.Text = TextConst.S(CaptionText);
        }
    }

    public void OnClose() => uiSetting?.SetActive(false);

    protected override void InitCom()
    {
        uiSetting = Transform.Find(UILiveTemplate.SettingPath)?.SceneObject;
        uiLive = Transform.Find(UILiveTemplate.LivePath)?.SceneObject;
        label = Transform.Find(UILiveTemplate.LabelPath)?.SceneObject.GetComponent<UILabel>();
        toggleMicrophone = Transform.Find(UILiveTemplate.MicrophonePath)?.SceneObject.GetComponent<UIToggle>();
        SetBtnFun(Transform.Find(UILiveTemplate.ClosePath)?.SceneObject.GetComponent<UIButton>(), OnClose);
    }
}
