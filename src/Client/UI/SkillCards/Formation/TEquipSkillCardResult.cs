namespace Courtside.Client.UI.SkillCards.Formation;

/// <summary>The reply of "equipskillcard" and "changeskillpage".</summary>
public sealed class TEquipSkillCardResult
{
    public TSkill[]? SkillCards;
    public TSkill[]? PlayerCards;
    public TSkillCardPage[]? SkillCardPages;
    public int Money;
}
