/*
 * Describes one stage and sorts stages into kinds by identifier alone. KindOf maps an identifier
 * to its range, and IDKind and SubKind each pass the row's ID through it and then fold some of the
 * results: IDKind merges the match kinds into PVP, SubKind turns Action into Undefined. The three
 * static range tests repeat single arms of KindOf with the same constants, so a moved bound
 * reaches both. The rest is plain data that nothing here validates.
 */
namespace Courtside.Wire;

/// <summary>
/// A row of the "stage" data file: court, goals, costs, limits, rewards, opponents and texts. The stage's kind follows
/// from its identifier's range.
/// </summary>
public class StageRow
{
    /// <summary>
    /// Both ends of each range are inclusive. Identifiers between ranges, such as 36 to 50 or 1101
    /// to 2000, come out of KindOf as Undefined.
    /// </summary>
    public const int MinPVPStageID = 10;
    public const int MaxPVPStageID = 30;
    public const int MinKingStageID = 31;
    public const int MaxKingStageID = 35;
    public const int MinFriendlyStageID = 51;
    public const int MaxFriendlyStageID = 60;
    public const int MinRealPVPStageID = 61;
    public const int MaxRealPVPStageID = 70;
    /// <summary>
    /// KindOf does not read this bound: 97 to 100 lie in the main range and give MainStage, while
    /// 71 to 96 give Undefined.
    /// </summary>
    public const int MaxTutorialStageID = 100;
    public const int MinMainStageID = 97;
    public const int MaxMainStageID = 1000;
    public const int MinActionStageID = 1001;
    public const int MaxActionStageID = 1100;
    public const int MinInstanceID = 2001;
    public const int MaxInstanceID = 4000;

    /// <summary>
    /// ScoreGoal.KindOf takes the second digit from the end as the score goal's kind: "120" gives
    /// 2, ScoreAtLeast. Fewer than two digits give no score goal.
    /// </summary>
    public string Hint = string.Empty;
    public int Bit0Num;
    public int Bit1Num;
    public int Bit2Num;
    public int Bit3Num;
    public int PlayerAI;
    public int OppenentAI;
    /// <summary>
    /// Null until set, like the other arrays of the row, so check before walking it.
    /// </summary>
    public int[]? Tips;
    public int WinValue;
    public int[]? PlayerID;
    public int[]? MercenaryID;
    public string nameTW = string.Empty;
    public string nameCN = string.Empty;
    public string nameEN = string.Empty;
    public string nameJP = string.Empty;
    public string explainTW = string.Empty;
    public string explainCN = string.Empty;
    public string explainEN = string.Empty;
    public string explainJP = string.Empty;
    public int Cheat;
    public int TimeLimit;

    public enum EKind
    {
        Undefined = 0,
        MainStage = 1,
        Instance = 2,
        Action = 3,
        PVP = 4,
        King = 5,
        RealTimePVP = 6,
        Friendly = 7,
    }

    public enum ECostKind
    {
        Stamina = 0,
        Activity = 1,
        Challenger = 2,
    }

    public int ID { get; set; }

    public int Chapter { get; set; }

    public int Order { get; set; }

    public int CourtNo { get; set; }

    public int FriendKind { get; set; }

    /// <summary>
    /// Independent of EKind: IDKind and SubKind are worked out from ID and ignore this number.
    /// </summary>
    public int Kind { get; set; }

    public int Sort { get; set; }

    public ECostKind CostKind { get; set; }

    public int CostValue { get; set; }

    public int DailyChallengeNum { get; set; }

    /// <summary>
    /// When true, ShowStars is false whatever the three star values are.
    /// </summary>
    public bool ChallengeOnlyOnce { get; set; }

    public int MissionLimit { get; set; }

    public int MaxResetDailyChallengeNum { get; set; }

    public int Diamond { get; set; }

    public int Exp { get; set; }

    public int Money { get; set; }

    /// <summary>
    /// One star value of 1 or more is enough for ShowStars, so a row with only StarLostPoints at 10
    /// shows stars if it can be won again.
    /// </summary>
    public int StarWinPoints { get; set; }

    public int StarLostPoints { get; set; }

    public int StarWinDiffPoints { get; set; }

    public int[]? SurelyRewardsC { get; set; }

    public int[]? SurelyRewardsF { get; set; }

    public int[]? SurelyRewardsG { get; set; }

    public int[]? Rewards { get; set; }

    public int[]? RewardRates { get; set; }

    public int FriendNumber { get; set; }

    public float PositionX { get; set; }

    public float PositionY { get; set; }

    /// <summary>The kind as the stage lists group it: the king ladder, friendly and real-time stages are PVP.</summary>
    public EKind IDKind => KindOf(ID) switch
    {
        EKind.King or EKind.Friendly or EKind.RealTimePVP => EKind.PVP,
        var kind => kind,
    };

    /// <summary>The kind within the PVP stages; action stages have none.</summary>
    public EKind SubKind => KindOf(ID) switch
    {
        EKind.Action => EKind.Undefined,
        var kind => kind,
    };

    /// <summary>The stage has star conditions: it can be won more than once and one of its three values is set.</summary>
    public bool ShowStars => !ChallengeOnlyOnce && (StarWinPoints >= 1 || StarLostPoints >= 1 || StarWinDiffPoints > 0);

    /// <summary>
    /// Agrees with KindOf, since no earlier arm there reaches 97: 97 and 1000 are main stages, 1001
    /// is an action stage.
    /// </summary>
    public static bool IsMainStage(int stageID) => stageID is >= MinMainStageID and <= MaxMainStageID;

    public static bool IsActionStage(int stageID) => stageID is >= MinActionStageID and <= MaxActionStageID;

    public static bool IsInstance(int stageID) => stageID is >= MinInstanceID and <= MaxInstanceID;

    public override string ToString() => string.Format("ID: {0}, Chapter: {1}, Order: {2}", ID, Chapter, Order);

    /// <summary>Each range of identifiers is one kind of stage.</summary>
    public static EKind KindOf(int id) => id switch
    {
        >= MinPVPStageID and <= MaxPVPStageID => EKind.PVP,
        >= MinKingStageID and <= MaxKingStageID => EKind.King,
        >= MinFriendlyStageID and <= MaxFriendlyStageID => EKind.Friendly,
        >= MinRealPVPStageID and <= MaxRealPVPStageID => EKind.RealTimePVP,
        >= MinMainStageID and <= MaxMainStageID => EKind.MainStage,
        >= MinActionStageID and <= MaxActionStageID => EKind.Action,
        >= MinInstanceID and <= MaxInstanceID => EKind.Instance,
        _ => EKind.Undefined,
    };
}
