using System.Globalization;
using System.Numerics;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Match;

/// <summary>The skill close-up, the dunk camera and the pause view.</summary>
public sealed partial class CameraMgr
{
    public const float SkillFieldOfView = 12.5f;
    public const float SkillWideFieldOfView = 35f;
    public const float SkillZoomSeconds = 0.05f;
    public const float SkillLookSeconds = 0.5f;
    public const float SkillLookHeight = 2f;
    public const float FullTurn = 360f;
    public const int SkillKindWide = 2;
    public const float PauseFieldOfView = 20f;
    public const float PauseMoveSeconds = 0.2f;
    public const float ContinueMoveSeconds = 0.1f;
    public const string ReadyState = "Ready";
    public static readonly Vector3 DunkCameraOffset = new(-4.5f, 1.6f, 4.5f);

    private PlayerBehaviour? executePlayer;
    private int skillEventKind;
    private Vector3 tempPos;
    private float skillTurn;

    /// <summary>The player of the running skill close-up, none when none runs.</summary>
    public PlayerBehaviour? SkillPlayer => executePlayer;

    /// <summary>A player's zoom toward his skill: the court camera follows him.</summary>
    public void SkillShow(SceneObject player)
    {
        IsTee = false;
        skiller = player;
        situation = ECameraSituation.Skiller;
        SetTestToolPosition();
        ShowCourtCamera(true);
    }

    /// <summary>
    /// The close-up of an active skill: kinds 0 and 1 circle the player once in t seconds, kind 2 holds a wide view
    /// for t seconds; either way the court camera comes back at the end.
    /// </summary>
    public void SkillShowActive(PlayerBehaviour player, int kind, float t)
    {
        skillEventKind = kind;
        executePlayer = player;
        if (cameraSkill is null || cameraSkillCenter is null)
        {
            ResetCamera();
            return;
        }
        cameraFx?.SceneObject.SetActive(false);
        cameraSkill.SceneObject.SetActive(true);
        var centre = cameraSkillCenter.Transform;
        centre.Position = player.Transform.Position;
        cameraSkill.Transform.SetParent(centre, true);
        var skill = cameraSkill;
        if (kind == SkillKindWide)
        {
            Tween.To(() => skill.FieldOfView, v => skill.FieldOfView = v, SkillWideFieldOfView, SkillZoomSeconds);
            Invoke(StopSkill, MathF.Max(0f, t - SkillZoomSeconds));
            return;
        }
        Tween.To(() => skill.FieldOfView, v => skill.FieldOfView = v, SkillFieldOfView, SkillZoomSeconds);
        Tween.LookAt(skill.Transform, SkillLookPoint(player), SkillLookSeconds).SetEase(Ease.Linear);
        var startYaw = centre.EulerAngles.Y;
        skillTurn = 0f;
        Tween.To(() => skillTurn, v =>
            {
                skillTurn = v;
                centre.Rotation = Rotations.FromYaw(startYaw + v);
                LootAtPlayer();
            }, FullTurn, t)
            .SetEase(Ease.Linear)
            .OnComplete(StopSkill);
    }

    /// <summary>The close-up turns: the skill camera keeps the player in view.</summary>
    public void LootAtPlayer()
    {
        if (cameraSkill is not null && executePlayer is not null)
        {
            cameraSkill.Transform.LookAt(SkillLookPoint(executePlayer));
        }
    }

    public void StopSkill()
    {
        if (cameraSkill is not null && cameraRotationObj is not null)
        {
            var skill = cameraSkill;
            Tween.To(() => skill.FieldOfView, v => skill.FieldOfView = v, SkillFieldOfView, SkillZoomSeconds);
            Place(skill.Transform, cameraRotationObj.Transform);
        }
        ResetCamera();
    }

    /// <summary>Ends the close-up: the court camera is back, the skill camera hidden, the layers restored.</summary>
    public void ResetCamera()
    {
        if (cameraFx is not null)
        {
            cameraFx.SceneObject.SetActive(true);
        }
        if (cameraSkill is not null)
        {
            cameraSkill.SceneObject.SetActive(false);
            cameraSkill.Transform.LocalPosition = Vector3.Zero;
            cameraSkill.Transform.LocalRotation = Quaternion.Identity;
        }
        resetSKillLayer();
        executePlayer = null;
    }

