/*
 * Turns table rows and the player's progress into the plain records the cards display. Build makes
 * a chapter's record and sends each normal stage and the boss through buildStage, which asks the
 * entry rules and then lets SetStart choose the look of the start button. The records are
 * snapshots: a win, a spent play or a reset shows only after the map is built again.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Campaign;
using Courtside.Client.UI.Match;

namespace Courtside.Client.UI.Lobby.Instance;

/// <summary>Turns an instance chapter's row and stage rows into the records its cards show, once per map build.</summary>
public static class UIInstanceBuilder
{
    public static UIInstanceChapter.Data Build(ChapterData chapter, IReadOnlyList<TStageData> normalStages, TStageData bossStage)
    {
        // Falls back to 0 when the boss row lists no players. An ID without a player gives an
        // empty boss name instead of an error, and reward IDs without an item are dropped in the
        // same way.
        var bossID = bossStage.PlayerID is { Length: > 0 } ids ? ids[0] : 0;
        return new UIInstanceChapter.Data
        {
            Title = chapter.Name,
            Desc = chapter.Explain,
            BossID = bossID,
            BossName = GameData.DPlayers.TryGetValue(bossID, out var boss) ? TextConst.Format(InstanceConst.BossText, boss.Name) : string.Empty,
            NormalStages = normalStages.Select(buildStage).ToList(),
            BossStage = buildStage(bossStage),
            Rewards = chapter.Rewards.Where(GameData.DItemData.ContainsKey).Select(id => GameData.DItemData[id]).ToList(),
        };
    }

    public static UIInstanceStage.Data buildStage(TStageData stage)
    {
        var player = GameData.Team.Player;
        // Experience and diamonds are shown only until the first win; diamonds also need an amount
        // above zero.
        var neverWon = !UIStageVerification.IsWinEver(stage);
        // The chapter's next stage to win. Comparing it with this stage tells FindRewardItems
        // whether the player is about to attempt it for the first time in order.
        var next = player.GetNextInstanceID(stage.Chapter);
        // ShowClear compares IDs within the chapter: with 2113 as the next stage, 2111 and 2112
        // are marked cleared and 2113 is not. A chapter with no entry marks none.
        var data = new UIInstanceStage.Data
        {
            ID = stage.ID,
            Title = stage.Name,
            Money = stage.Money,
            ExpVisible = neverWon,
            Exp = stage.Exp,
            DiamondVisible = neverWon && stage.Diamond > 0,
            Diamond = stage.Diamond,
            RemainDailyCount = TextConst.Format(InstanceConst.DailyCountText, UIStageHelper.FindPlayerRemainDailyCount(stage), stage.DailyChallengeNum),
            ShowMask = !UIStageVerification.VerifyPlayerProgress(stage),
            ShowClear = player.NextInstanceIDs is { } entries && entries.TryGetValue(stage.Chapter, out var entry) && stage.ID < entry,
            RewardTitle = UIStageHelper.FindRewardTitle(stage),
            RewardItems = UIMainStageTools.FindRewardItems(stage, next == stage.ID),
        };
        // Must run before SetStart, which reads the code. The card keeps code and message and
        // hands both back when start is pressed.
        data.ErrorCode = UIStageVerification.VerifyQualification(stage, out var message);
        data.ErrorMsg = message;
        SetStart(data, stage);
        return data;
    }

    /// <summary>
    /// Expects data.ErrorCode to be set and picks sprite, icon and price from it.
    /// </summary>
    private static void SetStart(UIInstanceStage.Data data, TStageData stage)
    {
        switch (data.ErrorCode)
        {
            case UIStageVerification.EErrorCode.Pass:
                (data.StartButtonSprite, data.Icon, data.IconValue) = (UIBase.ButtonBG(true), UIInstanceStage.EIcon.Power, stage.CostValue);
                break;
            // Both cases look the same, with or without enough diamonds. The diamond icon also
            // makes the card ask before going on, and the kept code then separates a reset from
            // the way to the shop.
            case UIStageVerification.EErrorCode.NoDailyChallenge or UIStageVerification.EErrorCode.NoDailyChallengeNoDiamond:
                (data.StartButtonSprite, data.Icon, data.IconValue) = (InstanceConst.ResetButton, UIInstanceStage.EIcon.Diamond, UIStageVerification.ResetPrice(stage));
                // Set only for a reset; otherwise the text stays null and the card shows no
                // caption.
                data.StartButtonText = TextConst.S(InstanceConst.ResetText);
                break;
            // Covers missing stamina too: the card still shows the stamina price, on the sprite
            // for a button that is off, and a press still reports the code.
            default:
                (data.StartButtonSprite, data.Icon, data.IconValue) = (UIBase.ButtonBG(false), UIInstanceStage.EIcon.Power, stage.CostValue);
                break;
        }
    }
}
