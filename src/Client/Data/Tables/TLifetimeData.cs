namespace Courtside.Client.Data.Tables;

/// <summary>A lifetime login milestone: the login count that earns it and up to three rewards.</summary>
public sealed class TLifetimeData
{
    private Reward[]? mRewards;

    public int LoginNum { get; set; }

    public int ItemID1 { get; set; }

    public int ItemNum1 { get; set; }

    public int ItemID2 { get; set; }

    public int ItemNum2 { get; set; }

    public int ItemID3 { get; set; }

    public int ItemNum3 { get; set; }

    /// <summary>The slots whose count is above 0 and whose item is known, in slot order; built on the first read.</summary>
    public Reward[] Rewards => mRewards ??= RowRewards.Usable(new[] { (ItemID1, ItemNum1), (ItemID2, ItemNum2), (ItemID3, ItemNum3) }, (id, num) => new Reward(id, num));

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
