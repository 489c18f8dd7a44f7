using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Store;

/// <summary>
/// The decoded account left by each account's last change, with the document it was stored as, so the account's next
/// change need not decode that document again. An entry is taken out for a change and put back only after the change
/// was stored (or left the account as it was), so a refused or failed change never leaves its half-changed object here;
/// and it is used only while the stored revision is still the one it was kept with: every write of a document counts
/// one more, so the revision tells a change apart without reading and comparing the document.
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
    private readonly Dictionary<long, StoredAccount> entries = [];

    /// <summary>The kept account with the revision and document it was kept with, or null; it is no longer kept either way.</summary>
    public StoredAccount? Take(long accountId)
    {
        lock (gate)
        {
            return entries.Remove(accountId, out var entry) ? entry : null;
        }
    }

    public void Keep(long accountId, StoredAccount account)
    {
        lock (gate)
        {
            if (entries.Count >= Capacity && !entries.ContainsKey(accountId))
            {
                entries.Remove(entries.Keys.First());
            }
            entries[accountId] = account;
        }
    }
}

/// <summary>An account's document as stored at one revision (the count of its writes), with the account it decodes to.</summary>
internal readonly record struct StoredAccount(long Revision, byte[] Document, TTeam Team);
