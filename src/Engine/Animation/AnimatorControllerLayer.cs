namespace Courtside.Engine.Animation;

/// <summary>A layer of a controller: a root state machine, the transitions from any state, and a weight over the layers below.</summary>
public sealed class AnimatorControllerLayer
{
    private readonly List<AnimatorStateTransition> anyStateTransitions = new();

    internal AnimatorControllerLayer(string name, AnimatorController controller, int index)
    {
        Name = name;
        Index = index;
        StateMachine = new AnimatorStateMachine(name, controller, null);
    }

    public string Name { get; }

    public int Index { get; }

    public AnimatorStateMachine StateMachine { get; }

    /// <summary>Tried before the current state's own transitions, from whatever state plays.</summary>
    public IReadOnlyList<AnimatorStateTransition> AnyStateTransitions => anyStateTransitions;

    internal List<AnimatorStateTransition> AnyStateTransitionList => anyStateTransitions;

    public float DefaultWeight { get; set; } = 1f;

    /// <summary>Indices of the bones any clip of this layer animates, with which channels.</summary>
    internal int[] Bones { get; set; } = Array.Empty<int>();

    internal BoneChannels[] Channels { get; set; } = Array.Empty<BoneChannels>();

    public AnimatorStateTransition AddAnyStateTransition(string destinationPath)
    {
        var transition = new AnimatorStateTransition(destinationPath);
        anyStateTransitions.Add(transition);
        StateMachine.Controller.MarkChanged();
        return transition;
    }
}

[Flags]
internal enum BoneChannels : byte
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
}
