namespace Courtside.Server.Commands.Gym;

/// <summary>
/// The money collector: one coin every <c>speed</c> seconds since its clock, up to its cap. Collecting moves the
/// clock on by the coins' seconds only, so the part of a coin already under way is kept; a full collector's clock
/// starts again at now.
/// </summary>
public static class CollectorClock
{
    /// <summary>The whole coins gathered from <paramref name="since"/> to <paramref name="now"/>; none without a positive speed.</summary>
    public static int Coins(DateTime since, DateTime now, int speed, int cap)
    {
        if (speed <= 0 || cap <= 0 || now <= since)
        {
            return 0;
        }
        var coins = Math.Floor((now - since).TotalSeconds / speed);
        return (int)Math.Min(cap, coins);
    }

    /// <summary>The clock after <paramref name="coins"/> were taken out.</summary>
    public static DateTime AfterCollect(DateTime since, DateTime now, int speed, int cap, int coins) =>
        coins >= cap ? now : since.AddSeconds((double)coins * speed);

    /// <summary>The clock that shows the same <paramref name="coins"/> under a skin of another speed (at most its cap).</summary>
    public static DateTime Rebased(DateTime now, int coins, int speed, int cap) =>
        speed <= 0 ? now : now.AddSeconds(-(double)Math.Min(coins, Math.Max(cap, 0)) * speed);
}
