using Courtside.App;
using Courtside.Drivers.Smoke;

namespace Courtside.Drivers;

/// <summary>Reads the game's options and the drivers' own, and starts the game's start-up with the driver they ask for.</summary>
public static class DriverLauncher
{
    /// <summary>Runs the game as <see cref="Launcher.Run"/> does, driven by what the options ask for.</summary>
    public static int Run(IReadOnlyList<string> args, bool ownsProcess = false)
    {
        var options = DriverOptions.Parse(args, out var game, out var error);
        if (options is null || game is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(DriverOptions.Usage);
            return Launcher.ExitUsage;
        }
        if (game.ShowHelp)
        {
            Console.WriteLine(DriverOptions.Usage);
            return Launcher.ExitOk;
        }
        var dataDir = game.DataDir;
        var keepsPlayer = options.SmokeRoadFolder is not null && RoadLegs.KeepsPlayer(options.RoadLeg);
        if (options.IsDriven && !keepsPlayer && !SmokeRoad.PrepareDataDir(ref dataDir))
        {
            return Launcher.ExitUsage;
        }
        return Launcher.Start(game with { DataDir = dataDir }, new DriverStart(options, game.Developer), ownsProcess);
    }
}
