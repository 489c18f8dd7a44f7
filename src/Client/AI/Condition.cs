namespace Courtside.Client.AI;

/// <summary>One condition of a skill judger, set up with a number and asked whether it holds now.</summary>
public abstract class Condition
{
    protected Condition(AISkillJudger parent) => Parent = parent;

    public AISkillJudger Parent { get; }

    public virtual void Init(float value)
    {
    }

    public abstract bool IsValid();
}
