/*
 * Checks when a score board's rows stay in memory and when they reach the database. WithStoreAsync
 * gives each test a new database with the one table needed and a ScoreBoardStore over it. The
 * tests then compare two views: KeptAsync asks the store object, which may answer with rows it
 * still holds, while Stored reads the table through its own connection. Times are passed in as
 * arguments, so no test waits for the interval to pass.
 */
using System.Text;
using Courtside.Server.Accounts;
using Courtside.Server.Commands.League;
using Courtside.Server.Store;

namespace Courtside.Server.Tests;

/// <summary>
/// A board's standing is held as last read and written to the store at most once an interval; a period's last
/// standing is what its board shows once the period ended, and reaches the store with the next period's first one.
/// </summary>
public class ScoreBoardKeepingTests
{
    private const int Board = 3;
    private const long Day = 20_000;
    /// <summary>
    /// One minute before midnight UTC: offsets up to 59 seconds still lie in the same day, and the
    /// 61 seconds used for the next period fall just after it.
    /// </summary>
    private static readonly DateTime Start = new(2025, 3, 1, 23, 59, 0, DateTimeKind.Utc);

    /// <summary>
    /// Creates a single table by hand instead of running the migrations; its key allows one row for
    /// each board and period.
    /// </summary>
    private static async Task WithStoreAsync(Func<Database, ScoreBoardStore, Task> test)
    {
        var folder = TestServer.NewFolder();
        var database = new Database(Path.Combine(folder, "boards.db"));
        try
        {
            using (var connection = database.Open())
            {
                Database.UseWriteAheadLog(connection);
                using var command = connection.CreateCommand();
                command.CommandText = "CREATE TABLE score_boards (board INTEGER NOT NULL, period INTEGER NOT NULL, rows TEXT NOT NULL, PRIMARY KEY (board, period));";
                command.ExecuteNonQuery();
            }
            await test(database, new ScoreBoardStore(database));
        }
        finally
        {
            database.Dispose();
            // Pooled SQLite connections can keep the file open after they are disposed, which
            // would stop the folder from being deleted on Windows.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Null means that no row exists for the period, or that its value isn't text.
    /// </summary>
    private static string? Stored(Database database, long period)
    {
        using var connection = database.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT rows FROM score_boards WHERE board = {Board} AND period = {period};";
        return command.ExecuteScalar() as string;
    }

    private static Task KeepAsync(ScoreBoardStore boards, long period, string rows, DateTime now) =>
        boards.KeepAsync(Board, period, Encoding.UTF8.GetBytes(rows), now);

    /// <summary>
    /// Null when the store knows no standing for that period, neither held nor written.
    /// </summary>
    private static async Task<string?> KeptAsync(ScoreBoardStore boards, long period) =>
        await boards.KeptAsync(Board, period) is { } rows ? Encoding.UTF8.GetString(rows) : null;

    [Fact]
    public async Task Standings_read_within_the_interval_are_held_and_the_next_write_after_it_stores_the_last() =>
        await WithStoreAsync(async (database, boards) =>
        {
            await KeepAsync(boards, Day, "[1]", Start);
            await KeepAsync(boards, Day, "[2]", Start.AddSeconds(1));
            await KeepAsync(boards, Day, "[3]", Start.AddSeconds(2));

            // The first standing is written at once, while those one and two seconds later are
            // held: the table still shows [1] when the board already answers [3].
            Assert.Equal("[1]", Stored(database, Day));
            Assert.Equal("[3]", await KeptAsync(boards, Day));

            // Exactly one interval after the first write is late enough. The rows equal the held
            // ones but not the last written ones, so they must still be stored.
            await KeepAsync(boards, Day, "[3]", Start + ScoreBoardStore.SaveInterval);
            Assert.Equal("[3]", Stored(database, Day));
        });

    [Fact]
    public async Task A_periods_last_standing_is_its_board_once_ended_and_is_stored_with_the_next_periods_first() =>
        await WithStoreAsync(async (database, boards) =>
        {
            await KeepAsync(boards, Day, "[1]", Start);
            await KeepAsync(boards, Day, "[1,2]", Start.AddSeconds(55));
            Assert.Equal("[1,2]", await KeptAsync(boards, Day));

            // The first standing of the next period brings two writes: the ended period's last
            // rows and its own. The ended one must stay readable as [1,2], and a period that was
            // never kept gives null.
            await KeepAsync(boards, Day + 1, "[]", Start.AddSeconds(61));
            Assert.Equal("[1,2]", Stored(database, Day));
            Assert.Equal("[]", Stored(database, Day + 1));
            Assert.Equal("[1,2]", await KeptAsync(boards, Day));
            Assert.Null(await KeptAsync(boards, Day - 1));
        });

    [Fact]
    public async Task A_stored_standing_is_read_from_the_store_and_only_a_read_that_differs_from_it_is_written_again() =>
        await WithStoreAsync(async (database, boards) =>
        {
            await KeepAsync(boards, Day, "[1]", Start);
            // Changes the row behind the store object's back. The odd text serves as a marker: as
            // long as it is there, the store has written nothing over it.
            Store(database, Day, "[written elsewhere]");
            Assert.Equal("[written elsewhere]", await KeptAsync(boards, Day));

            // An interval has passed, but [1] equals what the store last wrote, so no write
            // follows and the marker stays. The comparison is with its own last write, not with
            // the table's present content; [1,2] differs and replaces the marker.
            await KeepAsync(boards, Day, "[1]", Start + ScoreBoardStore.SaveInterval);
            Assert.Equal("[written elsewhere]", Stored(database, Day));

            await KeepAsync(boards, Day, "[1,2]", Start + (2 * ScoreBoardStore.SaveInterval));
            Assert.Equal("[1,2]", Stored(database, Day));
        });

    [Fact]
    public async Task An_ended_periods_standing_whose_write_failed_is_still_its_board_and_is_stored_on_stop() =>
        await WithStoreAsync(async (database, boards) =>
        {
            await KeepAsync(boards, Day, "[1]", Start);
            await KeepAsync(boards, Day, "[1,2]", Start.AddSeconds(5));
            // With the table renamed away, the write due at the period change fails. Renaming it
            // back restores the row as last stored, [1], so the [1,2] read next can come only from
            // memory.
            Execute(database, "ALTER TABLE score_boards RENAME TO boards_aside;");
            await Assert.ThrowsAnyAsync<Microsoft.Data.Sqlite.SqliteException>(() => KeepAsync(boards, Day + 1, "[]", Start.AddSeconds(61)));
            Execute(database, "ALTER TABLE boards_aside RENAME TO score_boards;");
            Assert.Equal("[1,2]", await KeptAsync(boards, Day));

            // Both periods are still waiting here: the ended one with [1,2] and the new one with
            // [], whose first keeping threw. Neither may be lost through the failed write.
            await boards.WriteHeldAsync(Start.AddSeconds(62));
            Assert.Equal("[1,2]", Stored(database, Day));
            Assert.Equal("[]", Stored(database, Day + 1));
        });

    [Fact]
    public async Task Rows_kept_in_pieces_are_stored_as_the_text_they_spell_and_a_keeping_of_the_same_rows_writes_nothing() =>
        await WithStoreAsync(async (database, boards) =>
        {
            // Quotes, a backslash, letters outside ASCII and a line separator are characters that
            // JSON writers may escape differently, so rows joined from pieces must spell them as
            // the whole text does.
            RankedTeam[] teams = [Team(0, "Zoë \"Quotes\" \\ 名前"), Team(1, "Plain\u2028")];
            // The score falls by one with each place: Rows(90) gives 90 and 89. Another top value
            // therefore makes different rows from the same teams.
            RankRows Rows(int top) => new([.. teams.Select((team, place) => (Board, place + 1, top - place, place, team))]);
            string Text(int top) => Encoding.UTF8.GetString(Rows(top).Bytes());

            await boards.KeepAsync(Board, Day, Rows(90), Start);
            Assert.Equal(Text(90), Stored(database, Day));
            // SQLite keeps a blob as a blob even in a TEXT column, so the type is checked besides
            // the content.
            Assert.Equal("text", Scalar(database, $"SELECT typeof(rows) FROM score_boards WHERE board = {Board} AND period = {Day};"));

            Store(database, Day, "[written elsewhere]");
            // The same rows come once as bytes and once in pieces, each a full interval later.
            // Neither may write, so equality has to depend on the text and not on the form it
            // arrives in.
            await boards.KeepAsync(Board, Day, Rows(90).Bytes(), Start + ScoreBoardStore.SaveInterval);
            await boards.KeepAsync(Board, Day, Rows(90), Start + (2 * ScoreBoardStore.SaveInterval));
            Assert.Equal("[written elsewhere]", Stored(database, Day));

            await boards.KeepAsync(Board, Day, Rows(80), Start + (3 * ScoreBoardStore.SaveInterval));
            Assert.Equal(Text(80), Stored(database, Day));

            // One second after the write of Rows(80) these rows are just held, until
            // WriteHeldAsync stores them.
            await boards.KeepAsync(Board, Day, Rows(70), Start + (3 * ScoreBoardStore.SaveInterval) + TimeSpan.FromSeconds(1));
            Assert.Equal(Text(80), Stored(database, Day));
            Assert.Equal(Text(70), await KeptAsync(boards, Day));
            await boards.WriteHeldAsync(Start + (4 * ScoreBoardStore.SaveInterval));
            Assert.Equal(Text(70), Stored(database, Day));
        });

    /// <summary>
    /// The revision also makes the 32-digit hexadecimal text the account is created with, so teams
    /// with different revisions get different ones.
    /// </summary>
    private static RankedTeam Team(int revision, string name)
    {
        var team = NewAccount.Create($"{revision:x32}", Start);
        team.Player.Name = name;
        return RankedTeam.Of(revision, team);
    }

    /// <summary>
    /// Gives text results only; a number, such as a count, would come back as null.
    /// </summary>
    private static string? Scalar(Database database, string sql)
    {
        using var connection = database.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() as string;
    }

    /// <summary>
    /// An update, so the period's row must already have been written. It bypasses ScoreBoardStore,
    /// which goes on comparing with the rows it wrote itself.
    /// </summary>
    private static void Store(Database database, long period, string rows) =>
        Execute(database, $"UPDATE score_boards SET rows = '{rows}' WHERE board = {Board} AND period = {period};");

    private static void Execute(Database database, string sql)
    {
        using var connection = database.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
