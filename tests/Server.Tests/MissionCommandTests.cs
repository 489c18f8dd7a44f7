/*
 * Claims mission rewards through the missionfinish command on a test server that reads the small
 * mission table below. The tests cover the refusals, the rewards of each level, the chain from one
 * mission to the next, and where the levels of a period mission are stored. Progress comes either
 * from a stage played through stagestart and stagewin or from an edit of the stored account, and
 * results are read from the replies, the stored document and the social events table. Data files
 * are written before the login, and a stage needs the clock moved on between its start and its
 * win.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class MissionCommandTests
{
    private const string Device = "5b1f0c3e2a9d48e7b6c5a4f3e2d1c0b9";

    // 501 and 502 chain on campaign wins; 503 is a daily mission on points (daily missions open at level 3);
    // 504 is of the hidden kind 28, 505 needs level 9, 506 pays league coins.
    private const string Missions = """
        [
          {"ID": 501, "Kind": 12, "Lv": 1, "PrivousID": 0, "Final": 0, "TimeKind": 0, "TimeValue": 0, "SpendKind": 0, "Value": [1, 3], "Money": [100, 200], "Exp": [150, 10], "Diamond": [5, 10], "AwardID": [201101, 30001], "AwardNum": [1, 2]},
          {"ID": 502, "Kind": 12, "Lv": 1, "PrivousID": 501, "Final": 1, "TimeKind": 0, "TimeValue": 0, "SpendKind": 0, "Value": [1], "Money": [10], "Exp": [0], "Diamond": [0]},
          {"ID": 503, "Kind": 31, "Lv": 1, "PrivousID": 0, "Final": 1, "TimeKind": 1, "TimeValue": 0, "SpendKind": 0, "Value": [10], "Money": [0], "Exp": [0], "Diamond": [3]},
          {"ID": 504, "Kind": 28, "Lv": 1, "PrivousID": 0, "Final": 1, "TimeKind": 0, "TimeValue": 0, "SpendKind": 0, "Value": [0], "Money": [1], "Exp": [0], "Diamond": [0]},
          {"ID": 505, "Kind": 12, "Lv": 9, "PrivousID": 0, "Final": 1, "TimeKind": 0, "TimeValue": 0, "SpendKind": 0, "Value": [0], "Money": [1], "Exp": [0], "Diamond": [0]},
          {"ID": 506, "Kind": 12, "Lv": 1, "PrivousID": 0, "Final": 1, "TimeKind": 1, "TimeValue": 0, "SpendKind": 2, "Value": [1], "Money": [0], "Exp": [0], "Diamond": [7]}
        ]
        """;

    /// <summary>
    /// The caller receives a running server and must dispose it; the role is new, so its level is
    /// still below the 3 that daily missions ask for.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> StartAsync()
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
        server.WriteDataFile("mission", Missions);
        // The Lv of 3 in this row is the gate for daily missions: a new role is refused mission
        // 503, and tests that need the daily missions set the level to 3.
        server.WriteDataFile("limit", """[{"OpenID": 23, "Lv": 3, "VisibleLv": 1, "Diamond": 0}]""");
        return (server, await server.LoginWithRoleAsync(Device));
    }

    /// <summary>
    /// Rewrites the stored document directly, so a test can reach a state without playing for it.
    /// An edit that goes through a missing parent node throws, so a wrong path cannot pass
    /// unnoticed.
    /// </summary>
    private static void SetTeam(TestServer server, Login login, Action<JsonNode> edit) =>
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            edit(team);
            return team.ToJsonString();
        });

    /// <summary>The missions of the social events of kind 3 recorded, oldest first.</summary>
    private static long[] MissionEvents(TestServer server)
    {
        using var db = server.OpenDatabase();
        using var query = db.CreateCommand();
        query.CommandText = "SELECT value FROM social_events WHERE kind = 3 ORDER BY id";
        using var rows = query.ExecuteReader();
        var values = new List<long>();
        while (rows.Read())
        {
            values.Add(rows.GetInt64(0));
        }
        return [.. values];
    }

    private static (string, string)[] Claim(Login login, int id) => [login.Session, ("MissionID", id.ToString())];

    /// <summary>
    /// Turns the reply's object with text keys into a dictionary, so a whole map can be compared at
    /// once and an unexpected extra mission fails the test.
    /// </summary>
    private static Dictionary<int, int> Levels(JsonElement map) =>
        map.EnumerateObject().ToDictionary(p => int.Parse(p.Name), p => p.Value.GetInt32());

    /// <summary>
    /// Each row holds a label for the failure output, the mission and the exact refusal. The hidden
    /// mission 504 gets the same words as the unknown 999. A new role meets every case as it stands
    /// except 506, which the test prepares.
    /// </summary>
    public static TheoryData<string, int, string> Refusals => new()
    {
        { "unknown", 999, "No such mission is offered." },
        { "hidden kind", 504, "No such mission is offered." },
        { "role level below the mission's", 505, "The role's level is too low for that mission." },
        { "daily missions locked", 503, "Missions of that period are not open yet." },
        { "mission before it not complete", 502, "The mission before it is not complete." },
        { "next level not reached", 501, "The mission's next level is not reached." },
        { "every level claimed", 506, "Every level of that mission is claimed." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task AClaimIsRefusedAndChangesNothing(string why, int mission, string message)
    {
        var (server, login) = await StartAsync();
        // A deconstructed tuple cannot be declared with await using, so this second variable takes
        // on the disposal.
        await using var owned = server;
        // Mission 506 has one level, so a count of 1 in the day's record leaves none to claim.
        // Level 3 is set as well, so that the lock on daily missions does not apply.
        if (mission == 506)
        {
            SetTeam(server, login, t => { t["Player"]!["Lv"] = 3; t["DailyRecord"]!["MissionLv"] = new JsonObject { ["506"] = 1 }; });
        }
        // Taken after the preparation above, so comparing the whole text shows any change the
        // refused claim made.
        var before = server.StoredAccount(login.Identifier).GetRawText();

        // Assert.True is used because it can carry the label of the case, which Assert.Equal on
        // strings has no place for.
        Assert.True(message == await server.RefusedAsync("missionfinish", Claim(login, mission)), why);
        Assert.Equal(before, server.StoredAccount(login.Identifier).GetRawText());
    }

    [Fact]
    public async Task ALevelReachedByTheServersOwnCountersGivesItsRewardsAndTheChainOpensAfterTheLastLevel()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        await server.PostJsonAsync("stagestart", login.Session, ("StageID", F.Stage.ToString()));
        server.Clock.Advance(TestServer.MatchTime);
        var win = await server.PostJsonAsync("stagewin", login.Session, ("StageID", F.Stage.ToString()), ("Points", "12"), ("LostPoints", "6"));
        // The win itself may pay and raise the level, so its reply is the baseline for the sums
        // below.
        var (money, diamonds) = (win.GetProperty("Money").GetInt32(), win.GetProperty("Diamond").GetInt32());
        var player = win.GetProperty("Player");
        var (lv, exp) = (player.GetProperty("Lv").GetInt32(), player.GetProperty("Exp").GetInt32());

        var first = await server.PostJsonAsync("missionfinish", Claim(login, 501));
        Assert.Equal(501, first.GetProperty("MissionID").GetInt32());
        // The first claim pays entry 0 of each reward array of 501: 100 money, 5 diamonds, 150
        // experience and one piece of 201101.
        Assert.Equal(money + 100, first.GetProperty("Money").GetInt32());
        Assert.Equal(diamonds + 5, first.GetProperty("Diamond").GetInt32());
        Assert.Equal((F.Card, 1), (first.GetProperty("ItemID").GetInt32(), first.GetProperty("ItemNum").GetInt32()));
        Assert.Contains(first.GetProperty("SkillCards").EnumerateArray(), c => c.GetProperty("ID").GetInt32() == 1101);
        Assert.Equal(new Dictionary<int, int> { [501] = 1 }, Levels(first.GetProperty("MissionLv")));
        // 150 more experience from level 2 (168 to rise): level 3 with the rest.
        Assert.Equal(lv == 2 ? (3, exp + 150 - 168) : (lv, exp + 150), (first.GetProperty("Lv").GetInt32(), first.GetProperty("Exp").GetInt32()));
        // One win meets the first threshold of 1 but not the second of 3.
        Assert.Equal("The mission's next level is not reached.", await server.RefusedAsync("missionfinish", Claim(login, 501)));
        // The single win would satisfy 502 itself, but only one of the two levels of 501 is
        // claimed, and the chain waits for the last.
        Assert.Equal("The mission before it is not complete.", await server.RefusedAsync("missionfinish", Claim(login, 502)));

        // Three wins meet the second threshold without two more matches.
        SetTeam(server, login, t => t["LifetimeRecord"]!["PVEWin"] = 3);
        var last = await server.PostJsonAsync("missionfinish", Claim(login, 501));
        // The second claim pays entry 1 of the arrays: two pieces of 30001. The storage check
        // below asks for at least 2, which allows for pieces held already.
        Assert.Equal((F.Material, 2), (last.GetProperty("ItemID").GetInt32(), last.GetProperty("ItemNum").GetInt32()));
        Assert.Contains(last.GetProperty("MaterialItems").EnumerateArray(), m => m.GetProperty("ID").GetInt32() == F.Material && m.GetProperty("Num").GetInt32() >= 2);
        Assert.Equal("Every level of that mission is claimed.", await server.RefusedAsync("missionfinish", Claim(login, 501)));
        // Two claims on 501 leave one event, so a mission is recorded once and not once per level.
        Assert.Equal([501], MissionEvents(server));

        var next = await server.PostJsonAsync("missionfinish", Claim(login, 502));
        Assert.Equal(new Dictionary<int, int> { [501] = 2, [502] = 1 }, Levels(next.GetProperty("MissionLv")));
        // Mission 502 lists no AwardID, and the reply then carries 0 as its item.
        Assert.Equal(0, next.GetProperty("ItemID").GetInt32());
        Assert.Equal([501, 502], MissionEvents(server));
    }

    [Fact]
    public async Task APeriodMissionCountsTheDaysRecordsAndKeepsItsLevelsThere()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // The 50 career points are well above the 10 that 503 asks for, yet the claim is refused,
        // because a daily mission counts the day's record only. Level 3 rules out the lock as the
        // reason.
        SetTeam(server, login, t => { t["Player"]!["Lv"] = 3; t["Player"]!["LifetimeRecord"]!["Score"] = 50; });
        Assert.Equal("The mission's next level is not reached.", await server.RefusedAsync("missionfinish", Claim(login, 503)));

        await server.PostJsonAsync("stagestart", login.Session, ("StageID", F.Stage.ToString()));
        server.Clock.Advance(TestServer.MatchTime);
        await server.PostJsonAsync("stagewin", login.Session, ("StageID", F.Stage.ToString()), ("Points", "12"), ("LostPoints", "6"));
        // Mission 506 needs one win today. Its reward of 7 is written under Diamond, but with
        // SpendKind 2 it arrives as PVPCoin.
        var coins = await server.PostJsonAsync("missionfinish", Claim(login, 506));
        Assert.Equal(7, coins.GetProperty("PVPCoin").GetInt32());
        Assert.Equal(new Dictionary<int, int> { [506] = 1 }, Levels(coins.GetProperty("MissionLv")));

        var stored = server.StoredAccount(login.Identifier);
        // The single win is counted in the day's and the month's record alike.
        Assert.Equal(1, stored.GetProperty("DailyRecord").GetProperty("TeamRecord").GetProperty("PVEWin").GetInt32());
        Assert.Equal(1, stored.GetProperty("MonthlyRecord").GetProperty("TeamRecord").GetProperty("PVEWin").GetInt32());
        Assert.Equal(1, stored.GetProperty("DailyRecord").GetProperty("MissionLv").GetProperty("506").GetInt32());
        // The reply lists 506 in MissionLv, but the stored level sits only under DailyRecord and
        // not in the account's own map.
        Assert.False(stored.GetProperty("MissionLv").TryGetProperty("506", out _));
    }
}
