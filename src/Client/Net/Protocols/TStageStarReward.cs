/*
 * Carries a star reward's answer into StageStarRewardProtocol, which takes the totals from it
 * directly and lets PutListsInto and PutObtainedInto handle the collections.
 */
using System.Globalization;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Net.Protocols;

/// <summary>The reply of a chapter's star reward.</summary>
public sealed class TStageStarReward
{
    public int GetItemID;
    public int Power;
    public int Money;
    public int Diamond;
    /// <summary>
    /// Optional: when null, the handler keeps the account's own record.
    /// </summary>
    public Dictionary<int, bool[]>? MainStageStarReceived;
    public TItem[]? Items;
    public TValueItem[]? ValueItems;
    public TMaterialItem[]? MaterialItems;
    public TSkill[]? SkillCards;
    public Dictionary<int, int>? FragmentItems;
    public Dictionary<int, TMercenaryItems>? MercenaryIDs;
    public Dictionary<int, int>? GotItemCount;
    public Dictionary<int, int>? GotAvatar;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Power: {0}, Diamond: {1}", Power, Diamond);
}
