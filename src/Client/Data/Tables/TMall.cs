namespace Courtside.Client.Data.Tables;

/// <summary>A package of the recharge screen: a diamond package, an on-sale package or one of the two VIP cards.</summary>
public struct TMall
{
    public const int KindNormal = 0;
    public const int KindVIP = -1;
    public const int KindSVIP = -2;

    public int Diamonds;
    public int[]? Item;
    public int Kind;
    public int Index;
    public int PrefabID;
    public int Rate;
    public int Order;
    public int ItemSource;
    public int Sale;
    public int Bonus;

    public readonly bool IsOnSale => Kind > KindNormal;
}
