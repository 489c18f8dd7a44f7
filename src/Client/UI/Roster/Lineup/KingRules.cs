using Courtside.Client.Data.Account;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>The king ladder's numbers as the line-up shows them: prices, awards and busy thrones.</summary>
public static class KingRules
{
    public const int FirstKingStage = 31;
    public const double ShownRate = 1.0;
    public const double ChallengeRate = 0.4;
    public static readonly int[] KingAward = { 50, 25, 15, 10, 5 };
    public static readonly int[] KingCost = { 25, 10, 5, 3, 1 };
    private const double SecondsAnHour = 3600d;

    /// <summary>Nobody holds the throne: a built-in team defends it.</summary>
    public static bool IsVacant(in TKing king) => string.IsNullOrEmpty(king.Player.Player.Identifier);

    /// <summary>The diamond price of a challenge: the base price plus the holder's defences.</summary>
    public static int Price(in TKing king, int index) => index is >= 0 and < 5 ? KingCost[index] + king.WinCount : 0;

    /// <summary>
    /// A held throne's award at a rate: defences times the base price, plus, after the first hour held, the hours held
    /// times the hourly award times the rate; rounded with halves to even. 0 outside the five thrones.
    /// </summary>
    public static int Award(in TKing king, int index, DateTime now, double rate)
    {
        if (index is < 0 or >= 5)
        {
            return 0;
        }
        var held = (now.ToUniversalTime() - Utc(king.BecomeTime)).TotalSeconds;
        var award = (double)king.WinCount * KingCost[index];
        if (held >= SecondsAnHour)
        {
            award += Math.Max(0d, Math.Round(held / SecondsAnHour * KingAward[index] * rate, MidpointRounding.ToEven));
        }
        return (int)Math.Min(int.MaxValue, Math.Round(award, MidpointRounding.ToEven));
    }

    /// <summary>What a won challenge pays: the base price of a vacant throne, else the award at the challenger's rate.</summary>
    public static int ChallengeAward(in TKing king, int index, DateTime now) =>
        IsVacant(king) ? (index is >= 0 and < 5 ? KingCost[index] : 0) : Award(king, index, now, ChallengeRate);

    /// <summary>The throne is being fought until its fight time.</summary>
    public static bool IsBusy(in TKing king, DateTime now) => Utc(king.FightTime) > now.ToUniversalTime();

    private static DateTime Utc(DateTime time) => time.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(time, DateTimeKind.Utc) : time.ToUniversalTime();
}
