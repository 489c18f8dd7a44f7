/*
 * Playback runs over two child processes and one reader thread. Prepare has a pool task measure
 * the clip and puts the result on a queue that Tick empties, so the host must keep calling Tick to
 * get events, even while paused. Play starts a decoder at the current time; its reader fills a
 * bounded frame queue, and Tick advances the clock and takes the frames that are due. Pausing,
 * seeking and ending kill the decoder and keep only the time, from which the next Play starts a
 * new one.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Courtside.Engine.Graphics;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.UI.Lobby.Video;

/// <summary>
/// Plays a clip through the FFmpeg programs (a plain process, no library): ffprobe reads its size, rate and length
/// once; while playing, ffmpeg decodes from the current time and pipes RGBA frames scaled to the billboard's
/// picture size, which a reader thread hands over and <see cref="Tick"/> shows as their time comes. The clip path is
/// passed as one argument, never through a shell. Sound is not decoded: the clips are pictures over the lobby's music.
/// </summary>
public sealed class FfmpegVideoPlayer : IVideoPlayer, IDisposable
{
    public const string Decoder = "ffmpeg";
    public const string Probe = "ffprobe";
    public const int MaxWidth = 320;
    public const int MaxHeight = 180;
    private const int BufferedFrames = 6;
    private const int ProbeTimeoutMs = 5000;

    /// <summary>
    /// Callbacks from other threads and from Seek wait here and run in order at the head of Tick,
    /// before its playing check.
    /// </summary>
    private readonly ConcurrentQueue<Action> mainThread = new();
    /// <summary>
    /// Belongs to one decoder run: StartDecoder creates it, Stop drops it with its unshown frames,
    /// and null means nothing is being decoded.
    /// </summary>
    private BlockingCollection<byte[]>? frames;
    private CancellationTokenSource? reading;
    private Process? decoder;
    private string? clip;
    private double time;
    /// <summary>
    /// Clip time in seconds at which the frame at the head of the queue is due.
    /// </summary>
    private double nextFrameTime;
    private bool playing;
    /// <summary>
    /// Set by the reader thread when its stream ends; frames may still be queued then, so Tick also
    /// checks the count.
    /// </summary>
    private bool decodeEnded;

    public event Action<bool>? PrepareCompleted;

    public event Action? SeekCompleted;

    public event Action<string>? ErrorReceived;

    public Texture2D? Texture { get; private set; }

    public bool IsPlaying => playing;

    public bool IsPrepared { get; private set; }

    public double Time => time;

    public int FrameCount { get; private set; }

    public double FrameRate { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool Muted { get; set; }

    /// <summary>
    /// Seconds derived from the probe's count and rate, so 250 frames at 25 per second give 10; it
    /// is 0 while the rate is unknown.
    /// </summary>
    public double Length => FrameRate > 0 ? FrameCount / FrameRate : 0;

    /// <summary>Whether the reader has filled the frame queue and waits for room in it.</summary>
    internal bool QueueFull => frames is { } queue && queue.Count >= queue.BoundedCapacity;

    /// <summary>Both programs answer on the path.</summary>
    public static bool IsInstalled() => Answers(Decoder) && Answers(Probe);

    /// <summary>
    /// Returns at once; PrepareCompleted comes from a later Tick, and Play does nothing until
    /// IsPrepared is true.
    /// </summary>
    public void Prepare(string path)
    {
        Stop();
        clip = path;
        IsPrepared = false;
        time = 0;
        Task.Run(() =>
        {
            var ok = ReadClip(path);
            mainThread.Enqueue(() => PrepareCompleted?.Invoke(ok));
        });
    }

    public void Play()
    {
        if (!IsPrepared || playing)
        {
            return;
        }
        // A clip that has reached its end starts over instead of decoding nothing.
        if (time >= Length)
        {
            time = 0;
        }
        StartDecoder(time);
        playing = true;
    }

    public void Pause()
    {
        playing = false;
        Stop();
    }

    /// <summary>
    /// Leaves the player paused, so the caller must call Play again; SeekCompleted is raised by the
    /// next Tick, not inside this call.
    /// </summary>
    public void Seek(double seconds)
    {
        Pause();
        time = Math.Clamp(seconds, 0, Length);
        mainThread.Enqueue(() => SeekCompleted?.Invoke());
    }

    public void Tick(float delta)
    {
        while (mainThread.TryDequeue(out var call))
        {
            call();
        }
        if (!playing || frames is null)
        {
            return;
        }
        time = Math.Min(Length, time + delta);
        byte[]? shown = null;
        // Late frames are taken but only the last is shown, which keeps the picture on the clock.
        // At 25 frames per second a delta of 0.1 from 0 takes the frames due at 0, 0.04 and 0.08
        // and shows the third. With an empty queue the due time stays, so playback catches up
        // later.
        while (nextFrameTime <= time && frames.TryTake(out var frame))
        {
            shown = frame;
            nextFrameTime += 1d / FrameRate;
        }
        if (shown is not null && Texture is { } texture)
        {
            texture.SetPixels(MemoryMarshal.Cast<byte, Color32>(shown));
            texture.Apply();
        }
        // Time is set to the full length because UIVideo recognises the end by comparing it with
        // the total, and Play rewinds from there.
        if (decodeEnded && frames.Count == 0 && shown is null)
        {
            time = Length;
            playing = false;
            Stop();
        }
    }

    public void Dispose() => Stop();

    private bool ReadClip(string path)
    {
        var info = new ProcessStartInfo(Probe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { "-v", "error", "-select_streams", "v:0", "-count_packets", "-show_entries", "stream=width,height,r_frame_rate,nb_read_packets", "-of", "csv=p=0", path })
        {
            info.ArgumentList.Add(argument);
        }
        try
        {
            using var probe = Process.Start(info)!;
            var line = probe.StandardOutput.ReadToEnd().Trim();
            probe.WaitForExit(ProbeTimeoutMs);
            // The fields come in stream order, for example 640,480,25/1,250: width, height, rate
            // as a fraction, packet count used as the frame count.
            var parts = line.Split(',');
            if (probe.ExitCode != 0 || parts.Length < 4)
            {
                return false;
            }
            var rate = parts[2].Split('/');
            var width = int.Parse(parts[0], CultureInfo.InvariantCulture);
            var height = int.Parse(parts[1], CultureInfo.InvariantCulture);
            FrameRate = double.Parse(rate[0], CultureInfo.InvariantCulture) / (rate.Length > 1 ? double.Parse(rate[1], CultureInfo.InvariantCulture) : 1d);
            FrameCount = int.Parse(parts[3], CultureInfo.InvariantCulture);
            // Shrinks to fit both limits, never enlarges, and rounds down to even sizes of at
            // least 2. A 640x480 clip gets scale 0.375 and becomes 240x180; a 100x75 clip keeps
            // its scale and becomes 100x74.
            var scale = Math.Min(1d, Math.Min((double)MaxWidth / width, (double)MaxHeight / height));
            Width = Math.Max(2, (int)(width * scale) / 2 * 2);
            Height = Math.Max(2, (int)(height * scale) / 2 * 2);
            // The texture is created on the thread that calls Tick, and is queued before the
            // completion call so that handlers already find it.
            mainThread.Enqueue(() => Texture = new Texture2D(Width, Height) { Name = "VideoFrame" });
            IsPrepared = FrameRate > 0 && FrameCount > 0;
            return IsPrepared;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or FormatException or InvalidOperationException or IOException)
        {
            Log.Warning("Clip cannot be read: " + e.Message);
            return false;
        }
    }

    private void StartDecoder(double from)
    {
        var info = new ProcessStartInfo(Decoder) { RedirectStandardOutput = true, RedirectStandardError = false, UseShellExecute = false };
        var arguments = new[]
        {
            "-v", "error", "-nostdin", "-ss", from.ToString("0.###", CultureInfo.InvariantCulture), "-i", clip!, "-an",
            "-vf", string.Format(CultureInfo.InvariantCulture, "scale={0}:{1}", Width, Height), "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }
        var queue = new BlockingCollection<byte[]>(BufferedFrames);
        // Must be assigned before the reader starts, since the reader compares its own queue with
        // this field when it ends.
        frames = queue;
        var stop = new CancellationTokenSource();
        reading = stop;
        decodeEnded = false;
        nextFrameTime = from;
        try
        {
            var process = Process.Start(info)!;
            decoder = process;
            // Four bytes per RGBA pixel; 320x180 makes 230400 bytes, and the reader cuts the
            // stream by this size alone, so it must match the scale and pixel format arguments.
            var size = Width * Height * 4;
            new Thread(() => Read(process, queue, size, stop.Token)) { IsBackground = true, Name = "VideoDecode" }.Start();
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            playing = false;
            mainThread.Enqueue(() => ErrorReceived?.Invoke(e.Message));
        }
    }

    private void Read(Process process, BlockingCollection<byte[]> queue, int size, CancellationToken stop)
    {
        var stream = process.StandardOutput.BaseStream;
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var frame = new byte[size];
                var read = 0;
                // A pipe read may return only part of a frame, so reading repeats until it is
                // full; an incomplete frame at the end of the stream is dropped.
                while (read < size)
                {
                    var n = stream.Read(frame, read, size - read);
                    if (n <= 0)
                    {
                        return;
                    }
                    read += n;
                }
                // Blocks while the queue is full, which in turn holds ffmpeg back on its pipe;
                // cancelling the token ends the wait.
                queue.Add(frame, stop);
            }
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ObjectDisposedException)
        {
            if (!stop.IsCancellationRequested)
            {
                Log.Message("Video decoding stopped: " + e.Message);
            }
        }
        finally
        {
            // A reader whose run was stopped or replaced no longer matches, so it cannot mark the
            // new run as ended.
            if (ReferenceEquals(queue, frames))
            {
                decodeEnded = true;
            }
        }
    }

    /// <summary>Stops the reader (a reader waiting for room in the queue is woken) and the decoder.</summary>
    private void Stop()
    {
        reading?.Cancel();
        reading?.Dispose();
        reading = null;
        // Cleared before the kill, so the reader's exit is not taken for the end of the clip.
        frames = null;
        if (decoder is { } process)
        {
            decoder = null;
            try
            {
                if (!process.HasExited)
                {
                    process.Kill();
                }
            }
            catch (InvalidOperationException)
            {
            }
            process.Dispose();
        }
    }

    private static bool Answers(string program)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, "-version") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false });
            if (process is null)
            {
                return false;
            }
            process.StandardOutput.ReadToEnd();
            process.WaitForExit(ProbeTimeoutMs);
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
