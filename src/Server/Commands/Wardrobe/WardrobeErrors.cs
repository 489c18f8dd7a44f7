/*
 * The avatar change and the item sale reply with these texts from checks that run before either
 * touches the team, so a refusal leaves its items as they were.
 */
namespace Courtside.Server.Commands.Wardrobe;

/// <summary>The messages of refused wardrobe commands.</summary>
public static class WardrobeErrors
{
    /// <summary>
    /// Also returned at level 1 or above when the player table has no row for the role's ID.
    /// </summary>
    public const string NoRole = "The account has no role yet.";
    public const string BadPosition = "A backpack position is out of range, repeated or not ascending.";
    public const string NotAnAvatarItem = "The item is not an avatar part.";
    public const string WrongBodyType = "The item does not fit the role's body type.";
    public const string Expired = "The item's use time is over.";
    public const string SamePartTwice = "Two items are put on the same part.";
    public const string BadPart = "A part to empty is not a part kind, repeated or not ascending.";
    public const string RequiredPart = "That part cannot be left empty while its item is usable.";
    public const string NothingWorn = "No item is worn on that part.";
    public const string PartPutOnAndEmptied = "A part is both put on and emptied.";
    public const string NotTimed = "The item is not timed or expired.";
    /// <summary>
    /// Covers a Sell of 0 or less as well as an ID missing from the item table.
    /// </summary>
    public const string NotForSale = "The item has no price.";
    public const string NoDiamond = "Not enough diamonds.";
}
