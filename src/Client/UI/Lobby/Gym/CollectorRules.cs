using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>
/// The money collector as the overlay and the window show it: coins since its clock at its skin's speed, the notice
/// mark above 100 coins or when full, and the text of the bar. A skin without a positive speed gathers nothing.
/// </summary>
public static class CollectorRules
{
    public const int MarkAbove = 100;

    public static int Money(DateTime since, int speed)
    {
        if (speed <= 0)
        {
            return 0;
        }
        return (int)((ClubClock.Now() - ClubClock.Utc(since)).TotalSeconds / speed);
    }

    public static bool Full(int money, int cap) => money >= cap;

    /// <summary>The mark shows while the collector is unlocked and has more than 100 coins or is full.</summary>
    public static bool Mark(int money, int cap, bool unlocked) => unlocked && (money > MarkAbove || Full(money, cap));

    public static float Bar(int money, int cap) => cap <= 0 || Full(money, cap) ? 1f : Math.Max(0f, (float)money / cap);
}
