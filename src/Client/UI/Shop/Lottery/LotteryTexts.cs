/*
 * Numbers the texts that the box template and TMallBox look up through FrameTexts and TextConst.
 */
namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>Text identifiers of the lottery screens.</summary>
public static class LotteryTexts
{
    public const int CardPool = 4101;
    public const int ItemPool = 4102;
    public const int DrawFive = 4104;
    public const int Sale = 4105;
    /// <summary>
    /// TMallBox also uses this as a format, filled with the remaining time.
    /// </summary>
    public const int FreeIn = 4106;
    public const int Free = 4107;
    public const int Title = 4160;
    public const int DrawOne = 4161;
    public const int DrawTen = 4162;
    public const int TapToOpen = 4163;
    public const int TapToReveal = 4168;
}
