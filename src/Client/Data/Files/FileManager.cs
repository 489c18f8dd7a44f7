/*
 * Brings the game's data tables up to date from the server and fills them, driven by FixedUpdate
 * ticks and one routine per download. LoadServerDataVersion must come before
 * CheckServerDataVersion, which queues newer files in downloadList, or all files in loadList when
 * nothing is newer. Each reply passes through waitForDownload and Book; when the download queue is
 * empty, DownloadFinish saves the version list and queues the remaining files for waitLoadData.
 * Both paths count files into loadedCount, and CompleteWhenAllHandled runs the callback at the
 * full count. Every new run resets this shared state and raises run, which makes routines of
 * earlier runs drop their replies.
 */
using System.Collections;
using System.Text;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Startup;
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;
using Courtside.Engine.Resources;
using Courtside.Engine.Storage;
using Courtside.Engine.Timing;

namespace Courtside.Client.Data.Files;

/// <summary>
/// The data-file chain of start-up: compares the server's version list with the device's, downloads newer files one
/// at a time (each attempt limited in time, a failing file retried after the others and dropped at its third
/// failure), caches the files that parsed, loads every other file from the cache or the built-in copy, and hands
/// over to the bundle step when all 41 are handled.
/// </summary>
public sealed partial class FileManager : TSingleton<FileManager>
{
    public const string Company = "Tovarel";
    /// <summary>
    /// Used both as a cache subfolder and as the prefix of built-in resource paths, joined by plain
    /// concatenation, so the trailing slash has to stay.
    /// </summary>
    public const string ClientFilePath = "GameData/";
    public const string FN_DataVersion = "dataversion";
    public const int FileDownloadLimitTime = 15;
    public const int MaxDownloadAttempts = 3;
    public const string JsonExtension = ".json";
    public const string CacheRoot = "Resources";
    public const string YoutubeFile = "youtube";

    private static readonly WorldLocal<TransferHolder> Transfers = new(() => new TransferHolder());

    private string? serverDataVersionJSON;
    private TDataVersion[]? serverDataVersion;
    /// <summary>
    /// Files fetched and parsed in this run; only the keys matter, and LoadFileResource skips them.
    /// </summary>
    private readonly Dictionary<string, string> DDownloadedData = new();
    private readonly Dictionary<string, TDataVersion> DClientDataVersion = new();
    /// <summary>
    /// Names without extension. The file in flight stays in the list until Book removes it, so an
    /// empty list means that nothing is waiting or under way.
    /// </summary>
    private readonly List<string> downloadList = new();
    private readonly List<string> loadList = new();
    private Dictionary<string, DownloadFileText> CallBackFun = new();
    private readonly Dictionary<string, int> failuresData = new();
    /// <summary>
    /// An empty FileName means no download is in flight, and FixedUpdate starts one only then.
    /// </summary>
    private TDownloadTimeRecord nowDownloadFileName = TDownloadTimeRecord.None;
    private DownloadFinish? finishCallback;
    private bool loadFlag;
    private float loadedCount;
    private IFileDownload? wwwDownload;
    /// <summary>
    /// Names already counted in this run, so a file that is loaded twice raises loadedCount once.
    /// </summary>
    private readonly HashSet<string> countedFiles = new();
    private readonly HashSet<string> fetchedVersions = new();
    private int run;

    /// <summary>How the files of the current world are fetched; the network layer's start-up sets it.</summary>
    public static IFileTransfer Transfer
    {
        get => Transfers.Value.Transfer;
        set => Transfers.Value.Transfer = value;
    }

    /// <summary>Data files handled in the current run.</summary>
    public float LoadedCount => loadedCount;

    /// <summary>Keeps the text of a "dataversion" reply and decodes it; a text that does not decode leaves no list.</summary>
    public void LoadServerDataVersion(string jsonStr)
    {
        serverDataVersionJSON = jsonStr;
        try
        {
            serverDataVersion = JsonConvertWrapper.DeserializeObject<TDataVersion[]>(jsonStr);
        }
        catch (Exception e)
        {
            // CheckServerDataVersion treats a missing list as an empty one, so after a bad reply
            // all files are loaded from local copies.
            serverDataVersion = null;
            Log.Error("Server data version parsed error : " + e.Message);
        }
    }

