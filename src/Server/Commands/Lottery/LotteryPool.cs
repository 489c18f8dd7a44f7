using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Accounts.Stages;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Lottery;

/// <summary>
/// What a box gives: its previewed cards and items and every item row whose sources name the lottery, each drawn
/// with a weight by its quality (common items often, top cards seldom). Ten draws always hold a rare card (a card of
/// quality 4 or more), as the boxes promise: when none came, the last draw is a rare card of the pool.
/// </summary>
/// <remarks>
/// A box's pool is made once for each reading of the item and box tables (a changed file is read again, and then its
/// pools are made again), not at every draw: it walks the whole item table.
/// </remarks>
public sealed class LotteryPool
{
    /// <summary>The item-source code of the lottery.</summary>
    public const int LotterySource = 1;

    public const int RareQuality = 4;

    /// <summary>The draws after which a rare card is sure.</summary>
    public const int RareDraws = 10;

    /// <summary>Weights of qualities 1 to 5; lower qualities weigh as 1, higher as 5.</summary>
    private static readonly int[] QualityWeights = [40, 30, 20, 8, 2];

    private static Made? made;

    private readonly int[] ids;
    private readonly int[] weights;
    private readonly int[] rareIds;
    private readonly int[] rareWeights;

    private LotteryPool(IReadOnlyList<TItemData> items)
    {
        ids = [.. items.Select(item => item.ID)];
        weights = [.. items.Select(Weight)];
        var rare = items.Where(IsRareCard).ToList();
        rareIds = [.. rare.Select(item => item.ID)];
        rareWeights = [.. rare.Select(Weight)];
    }

    /// <summary>How many items the box gives.</summary>
    public int Count => ids.Length;

    /// <summary>The pool of the box at <paramref name="index"/> of <paramref name="boxes"/> (the tables' box rows as read now).</summary>
    public static LotteryPool Of(IReadOnlyList<TPickCost> boxes, int index, GameTables tables)
    {
        var items = tables.Items();
        var current = Volatile.Read(ref made);
        if (current is null || !ReferenceEquals(current.Items, items) || !ReferenceEquals(current.Boxes, boxes))
        {
            current = new Made(items, boxes, new LotteryPool?[boxes.Count]);
            Volatile.Write(ref made, current);
        }
        return current.Pools[index] ??= new LotteryPool(Items(boxes[index], items, tables));
    }

    /// <summary>The box's items, each once: previews first, then the lottery's rows in table order.</summary>
    private static List<TItemData> Items(TPickCost box, IReadOnlyList<TItemData> items, GameTables tables)
    {
        var previews = (box.ShowCard ?? []).Concat(box.ShowItem ?? []).Select(tables.Item).OfType<TItemData>();
        var sourced = items.Where(item => item.UISource is { } sources && sources.Contains(LotterySource));
        return previews.Concat(sourced).DistinctBy(item => item.ID).ToList();
    }

    public static int Weight(TItemData item) => QualityWeights[Math.Clamp(item.Quality, 1, QualityWeights.Length) - 1];

    public static bool IsRareCard(TItemData item) => item.Kind == ItemKinds.SkillCard && item.Quality >= RareQuality;

    /// <summary>The drawn item identifiers in drawing order.</summary>
    public int[] Draw(int draws, Func<int, int> dice)
    {
        var drawn = new int[draws];
        for (var i = 0; i < draws; i++)
        {
            drawn[i] = WeightedDraw.Draw(ids, weights, [], dice);
        }
        if (draws >= RareDraws && rareIds.Length > 0 && !drawn.Any(id => rareIds.Contains(id)))
        {
            drawn[^1] = WeightedDraw.Draw(rareIds, rareWeights, [], dice);
        }
        return drawn;
    }

    /// <summary>The pools made from one reading of the item and box tables, one for each box, made when first drawn from.</summary>
    private sealed record Made(IReadOnlyList<TItemData> Items, IReadOnlyList<TPickCost> Boxes, LotteryPool?[] Pools);
}
