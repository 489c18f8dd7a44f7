using System.Text;
using Courtside.Engine.Logging;

namespace Courtside.Client.Foundation.AI;

/// <summary>
/// Weighted choice among symbols with raw, non-negative weights of any scale: the weights are normalised into the
/// inner picker, which draws each symbol with the probability of its share.
/// </summary>
public sealed class WeightedRandomizer<T>
{
    private const int PoolDefaultSize = 10;
    private const int PoolMaxSize = 2000;

    private readonly Chanceloom.WeightedRandomizer<T> mRandomizer = new();
    private readonly List<WeightedChance<T>> mWeights = new();
    private readonly Pool<WeightedChance<T>> mPool = new(() => new WeightedChance<T>(), c => c.Clear(), PoolDefaultSize, PoolMaxSize);
    private readonly StringBuilder mBuilder = new();

    /// <summary>The random source of the draws; the game's own unless set.</summary>
    public Chanceloom.IRandomizationProvider? Provider
    {
        get => mRandomizer.Provider;
        set => mRandomizer.Provider = value;
    }

    public bool IsEmpty => mRandomizer.IsEmpty;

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
        }
        Renormalise();
    }

    public void Remove(T symbol)
    {
        var held = Find(symbol);
        if (held is not null)
        {
            mWeights.Remove(held);
            mPool.Free(held);
        }
        mRandomizer.Remove(symbol);
        Renormalise();
    }

    public void Clear()
    {
        foreach (var entry in mWeights)
        {
            mPool.Free(entry);
        }
        mWeights.Clear();
        mRandomizer.Clear();
    }

    public T GetNext() => mRandomizer.GetNext();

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
            mRandomizer.AddOrUpdateWeight(entry.Symbol, entry.Value / total);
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
