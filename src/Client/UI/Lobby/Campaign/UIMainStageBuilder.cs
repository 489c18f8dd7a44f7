/*
 * Turns stage and chapter rows, together with the account in GameData.Team, into the records that
 * the map's buttons, panel and star block show. UIMainStage asks for a button record and a panel
 * record per stage and a star record per chapter, then passes them to the pages. For the panel,
 * the entry rules' result decides the start button, and an unfinished mission adds its own block.
 * Nothing is kept between calls, so a changed account shows only after the records are built
 * again.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>Builds the plain records the campaign map's widgets show, from the tables and the account.</summary>
public static class UIMainStageBuilder
{
    /// <summary>
    /// The once-only check drives three things: when it fails, the button is not clickable, shows
    /// the clear mark and takes the locked face. When it passes, the face still depends on the
    /// progress check, so a stage beyond the player's progress looks locked while IsClickable stays
    /// true.
    /// </summary>
    public static StageButtonData BuildElement(TStageData stage)
    {
        var data = new StageButtonData
        {
            IsClickable = UIStageVerification.VerifyPlayerChallengeOnlyOnce(stage, out var errMsg),
            IsSelected = stage.ID == GameData.Team.Player.NextMainStageID,
        };
        data.ErrMsg = errMsg;
        data.ShowClear = !data.IsClickable;
        var open = data.IsClickable && UIStageVerification.VerifyPlayerProgress(stage);
        if (stage.Kind == CampaignConst.BossKind)
        {
            // A boss that is not open uses one sprite for both states, so pressing it changes
            // nothing visible. KindIcon stays empty because the boss template has its own trophy.
            data.BGNormalIcon = open ? CampaignConst.BossReached : CampaignConst.BossLocked;
            data.BGPressIcon = open ? CampaignConst.BossReachedPressed : CampaignConst.BossLocked;
        }
        else
        {
            data.BGNormalIcon = open ? CampaignConst.NormalReached : CampaignConst.NormalLocked;
            data.BGPressIcon = open ? CampaignConst.NormalReachedPressed : CampaignConst.NormalLocked;
            // Both bounds count as inside. The kind's number is appended to the prefix, so
            // widening the range needs a sprite for each added number.
            data.KindIcon = stage.Kind is >= CampaignConst.MinKindIcon and <= CampaignConst.MaxKindIcon
                ? CampaignConst.KindIconPrefix + stage.Kind.ToString(CultureInfo.InvariantCulture)
                : CampaignConst.DefaultKindIcon;
        }
        // Once-only and tutorial stages show no stars, and their count is forced to 0 whatever the
        // account holds.
        data.StarVisible = !stage.ChallengeOnlyOnce && stage.Chapter != CampaignConst.TutorialChapter;
        data.StarNum = data.StarVisible ? GameData.Team.Player.GetStageStarNum(stage.ID) : 0;
        return data;
    }

    public static StagePanelData BuildInfo(TStageData stage)
    {
        var player = GameData.Team.Player;
        // ExpVisible compares IDs, so it relies on them rising along the campaign: with 12 as the
        // next stage, 12 and 13 show experience and 11 does not. A daily limit at or above
        // NoDailyLimit leaves the count text empty; below it the text receives the remaining count
        // first and the limit second.
        var data = new StagePanelData
        {
            ID = stage.ID,
            Name = stage.Name,
            Description = stage.Explain,
            RewardTitle = UIStageHelper.FindRewardTitle(stage),
            Money = stage.Money,
            HasTarget = StageGoalLines.Plain(stage.ID).Count > 0,
            ExpVisible = stage.ID >= player.NextMainStageID,
            Exp = stage.Exp,
            RemainDailyCount = stage.DailyChallengeNum >= CampaignConst.NoDailyLimit
                ? string.Empty
                : string.Format(CultureInfo.InvariantCulture, TextConst.S(CampaignConst.DailyCountText),
                    UIStageHelper.FindPlayerRemainDailyCount(stage), stage.DailyChallengeNum),
            StarVisible = stage.ShowStars,
            StarWinVisible = player.HasWinStar(stage.ID),
            StarLostVisible = player.HasLostStar(stage.ID),
            StarDiffVisible = player.HasDiffStar(stage.ID),
            WinPoins = Format(CampaignConst.WinPointsText, stage.StarWinPoints),
            LostPoins = Format(CampaignConst.LostPointsText, stage.StarLostPoints),
            WinDiffPoins = Format(CampaignConst.WinDiffPointsText, stage.StarWinDiffPoints),
            RewardItems = UIMainStageTools.FindRewardItems(stage),
        };
        // Has to run before SetStartButton, which switches on ErrorCode and would otherwise see
        // the enum's default value.
        data.ErrorCode = UIStageVerification.VerifyQualification(stage, out var errMsg);
        data.ErrorMsg = errMsg;
        SetStartButton(data, stage);
        SetMission(data, stage);
        return data;
    }

    /// <summary>The chapter's star block; none for a chapter without a main row in the chapter table.</summary>
    public static ChapterStarsData? BuildChapterStars(int chapter)
    {
        if (StageChapterTable.Ins.GetMainStage(chapter) is not { } row)
        {
            // The page takes null as a sign to hide its star block.
            return null;
        }
        var player = GameData.Team.Player;
        var stars = 0;
        // A chapter without stages sums to 0 instead of failing.
        foreach (var stage in StageTable.Ins.GetMainStageByChapter(chapter) ?? new List<TStageData>())
        {
            stars += player.GetStageStarNum(stage.ID);
        }
        // Claims are indexed from 0, so index 0 belongs to RewardItem1 and index 1 to RewardItem2.
        // A reward ID missing from the item table gives the default item.
        return new ChapterStarsData
        {
            PlayerStartNum = stars,
            RewardStarNum1 = row.StarNum1,
            RewardStarNum2 = row.StarNum2,
            RewardItem1 = GameData.DItemData.GetValueOrDefault(row.StarReward1),
            RewardItem2 = GameData.DItemData.GetValueOrDefault(row.StarReward2),
            RewardReceived1 = player.IsStarReceived(chapter, 0),
            RewardReceived2 = player.IsStarReceived(chapter, 1),
        };
    }

    /// <summary>The state of a reward by the stars collected against its threshold and whether it was claimed.</summary>
    public static EStarRewardMode RewardMode(int stars, int threshold, bool received) =>
        stars < threshold ? EStarRewardMode.Ineligible : received ? EStarRewardMode.Received : EStarRewardMode.Receivable;

    /// <summary>
    /// Maps the entry result to the button's look. The two results that offer a reset show a
    /// diamond price and no stamina price. Results without a case of their own, NoPower among them,
    /// keep the start text and the stamina price on the ButtonBG(false) sprite, so the panel can
    /// still show what is lacking.
    /// </summary>
    private static void SetStartButton(StagePanelData data, TStageData stage)
    {
        switch (data.ErrorCode)
        {
            case UIStageVerification.EErrorCode.Pass:
                Start(data, UIBase.ButtonBG(true), CampaignConst.StartText, stage.CostValue);
                break;
            case UIStageVerification.EErrorCode.NoDailyChallenge:
            case UIStageVerification.EErrorCode.NoDailyChallengeNoDiamond:
                Start(data, CampaignConst.ResetButton, CampaignConst.ResetText, 0);
                data.StartButtonDiamondVisible = true;
                data.Diamond = UIStageVerification.ResetPrice(stage);
                break;
            case UIStageVerification.EErrorCode.NoResetDailyChallenge:
                Start(data, UIBase.ButtonBG(false), CampaignConst.NoResetText, 0);
                break;
            default:
                Start(data, UIBase.ButtonBG(false), CampaignConst.StartText, stage.CostValue);
                break;
        }
    }

    /// <summary>
    /// PowerEnough is judged against the price passed in, not the stage's own: a price of 6 with 5
    /// held gives false, while the 0 of a reset gives true for any balance that is not negative.
    /// </summary>
    private static void Start(StagePanelData data, string sprite, int textID, int power)
    {
        data.StartButtonSprite = sprite;
        data.StartButtonText = TextConst.S(textID);
        data.Power = power;
        data.PowerEnough = GameData.Team.Power >= power;
    }

    private static void SetMission(StagePanelData data, TStageData stage)
    {
        if (!GameData.DMissionData.TryGetValue(stage.MissionLimit, out var mission) || GameData.Team.MissionFinished(stage.MissionLimit))
        {
            // With no such mission, or a finished one, the mission fields keep their defaults and
            // the block stays hidden.
            return;
        }
        data.MissionVisible = true;
        data.MissionTitle = mission.Name;
        data.MissionDesc = mission.Explain;
        data.MissionKind = mission.Kind;
        data.MissionCurrentValue = GameData.Team.GetMissionValue(mission.Kind, mission.TimeKind, mission.TimeValue);
        // The goal is picked from the current value, so that value has to be read first.
        data.MissionGoalValue = mission.GetAppropriateValue(data.MissionCurrentValue);
        var openUI = mission.OpenUI;
        data.MissionAction = () =>
        {
            // Runs at the click, not at the build: the map is destroyed before the mission's
            // screen opens, and the tutorial flag is tested as it stands then.
            UIMainStage.Hide();
            UI2D.OpenUI(openUI);
            if (!GameData.Team.HaveTutorialFlag(CampaignConst.MissionTutorialID))
            {
                ScreenServices.Tutorial.ShowTutorial(CampaignConst.MissionTutorialID, 1);
            }
        };
    }

    /// <summary>
    /// The text may use only placeholder {0}; a higher index would throw a FormatException.
    /// </summary>
    private static string Format(int textID, int value) =>
        string.Format(CultureInfo.InvariantCulture, TextConst.S(textID), value);
}
