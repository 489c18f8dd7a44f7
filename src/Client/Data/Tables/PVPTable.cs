using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The league levels by level, in file order.</summary>
public sealed class PVPTable : KeyedRowTable<TPVPData>
{
    private static readonly WorldLocal<PVPTable> INSTANCE = new(() => new PVPTable());

    private PVPTable()
    {
    }

    public static PVPTable Ins => INSTANCE.Value;

    /// <summary>Rebuilds the table from "pvp"; the first row of a level stays.</summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        foreach (var row in RowDecoding.Rows<TPVPData>(jsonText))
        {
            if (!mRows.TryAdd(row.Lv, row))
            {
                Log.Error(string.Format("League level {0} repeats; the first row stays.", row.Lv));
            }
        }
        Log.Message("[PVP parsed finished.] ");
    }
}
