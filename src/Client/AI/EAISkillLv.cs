namespace Courtside.Client.AI;

/// <summary>What a row of the AI skill level table sets.</summary>
public enum EAISkillLv
{
    AttackBasketDistance = 0,
}
