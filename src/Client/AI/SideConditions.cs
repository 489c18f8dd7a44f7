namespace Courtside.Client.AI;

/// <summary>Either side of the ball: always holds.</summary>
public sealed class AttackOrDefenseCondition(AISkillJudger parent) : Condition(parent)
{
    public override bool IsValid() => true;
}

/// <summary>Holds while the judger judges for the attack.</summary>
public sealed class AttackCondition(AISkillJudger parent) : Condition(parent)
{
    public override bool IsValid() => Parent.IsAttack;
}

/// <summary>Holds while the judger judges for the defence.</summary>
public sealed class DefenseCondition(AISkillJudger parent) : Condition(parent)
{
    public override bool IsValid() => !Parent.IsAttack;
}
