namespace Courtside.Engine.Hosting;

/// <summary>
/// Collects the young generation after a few megabytes were allocated since the last collection, in a frame's spare
/// time before the frame cap when there is any, and at twice that amount in any frame. Left to itself the runtime
/// lets the young generation grow to its own budget (about 16 MB here) before collecting it; collected early, the
/// working set stays that much smaller, and a collection of a small young generation takes about as long as one of
/// a large one.
/// </summary>
internal sealed class IdleCollector
{
    private const long BytesBetweenCollections = 4L * 1024 * 1024;

    private long allocatedAtLast = GC.GetTotalAllocatedBytes();
    private int collectionsAtLast = GC.CollectionCount(0);

    public void CollectIfDue(bool spareTime)
    {
        var collections = GC.CollectionCount(0);
        var allocated = GC.GetTotalAllocatedBytes();
        if (collections != collectionsAtLast)
        {
            collectionsAtLast = collections;
            allocatedAtLast = allocated;
            return;
        }
        if (allocated - allocatedAtLast < (spareTime ? BytesBetweenCollections : 2 * BytesBetweenCollections))
        {
            return;
        }
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        collectionsAtLast = GC.CollectionCount(0);
        allocatedAtLast = allocated;
    }
}
