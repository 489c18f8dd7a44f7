using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Courtside.Client.Net;

/// <summary>
/// One request to the game server running in the background through the one shared HTTP client: a form post for
/// a command, or a plain GET for a probe. A routine yields <see cref="Task"/> and then reads <see cref="Reply"/> on
/// the main thread.
/// </summary>
public sealed class HttpTransfer
{
    private const string FormContentType = "application/x-www-form-urlencoded";

    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        UseCookies = false,
        AllowAutoRedirect = false,
        ConnectTimeout = TimeSpan.FromSeconds(NetConst.ConnectLimitSeconds),
        MaxConnectionsPerServer = NetConst.MaxConnections,
        AutomaticDecompression = DecompressionMethods.GZip,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = NetConst.MaxReplyBytes,
    };

    private readonly CancellationTokenSource cancel = new(TimeSpan.FromSeconds(NetConst.TransferLimitSeconds));
    private volatile string? abortReason;

    private HttpTransfer(string url, string? body, IReadOnlyDictionary<string, string>? headers)
    {
        Url = url;
        Task = Run(body, headers);
    }

    public string Url { get; }

    public Task<HttpReply> Task { get; }

    public bool IsDone => Task.IsCompleted;

    /// <summary>The finished transfer's reply; only read once <see cref="IsDone"/>.</summary>
    public HttpReply Reply => Task.Result;

    public static HttpTransfer Post(string url, WWWForm form, IReadOnlyDictionary<string, string>? headers) => new(url, form.Encode(), headers);

    public static HttpTransfer Get(string url) => new(url, null, null);

    /// <summary>Gives the transfer up; it completes as a failed transfer with the reason.</summary>
    public void Abort(string reason)
    {
        abortReason = reason;
        cancel.Cancel();
    }

    private async Task<HttpReply> Run(string? body, IReadOnlyDictionary<string, string>? headers)
    {
        try
        {
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, Url);
            if (body is not null)
            {
                request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
                request.Content.Headers.ContentType = new MediaTypeHeaderValue(FormContentType);
            }
            foreach (var (name, value) in headers ?? HttpReply.NoHeaders)
            {
                request.Headers.TryAddWithoutValidation(name, value);
            }
            using var response = await Client.SendAsync(request, cancel.Token).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(cancel.Token).ConfigureAwait(false);
            var replyHeaders = ReadHeaders(response);
            if (response.StatusCode == HttpStatusCode.NotFound)
            {
                return Failed(EHttpFailure.NotFound, "404 Not Found", replyHeaders);
            }
            if (!response.IsSuccessStatusCode)
            {
                return Failed(EHttpFailure.Transfer, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}", replyHeaders);
            }
            return new HttpReply(text, EHttpFailure.None, string.Empty, replyHeaders);
        }
        catch (OperationCanceledException)
        {
            return abortReason is { } reason
                ? Failed(EHttpFailure.NotSent, reason)
                : Failed(EHttpFailure.TimedOut, $"Connection timed out after {NetConst.TransferLimitSeconds} s");
        }
        catch (HttpRequestException e)
        {
            return e.HttpRequestError switch
            {
                HttpRequestError.NameResolutionError => Failed(EHttpFailure.Unreachable, "Couldn't resolve host: " + e.Message),
                HttpRequestError.ConnectionError => Failed(EHttpFailure.Unreachable, "Failed to connect to host: " + e.Message),
                HttpRequestError.ResponseEnded => Failed(EHttpFailure.Transfer, "Empty reply from server"),
                _ => Failed(EHttpFailure.Transfer, "Connection broken: " + e.Message),
            };
        }
        catch (IOException e)
        {
            return Failed(EHttpFailure.Transfer, "Connection broken: " + e.Message);
        }
        catch (System.Net.Sockets.SocketException e)
        {
            // A connection the server drops while the reply is read can surface bare, without an I/O exception around it.
            return Failed(EHttpFailure.Transfer, "Connection broken: " + e.Message);
        }
        finally
        {
            // Stops the time limit's timer: left running, every finished transfer kept a timer and its source alive
            // for the whole limit, thousands of them in a busy minute.
            cancel.TryReset();
        }
    }

    private static HttpReply Failed(EHttpFailure failure, string error, IReadOnlyDictionary<string, string>? headers = null) =>
        new(string.Empty, failure, error, headers ?? HttpReply.NoHeaders);

    private static Dictionary<string, string> ReadHeaders(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
        {
            headers[name.ToUpperInvariant()] = string.Join(", ", values);
        }
        return headers;
    }
}
