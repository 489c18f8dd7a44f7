using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.Startup;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Tests.Support;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Login;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Net;

/// <summary>
/// One start of the client in its own headless world: its data folder (stored settings and caches, kept across
/// starts when given), the repository's built-in content, endpoints on a server, a device identity, and recording
/// stand-ins for the popups and the loading screen.
/// </summary>
public sealed class NetClient : IDisposable
{
    public const string DefaultDevice = "0123456789abcdef0123456789abcdef";

    private readonly bool ownsFolder;

    public NetClient(string server, string? dataFolder = null, string device = DefaultDevice, string? realTime = null)
    {
        ownsFolder = dataFolder is null;
        DataPath = dataFolder ?? Path.Combine(Path.GetTempPath(), "courtside-net-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataPath);
        Host = new HeadlessHost(SettingsStore.Open(DataPath));
        PersistentData.Path = DataPath;
        Host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        ClientEndpoints.Current = ClientEndpoints.ForServer(server, server + "quilvar/android/", realTime);
        LoadingScreens.Current = new LoadingScreenAdapter();
        ClientScreens.Current = Screens;
        ScreenServices.Lobby = Entry;
        ScreenServices.Lineup = Entry;
        DeviceIdentity.Current = device;
    }

    public HeadlessHost Host { get; }

    public string DataPath { get; }

    public RecordingScreens Screens { get; } = new();

    /// <summary>Where the loading screen's lobby step led: "Lobby" or "CreateRole".</summary>
    public LobbyEntries Entry { get; } = new();

    public SendHttp Channel => Use(() => SendHttp.Get);

    /// <summary>Runs the start-up component as the lobby scene does.</summary>
    public void Start() => Use(() => new SceneObject("LobbyStart").AddComponent<LobbyStart>().IsUseFpsLimiter = false);

    /// <summary>Runs frames, letting real time pass for the network, until the condition holds.</summary>
    public bool RunUntil(Func<bool> condition) => NetworkWait.Until(() => Use(condition), Host.RunFrame);

    /// <summary>Runs at most that many frames, letting real time pass for the network after each, until the condition holds.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (Use(condition))
            {
                return true;
            }
            Host.RunFrame();
            Thread.Sleep(1);
        }
        return Use(condition);
    }

    /// <summary>Runs frames without waiting in between: game time passes fast, the network barely.</summary>
    public void RunGameSeconds(float seconds) => Host.RunSeconds(seconds);

    public T Use<T>(Func<T> read)
    {
        Host.World.MakeCurrent();
        return read();
    }

    public void Use(Action act)
    {
        Host.World.MakeCurrent();
        act();
    }

    public bool LoggedIn => Use(() => !string.IsNullOrEmpty(GameData.Team.Identifier));

    public void Dispose()
    {
        Use(() => SendHttp.DestroyInst());
        if (ownsFolder)
        {
            try
            {
                Directory.Delete(DataPath, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>Records which screen the loading screen's lobby step opened.</summary>
    public sealed class LobbyEntries : ILobbyScreens, ILineupScreens
    {
        public List<string> Opened { get; } = new();

        public void ShowMainLobby() => Opened.Add("Lobby");

        public void ShowPositionView() => Opened.Add("CreateRole");
    }
}
