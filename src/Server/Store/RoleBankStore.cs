using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Store;

/// <summary>The full records of an account's roles other than the current one, used inside an account change's transaction.</summary>
public static class RoleBankStore
{
    public static void Put(WriteScope scope, long accountId, TPlayer player)
    {
        using var command = scope.Command("""
            INSERT INTO role_bank (account_id, role_index, player) VALUES ($account, $role, $player)
            ON CONFLICT (account_id, role_index) DO UPDATE SET player = excluded.player;
            """);
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$role", player.RoleIndex);
        command.Parameters.AddWithValue("$player", AccountJson.Write(player));
        command.ExecuteNonQuery();
    }

    /// <summary>Takes a banked role out of the bank: its record, or null (the bank unchanged) when there is none or it cannot be read.</summary>
    public static TPlayer? Take(WriteScope scope, long accountId, int roleIndex)
    {
        string? document;
        using (var read = scope.Command("SELECT player FROM role_bank WHERE account_id = $account AND role_index = $role;"))
        {
            read.Parameters.AddWithValue("$account", accountId);
            read.Parameters.AddWithValue("$role", roleIndex);
            document = read.ExecuteScalar() as string;
        }
        TPlayer? player;
        try
        {
            player = document is null ? null : System.Text.Json.JsonSerializer.Deserialize<TPlayer>(document, AccountJson.Options);
        }
        catch (System.Text.Json.JsonException)
        {
            player = null;
        }
        if (player is null)
        {
            return null;
        }
        using (var delete = scope.Command("DELETE FROM role_bank WHERE account_id = $account AND role_index = $role;"))
        {
            delete.Parameters.AddWithValue("$account", accountId);
            delete.Parameters.AddWithValue("$role", roleIndex);
            delete.ExecuteNonQuery();
        }
        return player;
    }
}
