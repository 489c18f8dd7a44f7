using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>The candidates of one stage-win situation: the player's active skills of the kinds that share the highest priority he can use.</summary>
public static class ActiveSkillHelper
{
    /// <summary>
    /// Fills the list with the player's first usable skill of every kind of the situation's row that shares the
    /// highest priority (at least the minimum) among the kinds he owns; empty when the row or such a kind is missing.
    /// </summary>
    public static void FindSkills(PlayerBehaviour player, string situation, int minimum, List<TSkill> skills)
    {
        skills.Clear();
        if (AIFireActiveSkillTable.Ins.GetByStageWinSituation(situation) is not { } row)
        {
            return;
        }
        var found = new TSkill();
        int? priority = null;
        foreach (var pair in row.SkillKinds)
        {
            if (pair.Priority >= minimum && player.Attribute.FindPlayerActiveSkill(pair.SkillKind, ref found))
            {
                priority = pair.Priority;
                break;
            }
        }
        if (priority is not { } top)
        {
            return;
        }
        foreach (var pair in row.GetBySkillKind(top) ?? [])
        {
            if (player.Attribute.FindPlayerActiveSkill(pair.SkillKind, ref found))
            {
                skills.Add(found);
            }
        }
    }

    /// <summary>Searches the situation only while its goal is still open (or it has no goal).</summary>
    public static void FindSkillsByCondition(PlayerBehaviour player, Func<bool>? reached, string situation, int minimum, List<TSkill> skills)
    {
        skills.Clear();
        if (reached is null || !reached())
        {
            FindSkills(player, situation, minimum, skills);
        }
    }
}
