namespace Courtside.Wire.Replies;

/// <summary>The reply of a chapter's star reward: the item given, the totals, the claimed flags, then the item lists.</summary>
public sealed class TStageStarReward : ItemListsReply
{
    public int GetItemID;
    public int Power;
    public int Money;
    public int Diamond;
    public Dictionary<int, bool[]>? MainStageStarReceived;
}
