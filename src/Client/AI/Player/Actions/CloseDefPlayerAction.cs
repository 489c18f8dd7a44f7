/*
 * Do looks at the mark's elbow, its ball and its distance to the basket it attacks, and the first
 * case that fits decides. Two cases go through StandAt to a fixed floor spot, one follows the
 * mark's transform, and the last hands over to another AI state. The outcome is a move order on
 * the player, built in one reused field.
 */
using System.Numerics;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// Stay with the mark: behind an elbowing mark, a metre in front of it on its way to the basket, on its heels
/// near the basket, or home when it wanders far from the basket.
/// </summary>
public sealed class CloseDefPlayerAction : PlayerAIAction
{
    public const string InFrontName = "CloseDefPlayerAction-InFront";
    public const string PaintName = "CloseDefPlayerAction-Paint";

    private TMoveData mMoveData;

    public CloseDefPlayerAction(PlayerAI playerAI, PlayerBehaviour player)
        : base(playerAI, player)
    {
    }

    public override float Probability => PlayerAIConst.CloseDefWeight;

    /// <summary>
    /// While the player cannot move, ActionRandomizer keeps this action and draws no other.
    /// </summary>
    public override bool IsDone => Player!.CanMove;

    public override bool IsValid() => Player!.CanMove;

    public override void Do()
    {
        var player = Player!;
        if (player.DefPlayer is not { } mark)
        {
            return;
        }
        var basket = AICourt.ShootPoint(mark.Team);
        // Points from the mark to the basket, so a positive multiple of it lies on the side the
        // mark has to cross.
        var toBasket = new Vector3(basket.X, 0f, basket.Z) - mark.Transform.Position;
        var m = toBasket.Length();
        var markHasBall = mark.IsBallOwner;
        var highlighted = AICourt.IsBallHighlighted;
        // The speed boost does not end the choice: unless the mark is elbowing, this same case
        // also enters the in-front branch below.
        if (markHasBall && !mark.InFrontCourt && highlighted)
        {
            player.PlayerSkillController.AddSkillAttribute(PlayerAIConst.CloseDefSpeedSkillID, PlayerAIConst.CloseDefSpeedKind,
                PlayerAIConst.CloseDefSpeedAttrKind, PlayerAIConst.CloseDefSpeedValue, PlayerAIConst.CloseDefSpeedLifetime);
        }
        if (mark.IsElbow)
        {
            var facing = Vector3.Transform(Vector3.UnitZ, mark.Transform.Rotation);
            StandAt(mark, -facing, player.Attr.StealDistance - PlayerAIConst.BehindElbowShorten);
        }
        else if ((markHasBall && (mark.InFrontCourt || highlighted))
            || (m >= PlayerAIConst.NearBasketDis && m <= PlayerAIConst.CloseRangeDis))
        {
            // A mark exactly on the basket point gives m = 0; the zero vector avoids a division
            // that would make the target NaN.
            StandAt(mark, m > 0f ? toBasket / m : Vector3.Zero, PlayerAIConst.PlayerCloseDis);
        }
        else if (m < PlayerAIConst.NearBasketDis)
        {
            player.ResetMove(true);
            mMoveData.Clear();
            mMoveData.FollowTarget = mark.Transform;
            mMoveData.TacticalName = PaintName;
            player.TargetPos = mMoveData;
        }
        else
        {
            // Reached only beyond CloseRangeDis, by a mark without the ball or one holding it
            // unlit outside the front court.
            PlayerAI!.ChangeState(EPlayerAIState.ReturnToHome, EPlayerAIState.Defense);
        }
    }

    private void StandAt(PlayerBehaviour mark, Vector3 direction, float distance)
    {
        var player = Player!;
        player.ResetMove(true);
        // The field outlives the call, so it is cleared before a floor target replaces a followed
        // transform.
        mMoveData.Clear();
        var spot = mark.Transform.Position + (direction * distance);
        mMoveData.SetTarget(spot.X, spot.Z);
        mMoveData.TacticalName = InFrontName;
        player.TargetPos = mMoveData;
    }
}
