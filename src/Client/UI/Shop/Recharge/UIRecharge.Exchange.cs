/*
 * Carries an exchange from the pressed price button to the server's reply. OnBuyCoin and OnPower
 * find the row, record what is being bought in the shared fields and pass it to Check, which picks
 * the currency check and hands it ConfirmBuy as the action to run. ConfirmBuy sends buyIndex, and
 * waitBuyFromShop applies the reply. The recorded fields are read again at that point, so they
 * have to stay unchanged until the reply is in.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Net.Statistics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>The exchanges of the coin and stamina tabs: the currency check of the offer's own currency, "buyfromshop" and its reply.</summary>
public sealed partial class UIRecharge
{
    public const int CoinEvent = 411;
    public const int StaminaEvent = 410;
    public const int CoinDoneEvent = 402;
    public const int StaminaDoneEvent = 403;

    private readonly BuyFromShopProtocol buyFromShop = new();
    /// <summary>
    /// Holds the chosen row's mIndex, which is what gets sent; -1 until a first offer has been
    /// chosen.
    /// </summary>
    private int buyIndex = -1;
    private bool isBuyCoin;
    private string recordGAItemID = string.Empty;
    private SceneObject? recordObj;

    public int BuyIndex => buyIndex;

    public void OnBuyCoin()
    {
        // Stops when no row matches the button or the item is unknown, since the confirmation text
        // needs the item's name.
        if (Clicked(kindBuyCoin) is not { } row || !GameData.DItemData.TryGetValue(row.mShop.ItemID, out var item))
        {
            return;
        }
        // Remembers the card as the starting point of the coin animation; OnPower sets null, so a
        // stamina exchange plays none.
        recordObj = row.mSelf;
        recordGAItemID = row.mShop.ItemID.ToString(CultureInfo.InvariantCulture);
        isBuyCoin = true;
        buyIndex = row.mIndex;
        Check(row, item.Name, null);
    }

    public void OnPower()
    {
        if (Clicked(kindBuyStamina) is not { } row)
        {
            return;
        }
        recordObj = null;
        recordGAItemID = row.mShop.ItemID.ToString(CultureInfo.InvariantCulture);
        // Worked out afresh from today's count rather than read from the card, and checked before
        // buyIndex changes, so a sold-out offer does not become the chosen one.
        if (RechargePrice.Of(row.mShop, GameData.Team.DailyCount).SoldOut)
        {
            UIHint.ShowHint(TextConst.S(RechargeTexts.SoldOut), UIHint.Red, true);
            return;
        }
        isBuyCoin = false;
        buyIndex = row.mIndex;
        var name = GameData.DItemData.TryGetValue(row.mShop.ItemID, out var item) ? item.Name : TextConst.Format(RechargeTexts.StaminaGain, row.mShop.Value);
        // Stamina prices move with the daily count, so refreshPriceUI goes along here, whereas
        // coin offers have fixed prices and pass null.
        Check(row, name, refreshPriceUI);
    }

    /// <summary>Sends the chosen exchange.</summary>
    public void ConfirmBuy() => buyFromShop.Send(buyIndex, waitBuyFromShop);

    /// <summary>
    /// The offer's own currency decides the check: diamonds through the diamond check, money through the money
    /// check; an offer in any other currency is not sold here.
    /// </summary>
    private void Check(TItemRecharge row, string name, Action? refresh)
    {
        // Any currency other than these two falls through without a message or a request.
        switch ((ECoinKind)row.mShop.SpendKind)
        {
            case ECoinKind.Diamond:
                CheckDiamond(row.mPrice, true, TextConst.Format(RechargeTexts.SpendDiamonds, row.mPrice, name), ConfirmBuy, refresh);
                break;
            case ECoinKind.Money:
                CheckMoney(row.mPrice, true, TextConst.Format(RechargeTexts.SpendCoins, row.mPrice, name), ConfirmBuy, refresh);
                break;
        }
    }

    /// <summary>The row of the pressed price button, whose name is the row's slot.</summary>
    private static TItemRecharge? Clicked(TItemRecharge[] rows) =>
        UIButton.Current is { } button && int.TryParse(button.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var slot)
        && slot >= 0 && slot < rows.Length && rows[slot].mSelf is not null ? rows[slot] : null;

    internal void waitBuyFromShop(bool ok, TBuyFromShop? reply)
    {
        // A failed or empty reply changes nothing: balances, counters and prices stay as they
        // were.
        if (!ok || reply is null)
        {
            return;
        }
        ref var team = ref GameData.Team;
        // Comes before SetMoney because the amount is the new total less the one still held: 500
        // held and 1800 in the reply gives 1300. The card may have been destroyed while waiting,
        // hence the test.
        if (recordObj is { IsDestroyed: false } from && UIResource.Get is { } bar)
        {
            bar.PlayAnimation([new ResDiff { WorldStartPoint = from.Transform.Position, Res = UIResourceAnimation.ERes.Money, DiffValue = reply.Money - team.Money }]);
        }
        SetDiamond(reply.Diamond);
        SetMoney(reply.Money);
        SetPower(reply.Power);
        // Has to be stored before refreshPriceUI, because stamina prices and the sold-out state
        // are computed from this counter.
        team.DailyCount = reply.DailyCount;
        team.LifetimeRecord = reply.LifetimeRecord;
        AudioMgr.Get.PlaySound(SoundType.SD_Buy);
        Statistic.Ins.LogEvent(isBuyCoin ? CoinEvent : StaminaEvent, recordGAItemID);
        Statistic.Ins.LogEvent(isBuyCoin ? CoinDoneEvent : StaminaDoneEvent);
        if (isRecord)
        {
            showTab(recordType);
        }
        refreshPriceUI();
        FreshUICallback?.Invoke();
        if (UIItemHint.Visible)
        {
            UIItemHint.Get?.FreshUI();
        }
        if (GameData.IsMainStage || GameData.IsInstance || GameData.IsPVP)
        {
            UIHint.ShowHint(TextConst.S(RechargeTexts.BoughtInMatch), UIStyle.Blue, false);
        }
    }
}
