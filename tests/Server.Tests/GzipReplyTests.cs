/*
 * Compares reply bodies as raw bytes by posting one form several times with different
 * Accept-Encoding values. PostAsync keeps the body and its Content-Encoding just as they arrive,
 * which relies on server.Http not unpacking gzip itself, and Gunzip then restores the plain bytes
 * for comparison. StartWithLeagueAsync stores enough teams for a reply over the size limit, while
 * the other test asks for a reply that stays plain.
 */
using System.IO.Compression;
using System.Net.Http.Headers;
using System.Text.Json.Nodes;
using Courtside.Server.Commands;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>Large replies go gzip-compressed to the clients that ask for it, and decompress to the very bytes sent plain.</summary>
public class GzipReplyTests
{
    private const int Accounts = 12;

    /// <summary>
    /// Encoding is null when the reply names no content encoding, which is how the tests recognise
    /// a plain reply.
    /// </summary>
    private sealed record Reply(byte[] Body, string? Encoding);

    private static async Task<Reply> PostAsync(TestServer server, string word, string? acceptEncoding, params (string Name, string Value)[] fields)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, word)
        {
            Content = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value))),
        };
        if (acceptEncoding is not null)
        {
            // Sends the text as written, so the upper-case and q=0 forms reach the server
            // unchanged.
            request.Headers.TryAddWithoutValidation("Accept-Encoding", acceptEncoding);
        }
        using var reply = await server.Http.SendAsync(request);
        // SingleOrDefault throws on two encodings, so a body encoded twice would fail the test.
        return new Reply(await reply.Content.ReadAsByteArrayAsync(), reply.Content.Headers.ContentEncoding.SingleOrDefault());
    }

    private static byte[] Gunzip(byte[] body)
    {
        using var gzip = new GZipStream(new MemoryStream(body), CompressionMode.Decompress);
        var plain = new MemoryStream();
        gzip.CopyTo(plain);
        return plain.ToArray();
    }

    /// <summary>
    /// The caller owns the returned server and must dispose it; Reader is the first account logged
    /// in.
    /// </summary>
    private static async Task<(TestServer Server, Login Reader)> StartWithLeagueAsync()
    {
        var server = await TestServer.StartAsync(dice: _ => 0);
        F.WriteTo(server);
        Login? reader = null;
        for (var i = 0; i < Accounts; i++)
        {
            // The two hex digits make each 32-character name different: 0 gives "00" and 11 gives
            // "0b", each followed by thirty b's.
            var login = await server.LoginWithRoleAsync($"{i:x2}" + new string('b', 30));
            server.EditAccount(login.Identifier, document =>
            {
                var team = JsonNode.Parse(document)!;
                team["PVPIntegral"] = 150 + i;
                team["Player"]!["Name"] = $"Player {i} 林";
                return team.ToJsonString();
            });
            reader ??= login;
        }
        return (server, reader!);
    }

    [Fact]
    public async Task TheLeagueTableSentCompressedIsTheSameBytesAsSentPlainAndOneBuildGivesOneCompression()
    {
        var (server, reader) = await StartWithLeagueAsync();
        await using var owned = server;
        (string, string)[] form = [reader.Session, ("PVPLv", "1"), ("Language", "0")];

        var plain = await PostAsync(server, "pvprank", null, form);
        Assert.Null(plain.Encoding);
        // Guards the premise: a table under the minimum would make the compression checks below
        // meaningless.
        Assert.True(plain.Body.Length >= GzipReply.MinimumBytes, $"the table is {plain.Body.Length} bytes");
        Assert.Equal(Accounts, JsonNode.Parse(plain.Body)!.AsArray().Count);

        var compressed = await PostAsync(server, "pvprank", "gzip, deflate, br", form);
        Assert.Equal("gzip", compressed.Encoding);
        Assert.True(compressed.Body.Length < plain.Body.Length / 2, $"{compressed.Body.Length} of {plain.Body.Length} bytes");
        Assert.Equal(plain.Body, Gunzip(compressed.Body));

        // The same table read again is served from its build, its compressed bytes with it.
        Assert.Equal(compressed.Body, (await PostAsync(server, "pvprank", "GZIP", form)).Body);
        // A quality of 0 refuses gzip, so finding the word in the header is not enough to
        // compress; offering br does not change the plain bytes either.
        Assert.Equal(plain.Body, (await PostAsync(server, "pvprank", "gzip;q=0, br", form)).Body);
    }

    [Fact]
    public async Task ASmallReplyIsSentPlainToAClientThatAcceptsGzip()
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync(new string('c', 32));

        var plain = await PostAsync(server, "lookonlineinfo", null, login.Session);
        var asked = await PostAsync(server, "lookonlineinfo", "gzip", login.Session);
        Assert.Null(asked.Encoding);
        Assert.Equal(plain.Body, asked.Body);
        // Two empty bodies would also compare equal, so the reply must have content.
        Assert.NotEmpty(asked.Body);
    }
}
