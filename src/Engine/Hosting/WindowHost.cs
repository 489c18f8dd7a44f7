using System.Diagnostics;
using Courtside.Engine.Audio;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Input;
using Courtside.Engine.Logging;
using Courtside.Engine.Rendering;
using Courtside.Engine.Storage;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Raylib_cs;

namespace Courtside.Engine.Hosting;

/// <summary>Runs the frame loop in a resizable desktop window.</summary>
public sealed class WindowHost
{
    private readonly WindowOptions options;
    private readonly RaylibRenderer renderer = new();
    private readonly FramePacer pacer = new(0);
    private readonly FixedStepLoop steps = new();
    private readonly FramePace pace = new();
    private readonly FrameProfile profile = new();
    private bool focused = true;
    private string? loadedScene;
    private bool minimised;
    private NativeHeapTrimmer? trimmer;

    public WindowHost(WindowOptions options, SettingsStore? settings = null)
    {
        this.options = options;
        World = new World(settings);
        World.MakeCurrent();
        World.Scenes.SceneLoaded += scene => loadedScene = scene.Name;
    }

    public World World { get; }

    public int FramesRun { get; private set; }

    /// <summary>
    /// Raised once, after the first frame is shown and before the second starts: work the first screen does not need
    /// but the next frames do (such as waiting for a server that starts beside the window) goes here.
    /// </summary>
    public event Action? FirstScreenShown;

    /// <summary>Where each frame's input comes from: the keyboard, mouse and gamepad, unless a script drives the window.</summary>
    public IInputSource InputSource { get; set; } = new RaylibInput();

