using Courtside.Client.Data;

namespace Courtside.Client.UI.Lobby.Video;

/// <summary>The playlist rows as both players walk them: a valid position, and the next row that has a clip.</summary>
public static class Playlist
{
    public static bool checkVideoIndex(int index) => GameData.Videos is { Length: > 0 } videos && index >= 0 && index < videos.Length;

    public static string Title(int index) => checkVideoIndex(index) ? GameData.Videos![index].Title : string.Empty;

    /// <summary>
    /// The clip of the first row from <paramref name="start"/> on (wrapping to 0 when <paramref name="wrap"/>) that
    /// has one, with its position; after one pass over the whole playlist without a clip, none.
    /// </summary>
    public static (int Index, string Clip)? NextPlayable(int start, bool wrap)
    {
        var videos = GameData.Videos;
        if (videos is not { Length: > 0 })
        {
            return null;
        }
        for (var step = 0; step < videos.Length; step++)
        {
            var index = start + step;
            if (index >= videos.Length)
            {
                if (!wrap)
                {
                    return null;
                }
                index -= videos.Length;
            }
            if (index >= 0 && VideoClips.PathOf(videos[index].VideoID) is { } clip)
            {
                return (index, clip);
            }
        }
        return null;
    }
}
