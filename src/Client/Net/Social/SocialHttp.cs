using System.Net.Http.Headers;

namespace Courtside.Client.Net.Social;

/// <summary>Requests to the social stand-in at the game server's "social/" address; every body is read up to a size bound.</summary>
public static class SocialHttp
{
    public const string Folder = "social/";
    public const int MaxReplyBytes = 1024 * 1024;
    private const int BufferSize = 16384;
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(20);

    private static readonly HttpClient Client = new() { Timeout = RequestTimeout };

    /// <summary>The stand-in's address, ending in "/".</summary>
    public static string Host => ClientEndpoints.Current.Server + Folder;

    public static Task<SocialReply> GetAsync(string url, string? token = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, url);
        if (!string.IsNullOrEmpty(token))
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        }
        return SendAsync(request);
    }

    public static Task<SocialReply> PostFormAsync(string url, IReadOnlyDictionary<string, string> fields) =>
        SendAsync(new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(fields) });

    private static async Task<SocialReply> SendAsync(HttpRequestMessage request)
    {
        try
        {
            using (request)
            using (var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false))
            {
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
                    if (body.Length + read > MaxReplyBytes)
                    {
                        return SocialReply.Failed($"the reply is larger than {MaxReplyBytes} bytes");
                    }
                    body.Write(buffer, 0, read);
                }
                return new SocialReply((int)response.StatusCode, body.ToArray(), string.Empty);
            }
        }
        catch (Exception e) when (e is HttpRequestException or IOException or TaskCanceledException or InvalidOperationException or UriFormatException)
        {
            return SocialReply.Failed(e.Message);
        }
    }
}
