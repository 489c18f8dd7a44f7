using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;
using Courtside.Engine.Tweens;
using EngineCamera = Courtside.Engine.Rendering.Camera;

namespace Courtside.Client.Match;

/// <summary>
/// The cameras of a match: the court camera rig that follows play, the opening-show camera, the player-information
/// camera, the skill close-up, the dunk camera and the end-of-match view. Every frame it eases the rig toward the
/// ball, the ball owner and the controlled player and zooms on request; the referee, the court, the players and the
/// AI's situation states say which view to show.
/// </summary>
public sealed partial class CameraMgr : TSingleton<CameraMgr>
{
    public const string GroupName = "CameraGroup";
    public const string StartTrigger = "InGameStart";
    public const string WinTrigger = "GameWin";
    public const string FinishTrigger = "FinishGame";
    public const string ShowTrigger = "ShowTrigger";
    public const string CloseTrigger = "CloseTrigger";
    public const string ShakeTrigger = "Shake_0";
    public const string CameraActionTrigger = "CameraAction_";
    public const string MissingPrefab = "Missing Prefab : ";

    public const float FullCourtFieldOfView = 25f;
    public const float HalfCourtFieldOfView = 35f;
    public const float HalfCourtPitch = 21.15f;
    public static readonly Vector3 HalfCourtOffset = new(0f, 10.35f, -15f);

    public int CourtMode;
    public ECameraTest TestCameraMode = ECameraTest.None;
    public float groupOffsetSpeed = 0.005f;
    public float zoomTime = 0.25f;
    public float[] focusStopPoint = { 21f, -25f };
    public float cameraRotationSpeed = 2f;
    public float cameraOffsetSpeed = 0.05f;
    public Vector2 blankAera = new(-2f, 3.5f);
    public Vector2 cameraMoveAera = new(14f, 25f);
    public Vector2 basketballCourt = new(21f, 30.5f);
    public Vector3 restrictedAreaAngle = new(18f, 1f, 0f);
    public Vector3 startPos = new(-17.36f, 13f, 0.67f);
    public Vector3[] groupOffsetPoint = { new(0f, 0f, -8f), new(0f, 0f, 8f) };
    public Vector3[] offsetLimit = { new(-12f, 0f, 1.63f), new(-30f, 0f, -1.63f) };
    public Vector3 jumpBallPos = new(-25f, 11f, 0f);
    public Vector3 jumpBallRotate = new(17.5f, 90f, 0f);
    public Vector3 endShowPos = new(-25f, 8f, 0f);
    public Vector3 endShowRotate = new(0f, 90f, 0f);

    /// <summary>Written by the pass flight for long passes; the camera itself does not read it.</summary>
    public bool IsLongPass;

    public SceneObject? cameraGroupObj;
    public SceneObject? cameraOffsetObj;
    public SceneObject? cameraRotationObj;
    public EngineCamera? cameraFx;
    public Animator? cameraAnimator;
    public EngineCamera? cameraSkill;
    public SceneObject? cameraSkillCenter;
    public EngineCamera? cameraPlayerInfo;
    public SceneObject? cameraActiveTake;
    public Animator? mActiveShake;
    public EngineCamera? showCamera;
    public Animator? showAnimatorControl;
    public SceneObject? focusTargetOne;
    public SceneObject? focusTargetTwo;
    public SceneObject? focusTarget;
    public Transform? SkillDCTarget;
    public Transform? DoubleClickDCBorn;
    public SceneObject? focusMoveAeraObj;
    public SceneObject? cameraOffsetAeraObj;
    public SceneObject? focusStopAeraObj;

    private ECameraSituation situation = ECameraSituation.Loading;
    private Vector2 cameraWithBasketBallCourtRate;

    public ECameraSituation Situation => situation;

    public bool IsTee { get; private set; }

    public EZoomType CrtZoom { get; private set; }

