/*
 * Exercises the commands for club buildings, build queues, skins and the collector's coins through
 * a running test server. StartAsync starts it with the fixture's data, logs in a player and then
 * writes the club's own tables. A test usually puts the account into the state it needs with Edit,
 * posts a command, and checks either the refusal's text or the money, buildings and queues in the
 * reply. Time passes only where a test advances the server's clock, so end times and gathered
 * coins can be worked out exactly.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>
/// The club commands against a small level table: buildings 0 to 8 cost money at level 1 (the store needs two of
/// material 30001), diamonds at level 2, and level 3 is the top. Skins: the free first model of each building and,
/// for the store and the collector, a bought second model (the collector's skins gather at 60 and 30 seconds a coin).
/// </summary>
public class ClubCommandTests
{
    private const string Device = "0c8f7e3a9d1b2c4e5f60718293a4b5c6";
    /// <summary>
    /// These three are positions in GymBuild. The free skin of building b has the id 96001 + 10 *
    /// b, so the store at 2 wears 96021 and the collector at 1 wears 96011.
    /// </summary>
    private const int Store = 2;
    private const int Gym = 3;
    private const int Collector = 1;
    private const int StoreSkin2 = 96022;
    private const int CollectorSkin2 = 96012;
    /// <summary>
    /// A store skin that needs level 10, which the new account has not reached.
    /// </summary>
    private const int LockedSkin = 96023;
    /// <summary>
    /// Has to be the time at which the test server's clock begins, since expected times are counted
    /// from it.
    /// </summary>
    private static readonly DateTime Start = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The caller owns the server and must dispose it. The fixture's files come first because
    /// WriteClubTables reads item.json and adds to it.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> StartAsync()
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync(Device);
        WriteClubTables(server);
        return (server, login);
    }

    private static void WriteClubTables(TestServer server)
    {
        // Makes the fields of one level row, five for each of the nine building names. The
        // invariant format matters: in a culture with a decimal comma, 1.5 hours would be written
        // as 1,5 and break the JSON.
        string Level(int lv, int kind, int cost, double hours) => string.Join(", ", new[] { "Basket", "Ad", "Store", "Gym", "Door", "Logo", "Chair", "Calendar", "Mail" }
            .Select(p => FormattableString.Invariant(
                $"\"{p}Time\": {hours}, \"{p}SpendKind\": {kind}, \"{p}Cost\": {cost}, \"{p}Material\": {(p == "Store" && lv == 1 ? F.Material : 0)}, \"{p}MaterialNum\": {(p == "Store" && lv == 1 ? 2 : 0)}")));
        // A row holds the price and time of leaving its level: going from 1 to 2 costs 1000 money
        // and 1.5 hours, going from 2 to 3 costs 40 diamonds and 2 hours. Row 3 is all zeros as
        // nothing follows it.
        server.WriteDataFile("architectureexp", $"[{{\"LV\": 1, {Level(1, 1, 1000, 1.5)}}}, {{\"LV\": 2, {Level(2, 0, 40, 2)}}}, {{\"LV\": 3, {Level(3, 0, 0, 0)}}}]");
        // The skins are added to the fixture's items and do not replace them, since the tests
        // still need the material among those.
        var items = JsonNode.Parse(File.ReadAllText(Path.Combine(server.ContentFolder, "GameData", "item.json")))!.AsArray();
        for (var b = 0; b < 9; b++)
        {
            // The kind follows the building, 51 + b, and ties a skin to its place: the collector's
            // are 52 and the store's 53. Of the free skins only the collector's has a speed and a
            // cap, 60 seconds a coin and 600 coins.
            items.Add(Skin(96001 + 10 * b, 51 + b, 0, 0, b == Collector ? (60, 600) : (0, 0)));
        }
        items.Add(Skin(StoreSkin2, 53, 1, 200, (0, 0)));
        items.Add(Skin(LockedSkin, 53, 10, 300, (0, 0)));
        items.Add(Skin(CollectorSkin2, 52, 1, 200, (30, 1200)));
        server.WriteDataFile("item", items.ToJsonString());
        // The second queue opens at level 6, which its test reaches by setting Lv to 6.
        server.WriteDataFile("limit", """[{"OpenID": 50, "Lv": 6, "VisibleLv": 4, "Diamond": 0}]""");
    }

    /// <summary>
    /// The avatar follows the last digit of the id: 96021 gives 101, 96022 gives 102 and 96023
    /// gives 103. A speed or cap of 0 also sets its attribute kind to 0, so the skin carries no
    /// such attribute.
    /// </summary>
    private static JsonObject Skin(int id, int kind, int lv, int buy, (int Speed, int Cap) collect) => new()
    {
        ["ID"] = id, ["Kind"] = kind, ["LV"] = lv, ["Avatar"] = 101 + id % 10 - 1, ["MaxStack"] = 1, ["Buy"] = buy,
        ["AttrKind1"] = collect.Speed > 0 ? 60 : 0, ["AttrValue1"] = collect.Speed, ["AttrKind2"] = collect.Cap > 0 ? 61 : 0, ["AttrValue2"] = collect.Cap,
    };

    /// <summary>
    /// Changes the stored document behind the server's back, to reach states that would take many
    /// commands; the next command must work on the edited account.
    /// </summary>
    private static void Edit(TestServer server, Login login, Action<JsonNode> edit) =>
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            edit(team);
            return team.ToJsonString();
        });

    /// <summary>
    /// The round-trip format keeps the UTC mark of the time, so it is read back as the same moment.
    /// </summary>
    private static string Iso(DateTime time) => time.ToString("O", CultureInfo.InvariantCulture);

    private static JsonElement Build(JsonElement reply, int b) => reply.GetProperty("GymBuild")[b];

    /// <summary>
    /// Comparing two DateTime values ignores their kind, so the time is brought to UTC before it is
    /// compared with Start.
    /// </summary>
    private static DateTime TimeOf(JsonElement build) => build.GetProperty("Time").GetDateTime().ToUniversalTime();

    [Fact]
    public async Task ANewAccountAndAnOldOneWithoutAClubGetNineFreeBuildingsAndTheirQueues()
    {
        var (server, login) = await StartAsync();
        // A deconstructed variable cannot be declared with await using, so this second name is
        // what disposes the server at the end of the test.
        await using var owned = server;
        void AssertStartingClub(JsonElement team)
        {
            var builds = team.GetProperty("GymBuild").EnumerateArray().ToArray();
            Assert.Equal(9, builds.Length);
            Assert.All(builds, b => Assert.Equal(1, b.GetProperty("LV").GetInt32()));
            Assert.Equal(Enumerable.Range(0, 9).Select(b => 96001 + 10 * b), builds.Select(b => b.GetProperty("ItemID").GetInt32()));
            // The first argument is the larger set: the nine free skins must be owned, and others
            // may be owned too.
            Assert.Subset(team.GetProperty("GymOwn").EnumerateArray().Select(e => e.GetInt32()).ToHashSet(), Enumerable.Range(0, 9).Select(b => 96001 + 10 * b).ToHashSet());
            Assert.Equal([true, false, false], team.GetProperty("GymQueue").EnumerateArray().Select(q => q.GetProperty("IsOpen").GetBoolean()));
            // A BuildIndex of -1 marks a queue that is not working on a building.
            Assert.All(team.GetProperty("GymQueue").EnumerateArray(), q => Assert.Equal(-1, q.GetProperty("BuildIndex").GetInt32()));
        }
        AssertStartingClub(login.Team);
        Assert.Equal(Start, TimeOf(login.Team.GetProperty("GymBuild")[Collector]));

        // Stands for an account from before the club. One bought skin is left in GymOwn to show
        // that the login adds the free skins to the list and does not start it anew.
        Edit(server, login, t => { t["GymBuild"] = new JsonArray(); t["GymQueue"] = new JsonArray(); t["GymOwn"] = new JsonArray(StoreSkin2); });
        var again = await server.LoginAsync(Device);
        AssertStartingClub(again.Team);
        Assert.Contains(StoreSkin2, again.Team.GetProperty("GymOwn").EnumerateArray().Select(e => e.GetInt32()));
    }

    /// <summary>
    /// Each row breaks one rule and expects that rule's message. Queue 5 and building 9 lie just
    /// outside or beyond the lists, which have three queues and nine buildings.
    /// </summary>
    [Theory]
    [InlineData("closed queue", 1, Gym, "That build queue is not open and idle.")]
    [InlineData("no such queue", 5, Gym, "That build queue is not open and idle.")]
    [InlineData("no such building", 0, 9, "No such building.")]
    [InlineData("above the gym", 0, Store, "A building may not rise above the gym's level.")]
    [InlineData("top level", 0, 5, "The building is at its top level.")]
    [InlineData("short of money", 0, Gym, "Not enough money.")]
    public async Task AnUpgradeIsRefused(string why, int queue, int building, string message)
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        Edit(server, login, t =>
        {
            // 999 is one short of the level 1 price of 1000; the other cases have plenty, so money
            // cannot be what refuses them.
            t["mMoney"] = why == "short of money" ? 999 : 5000;
            // Level 3 is the top. This building also stands above the level 1 gym, yet the top
            // level message is expected, so that rule is tested before the gym's.
            t["GymBuild"]![5]!["LV"] = 3;
        });
        Assert.Equal(message, await server.RefusedAsync("gymupdatebuild", login.Session, ("Index", queue.ToString(CultureInfo.InvariantCulture)), ("BuildIndex", building.ToString(CultureInfo.InvariantCulture))));
    }

    [Fact]
    public async Task AnUpgradeTakesItsPriceAndMaterialRaisesTheLevelAndHoldsTheQueueUntilItEnds()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // The gym goes to level 2 so that the store may rise to 2, and one piece of material is
        // one short of the two needed.
        Edit(server, login, t =>
        {
            t["mMoney"] = 5000;
            t["GymBuild"]![Gym]!["LV"] = 2;
            t["MaterialItems"] = new JsonArray(new JsonObject { ["ID"] = F.Material, ["Num"] = 1 });
        });
        (string, string)[] store = [login.Session, ("Index", "0"), ("BuildIndex", "2"), ("MaterialIndex", "7")];
        // MaterialIndex 7 points past the single entry of the list, and the upgrade below succeeds
        // with it, so the material is found by its id and not by this position.
        Assert.Equal("Not enough material.", await server.RefusedAsync("gymupdatebuild", store));

        Edit(server, login, t => t["MaterialItems"] = new JsonArray(new JsonObject { ["ID"] = F.Material, ["Num"] = 3 }));
        var reply = await server.PostJsonAsync("gymupdatebuild", store);
        // 5000 - 1000 leaves 4000, and 3 - 2 leaves one piece of material.
        Assert.Equal(4000, reply.GetProperty("Money").GetInt32());
        // The level rises as soon as the upgrade starts; Time holds its end, 1.5 hours on, and the
        // queue stays taken until then.
        Assert.Equal(2, Build(reply, Store).GetProperty("LV").GetInt32());
        Assert.Equal(Start.AddHours(1.5), TimeOf(Build(reply, Store)));
        Assert.Equal(Store, reply.GetProperty("GymQueue")[0].GetProperty("BuildIndex").GetInt32());
        Assert.Equal(1, reply.GetProperty("MaterialItems")[0].GetProperty("Num").GetInt32());

        Assert.Equal("That build queue is not open and idle.", await server.RefusedAsync("gymupdatebuild", store));
        // Queue 0 is busy now, so another one is opened; otherwise the queue would be refused
        // before the building is looked at.
        Edit(server, login, t => t["GymQueue"]![2]!["IsOpen"] = true);
        Assert.Equal("The building is being upgraded already.", await server.RefusedAsync("gymupdatebuild", login.Session, ("Index", "2"), ("BuildIndex", "2")));
    }

    [Fact]
    public async Task ARefreshFreesOnlyTheQueuesWhoseUpgradeHasEnded()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Two upgrades in two queues: the gym's ended a minute ago, and that of building 6 has ten
        // minutes to go.
        Edit(server, login, t =>
        {
            t["GymQueue"]![0]!["BuildIndex"] = Gym;
            t["GymQueue"]![2]!["IsOpen"] = true;
            t["GymQueue"]![2]!["BuildIndex"] = 6;
            t["GymBuild"]![Gym]!["Time"] = Iso(Start.AddMinutes(-1));
            t["GymBuild"]![6]!["Time"] = Iso(Start.AddMinutes(10));
        });
        // The two lists are paired by position: queue 0 with building 3, queue 2 with building 6.
        // Only the first pair is freed, and the closed queue between them keeps its -1.
        var reply = await server.PostJsonAsync("gymrefreshqueue", login.Session, ("Index", "[0,2]"), ("BuildIndex", "[3,6]"));
        Assert.Equal([-1, -1, 6], reply.GetProperty("GymQueue").EnumerateArray().Select(q => q.GetProperty("BuildIndex").GetInt32()));

        // Lists of different length and text that is not a list are refused with the same message.
        Assert.Equal("The queue and building lists do not match.", await server.RefusedAsync("gymrefreshqueue", login.Session, ("Index", "[0,2]"), ("BuildIndex", "[3]")));
        Assert.Equal("The queue and building lists do not match.", await server.RefusedAsync("gymrefreshqueue", login.Session, ("Index", "0"), ("BuildIndex", "x")));
    }

    [Fact]
    public async Task ARunningUpgradeIsFinishedForTheLaddersPriceAtTheServersClock()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Set up as after a started upgrade: the level is already 2 and the end lies two hours
        // ahead.
        Edit(server, login, t =>
        {
            t["mDiamond"] = 25;
            t["GymQueue"]![0]!["BuildIndex"] = Gym;
            t["GymBuild"]![Gym]!["LV"] = 2;
            t["GymBuild"]![Gym]!["Time"] = Iso(Start.AddHours(2));
        });
        (string, string)[] finish = [login.Session, ("Index", "0"), ("BuildIndex", "3")];
        // With two hours left the price is above the 25 diamonds; an hour later it is 20, which
        // leaves 5. The price thus follows the time left on the server's clock.
        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("gymbuycd", finish));
        // Queue 0 works on building 3, so naming building 2 does not match it.
        Assert.Equal("No upgrade of that building is running there.", await server.RefusedAsync("gymbuycd", login.Session, ("Index", "0"), ("BuildIndex", "2")));

        server.Clock.Advance(TimeSpan.FromHours(1));
        var reply = await server.PostJsonAsync("gymbuycd", finish);
        Assert.Equal(25 - 20, reply.GetProperty("Diamond").GetInt32());
        Assert.Equal(-1, reply.GetProperty("GymQueue")[0].GetProperty("BuildIndex").GetInt32());
        // Finishing early frees the queue but does not raise the level again, as the start of the
        // upgrade did that.
        Assert.Equal(2, Build(reply, Gym).GetProperty("LV").GetInt32());
    }

    [Fact]
    public async Task TheSecondQueueOpensAtItsLevelAndTheThirdIsBoughtForAThousandDiamonds()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Both refusals hold for a new account, which is below level 6 and has fewer than 1000
        // diamonds.
        Assert.Equal("The second queue opens at a higher level.", await server.RefusedAsync("gymcheckqueue", login.Session));
        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("gymbuyqueue", login.Session));

        Edit(server, login, t => { t["Player"]!["Lv"] = 6; t["mDiamond"] = 1500; });
        var bought = await server.PostJsonAsync("gymbuyqueue", login.Session);
        Assert.Equal(500, bought.GetProperty("Diamond").GetInt32());
        // The purchase opens the third queue only; the second stays closed although the level now
        // suffices, until gymcheckqueue asks for it.
        Assert.Equal([true, false, true], bought.GetProperty("GymQueue").EnumerateArray().Select(q => q.GetProperty("IsOpen").GetBoolean()));
        Assert.Equal("The queue is open already.", await server.RefusedAsync("gymbuyqueue", login.Session));

        var opened = await server.PostJsonAsync("gymcheckqueue", login.Session);
        Assert.True(opened.GetProperty("GymQueue")[1].GetProperty("IsOpen").GetBoolean());
        Assert.Equal("The queue is open already.", await server.RefusedAsync("gymcheckqueue", login.Session));
    }

    [Fact]
    public async Task TheCollectorPaysWholeCoinsUpToItsCapAndKeepsThePartOfACoin()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // No time has passed since the account was made, so there is not one whole coin to pay.
        Assert.Equal("The collector has gathered nothing.", await server.RefusedAsync("gymmoneyaward", login.Session));
        var money = login.Team.GetProperty("mMoney").GetInt32();

        // 150 seconds at 60 a coin are two coins and 30 seconds over. The collector's time moves
        // on by 120 seconds, not to the present, and so keeps the rest.
        server.Clock.Advance(TimeSpan.FromSeconds(150));
        var first = await server.PostJsonAsync("gymmoneyaward", login.Session);
        Assert.Equal(money + 2, first.GetProperty("Money").GetInt32());
        Assert.Equal(Start.AddSeconds(120), TimeOf(Build(first, Collector)));

        // The 30 seconds kept and these 30 make one more coin; without the rest there would be
        // none.
        server.Clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(money + 3, (await server.PostJsonAsync("gymmoneyaward", login.Session)).GetProperty("Money").GetInt32());

        // Eleven hours are 39,600 seconds, or 660 coins, above the cap of 600. At the cap the time
        // is set to the present, so the surplus is not paid later.
        server.Clock.Advance(TimeSpan.FromHours(11));
        var full = await server.PostJsonAsync("gymmoneyaward", login.Session);
        Assert.Equal(money + 3 + 600, full.GetProperty("Money").GetInt32());
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime, TimeOf(Build(full, Collector)));
    }

    [Fact]
    public async Task ACollectorWithoutASpeedPaysNothing()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // The collector is given the store's skin, which has no speed. A whole day has passed, so
        // the refusal cannot come from too little time.
        Edit(server, login, t => { t["GymBuild"]![Collector]!["ItemID"] = StoreSkin2; t["GymBuild"]![Collector]!["Time"] = Iso(Start.AddDays(-1)); });
        Assert.Equal("The collector has gathered nothing.", await server.RefusedAsync("gymmoneyaward", login.Session));
    }

    [Fact]
    public async Task ASkinIsBoughtOnceAtItsLevelForDiamondsAndWornOnlyByItsOwnBuilding()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("gymbuytype", login.Session, ("ItemID", $"{StoreSkin2}")));
        // From here on diamonds are plentiful, so each refusal below comes from the rule it names.
        Edit(server, login, t => t["mDiamond"] = 1000);
        Assert.Equal("Not a skin of a club building.", await server.RefusedAsync("gymbuytype", login.Session, ("ItemID", $"{F.Material}")));
        // 96021 is the store's free skin, which the account owns from the start.
        Assert.Equal("The skin is owned already.", await server.RefusedAsync("gymbuytype", login.Session, ("ItemID", "96021")));
        Assert.Equal("The skin needs a higher level.", await server.RefusedAsync("gymbuytype", login.Session, ("ItemID", $"{LockedSkin}")));
        Assert.Equal("The skin is not owned.", await server.RefusedAsync("gymchangebuildtype", login.Session, ("ItemID", $"{StoreSkin2}"), ("BuildIndex", "2")));

        var bought = await server.PostJsonAsync("gymbuytype", login.Session, ("ItemID", $"{StoreSkin2}"));
        Assert.Equal(800, bought.GetProperty("Diamond").GetInt32());
        Assert.Contains(StoreSkin2, bought.GetProperty("GymOwn").EnumerateArray().Select(e => e.GetInt32()));
        // Buying only adds the skin to those owned; the store goes on wearing its first one until
        // gymchangebuildtype is sent.
        Assert.Equal(96021, Build(bought, Store).GetProperty("ItemID").GetInt32());

        // The skin is owned by now, so it is refused because building 3 is the gym and the skin
        // belongs to the store.
        Assert.Equal("Not a skin of a club building.", await server.RefusedAsync("gymchangebuildtype", login.Session, ("ItemID", $"{StoreSkin2}"), ("BuildIndex", "3")));
        var worn = await server.PostJsonAsync("gymchangebuildtype", login.Session, ("ItemID", $"{StoreSkin2}"), ("BuildIndex", "2"));
        Assert.Equal(StoreSkin2, Build(worn, Store).GetProperty("ItemID").GetInt32());
    }

    [Fact]
    public async Task AFasterCollectorSkinKeepsTheCoinsGatheredUnderTheOldOne()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // The faster skin is put among those owned directly, so that no purchase takes part in the
        // test.
        Edit(server, login, t => t["GymOwn"]!.AsArray().Add(CollectorSkin2));
        var money = login.Team.GetProperty("mMoney").GetInt32();
        // 300 seconds at the old 60 a coin are five coins.
        server.Clock.Advance(TimeSpan.FromSeconds(300));

        var worn = await server.PostJsonAsync("gymchangebuildtype", login.Session, ("ItemID", $"{CollectorSkin2}"), ("BuildIndex", "1"));
        Assert.Equal(CollectorSkin2, Build(worn, Collector).GetProperty("ItemID").GetInt32());
        // No time passes between the change and the award, so five coins are due; counting the
        // whole 300 seconds at the new speed of 30 would give ten.
        Assert.Equal(money + 5, (await server.PostJsonAsync("gymmoneyaward", login.Session)).GetProperty("Money").GetInt32());

        // 60 seconds at the new 30 a coin add two, which makes seven in all.
        server.Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal(money + 7, (await server.PostJsonAsync("gymmoneyaward", login.Session)).GetProperty("Money").GetInt32());
    }
}
