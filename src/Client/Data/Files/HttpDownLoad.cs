/*
 * Fetches a bundle by name into the cache folder, using one coroutine per download. DownLoadBundle
 * calls back at once when the cached file exists; otherwise GetAssetBundle waits for the transfer,
 * saves the bytes and then calls back. The callback also runs after a failed download or a failed
 * save, so being called does not prove that the file is there.
 */
using System.Collections;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Files;

/// <summary>Downloads a bundle into the cache unless its file exists; the loading screen watches its progress.</summary>
public sealed class HttpDownLoad : Component
{
    private IFileDownload? downloadWWW;

    public bool isStop;

    public string FileName = string.Empty;

    public bool isDownloading { get; private set; }

    /// <summary>The progress of the download in flight, 0 to 1; 0 when none runs.</summary>
    public float progress => downloadWWW?.Progress ?? 0f;

    public void DownLoadBundle(string fileName, Action callBack)
    {
        FileName = fileName;
        if (File.Exists(FileManager.FN_AssetBundle + fileName))
        {
            callBack();
            return;
        }
        StartCoroutine(GetAssetBundle(fileName, callBack));
    }

    public void Close()
    {
        isStop = true;
        downloadWWW?.Dispose();
        downloadWWW = null;
    }

    protected override void OnDestroy() => downloadWWW?.Dispose();

    /// <summary>
    /// An I/O or access failure is only logged, so the coroutine still reaches its callback; other
    /// exceptions pass through.
    /// </summary>
    private static void save(byte[] data, string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, data);
            Log.Message("Saved Data to: " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Failed To Save Data to: " + path);
            Log.Warning("Error: " + e.Message);
        }
    }

    private IEnumerator GetAssetBundle(string fileName, Action callBack)
    {
        isDownloading = true;
        // The local keeps the transfer reachable when Close clears the field during the wait, so
        // the code after the yield does not meet a null.
        var request = FileManager.Transfer.Bundle(fileName);
        downloadWWW = request;
        yield return request.Task;
        if (request.Error is not null)
        {
            Log.Message(request.Error);
        }
        else
        {
            Log.Message(fileName + " downloaded.");
            save(request.Bytes, FileManager.FN_AssetBundle + fileName);
        }
        request.Dispose();
        downloadWWW = null;
        callBack();
    }
}
