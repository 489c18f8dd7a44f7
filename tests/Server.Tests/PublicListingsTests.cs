using Courtside.Server.Store;

namespace Courtside.Server.Tests;

/// <summary>A public list is built once for the same accounts, also by readers that come while it is being built, and again for other accounts or after a failed build.</summary>
public class PublicListingsTests
{
    private static readonly List<ListedAccount> Table = [new(1, 4, 90), new(2, 7, 80)];
    private static readonly List<ListedAccount> Changed = [new(1, 5, 90), new(2, 7, 80)];

    [Fact]
    public async Task ReadersDuringABuildOfTheSameAccountsWaitForItAndOtherAccountsBuildTheirOwn()
    {
        var listings = new PublicListings();
        var builds = 0;
        var first = new TaskCompletionSource<string>();
        Task<string> Build(List<ListedAccount> sources) =>
            Interlocked.Increment(ref builds) == 1 ? first.Task : Task.FromResult($"built from revision {sources[0].Revision}");

        var building = listings.JsonAsync("league 1", Table, Build);
        var waiting = listings.JsonAsync("league 1", [.. Table], Build);
        Assert.False(waiting.IsCompleted);
        first.SetResult("built from revision 4");
        Assert.Equal(["built from revision 4", "built from revision 4"], await Task.WhenAll(building, waiting));
        Assert.Equal(1, builds);

        Assert.Equal("built from revision 5", await listings.JsonAsync("league 1", Changed, Build));
        Assert.Equal("built from revision 4", await listings.JsonAsync("league 2", Table, Build));
        Assert.Equal(3, builds);
    }

    [Fact]
    public async Task AReaderWaitingForABuildThatFailsBuildsTheListItself()
    {
        var listings = new PublicListings();
        var first = new TaskCompletionSource<string>();
        var failing = listings.JsonAsync("board 0", Table, _ => first.Task);
        var waiting = listings.JsonAsync("board 0", Table, _ => Task.FromResult("[]"));
        first.SetCanceled();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => failing);
        Assert.Equal("[]", await waiting);
        Assert.Equal("[]", await listings.JsonAsync("board 0", Table, _ => throw new InvalidOperationException("built again")));
    }
}
