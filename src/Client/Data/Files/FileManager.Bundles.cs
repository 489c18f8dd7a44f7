/*
 * Fetches the asset bundles named by EAssetBundle, opens each from the cache folder and then
 * brings up the login card. DownloadAssetBundle starts the first fetch, and downloadNext, run as
 * its completion callback, queues that bundle for opening and starts the next fetch. FixedUpdate
 * in the other half of the class calls StartQueuedBundleLoad, which opens one queued bundle per
 * tick in waitAssetBundleAsync. Once as many bundles are handled as were listed, waitLogin
 * follows. Awake must have set the cache folder before any of this.
 */
using System.Collections;
using Courtside.Client.Data.Startup;
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;
using Courtside.Engine.Routines;

namespace Courtside.Client.Data.Files;

public sealed partial class FileManager
{
    /// <summary>
    /// The trailing slash matters: it survives Path.Combine in CacheFolder, and bundle paths are
    /// made by plain concatenation of folder and name.
    /// </summary>
    public const string AssetBundleFolder = "AssetBundle/";
    /// <summary>
    /// Prefixed to the names callers pass, because archive entries carry their full asset path:
    /// "Textures/a.png" is looked up as "Assets/Resources/Textures/a.png".
    /// </summary>
    public const string assetBundleRoot = "Assets/Resources/";
    public const float LoginDelay = 1f;

    private const string UnsetBundleFolder = "Assets/Resources/AssetBundle/";

    /// <summary>
    /// Holds a mutable object, so the FN_AssetBundle setter changes the path inside it and the
    /// holder itself is not replaced.
    /// </summary>
    private static readonly WorldLocal<BundleFolder> BundleFolders = new(() => new BundleFolder());

    /// <summary>
    /// Index into assetBundleList of the bundle being fetched; assetbundleLoaded counts those
    /// finished with, opened or given up.
    /// </summary>
    private int assetbundleDownload;
    private int assetbundleLoaded;
    private readonly List<string> loadABList = new();
    private readonly List<string> assetBundleList = new();
    /// <summary>
    /// Bundles already fetched a second time in this step, which limits the repair of a broken file
    /// to one try.
    /// </summary>
    private readonly HashSet<string> refetchedBundles = new();

    /// <summary>Every bundle loaded so far, by name; bundles are never unloaded.</summary>
    public readonly Dictionary<string, AssetBundle> DAssetBundle = new();

    public HttpDownLoad? AssetBundleDownloader;

    /// <summary>The bundle cache folder, ending in a separator; a bundle's file is this folder followed by its name.</summary>
    public static string FN_AssetBundle
    {
        get => BundleFolders.Value.Path;
        private set => BundleFolders.Value.Path = value;
    }

    /// <summary>Starts the bundle step: fetches the missing bundles one after another, then loads each.</summary>
    public void DownloadAssetBundle()
    {
        AssetBundleDownloader ??= SceneObject.GetComponent<HttpDownLoad>() ?? SceneObject.AddComponent<HttpDownLoad>();
        assetBundleList.Clear();
        loadABList.Clear();
        refetchedBundles.Clear();
        assetbundleDownload = 0;
        assetbundleLoaded = 0;
        foreach (var kind in Enum.GetValues<EAssetBundle>())
        {
            assetBundleList.Add(kind.ToString());
        }
        // Relies on the enum having at least one value; an empty one would make this index throw.
        var first = assetBundleList[0];
        AssetBundleDownloader.DownLoadBundle(first, downloadNext);
    }

    /// <summary>The asset of a loaded bundle by path below the resources root; none when bundle or asset is missing.</summary>
    public object? LoadAssetBundle(EAssetBundle kind, string fileName) =>
        DAssetBundle.TryGetValue(kind.ToString(), out var bundle) ? bundle.LoadAsset(assetBundleRoot + fileName) : null;

    /// <summary>
    /// Null only when the bundle is not loaded. A loaded bundle that lacks the asset gives a
    /// completed request whose asset is null, so callers have both cases to check.
    /// </summary>
    public AssetBundleRequest? LoadAssetBundleAsync(EAssetBundle kind, string fileName) =>
        DAssetBundle.TryGetValue(kind.ToString(), out var bundle) ? bundle.LoadAssetAsync(assetBundleRoot + fileName) : null;

    private void downloadNext()
    {
        // The bundle just finished has to be queued before the index moves on, since the index
        // still points at it here.
        loadABList.Add(assetBundleList[assetbundleDownload]);
        assetbundleDownload++;
        if (assetbundleDownload >= assetBundleList.Count)
        {
            AssetBundleDownloader!.Close();
            return;
        }
        var next = assetBundleList[assetbundleDownload];
        AssetBundleDownloader!.DownLoadBundle(next, downloadNext);
    }

    private void StartQueuedBundleLoad()
    {
        if (loadABList.Count == 0)
        {
            return;
        }
        var name = loadABList[0];
        loadABList.RemoveAt(0);
        StartCoroutine(waitAssetBundleAsync(name));
    }

    private IEnumerator waitAssetBundleAsync(string fileName)
    {
        if (!DAssetBundle.ContainsKey(fileName))
        {
            var path = FN_AssetBundle + fileName;
            string? error = null;
            // The archive is read on a pool thread, and error is filled by that same task, so it
            // is meaningful only after the yield. A missing file gives null with no error and is
            // simply counted as handled.
            var load = Task.Run(() => File.Exists(path) ? AssetBundle.LoadFromFile(path, out error) : null);
            yield return load;
            if (load.Result is { } bundle)
            {
                DAssetBundle[fileName] = bundle;
            }
            else if (error is not null)
            {
                if (RefetchBroken(fileName, path, error))
                {
                    // Leaves without counting, because the refetched file is queued again and will
                    // be counted on that second pass; counting here too would bring up the login
                    // early.
                    yield break;
                }
            }
        }
        assetbundleLoaded++;
        if (assetbundleLoaded >= assetBundleList.Count)
        {
            StartCoroutine(waitLogin());
        }
    }

    /// <summary>A bundle file that does not open is deleted and fetched once more in this step; false when that was done already.</summary>
    private bool RefetchBroken(string fileName, string path, string error)
    {
        Log.Warning($"Bundle file {path} cannot be opened ({error}); it is fetched again.");
        if (!refetchedBundles.Add(fileName))
        {
            return false;
        }
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Bundle file {path} could not be removed: {e.Message}");
            return false;
        }
        // downloadNext may already have closed the downloader after the last bundle, so the stop
        // flag is cleared before it is used again.
        AssetBundleDownloader!.isStop = false;
        AssetBundleDownloader.DownLoadBundle(fileName, () =>
        {
            AssetBundleDownloader.Close();
            loadABList.Add(fileName);
        });
        return true;
    }

    private IEnumerator waitLogin()
    {
        yield return new WaitForSeconds(LoginDelay);
        // With no current loading screen the call is skipped, yet the timeline mark is still
        // written.
        LoadingScreens.Current?.SDKLoginUI();
        StartupTimeline.Mark("the login card is shown");
    }

    private sealed class BundleFolder
    {
        public string Path = UnsetBundleFolder;
    }
}
