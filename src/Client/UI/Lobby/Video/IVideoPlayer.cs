using Courtside.Engine.Graphics;

namespace Courtside.Client.UI.Lobby.Video;

/// <summary>
/// A video player: prepares a clip, plays and pauses it, moves to a time, and reports its length, picture and
/// state; preparation, a finished seek and an error are raised as events on the main thread.
/// </summary>
public interface IVideoPlayer
{
    event Action<bool>? PrepareCompleted;

    event Action? SeekCompleted;

    event Action<string>? ErrorReceived;

    /// <summary>The picture of the current frame; none before the first frame.</summary>
    Texture2D? Texture { get; }

    bool IsPlaying { get; }

    bool IsPrepared { get; }

    double Time { get; }

    int FrameCount { get; }

    double FrameRate { get; }

    int Width { get; }

    int Height { get; }

    bool Muted { get; set; }

    void Prepare(string clip);

    void Play();

    void Pause();

    void Seek(double seconds);

    /// <summary>Advances playback by a frame's time; the host calls it every frame.</summary>
    void Tick(float delta);
}
