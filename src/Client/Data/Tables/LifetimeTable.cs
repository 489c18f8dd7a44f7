using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The lifetime login milestones by login count, and as a list sorted by login count.</summary>
public sealed class LifetimeTable
{
    private static readonly WorldLocal<LifetimeTable> INSTANCE = new(() => new LifetimeTable());

    private readonly Dictionary<int, TLifetimeData> mLifetimeByLoginNum = new();
    private readonly List<TLifetimeData> mLifetimes = new();

    private LifetimeTable()
    {
    }

    public static LifetimeTable Ins => INSTANCE.Value;

    /// <summary>
    /// Rebuilds the table from "lifetime" and sorts the list by login count. A second row of a login count stops the
    /// load with a failure, keeping the rows before it unsorted; a text that holds no array fails with the table empty.
    /// </summary>
    public void Load(string jsonText)
    {
        mLifetimeByLoginNum.Clear();
        mLifetimes.Clear();
        foreach (var row in TableLoading.DecodeRows<TLifetimeData>(jsonText, unquoteEmbedded: true))
        {
            if (!mLifetimeByLoginNum.TryAdd(row.LoginNum, row))
            {
                throw new InvalidDataException(string.Format("Lifetime milestone {0} repeats.", row.LoginNum));
            }
            mLifetimes.Add(row);
        }
        mLifetimes.Sort((a, b) => a.LoginNum.CompareTo(b.LoginNum));
        Log.Message("[lifetime parsed finished.] ");
    }

    public bool Has(int loginNum) => mLifetimeByLoginNum.ContainsKey(loginNum);

    public TLifetimeData? Get(int loginNum) => mLifetimeByLoginNum.GetValueOrDefault(loginNum);

    /// <summary>
    /// The position whose band holds the login count: from its milestone up to, not including, the next one (the
    /// last band ends below int.MaxValue); -1 when no band does.
    /// </summary>
    public int FindIndex(int loginNum)
    {
        for (var i = 0; i < mLifetimes.Count; i++)
        {
            var upper = i + 1 < mLifetimes.Count ? mLifetimes[i + 1].LoginNum : int.MaxValue;
            if (mLifetimes[i].LoginNum <= loginNum && loginNum < upper)
            {
                return i;
            }
        }
        return -1;
    }

    public bool HasByIndex(int index) => index >= 0 && index < mLifetimes.Count;

    public TLifetimeData? GetByIndex(int index) => HasByIndex(index) ? mLifetimes[index] : null;
}
