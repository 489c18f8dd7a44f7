using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Time = Courtside.Engine.Timing.Time;

namespace Courtside.Client.Match;

/// <summary>A volume over a paint: a player running in may start an alley-oop, at most once every five seconds.</summary>
public sealed class EnterPaint : Component
{
    public const float TriggerAgainTime = 5f;

    /// <summary>The side whose attacking paint this is.</summary>
    public ETeamKind Team;

    private float mElapsedTime;

    public float ElapsedTime => mElapsedTime;

    protected override void Update() => mElapsedTime += Time.DeltaTime;

    protected override void OnTriggerEnter(Collider other)
    {
        if (mElapsedTime < TriggerAgainTime || other.SceneObject.Tag != WallTrigger.PlayerTag || !GameController.IsExist)
        {
            return;
        }
        if (GameController.Get.PlayerEnterPaint((int)Team, other.SceneObject))
        {
            mElapsedTime = 0f;
        }
    }
}
