using Courtside.Engine.Logging;

namespace Courtside.Client.AI;

/// <summary>The conditions an AI skill level sets; the same objects each time, set up anew.</summary>
public sealed class AISkillLvFactory(AISkillJudger parent)
{
    private readonly Dictionary<EAISkillLv, Condition> mConditions = new()
    {
        [EAISkillLv.AttackBasketDistance] = new AttackBasketDistanceCondition(parent),
    };

    public Condition? Create(EAISkillLv level, float value)
    {
        if (mConditions.TryGetValue(level, out var condition))
        {
            condition.Init(value);
            return condition;
        }
        Log.Warning($"EAISkillLv:{level} is ignore!, value:{value}");
        return null;
    }
}
