namespace Courtside.Server.Accounts.Records;

/// <summary>The serial numbers of the cards on one card page.</summary>
public sealed class TSkillCardPage
{
    public int[] SNs = [];
}
