/*
 * Forwards calls from other screens to the static members of UIRecharge, UIVIP, UIFirstBuy and
 * UIEvent, and keeps no state of its own here. ChooseActivity does nothing until UIRecharge has an
 * instance, so ShowRecharge comes first. FreshUICallback lives on UIRecharge, which invokes it
 * after a successful exchange.
 */
using Courtside.Client.UI.Shop.Recharge;
using Courtside.Client.UI.Shop.Recharge.Events;

namespace Courtside.Client.UI.Shop;

/// <summary>The recharge screen, the VIP and first-buy screens and the events window as the other screens reach them.</summary>
public sealed partial class ShopScreens
{
    public bool HasRecharge => true;

    public bool RechargeVisible => UIRecharge.Visible;

    public bool RechargeOnTop => UIRecharge.OnTop;

    public Action? FreshUICallback
    {
        get => UIRecharge.FreshUICallback;
        set => UIRecharge.FreshUICallback = value;
    }

    public void ShowRecharge(int type, bool isNeedRecord, bool isShowDiamondPage) => UIRecharge.ShowView(type, isNeedRecord, isShowDiamondPage);

    public void ChooseActivity(int index) => UIRecharge.Instance?.ChooseActivity(index);

    public void ShowVIP() => UIVIP.Visible = true;

    public bool FirstBuyVisible => UIFirstBuy.Visible;

    public void ShowFirstBuy() => UIFirstBuy.Visible = true;

    public void ShowEvent() => UIEvent.Visible = true;
}
