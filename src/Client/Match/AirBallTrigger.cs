using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Client.Match;

/// <summary>The volume behind a hoop that an air ball reaches; it reports the miss once per shot sequence.</summary>
public sealed class AirBallTrigger : Component
{
    public int Team;
    public bool Into;
    public Action<int>? AirBallDel;

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.SceneObject.Tag;
        if ((tag == RealBall.BallTag || tag == BallTrigger.TriggerTag) && !Into && GameController.IsExist
            && GameController.Get.BasketSituation == EBasketSituation.AirBall)
        {
            AirBallDel?.Invoke(Team);
        }
    }
}
