/*
 * Checks how match records are accepted, counted and ranked. Each test starts its own server,
 * writes the fixture tables, logs in with a role, and calls PlayAsync before it posts what Record
 * builds to gamerecord. Results are read from the reply, from the sortgame ranking of a stage, or
 * straight from the game_records table. Record fills in false identity values on purpose, so a
 * ranking that showed them would reveal that the server had believed the client.
 */
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class GameRecordTests
{
    /// <summary>Starts the stage as the client does before a match and lets the match's time pass.</summary>
    private static async Task PlayAsync(TestServer server, Login login, int stage, int seconds)
    {
        // The start is posted before the clock moves, so on the server's clock the match has
        // lasted the given seconds when its record arrives. No real time is spent waiting.
        await server.PostJsonAsync("stagestart", login.Session, ("StageID", stage.ToString()));
        server.Clock.Advance(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>
    /// Name, ID 99 and Lv 60 do not belong to the account. A negative fgIn spoils just the made
    /// shots and the score: -5 gives FG 5, FGIn -5 and Score -10. The second player line has an
    /// empty identifier, so it belongs to no account.
    /// </summary>
    private static string Record(string identifier, int stage, int score1, int score2, int playTime, bool win, int fgIn = 3) => new JsonObject
    {
        ["Identifier"] = identifier,
        ["Name"] = "Someone Else",
        ["Version"] = 2.02,
        ["Start"] = "2025-03-01T11:55:00Z",
        ["End"] = "2025-03-01T12:00:00Z",
        ["ID"] = 99,
        ["Lv"] = 60,
        ["StageID"] = stage,
        ["Score1"] = score1,
        ["Score2"] = score2,
        ["GamePlayTime"] = playTime,
        ["IsWin"] = win,
        ["PlayerRecords"] = new JsonArray(new JsonObject { ["Identifier"] = identifier, ["FG"] = Math.Abs(fgIn), ["FGIn"] = fgIn, ["Score"] = 2 * fgIn }, new JsonObject { ["Identifier"] = "" }),
    }.ToJsonString();

    [Fact]
    public async Task APostedRecordIsStoredWithTheAccountsIdentityAndCountedInTheLifetimeRecords()
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync("b6d767d2f8ed5d21a44b0e5886680cb9");
        await PlayAsync(server, login, F.Stage, 300);

        var reply = await server.PostJsonAsync("gamerecord", login.Session, ("GameRecord", Record(login.Identifier, F.Stage, 12, 6, 300, win: true)),
            ("Start", "03/01/2025 11:55:00"), ("End", "03/01/2025 12:00:00"));
        // The reply carries the lifetime numbers twice, at the top level and inside Player, and
        // the test reads two values from each.
        Assert.Equal(1, reply.GetProperty("LifetimeRecord").GetProperty("PVECount").GetInt32());
        Assert.Equal(300, reply.GetProperty("LifetimeRecord").GetProperty("GamePlayTime").GetInt32());
        Assert.Equal(3, reply.GetProperty("Player").GetProperty("LifetimeRecord").GetProperty("FGIn").GetInt32());
        Assert.Equal(1, reply.GetProperty("Player").GetProperty("LifetimeRecord").GetProperty("GameCount").GetInt32());

        var ranking = await server.PostJsonAsync("sortgame", login.Session, ("ID", F.Stage.ToString()));
        var entry = Assert.Single(ranking.EnumerateArray());
        Assert.Equal(login.Identifier, entry.GetProperty("Identifier").GetString());
        // The record claimed ID 99 and Lv 60; the ranking answers 1 and 1 from the account.
        Assert.Equal(1, entry.GetProperty("ID").GetInt32());
        Assert.Equal(1, entry.GetProperty("Lv").GetInt32());
    }

    [Fact]
    public async Task AScoreRankedStageListsEachAccountsBestWinBestFirst()
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var first = await server.LoginWithRoleAsync("37693cfc748049e45d87b8c7d8b9aacd");
        var second = await server.LoginWithRoleAsync("1ff1de774005f8da13f42943881c655f");
        (Login Login, int Score, bool Win)[] games = [(first, 20, true), (first, 30, true), (second, 25, true), (second, 40, false)];
        foreach (var (login, score, win) in games)
        {
            await PlayAsync(server, login, F.Stage, 200);
            // The opponent gets 50 in a lost game so that the scores agree with IsWin: 40 to 50 is
            // a loss.
            await server.PostJsonAsync("gamerecord", login.Session, ("GameRecord", Record(login.Identifier, F.Stage, score, win ? 0 : 50, 200, win)));
        }

        var ranking = (await server.PostJsonAsync("sortgame", first.Session, ("ID", F.Stage.ToString()))).EnumerateArray()
            .Select(e => (e.GetProperty("Identifier").GetString(), e.GetProperty("Score1").GetInt32()));
        // The first account's 30 replaces its 20. The second stays at 25, because its 40 came from
        // a loss, and so ranks below.
        Assert.Equal([(first.Identifier, 30), (second.Identifier, 25)], ranking);
        Assert.Empty((await server.PostJsonAsync("sortgame", first.Session, ("ID", F.OnlyOnceStage.ToString()))).EnumerateArray());
    }

    /// <summary>
    /// Words in capitals select a record built in the body, since attribute arguments must be
    /// constants and the account's identifier is known only after login. Other values are posted as
    /// they stand.
    /// </summary>
    [Theory]
    [InlineData("not json", "Missing or invalid field GameRecord.")]
    [InlineData("{\"StageID\": 97}", "Missing or invalid field GameRecord.")]
    [InlineData("OTHER", "Identifier does not match the session.")]
    [InlineData("UNKNOWN-STAGE", "The record is not a match of a known stage.")]
    [InlineData("LONG-GAME", "Missing or invalid field GameRecord.")]
    [InlineData("NEGATIVE", "Missing or invalid field GameRecord.")]
    public async Task ARecordThatIsNoPlausibleMatchOfTheAccountIsRefused(string posted, string message)
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync("8e296a067a37563370ded05f5a3bf3ec");
        await PlayAsync(server, login, F.Stage, 300);
        // Each built record differs from an acceptable one in a single point: a foreign
        // identifier, a stage absent from the table, 601 seconds where 300 have passed, or
        // negative shots.
        var record = posted switch
        {
            "OTHER" => Record("0123456789abcdef01234567", F.Stage, 12, 6, 300, true),
            "UNKNOWN-STAGE" => Record(login.Identifier, 4242, 12, 6, 300, true),
            "LONG-GAME" => Record(login.Identifier, F.Stage, 12, 6, 601, true),
            "NEGATIVE" => Record(login.Identifier, F.Stage, 12, 6, 300, true, fgIn: -5),
            _ => posted,
        };
        Assert.Equal(message, await server.RefusedAsync("gamerecord", login.Session, ("GameRecord", record)));
        // A refusal must come before storing, so the table is still empty.
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM game_records;"));
    }
}
