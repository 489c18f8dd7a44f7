using Courtside.Engine.Core;
using Courtside.Engine.UI;

namespace Courtside.Client.Foundation.Sound;

/// <summary>Plays a sound when its widget is enabled or pressed down; None stands for the default click.</summary>
public sealed class UISound : Component, IUIEventReceiver
{
    public SoundType type;
    public SoundPlayMode mode = SoundPlayMode.OnClick;

    public void Play() => AudioMgr.Get.PlaySound(type == SoundType.None ? SoundType.SD_Click_Btn : type);

    /// <summary>The widget kit's press notification: true when pressed down, false when released.</summary>
    public void OnPress(bool isPressed)
    {
        if (mode == SoundPlayMode.OnClick && isPressed)
        {
            Play();
        }
    }

    protected override void OnEnable()
    {
        if (mode == SoundPlayMode.OnEnable)
        {
            Play();
        }
    }
}
