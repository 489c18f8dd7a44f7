/*
 * Gives names to the numeric text identifiers that the album's views pass to TextConst.S or
 * TextConst.Format, and groups some of them into ordered arrays.
 */
namespace Courtside.Client.UI.Roster.Wardrobe.Album;

/// <summary>The text identifiers of the suit album.</summary>
public static class AlbumTexts
{
    public const int Use = 7702;
    public const int InUse = 7703;
    public const int Incomplete = 7704;
    public const int NotComplete = 7706;
    public const int NoBudget = 7708;
    public const int CardCost = 8203;
    public const int Pieces = 8205;
    public const int NoPiece = 8207;
    /// <summary>
    /// A base to add to, not a text of its own: attribute kind 3 is named by text 10503.
    /// </summary>
    public const int AttrNameBase = 10500;
    public const int SuitCards = 8210;
    public const int Suits = 8211;
    public const int PlayerGroups = 8212;
    public const int Title = 8213;
    public const int SuitCost = 8214;
    public const int Stars = 8215;
    public const int Next = 8216;
    public const int NoCards = 8217;
    public const int BonusLevels = 8218;
    public const int Centre = 8219;
    public const int Forward = 8220;
    public const int Guard = 8221;
    public const int SetBonuses = 8222;
    public const int Cards = 8223;
    public const int More = 8224;
    public const int TracePlayer = 8225;

    /// <summary>
    /// The order is the tab index: 0 for suit cards, 1 for suits, 2 for player groups.
    /// </summary>
    public static readonly int[] TabTitles = [SuitCards, Suits, PlayerGroups];

    public static readonly int[] BodyTypes = [Centre, Forward, Guard];
}
