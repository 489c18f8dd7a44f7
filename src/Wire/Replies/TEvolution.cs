/*
 * Carries the account's state after a card evolution; its collections start empty, so one left
 * unset is not null.
 */
namespace Courtside.Wire.Replies;

/// <summary>The reply of "evolutionskillcard".</summary>
public sealed class TEvolution
{
    public int Money;
    public TSkill[]? SkillCards = [];
    public TSkill[]? PlayerSkillCards = [];
    public TMaterialItem[]? MaterialItems = [];
    public TTeamRecord LifetimeRecord;
    public Dictionary<int, int>? GotItemCount = [];
}
