/*
 * Gives names to the numbers under which the line-up's texts are looked up, so screen code carries
 * no bare identifiers. Each value must match its entry in the text data. The numbers follow
 * neither the order of declaration nor one continuous range, so a new one cannot be worked out
 * from its neighbours.
 */
namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>The text identifiers of the line-up.</summary>
public static class LineupTexts
{
    public const int FriendlyTitle = 5045;
    public const int CampaignTitle = 9102;
    public const int LeagueTitle = 9103;
    public const int InstanceTitle = 9104;
    public const int KingTitle = 9105;
    public const int Start = 9305;
    public const int PartnerA = 9512;
    public const int PartnerB = 9513;
    public const int StartFailed = 9514;
    public const int NoKingChallenge = 9770;
    public const int StartFailedShort = 255;
    public const int Diamonds = 9743;
    public const int KingReward = 9754;
    public const int KingHolding = 9755;
    public const int KingOwnThrone = 9757;
    public const int KingBusyReply = 9758;
    public const int KingHelpTitle = 9759;
    public const int KingHelpContent = 9760;
    public const int KingTitleBase = 9773;
    public const int KingConfirm = 9779;
    public const int KingBusy = 3936;
    public const int WinPoints = 9725;
    public const int LosePoints = 9726;
    public const int RefreshConfirm = 9740;
    /// <summary>
    /// PvpFaceTemplate hands this number straight to the button builder, while the two point
    /// captions below pass through FrameTexts.Id first.
    /// </summary>
    public const int Refresh = 3933;
    public const int OwnPoints = 3934;
    public const int EnemyPoints = 3935;
}
