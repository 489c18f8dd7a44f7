using System.IO.Compression;
using System.Net;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Courtside.Server.Tests;

/// <summary>A real server on a free loopback port with its own database and content folder, and a client for it.</summary>
internal sealed class TestServer : IAsyncDisposable
{
    public const string LoginFirst = "{err: Please login first.}";

    private readonly bool ownsFolder;

    private TestServer(LocalGameServer server, string folder, string contentFolder, ManualClock clock, bool ownsFolder)
    {
        this.ownsFolder = ownsFolder;
        Server = server;
        Folder = folder;
        ContentFolder = contentFolder;
        Clock = clock;
        Http = new HttpClient(new HttpClientHandler { UseCookies = false }) { BaseAddress = server.BaseAddress };
    }

    public LocalGameServer Server { get; }

    public string Folder { get; }

    public string ContentFolder { get; }

    public string DatabasePath => Path.Combine(Folder, "accounts.db");

    public ManualClock Clock { get; }

    /// <summary>The time a reported match is given to be played in, so that its score is reachable.</summary>
    public static readonly TimeSpan MatchTime = TimeSpan.FromSeconds(60);

    public HttpClient Http { get; }

    public static string NewFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "courtside-server-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    public static async Task<TestServer> StartAsync(bool developer = false, string? folder = null, ManualClock? clock = null,
        int maxBodyBytes = ServerLimits.DefaultMaxRequestBodyBytes, Func<int, int>? dice = null, bool restore = false, bool warmUp = false,
        RealTime.RealTimeOptions? realTime = null, Seeding.SeedingOptions? seeding = null, bool awaitSeeding = true)
    {
        var ownsFolder = folder is null;
        folder ??= NewFolder();
        var content = Path.Combine(folder, "content");
        Directory.CreateDirectory(Path.Combine(content, "GameData"));
        clock ??= new ManualClock();
        var server = await LocalGameServer.StartAsync(new ServerOptions
        {
            DatabasePath = Path.Combine(folder, "accounts.db"),
            ContentDirectory = content,
            Developer = developer,
            Clock = clock,
            MaxRequestBodyBytes = maxBodyBytes,
            Dice = dice ?? Random.Shared.Next,
            RestoreBackup = restore,
            WarmUp = warmUp,
            RealTime = realTime ?? new(),
            Seeding = seeding ?? new(),
        });
        Assert.NotNull(server);
        if (awaitSeeding)
        {
            await server.Seeded;
        }
        return new TestServer(server, folder, content, clock, ownsFolder);
    }

    /// <summary>Posts a command form and returns the reply text; every command reply is HTTP 200.</summary>
    public async Task<string> PostAsync(string word, params (string Name, string Value)[] fields)
    {
        using var content = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));
        return await SendAsync(word, content);
    }

    public async Task<string> SendAsync(string word, HttpContent content, string? cookie = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, word) { Content = content };
        if (cookie is not null)
        {
            request.Headers.Add("COOKIE", cookie);
        }
        using var reply = await Http.SendAsync(request);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        return await reply.Content.ReadAsStringAsync();
    }

    public Task<Login> LoginAsync(string device) => LoginAsync(device, []);

    /// <summary>Runs "devicelogin" with the client's login form and decodes the compressed account record.</summary>
    public async Task<Login> LoginAsync(string device, params (string Name, string Value)[] extra)
    {
        (string, string)[] form =
        [
            ("Identifier", device), ("Language", "0"), ("OS", "2"), ("Company", "Tovarel"), ("Version", "2.02"),
            ("IP", "127.0.0.1"), ("DeviceType", "Test Rig"), .. extra,
        ];
        using var content = new FormUrlEncodedContent(form.Select(f => new KeyValuePair<string, string>(f.Item1, f.Item2)));
        using var reply = await Http.PostAsync("devicelogin", content);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        var text = await reply.Content.ReadAsStringAsync();
        Assert.DoesNotContain("{err:", text);
        var cookie = Assert.Single(reply.Headers.GetValues("Set-Cookie"));
        var team = JsonDocument.Parse(Inflate(text)).RootElement.Clone();
        return new Login(team, team.GetProperty("sessionID").GetString()!, team.GetProperty("Identifier").GetString()!, cookie);
    }

    /// <summary>Posts a command that must succeed and parses its JSON reply.</summary>
    public async Task<JsonElement> PostJsonAsync(string word, params (string Name, string Value)[] fields)
    {
        var reply = await PostAsync(word, fields);
        Assert.False(reply.StartsWith("{err:", StringComparison.Ordinal), $"{word} answered {reply}");
        return JsonDocument.Parse(reply).RootElement.Clone();
    }

    /// <summary>Posts a command that must be refused: gives the message, and checks that no account changed.</summary>
    public async Task<string> RefusedAsync(string word, params (string Name, string Value)[] fields)
    {
        var before = AccountDocuments();
        var message = ClientErrorMessage(await PostAsync(word, fields));
        Assert.Equal(before, AccountDocuments());
        return message;
    }

    /// <summary>Logs a new device in and creates its role (player definition 1), as the role-creation screen does.</summary>
    public async Task<Login> LoginWithRoleAsync(string device)
    {
        var login = await LoginAsync(device);
        await PostJsonAsync("createrole", login.Session, ("PlayerID", "1"), ("ItemIDs", GameDataFixture.CenterParts));
        return login;
    }

    /// <summary>Writes a data file of the test content folder.</summary>
    public void WriteDataFile(string name, string json) =>
        File.WriteAllText(Path.Combine(ContentFolder, "GameData", name + ".json"), json, new UTF8Encoding(false));

    /// <summary>Reads a compressed reply the way the client does: a JSON string of base64 of a zlib stream of UTF-8 JSON.</summary>
    public static string Inflate(string reply)
    {
        var packed = Convert.FromBase64String(JsonSerializer.Deserialize<string>(reply)!);
        using var zlib = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var output = new MemoryStream();
        zlib.CopyTo(output);
        return Encoding.UTF8.GetString(output.ToArray());
    }

    /// <summary>The message the client reads from an error reply: the text without its first six and its last character.</summary>
    public static string ClientErrorMessage(string reply)
    {
        Assert.Contains("{err:", reply);
        return reply[6..^1];
    }

    public SqliteConnection OpenDatabase()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DatabasePath, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Every stored account document, keyed by identifier.</summary>
    public Dictionary<string, string> AccountDocuments()
    {
        using var connection = OpenDatabase();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT identifier, document FROM accounts;";
        using var reader = command.ExecuteReader();
        var documents = new Dictionary<string, string>();
        while (reader.Read())
        {
            documents[reader.GetString(0)] = reader.GetString(1);
        }
        return documents;
    }

    public JsonElement StoredAccount(string identifier) => JsonDocument.Parse(AccountDocuments()[identifier]).RootElement.Clone();

    /// <summary>Rewrites one stored account document (and the name, name key, level and league point columns the server copies from it), for setting up states no command produces yet.</summary>
    public void EditAccount(string identifier, Func<string, string> edit)
    {
        var document = edit(AccountDocuments()[identifier]);
        var name = JsonDocument.Parse(document).RootElement.TryGetProperty("Player", out var player) && player.TryGetProperty("Name", out var stored)
            ? stored.GetString() ?? string.Empty
            : string.Empty;
        using var connection = OpenDatabase();
        using var command = connection.CreateCommand();
        command.CommandText = $"""
            UPDATE accounts SET document = $document,
                name = $name, name_key = $key, level = COALESCE(json_extract($document, '$.Player.Lv'), 0),
                {Store.RankingColumns.Assignments}
            WHERE identifier = $identifier;
            """;
        command.Parameters.AddWithValue("$document", document);
        command.Parameters.AddWithValue("$name", name);
        command.Parameters.AddWithValue("$key", Social.LookalikeName.KeyOf(name));
        Store.RankingColumns.Add(command, Accounts.AccountJson.ReadTeam(document) ?? new Accounts.Records.TTeam());
        command.Parameters.AddWithValue("$identifier", identifier);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    public long Scalar(string sql)
    {
        using var connection = OpenDatabase();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return (long)command.ExecuteScalar()!;
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
        if (ownsFolder)
        {
            DeleteFolder(Folder);
        }
    }

    public static void DeleteFolder(string folder)
    {
        SqliteConnection.ClearAllPools();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A temporary folder left behind does no harm.
        }
    }
}

internal sealed record Login(JsonElement Team, string SessionId, string Identifier, string Cookie)
{
    public (string, string) Session => ("sessionID", SessionId);
}
