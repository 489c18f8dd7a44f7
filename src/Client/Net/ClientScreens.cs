using Courtside.Client.Foundation;

namespace Courtside.Client.Net;

/// <summary>The screens of the current world as the server connection sees them; the shared popups of the screen framework unless something else is set.</summary>
public static class ClientScreens
{
    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    public static IClientScreens Current
    {
        get => Holders.Value.Screens;
        set => Holders.Value.Screens = value;
    }

    private sealed class Holder
    {
        public IClientScreens Screens = new FrameScreens();
    }
}
