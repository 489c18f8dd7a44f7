namespace Courtside.Engine.Animation;

/// <summary>A state of a controller layer: a clip played at a speed, its ways out and its behaviours.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateTransition> transitions = new();
    private readonly List<StateMachineBehaviour> behaviours = new();

    internal AnimatorState(string name, AnimatorStateMachine machine)
    {
        Name = name;
        Machine = machine;
        NameHash = Animator.StringToHash(name);
    }

    public string Name { get; }

    public int NameHash { get; }

    /// <summary>"Layer.SubMachine.State", set when the controller is put to use.</summary>
    public string FullPath { get; internal set; } = "";

    public int FullPathHash { get; internal set; }

    public string Tag { get; set; } = "";

    public AnimatorStateMachine Machine { get; }

    public AnimationClip? Clip { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>; none when empty.</summary>
    public string SpeedParameter { get; set; } = "";

    public IReadOnlyList<AnimatorStateTransition> Transitions => transitions;

    internal List<AnimatorStateTransition> TransitionList => transitions;

    /// <summary>The behaviours as authored; each animator plays copies of them.</summary>
    public IReadOnlyList<StateMachineBehaviour> Behaviours => behaviours;

    public float Length => Clip?.Length ?? AnimationConstants.EmptyStateLength;

    public bool Loop => Clip?.IsLooping ?? false;

    internal int Index { get; set; }

    internal int TagHash { get; set; }

    internal int SpeedParameterIndex { get; set; } = -1;

    /// <summary>For each track of the clip, the index of its bone in the controller's bone paths.</summary>
    internal int[] TrackBones { get; set; } = Array.Empty<int>();

    /// <summary>A transition to a state or sub-state machine by path from the layer's root, or to "Exit".</summary>
    public AnimatorStateTransition AddTransition(string destinationPath)
    {
        var transition = new AnimatorStateTransition(destinationPath);
        transitions.Add(transition);
        Machine.Controller.MarkChanged();
        return transition;
    }

    public AnimatorStateTransition AddExitTransition() => AddTransition(AnimatorStateMachine.ExitName);

    public T AddStateMachineBehaviour<T>()
        where T : StateMachineBehaviour, new()
    {
        var behaviour = new T();
        AddStateMachineBehaviour(behaviour);
        return behaviour;
    }

    public void AddStateMachineBehaviour(StateMachineBehaviour behaviour)
    {
        behaviours.Add(behaviour);
        Machine.Controller.MarkChanged();
    }

    public override string ToString() => FullPath.Length > 0 ? FullPath : Name;
}
