/*
 * Names the numeric text identifiers that the shop's templates and buying code pass to
 * FrameTexts.Id, TextConst.S or TextConst.Format to get the displayed text.
 */
namespace Courtside.Client.UI.Shop.Store;

/// <summary>The text identifiers of the shop.</summary>
public static class ShopTexts
{
    public const int Title = 17017;
    public const int GeneralTab = 100100;
    public const int LeagueTab = 100110;
    public const int SocialTab = 100120;
    public const int Refresh = 3933;
    public const int Back = 2126;
    public const int OutfitSaved = 532;
    public const int TryOn = 4508;
    public const int LimitedOffer = 4509;
    public const int FreeRefresh = 4510;
    public const int RefreshAsk = 4511;
    public const int OtherPosition = 4514;
    public const int NoPvpCoin = 4515;
    public const int NoSocialCoin = 4516;
    public const int NeedsLevel = 4517;
    public const int NeedsLeagueLevel = 4518;
    /// <summary>
    /// This text and the next are formatted with ShopRules.RequiredLevel, so each needs a place for
    /// one number.
    /// </summary>
    public const int BuyNeedsLevel = 4519;
    public const int BuyNeedsLeagueLevel = 4520;
    public const int NoRefreshLeft = 4523;
    public const int OutfitFailed = 4524;
}
