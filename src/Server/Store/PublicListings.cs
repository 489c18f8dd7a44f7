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
    private readonly ConcurrentDictionary<string, (List<ListedAccount> Sources, Task<byte[]> Json)> built = new();

    /// <summary>The list's JSON from these accounts: the one built (or being built) last under the key when they are the same, else <paramref name="build"/>'s.</summary>
    public async Task<byte[]> JsonAsync(string key, List<ListedAccount> sources, Func<List<ListedAccount>, Task<byte[]>> build)
    {
        if (built.TryGetValue(key, out var last) && last.Sources.SequenceEqual(sources))
        {
            try
            {
                return await last.Json.ConfigureAwait(false);
            }
            catch (Exception) when (!last.Json.IsCompletedSuccessfully)
            {
                // The build another reader started failed or was given up with its request: this reader builds its own.
            }
        }
        var json = build(sources);
        built[key] = (sources, json);
        return await json.ConfigureAwait(false);
    }
}

/// <summary>One account of a list as read: its store identifier, the revision of its document and its value in the list.</summary>
public sealed record ListedAccount(long AccountId, long Revision, int Value);
