/*
 * Checks the way from the arena show to the opening of the match: Presentation, then
 * CameraMovement, then InitCourt, which passes at once to Opening. StageLoaded prepares a court
 * that has not begun, and StartOpeningShow sets off the chain, which then advances with time or by
 * SkipOpeningShow. The later tests send the end-of-show or camera-ready signal when the match has
 * already moved on, and check that it does not change the situation.
 */
using Courtside.Client.AI;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class OpeningShowTests
{
    /// <summary>
    /// Seconds to step so that each stage is over: the show's flight first, then the start move of
    /// the court camera.
    /// </summary>
    private const float ShowFlight = 8f;
    private const float StartMove = 3f;
    private const float Frame = 0.1f;
    private const int LeagueStage = 15;

    private static (MatchFixture Court, CameraMgr Camera) StageLoaded()
    {
        var court = new MatchFixture();
        Assert.True(court.Court.InitCourtScene(1));
        court.Game.LoadStage(MatchFixture.NoStageRow);
        return (court, CameraMgr.Get);
    }

    [Fact]
    public void The_show_presents_the_arena_then_moves_the_camera_to_the_court_and_introduces_the_players()
    {
        var (court, camera) = StageLoaded();
        Assert.True(court.Game.StartOpeningShow());
        // One step lets the AI take on the new state, so that the game and AIController can be
        // compared.
        court.StepSeconds(Frame);
        Assert.Equal(EGameSituation.Presentation, court.Game.Situation);
        Assert.Equal(EGameSituation.Presentation, AIController.Get.State);
        Assert.True(camera.IsShowCameraOn);
        Assert.False(camera.IsCourtCameraOn);

        court.StepSeconds(ShowFlight);
        Assert.Equal(EGameSituation.CameraMovement, court.Game.Situation);
        Assert.False(camera.IsShowCameraOn);
        Assert.True(camera.IsCourtCameraOn);
        Assert.False(camera.IsPlayerInfoCameraOn);

        court.StepSeconds(StartMove);
        // The AI's court introduction opens the match as soon as it is entered.
        Assert.Equal(EGameSituation.Opening, court.Game.Situation);
        // InitCourt is left again too quickly to be seen as the current situation; the previous
        // one is the proof that it was passed through.
        Assert.Equal(EGameSituation.InitCourt, court.Game.OldSituation);
        Assert.True(camera.IsPlayerInfoCameraOn);
    }

    [Fact]
    public void Skipping_reaches_the_camera_move_at_once_and_leaving_the_show_afterwards_repeats_nothing()
    {
        var (court, camera) = StageLoaded();
        court.Game.StartOpeningShow();
        court.StepSeconds(Frame);
        Assert.True(court.Game.SkipOpeningShow());
        Assert.Equal(EGameSituation.CameraMovement, court.Game.Situation);
        Assert.False(camera.IsShowCameraOn);
        Assert.True(camera.IsCourtCameraOn);

        // The show camera is switched on again by hand to make a second hiding visible. If
        // OnPresentationEnd repeated its work after the skip, the camera would be off again.
        camera.showCamera!.SceneObject.SetActive(true);
        court.Game.OnPresentationEnd();
        Assert.Equal(EGameSituation.CameraMovement, court.Game.Situation);
        Assert.True(camera.IsShowCameraOn, "the referee does not hide the show camera a second time");
        Assert.False(court.Game.SkipOpeningShow());
    }

    /// <summary>
    /// The two cases show different grounds for ignoring the signal: play begun while the situation
    /// is still Opening, and a situation already past the opening without BeginPlay.
    /// </summary>
    [Theory]
    [InlineData(true, EGameSituation.Opening)]
    [InlineData(false, EGameSituation.JumpBall)]
    public void Once_play_has_begun_the_end_of_the_show_state_changes_nothing(bool started, EGameSituation situation)
    {
        var (court, _) = StageLoaded();
        court.Game.StartOpeningShow();
        court.Game.ChangeSituation(situation);
        if (started)
        {
            court.Game.BeginPlay();
        }
        court.Game.OnPresentationEnd();
        Assert.Equal(situation, court.Game.Situation);
    }

    [Fact]
    public void The_court_camera_arriving_outside_the_camera_move_only_shows_the_player_information()
    {
        var (court, camera) = StageLoaded();
        court.Game.ChangeSituation(EGameSituation.Opening);
        // During CameraMovement this signal leads on to the court introduction. In Opening it may
        // only switch the inset on, or the introduction would run twice.
        court.Game.OnCourtCameraReady();
        Assert.Equal(EGameSituation.Opening, court.Game.Situation);
        Assert.True(camera.IsPlayerInfoCameraOn);
    }

    [Fact]
    public void A_player_versus_player_stage_and_a_match_under_way_have_no_show()
    {
        var (court, camera) = StageLoaded();
        court.Game.StageData.ID = LeagueStage;
        Assert.Equal(TStageData.EKind.PVP, court.Game.StageData.IDKind);
        Assert.False(court.Game.StartOpeningShow());
        // The ID is set back so that the second refusal cannot come from the kind of stage, only
        // from the situation having moved on to Opening.
        court.Game.StageData.ID = 0;
        court.Game.ChangeSituation(EGameSituation.Opening);
        Assert.False(court.Game.StartOpeningShow());
        Assert.NotEqual(ECameraSituation.Show, camera.Situation);
    }
}
