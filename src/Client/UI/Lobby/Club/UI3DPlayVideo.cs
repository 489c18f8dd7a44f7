using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.UI.Lobby.Video;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;
using Courtside.Engine.Logging;
using Courtside.Engine.Rendering;
using Courtside.Engine.Storage;

namespace Courtside.Client.UI.Lobby.Club;

/// <summary>
/// The billboard on the club court: plays the playlist's clips one after another on its surface, pauses with the
/// lobby, hands its row and time to the full-screen player and takes them back. While a clip plays the music mix is
/// lowered (the music setting is never touched) and it comes back on pause. A playlist without any clip leaves the
/// billboard idle after one pass, its advert shown.
/// </summary>
public sealed class UI3DPlayVideo : Component
{
    public const int REPREPARE_COUNT = 3;
    public const float VideoMusicDb = -100f;
    public const float EndCheckSeconds = 0.1f;

    public IVideoPlayer? Video;
    public SceneObject? Movie;
    public SceneObject? UIAd;
    private string mVideoURL = string.Empty;
    private double mTotalSecond;
    private double mSeekTime;
    private int mReprepareCount = REPREPARE_COUNT;
    private bool endCheck;
    private float endCheckTimer;
    private Material? surface;

    /// <summary>A clip was found at least once.</summary>
    public bool Playing => !string.IsNullOrEmpty(mVideoURL);

    /// <summary>The clip is running now (not paused, not between clips).</summary>
    public bool Running => Video?.IsPlaying ?? false;

    public double CurrentTime => Video?.Time ?? 0d;

    /// <summary>Idle: nothing of the playlist could be played; the advert and the title card show instead.</summary>
    public bool Idle { get; private set; }

    private static bool CanPlay => !GameData.Setting.CloseVideo && GameData.Youtubeable;

    protected override void Awake()
    {
        Video ??= VideoClips.NewPlayer();
        Video.PrepareCompleted += onPrepareCompleted;
        Video.SeekCompleted += onSeekCompleted;
        Video.ErrorReceived += onErrorMessage;
        surface = Movie?.GetComponent<MeshRenderer>()?.SharedMaterial;
        Movie?.SetActive(false);
    }

    /// <summary>The decoder goes with the billboard: left running, it would block on a pipe nobody reads and, at quit, write its broken pipe to the console.</summary>
    protected override void OnDestroy() => StopDecoder();

    protected override void OnApplicationQuit() => StopDecoder();

    private void StopDecoder()
    {
        if (Video is IDisposable player)
        {
            player.Dispose();
        }
    }

    public void Play(int index, double seconds)
    {
        if (!CanPlay || !Playlist.checkVideoIndex(index))
        {
            return;
        }
        GameData.Setting.VideoIndex = index;
        mSeekTime = seconds;
        watchVideo();
    }

    public void Play()
    {
        if (!CanPlay)
        {
            return;
        }
        if (!Playing)
        {
            Play(GameData.Setting.VideoIndex, mSeekTime);
            return;
        }
        ShowMovie(true);
        endCheck = true;
        Video!.Play();
        AudioMgr.Get.SetVol(AudioMgr.AudioValuetype.musicVol, VideoMusicDb);
    }

    public void Pause()
    {
        if (!GameData.Youtubeable || !Playing || Video is not { IsPlaying: true } video)
        {
            return;
        }
        mSeekTime = video.Time;
        endCheck = false;
        ShowMovie(false);
        video.Pause();
        RestoreMusic();
    }

    protected override void Update()
    {
        if (Video is not { } video)
        {
            return;
        }
        video.Tick(Time.DeltaTime);
        if (surface is not null && video.Texture is { } texture && surface.MainTexture != texture)
        {
            surface.MainTexture = texture;
        }
        if (!endCheck)
        {
            return;
        }
        endCheckTimer += Time.DeltaTime;
        if (endCheckTimer >= EndCheckSeconds)
        {
            endCheckTimer = 0f;
            checkPlayEnd();
        }
    }

    private void watchVideo()
    {
        if (!Playlist.checkVideoIndex(GameData.Setting.VideoIndex))
        {
            GameData.Setting.VideoIndex = 0;
            StoreIndex();
        }
        if (Playlist.NextPlayable(GameData.Setting.VideoIndex, wrap: true) is not { } next)
        {
            Log.Warning("No clip of the playlist can be played.");
            GoIdle();
            return;
        }
        if (next.Index != GameData.Setting.VideoIndex)
        {
            GameData.Setting.VideoIndex = next.Index;
            mSeekTime = 0d;
        }
        Idle = false;
        mReprepareCount = REPREPARE_COUNT;
        mVideoURL = next.Clip;
        Video!.Muted = !GameData.Setting.Music;
        Video.Prepare(mVideoURL);
    }

    private void onPrepareCompleted(bool prepared)
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            return;
        }
        if (!prepared)
        {
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "video is not prepared, reprepare count: {0}", mReprepareCount));
            if (mReprepareCount <= 0)
            {
                onVideoGoNext();
                return;
            }
            mReprepareCount--;
            Video!.Prepare(mVideoURL);
            return;
        }
        ShowMovie(true);
        mTotalSecond = Video!.FrameRate > 0 ? Video.FrameCount / Video.FrameRate : 0d;
        if (mSeekTime > 0d)
        {
            Video.Seek(mSeekTime);
            mSeekTime = 0d;
        }
        else
        {
            Video.Play();
        }
        endCheck = true;
        AudioMgr.Get.SetVol(AudioMgr.AudioValuetype.musicVol, VideoMusicDb);
        StoreIndex();
    }

    private void onSeekCompleted()
    {
        if ((int)Video!.Time == (int)mTotalSecond)
        {
            checkPlayEnd();
            return;
        }
        Video.Play();
    }

    private void onErrorMessage(string message)
    {
        Log.Warning("Error message: " + message);
        if (Playlist.checkVideoIndex(GameData.Setting.VideoIndex))
        {
            onVideoGoNext();
        }
    }

    private void checkPlayEnd()
    {
        if (Video is { } video && (int)video.Time >= (int)mTotalSecond && !video.IsPlaying)
        {
            Log.Message("video play end, play next video");
            onVideoGoNext();
        }
    }

    private void onVideoGoNext()
    {
        GameData.Setting.VideoIndex++;
        watchVideo();
    }

    private void GoIdle()
    {
        Idle = true;
        endCheck = false;
        mVideoURL = string.Empty;
        ShowMovie(false);
        RestoreMusic();
    }

    private void ShowMovie(bool show)
    {
        Movie?.SetActive(show);
        UIAd?.SetActive(!show);
    }

    private static void RestoreMusic() =>
        AudioMgr.Get.SetVol(AudioMgr.AudioValuetype.musicVol, GameData.Setting.Music ? AudioMgr.MusicOnDb : AudioMgr.OffDb);

    private static void StoreIndex()
    {
        Settings.SetInt(nameof(ESave.VideoIndex), GameData.Setting.VideoIndex);
        Settings.Save();
    }
}
