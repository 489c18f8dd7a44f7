using Courtside.Engine.Logging;
using Courtside.Engine.Timing;

namespace Courtside.Client.Foundation.AI;

/// <summary>
/// A state machine that runs its states' frame behaviours on every update and their decisions on a tick of
/// game time (no catch-up, nothing while the clock stands still).
/// </summary>
public sealed class StateMachine<TEnum, TMsg> : ITelegraph<TMsg>
    where TEnum : struct, Enum
    where TMsg : struct, Enum
{
    public State<TEnum, TMsg>? GlobalState;

    private readonly Dictionary<TEnum, State<TEnum, TMsg>> mStates = new();
    private readonly float mUpdateInterval;
    private float mNextUpdateAITime;

    public StateMachine(float updateInterval) => mUpdateInterval = updateInterval;

    public State<TEnum, TMsg>? CurrentState { get; private set; }

    public State<TEnum, TMsg>? this[TEnum id] => mStates.TryGetValue(id, out var state) ? state : null;

    public void AddState(State<TEnum, TMsg> state)
    {
        if (!mStates.TryAdd(state.ID, state))
        {
            Log.Warning(string.Format("State({0}) already exist!", state.ID));
        }
    }

    public void ClearAllStates()
    {
        mStates.Clear();
        CurrentState = null;
        GlobalState = null;
    }

    /// <summary>Exits the current state and enters the one registered under the identifier; nothing when there is none.</summary>
    public void ChangeState(TEnum newState, object? extraInfo = null)
    {
        if (!mStates.TryGetValue(newState, out var next))
        {
            return;
        }
        CurrentState?.Exit();
        CurrentState = next;
        next._Enter(this, extraInfo);
    }

    public void Update()
    {
        var now = Time.GameTime;
        if (now >= mNextUpdateAITime)
        {
            mNextUpdateAITime = now + mUpdateInterval;
            GlobalState?.UpdateAI();
            CurrentState?.UpdateAI();
        }
        GlobalState?.Update();
        CurrentState?.Update();
    }

    public void HandleMessage(Telegram<TMsg> msg) => CurrentState?.HandleMessage(msg);

    public override string ToString() => CurrentState?.ToString() ?? string.Empty;
}
