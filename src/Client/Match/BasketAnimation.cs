using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>Forwards the animation events of a basket or hoop-action object to the court with the object's side.</summary>
public sealed class BasketAnimation : Component
{
    public int Team;
    public Action<int, AnimationEvent>? AnimationEventDel;
    public Action<int, AnimationEvent>? PlayEffectDel;
    public Action<int, AnimationEvent>? PlayShakeDel;
    public Action<int, AnimationEvent>? PlayActionSoundDel;

    public void AnimationEvent(AnimationEvent e) => AnimationEventDel?.Invoke(Team, e);

    public void PlayEffect(AnimationEvent e) => PlayEffectDel?.Invoke(Team, e);

    public void PlayShake(AnimationEvent e) => PlayShakeDel?.Invoke(Team, e);

    public void PlayActionSound(AnimationEvent e) => PlayActionSoundDel?.Invoke(Team, e);
}
