using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Rendering;
using Color = Courtside.Engine.Mathematics.Color;
using EngineCamera = Courtside.Engine.Rendering.Camera;
using Material = Courtside.Engine.Rendering.Material;

namespace Courtside.Client.Match;

/// <summary>
/// A second view of the court over one half of the screen, cut along a line that turns with the direction between
/// two tracked players: a copy of the match camera draws over the first view, and a depth-only mask in front of it
/// keeps the first view on the other half. Off until <see cref="StartSplitscreenCamera"/>; it tracks the centre
/// between its players either way.
/// </summary>
public sealed class SplitScreen : Component
{
    /// <summary>The mask's half-width reach over the view, per unit of the view's half height at the mask.</summary>
    public const float MaskSpan = 2.83f;

    /// <summary>The mask sits this far beyond the primary camera's near clip plane.</summary>
    public const float MaskGap = 0.1f;

    /// <summary>The layer of the mask and the stripe: only the second camera sees them.</summary>
    public const int MaskLayer = 31;

    public const float SeparatorWidth = 0.02f;
    public const string MaskName = "SplitscreenMask";
    public const string SeparatorName = "Separator";
    private static readonly Color SeparatorColour = new(1f, 1f, 1f, 0.8f);

    public float cameraDistance = 30f;
    public float triggerDistance = 10f;
    public EngineCamera? primaryCamera;
    public Transform? player1;
    public Transform? player2;
    public bool showSeparator = true;

    public EngineCamera? secondaryCamera;
    public MeshRenderer? splitscreenMask;
    public Transform? maskTransform;
    public int maskLayer;
    public Vector3 maskScale = Vector3.One;
    public float maskOffset;
    public MeshRenderer? separatorRenderer;
    public Material? separatorMaterial;
    public bool isSeparatorUsable;
    public Vector3 centralPosition;
    public Vector3 distanceBetweenPlayers;
    public Vector3 cameraDisplacement2d;
    public Vector2 screenDisplacement2d;
    public Quaternion cameraQuaternion = Quaternion.Identity;
    public bool isSplit;

    public bool IsInitialized { get; private set; }

    public bool IsSplitscreenOn { get; private set; }

    public Transform? MainPlayer => player1 ?? player2;

    public int NumPlayers => (player1 is null ? 0 : 1) + (player2 is null ? 0 : 1);

