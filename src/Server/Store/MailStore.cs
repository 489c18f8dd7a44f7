using System.Globalization;
using System.Text.Json;
using Courtside.Server.Accounts;
using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// The mail boxes of the accounts. Every write runs inside the caller's transaction, so a refused command sends,
/// claims and welcomes nothing; the reads run there or on a reader of their own. A claimed mail stays stored, marked, so its identifier is never claimed twice.
/// </summary>
public static class MailStore
{
    /// <summary>A box lists at most this many of its newest unclaimed mails.</summary>
    public const int MaxListed = 100;

    private const string Columns = "id, kind, cause, from_identifier, from_name, from_lv, from_head, context_type, header, content, gifts, sent_at";

    /// <summary>Sends a mail to the account; later features call this inside their own command's change.</summary>
    public static void Send(WriteScope scope, long accountId, MailDraft mail, DateTime now) => Insert(scope, accountId, mail, now, "INSERT");

    /// <summary>Sends the account its welcome mail unless it has ever had one (claimed or not).</summary>
    public static void EnsureWelcome(WriteScope scope, long accountId, DateTime now) =>
        Insert(scope, accountId, WelcomeMail.Draft, now, "INSERT OR IGNORE");

    /// <summary>Whether the account has had its welcome mail (claimed or not); once it has, it always has.</summary>
    public static bool HasWelcome(Func<string, SqliteCommand> sql, long accountId)
    {
        using var command = sql("SELECT EXISTS (SELECT 1 FROM mails WHERE account_id = $account AND cause = $cause);");
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$cause", WelcomeMail.Cause);
        return (long)command.ExecuteScalar()! != 0;
    }

    /// <summary>The newest unclaimed mails of a box, newest first, addressed to <paramref name="identifier"/>.</summary>
    public static List<TMailInfo> Unclaimed(Func<string, SqliteCommand> sql, long accountId, string identifier, int kind, int limit)
    {
        using var command = sql($"SELECT {Columns} FROM mails WHERE account_id = $account AND kind = $kind AND claimed = 0 ORDER BY id DESC LIMIT $limit;");
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$kind", kind);
        command.Parameters.AddWithValue("$limit", limit);
        return command.Rows(reader => Read(reader, identifier));
    }

    /// <summary>An unclaimed mail of the account in that box; null for a mail of another account, another box, or one claimed.</summary>
    public static TMailInfo? FindUnclaimed(Func<string, SqliteCommand> sql, long accountId, string identifier, long mailId, int kind)
    {
        using var command = sql($"SELECT {Columns} FROM mails WHERE id = $id AND account_id = $account AND kind = $kind AND claimed = 0;");
        command.Parameters.AddWithValue("$id", mailId);
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$kind", kind);
        using var reader = command.ExecuteReader();
        return reader.Read() ? Read(reader, identifier) : null;
    }

    /// <summary>Marks the mail claimed; false when it already was.</summary>
    public static bool MarkClaimed(WriteScope scope, long mailId)
    {
        using var command = scope.Command("UPDATE mails SET claimed = 1 WHERE id = $id AND claimed = 0;");
        command.Parameters.AddWithValue("$id", mailId);
        return command.ExecuteNonQuery() > 0;
    }

    /// <summary>The number of unclaimed mails in each of the two boxes.</summary>
    public static (int First, int Second) Counts(Func<string, SqliteCommand> sql, long accountId)
    {
        using var command = sql("""
            SELECT COALESCE(SUM(kind = $first), 0), COALESCE(SUM(kind = $second), 0) FROM mails WHERE account_id = $account AND claimed = 0;
            """);
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$first", MailGiftKinds.FirstBox);
        command.Parameters.AddWithValue("$second", MailGiftKinds.SecondBox);
        using var reader = command.ExecuteReader();
        reader.Read();
        return (reader.GetInt32(0), reader.GetInt32(1));
    }

    private static void Insert(WriteScope scope, long accountId, MailDraft mail, DateTime now, string verb)
    {
        using var command = scope.Command($"""
            {verb} INTO mails (account_id, kind, cause, from_identifier, from_name, from_lv, from_head, context_type, header, content, gifts, sent_at)
            VALUES ($account, $kind, $cause, $from, $name, $lv, $head, $context, $header, $content, $gifts, $now);
            """);
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$kind", mail.Kind);
        command.Parameters.AddWithValue("$cause", mail.Cause);
        command.Parameters.AddWithValue("$from", mail.FromIdentifier);
        command.Parameters.AddWithValue("$name", mail.FromName);
        command.Parameters.AddWithValue("$lv", mail.FromLv);
        command.Parameters.AddWithValue("$head", mail.FromHeadNo);
        command.Parameters.AddWithValue("$context", mail.ContextType);
        command.Parameters.AddWithValue("$header", mail.Header);
        command.Parameters.AddWithValue("$content", mail.Content);
        command.Parameters.AddWithValue("$gifts", AccountJson.Write(mail.Gifts));
        command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
        command.ExecuteNonQuery();
    }

    private static TMailInfo Read(SqliteDataReader reader, string identifier) => new()
    {
        _id = reader.GetInt64(0).ToString(CultureInfo.InvariantCulture),
        MailKind = reader.GetInt32(1),
        cause = reader.GetInt32(2),
        FromIdentifier = reader.GetString(3),
        FromName = reader.GetString(4),
        FromLv = reader.GetInt32(5),
        FromHeadNo = reader.GetInt32(6),
        ContextType = reader.GetInt32(7),
        Header = reader.GetString(8),
        Content = reader.GetString(9),
        Gifts = JsonSerializer.Deserialize<TMailGift[]>(reader.GetString(10), AccountJson.Options) ?? [],
        Time = StoreTime.FromStored(reader.GetInt64(11)),
        ToIdentifier = identifier,
    };
}
