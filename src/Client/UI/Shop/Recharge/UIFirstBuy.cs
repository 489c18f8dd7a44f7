/*
 * Shows the contents of the first-purchase event in up to four award cells and sends the player on
 * to the recharge screen. InitCom finds and hides the cells and wires the buttons; InitData then
 * reveals the cells for which the event has a usable entry. It relies on that order, since
 * InitData never hides a cell itself. Nothing is bought or claimed here.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>The first-buy gift: up to four rewards of event 1, and a button that leads to the recharge screen's diamond tab.</summary>
public sealed class UIFirstBuy : UIBase
{
    public const string UIName = "UIFirstBuy";
    public const int giftNum = 4;
    public const string BuyPath = "UIFirstBuy/Center/UI/Buy";
    public const string MaskPath = "UIFirstBuy/Mask";
    public const string ClosePath = "UIFirstBuy/Center/UI/Close";
    private const string CellPath = "UIFirstBuy/Center/UI/Award/Item";
    /// <summary>
    /// The upper bound of the identifiers read as currencies; InitData tests this range before the
    /// item table, so an item numbered 1 to 6 would not be reached.
    /// </summary>
    public const int LastCurrencyID = 6;

    private static readonly ScreenSlot<UIFirstBuy> Slot = new(UIName);

    private readonly ItemAwardGroup?[] itemAwards = new ItemAwardGroup?[giftNum];

    public static UIFirstBuy? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public static UIFirstBuy? Instance => Slot.Instance;

    public ItemAwardGroup? Cell(int i) => itemAwards[i];

    public void OnBuy()
    {
        // Closes this window before opening the recharge screen, so the two are not left showing
        // together.
        Visible = false;
        UIRecharge.ShowView((int)ERechargeType.Diamond, false, false);
    }

    public void OnClose() => Visible = false;

    protected override void InitCom()
    {
        for (var i = 0; i < giftNum; i++)
        {
            itemAwards[i] = Engine.Core.SceneObject.Find(CellPath + i.ToString(CultureInfo.InvariantCulture))?.GetComponent<ItemAwardGroup>();
            // Cells start hidden, so an entry that is missing or unknown later simply shows
            // nothing.
            itemAwards[i]?.Hide();
        }
        SetBtnFun(BuyPath, OnBuy);
        SetBtnFun(MaskPath, OnClose);
        SetBtnFun(ClosePath, OnClose);
    }

    /// <summary>
    /// The gift's entries in order: an identifier below 7 is a currency (identifier − 1 is its coin kind), one of the
    /// item table an item with its count, any other leaves its cell hidden.
    /// </summary>
    protected override void InitData()
    {
        // Without the event row or its list of identifiers all cells stay as InitCom left them,
        // hidden.
        if (!GameData.DGameEvent.TryGetValue(TEvent.FirstPurchaseID, out var gift) || gift.ItemIDs is not { } ids)
        {
            return;
        }
        var nums = gift.ItemNums ?? [];
        for (var i = 0; i < Math.Min(giftNum, ids.Length); i++)
        {
            // The counts may be fewer than the identifiers: with 3 identifiers and 2 counts, the
            // third entry gets 0.
            var num = i < nums.Length ? nums[i] : 0;
            if (itemAwards[i] is not { } cell)
            {
                continue;
            }
            if (ids[i] is >= 1 and <= LastCurrencyID)
            {
                cell.Show();
                // Identifiers start at 1 and coin kinds at 0, so identifier 1 is passed as kind 0
                // and identifier 6 as kind 5.
                cell.ShowOther(ids[i] - 1, num);
                // The caption is replaced only if the cell has a name label and the coin kind has
                // a row; the amount is worked into the text by the format.
                if (cell.LabelName is { } currency && UIItemHint.CurrencyRow((ECoinKind)(ids[i] - 1)) is var (_, textID))
                {
                    currency.Text = TextConst.Format(textID, num);
                }
            }
            else if (GameData.DItemData.TryGetValue(ids[i], out var item))
            {
                cell.Show();
                cell.Show(item, false);
                if (cell.LabelName is { } name)
                {
                    name.Text = item.Name;
                }
                cell.SetAmountText("X" + num.ToString(CultureInfo.InvariantCulture));
            }
        }
    }
}
