namespace Courtside.Wire;

/// <summary>
/// The reply of "missionfinish": the account's balances, the role's experience and level after the claim, the item
/// granted with its count, the lifetime counters, the changed lists and the claimed levels of the mission's period.
/// An absent member decodes as none; the level and the experience are applied only when present.
/// </summary>
public sealed class TMissionFinishResult
{
    public int MissionID;
    public int Money;
    public int Diamond;
    public int Power;
    public int PVPCoin;
    public int SocialCoin;
    public int? Exp;
    public int? Lv;
    public int ItemID;
    public int ItemNum;
    public TTeamRecord? LifetimeRecord;
    public TItem[]? Items;
    public TSkill[]? SkillCards;
    public Dictionary<int, int>? GotItemCount;
    public Dictionary<int, int>? MissionLv;
    public Dictionary<int, int>? FragmentItems;
    public Dictionary<int, TMercenaryItems>? MercenaryIDs;
    public TMaterialItem[]? MaterialItems;
    public TValueItem[]? ValueItems;
}
