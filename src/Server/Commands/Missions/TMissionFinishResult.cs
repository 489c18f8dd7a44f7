using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Missions;

/// <summary>
/// The reply of "missionfinish": the account's balances, the role's experience and level after the claim, the item
/// granted, the lifetime counters, the lists a reward can change and the claimed levels of the mission's period.
/// </summary>
public sealed class TMissionFinishResult
{
    public int MissionID;
    public int Money;
    public int Diamond;
    public int Power;
    public int PVPCoin;
    public int SocialCoin;
    public int Exp;
    public int Lv;
    public int ItemID;
    public int ItemNum;
    public TTeamRecord LifetimeRecord;
    public TItem[]? Items;
    public TSkill[]? SkillCards;
    public Dictionary<int, int>? GotItemCount;
    public Dictionary<int, int>? MissionLv;
    public Dictionary<int, int>? FragmentItems;
    public Dictionary<int, TMercenaryItems>? MercenaryIDs;

    /// <summary>Materials and value items: a reward item of those kinds lands there.</summary>
    public TMaterialItem[]? MaterialItems;
    public TValueItem[]? ValueItems;
}
