using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;

namespace Courtside.Client.UI.Frame;

/// <summary>The "UIResourceGet" look of a flying currency icon: it pops in from small each time it is handed out.</summary>
public sealed class ResourceIconPop : Component
{
    private const float StartScale = 0.3f;
    private const float PopSeconds = 0.25f;

    public void Restart()
    {
        Tween.Kill(this);
        Transform.LocalScale = new Vector3(StartScale, StartScale, 1f);
        Tween.Scale(Transform, 1f, PopSeconds).SetEase(Ease.OutBack).SetTarget(this);
    }

    protected override void OnDestroy() => Tween.Kill(this);
}
