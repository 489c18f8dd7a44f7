using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>
/// The campaign map: one page per chapter up to the account's progress and the next chapter locked, each with its
/// stage buttons, stage panel and star block. It opens on the chapter its memory or the account's progress picks,
/// starts stages through the line-up, claims star rewards and buys daily challenges back. It is rebuilt from the
/// account on every showing and on every stamina or diamond change, so it always shows what the server last sent.
/// </summary>
public sealed class UIMainStage : UIBase
{
    public const string UIName = "UIMainStage";

    private static readonly ScreenSlot<UIMainStage> Slot = new(UIName);

    private UIMainStageView? mView;
    private bool listening;

    public static UIMainStage? Get => Slot.Get;

    public static bool Visible => Slot.Instance is { } live && live.SceneObject.ActiveInHierarchy;

    /// <summary>The live map, without building one.</summary>
    public static UIMainStage? Instance => Slot.Instance;

    public UIMainStageView? View => mView;

    /// <summary>Opens the map on the chapter chosen by the selection memory; a fresh visit forgets the remembered chapter.</summary>
    public static void Show(bool selectPlayedChapter, bool isTutorial)
    {
        if (Get is not { } map)
        {
            return;
        }
        // Content whose first stages teach inside the first chapter has no tutorial pages: the story map stands in.
        isTutorial = isTutorial && StageTable.Ins.HasMainStageByChapter(CampaignConst.TutorialChapter);
        ScreenServices.Lineup.HideCreateRole();
        map.Show(true);
        map.mView?.SetTutorial(isTutorial, TextConst.S(isTutorial ? CampaignConst.TutorialTitleText : CampaignConst.TitleText));
        if (!selectPlayedChapter && !isTutorial)
        {
            UIMainStageTools.ClearPlayedChapter();
        }
        UIResource.Get?.Show(isTutorial ? CampaignConst.ResourceModeHomeOnly : CampaignConst.ResourceModeMap, OnHome);
        map.Build(isTutorial);
        map.SelectChapterOnOpen();
        ScreenServices.Server.LogScreen(CampaignConst.ScreenID);
    }

    /// <summary>Opens the map on a stage's chapter with that stage selected.</summary>
    public static void Show(int stageID)
    {
        ScreenServices.Lobby.HideMainLobby(false);
        UIResource.Get?.Show(CampaignConst.ResourceModeMap, OnHome);
        if (Get is not { } map)
        {
            return;
        }
        map.Show(true);
        map.Build(false);
        map.SelectStage(stageID);
        ScreenServices.Server.LogScreen(CampaignConst.ScreenID);
    }

    public static void Hide() => Slot.Destroy();

