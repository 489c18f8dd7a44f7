namespace Courtside.Client.Foundation.AI;

/// <summary>One state of a <see cref="StateMachine{TEnum, TMsg}"/>.</summary>
public abstract class State<TEnum, TMsg>
    where TEnum : struct, Enum
    where TMsg : struct, Enum
{
    /// <summary>The machine that last entered this state; none before its first entry.</summary>
    public StateMachine<TEnum, TMsg>? Parent;

    public abstract TEnum ID { get; }

    public abstract void Enter(object? extraInfo);

    public abstract void Exit();

    /// <summary>Decision behaviour, run on the machine's decision tick.</summary>
    public abstract void UpdateAI();

    /// <summary>Frame behaviour, run on every machine update.</summary>
    public abstract void Update();

    public abstract void HandleMessage(Telegram<TMsg> msg);

    internal void _Enter(StateMachine<TEnum, TMsg> machine, object? extraInfo)
    {
        Parent = machine;
        Enter(extraInfo);
    }
}
