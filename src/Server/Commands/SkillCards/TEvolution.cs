/*
 * Filled once the evolution is applied, so its money, cards and materials are the balances left
 * after payment.
 */
namespace Courtside.Server.Commands.SkillCards;

/// <summary>The reply of "evolutionskillcard".</summary>
public sealed class TEvolution
{
    public int Money;
    public TSkill[] SkillCards = [];
    public TSkill[] PlayerSkillCards = [];
    public TMaterialItem[] MaterialItems = [];
    public TTeamRecord LifetimeRecord = new();
    public Dictionary<int, int> GotItemCount = [];
}
