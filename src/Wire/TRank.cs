namespace Courtside.Wire;

/// <summary>
/// A board of the "rank" data file: its group and period, the counter it ranks, its column captions and tier rewards.
/// A board's number is its row's position in the file; <see cref="TimeKind"/> is the period (0 lifetime, 1 day,
/// 2 week, 3 month).
/// </summary>
public struct TRank
{
    public int Index;
    public int Kind;
    public int SubKind;
    public string NameTW;
    public string NameCN;
    public string NameEN;
    public int CompeteKind;
    public string SearchWordTW1;
    public string SearchWordCN1;
    public string SearchWordEN1;
    public string SearchWordTW2;
    public string SearchWordCN2;
    public string SearchWordEN2;
    public string[]? SearchWordTW;
    public string[]? SearchWordCN;
    public string[]? SearchWordEN;
    public int[]? RewardItem1;
    public int[]? RewardItem2;
    public int[]? RewardItem3;
    public int[]? RewardItem4;
    public int[]? RewardItemNum1;
    public int[]? RewardItemNum2;
    public int[]? RewardItemNum3;
    public int[]? RewardItemNum4;
    public int TimeKind;

    public readonly int[]?[] RewardItem => new[] { RewardItem1, RewardItem2, RewardItem3, RewardItem4 };

    public readonly int[]?[] RewardItemNum => new[] { RewardItemNum1, RewardItemNum2, RewardItemNum3, RewardItemNum4 };
}
