/*
 * Finds the win screen's widgets and writes the state of the reward, draw and experience objects
 * into them. InitCom looks the widgets up by path, and a path that is not found leaves its field
 * null, so the helpers test for null and pass over missing parts. The labels do not watch the data
 * behind them: RefreshPrices must follow a change to the draw, while RefreshExp runs on each fixed
 * step. The stage rank arrives later, when waitSortGame swaps the statistics for it and brings up
 * the switch that OnSwitch serves. Reward cells come from addItemToAward hidden, and the caller
 * lists and shows them.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Net;
using Courtside.Client.Players;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

public sealed partial class UIGameResult
{
    public const int StatsTitle = MatchTexts.Statistics;
    public const float ScrollBase = 630f;
    public const float ScrollPerCell = 90f;
    public const float LuckyCellStart = -300f;
    public const float LuckyCellStep = 300f;
    public const float LuckyCellY = 10f;

    private readonly SceneObject?[] goStars = new SceneObject?[3];
    private readonly SceneObject?[] goStarsBG = new SceneObject?[3];
    private readonly ItemAwardGroup?[] luckyCells = new ItemAwardGroup?[TGameResultThreeAward.Max];
    /// <summary>
    /// Set by init for each basket whose candidate id is in the item table; SetThreeVisible keeps
    /// the cells marked false hidden.
    /// </summary>
    private readonly bool[] luckyCandidates = new bool[TGameResultThreeAward.Max];
    private readonly UILabel?[] priceLabels = new UILabel?[TGameResultThreeAward.Max];
    private UILabel? homeScore;
    private UILabel? awayScore;
    private UILabel? homeName;
    private UILabel? awayName;
    private SceneObject? uiSwitch;
    private UILabel? labelRankTitle;
    private UILabel? labelViewTitle;
    private SceneObject? uiStats;
    private SceneObject? uiStageRank;
    private SceneObject? uiGameRankLoading;
    private SceneObject? uiStatsNext;
    private SceneObject? uiAwardSkip;
    private SceneObject? clickTip;
    private SceneObject? awardsView;
    private SceneObject? bottomView;
    private SceneObject? expView;
    private UIProgressBar? expBar;
    private UILabel? expLabel;
    private UILabel? getExpLabel;
    private SceneObject? lvUpFx;
    /// <summary>
    /// Parent of the reward cells. While it is null addItemToAward returns null, and its callers go
    /// on without a cell.
    /// </summary>
    private Transform? awardScaleView;
    private UIScrollView? awardScrollView;

    public string HomeScoreText => homeScore?.Text ?? string.Empty;

    public string AwayScoreText => awayScore?.Text ?? string.Empty;

    public (string Home, string Away) SideCaptionTexts => (homeName?.Text ?? string.Empty, awayName?.Text ?? string.Empty);

    /// <summary>The captions of the two scores, the user's own side named home as on the heads-up display.</summary>
    public void SetSideCaptions(ETeamKind myTeam)
    {
        var (self, npc) = SideCaptions.For(myTeam);
        SetText(homeName, self);
        SetText(awayName, npc);
    }

    public PlayerStats? Stats => playerStats;

    public IReadOnlyList<VGameRank> RankRows => rankBoard.Rows;

    public bool PriceShown(int i) => resultThree.PriceShown[i];

    /// <summary>
    /// Read back from the label, so it is empty when the label is missing, whereas PriceShown reads
    /// the draw's own flag and needs no widget.
    /// </summary>
    public string Price(int i) => priceLabels[i]?.Text ?? string.Empty;

    public string LuckyCaption(int i) => luckyCells[i]?.LabelName?.Text ?? string.Empty;

    public void OnSwitch()
    {
        if (uiStageRank is null)
        {
            return;
        }
        // The statistics take the opposite of the rank view's new state, so the flip must come
        // first; the other way round both would show or hide together.
        uiStageRank.SetActive(!uiStageRank.ActiveSelf);
        uiStats?.SetActive(!uiStageRank.ActiveSelf);
    }

    protected override void InitCom()
    {
        var root = Transform;
        uiStatsNext = Find(root, "BottomRight/StatsNextLabel");
        uiAwardSkip = Find(root, "BottomRight/AwardSkipLabel");
        SetBtnFun(uiStatsNext?.GetComponent<UIButton>(), OnNext);
        SetBtnFun(uiAwardSkip?.GetComponent<UIButton>(), OnReturn);
        // The bound is a plain 3, as for the star arrays, while the lucky and price arrays are
        // sized by Max, so lowering Max below 3 would make this loop throw. The child names end in
        // the index itself, 0 to 2.
        for (var i = 0; i < 3; i++)
        {
            var n = i.ToString(CultureInfo.InvariantCulture);
            goStars[i] = Find(root, "Center/TopView/StageStars/Star" + n);
            goStarsBG[i] = Find(root, "Center/TopView/StageStars/StarBG" + n);
            luckyCells[i] = Find(root, "ThreeAward/" + n)?.GetComponentInChildren<ItemAwardGroup>(true);
            priceLabels[i] = Find(root, "ShowWords/" + n + "/GemLabel")?.GetComponent<UILabel>();
        }
        uiStageRank = Find(root, "Center/BottomView/Board/RankView");
        uiStats = Find(root, "Center/BottomView/StatsView");
        uiSwitch = Find(root, "Center/BottomView/SubheadBG/Switch");
        SetBtnFun(uiSwitch?.GetComponent<UIButton>(), OnSwitch);
        uiGameRankLoading = Find(root, "Center/BottomView/Board/RankView/SpriteLoading");
        uiGameRankLoading?.SetActive(false);
        rankBoard.Anchor = root.Find("Center/BottomView/Board/RankView/ScrollView");
        labelRankTitle = Find(root, "Center/BottomView/Board/RankView/RankKind")?.GetComponent<UILabel>();
        labelViewTitle = Find(root, "Center/BottomView/SubheadBG/TitleLabel")?.GetComponent<UILabel>();
        homeScore = Find(root, "Center/TopView/ScoreBoard/Home")?.GetComponent<UILabel>();
        awayScore = Find(root, "Center/TopView/ScoreBoard/Away")?.GetComponent<UILabel>();
        homeName = Find(root, "Center/TopView/ScoreBoard/HomeName")?.GetComponent<UILabel>();
        awayName = Find(root, "Center/TopView/ScoreBoard/AwayName")?.GetComponent<UILabel>();
        awardsView = Find(root, "AwardsView");
        bottomView = Find(root, "Center/BottomView");
        awardScrollView = Find(root, "AwardsView/AwardsList/ScrollView")?.GetComponent<UIScrollView>();
        awardScaleView = root.Find("AwardsView/AwardsList/ScrollView/ScaleView");
        expView = Find(root, "EXPView");
        expBar = Find(root, "EXPView/ProgressBar")?.GetComponent<UIProgressBar>();
        expLabel = Find(root, "EXPView/ExpLabel")?.GetComponent<UILabel>();
        getExpLabel = Find(root, "EXPView/GetExpNumLabel")?.GetComponent<UILabel>();
        lvUpFx = Find(root, "EXPView/LvUpFX");
        // Replaces the instance made with the field, so a reference taken before this line would
        // drive the old object.
        pvpObj = TPVPObj.Find(root.Find("RankView"));
        clickTip = Find(root, "ThreeAward/ClickLabel");
        clickTip?.SetActive(false);
        resultExpView.Init();
        RefreshPrices();
    }

    private static SceneObject? Find(Transform root, string path) => root.Find(path)?.SceneObject;

    private void setPlayerStats(IReadOnlyList<PlayerBehaviour> players)
    {
        SetText(labelViewTitle, TextConst.S(StatsTitle));
        // The board is built on the first call that finds its parent and kept in playerStats, so a
        // later call refills the same board instead of stacking a second one.
        if (playerStats is null && uiStats is not null && Instantiate(UIPrefabPath.ItemPlayerStats, uiStats.Transform) is { } board)
        {
            initDefaultText(board);
            playerStats = board.GetComponent<PlayerStats>();
        }
        if (playerStats is null)
        {
            return;
        }
        playerStats.ShowPlayers(players, hideAbsentOpponents: true);
    }

    private void SendSortGame() => ScreenServices.Server.Command(URLConst.SortGame, waitSortGame,
        new Dictionary<string, string> { ["ID"] = GameData.StageID.ToString(CultureInfo.InvariantCulture) }, false);

    private void waitSortGame(bool ok, string reply)
    {
        uiGameRankLoading?.SetActive(false);
        // The reply can come after the screen is gone, hence the IsDestroyed test. On an early
        // return the statistics stay in view and the switch stays hidden, since there is no rank
        // to switch to.
        if (!ok || IsDestroyed || StageRankBoard.Decode(reply) is not { } records || rankBoard.Anchor is null)
        {
            return;
        }
        SetText(labelViewTitle, TextConst.S(MatchTexts.StageRank));
        SetText(labelRankTitle, StageRankBoard.Title(stageData.Sort));
        uiStats?.SetActive(false);
        uiStageRank?.SetActive(true);
        uiSwitch?.SetActive(true);
        rankBoard.Fill(stageData.Sort, records);
    }

    /// <summary>A new reward cell in the row at its place; currency cells are named "-1", item cells by the item id.</summary>
    private ItemAwardGroup? addItemToAward(int index, int itemID)
    {
        if (awardScaleView is null || Instantiate(UIPrefabPath.ItemAwardGroup, awardScaleView) is not { } obj)
        {
            return null;
        }
        // The name carries the id to OnShowAwardInfo, which parses it back on a tap, so renaming a
        // cell would break its item window.
        obj.Name = itemID > 0 ? itemID.ToString(CultureInfo.InvariantCulture) : "-1";
        // With a start of -450 and a step of 150, index 0 lies at -450, index 3 at 0 and index 6
        // at 450.
        obj.Transform.LocalPosition = new Vector3((CellSpacing * index) + CellStart, 0f, 0f);
        obj.SetActive(false);
        var cell = obj.GetComponent<ItemAwardGroup>();
        var listener = UIEventListener.Get(obj);
        listener.Click = OnShowAwardInfo;
        return cell;
    }

    private void OnShowAwardInfo(SceneObject cell)
    {
        // A name that is not a number, or an id the item table lacks, ends here. That is how a tap
        // on a cell named "-1" comes to nothing, as long as no item has that id.
        if (!int.TryParse(cell.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || !GameData.DItemData.TryGetValue(id, out var item))
        {
            return;
        }
        if (item.Kind == CardKind)
        {
            ScreenServices.Features.ShowSkillInfo(item.Avatar, 0);
        }
        else
        {
            UIItemHint.Get?.OnShow(item.ID);
        }
    }

    private void ScrollRow()
    {
        var count = resultAwardParam.AwardCount;
        if (count > ScrollFrom && awardScrollView is not null)
        {
            // Seven cells or fewer stay put. For 8 the shift is 630 - 90 * 8 = -90 and for 9 it is
            // -180, each relative to where the row stands at that moment.
            awardScrollView.MoveRelative(new Vector3(ScrollBase - (ScrollPerCell * count), 0f, 0f));
        }
    }

    /// <summary>
    /// Serves both ends of the preview: showBonus shows the candidates, and init and show3DBasket
    /// hide them. The parents are placed at x = -300, 0 and 300 either way.
    /// </summary>
    private void SetThreeVisible(bool isShow)
    {
        for (var i = 0; i < TGameResultThreeAward.Max; i++)
        {
            if (luckyCells[i] is { } cell)
            {
                // A stage may list fewer candidates than there are baskets; a cell with none stays out of sight.
                var shown = isShow && luckyCandidates[i];
                cell.Transform.Parent!.LocalPosition = new Vector3(LuckyCellStart + (LuckyCellStep * i), LuckyCellY, 0f);
                cell.Transform.Parent.SceneObject.SetActive(shown);
                cell.SceneObject.SetActive(shown);
            }
        }
    }

    private void RefreshPrices()
    {
        for (var i = 0; i < TGameResultThreeAward.Max; i++)
        {
            if (priceLabels[i] is { } label)
            {
                label.Text = resultThree.Prices[i] ?? string.Empty;
                // The label's parent is switched as a whole and the gem beside the label again by
                // ShowsGem, so a caption can stand without a gem.
                label.Transform.Parent?.SceneObject.SetActive(resultThree.PriceShown[i]);
                label.Transform.Parent?.Find("Gem")?.SceneObject.SetActive(resultThree.ShowsGem(i));
            }
        }
    }

    /// <summary>
    /// FixedUpdate calls this after UpdateUI has advanced the count, so the bar and numbers show
    /// the current step. The gained amount comes from TempExp, not from the running count.
    /// </summary>
    private void RefreshExp()
    {
        if (expBar is not null)
        {
            expBar.Value = resultExpView.Fill;
        }
        SetText(expLabel, resultExpView.nowExp.ToString(CultureInfo.InvariantCulture) + " / " + resultExpView.maxExp.ToString(CultureInfo.InvariantCulture));
        SetText(getExpLabel, "+" + resultAwardParam.TempExp.ToString(CultureInfo.InvariantCulture));
        lvUpFx?.SetActive(resultExpView.LevelUpShown);
    }

    private static SceneObject? Instantiate(string path, Transform parent) => StageRankBoard.Instantiate(path, parent);

    private static void SetLabel(UILabel? label, int value) => SetText(label, value.ToString(CultureInfo.InvariantCulture));

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
