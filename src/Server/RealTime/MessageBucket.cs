namespace Courtside.Server.RealTime;

/// <summary>A token bucket: refilled at a rate up to a burst, one token taken per message.</summary>
public sealed class MessageBucket
{
    private readonly double perSecond;
    private readonly double burst;
    private double tokens;
    private DateTimeOffset lastRefill;

    public MessageBucket(double perSecond, double burst, DateTimeOffset now)
    {
        this.perSecond = perSecond;
        this.burst = burst;
        tokens = burst;
        lastRefill = now;
    }

    /// <summary>Refills for the time since the last call and takes a token; false when none is left.</summary>
    public bool Take(DateTimeOffset now)
    {
        tokens = Math.Min(burst, tokens + (now - lastRefill).TotalSeconds * perSecond);
        lastRefill = now;
        if (tokens < 1)
        {
            return false;
        }
        tokens--;
        return true;
    }
}
