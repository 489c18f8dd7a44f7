using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Match;

/// <summary>
/// One basket of the lucky draw: it opens once, with its finish effect. The lid lifts off and fades away, and the
/// ball inside pops on a gold face, so an opened basket reads as taken while its prize joins the rewards row.
/// </summary>
public sealed class AwardBasket : Component
{
    public const float OpenSeconds = 0.35f;
    private const float LidLift = 30f;
    private const float BallPop = 1.25f;

    public SceneObject? Lid;
    public SceneObject? FinishFX;
    public UIWidget? Face;
    public SceneObject? Ball;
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
            Tween.LocalMove(Lid.Transform, Lid.Transform.LocalPosition + new Vector3(0f, LidLift, 0f), OpenSeconds).SetEase(Ease.OutBack);
            if (Lid.GetComponent<UIWidget>() is { } lid)
            {
                Tween.Fade(() => lid.Color, c => lid.Color = c, 0f, OpenSeconds);
            }
        }
        if (Ball is not null)
        {
            Tween.To(() => Ball.Transform.LocalScale, s => Ball.Transform.LocalScale = s, Vector3.One * BallPop, OpenSeconds).SetEase(Ease.OutBack);
        }
        if (Face is { } face)
        {
            Tween.Color(() => face.Color, c => face.Color = c, UIStyle.Gold, OpenSeconds);
        }
    }

    protected override void Awake() => FinishFX?.SetActive(false);
}
