using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The mercenary groups in file order and by identifier.</summary>
public sealed class PlayerGroupTable : KeyedRowTable<TPlayerGroup>
{
    private static readonly WorldLocal<PlayerGroupTable> INSTANCE = new(() => new PlayerGroupTable());

    private PlayerGroupTable()
    {
    }

    public static PlayerGroupTable Ins => INSTANCE.Value;

    /// <summary>Every row in file order; none before the first load.</summary>
    public TPlayerGroup[]? PlayerGroups { get; private set; }

    /// <summary>
    /// Rebuilds the table from "playergroup"; the array keeps every row, the first row of an identifier is the one
    /// looked up. A text that does not decode leaves the earlier rows.
    /// </summary>
    public void Load(string jsonText)
    {
        var rows = RowDecoding.Rows<TPlayerGroup>(jsonText);
        PlayerGroups = rows;
        mRows.Clear();
        foreach (var row in rows)
        {
            mRows.TryAdd(row.ID, row);
        }
        Log.Message("[PlayerGroup parsed finished.] ");
    }
}
