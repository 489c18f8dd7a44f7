using Courtside.Client.Match;
using System.Numerics;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>An elbow at a defender close in front; a started elbow lights the ball for the player's punish time.</summary>
public sealed class ElbowAction : PlayerAIAction
{
    public ElbowAction(PlayerAI playerAI, PlayerBehaviour player)
        : base(playerAI, player)
    {
    }

    public override float Probability => Player!.Attr.ElbowingRate;

    public override bool IsDone => true;

    public override bool IsValid() =>
        PlayerAI!.HasDefPlayer(PlayerAIConst.ElbowDefenderDistance, PlayerAIConst.ElbowDefenderAngle)
        && CanUseAny(Player!, ShotStates.Elbow) && Player!.ElbowCD.IsTimeUp;

    public override void Do()
    {
        if (Player!.PlayerSkillController.DoPassiveSkill(ESkillSituation.Elbow0, Vector3.Zero))
        {
            Player.ElbowCD.StartAgain();
            AICourt.ShowBallHighlight(Player.Attr.PunishTime);
        }
    }
}
