using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>
/// A view of the world drawn into a rectangle of the screen or into a render texture. The camera looks along its
/// object's forward (+z) with +x to the right and +y up. Screen points are in pixels from the top-left corner of
/// the target, with z the distance in front of the camera. Cameras draw in <see cref="Depth"/> order.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";
    public const int AllLayers = -1;
    public const float DefaultFieldOfView = 60f;
    public const float DefaultNearClip = 0.3f;
    public const float DefaultFarClip = 1000f;
    public const float DefaultOrthographicSize = 5f;

    private static readonly Matrix4x4 FlipY = Matrix4x4.CreateScale(1f, -1f, 1f);

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = DefaultFieldOfView;

    public float NearClipPlane { get; set; } = DefaultNearClip;

    public float FarClipPlane { get; set; } = DefaultFarClip;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultOrthographicSize;

    /// <summary>Cameras of lower depth draw first; later ones draw over them.</summary>
    public float Depth { get; set; }

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>One bit per render layer (<see cref="SceneObject.Layer"/>); only objects on set layers are drawn.</summary>
    public int CullingMask { get; set; } = AllLayers;

    /// <summary>The part of the target the camera draws into, normalised, from the top-left corner.</summary>
    public ViewportRect Rect { get; set; } = ViewportRect.Full;

    /// <summary>When set, the camera draws into this texture instead of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public static Camera? Main => World.CurrentOrNull?.FindSystem<RenderSystem>()?.MainCamera;

    public static IReadOnlyList<Camera> AllCameras => World.CurrentOrNull?.FindSystem<RenderSystem>()?.Cameras ?? Array.Empty<Camera>();

    public int TargetWidth => TargetTexture?.Width ?? World.ScreenWidth;

    public int TargetHeight => TargetTexture?.Height ?? World.ScreenHeight;

    /// <summary>The camera's rectangle in pixels of its target.</summary>
    public ViewportRect PixelRect => Rect.ToPixels(TargetWidth, TargetHeight);

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height > 0f ? r.Width / r.Height : 1f;
        }
    }

    /// <summary>World to camera space, where the camera looks along +z; scale of the camera object is ignored.</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            Matrix4x4.Invert(pose, out var view);
            return view;
        }
    }

    /// <summary>Camera space to clip space as OpenGL expects it: the depth axis is mirrored here.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var n = NearClipPlane;
            var f = FarClipPlane;
            var depth = f - n;
            if (Orthographic)
            {
                var size = MathF.Max(OrthographicSize, 1e-6f);
                return new Matrix4x4(
                    1f / (size * Aspect), 0f, 0f, 0f,
                    0f, 1f / size, 0f, 0f,
                    0f, 0f, 2f / depth, 0f,
                    0f, 0f, -(f + n) / depth, 1f);
            }
            var cot = 1f / MathF.Tan(FieldOfView * Rotations.DegToRad * 0.5f);
            return new Matrix4x4(
                cot / Aspect, 0f, 0f, 0f,
                0f, cot, 0f, 0f,
                0f, 0f, (f + n) / depth, 1f,
                0f, 0f, -2f * f * n / depth, 0f);
        }
    }

    /// <summary>World to clip space.</summary>
    public Matrix4x4 ViewProjectionMatrix => WorldToCameraMatrix * ProjectionMatrix;

    /// <summary>The projection used when drawing: render textures are drawn upside down so their row 0 is the top.</summary>
    internal Matrix4x4 DrawProjectionMatrix => TargetTexture is null ? ProjectionMatrix : ProjectionMatrix * FlipY;

    public bool SeesLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjectionMatrix);
        var w = MathF.Abs(clip.W) < 1e-12f ? 1e-12f : clip.W;
        var r = PixelRect;
        var ndcX = clip.X / w;
        var ndcY = clip.Y / w;
        return new Vector3(
            r.X + ((ndcX + 1f) * 0.5f * r.Width),
            r.Y + ((1f - ndcY) * 0.5f * r.Height),
            Vector3.Transform(world, WorldToCameraMatrix).Z);
    }

    /// <summary>The screen point as a fraction of the camera's rectangle (0 to 1 from its top-left), z the distance.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        var r = PixelRect;
        return new Vector3((s.X - r.X) / r.Width, (s.Y - r.Y) / r.Height, s.Z);
    }

    /// <summary>The world point under a screen point, at the distance <paramref name="screen"/>.Z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var r = PixelRect;
        var ndcX = ((screen.X - r.X) / r.Width * 2f) - 1f;
        var ndcY = 1f - ((screen.Y - r.Y) / r.Height * 2f);
        Vector3 local;
        if (Orthographic)
        {
            local = new Vector3(ndcX * OrthographicSize * Aspect, ndcY * OrthographicSize, screen.Z);
        }
        else
        {
            var tan = MathF.Tan(FieldOfView * Rotations.DegToRad * 0.5f);
            local = new Vector3(ndcX * tan * Aspect * screen.Z, ndcY * tan * screen.Z, screen.Z);
        }
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var r = PixelRect;
        return ScreenToWorldPoint(new Vector3(r.X + (viewport.X * r.Width), r.Y + (viewport.Y * r.Height), viewport.Z));
    }

    /// <summary>The ray from the near plane through a screen point into the world.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(new Vector3(screen, NearClipPlane));
        var direction = Orthographic ? Transform.Forward : origin - Transform.Position;
        return new Ray(origin, direction);
    }

    protected internal override void OnEnable() => World.GetSystem<RenderSystem>().AddCamera(this);

    /// <summary>
    /// A camera that is off draws nothing, so its picture's GPU target (a window-sized one holds 7 MB) is given back
    /// until it draws again: a closed screen's 3D preview costs nothing while it stays hidden.
    /// </summary>
    protected internal override void OnDisable()
    {
        World.FindSystem<RenderSystem>()?.RemoveCamera(this);
        TargetTexture?.Release();
    }
}
