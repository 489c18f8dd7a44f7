using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>
/// Receives the events of the camera animations: the zooms go to the match camera, a change of time scale to the
/// timer manager, which lets the frozen players and ball go a while later, and a player cue to the referee, whose
/// players of that show slot play their show animation.
/// </summary>
public sealed class CamEvent : Component
{
    /// <summary>Seconds of game time after a "TimeScale" event until players and ball are released.</summary>
    public const float TimeScaleReleaseSeconds = 1.2f;

    /// <summary>A speed of 1 is the normal pace and asks for nothing; any other releases the freeze later.</summary>
    public void TimeScale(float speed)
    {
        if (speed != 1f)
        {
            TimerMgr.Get.CamEvent(TimeScaleReleaseSeconds, speed);
        }
    }

    /// <summary>t is the per-frame factor with which the field of view closes in.</summary>
    public void ZoomIn(float t) => CameraMgr.Get.SetRoomMode(EZoomType.In, t);

    public void ZoomOut(float t) => CameraMgr.Get.SetRoomMode(EZoomType.Out, t);

    /// <summary>The event's integer is the show slot, its text the animator trigger the players of that slot get.</summary>
    public void SetPlayerAni(AnimationEvent e)
    {
        if (GameController.IsExist)
        {
            GameController.Get.PlayShowAni(e.IntParameter, e.StringParameter);
        }
    }
}
