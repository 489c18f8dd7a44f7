namespace Courtside.Engine.Animation.StateMethods;

/// <summary>
/// Binds a parameterless public method of a component to an animator state named by its full path, the layer's name,
/// a dot and the state's name ("Layer0.Idle"); <see cref="AnimatorStateMachineUtil"/> on the same object calls it.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = true)]
public abstract class StateMethodMarker : Attribute
{
    protected StateMethodMarker(string state) => this.state = state;

    public readonly string state;
}

/// <summary>The method runs every update while the named state is the current one.</summary>
public sealed class StateUpdateMethod : StateMethodMarker
{
    public StateUpdateMethod(string state)
        : base(state)
    {
    }
}

/// <summary>The method runs when the named state becomes the current one.</summary>
public sealed class StateEnterMethod : StateMethodMarker
{
    public StateEnterMethod(string state)
        : base(state)
    {
    }
}

/// <summary>The method runs when the named state stops being the current one.</summary>
public sealed class StateExitMethod : StateMethodMarker
{
    public StateExitMethod(string state)
        : base(state)
    {
    }
}

/// <summary>The method runs when the named state becomes the current one, after its enter methods.</summary>
public sealed class StateMachineEnter : StateMethodMarker
{
    public StateMachineEnter(string state)
        : base(state)
    {
    }
}

/// <summary>The method runs when the named state stops being the current one, after its exit methods.</summary>
public sealed class StateMachineExit : StateMethodMarker
{
    public StateMachineExit(string state)
        : base(state)
    {
    }
}
