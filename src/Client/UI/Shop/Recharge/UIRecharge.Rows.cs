using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>The recharge screen's rows: the diamond packs of tab 0 and the coin and stamina offers of tabs 1 and 2.</summary>
public sealed partial class UIRecharge
{
    private TItemRecharge[] kindBuyDiamond = [];
    private TItemRecharge[] kindBuyCoin = [];
    private TItemRecharge[] kindBuyStamina = [];

    public IReadOnlyList<TItemRecharge> CoinRows => kindBuyCoin;

    public IReadOnlyList<TItemRecharge> StaminaRows => kindBuyStamina;

    public IReadOnlyList<TItemRecharge> DiamondRows => kindBuyDiamond;

    /// <summary>The diamond packs (mall rows of kind 0), each at its slot; a bad slot stops the building with a log line.</summary>
    private void initMall()
    {
        var malls = GameData.DMalls ?? [];
        kindBuyDiamond = new TItemRecharge[malls.Count(m => m.Kind == TMall.KindNormal)];
        for (var i = 0; i < malls.Length; i++)
        {
            var mall = malls[i];
            if (mall.Order < 0 || mall.Order >= malls.Length || (mall.Kind == TMall.KindNormal && mall.Order >= kindBuyDiamond.Length))
            {
                Log.Error("Order is Wrong. Order = " + mall.Order);
                return;
            }
            if (mall.Kind != TMall.KindNormal || kindBuyDiamond[mall.Order].mSelf is not null || scrollviews[0] is not { } list)
            {
                continue;
            }
            if (UIPrefabPath.LoadUI(UIPrefabPath.ItemRechargeGems, list) is { } row)
            {
                kindBuyDiamond[mall.Order].init(row, list);
                kindBuyDiamond[mall.Order].UpdateViewForMall(i, mall);
                kindBuyDiamond[mall.Order].UpdateBtn(RealMoneyOffer.Tapped);
            }
        }
    }

    /// <summary>The coin (kind 0) and stamina (kind 1) offers, each at its slot; a bad slot stops the building with a log line.</summary>
    private void initScroll()
    {
        var offers = GameData.RechargeItems ?? [];
        kindBuyCoin = new TItemRecharge[offers.Count(r => r.Kind == TRechargeItem.KindMoney)];
        kindBuyStamina = new TItemRecharge[offers.Count(r => r.Kind == TRechargeItem.KindStamina)];
        for (var i = 0; i < offers.Length; i++)
        {
            var offer = offers[i];
            if (offer.Kind is not (TRechargeItem.KindMoney or TRechargeItem.KindStamina))
            {
                continue;
            }
            var coin = offer.Kind == TRechargeItem.KindMoney;
            var rows = coin ? kindBuyCoin : kindBuyStamina;
            if (offer.Order < 0 || offer.Order >= rows.Length)
            {
                Log.Error("Order is Wrong. Kind = " + offer.Kind);
                return;
            }
            if (rows[offer.Order].mSelf is not null || scrollviews[coin ? 1 : 2] is not { } list)
            {
                continue;
            }
            if (UIPrefabPath.LoadUI(coin ? UIPrefabPath.ItemRechargeMoney : UIPrefabPath.ItemRechargeStamina, list) is not { } row)
            {
                continue;
            }
            ref var view = ref rows[offer.Order];
            view.init(row, list);
            view.UpdateView(i, offer.Order, offer);
            view.UpdateBtn(coin ? OnBuyCoin : OnPower);
        }
    }

    /// <summary>Every coin and stamina row prices itself again from today's counters.</summary>
    public void refreshPriceUI()
    {
        for (var i = 0; i < kindBuyCoin.Length; i++)
        {
            kindBuyCoin[i].RefreshPrice();
        }
        for (var i = 0; i < kindBuyStamina.Length; i++)
        {
            kindBuyStamina[i].RefreshPrice();
        }
    }

    /// <summary>The prices recoloured by the balances, as after a recharge elsewhere.</summary>
    public void RefreshTextColor()
    {
        foreach (var row in kindBuyCoin.Concat(kindBuyStamina))
        {
            row.RefreshTextColor();
        }
    }
}
