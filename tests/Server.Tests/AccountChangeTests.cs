/*
 * Runs AccountStore against a real SQLite file to check how changes of an account behave when
 * other writes, refusals and failures come between. ChangeAsync and UpdateAsync each take a
 * callback that edits the team, a test that accepts or refuses the result, and a time; ChangeIn
 * does its work inside a write scope that the caller commits. The constructor builds a migrated
 * database in its own folder and Dispose removes it, so the tests share no accounts. A test
 * usually logs in first to get an account id, makes its writes, and then compares money, session
 * or updated_at with what the login returned.
 */
using Courtside.Server.Accounts;
using Courtside.Server.Store;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Courtside.Server.Tests;

/// <summary>
/// A change of the account alone is worked out beside the database's one writer, which only stores the result: it must
/// never store over a write that came in meanwhile, and a change that changes nothing writes nothing.
/// </summary>
public sealed class AccountChangeTests : IDisposable
{
    /// <summary>
    /// Logging in again with this device reaches the same account, which the tests that log in
    /// twice depend on.
    /// </summary>
    private const string Device = "device-of-the-change";
    /// <summary>
    /// A fixed time, to which the tests add seconds or minutes so that a stored time tells which
    /// write it came from.
    /// </summary>
    private static readonly DateTime Now = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Field initialisers run before the constructor body, so the path is known when the database
    /// is built in it. The test framework makes a new instance for each test, and with it a new
    /// folder.
    /// </summary>
    private readonly string folder = TestServer.NewFolder();
    private readonly Database database;
    private readonly AccountStore accounts;

    public AccountChangeTests()
    {
        database = new Database(Path.Combine(folder, "accounts.db"));
        // The schema has to be in place before the first login, and this connection is closed
        // again before the store is built.
        using (var connection = database.Open())
        {
            Database.UseWriteAheadLog(connection);
            Assert.True(SchemaMigrator.Migrate(connection, Migrations.All, NullLogger.Instance));
        }
        accounts = new AccountStore(database, NullLogger.Instance);
    }

    public void Dispose()
    {
        // The order matters: pooled connections keep the database file open after they are closed,
        // so the pools are cleared before the folder is deleted.
        database.Dispose();
        SqliteConnection.ClearAllPools();
        TestServer.DeleteFolder(folder);
    }

    [Fact]
    public async Task ALoginBetweenTheReadAndTheStoreIsKeptAndTheChangeIsAppliedOnTopOfIt()
    {
        var first = (await accounts.LoginDeviceAsync(Device, Now))!;
        DeviceLogin? second = null;
        var runs = 0;

        // The first run works on a team read before the second login, so its result is out of date
        // when it comes to be stored. The store has to notice that, read again and run the
        // callback a second time.
        var (found, result) = await accounts.ChangeAsync(first.AccountId, team =>
        {
            // Only the first run logs in; a login in each run would make each result out of date
            // again.
            if (++runs == 1)
            {
                // The callback is synchronous, so the login is waited for here. It can finish
                // because the callback does not run on the database's one writer, which the login
                // needs.
                second = accounts.LoginDeviceAsync(Device, Now.AddSeconds(1)).GetAwaiter().GetResult();
            }
            team.mMoney += 7;
            return team.mMoney;
        }, _ => true, Now.AddSeconds(2));

        var stored = (await accounts.ReadAsync(first.AccountId))!;
        Assert.True(found);
        Assert.Equal(2, runs);
        // Two runs add 7 only once, because the team of the first run is dropped together with its
        // change.
        Assert.Equal(first.Team.mMoney + 7, result);
        Assert.Equal(first.Team.mMoney + 7, stored.mMoney);
        // Session and login time are those of the second login; storing the first run's team would
        // have brought back the old session.
        Assert.Equal(second!.SessionId, stored.sessionID);
        Assert.Equal(Now.AddSeconds(1), stored.LoginTime);
    }

