using Courtside.Server.Store;

namespace Courtside.Server.Commands.King;

/// <summary>The numbers of the king ladder: prices, awards, daily tries and the length of a fight.</summary>
public static class KingRules
{
    public const int FirstKingStage = 31;
    public const int DailyTries = 3;

    /// <summary>How long a throne stays busy after a challenge starts, unless the fight ends earlier.</summary>
    public static readonly TimeSpan FightTime = TimeSpan.FromMinutes(10);

    /// <summary>The share of a held throne's award a successful challenger earns.</summary>
    public const double ChallengerRate = 0.4;

    /// <summary>The short reply (a text identifier) of a challenge on a throne being fought; the client then refreshes the thrones.</summary>
    public const string BusyText = "9758";

    public static readonly IReadOnlyList<int> Awards = [50, 25, 15, 10, 5];
    public static readonly IReadOnlyList<int> Costs = [25, 10, 5, 3, 1];

    public static int Price(Throne throne) => Costs[throne.Index] + throne.WinCount;

    /// <summary>
    /// A held throne's award at a rate: its defences times the base price, plus, after the first hour on the throne,
    /// the hourly award times the hours held, times the rate (rounded, halves to even).
    /// </summary>
    public static int Award(Throne throne, DateTime now, double rate)
    {
        var held = (now - throne.BecomeAt).TotalSeconds;
        var award = (double)throne.WinCount * Costs[throne.Index];
        if (held >= TimeSpan.FromHours(1).TotalSeconds)
        {
            award += Math.Max(0, Math.Round(held / TimeSpan.FromHours(1).TotalSeconds * Awards[throne.Index] * rate, MidpointRounding.ToEven));
        }
        return (int)Math.Min(int.MaxValue, Math.Round(award, MidpointRounding.ToEven));
    }

    /// <summary>What a successful challenger earns: the base price of a vacant throne, else the held throne's award at the challenger's rate.</summary>
    public static int ChallengerAward(Throne throne, DateTime now) =>
        throne.HolderId is null ? Costs[throne.Index] : Award(throne, now, ChallengerRate);
}
