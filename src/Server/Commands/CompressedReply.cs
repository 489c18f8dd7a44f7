using System.IO.Compression;
using System.Text;

namespace Courtside.Server.Commands;

/// <summary>The compressed form of large replies: UTF-8 JSON in a zlib stream (RFC 1950), as standard base64.</summary>
public static class CompressedReply
{
    public static string Pack(string json)
    {
        using var buffer = new MemoryStream();
        using (var zlib = new ZLibStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(Encoding.UTF8.GetBytes(json));
        }
        return Convert.ToBase64String(buffer.ToArray());
    }
}
