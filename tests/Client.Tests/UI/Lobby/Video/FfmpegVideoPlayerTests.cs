/*
 * Runs the video player against a real clip to prove that a pause can stop a reader blocked on a
 * full frame queue and that playing again still yields pictures. The test generates its clip with
 * ffmpeg, prepares the player, lets the queue fill, then pauses and plays. Until polls each stage,
 * and its condition often ticks the player too, standing in for the game's frame loop. Dispose
 * removes the clip afterwards.
 */
using System.Diagnostics;
using Courtside.Client.UI.Lobby.Video;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.UI.Lobby.Video;

/// <summary>The player against the real decoder, with a clip made for the test.</summary>
public sealed class FfmpegVideoPlayerTests : IDisposable
{
    private readonly string clip = Path.Combine(Path.GetTempPath(), "courtside-clip-" + Guid.NewGuid().ToString("N") + ".mp4");

    public void Dispose()
    {
        File.Delete(clip);
    }

    [FfmpegFact]
    public void A_pause_while_the_reader_waits_for_room_in_the_queue_stops_it_and_a_play_decodes_again()
    {
        _ = new HeadlessHost();
        MakeClip();
        using var player = new FfmpegVideoPlayer();
        var prepared = false;
        player.PrepareCompleted += ok => prepared = ok;
        player.Prepare(clip);
        Assert.True(Until(() =>
        {
            player.Tick(0f);
            return prepared;
        }));
        player.Play();
        // This wait does not tick the player, unlike the others, so that the queue can fill and
        // leave the reader waiting for room.
        Assert.True(Until(() => player.QueueFull));
        player.Pause();
        player.Play();
        Assert.True(Until(() =>
        {
            player.Tick(0.05f);
            return player.Texture is not null && player.Time > 0.2;
        }));
    }

    private void MakeClip()
    {
        var info = new ProcessStartInfo("ffmpeg") { RedirectStandardError = true, UseShellExecute = false };
        // Three seconds at 25 frames a second gives 75 frames.
        foreach (var argument in new[] { "-v", "error", "-f", "lavfi", "-i", "testsrc=size=160x90:rate=25:duration=3", "-pix_fmt", "yuv420p", clip })
        {
            info.ArgumentList.Add(argument);
        }
        using var process = Process.Start(info)!;
        process.WaitForExit(20000);
        Assert.True(File.Exists(clip));
    }

    /// <summary>A check against the real decoder; skipped where ffmpeg, which the game can do without, is not installed.</summary>
    private sealed class FfmpegFactAttribute : FactAttribute
    {
        /// <summary>
        /// Setting Skip while the attribute is constructed makes xUnit report the test as skipped
        /// instead of running it.
        /// </summary>
        public FfmpegFactAttribute()
        {
            if (!FfmpegVideoPlayer.IsInstalled())
            {
                Skip = "ffmpeg and ffprobe are not on the PATH; the lobby's clips are optional and this check needs the real decoder";
            }
        }
    }

    /// <summary>
    /// Tests the condition before each 20 ms sleep and gives up after about ten seconds of real
    /// time, returning false for the caller to assert on.
    /// </summary>
    private static bool Until(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < 10)
        {
            if (condition())
            {
                return true;
            }
            Thread.Sleep(20);
        }
        return false;
    }
}
