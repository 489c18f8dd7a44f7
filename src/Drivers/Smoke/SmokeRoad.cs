using Courtside.Engine.Hosting;
using Courtside.Engine.Input;
using Courtside.Engine.Logging;

namespace Courtside.Drivers.Smoke;

/// <summary>Starts the road of a new player in the window: its data folder, its scripted input and its driver.</summary>
public static class SmokeRoad
{
    public const string TemporaryPrefix = "courtside-road-";

    /// <summary>
    /// The road begins at a first start, so the data folder must hold no account: a given one must be empty or
    /// absent, none gives a fresh temporary folder. False, with the reason on the error output, otherwise.
    /// </summary>
    public static bool PrepareDataDir(ref string? dataDir)
    {
        if (dataDir is null)
        {
            dataDir = Path.Combine(Path.GetTempPath(), TemporaryPrefix + Guid.NewGuid().ToString("N"));
            return true;
        }
        if (Directory.Exists(dataDir) && Directory.EnumerateFileSystemEntries(dataDir).Any())
        {
            Console.Error.WriteLine($"--smoke-road, --crawl and --soak start as a new player: the data folder {dataDir} must be empty.");
            return false;
        }
        return true;
    }

    /// <summary>Puts the script in place of the devices and starts the driver on the steps of the road's leg.</summary>
    public static RoadDriver Begin(WindowHost host, string folder, string leg)
    {
        Directory.CreateDirectory(folder);
        var input = new InputScript();
        host.InputSource = new FramedInput(host.World, input);
        var driver = host.World.GetSystem<RoadDriver>();
        driver.Begin(RoadLegs.Steps(leg), new RoadContext(host.World, input), host.CaptureNextFrame, folder);
        Log.Message($"Smoke road, leg {leg}: screenshots go to {Path.GetFullPath(folder)}.");
        return driver;
    }
}
