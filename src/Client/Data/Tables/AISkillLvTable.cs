using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The AI skill levels by identifier.</summary>
public sealed class AISkillLvTable
{
    private static readonly WorldLocal<AISkillLvTable> INSTANCE = new(() => new AISkillLvTable());

    private readonly Dictionary<int, AISkillData> mRows = new();

    private AISkillLvTable()
    {
    }

    public static AISkillLvTable Ins => INSTANCE.Value;

    public int Count => mRows.Count;

    public bool Has(int id) => mRows.ContainsKey(id);

    public AISkillData? Get(int id) => mRows.GetValueOrDefault(id);

    /// <summary>
    /// Rebuilds the table from "aiskilllv"; fails on a repeated identifier (the rows before it stay), on an empty
    /// text and on a text that does not decode.
    /// </summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        var rows = JsonConvertWrapper.DeserializeObject<AISkillData[]>(jsonText)
            ?? throw new InvalidDataException("The data file holds no array.");
        foreach (var row in rows)
        {
            if (!mRows.TryAdd(row.ID, row))
            {
                throw new InvalidDataException($"AI skill level {row.ID} is repeated.");
            }
        }
        Log.Message("[AISkillLv parsed finished.]");
    }
}
