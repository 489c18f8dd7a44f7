using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The player definitions by identifier.</summary>
public sealed class GreatPlayerTable : KeyedRowTable<TGreatPlayer>
{
    private static readonly WorldLocal<GreatPlayerTable> INSTANCE = new(() => new GreatPlayerTable());

    private GreatPlayerTable()
    {
    }

    public static GreatPlayerTable Ins => INSTANCE.Value;

    /// <summary>
    /// Rebuilds the table from "greatplayer": rows below identifier 1 and repeats are skipped quietly, and an empty
    /// text leaves the table empty; fails when the text does not decode.
    /// </summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        foreach (var row in RowDecoding.RowsOrNone<TGreatPlayer>(jsonText) ?? Array.Empty<TGreatPlayer>())
        {
            if (row.ID >= 1)
            {
                mRows.TryAdd(row.ID, row);
            }
        }
        Log.Message("[greatplayer parsed finished.] ");
    }
}
