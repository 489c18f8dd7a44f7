/*
 * Entry fills the side's list, sets roles and returns any saved AI time before the base resets
 * moves and draws a tactic from it. UpdateAI stays empty here, so the tactic kind holds until the
 * next entry.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI.Situations;

/// <summary>The other side attacks, always with the normal tactic kind.</summary>
public sealed class NPCAttackState : AttackerState
{
    public NPCAttackState(AIController controller)
        : base(controller)
    {
    }

    public override EGameSituation ID => EGameSituation.NPCAttack;

    protected override ETeamKind AttackSide => ETeamKind.Npc;

    public override void Enter(object? extraInfo)
    {
        FillPlayers();
        Tactical = ETacticalAuto.AttackNormal;
        MatchCamera.Follow(ECameraSituation.Npc, false);
        StartManualWindow();
        setPlayerStates();
        if (Controller.AIRemainTime > 0f && GameController.Get.Joysticker is { } joysticker)
        {
            joysticker.SetAITime(Controller.AIRemainTime);
            // Idle is forced even if the joystick player holds the ball, whereas GamerAttackState
            // spares a holder.
            joysticker.AniState(EPlayerState.Idle, true);
            Controller.AIRemainTime = 0f;
        }
        base.Enter(extraInfo);
    }
}