    /// <summary>Opens the window before the first frame, so content may build GPU assets while the world is set up.</summary>
    public void Open()
    {
        if (Raylib.IsWindowReady())
        {
            return;
        }
        var clock = Stopwatch.StartNew();
        NativeHeap.GiveBackLargeBlocks();
        trimmer = new NativeHeapTrimmer();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(options.Multisampling ? ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint : ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        DrawCover();
        if (!options.Multisampling)
        {
            renderer.Kept = KeptFrame.ForWindow();
            Log.Message(renderer.Kept is null ? "The window draws every frame whole: it can neither show part of its back buffer nor copy a picture to it."
                : renderer.Kept.InBackBuffer ? "The window keeps its frame in its back buffer, and draws and shows again only what changed."
                : "The window keeps its frame in a picture of its own and draws again only what changed.");
            renderer.Check = renderer.Kept is null ? null
                : options.KeptFrameCheckFolder is { } folder ? new KeptFrameCheck(folder)
                : KeptFrameCheck.FromEnvironment();
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        World.TargetFrameRate = options.TargetFrameRate;
        GraphicsDevice.Available = true;
        QuickClickHook.Install();
        UpdateScreenSize();
        var took = clock.Elapsed;
        var name = GraphicsRenderer.Name();
        if (name is not null)
        {
            GraphicsRenderer.Remember(World.Settings, GraphicsRenderer.IsSoftware(name));
        }
        StartupTimeline.Mark("the window is open", $"{StartupTimeline.Took(took)}; renderer {name ?? "unknown"}, multisampling {(options.Multisampling ? "on" : "off")}");
    }

    /// <summary>
    /// The window's first picture, shown as soon as it opens and before the world builds its first frame: the
    /// interface's night backdrop, which the start-up's loading screen and every screen change open on, so the new
    /// window shows neither black nor leftover pixels while the first screens are built.
    /// </summary>
    private static void DrawCover()
    {
        var c = UIStyle.Night.ToColor32();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(c.R, c.G, c.B, c.A));
        Raylib.EndDrawing();
        StartupTimeline.Mark("the first frame is drawn", "the backdrop");
    }

    /// <summary>
    /// Runs frames until the window closes, a component quits or the frame limit is reached. False when the screenshot
    /// failed or a frame threw past every component's own guard; that exception is logged with its stack.
    /// </summary>
    public bool Run()
    {
        Open();
        var stopped = false;
        try
        {
            RunFrames();
        }
        catch (Exception e)
        {
            Log.Exception(e, "The frame loop stopped");
            stopped = true;
        }
        finally
        {
            profile.End();
            if (pace.Summary() is { } summary)
            {
                Log.Message(summary);
                Log.Message(profile.CollectionSummary());
                foreach (var line in profile.SlowestFrames())
                {
                    Log.Message(line);
                }
            }
            Close();
        }
        return !stopped && (options.ScreenshotPath is null || renderer.Captured);
    }

    private void RunFrames()
    {
        var clock = Stopwatch.StartNew();
        var lastFrame = default(FramePhases);
        RenderSystem? render = null;
        while (!Raylib.WindowShouldClose() && !World.QuitRequested && (options.MaxFrames <= 0 || FramesRun < options.MaxFrames || ScreenshotOwed))
        {
            var delta = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            if (FramesRun > 0)
            {
                pace.Add(delta);
                profile.Add(FramesRun, lastFrame with { Total = TimeSpan.FromSeconds(delta).Ticks });
            }
            if (FramesRun == FramePace.WarmUpFrames)
            {
                profile.Begin();
            }
            UpdateScreenSize();
            TrackWindowState();
            // The screenshot is of a whole frame: while the sprite atlas is still being painted the widgets are left
            // out, so the capture waits for the first frame after it.
            if (options.ScreenshotPath is { } path && ScreenshotOwed && FramesRun >= options.MaxFrames - 1 && renderer.CapturePath is null && !SpriteLibrary.IsPainting)
            {
                renderer.CapturePath = path;
            }
            GpuLedger.ReleaseDropped();
            var frameStart = clock.Elapsed;
            steps.Run(World, InputSource, delta, renderer);
            var frameTime = clock.Elapsed - frameStart;
            var rate = options.FrameCap <= 0 ? World.TargetFrameRate
                : World.TargetFrameRate <= 0 ? options.FrameCap
                : Math.Min(World.TargetFrameRate, options.FrameCap);
            if (pacer.FramesPerSecond != rate)
            {
                pacer.FramesPerSecond = rate;
            }
            var wait = pacer.Wait();
            render ??= World.FindSystem<RenderSystem>();
            var lists = render?.Stats.DrawListTicks ?? 0;
            lastFrame = new FramePhases(0, (frameTime - renderer.LastDrawTime - renderer.LastSwapTime).Ticks, lists, renderer.LastDrawTime.Ticks - lists, renderer.LastSwapTime.Ticks, wait);
            FramesRun++;
            TrimAfterLoad();
            if (FramesRun == 1)
            {
                StartupTimeline.Mark("the first screen is drawn", $"update {StartupTimeline.Took(frameTime - renderer.LastDrawTime - renderer.LastSwapTime)}, draw {StartupTimeline.Took(renderer.LastDrawTime)}");
                FirstScreenShown?.Invoke();
                OpenSoundCard();
            }
        }
    }

    private bool ScreenshotOwed => options.ScreenshotPath is not null && !renderer.Captured;

    /// <summary>The first frame of a newly loaded scene is drawn, its pictures sent to the GPU: what loading left is given back.</summary>
    private void TrimAfterLoad()
    {
        if (loadedScene is { } scene)
        {
            loadedScene = null;
            MemoryTrim.Now($"the first frame of the scene '{scene}'");
        }
    }

    /// <summary>
    /// Has the sound card opened on the next frame, behind the first screen: opened on the first sound instead, it
    /// stops a frame of the match or the lobby for tens of milliseconds, longer still on a machine without one.
    /// </summary>
    private void OpenSoundCard() => _ = World.GetSystem<AudioSystem>();

    private void Close()
    {
        try
        {
            World.NotifyApplicationQuit();
        }
        finally
        {
            if (renderer.Check is { } check)
            {
                Log.Message(check.Summary());
                check.Dispose();
            }
            renderer.Kept?.Dispose();
            GraphicsDevice.Available = false;
            trimmer?.Dispose();
            trimmer = null;
            QuickClickHook.Forget();
            Raylib.CloseWindow();
        }
    }

    /// <summary>Saves the next frame drawn to a PNG file; the log says whether it was written.</summary>
    public void CaptureNextFrame(string path) => renderer.CapturePath = path;

    /// <summary>The kept frame's check, when the environment asked for one.</summary>
    public KeptFrameCheck? KeptFrameCheck => renderer.Check;

    private void UpdateScreenSize()
    {
        World.ScreenWidth = Raylib.GetScreenWidth();
        World.ScreenHeight = Raylib.GetScreenHeight();
    }

    private void TrackWindowState()
    {
        var nowFocused = Raylib.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            World.NotifyApplicationFocus(focused);
        }
        var nowMinimised = Raylib.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            World.NotifyApplicationPause(minimised);
        }
    }
}
