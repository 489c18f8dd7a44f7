using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;

namespace Courtside.Client.UI.Match;

/// <summary>A label's appearance: it pops in each time its object is activated.</summary>
public sealed class PopOnEnable : Component
{
    public const float Seconds = 0.3f;
    public const float From = 0.5f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(From);
        Tween.Scale(Transform, 1f, Seconds).SetEase(Ease.OutBack).SetUpdate(true);
    }
}
