/*
 * Carries the item lists shared by the event and login replies, which fill them through FillLists
 * once the reward has been given.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Replies;

/// <summary>The account's item lists as reward replies carry them: each list whole, as it stands after the reward.</summary>
public abstract class ItemListsReply
{
    public TItem[]? Items;
    public TValueItem[]? ValueItems;
    public TMaterialItem[]? MaterialItems;
    public Dictionary<int, int>? FragmentItems;
    public Dictionary<int, TMercenaryItems>? MercenaryIDs;
    public TSkill[]? SkillCards;
    public Dictionary<int, int>? GotItemCount;
    public Dictionary<int, int>? GotAvatar;

    /// <summary>
    /// A list the account lacks becomes an empty one, not null. ItemLists makes the same
    /// assignments for callers outside the derived replies, so a new list must be added in both
    /// places.
    /// </summary>
    protected void FillLists(TTeam team)
    {
        Items = team.Items ?? [];
        ValueItems = team.ValueItems ?? [];
        MaterialItems = team.MaterialItems ?? [];
        FragmentItems = team.FragmentItems ?? [];
        MercenaryIDs = team.MercenaryIDs ?? [];
        SkillCards = team.SkillCards ?? [];
        GotItemCount = team.GotItemCount ?? [];
        GotAvatar = team.GotAvatar ?? [];
    }
}
