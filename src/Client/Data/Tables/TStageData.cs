using AIBits = Courtside.Client.Foundation.AI.BitConverter;

namespace Courtside.Client.Data.Tables;

/// <summary>
/// The client's stage: the row of "stage" with the goal digits read from its hint and kept, the readings the screens
/// and the match ask for, and the reset of the shared empty record.
/// </summary>
public sealed class TStageData : StageRow
{
    private const int GoalCount = 4;

    private int[] bitNum = new int[GoalCount];
    private int[]? hintBit = Array.Empty<int>();
    private readonly Dictionary<int, int> mStageKindMapping = new()
    {
        [1] = 2000001,
        [2] = 2000002,
        [3] = 2000003,
        [4] = 2000004,
        [9] = 2000009,
    };

    /// <summary>The text identifier (and sprite name) of the display kind; 0 for a kind without one.</summary>
    public int KindTextIndex => mStageKindMapping.TryGetValue(Kind, out var text) ? text : 0;

    /// <summary>The goal digits, position 0 being the last character of <see cref="StageRow.Hint"/>; at least four, cached.</summary>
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

    public bool HasTarget => Bit2Num > 0 || Bit3Num > 0;

    public bool IsOnlineFriend => FriendKind is 2 or 3;

    public bool HasRandomRewards => Rewards is { Length: > 0 };

    public bool IsValid => ID > 0;

    public string Name => LanguageText.Pick(nameTW, nameCN, nameEN, nameJP);

    public string Explain => LanguageText.Pick(explainTW, explainCN, explainEN, explainJP);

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

    private static void ZeroAll(int[]? values)
    {
        if (values is not null)
        {
            Array.Clear(values);
        }
    }
}
