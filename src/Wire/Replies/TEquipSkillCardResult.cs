namespace Courtside.Wire.Replies;

/// <summary>The reply of "equipskillcard" and "changeskillpage": the bag, the role's equipped cards and pages, the money.</summary>
public sealed class TEquipSkillCardResult
{
    public TSkill[]? SkillCards = [];
    public TSkill[]? PlayerCards = [];
    public TSkillCardPage[]? SkillCardPages = [];
    public int Money;
}
