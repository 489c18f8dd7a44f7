using System.Buffers.Text;
using System.IO.Compression;
using System.Text;

namespace Courtside.Server.Commands;

/// <summary>The compressed form of large replies: UTF-8 JSON in a zlib stream (RFC 1950), as standard base64.</summary>
public static class CompressedReply
{
    private const byte JsonQuote = (byte)'"';

    public static string Pack(string json) => Convert.ToBase64String(Deflate(Encoding.UTF8.GetBytes(json)).Span);

    /// <summary>The packed form of UTF-8 JSON written as a JSON string (base64 needs no escapes), itself as UTF-8.</summary>
    public static byte[] PackAsJsonString(ReadOnlySpan<byte> utf8Json)
    {
        var packed = Deflate(utf8Json).Span;
        var text = new byte[Base64.GetMaxEncodedToUtf8Length(packed.Length) + 2];
        text[0] = JsonQuote;
        Base64.EncodeToUtf8(packed, text.AsSpan(1), out _, out var written);
        text[written + 1] = JsonQuote;
        return text;
    }

    private static ReadOnlyMemory<byte> Deflate(ReadOnlySpan<byte> utf8)
    {
        var buffer = new MemoryStream();
        using (var zlib = new ZLibStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(utf8);
        }
        return buffer.GetBuffer().AsMemory(0, (int)buffer.Length);
    }
}
