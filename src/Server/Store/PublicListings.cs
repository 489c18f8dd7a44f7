using System.Collections.Concurrent;

namespace Courtside.Server.Store;

/// <summary>
/// Lists that every player reads and that show other players' teams (the ranking boards, the league tables). Building
/// one reads and decodes each listed account and writes its public team, hundreds of kilobytes, so a list is built
/// again only when its accounts, their order, their values or the revisions of their documents (the count of their
/// writes) changed since it was last built.
/// </summary>
public sealed class PublicListings
{
    private readonly ConcurrentDictionary<string, (List<ListedAccount> Sources, string Json)> built = new();

    /// <summary>The list's JSON from these accounts: the one built last under the key when they are the same, else <paramref name="build"/>'s.</summary>
    public async Task<string> JsonAsync(string key, List<ListedAccount> sources, Func<List<ListedAccount>, Task<string>> build)
    {
        if (built.TryGetValue(key, out var last) && last.Sources.SequenceEqual(sources))
        {
            return last.Json;
        }
        var json = await build(sources).ConfigureAwait(false);
        built[key] = (sources, json);
        return json;
    }
}

/// <summary>One account of a list as read: its store identifier, the revision of its document and its value in the list.</summary>
public sealed record ListedAccount(long AccountId, long Revision, int Value);
