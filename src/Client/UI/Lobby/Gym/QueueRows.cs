namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>What one row of the build-queue strip shows.</summary>
public enum EQueueRow
{
    Running = 0,
    Empty = 1,
    LockedByLevel = 2,
    ForSale = 3,
}

/// <summary>One row of the strip: the queue slot it shows, its state and the building it works on (-1 for none).</summary>
public readonly record struct QueueRow(int Slot, EQueueRow State, int BuildIndex);

/// <summary>
/// The strip's three rows: the first queue first; the second queue (opened by level) and the bought third follow,
/// the third moved up when it was bought before the second opened, so the locked one is always last. Open rows show
/// the running upgrades first, then the empty ones.
/// </summary>
public static class QueueRows
{
    public const int Count = 3;

    public static QueueRow[] Build(TGymQueue[] queues)
    {
        if (queues.Length != Count)
        {
            return [];
        }
        var order = !queues[1].IsOpen && queues[2].IsOpen ? new[] { 0, 2, 1 } : new[] { 0, 1, 2 };
        var open = order.Where(s => queues[s].IsOpen).ToArray();
        var running = open.Where(s => queues[s].BuildIndex >= 0).Select(s => new QueueRow(s, EQueueRow.Running, queues[s].BuildIndex));
        var empty = open.Where(s => queues[s].BuildIndex < 0).Select(s => new QueueRow(s, EQueueRow.Empty, TGymQueue.Free));
        var closed = order.Where(s => !queues[s].IsOpen).Select(s => new QueueRow(s, s == 1 ? EQueueRow.LockedByLevel : EQueueRow.ForSale, TGymQueue.Free));
        return running.Concat(empty).Concat(closed).ToArray();
    }
}
