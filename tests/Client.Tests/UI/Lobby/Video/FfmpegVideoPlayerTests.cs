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

    [Fact]
    public void A_pause_while_the_reader_waits_for_room_in_the_queue_stops_it_and_a_play_decodes_again()
    {
        _ = new HeadlessHost();
        Assert.True(FfmpegVideoPlayer.IsInstalled());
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
        Thread.Sleep(500);
        player.Pause();
        Thread.Sleep(300);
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
        foreach (var argument in new[] { "-v", "error", "-f", "lavfi", "-i", "testsrc=size=160x90:rate=25:duration=3", "-pix_fmt", "yuv420p", clip })
        {
            info.ArgumentList.Add(argument);
        }
        using var process = Process.Start(info)!;
        process.WaitForExit(20000);
        Assert.True(File.Exists(clip));
    }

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
