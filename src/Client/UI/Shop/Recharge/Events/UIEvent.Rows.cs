/*
 * Builds the rows of the events window from the event table, draws each one against the account,
 * and takes in the replies to claims. initEventList creates and draws a page's rows through
 * addEvent and setEventData, then initEventPosition sorts and places them. A reply enters through
 * Claimed, which updates the account first, then redraws the row with the reply's event ID, sorts
 * again and starts the popups. Drawing a claimed row sets its Order, which the sort reads, so
 * drawing has to come before sorting.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Client.UI.SkillCards.Reveal;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Recharge.Events;

/// <summary>The events window's rows: building, drawing and ordering them, and the claim replies.</summary>
public sealed partial class UIEvent
{
    private const int SkillCardKind = 21;
    /// <summary>
    /// The kind that page 2 works out to (2 + 2); initEventList drops it, so that page gets an
    /// empty list.
    /// </summary>
    private const int UnlistedKind = 4;

    /// <summary>The page's rows: every event of kind page + 2 in file order (page 2 has none), then ordered.</summary>
    private void initEventList(int page)
    {
        // New rows are appended to a list that already exists, so a page must be built only once
        // or its rows appear twice.
        eventList[page] ??= [];
        foreach (var row in GameData.GameEvents ?? [])
        {
            if (row.Kind == page + TEvent.KindPurchaseTotal && row.Kind != UnlistedKind)
            {
                addEvent(page, row);
            }
        }
        initEventPosition(page);
    }

    /// <summary>
    /// Creates one row under the page's scroll view. If the scroll view or the prefab is missing,
    /// the event is left out of the list altogether; a missing child only leaves its field null,
    /// and the drawing code skips it.
    /// </summary>
    private void addEvent(int page, TEvent row)
    {
        if (pageScrollViews[page] is not { } list || UIPrefabPath.LoadUI(RowPath, list) is not { } obj)
        {
            return;
        }
        initDefaultText(obj);
        var name = row.ID.ToString(CultureInfo.InvariantCulture);
        obj.Name = name;
        var t = obj.Transform;
        var item = new TEventItem
        {
            Data = row,
            Item = obj,
            EqualItem = t.Find("Window/Equal")?.SceneObject,
            ButtonFx = t.Find("Window/GetBtn/FXGet")?.SceneObject,
            UIGot = t.Find("Window/Got")?.SceneObject,
            LabelGot = t.Find("Window/Got")?.SceneObject.GetComponent<UILabel>(),
            LabelButton = t.Find("Window/GetBtn/Label")?.SceneObject.GetComponent<UILabel>(),
            LabelHint = t.Find("Window/Hint")?.SceneObject.GetComponent<UILabel>(),
            SpriteHead = t.Find("Window/FrameHead")?.SceneObject.GetComponent<UISprite>(),
            SpriteFrame = t.Find("Window/Frame")?.SceneObject.GetComponent<UISprite>(),
            ButtonAward = t.Find("Window/GetBtn")?.SceneObject.GetComponent<UIButton>(),
        };
        for (var j = 0; j < TEventItem.Slots; j++)
        {
            item.AwardItems[j] = t.Find("Window/Item" + j.ToString(CultureInfo.InvariantCulture))?.SceneObject.GetComponent<ItemAwardGroup>();
        }
        if (item.ButtonAward is { } button)
        {
            // OnGetAward parses the button's object name to learn which event was pressed, so it
            // must stay the plain decimal ID.
            button.SceneObject.Name = name;
            SetBtnFun(button, OnGetAward);
        }
        var list2 = eventList[page]!;
        t.LocalScale = Vector3.One;
        // The count is read before the row is added, so the first row goes to Place(0). This place
        // is provisional until initEventPosition has sorted the page.
        t.LocalPosition = Place(list2.Count);
        setEventData(item);
        list2.Add(item);
    }

    /// <summary>
    /// Draws a row: its frame, its item slots (an exchange's materials, the entries before its last, with the owned
    /// count over the count needed; a material short disables the button), and its claim state. Drawing never
    /// enables a button again.
    /// </summary>
    private void setEventData(TEventItem item)
    {
        ref var team = ref GameData.Team;
        var row = item.Data;
        if (item.SpriteFrame is not null)
        {
            // Color 1, for example, gives "MercenaryTrim_1" here and "MissionLv1" for the head,
            // the sprites the row template starts with.
            item.SpriteFrame.SpriteName = "MercenaryTrim_" + row.Color.ToString(CultureInfo.InvariantCulture);
        }
        if (item.SpriteHead is not null)
        {
            item.SpriteHead.SpriteName = "MissionLv" + row.Color.ToString(CultureInfo.InvariantCulture);
        }
        item.UIGot?.SetActive(false);
        // Zero for other kinds, so none of their slots is treated as a material to be paid.
        var materials = row.Kind == TEvent.KindExchange ? EventRules.MaterialCount(row) : 0;
        for (var j = 0; j < TEventItem.Slots; j++)
        {
            if (item.AwardItems[j] is not { } cell)
            {
                continue;
            }
            // A slot is hidden when the event has no ID for it or when the ID is not in the item
            // table. A missing or short ItemNums only makes the amount 0.
            if (row.ItemIDs is not { } ids || j >= ids.Length || !GameData.DItemData.TryGetValue(ids[j], out var data))
            {
                cell.Hide();
                continue;
            }
            var need = row.ItemNums is { } nums && j < nums.Length ? nums[j] : 0;
            cell.Show();
            cell.Show(data, false);
            cell.SetAmountText(need.ToString(CultureInfo.InvariantCulture));
            if (j < materials)
            {
                var owned = EventRules.OwnedCount(team, data);
                cell.SetAmountText(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", owned, need));
                // With 5 owned and 10 needed the slot reads "5/10" and the button is disabled; 12
                // owned reads "12/10" and leaves it alone. One short material is enough to disable
                // it.
                if (owned < need)
                {
                    Disable(item);
                }
            }
        }
        item.EqualItem?.SetActive(row.Kind == TEvent.KindExchange);
        if (item.EqualItem is { } equal && materials > 0)
        {
            equal.Transform.LocalPosition = UIEventTemplate.EqualPlace(materials);
        }
        // The claim state is drawn last: a claimed row hides its button, whatever the material
        // check did to it before.
        if (row.Kind == TEvent.KindPurchaseTotal)
        {
            DrawRecharge(item, team);
        }
        else if (row.Kind == TEvent.KindExchange)
        {
            DrawExchange(item, team);
        }
    }

    private static void DrawRecharge(TEventItem item, TTeam team)
    {
        var row = item.Data;
        if (item.LabelHint is not null)
        {
            item.LabelHint.Text = TextConst.Format(RechargeTexts.RechargeNeeds, CurrencyConversion.ToLocal(row.Value));
        }
        // Tested before the period and the total, so a reward already claimed still shows its mark
        // after the event has ended.
        if (row.Flag > 0 && team.HaveAchievement(row.Flag))
        {
            Claimed(item);
            return;
        }
        var running = EventRules.PagePeriod(EventRules.RechargePage, team.IdentifierTime).IsOpen(WallClock.UtcNow);
        // The button stays usable only with a positive flag, an open period and a lifetime total
        // that reaches the row's value: for a value of 100, a total of 99 disables it and 100 does
        // not. This is judged when the row is drawn, not kept up to date afterwards.
        if (row.Flag <= 0 || team.LifetimeRecord.Recharge < row.Value || !running)
        {
            Disable(item);
        }
    }

    private static void DrawExchange(TEventItem item, TTeam team)
    {
        var row = item.Data;
        if (item.LabelButton is not null)
        {
            item.LabelButton.Text = TextConst.S(RechargeTexts.ExchangeButton);
        }
        if (item.LabelGot is not null)
        {
            item.LabelGot.Text = TextConst.S(RechargeTexts.Exchanged);
        }
        // Without a positive flag there is no achievement to look up, so the row is never marked
        // claimed and shows no count.
        if (row.Flag <= 0)
        {
            if (item.LabelHint is not null)
            {
                item.LabelHint.Text = string.Empty;
            }
            return;
        }
        var claimed = team.HaveAchievement(row.Flag) ? 1 : 0;
        if (claimed == 1)
        {
            Claimed(item);
        }
        if (item.LabelHint is not null)
        {
            // Reads "0 / 1" before the exchange and "1 / 1" after it.
            item.LabelHint.Text = claimed.ToString(CultureInfo.InvariantCulture) + " / 1";
        }
    }

    /// <summary>
    /// Swaps the button for the claimed mark and gives the row its later place in the order. The
    /// row does not move until initEventPosition runs.
    /// </summary>
    private static void Claimed(TEventItem item)
    {
        item.Data.Order = ClaimedOrder;
        item.UIGot?.SetActive(true);
        item.ButtonAward?.SceneObject.SetActive(false);
    }

    private static void Disable(TEventItem item)
    {
        if (item.ButtonAward is { } button)
        {
            button.NormalSprite = GameData.CoinEnoughSprite(false, 0);
            button.IsEnabled = false;
        }
        item.ButtonFx?.SetActive(false);
    }

    /// <summary>Orders the page by the rows' order, then identifier, and lays them out top down.</summary>
    private void initEventPosition(int page)
    {
        // A page without a period row never gets a list, so there is nothing to order.
        if (eventList[page] is not { } rows)
        {
            return;
        }
        // Rows with orders 0, 0 and 1 and IDs 9, 7 and 3 come out as 7, 9, 3. ToList is needed
        // before Clear, because the query reads the rows lazily and would find them gone.
        var sorted = rows.OrderBy(r => r.Data.Order).ThenBy(r => r.Data.ID).ToList();
        rows.Clear();
        rows.AddRange(sorted);
        for (var k = 0; k < rows.Count; k++)
        {
            if (rows[k].Item is { } obj)
            {
                obj.Transform.LocalPosition = Place(k);
            }
        }
    }

    private void waitRechargeExchange(bool ok, TEventResult? reply) => Claimed(ok, reply, exchange: false);

    private void waitEventItemExchange(bool ok, TEventResult? reply) => Claimed(ok, reply, exchange: true);

    /// <summary>
    /// A claim's reply: the reward popup shows what the reply granted (after the reveal of a first skill card, which
    /// stands before it), the account takes the reply, and the claimed row is drawn and the page ordered again.
    /// </summary>
    internal void Claimed(bool ok, TEventResult? reply, bool exchange)
    {
        if (!ok || reply is null)
        {
            return;
        }
        // IDs missing from the item table are dropped here; the indexer in the next statement
        // would throw on them.
        var grants = reply.Grants.Where(g => GameData.DItemData.ContainsKey(g.ID)).ToList();
        // Has to be worked out before the obtained counts are applied, or a newly granted card
        // could already count as owned. Distinct keeps a card granted twice from being revealed
        // twice.
        var firstCards = grants.Where(g => GameData.DItemData[g.ID].Kind == SkillCardKind && !GameData.Team.IsGetItem(g.ID)).Select(g => g.ID).Distinct().ToList();
        reply.Apply(exchange);
        reply.ApplyObtainedCounts();
        if (eventList[nowPage]?.FirstOrDefault(r => r.Data.ID == reply.EventID) is { } row)
        {
            setEventData(row);
        }
        initEventPosition(nowPage);
        redPoints[nowPage]?.SetActive(GameData.EventDone(exchange ? TEvent.KindExchange : TEvent.KindPurchaseTotal));
        // The page is passed as a value, so the popup keeps this page's title even if another tab
        // is opened during the reveals.
        StartCoroutine(Announce(grants, firstCards, nowPage));
    }

    /// <summary>Each first card is revealed in turn, then the reward popup lists the grants under the page's title.</summary>
    private static IEnumerator Announce(List<(int ID, int Num)> grants, List<int> firstCards, int page)
    {
        foreach (var card in firstCards)
        {
            ScreenServices.Features.ShowGetSkillCard(card);
            // Holds the coroutine until the reveal is closed, so neither the next card nor the
            // reward popup opens over it.
            yield return new WaitWhile(() => UIGetSkillCard.Visible);
        }
        foreach (var (id, num) in grants)
        {
            UIGetItem.AddItem(id, num);
        }
        if (UIGetItem.Visible && GameData.GameEventTimes is { } times && page < times.Length)
        {
            UIGetItem.Get?.SetTitle(times[page].Title);
        }
    }

    /// <summary>
    /// The first rows sit at y 110, -40 and -190.
    /// </summary>
    private static Vector3 Place(int n) => new(RowX, RowTop - (RowStep * n), 0);
}
