namespace Courtside.Server.Content.Tables;

/// <summary>A stage row of the "stage" data file: what entering costs and what a win gives.</summary>
public sealed class StageRow
{
    public int ID;
    public int Chapter;
    public int Kind;
    public int Sort;
    public int FriendNumber;
    public int CostKind;
    public int CostValue;
    public int DailyChallengeNum;
    public bool ChallengeOnlyOnce;
    public int MaxResetDailyChallengeNum;
    public int Diamond;
    public int Exp;
    public int Money;
    public int StarWinPoints;
    public int StarLostPoints;
    public int StarWinDiffPoints;
    public int[]? SurelyRewardsC;
    public int[]? SurelyRewardsF;
    public int[]? SurelyRewardsG;
    public int[]? Rewards;
    public int[]? RewardRates;
}
