/*
 * Checks which commands are answered while the seeding of a new store is still running. The
 * constructor builds a dispatcher over a migrated database and gives its services a task that the
 * test completes itself, so the test decides when seeding ends. PostAsync feeds requests straight
 * to the dispatcher with no network between. Commands that must wait show as tasks that haven't
 * completed, and they finish once the seeding task does.
 */
using System.Text;
using Courtside.Server.Commands;
using Courtside.Server.Content;
using Courtside.Server.Content.Tables;
using Courtside.Server.Store;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging.Abstractions;

namespace Courtside.Server.Tests;

/// <summary>A new store seeds its computer-run players while the server already listens: what may be answered before them, and what waits.</summary>
public sealed class SeedingGateTests : IDisposable
{
    private readonly string folder = TestServer.NewFolder();
    private readonly Database database;
    /// <summary>
    /// Stands for the seeding: it stays open until SetResult is called, and no players are really
    /// seeded.
    /// </summary>
    private readonly TaskCompletionSource seeding = new();
    private readonly CommandDispatcher dispatcher;

    public SeedingGateTests()
    {
        database = new Database(Path.Combine(folder, "accounts.db"));
        using (var connection = database.Open())
        {
            SchemaMigrator.Migrate(connection, Migrations.All, NullLogger.Instance);
        }
        var services = ServerServices.Over(database, new ScoreBoardStore(database), new ServerOptions { DatabasePath = database.Path },
            new DataFileHost(folder, NullLogger.Instance), new GameTables(folder, NullLogger.Instance), NullLogger.Instance);
        services.Seeded = seeding.Task;
        dispatcher = new CommandDispatcher(CommandRegistry.CreateDefault(), services);
    }

    /// <summary>
    /// The database is closed before its folder is deleted.
    /// </summary>
    public void Dispose()
    {
        database.Dispose();
        TestServer.DeleteFolder(folder);
    }

    [Fact]
    public async Task TheVersionsAreAnsweredBeforeTheSeedingEndsAndTheLoginAndSessionCommandsWaitForIt()
    {
        var (version, _) = await PostAsync("version", "Language=0&Version=2.02");
        Assert.Equal("2.02", version);
        var (files, _) = await PostAsync("dataversion", "Version=2.02");
        Assert.StartsWith("[", files);

        // Not awaited here: both wait for the seeding, which is completed further down by this
        // same method, so an await would never return.
        var login = PostAsync("devicelogin", "Identifier=" + new string('c', 32) + "&Language=0&Version=2.02");
        var session = PostAsync("checksession", "sessionID=none");
        Assert.False(login.IsCompleted);
        Assert.False(session.IsCompleted);
        // The login must wait before it creates its account, not merely hold back the reply.
        Assert.Equal(0, AccountCount());

        seeding.SetResult();
        var (_, cookie) = await login;
        Assert.StartsWith(CommandDispatcher.SessionCookie + "=", cookie);
        // An unknown session also waits, then gets the ordinary request to log in first.
        Assert.Equal(TestServer.LoginFirst, (await session).Reply);
        Assert.Equal(1, AccountCount());
    }

    private long AccountCount()
    {
        using var connection = database.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM accounts;";
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>
    /// Returns the reply's text and its Set-Cookie header, which is empty if no cookie was set.
    /// </summary>
    private async Task<(string Reply, string Cookie)> PostAsync(string word, string form)
    {
        var body = Encoding.UTF8.GetBytes(form);
        var http = new DefaultHttpContext();
        http.Request.Method = HttpMethods.Post;
        http.Request.Host = new HostString("127.0.0.1");
        http.Request.ContentType = "application/x-www-form-urlencoded";
        http.Request.ContentLength = body.Length;
        http.Request.Body = new MemoryStream(body);
        using var reply = new MemoryStream();
        // The default context discards what is written to the response, so a stream that can be
        // read afterwards takes its place.
        http.Response.Body = reply;
        await dispatcher.HandleAsync(http, word);
        return (Encoding.UTF8.GetString(reply.ToArray()), http.Response.Headers.SetCookie.ToString());
    }
}
