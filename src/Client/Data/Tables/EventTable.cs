using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The reward events in file order and by identifier.</summary>
public sealed class EventTable : KeyedRowTable<TEvent>
{
    private static readonly WorldLocal<EventTable> INSTANCE = new(() => new EventTable());

    private EventTable()
    {
    }

    public static EventTable Ins => INSTANCE.Value;

    /// <summary>Every row in file order; none before the first load.</summary>
    public TEvent[]? GameEvents { get; private set; }

    /// <summary>Rebuilds the table from "event"; the first row of an identifier is the one looked up.</summary>
    public void Load(string jsonText)
    {
        mRows.Clear();
        var rows = RowDecoding.Rows<TEvent>(jsonText);
        GameEvents = rows;
        foreach (var row in rows)
        {
            if (!mRows.TryAdd(row.ID, row))
            {
                Log.Message("Event repeat id: " + row.ID);
            }
        }
        Log.Message("[ParseEvent parsed finished.] ");
    }
}
