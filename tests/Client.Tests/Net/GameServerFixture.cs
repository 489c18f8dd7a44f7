/*
 * Runs a local game server in a fresh temporary folder for tests that reach it over loopback HTTP.
 * The constructor copies the repository's content there, fixes version, clock and developer flag,
 * and starts the server. Stop and Restart take it down and bring it back with the same settings,
 * port and database. Dispose stops it before deleting the folder.
 */
using Courtside.Client.Tests.Support;
using Courtside.Server;

namespace Courtside.Client.Tests.Net;

/// <summary>The real local game server on a free loopback port, with its own database and a copy of the repository's content.</summary>
public sealed class GameServerFixture : IDisposable
{
    /// <summary>
    /// Null from Stop until the next Start. RealTimeUrl needs a running server, while Port and
    /// BaseUrl keep their last values.
    /// </summary>
    private LocalGameServer? server;

    public GameServerFixture(decimal? version = null, TimeProvider? clock = null, bool developer = false)
    {
        Folder = Path.Combine(Path.GetTempPath(), "courtside-net-server", Guid.NewGuid().ToString("N"));
        ContentFolder = Path.Combine(Folder, "content");
        CopyFolder(ClientHost.RepositoryContent(), ContentFolder);
        Version = version ?? ServerOptions.DefaultServerVersion;
        Clock = clock ?? TimeProvider.System;
        Developer = developer;
        // Port 0 lets the system pick a free port, which Start then reads back into Port.
        Start(0);
    }

    public string Folder { get; }

    public string ContentFolder { get; }

    public decimal Version { get; }

    public TimeProvider Clock { get; }

    public bool Developer { get; }

    /// <summary>The real-time channel's WebSocket address.</summary>
    public string RealTimeUrl => server!.RealTimeAddress.ToString();

    public int Port { get; private set; }

    public string BaseUrl => $"http://127.0.0.1:{Port}/";

    public void Stop()
    {
        // Blocks until the shutdown has finished; a second call finds null and does nothing.
        server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        server = null;
    }

    /// <summary>Starts again on the same port with the same database.</summary>
    public void Restart() => Start(Port);

    public void Dispose()
    {
        Stop();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private void Start(int port)
    {
        server = LocalGameServer.StartAsync(new ServerOptions
        {
            Port = port,
            DatabasePath = Path.Combine(Folder, "accounts.db"),
            ContentDirectory = ContentFolder,
            ServerVersion = Version,
            Clock = Clock,
            Developer = Developer,
        }).GetAwaiter().GetResult() ?? throw new InvalidOperationException("The local game server did not start.");
        Port = server.BaseAddress.Port;
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Copying without overwrite throws if the target exists, which the new GUID folder
            // rules out.
            File.Copy(file, target);
        }
    }
}
