using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The analytics figures of the events by identifier.</summary>
public sealed class StatisticEventTable
{
    private static readonly WorldLocal<StatisticEventTable> INSTANCE = new(() => new StatisticEventTable());

    private readonly Dictionary<int, TStatisticEventData> mData = new();

    private StatisticEventTable()
    {
    }

    public static StatisticEventTable Ins => INSTANCE.Value;

    /// <summary>The table has been read from the data files (they come after the first screens of a start).</summary>
    public bool Loaded { get; private set; }

    /// <summary>Rebuilds the table from "statisticevent"; the first row of an identifier stays; fails when the text holds no array.</summary>
    public void Load(string jsonText)
    {
        mData.Clear();
        foreach (var row in TableLoading.DecodeRows<TStatisticEventData>(jsonText, unquoteEmbedded: true))
        {
            if (row is not null && !mData.TryAdd(row.ID, row))
            {
                Log.Error(string.Format("ID({0}) already exist.", row.ID));
            }
        }
        Loaded = true;
        Log.Message("[StatisticEvent parsed finished.] ");
    }

    public TStatisticEventData? Get(int id) => mData.GetValueOrDefault(id);
}
