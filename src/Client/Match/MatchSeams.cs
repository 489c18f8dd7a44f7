using Courtside.Client.Foundation;

namespace Courtside.Client.Match;

/// <summary>
/// The screens and the server connection the match reaches, one pair per world. The display puts its own here when
/// a match starts on it; until then the stand-ins show and post nothing, so a headless match plays without them.
/// </summary>
public static class MatchSeams
{
    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    public static IMatchScreens Screens
    {
        get => Holders.Value.Screens;
        set => Holders.Value.Screens = value;
    }

    public static IMatchServer Server
    {
        get => Holders.Value.Server;
        set => Holders.Value.Server = value;
    }

    private sealed class Holder
    {
        public IMatchScreens Screens = new NoScreens();
        public IMatchServer Server = new NoServer();
    }

    private sealed class NoScreens : IMatchScreens;

    private sealed class NoServer : IMatchServer;
}
