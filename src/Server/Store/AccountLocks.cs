namespace Courtside.Server.Store;

/// <summary>
/// One lock per account, so the changes of one account run one after the other while those of different accounts
/// prepare at the same time; a lock exists only while someone holds or waits for it.
/// </summary>
public sealed class AccountLocks
{
    private readonly Lock gate = new();
    private readonly Dictionary<long, Entry> entries = [];

    public async Task<IAsyncDisposable> EnterAsync(long accountId, CancellationToken cancellation)
    {
        Entry entry;
        lock (gate)
        {
            if (!entries.TryGetValue(accountId, out entry!))
            {
                entry = new Entry();
                entries[accountId] = entry;
            }
            entry.Users++;
        }
        try
        {
            await entry.Semaphore.WaitAsync(cancellation).ConfigureAwait(false);
        }
        catch
        {
            Leave(accountId, entry);
            throw;
        }
        return new Held(this, accountId, entry);
    }

    private void Leave(long accountId, Entry entry)
    {
        lock (gate)
        {
            if (--entry.Users == 0)
            {
                entries.Remove(accountId);
            }
        }
    }

    private sealed class Entry
    {
        public SemaphoreSlim Semaphore { get; } = new(1, 1);

        public int Users { get; set; }
    }

    private sealed class Held(AccountLocks owner, long accountId, Entry entry) : IAsyncDisposable
    {
        public ValueTask DisposeAsync()
        {
            entry.Semaphore.Release();
            owner.Leave(accountId, entry);
            return ValueTask.CompletedTask;
        }
    }
}
