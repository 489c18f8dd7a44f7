/*
 * Indexes the decoded stage rows several ways, so that a stage can be found by identifier or by
 * chapter. Load empties every index and passes each row to Add, which files it by identifier and,
 * if it is a main or instance stage, under its chapter too. The chapter lists are kept sorted by
 * Order through Compare, and the "last" and "boss" lookups depend on that. All indexes share the
 * same row objects, so a change to a row shows in each of them.
 */
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The stages by identifier, and the main and instance stages by chapter, sorted by their order.</summary>
public sealed class StageTable : IComparer<TStageData>
{
    private static readonly WorldLocal<StageTable> INSTANCE = new(() => new StageTable());

    private readonly Dictionary<int, TStageData> mAllStagesByID = new();
    private readonly Dictionary<int, TStageData> mMainStagesByID = new();
    private readonly Dictionary<int, List<TStageData>> mMainStagesByChapter = new();
    private readonly Dictionary<int, TStageData> mInstanceByID = new();
    private readonly Dictionary<int, List<TStageData>> mInstanceByChapter = new();
    /// <summary>
    /// One instance answers every failed single-stage lookup that doesn't return null, so callers
    /// must not write to it or keep it as a stage of their own.
    /// </summary>
    private readonly TStageData mEmptyStage = new();

    private StageTable()
    {
    }

    public static StageTable Ins => INSTANCE.Value;

    public int MainStageMaxChapter { get; set; }

    /// <summary>Rebuilds the table from the whole text of "stage"; fails (table left empty) when the text does not decode.</summary>
    public void Load(string jsonText)
    {
        mAllStagesByID.Clear();
        mMainStagesByID.Clear();
        mMainStagesByChapter.Clear();
        mInstanceByID.Clear();
        mInstanceByChapter.Clear();
        // Add only ever raises this value, so without the reset a smaller reload would keep the
        // old maximum.
        MainStageMaxChapter = 0;
        foreach (var row in TableLoading.DecodeRows<TStageData>(jsonText, unquoteEmbedded: true))
        {
            Add(row);
        }
        Log.Message("[stage parsed finished.] ");
    }

    public bool HasByID(int id) => mAllStagesByID.ContainsKey(id);

    /// <summary>The row, or the shared empty record (reset now) for an identifier the table does not hold.</summary>
    public TStageData GetByID(int id)
    {
        if (mAllStagesByID.TryGetValue(id, out var stage))
        {
            return stage;
        }
        mEmptyStage.Clear();
        return mEmptyStage;
    }

    public bool HasMainStageByChapter(int chapter) => mMainStagesByChapter.ContainsKey(chapter);

    /// <summary>
    /// Hands out the table's own list, unlike the instance lookup, which copies; sorting or
    /// removing here would change the table.
    /// </summary>
    public List<TStageData>? GetMainStageByChapter(int chapter) => mMainStagesByChapter.GetValueOrDefault(chapter);

    /// <summary>The chapter's last campaign stage, whose win opens the chapter's instances; none for an unknown chapter.</summary>
    public TStageData? LastMainStage(int chapter) => GetMainStageByChapter(chapter) is { Count: > 0 } stages ? stages.MaxBy(s => s.Order) : null;

    /// <summary>
    /// Fills the caller's list by chapter, then by Order, skipping chapters without stages: range 2
    /// to 4 with no chapter 3 gives 2, then 4. The list is cleared first, so it must not be one the
    /// table owns.
    /// </summary>
    public void GetMainStageByChapterRange(int minChapter, int maxChapter, List<TStageData> data)
    {
        data.Clear();
        for (var chapter = minChapter; chapter <= maxChapter; chapter++)
        {
            if (mMainStagesByChapter.TryGetValue(chapter, out var stages))
            {
                data.AddRange(stages);
            }
        }
    }

    public TStageData GetLastMainStageByChapter(int chapter) =>
        mMainStagesByChapter.TryGetValue(chapter, out var stages) ? stages[^1] : mEmptyStage;

    public List<TStageData> GetInstanceStagesByChapter(int chapter) =>
        mInstanceByChapter.TryGetValue(chapter, out var stages) ? new List<TStageData>(stages) : new List<TStageData>();

    /// <summary>The chapter's instance stages without its last one, the boss stage.</summary>
    public List<TStageData> GetInstanceNormalStagesByChapter(int chapter)
    {
        // Works on a copy, so the removal leaves the table intact; orders 1, 2, 3 give 1, 2, and a
        // one-stage chapter gives an empty list.
        var stages = GetInstanceStagesByChapter(chapter);
        if (stages.Count > 0)
        {
            stages.RemoveAt(stages.Count - 1);
        }
        return stages;
    }

    public TStageData GetInstanceBossStage(int chapter) =>
        mInstanceByChapter.TryGetValue(chapter, out var stages) ? stages[^1] : mEmptyStage;

    public int Compare(TStageData? stage1, TStageData? stage2)
    {
        var a = stage1!.Order;
        var b = stage2!.Order;
        return a == b ? 0 : a > b ? 1 : -1;
    }

    private void Add(TStageData row)
    {
        // The first row of an identifier wins; a repeat returns before it can reach a chapter list
        // or the maximum.
        if (!mAllStagesByID.TryAdd(row.ID, row))
        {
            Log.Error(string.Format("Stage ID repeat. {0}", row.ID));
            return;
        }
        if (TStageData.IsMainStage(row.ID))
        {
            mMainStagesByID[row.ID] = row;
            AddToChapter(mMainStagesByChapter, row);
            MainStageMaxChapter = Math.Max(MainStageMaxChapter, row.Chapter);
        }
        else if (TStageData.IsInstance(row.ID))
        {
            mInstanceByID[row.ID] = row;
            AddToChapter(mInstanceByChapter, row);
        }
    }

    private void AddToChapter(Dictionary<int, List<TStageData>> byChapter, TStageData row)
    {
        if (!byChapter.TryGetValue(row.Chapter, out var list))
        {
            list = new List<TStageData>();
            byChapter[row.Chapter] = list;
        }
        list.Add(row);
        // Sorting after each insertion keeps the highest Order last: 3, 1, 2 ends as 1, 2, 3. Rows
        // of equal Order have no guaranteed sequence, as List.Sort is unstable.
        list.Sort(this);
    }
}
