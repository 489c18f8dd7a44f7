namespace Courtside.Server.Content.Tables;

/// <summary>A player definition of the "greatplayer" data file, as far as mercenaries need it.</summary>
public sealed class GreatPlayerRow
{
    public int ID;
    public int Lv;
    public int BodyType;
    public int BuyUpgradeItemID;
    public int BuyItemNum;
    public int UpgradeItemNum;
    public int UpgradeMoney;
}
