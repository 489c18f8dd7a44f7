using Courtside.App.Scenes;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;

namespace Courtside.App;

/// <summary>Reads the command line, sets up the data folder, the world and its scenes, and runs a host.</summary>
public static class Launcher
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;

    public static int Run(IReadOnlyList<string> args)
    {
        var options = AppOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(AppOptions.Usage);
            return ExitUsage;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(AppOptions.Usage);
            return ExitOk;
        }

        var dataFolder = DataFolder.Resolve(options.DataDir);
        Log.OpenFile(dataFolder);
        try
        {
            var settings = SettingsStore.Open(dataFolder);
            return options.Headless ? RunHeadless(options, settings) : RunWindow(options, settings);
        }
        finally
        {
            Log.CloseFile();
        }
    }

    private static int RunHeadless(AppOptions options, SettingsStore settings)
    {
        var host = new HeadlessHost(settings);
        host.World.ThrowHookExceptions = false;
        if (!Prepare(host.World, options))
        {
            return ExitUsage;
        }
        var frames = options.Frames > 0 ? host.RunFrames(options.Frames) : RunUntilQuit(host);
        host.Quit();
        Log.Message($"Ran {frames} frames headless.");
        return ExitOk;
    }

    private static int RunUntilQuit(HeadlessHost host)
    {
        var frames = 0;
        while (!host.World.QuitRequested)
        {
            host.RunFrame();
            frames++;
        }
        return frames;
    }

    private static int RunWindow(AppOptions options, SettingsStore settings)
    {
        var host = new WindowHost(
            new WindowOptions
            {
                Width = options.Width,
                Height = options.Height,
                MaxFrames = options.Frames,
                ScreenshotPath = options.ScreenshotPath,
            },
            settings);
        host.Open();
        if (!Prepare(host.World, options))
        {
            return ExitUsage;
        }
        return host.Run() ? ExitOk : ExitFailed;
    }

    private static bool Prepare(World world, AppOptions options)
    {
        world.Resources.ContentRoot = ContentLocator.Find();
        var names = AppScenes.RegisterAll(world.Scenes);
        if (world.Scenes.LoadScene(options.Scene))
        {
            return true;
        }
        Console.Error.WriteLine($"There is no scene '{options.Scene}'. Scenes: {string.Join(", ", names)}.");
        return false;
    }
}
