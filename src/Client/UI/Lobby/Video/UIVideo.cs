using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Video;

/// <summary>
/// The full-screen video player: the billboard's playlist on the whole screen with play and pause, previous and
/// next, a progress slider to drag, the elapsed and total time and the title; the bars fade after six seconds left
/// alone, and a tap on the picture hides or shows them. When no clip can be played it says so instead of waiting.
/// Closing hands its row and time back to the billboard.
/// </summary>
public sealed class UIVideo : UIBase
{
    public const string UIName = "UIVideo";
    public const float VideoMusicDb = -80f;
    public const int CannotPlayText = 11219;

    /// <summary>The play button's sprite while paused and while playing.</summary>
    public static readonly string[] PLAYBUTTON_SPRITENAMES = ["play", "pause"];

    /// <summary>How long the bars stay after the last touch before they fade.</summary>
    public const float FadeDelay = 6f;
    public const float FadeSeconds = 0.5f;
    public const float VideoTimerRate = 0.1f;

    private static readonly ScreenSlot<UIVideo> Slot = new(UIName);

    private IVideoPlayer? video;
    private double mSeekTime;
    private double mTotalSecond;
    private UIButton? buttonPlay;
    private UISlider? sliderProgressBar;
    private UIWidget? barTop;
    private UIWidget? barBottom;
    private Action? videoTimer;
    private Action? tweenAlphaTimer;
    private ValueTween<float>? fading;

    public static UIVideo? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    /// <summary>Shown when no clip of the playlist can play.</summary>
    public bool CannotPlay { get; private set; }

    public IVideoPlayer? Player => video;

    /// <summary>Paused as the play button shows it: its sprite offers "play".</summary>
    public bool isPause => buttonPlay?.NormalSprite == PLAYBUTTON_SPRITENAMES[0];

    /// <summary>The bars' alpha: 1 shown, 0 hidden, between while fading.</summary>
    public float BarsAlpha => barTop?.Alpha ?? 0f;

    /// <summary>The fade of the bars is scheduled.</summary>
    public bool FadeScheduled => tweenAlphaTimer is not null && IsInvoking(tweenAlphaTimer);

