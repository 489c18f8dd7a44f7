using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The skill-card definitions by identifier.</summary>
public sealed class SkillTable : KeyedRowTable<TSkillData>
{
    private static readonly WorldLocal<SkillTable> INSTANCE = new(() => new SkillTable());

    private SkillTable()
    {
    }

    public static SkillTable Ins => INSTANCE.Value;

    /// <summary>Rebuilds the table from "skill"; the first row of an identifier stays.</summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        foreach (var row in RowDecoding.Rows<TSkillData>(jsonText))
        {
            if (!mRows.TryAdd(row.ID, row))
            {
                Log.Error("GameData.DSkillData is ContainsKey:" + row.ID);
            }
        }
        Log.Message("[skill parsed finished.] ");
    }
}
