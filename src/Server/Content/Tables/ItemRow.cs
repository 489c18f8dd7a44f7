namespace Courtside.Server.Content.Tables;

/// <summary>An item row of the "item" data file.</summary>
public sealed class ItemRow
{
    public int ID;
    public int Kind;
    public int LV;
    public int Value;
    public int Avatar;
    public int MaxStack;
    public int Material1;
    public int MaterialNum1;
    public int Material2;
    public int MaterialNum2;
    public int Material3;
    public int MaterialNum3;
    public int Material4;
    public int MaterialNum4;
    public int UpgradeItem;
    public int UpgradeMoney;
    public int UpgradeLv;
    public int Buy;
    public int Sell;

    /// <summary>The body type an avatar item fits: 0 to 2, or 3 for every body type.</summary>
    public int Position;
    public int Quality;
    public int AttrKind1;
    public int AttrValue1;
    public int AttrKind2;
    public int AttrValue2;
    public int AttrKind3;
    public int AttrValue3;

    /// <summary>The item-source codes of the row: where a player can get the item (1 is the lottery).</summary>
    public int[]? UISource;

    /// <summary>The value of the row's first bonus of <paramref name="kind"/>; 0 when it has none.</summary>
    public int Bonus(int kind) =>
        AttrKind1 == kind ? AttrValue1 : AttrKind2 == kind ? AttrValue2 : AttrKind3 == kind ? AttrValue3 : 0;

    /// <summary>The inlay materials the row asks for, in slot order (empty slots left out).</summary>
    public IReadOnlyList<(int Item, int Num)> Materials() =>
        new[] { (Material1, MaterialNum1), (Material2, MaterialNum2), (Material3, MaterialNum3), (Material4, MaterialNum4) }
            .Where(m => m.Item1 > 0)
            .ToArray();
}
