/*
 * Init looks up the template's nodes and creates two aid objects; from then on LateUpdate drives
 * the rig. Offset builds a target from the pull-back in X, the shot height in Y and SlideZ's
 * result in Z, and eases the rotation node towards it. Focus then moves the focus aid after the
 * tracked point, so the pull-back works with the focus left by the previous pass. BallOwner,
 * Joysticker and RealBall are read here but not assigned, and any of them may be null.
 */
using System.Numerics;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Practice;

/// <summary>
/// The practice court's camera rig: it watches the half court from the side at a fixed angle, slides along the
/// sideline with the hero and the ball, pulls back as play moves away from the basket and rises a little while a
/// shot flies. The rig's root is held at the world origin; the template's "Offset" node places the view.
/// </summary>
public sealed class StadiumCamera : Component
{
    public const string TemplatePath = "Prefab/Camera/StadiumCamera";
    public const string InstanceName = "StadiumCamera";
    public const string OffsetPath = "Offset";
    public const string RotatePath = "Offset/Rotate";
    public const string CameraPath = "Offset/Rotate/Camera";
    public const string SkillTargetPath = "Offset/Rotate/Camera/DC_Pos/End_Point";
    public const string DoubleClickBornPath = "Offset/Rotate/Camera/DC_Pos/DC_Point";
    public const float cameraOffsetSpeed = 0.05f;
    public const float focusOffsetSpeed = 0.8f;
    public const float PullBackEdge = 11.5f;
    public const float ShotBaseHeight = 13f;
    public const float ShotRise = 2f;
    public const float ShotRiseHeight = 10f;
    public const float HeightSmoothing = 0.1f;
    public const float RestHeight = 12f;
    public const float NearZ = -1f;
    public const float NearZJump = -8f;
    public const float FarZ = 8f;

    public StadiumPlayer? BallOwner;
    public StadiumPlayer? Joysticker;
    public StadiumBall? RealBall;
    public Camera? MainCamera;
    public SceneObject? SkillDCTarget;
    public SceneObject? DoubleClickDCBorn;
    public SceneObject? cameraGroupObj;
    public SceneObject? cameraOffsetObj;
    public SceneObject? cameraRotationObj;
    public SceneObject? focusTargetOne;
    public SceneObject? focusMoveAeraObj;
    /// <summary>
    /// X holds the upper bound and Y the lower one, so Math.Clamp takes Y first; focusLimitZ is
    /// laid out the same way.
    /// </summary>
    public Vector2 focusLimitX;
    public Vector2 focusLimitZ;
    public Vector2 cameraWithBasketBallCourtRate;
    public Vector2 smothHight;
    public Vector3 cameraOffsetRate;
    public Vector3 cameraOffsetPos;
    public Vector2 cameraMoveAera = new(14f, 25f);
    public Vector2 blankAera = new(-2f, 3.5f);
    public Vector2 basketballCourt = new(21f, 30.5f);
    public Vector3 jumpBallRotate = new(17.5f, 90f, 0f);
    public Vector3 startPos = new(-17.36f, 13f, 0.67f);
    public readonly Vector3[] offsetLimit = [new(-10f, 0f, 1.63f), new(-28f, 0f, -1.63f)];

    /// <summary>
    /// Run it before the first LateUpdate and only once, since every call adds another pair of aid
    /// objects. A path missing from the template leaves its field null; without the rotation node
    /// the view stays unmoved.
    /// </summary>
    public void Init()
    {
        cameraGroupObj = SceneObject;
        var t = Transform;
        cameraOffsetObj = t.Find(OffsetPath)?.SceneObject;
        cameraRotationObj = t.Find(RotatePath)?.SceneObject;
        MainCamera = t.Find(CameraPath)?.SceneObject.GetComponent<Camera>();
        SkillDCTarget = t.Find(SkillTargetPath)?.SceneObject;
        DoubleClickDCBorn = t.Find(DoubleClickBornPath)?.SceneObject;
        focusTargetOne = Aid("FocusTargetOne");
        focusMoveAeraObj = Aid("FocusMoveAeraObj");
        // The aid's scale stores the size of the focus area: Focus reads it back for its limits,
        // so rescaling this object changes how far the focus may travel.
        focusMoveAeraObj.Transform.LocalScale = new Vector3(cameraMoveAera.X, 1f, cameraMoveAera.Y);
        cameraWithBasketBallCourtRate = new Vector2(cameraMoveAera.X / basketballCourt.X, cameraMoveAera.Y / basketballCourt.Y);
    }

    private SceneObject Aid(string name)
    {
        var aid = new SceneObject(name);
        aid.Transform.SetParent(Transform, false);
        aid.Transform.LocalPosition = Vector3.Zero;
        aid.Transform.LocalScale = Vector3.One;
        return aid;
    }

    private bool BallInShot => RealBall is { State: EPlayerState.Shooting };

    private Vector3 Tracked => BallOwner?.Transform.Position ?? RealBall?.Transform.Position ?? Vector3.Zero;

    protected override void LateUpdate()
    {
        Offset();
        Focus();
        if (cameraRotationObj is not null)
        {
            cameraRotationObj.Transform.LocalEulerAngles = jumpBallRotate;
        }
    }