    public void resetSKillLayer()
    {
        if (GameController.IsExist)
        {
            GameController.Get.ResetSkillLayers(executePlayer, skillEventKind);
        }
    }

    /// <summary>The team set-up names what the dunk camera looks at; the dunk camera waits hidden.</summary>
    public void SetActiveDunkTarget(Transform target)
    {
        if (cameraActiveTake is null)
        {
            return;
        }
        if (cameraActiveTake.Transform.Find(CameraTemplates.DunkCameraName)?.SceneObject.GetComponent<CameraLookAt>() is { } look)
        {
            look.Target = target;
        }
        cameraActiveTake.SetActive(false);
    }

    /// <summary>The dunk camera takes over from the court camera while it is shown.</summary>
    public void ShowActiveDunk(bool show)
    {
        if (show && cameraActiveTake is not null
            && cameraActiveTake.Transform.Find(CameraTemplates.DunkCameraName)?.SceneObject.GetComponent<CameraLookAt>()?.Target is { } target)
        {
            // Low beside the basket on the camera's side of the court, looking up at the dunk.
            var at = target.Position;
            cameraActiveTake.Transform.Position = new Vector3(at.X + DunkCameraOffset.X, DunkCameraOffset.Y, at.Z - (MathF.Sign(at.Z) * DunkCameraOffset.Z));
        }
        cameraActiveTake?.SetActive(show);
        cameraFx?.SceneObject.SetActive(!show);
    }

    /// <summary>A skill dunk's moment at the rim: the court camera plays the camera action of that number.</summary>
    public void CameraAction(int skillInt) => cameraAnimator?.SetTrigger(CameraActionTrigger + skillInt.ToString(CultureInfo.InvariantCulture));

    public void ShowActiveShake()
    {
        mActiveShake?.SetTrigger(ShakeTrigger);
        AudioMgr.Get.PlaySound(SoundType.SD_DunkNormal);
    }

    /// <summary>The pause view: the court camera's animation stops and it narrows.</summary>
    public void GamePause()
    {
        if (cameraFx is null)
        {
            return;
        }
        if (cameraAnimator is not null)
        {
            cameraAnimator.Enabled = false;
        }
        cameraFx.FieldOfView = PauseFieldOfView;
    }

    /// <summary>The pause view moves the court camera to a place, looking at a point all the way.</summary>
    public void LookatByPause(Vector3 lookPoint, Vector3 position)
    {
        tempPos = lookPoint;
        if (cameraFx is null)
        {
            return;
        }
        Tween.Move(cameraFx.Transform, position, PauseMoveSeconds).SetUpdate(true).OnUpdate(PauseCameraLookAt);
    }

    public void PauseCameraLookAt() => cameraFx?.Transform.LookAt(tempPos);

    /// <summary>Back from the pause: the court camera returns to its place on the rig, then its animator runs again.</summary>
    public void GameContinue()
    {
        if (cameraFx is null)
        {
            return;
        }
        cameraFx.FieldOfView = FullCourtFieldOfView;
        Tween.LocalMove(cameraFx.Transform, Vector3.Zero, ContinueMoveSeconds).SetUpdate(true).OnComplete(ResumeCourtAnimator);
    }

    /// <summary>
    /// A re-enabled animator starts over from its default state, the start move; play resumes from the state that
    /// follows it instead. It is enabled once the camera is back in place, where its animator finds its rest pose.
    /// </summary>
    private void ResumeCourtAnimator()
    {
        if (cameraAnimator is not null)
        {
            cameraAnimator.Enabled = true;
            cameraAnimator.Play(ReadyState);
        }
    }

    private static Vector3 SkillLookPoint(PlayerBehaviour player) => player.Transform.Position + new Vector3(0f, SkillLookHeight, 0f);
}