    /// <summary>Starts a run against the server list held; <paramref name="callback"/> runs once when all 41 files are handled.</summary>
    public void CheckServerDataVersion(DownloadFinish callback)
    {
        // Raised before anything is reset, so a routine still waiting on an older request sees a
        // different number and leaves the new queues alone.
        run++;
        downloadList.Clear();
        loadList.Clear();
        DDownloadedData.Clear();
        failuresData.Clear();
        countedFiles.Clear();
        fetchedVersions.Clear();
        loadedCount = 0f;
        nowDownloadFileName = TDownloadTimeRecord.None;
        finishCallback = null;
        ReleaseDownload();
        foreach (var entry in serverDataVersion ?? Array.Empty<TDataVersion>())
        {
            if (!IsPlainFileName(entry.FileName))
            {
                Log.Warning($"The server's version list names \"{entry.FileName}\", which is no plain file name; it is not fetched.");
                continue;
            }
            // A file is fetched when the device has no version for it or a lower one: local 5
            // against server 7 is queued, 7 against 7 is not.
            if (!DClientDataVersion.TryGetValue(entry.FileName, out var local) || local.Version < entry.Version)
            {
                downloadList.Add(entry.FileName);
            }
        }
        if (downloadList.Count == 0)
        {
            LoadFileResource(callback);
        }
        else
        {
            // Nothing is started here; the next FixedUpdate finds the queue filled and no download
            // in flight, and begins.
            finishCallback = callback;
        }
    }

    /// <summary>Queues every file not downloaded in this run for local loading; <paramref name="callback"/> ends the run.</summary>
    public void LoadFileResource(DownloadFinish callback)
    {
        finishCallback = callback;
        foreach (var name in DataFileCatalogue.downloadFiles)
        {
            // Files whose download failed for good or did not parse are missing from
            // DDownloadedData, so they are queued here and loaded from a local copy.
            if (!DDownloadedData.ContainsKey(name))
            {
                loadList.Add(name);
            }
        }
    }

    /// <summary>Loads and parses one data file from its local copy now, counting it as handled.</summary>
    public void LoadClientData(string fileName) => waitLoadData(fileName);

    protected override void Awake()
    {
        DontDestroyOnLoad(SceneObject);
        FN_AssetBundle = CacheFolder(AssetBundleFolder);
        // The parsers have to exist before a file is booked or loaded, since both look them up
        // here and a missing parser leaves the file uncounted.
        CallBackFun = DataFileCatalogue.CreateParsers();
        loadClientDataVersion();
    }

    protected override void FixedUpdate()
    {
        if (downloadList.Count > 0 && nowDownloadFileName.FileName.Length == 0)
        {
            DoStarDownload();
        }
        if (loadList.Count > 0)
        {
            // The flag flips on each tick with files queued, and a file is loaded only when it was
            // unset, which is every second tick. Starting unset, 41 files are loaded on ticks 1,
            // 3, 5 and so on up to 81.
            var wasSet = loadFlag;
            loadFlag = !loadFlag;
            if (!wasSet)
            {
                var name = loadList[0];
                loadList.RemoveAt(0);
                waitLoadData(name);
            }
        }
        StartQueuedBundleLoad();
    }

    protected override void OnDestroy() => ReleaseDownload();

    /// <summary>
    /// Names from the server become parts of URLs and cache paths, so only ASCII letters, digits,
    /// '_' and '-' pass. "skill" is accepted; "../skill", "a.b" and an empty name are not.
    /// </summary>
    private static bool IsPlainFileName(string? name) =>
        !string.IsNullOrEmpty(name) && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    private static string CacheFolder(string relative) => Path.Combine(PersistentData.Path, CacheRoot, relative);

    private static string CachePath(string name) => Path.Combine(CacheFolder(ClientFilePath), name + JsonExtension);

