/*
 * Runs the client's start-up against a loopback file server and the repository's content. The long
 * test announces newer versions of four data files, lets the manager compare and download them,
 * and drives the client until the login opens. It then checks the requests, the log and values
 * from the loaded tables. The short test checks that a second Init does nothing more.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.Startup;
using Courtside.Client.Data.Tables;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Data;

public sealed class StartupChainTests : IDisposable
{
    /// <summary>
    /// The server offers these four files. The request check takes the first four requests, so that
    /// number has to follow this list.
    /// </summary>
    private static readonly string[] OwnedFiles = { "stage", "stagechapter", "limit", "textconst" };

    private readonly LoopbackFileServer server = new();
    private readonly ClientHost client;

    /// <summary>
    /// Field initializers run before this body, so the server already exists and its address can be
    /// passed on.
    /// </summary>
    public StartupChainTests() => client = new ClientHost(ClientHost.RepositoryContent(), server.BaseUrl);

    public void Dispose()
    {
        server.Dispose();
        client.Dispose();
    }

    [Fact]
    public void The_start_up_call_reaches_the_state_root_once()
    {
        Assert.True(GameData.Init());
        Assert.False(GameData.Init());
        // A single entry shows that the refused second call did not open the login loading again.
        Assert.Equal(new[] { ELoading.Login }, client.Loading.Shown);
        Assert.Equal("LOADING", TextConst.S(10106));
    }

    [Fact]
    public void The_chain_with_the_loopback_server_loads_every_owned_table_without_an_error_line()
    {
        var builtIn = JsonConvertWrapper.DeserializeObject<TDataVersion[]>(
            File.ReadAllText(Path.Combine(client.ContentRoot, "GameData", "dataversion.json")))!;
        var versions = new List<string>();
        foreach (var name in OwnedFiles)
        {
            server.Serve($"gamedata/{name}.json", File.ReadAllText(Path.Combine(client.ContentRoot, "GameData", name + ".json")));
            // One above the built-in version makes the server's copy the newer one, so the file is
            // downloaded instead of being read locally.
            var newer = BuiltInDataVersion.Of(client.ContentRoot, $"GameData/{name}.json", builtIn.Single(v => v.FileName == name).Version) + 1;
            versions.Add($"{{\"FileName\":\"{name}\",\"Version\":{newer}}}");
        }
        // Served paths have no leading slash, as in gamedata/ above, so the one from AbsolutePath
        // is trimmed.
        server.Serve(new Uri(ClientEndpoints.Current.AssetBundles).AbsolutePath.TrimStart('/') + "skillcards", TestPictures.Bundle());
        using var log = Log.Capture();

        Assert.True(GameData.Init());
        var manager = FileManager.Get;
        manager.LoadServerDataVersion("[" + string.Join(",", versions) + "]");
        // The bundle download is passed as a delegate, which leaves its start to the version
        // check.
        manager.CheckServerDataVersion(manager.DownloadAssetBundle);

        Assert.True(client.RunUntil(() => client.Loading.LoginOpened == 1));
        Assert.Empty(log.Errors);
        // The downloads run side by side, so they may reach the host in any order.
        Assert.Equal(OwnedFiles.Select(n => $"gamedata/{n}.json").Order(), server.Requests.Take(4).Order());
        Assert.Equal(41f, manager.LoadedCount);
        Assert.Empty(log.Warnings);
        Assert.True(StageTable.Ins.MainStageMaxChapter >= 3);
        Assert.NotNull(StageChapterTable.Ins.GetMainStage(1));
        Assert.Equal(10, LimitTable.Ins.GetLv(EOpenID.PVP));
        // 90000 seconds are 86400 plus 3600, so one day and one hour.
        Assert.Equal("1d 1h", TextConst.SecondString(90000));
        Assert.Contains(log.Lines, l => l.Text == "[stage parsed finished.] ");
    }
}
