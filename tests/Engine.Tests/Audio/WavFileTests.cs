/*
 * Checks that WAV data survives writing and reading, and that broken data gives null and a warning
 * instead of an exception. Tests that need files write them to a temporary folder, whose Audio
 * subfolder is made in the constructor and removed with the rest in Dispose. Some read through
 * WavFile directly; others set the folder as content root and go through the audio system.
 */
using System.Buffers.Binary;
using Courtside.Engine.Audio;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Tests.Audio;

public class WavFileTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// xUnit makes a new instance for each test case, so the GUID gives every case its own folder
    /// and parallel runs can't collide.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "courtside-wav-" + Guid.NewGuid().ToString("N"));

    public WavFileTests() => Directory.CreateDirectory(Path.Combine(folder, "Audio"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Six samples in two channels make three frames. Both ends of the 16-bit range are included,
    /// so clipping or a lost sign would show.
    /// </summary>
    private static AudioClip Stereo() => new("stereo", new short[] { 0, 100, -100, short.MaxValue, short.MinValue, 7 }, 2, 22050);

    [Fact]
    public void AWrittenClipReadsBackTheSame()
    {
        var clip = WavFile.Read("copy", WavFile.Write(Stereo()))!;

        Assert.Equal((2, 22050, 3), (clip.Channels, clip.SampleRate, clip.FrameCount));
        Assert.Equal(Stereo().Samples.ToArray(), clip.Samples.ToArray());
    }

    [Fact]
    public void AWavFileOfTheContentFolderIsFoundByItsPathWithoutExtension()
    {
        File.WriteAllBytes(Path.Combine(folder, "Audio", "whistle.wav"), WavFile.Write(TestSounds.Whistle()));
        host.World.Resources.ContentRoot = folder;
        var audio = host.World.GetSystem<AudioSystem>();

        // Differs in case from the file on disk and leaves out the extension; both must still find
        // it.
        var clip = audio.Clips.Find("audio/WHISTLE");

        Assert.NotNull(clip);
        Assert.Equal(TestSounds.Whistle().Samples.ToArray(), clip.Samples.ToArray());
        Assert.NotNull(audio.PlaySound("Audio/whistle"));
    }

    public static TheoryData<string, byte[]> Corrupt()
    {
        var good = WavFile.Write(Stereo());
        // Changes a clone, so each damaged file differs from the good one in a single field and
        // the rows don't affect each other.
        byte[] With(Action<byte[]> change)
        {
            var copy = (byte[])good.Clone();
            change(copy);
            return copy;
        }
        // The offsets are those of the plain 44-byte WAV header: 20 holds the format, 22 the
        // channels, 34 the bits per sample and 40 the data size. Writing over offset 12 hides the
        // format chunk's name, and 30 bytes end inside the header. If WavFile.Write laid out its
        // header differently, these rows would damage other fields.
        return new TheoryData<string, byte[]>
        {
            { "empty", Array.Empty<byte>() },
            { "not RIFF", "hello world, not a wave file"u8.ToArray() },
            { "8-bit samples", With(b => BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(34), 8)) },
            { "compressed", With(b => BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(20), 2)) },
            { "six channels", With(b => BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(22), 6)) },
            { "data past the end", With(b => BinaryPrimitives.WriteUInt32LittleEndian(b.AsSpan(40), 1_000_000)) },
            { "cut short", good[..30] },
            { "no format", With(b => "junk"u8.CopyTo(b.AsSpan(12))) },
        };
    }

    [Theory]
    [MemberData(nameof(Corrupt))]
    public void ACorruptFileGivesNothingAndOneLogLine(string problem, byte[] bytes)
    {
        var path = Path.Combine(folder, "Audio", "broken.wav");
        File.WriteAllBytes(path, bytes);
        using var log = Log.Capture();

        Assert.Null(WavFile.Load(path));

        // The row's name is the failure message, so a failing case can be told from the others.
        Assert.True(log.Warnings.Count() == 1, problem);
    }

    [Fact]
    public void ACorruptContentFileIsNotPlayedAndDoesNotThrow()
    {
        // Eight bytes that begin with the right tag but hold no chunks.
        File.WriteAllBytes(Path.Combine(folder, "Audio", "broken.wav"), "RIFF...."u8.ToArray());
        host.World.Resources.ContentRoot = folder;
        var audio = host.World.GetSystem<AudioSystem>();
        using var log = Log.Capture();

        Assert.Null(audio.PlaySound("Audio/broken"));

        Assert.NotEmpty(log.Warnings);
    }
}
