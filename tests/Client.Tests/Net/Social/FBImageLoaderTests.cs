/*
 * Checks the picture loader's slot limit and retries while the test controls both time and the
 * network. The constructor replaces the loader's Download with one that records each url beside an
 * unanswered task, so a download lasts until the test sets its reply. Frames pass only through the
 * headless host, which lets the counts be read between steps. Disposing quits that host.
 */
using Courtside.Client.Net.Social;
using Courtside.Engine.Graphics;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Net.Social;

/// <summary>The picture loader's download slots and tries, with downloads the test answers by hand.</summary>
public sealed class FBImageLoaderTests : IDisposable
{
    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAIAAACQd1PeAAAADElEQVR4nGP4z8AAAAMBAQDJ/pLvAAAAAElFTkSuQmCC");

    private readonly HeadlessHost host = new();
    private readonly List<(string Url, TaskCompletionSource<SocialReply> Reply)> downloads = new();
    private readonly FBImageLoader loader;

    public FBImageLoaderTests()
    {
        loader = FBImageLoader.Get;
        loader.Download = url =>
        {
            // Asynchronous continuations keep SetResult from running the loader's code inside the
            // test's own call.
            var reply = new TaskCompletionSource<SocialReply>(TaskCreationOptions.RunContinuationsAsynchronously);
            downloads.Add((url, reply));
            return reply.Task;
        };
    }

    public void Dispose() => host.Quit();

    private void RunFrames(int frames) => host.RunFrames(frames);

    [Fact]
    public void Twenty_requests_start_one_a_frame_up_to_sixteen_and_the_next_when_one_ends()
    {
        var done = new List<string>();
        for (var i = 0; i < 20; i++)
        {
            loader.RequestProfileImage("u" + i, 16, 16, (id, _, _, _) => done.Add(id));
        }
        RunFrames(1);
        Assert.Single(downloads);
        // Thirty frames exceed what twenty requests need at one a frame, so the cap of sixteen is
        // what stops them, with 20 - 16 = 4 left waiting.
        RunFrames(30);
        Assert.Equal(FBImageLoader.MaxDownloads, downloads.Count);
        Assert.Equal(4, loader.Waiting);

        downloads[0].Reply.SetResult(new SocialReply(SocialReply.Ok, Png, string.Empty));
        RunFrames(5);
        Assert.Equal(new[] { "u0" }, done);
        Assert.Equal(FBImageLoader.MaxDownloads + 1, downloads.Count);
        // The first sixteen downloads took u0 to u15, so the freed slot goes to u16.
        Assert.Equal("u16/picture?width=16&height=16", downloads[^1].Url);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(FBImageLoader.MaxTries, false)]
    public void A_failed_try_is_retried_up_to_five_times(int failures, bool pictured)
    {
        Texture2D? picture = null;
        var completed = 0;
        loader.RequestProfileImage("ann", 16, 16, (_, _, _, p) => { picture = p; completed++; });
        for (var i = 0; i < failures; i++)
        {
            // The next try must start within these frames, because SetResult throws on a reply
            // that is already answered.
            RunFrames(3);
            // Even tries are refused and odd ones succeed with three bytes that are no picture;
            // both must count as failures.
            downloads[^1].Reply.SetResult(i % 2 == 0 ? SocialReply.Failed("refused") : new SocialReply(SocialReply.Ok, [1, 2, 3], string.Empty));
        }
        RunFrames(5);
        if (pictured)
        {
            downloads[^1].Reply.SetResult(new SocialReply(SocialReply.Ok, Png, string.Empty));
            RunFrames(5);
        }
        Assert.Equal(pictured ? failures + 1 : FBImageLoader.MaxTries, downloads.Count);
        Assert.Equal(1, completed);
        Assert.Equal(pictured, picture is not null);
        Assert.Equal(0, loader.DownloadingCount);
    }
}
