/*
 * Carries cards, money and counters after a reinforcement; both card arrays start empty, not null.
 */
namespace Courtside.Wire.Replies;

/// <summary>The reply of "reinforceskillcard".</summary>
public sealed class TReinforceCallBack
{
    public TSkill[]? SkillCards = [];
    public TSkill[]? PlayerSkillCards = [];
    public int Money;
    public TTeamRecord LifetimeRecord;
}
