namespace Courtside.Wire.Replies;

/// <summary>
/// The reply of a stage win: what the win gave, the new totals, the role after the win and the day's counters, then
/// the account's item lists. <typeparamref name="TRole"/> is each side's own record of a player role.
/// </summary>
public sealed class TStageReward<TRole> : ItemListsReply
    where TRole : new()
{
    public int AddMoney;
    public int Power;
    public int Money;
    public int AddExp;
    public int AddDiamond;
    public int Diamond;
    public int[]? SurelyItemIDs = [];
    public int RandomItemID;
    public int[]? CandidateItemIDs = [];
    public TRole Player = new();
    public TDailyCount DailyCount;
}
