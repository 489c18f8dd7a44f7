using Courtside.Client.Foundation;

namespace Courtside.Client.Data.Startup;

/// <summary>The loading screen of the current world, once the screen framework has registered it.</summary>
public static class LoadingScreens
{
    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    public static ILoadingScreen? Current
    {
        get => Holders.Value.Screen;
        set => Holders.Value.Screen = value;
    }

    /// <summary>The registered screen when it is visible.</summary>
    public static ILoadingScreen? Visible => Current is { Visible: true } screen ? screen : null;

    private sealed class Holder
    {
        public ILoadingScreen? Screen;
    }
}
