/*
 * Posts a form to a small HTTP listener that answers with gzip, and checks the text HttpTransfer
 * hands back. Answer runs on the listener's side and leaves the received Accept-Encoding header in
 * a field, which the test reads after the reply.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using Courtside.Client.Net;
using Courtside.Client.Tests.Support;

namespace Courtside.Client.Tests.Net;

/// <summary>The command channel asks for gzip and reads a compressed reply as the text the server compressed.</summary>
public sealed class CompressedReplyTransferTests : IDisposable
{
    private readonly HttpListener listener;
    private readonly string baseUrl;
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Large and partly non-ASCII, so that a cut-off body or a wrong character encoding shows in
    /// the comparison.
    /// </summary>
    private readonly string table = "[" + string.Join(",", Enumerable.Range(0, 3000).Select(i => $"{{\"Index\":{i},\"Name\":\"Jörg 林 {i}\"}}")) + "]";
    /// <summary>
    /// Written by the listener's handler and read by the test, possibly on different threads, hence
    /// volatile.
    /// </summary>
    private volatile string? acceptEncoding;

    public CompressedReplyTransferTests()
    {
        (listener, baseUrl) = LoopbackListener.Start();
        _ = LoopbackListener.AcceptLoop(listener, Answer, stop.Token);
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
    }

    private async Task Answer(HttpListenerContext context)
    {
        acceptEncoding = context.Request.Headers["Accept-Encoding"];
        var body = new MemoryStream();
        // The block must end before the body is measured: disposing the gzip stream writes its
        // last bytes, and leaveOpen keeps the memory stream usable.
        using (var gzip = new GZipStream(body, CompressionLevel.Fastest, leaveOpen: true))
        {
            gzip.Write(Encoding.UTF8.GetBytes(table));
        }
        context.Response.KeepAlive = false;
        context.Response.StatusCode = 200;
        context.Response.AddHeader("Content-Encoding", "gzip");
        // This is the compressed length, the number of bytes actually sent.
        context.Response.ContentLength64 = body.Length;
        await context.Response.OutputStream.WriteAsync(body.ToArray());
        context.Response.Close();
    }

    [Fact]
    public async Task A_gzip_reply_is_read_as_the_text_it_holds()
    {
        var form = new WWWForm();
        form.AddField("PVPLv", 1);
        var reply = await HttpTransfer.Post(baseUrl + "pvprank", form, null).Task;

        Assert.Equal(EHttpFailure.None, reply.Failure);
        Assert.Contains("gzip", acceptEncoding);
        Assert.Equal(table, reply.Text);
    }
}
