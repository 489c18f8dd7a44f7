namespace Courtside.Client.AI;

/// <summary>No decisions: the player keeps whatever moves it had queued.</summary>
public sealed class PlayerNoneState : AIState<EPlayerAIState>
{
    public override EPlayerAIState ID => EPlayerAIState.None;
}
