using System.Collections.Concurrent;

namespace Courtside.Server.Store;

/// <summary>
/// Lists that every player reads and that show other players' teams (the ranking boards, the league tables), hundreds
/// of kilobytes of JSON each, kept as UTF-8. A list is built again only when its accounts, their order, their values or
/// the revisions of their documents (the count of their writes) changed since it was last built. Readers that come
/// while the same list is being built wait for that build instead of building it beside it: under load a changed table
/// is read by many players at once.
/// </summary>
public sealed class PublicListings
{
    private readonly ConcurrentDictionary<string, Build> built = new();

    /// <summary>The list's JSON from these accounts: the one built (or being built) last under the key when they are the same, else <paramref name="build"/>'s.</summary>
    public async Task<byte[]> JsonAsync(string key, List<ListedAccount> sources, Func<List<ListedAccount>, Task<byte[]>> build)
    {
        var ours = new Build(sources);
        var last = built.AddOrUpdate(key, ours, (_, other) => other.Serves(sources) ? other : ours);
        if (!ReferenceEquals(last, ours))
        {
            if (await JsonOfAsync(last).ConfigureAwait(false) is { } json)
            {
                return json;
            }
            built[key] = ours;
        }
        try
        {
            var json = await build(sources).ConfigureAwait(false);
            ours.Json.SetResult(json);
            return json;
        }
        catch (Exception e)
        {
            ours.Json.SetException(e);
            throw;
        }
    }

    /// <summary>
    /// The list's JSON held under the key when it was built from these accounts (waiting for that build when it is
    /// under way), else none. A held build of other accounts is let go: their revisions have moved on, so no reader
    /// will be served by it again.
    /// </summary>
    public async Task<byte[]?> HeldAsync(string key, List<ListedAccount> sources)
    {
        if (!built.TryGetValue(key, out var last))
        {
            return null;
        }
        if (!last.Serves(sources))
        {
            built.TryRemove(KeyValuePair.Create(key, last));
            return null;
        }
        return await JsonOfAsync(last).ConfigureAwait(false);
    }

    /// <summary>The JSON of another reader's build once done; none when it failed or was given up with its request (the reader builds its own).</summary>
    private static async Task<byte[]?> JsonOfAsync(Build build)
    {
        try
        {
            return await build.Json.Task.ConfigureAwait(false);
        }
        catch (Exception) when (!build.Json.Task.IsCompletedSuccessfully)
        {
            return null;
        }
    }

    /// <summary>A list's build from its accounts, begun by the first reader that needed it.</summary>
    private sealed class Build(List<ListedAccount> sources)
    {
        public TaskCompletionSource<byte[]> Json { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Whether this build, done or under way, gives the list of these accounts.</summary>
        public bool Serves(List<ListedAccount> accounts) => !Json.Task.IsFaulted && Sources.SequenceEqual(accounts);

        private List<ListedAccount> Sources { get; } = sources;
    }
}

/// <summary>One account of a list as read: its store identifier, the revision of its document and its value in the list.</summary>
public sealed record ListedAccount(long AccountId, long Revision, int Value);
