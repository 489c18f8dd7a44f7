/*
 * Sends one GET or form POST to the social routes and turns the outcome into a SocialReply. Both
 * public methods pass the pending endpoints task to SendAsync, which awaits it, builds the request
 * and reads the body in chunks under a size bound. Transport failures of the listed kinds come
 * back as a failed reply with status 0, so callers test the reply.
 */
using System.Net.Http.Headers;

namespace Courtside.Client.Net.Social;

/// <summary>
/// Requests to the social stand-in at the game server's "social/" address, each to a route below it; every body is
/// read up to a size bound. A request made while the embedded server still starts goes once its address is known.
/// </summary>
public static class SocialHttp
{
    public const string Folder = "social/";
    public const int MaxReplyBytes = 1024 * 1024;
    private const int BufferSize = 16384;
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(20);

    private static readonly HttpClient Client = new() { Timeout = RequestTimeout };

    /// <summary>The stand-in's address, ending in "/".</summary>
    private static string Host(ClientEndpoints endpoints) => endpoints.Server + Folder;

    public static Task<SocialReply> GetAsync(string route, string? token = null) =>
        SendAsync(ClientEndpoints.WhenKnown, route, HttpMethod.Get, null, token);

    public static Task<SocialReply> PostFormAsync(string route, IReadOnlyDictionary<string, string> fields) =>
        SendAsync(ClientEndpoints.WhenKnown, route, HttpMethod.Post, fields, null);

    private static async Task<SocialReply> SendAsync(Task<ClientEndpoints> endpoints, string route, HttpMethod method, IReadOnlyDictionary<string, string>? fields, string? token)
    {
        try
        {
            // Awaited inside the try, so a listed exception from finding the address also ends as
            // a failed reply.
            using var request = new HttpRequestMessage(method, Host(await endpoints.ConfigureAwait(false)) + route);
            if (fields is not null)
            {
                request.Content = new FormUrlEncodedContent(fields);
            }
            if (!string.IsNullOrEmpty(token))
            {
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            }
            // Returns once the headers are in, before the body is buffered, so the size checks
            // below can stop a large reply early.
            using (var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false))
            {
                // A reply without a declared length compares as false here and is left to the
                // count in the loop.
                if (response.Content.Headers.ContentLength > MaxReplyBytes)
                {
                    return SocialReply.Failed($"the reply is larger than {MaxReplyBytes} bytes");
                }
                await using var stream = await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
                using var body = new MemoryStream();
                var buffer = new byte[BufferSize];
                int read;
                while ((read = await stream.ReadAsync(buffer).ConfigureAwait(false)) > 0)
                {
                    // Checked before writing: exactly 1048576 bytes pass, while 1040000 held plus
                    // 16384 read gives 1056384 and fails.
                    if (body.Length + read > MaxReplyBytes)
                    {
                        return SocialReply.Failed($"the reply is larger than {MaxReplyBytes} bytes");
                    }
                    body.Write(buffer, 0, read);
                }
                // Any HTTP status lands here with an empty error, so a 401 keeps its body for the
                // caller to read.
                return new SocialReply((int)response.StatusCode, body.ToArray(), string.Empty);
            }
        }
        catch (Exception e) when (e is HttpRequestException or IOException or TaskCanceledException or InvalidOperationException or UriFormatException)
        {
            return SocialReply.Failed(e.Message);
        }
    }
}