    /// <summary>A zoom has been asked for and not yet reached its field of view.</summary>
    public bool isStartRoom { get; private set; }

    public EngineCamera? CourtCamera => cameraFx;

    public Animator? CourtCameraAnimator => cameraAnimator;

    /// <summary>The court camera rig is shown.</summary>
    public bool IsCourtCameraOn => cameraGroupObj is { ActiveSelf: true };

    /// <summary>The court number the court manager built its court for; 0 before.</summary>
    public int CourtNo { get; set; }

    /// <summary>The name of the court camera in use: the court scene it was made for.</summary>
    public string CourtCameraName => cameraFx?.SceneObject.Name ?? string.Empty;

    public bool IsShowSkillCamera => cameraSkill is { } skill && skill.SceneObject.ActiveSelf;

    public bool IsShowCameraOn => showCamera is { } show && show.SceneObject.ActiveSelf;

    public bool IsPlayerInfoCameraOn => cameraPlayerInfo is { } info && info.SceneObject.ActiveSelf;

    public override string ResName => "CameraMgr";

    protected override void Init()
    {
        // Cameras, animators and tweens register with their systems when switched on, which may happen inside a
        // physics step; the systems must exist before then.
        _ = World.GetSystem<RenderSystem>();
        _ = World.GetSystem<AnimationSystem>();
        _ = Tween.System;
        CameraTemplates.EnsureRegistered(World.Resources);
        if (cameraGroupObj is not null)
        {
            return;
        }
        cameraGroupObj = World.Resources.Spawn(CameraTemplates.RigPath);
        if (cameraGroupObj is null)
        {
            Log.Error(MissingPrefab + CameraTemplates.RigPath);
            return;
        }
        cameraGroupObj.Name = GroupName;
        cameraActiveTake = World.Resources.Spawn(CameraTemplates.ActiveTakePath);
        if (cameraActiveTake is not null)
        {
            mActiveShake = cameraActiveTake.Transform.Find(CameraTemplates.ShakePath)?.SceneObject.GetComponent<Animator>();
            cameraActiveTake.SetActive(false);
        }
        cameraWithBasketBallCourtRate = new Vector2(cameraMoveAera.X / basketballCourt.X, cameraMoveAera.Y / basketballCourt.Y);
        initCamera();
        InitTestTool();
    }

    protected override void OnDestroy()
    {
        foreach (var part in new SceneObject?[] { cameraGroupObj, cameraSkill?.SceneObject, cameraPlayerInfo?.SceneObject, showCamera?.SceneObject, cameraActiveTake, cameraSkillCenter, focusTargetOne, focusTargetTwo, focusTarget, focusMoveAeraObj })
        {
            if (part is { IsDestroyed: false })
            {
                Destroy(part);
            }
        }
    }

    /// <summary>Prepares the show camera, takes the situation and puts the rig at its jump-ball pose.</summary>
    public void InitCamera(ECameraSituation s)
    {
        InitShowCameraAnimator();
        SetCameraSituation(s, false);
        initCamera();
        if (s == ECameraSituation.Loading)
        {
            PlayGameStartCamera(true);
        }
    }

    /// <summary>Puts the court camera of a court scene on the rig; the same scene keeps the camera it has.</summary>
    public void SetCourtCamera(string scene)
    {
        if (cameraRotationObj is null)
        {
            return;
        }
        if (cameraFx is null || cameraFx.SceneObject.Name != scene)
        {
            var path = string.Format(CameraTemplates.CourtCameraFormat, scene);
            if (World.Resources.Spawn(path, cameraRotationObj.Transform) is { } court)
            {
                if (cameraFx is not null)
                {
                    Destroy(cameraFx.SceneObject);
                }
                Place(court.Transform, cameraRotationObj.Transform);
                court.Name = scene;
                cameraFx = court.GetComponent<EngineCamera>();
                cameraAnimator = court.GetComponent<Animator>();
                SkillDCTarget = court.Transform.Find(CameraTemplates.SkillPointPath);
                DoubleClickDCBorn = court.Transform.Find(CameraTemplates.DoubleClickPointPath);
            }
            else
            {
                Log.Error(MissingPrefab + path);
            }
        }
        cameraSkill ??= SpawnHidden(CameraTemplates.SkillCameraPath);
        cameraPlayerInfo ??= SpawnHidden(CameraTemplates.PlayerInfoCameraPath);
        cameraSkillCenter ??= new SceneObject("CameraSkillCenter");
        setHalfCourtCamera();
    }

