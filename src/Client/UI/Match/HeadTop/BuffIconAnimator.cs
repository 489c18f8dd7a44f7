using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;

namespace Courtside.Client.UI.Match.HeadTop;

/// <summary>A buff icon's animation: it pops in when a long change starts and pulses through its last seconds.</summary>
public sealed class BuffIconAnimator : Component
{
    public const string Init = "Init";
    public const string TimeOut = "TimeOut";
    public const float PopSeconds = 0.25f;
    public const float PopFrom = 0.4f;
    public const float PulseSeconds = 0.3f;
    public const float PulseScale = 1.25f;

    public string LastTrigger { get; private set; } = string.Empty;

    public void SetTrigger(string trigger)
    {
        LastTrigger = trigger;
        Stop();
        if (trigger == Init)
        {
            Transform.LocalScale = new Vector3(PopFrom);
            Tween.Scale(Transform, 1f, PopSeconds).SetEase(Ease.OutBack);
        }
        else if (trigger == TimeOut)
        {
            Tween.Scale(Transform, PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
        }
    }

    /// <summary>The icon stands still at its size.</summary>
    public void Stop()
    {
        Tween.Kill(Transform);
        Transform.LocalScale = Vector3.One;
    }
}
