/*
 * Runs a stage through a fixed chain of rules and gives back the first failure as a code with a
 * text to display. VerifyQualification is the way in: it checks kind and cost, the required
 * mission, stamina, the only-once rule, daily tries and resets, and then progress. The single
 * rules can also be asked alone and answer true with an empty message on success. Data is read
 * from GameData and the tables at call time and nothing is spent or reset here, so an answer holds
 * only until that data changes.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The rules that decide whether a stage may be started now, in order, with the text that says why not. A stage of a
/// kind or cost the rules do not cover is not enterable, with a reason naming it.
/// </summary>
public static class UIStageVerification
{
    public const int LaterStageText = 9251;
    public const int NoPowerText = 230;
    public const int NoDailyChallengeText = 231;
    public const int NoDiamondText = 233;
    public const int NoResetText = 9314;
    public const int NoChallengeAgainText = 9250;
    public const int MissionText = 541;

    public enum EErrorCode
    {
        Pass = 0,
        LaterStage = 1,
        NoPower = 2,
        /// <summary>
        /// No try is left, but a reset is still allowed and the player's diamonds cover its price.
        /// </summary>
        NoDailyChallenge = 3,
        /// <summary>
        /// Like NoDailyChallenge, except that the diamonds are fewer than ResetPrice.
        /// </summary>
        NoDailyChallengeNoDiamond = 4,
        /// <summary>
        /// No try is left and the allowed resets are used up, so diamonds are not looked at.
        /// </summary>
        NoResetDailyChallenge = 5,
        NoChallengeAgain = 6,
        MissionNoPass = 7,
        NotEnterable = 8,
    }

    public static EErrorCode VerifyQualification(TStageData stage, out string errMsg)
    {
        // Goes first so that the rules below only meet stamina-paid main, instance and action
        // stages; within this chain VerifyCost can then fail only for too little stamina.
        if (!IsCovered(stage, out errMsg))
        {
            return EErrorCode.NotEnterable;
        }
        if (!VerifyPlayerMission(stage, out errMsg))
        {
            return EErrorCode.MissionNoPass;
        }
        if (!VerifyCost(stage, out errMsg))
        {
            return EErrorCode.NoPower;
        }
        if (!VerifyPlayerChallengeOnlyOnce(stage, out errMsg))
        {
            return EErrorCode.NoChallengeAgain;
        }
        // The daily text is kept in its own variable because VerifyResetDialyChallenge overwrites
        // errMsg, with an empty string when it passes.
        var tryLeft = VerifyDailyChallenge(stage, out var dailyMsg);
        if (!tryLeft && !VerifyResetDialyChallenge(stage, out errMsg))
        {
            return EErrorCode.NoResetDailyChallenge;
        }
        // Progress is checked only while tries are left, so a stage that is both out of tries and
        // too far ahead reports one of the daily codes.
        if (tryLeft)
        {
            return VerifyPlayerProgress(stage, out errMsg) ? EErrorCode.Pass : EErrorCode.LaterStage;
        }
        // At a price of 50, a player with 50 diamonds gets NoDailyChallenge and one with 49 gets
        // NoDailyChallengeNoDiamond.
        if (GameData.Team.Diamond >= ResetPrice(stage))
        {
            errMsg = dailyMsg;
            return EErrorCode.NoDailyChallenge;
        }
        errMsg = TextConst.S(NoDiamondText);
        return EErrorCode.NoDailyChallengeNoDiamond;
    }

    public static bool VerifyPlayerMission(TStageData stage, out string errMsg)
    {
        errMsg = string.Empty;
        // A MissionLimit that is no key in DMissionData sets no condition, so the stage passes.
        if (!GameData.DMissionData.ContainsKey(stage.MissionLimit) || GameData.Team.MissionFinished(stage.MissionLimit))
        {
            return true;
        }
        errMsg = TextConst.S(MissionText);
        return false;
    }

    /// <summary>Only stamina can pay for a stage here; another cost kind fails with its reason.</summary>
    public static bool VerifyCost(TStageData stage, out string errMsg)
    {
        errMsg = string.Empty;
        if (stage.CostKind != TStageData.ECostKind.Stamina)
        {
            errMsg = Reason(stage, "costs " + stage.CostKind);
            return false;
        }
        if (GameData.Team.Power >= stage.CostValue)
        {
            return true;
        }
        errMsg = TextConst.S(NoPowerText);
        return false;
    }

    public static bool VerifyPlayerChallengeOnlyOnce(TStageData stage, out string errMsg)
    {
        errMsg = string.Empty;
        if (!stage.ChallengeOnlyOnce)
        {
            return true;
        }
        var player = GameData.Team.Player;
        // Refuses stages behind the player's next one. With NextMainStageID at 105, stage 104
        // fails while 105 and 106 pass; 106 is left for VerifyPlayerProgress to stop. An instance
        // chapter with no entry yet counts as never passed. An only-once action stage falls to the
        // last arm and is refused.
        var passes = stage.IDKind switch
        {
            TStageData.EKind.Instance => player.NextInstanceIDs is null || !player.NextInstanceIDs.TryGetValue(stage.Chapter, out var next) || stage.ID >= next,
            TStageData.EKind.MainStage => stage.ID >= player.NextMainStageID,
            _ => false,
        };
        if (!passes)
        {
            errMsg = stage.IDKind is TStageData.EKind.Instance or TStageData.EKind.MainStage
                ? TextConst.S(NoChallengeAgainText)
                : Reason(stage, "is an only-once stage of kind " + stage.IDKind);
        }
        return passes;
    }

    public static bool VerifyDailyChallenge(TStageData stage, out string errMsg)
    {
        errMsg = string.Empty;
        if (UIStageHelper.FindPlayerRemainDailyCount(stage) >= 1)
        {
            return true;
        }
        errMsg = TextConst.S(NoDailyChallengeText);
        return false;
    }

    public static bool VerifyResetDialyChallenge(TStageData stage, out string errMsg)
    {
        errMsg = string.Empty;
        // Strictly below the limit: a limit of 2 allows a reset after 0 or 1 earlier ones, and a
        // limit of 0 allows none.
        if (GameData.Team.Player.GetResetStageChallengeNum(stage.ID) < stage.MaxResetDailyChallengeNum)
        {
            return true;
        }
        errMsg = TextConst.S(NoResetText);
        return false;
    }

    public static bool VerifyPlayerProgress(TStageData stage) => VerifyPlayerProgress(stage, out _);

    public static bool VerifyPlayerProgress(TStageData stage, out string errMsg)
    {
        errMsg = string.Empty;
        var player = GameData.Team.Player;
        // The mirror of the only-once rule: with the next stage at 105, 104 and 105 pass and 106
        // fails, so passed stages stay open for replay. Instances also need their chapter open,
        // and action stages have no progress to meet.
        var passes = stage.IDKind switch
        {
            TStageData.EKind.Action => true,
            TStageData.EKind.Instance => ScreenServices.Lobby.IsChapterOpen(stage.Chapter) && player.GetNextInstanceID(stage.Chapter) >= stage.ID,
            TStageData.EKind.MainStage => player.NextMainStageID >= stage.ID,
            _ => false,
        };
        if (!passes)
        {
            // A stage that waits on another names the stage to clear first; the chapter line is for what names none.
            errMsg = stage.IDKind is TStageData.EKind.Action or TStageData.EKind.Instance or TStageData.EKind.MainStage
                ? StageLockText.Blocking(stage) is { } first ? StageLockText.ClearFirst(first) : TextConst.S(LaterStageText)
                : Reason(stage, "is of kind " + stage.IDKind);
        }
        return passes;
    }

    /// <summary>The stage was passed at least once; stages of other kinds never count as passed.</summary>
    public static bool IsWinEver(TStageData stage) => stage.IDKind switch
    {
        TStageData.EKind.MainStage => stage.ID < GameData.Team.Player.NextMainStageID,
        TStageData.EKind.Instance => stage.ID < GameData.Team.Player.GetNextInstanceID(stage.Chapter),
        _ => false,
    };

    /// <summary>The diamonds of the next daily-try reset of the stage: the ladder at today's resets, its last price beyond.</summary>
    public static int ResetPrice(TStageData stage) =>
        DiamondsTable.Ins.Get(TDiamondData.EKind.ResetDailyChallenge)?.GetReviseNum(GameData.Team.Player.GetResetStageChallengeNum(stage.ID)) ?? 0;

    /// <summary>The stage kinds and costs these rules are written for: stamina-paid main, instance and action stages.</summary>
    private static bool IsCovered(TStageData stage, out string errMsg)
    {
        errMsg = string.Empty;
        // VerifyCost repeats this test because it can be called without this method having run.
        if (stage.CostKind != TStageData.ECostKind.Stamina)
        {
            errMsg = Reason(stage, "costs " + stage.CostKind);
            return false;
        }
        if (stage.IDKind is not (TStageData.EKind.MainStage or TStageData.EKind.Instance or TStageData.EKind.Action))
        {
            errMsg = Reason(stage, "is of kind " + stage.IDKind);
            return false;
        }
        return true;
    }

    /// <summary>
    /// The second argument must be a verb phrase, since it sits between the ID and the ending: 7
    /// and "costs X" give "Stage 7 costs X and cannot be entered."
    /// </summary>
    private static string Reason(TStageData stage, string what) =>
        "Stage " + stage.ID.ToString(CultureInfo.InvariantCulture) + " " + what + " and cannot be entered.";
}
