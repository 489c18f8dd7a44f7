/*
 * Runs the rankings screen on one table, RankTable.Ins.DRank, whose keys are the tabs and whose
 * lists hold each tab's boards. ShowView shows the instance and calls init, which resets caches
 * and dates; from there selectTab, setPageData and sendScoreboard lead to the rows drawn by Fill
 * and the own place sought by findSelf. The last kind, the hall of fame, has its own page, rows
 * and labels, so several methods branch on kinds - 1. Answers arrive later through callbacks, and
 * sendindex, the board asked for last, is what they are compared with.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Data.Account;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Groups;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.League;

/// <summary>
/// The rankings: a tab per kind of the rank table, each showing the board of the current or the previous day or
/// week with the own value, place, period and time left and the board's rewards; the last kind is the hall of fame,
/// whose boards are chosen by sub-kind buttons. Each board is fetched once a visit.
/// </summary>
public sealed class UIRank : UIBase
{
    public const string UIName = "UIRank";
    private const string Normal = RankPaths.Normal;

    private static readonly ScreenSlot<UIRank> Slot = new(UIName);

    /// <summary>
    /// Replies by board index and period, true for the current one. init empties it, so a visit
    /// starts with fresh data, while switching tabs within the visit reuses what has arrived.
    /// </summary>
    private readonly Dictionary<(int Board, bool Today), TTeamRank[]> boards = new();
    /// <summary>
    /// Rows are made as needed and then kept: a shorter board hides the surplus instead of
    /// destroying it. A row's position in the list must not change, because its click handlers hold
    /// that index.
    /// </summary>
    private readonly List<TItemRankGroup> normalRank = [];
    private readonly List<TItemRankGroup> hallOfFameRank = [];
    private readonly List<SceneObject> rankSubKinds = [];
    private readonly UIButton?[] tabButtons = new UIButton?[RankPaths.MaxTabs];
    private readonly UILabel?[] tabLabels = new UILabel?[RankPaths.MaxTabs];
    private readonly SceneObject?[] tabMarks = new SceneObject?[RankPaths.MaxTabs];
    private SceneObject? normalPage;
    private SceneObject? hallPage;
    private SceneObject? notOpen;
    private SceneObject? awards;
    private SceneObject? rightButton;
    private SceneObject? leftButton;
    private UILabel? periodLabel;
    private UILabel? timeLeftLabel;
    private UILabel? measureWord;
    private UILabel? measureValue;
    private UILabel? placeWord;
    private UILabel? placeValue;
    private UILabel? hallMeasureWord;
    private UILabel? hallMeasureValue;
    private UILabel? hallPlaceWord;
    private UILabel? hallPlaceValue;
    private UILabel? awardTitle;
    private Transform? normalList;
    private Transform? hallList;
    private Transform? subKindList;
    /// <summary>
    /// Zero until init runs. The last kind is kinds - 1, so with five kinds, 0 to 3 are ordinary
    /// tabs and 4 is the hall of fame.
    /// </summary>
    private int kinds;
    private int currentKind;
    private int currentSubKind;
    private int sendindex = -1;
    private int[] currentTime = [];
    private DateTime todayDate;
    /// <summary>
    /// One date per kind, so each tab remembers how far it was stepped until init sets them all to
    /// today.
    /// </summary>
    private DateTime[] showDate = [];
    private DateTime finishTime;

    public static UIRank? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    /// <summary>Shows the rankings on tab <paramref name="index"/>, initialised afresh for today.</summary>
    public static void ShowView(int index)
    {
        // Shown before init, since the requests that init sets off discard their replies while
        // Visible is false.
        Slot.SetVisible(true);
        Slot.Get?.init(index, WallClock.UtcNow);
    }

    public int CurrentKind => currentKind;

    /// <summary>The board the shown page asks for; none while the shown period has no board.</summary>
    public TRank? ShownBoard { get; private set; }

    public bool NotOpenShown => notOpen?.ActiveSelf ?? false;

    public bool ForwardShown => rightButton?.ActiveSelf ?? false;

    public bool BackShown => leftButton?.ActiveSelf ?? false;

    /// <summary>
    /// Hidden rows stay in the lists for reuse, so they have to be filtered out here.
    /// </summary>
    public IReadOnlyList<TItemRankGroup> Rows => (currentKind == kinds - 1 ? hallOfFameRank : normalRank).Where(r => r.Enable).ToList();

    public string PlaceText => (currentKind == kinds - 1 ? hallPlaceValue : placeValue)?.Text ?? string.Empty;

    public string ValueText => (currentKind == kinds - 1 ? hallMeasureValue : measureValue)?.Text ?? string.Empty;

    protected override void InitCom()
    {
        for (var i = 0; i < RankPaths.MaxTabs; i++)
        {
            var path = RankPaths.Center + "Tabs/" + i.ToString(CultureInfo.InvariantCulture);
            tabButtons[i] = Find<UIButton>(path);
            tabLabels[i] = Find<UILabel>(path + "/TabLabel");
            tabMarks[i] = Transform.Find(path + "/Selected")?.SceneObject;
            // A copy per tab, because a handler that captured i would see MaxTabs, its value after
            // the loop.
            var tab = i;
            SetBtnFun(tabButtons[i], () => selectTab(tab));
        }
        normalPage = Transform.Find(RankPaths.Center + "NormalPage")?.SceneObject;
        // The constant is a prefix that ends in a slash for building longer paths; the slash is
        // cut off to find the page object itself.
        hallPage = Transform.Find(RankPaths.Hall.TrimEnd('/'))?.SceneObject;
        notOpen = Transform.Find(Normal + "TopView/NotOpen")?.SceneObject;
        awards = Transform.Find(RankPaths.Awards.TrimEnd('/'))?.SceneObject;
        rightButton = Transform.Find(RankPaths.Times + "ButtonGroup/RButton")?.SceneObject;
        leftButton = Transform.Find(RankPaths.Times + "ButtonGroup/LButton")?.SceneObject;
        SetBtnFun(rightButton?.GetComponent<UIButton>(), OnSelectRight);
        SetBtnFun(leftButton?.GetComponent<UIButton>(), OnSelectLeft);
        periodLabel = Find<UILabel>(RankPaths.Times + "ShowGameTime/Label");
        timeLeftLabel = Find<UILabel>(RankPaths.Times + "ShowGameTime/TimeLabel");
        measureWord = Find<UILabel>(RankPaths.Times + "MyAttrKindGroup/Word");
        measureValue = Find<UILabel>(RankPaths.Times + "MyAttrKindGroup/Value");
        placeWord = Find<UILabel>(RankPaths.Times + "MyRankGroup/Word");
        placeValue = Find<UILabel>(RankPaths.Times + "MyRankGroup/Value");
        hallMeasureWord = Find<UILabel>(RankPaths.Hall + "TopView/MyAttrKindGroup/Word");
        hallMeasureValue = Find<UILabel>(RankPaths.Hall + "TopView/MyAttrKindGroup/Value");
        hallPlaceWord = Find<UILabel>(RankPaths.Hall + "TopView/MyRankGroup/Word");
        hallPlaceValue = Find<UILabel>(RankPaths.Hall + "TopView/MyRankGroup/Value");
        // The hall of fame has no periods to step through, so the arrows on its page are switched
        // off here and stay off.
        Transform.Find(RankPaths.Hall + "TopView/ButtonGroup")?.SceneObject.SetActive(false);
        subKindList = Transform.Find(RankPaths.Hall + "TopView/ButtonList");
        normalList = Transform.Find(Normal + "ListView/ScrollView");
        hallList = Transform.Find(RankPaths.Hall + "ListView/ScrollView");
        awardTitle = Find<UILabel>(RankPaths.Awards + "TitleLabel");
        SetBtnFun(Find<UIButton>(Normal + "TopView/ShowAwardBtn"), OnShowAward);
        SetBtnFun(Find<UIButton>(RankPaths.Awards + "NoBtn"), OnCloseAward);
        SetBtnFun(Find<UIButton>(RankPaths.Awards + "Background"), OnCloseAward);
        SetBtnFun(Find<UIButton>(RankPaths.Back), OnBack);
        SetBackCaption();
    }

    protected override void OnLanguageChanged() => SetBackCaption();

    /// <summary>The back button says where it leads: the league screen when the rankings were opened over it, else the lobby.</summary>
    private void SetBackCaption()
    {
        // OnBack tests the same UIPVP.Visible, so the caption and the way back follow one rule.
        if (Find<UILabel>(RankPaths.Back + "/Label") is { } label)
        {
            label.Text = TextConst.S(UIPVP.Visible ? RankPaths.BackToLeagueText : RankPaths.BackText);
        }
    }

    /// <summary>Fresh caches and today's dates, the tabs' names, then tab <paramref name="index"/>.</summary>
    public void init(int index, DateTime now)
    {
        boards.Clear();
        var table = RankTable.Ins.DRank;
        // kinds and the dates are set before the loop and selectTab, because TabName and
        // setPageData read them.
        kinds = table.Count;
        currentTime = new int[kinds];
        todayDate = now;
        showDate = Enumerable.Repeat(now, kinds).ToArray();
        for (var k = 0; k < RankPaths.MaxTabs; k++)
        {
            // Tab buttons beyond the table's kinds are hidden. The table's keys have to run from 0
            // without gaps, as the tab number is used as the key.
            tabButtons[k]?.SceneObject.SetActive(k < kinds);
            if (tabLabels[k] is not { } label)
            {
                continue;
            }
            label.Text = table.TryGetValue(k, out var list) ? TabName(k, list) : string.Empty;
        }
        awards?.SetActive(false);
        selectTab(index);
    }

    private string TabName(int kind, List<TRank> list)
    {
        // A kind with one board, and the hall of fame, take the first row's name, and an all-time
        // kind takes a fixed word. Otherwise the row in force today names the tab, with the first
        // row as the fallback. The list must have at least one row.
        if (list.Count == 1 || kind == kinds - 1)
        {
            return list[0].Name;
        }
        if (list[0].TimeKind == 0)
        {
            return TextConst.S(RankPaths.AllTimeText);
        }
        var row = RankCalendar.RowOf(list, kind, todayDate);
        return row >= 0 ? list[row].Name : list[0].Name;
    }

    public void selectTab(int kind)
    {
        // An index outside the table is turned away before anything changes, so the tab shown so
        // far stays.
        if (kind < 0 || kind >= kinds)
        {
            return;
        }
        for (var i = 0; i < RankPaths.MaxTabs; i++)
        {
            tabMarks[i]?.SetActive(i == kind);
        }
        currentKind = kind;
        var hall = kind == kinds - 1;
        normalPage?.SetActive(!hall);
        hallPage?.SetActive(hall);
        setPageData();
    }

    private void setPageData()
    {
        var list = RankTable.Ins.DRank[currentKind];
        if (currentKind == kinds - 1)
        {
            // The buttons are made first, as selectSubkind marks the chosen one among them.
            initSubButtons(list);
            selectSubkind(0);
            return;
        }
        var shown = showDate[currentKind];
        var (forward, back) = RankCalendar.Buttons(todayDate, shown);
        rightButton?.SetActive(forward);
        leftButton?.SetActive(back);
        var (start, finish) = RankCalendar.Period(currentKind, shown);
        // Stored for UpdateCD, which FixedUpdate also calls. It must be set before the call below,
        // or the countdown would still run to the former tab's end.
        finishTime = finish;
        if (periodLabel is not null)
        {
            periodLabel.Text = TextConst.Format(RankPaths.PeriodText, Day(start), Day(finish));
        }
        UpdateCD();
        if (placeWord is not null)
        {
            placeWord.Text = TextConst.S(RankPaths.PlaceText);
        }
        // RowOf picks which of the kind's boards applies to the shown period, and a negative
        // result means none does. ShownBoard then becomes null, which also stops the rewards popup
        // and the row clicks, and nothing is requested.
        var row = RankCalendar.RowOf(list, currentKind, shown);
        notOpen?.SetActive(row < 0);
        if (row < 0)
        {
            ShownBoard = null;
            HideRows(normalRank);
            SetLabel(measureValue, string.Empty);
            SetLabel(placeValue, RankPaths.NoPlace);
            return;
        }
        currentTime[currentKind] = row;
        var board = list[row];
        ShownBoard = board;
        if (measureWord is not null)
        {
            measureWord.Text = TextConst.Format(RankPaths.MeasureText, TextConst.S(RankPaths.MeasureBase + board.CompeteKind));
        }
        // Placeholders until findSelf or a later reply brings the real figures; on a group board
        // that does not list the player's group they are what remains.
        SetLabel(measureValue, "0");
        SetLabel(placeValue, RankPaths.NoPlace);
        // The shown period counts as current only if its date is the day init was given. That flag
        // picks the cache entry and the period sent, 0 for the current and 1 for the previous one.
        sendScoreboard(board, shown.Date == todayDate.Date);
    }

    private static string Day(DateTime d) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}/{2}", d.Year, d.Month, d.Day);

    protected override void FixedUpdate()
    {
        // Leaves out the hall of fame, which has no end date. Before init kinds is 0, so the test
        // reads 0 < -1 and the clock is left alone then too.
        if (currentKind < kinds - 1)
        {
            UpdateCD();
        }
    }

    private void UpdateCD()
    {
        if (timeLeftLabel is null)
        {
            return;
        }
        // The cast drops fractions, so 0.6 seconds left becomes 0 and the label is emptied and
        // hidden, just as for a period already over, where the rest is negative.
        var left = (int)(finishTime - WallClock.UtcNow).TotalSeconds;
        timeLeftLabel.Text = left > 0 ? TextConst.SecondString(left) : string.Empty;
        timeLeftLabel.SceneObject.SetActive(timeLeftLabel.Text.Length > 0);
    }

    public void OnSelectRight() => StepPeriod(1);

    public void OnSelectLeft() => StepPeriod(-1);

    private void StepPeriod(int direction)
    {
        var k = currentKind;
        // Changes the date of this kind alone; setPageData below then redraws the arrows, the
        // period and the board from it.
        showDate[k] = RankCalendar.Step(k, showDate[k], direction);
        var list = RankTable.Ins.DRank[k];
        var row = RankCalendar.RowOf(list, k, showDate[k]);
        // The tab takes the name of the board that holds in the period stepped to, or goes blank
        // if there is none; kinds with TimeKind 0 keep their caption.
        if (tabLabels[k] is { } label && list[0].TimeKind != 0)
        {
            label.Text = row >= 0 ? list[row].Name : string.Empty;
        }
        setPageData();
    }

    private void sendScoreboard(TRank board, bool today)
    {
        // Set even when the answer comes from the cache, so that a reply still under way for
        // another board no longer matches and does not fill the rows drawn here.
        sendindex = board.Index;
        if (boards.TryGetValue((board.Index, today), out var cached))
        {
            Fill(cached, board);
            findSelf(cached, board, today);
            return;
        }
        var form = new Dictionary<string, string>
        {
            [RankPaths.BoardField] = board.Index.ToString(CultureInfo.InvariantCulture),
            [RankPaths.PeriodField] = today ? "0" : "1",
        };
        ScreenServices.Server.Command(RankPaths.Scoreboard, (ok, reply) =>
        {
            // A reply that failed, cannot be read or comes after the screen was hidden is logged
            // and not cached, so choosing the board again sends a new request.
            if (!ok || !Visible || JsonConvertWrapper.DeserializeObject<TTeamRank[]>(reply) is not { } data)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Protocol:{0}", RankPaths.Scoreboard));
                return;
            }
            // Kept even if another board has been chosen meanwhile, as it stays valid under its
            // own key; Fill below runs only for the board asked for last.
            boards.TryAdd((board.Index, today), data);
            if (sendindex == board.Index)
            {
                Fill(data, board);
            }
            findSelf(data, board, today);
        }, form, true);
    }

    private void Fill(TTeamRank[] data, TRank board)
    {
        var hall = board.Kind == kinds - 1;
        var rows = hall ? hallOfFameRank : normalRank;
        var anchor = hall ? hallList : normalList;
        // The rows are hidden first, so a board of 4 entries after one of 10 does not leave the
        // last 6 rows of the old one standing.
        HideRows(rows);
        for (var i = 0; i < data.Length; i++)
        {
            // The list grows by one when i reaches its end: 10 kept rows and 12 entries make two
            // more, at i = 10 and 11. If a row cannot be made, the count stays at i and the loop
            // stops with the rows it has.
            if (i == rows.Count && MakeRow(anchor, i, hall) is { } made)
            {
                rows.Add(made);
            }
            if (i >= rows.Count)
            {
                break;
            }
            rows[i].UpdateViewForRanking(data[i], board);
            // Hall of fame rows are numbered by their order in the reply, the others by the Index
            // the server sent.
            rows[i].PlayerRanking = hall ? i + 1 : data[i].Index;
        }
        if (anchor is not null)
        {
            // List and clip go back to the top together, or a shorter board could open scrolled
            // past its last row.
            anchor.LocalPosition = Vector3.Zero;
            if (anchor.SceneObject.GetComponent<UIPanel>() is { } panel)
            {
                panel.ClipOffset = Vector2.Zero;
            }
        }
    }

    /// <summary>
    /// Gives null without an anchor, a template or a row that sets up, which Fill takes as the
    /// signal to stop. The index fixes the row's position, name and click target for good, so Fill
    /// must add it to the list at that same index.
    /// </summary>
    private TItemRankGroup? MakeRow(Transform? anchor, int index, bool hall)
    {
        if (anchor is null || World.Current.Resources.Load<SceneObject>(UIPrefabPath.ItemRankGroup) is not { } template)
        {
            return null;
        }
        var obj = World.Current.Instantiate(template);
        obj.Name = index.ToString(CultureInfo.InvariantCulture);
        var row = new TItemRankGroup();
        if (!row.Init(obj))
        {
            obj.SetActive(false);
            return null;
        }
        row.ButtonPlayerInGameName = obj.Name;
        obj.Transform.SetParent(anchor, false);
        obj.Transform.LocalPosition = new Vector3(0, RankListTop - (RankPaths.RowStep * index), 0);
        Action click = hall ? () => OnHallPlayerInfo(index) : () => OnNormalPlayerInfo(index);
        SetBtnFun(row.Button, click);
        SetBtnFun(row.ButtonPlayerInGame, click);
        return row;
    }

    private const float RankListTop = 145f;

    private static void HideRows(List<TItemRankGroup> rows)
    {
        foreach (var row in rows)
        {
            row.Enable = false;
        }
    }

    /// <summary>The own place and value on the shown board: from its rows, else from the server's records.</summary>
    private void findSelf(TTeamRank[] data, TRank board, bool today)
    {
        var hall = board.Kind == kinds - 1;
        var (valueLabel, rankLabel) = hall ? (hallMeasureValue, hallPlaceValue) : (measureValue, placeValue);
        ref var team = ref GameData.Team;
        // From FirstGroupMeasure on a board ranks groups, so the player's group is sought instead
        // of the player. Without a group, or with one that is not listed, the method ends here: no
        // further request follows and the placeholders stay.
        if (board.CompeteKind >= RankPaths.FirstGroupMeasure)
        {
            var group = team.GroupID;
            var at = group > 0 ? Array.FindIndex(data, e => e.Team.GroupID == group && e.Score >= 1) : -1;
            if (at >= 0)
            {
                SetLabel(rankLabel, Place(at + 1));
                SetLabel(valueLabel, data[at].Score.ToString(CultureInfo.InvariantCulture));
            }
            return;
        }
        // Copied out because a ref local such as team cannot be used inside a lambda.
        var own = team.Identifier;
        // A score of 1 or more is required, so an entry at 0 does not count as a place. The place
        // is the position in the array plus one: found at 4 means place 5.
        var found = Array.FindIndex(data, e => e.Team.Identifier == own && e.Score >= 1);
        if (found >= 0)
        {
            SetLabel(rankLabel, Place(found + 1));
            SetLabel(valueLabel, data[found].Score.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // For the current period the own value is asked for first and then its place. For the
        // previous one the place is asked for directly with value 0, and the value label keeps its
        // placeholder.
        if (today)
        {
            sendMyRankValue(board);
        }
        else
        {
            sendMyRank(board, 0, today);
        }
    }

    private void sendMyRankValue(TRank board)
    {
        var form = new Dictionary<string, string>
        {
            [RankPaths.BoardField] = board.Index.ToString(CultureInfo.InvariantCulture),
            [RankPaths.IdentifierField] = GameData.Team.Identifier ?? string.Empty,
        };
        ScreenServices.Server.Command(RankPaths.MyRankValue, (ok, reply) =>
        {
            // The reply names its board in DataIndex. If the player has moved on to another board,
            // it is dropped and the follow-up request is not sent.
            if (!ok || JsonConvertWrapper.DeserializeObject<TTeamRank>(reply) is not { } mine || !Visible || mine.DataIndex != sendindex)
            {
                return;
            }
            SetLabel(board.Kind == kinds - 1 ? hallMeasureValue : measureValue, mine.Score.ToString(CultureInfo.InvariantCulture));
            // The place is asked for with the value just received, so the two requests have to run
            // one after the other.
            sendMyRank(board, mine.Score, true);
        }, form, true);
    }

    private void sendMyRank(TRank board, int value, bool today)
    {
        var form = new Dictionary<string, string>
        {
            [RankPaths.BoardField] = board.Index.ToString(CultureInfo.InvariantCulture),
            [RankPaths.ValueField] = value.ToString(CultureInfo.InvariantCulture),
            [RankPaths.PeriodField] = today ? "0" : "1",
        };
        ScreenServices.Server.Command(RankPaths.MyRank, (ok, reply) =>
        {
            if (!ok || JsonConvertWrapper.DeserializeObject<TTeamRank>(reply) is not { } mine || !Visible || mine.DataIndex != sendindex)
            {
                return;
            }
            SetLabel(board.Kind == kinds - 1 ? hallPlaceValue : placeValue, Place(mine.Index));
        }, form, true);
    }

    /// <summary>The place as shown: the number, or "----" for none.</summary>
    public static string Place(int place) => place is >= RankPaths.Unranked or < 1 ? RankPaths.NoPlace : place.ToString(CultureInfo.InvariantCulture);

    private void initSubButtons(List<TRank> list)
    {
        // The buttons are built anew whenever the hall's tab is chosen, so those of the last time
        // are destroyed first, or they would pile up on the same spots.
        foreach (var old in rankSubKinds)
        {
            Destroy(old);
        }
        rankSubKinds.Clear();
        var template = World.Current.Resources.Load<SceneObject>(RankTemplates.SubKindTemplate);
        if (subKindList is null || template is null)
        {
            return;
        }
        for (var i = 0; i < list.Count; i++)
        {
            var button = World.Current.Instantiate(template);
            button.Name = i.ToString(CultureInfo.InvariantCulture);
            button.Transform.SetParent(subKindList, false);
            // Steps of 200, shifted so that the row is centred on 0: three buttons stand at -200,
            // 0 and 200, two at -100 and 100.
            button.Transform.LocalPosition = new Vector3((200 * i) - SubKindOffset(list.Count), 0, 0);
            if (button.Transform.Find("SubKindLabel")?.SceneObject.GetComponent<UILabel>() is { } label)
            {
                label.Text = list[i].Name;
            }
            var index = i;
            SetBtnFun(button.GetComponent<UIButton>(), () => selectSubkind(index));
            rankSubKinds.Add(button);
        }
    }

    private static float SubKindOffset(int count) => 100f * (count - 1);

    public void selectSubkind(int index)
    {
        var list = RankTable.Ins.DRank[currentKind];
        if (index < 0 || index >= list.Count)
        {
            return;
        }
        currentSubKind = index;
        for (var i = 0; i < rankSubKinds.Count; i++)
        {
            rankSubKinds[i].Transform.Find("Select")?.SceneObject.SetActive(i == index);
        }
        var board = list[index];
        ShownBoard = board;
        if (hallMeasureWord is not null)
        {
            hallMeasureWord.Text = TextConst.Format(RankPaths.MeasureText, TextConst.S(RankPaths.MeasureBase + board.CompeteKind));
        }
        SetLabel(hallPlaceWord, TextConst.S(RankPaths.PlaceText));
        SetLabel(hallMeasureValue, "0");
        SetLabel(hallPlaceValue, RankPaths.NoPlace);
        // The old board's rows go at once rather than staying under the new heading until the
        // reply arrives.
        HideRows(hallOfFameRank);
        // The hall has no previous period, so its boards are asked for as current ones.
        sendScoreboard(board, true);
    }

    /// <summary>A player row opens the player's card, a group row the group's information popup.</summary>
    public void OnNormalPlayerInfo(int index)
    {
        // The board tells whether a row stands for a player or a group, so without one the press
        // is dropped.
        if (ShownBoard is not { } board || index < 0 || index >= normalRank.Count)
        {
            return;
        }
        var row = normalRank[index];
        if (board.CompeteKind >= RankPaths.FirstGroupMeasure)
        {
            if (row.GroupID > 0)
            {
                LookGroup(row.GroupID);
            }
        }
        else if (row.Identifier.Length > 0)
        {
            LookPlayerProtocol.SendID(row.Identifier);
        }
    }

    private static void LookGroup(int groupId)
    {
        var form = new Dictionary<string, string> { [RankPaths.GroupIdField] = groupId.ToString(CultureInfo.InvariantCulture) };
        ScreenServices.Server.Command(URLConst.LookGroup, (ok, reply) =>
        {
            // An empty list is treated like a failure, which guarantees that found[0] exists
            // below.
            if (!ok || !SendHttp.CheckServerMessage(reply) || JsonConvertWrapper.DeserializeObject<TGroup[]>(reply) is not { Length: > 0 } found)
            {
                return;
            }
            // SetDGroup takes the array by ref, so it gets a variable of its own, and found still
            // names the reply's array when the popup opens.
            TGroup[]? groups = found;
            GameData.SetDGroup(ref groups);
            UIGroupInfo.Open(found[0]);
        }, form, true);
    }

    public void OnHallPlayerInfo(int index)
    {
        // A row without an identifier has no player to look up, so the press is ignored.
        if (index < hallOfFameRank.Count && hallOfFameRank[index].Identifier.Length > 0)
        {
            LookPlayerProtocol.SendID(hallOfFameRank[index].Identifier);
        }
    }

    /// <summary>The shown board's rewards: up to three cells in each of its four groups.</summary>
    public void OnShowAward()
    {
        if (ShownBoard is not { } board || awards is null)
        {
            return;
        }
        awards.SetActive(true);
        if (awardTitle is not null)
        {
            awardTitle.Text = TextConst.Format(RankPaths.RewardsText, board.Name);
        }
        var items = board.RewardItem;
        var counts = board.RewardItemNum;
        for (var g = 0; g < RankPaths.RewardGroups; g++)
        {
            var group = Transform.Find(RankPaths.Awards + "View/Group" + g.ToString(CultureInfo.InvariantCulture));
            if (group is null)
            {
                continue;
            }
            // Item ids and amounts are parallel arrays, one pair for each group. A missing array,
            // unequal lengths or more than RewardCells entries are logged and skip this group
            // alone; the other groups are still filled.
            if (items[g] is not { } ids || counts[g] is not { } nums || ids.Length != nums.Length || ids.Length > RankPaths.RewardCells)
            {
                Log.Error("ReWard Wrong length");
                continue;
            }
            for (var c = 0; c < ids.Length; c++)
            {
                // An id that is not in the item table is passed over, and the rest of the group
                // goes on.
                if (!GameData.DItemData.TryGetValue(ids[c], out var item) || Cell(group, c) is not { } cell)
                {
                    continue;
                }
                cell.Show(item, false);
                if (item.Kind < RankPaths.CountedKinds)
                {
                    cell.SetAmountText(nums[c].ToString(CultureInfo.InvariantCulture));
                }
            }
        }
    }

    private static ItemAwardGroup? Cell(Transform group, int c)
    {
        var name = "ItemAwardGroup" + c.ToString(CultureInfo.InvariantCulture);
        // Cells are looked up by name before one is made, so opening the popup again reuses those
        // under the group. A new cell must carry exactly this name for the next search to find it.
        if (group.Find(name)?.SceneObject.GetComponent<ItemAwardGroup>() is { } kept)
        {
            return kept;
        }
        if (World.Current.Resources.Load<SceneObject>(UIPrefabPath.ItemAwardGroup) is not { } template)
        {
            return null;
        }
        var cell = World.Current.Instantiate(template);
        cell.Name = name;
        cell.Transform.SetParent(group, false);
        // Cells 0, 1 and 2 stand at -120, 10 and 140.
        cell.Transform.LocalPosition = new Vector3(-120 + (130 * c), 0, 0);
        cell.Transform.LocalScale = new Vector3(RankPaths.RewardCellScale);
        return cell.GetComponent<ItemAwardGroup>();
    }

    public void OnCloseAward() => awards?.SetActive(false);

    public void OnBack()
    {
        Visible = false;
        // With the league still open underneath, hiding this screen is enough; otherwise the lobby
        // has to be brought up.
        if (!UIPVP.Visible)
        {
            ScreenServices.Lobby.ShowMainLobby();
        }
    }

    /// <summary>
    /// The sub-kind buttons are destroyed along with the screen, and the list is cleared so that it
    /// holds no destroyed objects.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (var button in rankSubKinds)
        {
            Destroy(button);
        }
        rankSubKinds.Clear();
        base.OnDestroy();
    }

    private static void SetLabel(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private T? Find<T>(string path)
        where T : Component => Transform.Find(path)?.SceneObject.GetComponent<T>();
}
