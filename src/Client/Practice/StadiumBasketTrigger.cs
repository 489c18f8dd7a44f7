using Courtside.Client.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Client.Practice;

/// <summary>A volume of the practice basket: the ball entering it runs the handler.</summary>
public sealed class StadiumBasketTrigger : Component
{
    public Action? HandleTriggerEnter;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == RealBall.BallTag)
        {
            HandleTriggerEnter?.Invoke();
        }
    }
}
