using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Tests.Support;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Resources;

namespace Courtside.Client.Tests.UI.RoleCreation;

/// <summary>
/// A headless world with the repository's player, item, role-creation and text tables, the screen framework in
/// place, and recording stand-ins for the lobby and the analytics.
/// </summary>
public sealed class RoleCreationFixture
{
    private static readonly string[] Tables = { "textconst", "greatplayer", "item", "createroleitem" };

    public RoleCreationFixture(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        Host.World.MakeCurrent();
        Host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        var parsers = DataFileCatalogue.CreateParsers();
        foreach (var table in Tables)
        {
            parsers[table](Host.World.Resources.Load<TextAsset>("GameData/" + table)!.Text);
        }
        GameData.Setting.Language = ELanguage.EN;
        FrameStartup.Install();
        ScreenServices.Lobby = Lobby;
        ScreenServices.Server = Server;
    }

    public HeadlessHost Host { get; }

    public RecordingGameModeLobby Lobby { get; } = new();

    public RecordingAnalytics Server { get; } = new();

    public void Seconds(float seconds) => Host.RunSeconds(seconds);
}

/// <summary>A lobby that records its calls and has game-mode selection.</summary>
public sealed class RecordingGameModeLobby : ILobbyScreens
{
    public List<string> Calls { get; } = new();

    public bool HasGameMode => true;

    public void ShowGameMode() => Calls.Add("gamemode");

    public void HideMainLobby(bool playAnimation) => Calls.Add("hide " + playAnimation);
}

/// <summary>Records the analytics screens and events the screens report.</summary>
public sealed class RecordingAnalytics : IServerConnection
{
    public List<int> Screens { get; } = new();

    public List<int> Events { get; } = new();

    public void LogScreen(int id) => Screens.Add(id);

    public void LogEvent(int id, string? label = null, int? value = null) => Events.Add(id);
}
