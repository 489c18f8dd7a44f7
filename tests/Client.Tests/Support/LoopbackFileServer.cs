using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Courtside.Client.Tests.Support;

/// <summary>
/// A real HTTP file host on 127.0.0.1 for the download tests: serves registered bodies by path, can fail a path a
/// number of times, or hold a path's request unanswered until it is disposed. Records the paths asked, in order.
/// </summary>
public sealed class LoopbackFileServer : IDisposable
{
    private readonly HttpListener listener;
    private readonly ConcurrentDictionary<string, byte[]> bodies = new();
    private readonly ConcurrentDictionary<string, int> failures = new();
    private readonly ConcurrentDictionary<string, bool> hanging = new();
    private readonly ConcurrentQueue<string> requests = new();
    private readonly CancellationTokenSource stop = new();

    public LoopbackFileServer()
    {
        (listener, BaseUrl) = LoopbackListener.Start();
        _ = LoopbackListener.AcceptLoop(listener, Answer, stop.Token);
    }

    public string BaseUrl { get; }

    public IReadOnlyList<string> Requests => requests.ToArray();

    public void Serve(string path, string body) => bodies[path] = Encoding.UTF8.GetBytes(body);

    public void Serve(string path, byte[] body) => bodies[path] = body;

    /// <summary>Answers the path with status 500 the next <paramref name="times"/> times.</summary>
    public void Fail(string path, int times) => failures[path] = times;

    public void Hang(string path) => hanging[path] = true;

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
    }

    private async Task Answer(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath.TrimStart('/');
        requests.Enqueue(path);
        // No kept-alive connections: the client's pool must not hand a later test a connection to a closed host.
        context.Response.KeepAlive = false;
        try
        {
            if (hanging.ContainsKey(path))
            {
                await Task.Delay(Timeout.Infinite, stop.Token).ContinueWith(_ => { });
                context.Response.Abort();
                return;
            }
            if (failures.TryGetValue(path, out var left) && left > 0)
            {
                failures[path] = left - 1;
                context.Response.StatusCode = 500;
            }
            else if (bodies.TryGetValue(path, out var body))
            {
                context.Response.StatusCode = 200;
                context.Response.ContentLength64 = body.Length;
                await context.Response.OutputStream.WriteAsync(body);
            }
            else
            {
                context.Response.StatusCode = 404;
            }
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException)
        {
        }
    }
}
