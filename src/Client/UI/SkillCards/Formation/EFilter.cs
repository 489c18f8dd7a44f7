namespace Courtside.Client.UI.SkillCards.Formation;

/// <summary>Which cards the deck screen's list shows.</summary>
public enum EFilter
{
    Available = 0,
    Select = 1,
    Active = 2,
    Passive = 3,
    All = 4,
}
