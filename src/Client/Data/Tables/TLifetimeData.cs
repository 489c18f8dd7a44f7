namespace Courtside.Client.Data.Tables;

/// <summary>The client's lifetime login milestone: the row of "lifetime" with its usable rewards.</summary>
public sealed class TLifetimeData : LifetimeLoginRow
{
    private Reward[]? mRewards;

    /// <summary>The slots whose count is above 0 and whose item is known, in slot order; built on the first read.</summary>
    public Reward[] Rewards => mRewards ??= RowRewards.Usable(Slots(), (id, num) => new Reward(id, num));

    public override string ToString() => string.Format("LoginNum:{0}, RewardCount:{1}", LoginNum, Rewards.Length);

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
