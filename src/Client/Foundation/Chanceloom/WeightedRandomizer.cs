using Courtside.Engine.Logging;

namespace Courtside.Client.Foundation.Chanceloom;

/// <summary>
/// Draws one symbol from weights that sum to 1: the weights are sorted ascending and accumulated, and a uniform
/// number picks the first entry whose cumulative weight reaches it.
/// </summary>
public sealed class WeightedRandomizer<T>
{
    private const int PoolDefaultSize = 10;
    private const int PoolMaxSize = 2000;
    private const decimal LowestSum = 0.98m;
    private const decimal HighestSum = 1.02m;

    private readonly Pool<WeightedChance<T>> mPool = new(() => new WeightedChance<T>(), c => c.Clear(), PoolDefaultSize, PoolMaxSize);
    private readonly List<WeightedChance<T>> mWeights = new();
    private bool mAdjusted;

    public IRandomizationProvider? Provider { get; set; }

    public bool IsEmpty => mWeights.Count == 0;

    public void AddOrUpdateWeight(T symbol, float weight)
    {
        if (weight is < 0f or > 1f)
        {
            Log.Warning(string.Format("weighted must be [0, 1]. Symbol:{0}, Weight:{1}", symbol, weight));
            return;
        }
        if (weight == 0f)
        {
            return;
        }
        var held = Find(symbol);
        if (held is not null)
        {
            held.Weight = weight;
        }
        else
        {
            var entry = mPool.CreateOrGet();
            if (entry is null)
            {
                Log.Error(string.Format("Pool is full, ignore Symbol:{0}, Value:{1}", symbol, weight));
                return;
            }
            entry.Symbol = symbol;
            entry.Weight = weight;
            mWeights.Add(entry);
        }
        mAdjusted = false;
    }

    public void Remove(T value)
    {
        var held = Find(value);
        if (held is null)
        {
            return;
        }
        mPool.Free(held);
        mWeights.Remove(held);
        mAdjusted = false;
    }

    public void Clear()
    {
        foreach (var entry in mWeights)
        {
            mPool.Free(entry);
        }
        mWeights.Clear();
        mAdjusted = false;
    }

    public void CalculateAdjustedWeights()
    {
        SortByWeight(mWeights);
        var sum = 0m;
        var previous = 0f;
        foreach (var entry in mWeights)
        {
            sum += (decimal)entry.Weight;
            entry.AdjustedWeight = entry.Weight + previous;
            previous = entry.AdjustedWeight;
        }
        if (sum <= LowestSum || sum >= HighestSum)
        {
            Log.Warning(string.Format("The weights of all items don't equal 1.0, weightSum:{0}", sum));
        }
        mAdjusted = true;
    }

    // A stable insertion sort in place: the AI redraws every tick and the lists are short, so nothing is allocated.
    // Entries of equal weight keep the order they were added in, and the cumulative weights come out ascending.
    private static void SortByWeight(List<WeightedChance<T>> weights)
    {
        for (var i = 1; i < weights.Count; i++)
        {
            var entry = weights[i];
            var j = i - 1;
            while (j >= 0 && weights[j].Weight > entry.Weight)
            {
                weights[j + 1] = weights[j];
                j--;
            }
            weights[j + 1] = entry;
        }
    }

    /// <summary>One draw; the picker must hold a symbol (callers test <see cref="IsEmpty"/>).</summary>
    public T GetNext()
    {
        Provider ??= new EngineRandomizationProvider();
        if (!mAdjusted)
        {
            CalculateAdjustedWeights();
        }
        var d = Provider.NextRandomValue();
        foreach (var entry in mWeights)
        {
            if (entry.AdjustedWeight >= d)
            {
                return entry.Symbol;
            }
        }
        Log.Warning("Item is null");
        return mWeights[^1].Symbol;
    }

    private WeightedChance<T>? Find(T symbol)
    {
        var comparer = EqualityComparer<T>.Default;
        foreach (var entry in mWeights)
        {
            if (comparer.Equals(entry.Symbol, symbol))
            {
                return entry;
            }
        }
        return null;
    }
}
