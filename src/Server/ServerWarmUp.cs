using System.Text;
using Courtside.Server.Commands;
using Courtside.Server.Store;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Courtside.Server;

/// <summary>
/// Before a stand-alone server listens, one device goes through the login chain and the lobby's upkeep commands
/// against a throwaway database, so the code of those commands is compiled before the first players arrive instead
/// of while a hundred of them wait. The server's own database is never touched. Once the socket is open, and before
/// the server says it listens, a few open commands come in over loopback, so the web host's own request handling (the
/// connection, the parser, the route's handler, which it builds at its first request) is ready too.
/// </summary>
internal static class ServerWarmUp
{
    private const string FormContentType = "application/x-www-form-urlencoded";
    private const string LoopbackHost = "127.0.0.1";
    private const string Device = "warm-up-device";
    private const string ClientVersion = "2.02";

    /// <summary>The requests over the socket by connection: one alone, then two on a connection kept open.</summary>
    private static readonly int[] RequestsPerConnection = [1, 2];

    private const int ReplyBufferBytes = 4096;

    /// <summary>The commands every client sends in its first seconds: before its login, and then in the lobby.</summary>
    private static readonly (string Word, string Form)[] BeforeLogin =
    [
        ("version", $"Language=0&Version={ClientVersion}"),
        ("dataversion", $"Version={ClientVersion}"),
        ("devicelogin", $"Identifier={Device}&Language=0&Version={ClientVersion}"),
    ];

    /// <summary>Sent twice: as they stand, and with a request serial as the game sends them.</summary>
    private static readonly (string Word, string Form)[] InTheLobby =
    [
        ("checksession", ""),
        ("requirecomputeteampower", ""),
        ("gametime", "Time=1"),
        ("lastscreenid", "ID=1"),
        ("lasteventid", "ID=1"),
        ("addtutorialflag", "ID=1"),
        ("changelanguage", "Language=0"),
    ];

    public static async Task RunAsync(ServerServices services, ILogger logger)
    {
        var folder = Path.Combine(Path.GetTempPath(), "courtside-warm-up-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(folder);
            using var database = new Database(Path.Combine(folder, "warm-up.db"));
            using (var connection = database.Open())
            {
                Database.UseWriteAheadLog(connection);
                SchemaMigrator.Migrate(connection, Migrations.All, NullLogger.Instance);
            }
            var throwaway = new ServerServices
            {
                Options = services.Options,
                Accounts = new AccountStore(database, NullLogger.Instance),
                Sessions = new SessionStore(database),
                Analytics = new AnalyticsStore(database),
                GameRecords = new GameRecordStore(database),
                Chats = new ChatStore(database),
                Kings = new KingStore(database),
                SocialIdentities = new SocialIdentityStore(database),
                SocialEvents = new SocialEventStore(database),
                ScoreBoards = new ScoreBoardStore(database),
                SeededAccounts = new SeededAccountStore(database),
                Groups = new GroupStore(database),
                DataFiles = services.DataFiles,
                Tables = services.Tables,
                Logger = NullLogger.Instance,
            };
            await PlayAsync(new CommandDispatcher(CommandRegistry.CreateDefault(), throwaway)).ConfigureAwait(false);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("The warm-up before listening was skipped: {Message}", e.Message);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Remove(folder, logger);
        }
    }

    /// <summary>Posts the open command "version" over loopback; a failure only costs the warm-up.</summary>
    public static async Task ThroughTheSocketAsync(Uri baseAddress, ILogger logger)
    {
        var (word, form) = BeforeLogin[0];
        var request = Encoding.ASCII.GetBytes(
            $"POST /{word} HTTP/1.1\r\nHost: {LoopbackHost}\r\nContent-Type: {FormContentType}\r\nContent-Length: {form.Length}\r\n\r\n{form}");
        try
        {
            var reply = new byte[ReplyBufferBytes];
            foreach (var requests in RequestsPerConnection)
            {
                using var client = new System.Net.Sockets.TcpClient();
                await client.ConnectAsync(baseAddress.Host, baseAddress.Port).ConfigureAwait(false);
                var stream = client.GetStream();
                for (var n = 0; n < requests; n++)
                {
                    await stream.WriteAsync(request).ConfigureAwait(false);
                    _ = await stream.ReadAsync(reply).ConfigureAwait(false);
                }
            }
        }
        catch (Exception e) when (e is System.Net.Sockets.SocketException or IOException)
        {
            logger.LogWarning("The warm-up over the socket was skipped: {Message}", e.Message);
        }
    }

    private static void Remove(string folder, ILogger logger)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("The warm-up's throwaway database {Folder} could not be removed: {Message}", folder, e.Message);
        }
    }

    private static async Task PlayAsync(CommandDispatcher dispatcher)
    {
        string? session = null;
        foreach (var (word, form) in BeforeLogin)
        {
            session = await SendAsync(dispatcher, word, form).ConfigureAwait(false) ?? session;
        }
        var serial = 0;
        foreach (var withSerial in new[] { false, true })
        {
            foreach (var (word, form) in InTheLobby)
            {
                string[] fields = [$"sessionID={session}", form, withSerial ? $"{CommandForm.RequestSerialField}={++serial}" : string.Empty];
                await SendAsync(dispatcher, word, string.Join('&', fields.Where(f => f.Length > 0))).ConfigureAwait(false);
            }
        }
    }

    /// <summary>Sends one command; the session the reply's cookie opens, if any.</summary>
    private static async Task<string?> SendAsync(CommandDispatcher dispatcher, string word, string form)
    {
        var body = Encoding.UTF8.GetBytes(form);
        var http = new DefaultHttpContext();
        http.Request.Method = HttpMethods.Post;
        http.Request.Host = new HostString(LoopbackHost);
        http.Request.ContentType = FormContentType;
        http.Request.ContentLength = body.Length;
        http.Request.Body = new MemoryStream(body);
        await dispatcher.HandleAsync(http, word).ConfigureAwait(false);
        var cookie = http.Response.Headers.SetCookie.ToString();
        var start = cookie.IndexOf('=') + 1;
        var end = cookie.IndexOf(';');
        return start > 0 && end > start ? cookie[start..end] : null;
    }
}
