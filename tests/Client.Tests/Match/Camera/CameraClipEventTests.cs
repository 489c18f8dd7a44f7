/*
 * Plays the court camera's real clips and checks what the events in them do to the match: the
 * start move sets off the players' shows, and a skill dunk's camera action ends a freeze. Each
 * test puts the court in a situation, starts a clip through CameraMgr or the game, and steps time
 * past the events.
 */
using Courtside.Client.Foundation.Scene;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;

namespace Courtside.Client.Tests.Match;

/// <summary>The events the shipped camera clips carry, fired by playing the clips themselves.</summary>
public class CameraClipEventTests
{
    private const float Step = 0.1f;

    [Fact]
    public void The_court_cameras_start_move_introduces_every_show_slot_and_each_show_is_over_when_the_camera_arrives()
    {
        var court = new LiveCourt(figures: true);
        court.Game.ChangeSituation(EGameSituation.Opening);
        // The show slots must be 0 up to MaxPlayers - 1 with none missing or doubled, since a
        // start move that calls slots can only then introduce each player.
        Assert.Equal(Enumerable.Range(0, GameController.MaxPlayers), court.Game.PlayerList.Select(p => p.ShowPos).Order());

        CameraMgr.Get.PlayGameStartCamera(true);
        court.StepSeconds(1f);
        Assert.All(court.Game.PlayerList, p => Assert.True(p.IsShow, $"{p.SceneObject.Name} plays his show"));

        // Three seconds in total, the length the start move is given to arrive.
        court.StepSeconds(2f);
        Assert.All(court.Game.PlayerList, p => Assert.False(p.IsShow, $"{p.SceneObject.Name} is done before play may start"));
    }

    [Fact]
    public void Once_play_is_under_way_the_start_move_plays_no_shows()
    {
        var court = new LiveCourt(figures: true);
        court.Game.ChangeSituation(EGameSituation.JumpBall);

        CameraMgr.Get.PlayGameStartCamera(true);
        court.StepSeconds(1f);

        Assert.All(court.Game.PlayerList, p => Assert.False(p.IsShow));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_skill_dunks_camera_action_plays_on_the_court_camera_and_lets_a_freeze_still_holding_go_a_moment_later(int action)
    {
        var court = new LiveCourt();
        var camera = CameraMgr.Get;
        // Sixty seconds is far longer than the test runs, so the freeze cannot end by itself and
        // only the clip can release it.
        TimerMgr.Get.PauseTimeByUseSkill(60f, null);

        ((IPlayerMatch)court.Game).CameraAction(action);
        court.StepSeconds(Step);
        Assert.True(camera.CourtCameraAnimator!.GetCurrentAnimatorStateInfo(0).IsName(CameraMgr.CameraActionTrigger + action));

        // With the first step of 0.1 this comes to 0.1 before the release time, when the match
        // must still be frozen. The next 0.2 goes to 0.1 past it.
        court.StepSeconds(CamEvent.TimeScaleReleaseSeconds - (2f * Step));
        Assert.True(court.Npc(0).Pause);
        court.StepSeconds(2f * Step);
        Assert.False(court.Npc(0).Pause);
        Assert.False(TimerMgr.Get.IsPause);
        court.StepSeconds(1f);
        Assert.True(camera.CourtCameraAnimator.GetCurrentAnimatorStateInfo(0).IsName("Ready"));
    }
}
