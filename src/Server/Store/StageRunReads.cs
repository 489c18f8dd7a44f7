namespace Courtside.Server.Store;

/// <summary>
/// The stage runs and first clears as last committed, read beside the writer: a stage win is worked out from them
/// outside it, and the writer keeps the win only while they still hold what was read.
/// </summary>
public sealed class StageRunReads(Database database)
{
    public (StageRun? Run, bool FirstCleared) Find(long accountId, int stageId) =>
        database.Read(sql => (StageRunStore.Find(sql, accountId), FirstClearStore.IsClaimed(sql, accountId, stageId)));
}
