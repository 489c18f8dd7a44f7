using Courtside.Client.Data.Tables;

namespace Courtside.Client.Data;

/// <summary>A card's deck cost for the account: its row's cost with the account's suit parts and suit card.</summary>
public static class SkillDeckCost
{
    extension(TSkillData skill)
    {
        /// <summary>The deck cost at a level, with both account figures from <see cref="SkillCostSources"/>.</summary>
        public int Space(int lv) =>
            skill.DeckCost(lv, SkillCostSources.OwnedSuitParts(skill.Suititem), SkillCostSources.SuitCardCostEffect(skill.SuitCard));
    }
}
