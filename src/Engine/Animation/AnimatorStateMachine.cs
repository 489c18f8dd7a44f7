namespace Courtside.Engine.Animation;

/// <summary>
/// A group of states (the root of a layer, or a sub-state machine inside it): entered through its entry transitions
/// or its default, left through the exit transitions written on it (or, with none that holds, through its parent's entry).
/// </summary>
public sealed class AnimatorStateMachine
{
    public const string ExitName = "Exit";

    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorStateMachine> machines = new();
    private readonly List<AnimatorStateTransition> entryTransitions = new();
    private readonly List<AnimatorStateTransition> exitTransitions = new();
    private readonly List<StateMachineBehaviour> behaviours = new();

    internal AnimatorStateMachine(string name, AnimatorController controller, AnimatorStateMachine? parent)
    {
        Name = name;
        Controller = controller;
        Parent = parent;
    }

    public string Name { get; }

    public AnimatorStateMachine? Parent { get; }

    /// <summary>"Layer" for a root, "Layer.SubMachine" below it.</summary>
    public string FullPath { get; internal set; } = "";

    public int FullPathHash { get; internal set; }

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorStateMachine> StateMachines => machines;

    /// <summary>The state or sub-state machine (a path from this machine) entered when no entry transition holds.</summary>
    public string DefaultState { get; set; } = "";

    /// <summary>Tried in order when the machine is entered; only their conditions count.</summary>
    public IReadOnlyList<AnimatorStateTransition> EntryTransitions => entryTransitions;

    /// <summary>Tried in order when a state of this machine goes to its exit.</summary>
    public IReadOnlyList<AnimatorStateTransition> ExitTransitions => exitTransitions;

    public IReadOnlyList<StateMachineBehaviour> Behaviours => behaviours;

    internal AnimatorController Controller { get; }

    internal int Index { get; set; }

    internal AnimatorState? ResolvedDefault { get; set; }

    internal AnimatorStateMachine? ResolvedDefaultMachine { get; set; }

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        var state = new AnimatorState(name, this) { Clip = clip };
        states.Add(state);
        if (DefaultState.Length == 0)
        {
            DefaultState = name;
        }
        Controller.MarkChanged();
        return state;
    }

    public AnimatorStateMachine AddStateMachine(string name)
    {
        var machine = new AnimatorStateMachine(name, Controller, this);
        machines.Add(machine);
        Controller.MarkChanged();
        return machine;
    }

    /// <summary>An entry transition to a state or machine given by a path from this machine.</summary>
    public AnimatorStateTransition AddEntryTransition(string destinationPath) => Add(entryTransitions, destinationPath);

    /// <summary>A transition taken when a state of this machine exits, to a path from the layer's root or to "Exit".</summary>
    public AnimatorStateTransition AddExitTransition(string destinationPath) => Add(exitTransitions, destinationPath);

    public T AddStateMachineBehaviour<T>()
        where T : StateMachineBehaviour, new()
    {
        var behaviour = new T();
        behaviours.Add(behaviour);
        Controller.MarkChanged();
        return behaviour;
    }

    public void AddStateMachineBehaviour(StateMachineBehaviour behaviour)
    {
        behaviours.Add(behaviour);
        Controller.MarkChanged();
    }

    /// <summary>True when this machine is the given one or lies inside it.</summary>
    internal bool IsWithin(AnimatorStateMachine other)
    {
        for (var m = this; m is not null; m = m.Parent)
        {
            if (ReferenceEquals(m, other))
            {
                return true;
            }
        }
        return false;
    }

    private AnimatorStateTransition Add(List<AnimatorStateTransition> list, string destinationPath)
    {
        var transition = new AnimatorStateTransition(destinationPath);
        list.Add(transition);
        Controller.MarkChanged();
        return transition;
    }

    public override string ToString() => FullPath.Length > 0 ? FullPath : Name;
}
