/*
 * Moves, zooms and turns the match camera once per frame. LateUpdate runs the steps in a fixed
 * order: zoom, rig root, MoveCamera, focusObjectOffset, Lookat, then a last limit on the rotation.
 * MoveCamera works from the follow point as the previous frame left it and updates isOverCamera;
 * focusObjectOffset then refreshes the follow limits and the follow point, and Lookat reads all
 * three. While a skiller is followed, the root and MoveCamera steps are skipped, so these steps
 * only turn the camera toward him.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Timing;

// The camera's parts share the manager's namespace: a namespace named after the folder would hide the engine's
// Camera type from every file of the match.
namespace Courtside.Client.Match;

/// <summary>Following play once per frame: zoom, rig root, camera position, follow point and aim.</summary>
public sealed partial class CameraMgr
{
    /// <summary>
    /// Compared with the straight-line distance between two positions, not with their z difference
    /// alone.
    /// </summary>
    public const float safeZ = 16.5f;
    public const float safeZRateAdd = 1.5f;
    public const float overRangeRotationSpeed = 10f;
    public const float zoomNormal = 30f;
    public const float zoomRange = 20f;
    /// <summary>
    /// Share of the remaining gap closed per call, not per second: the follow point covers four
    /// fifths of it each frame.
    /// </summary>
    public const float focusOffsetSpeed = 0.8f;

    /// <summary>Follow-point x and z at which the camera stands farthest from the court.</summary>
    public const float FarEdgeX = 11.5f;
    public const float FarEdgeZ = 22.5f;
    public const float ShotBallHighHeight = 10f;
    public const float ShotRise = 2f;
    public const float HeightSmoothing = 0.1f;
    public const float FixedViewHeight = 11f;
    public const float FixedViewAttackZ = 8f;
    public const float FixedViewSwitchZ = 1f;
    public const float AimFactor = 3f;
    public const float AimDeadZone = 0.1f;
    public const float SkillerLift = 2f;
    public const float ZoomDoneDegrees = 0.05f;

    /// <summary>
    /// Only Y matters: it carries the smoothed camera height from frame to frame.
    /// </summary>
    private Vector2 smothHight;
    private Vector3 cameraOffsetPos;
    /// <summary>
    /// X and Z run from 0 at the far edge to 1 at the near one and blend offsetLimit[0] into
    /// offsetLimit[1].
    /// </summary>
    private Vector3 cameraOffsetRate;
    private float plusZ;
    private float distanceZ;
    private bool isOverCamera;
    /// <summary>
    /// In both limits X holds the upper bound and Y the lower, so clamps take Y first.
    /// </summary>
    private Vector2 focusLimitX;
    private Vector2 focusLimitZ;
    private SceneObject? skiller;

    /// <summary>The ball owner and the controlled player are so far apart that the camera takes the far view.</summary>
    public bool IsOverCamera => isOverCamera;

    /// <summary>The fixed view: the user setting for turning the camera is off and no close-up runs.</summary>
    public bool rotationByJoysticker() => !GameData.Setting.GameRotation && situation != ECameraSituation.Skiller;

    private bool FollowsPlay => CourtMode != (int)ECourtMode.Half
        && situation is ECameraSituation.Self or ECameraSituation.Npc or ECameraSituation.Skiller;

    protected override void LateUpdate()
    {
        if (!FollowsPlay || cameraGroupObj is null || cameraRotationObj is null || focusTargetOne is null)
        {
            return;
        }
        Zoom();
        // The step is a fixed share per frame and ignores delta time, so a stopped clock would not
        // hold the root still without the time scale test.
        if (situation != ECameraSituation.Skiller && Time.TimeScale != 0f)
        {
            var root = cameraGroupObj.Transform;
            root.Position = Vector3.Lerp(root.Position, groupOffsetPoint[(int)situation], groupOffsetSpeed);
        }
        if (!GameController.IsExist || !CourtMgr.IsExist)
        {
            return;
        }
        var game = GameController.Get;
        var ball = CourtMgr.Get.RealBall.Transform;
        if (situation != ECameraSituation.Skiller && (game.Joysticker ?? WatchedPlayer(game, ball)) is { } followed)
        {
            MoveCamera(game, followed, ball);
        }
        focusObjectOffset(game, ball);
        // Replaces the eased point that focusObjectOffset has just set, so the aim follows a point
        // above the skiller without lag. It must come before Lookat, which reads the point.
        if (situation == ECameraSituation.Skiller && skiller is not null)
        {
            focusTargetOne.Transform.Position = skiller.Transform.Position + new Vector3(0f, SkillerLift, 0f);
        }
        Lookat(game, ball);
        // Lookat has turned the object freely. The fixed view discards that turn for a set angle;
        // otherwise only the yaw is kept, and pitch and roll come from restrictedAreaAngle.
        var rotation = cameraRotationObj.Transform;
        if (rotationByJoysticker())
        {
            rotation.LocalRotation = Rotations.Euler(jumpBallRotate);
        }
        else
        {
            var euler = rotation.LocalEulerAngles;
            rotation.LocalRotation = Rotations.Euler(restrictedAreaAngle.X, euler.Y, restrictedAreaAngle.Z);
        }
    }

    private void Zoom()
    {
        if (!isStartRoom || cameraFx is null)
        {
            return;
        }
        // Any other mode targets the present field of view, so the gap is zero and the zoom ends
        // in this same call.
        var target = CrtZoom switch
        {
            EZoomType.In => zoomRange,
            EZoomType.Out => zoomNormal,
            _ => cameraFx.FieldOfView,
        };
        cameraFx.FieldOfView += (target - cameraFx.FieldOfView) * zoomTime;
        // Each step closes only a share of the gap: from 30 toward 20 with a factor of 0.1 it goes
        // 29, 28.1, 27.29. Snapping within 0.05 degrees lets it finish.
        if (MathF.Abs(target - cameraFx.FieldOfView) < ZoomDoneDegrees)
        {
            cameraFx.FieldOfView = target;
            isStartRoom = false;
        }
    }

    /// <summary>Where the rotation object stands: across by the follow point, high by the shot, along by the distance push.</summary>
    /// <summary>
    /// Whom the camera moves with in a match nobody controls (both sides under the AI): the ball owner, else the
    /// player nearest the ball; none without players.
    /// </summary>
    private static PlayerBehaviour? WatchedPlayer(GameController game, Transform ball)
    {
        if (game.BallOwner is { } owner)
        {
            return owner;
        }
        PlayerBehaviour? nearest = null;
        var best = float.MaxValue;
        foreach (var player in game.PlayerList)
        {
            // Squared distances order the players just as true distances would. On a tie the
            // earlier player in the list stays.
            var d = Vector3.DistanceSquared(player.Transform.Position, ball.Position);
            if (d < best)
            {
                best = d;
                nearest = player;
            }
        }
        return nearest;
    }

    /// <summary>
    /// Works out the rotation object's local target in cameraOffsetPos, x, y and z in turn, then
    /// eases toward it. It relies on LateUpdate having checked the rig objects for null.
    /// </summary>
    private void MoveCamera(GameController game, PlayerBehaviour joysticker, Transform ball)
    {
        var follow = focusTargetOne!.Transform.Position;
        // The rate is 0 at the far edge, 0.5 half a cameraMoveAera further in and 1 from a full
        // one on; the clamp keeps the camera within offsetLimit. The Y of cameraMoveAera is its
        // extent along z.
        cameraOffsetRate.X = Math.Clamp((FarEdgeX - follow.X) / cameraMoveAera.X, 0f, 1f);
        cameraOffsetRate.Z = Math.Clamp((FarEdgeZ - follow.Z) / cameraMoveAera.Y, 0f, 1f);
        cameraOffsetPos.X = offsetLimit[0].X - (cameraOffsetRate.X * (offsetLimit[0].X - offsetLimit[1].X));
        var fixedView = rotationByJoysticker();
        if (game.Shooter is not null)
        {
            // The rise grows with the ball's height and stops at 2: a ball at 5 adds 1, one at 10
            // or above adds 2. This branch comes first, so a shot lifts the fixed view too.
            var h = ball.Position.Y > ShotBallHighHeight ? ShotRise : ball.Position.Y / ShotBallHighHeight * ShotRise;
            smothHight = Vector2.Lerp(smothHight, new Vector2(0f, startPos.Y + h), HeightSmoothing);
            cameraOffsetPos.Y = smothHight.Y;
        }
        else if (fixedView)
        {
            cameraOffsetPos.Y = FixedViewHeight;
        }
        else
        {
            smothHight = Vector2.Lerp(smothHight, new Vector2(0f, startPos.Y), HeightSmoothing);
            cameraOffsetPos.Y = smothHight.Y;
        }
        // With no owner the ball stands in for him, so a loose ball far from the followed player
        // also brings the far view.
        var owner = game.BallOwner?.Transform ?? ball;
        plusZ = 0f;
        if (game.BallOwner != joysticker)
        {
            distanceZ = Vector3.Distance(owner.Position, joysticker.Transform.Position);
            isOverCamera = distanceZ > safeZ;
            if (isOverCamera)
            {
                // Only the distance beyond 16.5 counts: 20.5 apart gives 4 * 1.5 = 6. The push
                // below is subtracted for Self and added otherwise, as the two sides face opposite
                // ways along z.
                plusZ = (distanceZ - safeZ) * safeZRateAdd;
            }
        }
        cameraOffsetPos.Z = offsetLimit[0].Z - (cameraOffsetRate.Z * (offsetLimit[0].Z - offsetLimit[1].Z));
        cameraOffsetPos.Z += situation == ECameraSituation.Self ? -plusZ : plusZ;
        if (fixedView)
        {
            // Overrides the easing LateUpdate gave the root this frame, and the line after it
            // replaces the z worked out above, push included.
            cameraGroupObj!.Transform.Position = Vector3.Zero;
            cameraOffsetPos.Z = FixedViewTargetZ(game, joysticker, ball);
        }
        var rotation = cameraRotationObj!.Transform;
        rotation.LocalPosition = Vector3.Lerp(rotation.LocalPosition, cameraOffsetPos, cameraOffsetSpeed);
    }

    /// <summary>The fixed view's z: the ball in flight, the controlled holder, or between him and the ball; pushed to the attacked end.</summary>
    private float FixedViewTargetZ(GameController game, PlayerBehaviour joysticker, Transform ball)
    {
        float z;
        if (CourtMgr.Get.RealBall.InShotFlight)
        {
            z = ball.Position.Z;
        }
        else if (game.BallOwner == joysticker)
        {
            z = joysticker.Transform.Position.Z;
        }
        else
        {
            var other = game.BallOwner?.Transform ?? ball;
            z = (joysticker.Transform.Position.Z + other.Position.Z) / 2f;
        }
        // Past the switch line the view jumps to the attacked end: in GamerAttack a z of 4 becomes
        // 8, while 0.5 stays 0.5. MoveCamera's easing softens the jump.
        if (game.Situation == EGameSituation.GamerAttack && z > FixedViewSwitchZ)
        {
            z = FixedViewAttackZ;
        }
        else if (game.Situation == EGameSituation.NPCAttack && z < -FixedViewSwitchZ)
        {
            z = -FixedViewAttackZ;
        }
        return Math.Clamp(z, -FixedViewAttackZ, FixedViewAttackZ);
    }

    /// <summary>The follow point: the owner's place scaled into the follow area, ahead of the attacking side.</summary>
    private void focusObjectOffset(GameController game, Transform ball)
    {
        // Read again each frame, so moving or scaling the box moves the limits. Half the scale is
        // half the size because the box mesh is a unit cube. Without a box the last limits stay.
        if (focusMoveAeraObj is not null)
        {
            var centre = focusMoveAeraObj.Transform.Position;
            var half = focusMoveAeraObj.Transform.LocalScale / 2f;
            focusLimitX = new Vector2(centre.X + half.X, centre.X - half.X);
            focusLimitZ = new Vector2(centre.Z + half.Z, centre.Z - half.Z);
        }
        Vector3 target;
        if (situation == ECameraSituation.Skiller)
        {
            if (skiller is null)
            {
                return;
            }
            target = skiller.Transform.Position;
        }
        else
        {
            var owner = (game.BallOwner?.Transform ?? ball).Position;
            var x = blankAera.X + (owner.X * cameraWithBasketBallCourtRate.X);
            // The shift along z changes sign with the side: with a rate of 0.5 and a blankAera.Y
            // of 3, an owner at z 10 gives 8 for Self and 2 otherwise.
            var z = situation == ECameraSituation.Self
                ? blankAera.Y + (owner.Z * cameraWithBasketBallCourtRate.Y)
                : (owner.Z * cameraWithBasketBallCourtRate.Y) - blankAera.Y;
            target = new Vector3(Math.Clamp(x, focusLimitX.Y, focusLimitX.X), 0f, Math.Clamp(z, focusLimitZ.Y, focusLimitZ.X));
        }
        var one = focusTargetOne!.Transform;
        one.Position = Slerp(one.Position, target, focusOffsetSpeed);
    }

    /// <summary>Turns the rotation object toward the smoothed look-at point, or toward the far-view centre when the players are far apart.</summary>
    private void Lookat(GameController game, Transform ball)
    {
        if (focusTargetTwo is null || focusTarget is null || cameraFx is null)
        {
            return;
        }
        var dt = Time.DeltaTime;
        // If the controlled player has the ball, or nobody has, the ball itself is used.
        var holder = game.BallOwner is { } owner && owner != game.Joysticker ? owner.Transform : ball;
        // The far-view centre is the mean of camera, match object and holder, laid on the ground
        // and kept within the follow limits.
        var sum = cameraFx.Transform.Position + game.Transform.Position + holder.Position;
        var centre = new Vector3(
            Math.Clamp(sum.X / 3f, focusLimitX.Y, focusLimitX.X),
            0f,
            Math.Clamp(sum.Z / 3f, focusLimitZ.Y, focusLimitZ.X));
        var two = focusTargetTwo.Transform;
        two.Position = Vector3.Lerp(two.Position, centre, AimFactor * dt);
        var look = focusTarget.Transform;
        var rotation = cameraRotationObj!.Transform;
        float turn;
        if (isOverCamera && situation != ECameraSituation.Skiller)
        {
            // The look point rests once it is within 0.1 of its goal. Here that is tested against
            // the smoothed centre, though the step heads for the raw one.
            if (Vector3.Distance(look.Position, two.Position) > AimDeadZone)
            {
                look.Position = Vector3.Lerp(look.Position, centre, AimFactor * dt);
            }
            turn = overRangeRotationSpeed * dt;
        }
        else
        {
            var one = focusTargetOne!.Transform.Position;
            if (Vector3.Distance(look.Position, one) > AimDeadZone)
            {
                look.Position = Vector3.Lerp(look.Position, one, AimFactor * dt);
            }
            turn = cameraRotationSpeed * dt;
        }
        var direction = look.Position - rotation.Position;
        // A look point on top of the camera gives no direction to face, so the rotation is then
        // left alone.
        if (direction.LengthSquared() > 1e-6f)
        {
            rotation.Rotation = Quaternion.Slerp(rotation.Rotation, Rotations.LookRotation(direction, Vector3.UnitY), Math.Clamp(turn, 0f, 1f));
        }
    }

    /// <summary>Spherical interpolation of two points seen from the origin: direction and length ease together.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var a = from.Length();
        var b = to.Length();
        // A point at the origin has no direction, and dividing by its length would fail, so a
        // straight blend is used.
        if (a < 1e-5f || b < 1e-5f)
        {
            return Vector3.Lerp(from, to, t);
        }
        var u = from / a;
        var v = to / b;
        // Rounding can push the product just past 1, for which Acos returns NaN.
        var dot = Math.Clamp(Vector3.Dot(u, v), -1f, 1f);
        var angle = MathF.Acos(dot);
        // With nearly equal directions the sine used as divisor below approaches zero.
        if (angle < 1e-4f)
        {
            return Vector3.Lerp(from, to, t);
        }
        var s = MathF.Sin(angle);
        // From (2, 0, 0) to (0, 0, 4) at t 0.5 both weights are 0.707 and the length is 3, giving
        // about (2.12, 0, 2.12); a straight blend would give (1, 0, 2).
        var direction = ((MathF.Sin((1f - t) * angle) / s) * u) + ((MathF.Sin(t * angle) / s) * v);
        return direction * (a + ((b - a) * t));
    }
}
