/*
 * Checks the cameras that stand in for the normal court view or change it: skill close-ups, the
 * skill zoom, the dunk camera and the pause view. CourtInPlay loads a court and sets the camera to
 * follow the Self side; each test then starts one effect, steps time, and checks both that it
 * takes over and that the court camera comes back. Lengths are tested a few steps before and after
 * the expected end, so that rounding to whole steps does not matter.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Engine.Core;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class CameraCloseUpTests
{
    private const float Turn = 1f;
    private const float Step = 0.1f;

    private static (MatchFixture Court, CameraMgr Camera) CourtInPlay()
    {
        var court = new MatchFixture();
        // The scene is set up first, then the stage is loaded, and only then is the camera given a
        // situation to follow.
        Assert.True(court.Court.InitCourtScene(1));
        court.Game.LoadStage(MatchFixture.NoStageRow);
        var camera = CameraMgr.Get;
        camera.SetCameraSituation(ECameraSituation.Self, false);
        return (court, camera);
    }

    /// <summary>
    /// Both kinds are asked to last Turn, but kind 2 ends SkillZoomSeconds earlier, which is why
    /// the expected length is a parameter of its own.
    /// </summary>
    [Theory]
    [InlineData(0, Turn)]
    [InlineData(2, Turn - CameraMgr.SkillZoomSeconds)]
    public void A_skill_close_up_takes_over_from_the_court_camera_and_hands_back_at_its_end(int kind, float lasts)
    {
        var (court, camera) = CourtInPlay();
        court.Self0.Transform.Position = new Vector3(2f, 0f, 4f);
        camera.SkillShowActive(court.Self0, kind, Turn);
        Assert.True(camera.IsShowSkillCamera);
        Assert.False(camera.CourtCamera!.SceneObject.ActiveSelf);
        // Checks two steps before the expected end, and the later four steps lead to two steps
        // after it. The end may fall anywhere in that window of 0.4 seconds.
        court.StepSeconds(lasts - (2f * Step));
        Assert.True(camera.IsShowSkillCamera);
        if (kind == 0)
        {
            // A dot product above 0.99 allows the view to be about 8 degrees off the point at
            // SkillLookHeight above the player's feet.
            var look = Vector3.Normalize(court.Self0.Transform.Position + new Vector3(0f, CameraMgr.SkillLookHeight, 0f) - camera.cameraSkill!.Transform.Position);
            Assert.True(Vector3.Dot(look, camera.cameraSkill.Transform.Forward) > 0.99f, "the circling camera keeps the player in view");
        }
        court.StepSeconds(4f * Step);
        Assert.False(camera.IsShowSkillCamera);
        Assert.True(camera.CourtCamera.SceneObject.ActiveSelf);
        Assert.Null(camera.SkillPlayer);
        // During a close-up the skill camera may hang elsewhere; it must be back under the
        // rotation object, or it would no longer move with the court camera's rig.
        Assert.Same(camera.cameraRotationObj!.Transform, camera.cameraSkill!.Transform.Parent);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(1f, false)]
    public void A_change_of_pace_in_a_camera_clip_releases_the_frozen_match_a_moment_later(float speed, bool releases)
    {
        var (court, camera) = CourtInPlay();
        const float eventTime = 0.1f;
        var start = camera.CourtCameraAnimator!.RuntimeAnimatorController!.AnimationClips.First(c => c.Name == "CourtCamera_GameStart");
        // The event is added to the start clip before the clip is played, so that it fires 0.1
        // seconds into the move with the speed under test. A speed of 1 is no change of pace and
        // must leave the freeze alone.
        start.AddEvent(new Engine.Animation.AnimationEvent { Time = eventTime, FunctionName = nameof(CamEvent.TimeScale), FloatParameter = speed });
        Client.Foundation.Scene.TimerMgr.Get.PauseTimeByUseSkill(60f, null);
        camera.PlayGameStartCamera(true);

        // The release is due at eventTime + TimeScaleReleaseSeconds; this stops 0.2 seconds before
        // it, and the next step ends 0.2 after it.
        court.StepSeconds(eventTime + CamEvent.TimeScaleReleaseSeconds - (2f * Step));
        Assert.True(court.Npc0.Pause);
        court.StepSeconds(4f * Step);
        Assert.Equal(!releases, court.Npc0.Pause);
        Assert.Equal(!releases, Client.Foundation.Scene.TimerMgr.Get.IsPause);
    }

    [Fact]
    public void A_skill_zoom_makes_the_court_camera_follow_the_player_two_above_him()
    {
        var (court, camera) = CourtInPlay();
        court.Self0.Transform.Position = new Vector3(3f, 0f, 5f);
        camera.SkillShow(court.Self0.SceneObject);
        Assert.Equal(ECameraSituation.Skiller, camera.Situation);
        court.StepSeconds(Step);
        // The focus point takes x and z from the player and adds SkillerLift to his height, which
        // is 0 here.
        Assert.Equal(new Vector3(3f, CameraMgr.SkillerLift, 5f), camera.focusTargetOne!.Transform.Position);
    }

    [Fact]
    public void The_dunk_camera_replaces_the_court_camera_while_shown_and_shakes_on_request()
    {
        var (court, camera) = CourtInPlay();
        var target = new SceneObject("DunkTarget").Transform;
        // Setting the target only prepares the dunk camera; the assertion makes sure that it stays
        // hidden until ShowActiveDunk is called.
        camera.SetActiveDunkTarget(target);
        Assert.False(camera.cameraActiveTake!.ActiveSelf);
        camera.ShowActiveDunk(true);
        Assert.True(camera.cameraActiveTake.ActiveSelf);
        Assert.False(camera.CourtCamera!.SceneObject.ActiveSelf);
        camera.ShowActiveShake();
        court.StepSeconds(Step);
        Assert.True(camera.mActiveShake!.GetCurrentAnimatorStateInfo(0).IsName(CameraMgr.ShakeTrigger));
        camera.ShowActiveDunk(false);
        Assert.False(camera.cameraActiveTake.ActiveSelf);
        Assert.True(camera.CourtCamera.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_pause_view_narrows_and_stops_the_court_camera_and_continuing_brings_it_back()
    {
        var (court, camera) = CourtInPlay();
        camera.SetCameraSituation(ECameraSituation.JumpBall, false);
        camera.GamePause();
        Assert.Equal(CameraMgr.PauseFieldOfView, camera.CourtCamera!.FieldOfView);
        Assert.False(camera.CourtCameraAnimator!.Enabled);
        var look = new Vector3(0f, 1f, 0f);
        camera.LookatByPause(look, new Vector3(-6f, 3f, 0f));
        // Half a second is enough for the move to the pause view. The camera must then stand at
        // the given place and look at the given point, within about 2.6 degrees.
        court.StepSeconds(0.5f);
        Assert.True(Vector3.Distance(new Vector3(-6f, 3f, 0f), camera.CourtCamera.Transform.Position) < 1e-3f);
        Assert.True(Vector3.Dot(Vector3.Normalize(look - camera.CourtCamera.Transform.Position), camera.CourtCamera.Transform.Forward) > 0.999f);

        camera.GameContinue();
        court.StepSeconds(0.5f);
        // The pause view moves the camera itself, away from its parent objects. Continuing is
        // complete only when its local position is back at zero, since any rest would shift the
        // view from then on.
        Assert.True(camera.CourtCamera.Transform.LocalPosition.Length() < 1e-3f);
        Assert.True(camera.CourtCameraAnimator.Enabled);
        Assert.True(camera.CourtCameraAnimator.GetCurrentAnimatorStateInfo(0).IsName(CameraMgr.ReadyState), "play resumes without the start move");
        Assert.Equal(CameraMgr.FullCourtFieldOfView, camera.CourtCamera.FieldOfView);
    }
}