    /// <summary>Selects a stage's button on its page; the panel opens with it.</summary>
    public void SelectStage(int stageID)
    {
        if (!StageTable.Ins.HasByID(stageID))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Can't find Stage({0})", stageID));
            return;
        }
        var chapter = StageTable.Ins.GetByID(stageID).Chapter;
        mView?.SelectChapter(chapter);
        mView?.GetChapter(chapter)?.SelectStage(stageID);
    }

    /// <summary>The answer to the start of a stage by the entry rules' result.</summary>
    public void EnterSelectRole(int stageID, UIStageVerification.EErrorCode code, string message)
    {
        switch (code)
        {
            case UIStageVerification.EErrorCode.Pass:
                UIMainStageTools.Record(StageTable.Ins.GetByID(stageID).Chapter);
                GameData.ClearBattlePlayerData();
                ScreenServices.Lineup.LoadStage(stageID);
                UIResource.Get?.Show(CampaignConst.ResourceModeHomeOnly, ScreenServices.Lineup.HideLineup);
                Hide();
                break;
            case UIStageVerification.EErrorCode.NoPower:
                // The buy prompt says why first; its own button leads on to the stamina tab.
                CheckPower(StageTable.Ins.GetByID(stageID).CostValue, true);
                break;
            case UIStageVerification.EErrorCode.NoDailyChallenge:
                new ResetStageDailyChallengeProtocol().Send(stageID, ok =>
                {
                    if (ok)
                    {
                        Show(stageID);
                    }
                });
                break;
            case UIStageVerification.EErrorCode.NoDailyChallengeNoDiamond:
                ScreenServices.Shop.ShowRecharge((int)ERechargeType.Diamond, false, true);
                break;
            default:
                Log.Warning(message);
                UIHint.ShowHint(message, Color.Red, false);
                break;
        }
    }

    /// <summary>A click on a chapter's star reward: a due one is claimed, a claimed one says so.</summary>
    public void OnStarReward(int chapter, int index, EStarRewardMode mode)
    {
        switch (mode)
        {
            case EStarRewardMode.Receivable:
                new StageStarRewardProtocol().Send(chapter, index, (_, reward) =>
                {
                    if (Instance is { } live)
                    {
                        live.BuildChapterStars(live.PlayerMaxChapter());
                    }
                    UIGetItem.AddItem(reward.GetItemID, 1);
                });
                break;
            case EStarRewardMode.Received:
                UIHint.ShowHint(TextConst.S(CampaignConst.StarReceivedText), Color.Black, false);
                break;
        }
    }

    protected override void InitCom()
    {
        mView = GetComponent<UIMainStageView>();
        if (mView is not null)
        {
            mView.BackListener += OnBack;
        }
    }

    protected override void Start()
    {
        ref var team = ref GameData.Team;
        team.OnPowerChange += OnCurrencyChange;
        team.OnDiamondChange += OnCurrencyChange;
        listening = true;
    }

    protected override void OnDestroy()
    {
        if (listening)
        {
            ref var team = ref GameData.Team;
            team.OnPowerChange -= OnCurrencyChange;
            team.OnDiamondChange -= OnCurrencyChange;
            listening = false;
        }
        base.OnDestroy();
    }

    /// <summary>The resource bar's home button: the map and the game-mode screen go; the bar then opens the main lobby.</summary>
    private static void OnHome()
    {
        Hide();
        UIGameMode.Visible = false;
    }

    /// <summary>Back to the game-mode screen, over the main lobby without its bottom buttons.</summary>
    private static void OnBack()
    {
        if (!UIGameMode.Visible)
        {
            ScreenServices.Lobby.ShowMainLobby();
            UIMainLobby.Instance?.View.BottomGroup?.SetActive(false);
        }
        UIGameMode.Visible = true;
        Hide();
    }

    /// <summary>The largest chapter shown: that of the next stage, or the last chapter once every stage is passed.</summary>
    private int PlayerMaxChapter()
    {
        var next = GameData.Team.Player.NextMainStageID;
        return StageTable.Ins.HasByID(next) ? StageTable.Ins.GetByID(next).Chapter : StageTable.Ins.MainStageMaxChapter;
    }

    private void OnCurrencyChange(int before, int after)
    {
        if (mView?.GetChapter(mView.CurrentChapter) is { Info: { } info })
        {
            Show(info.StageID);
        }
    }

    private void Build(bool isTutorial)
    {
        if (mView is null)
        {
            return;
        }
        mView.RemoveAllChapters();
        var maxChapter = PlayerMaxChapter();
        BuildAllChapterUI(isTutorial, maxChapter);
        BuildChapterStars(maxChapter);
        BuildChapterEvents(maxChapter);
        if (!isTutorial)
        {
            BuildLastLockChapter();
        }
        BuildDefaultSelectStage(isTutorial, maxChapter);
    }

    private void BuildAllChapterUI(bool isTutorial, int maxChapter)
    {
        var stages = new List<TStageData>();
        StageTable.Ins.GetMainStageByChapterRange(CampaignConst.TutorialChapter, maxChapter, stages);
        foreach (var stage in stages)
        {
            if (isTutorial != (stage.Chapter == CampaignConst.TutorialChapter))
            {
                continue;
            }
            AddChapter(stage.Chapter);
            AddStageElement(stage);
        }
    }

    private void AddChapter(int chapter)
    {
        if (StageChapterTable.Ins.GetMainStage(chapter) is not { } row)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Chapter({0}) don't exist!", chapter));
            return;
        }
        mView?.AddChapter(chapter, row.Name);
    }

    private void AddStageElement(TStageData stage)
    {
        if (!stage.IsValid)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Stage({0}) don't exist!", stage.ID));
            return;
        }
        var info = UIMainStageBuilder.BuildInfo(stage);
        var button = UIMainStageBuilder.BuildElement(stage);
        var at = new Vector3(stage.PositionX, CampaignConst.StageButtonY, 0f);
        if (stage.Kind == CampaignConst.BossKind)
        {
            mView?.AddBossStage(stage.Chapter, stage.ID, at, button, info);
        }
        else
        {
            mView?.AddStage(stage.Chapter, stage.ID, at, button, info);
        }
    }

    private void BuildChapterStars(int maxChapter)
    {
        for (var chapter = 1; chapter <= maxChapter; chapter++)
        {
            if (mView?.GetChapter(chapter) is { } page)
            {
                page.Show(UIMainStageBuilder.BuildChapterStars(chapter));
            }
        }
    }

    private void BuildChapterEvents(int maxChapter)
    {
        for (var chapter = 0; chapter <= maxChapter; chapter++)
        {
            if (mView?.GetChapter(chapter) is not { } page)
            {
                continue;
            }
            if (page.Info is { } info)
            {
                info.StartListener += EnterSelectRole;
                info.ShowListener += () => ScreenServices.Server.LogScreen(CampaignConst.PanelScreenID);
            }
            page.StarRewardClickListener += OnStarReward;
        }
    }

    private void BuildLastLockChapter()
    {
        var next = StageTable.Ins.GetByID(GameData.Team.Player.NextMainStageID);
        if (!next.IsValid)
        {
            return;
        }
        var chapter = next.Chapter + 1;
        if (StageTable.Ins.HasMainStageByChapter(chapter))
        {
            mView?.AddLockChapter(chapter, StageChapterTable.Ins.GetMainStage(chapter)?.Name ?? string.Empty);
        }
    }

    /// <summary>Every page opens on the target stage, or the last repeatable stage below it.</summary>
    private void BuildDefaultSelectStage(bool isTutorial, int maxChapter)
    {
        var target = GameData.Team.Player.NextMainStageID;
        if (isTutorial)
        {
            target = GameData.TutorialStageID < 1 ? CampaignConst.FirstTutorialStage : GameData.TutorialStageID;
        }
        for (var chapter = 0; chapter <= maxChapter; chapter++)
        {
            if (StageTable.Ins.GetMainStageByChapter(chapter) is not { } stages)
            {
                continue;
            }
            var pick = stages.OrderByDescending(s => s.ID).FirstOrDefault(s => s.ID == target || (s.ID < target && !s.ChallengeOnlyOnce));
            if (pick is not null)
            {
                SelectStage(pick.ID);
            }
        }
    }

    private void SelectChapterOnOpen()
    {
        if (UIMainStageTools.HasNewChapter())
        {
            GoToNextStageChapter();
            UIMainStageTools.ClearPlayedChapter();
            UIMainStageTools.ClearPlayedStage();
        }
        else if (UIMainStageTools.HasSelectChapter())
        {
            mView?.SelectChapter(UIMainStageTools.GetSelectChapter());
        }
        else
        {
            GoToNextStageChapter();
        }
    }

    private void GoToNextStageChapter()
    {
        var next = StageTable.Ins.GetByID(GameData.Team.Player.NextMainStageID);
        mView?.SelectChapter(next.IsValid ? next.Chapter : mView.ChapterCount);
    }
}
