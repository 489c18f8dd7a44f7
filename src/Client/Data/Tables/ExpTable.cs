using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The player levels by level.</summary>
public sealed class ExpTable : KeyedRowTable<TExpData>
{
    private static readonly WorldLocal<ExpTable> INSTANCE = new(() => new ExpTable());

    private ExpTable()
    {
    }

    public static ExpTable Ins => INSTANCE.Value;

    /// <summary>Rebuilds the table from "exp"; the first row of a level stays.</summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        foreach (var row in RowDecoding.Rows<TExpData>(jsonText))
        {
            if (!mRows.TryAdd(row.Lv, row))
            {
                Log.Error("GameData.DExpData is ContainsKey:" + row.Lv);
            }
        }
        Log.Message("[exp parsed finished.] ");
    }

    /// <summary>
    /// The deck capacity of a player level: the base plus the added cost of the row at the smaller of the level and
    /// the number of rows; the base alone when that row is missing.
    /// </summary>
    public int GetMaxCost(int lv)
    {
        var row = Math.Min(lv, Count);
        return GameConst.Max_CostSpace + (TryGet(row, out var exp) ? exp.AddCost : 0);
    }
}
