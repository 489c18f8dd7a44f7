namespace Courtside.Client.UI.SkillCards.Formation;

/// <summary>
/// What the two check boxes of the deck screen do to the filter: each switches its kind of card in or out of the
/// list, so after a click at least one of the two boxes is on, and no click leads back to "available" or "selected".
/// </summary>
public static class SkillCardFilter
{
    public static int DoOpenActive(int filter) => (EFilter)filter switch
    {
        EFilter.Available or EFilter.Select or EFilter.Active => (int)EFilter.Active,
        EFilter.Passive => (int)EFilter.All,
        EFilter.All => (int)EFilter.Passive,
        _ => filter,
    };

    public static int DoOpenPassive(int filter) => (EFilter)filter switch
    {
        EFilter.Active => (int)EFilter.All,
        EFilter.All => (int)EFilter.Active,
        EFilter.Available or EFilter.Select or EFilter.Passive => (int)EFilter.Passive,
        _ => filter,
    };

    /// <summary>The two boxes of a filter: active on, passive on; none for a value outside the enumeration.</summary>
    public static (bool Active, bool Passive)? Boxes(int filter) => (EFilter)filter switch
    {
        EFilter.Available or EFilter.Select => (false, false),
        EFilter.Active => (true, false),
        EFilter.Passive => (false, true),
        EFilter.All => (true, true),
        _ => null,
    };
}
