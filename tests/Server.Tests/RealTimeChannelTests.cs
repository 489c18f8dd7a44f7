using System.Text.Json.Nodes;
using Courtside.Server.RealTime;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class RealTimeChannelTests
{
    private static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(400);

    /// <summary>A short match, so that its end is taken well within the time a silent socket is kept.</summary>
    internal static readonly TimeSpan ShortMatch = TimeSpan.FromSeconds(10);

    /// <summary>Money enough for the live search's fee at league level 2.</summary>
    private const int SearchMoney = 1000;

    private const int SearchFee = 200;

    private static async Task<(TestServer Server, Login[] Logins)> StartAsync(int accounts, RealTimeOptions? realTime = null, int money = SearchMoney)
    {
        var server = await TestServer.StartAsync(developer: true, realTime: realTime ?? new RealTimeOptions { MatchTime = ShortMatch });
        F.WriteTo(server);
        var logins = new List<Login>();
        for (var i = 0; i < accounts; i++)
        {
            var login = await server.LoginWithRoleAsync($"{i:x2}" + new string('b', 30));
            await server.PostJsonAsync("gmsetpvplv", login.Session, ("Lv", "2"));
            await server.PostJsonAsync("gmaddpvpticket", login.Session, ("Value", "1"));
            await server.PostJsonAsync("gmaddmoney", login.Session, ("Value", money.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            logins.Add(login);
        }
        return (server, [.. logins]);
    }

    /// <summary>Two accounts in the lobby, the second challenging the first, both ready: a started match.</summary>
    private static async Task<(LiveSocketClient Defender, LiveSocketClient Offender)> StartedPairAsync(TestServer server, Login defender, Login offender)
    {
        var d = await LiveSocketClient.LoginAsync(server.Server, defender);
        await d.NextAsync(2, 4);
        var o = await LiveSocketClient.LoginAsync(server.Server, offender);
        await o.NextAsync(2, 4);
        await o.SendAsync(2, 5, new JsonObject { ["Identifier"] = offender.Identifier, ["sessionID"] = offender.SessionId, ["targetIdentifier"] = defender.Identifier });
        Assert.Equal(1, (int)(await o.NextAsync(2, 5))["Result"]!);
        await d.NextAsync(2, 6);
        await o.NextAsync(2, 6);
        await d.SendAsync(3, 1);
        await o.SendAsync(3, 1);
        await d.NextAsync(3, 1);
        await o.NextAsync(3, 1);
        return (d, o);
    }

    private static JsonObject Fields(params (string Name, JsonNode? Value)[] fields)
    {
        var o = new JsonObject();
        foreach (var (name, value) in fields)
        {
            o[name] = value;
        }
        return o;
    }

    [Fact]
    public async Task ASocketNamingAnotherAccountsSessionIsRefusedAndClosed()
    {
        var (server, logins) = await StartAsync(2);
        await using var owned = server;
        var cases = new[]
        {
            Fields(("Identifier", logins[1].Identifier), ("sessionID", logins[0].SessionId)),
            Fields(("Identifier", logins[0].Identifier), ("sessionID", "no-such-session")),
            Fields(("Identifier", logins[0].Identifier)),
        };
        foreach (var login in cases)
        {
            await using var client = await LiveSocketClient.ConnectAsync(server.Server);
            await client.SendAsync(1, 1, login);
            Assert.Equal(0, (int)(await client.NextAsync(1, 1))["Result"]!);
            Assert.True(await client.ClosedAsync());
        }
    }

    [Fact]
    public async Task TheLobbyListsQualifiedAccountsAndPairsAChallengerWithAWaitingOneOnly()
    {
        var (server, logins) = await StartAsync(4);
        await using var owned = server;
        await server.PostJsonAsync("gmsetpvplv", logins[3].Session, ("Lv", "1"));

        await using var ann = await LiveSocketClient.LoginAsync(server.Server, logins[0]);
        Assert.Empty((await ann.NextAsync(2, 4))["LobbyPlayers"]!.AsArray());
        await using var bo = await LiveSocketClient.LoginAsync(server.Server, logins[1]);
        Assert.Equal(logins[0].Identifier, (string?)Assert.Single((await bo.NextAsync(2, 4))["LobbyPlayers"]!.AsArray())!["Identifier"]);
        Assert.Equal(logins[1].Identifier, (string?)(await ann.NextAsync(2, 1))["LobbyPlayer"]!["Identifier"]);

        await using var low = await LiveSocketClient.LoginAsync(server.Server, logins[3]);
        Assert.DoesNotContain(await low.DrainAsync(Quiet), m => (int?)m["K1"] == 2);
        Assert.DoesNotContain(await ann.DrainAsync(TimeSpan.Zero), m => (int?)m["K2"] == 1 && (int?)m["K1"] == 2);

        async Task<int> Challenge(LiveSocketClient from, Login who, string target)
        {
            await from.SendAsync(2, 5, Fields(("Identifier", who.Identifier), ("sessionID", who.SessionId), ("targetIdentifier", target)));
            return (int)(await from.NextAsync(2, 5))["Result"]!;
        }
        Assert.Equal(0, await Challenge(bo, logins[1], logins[1].Identifier));
        Assert.Equal(0, await Challenge(bo, logins[1], logins[3].Identifier));
        Assert.Equal(0, await Challenge(low, logins[3], logins[0].Identifier));
        Assert.Equal(1, await Challenge(bo, logins[1], logins[0].Identifier));

        var start = await ann.NextAsync(2, 6);
        Assert.Equal(logins[0].Identifier, (string?)start["DefenderTeam"]!["Identifier"]);
        Assert.Equal(logins[1].Identifier, (string?)start["OffenderTeam"]!["Identifier"]);
        Assert.Equal(start.ToJsonString(), (await bo.NextAsync(2, 6)).ToJsonString());
        var room = await ann.NextAsync(2, 3);
        Assert.True((int)room["RoomIndex"]! >= 0);

        await using var cy = await LiveSocketClient.LoginAsync(server.Server, logins[2]);
        var lobby = (await cy.NextAsync(2, 4))["LobbyPlayers"]!.AsArray();
        Assert.All(lobby, p => Assert.True((int)p!["RoomIndex"]! >= 0));
        Assert.Equal(0, await Challenge(cy, logins[2], logins[0].Identifier));
    }

    [Fact]
    public async Task TheLiveStartIsTakenOnceByEachMemberOfAStartedMatchOnly()
    {
        var (server, logins) = await StartAsync(3);
        await using var owned = server;
        foreach (var login in logins)
        {
            await server.PostJsonAsync("gmaddpvpticket", login.Session, ("Value", "1"));
        }
        Assert.Equal(RealTimeStartCommandNoMatch, await server.RefusedAsync("realtimestart", logins[0].Session, ("StageID", "61")));
        var (d, o) = await StartedPairAsync(server, logins[0], logins[1]);
        await using var _d = d;
        await using var _o = o;
        foreach (var login in logins[..2])
        {
            var money = StoredMoney(server, login);
            var started = await server.PostJsonAsync("realtimestart", login.Session, ("StageID", "61"));
            Assert.Equal((1, server.Clock.GetUtcNow().UtcDateTime.AddSeconds(300)), (started.GetProperty("PVPTicket").GetInt32(), started.GetProperty("PVPCD").GetDateTime()));
            // The live search costs the fee the league buttons show, as a server search does.
            Assert.Equal((money - SearchFee, money - SearchFee), (started.GetProperty("Money").GetInt32(), StoredMoney(server, login)));
            Assert.Equal(RealTimeStartCommandNoMatch, await server.RefusedAsync("realtimestart", login.Session, ("StageID", "61")));
        }
        Assert.Equal(RealTimeStartCommandNoMatch, await server.RefusedAsync("realtimestart", logins[2].Session, ("StageID", "61")));
    }

    private const string RealTimeStartCommandNoMatch = Commands.League.RealTimeStartCommand.NoLiveMatch;

    [Fact]
    public async Task MatchMessagesReachOnlyTheOtherMemberAndOnlyForPlayersOfTheSendersSide()
    {
        var (server, logins) = await StartAsync(3);
        await using var owned = server;
        var (d, o) = await StartedPairAsync(server, logins[0], logins[1]);
        await using var _d = d;
        await using var _o = o;
        await using var cy = await LiveSocketClient.LoginAsync(server.Server, logins[2]);
        await cy.DrainAsync(Quiet);
        await d.DrainAsync(TimeSpan.Zero);
        await o.DrainAsync(TimeSpan.Zero);

        // (command, fields, relayed from the offender, whose players are 3 to 5)
        var cases = new (int K2, JsonObject Fields, bool Relayed)[]
        {
            (3, Fields(("i", 4), ("dx", 1.5)), true),
            (3, Fields(("i", 1), ("dx", 1.5)), false),
            (3, Fields(("i", 6)), false),
            (3, Fields(("dx", 1.5)), false),
            (2, Fields(("a", 3), ("b", 5)), true),
            (2, Fields(("a", 3), ("b", 0)), false),
            (5, Fields(("i", 0), ("ScoreType", "Score")), false),
            (7, Fields(("i", 0), ("Ani", "Fall1")), true),
            (7, Fields(("i", 0), ("Ani", "Run0")), false),
            (7, Fields(("i", 9), ("Ani", "Fall1")), false),
            (12, Fields(("i", 2), ("SkillID", 1)), false),
            (12, Fields(("i", 5), ("SkillID", 1)), true),
            (10, Fields(("i", -1)), true),
            (6, Fields(("i", 3)), false),
        };
        foreach (var (k2, fields, relayed) in cases)
        {
            fields["Tag"] = k2 * 100 + cases.Length;
            await o.SendAsync(3, k2, fields);
        }
        var expected = cases.Where(c => c.Relayed).Select(c => c.Fields).ToList();
        var arrived = (await d.TakeAsync(expected.Count, m => (int?)m["K1"] == 3)).Select(m => m.ToJsonString()).ToList();
        Assert.DoesNotContain(await d.DrainAsync(Quiet), m => (int?)m["K1"] == 3);
        Assert.All(expected.Zip(arrived), pair => Assert.Contains((string)pair.First["Tag"]!.ToString(), pair.Second));
        Assert.Empty(await o.DrainAsync(TimeSpan.Zero));
        Assert.Empty(await cy.DrainAsync(TimeSpan.Zero));
    }

    /// <summary>The started pair with both live starts taken, so that the result moves both accounts.</summary>
    private static async Task<(LiveSocketClient Defender, LiveSocketClient Offender)> CountedPairAsync(TestServer server, Login[] logins)
    {
        var pair = await StartedPairAsync(server, logins[0], logins[1]);
        foreach (var login in logins.Take(2))
        {
            await server.PostJsonAsync("realtimestart", login.Session, ("StageID", "61"));
        }
        return pair;
    }

    private static int StoredMoney(TestServer server, Login login) =>
        server.StoredAccount(login.Identifier).GetProperty("mMoney").GetInt32();

    private static int StoredPoints(TestServer server, Login login) =>
        server.StoredAccount(login.Identifier).GetProperty("PVPIntegral").GetInt32();

    /// <summary>Lets the match's time pass, so that the clients' ends are taken.</summary>
    private static void PlayOut(TestServer server) => server.Clock.Advance(RealTimeRules.EarliestEnd(new RealTimeOptions { MatchTime = ShortMatch }));

    private static async Task EndBothAsync(TestServer server, LiveSocketClient d, LiveSocketClient o, bool playOut = true)
    {
        if (playOut)
        {
            PlayOut(server);
        }
        await d.SendAsync(3, 9, Fields(("Situation", "End")));
        Assert.Equal("End", (string?)(await o.NextAsync(3, 9))["Situation"]);
        await o.SendAsync(3, 9, Fields(("Situation", "End")));
    }

    private static (int S1, int S2) Totals(JsonObject counted) => ((int)counted["S1"]!, (int)counted["S2"]!);

    [Fact]
    public async Task TheServerCountsOneBasketPerShotOfTheSendersSideAndGivesTheResultFromItsOwnTotals()
    {
        var (server, logins) = await StartAsync(2);
        await using var owned = server;
        var (d, o) = await CountedPairAsync(server, logins);
        await using var _d = d;
        await using var _o = o;

        await o.SendAsync(3, 13, Fields(("Team", 1), ("Score", 2)));
        await o.SendAsync(3, 5, Fields(("i", 3), ("ShootAni", "Shoot0")));
        await o.SendAsync(3, 13, Fields(("Team", 0), ("Score", 3)));
        await o.SendAsync(3, 13, Fields(("Team", 1), ("Score", 5)));
        await o.SendAsync(3, 13, Fields(("Team", 1), ("Score", 3)));
        var counted = await d.NextAsync(3, 13);
        Assert.Equal((1, 3, 0, 3), ((int)counted["Team"]!, (int)counted["Score"]!, (int)counted["S1"]!, (int)counted["S2"]!));
        Assert.Equal(counted.ToJsonString(), (await o.NextAsync(3, 13)).ToJsonString());

        // A shot named for the other side's player opens nothing for either side.
        await o.SendAsync(3, 5, Fields(("i", 0), ("ShootAni", "Shoot0")));
        await d.SendAsync(3, 13, Fields(("Team", 0), ("Score", 2)));
        await d.SendAsync(3, 7, Fields(("i", 1), ("Ani", "FakeShoot")));
        await d.SendAsync(3, 13, Fields(("Team", 0), ("Score", 2)));
        await d.SendAsync(3, 7, Fields(("i", 1), ("Ani", "Alleyoop")));
        await d.SendAsync(3, 13, Fields(("Team", 0), ("Score", 2)));
        Assert.Equal((2, 3), Totals(await o.NextAsync(3, 13)));

        await EndBothAsync(server, d, o);
        var winner = await o.NextAsync(3, 14);
        var loser = await d.NextAsync(3, 14);
        Assert.Equal(("Win", "Loss"), ((string?)winner["Outcome"], (string?)loser["Outcome"]));
        Assert.Equal(200 + 14, (int)winner["PVPIntegral"]!);
        Assert.Equal(3, (int)winner["RTScore"]!);
        Assert.Equal((2, 3), Totals(winner));
        Assert.Equal(200 - 7, (int)loser["PVPIntegral"]!);
        Assert.Equal(1, (int)loser["PVPLv"]!);
        Assert.Equal(214, StoredPoints(server, logins[1]));
        Assert.Equal([(2, 3)], (await d.DrainAsync(TimeSpan.Zero)).Where(m => (int?)m["K2"] == 13).Select(Totals));

        await o.SendAsync(3, 5, Fields(("i", 3), ("ShootAni", "Shoot0")));
        await o.SendAsync(3, 13, Fields(("Team", 1), ("Score", 3)));
        Assert.DoesNotContain(await d.DrainAsync(Quiet), m => (int?)m["K2"] == 13);
    }

    [Fact]
    public async Task AnAccountShortOfTheSearchFeeDoesNotWaitInTheLobby()
    {
        var (server, logins) = await StartAsync(2, money: 0);
        await using var owned = server;
        await using var poor = await LiveSocketClient.LoginAsync(server.Server, logins[0]);
        Assert.DoesNotContain(await poor.DrainAsync(Quiet), m => (int?)m["K1"] == 2);

        await server.PostJsonAsync("gmaddmoney", logins[1].Session, ("Value", SearchFee.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        await using var paying = await LiveSocketClient.LoginAsync(server.Server, logins[1]);
        Assert.Empty((JsonArray)(await paying.NextAsync(2, 4))["LobbyPlayers"]!);
    }

    [Fact]
    public async Task NoBasketCountsOnceTheMatchsOneClockHasRunOut()
    {
        var (server, logins) = await StartAsync(2);
        await using var owned = server;
        var (d, o) = await CountedPairAsync(server, logins);
        await using var _d = d;
        await using var _o = o;
        var end = TimeSpan.FromSeconds(LiveClock.TipOffSeconds + F.LiveMatchSeconds);

        server.Clock.Advance(end - TimeSpan.FromSeconds(1));
        await o.SendAsync(3, 5, Fields(("i", 3), ("ShootAni", "Shoot0")));
        await o.SendAsync(3, 13, Fields(("Team", 1), ("Score", 2)));
        Assert.Equal((0, 2), Totals(await d.NextAsync(3, 13)));

        server.Clock.Advance(TimeSpan.FromSeconds(1 + LiveClock.EndGraceSeconds + 0.1));
        await o.SendAsync(3, 5, Fields(("i", 4), ("ShootAni", "Shoot0")));
        await o.SendAsync(3, 13, Fields(("Team", 1), ("Score", 3)));
        Assert.DoesNotContain(await d.DrainAsync(Quiet), m => (int?)m["K2"] == 13);
    }

    [Fact]
    public async Task AFloodOfBasketsCountsOncePerShotAndNeverBeyondTheTimePlayed()
    {
        var (server, logins) = await StartAsync(2);
        await using var owned = server;
        var (d, o) = await CountedPairAsync(server, logins);
        await using var _d = d;
        await using var _o = o;

        // Within the socket's burst, so the server's basket rules alone decide. At the start a side may have at most the
        // clock's slack of points: the first shot's three, and no later one's.
        for (var shot = 0; shot < 15; shot++)
        {
            await o.SendAsync(3, 5, Fields(("i", 3 + shot % 3), ("ShootAni", "Shoot0")));
            for (var basket = 0; basket < 4; basket++)
            {
                await o.SendAsync(3, 13, Fields(("Team", 1), ("Score", 3)));
            }
        }
        await o.SendAsync(3, 9, Fields(("Situation", "GamerAttack")));
        await d.NextAsync(3, 9);
        await d.SendAsync(3, 12, Fields(("i", 2), ("SkillID", 1)));
        await d.SendAsync(3, 13, Fields(("Team", 0), ("Score", 2)));
        Assert.Equal([(0, 3), (2, 3)], (await o.TakeAsync(2, m => (int?)m["K2"] == 13)).Select(Totals));

        server.Clock.Advance(TimeSpan.FromSeconds(10));
        await o.SendAsync(3, 7, Fields(("i", 5), ("Ani", "Dunk0")));
        await o.SendAsync(3, 13, Fields(("Team", 1), ("Score", 2)));
        Assert.Equal((2, 5), Totals(await o.NextAsync(3, 13)));

        await EndBothAsync(server, d, o);
        Assert.Equal((2, 5), Totals(await d.NextAsync(3, 14)));
        Assert.Equal(200 + 14, StoredPoints(server, logins[1]));
        Assert.Equal(200 - 7, StoredPoints(server, logins[0]));
    }

    [Fact]
    public async Task AClientOverItsRateLosesMovesAndPositionsButNeverItsShotsBasketsAndEnd()
    {
        const int burst = 20;
        var (server, logins) = await StartAsync(2, new RealTimeOptions { MessageBurst = burst, MatchTime = ShortMatch });
        await using var owned = server;
        var (d, o) = await CountedPairAsync(server, logins);
        await using var _d = d;
        await using var _o = o;
        // The match's time passes first: the clock stands still from the flood to the end, so the rate alone decides.
        PlayOut(server);

        for (var i = 0; i < burst + 10; i++)
        {
            await o.SendAsync(3, 4, Fields(("i", 3)));
        }
        await o.SendAsync(3, 5, Fields(("i", 4), ("ShootAni", "Shoot0")));
        await o.SendAsync(3, 13, Fields(("Team", 1), ("Score", 2)));
        await o.SendAsync(3, 4, Fields(("i", 5)));
        Assert.Equal((0, 2), Totals(await d.NextAsync(3, 13)));
        await EndBothAsync(server, d, o, playOut: false);
        Assert.Equal((0, 2), Totals(await o.NextAsync(3, 14)));

        var relayed = await d.DrainAsync(Quiet);
        // The burst, less what the login and the challenge took of it; the position after the shot is dropped too.
        Assert.InRange(relayed.Count(m => (int?)m["K2"] == 4), burst - 5, burst);
        Assert.DoesNotContain(relayed, m => (int?)m["K2"] == 4 && (int?)m["i"] == 5);
        Assert.Single(relayed, m => (int?)m["K2"] == 5);
    }

    [Fact]
    public async Task AClientWhoseClockFellBehindGetsTheResultOnceTheWaitAfterTheOthersEndIsOverAndIsNotTakenForALeaver()
    {
        var (server, logins) = await StartAsync(2, new RealTimeOptions { SweepInterval = TimeSpan.FromMilliseconds(50), MatchTime = ShortMatch });
        await using var owned = server;
        var (d, o) = await CountedPairAsync(server, logins);
        await using var _d = d;
        await using var _o = o;
        await d.SendAsync(3, 5, Fields(("i", 1), ("ShootAni", "Shoot0")));
        await d.SendAsync(3, 13, Fields(("Team", 0), ("Score", 2)));
        await o.NextAsync(3, 13);

        PlayOut(server);
        await o.SendAsync(3, 9, Fields(("Situation", "End")));
        await d.NextAsync(3, 9);
        server.Clock.Advance(new RealTimeOptions().EndWait - TimeSpan.FromSeconds(1));
        Assert.DoesNotContain(await d.DrainAsync(Quiet), m => (int?)m["K2"] == 14);

        server.Clock.Advance(TimeSpan.FromSeconds(1));
        var behind = await d.NextAsync(3, 14);
        var ended = await o.NextAsync(3, 14);
        Assert.Equal(((2, 0), (2, 0)), (Totals(behind), Totals(ended)));
        // The side behind on its clock but ahead on points wins: it has not given the match up.
        Assert.Equal((200 + 14, 200 - 7), (StoredPoints(server, logins[0]), StoredPoints(server, logins[1])));

        await d.SendAsync(3, 9, Fields(("Situation", "End")));
        Assert.DoesNotContain(await o.DrainAsync(Quiet), m => (int?)m["K2"] == 14);
    }

    [Theory]
    [InlineData(false, 2, 4, 200 + 14, 200 - 7)]
    [InlineData(false, 4, 2, 200 + 14, 200 - 7)]
    [InlineData(true, 2, 4, 200 - 7, 200 + 14)]
    public async Task AClientThatLeavesBeforeItsEndLosesWhateverTheScoreAndTheOneWhoStaysWins(bool leaverEndedFirst, int defenderPoints, int offenderPoints,
        int defenderAfter, int offenderAfter)
    {
        var (server, logins) = await StartAsync(2);
        await using var owned = server;
        var (d, o) = await CountedPairAsync(server, logins);
        await using var _d = d;
        await d.DrainAsync(TimeSpan.Zero);
        PlayOut(server);
        if (leaverEndedFirst)
        {
            await o.SendAsync(3, 9, Fields(("Situation", "End")));
            await d.NextAsync(3, 9);
        }

        await o.DisposeAsync();
        var left = await d.NextAsync(2, 3);
        Assert.Equal((logins[1].Identifier, -1), ((string?)left["Identifier"], (int)left["RoomIndex"]!));

        // The one who stays plays both sides and reports both sides' shots and baskets.
        foreach (var (team, points, shooter) in new[] { (0, defenderPoints, 1), (1, offenderPoints, 4) })
        {
            for (var basket = 0; basket < points / 2; basket++)
            {
                await d.SendAsync(3, 5, Fields(("i", shooter), ("ShootAni", "Shoot0")));
                await d.SendAsync(3, 13, Fields(("Team", team), ("Score", 2)));
                await d.NextAsync(3, 13);
            }
        }
        await d.SendAsync(3, 9, Fields(("Situation", "End")));
        var result = await d.NextAsync(3, 14);
        Assert.Equal((defenderPoints, offenderPoints), Totals(result));
        Assert.Equal(defenderAfter, (int)result["PVPIntegral"]!);
        // One result, one word: the reply's outcome and points are those the server applied and logged.
        Assert.Equal((defenderAfter > 200 ? "Win" : "Loss", defenderAfter - 200), ((string?)result["Outcome"], (int)result["AddIntegral"]!));
        Assert.Equal(defenderAfter, StoredPoints(server, logins[0]));
        Assert.Equal(offenderAfter, StoredPoints(server, logins[1]));
    }

    /// <summary>A basket of two for the side, from the player of that side the sender names.</summary>
    private static async Task BasketAsync(LiveSocketClient from, int team, int shooter, params LiveSocketClient[] told)
    {
        await from.SendAsync(3, 5, Fields(("i", shooter), ("ShootAni", "Shoot0")));
        await from.SendAsync(3, 13, Fields(("Team", team), ("Score", 2)));
        foreach (var client in told)
        {
            await client.NextAsync(3, 13);
        }
    }

    [Fact]
    public async Task AnEndBeforeTheMatchsTimeCouldPassIsRefusedAndTheHonestClocksEndDecides()
    {
        var (server, logins) = await StartAsync(2, new RealTimeOptions { SweepInterval = TimeSpan.FromMilliseconds(50), MatchTime = ShortMatch });
        await using var owned = server;
        var (d, o) = await CountedPairAsync(server, logins);
        await using var _d = d;
        await using var _o = o;

        // The side ahead ends at once: its end is neither taken nor passed on, and no result follows it.
        await BasketAsync(o, 1, 3, d, o);
        await o.SendAsync(3, 9, Fields(("Situation", "End")));
        await o.SendAsync(3, 10, Fields(("i", -1)));
        await d.NextAsync(3, 10);
        Assert.DoesNotContain(await d.DrainAsync(TimeSpan.Zero), m => (int?)m["K2"] is 9 or 14);

        // The other plays on to its clock's end, which is taken; the early side never ended, so the wait after it decides.
        PlayOut(server);
        await BasketAsync(d, 0, 1, d, o);
        await BasketAsync(d, 0, 2, d, o);
        await d.SendAsync(3, 9, Fields(("Situation", "End")));
        Assert.Equal("End", (string?)(await o.NextAsync(3, 9))["Situation"]);
        server.Clock.Advance(new RealTimeOptions().EndWait);
        var result = await d.NextAsync(3, 14);
        Assert.Equal(((4, 2), "Win"), (Totals(result), (string?)result["Outcome"]));
        Assert.Equal("Loss", (string?)(await o.NextAsync(3, 14))["Outcome"]);
        Assert.Equal((200 + 14, 200 - 7), (StoredPoints(server, logins[0]), StoredPoints(server, logins[1])));

        // The loser's record of the match claims a win: it counts the match the server counted, as a loss.
        var record = new JsonObject
        {
            ["Identifier"] = logins[1].Identifier, ["StageID"] = LiveSides.LiveStage, ["Score1"] = 4, ["Score2"] = 2, ["GamePlayTime"] = 5,
            ["PlayerRecords"] = new JsonArray(new JsonObject { ["Identifier"] = logins[1].Identifier }),
        };
        var counted = await server.PostJsonAsync("gamerecord", logins[1].Session, ("GameRecord", record.ToJsonString()));
        var games = counted.GetProperty("LifetimeRecord");
        Assert.Equal((1, 0), (games.GetProperty("PVPCount").GetInt32(), games.GetProperty("PVPWin").GetInt32()));
    }

    [Theory]
    [InlineData("a friendly match's screen report", false)]
    [InlineData("a campaign stage", false)]
    [InlineData("a campaign stage", true)]
    public async Task ALiveMatchLeftForAnotherRunIsLostAndItsResultReachesBothAccountsWhateverRunTheyHave(string run, bool closedFirst)
    {
        var (server, logins) = await StartAsync(2);
        await using var owned = server;
        var (d, o) = await CountedPairAsync(server, logins);
        await using var _d = d;
        await BasketAsync(d, 0, 1, d, o);
        await d.DrainAsync(TimeSpan.Zero);

        if (closedFirst)
        {
            await o.DisposeAsync();
        }
        Assert.True(run == "a campaign stage"
            ? (await server.PostAsync("stagestart", logins[1].Session, ("StageID", F.Stage.ToString()))).Contains("Power", StringComparison.Ordinal)
            : await server.PostAsync("lastscreenid", logins[1].Session, ("ID", "41")) == string.Empty);
        Assert.Equal(-1, (int)(await d.NextAsync(2, 3))["RoomIndex"]!);
        if (!closedFirst)
        {
            Assert.True(await o.ClosedAsync());
        }

        PlayOut(server);
        await BasketAsync(d, 1, 4, d);
        await BasketAsync(d, 1, 5, d);
        await d.SendAsync(3, 9, Fields(("Situation", "End")));
        var result = await d.NextAsync(3, 14);
        Assert.Equal(((2, 4), "Win", 14), (Totals(result), (string?)result["Outcome"], (int)result["AddIntegral"]!));
        Assert.Equal((200 + 14, 200 - 7), (StoredPoints(server, logins[0]), StoredPoints(server, logins[1])));
        var games = server.StoredAccount(logins[1].Identifier).GetProperty("LifetimeRecord");
        Assert.Equal((1, 0), (games.GetProperty("PVPCount").GetInt32(), games.GetProperty("PVPWin").GetInt32()));
    }

    [Fact]
    public async Task TheServerSendsPingAndHeartbeatAndDropsASilentSocket()
    {
        var (server, _) = await StartAsync(0, new RealTimeOptions
        {
            HeartbeatInterval = TimeSpan.FromMilliseconds(200),
            SweepInterval = TimeSpan.FromMilliseconds(100),
            SilenceLimit = TimeSpan.FromSeconds(30),
        });
        await using var owned = server;
        using var raw = new System.Net.WebSockets.ClientWebSocket();
        await raw.ConnectAsync(server.Server.RealTimeAddress, CancellationToken.None);
        var buffer = new byte[4096];
        async Task<string?> Receive()
        {
            System.Net.WebSockets.WebSocketReceiveResult result;
            try
            {
                result = await raw.ReceiveAsync(buffer, new CancellationTokenSource(TimeSpan.FromSeconds(10)).Token);
            }
            catch (System.Net.WebSockets.WebSocketException)
            {
                return null;
            }
            return result.MessageType == System.Net.WebSockets.WebSocketMessageType.Close ? null : System.Text.Encoding.UTF8.GetString(buffer, 0, result.Count);
        }
        Assert.StartsWith("0{\"sid\":", await Receive());
        await raw.SendAsync("40"u8.ToArray(), System.Net.WebSockets.WebSocketMessageType.Text, true, CancellationToken.None);
        var frames = new List<string>();
        while (!(frames.Any(f => f.StartsWith("40{", StringComparison.Ordinal)) && frames.Contains("2") && frames.Contains("42[\"message\",{\"K1\":1,\"K2\":20}]")))
        {
            frames.Add(Assert.IsType<string>(await Receive()));
        }
        Assert.All(frames, f => Assert.True(f == "2" || f.StartsWith("4", StringComparison.Ordinal), f));

        server.Clock.Advance(TimeSpan.FromSeconds(31));
        string? last;
        do
        {
            last = await Receive();
        }
        while (last is not null);
    }
}

public class LiveRelayRuleTests
{
    [Theory]
    [InlineData(3, 1, 2, 3, true)]
    [InlineData(3, 1, 2, 1, false)]
    [InlineData(3, 0, 2, 1, true)]
    [InlineData(3, 1, 3, 3, true)]
    [InlineData(3, 1, 3, 2, false)]
    [InlineData(3, 1, 2, 4, false)]
    public void ThePlayersOfASideFollowTheLiveStagesTeamSize(int command, int side, int perSide, int index, bool relayed) =>
        Assert.Equal(relayed, RealTimeRules.MayRelay(command, side, perSide, new JsonObject { ["i"] = index }));

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 1, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, null, false)]
    public void ABoxScoreIsRelayedOnlyForTheSendersOwnSide(int side, int? named, bool relayed) =>
        Assert.Equal(relayed, RealTimeRules.MayRelay(RealTimeMessages.BoxScore, side, 3, new JsonObject { ["Side"] = named }));
}
