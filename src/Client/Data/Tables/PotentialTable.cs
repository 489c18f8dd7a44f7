using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The potential costs by body type.</summary>
public sealed class PotentialTable : KeyedRowTable<TPotentital>
{
    private static readonly WorldLocal<PotentialTable> INSTANCE = new(() => new PotentialTable());

    private PotentialTable()
    {
    }

    public static PotentialTable Ins => INSTANCE.Value;

    /// <summary>Rebuilds the table from "potential"; the first row of a body type stays.</summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        foreach (var row in RowDecoding.Rows<TPotentital>(jsonText))
        {
            if (!mRows.TryAdd(row.ID, row))
            {
                Log.Error(string.Format("Potential body type {0} repeats; the first row stays.", row.ID));
            }
        }
        Log.Message("[Potentital parsed finished.] ");
    }

    /// <summary>The cost of a potential index 0 to 5 for the body type; -1 without a row or for another index.</summary>
    public int GetRule(int bodyType, int index) => TryGet(bodyType, out var row) ? row.GetRule(index) : TPotentital.NoRule;
}
