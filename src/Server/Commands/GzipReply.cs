using System.IO.Compression;
using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace Courtside.Server.Commands;

/// <summary>
/// Large replies sent gzip-compressed to the clients that accept it. Small ones go as they are: below a few tens of
/// kilobytes the body fits the host's output pipe in one go, and compressing would only cost the processor. The league
/// table (about 600 KB) compresses to about 18 KB in 1 to 2.5 ms at the optimal level, against 36 KB in under 1 ms at
/// the fastest; the smaller body served the hundred readers better.
/// </summary>
public static class GzipReply
{
    public const string Encoding = "gzip";
    public const int MinimumBytes = 32 * 1024;

    /// <summary>The body gzip-compressed when it is large enough to be sent so, else null.</summary>
    public static byte[]? Of(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length < MinimumBytes)
        {
            return null;
        }
        var buffer = new MemoryStream(utf8.Length / 4);
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(utf8);
        }
        return buffer.ToArray();
    }

    /// <summary>Whether the request's Accept-Encoding names gzip with a quality above zero.</summary>
    public static bool Accepted(HttpRequest request)
    {
        if (!StringWithQualityHeaderValue.TryParseList(request.Headers.AcceptEncoding, out var codings))
        {
            return false;
        }
        return codings.Any(c => c.Value.Equals(Encoding, StringComparison.OrdinalIgnoreCase) && (c.Quality ?? 1) > 0);
    }
}
