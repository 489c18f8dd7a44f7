using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.Net;

/// <summary>The feature screens of the current world as the connection sees them; the lobby's visibility comes from the screen services until a feature sets its own.</summary>
public static class NetFeatureScreens
{
    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    public static INetFeatureScreens Current
    {
        get => Holders.Value.Screens;
        set => Holders.Value.Screens = value;
    }

    private sealed class Holder
    {
        public INetFeatureScreens Screens = new LobbyOnly();
    }

    private sealed class LobbyOnly : INetFeatureScreens
    {
        public bool LobbyVisible => ScreenServices.Lobby.MainLobbyVisible;
    }
}
