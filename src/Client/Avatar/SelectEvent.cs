using Courtside.Client.Foundation.Sound;
using Courtside.Engine.Core;

namespace Courtside.Client.Avatar;

/// <summary>Receives the named clip events of a screen figure, so that events meant for match players find a receiver.</summary>
public sealed class SelectEvent : Component
{
    public void AnimationEvent(string animationName)
    {
    }

    public void EffectEvent(string effectName)
    {
    }

    public void PlaySound(string soundName) => AudioMgr.Get.PlaySound(soundName);
}
