using Courtside.Client.Net;

namespace Courtside.Client.UI.Frame;

/// <summary>The connection's feature screens before a feature sets its own: the lobby's visibility from the screen services, nothing else open.</summary>
public sealed class LobbyFeatureScreens : INetFeatureScreens
{
    public bool LobbyVisible => ScreenServices.Lobby.MainLobbyVisible;
}
