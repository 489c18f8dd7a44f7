namespace Courtside.Client.UI.Lobby.Club;

/// <summary>The club court's stands: the player's own (0) and the nine buildings, each at its gym index plus one.</summary>
public enum EBildsType
{
    Player = 0,
    Basket = 1,
    Advertisement = 2,
    Store = 3,
    Gym = 4,
    Door = 5,
    Logo = 6,
    Chair = 7,
    Calendar = 8,
    Mail = 9,
}
