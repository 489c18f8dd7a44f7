/*
 * Tests that a name is refused when it reads like one in use, for roles through changeplayername
 * and for groups through buildgroup. Two refusals are told apart: a name with forbidden hidden
 * characters is invalid, while one that folds to the key of an existing name is taken. The refusal
 * tests compare the reply and then count rows, by name_key for accounts, to show that the refused
 * request stored nothing. The last two theories call LookalikeName.KeyOf directly, without a
 * server.
 */
using System.Text.Json.Nodes;
using Courtside.Server.Accounts;
using Courtside.Server.Commands.Group;
using Courtside.Server.Social;
using Courtside.Server.Store;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>Role and group names that read like another's: hidden characters, lookalike letters, case and wide forms.</summary>
public class LookalikeNameTests
{
    private const string Taken = "That name is taken.";
    private const string BadName = "Missing or invalid field NewPlayerName.";

    /// <summary>
    /// The zero width joiner U+200D is invalid at the end but passes in the inner position, where
    /// the key ignores it and the name counts as taken. U+0412 and U+0456 are Cyrillic, U+0392 is
    /// Greek, and the U+FFxx letters are full-width forms; all of them fold to 'big ben'.
    /// </summary>
    [Theory]
    [InlineData("Big Ben\u200B", BadName)]
    [InlineData("\u200BBig Ben", BadName)]
    [InlineData("Big\u2060Ben", BadName)]
    [InlineData("\uFEFFBig Ben", BadName)]
    [InlineData("Big Ben\u202E", BadName)]
    [InlineData("Big\u0007Ben", BadName)]
    [InlineData("Big Ben\u200D", BadName)]
    [InlineData("Big \u200DBen", Taken)]
    [InlineData("big BEN", Taken)]
    [InlineData("\u0412ig Ben", Taken)]
    [InlineData("B\u0456g \u0392en", Taken)]
    [InlineData("\uFF22\uFF49\uFF47 Ben", Taken)]
    public async Task A_role_name_that_reads_like_a_taken_one_is_refused(string name, string refusal)
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var owner = await server.LoginWithRoleAsync("0a1b2c3d4e5f60718293a4b5c6d7e8f9");
        var imitator = await server.LoginWithRoleAsync("f9e8d7c6b5a4938271605f4e3d2c1b0a");
        await server.PostJsonAsync("changeplayername", owner.Session, ("NewPlayerName", "Big Ben"));

        Assert.Equal(refusal, await server.RefusedAsync("changeplayername", imitator.Session, ("NewPlayerName", name)));
        Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM accounts WHERE name_key = 'big ben';"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Lookalike_names_asked_for_at_once_by_several_accounts_go_to_one_of_them(bool serials)
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        string[] names = ["Big Ben", "big BEN", "\u0412ig Ben", "B\u0456g \u0392en", "\uFF22\uFF49\uFF47 Ben", "BIG BEN"];
        var logins = new List<Login>();
        foreach (var n in Enumerable.Range(0, names.Length))
        {
            // Two hex digits from n and 30 fixed ones give six different 32-digit devices, so
            // there are six accounts.
            logins.Add(await server.LoginWithRoleAsync($"{n:x2}1b2c3d4e5f60718293a4b5c6d7e8f9"));
        }

        // WhenAll starts every request before it waits for one, so the renames compete for the
        // same key.
        var replies = await Task.WhenAll(logins.Select((login, n) => server.PostAsync("changeplayername",
            [login.Session, ("NewPlayerName", names[n]), .. serials ? [("RequestSerial", "7")] : Array.Empty<(string, string)>()])));

