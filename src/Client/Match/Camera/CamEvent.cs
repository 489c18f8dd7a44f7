using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>Receives the zoom events of the camera animations and hands them to the match camera.</summary>
public sealed class CamEvent : Component
{
    /// <summary>t is the per-frame factor with which the field of view closes in.</summary>
    public void ZoomIn(float t) => CameraMgr.Get.SetRoomMode(EZoomType.In, t);

    public void ZoomOut(float t) => CameraMgr.Get.SetRoomMode(EZoomType.Out, t);
}
