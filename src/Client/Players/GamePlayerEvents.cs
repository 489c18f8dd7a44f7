/*
 * Turns the animator's exit from a family into calls on the AnimatorController found on the
 * animator's object or above it; State decides which events are raised.
 */
using Courtside.Engine.Animation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Players;

/// <summary>Placed on each family's sub-state machine: leaving it raises the family's end events.</summary>
public sealed class GamePlayerEvents : StateMachineBehaviour
{
    public const string AllAnimationEnd = "AllAnimationEnd";

    public EAnimatorState State;

    public override void OnStateMachineExit(Animator animator, int stateMachinePathHash)
    {
        var control = animator.GetComponentInParent<AnimatorController>();
        if (control is null)
        {
            Log.Error($"OnStateMachineExit, State:{State}, can't found AnimatorController.");
            return;
        }
        // The general event goes first, so its handling is done before the family's own event
        // arrives.
        control.AnimatorEndEvent(State, AllAnimationEnd);
        if (FamilyEndEvents.For(State) is { } own)
        {
            control.AnimatorEndEvent(State, own);
        }
        // Leaving Buff also sends a blank skill event, after both end events.
        if (State == EAnimatorState.Buff)
        {
            control.SkillEvent(new AnimationEvent());
        }
    }
}
