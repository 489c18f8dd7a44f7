namespace Courtside.Wire;

/// <summary>
/// A row of the "suititem" data file, an avatar suit of up to seven parts for one court position, with six bonuses by
/// the number of parts owned.
/// </summary>
public struct TSuitItem
{
    public const int MaxItems = 7;
    public const int BonusCount = 6;

    public int ID;
    public string SuitNameTW;
    public string SuitNameCN;
    public string SuitNameEN;
    public string SuitNameJP;
    public int Position;
    public int[]? Card;
    public int Item1;
    public int Item2;
    public int Item3;
    public int Item4;
    public int Item5;
    public int Item6;
    public int Item7;
    public int ItemLength;
    public int AttrKind1;
    public int Value1;
    public int AttrKind2;
    public int Value2;
    public int AttrKind3;
    public int Value3;
    public int AttrKind4;
    public int Value4;
    public int AttrKind5;
    public int Value5;
    public int AttrKind6;
    public int Value6;
    public int[]? Items;
    public int[]? AttrKind;
    public int[]? Value;
}
