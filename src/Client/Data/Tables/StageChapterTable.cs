using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The campaign chapters and the instance chapters, each by chapter number.</summary>
public sealed class StageChapterTable
{
    public const int MinChapterID = 1;
    public const int MaxChapterID = 100;
    public const int MinInstanceID = 2000;
    public const int MaxInstanceID = 2100;

    private static readonly WorldLocal<StageChapterTable> INSTANCE = new(() => new StageChapterTable());

    private readonly Dictionary<int, ChapterData> mMainChapters = new();
    private readonly OrderedDictionary<int, ChapterData> mInstanceChapters = new();

    private StageChapterTable()
    {
    }

    public static StageChapterTable Ins => INSTANCE.Value;

    /// <summary>Rebuilds the table from "stagechapter" (arrays are plain JSON arrays here); fails when the text does not decode.</summary>
    public void Load(string jsonText)
    {
        mMainChapters.Clear();
        mInstanceChapters.Clear();
        foreach (var row in TableLoading.DecodeRows<ChapterData>(jsonText, unquoteEmbedded: false))
        {
            IDictionary<int, ChapterData>? map = row.ID switch
            {
                >= MinChapterID and <= MaxChapterID => mMainChapters,
                >= MinInstanceID and <= MaxInstanceID => mInstanceChapters,
                _ => null,
            };
            if (map is null)
            {
                Log.Error(string.Format("Chapter ID({0}) out of range!", row.ID));
            }
            else if (!map.TryAdd(row.Chapter, row))
            {
                Log.Error(string.Format("Chapter repeat. {0}", row));
            }
        }
        Log.Message("[stagechapter parsed finished.] ");
    }

    public bool HasMain(int chapter) => mMainChapters.ContainsKey(chapter);

    public ChapterData? GetMainStage(int chapter) => mMainChapters.GetValueOrDefault(chapter);

    public bool HasInstance(int chapter) => mInstanceChapters.ContainsKey(chapter);

    public ChapterData? GetInstance(int chapter) => mInstanceChapters.GetValueOrDefault(chapter);

    /// <summary>A new list of the instance chapters in the order they were accepted.</summary>
    public List<ChapterData> GetAllInstance() => new(mInstanceChapters.Values);
}
