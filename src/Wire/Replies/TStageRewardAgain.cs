namespace Courtside.Wire.Replies;

/// <summary>The reply of a paid lucky pick: the item drawn, the account's totals and the role's level after it, then the item lists.</summary>
public sealed class TStageRewardAgain : ItemListsReply
{
    public int Power;
    public int Money;
    public int Diamond;
    public int PlayerLv;
    public int PlayerExp;
    public int RandomItemID;
    public int[]? CandidateItemIDs = [];
}
