namespace Courtside.Client.Data.Tables;

/// <summary>The client's month of login rewards: the row of "daily" with its usable rewards, paid by the ordinal of the login day.</summary>
public sealed class TDailyData : DailyLoginRow
{
    private Reward[]? mReviseRewards;

    /// <summary>The slots whose count is above 0 and whose item is known, in slot order; built on the first read.</summary>
    public Reward[] ReviseRewards => mReviseRewards ??= RowRewards.Usable(Slots(), (id, num) => new Reward(id, num));

    public bool HasRewardByDay(int day) => day >= 1 && day <= ReviseRewards.Length;

    /// <summary>The reward of the day-th login day of the month; item 0 and count 0 when there is none.</summary>
    public Reward GetRewardByDay(int day) => HasRewardByDay(day) ? ReviseRewards[day - 1] : default;

    public override string ToString() => string.Format("{0}-{1}, RewardCount:{2}", Year, Month, ReviseRewards.Length);

    /// <summary>One reward: an item and a count.</summary>
    public struct Reward
    {
        public int ItemID;
        public int ItemNum;

        public Reward(int itemID, int itemNum)
        {
            ItemID = itemID;
            ItemNum = itemNum;
        }
    }
}
