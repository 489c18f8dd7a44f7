using Courtside.Client.Data.Account;

namespace Courtside.Client.UI.Frame;

/// <summary>Currency icons and the resource bar's currency of a coin kind.</summary>
public static class CoinSprites
{
    /// <summary>The icon of a price's currency; empty for any other kind.</summary>
    public static string SpendKindTexture(int kind) => kind switch
    {
        0 => "Icon_Gem",
        1 => "Icon_Coin",
        2 => "Icon_TokenPvp",
        3 => "Icon_TokenSocial",
        4 => "Icon_EXP",
        5 => "Icon_Stamina",
        _ => string.Empty,
    };

    /// <summary>The resource bar's currency of a coin kind: Money, PVP and Social map to their own, every other kind to Diamond.</summary>
    public static UIResourceAnimation.ERes GetResourceType(ECoinKind kind) => kind switch
    {
        ECoinKind.Money => UIResourceAnimation.ERes.Money,
        ECoinKind.PVP => UIResourceAnimation.ERes.PVP,
        ECoinKind.Social => UIResourceAnimation.ERes.Social,
        _ => UIResourceAnimation.ERes.Diamond,
    };
}
