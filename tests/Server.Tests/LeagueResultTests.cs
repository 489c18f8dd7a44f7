/*
 * Checks that the server's own result of a league match decides points, match counts and wins.
 * BookAsync searches for an opponent, starts the match and lets its playing time pass; a test then
 * reports it with pvpend or abandons it by starting something else. Results are read from the
 * replies and from the stored account document. Fixed dice and a second account, which gives the
 * search somebody to find, keep the runs repeatable.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>A league match counts once, as the server decided it, in the points and in every record that counts matches.</summary>
public class LeagueResultTests
{
    /// <summary>
    /// The edit changes the parsed document in place, and the whole document is then written back.
    /// </summary>
    private static void SetTeam(TestServer server, Login login, Action<JsonNode> edit) =>
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            edit(team);
            return team.ToJsonString();
        });

    /// <summary>
    /// The team starts at 100 points, from which a loss is measured, and has money and tickets
    /// enough for two bookings.
    /// </summary>
    private static async Task<(TestServer Server, Login Ann)> StartAsync()
    {
        var server = await TestServer.StartAsync(dice: _ => 0);
        F.WriteTo(server);
        var ann = await server.LoginWithRoleAsync("0a" + new string('d', 30));
        await server.LoginWithRoleAsync("0b" + new string('d', 30));
        SetTeam(server, ann, t => { t["mMoney"] = 10_000; t["PVPTicket"] = 5; t["PVPIntegral"] = 100; });
        return (server, ann);
    }

    /// <summary>A search and a booked league match, with the cool-down of an earlier one over.</summary>
    private static async Task BookAsync(TestServer server, Login login)
    {
        // The time is taken from the server's clock, which the tests move, and not from the
        // machine's.
        SetTeam(server, login, t => t["PVPCD"] = server.Clock.GetUtcNow().UtcDateTime.AddSeconds(-1));
        await server.PostJsonAsync("pvpgetenemy", login.Session, ("Kind", "0"));
        await server.PostJsonAsync("pvpstart", login.Session, ("StageID", F.LeagueStage.ToString()));
        server.Clock.Advance(TestServer.MatchTime);
    }

    /// <summary>
    /// IsWin is true whatever the scores are, so this record claims a win even for a lost match.
    /// </summary>
    private static string Record(Login login, int stage, int score1, int score2) => new JsonObject
    {
        ["Identifier"] = login.Identifier, ["StageID"] = stage, ["Score1"] = score1, ["Score2"] = score2, ["GamePlayTime"] = 50, ["IsWin"] = true,
        ["PlayerRecords"] = new JsonArray(new JsonObject { ["Identifier"] = login.Identifier }),
    }.ToJsonString();

    private static (int Count, int Win, int KeepWin) Games(JsonElement record) =>
        (record.GetProperty("PVPCount").GetInt32(), record.GetProperty("PVPWin").GetInt32(), record.GetProperty("PVPKeepWin").GetInt32());

    /// <summary>
    /// A 5 to 10 loss takes the points from 100 to 94 and gives one match, no win and no streak.
    /// The 10 to 5 win that follows makes that two matches, one win and a streak of one.
    /// </summary>
    [Fact]
    public async Task ALostLeagueMatchIsCountedAsALossWhateverItsRecordSays()
    {
        var (server, ann) = await StartAsync();
        await using var owned = server;
        await BookAsync(server, ann);
        var lost = await server.PostJsonAsync("pvpend", ann.Session, ("Score1", "5"), ("Score2", "10"));
        Assert.Equal((94, (1, 0, 0)), (lost.GetProperty("PVPIntegral").GetInt32(), Games(lost.GetProperty("LifetimeRecord"))));

        // The client's record of the match claims a win; it adds play time and counters, never a match or a win.
        var counted = await server.PostJsonAsync("gamerecord", ann.Session, ("GameRecord", Record(ann, F.LeagueStage, 30, 10)));
        Assert.Equal((1, 0, 0), Games(counted.GetProperty("LifetimeRecord")));
        var stored = server.StoredAccount(ann.Identifier);
        // The same match is also kept per day, week and month, and a record that counted it again
        // would show 2 here.
        foreach (var period in new[] { "DailyRecord", "WeeklyRecord", "MonthlyRecord" })
        {
            Assert.Equal((1, 0, 0), Games(stored.GetProperty(period).GetProperty("TeamRecord")));
        }
        // The saved row has the server's result, although the client sent IsWin as true.
        Assert.Equal(0, server.Scalar("SELECT is_win FROM game_records;"));

        await BookAsync(server, ann);
        var won = await server.PostJsonAsync("pvpend", ann.Session, ("Score1", "10"), ("Score2", "5"));
        Assert.Equal((2, 1, 1), Games(won.GetProperty("LifetimeRecord")));
        Assert.Equal((2, 1, 1), Games(server.StoredAccount(ann.Identifier).GetProperty("MonthlyRecord").GetProperty("TeamRecord")));
    }

    /// <summary>
    /// Each row ends or abandons the booked match in another way, and all must cost the same: 100
    /// points become 94 and one lost match is counted.
    /// </summary>
    [Theory]
    [InlineData("the pause screen's leave")]
    [InlineData("the next league match")]
    [InlineData("a campaign stage")]
    [InlineData("a friendly match")]
    [InlineData("a throne fight")]
    public async Task ALeagueMatchLeftOrNeverReportedIsLostOnceWhenTheNextRunStarts(string how)
    {
        var (server, ann) = await StartAsync();
        await using var owned = server;
        // The throne fight has a price in diamonds; the other rows do not depend on them.
        SetTeam(server, ann, t => t["mDiamond"] = 100);
        await BookAsync(server, ann);
        switch (how)
        {
            case "the pause screen's leave":
                await server.PostJsonAsync("pvpend", ann.Session, ("Score1", "0"), ("Score2", "8"));
                break;
            case "the next league match":
                // The second booking settles the first match as lost and stays open itself, so the
                // count is still one.
                await BookAsync(server, ann);
                break;
            case "a campaign stage":
                await server.PostJsonAsync("stagestart", ann.Session, ("StageID", F.Stage.ToString()));
                break;
            case "a friendly match":
                await server.PostAsync("lastscreenid", ann.Session, ("ID", "41"));
                break;
            case "a throne fight":
                await server.PostJsonAsync("kingstart", ann.Session, ("Index", "4"), ("StageID", "35"));
                break;
        }
        var stored = server.StoredAccount(ann.Identifier);
        Assert.Equal((94, (1, 0, 0)), (stored.GetProperty("PVPIntegral").GetInt32(), Games(stored.GetProperty("LifetimeRecord"))));
        // After a second booking a new match is open, and pvpend would settle that one instead of
        // being refused.
        if (how != "the next league match")
        {
            Assert.Equal("The stage was not started.", await server.RefusedAsync("pvpend", ann.Session, ("Score1", "20"), ("Score2", "0")));
        }
        // Read again after the refused 20 to 0 report, to show that a late win neither gives
        // points back nor takes the loss twice.
        Assert.Equal(94, server.StoredAccount(ann.Identifier).GetProperty("PVPIntegral").GetInt32());
    }
}
