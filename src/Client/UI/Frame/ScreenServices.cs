using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The other subsystems as the shared screens see them, one set per world. Each subsystem puts its own
/// implementation here when it starts; until then the stand-ins do nothing and report nothing open.
/// </summary>
public static class ScreenServices
{
    private static readonly WorldLocal<Set> Sets = new(() => new Set());

    public static IServerConnection Server
    {
        get => Sets.Value.Server;
        set => Sets.Value.Server = value;
    }

    public static ITutorialScreens Tutorial
    {
        get => Sets.Value.Tutorial;
        set => Sets.Value.Tutorial = value;
    }

    public static ICourtStarter Court
    {
        get => Sets.Value.Court;
        set => Sets.Value.Court = value;
    }

    public static ILobbyScreens Lobby
    {
        get => Sets.Value.Lobby;
        set => Sets.Value.Lobby = value;
    }

    public static ILineupScreens Lineup
    {
        get => Sets.Value.Lineup;
        set => Sets.Value.Lineup = value;
    }

    public static IMainStageScreens MainStage
    {
        get => Sets.Value.MainStage;
        set => Sets.Value.MainStage = value;
    }

    public static IShopScreens Shop
    {
        get => Sets.Value.Shop;
        set => Sets.Value.Shop = value;
    }

    public static IFeatureScreens Features
    {
        get => Sets.Value.Features;
        set => Sets.Value.Features = value;
    }

    private sealed class Set
    {
        public IServerConnection Server = new NoServer();
        public ITutorialScreens Tutorial = new NoTutorial();
        public ICourtStarter Court = new NoCourt();
        public ILobbyScreens Lobby = new NoLobby();
        public ILineupScreens Lineup = new NoLineup();
        public IMainStageScreens MainStage = new NoMainStage();
        public IShopScreens Shop = new NoShop();
        public IFeatureScreens Features = new NoFeatures();
    }

    private sealed class NoServer : IServerConnection;

    private sealed class NoTutorial : ITutorialScreens;

    private sealed class NoCourt : ICourtStarter;

    private sealed class NoLobby : ILobbyScreens;

    private sealed class NoLineup : ILineupScreens;

    private sealed class NoMainStage : IMainStageScreens;

    private sealed class NoShop : IShopScreens;

    private sealed class NoFeatures : IFeatureScreens;
}
