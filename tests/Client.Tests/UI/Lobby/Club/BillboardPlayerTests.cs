/*
 * Runs the billboard component on a FakeVideoPlayer handed out through VideoClips.NewPlayer, with
 * a temporary folder as its clip store. Play picks a row whose clip file exists and prepares it;
 * the tests then raise the prepared, sought and error events by hand to see each step.
 * GameData.Setting.VideoIndex tells which row was chosen. The static settings are shared with the
 * other club tests, so the class joins their collection.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Lobby.Video;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.UI.Lobby.Club;

/// <summary>The billboard on a stand-in player: which row it plays, the time it resumes at, and the row after a clip ends.</summary>
[Collection(ClubRulesTests.ClubStatics)]
public sealed class BillboardPlayerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FakeVideoPlayer player = new();
    /// <summary>
    /// A new folder for each test instance, so deleting one cannot touch another's files.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "courtside-billboard", Guid.NewGuid().ToString("N"));
    private readonly UI3DPlayVideo billboard;

    public BillboardPlayerTests()
    {
        Directory.CreateDirectory(Path.Combine(root, VideoClips.Folder));
        // The file only has to exist: the fake player records the path and does not open it.
        File.WriteAllText(Path.Combine(root, VideoClips.Folder, "dunks.mp4"), "clip");
        File.WriteAllText(Path.Combine(root, VideoClips.Folder, "tour.mp4"), "clip");
        VideoClips.ContentRoot = root;
        // Set before the component is added, so that it gets the fake whenever it asks for a
        // player.
        VideoClips.NewPlayer = () => player;
        // The middle row has no file in the folder and stands for a missing clip.
        Playlist("dunks", "gone", "tour");
        GameData.Youtubeable = true;
        GameData.Setting.CloseVideo = false;
        GameData.Setting.VideoIndex = 0;
        billboard = new SceneObject("PlayVideo").AddComponent<UI3DPlayVideo>();
    }

    public void Dispose()
    {
        GameData.Youtubeable = false;
        Directory.Delete(root, true);
    }

    /// <summary>
    /// The order of the arguments is the row index, and the same word serves as title and clip
    /// name.
    /// </summary>
    private static void Playlist(params string[] ids) =>
        VideoTable.Ins.Load("[" + string.Join(",", ids.Select(id => $$"""{"Title":"{{id}}","VideoID":"{{id}}"}""")) + "]");

    [Fact]
    public void A_row_handed_over_with_a_time_is_prepared_then_sought_to_that_time_and_played()
    {
        billboard.Play(2, 2.5);

        Assert.Equal(2, GameData.Setting.VideoIndex);
        Assert.EndsWith("tour.mp4", player.Prepared);
        player.RaisePrepared();
        Assert.Equal(2.5, player.SoughtTo);
        // After a seek, playback waits for the seek to complete; starting earlier would show the
        // wrong moment.
        Assert.False(player.IsPlaying);
        player.RaiseSought();
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void A_pause_keeps_the_time_and_a_play_resumes_there_without_preparing_again()
    {
        billboard.Play(0, 0d);
        player.RaisePrepared();
        player.Time = 1.75;

        billboard.Pause();
        Assert.False(player.IsPlaying);
        billboard.Play();

        // Still the one preparation from the first Play. A second would set the fake's time back
        // to 0.
        Assert.Equal(1, player.Prepares);
        Assert.True(player.IsPlaying);
        Assert.Equal(1.75, billboard.CurrentTime);
    }

    [Fact]
    public void A_row_without_its_clip_is_passed_over_and_an_ended_or_broken_clip_moves_on_to_the_next_row()
    {
        // Row 1 has no clip, so the search moves on to row 2.
        billboard.Play(1, 3d);
        Assert.Equal(2, GameData.Setting.VideoIndex);
        Assert.EndsWith("tour.mp4", player.Prepared);
        player.RaisePrepared();
        // The 3 seconds belonged to the skipped row, so they are dropped and the new clip starts
        // at its beginning.
        Assert.Null(player.SoughtTo);

        // Four seconds is the whole clip, 100 frames at 25 a second, so the stop below reads as an
        // ending and not as a pause.
        player.Time = 4d;
        player.Stop();
        // The fake raises no event for an ending; the billboard finds it while time runs.
        host.RunSeconds(0.3f);

        // After the last row the playlist starts again at row 0.
        Assert.Equal(0, GameData.Setting.VideoIndex);
        Assert.EndsWith("dunks.mp4", player.Prepared);

        // An error is handled at once, without frames in between, and the move from row 0 again
        // skips row 1.
        player.RaiseError();
        Assert.Equal(2, GameData.Setting.VideoIndex);
        Assert.EndsWith("tour.mp4", player.Prepared);
        Assert.False(billboard.Idle);
    }

    [Fact]
    public void A_playlist_with_no_clip_at_hand_leaves_the_billboard_idle_after_one_pass()
    {
        Playlist("gone", "lost");

        // No row can end this search, so it has to stop by itself after one round.
        billboard.Play(0, 0d);

        Assert.True(billboard.Idle);
        Assert.Equal(0, player.Prepares);
    }
}
