using Courtside.Client.Data.Files;

namespace Courtside.Client.Net;

/// <summary>Fetches data files from the game server's data folder and bundles from the bundle host, by HTTP GET.</summary>
public sealed class HttpFileTransfer : IFileTransfer
{
    public const string DataFolder = "gamedata/";

    /// <summary>The folder of the data files on the game server.</summary>
    public static string ServerFilePath => ClientEndpoints.Current.Server + DataFolder;

    /// <summary>The folder on the asset host from which bundles are fetched, ending in "/quilvar/android/".</summary>
    public static string URL_AssetBundle => ClientEndpoints.Current.AssetBundles;

    public IFileDownload DataFile(string fileName) => new HttpGet(ServerFilePath + fileName);

    public IFileDownload Bundle(string bundleName) => new HttpGet(URL_AssetBundle + bundleName);
}
