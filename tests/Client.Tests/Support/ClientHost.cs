using Courtside.Client.Data.Files;
using Courtside.Client.Data.Startup;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Support;

/// <summary>
/// A headless world set up as the client runs in: its own data folder, a content folder of built-in copies,
/// the endpoints of a loopback server and a recording loading screen.
/// </summary>
public sealed class ClientHost : IDisposable
{
    public ClientHost(string? contentRoot = null, string? server = null)
    {
        Host = new HeadlessHost();
        DataPath = Path.Combine(Path.GetTempPath(), "courtside-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataPath);
        PersistentData.Path = DataPath;
        ContentRoot = contentRoot ?? Path.Combine(DataPath, "content");
        Directory.CreateDirectory(Path.Combine(ContentRoot, "GameData"));
        Host.World.Resources.ContentRoot = ContentRoot;
        if (server is not null)
        {
            ClientEndpoints.Current = ClientEndpoints.ForServer(server);
            FileManager.Transfer = new HttpFileTransfer();
        }
        LoadingScreens.Current = Loading;
    }

    public HeadlessHost Host { get; }

    public string DataPath { get; }

    public string ContentRoot { get; }

    public FakeLoadingScreen Loading { get; } = new();

    public string CacheFile(string name) => Path.Combine(DataPath, "Resources", "GameData", name + ".json");

    /// <summary>
    /// Writes a built-in copy under content/GameData, stamped one second after the Unix epoch, so the version a test
    /// lists for it in the built-in version list decides (a copy's stamp counts as its version when that is higher).
    /// </summary>
    public void BuiltIn(string name, string text)
    {
        var path = Path.Combine(ContentRoot, "GameData", name + ".json");
        File.WriteAllText(path, text);
        File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch.AddSeconds(1));
        Host.World.Resources.ContentRoot = ContentRoot;
    }

    public void Cache(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(CacheFile(name))!);
        File.WriteAllText(CacheFile(name), text);
    }

    /// <summary>Runs frames, letting real time pass for the network, until the condition holds.</summary>
    public bool RunUntil(Func<bool> condition) => NetworkWait.Until(condition, Host.RunFrame);

    /// <summary>Runs at most that many frames, letting real time pass for the network after each, until the condition holds.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            Host.RunFrame();
            Thread.Sleep(1);
        }
        return condition();
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(DataPath, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>The repository's content folder.</summary>
    public static string RepositoryContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Courtside.sln")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }
        throw new DirectoryNotFoundException("The repository root was not found above the test binaries.");
    }
}
