using Courtside.Client.Foundation;

namespace Courtside.Client.Data.Tables;

/// <summary>
/// Where a card's deck cost reads the account: the count of owned parts of an avatar suit and the cost effect of
/// a suit card. The account record installs both; until then they answer 0.
/// </summary>
public static class SkillCostSources
{
    private static readonly WorldLocal<Sources> Current = new(() => new Sources());

    /// <summary>Owned parts of the avatar suit with this identifier; 0 when the suit is unknown.</summary>
    public static Func<int, int> OwnedSuitPartsSource
    {
        get => Current.Value.OwnedSuitParts;
        set => Current.Value.OwnedSuitParts = value;
    }

    /// <summary>The deck-cost change of the suit card with this identifier; 0 while the feature is locked.</summary>
    public static Func<int, int> SuitCardCostEffectSource
    {
        get => Current.Value.SuitCardCostEffect;
        set => Current.Value.SuitCardCostEffect = value;
    }

    public static int OwnedSuitParts(int suitItemID) => suitItemID == 0 ? 0 : Current.Value.OwnedSuitParts(suitItemID);

    public static int SuitCardCostEffect(int suitCardID) => suitCardID == 0 ? 0 : Current.Value.SuitCardCostEffect(suitCardID);

    private sealed class Sources
    {
        public Func<int, int> OwnedSuitParts = _ => 0;
        public Func<int, int> SuitCardCostEffect = _ => 0;
    }
}
