namespace Courtside.Client.UI.Shop.Rewards.Missions;

/// <summary>A row's place in the order of its tab: the mission, the row's position in the tab's list and its key.</summary>
public struct TMissionSort
{
    public int ID;
    public int Index;
    public int Order;
}
