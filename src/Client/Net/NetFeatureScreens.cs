using Courtside.Client.Foundation;

namespace Courtside.Client.Net;

/// <summary>The feature screens of the current world as the connection sees them; the lobby's visibility alone until a feature sets its own.</summary>
public static class NetFeatureScreens
{
    private static readonly Seam<INetFeatureScreens> Screens = new();

    public static INetFeatureScreens Current
    {
        get => Screens.Current;
        set => Screens.Current = value;
    }

    /// <summary>How each world's feature screens are made until a feature sets its own.</summary>
    public static void AnswerWith(Func<INetFeatureScreens> make) => Screens.AnswerWith(make);
}
