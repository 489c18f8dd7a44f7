/*
 * Tests the two halves of the league table: RankRows, which writes table rows from teams kept as
 * RankedTeam, and RankedTeams, which loads and shares those teams by account and revision. The
 * first test works in memory and compares the written bytes with the serializer's text for the
 * same rows. The second runs an AccountStore on a migrated database of its own, without a server,
 * and lists two accounts before and after one is changed and the other deleted.
 */
using System.Text;
using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.League;
using Courtside.Server.Store;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Courtside.Server.Tests;

/// <summary>
/// A table written from the kept rows of its teams reads exactly as the serializer writes the same rows, and each
/// account's row is made once a revision, however many readers list it at once.
/// </summary>
public class RankRowsTests
{
    private static readonly DateTime Now = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private static TTeam Team(string identifier, string name, int integral, int lifetimeWins, int dayWins, int dayGames)
    {
        var team = NewAccount.Create(identifier, Now);
        team.Player.Name = name;
        team.PVPIntegral = integral;
        team.LifetimeRecord.PVPWin = lifetimeWins;
        team.LifetimeRecord.TotalAddDiamond = 5000;
        team.DailyRecord.TeamRecord.PVPWin = dayWins;
        team.DailyRecord.TeamRecord.PVPCount = dayGames;
        return team;
    }

    [Fact]
    public void RowsFromKeptTeamsMatchTheSerializersRows()
    {
        // The names hold what a JSON writer must escape or encode: quotes, a backslash, letters
        // outside ASCII, a control character and a line separator. The scores and wins include -1
        // and both ends of the int range.
        TTeam[] teams =
        [
            Team("A1", "Zoë \"Quotes\" \\ 名前", 1200, 40, 3, 4),
            Team("B2", "Plain", -1, 0, 0, 0),
            Team("C3", "\u0001control\u2028", int.MaxValue, int.MinValue, 7, 9),
        ];
        // Places count from 0 and table positions from 1, so the first team gets Index 1.
        var expected = teams.Select((team, place) => new TTeamRank
        {
            DataIndex = 7,
            Index = place + 1,
            Score = team.PVPIntegral,
            PVPWin = team.DailyRecord.TeamRecord.PVPWin,
            Team = PublicTeam.Of(team),
            TeamRecord = PublicTeam.Record(team.LifetimeRecord),
            PlayerRecord = team.Player.LifetimeRecord,
        }).ToList();

        // The place in the array serves as the revision here.
        var kept = teams.Select((team, revision) => RankedTeam.Of(revision, team)).ToList();
        var written = RankRows.Write([.. kept.Select((team, place) => (7, place + 1, team.PVPIntegral, team.LeagueGames(ScorePeriods.Day).Wins, team))]);

        // Comparing the whole text also covers the order of the properties and the way characters
        // are escaped.
        Assert.Equal(AccountJson.Write(expected), Encoding.UTF8.GetString(written));
        // The pair is wins, then games: 7 of 9 for the day. Team sets no lifetime games, so the
        // next pair ends in 0.
        Assert.Equal((7, 9), kept[2].LeagueGames(ScorePeriods.Day));
        Assert.Equal((int.MinValue, 0), kept[2].LeagueGames(ScorePeriods.Lifetime));
        Assert.Equal("[]", Encoding.UTF8.GetString(RankRows.Write([])));
    }

    [Fact]
    public async Task ReadersAtOnceShareOneRowPerRevisionAndAChangedOrDeletedAccountIsReadAgain()
    {
        var folder = TestServer.NewFolder();
        var database = new Database(Path.Combine(folder, "accounts.db"));
        try
        {
            using (var connection = database.Open())
            {
                Database.UseWriteAheadLog(connection);
                Assert.True(SchemaMigrator.Migrate(connection, Migrations.All, NullLogger.Instance));
            }
            var accounts = new AccountStore(database, NullLogger.Instance);
            var first = (await accounts.LoginDeviceAsync("ranked-first", Now))!;
            var second = (await accounts.LoginDeviceAsync("ranked-second", Now))!;
            var ranked = new RankedTeams();
            // Reads the revisions afresh at each call, so the list made after the change and the
            // deletion differs from the first one.
            List<ListedAccount> Listed() => [.. new[] { first, second }.Select(login => new ListedAccount(login.AccountId, Revision(database, login.AccountId), 0))];

            var listed = Listed();
            var atOnce = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => ranked.OfAsync(accounts, listed, CancellationToken.None)));
            // Teams are compared by reference, so eight equal copies would fail; all readers must
            // hold the very same objects.
            Assert.All(atOnce, teams => Assert.Equal([.. atOnce[0].Select(t => t.Team)], [.. teams.Select(t => t.Team)], ReferenceEqualityComparer.Instance));

            await accounts.ChangeAsync(first.AccountId, team => team.PVPIntegral = 321, _ => true, Now);
            await accounts.DeleteAsync(second.AccountId);
            var again = await ranked.OfAsync(accounts, Listed(), CancellationToken.None);
            // The deleted account is still listed, with revision -1, and is left out of the result
            // without an error.
            Assert.Equal([first.AccountId], again.Select(t => t.Account.AccountId));
            Assert.Equal(321, again[0].Team.PVPIntegral);
        }
        finally
        {
            // The order matters: open or pooled connections can keep the database file in use, so
            // they are released before the folder is deleted.
            database.Dispose();
            SqliteConnection.ClearAllPools();
            TestServer.DeleteFolder(folder);
        }
    }

    /// <summary>
    /// Gives -1 for an account without a row. Without the COALESCE the query would yield no number,
    /// and the cast to long would fail.
    /// </summary>
    private static long Revision(Database database, long accountId)
    {
        using var connection = database.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT COALESCE((SELECT revision FROM accounts WHERE id = {accountId}), -1);";
        return (long)command.ExecuteScalar()!;
    }
}