    /// <summary>
    /// The device's version of each file: a cached copy has the version the list kept with it; a file held only
    /// built in has the built-in copy's version (<see cref="BuiltInDataVersion"/>), so a server that serves the same
    /// copy announces no newer one.
    /// </summary>
    private void loadClientDataVersion()
    {
        DClientDataVersion.Clear();
        foreach (var entry in ReadVersionList(loadJSONFile(ClientFilePath + FN_DataVersion)))
        {
            // The first entry of a name wins when the list holds duplicates.
            DClientDataVersion.TryAdd(entry.FileName, entry);
        }
        var builtInList = ReadVersionList(BuiltInText(ClientFilePath + FN_DataVersion));
        foreach (var name in DataFileCatalogue.downloadFiles)
        {
            if (File.Exists(CachePath(name)))
            {
                continue;
            }
            // The cached list says nothing reliable about a file that is not in the cache, so its
            // entry is overwritten with the built-in version or, at version 0, removed. Removal
            // makes CheckServerDataVersion queue the file whatever version the server lists.
            var listed = Array.Find(builtInList, entry => entry.FileName == name).Version;
            var version = BuiltInDataVersion.Of(World.Resources.ContentRoot, ClientFilePath + name + JsonExtension, listed);
            if (version > 0)
            {
                DClientDataVersion[name] = new TDataVersion { FileName = name, Version = version };
            }
            else
            {
                DClientDataVersion.Remove(name);
            }
        }
    }

    private static TDataVersion[] ReadVersionList(string text)
    {
        if (text.Length == 0)
        {
            return Array.Empty<TDataVersion>();
        }
        try
        {
            // Entries without a name are dropped because the names serve as dictionary keys, and a
            // null key would throw.
            return (JsonConvertWrapper.DeserializeObject<TDataVersion[]>(text) ?? Array.Empty<TDataVersion>())
                .Where(entry => entry.FileName is not null)
                .ToArray();
        }
        catch (Exception e)
        {
            Log.Error("Client data version parsed error : " + e.Message);
            // An unreadable list counts as empty, so cached files lose their known versions and
            // are fetched again if the server lists them.
            return Array.Empty<TDataVersion>();
        }
    }

    private void DoStarDownload()
    {
        if (downloadList.Count > 0)
        {
            DoDownload(downloadList[0] + JsonExtension);
        }
    }

    private void DoDownload(string FileName)
    {
        ReleaseDownload();
        var request = Transfer.DataFile(FileName);
        wwwDownload = request;
        nowDownloadFileName = new TDownloadTimeRecord(FileName, (float)Time.RealtimeSinceStartup);
        // The routine gets the name without extension, the form used in downloadList, and the
        // current run number to compare with later.
        StartCoroutine(waitForDownload(request, Path.GetFileNameWithoutExtension(FileName), run));
        if (FileName == YoutubeFile + JsonExtension)
        {
            // The chosen video is reset in memory and in the settings as soon as the list is
            // requested, whether or not the download then succeeds.
            GameData.Setting.VideoIndex = GameData.NoVideo;
            Settings.SetInt(nameof(ESave.VideoIndex), GameData.NoVideo);
        }
        if (LoadingScreens.Visible is { } loading)
        {
            loading.LoadingHint = TextFormat.Format("{0} {1} ...", TextConst.S(608), FileName);
        }
    }

    private IEnumerator waitForDownload(IFileDownload request, string name, int requestRun)
    {
        var started = Time.RealtimeSinceStartup;
        var abandoned = false;
        while (!request.IsDone)
        {
            // The limit is measured in real time from the routine's start, and Abort is called
            // once. The loop still ends only through IsDone, so an aborted request has to report
            // itself done or the chain would wait forever.
            if (!abandoned && Time.RealtimeSinceStartup - started >= FileDownloadLimitTime)
            {
                abandoned = true;
                request.Abort($"no answer within {FileDownloadLimitTime} s");
            }
            yield return null;
        }
        if (requestRun != run)
        {
            // Only the routine's own request is released; the queue, the counters and wwwDownload
            // belong to the newer run by now.
            request.Dispose();
            yield break;
        }
        Book(request, name);
    }

    private void Book(IFileDownload request, string name)
    {
        // Removed before the result is booked, because BookFailure may append the same name again.
        // With a, b, c queued and a failing, the order becomes b, c, a.
        if (!downloadList.Remove(name))
        {
            Log.Warning("Download_list.Count = 0 : " + request.Url);
            ReleaseDownload(request);
            return;
        }
        if (request.Error is null)
        {
            BookReply(name, request.Text);
        }
        else
        {
            BookFailure(name, request.Error);
        }
        nowDownloadFileName = TDownloadTimeRecord.None;
        if (downloadList.Count == 0)
        {
            DownloadFinish();
        }
        else
        {
            DoStarDownload();
        }
        // Comes last because the reply's text is read above. By now DoStarDownload may have put
        // the next request into wwwDownload, and passing this one explicitly keeps the new one
        // alive.
        ReleaseDownload(request);
    }

