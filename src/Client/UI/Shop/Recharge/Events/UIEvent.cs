/*
 * Runs the events window: it finds the widgets, switches pages, shows the open page's period and
 * sends claims. InitCom gathers the widgets that InitData fills, so it has to run first. InitData
 * opens page 0 and builds the rows of the pages that have a period row. openPage stores the page
 * and its period, and OnGetAward tests that stored period before it sends anything. Replies come
 * back through waitRechargeExchange and waitEventItemExchange. Widgets that are not found stay
 * null and are skipped.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Recharge.Events;

/// <summary>
/// The events window: three pages, each tied to a period row, listing the purchase-total rewards (page 0) and the
/// item exchanges (page 1) and claiming them. Periods are read in UTC, as the server reads them.
/// </summary>
public sealed partial class UIEvent : UIBase
{
    public const string UIName = "UIEvent";
    /// <summary>
    /// Sizes the arrays below and the template's tab and page loops, so the numbered children that
    /// InitCom looks up exist.
    /// </summary>
    public const int pageNum = 3;
    public const string RowPath = "Prefab/UI/Items/ItemEvent";
    public const string ClosePath = "UIEvent/Window/Center/CloseButton";
    public const string TabsPath = "UIEvent/Window/Center/Tabs/";
    public const string PagesPath = "UIEvent/Window/Center/Pages/";
    public const float RowX = 5;
    public const float RowTop = 110;
    /// <summary>
    /// Leaves a gap of 10 between rows, which are 140 high in the template.
    /// </summary>
    public const float RowStep = 150;
    /// <summary>
    /// The sort is ascending, so a claimed row drops below those with a smaller order.
    /// </summary>
    private const int ClaimedOrder = 1;

    private static readonly ScreenSlot<UIEvent> Slot = new(UIName);
    private static readonly Color Grey = new(0.6f, 0.6f, 0.6f, 1f);

    private readonly SceneObject?[] redPoints = new SceneObject?[pageNum];
    private readonly SceneObject?[] pageObjects = new SceneObject?[pageNum];
    private readonly UILabel?[] labelTitles = new UILabel?[pageNum];
    private readonly Transform?[] pageScrollViews = new Transform?[pageNum];
    private readonly List<TEventItem>?[] eventList = new List<TEventItem>?[pageNum];
    private readonly EventExchangeProtocol exchange = new();
    private UILabel? labelTime;
    private UILabel? labelExplain;
    private int nowPage;
    /// <summary>
    /// The open page's period, set by openPage alone; it stays at its default for a page without a
    /// period row.
    /// </summary>
    private EventPeriod period;

    public static UIEvent? Get => Slot.Get;

    public static UIEvent? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public int NowPage => nowPage;

    /// <summary>
    /// Hands out the window's own list, which later sorting changes in place; a page that was not
    /// built gives an empty one.
    /// </summary>
    public IReadOnlyList<TEventItem> Rows(int page) => eventList[page] ?? [];

    public bool RedPoint(int page) => redPoints[page] is { ActiveSelf: true };

    public string TimeText => labelTime?.Text ?? string.Empty;

    public Color TimeColor => labelTime?.Color ?? Color.White;

    public string ExplainText => labelExplain?.Text ?? string.Empty;

    public void OnClose()
    {
        Visible = false;
        if (UIMainLobby.Visible)
        {
            UIMainLobby.Get?.UpdateButtonStatus();
        }
    }

    /// <summary>
    /// Shared by the tabs: the pressed tab's object name is its page number, and a name that is no
    /// number from 0 to 2 is ignored.
    /// </summary>
    public void OnPage()
    {
        if (UIButton.Current is { } tab && int.TryParse(tab.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var page)
            && page is >= 0 and < pageNum)
        {
            openPage(page);
        }
    }

    /// <summary>Shows the page, its period (grey before it, white during it, red once over) and its explanation; the rows stay as drawn.</summary>
    public void openPage(int page)
    {
        for (var i = 0; i < pageNum; i++)
        {
            pageObjects[i]?.SetActive(i == page);
        }
        nowPage = page;
        var times = GameData.GameEventTimes ?? [];
        // With two period rows, page 2 ends here: its texts are blanked and the stored period is
        // reset, so the previous page's period cannot govern it.
        if (page >= times.Length)
        {
            period = default;
            Set(labelTime, string.Empty, Color.White);
            Set(labelExplain, string.Empty, Color.White);
            return;
        }
        period = EventRules.Period(times[page], GameData.Team.IdentifierTime);
        var now = WallClock.UtcNow;
        if (period.IsOver(now))
        {
            Set(labelTime, TextConst.S(RechargeTexts.PeriodOver), new Color(1f, 0f, 0f, 1f));
        }
        else
        {
            // Numbers are not padded, so month 3 reads "3" and not "03".
            var text = string.Format(CultureInfo.InvariantCulture, "{0} / {1} / {2} -- {3} / {4} / {5}",
                period.Start.Year, period.Start.Month, period.Start.Day, period.End.Year, period.End.Month, period.End.Day);
            Set(labelTime, text, period.HasBegun(now) ? Color.White : Grey);
        }
        var explain = times[page].Explain;
        // Only this page's rewards depend on the recharge total, so only its explanation ends with
        // the amount reached so far.
        if (page == EventRules.RechargePage)
        {
            explain += " " + TextConst.Format(RechargeTexts.RechargeTotal, CurrencyConversion.ToLocal(GameData.Team.LifetimeRecord.Recharge));
        }
        Set(labelExplain, explain, Color.White);
    }

    /// <summary>A row's claim button: refused outside the open page's period; sends the row's command by its kind.</summary>
    public void OnGetAward()
    {
        // Read once, so both period checks judge the same instant.
        var now = WallClock.UtcNow;
        if (!period.HasBegun(now))
        {
            UIHint.ShowHint(TextConst.S(RechargeTexts.PeriodNotBegun), UIHint.Red, true);
            return;
        }
        if (period.IsOver(now))
        {
            UIHint.ShowHint(TextConst.S(RechargeTexts.PeriodOver), UIHint.Red, true);
            return;
        }
        // The button carries its event's ID as its object name, set in addEvent. A name that is no
        // number or an ID that is not in the table sends nothing.
        if (UIButton.Current is not { } button || !int.TryParse(button.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            || !GameData.DGameEvent.TryGetValue(id, out var row))
        {
            return;
        }
        // The callback is chosen with the command because it fixes how the reply's balances are
        // applied: taken as they are for an exchange, only raised for a purchase-total reward.
        // Other kinds send nothing.
        switch (row.Kind)
        {
            case TEvent.KindExchange:
                exchange.Send(URLConst.EventItemExchange, id, waitEventItemExchange);
                break;
            case TEvent.KindPurchaseTotal:
                exchange.Send(URLConst.RechargeExchange, id, waitRechargeExchange);
                break;
        }
    }

    /// <summary>
    /// The paths must match the child names given in UIEventTemplate.Build. Red points and pages
    /// start hidden; InitData and openPage then show the ones that apply.
    /// </summary>
    protected override void InitCom()
    {
        SetBtnFun(ClosePath, OnClose);
        labelTime = SceneObject.Find("UIEvent/Window/Center/Time")?.GetComponent<UILabel>();
        labelExplain = SceneObject.Find("UIEvent/Window/Center/Explain")?.GetComponent<UILabel>();
        for (var n = 0; n < pageNum; n++)
        {
            var tab = TabsPath + n.ToString(CultureInfo.InvariantCulture);
            var page = PagesPath + n.ToString(CultureInfo.InvariantCulture);
            SetBtnFun(tab, OnPage);
            labelTitles[n] = SceneObject.Find(tab + "/TabLabel")?.GetComponent<UILabel>();
            redPoints[n] = SceneObject.Find(tab + "/RedPoint");
            pageObjects[n] = SceneObject.Find(page);
            pageScrollViews[n] = SceneObject.Find(page + "/ScrollView")?.Transform;
            redPoints[n]?.SetActive(false);
            pageObjects[n]?.SetActive(false);
        }
    }

    protected override void InitData()
    {
        openPage(0);
        redPoints[EventRules.RechargePage]?.SetActive(GameData.EventDone(TEvent.KindPurchaseTotal));
        redPoints[EventRules.ExchangePage]?.SetActive(GameData.EventDone(TEvent.KindExchange));
        var times = GameData.GameEventTimes ?? [];
        // A page without its period row has neither title nor rows: its tab would be an empty button.
        for (var p = times.Length; p < pageNum; p++)
        {
            // The label's parent is the tab itself, so this hides the whole button and not just
            // its text.
            labelTitles[p]?.Transform.Parent?.SceneObject.SetActive(false);
        }
        // Bounded both ways: extra period rows have no tab to go to, and missing ones would be
        // read past the end of the array.
        for (var p = 0; p < Math.Min(pageNum, times.Length); p++)
        {
            if (labelTitles[p] is { } title)
            {
                title.Text = times[p].Title;
            }
            initEventList(p);
        }
    }

    private static void Set(UILabel? label, string text, Color color)
    {
        if (label is not null)
        {
            label.Text = text;
            label.Color = color;
        }
    }
}
