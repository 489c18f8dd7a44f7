using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Shop;

/// <summary>The shop, the lottery, the recharge screens, the rewards and the mail as the other screens reach them.</summary>
public sealed partial class ShopScreens : IShopScreens
{
    /// <summary>Puts the shop screens into the current world's screen services, once.</summary>
    public static void Install()
    {
        if (ScreenServices.Shop is not ShopScreens)
        {
            ScreenServices.Shop = new ShopScreens();
        }
    }
}
