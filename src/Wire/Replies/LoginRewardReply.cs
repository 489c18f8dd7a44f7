namespace Courtside.Wire.Replies;

/// <summary>
/// The reply of a login reward: the account's totals after it and the counters of its kind, then the item lists.
/// A daily reward carries the month of the received day and the received days; a lifetime one the lifetime counters.
/// </summary>
public sealed class LoginRewardReply : ItemListsReply
{
    public int Diamond;
    public int Money;
    public int Power;

    /// <summary>Daily rewards: the month of the received day.</summary>
    public int? Year;
    public int? Month;
    public Dictionary<int, Dictionary<int, int>>? ReceivedDailyLoginNums;

    /// <summary>Lifetime rewards: the lifetime counters, with the reward received.</summary>
    public TTeamRecord? LifetimeRecord;
}
