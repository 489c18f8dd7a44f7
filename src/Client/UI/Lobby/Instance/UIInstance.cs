/*
 * Opens, fills and closes the instance map, and answers the start of a stage. The static methods
 * reach the one screen through Slot, and an opening runs in a fixed order: show the screen, build
 * the chapter cards, then select among them. InitCom ties the view's events to this class, so a
 * start arrives at OnStageStart with the result of the entry rules already worked out. That result
 * decides between entering the line-up, offering stamina, resetting the day's plays, leading to
 * the shop or showing a message.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Lobby.Instance;

/// <summary>
/// The instance map: the open instance chapters as cards, each opening its stage list, whose starts pass the
/// stage-entry rules into the line-up. Every opening builds the cards anew from the account.
/// </summary>
public sealed class UIInstance : UIBase
{
    public const string UIName = "UIInstance";

    private static readonly ScreenSlot<UIInstance> Slot = new(UIName);

    /// <summary>
    /// Null until InitCom has found the view, and it stays null if the object has none; hence the
    /// checks before use.
    /// </summary>
    private UIInstanceView? mView;

    public static UIInstance? Get => Slot.Get;

    public static UIInstance? Instance => Slot.Instance;

    public static bool Visible => Slot.Visible;

    public UIInstanceView? View => mView;

    /// <summary>
    /// The played chapter is 0 while nothing has been stored, and is passed on as it is.
    /// </summary>
    public static void Open(bool selectPlayedChapter) =>
        ShowByChapter(selectPlayedChapter ? UIInstanceHelper.PlayedChapter : UIInstanceHelper.NextChapter);

    /// <summary>
    /// Takes a chapter number, not a position in the row. Without a screen to show, it returns
    /// before anything is built or logged.
    /// </summary>
    public static void ShowByChapter(int chapter)
    {
        if (Get is not { } map)
        {
            return;
        }
        map.Show(true);
        // Has to come before the selection, which needs the cards to exist.
        map.buildChapters();
        map.mView?.ShowChapters();
        map.mView?.SelectChapter(chapter);
        UIResource.Get?.Show(InstanceConst.ResourceMode, Hide);
        Logged();
    }

    /// <summary>
    /// Opens the map straight on a stage's list. If the ID is unknown or belongs to another kind of
    /// stage, the map still opens with its cards, but no chapter or stage is selected.
    /// </summary>
    public static void ShowByStageID(int stageID)
    {
        ScreenServices.Lobby.HideMainLobby(false);
        UIResource.Get?.Show(InstanceConst.ResourceMode, Hide);
        if (Get is not { } map)
        {
            return;
        }
        map.Show(true);
        map.buildChapters();
        var stage = StageTable.Ins.GetByID(stageID);
        if (stage.IsValid && stage.IDKind == TStageData.EKind.Instance && map.mView is { } view)
        {
            view.SelectChapter(stage.Chapter);
            view.ShowStages(stage.Chapter);
            // Rebuilds the order of the stage list, normal stages first and the boss last, to turn
            // the ID into a position: after three normal stages the boss is at 3. FindIndex gives
            // -1 for a stage missing from the list, which Max turns into the first card.
            var order = StageTable.Ins.GetInstanceNormalStagesByChapter(stage.Chapter).Append(StageTable.Ins.GetInstanceBossStage(stage.Chapter)).ToList();
            view.SelectStage(Math.Max(0, order.FindIndex(s => s.ID == stageID)));
        }
        Logged();
    }

    public static void ShowPlayedStageID() => ShowByStageID(UIInstanceHelper.PlayedStageID);

    /// <summary>
    /// Destroys the screen instead of switching it off, so view and cards are gone and the next
    /// opening starts afresh.
    /// </summary>
    public static void Hide() => Slot.Destroy();

    /// <summary>The answer to a stage card's start by the entry rules' result.</summary>
    public void OnStageStart(int stageID, UIStageVerification.EErrorCode code, string message)
    {
        switch (code)
        {
            case UIStageVerification.EErrorCode.Pass:
                // Checked before anything is stored or cleared, so an unknown stage leaves the
                // player on the map with nothing changed.
                if (!StageTable.Ins.HasByID(stageID))
                {
                    return;
                }
                // Stored on entry, whatever the result of the match, so that ShowPlayedStageID can
                // come back to this stage.
                UIInstanceHelper.PlayedChapter = StageTable.Ins.GetByID(stageID).Chapter;
                UIInstanceHelper.PlayedStageID = stageID;
                GameData.ClearBattlePlayerData();
                ScreenServices.Lineup.LoadStage(stageID);
                Hide();
                break;
            case UIStageVerification.EErrorCode.NoPower:
                // The buy prompt says why first; its own button leads on to the stamina tab.
                CheckPower(StageTable.Ins.GetByID(stageID).CostValue, true);
                break;
            case UIStageVerification.EErrorCode.NoDailyChallenge:
                // The answer comes later. On success the map is opened again on the same stage,
                // because the cards hold the counts and error codes from when they were built; on
                // failure nothing is done here.
                new ResetStageDailyChallengeProtocol().Send(stageID, ok =>
                {
                    if (ok)
                    {
                        ShowByStageID(stageID);
                        UIMainLobby.Instance?.UpdateUI();
                    }
                });
                break;
            case UIStageVerification.EErrorCode.NoDailyChallengeNoDiamond:
                ScreenServices.Shop.ShowRecharge((int)ERechargeType.Diamond, false, true);
                break;
            // The remaining codes have no way onward, so the rules' own message goes to the log
            // and to the player as a red hint.
            default:
                Log.Warning(message);
                UIHint.ShowHint(message, UIHint.Red, false);
                break;
        }
    }

    /// <summary>
    /// Attaches the handlers once the view is found. Without a view nothing is attached, and
    /// buildChapters returns early as well.
    /// </summary>
    protected override void InitCom()
    {
        mView = GetComponent<UIInstanceView>();
        if (mView is null)
        {
            return;
        }
        mView.StageStartListener += OnStageStart;
        mView.ChapterBackListener += OnChapterBack;
    }

    private static void Logged()
    {
        ScreenServices.Server.LogScreen(InstanceConst.ScreenID);
        ScreenServices.Server.LogEvent(InstanceConst.OpenEvent);
    }

    /// <summary>The chapter view's back button: the mode lobby again.</summary>
    private static void OnChapterBack()
    {
        ScreenServices.Lobby.ShowMainLobby();
        UIGameLobby.Get?.Show();
        Hide();
    }

    /// <summary>Every open instance chapter of the chapter table, in its order; one without stages or a boss is left out with a warning.</summary>
    private void buildChapters()
    {
        if (mView is null)
        {
            return;
        }
        // The map may already be open when it is shown again, as after a reset of the daily plays;
        // without clearing, the cards would be added twice.
        mView.ClearAllChapters();
        foreach (var row in StageChapterTable.Ins.GetAllInstance())
        {
            if (!UIInstanceHelper.IsChapterOpen(row.Chapter))
            {
                continue;
            }
            var boss = StageTable.Ins.GetInstanceBossStage(row.Chapter);
            // Requires a valid boss row whose first player ID is a known player, so the boss
            // lookup in UIInstanceBuilder.Build succeeds for each chapter that gets this far.
            if (!boss.IsValid || boss.PlayerID is not { Length: > 0 } ids || !GameData.DPlayers.ContainsKey(ids[0]))
            {
                Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Instance chapter {0} has no stages or no boss; it is not shown.", row.Chapter));
                continue;
            }
            mView.AddChapter(row.Chapter, UIInstanceBuilder.Build(row, StageTable.Ins.GetInstanceNormalStagesByChapter(row.Chapter), boss));
        }
    }
}
