namespace Courtside.Engine.Timing;

/// <summary>
/// The world's clocks. Game time follows the time scale (0 stops it, and with it the fixed steps and scaled waits);
/// real time always runs. Fixed steps are accumulated from the scaled frame time, at most
/// <see cref="MaxFixedStepsPerFrame"/> a frame.
/// </summary>
public sealed class GameClock
{
    public const float DefaultFixedDeltaTime = 0.02f;
    public const float DefaultMaximumDeltaTime = 1f / 3f;
    public const int DefaultMaxFixedStepsPerFrame = 16;

    /// <summary>
    /// Clocks add up float frame times, so a wait of 0.1 s at 0.02 s frames would end a frame late; waits and timed
    /// calls count as due this close to their time.
    /// </summary>
    public const double TimeTolerance = 1e-5;

    private float fixedDeltaTime = DefaultFixedDeltaTime;
    private float timeScale = 1f;
    private float accumulator;
    private float frameDelta;
    private float frameTime;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f ? throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale cannot be negative.") : value;
    }

    /// <summary>The length of a physics step in game seconds.</summary>
    public float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set => fixedDeltaTime = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A fixed step must be longer than zero.");
    }

    /// <summary>A frame longer than this in real seconds counts as this long, so a stall does not flood the steps.</summary>
    public float MaximumDeltaTime { get; set; } = DefaultMaximumDeltaTime;

    public int MaxFixedStepsPerFrame { get; set; } = DefaultMaxFixedStepsPerFrame;

    /// <summary>The scaled seconds of this frame; inside a fixed step, the fixed step.</summary>
    public float DeltaTime => InFixedStep ? fixedDeltaTime : frameDelta;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since start; inside a fixed step, the time of that step.</summary>
    public float Time => InFixedStep ? FixedTime : frameTime;

    public float FixedTime { get; private set; }

    public float UnscaledTime { get; private set; }

    /// <summary>Real seconds since start, never scaled nor capped.</summary>
    public double RealtimeSinceStartup { get; private set; }

    public int FrameCount { get; private set; }

    public long FixedStepCount { get; private set; }

    public bool InFixedStep { get; private set; }

    internal void BeginFrame(float realDelta)
    {
        FrameCount++;
        RealtimeSinceStartup += realDelta;
        UnscaledDeltaTime = Math.Clamp(realDelta, 0f, MaximumDeltaTime);
        UnscaledTime += UnscaledDeltaTime;
        frameDelta = UnscaledDeltaTime * timeScale;
        frameTime += frameDelta;
        accumulator += frameDelta;
    }

    /// <summary>
    /// A step of exactly <paramref name="gameDelta"/> game seconds, whatever the float error of scaling real time
    /// would give; its real time is the game time over the time scale.
    /// </summary>
    internal void BeginStep(float gameDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = gameDelta / timeScale;
        RealtimeSinceStartup += UnscaledDeltaTime;
        UnscaledTime += UnscaledDeltaTime;
        frameDelta = gameDelta;
        frameTime += frameDelta;
        accumulator += frameDelta;
    }

    internal int TakeFixedSteps()
    {
        var steps = 0;
        while (accumulator >= fixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            accumulator -= fixedDeltaTime;
            steps++;
        }
        if (steps == MaxFixedStepsPerFrame && accumulator >= fixedDeltaTime)
        {
            accumulator = 0f;
        }
        return steps;
    }

    internal void EnterFixedStep()
    {
        FixedTime += fixedDeltaTime;
        FixedStepCount++;
        InFixedStep = true;
    }

    internal void ExitFixedStep() => InFixedStep = false;
}
