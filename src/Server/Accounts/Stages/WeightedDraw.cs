namespace Courtside.Server.Accounts.Stages;

/// <summary>One candidate drawn at random, weighted by its rate (a missing or non-positive rate weighs 1).</summary>
public static class WeightedDraw
{
    /// <summary>The drawn candidate among those not excluded, or 0 when none is left.</summary>
    public static int Draw(IReadOnlyList<int> candidates, IReadOnlyList<int>? rates, IReadOnlyCollection<int> excluded, Func<int, int> dice)
    {
        var open = candidates.Select((id, i) => (Id: id, Weight: rates is not null && i < rates.Count && rates[i] > 0 ? rates[i] : 1))
            .Where(c => c.Id > 0 && !excluded.Contains(c.Id))
            .ToList();
        var total = open.Sum(c => (long)c.Weight);
        if (total == 0)
        {
            return 0;
        }
        long roll = dice((int)Math.Min(total, int.MaxValue));
        foreach (var (id, weight) in open)
        {
            if (roll < weight)
            {
                return id;
            }
            roll -= weight;
        }
        return open[^1].Id;
    }
}
