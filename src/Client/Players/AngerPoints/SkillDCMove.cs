using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Players.AngerPoints;

/// <summary>
/// The flight of one anger point: half a second springing out by a small random offset, then straight to its target
/// at a fixed speed the match's time factor does not slow; at the target it hides, goes back to its burst root and
/// reports its arrival.
/// </summary>
public sealed class SkillDCMove : Component
{
    public const float BurstSeconds = 0.5f;
    public const float PullSpeed = 20f;
    public const float ArriveDistance = 0.2f;
    private const int OffsetMin = -2;
    private const int OffsetMax = 1;

    public Transform? Born;
    public Transform? Target;
    public bool IsMove;
    public float distance;

    private Action? arrived;

    /// <summary>Starts the burst from the point's place under its root.</summary>
    public void Launch(Transform born, Transform target, Action onArrive)
    {
        IsMove = false;
        Born = born;
        Target = target;
        arrived = onArrive;
        var offset = new Vector3(Offset(), Offset(), Offset());
        Tween.LocalMove(Transform, Transform.LocalPosition + offset, BurstSeconds)
            .SetEase(Ease.InOutBack)
            .OnComplete(() => IsMove = true);
    }

    protected override void FixedUpdate()
    {
        if (!IsMove || Target is null)
        {
            return;
        }
        var here = Transform.Position;
        var goal = Target.Position;
        distance = Vector3.Distance(here, goal);
        if (distance <= ArriveDistance)
        {
            IsMove = false;
            SceneObject.SetActive(false);
            if (Born is not null)
            {
                Transform.Position = Born.Position;
            }
            arrived?.Invoke();
            return;
        }
        var step = PullSpeed * Engine.Timing.Time.FixedDeltaTime;
        Transform.Position = distance <= step ? goal : here + ((goal - here) / distance * step);
    }

    /// <summary>Drawn apart from the match's seeded draws, so showing points never changes a match.</summary>
    private static float Offset() => Random.Shared.Next(OffsetMin, OffsetMax + 1);
}
