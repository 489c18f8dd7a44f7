using System.Diagnostics;
using System.Globalization;
using Courtside.Drivers.Smoke;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Sprites;

namespace Courtside.Drivers.Shots;

/// <summary>
/// Saves one screenshot of the screen it names: waits until a widget at that object path is drawn (or, in a scene
/// without widgets, an object at that path is active), lets it settle, saves the frame and ends the run. A screen
/// that is not up within the limit fails the run with a line naming it, and the screen that was up is saved instead.
/// </summary>
public sealed class ScreenShotDriver : EngineSystem
{
    /// <summary>Real seconds the named screen may take to come up: far past a loaded machine's first start.</summary>
    public const double UpTimeoutSeconds = 240d;

    /// <summary>Real seconds between the lines a long wait writes, so that a slow start is told from a hung one.</summary>
    private const double WaitLineSeconds = 30d;

    /// <summary>Real seconds a requested screenshot may take to be drawn and written.</summary>
    private const double CaptureTimeoutSeconds = 10d;

    private readonly Stopwatch clock = new();
    private readonly Stopwatch waitLine = new();
    private Action<string>? capture;
    private string screen = string.Empty;
    private string output = string.Empty;
    private bool settling;
    private bool capturing;

    public RoadOutcome Outcome { get; private set; }

    public static ScreenShotDriver Begin(WindowHost host, string screenPath, string outputPath)
    {
        var driver = host.World.GetSystem<ScreenShotDriver>();
        driver.screen = screenPath;
        driver.output = Path.GetFullPath(outputPath);
        driver.capture = host.CaptureNextFrame;
        driver.Outcome = RoadOutcome.Running;
        driver.clock.Restart();
        driver.waitLine.Restart();
        Directory.CreateDirectory(Path.GetDirectoryName(driver.output)!);
        File.Delete(driver.output);
        Log.Message($"Screen shot: waits for {screenPath}, saves it to {driver.output}.");
        return driver;
    }

    /// <summary>Whether the named screen is up: drawn at full alpha, with the sprite atlas painted.</summary>
    public static bool IsUp(World world, string path) =>
        !SpriteLibrary.IsPainting
        && (UiTree.IsShown(world, path) || (UiTree.Find(world, path) is null && SceneObject.Find(path) is { ActiveInHierarchy: true }));

    protected override void LateUpdate()
    {
        if (Outcome != RoadOutcome.Running || capture is null)
        {
            return;
        }
        if (capturing)
        {
            if (File.Exists(output))
            {
                Log.Message($"Screen shot: {screen} saved to {output}.");
                End(RoadOutcome.Passed);
            }
            else if (clock.Elapsed.TotalSeconds > CaptureTimeoutSeconds)
            {
                Fail($"the screenshot {output} was not written");
            }
            return;
        }
        if (!IsUp(World, screen))
        {
            settling = false;
            if (clock.Elapsed.TotalSeconds > UpTimeoutSeconds)
            {
                Fail($"{screen} was not up after {UpTimeoutSeconds.ToString(CultureInfo.InvariantCulture)} s");
            }
            else if (waitLine.Elapsed.TotalSeconds > WaitLineSeconds)
            {
                waitLine.Restart();
                Log.Message($"Screen shot: still waiting for {screen} at {clock.Elapsed.TotalSeconds.ToString("0", CultureInfo.InvariantCulture)} s.");
            }
            return;
        }
        if (!settling)
        {
            settling = true;
            clock.Restart();
            return;
        }
        if (clock.Elapsed.TotalSeconds >= RoadStep.DefaultSettleSeconds)
        {
            capturing = true;
            clock.Restart();
            capture(output);
        }
    }

    private void Fail(string reason)
    {
        Log.Error($"Screen shot failed: {reason}.");
        var failed = Path.ChangeExtension(output, ".failed.png");
        capture!(failed);
        Log.Error($"The screen that was up goes to {failed}.");
        End(RoadOutcome.Failed);
    }

    private void End(RoadOutcome outcome)
    {
        Outcome = outcome;
        Application.Quit();
    }
}
