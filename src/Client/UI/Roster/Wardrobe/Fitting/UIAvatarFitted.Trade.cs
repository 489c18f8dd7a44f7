/*
 * Handles the purchases and sales made from the wardrobe cells, and the jump to the suit album.
 * Buying runs from OnBuy through BuyAgain and a confirm dialog to onYesBuy, with BuyIndex carrying
 * the chosen cell between them, and BuyDone copies the reply into the account. Selling is a mode:
 * OnSellMode enters it, ToggleSell marks cells, a second press of the sell button asks for
 * confirmation, and OnYesSell sends the marked backpack indices. ChangeMode alters only the mode
 * and the counter panel, so its callers follow it with UpdateView or UpdateAvatar to refresh the
 * cells.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Popups;

namespace Courtside.Client.UI.Roster.Wardrobe.Fitting;

/// <summary>Buying a timed item again, the suit badge, and sell mode.</summary>
public sealed partial class UIAvatarFitted
{
    public const string FromField = "From";
    public const string IndexField = "Index";
    public const int FromWorn = -1;
    public const int FromBackpack = 0;

    /// <summary>The cells sent in the last sale, shown again when it fails.</summary>
    private int[] soldCells = [];

    public void OnBuy()
    {
        // Cleared first, so that a press without a usable cell leaves no earlier choice for
        // onYesBuy to act on.
        BuyIndex = -1;
        if (PressedIndex() is not { } index || index >= backpackItems.Length)
        {
            return;
        }
        BuyAgain(index);
    }

    /// <summary>Offers the timed or expired item of cell <paramref name="index"/> again for its diamonds.</summary>
    public void BuyAgain(int index)
    {
        var cell = backpackItems[index];
        // Only timed or expired items with a price of at least 1 can be bought again; other cells
        // ignore the press.
        if (cell.UseKind is not (TItemAvatar.UseKindTimed or TItemAvatar.UseKindExpired) || cell.BuyPrice < 1)
        {
            return;
        }
        BuyIndex = index;
        var price = cell.BuyPrice;
        if (!CheckDiamond(price, true, string.Empty, null, UpdateUI))
        {
            AudioMgr.Get.PlaySound(SoundType.SD_Prohibit);
            return;
        }
        var goods = new TSellItem { ID = cell.ID, Lv = 0, Index = 0, Num = 1, SpendKind = (int)ECoinKind.Diamond, Price = price };
        UIItemHint.Get?.OpenBuyUI(goods, onYesBuy, onYesBuy);
    }

    public void onYesBuy()
    {
        // -1 means that no purchase is pending; the upper check keeps the index inside the array.
        if (BuyIndex == -1 || BuyIndex >= backpackItems.Length)
        {
            return;
        }
        UIItemHint.Visible = false;
        var cell = backpackItems[BuyIndex];
        // A worn item is named to the server by its part, a backpack item by its index. Worn shoes
        // give From -1 and Index 5; backpack cell 12 gives From 0 and Index 12.
        var worn = cell.BackageSort == -1;
        var form = new Dictionary<string, string>
        {
            [FromField] = (worn ? FromWorn : FromBackpack).ToString(CultureInfo.InvariantCulture),
            [IndexField] = (worn ? avatarPart : BuyIndex).ToString(CultureInfo.InvariantCulture),
        };
        // Copied now because the cell may be refilled with another item before the reply comes.
        var bought = (cell.Kind, cell.ID);
        ScreenServices.Server.Command(URLConst.BuyAvatarItem, (ok, reply) => BuyDone(ok, reply, bought.Kind, bought.ID), form, true);
    }

    public void OnOpenSuitAvatar()
    {
        if (PressedCell() is not { } cell || !GameData.DItemData.TryGetValue(cell.ID, out var row))
        {
            return;
        }
        // The suit album has its own unlock condition; while it is closed the player gets the hint
        // from LimitTable instead.
        if (!GameData.IsOpenUIEnable(EOpenID.SuitItem))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.SuitItem), UIHint.Red, true);
            return;
        }
        ScreenServices.Features.ShowSuitAvatar(row.SuitItem, 1, 0, clickSource);
    }

    public void OnSellMode()
    {
        // Brought up to date first, since the sell case below chooses between leaving the mode and
        // asking by this total.
        UpdateTotalPrice();
        switch (Mode)
        {
            case EAvatarMode.Normal:
                // Unsaved changes are sent before selling starts; false keeps the wardrobe open
                // after the reply.
                if (!CheckSameEquip())
                {
                    ExpiredItemHandle();
                    OnSave(false);
                }
                ChangeMode(EAvatarMode.Sell);
                break;
            // With nothing of value selected, the second press simply goes back to normal mode.
            case EAvatarMode.Sell when totalPrice < 1:
                ChangeMode(EAvatarMode.Normal);
                break;
            case EAvatarMode.Sell:
                UIMessage.ShowMessage(TextConst.S(WardrobeTexts.SellTitle), TextConst.S(WardrobeTexts.SellAsk), OnYesSell, null);
                break;
        }
        UpdateView();
    }

    public void OnSellSelect()
    {
        if (Mode == EAvatarMode.Sell && PressedCell() is { } cell)
        {
            ToggleSell(cell);
        }
    }

    /// <summary>Selects or unselects a cell for selling; a worn or chosen item is never sold.</summary>
    public void ToggleSell(TItemAvatar cell)
    {
        if (cell.Equip)
        {
            return;
        }
        cell.Selected = !cell.Selected;
        UpdateTotalPrice();
    }

    public void OnCancelSell()
    {
        // Marks are cleared on the cells of every part, not just those on show, because the total
        // and the sale go through the whole array.
        foreach (var cell in backpackItems)
        {
            cell.Selected = false;
        }
        UpdateTotalPrice();
        ChangeMode(EAvatarMode.Normal);
        UpdateView();
    }

    public void OnYesSell()
    {
        AudioMgr.Get.PlaySound(SoundType.SD_Sell);
        var sold = new List<int>();
        var cells = new List<int>();
        for (var i = 0; i < backpackItems.Length; i++)
        {
            var cell = backpackItems[i];
            // Worn cells, with BackageSort -1, are left out, as the request can name backpack
            // indices only.
            if (cell.Selected && cell.BackageSort != -1)
            {
                sold.Add(cell.BackageSort);
                cells.Add(i);
                // Sold cells are hidden and unmarked before the reply; soldCells keeps their
                // positions so that SellDone can mark them again if the sale is refused.
                cell.Enable = false;
                cell.Selected = false;
            }
        }
        soldCells = [.. cells];
        var form = new Dictionary<string, string> { [RemoveField] = JsonConvertWrapper.SerializeObject(sold.Order().ToArray()) };
        ScreenServices.Server.Command(URLConst.SellItem, SellDone, form, true);
    }

    private void ChangeMode(EAvatarMode mode)
    {
        Mode = mode;
        SellCount?.SetActive(mode == EAvatarMode.Sell);
    }

    private void UpdateTotalPrice()
    {
        // Selected cells of other parts count too, so the total can exceed what the current tab
        // shows.
        totalPrice = backpackItems.Where(c => c.Selected).Sum(c => c.SellPrice);
        if (TotalPriceLabel is not null)
        {
            TotalPriceLabel.Text = NumFormater.Convert(totalPrice);
        }
    }

    private void BuyDone(bool ok, string reply, int part, int itemID)
    {
        if (!ok || !SendHttp.CheckServerMessage(reply) || !PopupReply.TryDecode<TTeam>(reply, UIName, out var changed))
        {
            return;
        }
        ref var team = ref GameData.Team;
        if (part is >= TItemAvatar.FirstPart and <= TItemAvatar.LastPart)
        {
            // Logged before team.Diamond is overwritten, because the amount spent is the old
            // balance minus the new one: 500 before and 450 after logs 50.
            ScreenServices.Server.LogEvent(WardrobeTexts.OpenEvent + part, itemID.ToString(CultureInfo.InvariantCulture), team.Diamond - changed.mDiamond);
        }
        // A reply without an item list leaves the list already in the account, here and for the
        // worn items and GotAvatar below.
        if (changed.Items is not null)
        {
            team.Items = changed.Items;
        }
        if (changed.Player.Items is not null)
        {
            team.Player.Items = changed.Player.Items;
        }
        team.Diamond = changed.mDiamond;
        team.AvatarPotential = changed.AvatarPotential;
        team.TeamRecord = changed.LifetimeRecord;
        if (changed.GotAvatar is not null)
        {
            team.GotAvatar = changed.GotAvatar;
        }
        team.PlayerInit();
        UIMainLobby.Instance?.UpdateUI();
        ChangeMode(EAvatarMode.Normal);
        // False keeps the items being tried on; only the cells are refilled.
        UpdateAvatar(false);
    }

    /// <summary>A refused sale puts the sold cells back on show, still selected; a sale reloads the backpack.</summary>
    private void SellDone(bool ok, string reply)
    {
        if (!ok || !SendHttp.CheckServerMessage(reply) || !PopupReply.TryDecode<TTeam>(reply, UIName, out var changed))
        {
            foreach (var index in soldCells.Where(i => i < backpackItems.Length))
            {
                backpackItems[index].Selected = true;
            }
            UpdateTotalPrice();
            // UpdateView works out again which cells are on show, which brings the hidden ones
            // back.
            UpdateView();
            return;
        }
        ref var team = ref GameData.Team;
        team.Items = changed.Items;
        team.Money = changed.mMoney;
        UIMainLobby.Instance?.UpdateUI();
        ChangeMode(EAvatarMode.Normal);
        // A sale shortens the backpack, and worn cells come right after it, so Equips must be read
        // again. When 10 items become 8, the first worn slot moves from cell 10 to cell 8.
        UpdateAvatar(true);
    }
}
