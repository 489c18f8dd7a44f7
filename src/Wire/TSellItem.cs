namespace Courtside.Wire;

/// <summary>One row of a shop list of the account.</summary>
public struct TSellItem
{
    public int ID;
    public int Lv;
    public int Index;
    public int Num;
    public int SpendKind;
    public int Price;
}
