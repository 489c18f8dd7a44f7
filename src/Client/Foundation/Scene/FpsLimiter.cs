using System.Globalization;
using Courtside.Client.Data;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;

namespace Courtside.Client.Foundation.Scene;

/// <summary>
/// Holds the frame rate at the chosen 30, 45 or 60 frames a second by sleeping the main thread late in each frame
/// for what is left of the frame's budget.
/// </summary>
public sealed class FpsLimiter : Component
{
    public const int RateStep = 15;
    public const int LowestRate = 30;
    private const float MillisecondsPerSecond = 1000f;

    public bool ShowFPS;
    private float oldTime;
    private float theDeltaTime;
    private int frameRate = 45;
    private readonly float updateInterval = 0.5f;
    private float accum;
    private int frames;
    private float timeleft;

    public int FrameRate
    {
        get => frameRate;
        set => Restart(value);
    }

    /// <summary>The measured rate, "FPS" and two decimals, refreshed every half second while shown.</summary>
    public string FpsText { get; private set; } = string.Empty;

    /// <summary>Whole milliseconds to sleep when a frame of that budget has taken the elapsed seconds; never negative.</summary>
    public static int SleepMilliseconds(float budget, float elapsed) => budget > elapsed ? (int)((budget - elapsed) * MillisecondsPerSecond) : 0;

    protected override void Start() => Restart((GameData.Setting.FPS * RateStep) + LowestRate);

    protected override void LateUpdate()
    {
        var sleep = SleepMilliseconds(theDeltaTime, (float)Time.RealtimeSinceStartup - oldTime);
        if (sleep > 0)
        {
            Thread.Sleep(sleep);
        }
        oldTime = (float)Time.RealtimeSinceStartup;

        var delta = Time.DeltaTime;
        timeleft -= delta;
        if (delta > 0f)
        {
            accum += Time.TimeScale / delta;
        }
        frames++;
        if (timeleft <= 0f)
        {
            if (ShowFPS)
            {
                FpsText = string.Format(CultureInfo.InvariantCulture, "FPS {0:F2}", accum / frames);
            }
            accum = 0f;
            frames = 0;
            timeleft = updateInterval;
        }
    }

    private void Restart(int rate)
    {
        frameRate = rate;
        theDeltaTime = 1f / frameRate;
        oldTime = (float)Time.RealtimeSinceStartup;
        timeleft = updateInterval;
    }
}
