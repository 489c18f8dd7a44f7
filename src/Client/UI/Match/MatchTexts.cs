/*
 * Gives names to the numeric text identifiers that the match screens use, so that no screen
 * repeats a bare number. The numbers serve in two forms: as they are, where a text is formatted
 * with arguments, as LeagueTicket does, and through Id as a digit string, which the templates give
 * to labels and buttons as their text. All gathers the constants in one array for code that has to
 * go through the whole set, so a new constant needs an entry there too.
 */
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
    public const int LeaveStage = 10332;
    public const int LeaveKing = 10333;
    public const int StrategyChanged = 10211;
    public const int StrategyPrefix = 9515;
    public const int StrategyName = 15102;
    public const int ContinueAsk = 10122;
    public const int ResetAsk = 234;
    public const int StartFailed = 9514;
    public const int NoTicket = 9739;
    public const int SearchAsk = 9749;
    /// <summary>
    /// LeagueTicket.Message formats this text with three arguments: the price, the item's value and
    /// the item's name. The text has to take them in that order.
    /// </summary>
    public const int TicketAsk = 9751;

    // The captions of the match screens; a key caption's text ends with its button's key.
    public const int AI = 17101;
    public const int MoveHint = 17102;
    public const int ShootKey = 17103;
    public const int BallKey = 17104;
    public const int PassAKey = 17105;
    public const int PassBKey = 17106;
    public const int AlleyoopAKey = 17107;
    public const int AlleyoopBKey = 17108;
    public const int BlockKey = 17109;
    public const int StealKey = 17110;
    public const int TipOff = 17111;
    public const int Skip = 17112;
    public const int Ready = 17113;
    /// <summary>
    /// OverlayTemplates puts this text on the banner named AwayOffense, and AwayBall on
    /// HomeOffense: the banner names the side left to defend, the text the side with the ball.
    /// </summary>
    public const int HomeBall = 17114;
    public const int AwayBall = 17115;
    public const int LastMinute = 17116;
    public const int Overtime = 17117;
    public const int Strategy = 17118;
    public const int Paused = 17119;
    /// <summary>
    /// The captions are not declared in strict numeric order: 17125 stands before 17120, and 17153
    /// before 17152. Check the whole list before taking a number for a new caption, since a gap in
    /// the sequence here does not show that it is free.
    /// </summary>
    public const int MatchGoesOn = 17125;
    public const int Goals = 17120;
    public const int LeagueMatch = 17121;
    public const int Leave = 17122;
    public const int Options = 17123;
    public const int Resume = 17124;
    public const int Points = 17130;
    public const int FieldGoals = 17131;
    public const int ThreeFieldGoals = 17132;
    public const int ThreePointers = 17133;
    public const int Dunks = 17134;
    public const int Rebounds = 17135;
    public const int Assists = 17136;
    public const int Steals = 17137;
    public const int Blocks = 17138;
    public const int Pushes = 17139;
    public const int Knocks = 17140;
    public const int Victory = 17150;
    public const int Defeat = 17151;
    public const int Draw = 17153;
    public const int Rewards = 17152;
    public const int PickABasket = 17154;
    public const int TapToContinue = 17155;
    public const int BackToLobby = 17156;
    public const int BackToMap = 17157;
    public const int BackToLeague = 17158;
    public const int StageGoals = 17159;
    public const int Switch = 17160;
    public const int League = 17161;
    public const int LeaguePoints = 17162;
    public const int NextRank = 17163;
    /// <summary>
    /// Shown by the league view's DownFX label; its counterpart for a rise, RankUp, comes from
    /// FrameTexts and is therefore not in this list.
    /// </summary>
    public const int RankDown = 17164;
    public const int LeagueRank = 17165;
    public const int NewBest = 17166;
    public const int Lobby = 17167;
    public const int Again = 17168;
    public const int Continue = 17169;
    public const int NextStage = 17170;
    public const int Map = 17171;

    /// <summary>
    /// Lists each constant above once, in the order of declaration, which makes a missing entry
    /// easy to spot. The compiler does not check this: a constant left out still works on its
    /// screen but is passed over by whatever walks the array. Readonly protects the reference and
    /// not the elements, so readers share one array and must not write to it.
    /// </summary>
    public static readonly int[] All =
    {
        Elbow, Push, Home, Away, TimeUp, GameOver, RestoreWarning, Start, Statistics, StageRank, RankByScore, RankByTime,
        Follow, FriendAsked, FriendsFull, LeaveTitle, LeaveLeague, LeaveStage, LeaveKing, StrategyChanged, StrategyPrefix,
        StrategyName, ContinueAsk, ResetAsk, StartFailed, NoTicket, SearchAsk, TicketAsk,
        AI, MoveHint, ShootKey, BallKey, PassAKey, PassBKey, AlleyoopAKey, AlleyoopBKey, BlockKey, StealKey, TipOff,
        Skip, Ready, HomeBall, AwayBall, LastMinute, Overtime, Strategy, Paused, MatchGoesOn, Goals, LeagueMatch, Leave, Options,
        Resume, Points, FieldGoals, ThreeFieldGoals, ThreePointers, Dunks, Rebounds, Assists, Steals, Blocks, Pushes,
        Knocks, Victory, Defeat, Draw, Rewards, PickABasket, TapToContinue, BackToLobby, BackToMap, BackToLeague, StageGoals,
        Switch, League, LeaguePoints, NextRank, RankDown, LeagueRank, NewBest, Lobby, Again, Continue, NextStage,
        Map,
    };

    /// <summary>
    /// The invariant culture keeps the result independent of the player's regional settings: 17113
    /// gives "17113", with no group separators.
    /// </summary>
    public static string Id(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
