/*
 * Refreshes the prices on whichever of the listed screens are showing, by walking a fixed table of
 * visibility tests and recolour actions.
 */
using Courtside.Client.UI.League;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Client.UI.Shop.Lottery;
using Courtside.Client.UI.Shop.Store;
using Courtside.Client.UI.SkillCards.Reinforce;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>The screens that show prices and recolour them when the recharge screen closes, each only while it is up.</summary>
public static class PriceScreens
{
    /// <summary>
    /// Both halves are delegates, so a screen's visibility and instance are looked up on each call,
    /// not when the table is made. A new screen with prices needs an entry here to be recoloured.
    /// </summary>
    private static readonly (Func<bool> Visible, Action Recolour)[] Known =
    [
        (() => UIMainLobby.Visible, () => UIMainLobby.Get?.updateBattleButton()),
        (() => UIShop.Visible, UIShop.RefreshTextColor),
        (() => UIMall.Visible, UIMall.RefreshTextColor),
        (() => UIBuyStore.Visible, UIBuyStore.RefreshTextColor),
        (() => UISkillReinforce.Visible, () => UISkillReinforce.Get?.RefreshPriceUI()),
        (() => UIPVP.Visible, () => UIPVP.Get?.UpdateUI()),
        (() => UIGym.Visible, () => UIGym.Get?.RefreshBuild()),
        (() => UIGymEngage.Visible, () => UIGymEngage.Instance?.RefreshUI()),
    ];

    public static void RecolourVisible()
    {
        foreach (var (visible, recolour) in Known)
        {
            if (visible())
            {
                recolour();
            }
        }
    }
}
