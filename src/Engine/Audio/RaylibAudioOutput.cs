using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Raylib_cs;

namespace Courtside.Engine.Audio;

/// <summary>
/// The sound card, fed through one raylib audio stream of 16-bit stereo. The mixer's frames wait in a short queue
/// until the stream asks for a block; a queue that grows too long drops its oldest frames to keep the delay small.
/// </summary>
internal sealed class RaylibAudioOutput : IDisposable
{
    private const int BlockFrames = 2048;
    private const int QueueBlocks = 3;
    private const int SampleBits = 16;
    private const int MaxBlocksPerPump = 2;

    private readonly AudioStream stream;
    private readonly short[] queue = new short[BlockFrames * QueueBlocks * AudioMixer.OutputChannels];
    private readonly short[] block = new short[BlockFrames * AudioMixer.OutputChannels];
    private int head;
    private int count;

    private RaylibAudioOutput(AudioStream stream) => this.stream = stream;

    /// <summary>Opens the default audio device; nothing (with one log line) when the machine has none.</summary>
    public static RaylibAudioOutput? TryOpen()
    {
        FrameProfile.Note("audio device opened", string.Empty);
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Message("Audio: no audio device; sounds play silently.");
            return null;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        var stream = Raylib.LoadAudioStream(AudioMixer.OutputRate, SampleBits, AudioMixer.OutputChannels);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Log.Warning("Audio: the audio stream could not be opened; sounds play silently.");
            Raylib.CloseAudioDevice();
            return null;
        }
        Raylib.PlayAudioStream(stream);
        return new RaylibAudioOutput(stream);
    }

    public void Submit(ReadOnlySpan<short> samples)
    {
        foreach (var s in samples)
        {
            if (count == queue.Length)
            {
                head = (head + 1) % queue.Length;
                count--;
            }
            queue[(head + count) % queue.Length] = s;
            count++;
        }
    }

    public unsafe void Pump()
    {
        for (var i = 0; i < MaxBlocksPerPump && Raylib.IsAudioStreamProcessed(stream); i++)
        {
            var take = Math.Min(count, block.Length);
            for (var j = 0; j < take; j++)
            {
                block[j] = queue[(head + j) % queue.Length];
            }
            Array.Clear(block, take, block.Length - take);
            head = (head + take) % queue.Length;
            count -= take;
            fixed (short* data = block)
            {
                Raylib.UpdateAudioStream(stream, data, BlockFrames);
            }
        }
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
