namespace Courtside.Wire;

/// <summary>
/// A row of the "suitcard" data file: up to three skill-card groups whose summed stars give the suit card's level and
/// its two bonuses, and the deck cost of launching it.
/// </summary>
public struct TSuitCard
{
    /// <summary>The bonus kind whose value is added to the deck cost of the suit card's skill cards.</summary>
    public const int CostBonusKind = 30;

    public int ID;
    public string SuitNameTW;
    public string SuitNameCN;
    public string SuitNameEN;
    public string SuitNameJP;
    public int[]? Item1;
    public int[]? Item2;
    public int[]? Item3;
    public int CardPower;
    public int[]? StarNum;
    public int[]? AttrKind1;
    public int[]? Value1;
    public int[]? AttrKind2;
    public int[]? Value2;

    public readonly int ItemCount => (Item1 is null ? 0 : 1) + (Item2 is null ? 0 : 1) + (Item3 is null ? 0 : 1);

    public readonly int[]?[] Items => new[] { Item1, Item2, Item3 };

    public readonly int[]?[] AttrKinds => new[] { AttrKind1, AttrKind2 };

    public readonly int[]?[] Values => new[] { Value1, Value2 };

    /// <summary>The highest level whose star threshold the summed stars reach; 0 when none is reached.</summary>
    public readonly int GetLevel(int stars)
    {
        var level = 0;
        if (StarNum is null)
        {
            return level;
        }
        for (var i = 0; i < StarNum.Length; i++)
        {
            if (stars >= StarNum[i])
            {
                level = i;
            }
        }
        return level;
    }
}
