using Courtside.App.Scenes;
using Courtside.Drivers.Scenes;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Hosting;
using Courtside.Server.Content;

namespace Courtside.Drivers.Tests;

public class TestPossessionSceneTests
{
    /// <summary>The skipped show, the court camera's arrival, the kick-off, the run and the shot's flight.</summary>
    private const float PlaySeconds = 16f;

    /// <summary>
    /// The window check's own scene, headless: the key script alone skips the opening show and plays the possession
    /// out, the same at a smooth frame rate and at a window's slow one.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 20f)]
    public void The_scripted_keys_carry_the_controlled_player_up_the_court_to_a_basket(float frameTime)
    {
        var host = new HeadlessHost(null, frameTime);
        host.World.Resources.ContentRoot = ContentFolder.Find();
        AppScenes.RegisterAll(host.World.Scenes, DeveloperScenes.All());
        Assert.True(host.World.Scenes.LoadScene(TestPossessionScene.SceneName));
        var game = GameController.Get;
        var joy = game.Joysticker!;
        var startZ = joy.Transform.Position.Z;
        var states = new HashSet<EPlayerState>();
        var furthest = startZ;
        for (var i = 0; i < (int)(PlaySeconds / frameTime); i++)
        {
            host.RunFrame();
            states.Add(joy.CurrentState);
            if (game.BallOwner == joy)
            {
                furthest = MathF.Max(furthest, joy.Transform.Position.Z);
            }
        }

        Assert.True(furthest - startZ > 8f, $"the ball owner got only from z {startZ} to {furthest}");
        Assert.True(states.Overlaps([EPlayerState.Dribble1, EPlayerState.Dribble2]), "he never ran with the ball");
        Assert.Contains(EPlayerState.Shoot0, states);
        Assert.Equal(2, game.Score.Scores[0]);
        Assert.Equal(0, game.Score.Scores[1]);
        Assert.Equal(1, game.RecordOf(joy).FGIn);
        Assert.True(host.World.GetSystem<KeyScript>().Finished);
    }
}
