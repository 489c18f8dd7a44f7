namespace Courtside.Client.Net;

/// <summary>Where the lobby step of the loading screen leads after a login.</summary>
public enum ELobbyEntry
{
    Lobby = 0,

    /// <summary>A new account (team level 0) first creates its role.</summary>
    CreateRole = 1,
}
