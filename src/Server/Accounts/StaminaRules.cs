namespace Courtside.Server.Accounts;

/// <summary>Stamina ("power") regeneration: one point per <see cref="AccountRules.PowerRegenSeconds"/> up to <see cref="AccountRules.MaxPower"/>.</summary>
public static class StaminaRules
{
    /// <summary>
    /// The stamina and cool-down stamp after regenerating until <paramref name="now"/>. Below the cap the stamp advances by
    /// whole regeneration periods only, so a partly elapsed period is kept; at or above the cap it moves to now.
    /// </summary>
    public static (int Power, DateTime PowerCD) Regenerate(int power, DateTime powerCd, DateTime now)
    {
        if (power >= AccountRules.MaxPower)
        {
            return (power, now);
        }
        var elapsed = now - powerCd;
        if (elapsed <= TimeSpan.Zero)
        {
            return (power, powerCd);
        }
        var periods = (long)(elapsed.TotalSeconds / AccountRules.PowerRegenSeconds);
        var regenerated = power + periods;
        if (regenerated >= AccountRules.MaxPower)
        {
            return (AccountRules.MaxPower, now);
        }
        return ((int)regenerated, powerCd.AddSeconds(periods * AccountRules.PowerRegenSeconds));
    }
}
