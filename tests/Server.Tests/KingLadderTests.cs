/*
 * Plays the throne challenges against a running test server and checks what challengers pay, who
 * holds a throne and which fight an account is in. A fight is opened with kingstart and closed
 * with kingend or kingfightexit, while lookking shows a throne's king and its present challenger
 * (BeatID). The first class covers the award, the price and the daily limit. The second covers the
 * rule that an account has one fight at a time, also when requests arrive together.
 */
using System.Text.Json.Nodes;
using Courtside.Server.Commands.King;
using Courtside.Server.Store;

namespace Courtside.Server.Tests;

public class KingLadderTests
{
    private static readonly DateTime Now = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The first two rows differ in the time held alone: going from 30 to 120 minutes lifts the
    /// award from 50 to 150. The third changes the throne and has no defences.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 30, 50)]
    [InlineData(0, 2, 120, 150)]
    [InlineData(4, 0, 90, 8)]
    public void AThronesAwardGrowsWithItsDefencesAndTheHoursHeld(int index, int wins, int minutesHeld, int award)
    {
        var throne = new Throne(index, 7, Now.AddMinutes(-minutesHeld), wins, null, Now);
        Assert.Equal(award, KingRules.Award(throne, Now, 1.0));
    }

    /// <summary>
    /// Accounts come back in the order of their device ids, two hex digits and thirty letters, each
    /// with 100 diamonds so that prices can be read off the balance. The caller has to dispose the
    /// server.
    /// </summary>
    private static async Task<(TestServer Server, Login[] Logins)> StartAsync(int accounts)
    {
        var server = await TestServer.StartAsync();
        GameDataFixture.WriteTo(server);
        var logins = new List<Login>();
        for (var i = 0; i < accounts; i++)
        {
            var login = await server.LoginWithRoleAsync($"{i:x2}" + new string('b', 30));
            server.EditAccount(login.Identifier, d => { var t = JsonNode.Parse(d)!; t["mDiamond"] = 100; return t.ToJsonString(); });
            logins.Add(login);
        }
        return (server, [.. logins]);
    }

    /// <summary>
    /// Throne n is fought on stage 31 + n, so index 4 needs stage 35; kingstart refuses another
    /// pairing.
    /// </summary>
    private static (string, string)[] Challenge(Login login, int index) => [login.Session, ("Index", index.ToString()), ("StageID", (31 + index).ToString())];

    /// <summary>
    /// Score1 is the challenger's: 20 to 10 takes the throne, 10 to 20 leaves it with its king.
    /// </summary>
    private static (string, string)[] End(Login login, int index, int score1, int score2) =>
        [.. Challenge(login, index), ("Score1", score1.ToString()), ("Score2", score2.ToString())];

