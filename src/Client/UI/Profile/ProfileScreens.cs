using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.UI.Profile.Hints;
using Courtside.Client.UI.Profile.Info;

namespace Courtside.Client.UI.Profile;

/// <summary>The profile's screens as the shared popups hand them on: attribute hints, player information, potential and equipment.</summary>
public static class ProfileScreens
{
    public static void ShowAttributeHint(int kind) => UIAttributeHint.UpdateView(kind);

    public static void ShowPlayerInfo(TTeam team) => UIPlayerInfo.UIShow(true, team);

    public static void ShowPotential() => Potential.UIPlayerPotential.UIShow(true);

    public static void ShowEquipment() => Equipment.UIEquipment.Get?.Show();

    /// <summary>After a rename an open player information shows the account again.</summary>
    public static void Renamed()
    {
        if (UIPlayerInfo.Instance is { } info)
        {
            UIPlayerInfo.UIShow(true, GameData.Team);
            info.UpdatePage(0);
        }
    }
}
