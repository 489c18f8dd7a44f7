namespace Courtside.Client.UI.Frame;

/// <summary>What closes after the player has jumped from an item to one of its sources.</summary>
public static class ItemSourceJumps
{
    /// <summary>After a jump from an award cell: the screens the item was browsed in, then the lobby unless a shop screen leads.</summary>
    public static void CloseBrowsingScreens()
    {
        var features = ScreenServices.Features;
        var shop = ScreenServices.Shop;
        features.CloseSuitAvatar();
        features.ShowAvatarFitted(false);
        features.CloseSkillInfo();
        if (features.SkillFormationVisible)
        {
            features.ShowSkillFormation(false);
        }
        if (features.GymEngageVisible)
        {
            features.CloseGymEngage();
        }
        CloseMallCompanions();
        if (!shop.RechargeVisible && !shop.MissionVisible && !shop.FirstBuyVisible)
        {
            ScreenServices.Lobby.HideMainLobby(true);
        }
    }

    /// <summary>After a jump from the item hint: the screens the item was browsed in, the lobby, then the hint.</summary>
    public static void CloseAfterHintSource()
    {
        var features = ScreenServices.Features;
        if (features.SuitAvatarVisible)
        {
            features.CloseSuitAvatar();
        }
        if (features.AvatarFittedVisible)
        {
            features.ShowAvatarFitted(false);
        }
        if (features.SkillInfoVisible)
        {
            features.CloseSkillInfo();
        }
        if (features.SkillFormationVisible)
        {
            features.ShowSkillFormation(false);
        }
        CloseMallCompanions();
        ScreenServices.Lobby.HideMainLobby(true);
        UIItemHint.Visible = false;
    }

    private static void CloseMallCompanions()
    {
        var shop = ScreenServices.Shop;
        if (!shop.MallVisible)
        {
            return;
        }
        if (shop.ShopVisible)
        {
            shop.ShowShop(false);
        }
        if (ScreenServices.Features.AvatarPreviewVisible)
        {
            ScreenServices.Features.CloseAvatarPreview();
        }
    }
}
