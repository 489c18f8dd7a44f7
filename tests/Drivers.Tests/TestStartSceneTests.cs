/*
 * Loads the developer start scene in a headless world and follows the game's situation frame by
 * frame until the jump ball. The recorded changes must match the opening show's order, with play
 * started at the end.
 */
using Courtside.App.Scenes;
using Courtside.Drivers.Scenes;
using Courtside.Client.Match;
using Courtside.Engine.Hosting;
using Courtside.Server.Content;

namespace Courtside.Drivers.Tests;

public class TestStartSceneTests
{
    private const float FrameTime = 1f / 20f;
    private const float LongestShowSeconds = 20f;

    /// <summary>Watched, the developer start presents the arena first and begins play with the jump ball once the show is over.</summary>
    [Fact]
    public void The_watched_developer_start_plays_the_opening_show_then_the_jump_ball()
    {
        var host = new HeadlessHost(null, FrameTime);
        host.World.Resources.ContentRoot = ContentFolder.Find();
        AppScenes.RegisterAll(host.World.Scenes, DeveloperScenes.All());
        Assert.True(host.World.Scenes.LoadScene(TestStartScene.SceneName));
        var game = GameController.Get;
        var seen = new List<EGameSituation> { game.Situation };
        // Twenty seconds at a twentieth of a second is about 400 frames, which bounds the wait if
        // the jump ball never comes.
        for (var i = 0; i < (int)(LongestShowSeconds / FrameTime) && game.Situation != EGameSituation.JumpBall; i++)
        {
            host.RunFrame();
            // Only changes are stored, so a situation lasting many frames appears once and the
            // list can be compared as a sequence.
            if (seen[^1] != game.Situation)
            {
                seen.Add(game.Situation);
            }
        }

        Assert.Equal(
            [EGameSituation.Presentation, EGameSituation.CameraMovement, EGameSituation.Opening, EGameSituation.JumpBall],
            seen.Where(s => s != EGameSituation.None));
        Assert.True(game.IsStart);
    }
}