    public void SetCameraSituation(ECameraSituation s, bool isTee)
    {
        situation = s;
        IsTee = isTee;
        SetTestToolPosition();
        switch (s)
        {
            case ECameraSituation.Finish:
                break;
            case ECameraSituation.Show:
                ShowCameraEnable(true);
                ShowCourtCamera(false);
                break;
            default:
                ShowCourtCamera(true);
                break;
        }
    }

    /// <summary>Starts or closes the opening show on the show camera of the current court.</summary>
    public void ShowCameraEnable(bool enable)
    {
        InitShowCameraAnimator();
        showAnimatorControl?.SetTrigger(enable ? ShowTrigger : CloseTrigger);
    }

    /// <summary>The opening show is over: its camera is hidden.</summary>
    public void ShowEnd() => showCamera?.SceneObject.SetActive(false);

    /// <summary>Shows the court camera; with the trigger its start move plays.</summary>
    public void PlayGameStartCamera(bool trigger)
    {
        ShowCourtCamera(true);
        if (trigger)
        {
            cameraAnimator?.SetTrigger(StartTrigger);
        }
    }

    public void ShowCourtCamera(bool show) => cameraGroupObj?.SetActive(show);

    public void ShowPlayerInfoCamera(bool show) => cameraPlayerInfo?.SceneObject.SetActive(show);

    /// <summary>The end of the match: the court camera's win move from the end-show pose.</summary>
    public void SetEndShowSituation()
    {
        cameraAnimator?.SetTrigger(WinTrigger);
        ShowPlayerInfoCamera(false);
        if (cameraGroupObj is not null)
        {
            cameraGroupObj.Transform.LocalPosition = Vector3.Zero;
        }
        if (cameraRotationObj is not null)
        {
            cameraRotationObj.Transform.LocalPosition = endShowPos;
            cameraRotationObj.Transform.LocalRotation = Rotations.Euler(endShowRotate);
        }
    }

    public void FinishGame() => cameraAnimator?.SetTrigger(FinishTrigger);

    /// <summary>A zoom of the court camera, carried out while the camera follows play; t is the per-frame factor.</summary>
    public void SetRoomMode(EZoomType z, float t)
    {
        zoomTime = t;
        CrtZoom = z;
        isStartRoom = true;
    }

    /// <summary>The court's shake request; the camera does not shake for it.</summary>
    public void PlayShake()
    {
    }

    /// <summary>A focus sensor saw the ball; the camera does not change for it.</summary>
    public void SetFocus(FocusSensor.FocusSensorMode mode) => _ = mode;

    /// <summary>The object under the pointer on a layer, along the court camera's ray, at most 100 away.</summary>
    public SceneObject? GetTouch(int layer)
    {
        const float reach = 100f;
        if (cameraFx is null)
        {
            return null;
        }
        var ray = cameraFx.ScreenPointToRay(GameInput.MousePosition);
        return Engine.Physics.Physics.Raycast(ray, out var hit, reach, 1 << layer) ? hit.Collider.SceneObject : null;
    }

