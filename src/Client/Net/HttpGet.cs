using System.Net;
using Courtside.Client.Data.Files;

namespace Courtside.Client.Net;

/// <summary>
/// One HTTP GET running in the background, sent once its address is known; a routine yields <see cref="Task"/> or
/// polls <see cref="IsDone"/> and then reads the body or the error text on the main thread.
/// </summary>
public sealed class HttpGet : IFileDownload
{
    private const int BufferSize = 81920;

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private const string AddressNotKnown = "(the game server's address, not known yet)";

    private readonly CancellationTokenSource cancel = new();
    private readonly Task<string> address;
    private long received;
    private long expected = -1;
    private byte[]? body;
    private string? abortReason;

    public HttpGet(Task<string> url)
    {
        address = url;
        Task = Run();
    }

    public string Url => address.IsCompletedSuccessfully ? address.Result : AddressNotKnown;

    public Task Task { get; }

    public bool IsDone => Task.IsCompleted;

    /// <summary>Why the request failed (no connection, an HTTP error status, abandoned); none on success.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes => body ?? Array.Empty<byte>();

    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    /// <summary>The part of the body received so far, 0 to 1; 0 while the length is unknown.</summary>
    public float Progress => IsDone ? 1f : expected > 0 ? (float)Interlocked.Read(ref received) / expected : 0f;

    /// <summary>Abandons the request; it completes with the reason as its error.</summary>
    public void Abort(string reason)
    {
        abortReason = reason;
        cancel.Cancel();
    }

    public void Dispose()
    {
        if (!IsDone)
        {
            Abort("released");
        }
    }

    private async Task Run()
    {
        try
        {
            var url = await address.WaitAsync(cancel.Token).ConfigureAwait(false);
            using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            if (response.StatusCode != HttpStatusCode.OK)
            {
                Error = $"HTTP {(int)response.StatusCode} {response.ReasonPhrase} for {Url}";
                return;
            }
            expected = response.Content.Headers.ContentLength ?? -1;
            await using var stream = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
            using var memory = new MemoryStream();
            var buffer = new byte[BufferSize];
            int read;
            while ((read = await stream.ReadAsync(buffer, cancel.Token).ConfigureAwait(false)) > 0)
            {
                memory.Write(buffer, 0, read);
                Interlocked.Add(ref received, read);
            }
            body = memory.ToArray();
        }
        catch (OperationCanceledException)
        {
            Error = $"{abortReason ?? "cancelled"}: {Url}";
        }
        catch (HttpRequestException e)
        {
            Error = $"{e.Message} ({Url})";
        }
        catch (IOException e)
        {
            Error = $"{e.Message} ({Url})";
        }
    }
}
