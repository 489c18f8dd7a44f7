/*
 * Tests the store of finished public lists, which is asked by list name and by the accounts the
 * list is made from. Each test hands in a build function it controls: one that counts its runs,
 * one that stays pending until the test completes or cancels it, or one that throws if it is
 * called at all. What is returned, and how often a build ran, then shows whether a list was
 * shared, held or built anew.
 */
using System.Text;
using Courtside.Server.Store;

namespace Courtside.Server.Tests;

/// <summary>A public list is built once for the same accounts, also by readers that come while it is being built, and again for other accounts or after a failed build.</summary>
public class PublicListingsTests
{
    /// <summary>
    /// The two lists differ only in the revision of account 1, 4 against 5, which is enough to make
    /// them different accounts for a listing.
    /// </summary>
    private static readonly List<ListedAccount> Table = [new(1, 4, 90), new(2, 7, 80)];
    private static readonly List<ListedAccount> Changed = [new(1, 5, 90), new(2, 7, 80)];

    private static byte[] Json(string text) => Encoding.UTF8.GetBytes(text);

    private static async Task<string> TextAsync(Task<ListedJson> listed) => Encoding.UTF8.GetString((await listed).Json);

    [Fact]
    public async Task ReadersDuringABuildOfTheSameAccountsWaitForItAndOtherAccountsBuildTheirOwn()
    {
        var listings = new PublicListings();
        var builds = 0;
        var first = new TaskCompletionSource<byte[]>();
        // The first build hangs on a task the test completes; later ones finish at once and name
        // the revision they were given.
        Task<byte[]> Build(List<ListedAccount> sources) =>
            Interlocked.Increment(ref builds) == 1 ? first.Task : Task.FromResult(Json($"built from revision {sources[0].Revision}"));

        var building = TextAsync(listings.JsonAsync("league 1", Table, Build));
        // A copy of the list is passed, so the match must go by the entries and not by the list
        // object.
        var waiting = TextAsync(listings.JsonAsync("league 1", [.. Table], Build));
        Assert.False(waiting.IsCompleted);
        first.SetResult(Json("built from revision 4"));
        Assert.Equal(["built from revision 4", "built from revision 4"], await Task.WhenAll(building, waiting));
        Assert.Equal(1, builds);

        // The same name with another revision makes the second build, and another name with the
        // same accounts the third.
        Assert.Equal("built from revision 5", await TextAsync(listings.JsonAsync("league 1", Changed, Build)));
        Assert.Equal("built from revision 4", await TextAsync(listings.JsonAsync("league 2", Table, Build)));
        Assert.Equal(3, builds);
    }

    [Fact]
    public async Task AReaderWaitingForABuildThatFailsBuildsTheListItself()
    {
        var listings = new PublicListings();
        var first = new TaskCompletionSource<byte[]>();
        var failing = listings.JsonAsync("board 0", Table, _ => first.Task);
        var waiting = listings.JsonAsync("board 0", Table, _ => Task.FromResult(Json("[]")));
        // Cancelling the first build fails its own reader, while the waiting one goes on to run
        // the build it brought itself.
        first.SetCanceled();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => failing);
        Assert.Equal("[]", await TextAsync(waiting));
        // This build would throw if it ran, so the answer must be the one held from the waiting
        // reader.
        Assert.Equal("[]", await TextAsync(listings.JsonAsync("board 0", Table, _ => throw new InvalidOperationException("built again"))));
    }

    [Fact]
    public async Task AHeldBuildIsFoundForItsAccountsOnlyAndOneOfOlderRevisionsIsLetGo()
    {
        var listings = new PublicListings();
        var builds = 0;
        Task<byte[]> Build(List<ListedAccount> sources) => Task.FromResult(Json($"build {++builds} of revision {sources[0].Revision}"));

        // HeldAsync only looks: with nothing built it gives null and starts no build.
        Assert.Null(await listings.HeldAsync("board 0", Table));
        Assert.Equal("build 1 of revision 4", await TextAsync(listings.JsonAsync("board 0", Table, Build)));
        Assert.Equal("build 1 of revision 4", Encoding.UTF8.GetString((await listings.HeldAsync("board 0", [.. Table]))!));
        Assert.Null(await listings.HeldAsync("board 0", Changed));

        // The build of the accounts' older revisions was let go when the newer ones were looked for.
        Assert.Null(await listings.HeldAsync("board 0", Table));
        // With the first build let go, the old revisions have to be built again, hence number 2.
        Assert.Equal("build 2 of revision 4", await TextAsync(listings.JsonAsync("board 0", Table, Build)));
    }

    [Fact]
    public async Task ALargeListKeepsItsGzipFormBesideItsJsonAndASmallOneNone()
    {
        var listings = new PublicListings();
        // 4000 entries of 11 characters plus the digits of their index come to 58,890 bytes. The
        // text is no valid JSON array, but it only has to survive compression unchanged.
        var large = Json(string.Concat(Enumerable.Range(0, 4000).Select(i => $"{{\"Index\":{i}}},")));
        var listed = await listings.JsonAsync("league 1", Table, _ => Task.FromResult(large));

        using var gzip = new System.IO.Compression.GZipStream(new MemoryStream(listed.Gzip!), System.IO.Compression.CompressionMode.Decompress);
        var plain = new MemoryStream();
        gzip.CopyTo(plain);
        Assert.Equal(large, plain.ToArray());
        // The same object comes back, so the compressed form is reused along with the JSON.
        Assert.Same(listed, await listings.JsonAsync("league 1", [.. Table], _ => throw new InvalidOperationException("built again")));

        Assert.Null((await listings.JsonAsync("league 2", Table, _ => Task.FromResult(Json("[]")))).Gzip);
    }
}
