namespace Courtside.Server.Content.Tables;

/// <summary>A row of the "lifetime" data file: the reward of reaching a number of login days.</summary>
public sealed class LifetimeLoginRow
{
    public int LoginNum;
    public int ItemID1;
    public int ItemNum1;
    public int ItemID2;
    public int ItemNum2;
    public int ItemID3;
    public int ItemNum3;

    public IEnumerable<(int Item, int Num)> Rewards() =>
        new[] { (ItemID1, ItemNum1), (ItemID2, ItemNum2), (ItemID3, ItemNum3) }.Where(r => r.Item1 > 0 && r.Item2 > 0);
}
