using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The diamond price ladders by kind of purchase.</summary>
public sealed class DiamondsTable
{
    private static readonly WorldLocal<DiamondsTable> INSTANCE = new(() => new DiamondsTable());

    private readonly Dictionary<TDiamondData.EKind, TDiamondData> mDiamonds = new();

    private DiamondsTable()
    {
    }

    public static DiamondsTable Ins => INSTANCE.Value;

    /// <summary>
    /// Rebuilds the table from "diamonds". A second row of a kind stops the load with a failure, keeping the rows
    /// before it; a text that holds no array fails with the table empty.
    /// </summary>
    public void Load(string jsonText)
    {
        mDiamonds.Clear();
        foreach (var row in TableLoading.DecodeRows<TDiamondData>(jsonText, unquoteEmbedded: true))
        {
            if (!mDiamonds.TryAdd(row.Kind, row))
            {
                throw new InvalidDataException(string.Format("Diamond prices of {0} repeat.", row.Kind));
            }
        }
        Log.Message("[diamonds parsed finished.] ");
    }

    public bool Has(TDiamondData.EKind kind) => mDiamonds.ContainsKey(kind);

    public TDiamondData? Get(TDiamondData.EKind kind) => mDiamonds.GetValueOrDefault(kind);
}