    public UISlider? Slider => sliderProgressBar;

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
            SetPlaySprite(PLAYBUTTON_SPRITENAMES[0]);
            v.Pause();
            StopVideoTimer();
            enableTweenAlphaTimer(false);
            return;
        }
        SetPlaySprite(PLAYBUTTON_SPRITENAMES[1]);
        v.Play();
        StartVideoTimer();
    }

    /// <summary>A tap on the picture: shown bars go at once; hidden or fading ones come back for another six seconds.</summary>
    public void OnVideoScreen()
    {
        enableTweenAlphaTimer(false);
        if (BarsAlpha >= 1f)
        {
            SnapBars(0f);
            return;
        }
        SnapBars(1f);
        enableTweenAlphaTimer(true);
    }

    /// <summary>The elapsed time follows the slider while it is dragged.</summary>
    public void OnProgressChange()
    {
        if (sliderProgressBar is not null)
        {
            Label("Bottom/LabelCurrentTime", secondToTimeString(mTotalSecond * sliderProgressBar.Value));
        }
    }

    /// <summary>
    /// Pressing the slider keeps the bars and stops it following the video; releasing it moves the video to the
    /// slider's share of its length and lets the bars fade again.
    /// </summary>
    public void onTouch(bool isPressed)
    {
        if (isPressed)
        {
            enableTweenAlphaTimer(false);
            if (BarsAlpha < 1f)
            {
                SnapBars(1f);
            }
            StopVideoTimer();
            return;
        }
        if (video is { } v && sliderProgressBar is not null)
        {
            setVideoTime(v, mTotalSecond * sliderProgressBar.Value);
        }
        enableTweenAlphaTimer(true);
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
        StopVideoTimer();
        enableTweenAlphaTimer(false);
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
        video.SeekCompleted += onSeekCompleted;
        video.ErrorReceived += _ => OnVideoGoNext();
        videoTimer = onVideoTimer;
        tweenAlphaTimer = onTweenAlphaTimer;
        buttonPlay = Transform.Find(UIVideoTemplate.PlayPath)?.SceneObject.GetComponent<UIButton>();
        barTop = Transform.Find(UIVideoTemplate.TopPath)?.SceneObject.GetComponent<UIWidget>();
        barBottom = Transform.Find(UIVideoTemplate.BottomPath)?.SceneObject.GetComponent<UIWidget>();
        sliderProgressBar = Transform.Find(UIVideoTemplate.SliderPath)?.SceneObject.GetComponent<UISlider>();
        if (sliderProgressBar is not null)
        {
            sliderProgressBar.OnChange.Add(OnProgressChange);
            UIEventListener.Get(sliderProgressBar.SceneObject).Press = (_, down) => onTouch(down);
        }
        SetBtnFun(Transform.Find(UIVideoTemplate.ScreenPath)?.SceneObject.GetComponent<UIButton>(), OnVideoScreen);
        SetBtnFun(Transform.Find("Top/ButtonClose")?.SceneObject.GetComponent<UIButton>(), OnClose);
        SetBtnFun(buttonPlay, OnVideoPlay);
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
    }

    /// <summary>Every tenth of a second while the video runs: the elapsed time, the slider, and whether it has ended.</summary>
    private void onVideoTimer()
    {
        if (video is not { } v)
        {
            return;
        }
        Label("Bottom/LabelCurrentTime", secondToTimeString(v.Time));
        if (sliderProgressBar is not null && mTotalSecond > 0)
        {
            sliderProgressBar.Set((float)(v.Time / mTotalSecond), false);
        }
        checkPlayEnd(v);
    }

    /// <summary>
    /// An ended video gives way to the next; the last one stays, its button offering to play it again, so a press
    /// never reads as a pause that restarts it. The bars come back whenever they have started to fade.
    /// </summary>
    private void checkPlayEnd(IVideoPlayer v)
    {
        if (!v.IsPrepared || v.IsPlaying || mTotalSecond <= 0 || (int)v.Time < (int)mTotalSecond)
        {
            return;
        }
        SetPlaySprite(PLAYBUTTON_SPRITENAMES[0]);
        OnVideoGoNext();
        if (BarsAlpha < 1f)
        {
            OnVideoScreen();
        }
    }

    private void setVideoTime(IVideoPlayer v, double seconds)
    {
        v.Pause();
        v.Seek(seconds);
        StopVideoTimer();
    }

    private void onSeekCompleted()
    {
        if (video is not { } v)
        {
            return;
        }
        if ((int)v.Time == (int)mTotalSecond)
        {
            checkPlayEnd(v);
            return;
        }
        if (!isPause)
        {
            v.Play();
        }
        StartVideoTimer();
    }

    /// <summary>Schedules the fade of the bars in six seconds (not while paused), or cancels it.</summary>
    private void enableTweenAlphaTimer(bool enable)
    {
        if (tweenAlphaTimer is null)
        {
            return;
        }
        if (!enable)
        {
            CancelInvoke(tweenAlphaTimer);
            return;
        }
        if (!IsInvoking(tweenAlphaTimer) && !isPause)
        {
            Invoke(tweenAlphaTimer, FadeDelay);
        }
    }

    private void onTweenAlphaTimer()
    {
        fading?.Kill();
        fading = Tween.To(() => BarsAlpha, SetBarsAlpha, 0f, FadeSeconds);
    }

    /// <summary>Shows or hides the bars at once, ending a fade under way.</summary>
    private void SnapBars(float alpha)
    {
        fading?.Kill();
        fading = null;
        SetBarsAlpha(alpha);
    }

    private void SetBarsAlpha(float alpha)
    {
        foreach (var bar in new[] { barTop, barBottom })
        {
            if (bar is not null)
            {
                bar.Alpha = alpha;
            }
        }
    }

    private void StartVideoTimer()
    {
        if (videoTimer is not null && !IsInvoking(videoTimer))
        {
            InvokeRepeating(videoTimer, 0f, VideoTimerRate);
        }
    }

    private void StopVideoTimer()
    {
        if (videoTimer is not null)
        {
            CancelInvoke(videoTimer);
        }
    }

    private void watchVideo()
    {
        SetPlaySprite(PLAYBUTTON_SPRITENAMES[1]);
        enableTweenAlphaTimer(false);
        SnapBars(1f);
        sliderProgressBar?.SceneObject.SetActive(false);
        StopVideoTimer();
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
            setVideoTime(video, mSeekTime);
            mSeekTime = 0d;
        }
        else
        {
            SetPlaySprite(PLAYBUTTON_SPRITENAMES[0]);
            OnVideoPlay();
        }
        enableTweenAlphaTimer(true);
        sliderProgressBar?.SceneObject.SetActive(true);
    }

    private void SetPlaySprite(string sprite)
    {
        if (buttonPlay is not null)
        {
            SetBtnStrite(buttonPlay, sprite);
            if (buttonPlay.SceneObject.GetComponent<UISprite>() is { } picture)
            {
                picture.SpriteName = sprite;
            }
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
