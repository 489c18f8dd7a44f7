using Courtside.Engine.Timing;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// Measures the game's own unscaled time, which the screens' tweens, fades and timers run on: on a busy machine a
/// frame's step is capped, so the game's time runs slower than the wall's, and a wait measured on the wall would end
/// before the screen has had its time to show a change.
/// </summary>
public sealed class GameStopwatch
{
    private readonly Func<double> now;
    private double started;

    public GameStopwatch(Func<double> now)
    {
        this.now = now;
        started = now();
    }

    public TimeSpan Elapsed => TimeSpan.FromSeconds(now() - started);

    public static GameStopwatch StartNew() => new(() => Time.UnscaledTime);

    public void Restart() => started = now();
}
