using Courtside.Client.Foundation;

namespace Courtside.Client.Net;

/// <summary>The screens of the current world as the server connection sees them; the shared popups of the screen framework unless something else is set.</summary>
public static class ClientScreens
{
    private static readonly Seam<IClientScreens> Screens = new();

    public static IClientScreens Current
    {
        get => Screens.Current;
        set => Screens.Current = value;
    }

    /// <summary>How each world's screens are made until it sets its own.</summary>
    public static void AnswerWith(Func<IClientScreens> make) => Screens.AnswerWith(make);
}
