namespace Courtside.Engine.Animation;

/// <summary>
/// Code placed on a state or a sub-state machine of a controller. Each animator plays its own copy (a member-wise
/// copy of the authored one), so fields hold per-animator state. All calls come from the animator's update.
/// </summary>
public abstract class StateMachineBehaviour
{
    /// <summary>The state became the current or the next state.</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    /// <summary>Every update while the state plays, after its time advanced.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    /// <summary>The state stopped playing (the end of the cross-fade out of it, or a direct play of another).</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    /// <summary>On a sub-state machine: a state inside it started while none was playing.</summary>
    public virtual void OnStateMachineEnter(Animator animator, int stateMachinePathHash)
    {
    }

    /// <summary>On a sub-state machine: its last playing state stopped and the layer plays outside it.</summary>
    public virtual void OnStateMachineExit(Animator animator, int stateMachinePathHash)
    {
    }

    internal StateMachineBehaviour Copy() => (StateMachineBehaviour)MemberwiseClone();
}
