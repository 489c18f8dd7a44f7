using System.Text.RegularExpressions;
using Courtside.Client.Data;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Lobby.Video;

/// <summary>
/// Where the playlist's clips are: an MP4 under the content folder's "Video/" named after the row's <c>VideoID</c>.
/// The identifier comes from a downloaded data file, so only plain names (letters, digits, '-' and '_') are taken;
/// anything else names no clip.
/// </summary>
public static partial class VideoClips
{
    public const string Folder = "Video";
    public const string Extension = ".mp4";

    private static readonly int SourcesSlot = World.NewLocalSlot();

    /// <summary>The content folder the clips are under; set by the app at start-up.</summary>
    public static string? ContentRoot
    {
        get => Current.ContentRoot;
        set => Current.ContentRoot = value;
    }

    /// <summary>The decoder the players use; the FFmpeg process unless a test puts another one in.</summary>
    public static Func<IVideoPlayer> NewPlayer
    {
        get => Current.NewPlayer;
        set => Current.NewPlayer = value;
    }

    /// <summary>Whether the decoder can run at all; the FFmpeg programs found on the path unless a test says otherwise.</summary>
    public static Func<bool> DecoderAvailable
    {
        get => Current.DecoderAvailable;
        set => Current.DecoderAvailable = value;
    }

    /// <summary>The clips and the decoder of the current world: a stand-in one world puts in never reaches another.</summary>
    private static Sources Current =>
        World.Current.GetLocal(SourcesSlot) as Sources ?? (Sources)World.Current.GetOrAddLocal(SourcesSlot, new Sources());

    /// <summary>The clip of a playlist row, or none when the identifier is no plain name or the file is missing.</summary>
    public static string? PathOf(string? videoID)
    {
        if (string.IsNullOrEmpty(videoID) || !PlainName().IsMatch(videoID) || ContentRoot is null)
        {
            return null;
        }
        var path = Path.Combine(ContentRoot, Folder, videoID + Extension);
        return File.Exists(path) ? path : null;
    }

    /// <summary>Sets <c>GameData.Youtubeable</c>: the decoder runs and at least one row of the playlist has its clip.</summary>
    public static void CheckPlayable() =>
        GameData.Youtubeable = DecoderAvailable() && (GameData.Videos ?? []).Any(v => PathOf(v.VideoID) is not null);

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex PlainName();

    private sealed class Sources
    {
        public string? ContentRoot;
        public Func<IVideoPlayer> NewPlayer = () => new FfmpegVideoPlayer();
        public Func<bool> DecoderAvailable = FfmpegVideoPlayer.IsInstalled;
    }
}
