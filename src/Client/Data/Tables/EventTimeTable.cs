using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The event windows in file order: row 0 for the purchase-total events, row 1 for the exchanges.</summary>
public sealed class EventTimeTable
{
    private static readonly WorldLocal<EventTimeTable> INSTANCE = new(() => new EventTimeTable());

    private EventTimeTable()
    {
    }

    public static EventTimeTable Ins => INSTANCE.Value;

    /// <summary>The decoded rows; none before the load and after an empty text.</summary>
    public TEventTime[]? GameEventTimes { get; private set; }

    /// <summary>Replaces the rows with those of "eventtime"; an empty text leaves none; fails when the text does not decode.</summary>
    public void Load(string jsonText)
    {
        GameEventTimes = RowDecoding.RowsOrNone<TEventTime>(jsonText);
        Log.Message("[ParseEventTime parsed finished.] ");
    }
}
