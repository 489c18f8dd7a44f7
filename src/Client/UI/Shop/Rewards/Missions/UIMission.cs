using System.Collections;
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Routines;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Rewards.Missions;

/// <summary>
/// The missions window: four tabs (lifetime, daily, weekly, monthly; the last three open with their features) list
/// the offered missions with their progress, the reward of the next level and the claimed level marks; each tab's
/// red point tells that something on it can be claimed. A tab's rows are built the first time it is loaded and only
/// redrawn afterwards. The claims are in <c>UIMission.Claims.cs</c>.
/// </summary>
public sealed partial class UIMission : UIBase
{
    public const string UIName = "UIMission";
    public const int pageNum = 4;
    public const int LifetimeTab = 0;
    public const int DailyTab = 1;
    public const int WeeklyTab = 2;
    public const int MonthlyTab = 3;

    /// <summary>The cover a tab shows while its period is locked; the tab still answers a tap with the unlock level.</summary>
    public const string TabLockPath = "Lock";
    public const int LevelMarks = 5;
    public const string ClaimSprite = "button_orange1";
    public const string GoSprite = "button_blue2";
    public const string MarkSprite = "MissionBall";
    public const string DisabledSprite = "button_gray";

    private const int ResourceMode = 273;
    private const int ClaimedLevelsKind = 21;
    private const float RowTop = 210f;
    private const float RowStep = 160f;
    private const string HeadSprite = "MissionLv";
    private const string FrameSprite = "MercenaryTrim_";
    private const string ItemAmountPrefix = "X";

    private static readonly Color ClaimedLevelsColor = new Color32(0, 200, 255, 255);
    private static readonly Color BeyondColor = new(0f, 1f, 0f, 1f);
    private static readonly EOpenID[] TabFeatures = [EOpenID.Mission, EOpenID.DailyQuest, EOpenID.WeeklyQuest, EOpenID.MonthlyQuest];
    private static readonly ScreenSlot<UIMission> Slot = new(UIName);

    private readonly SceneObject?[] redPoints = new SceneObject?[pageNum];
    private readonly SceneObject?[] pageObjects = new SceneObject?[pageNum];
    private readonly SceneObject?[] uiTabs = new SceneObject?[pageNum];
    private readonly UIToggle?[] toggleTabs = new UIToggle?[pageNum];
    private readonly SceneObject?[] tabLocks = new SceneObject?[pageNum];
    private readonly UILabel?[] labelUpdateTime = new UILabel?[pageNum];
    private readonly UIPanel?[] pagePanels = new UIPanel?[pageNum];
    private readonly UIScrollView?[] pageScrollViews = new UIScrollView?[pageNum];
    private readonly List<TMissionItem>?[] missionList = new List<TMissionItem>?[pageNum];
    private readonly List<TMissionSort>[] sortList = [[], [], [], []];
    private SceneObject? itemMission;
    private int nowPage = DailyTab;

    public static UIMission? Get => Slot.Get;

    public static UIMission? Instance => Slot.Instance;

