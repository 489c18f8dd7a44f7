namespace Courtside.Client.UI.Roster.Wardrobe.Fitting;

/// <summary>The text identifiers, analytics identifiers and sounds of the wardrobe and its cells.</summary>
public static class WardrobeTexts
{
    public const int Title = 8120;
    public const int SellTotal = 8122;
    public const int Cancel = 12064;
    public const int SellTitle = 8123;
    public const int SellAsk = 8124;
    public const int Saved = 532;
    public const int OtherPosition = 4514;
    public const int Potential = 8004;
    public const int Expired = 8006;
    public const int SellMark = 8007;
    public const int Worn = 8107;
    public const int EmptyPart = 8125;

    /// <summary>The item-kind names: 13000 + the part kind.</summary>
    public const int PartNameBase = 13000;

    /// <summary>The position names of the filter: centre, forward, guard.</summary>
    public const int PositionNameBase = 2102;

    /// <summary>Diamonds, money and stamina on the resource bar.</summary>
    public const int ResourceMode = 273;
    public const int ScreenEvent = 12;
    public const int OpenEvent = 151;
}
