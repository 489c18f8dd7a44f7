/*
 * Checks how the court camera follows play: the push when controlled player and ball owner are far
 * apart, the turning and fixed views, the zoom, the player inset and the half court. InPlay builds
 * a full court in an attack with the ball in the hands of the second player of the side in view.
 * Tests place the players, let the camera settle, and read its pose from the local transform of
 * cameraRotationObj. Since the camera moves gradually, a pose read before Settle has passed may be
 * halfway.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Mathematics;
using Xunit;

// Shares the match tests' namespace: a namespace named Camera would hide the engine's Camera type.
namespace Courtside.Client.Tests.Match;

public class CameraFollowTests
{
    /// <summary>
    /// Seconds given to the camera to come to rest before its pose is read; Near is the leeway left
    /// for what remains of the movement.
    /// </summary>
    private const float Settle = 6f;
    private const float Near = 0.05f;
    private const float Frame = 0.02f;

    /// <summary>
    /// A court in play for the view's attacking side: its second player holds the ball at the owner's place in its
    /// front court and the controlled player stands at his.
    /// </summary>
    private static (MatchFixture Court, CameraMgr Camera) InPlay(ECameraSituation view, Vector3 owner, Vector3 joysticker, bool turning = true)
    {
        var court = new MatchFixture();
        Assert.True(court.Court.InitCourtScene(1));
        court.Game.LoadStage(MatchFixture.NoStageRow);
        // Settings are shared between tests, so the turning option is written on each call instead
        // of being taken as the last test left it.
        GameData.Setting.GameRotation = turning;
        court.Game.BeginPlay();
        var self = view == ECameraSituation.Self;
        court.Game.ChangeSituation(self ? EGameSituation.GamerAttack : EGameSituation.NPCAttack);
        // With three players a side, index 1 is the second Self player and index 4 the second Npc
        // player.
        var holder = court.Game.PlayerList[self ? 1 : 4];
        holder.Transform.Position = owner;
        Assert.True(court.Game.SetBall(holder));
        court.Self0.Transform.Position = joysticker;
        var camera = CameraMgr.Get;
        camera.SetCameraSituation(view, false);
        return (court, camera);
    }

    /// <summary>
    /// Not null as long as the court came from InPlay, which asserts that the holder received the
    /// ball.
    /// </summary>
    private static PlayerBehaviour Holder(MatchFixture court) => court.Game.BallOwner!;

    private static Vector3 RotationLocal(CameraMgr camera) => camera.cameraRotationObj!.Transform.LocalPosition;

    [Theory]
    [InlineData(ECameraSituation.Self, 2f, -3f)]
    [InlineData(ECameraSituation.Npc, -2f, 3f)]
    public void Beyond_16_5_between_the_controlled_player_and_the_ball_owner_the_camera_is_pushed_along_the_court(ECameraSituation view, float ownerZ, float push)
    {
        var owner = new Vector3(0f, 0f, ownerZ);
        // The players differ only in x: 16 apart stays below the limit of 16.5, and 18.5 is 2
        // beyond it. The owner's z is the same on both courts, so the difference in the camera's z
        // is the push alone.
        var (near, nearCamera) = InPlay(view, owner, owner + new Vector3(16f, 0f, 0f));
        near.StepSeconds(Settle);
        // Read before the second court is built, because InPlay gets its camera through the shared
        // CameraMgr.Get.
        var withoutPush = RotationLocal(nearCamera).Z;
        Assert.False(nearCamera.IsOverCamera);

        var (far, farCamera) = InPlay(view, owner, owner + new Vector3(18.5f, 0f, 0f));
        far.StepSeconds(Settle);
        Assert.True(farCamera.IsOverCamera);
        Assert.InRange(RotationLocal(farCamera).Z - withoutPush, push - Near, push + Near);
    }

    [Fact]
    public void With_nobody_controlled_the_camera_moves_with_the_ball_owner()
    {
        // Builds a fresh court for each owner position, so the second reading does not start from
        // where the camera settled in the first.
        float Settled(float ownerZ)
        {
            var (court, camera) = InPlay(ECameraSituation.Self, new Vector3(0f, 0f, ownerZ), Vector3.Zero);
            court.Game.Joysticker = null;
            court.StepSeconds(Settle);
            return RotationLocal(camera).Z;
        }

        var far = Settled(9f);
        var near = Settled(1f);
        // How far the camera goes is not fixed here. Moving the owner by 8 must merely shift it by
        // more than 0.5, which a camera that waits for a controlled player would not do.
        Assert.True(MathF.Abs(far - near) > 0.5f, $"the camera stays where it was: {far} and {near}");
    }

    [Fact]
    public void The_player_information_inset_draws_only_while_somebody_is_controlled()
    {
        var (court, camera) = InPlay(ECameraSituation.Self, new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, 3f));
        camera.ShowPlayerInfoCamera(true);
        court.StepSeconds(Frame);
        Assert.True(camera.cameraPlayerInfo!.Enabled);

        // Two flags are kept apart: Enabled says whether the inset draws now, and
        // IsPlayerInfoCameraOn whether it is wanted. Losing the controlled player may clear only
        // the first, or the inset would not return by itself when control is taken again.
        court.Game.Joysticker = null;
        court.StepSeconds(Frame);
        Assert.False(camera.cameraPlayerInfo.Enabled, "an inset with nobody to frame is an empty box");
        Assert.True(camera.IsPlayerInfoCameraOn, "the inset stays shown for when somebody takes control");

        court.Game.Joysticker = court.Self0;
        court.StepSeconds(Frame);
        Assert.True(camera.cameraPlayerInfo.Enabled);
    }

    [Fact]
    public void In_the_fixed_view_of_a_gamer_attack_the_camera_jumps_to_the_attacked_end_once_the_play_passes_1()
    {
        var (court, camera) = InPlay(ECameraSituation.Self, new Vector3(0f, 0f, 0.5f), new Vector3(0f, 0f, 1f), turning: false);
        court.StepSeconds(Settle);
        // The owner at 0.5 and the controlled player at 1 have not passed 1, so the camera stays
        // between them.
        Assert.InRange(RotationLocal(camera).Z, 0.5f, 1f);

        // Both players move to 1.6, so whichever of them the camera goes by, the play has passed
        // 1.
        Holder(court).Transform.Position = new Vector3(0f, 0f, 1.6f);
        court.Self0.Transform.Position = new Vector3(0f, 0f, 1.6f);
        court.StepSeconds(Settle);
        // The upper bound has no leeway: the camera comes from a lower z and must not overshoot
        // the end.
        Assert.InRange(RotationLocal(camera).Z, CameraMgr.FixedViewAttackZ - Near, CameraMgr.FixedViewAttackZ);
        Assert.Equal(CameraMgr.FixedViewHeight, RotationLocal(camera).Y, 2);
        AssertEuler(camera.jumpBallRotate, camera.cameraRotationObj!.Transform.LocalRotation);
        Assert.Equal(Vector3.Zero, camera.cameraGroupObj!.Transform.Position);
    }

    [Fact]
    public void With_the_turning_setting_on_the_camera_yaws_toward_play_at_a_pitch_of_18()
    {
        var (court, camera) = InPlay(ECameraSituation.Self, new Vector3(4f, 0f, 9f), new Vector3(2f, 0f, 6f));
        court.StepSeconds(Settle);
        var euler = Rotations.ToEuler(camera.cameraRotationObj!.Transform.LocalRotation);
        Assert.Equal(18f, euler.X, 1);
        Assert.Equal(0f, euler.Z, 1);
        // Compared after rounding to whole degrees, so a yaw that differs only by a tiny amount
        // still counts as not turned.
        Assert.NotEqual(camera.jumpBallRotate.Y, euler.Y, 0);
        var forward = camera.cameraRotationObj.Transform.Forward;
        Assert.True(forward.X > 0f, "the side camera looks across the court");
    }

    [Fact]
    public void A_zoom_asked_for_during_the_show_waits_until_the_camera_follows_play()
    {
        var (court, camera) = InPlay(ECameraSituation.Self, new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, 3f));
        camera.SetCameraSituation(ECameraSituation.Show, false);
        var before = camera.CourtCamera!.FieldOfView;
        // The zoom is asked for through the clip event while the show is on. isStartRoom keeps the
        // request pending: after a full second, four times the zoom's length, the field of view
        // has not moved.
        new CamEvent().ZoomIn(0.25f);
        court.StepSeconds(1f);
        Assert.Equal(before, camera.CourtCamera.FieldOfView);
        Assert.True(camera.isStartRoom);

        // Switching to a following view is all it takes for the waiting zoom to run; it is not
        // asked for again.
        camera.SetCameraSituation(ECameraSituation.Self, false);
        court.StepSeconds(1f);
        Assert.Equal(CameraMgr.zoomRange, camera.CourtCamera.FieldOfView);
        Assert.False(camera.isStartRoom);

        camera.SetRoomMode(EZoomType.Out, 0.25f);
        court.StepSeconds(1f);
        Assert.Equal(CameraMgr.zoomNormal, camera.CourtCamera.FieldOfView);
    }

    [Fact]
    public void In_half_court_mode_the_camera_keeps_its_fixed_pose_with_its_animator_off()
    {
        // InPlay cannot be used here, because it sets up the scene itself and CourtMode has to be
        // chosen before that.
        var court = new MatchFixture();
        court.Court.CourtMode = ECourtMode.Half;
        Assert.True(court.Court.InitCourtScene(1));
        court.Game.LoadStage(MatchFixture.NoStageRow);
        var camera = CameraMgr.Get;
        camera.SetCameraSituation(ECameraSituation.Self, false);
        court.Game.SetBall(court.Npc0);
        // The ball owner stands well away from the centre, so a camera that still followed play
        // would leave the zero position checked below.
        court.Npc0.Transform.Position = new Vector3(5f, 0f, 10f);
        court.StepSeconds(2f);
        Assert.Equal(CameraMgr.HalfCourtOffset, camera.cameraOffsetObj!.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, camera.cameraRotationObj!.Transform.LocalPosition);
        AssertEuler(new Vector3(CameraMgr.HalfCourtPitch, 0f, 0f), camera.cameraRotationObj.Transform.LocalRotation);
        Assert.Equal(CameraMgr.HalfCourtFieldOfView, camera.CourtCamera!.FieldOfView);
        Assert.False(camera.CourtCameraAnimator!.Enabled);
    }

    private static void AssertEuler(Vector3 expected, Quaternion actual)
    {
        // The angle between two rotations is twice the arc cosine of their dot product: 0.866
        // gives 2 × 30 = 60 degrees. The absolute value is needed because a quaternion and its
        // negative are the same rotation, and the clamp because rounding can lift the product just
        // above 1, where Acos returns NaN.
        var angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(Rotations.Euler(expected), actual)), 0f, 1f)) * Rotations.RadToDeg;
        Assert.True(angle < 0.5f, $"off by {angle} degrees");
    }
}
