using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The videos of the lobby billboard, played in file order.</summary>
public sealed class VideoTable
{
    private static readonly WorldLocal<VideoTable> INSTANCE = new(() => new VideoTable());

    private VideoTable()
    {
    }

    public static VideoTable Ins => INSTANCE.Value;

    /// <summary>The decoded rows; none before the load and after an empty text.</summary>
    public TVideo[]? Videos { get; private set; }

    /// <summary>Replaces the rows with those of "youtube"; an empty text leaves none; fails when the text does not decode.</summary>
    public void Load(string jsonText)
    {
        Videos = RowDecoding.RowsOrNone<TVideo>(jsonText);
        Log.Message("[ParseYoutube parsed finished.] ");
    }

    /// <summary>The index that follows a video index; after the last video, and without videos, it is 0.</summary>
    public int NextIndex(int index)
    {
        var next = index + 1;
        return Videos is { } videos && next >= 0 && next < videos.Length ? next : 0;
    }
}
