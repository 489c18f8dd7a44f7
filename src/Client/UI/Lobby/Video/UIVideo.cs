using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Video;

/// <summary>
/// The full-screen video player: the billboard's playlist on the whole screen with play and pause, previous and
/// next, the elapsed and total time and the title. When no clip can be played it says so instead of waiting. Closing
/// hands its row and time back to the billboard.
/// </summary>
public sealed class UIVideo : UIBase
{
    public const string UIName = "UIVideo";
    public const float VideoMusicDb = -80f;
    public const int CannotPlayText = 11219;

    private static readonly ScreenSlot<UIVideo> Slot = new(UIName);

    private IVideoPlayer? video;
    private double mSeekTime;
    private double mTotalSecond;

    public static UIVideo? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    /// <summary>Shown when no clip of the playlist can play.</summary>
    public bool CannotPlay { get; private set; }

    public IVideoPlayer? Player => video;

    public static void Play(int index, double seconds)
    {
        if (!Playlist.checkVideoIndex(index))
        {
            return;
        }
        Visible = true;
        UIResource.Get?.Hide();
        AudioMgr.Get.SetVol(AudioMgr.AudioValuetype.musicVol, VideoMusicDb);
        GameData.Setting.VideoIndex = index;
        if (Instance is { } screen)
        {
            screen.mSeekTime = seconds;
            screen.watchVideo();
        }
    }

    public void OnVideoPlay()
    {
        if (video is not { } v)
        {
            return;
        }
        if (v.IsPlaying)
        {
            v.Pause();
        }
        else
        {
            v.Play();
        }
        PlayCaption(v.IsPlaying);
    }

    public void OnVideoGoNext()
    {
        if (GameData.Videos is { } videos && GameData.Setting.VideoIndex < videos.Length - 1)
        {
            GameData.Setting.VideoIndex++;
            mSeekTime = 0d;
            watchVideo();
        }
    }

    public void OnVideoGoPre()
    {
        if (GameData.Setting.VideoIndex > 0)
        {
            GameData.Setting.VideoIndex--;
            mSeekTime = 0d;
            watchVideo();
        }
    }

    public void OnClose()
    {
        var at = video?.Time ?? 0d;
        video?.Pause();
        UI3DMainLobby.Instance?.View.PlayVideo?.Play(GameData.Setting.VideoIndex, at);
        Visible = false;
        UIResource.Get?.Show(UIMainLobby.ResourceMode, null);
        if (GameData.Setting.Music)
        {
            AudioMgr.Get.SetVol(AudioMgr.AudioValuetype.musicVol, AudioMgr.MusicOnDb);
        }
    }

    /// <summary>The time text: hours only when there are any, then minutes and seconds of two digits.</summary>
    public static string secondToTimeString(double seconds)
    {
        var total = (int)seconds;
        var (h, m, s) = (total / 3600, total % 3600 / 60, total % 60);
        return h > 0
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:D2}:{2:D2}", h, m, s)
            : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", m, s);
    }

    protected override void InitCom()
    {
        video = VideoClips.NewPlayer();
        video.PrepareCompleted += onPrepareCompleted;
        video.SeekCompleted += () => video.Play();
        video.ErrorReceived += _ => OnVideoGoNext();
        SetBtnFun(Transform.Find("Top/ButtonClose")?.SceneObject.GetComponent<UIButton>(), OnClose);
        SetBtnFun(Transform.Find("Bottom/ButtonPlay")?.SceneObject.GetComponent<UIButton>(), OnVideoPlay);
        SetBtnFun(Transform.Find("Bottom/ButtonPre")?.SceneObject.GetComponent<UIButton>(), OnVideoGoPre);
        SetBtnFun(Transform.Find("Bottom/ButtonNext")?.SceneObject.GetComponent<UIButton>(), OnVideoGoNext);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopDecoder();
    }

    protected override void OnApplicationQuit() => StopDecoder();

    private void StopDecoder()
    {
        if (video is IDisposable player)
        {
            player.Dispose();
        }
    }

    protected override void Update()
    {
        if (video is not { } v)
        {
            return;
        }
        v.Tick(Time.DeltaTime);
        if (Transform.Find("Movie")?.SceneObject.GetComponent<UITexture>() is { } movie && v.Texture is { } texture && movie.MainTexture != texture)
        {
            movie.MainTexture = texture;
        }
        Label("Bottom/LabelCurrentTime", secondToTimeString(v.Time));
        if (v.IsPrepared && !v.IsPlaying && (int)v.Time >= (int)mTotalSecond && mTotalSecond > 0 && GameData.Videos is { } videos && GameData.Setting.VideoIndex < videos.Length - 1)
        {
            OnVideoGoNext();
        }
    }

    private void watchVideo()
    {
        Transform.Find("Bottom/ButtonPre")?.SceneObject.SetActive(GameData.Setting.VideoIndex > 0);
        Transform.Find("Bottom/ButtonNext")?.SceneObject.SetActive(GameData.Videos is { } videos && GameData.Setting.VideoIndex < videos.Length - 1);
        Label("Top/LabelLoading", Foundation.TextConst.S(UIVideoTemplate.LoadingText));
        if (!GameData.Youtubeable || Playlist.NextPlayable(GameData.Setting.VideoIndex, wrap: false) is not { } next)
        {
            CannotPlay = true;
            Label("Top/LabelLoading", Foundation.TextConst.S(CannotPlayText));
            return;
        }
        CannotPlay = false;
        GameData.Setting.VideoIndex = next.Index;
        video!.Muted = !GameData.Setting.Music;
        video.Prepare(next.Clip);
    }

    private void onPrepareCompleted(bool prepared)
    {
        if (!prepared)
        {
            CannotPlay = true;
            Label("Top/LabelLoading", Foundation.TextConst.S(CannotPlayText));
            return;
        }
        mTotalSecond = video!.FrameRate > 0 ? video.FrameCount / video.FrameRate : 0d;
        Label("Bottom/LabelTotalTime", secondToTimeString(mTotalSecond));
        Label("Top/LabelLoading", Playlist.Title(GameData.Setting.VideoIndex));
        if (mSeekTime > 0d)
        {
            video.Seek(mSeekTime);
            mSeekTime = 0d;
        }
        else
        {
            video.Play();
        }
        PlayCaption(true);
    }

    private void PlayCaption(bool playing)
    {
        if (Transform.Find("Bottom/ButtonPlay")?.SceneObject.GetComponentInChildren<UILabel>() is { } label)
        {
            label.Text = Foundation.TextConst.S(playing ? UIVideoTemplate.PauseText : UIVideoTemplate.PlayText);
        }
    }

    private void Label(string path, string text)
    {
        if (Transform.Find(path)?.SceneObject.GetComponent<UILabel>() is { } label)
        {
            label.Text = text;
        }
    }
}
