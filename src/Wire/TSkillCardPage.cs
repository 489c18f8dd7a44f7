namespace Courtside.Wire;

/// <summary>One card page: the serial numbers of the cards installed on it.</summary>
public struct TSkillCardPage
{
    public int[] SNs;

    public TSkillCardPage() => SNs = Array.Empty<int>();
}
