using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>A steal at the ball holder within 3 m, once the steal cool-down has run out.</summary>
public sealed class StealAction : PlayerAIAction
{
    public StealAction(PlayerAI playerAI, PlayerBehaviour player)
        : base(playerAI, player)
    {
    }

    public override float Probability => Player!.Attr.StealRate;

    public override bool IsDone => true;

    public override bool IsValid() =>
        GameController.Get.BallOwner is { } owner
        && Player!.StealCD.IsTimeUp
        && Player.CanUseState(EPlayerState.Steal0)
        && AICourt.FloorDistance(owner.Transform.Position, Player.Transform.Position) <= PlayerAIConst.StealDistance;

    /// <summary>
    /// The steal reaches along the floor towards the holder; a holder on the stealer's very spot gives no
    /// direction, so nothing is asked.
    /// </summary>
    public override void Do()
    {
        if (GameController.Get.BallOwner is not { } owner)
        {
            return;
        }
        var target = owner.Transform.Position;
        if (MathUtils.Convert2D(target - Player!.Transform.Position) == Vector2.Zero)
        {
            return;
        }
        if (Player.PlayerSkillController.DoPassiveSkill(ESkillSituation.Steal0, target))
        {
            Player.StealCD.StartAgain();
        }
    }
}
