using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>
/// Keeps a camera at an offset from a target and looking at it, eased each frame, with a zoom on the field of view
/// and a decaying shake. Runs in the late update, after the target moved.
/// </summary>
public sealed class CameraFollow : Component
{
    private float shakeLeft;
    private float shakeStrength;
    private Random random = new();
    private Vector3 smoothedLook;
    private bool placed;

    public Transform? Target { get; set; }

    /// <summary>Where the camera stands relative to the target, in world axes.</summary>
    public Vector3 Offset { get; set; } = new(0f, 6f, -12f);

    /// <summary>Added to the target's position to get the point looked at.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>How quickly the camera closes the distance to its place, per second (higher is stiffer).</summary>
    public float Stiffness { get; set; } = 4f;

    /// <summary>Limits of the followed point: the camera stops following past them.</summary>
    public Bounds? FollowArea { get; set; }

    public float ZoomFieldOfView { get; set; } = Camera.DefaultFieldOfView;

    public float ZoomSpeed { get; set; } = 3f;

    public void Shake(float strength, float seconds)
    {
        shakeStrength = strength;
        shakeLeft = seconds;
    }

    public void SetRandomSeed(int seed) => random = new Random(seed);

    protected internal override void OnCloned(CloneMap map) => random = new Random();

    protected internal override void LateUpdate()
    {
        if (Target is not { IsDestroyed: false } target)
        {
            return;
        }
        var dt = World.Clock.DeltaTime;
        var focus = target.Position;
        if (FollowArea is { } area)
        {
            focus = Vector3.Clamp(focus, area.Min, area.Max);
        }
        var goal = focus + Offset;
        var look = focus + LookOffset;
        var blend = placed ? 1f - MathF.Exp(-Stiffness * dt) : 1f;
        placed = true;
        Transform.Position = Vector3.Lerp(Transform.Position, goal, blend);
        smoothedLook = Vector3.Lerp(smoothedLook, look, blend);
        Transform.LookAt(smoothedLook);
        if (shakeLeft > 0f)
        {
            shakeLeft -= dt;
            var jitter = new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0f) * (shakeStrength * 2f);
            Transform.Position += Transform.TransformDirection(jitter);
        }
        if (GetComponent<Camera>() is { } camera)
        {
            camera.FieldOfView += (ZoomFieldOfView - camera.FieldOfView) * (1f - MathF.Exp(-ZoomSpeed * dt));
        }
    }
}
