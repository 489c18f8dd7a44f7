using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// The one writer of the database: a thread of its own with one long-lived connection runs the queued writes one after
/// another and commits the writes that queued up meanwhile together (group commit). Each write runs in a savepoint of
/// its own, so a write that is not kept, or fails, is rolled back alone; its caller hears of it only after the commit,
/// so a reply is never sent for a change that could still be lost. The log's checkpoints are left to a thread of their
/// own (<see cref="WalCheckpointer"/>), so no commit waits for one.
/// </summary>
/// <remarks>
/// A write that finds the writer idle and nothing queued runs at once on its caller's thread, as a batch of its own:
/// handing it to the writer's thread and its answer back to the pool were two waits for a processor, the larger part
/// of a lone command's time in the tail. Batches never overlap: whoever runs one holds <see cref="running"/>.
/// </remarks>
internal sealed class StoreWriter : IDisposable
{
    /// <summary>The most writes committed together; a batch is only ever the writes that waited while the last one ran.</summary>
    private const int MaxBatch = 64;
    private const string Savepoint = "SAVEPOINT command;";
    private const string RollbackToSavepoint = "ROLLBACK TO SAVEPOINT command;";
    private const string ReleaseSavepoint = "RELEASE SAVEPOINT command;";

    /// <summary>
    /// The writer's page cache, in KiB (SQLite's negative form): every write reads the pages it changes, so the one
    /// writer keeps the tables' inner pages in its own memory instead of reading them from the system's file cache
    /// again. A larger cache fills with the boards' standings it writes (a megabyte each) and stays that large.
    /// </summary>
    private const int CacheKibibytes = 2 * 1024;

    private readonly Func<SqliteConnection> open;
    private readonly BlockingCollection<Job> queue = [];
    private readonly Thread thread;
    private readonly WalCheckpointer checkpointer;
    private readonly Lock running = new();
    private volatile bool closed;
    private SqliteConnection? connection;
    private KeptStatements? statements;

    public StoreWriter(Func<SqliteConnection> open)
    {
        this.open = open;
        checkpointer = new WalCheckpointer(open);
        thread = new Thread(Run) { IsBackground = true, Name = "Store writer" };
        thread.Start();
    }

    public Task<T> WriteAsync<T>(Func<WriteScope, T> work, CancellationToken cancellation)
    {
        var job = new Job<T>(work, cancellation);
        if (TryRunAtOnce(job))
        {
            return job.Task;
        }
        try
        {
            queue.Add(job, cancellation);
        }
        catch (InvalidOperationException)
        {
            return Task.FromException<T>(new ObjectDisposedException(nameof(StoreWriter), "The database is closed."));
        }
        return job.Task;
    }

    /// <summary>
    /// Runs the job on the caller's thread when no batch is under way and none is queued (the queued ones go first).
    /// Not from inside a batch: a write that a write started waits for the batch's commit like any other.
    /// </summary>
    private bool TryRunAtOnce(Job job)
    {
        if (closed || running.IsHeldByCurrentThread || !running.TryEnter())
        {
            return false;
        }
        try
        {
            if (closed || queue.Count > 0)
            {
                return false;
            }
            RunBatch([job]);
            return true;
        }
        finally
        {
            running.Exit();
        }
    }

    /// <summary>Lets the queued writes finish, then closes the connection.</summary>
    public void Dispose()
    {
        queue.CompleteAdding();
        thread.Join();
        queue.Dispose();
        checkpointer.Dispose();
    }

    private void Run()
    {
        var batch = new List<Job>(MaxBatch);
        foreach (var first in queue.GetConsumingEnumerable())
        {
            batch.Add(first);
            lock (running)
            {
                while (batch.Count < MaxBatch && queue.TryTake(out var next))
                {
                    batch.Add(next);
                }
                RunBatch(batch);
            }
            batch.Clear();
        }
        lock (running)
        {
            closed = true;
            Close();
        }
    }

