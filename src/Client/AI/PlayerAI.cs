using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.AI;

/// <summary>A player's AI component: the match switches it on and off; its decisions come with the match AI.</summary>
public sealed class PlayerAI : Component
{
    public PlayerBehaviour? Player { get; private set; }

    /// <summary>The side view this player belongs to; set when the side view adds it.</summary>
    public Team? Team { get; set; }

    public EPlayerAIState State { get; private set; }

    public void InitState(PlayerBehaviour player)
    {
        Player = player;
        State = EPlayerAIState.None;
    }

    public void ChangeState(EPlayerAIState state, object? extraInfo = null)
    {
        _ = extraInfo;
        State = state;
    }

    public void ClearAllStates() => State = EPlayerAIState.None;
}
