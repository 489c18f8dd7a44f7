using System.Text.Json.Nodes;
using Courtside.Server.Commands.Stage;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>
/// The server re-checks the scores a client reports at a match's end: each side at most two points for every real
/// second since the start (a point a game second at the fastest speed, with two seconds of slack), and a refused
/// report changes nothing, so the run is still open for an honest one.
/// </summary>
public class ReportedScoreTests
{
    public static TheoryData<string, int, int, int, bool> Reports => new()
    {
        // (62 s) x 2 = 124 points at most for either side after 60 s.
        { "stagewin", 60, 124, 100, true },
        { "stagewin", 60, 125, 100, false },
        // The first campaign stage may end at once with its forced win of 30, but the opponent's score is still timed.
        { "stagewin", 0, 30, 4, true },
        { "stagewin", 0, 40, 3, false },
        { "stagewin", 0, 30, 5, false },
        { "ActionWin", 60, 124, 0, true },
        { "ActionWin", 10, 30, 0, false },
        { "pvpend", 60, 124, 124, true },
        { "pvpend", 0, 999, 0, false },
        { "pvpend", 30, 0, 65, false },
        { "kingend", 60, 20, 124, true },
        { "kingend", 0, 999, 998, false },
        { "kingend", 20, 45, 10, false },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public async Task AReportedScoreMustBeReachableInTheTimeSinceTheStart(string word, int seconds, int own, int other, bool accepted)
    {
        var server = await TestServer.StartAsync();
        await using var owned = server;
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync(new string('c', 32));
        // A league match needs another account to be found as the opponent.
        await server.LoginWithRoleAsync(new string('d', 32));
        server.EditAccount(login.Identifier, d =>
        {
            var team = JsonNode.Parse(d)!;
            (team["mMoney"], team["PVPTicket"], team["mDiamond"]) = (100, 1, 100);
            return team.ToJsonString();
        });
        var (start, report) = Match(word, login, own, other);
        await start(server);
        server.Clock.Advance(TimeSpan.FromSeconds(seconds));

        if (accepted)
        {
            await server.PostJsonAsync(word, report);
            return;
        }
        Assert.Equal(StageErrors.Unreachable, await server.RefusedAsync(word, report));
        server.Clock.Advance(TimeSpan.FromMinutes(9));
        await server.PostJsonAsync(word, report);
    }

    /// <summary>How the match of each word is started, and its report.</summary>
    private static (Func<TestServer, Task> Start, (string, string)[] Report) Match(string word, Login login, int own, int other)
    {
        var score = word is "stagewin" or "ActionWin"
            ? new[] { ("Points", own.ToString()), ("LostPoints", other.ToString()) }
            : [("Score1", own.ToString()), ("Score2", other.ToString())];
        return word switch
        {
            "stagewin" => (s => s.PostJsonAsync("stagestart", login.Session, ("StageID", F.Stage.ToString())),
                [login.Session, ("StageID", F.Stage.ToString()), .. score]),
            "ActionWin" => (s => s.PostJsonAsync("ActionStart", login.Session), [login.Session, ("StageID", F.ActionStage.ToString()), .. score]),
            "pvpend" => (async s =>
            {
                await s.PostJsonAsync("pvpgetenemy", login.Session, ("Kind", "0"));
                await s.PostJsonAsync("pvpstart", login.Session, ("StageID", F.LeagueStage.ToString()));
            }, [login.Session, .. score]),
            _ => (s => s.PostJsonAsync("kingstart", login.Session, ("Index", "0"), ("StageID", "31")),
                [login.Session, ("Index", "0"), ("StageID", "31"), .. score]),
        };
    }
}
