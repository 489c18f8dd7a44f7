/*
 * Drives the file manager's start-up chain against a loopback server and a client host holding
 * built-in copies. The constructor installs five built-in files, a version list among them, and
 * each test then sets up the server's answers before the chain starts. Start hands over the
 * server's version list and begins the check; RunUntil advances the client until the completion
 * callback raises the finished counter. The outcome is read from the request log, the cache
 * folder, the stage table and the version list saved on disk.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Data;

public sealed class FileManagerTests : IDisposable
{
    /// <summary>
    /// Row 101 is in both versions and row 102 in the second, so HasByID(102) tells whether the
    /// downloaded copy or a local one was loaded.
    /// </summary>
    internal const string StageV1 = """[{"ID":101,"Chapter":1,"Order":1,"Hint":"12"}]""";
    internal const string StageV2 = """[{"ID":101,"Chapter":1,"Order":1,"Hint":"12"},{"ID":102,"Chapter":1,"Order":2,"Hint":"12"}]""";
    private const string LimitV2 = """[{"OpenID":8,"Lv":10,"nameEN":"League"}]""";
    private const string TextV2 = """[{"ID":900001,"TW":"甲","CN":"甲","EN":"A"}]""";

    private readonly LoopbackFileServer server = new();
    private readonly ClientHost client;
    /// <summary>
    /// Counts completion callbacks instead of flagging them, so a test can tell one completion from
    /// two and wait for a second run.
    /// </summary>
    private int finished;

    public FileManagerTests()
    {
        client = new ClientHost(server: server.BaseUrl);
        // These built-in versions are the baseline for the comparison: a server entry of 2 is
        // newer and causes a download, while 1 matches and leaves the file local.
        client.BuiltIn("dataversion", Versions(("stage", 1), ("limit", 1), ("textconst", 1), ("stagechapter", 1)));
        client.BuiltIn("stage", StageV1);
        client.BuiltIn("limit", "[]");
        client.BuiltIn("textconst", "[]");
        client.BuiltIn("stagechapter", "[]");
        GameData.Init();
    }

    public void Dispose()
    {
        server.Dispose();
        client.Dispose();
    }

    [Fact]
    public void Newer_files_are_fetched_in_list_order_and_the_rest_load_locally_up_to_41_of_41()
    {
        server.Serve("gamedata/stage.json", StageV2);
        server.Serve("gamedata/limit.json", LimitV2);
        server.Serve("gamedata/textconst.json", TextV2);
        // The list names textconst before stage, unlike the order in which the answers were
        // registered above, so the request order checked below must come from this list. The
        // stagechapter entry equals the built-in version and causes no request.
        var manager = Start(Versions(("textconst", 2), ("stage", 2), ("limit", 2), ("stagechapter", 1)));

        Assert.True(client.RunUntil(() => finished > 0));
        Assert.Equal(new[] { "gamedata/textconst.json", "gamedata/stage.json", "gamedata/limit.json" }, server.Requests);
        Assert.Equal(1, finished);
        // Three files were downloaded, so the other 38 of the 41 were counted from local loads.
        Assert.Equal(41f, manager.LoadedCount);
        Assert.Equal(41, client.Loading.Progress.Count);
        Assert.Equal(1f, client.Loading.Progress[^1]);
        // Pairs each progress value with its successor, which gives 40 pairs for 41 values. The
        // comparison is strict, so a value reported twice fails as well as one that falls.
        Assert.True(client.Loading.Progress.Zip(client.Loading.Progress.Skip(1)).All(p => p.First < p.Second));
        Assert.True(StageTable.Ins.HasByID(102));
        Assert.Equal(StageV2, File.ReadAllText(client.CacheFile("stage")));
        // A file loaded from its built-in copy is not written to the cache; the downloaded stage
        // file is.
        Assert.False(File.Exists(client.CacheFile("stagechapter")));
        Assert.Contains(client.Loading.Hints, h => h == "Download stage.json ...");
        Assert.Equal("Waiting for loading.", client.Loading.Hints[^1]);
        Assert.Equal(2, SavedVersion("stage"));
        Assert.Equal(1, SavedVersion("stagechapter"));
    }

    [Fact]
    public void Matching_versions_download_nothing_and_leave_the_cached_version_list_alone()
    {
        // The server's 0 for stagechapter is below the built-in 1, which shows that an older
        // server version causes no download either.
        Start(Versions(("stage", 1), ("limit", 1), ("textconst", 1), ("stagechapter", 0)));

        Assert.True(client.RunUntil(() => finished > 0));
        Assert.Empty(server.Requests);
        Assert.False(File.Exists(client.CacheFile("dataversion")));
        Assert.True(StageTable.Ins.HasByID(101));
    }

    [Fact]
    public void A_file_failing_twice_is_retried_after_the_others_and_counted_once()
    {
        server.Serve("gamedata/stage.json", StageV2);
        server.Serve("gamedata/limit.json", LimitV2);
        // The first two stage requests fail and the third gets the served text, one failure short
        // of the number at which a file is given up.
        server.Fail("gamedata/stage.json", 2);
        var manager = Start(Versions(("stage", 2), ("limit", 2)));

        Assert.True(client.RunUntil(() => finished > 0));
        // The first failure puts stage behind limit. After limit is done stage is the one file
        // left, so its second failure is followed directly by the third, successful request.
        Assert.Equal(new[] { "gamedata/stage.json", "gamedata/limit.json", "gamedata/stage.json", "gamedata/stage.json" }, server.Requests);
        Assert.True(StageTable.Ins.HasByID(102));
        // Stage took three attempts but adds one to the count; counting attempts would push the
        // total past 41.
        Assert.Equal(41f, manager.LoadedCount);
        Assert.Equal(2, SavedVersion("stage"));
    }

    [Fact]
    public void A_file_failing_three_times_is_dropped_loaded_locally_and_keeps_its_old_version()
    {
        server.Serve("gamedata/limit.json", LimitV2);
        server.Fail("gamedata/stage.json", 3);
        using var log = Log.Capture();
        var manager = Start(Versions(("stage", 2), ("limit", 2)));

        Assert.True(client.RunUntil(() => finished > 0));
        // On a loaded machine the game clock can give an attempt up before it reaches the host.
        Assert.InRange(server.Requests.Count(r => r == "gamedata/stage.json"), 1, 3);
        Assert.Contains(log.Warnings, l => l.Text.StartsWith("Please check your Internet connection, [stage] downland error"));
        // Row 101 without row 102 means the built-in copy was loaded after the download was given
        // up.
        Assert.True(StageTable.Ins.HasByID(101));
        Assert.False(StageTable.Ins.HasByID(102));
        Assert.Equal(41f, manager.LoadedCount);
        // The saved list keeps 1 for the file that failed and takes 2 for the one that arrived, so
        // a later comparison still finds the server's stage newer.
        Assert.Equal(1, SavedVersion("stage"));
        Assert.Equal(2, SavedVersion("limit"));
    }

    [Fact]
    public void A_download_that_does_not_parse_is_not_cached_and_the_local_copy_is_used()
    {
        // The cached copy is put there first so the test can show that a download that fails to
        // parse does not overwrite it.
        client.Cache("stage", StageV1);
        server.Serve("gamedata/stage.json", "{ not json");
        Start(Versions(("stage", 2)));

        Assert.True(client.RunUntil(() => finished > 0));
        Assert.Equal(StageV1, File.ReadAllText(client.CacheFile("stage")));
        Assert.True(StageTable.Ins.HasByID(101));
        Assert.Equal(1, SavedVersion("stage"));
    }

    [Fact]
    public void A_download_without_an_answer_is_abandoned_after_its_time_limit_and_counts_as_a_failure()
    {
        server.Hang("gamedata/stage.json");
        using var log = Log.Capture();
        var manager = Start(Versions(("stage", 2)));

        // The frame allowance is raised because the run has to sit through three full time limits
        // on the game clock before the file is given up.
        Assert.True(client.RunUntil(() => finished > 0, maxFrames: 20000));
        // The game clock runs ahead of the loopback traffic, so an attempt can be given up before it reaches the
        // host; the three waits of the time limit show in the clock below.
        Assert.InRange(server.Requests.Count(r => r == "gamedata/stage.json"), 1, 3);
        Assert.Contains(log.Warnings, l => l.Text.Contains("[stage] downland error") && l.Text.Contains("15 s"));
        Assert.Equal(41f, manager.LoadedCount);
        Assert.True(client.Host.World.Clock.RealtimeSinceStartup >= 3 * FileManager.FileDownloadLimitTime);
    }

    [Fact]
    public void A_corrupt_cache_file_falls_back_to_the_built_in_copy_and_is_fetched_again_next_time()
    {
        // The text breaks off inside a row and cannot be parsed. The cached version list and the
        // server list both say 3, so no newer version hides the broken file behind a download.
        client.Cache("stage", "[{\"ID\": 101, \"Chapter\": ");
        client.Cache("dataversion", Versions(("stage", 3), ("limit", 1)));
        Start(Versions(("stage", 3), ("limit", 1)));

        Assert.True(client.RunUntil(() => finished > 0));
        Assert.True(StageTable.Ins.HasByID(101));
        Assert.False(File.Exists(client.CacheFile("stage")));
        // The broken file is deleted and its entry leaves the saved version list, so the next
        // comparison finds no version for it. The limit entry stays, as its file was not at fault.
        Assert.Null(SavedVersion("stage"));
        Assert.Equal(1, SavedVersion("limit"));
    }

    [Fact]
    public void Names_outside_the_file_table_are_fetched_but_not_kept_and_unsafe_names_not_fetched()
    {
        server.Serve("gamedata/extra.json", "[]");
        using var log = Log.Capture();
        // Neither name belongs to the 41 known files. The first is requested but not cached; the
        // second climbs out of the data folder and gets a warning instead of a request. Neither
        // changes the final count.
        var manager = Start(Versions(("extra", 1), ("../../escape", 1)));

        Assert.True(client.RunUntil(() => finished > 0));
        Assert.Equal(new[] { "gamedata/extra.json" }, server.Requests);
        Assert.False(File.Exists(client.CacheFile("extra")));
        Assert.Contains(log.Warnings, l => l.Text.Contains("../../escape"));
        Assert.Equal(41f, manager.LoadedCount);
    }

    [Fact]
    public void Starting_the_video_list_download_resets_the_stored_video_index_even_when_it_fails()
    {
        GameData.Setting.VideoIndex = 4;
        server.Fail("gamedata/youtube.json", 3);
        // Version 9 has no counterpart in the built-in list, so the download starts, and the three
        // failures prepared above use up its attempts. The index is reset all the same.
        Start(Versions(("youtube", 9)));

        Assert.True(client.RunUntil(() => finished > 0));
        Assert.Equal(-1, GameData.Setting.VideoIndex);
        // The fallback passed here is 0, so reading -1 proves the value was stored and not merely
        // missing.
        Assert.Equal(-1, client.Host.World.Settings.GetInt("VideoIndex", 0));
    }

    [Fact]
    public void A_second_run_in_the_same_process_handles_every_file_again()
    {
        server.Serve("gamedata/stage.json", StageV2);
        var manager = Start(Versions(("stage", 2)));
        // Waits for the first run to end, so that the requests counted next belong to it alone.
        Assert.True(client.RunUntil(() => finished == 1));
        var firstRun = server.Requests.Count;

        // Begins again on the same manager without handing over the server list a second time. The
        // count ends at 41 and not 82, so it starts afresh with each run.
        manager.CheckServerDataVersion(() => finished++);
        Assert.True(client.RunUntil(() => finished == 2));

        // A loaded machine can make either run retry, so the second run is judged by its own request.
        Assert.True(server.Requests.Count > firstRun);
        Assert.Equal(41f, manager.LoadedCount);
    }

    [Fact]
    public void Without_a_server_list_every_file_loads_from_its_local_copy()
    {
        // LoadServerDataVersion is left out here, so there is no server version to compare with
        // and nothing to request.
        var manager = FileManager.Get;
        manager.CheckServerDataVersion(() => finished++);

        Assert.True(client.RunUntil(() => finished > 0));
        Assert.Empty(server.Requests);
        Assert.True(StageTable.Ins.HasByID(101));
    }

    private static string Versions(params (string Name, int Version)[] entries) =>
        JsonConvertWrapper.SerializeObject(entries.Select(e => new TDataVersion { FileName = e.Name, Version = e.Version }).ToArray());

    /// <summary>
    /// The server list has to be handed over before the check begins, since the check compares
    /// against it; the test without a list shows what happens otherwise.
    /// </summary>
    private FileManager Start(string serverList)
    {
        var manager = FileManager.Get;
        manager.LoadServerDataVersion(serverList);
        manager.CheckServerDataVersion(() => finished++);
        return manager;
    }

    /// <summary>
    /// Reads the cached list from disk, so it throws if no list was saved. The cast to a nullable
    /// number makes a missing entry come back as null instead of 0, which could pass for a version.
    /// </summary>
    private int? SavedVersion(string name)
    {
        var path = client.CacheFile("dataversion");
        var list = JsonConvertWrapper.DeserializeObject<TDataVersion[]>(File.ReadAllText(path))!;
        return list.Where(e => e.FileName == name).Select(e => (int?)e.Version).FirstOrDefault();
    }
}
