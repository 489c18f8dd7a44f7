namespace Courtside.Client.Foundation;

/// <summary>Time-based amounts of the club: how much has accrued since a moment, and how far a running span has come.</summary>
public static partial class GameFunction
{
    /// <summary>
    /// The whole amount accrued from a moment to now at one unit per <paramref name="speed"/> seconds, cut towards
    /// zero (negative for a moment in the future). A speed of 0 or less accrues nothing.
    /// </summary>
    public static int TimeMoney(DateTime since, float speed)
    {
        if (!(speed > 0f))
        {
            return 0;
        }
        var seconds = (WallClock.UtcNow - ToUniversal(since)).TotalSeconds;
        return (int)(seconds / speed);
    }

    /// <summary>
    /// The share of the span from start to end that has passed by now; a span of no length counts as done (1) once
    /// its moment is reached and as not started (0) before it.
    /// </summary>
    public static float SpanShare(DateTime start, DateTime end)
    {
        var from = ToUniversal(start);
        var now = WallClock.UtcNow;
        var span = (ToUniversal(end) - from).TotalSeconds;
        if (span <= 0d)
        {
            return now >= from ? 1f : 0f;
        }
        return (float)((now - from).TotalSeconds / span);
    }
}