    private void initCamera()
    {
        if (cameraGroupObj is null)
        {
            return;
        }
        cameraOffsetObj ??= cameraGroupObj.Transform.Find(CameraTemplates.OffsetName)?.SceneObject;
        cameraRotationObj ??= cameraGroupObj.Transform.Find(CameraTemplates.RotationPath)?.SceneObject;
        if (cameraRotationObj is null)
        {
            return;
        }
        cameraFx ??= cameraRotationObj.GetComponentInChildren<EngineCamera>(true);
        cameraAnimator ??= cameraFx?.GetComponent<Animator>();
        var rotation = cameraRotationObj.Transform;
        rotation.Position = startPos;
        smothHight.Y = startPos.Y;
        cameraOffsetPos = cameraGroupObj.Transform.Position;
        rotation.LocalPosition = jumpBallPos;
        rotation.LocalRotation = Rotations.Euler(jumpBallRotate);
        cameraGroupObj.Transform.LocalPosition = Vector3.Zero;
        ShowCourtCamera(false);
        ShowPlayerInfoCamera(false);
        setHalfCourtCamera();
        focusTargetOne ??= GuidePoint("focusTargetOne");
        focusTargetTwo ??= GuidePoint("focusTargetTwo");
        focusTarget ??= GuidePoint("focusTarget");
        if (CourtMgr.IsExist)
        {
            focusTargetOne.Transform.Position = CourtMgr.Get.RealBall.Transform.Position;
        }
    }

    private void setHalfCourtCamera()
    {
        if (cameraFx is null)
        {
            return;
        }
        cameraFx.FieldOfView = FullCourtFieldOfView;
        var half = CourtMode == (int)ECourtMode.Half;
        if (half && cameraOffsetObj is not null && cameraRotationObj is not null)
        {
            cameraOffsetObj.Transform.LocalPosition = HalfCourtOffset;
            cameraOffsetObj.Transform.LocalRotation = Quaternion.Identity;
            cameraRotationObj.Transform.LocalPosition = Vector3.Zero;
            cameraRotationObj.Transform.LocalRotation = Rotations.Euler(HalfCourtPitch, 0f, 0f);
            cameraFx.FieldOfView = HalfCourtFieldOfView;
        }
        if (cameraAnimator is not null)
        {
            cameraAnimator.Enabled = !half;
        }
    }

    /// <summary>Makes sure the show camera of the current court exists and is active; court 0's stands in for a missing one.</summary>
    private void InitShowCameraAnimator()
    {
        var name = CameraTemplates.ShowPrefix + CurrentCourtNo();
        if (showCamera is not null)
        {
            if (showCamera.SceneObject.Name == name)
            {
                showCamera.SceneObject.SetActive(true);
                return;
            }
            Destroy(showCamera.SceneObject);
            showCamera = null;
            showAnimatorControl = null;
        }
        var path = CameraTemplates.CameraFolder + name;
        var show = World.Resources.Spawn(path);
        if (show is null)
        {
            Log.Error(MissingPrefab + path);
            show = World.Resources.Spawn(string.Format(CameraTemplates.ShowPathFormat, 0));
        }
        if (show is null)
        {
            return;
        }
        show.Name = name;
        showCamera = show.GetComponent<EngineCamera>();
        showAnimatorControl = show.GetComponent<Animator>();
    }

    private int CurrentCourtNo()
    {
        if (CourtNo > 0)
        {
            return CourtNo;
        }
        return CourtScenes.TryGetCourtNo(CourtCameraName, out var courtNo) ? courtNo : 0;
    }

    private EngineCamera? SpawnHidden(string path)
    {
        if (cameraRotationObj is null || World.Resources.Spawn(path, cameraRotationObj.Transform) is not { } spawned)
        {
            Log.Error(MissingPrefab + path);
            return null;
        }
        Place(spawned.Transform, cameraRotationObj.Transform);
        spawned.SetActive(false);
        return spawned.GetComponent<EngineCamera>();
    }

    private static void Place(Transform child, Transform parent)
    {
        child.SetParent(parent, false);
        child.LocalPosition = Vector3.Zero;
        child.LocalRotation = Quaternion.Identity;
    }
}
