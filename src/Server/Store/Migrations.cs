namespace Courtside.Server.Store;

/// <summary>The schema's history. Append new steps at the end; never edit a step that has shipped.</summary>
public static class Migrations
{
    public static readonly IReadOnlyList<Migration> All =
    [
        new(1, "accounts and sessions", """
            CREATE TABLE accounts (
                id INTEGER PRIMARY KEY,
                identifier TEXT NOT NULL UNIQUE,
                device_key TEXT NOT NULL UNIQUE,
                document TEXT NOT NULL,
                created_at INTEGER NOT NULL,
                updated_at INTEGER NOT NULL
            );
            CREATE TABLE sessions (
                session_id TEXT PRIMARY KEY,
                account_id INTEGER NOT NULL UNIQUE REFERENCES accounts(id) ON DELETE CASCADE,
                created_at INTEGER NOT NULL,
                last_seen_at INTEGER NOT NULL
            );
            """),
        new(2, "searchable name and level of the current role", """
            ALTER TABLE accounts ADD COLUMN name TEXT NOT NULL DEFAULT '';
            ALTER TABLE accounts ADD COLUMN level INTEGER NOT NULL DEFAULT 0;
            UPDATE accounts SET
                name = COALESCE(json_extract(document, '$.Player.Name'), ''),
                level = COALESCE(json_extract(document, '$.Player.Lv'), 0);
            CREATE INDEX accounts_name ON accounts(name);
            CREATE INDEX accounts_level ON accounts(level);
            """),
        new(3, "analytics counters and the game-time stamp of a session", """
            CREATE TABLE analytics (
                account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                kind TEXT NOT NULL,
                item_id INTEGER NOT NULL,
                count INTEGER NOT NULL,
                last_at INTEGER NOT NULL,
                PRIMARY KEY (account_id, kind, item_id)
            );
            ALTER TABLE sessions ADD COLUMN game_time_at INTEGER;
            """),
    ];
}
