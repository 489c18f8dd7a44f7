using Courtside.Client.Data.Account;
using Courtside.Client.Players;

namespace Courtside.Client.UI.Match.Skills;

/// <summary>What the heads-up display's skill buttons read of the controlled player's skills, every physics step.</summary>
public interface ISkillSlotSource
{
    /// <summary>The player's own active cards in slot order, so a spent use shows at once.</summary>
    IReadOnlyList<TSkill> ActiveSkills(PlayerBehaviour me);

    /// <summary>The skill logic would start the skill now (situation, targets, nothing else in use); anger and uses aside.</summary>
    bool CanUse(PlayerBehaviour me, TSkill skill);
}
