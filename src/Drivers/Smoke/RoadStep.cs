namespace Courtside.Drivers.Smoke;

/// <summary>
/// One step of the road: wait until the screen is ready (a condition, described for the failure line), let it
/// settle, save a screenshot when named, then act through the scripted input and wait until the input has played.
/// </summary>
public sealed record RoadStep(string Name, string WaitsFor, Func<RoadContext, bool> Ready)
{
    public const float DefaultTimeoutSeconds = 30f;
    public const float DefaultSettleSeconds = 0.6f;

    /// <summary>The screenshot's file name in the output folder (without ".png"); none takes no screenshot.</summary>
    public string? Shot { get; init; }

    /// <summary>Passes the step over, without a screenshot or input, when it holds while the step waits (its screen was not needed).</summary>
    public Func<RoadContext, bool>? Skip { get; init; }

    /// <summary>Queues the step's input; false when it cannot (the widget to press went away), which fails the road.</summary>
    public Func<RoadContext, bool>? Act { get; init; }

    /// <summary>Plays input while the step waits and the scripted input is idle (a player steering towards a mark).</summary>
    public Action<RoadContext>? While { get; init; }

    /// <summary>A step that waits until the widget at the path can be pressed and clicks its centre.</summary>
    public static RoadStep Press(string name, string path, string? shot = null) =>
        new(name, "the widget " + path, c => c.CanPress(path)) { Shot = shot, Act = c => c.Click(path) };

    public float TimeoutSeconds { get; init; } = DefaultTimeoutSeconds;

    /// <summary>
    /// The time-out counts seconds of game time, as the match plays them: a step that waits for a match to reach a
    /// moment waits as long as the match takes on a busy machine, and still fails a match that stands.
    /// </summary>
    public bool TimedInGame { get; init; }

    /// <summary>Real seconds the screen is left alone once ready, so that its opening tweens end before the screenshot.</summary>
    public float SettleSeconds { get; init; } = DefaultSettleSeconds;
}
