namespace Courtside.Drivers.Crawl;

/// <summary>What the clock watch reads of a running match each frame.</summary>
/// <param name="Live">The match has started and not yet finished.</param>
/// <param name="Paused">The pause screen is up, the tip-off waits for its start button, or the match's time stands still on purpose (time scale zero).</param>
/// <param name="GameClock">Seconds left on the game clock.</param>
/// <param name="ShotClock">Seconds left on the attack clock.</param>
public readonly record struct MatchClockReading(bool Live, bool Paused, float GameClock, float ShotClock);

/// <summary>
/// Says when a match that is neither paused nor over has had both its game clock and its attack clock stand still
/// for longer than any dead ball lasts: the match froze. A pause, or the match ending, starts the count afresh. A dead
/// ball's animations run on the game's unscaled time and its stoppage is bounded in game time, so with both clocks
/// given a match counts as still only for as long as both have moved on: slow play (a time scale below one) and
/// fast play each stay within one of them.
/// </summary>
public sealed class MatchClockWatch(double limitSeconds)
{
    /// <summary>A dead ball's stoppage lasts up to 8.5 s, and the clocks can stand a second or two before it begins (a ball
    /// still falling through the net): 15 s leaves room for both, and a frozen match stands for good.</summary>
    public const double DefaultLimitSeconds = 15d;

    private MatchClockReading last;
    private (double Unscaled, double Game)? stillSince;

    public double LimitSeconds { get; } = limitSeconds;

    /// <summary>Seconds both clocks have stood still while the match ran.</summary>
    public double StillFor { get; private set; }

    /// <summary>Follows the match at one moment of a single clock (none when no match is on); true once its clocks have stood past the limit.</summary>
    public bool Observe(double nowSeconds, MatchClockReading? reading) => Observe(nowSeconds, nowSeconds, reading);

    /// <summary>
    /// Follows the match at one moment, given in the game's unscaled and scaled seconds; true once its clocks have
    /// stood past the limit in both.
    /// </summary>
    public bool Observe(double unscaledSeconds, double gameSeconds, MatchClockReading? reading)
    {
        if (reading is not { Live: true, Paused: false } now)
        {
            stillSince = null;
            StillFor = 0d;
            return false;
        }
        if (stillSince is null || now.GameClock != last.GameClock || now.ShotClock != last.ShotClock)
        {
            last = now;
            stillSince = (unscaledSeconds, gameSeconds);
        }
        StillFor = Math.Min(unscaledSeconds - stillSince.Value.Unscaled, gameSeconds - stillSince.Value.Game);
        return StillFor >= LimitSeconds;
    }
}
