using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Accounts.Stages;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Lottery;

/// <summary>
/// What a box gives: its previewed cards and items and every item row whose sources name the lottery, each drawn
/// with a weight by its quality (common items often, top cards seldom). Ten draws always hold a rare card (a card of
/// quality 4 or more), as the boxes promise: when none came, the last draw is a rare card of the pool.
/// </summary>
public static class LotteryPool
{
    /// <summary>The item-source code of the lottery.</summary>
    public const int LotterySource = 1;

    public const int RareQuality = 4;

    /// <summary>The draws after which a rare card is sure.</summary>
    public const int RareDraws = 10;

    /// <summary>Weights of qualities 1 to 5; lower qualities weigh as 1, higher as 5.</summary>
    private static readonly int[] QualityWeights = [40, 30, 20, 8, 2];

    /// <summary>The box's items, each once: previews first, then the lottery's rows in table order.</summary>
    public static IReadOnlyList<TItemData> Of(TPickCost box, GameTables tables)
    {
        var previews = (box.ShowCard ?? []).Concat(box.ShowItem ?? []).Select(tables.Item).OfType<TItemData>();
        var sourced = tables.Items().Where(item => item.UISource is { } sources && sources.Contains(LotterySource));
        return previews.Concat(sourced).DistinctBy(item => item.ID).ToList();
    }

    public static int Weight(TItemData item) => QualityWeights[Math.Clamp(item.Quality, 1, QualityWeights.Length) - 1];

    public static bool IsRareCard(TItemData item) => item.Kind == ItemKinds.SkillCard && item.Quality >= RareQuality;

    /// <summary>The drawn item identifiers in drawing order.</summary>
    public static int[] Draw(IReadOnlyList<TItemData> pool, int draws, Func<int, int> dice)
    {
        var drawn = Enumerable.Range(0, draws).Select(_ => DrawOne(pool, dice)).ToArray();
        var rare = pool.Where(IsRareCard).ToList();
        if (draws >= RareDraws && rare.Count > 0 && !drawn.Any(id => rare.Any(r => r.ID == id)))
        {
            drawn[^1] = DrawOne(rare, dice);
        }
        return drawn;
    }

    private static int DrawOne(IReadOnlyList<TItemData> rows, Func<int, int> dice) =>
        WeightedDraw.Draw(rows.Select(r => r.ID).ToList(), rows.Select(Weight).ToList(), [], dice);
}
