namespace Courtside.Wire;

/// <summary>
/// The reply of a lottery draw: the drawn items in drawing order and the account's parts the draw changed, each whole.
/// The league and social coins follow the box's price, so a box paid in them shows its new balance at once.
/// </summary>
public sealed class TPickLotteryResult
{
    public int[]? ItemIDs;
    public TItem[]? Items;
    public TSkill[]? SkillCards;
    public int Diamond;
    public int Money;
    public DateTime[]? LotteryFreeTime;
    public Dictionary<int, int>? GotItemCount;
    public TMaterialItem[]? MaterialItems;
    public Dictionary<int, TMercenaryItems>? MercenaryIDs;
    public Dictionary<int, int>? FragmentItems;
    public int PVPCoin;
    public int SocialCoin;
    public Dictionary<int, int>? GotAvatar;
}
