/*
 * Registers a template under each resource path these screens load from, so that their widget
 * trees come from builder code in UIRechargeTemplate, OfferTemplates and UIEventTemplate. Register
 * hands over delegates rather than finished trees, and a path has to be entered here before a
 * screen asks for it.
 */
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Shop.Recharge.Events;
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>The templates of the recharge screen, the VIP and first-buy screens and the events window, under their resource paths.</summary>
public sealed class RechargeTemplates : IScreenTemplates
{
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIRecharge.UIName, UIRechargeTemplate.Build);
        // The three card rows share one builder and differ by RowKind; the lambda is there because
        // Row takes arguments, which the builders passed by name do not.
        resources.RegisterTemplate(UIPrefabPath.ItemRechargeGems, () => UIRechargeTemplate.Row("ItemRechargeGems", UIRechargeTemplate.RowKind.Gems));
        resources.RegisterTemplate(UIPrefabPath.ItemRechargeMoney, () => UIRechargeTemplate.Row("ItemRechargeMoney", UIRechargeTemplate.RowKind.Money));
        resources.RegisterTemplate(UIPrefabPath.ItemRechargeStamina, () => UIRechargeTemplate.Row("ItemRechargeStamina", UIRechargeTemplate.RowKind.Stamina));
        resources.RegisterTemplate(UIPrefabPath.ItemActionBtn, UIRechargeTemplate.ActionButton);
        // The argument matches the path's suffix. UIRecharge.ViewPath picks among these three by a
        // bundle's PrefabID.
        resources.RegisterTemplate(UIPrefabPath.ItemMallKind0, () => UIRechargeTemplate.BundleView(0));
        resources.RegisterTemplate(UIPrefabPath.ItemMallKind1, () => UIRechargeTemplate.BundleView(1));
        resources.RegisterTemplate(UIPrefabPath.ItemMallKind2, () => UIRechargeTemplate.BundleView(2));
        resources.RegisterTemplate(UIBase.UIPath + UIVIP.UIName, OfferTemplates.BuildVIP);
        resources.RegisterTemplate(UIBase.UIPath + UIFirstBuy.UIName, OfferTemplates.BuildFirstBuy);
        resources.RegisterTemplate(UIBase.UIPath + UIEvent.UIName, UIEventTemplate.Build);
        resources.RegisterTemplate(UIEvent.RowPath, UIEventTemplate.Row);
    }
}
