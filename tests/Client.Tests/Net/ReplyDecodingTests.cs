/*
 * Pins down how raw reply texts are read: the error mark, short numeric identifiers and compressed
 * replies. A compressed reply is a quoted base64 string holding a zlib stream of UTF-8 text, which
 * Zlib and Wrap build in two steps. The bad replies each spoil one part of that form and must give
 * null, which differs from the empty text that an empty reply gives.
 */
using System.IO.Compression;
using System.Text;
using Courtside.Client.Net;
using Newtonsoft.Json;

namespace Courtside.Client.Tests.Net;

public sealed class ReplyDecodingTests
{
    /// <summary>
    /// The letters outside ASCII make a wrong text encoding show up as a changed string.
    /// </summary>
    private const string Record = "{\"Name\":\"Zoë 籃球\",\"Lv\":3}";

    /// <summary>
    /// The third row has the mark inside a field, where it is ordinary data. The message is what
    /// stands between the mark and the closing brace, without the leading space.
    /// </summary>
    [Theory]
    [InlineData("{err: Please login first.}", true, "Please login first.")]
    [InlineData("{err:}", true, "")]
    [InlineData("{\"Name\":\"{err: not me}\"}", false, "")]
    [InlineData("", false, "")]
    public void Only_a_reply_that_begins_with_the_error_mark_is_an_error(string text, bool isError, string message)
    {
        Assert.Equal(isError, ServerReply.IsError(text));
        if (isError)
        {
            Assert.Equal(message, ServerReply.ErrorMessage(text));
        }
    }

    /// <summary>
    /// Six digits are the longest identifier: 123456 is read and 1234567 refused. A refused text
    /// must leave the number at 0.
    /// </summary>
    [Theory]
    [InlineData("12", true, 12)]
    [InlineData("5020", true, 5020)]
    [InlineData("123456", true, 123456)]
    [InlineData("1234567", false, 0)]
    [InlineData("abc", false, 0)]
    [InlineData("", false, 0)]
    public void Short_numeric_replies_are_text_identifiers(string text, bool isId, int id)
    {
        Assert.Equal(isId, ServerReply.TryShortTextId(text, out var read));
        Assert.Equal(id, read);
    }

    [Fact]
    public void A_compressed_reply_inflates_to_the_exact_text_and_an_empty_reply_to_the_empty_text()
    {
        Assert.Equal(Record, CompressedText.OnHttpText(Wrap(Zlib(Record))));
        Assert.Equal(string.Empty, CompressedText.OnHttpText(string.Empty));
    }

    /// <summary>
    /// A zlib stream has a header in front of the deflate data and a four-byte check value behind
    /// it. Raw deflate has neither, gzip has a different header, and cutting off the last four
    /// bytes leaves complete data that cannot be verified.
    /// </summary>
    public static TheoryData<string, string> BadReplies()
    {
        var zlib = Zlib(Record);
        var raw = new MemoryStream();
        using (var deflate = new DeflateStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            deflate.Write(Encoding.UTF8.GetBytes(Record));
        }
        var gzip = new MemoryStream();
        using (var g = new GZipStream(gzip, CompressionLevel.Optimal, leaveOpen: true))
        {
            g.Write(Encoding.UTF8.GetBytes(Record));
        }
        return new TheoryData<string, string>
        {
            { "raw deflate", Wrap(raw.ToArray()) },
            { "gzip", Wrap(gzip.ToArray()) },
            { "check value cut off", Wrap(zlib[..^4]) },
            { "data cut short", Wrap(zlib[..(zlib.Length / 2)]) },
            { "base64 without quotes", Convert.ToBase64String(zlib) },
            { "not base64", "\"@@@@\"" },
            { "trailing bytes", Wrap(zlib.Concat(new byte[] { 1, 2, 3 }).ToArray()) },
        };
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_reply_that_is_no_complete_zlib_stream_gives_no_text(string kind, string reply)
    {
        Assert.True(CompressedText.OnHttpText(reply) is null, kind);
    }

    [Fact]
    public void Inflation_stops_at_the_bound()
    {
        var big = new string('a', 4096);
        // The text is 4096 bytes in UTF-8 but compresses to far fewer, so the bound applies to the
        // inflated size. It is inclusive: 4095 refuses the text and 4096 lets it through.
        Assert.Null(CompressedText.OnHttpText(Wrap(Zlib(big)), maxBytes: 4095));
        Assert.Equal(big, CompressedText.OnHttpText(Wrap(Zlib(big)), maxBytes: 4096));
    }

    private static byte[] Zlib(string text)
    {
        var output = new MemoryStream();
        // The compressor must be disposed before the bytes are taken, because it writes the end of
        // the stream only then.
        using (var zlib = new ZLibStream(output, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(Encoding.UTF8.GetBytes(text));
        }
        return output.ToArray();
    }

    /// <summary>
    /// Json.NET writes a byte array as a base64 string with its quotes, which is the form the
    /// decoder expects.
    /// </summary>
    private static string Wrap(byte[] bytes) => JsonConvert.SerializeObject(bytes);
}
