using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The suit cards by identifier.</summary>
public sealed class SuitCardTable : KeyedRowTable<TSuitCard>
{
    private static readonly WorldLocal<SuitCardTable> INSTANCE = new(() => new SuitCardTable());

    private SuitCardTable()
    {
    }

    public static SuitCardTable Ins => INSTANCE.Value;

    /// <summary>Rebuilds the table from "suitcard"; the first row of an identifier stays.</summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        foreach (var row in RowDecoding.Rows<TSuitCard>(jsonText))
        {
            if (!mRows.TryAdd(row.ID, row))
            {
                Log.Error("GameData.DSuitCard is ContainsKey:" + row.ID);
            }
        }
        Log.Message("[SuitCard parsed finished.] ");
    }
}