    private void RunBatch(List<Job> batch)
    {
        SqliteTransaction transaction;
        try
        {
            if (connection is null)
            {
                connection = OpenWriting();
                statements = new KeptStatements(connection);
            }
            transaction = connection.BeginTransaction();
        }
        catch (SqliteException e)
        {
            Close();
            batch.ForEach(job => job.Fail(e));
            return;
        }
        var ran = new List<Job>(batch.Count);
        for (var n = 0; n < batch.Count; n++)
        {
            var job = batch[n];
            if (job.Cancellation.IsCancellationRequested)
            {
                job.Cancel();
                continue;
            }
            if (!TryRun(job, transaction, out var broken))
            {
                // The transaction itself is gone: the writes done so far are lost with it, the rest get a new one.
                Discard(transaction);
                ran.ForEach(done => done.Fail(broken!));
                job.Fail(broken!);
                RunBatch(batch[(n + 1)..]);
                return;
            }
            ran.Add(job);
        }
        try
        {
            transaction.Commit();
        }
        catch (SqliteException e)
        {
            Discard(transaction);
            ran.ForEach(job => job.Fail(e));
            return;
        }
        transaction.Dispose();
        checkpointer.Nudge();
        ran.ForEach(job => job.Complete());
    }

    /// <summary>Runs one write in its savepoint; false, with the failure, when the batch's transaction cannot go on.</summary>
    private bool TryRun(Job job, SqliteTransaction transaction, out Exception? broken)
    {
        broken = null;
        try
        {
            Execute(Savepoint, transaction);
        }
        catch (SqliteException e)
        {
            broken = e;
            return false;
        }
        var scope = new WriteScope(statements!, transaction);
        Exception? failure = null;
        try
        {
            job.Run(scope);
        }
        catch (Exception e)
        {
            failure = e;
        }
        try
        {
            if (!scope.Committed || failure is not null)
            {
                Execute(RollbackToSavepoint, transaction);
            }
            Execute(ReleaseSavepoint, transaction);
        }
        catch (SqliteException e)
        {
            broken = failure ?? e;
            return false;
        }
        if (failure is not null)
        {
            job.Fail(failure);
            job.Settled = true;
        }
        return true;
    }

    /// <summary>Runs a savepoint's statement, kept prepared like the writes' own: every write runs two.</summary>
    private void Execute(string sql, SqliteTransaction transaction)
    {
        using var command = statements!.Take(sql, transaction);
        command.ExecuteNonQuery();
    }

    private SqliteConnection OpenWriting()
    {
        var opened = open();
        WalCheckpointer.LeaveCheckpointsTo(opened);
        using var command = opened.CreateCommand();
        command.CommandText = $"PRAGMA cache_size = -{CacheKibibytes};";
        command.ExecuteNonQuery();
        return opened;
    }

    private void Discard(SqliteTransaction transaction)
    {
        try
        {
            transaction.Dispose();
        }
        catch (SqliteException)
        {
            Close();
        }
    }

    private void Close()
    {
        statements?.Dispose();
        statements = null;
        connection?.Dispose();
        connection = null;
    }

    private abstract class Job(CancellationToken cancellation)
    {
        public CancellationToken Cancellation { get; } = cancellation;

        /// <summary>Set once the caller has been answered (a write that failed alone is answered at once).</summary>
        public bool Settled { get; set; }

        public abstract void Run(WriteScope scope);

        public abstract void Complete();

        public abstract void Fail(Exception failure);

        public abstract void Cancel();
    }

    private sealed class Job<T>(Func<WriteScope, T> work, CancellationToken cancellation) : Job(cancellation)
    {
        private readonly TaskCompletionSource<T> completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T? result;

        public Task<T> Task => completion.Task;

        public override void Run(WriteScope scope) => result = work(scope);

        public override void Complete()
        {
            if (!Settled)
            {
                completion.TrySetResult(result!);
            }
        }

        public override void Fail(Exception failure) => completion.TrySetException(failure);

        public override void Cancel() => completion.TrySetCanceled(Cancellation);
    }
}
