using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Match;
using Courtside.Client.Net;
using Courtside.Client.Players;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The screen of a match not won: the score, then the stage goals with each one's reached or missed mark revealed in
/// turn (stage matches), or the statistics (friendly and league matches); then the next-stage bar.
/// </summary>
public sealed class UIGameLoseResult : UIBase
{
    public const string UIName = "UIGameLoseResult";
    public const float FinishDelay = 2f;
    public const float FinishInterval = 0.2f;
    public const int ScreenEvent = 42;
    public const float RankDelay = 2f;
    public const float DropDelay = 0.5f;

    private static readonly ScreenSlot<UIGameLoseResult> Slot = new(UIName);

    private GameStageTargetLose[] loseTargets = Array.Empty<GameStageTargetLose>();
    private UILabel? banner;
    private SceneObject? stageTargetGroup;
    private SceneObject? playerViewGroup;
    private SceneObject? goStatsNextLabel;
    private UILabel? homeScore;
    private UILabel? awayScore;
    private UILabel? homeName;
    private UILabel? awayName;
    private PlayerStats? playerStats;
    private SceneObject? uiStats;
    private SceneObject? uiStageRank;
    private SceneObject? uiGameRankLoading;
    private SceneObject? uiSwitch;
    private UILabel? labelRankTitle;
    private UILabel? labelViewTitle;
    private readonly StageRankBoard rankBoard = new();
    private readonly TPVPRank pvpRank = new();
    private readonly TPVPValue pvpValue = new();
    private TPVPObj pvpObj = new();
    private bool isFriendly;
    private bool isLeague;
    private bool rankTapped;
    private bool isShowFinish;
    private float finishTime;

    public int HintIndex { get; private set; }

    public int HintCount { get; private set; }

    public TStageData stageData = new();

    public static UIGameLoseResult? Get => Slot.Get;

    public static UIGameLoseResult? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    public IReadOnlyList<GameStageTargetLose> Targets => loseTargets;

    public bool GoalsShown => stageTargetGroup is { ActiveSelf: true };

    public string HomeScoreText => homeScore?.Text ?? string.Empty;

    public string AwayScoreText => awayScore?.Text ?? string.Empty;

    public (string Home, string Away) SideCaptionTexts => (homeName?.Text ?? string.Empty, awayName?.Text ?? string.Empty);

    /// <summary>The captions of the two scores, the user's own side named home as on the heads-up display.</summary>
    /// <summary>The banner says DEFEAT, or DRAW for a live match the server decided a draw.</summary>
    public void SetBanner(bool draw)
    {
        SetText(banner, TextConst.S(draw ? MatchTexts.Draw : MatchTexts.Defeat));
        if (banner is not null)
        {
            banner.Color = draw ? Courtside.Engine.UI.UIStyle.Gold : Courtside.Engine.UI.UIStyle.Red;
        }
    }

    public string BannerText => banner?.Text ?? string.Empty;

    public PlayerStats? Stats => playerStats;

    public void SetSideCaptions(ETeamKind myTeam)
    {
        var (self, npc) = SideCaptions.For(myTeam);
        SetText(homeName, self);
        SetText(awayName, npc);
    }

    public IReadOnlyList<VGameRank> RankRows => rankBoard.Rows;

    public bool StatsShown => uiStats is { ActiveSelf: true };

    public bool SwitchShown => uiSwitch is { ActiveSelf: true };

    public string RankTitleText => labelRankTitle?.Text ?? string.Empty;

    public bool PlayerViewShown => playerViewGroup is { ActiveSelf: true };

    public bool ContinueShown => goStatsNextLabel is { ActiveSelf: true };

    /// <summary>The league rank view: badge, the points counting down on the level's bar, the level drop.</summary>
    public TPVPObj RankView => pvpObj;

    public TPVPValue RankCount => pvpValue;

    /// <summary>The progress the goal rows are judged with; the court's match unless a test gives its own.</summary>
    public Func<GoalProgress> Progress { get; set; } = () => GoalProgress.Current;

    public void SetGameRecord(TGameRecord record, IReadOnlyList<PlayerBehaviour> players)
    {
        Visible = true;
        stageData = StageTable.Ins.HasByID(record.StageID) ? StageTable.Ins.GetByID(record.StageID) : new TStageData();
        Set(homeScore, record.Score1);
        Set(awayScore, record.Score2);
        ForgetLeague();
        uiSwitch?.SetActive(false);
        SetText(labelRankTitle, string.Empty);
        SetText(labelViewTitle, TextConst.S(MatchTexts.Statistics));
        uiStageRank?.SetActive(false);
        FillStats(players);
        if (stageData.Sort > 0 && !stageData.ChallengeOnlyOnce)
        {
            uiStats?.SetActive(false);
            uiSwitch?.SetActive(true);
            uiStageRank?.SetActive(true);
            SendSortGame();
        }
        MatchRecordPost.Send(record);
    }

