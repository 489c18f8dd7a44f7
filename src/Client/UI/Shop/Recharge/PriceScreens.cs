using Courtside.Client.Foundation;
using Courtside.Client.UI.League;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Client.UI.SkillCards.Reinforce;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>
/// The screens that show prices and recolour them when the recharge screen closes, each only while it is up. The
/// lobby, card reinforcement, league and club screens are known here; a price screen added later registers itself
/// with <see cref="Register"/> (a registration under a name replaces the earlier one).
/// </summary>
public static class PriceScreens
{
    private static readonly WorldLocal<Dictionary<string, (Func<bool> Visible, Action Recolour)>> Registered = new(() => new(StringComparer.Ordinal));

    private static readonly (Func<bool> Visible, Action Recolour)[] Known =
    [
        (() => UIMainLobby.Visible, () => UIMainLobby.Get?.updateBattleButton()),
        (() => UISkillReinforce.Visible, () => UISkillReinforce.Get?.RefreshPriceUI()),
        (() => UIPVP.Visible, () => UIPVP.Get?.UpdateUI()),
        (() => UIGym.Visible, () => UIGym.Get?.RefreshBuild()),
        (() => UIGymEngage.Visible, () => UIGymEngage.Instance?.RefreshUI()),
    ];

    public static void Register(string screen, Func<bool> visible, Action recolour) => Registered.Value[screen] = (visible, recolour);

    public static void RecolourVisible()
    {
        foreach (var (visible, recolour) in Known.Concat(Registered.Value.Values))
        {
            if (visible())
            {
                recolour();
            }
        }
    }
}
