using Courtside.Client.Foundation;

namespace Courtside.Client.Net;

/// <summary>The login chain's screens of the current world.</summary>
public static class LoginScreens
{
    private static readonly Seam<ILoginScreens> Screens = new();

    public static ILoginScreens Current
    {
        get => Screens.Current;
        set => Screens.Current = value;
    }

    /// <summary>How each world's login screens are made until it sets its own.</summary>
    public static void AnswerWith(Func<ILoginScreens> make) => Screens.AnswerWith(make);
}
