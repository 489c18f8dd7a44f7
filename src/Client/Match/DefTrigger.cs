using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Client.Match;

/// <summary>A defender's range volume: the free ball entering it may start his diving pick-up.</summary>
public sealed class DefTrigger : Component
{
    public PlayerBehaviour? Player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Player is { } player && GameController.IsExist && GameController.Get.IsStart && other.SceneObject.Tag == BallTrigger.TriggerTag)
        {
            GameController.Get.DefRangeTouchBall(player);
        }
    }
}
