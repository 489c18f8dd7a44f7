using Courtside.Engine.Animation;

namespace Courtside.Client.Players;

/// <summary>Placed on the player's animator states: on entry it confirms the player state the animator state stands for.</summary>
public sealed class PlayerAnimatorState : StateMachineBehaviour
{
    public EAnimatorState State;
    public EPlayerState PlayerState;
    private IConfirmedState? p;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        p ??= animator.GetComponentInParent<IConfirmedState>();
        p?.SetCurrentState(PlayerState, State);
    }
}
