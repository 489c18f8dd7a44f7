/*
 * Holds the fixed refusal texts that PickLotteryCommand sends through CommandReply.Error, either
 * directly or as the string LotteryPayment.Pay returns, where null means the price was taken.
 */
namespace Courtside.Server.Commands.Lottery;

/// <summary>The messages of refused lottery draws.</summary>
public static class LotteryErrors
{
    public const string NoBox = "No lottery box at that position.";
    public const string Closed = "The lottery box is not open today.";
    public const string NotFreeYet = "The free draw is not due yet.";
    public const string NoFreeDraw = "The box has no free draw.";
    /// <summary>
    /// Also answers a negative price, which Pay rejects before it looks at the currency.
    /// </summary>
    public const string UnknownCurrency = "The box's price is in no currency.";
    public const string EmptyPool = "The box has nothing to draw.";
    public const string NoDiamond = "Not enough diamonds.";
    public const string NoMoney = "Not enough money.";
    public const string NoPvpCoin = "Not enough league coins.";
    public const string NoSocialCoin = "Not enough social coins.";
}