    /// <summary>True builds and shows the window with the resource bar; false destroys it.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (!value)
            {
                Slot.Destroy();
                return;
            }
            Slot.SetVisible(true);
            UIResource.Get?.Show(ResourceMode, null);
            ScreenServices.Server.LogScreen(MissionTexts.Screen);
            ScreenServices.Server.LogEvent(MissionTexts.OpenEvent);
        }
    }

    public int NowPage => nowPage;

    /// <summary>The rows of a tab in creation order; empty before the tab is first built.</summary>
    public IReadOnlyList<TMissionItem> Rows(int tab) => missionList[tab] ?? [];

    /// <summary>The shown rows of a tab from the top of the list down.</summary>
    public IReadOnlyList<TMissionItem> ShownRows(int tab) =>
        Rows(tab).Where(r => r.Shown).OrderByDescending(r => r.Item!.Transform.LocalPosition.Y).ToList();

    public bool RedPointShown(int tab) => redPoints[tab] is { ActiveSelf: true };

    public bool TabShown(int tab) => uiTabs[tab] is { ActiveSelf: true };

    protected override void InitCom()
    {
        SetBtnFun(Find<UIButton>("Window/BottomLeft/BackBtn"), OnClose);
        SetBtnFun(Find<UIButton>("Window/Center/NoBtn"), OnClose);
        itemMission = World.Resources.Load<SceneObject>(MissionTemplates.RowTemplate);
        for (var n = 0; n < pageNum; n++)
        {
            var tab = "Window/Center/Tabs/" + n.ToString(CultureInfo.InvariantCulture);
            var page = "Window/Center/Pages/" + n.ToString(CultureInfo.InvariantCulture);
            uiTabs[n] = Transform.Find(tab)?.SceneObject;
            toggleTabs[n] = Find<UIToggle>(tab);
            SetBtnFun(Find<UIButton>(tab), OnPage);
            redPoints[n] = Transform.Find(tab + "/RedPoint")?.SceneObject;
            tabLocks[n] = Transform.Find(tab + "/" + TabLockPath)?.SceneObject;
            pageObjects[n] = Transform.Find(page)?.SceneObject;
            pageScrollViews[n] = Find<UIScrollView>(page + "/ScrollView");
            pagePanels[n] = Find<UIPanel>(page + "/ScrollView");
            if (n > 0)
            {
                labelUpdateTime[n] = Find<UILabel>(page + "/TimeLabel");
            }
            redPoints[n]?.SetActive(false);
            pageObjects[n]?.SetActive(false);
        }
        initTabs();
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (!isShow)
        {
            return;
        }
        foreach (var page in pageObjects)
        {
            page?.SetActive(false);
        }
        for (var n = 0; n < pageNum; n++)
        {
            initRedPoint(n);
        }
        if (nowPage == DailyTab && (RedPointShown(LifetimeTab) || !GameData.IsOpenUIEnable(EOpenID.DailyQuest)))
        {
            nowPage = LifetimeTab;
        }
        SelectToggle(nowPage);
        initMissionList(nowPage);
    }

    /// <summary>
    /// Tabs 1 to 3 are shown and usable by their features' unlocks; the lifetime tab always is. A locked tab's toggle is
    /// off and disabled, so a tap on it cannot highlight it, and the tab wears its lock.
    /// </summary>
    public void initTabs()
    {
        for (var n = DailyTab; n < pageNum; n++)
        {
            uiTabs[n]?.SetActive(GameData.IsOpenUIVisible(TabFeatures[n]));
            var open = GameData.IsOpenUIEnable(TabFeatures[n]);
            if (toggleTabs[n] is { } toggle)
            {
                if (!open)
                {
                    toggle.Set(false, false);
                }
                toggle.Enabled = open;
            }
            tabLocks[n]?.SetActive(!open);
        }
    }

    /// <summary>The tab's toggle is on: its tab is the highlighted one.</summary>
    public bool TabHighlighted(int tab) => toggleTabs[tab] is { Value: true };

    public bool TabLocked(int tab) => tabLocks[tab] is { ActiveSelf: true };

    public void OnPage()
    {
        if (waitForAnimator || UIButton.Current is not { } button
            || !int.TryParse(button.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var tab) || tab < 0 || tab >= pageNum)
        {
            return;
        }
        if (tab > LifetimeTab && !GameData.IsOpenUIEnable(TabFeatures[tab]))
        {
            UIHint.ShowHint(TextConst.Format(MissionTexts.OpensAtLevel, LimitTable.Ins.GetLv(TabFeatures[tab])), UIHint.Red, false);
            return;
        }
        foreach (var page in pageObjects)
        {
            page?.SetActive(false);
        }
        SelectToggle(tab);
        nowPage = tab;
        initMissionList(tab);
    }

    public void OnClose()
    {
        if (waitForAnimator)
        {
            return;
        }
        Visible = false;
        UIMainLobby.Instance?.UpdateButtonStatus();
    }

    /// <summary>Builds or redraws the tab's rows, shows its page and writes the time left until its period resets.</summary>
    public void initMissionList(int tab)
    {
        StartCoroutine(loadMission(tab));
        pageObjects[tab]?.SetActive(true);
        if (labelUpdateTime[tab] is { } label && MissionResets.Next(tab, WallClock.UtcNow) is { } reset)
        {
            label.Text = TextConst.Format(MissionTexts.ResetsIn, TextConst.SecondString(reset));
        }
    }

    /// <summary>The tab's red point: shown when a listed mission of the tab's period has a level to claim.</summary>
    public void initRedPoint(int tab)
    {
        redPoints[tab]?.SetActive(false);
        if (tab > LifetimeTab && !GameData.IsOpenUIEnable(TabFeatures[tab]))
        {
            return;
        }
        ref var team = ref GameData.Team;
        foreach (var mission in GameData.MissionData ?? [])
        {
            if (mission.TimeKind == tab && team.HaveMissionAward(mission))
            {
                redPoints[tab]?.SetActive(true);
                return;
            }
        }
    }

    private IEnumerator loadMission(int tab)
    {
        var scroll = pageScrollViews[nowPage];
        if (scroll is not null)
        {
            scroll.RestrictWithinPanel = false;
        }
        yield return new WaitForEndOfFrame();
        if (missionList[tab] is { } rows)
        {
            foreach (var row in rows)
            {
                checkMission(row, row.Mission);
            }
        }
        else
        {
            missionList[tab] = [];
            foreach (var mission in GameData.MissionData ?? [])
            {
                if (mission.TimeKind == tab)
                {
                    addMission(tab, mission);
                }
            }
            sortMissionPosition(tab);
        }
        initRedPoint(tab);
        yield return new WaitForEndOfFrame();
        if (scroll is not null)
        {
            scroll.RestrictWithinPanel = true;
        }
    }

    /// <summary>The listing rule: a mission of a known kind, with a level of its own, offered to the current player.</summary>
    public static bool checkMissionShow(TMission mission) => GameData.Team.IsMissionListed(mission);

    public void addMission(int tab, TMission mission)
    {
        if (!checkMissionShow(mission) || itemMission is null || missionList[tab] is not { } rows)
        {
            return;
        }
        var obj = World.Instantiate(itemMission);
        initDefaultText(obj);
        var id = mission.ID.ToString(CultureInfo.InvariantCulture);
        obj.Name = id;
        var row = TMissionItem.Bind(obj, mission, rows.Count);
        if (mission.Kind == ClaimedLevelsKind && row.SpriteBG is { } bg)
        {
            bg.Color = ClaimedLevelsColor;
        }
        if (row.UIGetAwardBtn is { } button)
        {
            button.SceneObject.Name = id;
            SetBtnFun(button, OnGetAward);
        }
        if (pageScrollViews[tab] is { } scroll)
        {
            obj.Transform.SetParent(scroll.Transform, false);
        }
        obj.Transform.LocalScale = Vector3.One;
        checkMission(row, mission);
        rows.Add(row);
    }

    /// <summary>Draws a row for the account as it stands; false (the row hidden) when the mission is not shown now.</summary>
    public bool checkMission(TMissionItem row, TMission mission)
    {
        if (row.Item is not { IsDestroyed: false } item)
        {
            return false;
        }
        ref var team = ref GameData.Team;
        if (!team.IsMissionShown(mission))
        {
            item.SetActive(false);
            return false;
        }
        item.SetActive(true);
        var state = MissionRowState.Of(ref team, mission);
        SetText(row.LabelName, mission.Name);
        if (row.LabelName is { } name)
        {
            name.Color = TextConst.Color(mission.Color);
        }
        SetText(row.LabelExplain, mission.Explain);
        SetText(row.LabelScore, string.Empty);
        row.UIFinished?.SetActive(state.Completed);
        row.UIGetAwardBtn?.SceneObject.SetActive(!state.Completed);
        DrawRewards(row, mission, state.Shown);
        DrawButton(row, mission, state.Reached);
        SetText(row.LabelExp, state.ProgressText);
        if (state.Fill is { } fill)
        {
            if (row.SliderExp is { } bar)
            {
                bar.Value = fill;
            }
            if (row.LabelExp is { } exp)
            {
                exp.Color = state.Beyond ? BeyondColor : Color.White;
            }
        }
        var grade = mission.Color.ToString(CultureInfo.InvariantCulture);
        SetSprite(row.SpriteHead, HeadSprite + grade);
        SetSprite(row.SpriteFrame, FrameSprite + grade);
        for (var i = 0; i < LevelMarks; i++)
        {
            var shown = i < state.Levels;
            row.AniLvs[i]?.SetActive(shown);
            if (shown && row.SpriteLvs[i] is { } mark)
            {
                mark.SceneObject.SetActive(i < state.Claimed);
                mark.SpriteName = MarkSprite + grade;
            }
        }
        return true;
    }

    /// <summary>Orders the shown rows of a tab: claimable first, then in progress, complete ones last; by identifier within a key.</summary>
    public void sortMissionPosition(int tab)
    {
        var sorts = sortList[tab];
        sorts.Clear();
        foreach (var row in Rows(tab))
        {
            if (!row.Shown)
            {
                continue;
            }
            var order = row.Mission.Order;
            var key = row.UIGetAwardBtn is not { } button || !button.SceneObject.ActiveSelf ? order + MissionRowState.SortStep
                : row.ClaimShown ? order - MissionRowState.SortStep : order;
            row.SortValue = key;
            sorts.Add(new TMissionSort { ID = row.Mission.ID, Index = row.Index, Order = key });
        }
        sorts.Sort((a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.ID.CompareTo(b.ID));
        for (var k = 0; k < sorts.Count; k++)
        {
            if (Rows(tab)[sorts[k].Index].Item is { } obj)
            {
                obj.Transform.LocalPosition = new Vector3(0, RowTop - (RowStep * k), 0);
            }
        }
    }

    private static void DrawRewards(TMissionItem row, TMission mission, int level)
    {
        var (item, count, kind, amount) = MissionRowState.SingleReward(mission, level);
        row.UIExp?.SetActive(item == 0);
        row.AwardGroup?.SceneObject.SetActive(item != 0);
        if (item != 0 && row.AwardGroup is { } cell)
        {
            SetText(cell.LabelName, string.Empty);
            cell.Show(GameData.DItemData[item], false);
            cell.SetAmountText(ItemAmountPrefix + count.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            SetSprite(row.SpriteAward, kind == ECoinKind.None ? string.Empty : GameFunction.SpendKindTexture(kind));
            SetText(row.LabelAwardAmount, kind == ECoinKind.None ? string.Empty : amount.ToString(CultureInfo.InvariantCulture));
        }
        var diamonds = MissionLevels.At(mission.Diamond, level);
        SetAward(row.LabelAwardDiamond, diamonds, diamonds.ToString(CultureInfo.InvariantCulture));
        if (row.LabelAwardDiamond is { } diamondLabel)
        {
            diamondLabel.Color = GameData.CoinEnoughTextColor(true, mission.SpendKind);
        }
        SetSprite(row.SpriteAwardDiamond, GameFunction.SpendKindTexture((ECoinKind)mission.SpendKind));
        var money = MissionLevels.At(mission.Money, level);
        SetAward(row.LabelAwardMoney, money, NumFormater.Convert(money));
        var exp = MissionLevels.At(mission.Exp, level);
        SetAward(row.LabelAwardExp, exp, exp.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>An amount of the reward line with its icon; a level that pays none of it shows none, not a reward of 0.</summary>
    private static void SetAward(UILabel? label, int amount, string text)
    {
        SetText(label, text);
        label?.SceneObject.SetActive(amount > 0);
    }

    /// <summary>
    /// Claim when the level is reached, else go to the row's screen; a row with no screen to go to shows its button
    /// disabled, as a press would do nothing.
    /// </summary>
    private static void DrawButton(TMissionItem row, TMission mission, bool reached)
    {
        row.FXGetAward?.SetActive(reached);
        SetText(row.LabelGot, TextConst.S(reached ? MissionTexts.Claim : MissionTexts.Go));
        SetBtnStrite(row.ButtonGot, reached ? ClaimSprite : GoSprite);
        if (row.ButtonGot is { } button)
        {
            button.DisabledSprite = DisabledSprite;
            button.IsEnabled = reached || !string.IsNullOrEmpty(mission.OpenUI);
        }
    }

    private void SelectToggle(int tab)
    {
        for (var n = 0; n < pageNum; n++)
        {
            toggleTabs[n]?.Set(n == tab, false);
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite is not null)
        {
            sprite.SpriteName = name;
        }
    }

    private T? Find<T>(string path)
        where T : Component => Transform.Find(path)?.SceneObject.GetComponent<T>();
}
