using Courtside.Wire;

namespace Courtside.Server.Store;

/// <summary>
/// The mail boxes as last committed, read beside the writer: once an account has had its welcome mail, which is never
/// taken back, "checknewmail" and "listmail" only read them, and "getmailgift" finds the mail it claims.
/// </summary>
public sealed class MailReads(Database database)
{
    public bool HasWelcome(long accountId) => database.Read(sql => MailStore.HasWelcome(sql, accountId));

    public (int First, int Second) Counts(long accountId) => database.Read(sql => MailStore.Counts(sql, accountId));

    public TMailInfo? FindUnclaimed(long accountId, string identifier, long mailId, int kind) =>
        database.Read(sql => MailStore.FindUnclaimed(sql, accountId, identifier, mailId, kind));

    public List<TMailInfo> Unclaimed(long accountId, string identifier, int kind, int limit) =>
        database.Read(sql => MailStore.Unclaimed(sql, accountId, identifier, kind, limit));
}
