namespace Courtside.Server.Accounts.Stages;

/// <summary>One candidate drawn at random, weighted by its rate (a missing or non-positive rate weighs 1).</summary>
public static class WeightedDraw
{
    /// <summary>The drawn candidate among those not excluded, or 0 when none is left.</summary>
    public static int Draw(IReadOnlyList<int> candidates, IReadOnlyList<int>? rates, IReadOnlyCollection<int> excluded, Func<int, int> dice)
    {
        long total = 0;
        var last = 0;
        for (var i = 0; i < candidates.Count; i++)
        {
            if (IsOpen(candidates[i], excluded))
            {
                total += Weight(rates, i);
                last = candidates[i];
            }
        }
        if (total == 0)
        {
            return 0;
        }
        long roll = dice((int)Math.Min(total, int.MaxValue));
        for (var i = 0; i < candidates.Count; i++)
        {
            if (!IsOpen(candidates[i], excluded))
            {
                continue;
            }
            var weight = Weight(rates, i);
            if (roll < weight)
            {
                return candidates[i];
            }
            roll -= weight;
        }
        return last;
    }

    private static bool IsOpen(int id, IReadOnlyCollection<int> excluded) => id > 0 && (excluded.Count == 0 || !excluded.Contains(id));

    private static int Weight(IReadOnlyList<int>? rates, int i) => rates is not null && i < rates.Count && rates[i] > 0 ? rates[i] : 1;
}