    [Fact]
    public async Task AChangeThatLeavesTheAccountAsItWasWritesNothingAndARefusedOneStoresNothing()
    {
        var login = (await accounts.LoginDeviceAsync(Device, Now))!;
        var before = UpdatedAt(login.AccountId);

        // The callback only reads and the result is accepted. The time is a minute later, so a
        // write would show in updated_at.
        var unchanged = await accounts.ChangeAsync(login.AccountId, team => team.mMoney, _ => true, Now.AddMinutes(1));
        // An assignment yields its value, so the callback returns 0. The caller gets found and
        // that 0 even though the 0 is not stored.
        var refused = await accounts.ChangeAsync(login.AccountId, team => team.mMoney = 0, _ => false, Now.AddMinutes(2));

        Assert.Equal((true, login.Team.mMoney), unchanged);
        Assert.Equal((true, 0), refused);
        Assert.Equal(before, UpdatedAt(login.AccountId));
        Assert.Equal(AccountJson.Write(login.Team), AccountJson.Write((await accounts.ReadAsync(login.AccountId))!));
    }

    [Fact]
    public async Task ARefusedOrFailedChangeLeavesNothingOfItsHalfDoneWorkForTheNextChange()
    {
        var login = (await accounts.LoginDeviceAsync(Device, Now))!;
        var start = login.Team.mMoney;
        // One accepted change comes first, so that a team the store might keep from it is what the
        // failing changes below would spoil.
        await accounts.ChangeAsync(login.AccountId, team => team.mMoney += 5, _ => true, Now);

        await accounts.ChangeAsync(login.AccountId, team => team.mMoney = 0, _ => false, Now);
        // The money is already 1 when the callback throws, and the exception has to reach the
        // caller. The type argument is written out because a callback that only throws has no
        // result to infer it from.
        await Assert.ThrowsAsync<InvalidOperationException>(() => accounts.ChangeAsync<int>(login.AccountId, team =>
        {
            team.mMoney = 1;
            throw new InvalidOperationException("failed half way");
        }, _ => true, Now));
        await Assert.ThrowsAsync<InvalidOperationException>(() => accounts.UpdateAsync<int>(login.AccountId, (team, _) =>
        {
            team.mMoney = 2;
            throw new InvalidOperationException("failed half way");
        }, _ => true, Now));
        await accounts.UpdateAsync(login.AccountId, (team, _) => team.mMoney = 3, _ => false, Now);

        // Both ways of changing must start from start + 5; a 0, 1, 2 or 3 here would be left over
        // from one of the four dropped changes.
        Assert.Equal((true, start + 5), await accounts.ChangeAsync(login.AccountId, team => team.mMoney, _ => true, Now));
        Assert.Equal((true, start + 5), await accounts.UpdateAsync(login.AccountId, (team, _) => team.mMoney, _ => true, Now));
        Assert.Equal(start + 5, (await accounts.ReadAsync(login.AccountId))!.mMoney);
    }

    [Fact]
    public async Task AChangeAfterALoginWorksOnTheAccountTheLoginStored()
    {
        var first = (await accounts.LoginDeviceAsync(Device, Now))!;
        await accounts.ChangeAsync(first.AccountId, team => team.mMoney += 5, _ => true, Now);
        await accounts.UpdateAsync(first.AccountId, (team, _) => team.mMoney += 5, _ => true, Now);

        var second = (await accounts.LoginDeviceAsync(Device, Now.AddSeconds(1)))!;
        // The callback changes nothing and only hands out the session it sees, which must be the
        // second login's and not that of a team from before it.
        var (_, session) = await accounts.ChangeAsync(first.AccountId, team => team.sessionID, _ => true, Now.AddSeconds(2));

        Assert.Equal(second.SessionId, session);
        // The second login itself must return both earlier changes, 5 + 5.
        Assert.Equal(first.Team.mMoney + 10, second.Team.mMoney);
    }

