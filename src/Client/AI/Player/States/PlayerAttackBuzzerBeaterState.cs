using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>The clock is running out: shoot on every decision until the attack ends.</summary>
public sealed class PlayerAttackBuzzerBeaterState : AIState<EPlayerAttackState>
{
    private readonly PlayerBehaviour mPlayer;

    public PlayerAttackBuzzerBeaterState(PlayerBehaviour player) => mPlayer = player;

    public override EPlayerAttackState ID => EPlayerAttackState.BuzzerBeater;

    public override void UpdateAI()
    {
        if (mPlayer.AIing)
        {
            GameController.Get.DoShoot();
        }
    }
}
