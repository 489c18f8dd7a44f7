using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The monthly login-reward rows by year and month.</summary>
public sealed class DailyTable
{
    private static readonly WorldLocal<DailyTable> INSTANCE = new(() => new DailyTable());

    private readonly Dictionary<int, Dictionary<int, TDailyData>> mDailyByDate = new();

    private DailyTable()
    {
    }

    public static DailyTable Ins => INSTANCE.Value;

    /// <summary>
    /// Rebuilds the table from "daily". A second row of a year and month stops the load with a failure, keeping the
    /// rows before it; a text that holds no array fails with the table empty.
    /// </summary>
    public void Load(string jsonText)
    {
        mDailyByDate.Clear();
        foreach (var row in TableLoading.DecodeRows<TDailyData>(jsonText, unquoteEmbedded: true))
        {
            if (!mDailyByDate.TryGetValue(row.Year, out var months))
            {
                months = new Dictionary<int, TDailyData>();
                mDailyByDate[row.Year] = months;
            }
            if (!months.TryAdd(row.Month, row))
            {
                throw new InvalidDataException(string.Format("Daily rewards of {0}-{1} repeat.", row.Year, row.Month));
            }
        }
        Log.Message("[daily parsed finished.] ");
    }

    public bool HasByDate(int year, int month) => GetByDate(year, month) is not null;

    public TDailyData? GetByDate(int year, int month) =>
        mDailyByDate.TryGetValue(year, out var months) ? months.GetValueOrDefault(month) : null;
}
