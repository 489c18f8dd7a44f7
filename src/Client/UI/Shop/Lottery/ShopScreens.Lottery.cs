/*
 * Forwards to the lottery window; ShowMall does nothing while UIMall.Get is null.
 */
using Courtside.Client.UI.Shop.Lottery;

namespace Courtside.Client.UI.Shop;

public sealed partial class ShopScreens
{
    public bool MallVisible => UIMall.Visible;

    public void ShowMall() => UIMall.Get?.ShowView();
}
