using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Content;

/// <summary>
/// The repository's built-in data files loaded the way the game loads them at start-up when no file is newer on the
/// server: every one of the 41 from its local copy, through the data-file manager and the real parsers.
/// </summary>
public sealed class BuiltInContent : IDisposable
{
    private readonly ClientHost client = new(ClientHost.RepositoryContent());

    public BuiltInContent()
    {
        GameData.Init();
        var manager = FileManager.Get;
        using (var capture = Log.Capture())
        {
            manager.CheckServerDataVersion(() => Completions++);
            client.RunUntil(() => Completions > 0);
            Lines = capture.Lines.ToList();
        }
        LoadedCount = manager.LoadedCount;
    }

    /// <summary>Every log line written while the files were parsed.</summary>
    public List<LogLine> Lines { get; }

    public int Completions { get; private set; }

    public float LoadedCount { get; }

    public string ContentRoot => client.ContentRoot;

    public void Dispose() => client.Dispose();
}