    /// <summary>The switch between the stage rank and the statistics.</summary>
    public void OnSwitch()
    {
        if (uiStageRank is null)
        {
            return;
        }
        uiStageRank.SetActive(!uiStageRank.ActiveSelf);
        uiStats?.SetActive(!uiStageRank.ActiveSelf);
    }

    /// <summary>A stage match: the goal rows, revealed one by one after two seconds.</summary>
    public void Init()
    {
        Begin(goals: true);
        isFriendly = false;
    }

    /// <summary>
    /// A ranked league loss: the statistics, then on a tap the rank view whose points count down, dropping a level
    /// when they leave its band. A late league reply calls it again: the view is drawn afresh from the new standing,
    /// and a count already under way starts again from it.
    /// </summary>
    public void SetPVPData(PVPSide before, PVPSide after)
    {
        var refill = isLeague;
        Visible = true;
        isLeague = true;
        isFriendly = false;
        if (!refill)
        {
            ScreenServices.Server.LogEvent(ScreenEvent);
        }
        if (pvpRank.Set(before, after))
        {
            HintIndex = HintCount = UIStageHintManager.UpdateHintLose(GameData.StageID, loseTargets, Progress());
            pvpValue.SetValue(pvpRank);
            pvpObj.SetValue(pvpRank, true);
        }
        if (refill && rankTapped)
        {
            CancelInvoke(finalRank);
            pvpValue.IsDeflation = false;
            return;
        }
        CancelInvoke(finish);
        Invoke(finish, FinishDelay);
        pvpValue.Reset();
        stageTargetGroup?.SetActive(false);
        playerViewGroup?.SetActive(true);
    }

    public void SetFriendlyData()
    {
        Begin(goals: false);
        isFriendly = true;
    }

    protected override void InitCom()
    {
        loseTargets = GetComponentsInChildren<GameStageTargetLose>(true).ToArray();
        banner = Transform.Find("Center/Top/Banner")?.SceneObject.GetComponent<UILabel>();
        stageTargetGroup = Transform.Find("Center/StageTarget")?.SceneObject;
        playerViewGroup = Transform.Find("Center/PlayerView")?.SceneObject;
        uiStats = Transform.Find("Center/PlayerView/StatsView")?.SceneObject;
        uiStageRank = Transform.Find("Center/PlayerView/Board/RankView")?.SceneObject;
        uiGameRankLoading = Transform.Find("Center/PlayerView/Board/RankView/SpriteLoading")?.SceneObject;
        uiGameRankLoading?.SetActive(false);
        rankBoard.Anchor = Transform.Find("Center/PlayerView/Board/RankView/ScrollView");
        labelRankTitle = Transform.Find("Center/PlayerView/Board/RankView/RankKind")?.SceneObject.GetComponent<UILabel>();
        labelViewTitle = Transform.Find("Center/PlayerView/SubheadBG/TitleLabel")?.SceneObject.GetComponent<UILabel>();
        uiSwitch = Transform.Find("Center/PlayerView/SubheadBG/Switch")?.SceneObject;
        SetBtnFun(uiSwitch?.GetComponent<UIButton>(), OnSwitch);
        pvpObj = TPVPObj.Find(Transform.Find("Center/RankView"));
        goStatsNextLabel = Transform.Find("BottomRight/StatsNextLabel")?.SceneObject;
        goStatsNextLabel?.SetActive(false);
        homeScore = Transform.Find("Center/ScoreBoard/Home")?.SceneObject.GetComponent<UILabel>();
        awayScore = Transform.Find("Center/ScoreBoard/Away")?.SceneObject.GetComponent<UILabel>();
        homeName = Transform.Find("Center/ScoreBoard/HomeName")?.SceneObject.GetComponent<UILabel>();
        awayName = Transform.Find("Center/ScoreBoard/AwayName")?.SceneObject.GetComponent<UILabel>();
        SetBtnFun(goStatsNextLabel?.GetComponent<UIButton>(), OnReturn);
    }

    protected override void FixedUpdate()
    {
        RankCountStep();
        if (!isShowFinish || HintIndex < -1)
        {
            return;
        }
        finishTime -= Time.FixedDeltaTime;
        if (finishTime > 0f)
        {
            return;
        }
        if (HintIndex == -1)
        {
            isShowFinish = false;
            UIGameNext.Init(GameData.StageID, false);
            return;
        }
        Reveal();
        finishTime = FinishInterval;
        HintIndex--;
    }

    /// <summary>
    /// The tap-to-continue label of a league loss: first the rank view comes on and, two seconds later, its count and
    /// the next-stage bar; after that, back to the lobby and the league screen.
    /// </summary>
    public void OnReturn()
    {
        Time.TimeScale = 1f;
        goStatsNextLabel?.SetActive(false);
        if (GameData.IsLeagueStanding && !pvpValue.IsShowRank)
        {
            if (!rankTapped)
            {
                rankTapped = true;
                pvpObj.Trigger(TPVPObj.Next);
                playerViewGroup?.SetActive(false);
                pvpObj.Show(true);
                Invoke(showRank, RankDelay);
            }
            return;
        }
        UIShow(false);
        SceneMgr.Get.ChangeLevel(SceneMgr.Lobby);
        UILoading.OpenUI = stageData.IDKind switch
        {
            TStageData.EKind.PVP => UILoading.OpenPVPFamilyUI,
            TStageData.EKind.Instance => UILoading.OpenInstanceUI,
            _ => UILoading.OpenStageUI,
        };
    }