    private void BookReply(string name, string text)
    {
        // A file the catalogue does not know is neither cached nor counted, and its version is not
        // recorded.
        if (!CallBackFun.TryGetValue(name, out var parser))
        {
            return;
        }
        if (!parser(text))
        {
            Log.Warning($"Downloaded data file [{name}] did not parse; its local copy is kept and loaded instead.");
            return;
        }
        // Written only after the text parsed, so a broken reply does not overwrite a cached copy
        // that may still work.
        SaveJson(text, name);
        fetchedVersions.Add(name);
        DDownloadedData[name] = name;
        CountHandled(name);
    }

    private void BookFailure(string name, string error)
    {
        // Failures are counted per file and run: the first and second put the file back at the end
        // of the queue, the third drops it, and DownloadFinish then has it loaded locally.
        failuresData[name] = failuresData.GetValueOrDefault(name) + 1;
        if (failuresData[name] >= MaxDownloadAttempts)
        {
            Log.Warning("Please check your Internet connection, [" + name + "] downland error (" + error + ")");
        }
        else
        {
            downloadList.Add(name);
        }
    }

    private void DownloadFinish()
    {
        nowDownloadFileName = TDownloadTimeRecord.None;
        failuresData.Clear();
        // The list is saved before local loading is queued, because a cached file that fails to
        // parse makes ForgetCachedFile edit this saved list.
        SaveJson(MergedVersionList(), FN_DataVersion);
        // The callback may already be null here: when all 41 files came by download, the last one
        // completed the run in CountHandled. No file is left to queue in that case.
        LoadFileResource(finishCallback!);
        if (LoadingScreens.Visible is { } loading)
        {
            loading.LoadingHint = TextConst.S(751);
        }
    }

    private void waitLoadData(string fileName)
    {
        if (!CallBackFun.TryGetValue(fileName, out var parser))
        {
            Log.Error("No handle function : " + fileName);
            return;
        }
        // Counted before parsing, and the flag holds back the completion check, so the callback
        // cannot run while the last file is still unparsed; the check follows at the end of this
        // method.
        CountHandled(fileName, reportProgressAlways: true);
        var cached = File.Exists(CachePath(fileName));
        var text = loadJSONFile(ClientFilePath + fileName);
        // The second try is made only when a cached copy existed, since otherwise the built-in
        // text was the one that failed. Its result is ignored: the file counts as handled either
        // way, so one bad file does not block start-up.
        if (!parser(text) && cached)
        {
            Log.Warning($"Cached data file [{fileName}] does not parse; it is removed and the built-in copy is used.");
            ForgetCachedFile(fileName);
            parser(BuiltInText(ClientFilePath + fileName));
        }
        CompleteWhenAllHandled();
    }

    private void CountHandled(string name, bool reportProgressAlways = false)
    {
        var isNew = countedFiles.Add(name);
        if (isNew)
        {
            loadedCount += 1f;
        }
        if ((isNew || reportProgressAlways) && LoadingScreens.Visible is { } loading)
        {
            loading.UpdateProgress(StartupProgress.Files(loadedCount, DataFileCatalogue.Count));
        }
        // The flag also decides who checks for completion: a downloaded file is already parsed
        // when counted, so the check runs here, while waitLoadData makes it after parsing.
        if (!reportProgressAlways)
        {
            CompleteWhenAllHandled();
        }
    }

    private void CompleteWhenAllHandled()
    {
        if (loadedCount >= DataFileCatalogue.Count && finishCallback is { } callback)
        {
            StartupTimeline.Mark("the data files are read");
            // Cleared before the call, so the callback runs once per run and may itself start a
            // new run without having that run's callback wiped afterwards.
            finishCallback = null;
            callback();
        }
    }

