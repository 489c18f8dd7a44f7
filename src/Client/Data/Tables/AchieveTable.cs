using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The achievement definitions by identifier.</summary>
public sealed class AchieveTable : KeyedRowTable<TAchieve>
{
    private static readonly WorldLocal<AchieveTable> INSTANCE = new(() => new AchieveTable());

    private AchieveTable()
    {
    }

    public static AchieveTable Ins => INSTANCE.Value;

    /// <summary>Rebuilds the table from "achieve"; the first row of an identifier stays, repeats are skipped quietly.</summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        foreach (var row in RowDecoding.Rows<TAchieve>(jsonText))
        {
            mRows.TryAdd(row.ID, row);
        }
        Log.Message("[ParseAchieve parsed finished.] ");
    }
}
