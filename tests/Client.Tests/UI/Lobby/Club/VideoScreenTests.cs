/*
 * Tests the full-screen video window on a FakeVideoPlayer whose clip lasts 200 seconds. Play opens
 * the window and prepares the clip, and raising the prepared event starts playback and shows the
 * slider. After that the tests set the player's time, call the window's handlers or send mouse
 * input, then let time run so that the window updates its sprite, labels and bars. The player
 * factory, clip folder and playlist are static, so the class runs in the shared club collection.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Lobby.Video;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Lobby.Club;

/// <summary>The full-screen player on a stand-in player: the play sprite, the slider and its drag, and the fading bars.</summary>
[Collection(ClubRulesTests.ClubStatics)]
public sealed class VideoScreenTests : IDisposable
{
    private readonly LobbyFixture f = new();
    /// <summary>
    /// 5000 frames at 25 a second make 200 seconds, which the slider and label values below rest
    /// on.
    /// </summary>
    private readonly FakeVideoPlayer player = new() { FrameCount = 5000 };
    private readonly string root = Path.Combine(Path.GetTempPath(), "courtside-video", Guid.NewGuid().ToString("N"));

    public VideoScreenTests()
    {
        Directory.CreateDirectory(Path.Combine(root, VideoClips.Folder));
        File.WriteAllText(Path.Combine(root, VideoClips.Folder, "dunks.mp4"), "clip");
        VideoClips.ContentRoot = root;
        // Must be in place before UIVideo.Play, so that the window gets this player.
        VideoClips.NewPlayer = () => player;
        VideoTable.Ins.Load("""[{"Title":"Dunks","VideoID":"dunks"}]""");
        GameData.Youtubeable = true;
    }

    public void Dispose()
    {
        GameData.Youtubeable = false;
        Directory.Delete(root, true);
    }

    /// <summary>
    /// Opens the one-row playlist and reports the clip as prepared, so the returned window is
    /// already playing.
    /// </summary>
    private UIVideo Open()
    {
        UIVideo.Play(0, 0d);
        player.RaisePrepared();
        return UIVideo.Instance!;
    }

    private static string Label(UIVideo video, string path) => video.Transform.Find(path)!.SceneObject.GetComponent<UILabel>()!.Text;

    private static string PlaySprite(UIVideo video) => video.Transform.Find(UIVideoTemplate.PlayPath)!.SceneObject.GetComponent<UIButton>()!.NormalSprite;

    [Fact]
    public void ThePlayButtonShowsPauseWhilePlayingAndPlayWhilePausedAndTheSliderAppearsOncePrepared()
    {
        UIVideo.Play(0, 0d);
        var video = UIVideo.Instance!;
        // The length is not known before the clip is prepared, so there is nothing yet for the
        // slider to measure.
        Assert.False(video.Slider!.SceneObject.ActiveSelf);
        player.RaisePrepared();

        Assert.True(video.Slider.SceneObject.ActiveSelf);
        // 200 seconds are 3 minutes and 20 seconds.
        Assert.Equal("03:20", Label(video, "Bottom/LabelTotalTime"));
        Assert.True(player.IsPlaying);
        Assert.Equal("pause", PlaySprite(video));
        video.OnVideoPlay();
        Assert.Equal(("play", true, false), (PlaySprite(video), video.isPause, player.IsPlaying));
    }

    [Fact]
    public void ClicksOnThePlayButtonPauseAndResumeTheSameVideoWhereItStood()
    {
        // Both rows use the one clip file. Starting at row 1 makes it the last video and shows
        // whether a click falls back to row 0.
        VideoTable.Ins.Load("""[{"Title":"Dunks","VideoID":"dunks"},{"Title":"Blocks","VideoID":"dunks"}]""");
        UIVideo.Play(1, 0d);
        player.RaisePrepared();
        var video = UIVideo.Instance!;
        f.Frame.Host.RunFrames(2);
        player.Time = 2d;

        ClickOn(video, UIVideoTemplate.PlayPath);
        // The sprite names the next action, so a paused video shows play. Time and row must stay
        // as they were.
        Assert.Equal(("play", false, 2d, 1), (PlaySprite(video), player.IsPlaying, player.Time, GameData.Setting.VideoIndex));
        ClickOn(video, UIVideoTemplate.PlayPath);
        // One preparation in all: the resume continues the loaded clip and does not start it over.
        Assert.Equal(("pause", true, 2d, 1, 1), (PlaySprite(video), player.IsPlaying, player.Time, GameData.Setting.VideoIndex, player.Prepares));

        // The last video ends: its button offers play again, and a press starts it over rather than reading as a pause.
        player.Time = 200d;
        // Stopping at 200 seconds, the full length, is how the fake looks when its clip has ended.
        player.Pause();
        // The window has no event for the ending and needs a moment of running time to see it.
        f.Frame.Seconds(0.3f);
        Assert.Equal(("play", true, 1), (PlaySprite(video), video.isPause, GameData.Setting.VideoIndex));
        ClickOn(video, UIVideoTemplate.PlayPath);
        Assert.Equal(("pause", true), (PlaySprite(video), player.IsPlaying));
    }

    /// <summary>A mouse click at the middle of a widget, as the window gives it: the topmost input catcher there takes it.</summary>
    private void ClickOn(UIVideo video, string path)
    {
        var widget = video.Transform.Find(path)!.SceneObject.GetComponent<Courtside.Engine.UI.UIWidget>()!;
        var root = widget.SceneObject.GetComponentInParent<Courtside.Engine.UI.UIRoot>()!;
        var input = f.Frame.Host.Input;
        // The widget's rectangle is in the UI root's coordinates, while the mouse needs screen
        // points.
        input.MoveMouse(root.RootToScreenPoint(widget.RootRect.Center));
        // Move, press and release each get a frame of their own; set within one frame, the press
        // could be missed.
        f.Frame.Host.RunFrame();
        input.SetMouseButton(0, true);
        f.Frame.Host.RunFrame();
        input.SetMouseButton(0, false);
        f.Frame.Host.RunFrames(2);
    }

    [Fact]
    public void TheBarsFadeAfterSixSecondsLeftAloneButNotWhilePausedAndATapTogglesThem()
    {
        var video = Open();
        // Half a second before the delay ends, the bars are still full.
        f.Seconds(UIVideo.FadeDelay - 0.5f);
        Assert.Equal(1f, video.BarsAlpha);
        // One second more passes the delay by half a second, and the fade's own length is added so
        // that it can finish.
        f.Seconds(1f + UIVideo.FadeSeconds);
        Assert.Equal(0f, video.BarsAlpha);

        video.OnVideoScreen();
        Assert.Equal(1f, video.BarsAlpha);
        Assert.True(video.FadeScheduled);
        // A tap on visible bars hides them at once, without the slow fade.
        video.OnVideoScreen();
        Assert.Equal(0f, video.BarsAlpha);

        video.OnVideoScreen();
        // Pausing holds the bars: they are still full one second after the delay would have ended.
        video.OnVideoPlay();
        f.Seconds(UIVideo.FadeDelay + 1f);
        Assert.Equal(1f, video.BarsAlpha);
    }

    [Fact]
    public void APressOnTheThumbTakesHoldOfTheSliderAndADragMovesIt()
    {
        var video = Open();
        // Paused, so the bars with the slider do not fade away during the drag.
        video.OnVideoPlay();
        var slider = video.Slider!;
        var root = slider.SceneObject.GetComponentInParent<Courtside.Engine.UI.UIRoot>()!;
        var thumb = slider.Thumb!.SceneObject.GetComponent<Courtside.Engine.UI.UIWidget>()!.RootRect;
        var track = slider.Background!.RootRect;
        var input = f.Frame.Host.Input;
        // Grabs the thumb 2 units inside its edge and not at its middle, so the press must work
        // over the thumb's whole height.
        input.MoveMouse(root.RootToScreenPoint(new System.Numerics.Vector2(thumb.Center.X, thumb.Max.Y - 2f)));
        f.Frame.Host.RunFrame();
        input.SetMouseButton(0, true);
        f.Frame.Host.RunFrame();

        // Three quarters along the track, at its middle height.
        var target = new System.Numerics.Vector2(track.Min.X + (track.Width * 0.75f), track.Center.Y);
        input.MoveMouse(root.RootToScreenPoint(target));
        f.Frame.Host.RunFrames(2);
        input.SetMouseButton(0, false);
        f.Frame.Host.RunFrames(2);

        Assert.Equal(0.75f, slider.Value, 2);
        // 0.75 × 200 seconds is 150, compared to the whole second since the thumb lands on a
        // pixel.
        Assert.Equal(150d, player.SoughtTo!.Value, 0);
    }

    [Fact]
    public void DraggingTheSliderShowsItsTimeAndTheReleaseMovesTheVideoThere()
    {
        var video = Open();
        player.Time = 10d;
        f.Seconds(0.3f);
        // 10 of 200 seconds is 0.05 of the bar.
        Assert.Equal(0.05f, video.Slider!.Value, 3);
        Assert.Equal("00:10", Label(video, "Bottom/LabelCurrentTime"));

        video.onTouch(true);
        video.Slider.Value = 0.25f;
        // While the slider is held the label follows it, 0.25 × 200 = 50 seconds, before the video
        // itself has moved.
        Assert.Equal("00:50", Label(video, "Bottom/LabelCurrentTime"));
        // The video runs on under the held slider. Following it would pull the thumb back to 12 /
        // 200 = 0.06.
        player.Time = 12d;
        f.Seconds(0.3f);
        Assert.Equal(0.25f, video.Slider.Value, 3);

        video.onTouch(false);
        Assert.Equal(50d, player.SoughtTo);
        // Playback waits for the seek to complete, as on the billboard.
        Assert.False(player.IsPlaying);
        player.RaiseSought();
        Assert.True(player.IsPlaying);
        // Letting go starts the countdown to the fade again.
        Assert.True(video.FadeScheduled);
    }
}
