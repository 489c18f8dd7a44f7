/*
 * Gathers the numeric text identifiers that the league rows resolve through TextConst when they
 * draw, so the wording itself stays out of the code. The rows look up their captions with S, but
 * Level goes through Format with the level number as its argument, so its text needs a place for
 * that number. UnknownPlace is a literal and is shown without a lookup.
 */
namespace Courtside.Client.UI.League;

/// <summary>The text identifiers of the league screen and its rows.</summary>
public static class LeagueTexts
{
    public const int Title = 17161;
    public const int LeagueTab = 9103;
    public const int BoardTab = 17165;
    public const int RankTab = 17028;
    public const int ShopTab = 100110;
    public const int Level = 9737;
    public const int Tickets = 9728;
    public const int NextMatch = 9729;
    public const int FindMatch = 9721;
    public const int BuyTicket = 9730;
    public const int SkipWait = 9738;
    public const int NoTicketsLeft = 9739;
    public const int SkipWaitAsk = 9750;
    public const int BuyTicketAsk = 9751;
    public const int BestRank = 9769;
    public const int LeagueCoins = 9707;
    public const int DailyAward = 9754;
    public const int PointsColumn = 9735;
    public const int WinsColumn = 9734;
    public const int CurrentLevel = 9748;
    public const int PassedLevel = 9747;
    public const int Local = 5064;
    public const int Points = 17162;

    /// <summary>The place of an entry whose place is not known.</summary>
    public const string UnknownPlace = "???";
}