    /// <summary>A split screen over a camera, with its depth-only mask and its stripe; tracking the two players.</summary>
    public static SplitScreen Create(EngineCamera primary, Transform? first, Transform? second)
    {
        var root = new SceneObject("SplitScreen");
        root.SetActive(false);
        var mask = new SceneObject(MaskName) { Layer = MaskLayer };
        mask.Transform.SetParent(root.Transform, false);
        mask.AddComponent<MeshFilter>().SharedMesh = Quad(MaskName, 1f, 1f);
        mask.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Unlit, MaskName) { WritesColor = false, DoubleSided = true, ReceivesFog = false };
        var stripe = new SceneObject(SeparatorName) { Layer = MaskLayer };
        stripe.Transform.SetParent(mask.Transform, false);
        stripe.Transform.LocalPosition = new Vector3(-0.5f, 0f, -MaskGap / 10f);
        stripe.AddComponent<MeshFilter>().SharedMesh = Quad(SeparatorName, SeparatorWidth, 1f);
        stripe.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Unlit, SeparatorName) { Color = SeparatorColour, DoubleSided = true, ReceivesFog = false };
        var split = root.AddComponent<SplitScreen>();
        split.primaryCamera = primary;
        split.player1 = first;
        split.player2 = second;
        primary.CullingMask &= ~(1 << MaskLayer);
        root.SetActive(true);
        return split;
    }

    /// <summary>The side of the square mask that covers half of a camera's view from its distance in front of the camera.</summary>
    public static float MaskSize(EngineCamera camera, float offset)
    {
        var aspect = camera.Aspect;
        if (camera.Orthographic)
        {
            var size = camera.OrthographicSize * MaskSpan;
            return aspect >= 1f ? size * aspect : size;
        }
        var s = offset * MaskSpan * MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        return aspect >= 1f ? s * aspect : s / aspect;
    }

    public void StartSplitscreenCamera()
    {
        if (secondaryCamera is null || maskTransform is null || primaryCamera is null)
        {
            return;
        }
        secondaryCamera.SceneObject.SetActive(true);
        maskTransform.SceneObject.SetActive(true);
        secondaryCamera.Transform.Position = primaryCamera.Transform.Position;
        secondaryCamera.Transform.Rotation = cameraQuaternion;
        IsSplitscreenOn = true;
    }

    public void StopSplitscreenCamera()
    {
        IsSplitscreenOn = false;
        secondaryCamera?.SceneObject.SetActive(false);
        maskTransform?.SceneObject.SetActive(false);
        separatorRenderer?.SceneObject.SetActive(false);
    }

    /// <summary>Puts a camera the camera distance behind a target, turned by the stored rotation.</summary>
    public void MoveCamera(EngineCamera camera, Vector3 targetPos)
    {
        camera.Transform.LocalRotation = cameraQuaternion;
        camera.Transform.Position = targetPos - (camera.Transform.Forward * cameraDistance);
    }

    public void SetCentralPosition()
    {
        var sum = Vector3.Zero;
        foreach (var player in new[] { player1, player2 })
        {
            if (player is not null)
            {
                sum += player.Position;
            }
        }
        centralPosition = sum / NumPlayers;
    }

    /// <summary>Sizes and turns the mask so that its edge crosses the screen centre across the direction from the target to the player.</summary>
    public void PositionSplitscreenMask(EngineCamera camera, Vector3 playerPos, Vector3 targetPos)
    {
        if (maskTransform is null)
        {
            return;
        }
        var s = MaskSize(camera, maskOffset);
        maskScale = new Vector3(s, s, maskScale.Z);
        maskTransform.LocalScale = maskScale;
        var player = camera.WorldToScreenPoint(playerPos);
        var target = camera.WorldToScreenPoint(targetPos);
        // Screen rows count downwards; the angle is taken with y upwards.
        screenDisplacement2d = new Vector2(player.X - target.X, target.Y - player.Y);
        var angle = MathF.Atan2(screenDisplacement2d.Y, screenDisplacement2d.X);
        maskTransform.Rotation = camera.Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        maskTransform.Position = camera.Transform.Position + (camera.Transform.Forward * maskOffset) + (maskTransform.Right * (maskTransform.LossyScale.X / 2f));
    }

    protected override void Awake()
    {
        Initialize();
        if (!IsInitialized)
        {
            Log.Error("Dualtrel: There were problems initializing. This class will not run.");
        }
    }

    protected override void LateUpdate()
    {
        if (!IsInitialized)
        {
            return;
        }
        if (NumPlayers == 0)
        {
            Log.Warning("Dualtrel: No players are assigned. There is nothing to do.");
            return;
        }
        SetCentralPosition();
        distanceBetweenPlayers = centralPosition - MainPlayer!.Position;
        if (!IsSplitscreenOn)
        {
            isSplit = false;
            return;
        }
        // Two players on one spot give no direction: the views then stay together.
        cameraDisplacement2d = distanceBetweenPlayers == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(distanceBetweenPlayers) * triggerDistance;
        isSplit = true;
        if (secondaryCamera is null)
        {
            return;
        }
        var view = CameraMgr.IsExist && CameraMgr.Get.cameraFx is { } court ? court : primaryCamera!;
        secondaryCamera.Transform.Position = view.Transform.Position;
        var focus = GameController.IsExist && GameController.Get.Joysticker is { } joysticker ? joysticker.Transform.Position : MainPlayer.Position;
        secondaryCamera.Transform.LookAt(focus - cameraDisplacement2d);
        if (player2 is not null)
        {
            PositionSplitscreenMask(secondaryCamera, player2.Position, player2.Position + cameraDisplacement2d);
        }
        separatorRenderer?.SceneObject.SetActive(isSeparatorUsable && showSeparator);
    }

    private void Initialize()
    {
        IsInitialized = true;
        maskScale = Vector3.One;
        if (primaryCamera is not null)
        {
            maskOffset = primaryCamera.NearClipPlane + MaskGap;
        }
        else
        {
            Log.Error("Dualtrel: Primary Camera is not assigned.");
            IsInitialized = false;
        }
        isSeparatorUsable = false;
        splitscreenMask = SceneObject.GetComponentInChildren<MeshRenderer>(true);
        if (splitscreenMask is not null)
        {
            maskLayer = splitscreenMask.SceneObject.Layer;
            maskTransform = splitscreenMask.Transform;
            separatorRenderer = splitscreenMask.SceneObject.GetComponentsInChildren<MeshRenderer>(true).Find(r => r != splitscreenMask);
            if (separatorRenderer is null)
            {
                Log.Warning("Dualtrel: The separator stripe is missing from the mask.");
            }
            else
            {
                separatorMaterial = separatorRenderer.SharedMaterial;
                isSeparatorUsable = separatorMaterial is not null;
                if (!isSeparatorUsable)
                {
                    Log.Warning("Dualtrel: The separator stripe has no material.");
                }
            }
        }
        else
        {
            Log.Error("Dualtrel: No mask renderer was found among the children.");
            IsInitialized = false;
        }
        InitializeCameras();
    }

    private void InitializeCameras()
    {
        if (primaryCamera is not null)
        {
            var view = new SceneObject("SecondaryCamera");
            view.Transform.SetParent(Transform, false);
            secondaryCamera = view.AddComponent<EngineCamera>();
            secondaryCamera.FieldOfView = primaryCamera.FieldOfView;
            secondaryCamera.NearClipPlane = primaryCamera.NearClipPlane;
            secondaryCamera.FarClipPlane = primaryCamera.FarClipPlane;
            secondaryCamera.Orthographic = primaryCamera.Orthographic;
            secondaryCamera.OrthographicSize = primaryCamera.OrthographicSize;
            secondaryCamera.Rect = primaryCamera.Rect;
            secondaryCamera.Depth = primaryCamera.Depth + 1f;
            secondaryCamera.ClearFlags = CameraClearFlags.Depth;
            secondaryCamera.CullingMask = EngineCamera.AllLayers;
        }
        StopSplitscreenCamera();
    }

    private static Mesh Quad(string name, float width, float height)
    {
        var b = new MeshBuilder();
        var w = width / 2f;
        var h = height / 2f;
        b.AddQuad(new Vector3(-w, -h, 0f), new Vector3(-w, h, 0f), new Vector3(w, h, 0f), new Vector3(w, -h, 0f));
        return b.ToMesh(name);
    }
}
