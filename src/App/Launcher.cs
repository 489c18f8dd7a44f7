using System.Runtime;
using Courtside.App.Scenes;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Startup;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sprites;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Tutorial;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;
using Courtside.Server.Content;

namespace Courtside.App;

/// <summary>Reads the command line, sets up the data folder, the world and its scenes, and runs a host.</summary>
public static class Launcher
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;
    public const string StartupProfileFile = "startup.jitprofile";

    /// <summary>
    /// Runs the game. The program that owns the process also has every uncaught exception and the process's
    /// standard error written to the log; a test that calls in leaves its own process alone.
    /// </summary>
    public static int Run(IReadOnlyList<string> args, bool ownsProcess = false)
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
        return Start(options, driver: null, ownsProcess);
    }

    /// <summary>Starts the game with options already read, driven by <paramref name="driver"/> when one is given.</summary>
    public static int Start(AppOptions options, IStartDriver? driver, bool ownsProcess = false)
    {
        if (ownsProcess)
        {
            CrashLog.Install();
        }
        var dataFolder = DataFolder.Resolve(options.DataDir);
        var runAlone = driver?.RunAlone;
        Log.MessagesToStandardError = runAlone is not null;
        Log.OpenFile(dataFolder, withStandardError: ownsProcess);
        var settingsRead = runAlone is null ? ReadSettingsInBackground(dataFolder) : null;
        if (ownsProcess)
        {
            CompileAhead(dataFolder);
        }
        StartupTimeline.Mark("the log is open");
        GameSprites.Register();
        var contentRoot = ContentFolder.Find();
        if (runAlone is not null)
        {
            try
            {
                return runAlone(contentRoot);
            }
            finally
            {
                Log.CloseFile();
            }
        }
        StartupWarmUp.Begin([.. StartupWarmUp.Engine, DecoderWarmUp.Run]);
        if (driver?.Clock is { } clock)
        {
            WallClock.Source = clock;
        }
        var serverOpening = GameServerLink.OpenInBackground(options.ServerUrl, dataFolder, contentRoot, developer: driver?.DeveloperServer ?? false, options.ServerDelay, driver?.Clock);
        try
        {
            var settings = settingsRead!.GetAwaiter().GetResult();
            var start = new StartContext(serverOpening, dataFolder, contentRoot, driver);
            return options.Headless ? RunHeadless(options, settings, start) : RunWindow(options, settings, start);
        }
        finally
        {
            serverOpening.GetAwaiter().GetResult()?.Dispose();
            Log.CloseFile();
        }
    }

    /// <summary>
    /// Reads the stored settings on a pool thread while the main thread sets the rest of the start up: a first read
    /// compiles the settings' JSON reader, the longest step before the window can open (the window's multisampling
    /// is a stored choice), and on a busy machine it took 100-300 ms of a returning player's first frame.
    /// </summary>
    private static Task<SettingsStore> ReadSettingsInBackground(string dataFolder) => Task.Run(() => SettingsStore.Open(dataFolder));

    /// <summary>
    /// Has the runtime note the methods this start compiles and, from the next start on, compile them on other cores
    /// before the main thread asks for them.
    /// </summary>
    private static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(StartupProfileFile);
    }

    private static int RunHeadless(AppOptions options, SettingsStore settings, StartContext start)
    {
        var host = new HeadlessHost(settings);
        host.World.ThrowHookExceptions = false;
        if (!Prepare(host.World, options, start))
        {
            return ExitUsage;
        }
        var frames = options.Frames > 0 ? host.RunFrames(options.Frames) : RunUntilQuit(host);
        host.Quit();
        Log.Message($"Ran {frames} frames headless.");
        return start.ServerStarted ? ExitOk : ExitFailed;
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

    private static int RunWindow(AppOptions options, SettingsStore settings, StartContext start)
    {
        var host = new WindowHost(
            new WindowOptions
            {
                Width = options.Width,
                Height = options.Height,
                MaxFrames = options.Frames,
                FrameCap = options.FrameCap,
                ScreenshotPath = options.ScreenshotPath,
                Multisampling = QualitySettings.Multisamples(
                    (EQualityType)settings.GetInt(nameof(ESave.Quality), GameData.DefaultQuality),
                    GraphicsRenderer.Remembered(settings)),
            },
            settings);
        host.Open();
        host.FirstScreenShown += () => MatchCodeWarmUp.Begin();
        if (!Prepare(host.World, options, start))
        {
            return ExitUsage;
        }
        var passed = start.Driver?.Drive(host, start.DataFolder);
        var ran = host.Run();
        return (passed?.Invoke() ?? ran) && start.ServerStarted ? ExitOk : ExitFailed;
    }

    /// <summary>
    /// Sets the world and its first scene up. Every start draws its frames while the game server finishes opening
    /// beside them: the client's first request waits for the server's address without holding the frames, and a server
    /// that did not open ends the run.
    /// </summary>
    private static bool Prepare(World world, AppOptions options, StartContext start)
    {
        world.Resources.ContentRoot = start.ContentRoot;
        PersistentData.Path = start.DataFolder;
        if (options.Device is { } device)
        {
            DeviceIdentity.Current = DeviceIdentity.getMd5Hash(device);
        }
        ClientEndpoints.Await(start.Opening.ContinueWith(static t => t.Result?.Endpoints(), TaskScheduler.Default));
        world.GetSystem<EmbeddedServerWatch>().Watch(start.Opening);
        DeveloperMode.On = options.Developer;
        FrameStartup.Install();
        TutorialScreens.Install();
        LineupScreens.Install();
        Client.UI.SkillCards.SkillCardScreens.Install();
        Client.UI.Popups.PopupScreens.Install();
        Client.UI.Login.SettingsSocialLogin.Install();
        TeamCourtStarter.Install();
        var names = AppScenes.RegisterAll(world.Scenes, start.Driver?.Scenes ?? []);
        var scene = options.Scene;
        if (start.Driver is { FirstScene: { } first } driver)
        {
            driver.PrepareFirstScene(world);
            scene = first;
        }
        if (world.Scenes.LoadScene(scene))
        {
            StartupTimeline.Mark("the first scene is set up");
            return true;
        }
        var developerScenes = start.Driver is null ? $" The developer scenes are the driver executable's: {AppOptions.DriverExecutable}." : "";
        Console.Error.WriteLine($"There is no scene '{scene}'. Scenes: {string.Join(", ", names)}.{developerScenes}");
        return false;
    }

    /// <summary>What every run starts from; the game server opens while the window does.</summary>
    private sealed record StartContext(Task<GameServerLink?> Opening, string DataFolder, string? ContentRoot, IStartDriver? Driver)
    {
        /// <summary>Whether the server opened, waiting for it if it is still opening.</summary>
        public bool ServerStarted => Opening.GetAwaiter().GetResult() is not null;
    }
}
