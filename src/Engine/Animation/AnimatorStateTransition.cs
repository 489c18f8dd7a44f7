namespace Courtside.Engine.Animation;

/// <summary>
/// A way out of a state (or of a sub-state machine, or from any state): taken when every condition holds and, with an
/// exit time, when the state's normalised time passes it. The destination is a state, a sub-state machine (entered
/// through its entry) or the exit of the machine the source belongs to.
/// </summary>
public sealed class AnimatorStateTransition
{
    private readonly List<AnimatorCondition> conditions = new();

    internal AnimatorStateTransition(string destinationPath) => DestinationPath = destinationPath;

    /// <summary>The destination as written: a path from the layer's root ("Jump.Jump1"), or "Exit".</summary>
    public string DestinationPath { get; }

    public AnimatorState? DestinationState { get; internal set; }

    public AnimatorStateMachine? DestinationStateMachine { get; internal set; }

    public bool IsExit { get; internal set; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    internal List<AnimatorCondition> ConditionList => conditions;

    public bool HasExitTime { get; set; }

    /// <summary>Normalised time of the source state; below 1 it is tested on every loop of a looping state.</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>Cross-fade length in seconds; 0 switches at once.</summary>
    public float Duration { get; set; }

    /// <summary>Normalised time at which the destination starts.</summary>
    public float Offset { get; set; }

    /// <summary>For a transition from any state: may it restart the state it leads to while that state plays.</summary>
    public bool CanTransitionToSelf { get; set; }

    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }
}
