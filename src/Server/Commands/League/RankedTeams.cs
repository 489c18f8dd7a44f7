using System.Collections.Concurrent;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.League;

/// <summary>
/// The <see cref="RankedTeam"/> of each account last listed, by the revision it was made from: a table or board built
/// again after one of its accounts changed decodes and encodes only that account, once for each revision however many
/// readers build tables with it at the same time.
/// </summary>
public sealed class RankedTeams
{
    /// <summary>The most accounts kept; beyond it the ones not in the list at hand are let go (made again when next listed).</summary>
    private const int Capacity = 2048;

    private readonly ConcurrentDictionary<long, Making> kept = new();

    /// <summary>The listed accounts that still exist and can be read, in the list's order, each with its ranked team.</summary>
    public async Task<List<(ListedAccount Account, RankedTeam Team)>> OfAsync(AccountStore accounts, List<ListedAccount> listed,
        CancellationToken cancellation)
    {
        var teams = new Task<RankedTeam?>[listed.Count];
        var mine = new List<(ListedAccount Account, Making Making)>();
        foreach (var (account, i) in listed.Select((account, i) => (account, i)))
        {
            if (!kept.TryGetValue(account.AccountId, out var making) || making.Revision != account.Revision || making.Team.Task.IsFaulted || making.Team.Task.IsCanceled)
            {
                var ours = new Making(account.Revision);
                making = kept.AddOrUpdate(account.AccountId, ours,
                    (_, other) => other.Revision == account.Revision && !other.Team.Task.IsFaulted && !other.Team.Task.IsCanceled ? other : ours);
                if (ReferenceEquals(making, ours))
                {
                    mine.Add((account, ours));
                }
            }
            teams[i] = making.Team.Task;
        }
        if (mine.Count > 0)
        {
            await MakeAsync(accounts, mine, cancellation).ConfigureAwait(false);
            if (kept.Count > Capacity)
            {
                var listedIds = listed.Select(account => account.AccountId).ToHashSet();
                foreach (var id in kept.Keys.Where(id => !listedIds.Contains(id)))
                {
                    kept.TryRemove(id, out _);
                }
            }
        }
        var found = new List<(ListedAccount, RankedTeam)>(listed.Count);
        for (var i = 0; i < listed.Count; i++)
        {
            if (await MadeAsync(accounts, listed[i], teams[i], cancellation).ConfigureAwait(false) is { } team)
            {
                found.Add((listed[i], team));
            }
        }
        return found;
    }

    /// <summary>Makes the ranked teams this reader took on; on a failure they are let go, so that their waiting readers make their own.</summary>
    private async Task MakeAsync(AccountStore accounts, List<(ListedAccount Account, Making Making)> mine, CancellationToken cancellation)
    {
        try
        {
            var decoded = (await accounts.DecodedAsync([.. mine.Select(m => m.Account)], cancellation).ConfigureAwait(false))
                .ToDictionary(found => found.Account.AccountId, found => found.Team);
            foreach (var (account, making) in mine)
            {
                making.Team.SetResult(decoded.TryGetValue(account.AccountId, out var team) ? RankedTeam.Of(account.Revision, team) : null);
            }
        }
        catch (Exception e)
        {
            foreach (var (account, making) in mine)
            {
                kept.TryRemove(KeyValuePair.Create(account.AccountId, making));
                making.Team.TrySetException(e);
            }
            throw;
        }
    }

    /// <summary>The ranked team another reader made, or this reader's own when that reader failed or gave up.</summary>
    private static async Task<RankedTeam?> MadeAsync(AccountStore accounts, ListedAccount account, Task<RankedTeam?> team, CancellationToken cancellation)
    {
        try
        {
            return await team.ConfigureAwait(false);
        }
        catch (Exception) when (!cancellation.IsCancellationRequested)
        {
            return (await accounts.DecodedAsync([account], cancellation).ConfigureAwait(false)) is [var (_, decoded)]
                ? RankedTeam.Of(account.Revision, decoded)
                : null;
        }
    }

    /// <summary>An account's ranked team of one revision, made by the first reader that needed it.</summary>
    private sealed class Making(long revision)
    {
        public long Revision { get; } = revision;

        public TaskCompletionSource<RankedTeam?> Team { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
