using System.Net;
using System.Net.Sockets;

namespace Courtside.Client.Tests.Support;

/// <summary>
/// Starts an HTTP listener on a free loopback port. A free port found by probing can be taken by a parallel test
/// before the listener binds it, so a refused start tries another port.
/// </summary>
public static class LoopbackListener
{
    private const int Attempts = 20;

    public static (HttpListener Listener, string BaseUrl) Start()
    {
        for (var attempt = 1; ; attempt++)
        {
            var baseUrl = $"http://127.0.0.1:{FreePort()}/";
            var listener = new HttpListener();
            listener.Prefixes.Add(baseUrl);
            try
            {
                listener.Start();
                return (listener, baseUrl);
            }
            catch (HttpListenerException) when (attempt < Attempts)
            {
                listener.Close();
            }
        }
    }

    /// <summary>Accepts requests until the listener closes or the token is cancelled, answering each on its own task.</summary>
    public static async Task AcceptLoop(HttpListener listener, Func<HttpListenerContext, Task> answer, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => answer(context));
        }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
