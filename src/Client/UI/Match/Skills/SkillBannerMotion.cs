using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;

namespace Courtside.Client.UI.Match.Skills;

/// <summary>
/// The skill banner's run across the screen: in from the right, a hold, out to the left, in real time so a slowed
/// match does not slow it. Playing again starts over.
/// </summary>
public sealed class SkillBannerMotion : Component
{
    public const string MotionPath = "Center/CardMotion";
    public const float OffScreenX = 1100f;
    public const float InSeconds = 0.25f;
    public const float HoldSeconds = 1.1f;
    public const float OutSeconds = 0.25f;

    private Sequence? running;

    public bool IsPlaying => running is { IsActive: true, IsComplete: false };

    public void Play()
    {
        if (Transform.Find(MotionPath) is not { } card)
        {
            return;
        }
        running?.Kill();
        card.SceneObject.SetActive(true);
        card.LocalPosition = new Vector3(OffScreenX, 0f, 0f);
        running = Tween.Sequence()
            .Append(Tween.LocalMoveX(card, 0f, InSeconds).SetEase(Ease.OutBack))
            .AppendInterval(HoldSeconds)
            .Append(Tween.LocalMoveX(card, -OffScreenX, OutSeconds).SetEase(Ease.InBack))
            .AppendCallback(() => card.SceneObject.SetActive(false))
            .SetUpdate(true);
    }
}
