/*
 * Carries the server's answer to a won stage into StageWinProtocol, which copies new totals, role
 * and collections into the account and hands the whole object to the callback.
 */
using System.Globalization;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.Net.Protocols;

/// <summary>The reply of a stage win: what was gained, the new totals, the role after the win and the new collections.</summary>
public sealed class TStageReward
{
    public int AddMoney;
    /// <summary>
    /// The new total, not the cost: the win handler works out the power used as old minus new, so
    /// 50 before and 42 here gives 8.
    /// </summary>
    public int Power;
    public int Money;
    public int AddExp;
    public int AddDiamond;
    public int Diamond;
    public int[]? SurelyItemIDs;
    /// <summary>
    /// Looked up in GameData.DItemData for analytics; an ID not found there logs no reward event.
    /// </summary>
    public int RandomItemID;
    public int[]? CandidateItemIDs;
    public TPlayer Player;
    public TDailyCount DailyCount;
    /// <summary>
    /// Null keeps the items the account already has.
    /// </summary>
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
        "Power:{7}, Money:{8}, Diamond: {3}, AddMoney: {0}, AddExp: {1}, AddDiamond: {2}, RandomItemID: {4}, SurelyItemIDs:{5}, CandidateItemIDs:{6}",
        AddMoney,
        AddExp,
        AddDiamond,
        Diamond,
        RandomItemID,
        DebugerString.Convert(SurelyItemIDs),
        DebugerString.Convert(CandidateItemIDs),
        Power,
        Money);
}
