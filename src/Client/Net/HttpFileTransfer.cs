using Courtside.Client.Data.Files;

namespace Courtside.Client.Net;

/// <summary>
/// Fetches data files from the game server's data folder and bundles from the bundle host, by HTTP GET. A fetch asked
/// while the embedded server still starts goes once its address is known; the caller's frame never waits for it.
/// </summary>
public sealed class HttpFileTransfer : IFileTransfer
{
    public const string DataFolder = "gamedata/";

    /// <summary>The folder of the data files on the game server.</summary>
    public static string ServerFilePath(ClientEndpoints endpoints) => endpoints.Server + DataFolder;

    /// <summary>The folder on the asset host from which bundles are fetched, ending in "/quilvar/android/".</summary>
    public static string URL_AssetBundle(ClientEndpoints endpoints) => endpoints.AssetBundles;

    public IFileDownload DataFile(string fileName) => new HttpGet(Address(e => ServerFilePath(e) + fileName));

    public IFileDownload Bundle(string bundleName) => new HttpGet(Address(e => URL_AssetBundle(e) + bundleName));

    private static Task<string> Address(Func<ClientEndpoints, string> of) =>
        ClientEndpoints.WhenKnown.ContinueWith(known => of(known.Result), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
}
