using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Courtside.Engine.Logging;
using Newtonsoft.Json;

namespace Courtside.Client.Net;

/// <summary>
/// The compressed replies (the login and the friend lists): a JSON string of standard base64 holding a zlib stream
/// (RFC 1950) of the record's UTF-8 JSON. Inflation is bounded; a reply that does not inflate gives none.
/// </summary>
public static class CompressedText
{
    private const int FirstOutputBytes = 64 * 1024;

    /// <summary>How many times its compressed size a reply is first expected to inflate to; the buffer grows past it when needed.</summary>
    private const int ExpectedRatio = 16;

    /// <summary>The inflated JSON text; the empty text for an empty reply; none (with a log line) for a reply that is no complete, valid stream within the bound.</summary>
    public static string? OnHttpText(string? reply, int maxBytes = NetConst.MaxReplyBytes)
    {
        if (string.IsNullOrEmpty(reply))
        {
            return string.Empty;
        }
        byte[]? bytes;
        try
        {
            bytes = JsonConvert.DeserializeObject<byte[]>(reply);
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            Log.Warning("A compressed reply is not a base64 JSON string: " + e.Message);
            return null;
        }
        return bytes is null ? null : ReadZlib(bytes, maxBytes);
    }

    /// <summary>The text of base64-decoded zlib bytes; none for a bad, truncated or too large stream. The inflated bytes go through pooled buffers.</summary>
    public static string? ReadZlib(byte[] bytes, int maxBytes = NetConst.MaxReplyBytes)
    {
        var output = ArrayPool<byte>.Shared.Rent(Math.Min(maxBytes, Math.Max(FirstOutputBytes, bytes.Length * ExpectedRatio)));
        try
        {
            using var zlib = new ZLibStream(new MemoryStream(bytes), CompressionMode.Decompress);
            var length = 0;
            int read;
            while ((read = zlib.Read(output, length, output.Length - length)) > 0)
            {
                length += read;
                if (length > maxBytes)
                {
                    Log.Warning($"A compressed reply inflates past {maxBytes} bytes; it is refused.");
                    return null;
                }
                if (length == output.Length)
                {
                    output = Grow(output, length, maxBytes);
                }
            }
            if (!EndsWithCheckValue(bytes, output.AsSpan(0, length)))
            {
                Log.Warning("A compressed reply is cut short.");
                return null;
            }
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(output, 0, length);
        }
        catch (Exception e) when (e is InvalidDataException or DecoderFallbackException or IOException)
        {
            Log.Warning("A compressed reply does not inflate: " + e.Message);
            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(output);
        }
    }

    /// <summary>A pooled buffer twice as long (one byte past the bound at most, so an overlong stream is seen) holding what was inflated.</summary>
    private static byte[] Grow(byte[] buffer, int length, int maxBytes)
    {
        var larger = ArrayPool<byte>.Shared.Rent((int)Math.Min((long)maxBytes + 1, (long)buffer.Length * 2));
        buffer.AsSpan(0, length).CopyTo(larger);
        ArrayPool<byte>.Shared.Return(buffer);
        return larger;
    }

    /// <summary>
    /// The inflater stops quietly where its input ends, so a cut stream is found here: the last four bytes must be the
    /// Adler-32 value of everything inflated (a cut leaves deflate data or nothing there).
    /// </summary>
    private static bool EndsWithCheckValue(byte[] stream, ReadOnlySpan<byte> inflated)
    {
        const int TrailerBytes = 4;
        const int HeaderBytes = 2;
        if (stream.Length < HeaderBytes + TrailerBytes)
        {
            return false;
        }
        var expected = BinaryPrimitives.ReadUInt32BigEndian(stream.AsSpan(stream.Length - TrailerBytes));
        return Adler32(inflated) == expected;
    }

    private static uint Adler32(ReadOnlySpan<byte> data)
    {
        const uint Modulus = 65521;
        const int BlockLength = 5552;
        uint a = 1, b = 0;
        while (data.Length > 0)
        {
            var block = data[..Math.Min(BlockLength, data.Length)];
            foreach (var value in block)
            {
                a += value;
                b += a;
            }
            a %= Modulus;
            b %= Modulus;
            data = data[block.Length..];
        }
        return (b << 16) | a;
    }
}