    [Fact]
    public async Task AWonChallengeTakesTheThroneAndLaterChallengersPayForItsDefences()
    {
        var (server, logins) = await StartAsync(3);
        await using var owned = server;
        var (ann, bo, cy) = (logins[0], logins[1], logins[2]);
        var thrones = await server.PostJsonAsync("lookking", ann.Session, ("Kind", "1"));
        Assert.Equal(5, thrones.GetArrayLength());
        Assert.All(thrones.EnumerateArray(), t => Assert.Equal("", t.GetProperty("Player").GetProperty("Player").GetProperty("Identifier").GetString()));

        // An empty throne costs 25 of the 100 diamonds, and the start already counts towards the
        // day's challenges.
        var start = await server.PostJsonAsync("kingstart", Challenge(ann, 0));
        Assert.Equal((75, 1, 31), (start.GetProperty("Diamond").GetInt32(), start.GetProperty("DailyCount").GetProperty("KingCount").GetInt32(),
            start.GetProperty("NowStageID").GetInt32()));
        // While Ann's fight is open, a second challenger gets a bare reply code instead of a
        // fight.
        Assert.Equal("9758", await server.PostAsync("kingstart", Challenge(bo, 0)));
        Assert.Equal(ann.Identifier, (await server.PostJsonAsync("lookking", bo.Session))[0].GetProperty("BeatID").GetString());

        server.Clock.Advance(TestServer.MatchTime);
        var won = await server.PostJsonAsync("kingend", End(ann, 0, 20, 10));
        // The win adds 25 to the 75 left, which brings Ann back to 100.
        Assert.Equal(100, won.GetProperty("Diamond").GetInt32());
        Assert.Equal(ann.Identifier, (await server.PostJsonAsync("lookking", bo.Session))[0].GetProperty("Player").GetProperty("Identifier").GetString());
        Assert.Equal("The throne is the account's own.", await server.RefusedAsync("kingstart", Challenge(ann, 0)));

        // Bo loses, so Ann stays king and the throne records one defence.
        await server.PostJsonAsync("kingstart", Challenge(bo, 0));
        server.Clock.Advance(TestServer.MatchTime);
        await server.PostJsonAsync("kingend", End(bo, 0, 10, 20));
        var king = (await server.PostJsonAsync("lookking", cy.Session))[0];
        Assert.Equal((ann.Identifier, 1), (king.GetProperty("Player").GetProperty("Identifier").GetString(), king.GetProperty("WinCount").GetInt32()));
        // That one defence raises the price from 25 to 26, so Cy is left with 74.
        Assert.Equal(74, (await server.PostJsonAsync("kingstart", Challenge(cy, 0))).GetProperty("Diamond").GetInt32());
        // Bo's run ended with his loss, so a second, winning report for it finds nothing to close.
        Assert.Equal("The stage was not started.", await server.RefusedAsync("kingend", End(bo, 0, 30, 0)));
    }

    [Fact]
    public async Task LeavingAFightLosesItAndThreeChallengesADayAreTheMost()
    {
        var (server, logins) = await StartAsync(1);
        await using var owned = server;
        var ann = logins[0];
        // Leaving needs an open fight, so an exit before the first start is refused.
        Assert.Equal("The stage was not started.", await server.RefusedAsync("kingfightexit", ann.Session, ("Identifier", ann.Identifier), ("Index", "2")));
        for (var i = 0; i < KingRules.DailyTries; i++)
        {
            await server.PostJsonAsync("kingstart", Challenge(ann, 2));
            Assert.Equal(string.Empty, await server.PostAsync("kingfightexit", ann.Session, ("Identifier", ann.Identifier), ("Index", "2")));
        }
        Assert.Equal("", (await server.PostJsonAsync("lookking", ann.Session))[2].GetProperty("BeatID").GetString());
        Assert.Equal("No king challenges are left today.", await server.RefusedAsync("kingstart", Challenge(ann, 2)));
        // The day's tries are used up here, yet the reply is about the stage: the pairing of
        // throne and stage is checked before the daily limit.
        Assert.Equal("The stage is not that throne's.", await server.RefusedAsync("kingstart", ann.Session, ("Index", "2"), ("StageID", "31")));
    }
}

/// <summary>
/// Follows one account's current fight as other runs, or a burst of challenges, try to replace it.
/// </summary>
public class KingRunTests
{
    private static (string, string)[] Challenge(Login login, int index) => [login.Session, ("Index", index.ToString()), ("StageID", (31 + index).ToString())];

    /// <summary>
    /// With 1000 diamonds each, the price of several challenges does not decide the outcome.
    /// </summary>
    private static async Task<(TestServer Server, Login Ann, Login Bo)> StartAsync()
    {
        var server = await TestServer.StartAsync();
        GameDataFixture.WriteTo(server);
        var logins = new List<Login>();
        foreach (var device in new[] { "a1" + new string('c', 30), "b2" + new string('c', 30) })
        {
            var login = await server.LoginWithRoleAsync(device);
            server.EditAccount(login.Identifier, d => { var t = JsonNode.Parse(d)!; t["mDiamond"] = 1000; return t.ToJsonString(); });
            logins.Add(login);
        }
        return (server, logins[0], logins[1]);
    }

