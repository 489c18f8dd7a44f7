using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.Shop.Recharge.Events;

/// <summary>
/// The reply of an event claim: the event, the account's balances, flags and item lists after it, and what it
/// granted (items and counts in parallel). Absent members decode as null or 0.
/// </summary>
public sealed class TEventResult
{
    public int EventID;
    public int Money;
    public int Diamond;
    public int PVPCoin;
    public int SocialCoin;
    public int[]? Achievements;
    public TItem[]? Items;
    public TValueItem[]? ValueItems;
    public TMaterialItem[]? MaterialItems;
    public TSkill[]? SkillCards;
    public Dictionary<int, int>? GotItemCount;
    public Dictionary<int, int>? FragmentItems;
    public Dictionary<int, TMercenaryItems>? MercenaryIDs;
    public int[]? ItemIDs;
    public int[]? ItemNums;

    /// <summary>The grants the popup announces: the reply's own pairs, when they pair up.</summary>
    public IEnumerable<(int ID, int Num)> Grants =>
        ItemIDs is { } ids && ItemNums is { } nums && ids.Length == nums.Length ? ids.Zip(nums) : [];

    /// <summary>
    /// Puts the reply into the account: the lists that are present replace the account's; a purchase-total reward
    /// only ever raises a balance, while an exchange (which may spend a currency) takes the balances as they are.
    /// The obtained-item counts wait for <see cref="ApplyObtainedCounts"/>, so a first card can still be told.
    /// </summary>
    public void Apply(bool exchange)
    {
        ref var team = ref GameData.Team;
        if (exchange)
        {
            (team.Money, team.Diamond, team.PVPCoin, team.SocialCoin) = (Money, Diamond, PVPCoin, SocialCoin);
        }
        else
        {
            team.Money = Math.Max(team.Money, Money);
            team.Diamond = Math.Max(team.Diamond, Diamond);
            team.PVPCoin = Math.Max(team.PVPCoin, PVPCoin);
            team.SocialCoin = Math.Max(team.SocialCoin, SocialCoin);
        }
        team.Achievements = Achievements ?? team.Achievements;
        team.Items = Items ?? team.Items;
        team.ValueItems = ValueItems ?? team.ValueItems;
        team.MaterialItems = MaterialItems ?? team.MaterialItems;
        if (SkillCards is not null)
        {
            team.SkillCards = SkillCards;
            team.InitSkillCardCount();
        }
        team.FragmentItems = FragmentItems ?? team.FragmentItems;
        team.MercenaryIDs = MercenaryIDs ?? team.MercenaryIDs;
    }

    public void ApplyObtainedCounts()
    {
        ref var team = ref GameData.Team;
        team.GotItemCount = GotItemCount ?? team.GotItemCount;
    }
}
