/*
 * Converts between WAVE bytes and an AudioClip. Load reads a file and passes its bytes to Read,
 * which walks the chunks from the one after the RIFF header, skipping unknown ones. ReadFormat
 * must accept a format chunk before the data chunk is reached, because ReadSamples needs its
 * channel count to divide the bytes; the first data chunk ends the walk. Refusals in Read go
 * through Fail, which logs and yields null. Write goes the other way with a fixed header layout.
 */
using System.Buffers.Binary;
using System.Text;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Audio;

/// <summary>Reads and writes RIFF WAVE files of 16-bit PCM, mono or stereo.</summary>
public static class WavFile
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatChunkMinimum = 16;
    private const ushort PcmFormat = 1;
    private const ushort ExtensibleFormat = 0xFFFE;
    /// <summary>
    /// Where the sub-format starts in an extensible format chunk; its first two bytes hold the real
    /// format code.
    /// </summary>
    private const int ExtensibleSubFormatOffset = 24;
    private const int BitsPerSample = 16;
    private const int BytesPerSample = 2;

    /// <summary>Loads a file of the content folder; nothing (with one log line) when it cannot be read or is not a clip.</summary>
    public static AudioClip? Load(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (IOException e)
        {
            Log.Warning($"Audio: cannot read '{path}': {e.Message}");
            return null;
        }
        return Read(Path.GetFileNameWithoutExtension(path), bytes);
    }

    /// <summary>The clip in a file's bytes; nothing (with one log line) when they are not 16-bit PCM WAVE.</summary>
    public static AudioClip? Read(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < RiffHeaderSize || !Tag(bytes, 0, "RIFF") || !Tag(bytes, 8, "WAVE"))
        {
            return Fail(name, "not a RIFF WAVE file");
        }
        var channels = 0;
        var sampleRate = 0;
        var haveFormat = false;
        var offset = RiffHeaderSize;
        while (offset + ChunkHeaderSize <= bytes.Length)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(offset + 4)..]);
            var body = offset + ChunkHeaderSize;
            // Compared unsigned and before the cast, since a declared size above int.MaxValue
            // would turn negative as an int. The loop condition keeps body within the array, so
            // the subtraction cannot go below zero.
            if (size > (uint)(bytes.Length - body))
            {
                return Fail(name, "a chunk runs past the end of the file");
            }
            var chunk = bytes.Slice(body, (int)size);
            if (Tag(bytes, offset, "fmt "))
            {
                if (!ReadFormat(chunk, out channels, out sampleRate, out var problem))
                {
                    return Fail(name, problem);
                }
                haveFormat = true;
            }
            else if (Tag(bytes, offset, "data"))
            {
                if (!haveFormat)
                {
                    return Fail(name, "the data comes before the format");
                }
                return ReadSamples(name, chunk, channels, sampleRate);
            }
            // Chunks start on even offsets, so an odd size is followed by a pad byte: a body at 20
            // with size 5 puts the next header at 26. If the pad is missing at the end of the
            // file, the offset lands one past it and the loop stops.
            offset = body + (int)size + (int)(size & 1);
        }
        return Fail(name, "no sample data");
    }

    /// <summary>The bytes of a WAVE file holding the clip.</summary>
    public static byte[] Write(AudioClip clip)
    {
        var data = clip.Samples.Length * BytesPerSample;
        // The headers take 12 + 8 + 16 + 8 = 44 bytes, the offset where the samples start below;
        // three samples give 50 bytes in all.
        var bytes = new byte[RiffHeaderSize + ChunkHeaderSize + FormatChunkMinimum + ChunkHeaderSize + data];
        var span = bytes.AsSpan();
        WriteTag(span, 0, "RIFF");
        // The RIFF size leaves out its own tag and size field, 8 bytes: 42 for a 50-byte file.
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], (uint)(bytes.Length - ChunkHeaderSize));
        WriteTag(span, 8, "WAVE");
        WriteTag(span, 12, "fmt ");
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], FormatChunkMinimum);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], PcmFormat);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], (ushort)clip.Channels);
        BinaryPrimitives.WriteUInt32LittleEndian(span[24..], (uint)clip.SampleRate);
        // Bytes per second, then bytes per frame: 44100 Hz stereo gives 176400 and 4.
        BinaryPrimitives.WriteUInt32LittleEndian(span[28..], (uint)(clip.SampleRate * clip.Channels * BytesPerSample));
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], (ushort)(clip.Channels * BytesPerSample));
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], BitsPerSample);
        WriteTag(span, 36, "data");
        // Two bytes a sample keep this size even, so no pad byte has to follow.
        BinaryPrimitives.WriteUInt32LittleEndian(span[40..], (uint)data);
        var samples = clip.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + (i * BytesPerSample))..], samples[i]);
        }
        return bytes;
    }

    private static bool ReadFormat(ReadOnlySpan<byte> chunk, out int channels, out int sampleRate, out string problem)
    {
        channels = 0;
        sampleRate = 0;
        if (chunk.Length < FormatChunkMinimum)
        {
            problem = "the format chunk is too short";
            return false;
        }
        var format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        // A chunk too short to hold the sub-format keeps the extensible code and is refused below
        // as not PCM.
        if (format == ExtensibleFormat && chunk.Length >= ExtensibleSubFormatOffset + 2)
        {
            format = BinaryPrimitives.ReadUInt16LittleEndian(chunk[ExtensibleSubFormatOffset..]);
        }
        channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        // Rates beyond int.MaxValue are capped instead of wrapping negative, so the check below
        // catches just zero.
        sampleRate = (int)Math.Min(int.MaxValue, BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]));
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
        // Tested in order, so the first mismatch is the one reported.
        problem = format != PcmFormat ? $"format {format} is not PCM"
            : bits != BitsPerSample ? $"{bits}-bit samples are not 16-bit"
            : channels is not (1 or 2) ? $"{channels} channels are not mono or stereo"
            : sampleRate <= 0 ? "the sample rate is zero"
            : string.Empty;
        return problem.Length == 0;
    }

    private static AudioClip ReadSamples(string name, ReadOnlySpan<byte> chunk, int channels, int sampleRate)
    {
        var frameBytes = channels * BytesPerSample;
        // Dividing first drops a trailing partial frame: 10 bytes of stereo are 2 whole frames of
        // 4 bytes, so 4 samples, and the last 2 bytes are ignored. ReadFormat has limited channels
        // to 1 or 2, so the divisor is not zero.
        var count = chunk.Length / frameBytes * channels;
        var samples = new short[count];
        for (var i = 0; i < count; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(chunk[(i * BytesPerSample)..]);
        }
        return new AudioClip(name, samples, channels, sampleRate);
    }

    private static AudioClip? Fail(string name, string problem)
    {
        Log.Warning($"Audio: '{name}' is not a usable WAVE clip: {problem}.");
        return null;
    }

    /// <summary>
    /// The length test comes first, so bytes too short for a tag give false instead of an exception
    /// from Slice.
    /// </summary>
    private static bool Tag(ReadOnlySpan<byte> bytes, int offset, string tag) =>
        offset + 4 <= bytes.Length && Encoding.ASCII.GetString(bytes.Slice(offset, 4)) == tag;

    private static void WriteTag(Span<byte> bytes, int offset, string tag) => Encoding.ASCII.GetBytes(tag, bytes[offset..]);
}
