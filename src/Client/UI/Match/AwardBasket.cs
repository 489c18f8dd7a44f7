using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;

namespace Courtside.Client.UI.Match;

/// <summary>One basket of the lucky draw: it opens once, with its finish effect.</summary>
public sealed class AwardBasket : Component
{
    public const float OpenSeconds = 0.35f;

    public SceneObject? Lid;
    public SceneObject? FinishFX;
    public bool isChoosed;

    public void OnChoose()
    {
        if (isChoosed)
        {
            return;
        }
        isChoosed = true;
        FinishFX?.SetActive(true);
        if (Lid is not null)
        {
            Tween.LocalMove(Lid.Transform, Lid.Transform.LocalPosition + new Vector3(0f, 70f, 0f), OpenSeconds).SetEase(Ease.OutBack);
        }
    }

    protected override void Awake() => FinishFX?.SetActive(false);
}
