using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Net.Protocols;

/// <summary>What both login-reward replies carry: the account's new totals and collections.</summary>
public abstract class LoginRewardReply
{
    public int Diamond;
    public int Money;
    public int Power;
    public TItem[]? Items;
    public TValueItem[]? ValueItems;
    public TMaterialItem[]? MaterialItems;
    public TSkill[]? SkillCards;
    public Dictionary<int, int>? FragmentItems;
    public Dictionary<int, TMercenaryItems>? MercenaryIDs;
    public Dictionary<int, int>? GotItemCount;
    public Dictionary<int, int>? GotAvatar;

    /// <summary>The totals and collections replace the account's; the obtained-item counts wait for <see cref="ApplyObtainedCounts"/>.</summary>
    public void ApplyTotals()
    {
        ref var team = ref GameData.Team;
        team.Diamond = Diamond;
        team.Money = Money;
        team.Power = Power;
        team.Items = Items;
        team.ValueItems = ValueItems;
        team.MaterialItems = MaterialItems;
        team.SkillCards = SkillCards;
        team.InitSkillCardCount();
        team.FragmentItems = FragmentItems ?? team.FragmentItems;
        team.MercenaryIDs = MercenaryIDs ?? team.MercenaryIDs;
    }

    /// <summary>Applied after the caller has seen the new collections, so that it can still tell a first card.</summary>
    public void ApplyObtainedCounts()
    {
        ref var team = ref GameData.Team;
        team.GotItemCount = GotItemCount ?? team.GotItemCount;
        team.GotAvatar = GotAvatar ?? team.GotAvatar;
    }
}