        // Error replies start with {err:, so a single other reply means one winner. Which account
        // wins is left open; the remaining five must all hear that the name is taken.
        Assert.Single(replies, r => !r.StartsWith("{err:", StringComparison.Ordinal));
        Assert.All(replies.Where(r => r.StartsWith("{err:", StringComparison.Ordinal)), r => Assert.Equal(Taken, TestServer.ClientErrorMessage(r)));
        Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM accounts WHERE name_key = 'big ben';"));
    }

    [Fact]
    public async Task A_wide_form_name_is_stored_in_its_plain_form()
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync("0a1b2c3d4e5f60718293a4b5c6d7e8f9");
        // U+FF2A is a full-width J and U+2003 an em space; both must become their plain forms, in
        // the reply and in the account document.
        var renamed = await server.PostJsonAsync("changeplayername", login.Session, ("NewPlayerName", "\uFF2Aoe\u2003Bloggs"));
        Assert.Equal("Joe Bloggs", renamed.GetProperty("Name").GetString());
        Assert.Equal("Joe Bloggs", server.StoredAccount(login.Identifier).GetProperty("Player").GetProperty("Name").GetString());
    }

    [Theory]
    [InlineData("Night Owls\u200B", GroupReplies.BadName)]
    [InlineData("Night\u202EOwls", GroupReplies.BadName)]
    [InlineData("N\u0456ght Owls", GroupReplies.NameTaken)]
    [InlineData("NIGHT \u039FWLS", GroupReplies.NameTaken)]
    public async Task A_group_name_that_reads_like_a_taken_one_is_refused(string name, string refusal)
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var founders = new[] { await server.LoginWithRoleAsync(new string('1', 32)), await server.LoginWithRoleAsync(new string('2', 32)) };
        foreach (var founder in founders)
        {
            // Both accounts get the same level and diamonds, so that the second request fails on
            // its name and not on those.
            server.EditAccount(founder.Identifier, d => { var t = JsonNode.Parse(d)!; t["Player"]!["Lv"] = 20; t["mDiamond"] = 5000; return t.ToJsonString(); });
        }
        await server.PostJsonAsync("buildgroup", founders[0].Session, ("TeamData", GroupSettings("Night Owls")));

        Assert.Equal(refusal, await server.RefusedAsync("buildgroup", founders[1].Session, ("TeamData", GroupSettings(name))));
        Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM groups;"));
    }

    [Fact]
    public async Task Stored_names_that_already_read_alike_keep_working_and_neither_can_be_taken_again()
    {
        var folder = TestServer.NewFolder();
        var path = Path.Combine(folder, "accounts.db");
        var devices = new[] { "8277e0910d750195b448797616e091ad", "e4da3b7fbbce2345d7772b0674a318d5" };
        var names = new[] { "Cy Young", "CY Y\u043Eung" };
        // Without pooling, disposing the connection really closes the file before the server opens
        // it.
        using (var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()))
        {
            connection.Open();
            // Stops before schema version 12, so the rows below go in without a name_key. Starting
            // the server applies the rest and has to give both rows their key.
            Assert.True(SchemaMigrator.Migrate(connection, Migrations.All.Where(m => m.Version < 12).ToList(), NullLogger.Instance));
            for (var n = 0; n < devices.Length; n++)
            {
                var team = NewAccount.Create($"{n:D24}", new DateTime(2024, 5, 1, 0, 0, 0, DateTimeKind.Utc));
                team.Player.Name = names[n];
                team.Player.Lv = 5;
                using var insert = connection.CreateCommand();
                insert.CommandText = """
                    INSERT INTO accounts (identifier, device_key, document, created_at, updated_at, name, level)
                    VALUES ($identifier, $key, $document, 0, 0, $name, 5);
                    """;
                insert.Parameters.AddWithValue("$identifier", team.Identifier);
                // The device's key is stored, not the device itself, so that LoginAsync with the
                // same device finds this row.
                insert.Parameters.AddWithValue("$key", RandomTokens.DeviceKey(devices[n]));
                insert.Parameters.AddWithValue("$document", AccountJson.Write(team));
                insert.Parameters.AddWithValue("$name", team.Player.Name);
                insert.ExecuteNonQuery();
            }
        }

        await using (var server = await TestServer.StartAsync(folder: folder))
        {
            F.WriteTo(server);
            // Both old names fold to one key, and the two rows may share it; the logins below must
            // still return each name as it was spelled.
            Assert.Equal(2, server.Scalar("SELECT COUNT(*) FROM accounts WHERE name_key = 'cy young';"));
            var first = await server.LoginAsync(devices[0]);
            var second = await server.LoginAsync(devices[1]);
            Assert.Equal(names, new[] { first, second }.Select(l => l.Team.GetProperty("Player").GetProperty("Name").GetString()));
            Assert.Equal(string.Empty, await server.PostAsync("changestrategy", second.Session, ("Strategy", "1")));

            var newcomer = await server.LoginWithRoleAsync("c9f0f895fb98ab9159f51fd0297e236d");
            Assert.Equal(Taken, await server.RefusedAsync("changeplayername", newcomer.Session, ("NewPlayerName", "cy young")));
        }
        TestServer.DeleteFolder(folder);
    }

    /// <summary>
    /// In order: a Cyrillic e inside Latin letters, a Cyrillic word in both cases, Greek capitals
    /// that look like Latin ones, and the fi ligature, which unfolds to two letters.
    /// </summary>
    [Theory]
    [InlineData("Pet\u0435r", "PETER")]
    [InlineData("\u041F\u0415\u0422\u042F", "\u043F\u0435\u0442\u044F")]
    [InlineData("\u03A4\u0391\u03A7\u0399", "taxi")]
    [InlineData("\uFB01ve", "FIVE")]
    public void Case_variants_and_lookalikes_share_a_key(string one, string other) =>
        Assert.Equal(LookalikeName.KeyOf(one), LookalikeName.KeyOf(other));

    /// <summary>
    /// Folding must not go too far: another vowel, the Cyrillic Б, which does not look like B, and
    /// an accented letter keep names apart.
    /// </summary>
    [Theory]
    [InlineData("Bob", "Bab")]
    [InlineData("\u0411ob", "Bob")]
    [InlineData("Zoë", "Zoe")]
    public void Names_that_read_differently_keep_different_keys(string one, string other) =>
        Assert.NotEqual(LookalikeName.KeyOf(one), LookalikeName.KeyOf(other));

    /// <summary>
    /// Everything but the name is fixed, so two buildgroup requests differ in nothing else.
    /// </summary>
    private static string GroupSettings(string name) =>
        new JsonObject { ["Name"] = name, ["Explain"] = "we play", ["Apply"] = 1, ["Area"] = 0, ["Lv"] = 10, ["Logo"] = 1 }.ToJsonString();
}
