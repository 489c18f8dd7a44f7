using System.Collections.Concurrent;
using Courtside.Server.Commands;

namespace Courtside.Server.Store;

/// <summary>
/// Lists that every player reads and that show other players' teams (the ranking boards, the league tables), hundreds
/// of kilobytes of JSON each, kept as UTF-8. A list is built again only when its accounts, their order, their values or
/// the revisions of their documents (the count of their writes) changed since it was last built. Readers that come
/// while the same list is being built wait for that build instead of building it beside it: under load a changed table
/// is read by many players at once. A build keeps the list's gzip-compressed form beside its JSON, so that its readers
/// that accept it are sent one compression, not one each.
/// </summary>
public sealed class PublicListings
{
    private readonly ConcurrentDictionary<string, Build> built = new();

    /// <summary>The list from these accounts: the one built (or being built) last under the key when they are the same, else <paramref name="build"/>'s.</summary>
    public async Task<ListedJson> JsonAsync(string key, List<ListedAccount> sources, Func<List<ListedAccount>, Task<byte[]>> build)
    {
        var ours = new Build(sources);
        var last = built.AddOrUpdate(key, ours, (_, other) => other.Serves(sources) ? other : ours);
        if (!ReferenceEquals(last, ours))
        {
            if (await ListedOfAsync(last).ConfigureAwait(false) is { } listed)
            {
                return listed;
            }
            built[key] = ours;
        }
        try
        {
            var json = await build(sources).ConfigureAwait(false);
            var listed = new ListedJson(json, GzipReply.Of(json));
            ours.Listed.SetResult(listed);
            return listed;
        }
        catch (Exception e)
        {
            ours.Listed.SetException(e);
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
        return (await ListedOfAsync(last).ConfigureAwait(false))?.Json;
    }

    /// <summary>Another reader's build once done; none when it failed or was given up with its request (the reader builds its own).</summary>
    private static async Task<ListedJson?> ListedOfAsync(Build build)
    {
        try
        {
            return await build.Listed.Task.ConfigureAwait(false);
        }
        catch (Exception) when (!build.Listed.Task.IsCompletedSuccessfully)
        {
            return null;
        }
    }

    /// <summary>A list's build from its accounts, begun by the first reader that needed it.</summary>
    private sealed class Build(List<ListedAccount> sources)
    {
        public TaskCompletionSource<ListedJson> Listed { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Whether this build, done or under way, gives the list of these accounts.</summary>
        public bool Serves(List<ListedAccount> accounts) => !Listed.Task.IsFaulted && Sources.SequenceEqual(accounts);

        private List<ListedAccount> Sources { get; } = sources;
    }
}

/// <summary>One account of a list as read: its store identifier, the revision of its document and its value in the list.</summary>
public sealed record ListedAccount(long AccountId, long Revision, int Value);

/// <summary>A list's JSON as UTF-8 and its gzip-compressed form made ahead (none for a list too small to be sent compressed, or one compressed only as it is sent).</summary>
public sealed record ListedJson(byte[] Json, byte[]? Gzip);