    /// <summary>
    /// The result has one entry per throne, in index order, and an empty string where nobody is
    /// fighting.
    /// </summary>
    private static async Task<string[]> ChallengersAsync(TestServer server, Login login) =>
        [.. (await server.PostJsonAsync("lookking", login.Session)).EnumerateArray().Select(t => t.GetProperty("BeatID").GetString() ?? "")];

    /// <summary>
    /// Ann opens fights on thrones 2, 3 and 4 without ending one. Each new start loses the fight
    /// before it, so she is left on throne 4 with two counted matches; the third is still open.
    /// </summary>
    [Fact]
    public async Task AnAccountFightsForOneThroneAtATimeAndANewChallengeLosesTheOldFight()
    {
        var (server, ann, bo) = await StartAsync();
        await using var owned = server;
        foreach (var index in new[] { 2, 3, 4 })
        {
            await server.PostJsonAsync("kingstart", Challenge(ann, index));
        }
        Assert.Equal(["", "", "", "", ann.Identifier], await ChallengersAsync(server, bo));
        Assert.Equal(2, server.StoredAccount(ann.Identifier).GetProperty("LifetimeRecord").GetProperty("PVPCount").GetInt32());

        // The freed thrones are open to others; the old fight's end is no longer the account's run.
        Assert.Equal(31 + 2, (await server.PostJsonAsync("kingstart", Challenge(bo, 2))).GetProperty("NowStageID").GetInt32());
        server.Clock.Advance(TestServer.MatchTime);
        // Ann does have an open run, but on throne 4, so an end that names throne 3 must not close
        // it or count as a win.
        Assert.Equal("The stage was not started.", await server.RefusedAsync("kingend", [.. Challenge(ann, 3), ("Score1", "20"), ("Score2", "0")]));
        var won = await server.PostJsonAsync("kingend", [.. Challenge(ann, 4), ("Score1", "20"), ("Score2", "0")]);
        Assert.Equal(1, won.GetProperty("LifetimeRecord").GetProperty("PVPWin").GetInt32());

        // Any other run leaves the fight too.
        await server.PostJsonAsync("stagestart", bo.Session, ("StageID", GameDataFixture.Stage.ToString()));
        Assert.Equal(["", "", "", "", ""], await ChallengersAsync(server, bo));
        Assert.Equal(1, server.StoredAccount(bo.Identifier).GetProperty("LifetimeRecord").GetProperty("PVPCount").GetInt32());
    }

    /// <summary>
    /// Runs with and without a RequestSerial, since a numbered request must keep to the same limit
    /// as a plain one. Index i % 5 sends two challenges to each throne.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task TenChallengesAtOnceAreAcceptedNoMoreOftenThanTheDaysTries(bool serials)
    {
        var (server, ann, _) = await StartAsync();
        await using var owned = server;
        (string, string)[] Form(int i) => serials ? [.. Challenge(ann, i % 5), ("RequestSerial", (i + 1).ToString())] : Challenge(ann, i % 5);
        var replies = await Task.WhenAll(Enumerable.Range(0, 10).Select(i => Task.Run(() => server.PostAsync("kingstart", Form(i)))));
        var accepted = replies.Count(r => r.Contains("NowStageID", StringComparison.Ordinal));
        Assert.InRange(accepted, 1, KingRules.DailyTries);
        var stored = server.StoredAccount(ann.Identifier);
        // If two requests had read the same old count, the stored number would be lower than the
        // number of accepted replies.
        Assert.Equal(accepted, stored.GetProperty("DailyCount").GetProperty("KingCount").GetInt32());
        // However many were accepted, each later one dropped the fight before it, so a single
        // throne still names Ann.
        Assert.Single(await ChallengersAsync(server, ann), c => c == ann.Identifier);
    }
}
