namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>The text identifiers of the line-up.</summary>
public static class LineupTexts
{
    public const int Rookie = 3404;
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
}
