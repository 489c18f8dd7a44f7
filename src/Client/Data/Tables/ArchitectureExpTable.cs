using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The club building levels by level, and the highest level each building can be upgraded to.</summary>
public sealed class ArchitectureExpTable : KeyedRowTable<TArchitectureExp>
{
    private static readonly WorldLocal<ArchitectureExpTable> INSTANCE = new(() => new ArchitectureExpTable());

    private ArchitectureExpTable()
    {
    }

    public static ArchitectureExpTable Ins => INSTANCE.Value;

    /// <summary>
    /// Per club building (0 Basket to 8 Mail), the level of the last row whose upgrade time for it is above 0; slots
    /// keep their value across loads when no row sets them.
    /// </summary>
    public int[] DBuildHightestLvs { get; } = new int[TArchitectureExp.BuildingCount];

    /// <summary>Rebuilds the table from "architectureexp"; the first row of a level stays, repeats are skipped quietly.</summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        foreach (var row in RowDecoding.Rows<TArchitectureExp>(jsonText))
        {
            if (mRows.TryAdd(row.LV, row))
            {
                setBuildHighLv(row);
            }
        }
        Log.Message("[ArchitectureExp parsed finished.] ");
    }

    private void setBuildHighLv(TArchitectureExp row)
    {
        for (var building = 0; building < TArchitectureExp.BuildingCount; building++)
        {
            if (row.GetBuilding(building).Time > 0)
            {
                DBuildHightestLvs[building] = row.LV;
            }
        }
    }
}
