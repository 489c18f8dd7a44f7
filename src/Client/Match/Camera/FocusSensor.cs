using Courtside.Engine.Physics;

namespace Courtside.Client.Match;

/// <summary>A court volume that reports the ball passing through it to the match camera.</summary>
public sealed class FocusSensor : Engine.Core.Component
{
    public enum FocusSensorMode
    {
        Center = 0,
        CenterDown = 1,
        CenterUp = 2,
        LeftUp = 3,
        LeftDown = 4,
        Left = 5,
        LeftTop = 6,
        Right = 7,
        RightUp = 8,
        RightDown = 9,
        RightTop = 10,
    }

    public FocusSensorMode Mode;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(RealBall.BallTag) && CameraMgr.IsExist)
        {
            CameraMgr.Get.SetFocus(Mode);
        }
    }
}
