using Courtside.Client.Foundation;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>The match camera: which view it follows, the show and dunk cameras, zooms and shakes.</summary>
public sealed class CameraMgr : TSingleton<CameraMgr>
{
    public ECameraSituation Situation { get; private set; } = ECameraSituation.Loading;

    public bool IsTee { get; private set; }

    public bool IsShowSkillCamera { get; private set; }

    public bool IsCourtCameraOn { get; private set; } = true;

    public string CourtCameraName { get; private set; } = string.Empty;

    public float cameraFx;

    public Animator? cameraAnimator;

    public Transform? SkillDCTarget;

    public EZoomType ZoomType { get; private set; }

    public void SetCourtCamera(string name) => CourtCameraName = name;

    public void SetCameraSituation(ECameraSituation situation, bool tee)
    {
        Situation = situation;
        IsTee = tee;
        if (situation == ECameraSituation.Show)
        {
            IsCourtCameraOn = false;
        }
        else if (situation != ECameraSituation.Finish)
        {
            IsCourtCameraOn = true;
        }
    }

    public void ShowCamera(bool on) => IsCourtCameraOn = !on;

    public void ShowActiveDunk(bool on) => IsCourtCameraOn = !on;

    public void SkillShow(object player) => _ = player;

    public void SkillShowActive(object player, int kind, float t)
    {
        _ = player;
        _ = kind;
        _ = t;
    }

    public void SetRoomMode(EZoomType type, float t)
    {
        _ = t;
        ZoomType = type;
    }

    public void ShowActiveShake() => cameraAnimator?.SetTrigger("Shake_0");
}
