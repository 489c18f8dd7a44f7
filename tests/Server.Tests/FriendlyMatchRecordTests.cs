/*
 * Plays friendly matches against a test server by reporting a screen, moving the server's clock
 * forward and sending a match record. The first test follows accepted records into the lifetime
 * totals and the game_records table, including a repeat of the same record and a second match. The
 * second test sends records that lack a fitting report or claim more than the elapsed time allows,
 * and checks that nothing was stored. Because the clock is moved by hand, no test waits for real
 * play time.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>
/// A friendly match is started by the client alone; its report of the friendly match's screen when play begins is
/// what lets the match's record count, once, and never as a league match.
/// </summary>
public class FriendlyMatchRecordTests
{
    private const string Device = "0cc175b9c0f1b6a831c399e269772661";
    private const string FriendlyScreen = "41";
    /// <summary>
    /// Expected both for a record without a fitting report and for one sent a second time.
    /// </summary>
    private const string NotStarted = "The record is not of a match this server started.";

    /// <summary>
    /// Builds the record a client would send. Only the first player entry belongs to the account
    /// and carries statistics; the second has an empty identifier. The play time is written both
    /// for the match and for that player.
    /// </summary>
    private static string Record(Login login, int stage, int score1, int score2, int playTime) => new JsonObject
    {
        ["Identifier"] = login.Identifier,
        ["StageID"] = stage,
        ["Score1"] = score1,
        ["Score2"] = score2,
        ["GamePlayTime"] = playTime,
        ["IsWin"] = true,
        ["PlayerRecords"] = new JsonArray(
            new JsonObject { ["Identifier"] = login.Identifier, ["FG"] = 6, ["FGIn"] = 4, ["Score"] = 8, ["GamePlayTime"] = playTime },
            new JsonObject { ["Identifier"] = "" }),
    }.ToJsonString();

    private static Task ReportScreenAsync(TestServer server, Login login, string screen) =>
        server.PostAsync("lastscreenid", login.Session, ("ID", screen));

    /// <summary>
    /// Reads the stored account anew on each call, so calls before and after a command can be
    /// compared.
    /// </summary>
    private static JsonElement Lifetime(TestServer server, Login login) => server.StoredAccount(login.Identifier).GetProperty("LifetimeRecord");

    [Fact]
    public async Task APlayedFriendlyMatchCountsOnceAndIsNoLeagueMatch()
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync(Device);
        await ReportScreenAsync(server, login, FriendlyScreen);
        server.Clock.Advance(TimeSpan.FromSeconds(90));

        // The record starts at the team set-up, before the jump ball's wait that precedes the report.
        var reply = await server.PostJsonAsync("gamerecord", login.Session, ("GameRecord", Record(login, F.FriendlyStage, 20, 12, 95)));
        var lifetime = reply.GetProperty("LifetimeRecord");
        // 95 seconds are counted in full although the clock moved only 90 since the report, so the
        // check on play time leaves some room.
        Assert.Equal(95, lifetime.GetProperty("GamePlayTime").GetInt32());
        // The record claims a win, yet none of the league counters may move.
        Assert.Equal((0, 0, 0), (lifetime.GetProperty("PVPCount").GetInt32(), lifetime.GetProperty("PVPWin").GetInt32(), lifetime.GetProperty("PVPKeepWin").GetInt32()));
        // The statistics of the account's own player entry also reach that player's lifetime
        // record.
        Assert.Equal(4, reply.GetProperty("Player").GetProperty("LifetimeRecord").GetProperty("FGIn").GetInt32());
        Assert.Equal(1, server.Scalar($"SELECT COUNT(*) FROM game_records WHERE stage_id = {F.FriendlyStage} AND is_win = 1;"));

        // The identical record is refused because the first one used up the match that the report
        // had opened.
        Assert.Equal(NotStarted, await server.RefusedAsync("gamerecord", login.Session, ("GameRecord", Record(login, F.FriendlyStage, 20, 12, 95))));

        // A retry begins play again, and its report opens the next match.
        await ReportScreenAsync(server, login, FriendlyScreen);
        server.Clock.Advance(TimeSpan.FromSeconds(60));
        await server.PostJsonAsync("gamerecord", login.Session, ("GameRecord", Record(login, F.FriendlyStage, 8, 10, 60)));
        // 95 from the first match and 60 from the second; the refused repeat added nothing.
        Assert.Equal(155, Lifetime(server, login).GetProperty("GamePlayTime").GetInt32());
        Assert.Equal(2, server.Scalar("SELECT COUNT(*) FROM game_records;"));
    }

    public enum Forgery
    {
        NoReport,
        AnotherScreen,
        /// <summary>
        /// A campaign stage is started through the server, but the record sent is for the friendly
        /// stage.
        /// </summary>
        CampaignRunOnly,
        /// <summary>
        /// The reverse: the friendly screen is reported, but the record is for a campaign stage
        /// that was never started.
        /// </summary>
        CampaignRecordAfterTheReport,
        ScoredTooFast,
        LongerThanTheMatch,
    }

    [Theory]
    [InlineData(Forgery.NoReport, NotStarted)]
    [InlineData(Forgery.AnotherScreen, NotStarted)]
    [InlineData(Forgery.CampaignRunOnly, NotStarted)]
    [InlineData(Forgery.CampaignRecordAfterTheReport, NotStarted)]
    [InlineData(Forgery.ScoredTooFast, "The record could not have been played in the time since the match started: its scores are too high.")]
    [InlineData(Forgery.LongerThanTheMatch, "The record could not have been played in the time since the match started: its play time is longer.")]
    public async Task AForgedFriendlyRecordIsRefusedAndChangesNothing(Forgery forgery, string message)
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync(Device);
        // Prepares what the server knows before the record arrives. NoReport matches no case and
        // does nothing; the last case covers the three forgeries that begin with a proper report.
        switch (forgery)
        {
            case Forgery.AnotherScreen:
                await ReportScreenAsync(server, login, "34");
                break;
            case Forgery.CampaignRunOnly:
                await server.PostJsonAsync("stagestart", login.Session, ("StageID", F.Stage.ToString()));
                break;
            case not Forgery.NoReport:
                await ReportScreenAsync(server, login, FriendlyScreen);
                break;
        }
        server.Clock.Advance(TimeSpan.FromSeconds(30));
        // The default record, 20 to 12 in 30 seconds, fits the time that passed, so only the
        // missing report can get it refused. The two implausible ones claim 150 points in 30
        // seconds, or 300 seconds of play where 30 went by.
        var record = forgery switch
        {
            Forgery.CampaignRecordAfterTheReport => Record(login, F.Stage, 20, 12, 30),
            Forgery.ScoredTooFast => Record(login, F.FriendlyStage, 150, 12, 30),
            Forgery.LongerThanTheMatch => Record(login, F.FriendlyStage, 20, 12, 300),
            _ => Record(login, F.FriendlyStage, 20, 12, 30),
        };
        // Taken after the preparation, so the comparison at the end shows the effect of the
        // refused record alone.
        var before = Lifetime(server, login).GetRawText();

        Assert.Equal(message, await server.RefusedAsync("gamerecord", login.Session, ("GameRecord", record)));
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM game_records;"));
        Assert.Equal(before, Lifetime(server, login).GetRawText());
    }
}
