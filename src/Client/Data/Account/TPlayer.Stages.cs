using Courtside.Client.Data.Tables;

namespace Courtside.Client.Data.Account;

public partial class TPlayer
{
    private const int WinStar = 0;
    private const int LostStar = 1;
    private const int DiffStar = 2;
    private const int FirstInstanceOfChapter = 2101;
    private const int InstancesPerChapter = 10;

    /// <summary>Today's challenges of a stage; the map and the entry are made on first read.</summary>
    public int GetStageChallengeNum(int stageID) => EntryOf(ref StageDailyChallengeNums, stageID);

    /// <summary>Today's bought resets of a stage; the map and the entry are made on first read.</summary>
    public int GetResetStageChallengeNum(int stageID) => EntryOf(ref ResetStageDailyChallengeNums, stageID);

    public bool HasWinStar(int stageID) => HasStar(stageID, WinStar);

    public bool HasLostStar(int stageID) => HasStar(stageID, LostStar);

    public bool HasDiffStar(int stageID) => HasStar(stageID, DiffStar);

    public int GetStageStarNum(int stageID) =>
        StageStars is not null && StageStars.TryGetValue(stageID, out var stars) && stars is not null ? stars.Count(s => s) : 0;

    /// <summary>The stars won on campaign stages.</summary>
    public int GetAllMainStageStars()
    {
        if (StageStars is null)
        {
            return 0;
        }
        var total = 0;
        foreach (var (stageID, stars) in StageStars)
        {
            if (TStageData.IsMainStage(stageID) && stars is not null)
            {
                total += stars.Take(DiffStar + 1).Count(s => s);
            }
        }
        return total;
    }

    public bool IsStarReceived(int chapter, int index) =>
        MainStageStarReceived is not null && MainStageStarReceived.TryGetValue(chapter, out var received)
        && received is not null && index >= 0 && index < received.Length && received[index];

    /// <summary>The next instance stage of a chapter; its first stage when none is stored.</summary>
    public int GetNextInstanceID(int chapter) =>
        NextInstanceIDs is not null && NextInstanceIDs.TryGetValue(chapter, out var id) ? id : chapter * InstancesPerChapter + FirstInstanceOfChapter;

    public int MaxInstanceID => NextInstanceIDs is { Count: > 0 } ? NextInstanceIDs.Values.Max() : 0;

    private static int EntryOf(ref Dictionary<int, int>? map, int key)
    {
        map ??= new Dictionary<int, int>();
        if (!map.TryGetValue(key, out var value))
        {
            map[key] = 0;
        }
        return value;
    }

    private bool HasStar(int stageID, int star) =>
        StageStars is not null && StageStars.TryGetValue(stageID, out var stars) && stars is not null && star < stars.Length && stars[star];
}
