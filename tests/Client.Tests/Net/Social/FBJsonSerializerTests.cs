/*
 * Pins down how the JSON reader treats sloppy input by decoding a text and encoding the result
 * again. The cases cover repaired input, rejected input, number kinds, UTF-8 bytes and nesting
 * depth, and the success flag tells a failed read from a value.
 */
using System.Text;
using Courtside.Client.Net.Social;

namespace Courtside.Client.Tests.Net.Social;

public sealed class FBJsonSerializerTests
{
    /// <summary>
    /// A null second column means decoding must fail. Numbers show the reader's limits: 16777217 is
    /// 2^24 + 1, which a float cannot hold, so it comes back as 16777216, and 99999999999 is held
    /// at the largest int.
    /// </summary>
    public static TheoryData<string, string?> Readings => new()
    {
        { """{"a":1,"b":2.5,"c":"x"}""", "{\"a\":1, \"b\":2.5, \"c\":\"x\"}" },
        { """{"a":1 "b":2}""", "{\"a\":1, \"b\":2}" },
        { """{"a":1,}""", "{\"a\":1}" },
        { """["\u0041","\q",true,false,null]""", "[\"A\", \"\", true, false, null]" },
        { "1e3", "1000" },
        { "1.5e3", "1500" },
        { "16777217", "16777216" },
        { "99999999999", "2147483647" },
        { "truex", "true" },
        { "tru", null },
        { "\"unterminated", null },
        { """{"a":}""", null },
        { """{"a":1""", null },
        { "\"\\u00e9\"", "\"\\u00e9\"" },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void Reads_leniently_and_writes_back(string json, string? written)
    {
        var value = FBJsonSerializer.Decode(json, out var success);
        Assert.Equal(written is not null, success);
        Assert.Equal(written, written is null ? null : FBJsonSerializer.Encode(value));
    }

    [Fact]
    public void Numbers_keep_their_kinds()
    {
        var map = Assert.IsType<Dictionary<string, object?>>(FBJsonSerializer.Decode("""{"a":1,"b":2.5}"""));
        // The casts unbox, so they throw unless 1 was stored as an int and 2.5 as a float.
        Assert.Equal((1, 2.5f), ((int)map["a"]!, (float)map["b"]!));
    }

    [Fact]
    public void Bytes_are_read_as_utf8()
    {
        var map = Assert.IsType<Dictionary<string, object?>>(FBJsonSerializer.Decode(Encoding.UTF8.GetBytes("""{"name":"Zoë 李"}""")));
        Assert.Equal("Zoë 李", map["name"]);
    }

    [Theory]
    [InlineData(FBJsonSerializer.MaxDepth, true)]
    [InlineData(FBJsonSerializer.MaxDepth + 1, false)]
    [InlineData(100_000, false)]
    public void Nesting_past_the_depth_limit_fails(int depth, bool reads)
    {
        // Brackets are balanced at each depth, so only the nesting can make the read fail.
        var json = new string('[', depth) + new string(']', depth);
        FBJsonSerializer.Decode(json, out var success);
        Assert.Equal(reads, success);
    }
}
