namespace Courtside.Client.UI.Match;

/// <summary>The text identifiers of the match screens.</summary>
public static class MatchTexts
{
    public const int Elbow = 10114;
    public const int Push = 10115;
    public const int Home = 10119;
    public const int Away = 10120;
    public const int TimeUp = 10603;
    public const int GameOver = 10608;
    public const int RestoreWarning = 453;
    public const int Start = 9305;
    public const int Statistics = 10326;
    public const int StageRank = 10337;
    public const int RankByScore = 10351;
    public const int RankByTime = 10352;
    public const int Follow = 5023;
    public const int FriendAsked = 5027;
    public const int FriendsFull = 5049;
    public const int LeaveTitle = 256;
    public const int LeaveLeague = 10331;
    public const int LeaveKing = 10333;
    public const int StrategyChanged = 10211;
    public const int StrategyPrefix = 9515;
    public const int StrategyName = 15102;
    public const int ContinueAsk = 10122;
    public const int ResetAsk = 234;
    public const int StartFailed = 9514;
    public const int NoTicket = 9739;
    public const int SearchAsk = 9749;
    public const int TicketAsk = 9751;

    public static readonly int[] All =
    {
        Elbow, Push, Home, Away, TimeUp, GameOver, RestoreWarning, Start, Statistics, StageRank, RankByScore, RankByTime,
        Follow, FriendAsked, FriendsFull, LeaveTitle, LeaveLeague, LeaveKing, StrategyChanged, StrategyPrefix,
        StrategyName, ContinueAsk, ResetAsk, StartFailed, NoTicket, SearchAsk, TicketAsk,
    };

    public static string Id(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
