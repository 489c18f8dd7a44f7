using System.Text;
using Courtside.Client.Foundation.Chanceloom;
using Courtside.Engine.Logging;

namespace Courtside.Client.Foundation.AI;

/// <summary>
/// Weighted choice among symbols with raw, non-negative weights of any scale. Every change renormalises the
/// weights into shares that sum to 1; the first draw after a change sorts the shares ascending and accumulates
/// them, and a uniform number picks the first entry whose cumulative share reaches it.
/// </summary>
public sealed class WeightedRandomizer<T>
{
    private const int PoolDefaultSize = 10;
    private const int PoolMaxSize = 2000;

    private readonly List<WeightedChance<T>> mWeights = new();
    private readonly List<WeightedChance<T>> mDrawOrder = new();
    private readonly Pool<WeightedChance<T>> mPool = new(() => new WeightedChance<T>(), c => c.Clear(), PoolDefaultSize, PoolMaxSize);
    private readonly StringBuilder mBuilder = new();
    private bool mAdjusted;

    /// <summary>The random source of the draws; the game's own unless set.</summary>
    public IRandomizationProvider? Provider { get; set; }

    public bool IsEmpty => mWeights.Count == 0;

    public void AddOrUpdate(T symbol, float weight)
    {
        if (weight < 0f)
        {
            Log.Warning(string.Format("weight must be >= 0. Symbol:{0}, Weight:{1}", symbol, weight));
            return;
        }
        if (weight == 0f)
        {
            return;
        }
        var held = Find(symbol);
        if (held is not null)
        {
            held.Value = weight;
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
            entry.Value = weight;
            mWeights.Add(entry);
            mDrawOrder.Add(entry);
        }
        Renormalise();
    }

    public void Remove(T symbol)
    {
        var held = Find(symbol);
        if (held is not null)
        {
            mWeights.Remove(held);
            mDrawOrder.Remove(held);
            mPool.Free(held);
        }
        Renormalise();
    }

    public void Clear()
    {
        foreach (var entry in mWeights)
        {
            mPool.Free(entry);
        }
        mWeights.Clear();
        mDrawOrder.Clear();
        mAdjusted = false;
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
        foreach (var entry in mDrawOrder)
        {
            if (entry.AdjustedWeight >= d)
            {
                return entry.Symbol;
            }
        }
        // A draw of exactly 1 can lie just above the last cumulative share when rounding left it under 1.
        Log.Warning("Item is null");
        return mDrawOrder[^1].Symbol;
    }

    public override string ToString()
    {
        if (mWeights.Count == 0)
        {
            return "Empty";
        }
        mBuilder.Clear();
        foreach (var entry in mWeights)
        {
            mBuilder.Append(entry).Append(", ");
        }
        return mBuilder.ToString();
    }

    private void Renormalise()
    {
        var total = 0f;
        foreach (var entry in mWeights)
        {
            total += entry.Value;
        }
        foreach (var entry in mWeights)
        {
            entry.Weight = entry.Value / total;
        }
        mAdjusted = false;
    }

    private void CalculateAdjustedWeights()
    {
        SortByWeight(mDrawOrder);
        var previous = 0f;
        foreach (var entry in mDrawOrder)
        {
            entry.AdjustedWeight = entry.Weight + previous;
            previous = entry.AdjustedWeight;
        }
        mAdjusted = true;
    }

    // A stable insertion sort in place: the AI redraws every tick and the lists are short, so nothing is allocated.
    // The draw order persists between recalculations, so entries of equal share keep the order they last had.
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