    private void Begin(bool goals)
    {
        Visible = true;
        isLeague = false;
        ScreenServices.Server.LogEvent(ScreenEvent);
        HintIndex = HintCount = UIStageHintManager.UpdateHintLose(GameData.StageID, loseTargets, Progress());
        stageTargetGroup?.SetActive(goals);
        playerViewGroup?.SetActive(!goals);
        Invoke(finish, FinishDelay);
    }

    private void finish()
    {
        if (isFriendly)
        {
            UIGameNext.Init(GameData.StageID, false);
            return;
        }
        if (isLeague)
        {
            goStatsNextLabel?.SetActive(true);
            return;
        }
        isShowFinish = true;
        finishTime = FinishInterval;
    }

    /// <summary>A new match's loss starts without the last one's league show.</summary>
    private void ForgetLeague()
    {
        CancelInvoke(finish);
        CancelInvoke(showRank);
        CancelInvoke(finalRank);
        isLeague = rankTapped = isShowFinish = false;
        pvpValue.Reset();
        pvpObj.Show(false);
        goStatsNextLabel?.SetActive(false);
    }

    private void showRank()
    {
        pvpValue.IsShowRank = true;
        UIGameNext.Init(GameData.StageID, false);
    }

    /// <summary>One step of the count-down: a point, or the level drop whose new band comes half a second later.</summary>
    private void RankCountStep()
    {
        switch (pvpValue.StepDown(pvpRank))
        {
            case ECountStep.Point:
                pvpObj.SetValue(pvpValue);
                break;
            case ECountStep.Level:
                pvpObj.Trigger(TPVPObj.DownRank);
                Invoke(finalRank, DropDelay);
                break;
        }
    }

    /// <summary>After the drop the bar stands full at the top of the new level and counts down the points left.</summary>
    private void finalRank()
    {
        pvpValue.SetFinal(pvpRank);
        var name = GameData.DPVPData.TryGetValue(pvpRank.AfterLv, out var row) ? row.Name : string.Empty;
        pvpObj.SetFinal(pvpValue, pvpRank, name);
        pvpRank.BeforeLowScore = pvpValue.NowMin;
        showRank();
    }

    /// <summary>The row the ticker is at shows its judgement, with a sound for a reached goal.</summary>
    private void Reveal()
    {
        var row = HintCount - HintIndex;
        if (HintIndex < 1 || row < 0 || row >= loseTargets.Length)
        {
            return;
        }
        var target = loseTargets[row];
        target.UpdateFin(target.IsComplete);
        if (target.IsComplete)
        {
            AudioMgr.Get.PlaySound(SoundType.SD_ResultCount);
        }
    }

    private void FillStats(IReadOnlyList<PlayerBehaviour> players)
    {
        uiStats?.SetActive(true);
        if (playerStats is null && uiStats is not null && World.Resources.Exists(UIPrefabPath.ItemPlayerStats)
            && World.Resources.Load<SceneObject>(UIPrefabPath.ItemPlayerStats) is { } template)
        {
            var board = World.Instantiate(template);
            board.Transform.SetParent(uiStats.Transform, false);
            initDefaultText(board);
            playerStats = board.GetComponent<PlayerStats>();
        }
        if (playerStats is null)
        {
            return;
        }
        playerStats.ShowPlayers(players, hideAbsentOpponents: false);
    }

    /// <summary>The stage's rank of best records, asked of the server when the rows can be made.</summary>
    private void SendSortGame()
    {
        SetText(labelViewTitle, TextConst.S(MatchTexts.StageRank));
        SetText(labelRankTitle, StageRankBoard.Title(stageData.Sort));
        if (!rankBoard.CanMakeRows)
        {
            return;
        }
        uiGameRankLoading?.SetActive(true);
        ScreenServices.Server.Command(URLConst.SortGame, waitSortGame,
            new Dictionary<string, string> { ["ID"] = GameData.StageID.ToString(CultureInfo.InvariantCulture) }, true);
    }

    private void waitSortGame(bool ok, string reply)
    {
        uiGameRankLoading?.SetActive(false);
        if (!ok || IsDestroyed || StageRankBoard.Decode(reply) is not { } records)
        {
            return;
        }
        rankBoard.Fill(stageData.Sort, records);
    }

    protected override void OnDestroy()
    {
        rankBoard.Clear(RemoveUI);
        base.OnDestroy();
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void Set(UILabel? label, int value)
    {
        if (label is not null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
