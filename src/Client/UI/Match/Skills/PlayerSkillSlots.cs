using Courtside.Client.Data.Account;
using Courtside.Client.Players;

namespace Courtside.Client.UI.Match.Skills;

/// <summary>
/// The skill buttons' source from what the player component knows: his equipped active cards, and a skill usable
/// while he is free to act in play (may move or holds the ball, no skill of his in use, no close-up running) and his
/// skill controller finds the moment right for it.
/// </summary>
public sealed class PlayerSkillSlots : ISkillSlotSource
{
    public IReadOnlyList<TSkill> ActiveSkills(PlayerBehaviour me) => me.Attribute.ActiveSkills ?? (IReadOnlyList<TSkill>)Array.Empty<TSkill>();

    public bool CanUse(PlayerBehaviour me, TSkill skill) =>
        PlayerSituation.IsGameAttack(me.situation)
        && (me.CanMove || me.CurrentState == EPlayerState.HoldBall)
        && !me.PlayerSkillController.IsActiveUse
        && !me.GamePlayers.Exists(p => p.isSkillShow)
        && me.PlayerSkillController.CanDoSkill(skill);
}
