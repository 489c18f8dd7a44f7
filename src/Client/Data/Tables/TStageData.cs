using AIBits = Courtside.Client.Foundation.AI.BitConverter;

namespace Courtside.Client.Data.Tables;

/// <summary>
/// One stage row: court, goals, costs, limits, rewards, opponents and texts. The stage's kind follows from its
/// identifier's range.
/// </summary>
public sealed class TStageData
{
    public const int MinPVPStageID = 10;
    public const int MaxPVPStageID = 30;
    public const int MinKingStageID = 31;
    public const int MaxKingStageID = 35;
    public const int MinFriendlyStageID = 51;
    public const int MaxFriendlyStageID = 60;
    public const int MinRealPVPStageID = 61;
    public const int MaxRealPVPStageID = 70;
    public const int MaxTutorialStageID = 100;
    public const int MinMainStageID = 97;
    public const int MaxMainStageID = 1000;
    public const int MinActionStageID = 1001;
    public const int MaxActionStageID = 1100;
    public const int MinInstanceID = 2001;
    public const int MaxInstanceID = 4000;

    private const int GoalCount = 4;

    public string Hint = string.Empty;
    public int Bit0Num;
    public int Bit1Num;
    public int Bit2Num;
    public int Bit3Num;
    private int[] bitNum = new int[GoalCount];
    private int[]? hintBit = Array.Empty<int>();
    public int PlayerAI;
    public int OppenentAI;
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
    private readonly Dictionary<int, int> mStageKindMapping = new()
    {
        [1] = 2000001,
        [2] = 2000002,
        [3] = 2000003,
        [4] = 2000004,
        [9] = 2000009,
    };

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

    public int Kind { get; set; }

    public int Sort { get; set; }

    public ECostKind CostKind { get; set; }

    public int CostValue { get; set; }

    public int DailyChallengeNum { get; set; }

    public bool ChallengeOnlyOnce { get; set; }

    public int MissionLimit { get; set; }

    public int MaxResetDailyChallengeNum { get; set; }

    public int Diamond { get; set; }

    public int Exp { get; set; }

    public int Money { get; set; }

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

    public EKind IDKind => KindOf(ID, sub: false);

    public EKind SubKind => KindOf(ID, sub: true);

    /// <summary>The text identifier (and sprite name) of the display kind; 0 for a kind without one.</summary>
    public int KindTextIndex => mStageKindMapping.TryGetValue(Kind, out var text) ? text : 0;

    /// <summary>The goal digits, position 0 being the last character of <see cref="Hint"/>; at least four, cached.</summary>
    public int[] HintBit
    {
        get
        {
            if (hintBit is null)
            {
                hintBit = new int[GoalCount];
            }
            else if (hintBit.Length == 0)
            {
                hintBit = AIBits.Convert(Hint) ?? new int[GoalCount];
            }
            if (hintBit.Length < GoalCount)
            {
                Array.Resize(ref hintBit, GoalCount);
            }
            return hintBit;
        }
    }

    public int[] BitNum
    {
        get
        {
            bitNum[0] = Bit0Num;
            bitNum[1] = Bit1Num;
            bitNum[2] = Bit2Num;
            bitNum[3] = Bit3Num;
            return bitNum;
        }
    }

    /// <summary>A time goal that allows overtime with the plain score goal and no statistic goals.</summary>
    public bool IsNeedOverTime
    {
        get
        {
            var bits = HintBit;
            return bits[0] == 2 && bits[1] == 1 && bits[2] == 0 && bits[3] == 0;
        }
    }

    /// <summary>The match runs on a game clock: the row has a time goal with a time.</summary>
    public bool IsTimeGame => HintBit[0] != 0 && Bit0Num > 0;

    public bool ShowStars => !ChallengeOnlyOnce && (StarWinPoints >= 1 || StarLostPoints >= 1 || StarWinDiffPoints > 0);

    public bool HasTarget => Bit2Num > 0 || Bit3Num > 0;

    public bool IsOnlineFriend => FriendKind is 2 or 3;

    public bool HasRandomRewards => Rewards is { Length: > 0 };

    public bool IsValid => ID > 0;

    public string Name => LanguageText.Pick(nameTW, nameCN, nameEN, nameJP);

    public string Explain => LanguageText.Pick(explainTW, explainCN, explainEN, explainJP);

    public static bool IsMainStage(int stageID) => stageID is >= MinMainStageID and <= MaxMainStageID;

    public static bool IsActionStage(int stageID) => stageID is >= MinActionStageID and <= MaxActionStageID;

    public static bool IsInstance(int stageID) => stageID is >= MinInstanceID and <= MaxInstanceID;

    public bool HasSurelyRewards(EPlayerPostion pos) => GetSurelyRewards(pos) is { Length: > 0 };

    public int[]? GetSurelyRewards(EPlayerPostion pos) => pos switch
    {
        EPlayerPostion.C => SurelyRewardsC,
        EPlayerPostion.F => SurelyRewardsF,
        EPlayerPostion.G => SurelyRewardsG,
        _ => throw new NotImplementedException(string.Format("Position:{0}", (int)pos)),
    };

    public void ResetHintBit(int flag, int num)
    {
        bitNum = new int[GoalCount];
        hintBit = new int[GoalCount];
        hintBit[2] = flag;
        Bit2Num = num;
    }

    /// <summary>Resets the record's identity, goals, rewards and texts; costs, limits and star values stay.</summary>
    public void Clear()
    {
        ID = 0;
        Chapter = 0;
        Order = 0;
        CourtNo = 0;
        FriendKind = 0;
        Kind = 0;
        Bit0Num = 0;
        Bit1Num = 0;
        Bit2Num = 0;
        Bit3Num = 0;
        CostValue = 0;
        DailyChallengeNum = 0;
        Diamond = 0;
        Exp = 0;
        Money = 0;
        WinValue = 0;
        FriendNumber = 0;
        PositionX = 0f;
        PositionY = 0f;
        ChallengeOnlyOnce = false;
        Hint = string.Empty;
        nameTW = nameCN = nameEN = nameJP = string.Empty;
        explainTW = explainCN = explainEN = explainJP = string.Empty;
        hintBit = Array.Empty<int>();
        ZeroAll(PlayerID);
        ZeroAll(Rewards);
        ZeroAll(RewardRates);
    }

    public override string ToString() => string.Format("ID: {0}, Chapter: {1}, Order: {2}", ID, Chapter, Order);

    private static void ZeroAll(int[]? values)
    {
        if (values is not null)
        {
            Array.Clear(values);
        }
    }

    private static EKind KindOf(int id, bool sub) => id switch
    {
        >= MinPVPStageID and <= MaxPVPStageID => EKind.PVP,
        >= MinKingStageID and <= MaxKingStageID => sub ? EKind.King : EKind.PVP,
        >= MinFriendlyStageID and <= MaxFriendlyStageID => sub ? EKind.Friendly : EKind.PVP,
        >= MinRealPVPStageID and <= MaxRealPVPStageID => sub ? EKind.RealTimePVP : EKind.PVP,
        >= MinMainStageID and <= MaxMainStageID => EKind.MainStage,
        >= MinActionStageID and <= MaxActionStageID => sub ? EKind.Undefined : EKind.Action,
        >= MinInstanceID and <= MaxInstanceID => EKind.Instance,
        _ => EKind.Undefined,
    };
}