    [Fact]
    public async Task AChangeAfterAnotherWriteOfTheAccountWorksOnWhatThatWriteStored()
    {
        var login = (await accounts.LoginDeviceAsync(Device, Now))!;
        await accounts.ChangeAsync(login.AccountId, team => team.mMoney += 5, _ => true, Now);
        await accounts.UpdateAsync(login.AccountId, (team, _) => team.mMoney += 5, _ => true, Now);

        // This write goes past ChangeAsync and UpdateAsync, straight through a scope, and counts
        // only once the scope is committed.
        await database.WriteAsync(scope =>
        {
            Assert.True(AccountStore.ChangeIn(scope, login.AccountId, Now, team => team.mMoney += 100));
            scope.Commit();
        });
        var (_, afterChangeIn) = await accounts.ChangeAsync(login.AccountId, team => team.mMoney += 1, _ => true, Now);
        await database.WriteAsync(scope =>
        {
            Assert.True(AccountStore.ChangeIn(scope, login.AccountId, Now, team => team.mMoney += 100));
            scope.Commit();
        });
        var (_, inWriter) = await accounts.UpdateAsync(login.AccountId, (team, _) => team.mMoney += 1, _ => true, Now);

        // 5 + 5 + 100 + 1 = 111, and after the second scope 111 + 100 + 1 = 212. A change that
        // started from a remembered team would miss a 100.
        Assert.Equal(login.Team.mMoney + 111, afterChangeIn);
        Assert.Equal(login.Team.mMoney + 212, inWriter);
        Assert.Equal(login.Team.mMoney + 212, (await accounts.ReadAsync(login.AccountId))!.mMoney);
    }

    [Fact]
    public async Task ASharedReadIsDecodedOnceARevisionAndFollowsEveryWrite()
    {
        var login = (await accounts.LoginDeviceAsync(Device, Now))!;
        var first = await accounts.ReadSharedAsync(login.AccountId);
        // With no write in between, the very same object is returned, not just an equal one.
        Assert.Same(first, await accounts.ReadSharedAsync(login.AccountId));

        await accounts.ChangeAsync(login.AccountId, team => team.mMoney += 5, _ => true, Now);
        var changed = (await accounts.ReadSharedAsync(login.AccountId))!;
        await database.WriteAsync(scope =>
        {
            Assert.True(AccountStore.ChangeIn(scope, login.AccountId, Now, team => team.mMoney += 100));
            scope.Commit();
        });
        var changedInside = (await accounts.ReadSharedAsync(login.AccountId))!;
        var second = (await accounts.LoginDeviceAsync(Device, Now.AddSeconds(1)))!;

        Assert.Equal(login.Team.mMoney + 5, changed.mMoney);
        Assert.Equal(login.Team.mMoney + 105, changedInside.mMoney);
        Assert.Equal(second.SessionId, (await accounts.ReadSharedAsync(login.AccountId))!.sessionID);
        // Checked again after two later writes: a team already handed out must stay as it was,
        // since several readers may hold it.
        Assert.Equal(login.Team.mMoney + 5, changed.mMoney);
        Assert.True(await accounts.DeleteAsync(login.AccountId));
        Assert.Null(await accounts.ReadSharedAsync(login.AccountId));
    }

    [Fact]
    public async Task AnAccountThatIsGoneIsNotFoundAndItsChangeNeverRuns()
    {
        var login = (await accounts.LoginDeviceAsync(Device, Now))!;
        Assert.True(await accounts.DeleteAsync(login.AccountId));

        // If the callback ran, its exception would fail the test, so a plain false shows that the
        // account was looked up first.
        var (found, _) = await accounts.ChangeAsync<int>(login.AccountId, _ => throw new InvalidOperationException("ran"), _ => true, Now);

        Assert.False(found);
    }

    /// <summary>
    /// Reads the column through its own connection and not through the store, so the answer does
    /// not depend on anything the store remembers.
    /// </summary>
    private long UpdatedAt(long accountId)
    {
        using var connection = database.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT updated_at FROM accounts WHERE id = $id;";
        command.Parameters.AddWithValue("$id", accountId);
        return (long)command.ExecuteScalar()!;
    }
}
