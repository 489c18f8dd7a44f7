using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The avatar suits by identifier, each with its part and bonus arrays filled.</summary>
public sealed class SuitItemTable : KeyedRowTable<TSuitItem>
{
    private static readonly WorldLocal<SuitItemTable> INSTANCE = new(() => new SuitItemTable());

    private SuitItemTable()
    {
    }

    public static SuitItemTable Ins => INSTANCE.Value;

    /// <summary>Rebuilds the table from "suititem"; the first row of an identifier stays.</summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        foreach (var row in RowDecoding.Rows<TSuitItem>(jsonText))
        {
            if (mRows.ContainsKey(row.ID))
            {
                Log.Error("GameData.SuitItem is ContainsKey:" + row.ID);
                continue;
            }
            var suit = row;
            suit.LengthCalCulate();
            mRows[suit.ID] = suit;
        }
        Log.Message("[SuitItem parsed finished.] ");
    }
}
