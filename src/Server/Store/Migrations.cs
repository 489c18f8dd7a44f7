/*
 * Holds the ordered SQL steps that bring a database to the newest schema, as the list NewStore
 * hands to SchemaMigrator. A new store runs the whole list too, so each step must work on empty
 * tables as well as on filled ones. Later steps build on earlier ones: step 14 drops indexes made
 * in steps 2 and 13, and step 15 alters the table of step 4. Steps that add a column derived from
 * stored data also fill it for existing rows, mostly from the account's JSON document, with
 * COALESCE covering a missing path because the columns are NOT NULL.
 */
namespace Courtside.Server.Store;

/// <summary>The schema's history. Append new steps at the end; never edit a step that has shipped.</summary>
public static class Migrations
{
    /// <summary>
    /// Versions run from 1 to 15 in list order. Step 6 credits main stages already passed: with
    /// NextMainStageID 100 the recursion yields 97, 98 and 99, and with 97 or no value the final
    /// WHERE drops the starting row, so nothing is inserted. Step 11's partial unique index allows
    /// one mail of cause 1 per account, so INSERT OR IGNORE skips a second. Step 12 calls
    /// lookalike_key, which is not built into SQLite, so the migrating connection must have it
    /// registered first. Step 5 inserts the throne rows that KingStore only updates.
    /// </summary>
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
        new(4, "the day of the last daily reset, stage runs with their lucky draws, match records, chat and banked roles", """
            ALTER TABLE accounts ADD COLUMN daily_day INTEGER NOT NULL DEFAULT 0;
            CREATE TABLE stage_runs (
                account_id INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE,
                stage_id INTEGER NOT NULL,
                won INTEGER NOT NULL,
                picks INTEGER NOT NULL,
                drawn TEXT NOT NULL
            );
            CREATE TABLE game_records (
                id INTEGER PRIMARY KEY,
                account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                stage_id INTEGER NOT NULL,
                is_win INTEGER NOT NULL,
                score INTEGER NOT NULL,
                play_time INTEGER NOT NULL,
                record TEXT NOT NULL,
                created_at INTEGER NOT NULL
            );
            CREATE INDEX game_records_stage ON game_records(stage_id, score);
            CREATE INDEX game_records_account ON game_records(account_id, id);
            CREATE TABLE chats (
                id INTEGER PRIMARY KEY,
                account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                name TEXT NOT NULL,
                context TEXT NOT NULL,
                head INTEGER NOT NULL,
                to_id TEXT NOT NULL,
                group_id INTEGER NOT NULL,
                sent_at INTEGER NOT NULL
            );
            CREATE INDEX chats_sent ON chats(sent_at);
            CREATE TABLE role_bank (
                account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                role_index INTEGER NOT NULL,
                player TEXT NOT NULL,
                PRIMARY KEY (account_id, role_index)
            );
            """),
        new(5, "the thrones of the king ladder", """
            CREATE TABLE kings (
                king_index INTEGER PRIMARY KEY,
                account_id INTEGER REFERENCES accounts(id) ON DELETE SET NULL,
                become_at INTEGER NOT NULL,
                win_count INTEGER NOT NULL,
                challenger_id INTEGER REFERENCES accounts(id) ON DELETE SET NULL,
                fight_until INTEGER NOT NULL
            );
            INSERT INTO kings (king_index, account_id, become_at, win_count, challenger_id, fight_until)
            VALUES (0, NULL, 0, 0, NULL, 0), (1, NULL, 0, 0, NULL, 0), (2, NULL, 0, 0, NULL, 0), (3, NULL, 0, 0, NULL, 0), (4, NULL, 0, 0, NULL, 0);
            """),
        new(6, "the start time and the counted record of a stage run, and the stages whose first-clear reward an account has had", """
            ALTER TABLE stage_runs ADD COLUMN started_at INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE stage_runs ADD COLUMN recorded INTEGER NOT NULL DEFAULT 0;
            CREATE TABLE first_clears (
                account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                stage_id INTEGER NOT NULL,
                PRIMARY KEY (account_id, stage_id)
            );
            WITH RECURSIVE passed(account_id, stage_id, next_id) AS (
                SELECT id, 97, COALESCE(json_extract(document, '$.Player.NextMainStageID'), 97) FROM accounts
                UNION ALL
                SELECT account_id, stage_id + 1, next_id FROM passed WHERE stage_id + 1 < next_id
            )
            INSERT OR IGNORE INTO first_clears (account_id, stage_id) SELECT account_id, stage_id FROM passed WHERE stage_id < next_id;
            """),
        new(7, "the replies of each session's last request serials", """
            CREATE TABLE command_replies (
                session_id TEXT NOT NULL REFERENCES sessions(session_id) ON DELETE CASCADE,
                serial INTEGER NOT NULL,
                word TEXT NOT NULL,
                reply TEXT NOT NULL,
                PRIMARY KEY (session_id, serial)
            );
            """),
        new(8, "local social identities with their hashed tokens and linked accounts, social events and the language of an account", """
            CREATE TABLE social_identities (
                identity TEXT PRIMARY KEY,
                name TEXT NOT NULL UNIQUE COLLATE NOCASE,
                salt BLOB NOT NULL,
                pass_hash BLOB NOT NULL,
                created_at INTEGER NOT NULL,
                account_id INTEGER UNIQUE REFERENCES accounts(id) ON DELETE SET NULL
            );
            CREATE TABLE social_tokens (
                token_hash TEXT PRIMARY KEY,
                identity TEXT NOT NULL REFERENCES social_identities(identity) ON DELETE CASCADE,
                expires_at INTEGER NOT NULL
            );
            CREATE INDEX social_tokens_identity ON social_tokens(identity);
            CREATE TABLE social_events (
                id INTEGER PRIMARY KEY,
                account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                kind INTEGER NOT NULL,
                cause INTEGER NOT NULL,
                value INTEGER NOT NULL,
                num INTEGER NOT NULL,
                target_id TEXT NOT NULL,
                happened_at INTEGER NOT NULL
            );
            CREATE INDEX social_events_account ON social_events(account_id, happened_at);
            ALTER TABLE accounts ADD COLUMN language INTEGER NOT NULL DEFAULT 0;
            """),
        new(9, "computer-run accounts, the likes of social events, the kept boards of finished ranking periods and the day of the computer-run accounts' last life", """
            ALTER TABLE accounts ADD COLUMN seeded INTEGER NOT NULL DEFAULT 0;
            CREATE INDEX accounts_seeded ON accounts(seeded);
            CREATE TABLE social_likes (
                event_id INTEGER NOT NULL REFERENCES social_events(id) ON DELETE CASCADE,
                liker_id TEXT NOT NULL,
                liked_at INTEGER NOT NULL,
                PRIMARY KEY (event_id, liker_id)
            );
            CREATE TABLE score_boards (
                board INTEGER NOT NULL,
                period INTEGER NOT NULL,
                rows TEXT NOT NULL,
                PRIMARY KEY (board, period)
            );
            CREATE TABLE seeded_life (
                id INTEGER PRIMARY KEY CHECK (id = 1),
                day INTEGER NOT NULL
            );
            CREATE INDEX chats_account ON chats(account_id, sent_at);
            """),
        new(10, "groups with their members and their event feed", """
            CREATE TABLE groups (
                id INTEGER PRIMARY KEY,
                name TEXT NOT NULL UNIQUE COLLATE NOCASE,
                explain TEXT NOT NULL,
                apply INTEGER NOT NULL,
                area INTEGER NOT NULL,
                lv INTEGER NOT NULL,
                logo INTEGER NOT NULL,
                build_time INTEGER NOT NULL
            );
            CREATE TABLE group_members (
                account_id INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE,
                group_id INTEGER NOT NULL REFERENCES groups(id) ON DELETE CASCADE,
                kind INTEGER NOT NULL,
                join_time INTEGER NOT NULL,
                donated INTEGER NOT NULL
            );
            CREATE INDEX group_members_group ON group_members(group_id);
            CREATE TABLE group_events (
                id INTEGER PRIMARY KEY,
                group_id INTEGER NOT NULL REFERENCES groups(id) ON DELETE CASCADE,
                kind INTEGER NOT NULL,
                cause INTEGER NOT NULL,
                value INTEGER NOT NULL,
                num INTEGER NOT NULL,
                player_id TEXT NOT NULL,
                name TEXT NOT NULL,
                name2 TEXT NOT NULL,
                donors TEXT NOT NULL,
                happened_at INTEGER NOT NULL
            );
            CREATE INDEX group_events_group ON group_events(group_id, happened_at);
            """),
        new(11, "the mail boxes of the accounts, with at most one welcome mail each", """
            CREATE TABLE mails (
                id INTEGER PRIMARY KEY,
                account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
                kind INTEGER NOT NULL,
                cause INTEGER NOT NULL,
                from_identifier TEXT NOT NULL,
                from_name TEXT NOT NULL,
                from_lv INTEGER NOT NULL,
                from_head INTEGER NOT NULL,
                context_type INTEGER NOT NULL,
                header TEXT NOT NULL,
                content TEXT NOT NULL,
                gifts TEXT NOT NULL,
                sent_at INTEGER NOT NULL,
                claimed INTEGER NOT NULL DEFAULT 0
            );
            CREATE INDEX mails_box ON mails(account_id, kind, claimed, id);
            CREATE UNIQUE INDEX mails_welcome ON mails(account_id) WHERE cause = 1;
            """),
        new(12, "the lookalike keys of role and group names", """
            ALTER TABLE accounts ADD COLUMN name_key TEXT NOT NULL DEFAULT '';
            UPDATE accounts SET name_key = lookalike_key(name);
            CREATE INDEX accounts_name_key ON accounts(name_key);
            ALTER TABLE groups ADD COLUMN name_key TEXT NOT NULL DEFAULT '';
            UPDATE groups SET name_key = lookalike_key(name);
            CREATE INDEX groups_name_key ON groups(name_key);
            """),
        new(13, "the league points and the ranking boards' values of the accounts as columns of their own, and a count of their documents' writes", """
            ALTER TABLE accounts ADD COLUMN pvp_integral INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE accounts ADD COLUMN next_main_stage INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE accounts ADD COLUMN score_day INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE accounts ADD COLUMN score_week INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE accounts ADD COLUMN score_month INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE accounts ADD COLUMN score_life INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE accounts ADD COLUMN league_wins_day INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE accounts ADD COLUMN league_wins_week INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE accounts ADD COLUMN league_wins_month INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE accounts ADD COLUMN league_wins_life INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE accounts ADD COLUMN revision INTEGER NOT NULL DEFAULT 0;
            UPDATE accounts SET
                pvp_integral = COALESCE(json_extract(document, '$.PVPIntegral'), 0),
                next_main_stage = COALESCE(json_extract(document, '$.Player.NextMainStageID'), 0),
                score_day = COALESCE(json_extract(document, '$.DailyRecord.PlayerRecord.Score'), 0),
                score_week = COALESCE(json_extract(document, '$.WeeklyRecord.PlayerRecord.Score'), 0),
                score_month = COALESCE(json_extract(document, '$.MonthlyRecord.PlayerRecord.Score'), 0),
                score_life = COALESCE(json_extract(document, '$.Player.LifetimeRecord.Score'), 0),
                league_wins_day = COALESCE(json_extract(document, '$.DailyRecord.TeamRecord.PVPWin'), 0),
                league_wins_week = COALESCE(json_extract(document, '$.WeeklyRecord.TeamRecord.PVPWin'), 0),
                league_wins_month = COALESCE(json_extract(document, '$.MonthlyRecord.TeamRecord.PVPWin'), 0),
                league_wins_life = COALESCE(json_extract(document, '$.LifetimeRecord.PVPWin'), 0);
            CREATE INDEX accounts_pvp_integral ON accounts(pvp_integral);
            """),
        new(14, "the league tables', ranks' and boards' columns of the accounts in one index, so their lists are read without the documents", """
            DROP INDEX accounts_pvp_integral;
            DROP INDEX accounts_level;
            CREATE INDEX accounts_rankings ON accounts(level, pvp_integral, daily_day, revision, next_main_stage, score_day, score_week,
                score_month, score_life, league_wins_day, league_wins_week, league_wins_month, league_wins_life);
            """),
        new(15, "the outcome the server decided for a stage run of the league's kinds", """
            ALTER TABLE stage_runs ADD COLUMN outcome INTEGER NOT NULL DEFAULT 0;
            """),
    ];
}
