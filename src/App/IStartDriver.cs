using Courtside.App.Scenes;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.App;

/// <summary>
/// What an executable beside the game's own hands the game's start-up to drive it: a run of its own in place of the
/// game, more scenes, another first scene, and a run that drives the window. A player's start has none; every member
/// left out keeps the game's own start.
/// </summary>
public interface IStartDriver
{
    /// <summary>The embedded server opens with its developer words.</summary>
    bool DeveloperServer => false;

    /// <summary>The calendar time the game and the embedded server read; none keeps the machine's.</summary>
    TimeProvider? Clock => null;

    /// <summary>
    /// A run that needs neither the server nor the window, given the content root, ending the start with its exit
    /// code; its standard output is its own, so the log speaks on standard error. None starts the game.
    /// </summary>
    Func<string?, int>? RunAlone => null;

    IEnumerable<IAppScene> Scenes => [];

    /// <summary>The scene the start opens in place of the options' one, once <see cref="PrepareFirstScene"/> has set it up.</summary>
    string? FirstScene => null;

    /// <summary>Puts what the first scene reads into the world before it loads.</summary>
    void PrepareFirstScene(World world)
    {
    }

    /// <summary>
    /// Takes the window over once its first scene is set up; whether the run passed, asked once the window has
    /// closed. None leaves the window to the player.
    /// </summary>
    Func<bool>? Drive(WindowHost host, string dataFolder) => null;
}
