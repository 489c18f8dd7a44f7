using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The missions: every row in file order, and the valid rows by identifier.</summary>
public sealed class MissionTable : KeyedRowTable<TMission>
{
    private static readonly WorldLocal<MissionTable> INSTANCE = new(() => new MissionTable());

    private MissionTable()
    {
    }

    public static MissionTable Ins => INSTANCE.Value;

    /// <summary>Every row in file order; none before the first load.</summary>
    public TMission[]? MissionData { get; private set; }

    /// <summary>
    /// Rebuilds the table from "mission": every row is kept in the array; the first valid row of an identifier is
    /// the one looked up, and an invalid row is left out with an error line.
    /// </summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        var rows = RowDecoding.Rows<TMission>(jsonText);
        MissionData = rows;
        foreach (var row in rows)
        {
            if (mRows.ContainsKey(row.ID))
            {
                continue;
            }
            if (row.IsValid)
            {
                mRows[row.ID] = row;
            }
            else
            {
                Log.Error("Mission value length not the same " + row.ID);
            }
        }
        Log.Message("[Mission parsed finished.]");
    }
}
