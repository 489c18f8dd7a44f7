namespace Courtside.Server.Store;

/// <summary>
/// The writes of other tables that an account change chose while it was worked out outside the database's writer.
/// Each is a plain write that depends on nothing it reads; the writer runs them in the transaction that stores the
/// account's document, so both are kept or neither is.
/// </summary>
public sealed class TableWrites
{
    private readonly List<Action<WriteScope>> writes = [];

    public void Add(Action<WriteScope> write) => writes.Add(write);

    internal void Clear() => writes.Clear();

    internal void Run(WriteScope scope) => writes.ForEach(write => write(scope));
}
