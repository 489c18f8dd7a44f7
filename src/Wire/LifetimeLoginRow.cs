namespace Courtside.Wire;

/// <summary>A row of the "lifetime" data file: a lifetime login milestone, the login count that earns it and up to three rewards.</summary>
public class LifetimeLoginRow
{
    public int LoginNum { get; set; }

    public int ItemID1 { get; set; }

    public int ItemNum1 { get; set; }

    public int ItemID2 { get; set; }

    public int ItemNum2 { get; set; }

    public int ItemID3 { get; set; }

    public int ItemNum3 { get; set; }

    /// <summary>The item and count of every slot, in slot order, empty slots included.</summary>
    public (int ItemID, int ItemNum)[] Slots() => new[] { (ItemID1, ItemNum1), (ItemID2, ItemNum2), (ItemID3, ItemNum3) };
}
