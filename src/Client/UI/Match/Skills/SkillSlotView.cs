using Courtside.Client.Data;
using Courtside.Client.Data.Account;

namespace Courtside.Client.UI.Match.Skills;

/// <summary>
/// One skill button as it is drawn: the card and its icon, the uses left, the anger cost, the cover over the share
/// of the cost the anger does not pay yet, and whether the anger pays it and the skill may fire.
/// </summary>
public readonly record struct SkillSlotView(int ID, string Icon, int UseCount, int Cost, float Cover, bool IsAngerFull, bool IsReady)
{
    /// <summary>The button of a card at an anger value; none for a card missing from the skill table.</summary>
    public static SkillSlotView? Of(TSkill skill, float anger, bool canUse)
    {
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return null;
        }
        var cost = row.MaxAnger(skill.Lv);
        var paid = cost <= 0 ? 1f : Math.Clamp(anger / cost, 0f, 1f);
        var full = cost <= anger;
        var hasUses = skill.UseCount >= 1;
        return new SkillSlotView(skill.ID, row.MiniPicture, skill.UseCount, cost, hasUses ? 1f - paid : 0f, full, full && hasUses && canUse);
    }
}
