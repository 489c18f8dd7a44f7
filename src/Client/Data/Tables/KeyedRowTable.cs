namespace Courtside.Client.Data.Tables;

/// <summary>
/// The common part of the tables that map a data file's rows by an integer key: the map itself, which the state
/// root hands out, and its lookups. A missing key answers false, or the empty row.
/// </summary>
public abstract class KeyedRowTable<TRow>
    where TRow : struct
{
    private protected readonly Dictionary<int, TRow> mRows = new();

    /// <summary>The rows by key, in the order they were entered.</summary>
    public Dictionary<int, TRow> Rows => mRows;

    public int Count => mRows.Count;

    public bool Has(int key) => mRows.ContainsKey(key);

    public bool TryGet(int key, out TRow row) => mRows.TryGetValue(key, out row);

    /// <summary>The row, or an empty row for a key the table does not hold.</summary>
    public TRow Get(int key) => mRows.GetValueOrDefault(key);
}
