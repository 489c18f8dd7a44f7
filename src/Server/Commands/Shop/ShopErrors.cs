/*
 * Refusal texts that the buy and refresh handlers return before goods or balances change.
 */
namespace Courtside.Server.Commands.Shop;

/// <summary>The messages of refused shop commands.</summary>
public static class ShopErrors
{
    public const string NoRole = "The account has no role yet.";
    public const string NoRow = "No goods at that position.";
    public const string TooMany = "Fewer goods are left.";
    /// <summary>
    /// On the general page a row with Lv 3 needs a highest role level of 3 * 10 - 10 = 20.
    /// </summary>
    public const string LevelLocked = "The goods need a higher level.";
    public const string BadSpendKind = "The goods have no known price.";
    /// <summary>
    /// Price times units is computed as a long and refused when negative or above int.MaxValue.
    /// </summary>
    public const string BadPrice = "The price is out of range.";
    public const string NoDiamond = "Not enough diamonds.";
    public const string NoMoney = "Not enough money.";
    public const string NoPvpCoin = "Not enough league coins.";
    public const string NoSocialCoin = "Not enough social coins.";
    public const string NoItem = "The goods are not in the item table.";
    public const string Owned = "The item is owned already.";
    public const string RefreshLimit = "No more refreshes today.";
}
