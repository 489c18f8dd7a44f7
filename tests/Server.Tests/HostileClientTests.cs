/*
 * Sends a running server requests that break the game's rules, then checks the refusal message,
 * the stored state or the reply. StartAsync supplies a server with game data and a logged-in role,
 * and Win and Record build the forms that claim a result. Time passes only where a test advances
 * server.Clock, so the order of start, advance and claim decides what the server can accept. Tests
 * that need a particular stored state write it through SetTeam, and each test disposes the server
 * it started.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>
/// A client that walks around the game's rules against a real server on loopback: farming the daily action, dressing a
/// role in parts it may not wear, posting matches it never played, re-creating its role for the first-clear rewards
/// and reading another player's currencies.
/// </summary>
public class HostileClientTests
{
    private const string Device = "5f4dcc3b5aa765d61d8327deb882cf99";

    private static async Task<(TestServer Server, Login Login)> StartAsync()
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
        return (server, await server.LoginWithRoleAsync(Device));
    }

    /// <summary>
    /// The default score of 12 to 6 is a win, so a refusal of this form comes from the stage's
    /// state and not from a lost match.
    /// </summary>
    private static (string, string)[] Win(Login login, int stage, int points = 12, int lost = 6) =>
        [login.Session, ("StageID", stage.ToString()), ("Points", points.ToString()), ("LostPoints", lost.ToString())];

    /// <summary>
    /// The edit changes the parsed tree in place, and the whole tree is then written back as the
    /// account's document; members the edit leaves alone are kept.
    /// </summary>
    private static void SetTeam(TestServer server, string identifier, Action<JsonNode> edit) =>
        server.EditAccount(identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            edit(team);
            return team.ToJsonString();
        });

    [Fact]
    public async Task TheDailyActionIsStartedOnTheServersStageOnceADayAndWonOnce()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        var start = await server.PostJsonAsync("ActionStart", login.Session);
        Assert.Equal(F.ActionStage, start.GetProperty("StageID").GetInt32());
        Assert.Equal(1, start.GetProperty("DailyCount").GetProperty("ActionCount").GetInt32());
        // Moves the server's clock instead of waiting, so the win is claimed a match's length
        // after the start.
        server.Clock.Advance(TestServer.MatchTime);
        var reward = await server.PostJsonAsync("ActionWin", Win(login, F.ActionStage));
        Assert.Equal(200, reward.GetProperty("Money").GetInt32());

        // The first win used up the started stage, so the same form now finds none. The next two
        // refusals show that the day's start is spent and that the ordinary stagestart command is
        // no way round it.
        Assert.Equal("The stage was not started.", await server.RefusedAsync("ActionWin", Win(login, F.ActionStage)));
        Assert.Equal("Today's extreme action is used.", await server.RefusedAsync("ActionStart", login.Session));
        Assert.Equal("Action stages are started by the daily extreme action.",
            await server.RefusedAsync("stagestart", login.Session, ("StageID", F.ActionStage.ToString())));

        // The same Device logs in again, so the change of day is what allows the new start, not a
        // different device.
        server.Clock.Advance(TimeSpan.FromDays(1));
        var nextDay = await server.LoginAsync(Device);
        Assert.Equal(F.ActionStage, (await server.PostJsonAsync("ActionStart", nextDay.Session)).GetProperty("StageID").GetInt32());
    }

    /// <summary>
    /// Read against 10001,10101,0,10301,10401,10501,0,0, the literal lists that hold items differ
    /// only in their first three slots. One row swaps the first two and another empties the second,
    /// so the check has to look at each slot's place and not only at which items are present.
    /// </summary>
    [Theory]
    [InlineData("1", "[10009,10101,0,10301,10401,10501,0,0]", "a part the table does not offer")]
    [InlineData("1", "[99999,10101,0,10301,10401,10501,0,0]", "an item that does not exist")]
    [InlineData("1", "[93301,10101,0,10301,10401,10501,0,0]", "a table entry that is no avatar part")]
    [InlineData("1", F.GuardParts, "the parts of another position")]
    [InlineData("1", "[0,0,0,0,0,0,0,0]", "no parts at all")]
    [InlineData("1", "[10001,0,0,10301,10401,10501,0,0]", "a dressed slot left empty")]
    [InlineData("1", "[10101,10001,0,10301,10401,10501,0,0]", "parts in each other's slots")]
    [InlineData("1", "[10001,10101,10009,10301,10401,10501,0,0]", "a head dress")]
    [InlineData("3", F.CenterParts, "the center's parts on a guard")]
    public async Task ARoleWearsOnlyTheFreePartsOfItsPosition(string definition, string parts, string why)
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        // Logs in without creating a role, so the createrole call below is the account's first and
        // its parts are what gets judged.
        var login = await server.LoginAsync(Device);
        var message = await server.RefusedAsync("createrole", login.Session, ("PlayerID", definition), ("ItemIDs", parts));
        // Assert.True is used so that a failure prints the row's reason.
        Assert.True(message == "The parts are not the role-creation parts of the position.", why);
        // A level still at 0 shows that the refused call stored no role.
        Assert.Equal(0, server.StoredAccount(login.Identifier).GetProperty("Player").GetProperty("Lv").GetInt32());
    }

    /// <summary>
    /// Scores, play time and win flag are set independently, so a record can contradict itself. The
    /// default of 4 passes is a plausible counter, which a test raises to forge one.
    /// </summary>
    private static string Record(Login login, int stage, int score1, int score2, int playTime, bool win, int passes = 4) => new JsonObject
    {
        ["Identifier"] = login.Identifier,
        ["StageID"] = stage,
        ["Score1"] = score1,
        ["Score2"] = score2,
        ["GamePlayTime"] = playTime,
        ["IsWin"] = win,
        ["PlayerRecords"] = new JsonArray(new JsonObject { ["Identifier"] = login.Identifier, ["FG"] = 3, ["FGIn"] = 2, ["Score"] = 4, ["Pass"] = passes }),
    }.ToJsonString();

    /// <summary>
    /// Each value is one departure from an honest record: NeverStarted skips the start, PostedTwice
    /// posts a good record first, and the others change a single argument of the record.
    /// </summary>
    public enum Forgery
    {
        NeverStarted,
        OtherStage,
        PostedTwice,
        ScoredTooFast,
        LongerThanSinceTheStart,
        CountersTooHigh,
    }

    [Theory]
    [InlineData(Forgery.NeverStarted, "The record is not of a match this server started.")]
    [InlineData(Forgery.OtherStage, "The record is not of a match this server started.")]
    [InlineData(Forgery.PostedTwice, "The record is not of a match this server started.")]
    [InlineData(Forgery.ScoredTooFast, "The record could not have been played in the time since the match started: its scores are too high.")]
    [InlineData(Forgery.LongerThanSinceTheStart, "The record could not have been played in the time since the match started: its play time is longer.")]
    [InlineData(Forgery.CountersTooHigh, "The record could not have been played in the time since the match started: a player's counters are too high.")]
    public async Task AForgedOrImpossibleMatchRecordIsRefused(Forgery forgery, string message)
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        if (forgery != Forgery.NeverStarted)
        {
            await server.PostJsonAsync("stagestart", login.Session, ("StageID", F.Stage.ToString()));
        }
        // With 60 seconds gone, a play time of 55 fits and one of 300 does not.
        server.Clock.Advance(TimeSpan.FromSeconds(60));
        if (forgery == Forgery.PostedTwice)
        {
            await server.PostJsonAsync("gamerecord", login.Session, ("GameRecord", Record(login, F.Stage, 12, 6, 55, true)));
        }
        // NeverStarted and PostedTwice fall to the default, a believable record, so only the
        // missing or already used start can have it refused.
        var record = forgery switch
        {
            Forgery.OtherStage => Record(login, F.LaterStage, 12, 6, 55, true),
            Forgery.ScoredTooFast => Record(login, F.Stage, 300, 6, 55, true),
            Forgery.LongerThanSinceTheStart => Record(login, F.Stage, 12, 6, 300, true),
            Forgery.CountersTooHigh => Record(login, F.Stage, 12, 6, 55, true, passes: 5000),
            _ => Record(login, F.Stage, 12, 6, 55, true),
        };
        // Counted after PostedTwice has stored its first record, so the comparison covers the
        // refused post alone.
        var recordsBefore = server.Scalar("SELECT COUNT(*) FROM game_records;");
        Assert.Equal(message, await server.RefusedAsync("gamerecord", login.Session, ("GameRecord", record)));
        Assert.Equal(recordsBefore, server.Scalar("SELECT COUNT(*) FROM game_records;"));
    }

    [Fact]
    public async Task ARecordsWinFollowsFromItsScoresNotFromItsFlag()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        await server.PostJsonAsync("stagestart", login.Session, ("StageID", F.Stage.ToString()));
        server.Clock.Advance(TimeSpan.FromSeconds(60));
        // The flag claims a win at 0 to 50. The record is accepted, but it must count as a loss:
        // no winning streak, and no entry in the stage's list.
        var reply = await server.PostJsonAsync("gamerecord", login.Session, ("GameRecord", Record(login, F.Stage, 0, 50, 55, win: true)));
        Assert.Equal(0, reply.GetProperty("LifetimeRecord").GetProperty("PVEKeepWin").GetInt32());
        Assert.Empty((await server.PostJsonAsync("sortgame", login.Session, ("ID", F.Stage.ToString()))).EnumerateArray());
    }

    [Fact]
    public async Task ReCreatingTheOnlyRolePaysTheFirstClearRewardsOnce()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Plays both stages in a fixed order and returns the money after the second win with the
        // sure items of the first. Clone detaches the items from their JSON document, so they stay
        // readable after it is gone.
        async Task<(int Money, JsonElement Sure)> ClearAsync()
        {
            await server.PostJsonAsync("stagestart", login.Session, ("StageID", F.Stage.ToString()));
            server.Clock.Advance(TestServer.MatchTime);
            var first = await server.PostJsonAsync("stagewin", Win(login, F.Stage));
            server.Clock.Advance(TestServer.MatchTime);
            var tutorial = await server.PostJsonAsync("stagewin", Win(login, F.OnlyOnceStage));
            return (tutorial.GetProperty("Money").GetInt32(), first.GetProperty("SurelyItemIDs").Clone());
        }

        var (money, sure) = await ClearAsync();
        Assert.Equal(F.StageMoney + 50, money);
        Assert.Equal([F.SureItemC], sure.EnumerateArray().Select(e => e.GetInt32()));

        await server.PostJsonAsync("deleterole", login.Session, ("RoleIndex", "0"));
        await server.PostJsonAsync("createrole", login.Session, ("PlayerID", "1"), ("ItemIDs", F.CenterParts));
        var (moneyAgain, sureAgain) = await ClearAsync();

        // Money carries over to the new role, and the second run adds only StageMoney. With S for
        // StageMoney, the totals are S + 50 and then 2S + 50, so the extra 50 is paid once.
        Assert.Equal(money + F.StageMoney, moneyAgain);
        Assert.Empty(sureAgain.EnumerateArray());
        Assert.Equal(99, server.StoredAccount(login.Identifier).GetProperty("Player").GetProperty("NextMainStageID").GetInt32());
    }

    [Fact]
    public async Task PublicViewsOfAnotherAccountCarryNoCurrencyNorTheTotalsItFollowsFrom()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        var rich = await server.LoginWithRoleAsync("e10adc3949ba59abbe56e057f20f883e");
        // Six different five-digit values, so that finding one in a reply points to the field it
        // came from.
        SetTeam(server, rich.Identifier, t =>
        {
            t["mMoney"] = 77771;
            t["mDiamond"] = 55531;
            t["LifetimeRecord"]!["TotalAddMoney"] = 90013;
            t["LifetimeRecord"]!["TotalDelMoney"] = 12237;
            t["LifetimeRecord"]!["TotalAddDiamond"] = 60071;
            t["LifetimeRecord"]!["TotalDelDiamond"] = 45673;
        });
        // The reader's own amounts are not among the searched numbers, so a reply that shows them
        // cannot fail the test.
        SetTeam(server, login.Identifier, t => { t["mMoney"] = 1000; t["PVPTicket"] = 1; });

        var views = new[]
        {
            await server.PostAsync("playerdata", login.Session, ("Identifier", rich.Identifier)),
            await server.PostAsync("pvprank", login.Session, ("PVPLv", "1")),
            await server.PostAsync("pvpgetenemy", login.Session, ("Kind", "0")),
        };
        foreach (var view in views)
        {
            // Proves that the view really includes the other account; without it, a reply that
            // left the account out would pass the search below.
            Assert.Contains(rich.Identifier, view);
            foreach (var secret in new[] { 77771, 55531, 90013, 12237, 60071, 45673 })
            {
                // The lookarounds accept only a whole number: 77771 is found in "77771," but not
                // within 1777710 or 0.77771.
                Assert.DoesNotMatch($@"(?<![\d.]){secret}(?![\d.])", view);
            }
        }
    }
}
