/*
 * Implements the video player interface with no decoding and no progress of its own. Prepare and
 * Seek record what was asked and return; their completion events come when a test calls the
 * matching Raise method. Tests can therefore look at the state between a request and its
 * completion.
 */
using Courtside.Client.UI.Lobby.Video;
using Courtside.Engine.Graphics;

namespace Courtside.Client.Tests.UI.Lobby.Club;

/// <summary>A stand-in video player whose preparation, seeks and errors the test raises.</summary>
internal sealed class FakeVideoPlayer : IVideoPlayer
{
    public event Action<bool>? PrepareCompleted;

    public event Action? SeekCompleted;

    public event Action<string>? ErrorReceived;

    public string? Prepared { get; private set; }

    public int Prepares { get; private set; }

    public double? SoughtTo { get; private set; }

    public Texture2D? Texture => null;

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// True as soon as Prepare was called, even before RaisePrepared reports it.
    /// </summary>
    public bool IsPrepared => Prepared is not null;

    public double Time { get; set; }

    /// <summary>
    /// With the fixed 25 frames a second this gives a clip of 4 seconds; VideoScreenTests sets 5000
    /// for 200 seconds.
    /// </summary>
    public int FrameCount { get; set; } = 100;

    public double FrameRate => 25d;

    public int Width => 64;

    public int Height => 36;

    public bool Muted { get; set; }

    /// <summary>
    /// Starts the new clip stopped at 0, but keeps SoughtTo, so a seek from an earlier clip stays
    /// visible.
    /// </summary>
    public void Prepare(string clip)
    {
        Prepared = clip;
        Prepares++;
        Time = 0d;
        IsPlaying = false;
    }

    public void RaisePrepared() => PrepareCompleted?.Invoke(true);

    public void RaiseSought() => SeekCompleted?.Invoke();

    public void RaiseError() => ErrorReceived?.Invoke("broken");

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Stop() => IsPlaying = false;

    public void Seek(double seconds)
    {
        // The time moves at once; the caller hears of it only through RaiseSought.
        SoughtTo = seconds;
        Time = seconds;
    }

    /// <summary>
    /// Does nothing, so Time changes just where a test, Prepare or Seek sets it.
    /// </summary>
    public void Tick(float delta)
    {
    }
}
