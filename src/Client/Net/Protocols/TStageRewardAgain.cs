/*
 * Carries the answer to a repeated draw into StageRewardAgainProtocol, which copies its totals and
 * collections into the account and passes it to the callback; a failed draw passes an empty
 * instance.
 */
using System.Globalization;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.Net.Protocols;

/// <summary>The reply of a second draw of a stage's random reward.</summary>
public sealed class TStageRewardAgain
{
    public int Power;
    public int Money;
    public int Diamond;
    /// <summary>
    /// Level and experience are copied into the existing role one by one, as this reply holds no
    /// whole role.
    /// </summary>
    public int PlayerLv;
    public int PlayerExp;
    public int RandomItemID;
    public int[]? CandidateItemIDs;
    public TItem[]? Items;
    public TValueItem[]? ValueItems;
    public TMaterialItem[]? MaterialItems;
    public Dictionary<int, int>? FragmentItems;
    public Dictionary<int, TMercenaryItems>? MercenaryIDs;
    public TSkill[]? SkillCards;
    public Dictionary<int, int>? GotItemCount;
    public Dictionary<int, int>? GotAvatar;

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "Money:{3}, Diamond:{0}, RandomItemID:{1}, CandidateItem:{2}",
        Diamond,
        RandomItemID,
        DebugerString.Convert(CandidateItemIDs),
        Money);
}
