using System.Globalization;
using Courtside.Client.Data;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;

namespace Courtside.Client.Foundation.Scene;

/// <summary>
/// Holds the frame rate at the chosen 30, 45 or 60 frames a second: the window's pacer waits out what is left of each
/// drawn frame (a frame may play several steps of the match, so the wait belongs to the frame, not to an update).
/// </summary>
public sealed class FpsLimiter : Component
{
    public const int RateStep = 15;
    public const int LowestRate = 30;

    public bool ShowFPS;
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

    protected override void Start() => Restart((GameData.Setting.FPS * RateStep) + LowestRate);

    protected override void LateUpdate()
    {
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
        World.TargetFrameRate = rate;
        timeleft = updateInterval;
    }
}
