namespace Courtside.Client.AI;

/// <summary>The sub-states of an attacking player.</summary>
public enum EPlayerAttackState
{
    None = 0,
    AvoidPush = 1,
    FastBreak = 2,
    General = 3,
    BuzzerBeater = 4,
}
