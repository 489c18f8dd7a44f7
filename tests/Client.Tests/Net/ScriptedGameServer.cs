using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Courtside.Client.Tests.Support;

namespace Courtside.Client.Tests.Net;

/// <summary>
/// A game server on 127.0.0.1 that answers each command word with a scripted reply and records every command with
/// its form fields, in arrival order. A word without a reply gets an error reply.
/// </summary>
public sealed class ScriptedGameServer : IDisposable
{
    private readonly HttpListener listener;
    private readonly ConcurrentDictionary<string, Func<Command, string>> replies = new();
    private readonly ConcurrentQueue<Command> commands = new();
    private readonly CancellationTokenSource stop = new();

    public ScriptedGameServer()
    {
        (listener, BaseUrl) = LoopbackListener.Start();
        _ = LoopbackListener.AcceptLoop(listener, Answer, stop.Token);
    }

    public string BaseUrl { get; }

    public IReadOnlyList<Command> Commands => commands.ToArray();

    public void Serve(string word, string reply) => replies[word] = _ => reply;

    public void Serve(string word, Func<Command, string> reply) => replies[word] = reply;

    /// <summary>The commands of one word, in arrival order.</summary>
    public IReadOnlyList<Command> Of(string word) => Commands.Where(c => c.Word == word).ToArray();

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
    }

    private async Task Answer(HttpListenerContext context)
    {
        try
        {
            var word = context.Request.Url!.AbsolutePath.TrimStart('/');
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var command = new Command(word, ParseForm(await reader.ReadToEndAsync()));
            commands.Enqueue(command);
            var text = replies.TryGetValue(word, out var reply) ? reply(command) : "{err: Unknown command.}";
            var body = Encoding.UTF8.GetBytes(text);
            // No kept-alive connections: the client's pool must not hand a later test a connection to a closed host.
            context.Response.KeepAlive = false;
            context.Response.StatusCode = 200;
            context.Response.ContentLength64 = body.Length;
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException)
        {
        }
    }

    private static List<KeyValuePair<string, string>> ParseForm(string body)
    {
        var form = new List<KeyValuePair<string, string>>();
        foreach (var pair in body.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var equals = pair.IndexOf('=');
            var name = equals < 0 ? pair : pair[..equals];
            var value = equals < 0 ? string.Empty : pair[(equals + 1)..];
            form.Add(new KeyValuePair<string, string>(Uri.UnescapeDataString(name.Replace('+', ' ')), Uri.UnescapeDataString(value.Replace('+', ' '))));
        }
        return form;
    }

    /// <summary>One command as the server received it: its word and its form fields in the order sent.</summary>
    public sealed record Command(string Word, IReadOnlyList<KeyValuePair<string, string>> Fields)
    {
        /// <summary>The field names in the order sent, without the session field and the request serial the channel adds.</summary>
        public IEnumerable<string> Names => Fields.Select(f => f.Key).Where(n => n is not ("sessionID" or "RequestSerial"));

        public string? Field(string name) => Fields.FirstOrDefault(f => f.Key == name).Value;
    }
}
