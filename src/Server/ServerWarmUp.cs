using System.Text;
using Courtside.Server.Commands;
using Courtside.Server.Store;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Courtside.Server;

/// <summary>
/// Before a stand-alone server listens, one device goes through the login chain, the lobby's upkeep commands and what
/// a new player's first minutes send (its role, mail, shop, lottery, stages, friends, chat, club, groups, league and
/// boards, beside a second account to befriend) against a throwaway database, so the code of those commands is
/// compiled before the first players arrive instead of while a hundred of them wait; an error reply there only leaves
/// some of it to compile later. The server's own database is never touched. Once the socket is open, and before
/// the server says it listens, a few open commands come in over loopback, so the web host's own request handling (the
/// connection, the parser, the route's handler, which it builds at its first request) is ready too.
/// </summary>
internal static class ServerWarmUp
{
    private const string FormContentType = "application/x-www-form-urlencoded";
    private const string LoopbackHost = "127.0.0.1";
    private const string Device = "warm-up-device";
    private const string OtherDevice = "warm-up-other-device";
    private const string MailIdProperty = "_id";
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

    /// <summary>
    /// A new player's first minutes, sent once with request serials after the lobby's commands: "{other}" stands for the
    /// second account's identifier, "{mail}" for the first mail that "listmail" answered.
    /// </summary>
    private static readonly (string Word, string Form)[] FirstMinutes =
    [
        ("createrole", "PlayerID=1&ItemIDs=%5B10001%2C10101%2C0%2C10302%2C10402%2C10502%2C0%2C0%5D"),
        ("changeplayername", "NewPlayerName=Warm+Up"),
        ("checknewmail", ""),
        ("listmail", "MailKind=1"),
        ("getmailgift", "MailId={mail}&MailKind=1"),
        ("receivedailyloginreward", ""),
        ("changestrategy", "Strategy=1"),
        ("lookplayerbank", ""),
        ("refreshshop", "Kind=0"),
        ("buymyshop", "Kind=0&Index=0&Num=1"),
        ("picklottery", "Type=1&Index=0&Free=1"),
        ("picklottery", "Type=1&Index=0"),
        ("buyfromshop", "Index=0"),
        ("pvpbuyticket", "ShopIndex=0"),
        ("syncdailyrecord", ""),
        ("stagestart", "StageID=97"),
        ("stagewin", "StageID=97&Points=30&LostPoints=0"),
        ("missionfinish", "MissionID=1031"),
        ("sortgame", "ID=97"),
        ("makefriend", "FriendID={other}"),
        ("lookfriends", ""),
        ("searchfriend", "Name=Warm+Up"),
        ("freshfriends", ""),
        ("looksocialevent", ""),
        ("addchat", "Context=warm+up"),
        ("querynewestchat", ""),
        ("querychat", "UTCYear=2025&UTCMonth=1&UTCDay=1&UTCHour=0&UTCMinute=0&UTCSecond=0"),
        ("gymrefreshqueue", "Index=%5B0%5D&BuildIndex=%5B0%5D"),
        ("lookgroup", ""),
        ("lookgroupid", ""),
        ("pvprank", "PVPLv=1"),
        ("mypvprank", ""),
        ("scoreboard", "Index=0&IsToday=0"),
        ("myrank", "Index=0&Value=0&IsToday=0"),
        ("pvpaward", ""),
        ("pvpgetenemy", "Kind=0"),
        ("playerdata", "Identifier={other}"),
        ("lookking", ""),
        ("lookonlineinfo", ""),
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
            var throwaway = ServerServices.Over(database, new ScoreBoardStore(database), services.Options, services.DataFiles, services.Tables,
                NullLogger.Instance);
            await PlayAsync(new CommandDispatcher(CommandRegistry.CreateDefault(), throwaway), throwaway).ConfigureAwait(false);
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

    private static async Task PlayAsync(CommandDispatcher dispatcher, ServerServices throwaway)
    {
        string? session = null;
        foreach (var (word, form) in BeforeLogin)
        {
            session = (await SendAsync(dispatcher, word, form).ConfigureAwait(false)).Session ?? session;
        }
        var serial = 0;
        async Task<string> SendInSessionAsync(string word, string form, bool withSerial)
        {
            string[] fields = [$"sessionID={session}", form, withSerial ? $"{CommandForm.RequestSerialField}={++serial}" : string.Empty];
            return (await SendAsync(dispatcher, word, string.Join('&', fields.Where(f => f.Length > 0))).ConfigureAwait(false)).Reply;
        }
        foreach (var withSerial in new[] { false, true })
        {
            foreach (var (word, form) in InTheLobby)
            {
                await SendInSessionAsync(word, form, withSerial).ConfigureAwait(false);
            }
        }
        var other = await throwaway.Accounts.LoginDeviceAsync(OtherDevice, throwaway.Options.Clock.GetUtcNow().UtcDateTime).ConfigureAwait(false);
        if (other is null)
        {
            return;
        }
        await SendAsync(dispatcher, FirstMinutes[0].Word, $"sessionID={other.SessionId}&{FirstMinutes[0].Form}").ConfigureAwait(false);
        string? mail = null;
        foreach (var (word, form) in FirstMinutes)
        {
            var reply = await SendInSessionAsync(word, form.Replace("{other}", other.Team.Identifier).Replace("{mail}", mail), withSerial: true).ConfigureAwait(false);
            mail ??= FirstMailId(reply);
        }
    }

    /// <summary>The identifier of the first mail of a "listmail" reply, or null for any other reply.</summary>
    private static string? FirstMailId(string reply)
    {
        try
        {
            using var document = System.Text.Json.JsonDocument.Parse(reply);
            return document.RootElement is { ValueKind: System.Text.Json.JsonValueKind.Array } mails && mails.GetArrayLength() > 0
                && mails[0].ValueKind == System.Text.Json.JsonValueKind.Object && mails[0].TryGetProperty(MailIdProperty, out var id)
                ? id.GetString()
                : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Sends one command; its reply and the session the reply's cookie opens, if any.</summary>
    private static async Task<(string Reply, string? Session)> SendAsync(CommandDispatcher dispatcher, string word, string form)
    {
        var body = Encoding.UTF8.GetBytes(form);
        var http = new DefaultHttpContext();
        http.Request.Method = HttpMethods.Post;
        http.Request.Host = new HostString(LoopbackHost);
        http.Request.ContentType = FormContentType;
        http.Request.ContentLength = body.Length;
        http.Request.Body = new MemoryStream(body);
        using var reply = new MemoryStream();
        http.Response.Body = reply;
        await dispatcher.HandleAsync(http, word).ConfigureAwait(false);
        var cookie = http.Response.Headers.SetCookie.ToString();
        var start = cookie.IndexOf('=') + 1;
        var end = cookie.IndexOf(';');
        return (Encoding.UTF8.GetString(reply.GetBuffer(), 0, (int)reply.Length), start > 0 && end > start ? cookie[start..end] : null);
    }
}
