using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Store;

/// <summary>
/// The decoded account left by each account's last change, with the document it was stored as, so the account's next
/// change need not decode that document again. An entry is taken out for a change and put back only after the change
/// was stored (or left the account as it was), so a refused or failed change never leaves its half-changed object here;
/// and it is used only while the stored document is still the one it was kept with.
/// </summary>
/// <remarks>
/// A kept object holds what a decode of its document would give: every part of the record is written to the document,
/// the current role's bank entry is rebuilt from the role before each change either way, and where a change left a
/// list unset the decode would give an empty one, which the record's nullable fields already tell every reader to expect.
/// </remarks>
internal sealed class DecodedAccounts
{
    /// <summary>The most accounts kept; beyond it an arbitrary one is dropped (it is decoded again when next changed).</summary>
    private const int Capacity = 1024;

    private readonly Lock gate = new();
    private readonly Dictionary<long, (string Document, TTeam Team)> entries = [];

    /// <summary>The kept account if <paramref name="document"/> is the one it was kept with; it is no longer kept either way.</summary>
    public TTeam? Take(long accountId, string document)
    {
        lock (gate)
        {
            return entries.Remove(accountId, out var entry) && entry.Document == document ? entry.Team : null;
        }
    }

    public void Keep(long accountId, string document, TTeam team)
    {
        lock (gate)
        {
            if (entries.Count >= Capacity && !entries.ContainsKey(accountId))
            {
                entries.Remove(entries.Keys.First());
            }
            entries[accountId] = (document, team);
        }
    }
}