    /// <summary>The text of a data file: the cached copy, else the built-in one, else the empty text.</summary>
    private string loadJSONFile(string path)
    {
        var cached = Path.Combine(PersistentData.Path, CacheRoot, path + JsonExtension);
        if (File.Exists(cached))
        {
            try
            {
                return File.ReadAllText(cached, Encoding.UTF8);
            }
            catch (IOException e)
            {
                Log.Warning($"Cached file {cached} could not be read: {e.Message}");
            }
        }
        return BuiltInText(path);
    }

    /// <summary>
    /// The path has no extension. A missing asset gives the empty text, which ReadVersionList takes
    /// as no entries and which a parser receives as it is.
    /// </summary>
    private string BuiltInText(string path) =>
        World.Resources.Exists(path) && World.Resources.Load<TextAsset>(path) is { } asset ? asset.Text : string.Empty;

    private void SaveJson(string text, string fileName)
    {
        try
        {
            var folder = CacheFolder(ClientFilePath);
            Directory.CreateDirectory(folder);
            var path = Path.GetFullPath(Path.Combine(folder, fileName + JsonExtension));
            // The full folder path keeps its trailing separator, so a sibling folder whose name
            // merely begins the same does not pass as a match.
            if (!path.StartsWith(Path.GetFullPath(folder), StringComparison.Ordinal))
            {
                Log.Warning($"Data file name \"{fileName}\" leaves the cache folder; it is not written.");
                return;
            }
            File.WriteAllText(path, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A failed write is only logged; the tables are already filled from the text, so the
            // session goes on without the cached copy.
            Log.Message(e.ToString());
        }
    }

    /// <summary>
    /// The version list to keep on the device: the server's version of each file fetched and parsed in this run, the
    /// device's own version of every other file, so a file that was dropped or did not parse is fetched again later.
    /// </summary>
    private string MergedVersionList()
    {
        var merged = new List<TDataVersion>();
        var listed = new HashSet<string>();
        foreach (var entry in serverDataVersion ?? Array.Empty<TDataVersion>())
        {
            // The first entry of a name decides. For example, with server a7, b4 and device a5,
            // b3, c2, where only a was fetched, the result is a7, b3, c2.
            if (entry.FileName is null || !listed.Add(entry.FileName))
            {
                continue;
            }
            if (fetchedVersions.Contains(entry.FileName))
            {
                merged.Add(entry);
            }
            else if (DClientDataVersion.TryGetValue(entry.FileName, out var local))
            {
                merged.Add(local);
            }
        }
        // Adds files the server did not list, so their cached copies keep a known version.
        merged.AddRange(DClientDataVersion.Values.Where(local => !listed.Contains(local.FileName)));
        return JsonConvertWrapper.SerializeObject(merged);
    }

    /// <summary>Deletes a cached file and its entry in the device's version list, so the next run fetches it again.</summary>
    private void ForgetCachedFile(string name)
    {
        try
        {
            File.Delete(CachePath(name));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cached file {CachePath(name)} could not be removed: {e.Message}");
        }
        // The entry goes even if the delete failed, both in memory for a later run in this session
        // and in the saved list for the next start.
        DClientDataVersion.Remove(name);
        var listText = loadJSONFile(ClientFilePath + FN_DataVersion);
        try
        {
            var kept = (JsonConvertWrapper.DeserializeObject<TDataVersion[]>(listText) ?? Array.Empty<TDataVersion>())
                .Where(entry => entry.FileName != name);
            SaveJson(JsonConvertWrapper.SerializeObject(kept), FN_DataVersion);
        }
        catch (Exception e)
        {
            Log.Warning("Client data version could not be rewritten: " + e.Message);
        }
    }

    private void ReleaseDownload(IFileDownload? request = null)
    {
        // Without an argument the current request is released. With one, wwwDownload is cleared
        // only if it is that same request, which is then disposed twice, so Dispose has to bear a
        // repeated call.
        if (request is null || ReferenceEquals(request, wwwDownload))
        {
            wwwDownload?.Dispose();
            wwwDownload = null;
        }
        request?.Dispose();
    }

    private sealed class TransferHolder
    {
        /// <summary>
        /// Stands in until the network layer assigns Transfer, so the property has a value even
        /// before that.
        /// </summary>
        public IFileTransfer Transfer = new NoFileTransfer();
    }
}
