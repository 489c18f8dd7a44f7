/*
 * Reads and opens the missions window through the static UIMission.Visible flag.
 */
using Courtside.Client.UI.Shop.Rewards.Missions;

namespace Courtside.Client.UI.Shop;

public sealed partial class ShopScreens
{
    public bool MissionVisible => UIMission.Visible;

    public void ShowMission() => UIMission.Visible = true;
}
