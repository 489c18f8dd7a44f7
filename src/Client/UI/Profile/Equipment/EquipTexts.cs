namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>The text identifiers and sprite names of the value-item screens.</summary>
public static class EquipTexts
{
    /// <summary>The name text of a bonus kind is this plus the kind's number (10501 for 2-point shots).</summary>
    public const int BonusNameBase = 10500;
    public const int LevelNotEnough = 6010;
    public const int InlayDone = 554;
    public const int UpgradeDone = 555;
    public const int TopLevel = 553;
    public const int InlayNotFull = 551;
    public const int MoneyNotEnough = 552;

    public const string BonusIcon = "AttrKind_";
    public const string ItemIcon = "Item_";
    public const string Frame = "MercenaryTrim_";
    public const string EmptyIcon = "Icon_Create";
}
