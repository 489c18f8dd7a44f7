namespace Courtside.Client.AI;

/// <summary>The attack machine outside an attack: nothing.</summary>
public sealed class PlayerAttackNoneState : AIState<EPlayerAttackState>
{
    public override EPlayerAttackState ID => EPlayerAttackState.None;
}
