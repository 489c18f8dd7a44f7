/*
 * Lets other screens show, query and page the shop through UIShop, without handling the window
 * themselves.
 */
using Courtside.Client.UI.Shop.Store;

namespace Courtside.Client.UI.Shop;

public sealed partial class ShopScreens
{
    public bool ShopVisible => UIShop.Visible;

    public void ShowShop(bool show) => UIShop.Visible = show;

    public void OpenShopPage(int page, bool isSource) => UIShop.Get?.OpenPage(page, isSource);
}