    /// <summary>The pull-back, the height during a shot and the slide along the sideline, eased into the rotation node.</summary>
    public void Offset()
    {
        var focusX = focusTargetOne?.Transform.Position.X ?? 0f;
        // The rate is 0 at a focus X of 11.5 or more and 1 at -2.5 or less. A focus at 4.5 gives 7
        // / 14 = 0.5, which puts the target X halfway between -10 and -28, at -19.
        cameraOffsetRate.X = Math.Clamp((PullBackEdge - focusX) / cameraMoveAera.X, 0f, 1f);
        var near = offsetLimit[0];
        var far = offsetLimit[1];
        cameraOffsetPos.X = near.X - (cameraOffsetRate.X * (near.X - far.X));
        if (BallInShot && RealBall is { } flying)
        {
            var h = flying.Transform.Position.Y;
            // The rise grows with the ball's height up to 10 and then stays at 2. A ball at 5 adds
            // 1, so the height aims at 14, and the first pass from the rest height reaches 12 +
            // 0.1 * 2 = 12.2.
            var d = h > ShotRiseHeight ? ShotRise : ShotRise * h / ShotRiseHeight;
            smothHight = Vector2.Lerp(smothHight, new Vector2(0f, ShotBaseHeight + d), HeightSmoothing);
            cameraOffsetPos.Y = smothHight.Y;
        }
        else
        {
            // The smoothed height drops back at once so that the next shot rises from 12 again;
            // the view still descends gradually because the node is eased below.
            smothHight.Y = cameraOffsetPos.Y = RestHeight;
        }
        Transform.Position = Vector3.Zero;
        cameraOffsetPos.Z = SlideZ();
        if (cameraRotationObj is not null)
        {
            var node = cameraRotationObj.Transform;
            // Each pass covers 5% of the remaining gap, so a jump in the target reaches the view
            // as a glide.
            node.LocalPosition = Vector3.Lerp(node.LocalPosition, cameraOffsetPos, cameraOffsetSpeed);
        }
    }

    /// <summary>The sideline place: the flying ball, the hero holding it, or between the hero and the tracked point; close to the basket it jumps back.</summary>
    public float SlideZ()
    {
        var heroZ = Joysticker?.Transform.Position.Z ?? 0f;
        float z;
        if (BallInShot && RealBall is { } ball)
        {
            z = ball.Transform.Position.Z;
        }
        else if (Joysticker is { IsBallOwner: true })
        {
            z = heroZ;
        }
        else
        {
            z = (heroZ + Tracked.Z) / 2f;
        }
        // The near side is a switch, not a clamp: -1 stays -1, while anything lower becomes -8. At
        // the far side 10 is cut to 8.
        return z < NearZ ? NearZJump : MathF.Min(z, FarZ);
    }

    private void Focus()
    {
        if (focusTargetOne is null || focusMoveAeraObj is null)
        {
            return;
        }
        var p = focusMoveAeraObj.Transform.Position;
        var s = focusMoveAeraObj.Transform.LocalScale;
        focusLimitX = new Vector2(p.X + (s.X / 2f), p.X - (s.X / 2f));
        focusLimitZ = new Vector2(p.Z + (s.Z / 2f), p.Z - (s.Z / 2f));
        var tracked = Tracked;
        // A tracked point at X 6 and Z 6.1 gives -2 + 6 * 14 / 21 = 2 and 6.1 * 25 / 30.5 - 3.5 =
        // 1.5; the margin is added in X but subtracted in Z.
        var x = Math.Clamp(blankAera.X + (tracked.X * cameraWithBasketBallCourtRate.X), focusLimitX.Y, focusLimitX.X);
        var z = Math.Clamp((tracked.Z * cameraWithBasketBallCourtRate.Y) - blankAera.Y, focusLimitZ.Y, focusLimitZ.X);
        focusTargetOne.Transform.Position = Slerp(focusTargetOne.Transform.Position, new Vector3(x, 0f, z), focusOffsetSpeed);
    }

    /// <summary>Spherical interpolation of positions seen as vectors from the origin.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var a = from.Length();
        var b = to.Length();
        // A zero vector has no direction and would cause a division by zero below. float.Epsilon
        // is the smallest positive float, so only a length of exactly zero lands here.
        if (a < float.Epsilon || b < float.Epsilon)
        {
            return Vector3.Lerp(from, to, t);
        }
        var na = from / a;
        var nb = to / b;
        // Rounding can push the dot product of two unit vectors past 1, for which MathF.Acos
        // returns NaN.
        var dot = Math.Clamp(Vector3.Dot(na, nb), -1f, 1f);
        var angle = MathF.Acos(dot);
        var length = a + ((b - a) * t);
        if (angle < 1e-4f)
        {
            return Vector3.Normalize(Vector3.Lerp(na, nb, t)) * length;
        }
        var dir = ((MathF.Sin((1f - t) * angle) * na) + (MathF.Sin(t * angle) * nb)) / MathF.Sin(angle);
        return dir * length;
    }
}
