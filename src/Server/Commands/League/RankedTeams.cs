using System.Collections.Concurrent;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.League;

/// <summary>
/// The <see cref="RankedTeam"/> of each account last listed, by the revision it was made from: a table or board built
/// again after one of its accounts changed decodes and encodes only that account.
/// </summary>
public sealed class RankedTeams
{
    /// <summary>The most accounts kept; beyond it the ones not in the list at hand are let go (made again when next listed).</summary>
    private const int Capacity = 2048;

    private readonly ConcurrentDictionary<long, RankedTeam> kept = new();

    /// <summary>The listed accounts that still exist and can be read, in the list's order, each with its ranked team.</summary>
    public async Task<List<(ListedAccount Account, RankedTeam Team)>> OfAsync(AccountStore accounts, List<ListedAccount> listed,
        CancellationToken cancellation)
    {
        var found = new (ListedAccount, RankedTeam)?[listed.Count];
        var missing = new List<ListedAccount>();
        for (var i = 0; i < listed.Count; i++)
        {
            if (kept.TryGetValue(listed[i].AccountId, out var team) && team.Revision == listed[i].Revision)
            {
                found[i] = (listed[i], team);
            }
            else
            {
                missing.Add(listed[i]);
            }
        }
        if (missing.Count > 0)
        {
            var made = new Dictionary<long, RankedTeam>(missing.Count);
            foreach (var (account, team) in await accounts.DecodedAsync(missing, cancellation).ConfigureAwait(false))
            {
                made[account.AccountId] = RankedTeam.Of(account.Revision, team);
            }
            if (kept.Count + made.Count > Capacity)
            {
                var listedIds = listed.Select(account => account.AccountId).ToHashSet();
                foreach (var id in kept.Keys.Where(id => !listedIds.Contains(id)))
                {
                    kept.TryRemove(id, out _);
                }
            }
            for (var i = 0; i < listed.Count; i++)
            {
                if (found[i] is null && made.TryGetValue(listed[i].AccountId, out var team))
                {
                    kept[listed[i].AccountId] = team;
                    found[i] = (listed[i], team);
                }
            }
        }
        return [.. found.OfType<(ListedAccount, RankedTeam)>()];
    }
}
