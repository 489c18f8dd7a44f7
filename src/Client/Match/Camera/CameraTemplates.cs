using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.Resources;
using EngineCamera = Courtside.Engine.Rendering.Camera;

namespace Courtside.Client.Match;

/// <summary>
/// The match camera's object templates built in code: the rig "Prefab/Stadium/Camera", the court cameras of each
/// court with their animations, the skill, player-information and dunk cameras, and the opening-show cameras.
/// Their moves are animation clips of the content folder (Animation/Camera).
/// </summary>
public static class CameraTemplates
{
    public const string RigPath = "Prefab/Stadium/Camera";
    public const string CameraFolder = "Prefab/Camera/";
    public const string CourtCameraFormat = CameraFolder + "Camera_{0}";
    public const string SkillCameraPath = CameraFolder + "Camera_Skill";
    public const string PlayerInfoCameraPath = CameraFolder + "Camera_PlayerInfo";
    public const string ActiveTakePath = CameraFolder + "Camera_ActiveTake";
    public const string ShowPrefix = "InGameStartShow_";
    public const string ShowPathFormat = CameraFolder + ShowPrefix + "{0}";
    public const string OffsetName = "Offset";
    public const string RotationPath = "Offset/Rotation";
    public const string DunkCameraName = "Camera_Dunk";
    public const string ShakePath = DunkCameraName + "/Camera_Shake";
    public const string SkillPointPath = "DC_Pos/End_Point";
    public const string DoubleClickPointPath = "DC_Pos/DC_Point";

    public const string CourtCameraController = "Animation/Camera/CourtCamera";
    public const string ShowCameraController = "Animation/Camera/InGameStartShow";
    public const string ShakeController = "Animation/Camera/CameraShake";

    public const int CourtCount = 3;
    public const float FarClip = 200f;
    public const float DunkFieldOfView = 40f;
    public const float ShowFieldOfView = 40f;
    public const float PlayerInfoFieldOfView = 30f;
    public const float PlayerInfoFarClip = 4f;

    /// <summary>Where the anger points fly to and the timing-bar shot starts, in front of the court camera.</summary>
    public static readonly Vector3 SkillPoint = new(4f, 2.2f, 10f);
    public static readonly Vector3 DoubleClickPoint = new(0f, -1.5f, 8f);

    /// <summary>The player-information inset in the top-right corner of the screen.</summary>
    public static readonly ViewportRect PlayerInfoRect = new(0.83f, 0.03f, 0.15f, 0.24f);

    /// <summary>Registers the templates in the resources of a world; later calls change nothing.</summary>
    public static void EnsureRegistered(ResourceRegistry resources)
    {
        if (resources.Exists(RigPath))
        {
            return;
        }
        resources.RegisterTemplate(RigPath, BuildRig);
        // Court 0 is the stand-in of a stage without a court number; it looks like court 1.
        for (var court = 0; court <= CourtCount; court++)
        {
            var look = CourtLook.Of(Math.Max(1, court));
            resources.RegisterTemplate(string.Format(CourtCameraFormat, CourtScenes.Name(court)), () => BuildCourtCamera(look));
            resources.RegisterTemplate(string.Format(ShowPathFormat, court), () => BuildShowCamera(look));
        }
        resources.RegisterTemplate(SkillCameraPath, () => BuildCamera("Camera_Skill", CameraMgr.SkillFieldOfView));
        resources.RegisterTemplate(PlayerInfoCameraPath, () => BuildPlayerInfoCamera(CourtLook.Of(1)));
        resources.RegisterTemplate(ActiveTakePath, BuildActiveTake);
    }

    private static SceneObject BuildRig()
    {
        var root = new SceneObject(CameraMgr.GroupName);
        var offset = Child(root, OffsetName);
        var rotation = Child(offset, "Rotation");
        var camera = BuildCamera("Camera", CameraMgr.FullCourtFieldOfView);
        camera.Tag = EngineCamera.MainCameraTag;
        camera.Transform.SetParent(rotation.Transform, false);
        return root;
    }

    private static SceneObject BuildCourtCamera(CourtLook look)
    {
        var o = BuildCamera("CourtCamera", CameraMgr.FullCourtFieldOfView, look);
        o.Tag = EngineCamera.MainCameraTag;
        o.AddComponent<CamEvent>();
        Animate(o, CourtCameraController);
        var points = Child(o, "DC_Pos");
        Child(points, "End_Point").Transform.LocalPosition = SkillPoint;
        Child(points, "DC_Point").Transform.LocalPosition = DoubleClickPoint;
        return o;
    }

    private static SceneObject BuildShowCamera(CourtLook look)
    {
        var o = BuildCamera("ShowCamera", ShowFieldOfView, look);
        o.AddComponent<CamEvent>();
        Animate(o, ShowCameraController);
        return o;
    }

    private static SceneObject BuildPlayerInfoCamera(CourtLook look)
    {
        var o = BuildCamera("Camera_PlayerInfo", PlayerInfoFieldOfView, look);
        var camera = o.GetComponent<EngineCamera>()!;
        camera.Rect = PlayerInfoRect;
        camera.Depth = 1f;
        // A skill show moves the players' models onto the skill layer; the inset keeps drawing them.
        camera.CullingMask = (1 << GameLayers.Of(ELayer.Player)) | (1 << GameLayers.Of(GameLayers.SkillPlayer));
        // Only the framed player is near enough to be drawn; the rest of the match stays out of the inset.
        camera.FarClipPlane = PlayerInfoFarClip;
        o.AddComponent<PlayerInfoFraming>();
        return o;
    }

    private static SceneObject BuildActiveTake()
    {
        var root = new SceneObject("Camera_ActiveTake");
        var dunk = Child(root, DunkCameraName);
        dunk.AddComponent<CameraLookAt>();
        var shake = BuildCamera("Camera_Shake", DunkFieldOfView);
        shake.Transform.SetParent(dunk.Transform, false);
        Animate(shake, ShakeController);
        return root;
    }

    private static SceneObject BuildCamera(string name, float fieldOfView, CourtLook? look = null)
    {
        var o = new SceneObject(name);
        var camera = o.AddComponent<EngineCamera>();
        camera.FieldOfView = fieldOfView;
        camera.FarClipPlane = FarClip;
        if (look is not null)
        {
            camera.BackgroundColor = look.Background;
        }
        return o;
    }

    private static void Animate(SceneObject o, string controllerPath)
    {
        var animator = o.AddComponent<Animator>();
        animator.RuntimeAnimatorController = AnimatorController.Load(controllerPath);
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }
}
