/*
 * Answers questions about a stage by comparing its table data with the player's record, read
 * afresh on each call and left unchanged. FindRewardTitle leans on the two first-pass checks, and
 * FindPlayerRemainDailyCount also serves the daily rule in UIStageVerification.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Match;

/// <summary>What the stage lists show of a stage: tries left today, the reward box's title, first passes.</summary>
public static class UIStageHelper
{
    public const int DefaultRewardTitle = 9304;
    public const int FirstPassTitle = 9310;
    public const int PassedTitle = 9394;
    public const int OtherRewardTitle = 9804;

    /// <summary>
    /// With a limit of 3, two tries used leave 1; five used give 0, not -2.
    /// </summary>
    public static int FindPlayerRemainDailyCount(TStageData stage) =>
        Math.Max(0, stage.DailyChallengeNum - GameData.Team.Player.GetStageChallengeNum(stage.ID));

    public static string FindRewardTitle(TStageData stage)
    {
        if (!GameData.DPlayers.TryGetValue(GameData.Team.Player.ID, out var row))
        {
            return TextConst.S(DefaultRewardTitle);
        }
        // The length patterns fail for null as well as for an empty array, so either counts as no
        // sure reward.
        if (!stage.HasRandomRewards && stage.SurelyRewardsC is not { Length: > 0 } && stage.SurelyRewardsF is not { Length: > 0 }
            && stage.SurelyRewardsG is not { Length: > 0 })
        {
            return string.Empty;
        }
        if (stage.HasSurelyRewards((EPlayerPostion)row.BodyType))
        {
            if (isMainStageFirstPass(stage) || isInstanceFirstPass(stage))
            {
                return TextConst.S(FirstPassTitle);
            }
            // Reached only when this is no first pass. With NextMainStageID at 105, stage 104
            // without random rewards gets PassedTitle, 105 has already taken FirstPassTitle, and
            // 106 falls through to DefaultRewardTitle.
            if (!stage.HasRandomRewards && stage.IDKind == TStageData.EKind.MainStage && stage.ID < GameData.Team.Player.NextMainStageID)
            {
                return TextConst.S(PassedTitle);
            }
        }
        return TextConst.S(stage.IDKind == TStageData.EKind.MainStage ? DefaultRewardTitle : OtherRewardTitle);
    }

    public static bool isMainStageFirstPass(TStageData stage) =>
        stage.IDKind == TStageData.EKind.MainStage && stage.ID == GameData.Team.Player.NextMainStageID;

    public static bool isInstanceFirstPass(TStageData stage) =>
        stage.IDKind == TStageData.EKind.Instance && stage.ID == GameData.Team.Player.GetNextInstanceID(stage.Chapter);
}
