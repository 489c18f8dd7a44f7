/*
 * Reads and changes one account's JSON document straight in the server's SQLite database, so a
 * test can set up or check stored state without a request. Edit and Int both open their own
 * connection through Open and fetch the text through Document. Edit then writes the changed tree
 * back, while Int walks a path of property names down to a number.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>The local server's stored account documents, read and changed directly around a test.</summary>
public static class StoredAccounts
{
    public static void Edit(string serverFolder, string identifier, Action<JsonNode> edit)
    {
        using var connection = Open(serverFolder);
        var team = JsonNode.Parse(Document(connection, identifier))!;
        edit(team);
        using var write = connection.CreateCommand();
        // Raising revision along with the document marks the row as changed, as a plain overwrite
        // would not.
        write.CommandText = "UPDATE accounts SET document = $document, revision = revision + 1 WHERE identifier = $id;";
        write.Parameters.AddWithValue("$document", team.ToJsonString());
        write.Parameters.AddWithValue("$id", identifier);
        // Exactly one row must change, so an edit that reached no account fails here.
        Assert.Equal(1, write.ExecuteNonQuery());
    }

    public static int Int(string serverFolder, string identifier, params string[] path)
    {
        using var connection = Open(serverFolder);
        JsonNode node = JsonNode.Parse(Document(connection, identifier))!;
        foreach (var step in path)
        {
            node = node[step]!;
        }
        return node.GetValue<int>();
    }

    private static string Document(SqliteConnection connection, string identifier)
    {
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT document FROM accounts WHERE identifier = $id;";
        read.Parameters.AddWithValue("$id", identifier);
        return (string)read.ExecuteScalar()!;
    }

    private static SqliteConnection Open(string serverFolder)
    {
        // Without pooling, disposing the connection really closes the database file instead of
        // keeping its handle open.
        var connection = new SqliteConnection("Data Source=" + Path.Combine(serverFolder, "accounts.db") + ";Pooling=False");
        connection.Open();
        return connection;
    }
}
