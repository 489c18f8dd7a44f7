using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The analytics names of the screens by identifier.</summary>
public sealed class StatisticScreenTable
{
    private static readonly WorldLocal<StatisticScreenTable> INSTANCE = new(() => new StatisticScreenTable());

    private readonly Dictionary<int, TStatisticScreenData> mData = new();

    private StatisticScreenTable()
    {
    }

    public static StatisticScreenTable Ins => INSTANCE.Value;

    /// <summary>The table has been read from the data files (they come after the first screens of a start).</summary>
    public bool Loaded { get; private set; }

    /// <summary>Rebuilds the table from "statisticscreen"; the first row of an identifier stays; fails when the text holds no array.</summary>
    public void Load(string jsonText)
    {
        mData.Clear();
        foreach (var row in TableLoading.DecodeRows<TStatisticScreenData>(jsonText, unquoteEmbedded: true))
        {
            if (row is not null && !mData.TryAdd(row.ID, row))
            {
                Log.Warning(string.Format("Screen ID({0}) repeats; the first row stays.", row.ID));
            }
        }
        Loaded = true;
        Log.Message("[StatisticScreen parsed finished.] ");
    }

    public TStatisticScreenData? Get(int id) => mData.GetValueOrDefault(id);
}
