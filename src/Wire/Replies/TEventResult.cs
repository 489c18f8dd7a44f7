namespace Courtside.Wire.Replies;

/// <summary>
/// The reply of an event claim: the event, the account's balances and flags after it, what it granted (items and
/// counts in parallel), then the item lists. Absent members decode as null or 0.
/// </summary>
public sealed class TEventResult : ItemListsReply
{
    public int EventID;
    public int Money;
    public int Diamond;
    public int PVPCoin;
    public int SocialCoin;
    public int[]? Achievements;
    public int[]? ItemIDs;
    public int[]? ItemNums;
}
