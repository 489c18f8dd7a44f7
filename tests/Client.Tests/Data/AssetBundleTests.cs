/*
 * Runs the asset bundle download of FileManager in a client that talks to a loopback file server.
 * Each test prepares the server or the kept file, calls DownloadAssetBundle and steps the client
 * until a condition holds; LoginOpened reaching 1 marks the end of the chain. The file on disk,
 * the request log and the lookups then show which path was taken.
 */
using Courtside.Client.Data.Files;
using Courtside.Client.Net;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Graphics;

namespace Courtside.Client.Tests.Data;

public sealed class AssetBundleTests : IDisposable
{
    private const string BigCard = "Textures/SkillCards/Big/7.png";

    private readonly LoopbackFileServer server = new();
    private readonly ClientHost client;
    /// <summary>
    /// The entry is stored under "Assets/Resources/", while lookups pass the path without that
    /// prefix.
    /// </summary>
    private readonly byte[] bundle = TestPictures.Bundle(("Assets/Resources/" + BigCard, TestPictures.Png(4, 2, 200, 10, 10)));

    /// <summary>
    /// Field initialisers run before this body, so the server already has its address when the
    /// client is built.
    /// </summary>
    public AssetBundleTests() => client = new ClientHost(server: server.BaseUrl);

    public void Dispose()
    {
        server.Dispose();
        client.Dispose();
    }

    private string BundleFile => Path.Combine(client.DataPath, "Resources", "AssetBundle", "skillcards");

    /// <summary>
    /// Turns the endpoint into a server-relative name: a path of "/a/b/" becomes "a/b/skillcards".
    /// The endpoint path must therefore end with a slash.
    /// </summary>
    private string BundlePath => new Uri(ClientEndpoints.Current.AssetBundles).AbsolutePath.TrimStart('/') + "skillcards";

    [Fact]
    public void The_first_start_fetches_the_bundle_keeps_it_and_opens_the_login_a_second_after_loading()
    {
        server.Serve(BundlePath, bundle);
        var manager = FileManager.Get;
        manager.DownloadAssetBundle();

        Assert.True(client.RunUntil(() => manager.DAssetBundle.ContainsKey("skillcards")));
        var loadedAt = client.Host.World.Clock.Time;
        // isDownloading remains true after a fetched bundle has loaded, so it does not mean that
        // work is still going on; isStop is set as well by then.
        Assert.True(manager.AssetBundleDownloader!.isDownloading);
        Assert.True(manager.AssetBundleDownloader.isStop);
        Assert.Equal(bundle, File.ReadAllBytes(BundleFile));
        var card = Assert.IsType<Texture2D>(manager.LoadAssetBundle(EAssetBundle.skillcards, BigCard));
        Assert.Equal((4, 2), (card.Width, card.Height));
        Assert.Equal(200, card.GetPixel(0, 0).R);
        // A path absent from a loaded bundle gives null, not an exception.
        Assert.Null(manager.LoadAssetBundle(EAssetBundle.skillcards, "Textures/SkillCards/Big/8.png"));

        Assert.True(client.RunUntil(() => client.Loading.LoginOpened == 1));
        // Measured on the world clock, not in real time. The range around one second leaves room
        // for the size of a step.
        Assert.InRange(client.Host.World.Clock.Time - loadedAt, 0.95f, 1.1f);
    }

    [Fact]
    public void A_kept_bundle_is_not_fetched_again()
    {
        // WriteAllBytes does not create folders, so the directory has to exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(BundleFile)!);
        File.WriteAllBytes(BundleFile, bundle);
        var manager = FileManager.Get;
        manager.DownloadAssetBundle();

        Assert.True(client.RunUntil(() => client.Loading.LoginOpened == 1));
        Assert.Empty(server.Requests);
        Assert.False(manager.AssetBundleDownloader!.isDownloading);
        Assert.NotNull(manager.LoadAssetBundle(EAssetBundle.skillcards, BigCard));
    }

    [Fact]
    public void A_kept_bundle_that_does_not_open_is_fetched_again()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(BundleFile)!);
        File.WriteAllText(BundleFile, "not an archive");
        server.Serve(BundlePath, bundle);
        var manager = FileManager.Get;
        manager.DownloadAssetBundle();

        Assert.True(client.RunUntil(() => client.Loading.LoginOpened == 1));
        // Exactly one request shows that the unreadable file led to a single fetch, with no
        // repeats.
        Assert.Single(server.Requests);
        Assert.NotNull(manager.LoadAssetBundle(EAssetBundle.skillcards, BigCard));
    }

    [Fact]
    public void Without_the_host_the_chain_still_reaches_the_login_and_lookups_find_nothing()
    {
        // Nothing is served here, so the fetch has no bundle to return. The lookup before the
        // download also covers the state in which no bundle has been loaded.
        var manager = FileManager.Get;
        Assert.Null(manager.LoadAssetBundle(EAssetBundle.skillcards, BigCard));
        manager.DownloadAssetBundle();

        Assert.True(client.RunUntil(() => client.Loading.LoginOpened == 1));
        Assert.False(File.Exists(BundleFile));
        Assert.Null(manager.LoadAssetBundle(EAssetBundle.skillcards, BigCard));
        Assert.Null(manager.LoadAssetBundleAsync(EAssetBundle.skillcards, BigCard));
    }
}
