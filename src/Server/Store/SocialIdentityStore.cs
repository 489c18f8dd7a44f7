/*
 * Signs people in to named identities, resolves their tokens and ties identities to game accounts.
 * SignInAsync finds or creates the identity, checks the passphrase and stores a token digest, and
 * IdentityOfTokenAsync later turns the token back into the identity. The asynchronous look-ups
 * open their own connections. Link, LinkedAccount and Unlink work in the caller's transaction and
 * leave the commit to it, whereas the private Insert and AddToken commit themselves because
 * SignInAsync queues each as a separate write.
 */
using Courtside.Server.Social;
using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// The local social identities: a name with a salted passphrase digest, the digests of the tokens handed out, and the
/// one account each identity is linked to.
/// </summary>
public sealed class SocialIdentityStore(Database database)
{
    /// <summary>
    /// Eight random bytes become an identifier of 16 lowercase hex digits.
    /// </summary>
    private const int IdentityBytes = 8;
    private const int FriendKind = 4;

    /// <summary>
    /// Signs in by name: the first use creates the identity, later uses must give the same passphrase. Null when the
    /// passphrase does not match. The digest is worked out before the write is queued, so the writer never waits on it.
    /// </summary>
    public async Task<SocialSignIn?> SignInAsync(string name, string passphrase, DateTime now, CancellationToken cancellation = default)
    {
        // Stays true only if this call inserted the row. It lets the passphrase check be skipped
        // below and is reported to the caller in the result.
        var created = false;
        var stored = await FindByNameAsync(name, cancellation).ConfigureAwait(false);
        if (stored is null)
        {
            var salt = PassphraseHash.NewSalt();
            var digest = PassphraseHash.Digest(passphrase, salt);
            var id = Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(IdentityBytes));
            created = await database.WriteAsync(scope => Insert(scope, id, name, salt, digest, now), cancellation).ConfigureAwait(false);
            // Insert returns false when a conflicting row exists, as when two first sign-ins with
            // one name overlap. The loser reads the name again and must then match the winner's
            // passphrase like any later sign-in.
            stored = created
                ? (new SocialIdentity(id, name), salt, digest)
                : await FindByNameAsync(name, cancellation).ConfigureAwait(false);
        }
        // A newly created identity needs no check, since its digest was just made from this
        // passphrase. A row that is still missing after the second look-up ends in null, just as a
        // wrong passphrase does.
        if (stored is not { } found || (!created && !PassphraseHash.Matches(passphrase, found.Salt, found.Digest)))
        {
            return null;
        }
        // The plain token leaves only in the returned result. AddToken stores its digest, so a
        // token cannot be read back from the table later.
        var token = SocialTokens.NewToken();
        var expires = now + SocialTokens.Lifetime;
        await database.WriteAsync(scope => AddToken(scope, found.Identity.Id, token, expires, now), cancellation).ConfigureAwait(false);
        return new SocialSignIn(found.Identity, token, expires, created);
    }

    /// <summary>The identity a token names, or null when the token is unknown or has expired.</summary>
    public async Task<SocialIdentity?> IdentityOfTokenAsync(string token, DateTime now, CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT i.identity, i.name FROM social_tokens t JOIN social_identities i ON i.identity = t.identity
            WHERE t.token_hash = $hash AND t.expires_at > $now;
            """;
        // The look-up works by digesting the presented token in the same way as AddToken did, so a
        // change to SocialTokens.Digest makes tokens already stored unfindable.
        command.Parameters.AddWithValue("$hash", SocialTokens.Digest(token));
        command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        return await reader.ReadAsync(cancellation).ConfigureAwait(false) ? new SocialIdentity(reader.GetString(0), reader.GetString(1)) : null;
    }

    /// <summary>The account the identity is linked to, or null.</summary>
    public async Task<long?> LinkedAccountAsync(string identity, CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT account_id FROM social_identities WHERE identity = $identity;";
        command.Parameters.AddWithValue("$identity", identity);
        // An unknown identity gives null and an unlinked one gives DBNull. Neither is a long, so
        // both come out as null and the caller cannot tell them apart.
        return await command.ExecuteScalarAsync(cancellation).ConfigureAwait(false) is long account ? account : null;
    }

    /// <summary>The identities linked to the accounts the account is friends with (entries of kind 4), by name.</summary>
    public async Task<List<SocialIdentity>> FriendsOfAsync(long accountId, CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        // The friend list is read from the asking account's document, whose Friends keys are
        // account identifiers. Friends without a linked identity drop out in the join.
        command.CommandText = """
            SELECT i.identity, i.name FROM social_identities i JOIN accounts a ON a.id = i.account_id
            WHERE a.identifier IN (
                SELECT f.key FROM accounts me, json_each(me.document, '$.Friends') f
                WHERE me.id = $account AND json_extract(f.value, '$.Kind') = $friend)
            ORDER BY i.name;
            """;
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$friend", FriendKind);
        var identities = new List<SocialIdentity>();
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        while (await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            identities.Add(new SocialIdentity(reader.GetString(0), reader.GetString(1)));
        }
        return identities;
    }

    /// <summary>The identity's name by its identifier, or null.</summary>
    public async Task<string?> NameOfAsync(string identity, CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM social_identities WHERE identity = $identity;";
        command.Parameters.AddWithValue("$identity", identity);
        return await command.ExecuteScalarAsync(cancellation).ConfigureAwait(false) as string;
    }

    /// <summary>
    /// Links the identity to the account, which drops any identity it held before; false (nothing changed) when another
    /// account holds the identity. Runs inside the caller's transaction.
    /// </summary>
    internal static bool Link(WriteScope scope, string identity, long accountId)
    {
        // The WHERE clause is what refuses an identity held by another account, so check and
        // change are one statement. Linking again to the same account still matches the row and
        // succeeds, while an unknown identity matches none and gives false.
        using var link = scope.Command("""
            UPDATE social_identities SET account_id = $account
            WHERE identity = $identity AND (account_id IS NULL OR account_id = $account);
            """);
        link.Parameters.AddWithValue("$identity", identity);
        link.Parameters.AddWithValue("$account", accountId);
        if (link.ExecuteNonQuery() == 0)
        {
            return false;
        }
        // The account's other identities are released only after the claim succeeded. If identity
        // A belongs to account 7 and account 9 asks for it, the method has already returned false
        // and account 9 keeps the identity it had.
        using var others = scope.Command("UPDATE social_identities SET account_id = NULL WHERE account_id = $account AND identity <> $identity;");
        others.Parameters.AddWithValue("$identity", identity);
        others.Parameters.AddWithValue("$account", accountId);
        others.ExecuteNonQuery();
        return true;
    }

    /// <summary>The account linked to the identity, or null; runs inside the caller's transaction.</summary>
    internal static long? LinkedAccount(WriteScope scope, string identity)
    {
        using var command = scope.Command("SELECT account_id FROM social_identities WHERE identity = $identity;");
        command.Parameters.AddWithValue("$identity", identity);
        return command.ExecuteScalar() is long account ? account : null;
    }

    /// <summary>Forgets the link of whatever identity the account holds; runs inside the caller's transaction.</summary>
    internal static void Unlink(WriteScope scope, long accountId)
    {
        // Only the link is cleared: the identity keeps its name, passphrase digest and tokens, so
        // it can still sign in. An account without an identity matches no row, which is not an
        // error.
        using var command = scope.Command("UPDATE social_identities SET account_id = NULL WHERE account_id = $account;");
        command.Parameters.AddWithValue("$account", accountId);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Returns the salt and digest along with the identity, because SignInAsync needs the stored
    /// salt to check a passphrase. Null means that no identity has the name.
    /// </summary>
    private async Task<(SocialIdentity Identity, byte[] Salt, byte[] Digest)?> FindByNameAsync(string name, CancellationToken cancellation)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT identity, name, salt, pass_hash FROM social_identities WHERE name = $name;";
        command.Parameters.AddWithValue("$name", name);
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        if (!await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            return null;
        }
        return (new SocialIdentity(reader.GetString(0), reader.GetString(1)), (byte[])reader.GetValue(2), (byte[])reader.GetValue(3));
    }

    private static bool Insert(WriteScope scope, string id, string name, byte[] salt, byte[] digest, DateTime now)
    {
        // A conflict is skipped instead of raising an error, so the row count tells whether this
        // call created the identity: 1 if it did, 0 if a conflicting row was there first.
        using var command = scope.Command("""
            INSERT INTO social_identities (identity, name, salt, pass_hash, created_at) VALUES ($id, $name, $salt, $hash, $now)
            ON CONFLICT DO NOTHING;
            """);
        command.Parameters.AddWithValue("$id", id);
        command.Parameters.AddWithValue("$name", name);
        command.Parameters.Add("$salt", SqliteType.Blob).Value = salt;
        command.Parameters.Add("$hash", SqliteType.Blob).Value = digest;
        command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
        var inserted = command.ExecuteNonQuery() == 1;
        scope.Commit();
        return inserted;
    }

    /// <summary>
    /// Each sign-in clears the identity's expired tokens before adding the new one. Unexpired
    /// tokens stay, so several sign-ins can be valid at once. The limit agrees with
    /// IdentityOfTokenAsync: a token whose expiry equals now is already expired in both.
    /// </summary>
    private static void AddToken(WriteScope scope, string identity, string token, DateTime expires, DateTime now)
    {
        using var command = scope.Command("""
            DELETE FROM social_tokens WHERE identity = $identity AND expires_at <= $now;
            INSERT INTO social_tokens (token_hash, identity, expires_at) VALUES ($hash, $identity, $expires);
            """);
        command.Parameters.AddWithValue("$identity", identity);
        command.Parameters.AddWithValue("$hash", SocialTokens.Digest(token));
        command.Parameters.AddWithValue("$expires", StoreTime.ToStored(expires));
        command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
        command.ExecuteNonQuery();
        scope.Commit();
    }
}
