/*
 * Carries the results of the two card commands as bare public fields; the arrays and the
 * dictionary are nullable, so a reader has to allow for a part that is absent.
 */
namespace Courtside.Client.UI.SkillCards.Reinforce;

/// <summary>The reply of "reinforceskillcard".</summary>
public sealed class TReinforceCallBack
{
    public TSkill[]? SkillCards;
    public TSkill[]? PlayerSkillCards;
    public int Money;
    public TTeamRecord LifetimeRecord;
}

/// <summary>The reply of "evolutionskillcard".</summary>
public sealed class TEvolution
{
    public int Money;
    public TSkill[]? SkillCards;
    public TSkill[]? PlayerSkillCards;
    public TMaterialItem[]? MaterialItems;
    public TTeamRecord LifetimeRecord;
    public Dictionary<int, int>? GotItemCount;
}
