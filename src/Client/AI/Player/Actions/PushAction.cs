/*
 * IsValid finds the target and remembers where it stands, and Do aims the push skill there, so Do
 * relies on an IsValid call just before it. ActionRandomizer keeps that order within one decision.
 */
using Courtside.Client.Match;
using System.Numerics;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>A push at the nearest opponent when it stands idle within 3 m.</summary>
public sealed class PushAction : PlayerAIAction
{
    private Vector3 mNearPlayerPos;

    public PushAction(PlayerAI playerAI, PlayerBehaviour player)
        : base(playerAI, player)
    {
    }

    public override float Probability => Player!.Attr.PushingRate * PlayerAIConst.PushWeightShare;

    public override bool IsDone => true;

    public override bool IsValid()
    {
        if (PlayerAI!.FindNearestOpponentPlayer() is not { Player: { } near } nearest)
        {
            return false;
        }
        // Stored before the other tests, so it is refreshed even when the push turns out not to be
        // valid.
        mNearPlayerPos = nearest.Transform.Position;
        return CanUseAny(Player!, ShotStates.Push)
            && AICourt.FloorDistance(Player!.Transform.Position, mNearPlayerPos) <= PlayerAIConst.PushDistance
            && Player.PushCD.IsTimeUp
            && near.CheckAnimatorSate(EPlayerState.Idle);
    }

    public override void Do()
    {
        if (Player!.PlayerSkillController.DoPassiveSkill(ESkillSituation.Push0, mNearPlayerPos))
        {
            // The cooldown restarts only when the skill really started; a refused push can be
            // tried again at the next decision.
            Player.PushCD.StartAgain();
        }
    }
}
