using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The active-skill priorities of the match AI by stage-win situation.</summary>
public sealed class AIFireActiveSkillTable
{
    private static readonly WorldLocal<AIFireActiveSkillTable> INSTANCE = new(() => new AIFireActiveSkillTable());

    private readonly Dictionary<string, AIFireActiveSkillData> mData = new();

    private AIFireActiveSkillTable()
    {
    }

    public static AIFireActiveSkillTable Ins => INSTANCE.Value;

    /// <summary>Rebuilds the table from "aifireactiveskill"; the first row of a situation stays; fails when the text holds no array.</summary>
    public void Load(string jsonText)
    {
        mData.Clear();
        foreach (var row in TableLoading.DecodeRows<AIFireActiveSkillData>(jsonText, unquoteEmbedded: false))
        {
            if (row is not null && !mData.TryAdd(row.StageWinSituation ?? string.Empty, row))
            {
                Log.Warning(string.Format("Situation {0} repeats; the first row stays.", row.StageWinSituation));
            }
        }
        Log.Message("[AIFireActiveSkill parsed finished.] ");
    }

    public AIFireActiveSkillData? GetByStageWinSituation(string situation) => mData.GetValueOrDefault(situation);
}
