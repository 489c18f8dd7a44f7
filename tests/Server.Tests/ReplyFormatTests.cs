/*
 * Pins the two reply forms a client has to decode: a compressed reply, unpacked step by step from
 * JSON string to base64 to zlib, and an error reply, whose message must come back unchanged.
 */
using System.Text.Json;
using Courtside.Server.Commands;

namespace Courtside.Server.Tests;

public class ReplyFormatTests
{
    [Fact]
    public void ACompressedReplyIsAJsonStringOfBase64ZlibThatInflatesToTheExactText()
    {
        // The name goes beyond ASCII so that a wrong text encoding would show.
        var json = """{"Name":"Jörg 林 ⛹","Lv":3}""";
        var reply = CommandReply.Compressed(JsonSerializer.Deserialize<JsonElement>(json)).Body;

        Assert.StartsWith("\"", reply);
        var packed = Convert.FromBase64String(JsonSerializer.Deserialize<string>(reply)!);
        Assert.Equal(0x78, packed[0]);
        // A zlib header read as one big-endian number must be a multiple of 31; 0x789C, for
        // example, is 30876 = 31 x 996.
        Assert.Equal(0, ((packed[0] << 8) | packed[1]) % 31);
        Assert.Equal(json, TestServer.Inflate(reply));
        Assert.Equal("\"" + CompressedReply.Pack(json) + "\"", reply);
    }

    [Theory]
    [InlineData(ServerErrors.LoginFirst)]
    [InlineData(ServerErrors.TeamNotFound)]
    public void TheClientReadsTheExactMessageOutOfAnErrorReply(string message)
    {
        var reply = CommandReply.Error(message);
        Assert.True(reply.IsError);
        Assert.Equal(message, TestServer.ClientErrorMessage(reply.Body));
    }
}
