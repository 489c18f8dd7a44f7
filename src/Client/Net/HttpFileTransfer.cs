using Courtside.Client.Data.Files;

namespace Courtside.Client.Net;

/// <summary>Fetches data files from the game server's data folder and bundles from the bundle host, by HTTP GET.</summary>
public sealed class HttpFileTransfer : IFileTransfer
{
    public const string DataFolder = "gamedata/";

    public IFileDownload DataFile(string fileName) => new HttpGet(ClientEndpoints.Current.Server + DataFolder + fileName);

    public IFileDownload Bundle(string bundleName) => new HttpGet(ClientEndpoints.Current.AssetBundles + bundleName);
}
