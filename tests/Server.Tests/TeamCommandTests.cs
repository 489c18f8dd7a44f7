/*
 * Runs the commands that change a team, its mercenaries, league tickets, records, friends, name
 * and portrait, against a test server with the fixture's tables. A typical case starts a server
 * with one role through StartAsync, writes the state it needs into the stored account with
 * SetTeam, and posts a command. It then checks the reply, the refusal text or the stored account,
 * the last where a change must also have been saved. Time moves when a test advances the server's
 * clock, so limits can be checked to the second.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class TeamCommandTests
{
    /// <summary>
    /// The fixture's tables have to be in place before the login, which creates the role. The
    /// caller disposes the server. The default device is repeated in the record test, which logs in
    /// to the same account again.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> StartAsync(string device = "c20ad4d76fe97759aa27a0c99bff6710")
    {
        var server = await TestServer.StartAsync();
        F.WriteTo(server);
        return (server, await server.LoginWithRoleAsync(device));
    }

    /// <summary>
    /// Edits the stored document directly, past the checks of the commands. The callback changes
    /// the parsed tree in place, and the whole tree is written back as text.
    /// </summary>
    private static void SetTeam(TestServer server, Login login, Action<JsonNode> edit) =>
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            edit(team);
            return team.ToJsonString();
        });

    private static int[] Ints(JsonElement array) => array.EnumerateArray().Select(e => e.GetInt32()).ToArray();

    /// <summary>
    /// Values 4 and 0 fail as fields, while 2 passes that check and fails on the lookup in the
    /// table, hence the different message.
    /// </summary>
    [Theory]
    [InlineData("4", "Missing or invalid field PlayerID.")]
    [InlineData("0", "Missing or invalid field PlayerID.")]
    [InlineData("2", "No such role definition.")]
    public async Task ARoleIsCreatedOnlyFromARoleDefinitionOfThePlayerTable(string definition, string message)
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var login = await server.LoginAsync("aab3238922bcc25a6f606eb525ffdc56");
        Assert.Equal(message, await server.RefusedAsync("createrole", login.Session, ("PlayerID", definition), ("ItemIDs", F.CenterParts)));

        // Success here also shows that the refused attempt left the account without a role. Once
        // one exists, even a valid definition is refused.
        var team = await server.PostJsonAsync("createrole", login.Session, ("PlayerID", "3"), ("ItemIDs", F.GuardParts));
        Assert.Equal(3, team.GetProperty("Player").GetProperty("ID").GetInt32());
        Assert.Equal("The role is already created.", await server.RefusedAsync("createrole", login.Session, ("PlayerID", "1"), ("ItemIDs", F.CenterParts)));
    }

    [Fact]
    public async Task ThePairOfPartnersIsTwoDifferentOwnedMercenaries()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // The order of the two fields is kept, so 60 comes first both in the reply and in the
        // stored role.
        var reply = await server.PostJsonAsync("changemercenary", login.Session, ("NewID0", "60"), ("NewID1", "50"));
        Assert.Equal([60, 50], Ints(reply.GetProperty("MercenaryIDs")));
        Assert.Equal([60, 50], Ints(server.StoredAccount(login.Identifier).GetProperty("Player").GetProperty("MercenaryIDs")));

        // A new role owns 50 and 60 but not 70. The second refusal names an owned mercenary twice,
        // so ownership cannot be its cause.
        Assert.Equal("The mercenary is not owned.", await server.RefusedAsync("changemercenary", login.Session, ("NewID0", "70"), ("NewID1", "50")));
        Assert.Equal("The two mercenaries must differ.", await server.RefusedAsync("changemercenary", login.Session, ("NewID0", "50"), ("NewID1", "50")));
    }

    [Fact]
    public async Task AMercenaryOfTheChaptersOfferIsRecruitedWithItsFragments()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        (string, string) buy70 = ("BuyIndex", "2");
        Assert.Equal("Not enough fragments.", await server.RefusedAsync("buymercenary", login.Session, buy70));

        // The price is 10 fragments, so 2 of the 12 are left after the purchase.
        SetTeam(server, login, t => t["FragmentItems"] = new JsonObject { ["81070"] = 12 });
        var reply = await server.PostJsonAsync("buymercenary", login.Session, buy70);
        Assert.Equal(70, reply.GetProperty("NewGreatPlayerID").GetInt32());
        Assert.True(reply.GetProperty("MercenaryIDs").TryGetProperty("70", out _));
        Assert.Equal(2, reply.GetProperty("FragmentItems").GetProperty("81070").GetInt32());

        // With 50 fragments of both kinds a shortage cannot be the reason for the refusals that
        // follow. Position 3 lies past the end of the offer.
        SetTeam(server, login, t => t["FragmentItems"] = new JsonObject { ["81070"] = 50, ["81050"] = 50 });
        Assert.Equal("A mercenary of that series is owned already.", await server.RefusedAsync("buymercenary", login.Session, buy70));
        Assert.Equal("A mercenary of that series is owned already.", await server.RefusedAsync("buymercenary", login.Session, ("BuyIndex", "0")));
        Assert.Equal("No mercenary is offered at that position.", await server.RefusedAsync("buymercenary", login.Session, ("BuyIndex", "3")));
    }

    [Fact]
    public async Task FragmentsHeldOfAMercenaryOutsideTheChapterOfferHimAfterTheChaptersOwn()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Position 0 answers with a shortage of fragments rather than with an empty position, so
        // the 9 fragments alone are enough to have 70 offered.
        SetTeam(server, login, t => { t["Player"]!["NextMainStageID"] = 100; t["FragmentItems"] = new JsonObject { ["81070"] = 9 }; });
        Assert.Equal("Not enough fragments.", await server.RefusedAsync("buymercenary", login.Session, ("BuyIndex", "0")));

        // The 40 fragments of 81050 bring no offer, because 50 is owned already; position 0 is
        // therefore 70. Once 70 is owned as well, that position is empty.
        SetTeam(server, login, t => t["FragmentItems"] = new JsonObject { ["81050"] = 40, ["81070"] = 10 });
        var reply = await server.PostJsonAsync("buymercenary", login.Session, ("BuyIndex", "0"));
        Assert.Equal(70, reply.GetProperty("NewGreatPlayerID").GetInt32());
        Assert.Equal("No mercenary is offered at that position.", await server.RefusedAsync("buymercenary", login.Session, ("BuyIndex", "0")));
    }

    [Fact]
    public async Task AnUpgradeMovesTheMercenaryToItsNextLevelForFragmentsAndMoney()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // The upgrade costs 400, so 399 is one short. The refusal must take no fragments, or the
        // 25 would not come down to 5 below.
        SetTeam(server, login, t => { t["FragmentItems"] = new JsonObject { ["81050"] = 25 }; t["mMoney"] = 399; });
        Assert.Equal("Not enough money.", await server.RefusedAsync("upgrademercenary", login.Session, ("WhoID", "50")));

        SetTeam(server, login, t => t["mMoney"] = 450);
        var reply = await server.PostJsonAsync("upgrademercenary", login.Session, ("WhoID", "50"));
        // 51 takes the place of 50 both in the pair and among the owned mercenaries, at a price of
        // 20 fragments and 400 money.
        Assert.Equal([51, 60], Ints(reply.GetProperty("PlayerMercenaryIDs")));
        // The names are sorted because the order of the properties in the reply is not what is
        // tested.
        Assert.Equal(["51", "60"], reply.GetProperty("TeamMercenaryIDs").EnumerateObject().Select(p => p.Name).Order());
        Assert.Equal(50, reply.GetProperty("Money").GetInt32());
        Assert.Equal(5, reply.GetProperty("FragmentItems").GetProperty("81050").GetInt32());

        Assert.Equal("The mercenary is at its highest level.", await server.RefusedAsync("upgrademercenary", login.Session, ("WhoID", "51")));
        // 50 is gone after the upgrade, so its old identifier no longer counts as owned.
        Assert.Equal("The mercenary is not owned.", await server.RefusedAsync("upgrademercenary", login.Session, ("WhoID", "50")));
        // 70 is put among the owned ones directly, and the account holds no fragments of it. The 5
        // left over from 81050 do not help.
        SetTeam(server, login, t => t["MercenaryIDs"]!["70"] = new JsonObject());
        Assert.Equal("Not enough fragments.", await server.RefusedAsync("upgrademercenary", login.Session, ("WhoID", "70")));
    }

    [Fact]
    public async Task TheStrategyIsOneOfThree()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // The command answers with an empty body, so the change can be seen in the stored account
        // alone. Values 0 to 2 make up the three strategies, which leaves 3 outside.
        Assert.Equal(string.Empty, await server.PostAsync("changestrategy", login.Session, ("Strategy", "2")));
        Assert.Equal(2, server.StoredAccount(login.Identifier).GetProperty("Player").GetProperty("Strategy").GetInt32());
        Assert.Equal("Missing or invalid field Strategy.", await server.RefusedAsync("changestrategy", login.Session, ("Strategy", "3")));
    }

    [Fact]
    public async Task TicketsCostTheOffersLadderAndEndTheCoolDown()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        var later = server.Clock.GetUtcNow().UtcDateTime.AddHours(1);
        // 70 diamonds pay for the first ticket at 20 and the second at 40, and the 10 left over
        // are too few for a third.
        SetTeam(server, login, t => { t["mDiamond"] = 70; t["PVPCD"] = later; });
        var first = await server.PostJsonAsync("pvpbuyticket", login.Session, ("ShopIndex", "0"));
        Assert.Equal(50, first.GetProperty("Diamond").GetInt32());
        Assert.Equal(1, first.GetProperty("PVPTicket").GetInt32());
        // A purchase sets the end of the cool-down to the present, even though it had an hour to
        // go.
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime, first.GetProperty("PVPCD").GetDateTime());
        Assert.Equal(1, first.GetProperty("DailyCount").GetProperty("BuyPVPTicketCount").GetInt32());
        Assert.Equal(10, (await server.PostJsonAsync("pvpbuyticket", login.Session, ("ShopIndex", "0"))).GetProperty("Diamond").GetInt32());
        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("pvpbuyticket", login.Session, ("ShopIndex", "0")));
        // The unknown shop index is reported although the diamonds are short as well, so the offer
        // is looked up before the price is checked.
        Assert.Equal("No ticket is sold at that shop index.", await server.RefusedAsync("pvpbuyticket", login.Session, ("ShopIndex", "1")));
    }

    [Fact]
    public async Task SkippingTheCoolDownCostsFiftyDiamondsOnlyWhileItRuns()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        var now = server.Clock.GetUtcNow().UtcDateTime;
        SetTeam(server, login, t => { t["mDiamond"] = 60; t["PVPTicket"] = 2; });
        // An index of -1 asks to skip the cool-down instead of buying a ticket. With none running
        // it is refused, although the 60 diamonds would be enough.
        Assert.Equal("No league cool-down is running.", await server.RefusedAsync("pvpbuyticket", login.Session, ("ShopIndex", "-1")));
        SetTeam(server, login, t => t["PVPCD"] = now.AddMinutes(3));
        var skipped = await server.PostJsonAsync("pvpbuyticket", login.Session, ("ShopIndex", "-1"));
        // 50 diamonds are taken and the cool-down ends now. The 2 tickets and the count of bought
        // tickets stay as they were, because nothing was bought.
        Assert.Equal((10, 2, now, 0), (skipped.GetProperty("Diamond").GetInt32(), skipped.GetProperty("PVPTicket").GetInt32(),
            skipped.GetProperty("PVPCD").GetDateTime(), skipped.GetProperty("DailyCount").GetProperty("BuyPVPTicketCount").GetInt32()));
        // A new cool-down is needed, since the skip ended the last one and the refusal would
        // otherwise be a different one.
        SetTeam(server, login, t => t["PVPCD"] = now.AddMinutes(3));
        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("pvpbuyticket", login.Session, ("ShopIndex", "-1")));
        Assert.Equal(10, server.StoredAccount(login.Identifier).GetProperty("mDiamond").GetInt32());
    }

    [Fact]
    public async Task TheLeagueRankIsThePlaceInTheOwnLevelsTableAndTheBestPlaceIsKept()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        var second = await server.LoginWithRoleAsync("9bf31c7ff062936a96d3c8bd1f8f2ff3");
        var third = await server.LoginWithRoleAsync("c74d97b01eae257e44aa9d5bade97baf");
        var roleless = await server.LoginAsync("70efdf2ec9b086079795c442636b55fb");
        SetTeam(server, login, t => t["PVPIntegral"] = 300);
        SetTeam(server, second, t => t["PVPIntegral"] = 500);
        SetTeam(server, third, t => t["PVPIntegral"] = 100);
        // An account without a role must not take a place. With its 900 points it would otherwise
        // push the second account from first to second.
        SetTeam(server, roleless, t => t["PVPIntegral"] = 900);
        Assert.Equal("2", await server.PostAsync("mypvprank", login.Session));
        Assert.Equal("1", await server.PostAsync("mypvprank", second.Session));
        // With 100 points this account would be third behind 500 and 300 in a shared table; its
        // first place shows that it stands in the table of another level.
        Assert.Equal("1", await server.PostAsync("mypvprank", third.Session));
        Assert.Equal(2, server.StoredAccount(login.Identifier).GetProperty("HighestRank").GetInt32());

        // At 300 points it moves up to the table of the other two, ties with the first account and
        // is placed behind it. The worse place 3 does not replace the stored 1.
        SetTeam(server, third, t => t["PVPIntegral"] = 300);
        Assert.Equal("3", await server.PostAsync("mypvprank", third.Session));
        Assert.Equal(1, server.StoredAccount(third.Identifier).GetProperty("HighestRank").GetInt32());
        // The second account drops below 300, so the first one moves up to 1. A lower number is
        // the better place, and the stored 2 is replaced.
        SetTeam(server, second, t => t["PVPIntegral"] = 150);
        Assert.Equal("1", await server.PostAsync("mypvprank", login.Session));
        Assert.Equal(1, server.StoredAccount(login.Identifier).GetProperty("HighestRank").GetInt32());
    }

    [Fact]
    public async Task TheWeeksRecordStartsAgainInANewWeekAndTheMonthsInANewMonth()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // The same win count goes into all three periods, so a zero in a reply tells exactly which
        // period was started again.
        SetTeam(server, login, t =>
        {
            foreach (var period in new[] { "DailyRecord", "WeeklyRecord", "MonthlyRecord" })
            {
                t[period]!["TeamRecord"]!["PVEWin"] = 4;
            }
        });
        var sameDay = await server.PostJsonAsync("syncdailyrecord", login.Session, ("Identifier", login.Identifier));
        Assert.Equal(4, sameDay.GetProperty("DailyRecord").GetProperty("TeamRecord").GetProperty("PVEWin").GetInt32());

        // 2025-03-01 is a Saturday: the next day is the same ISO week and month. A day is longer than a session lives.
        server.Clock.Advance(TimeSpan.FromDays(1));
        login = await server.LoginAsync("c20ad4d76fe97759aa27a0c99bff6710");
        var sunday = await server.PostJsonAsync("syncdailyrecord", login.Session);
        // Sunday is a new day, so just the daily count is cleared.
        Assert.Equal([0, 4, 4], new[] { "DailyRecord", "WeeklyRecord", "MonthlyRecord" }.Select(p => sunday.GetProperty(p).GetProperty("TeamRecord").GetProperty("PVEWin").GetInt32()));
        server.Clock.Advance(TimeSpan.FromDays(1));
        // Another day has passed, so the session has run out again and a new login is needed.
        login = await server.LoginAsync("c20ad4d76fe97759aa27a0c99bff6710");
        var monday = await server.PostJsonAsync("syncdailyrecord", login.Session);
        // Monday also begins a new ISO week, while March goes on and keeps its 4.
        Assert.Equal([0, 0, 4], new[] { "DailyRecord", "WeeklyRecord", "MonthlyRecord" }.Select(p => monday.GetProperty(p).GetProperty("TeamRecord").GetProperty("PVEWin").GetInt32()));
    }

    /// <summary>
    /// The day's counts start again at UTC midnight and not a second before, the week's on a Monday, the month's on
    /// the first; 31 Dec 2026 to 1 Jan 2027 is a new day, month and year in the same ISO week, and a new day's login
    /// counts in its own month (the account's first login day was the day before).
    /// </summary>
    [Theory]
    [InlineData("2026-12-31T23:59:58Z", false, false, false)]
    [InlineData("2026-12-31T23:59:59Z", true, false, true)]
    [InlineData("2027-01-03T23:59:59Z", true, true, false)]
    [InlineData("2026-02-28T23:59:59Z", true, false, true)]
    [InlineData("2028-02-28T23:59:59Z", true, false, false)]
    public async Task ASecondLaterTheDayWeekAndMonthStartAgainOnlyAcrossTheirResets(string start, bool day, bool week, bool month)
    {
        // The server starts one second before the moment under test. In 2026 the second after 28
        // February falls in March, but 2028 is a leap year, so there it is the 29th and the month
        // goes on. 3 January 2027 is a Sunday, so the next day begins a week without beginning a
        // month.
        var clock = new ManualClock(DateTimeOffset.Parse(start, System.Globalization.CultureInfo.InvariantCulture));
        await using var server = await TestServer.StartAsync(clock: clock);
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync("c20ad4d76fe97759aa27a0c99bff6710");
        SetTeam(server, login, t =>
        {
            foreach (var period in new[] { "DailyRecord", "WeeklyRecord", "MonthlyRecord" })
            {
                t[period]!["TeamRecord"]!["PVEWin"] = 4;
            }
            // The shop count follows the day alone, so it is cleared together with the daily
            // record or not at all.
            t["DailyCount"]!["FreshShop"] = 2;
        });

        // One second does not outlive the session, so unlike in the test above no new login is
        // needed.
        clock.Advance(TimeSpan.FromSeconds(1));
        var team = await server.PostJsonAsync("syncdailyrecord", login.Session);
        Assert.Equal(new[] { day ? 0 : 4, week ? 0 : 4, month ? 0 : 4 },
            new[] { "DailyRecord", "WeeklyRecord", "MonthlyRecord" }.Select(p => team.GetProperty(p).GetProperty("TeamRecord").GetProperty("PVEWin").GetInt32()));
        var stored = server.StoredAccount(login.Identifier);
        Assert.Equal(day ? 0 : 2, stored.GetProperty("DailyCount").GetProperty("FreshShop").GetInt32());
        var now = clock.GetUtcNow();
        var logins = stored.GetProperty("DailyLoginNums");
        // A new day in the same month adds to the first login and gives 2. A new month gets an
        // entry of its own with 1, and without a new day the count stays 1. The keys are plain
        // numbers without a leading zero, so January 2027 is under 2027 and then 1.
        Assert.Equal(day && !month ? 2 : 1, logins.GetProperty(now.Year.ToString(System.Globalization.CultureInfo.InvariantCulture)).GetProperty(now.Month.ToString(System.Globalization.CultureInfo.InvariantCulture)).GetInt32());
    }

    [Fact]
    public async Task AFriendRefreshUpdatesEntriesReplacesTheAdviceWithNewPlayersFirstAndCostsDiamondsOnlyWhenItBringsOne()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        var friend = await server.LoginWithRoleAsync("6f4922f45568161a8cdf4ad2299f6d23");
        var stranger = await server.LoginWithRoleAsync("1f0e3dad99908345f7439f8ffabdffc4");
        SetTeam(server, friend, t => { t["PVPIntegral"] = 250; t["Player"]!["Lv"] = 7; });
        // The first entry holds an outdated score of 3, and the second names an account that does
        // not exist.
        SetTeam(server, login, t => t["Friends"] = new JsonObject
        {
            [friend.Identifier] = new JsonObject { ["Identifier"] = friend.Identifier, ["Kind"] = 4, ["PVPIntegral"] = 3 },
            ["0123456789abcdef01234567"] = new JsonObject { ["Identifier"] = "0123456789abcdef01234567", ["Kind"] = 4 },
        });

        var reply = JsonDocument.Parse(TestServer.Inflate(await server.PostAsync("freshfriends", login.Session, ("Identifier", login.Identifier)))).RootElement;
        var entries = reply.GetProperty("Friends").EnumerateObject().ToDictionary(p => p.Name, p => p.Value);
        // The entry without an account is dropped, and the one other role that was not in the list
        // comes in as advice.
        Assert.Equal(new[] { friend.Identifier, stranger.Identifier }.Order(), entries.Keys.Order());
        // The relation, Kind 4, is kept, while the score and the level are taken afresh from the
        // friend's own account.
        Assert.Equal((4, 250, 7), (entries[friend.Identifier].GetProperty("Kind").GetInt32(), entries[friend.Identifier].GetProperty("PVPIntegral").GetInt32(),
            entries[friend.Identifier].GetProperty("Player").GetProperty("Lv").GetInt32()));
        Assert.Equal(1, entries[stranger.Identifier].GetProperty("Kind").GetInt32());
        Assert.Equal(1, reply.GetProperty("DailyCount").GetProperty("FreshFriend").GetInt32());
        // The time is set an hour ahead. The clock stands still for the rest of the test, so the
        // later refreshes fall within that hour.
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime.AddHours(1), reply.GetProperty("FreshFriendTime").GetDateTime());

        const string NoOther = Courtside.Server.Commands.Social.FreshFriendsCommand.NoOtherAdvice;
        // No role is left that the list does not hold, so the refresh is refused on that ground
        // before any price is considered.
        Assert.Equal(NoOther, await server.RefusedAsync("freshfriends", login.Session));
        var newcomer = await server.LoginWithRoleAsync("70efdf2ec9b086079795c442636b55fb");
        // The newcomer changes the refusal: now there is someone to bring, so the missing diamonds
        // count.
        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("freshfriends", login.Session));
        SetTeam(server, login, t => t["mDiamond"] = 100);
        var paid = JsonDocument.Parse(TestServer.Inflate(await server.PostAsync("freshfriends", login.Session))).RootElement;
        // The refresh costs 100 diamonds, the whole balance.
        Assert.Equal(0, paid.GetProperty("mDiamond").GetInt32());
        var advice = paid.GetProperty("Friends").EnumerateObject().Where(p => p.Value.GetProperty("Kind").GetInt32() == 1).Select(p => p.Name).ToList();
        // JSON properties are read in the order of the text, so this also checks that the newcomer
        // stands before the advice shown earlier.
        Assert.Equal(new[] { newcomer.Identifier, stranger.Identifier }, advice);
        // With 500 diamonds the price is no obstacle. The refusal for want of a new player must
        // leave the balance untouched.
        SetTeam(server, login, t => t["mDiamond"] = 500);
        Assert.Equal(NoOther, await server.RefusedAsync("freshfriends", login.Session));
        Assert.Equal(500, server.StoredAccount(login.Identifier).GetProperty("mDiamond").GetInt32());
    }

    [Fact]
    public async Task ASearchFindsARoleByNameWithTheCallersRelationToIt()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        var other = await server.LoginWithRoleAsync("1f0e3dad99908345f7439f8ffabdffc4");
        await server.PostJsonAsync("changeplayername", other.Session, ("NewPlayerName", "Cy Young"));
        var found = await server.PostJsonAsync("searchfriend", login.Session, ("Name", "Cy Young"));
        // Kind 0 stands for no relation. After makefriend the same search gives 2, so the value
        // comes from the caller's own list and not from the role that was found.
        Assert.Equal((other.Identifier, 0), (found.GetProperty("Identifier").GetString(), found.GetProperty("Kind").GetInt32()));
        await server.PostJsonAsync("makefriend", login.Session, ("FriendID", other.Identifier));
        Assert.Equal(2, (await server.PostJsonAsync("searchfriend", login.Session, ("Name", "Cy Young"))).GetProperty("Kind").GetInt32());
        Assert.Equal("No player has that name.", await server.RefusedAsync("searchfriend", login.Session, ("Name", "Nobody")));
    }

    [Fact]
    public async Task TheFirstNameIsFreeARenameCostsMoreEachTimeAndNamesAreUnique()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        var other = await server.LoginWithRoleAsync("a1d0c6e83f027327d8461063f4ac58a6");
        (string, string) name = ("NewPlayerName", "Big Ben");

        // The account has no diamonds, so this succeeds because the first name costs nothing; it
        // does not count as a rename either.
        var first = await server.PostJsonAsync("changeplayername", login.Session, name);
        Assert.Equal(("Big Ben", 0, 0), (first.GetProperty("Name").GetString(), first.GetProperty("Diamond").GetInt32(), first.GetProperty("RenameCount").GetInt32()));
        Assert.Equal("That name is taken.", await server.RefusedAsync("changeplayername", other.Session, name));
        Assert.Equal("The role already has that name.", await server.RefusedAsync("changeplayername", login.Session, name));
        // One character is too short and 21 are too long. Both are refused as fields, before names
        // are compared.
        Assert.Equal("Missing or invalid field NewPlayerName.", await server.RefusedAsync("changeplayername", login.Session, ("NewPlayerName", "B")));
        Assert.Equal("Missing or invalid field NewPlayerName.", await server.RefusedAsync("changeplayername", login.Session, ("NewPlayerName", new string('b', 21))));

        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("changeplayername", login.Session, ("NewPlayerName", "Small Ben")));
        // The rename costs 300 of the 1000 diamonds and raises the count to 1.
        SetTeam(server, login, t => t["mDiamond"] = 1000);
        var renamed = await server.PostJsonAsync("changeplayername", login.Session, ("NewPlayerName", "Small Ben"));
        Assert.Equal((700, 1), (renamed.GetProperty("Diamond").GetInt32(), renamed.GetProperty("RenameCount").GetInt32()));
        // The name is also held in a column of the accounts table, which has to follow the rename.
        Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM accounts WHERE name = 'Small Ben';"));
        // The old name is free again, and the other role's first name costs nothing.
        Assert.Equal(0, (await server.PostJsonAsync("changeplayername", other.Session, name)).GetProperty("RenameCount").GetInt32());
    }

    [Fact]
    public async Task TheLoginFollowUpsAnswerTheirRecords()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Sending the same flag twice must leave it in the list once.
        foreach (var _ in new[] { 1, 2 })
        {
            var flags = await server.PostJsonAsync("addtutorialflag", login.Session, ("ID", "201"));
            Assert.Equal(new[] { 201 }, Ints(flags.GetProperty("TutorialFlags")));
        }
        var mail = await server.PostJsonAsync("checknewmail", login.Session, ("Identifier", login.Identifier));
        Assert.Equal((1, 0), (mail.GetProperty("NewMail01").GetInt32(), mail.GetProperty("NewMail02").GetInt32()));
        var friends = JsonDocument.Parse(TestServer.Inflate(await server.PostAsync("lookfriends", login.Session, ("Identifier", login.Identifier)))).RootElement;
        Assert.Empty(friends.GetProperty("Friends").EnumerateObject());
        Assert.Equal(1, (await server.PostJsonAsync("changelanguage", login.Session, ("Language", "1"))).GetProperty("Language").GetInt32());
        // The query needs no condition because this server holds a single account. It shows that
        // the language reaches the table column and not just the reply.
        Assert.Equal(1, server.Scalar("SELECT language FROM accounts;"));
        Assert.Equal("Missing or invalid field Language.", await server.RefusedAsync("changelanguage", login.Session, ("Language", "4")));
    }

    [Fact]
    public async Task APortraitIsFreeBelowThreeAndElseUnlockedByAnObtainedCardOfItsPicture()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Portrait 2 needs no unlocking, so the value in AddIndexs does not have to name an
        // obtained card.
        Assert.Equal(2, (await server.PostJsonAsync("changeheadtexture", login.Session, ("HeadTextureNo", "2"), ("AddIndexs", "2"))).GetProperty("HeadTextureNo").GetInt32());
        Assert.Equal("The portrait is not unlocked.", await server.RefusedAsync("changeheadtexture", login.Session, ("HeadTextureNo", "1101"), ("AddIndexs", F.Card.ToString())));

        // The same request that was refused above passes once the card counts as obtained.
        SetTeam(server, login, t => t["GotItemCount"] = new JsonObject { [F.Card.ToString()] = 1 });
        await server.PostJsonAsync("changeheadtexture", login.Session, ("HeadTextureNo", "1101"), ("AddIndexs", F.Card.ToString()));
        Assert.Equal(1101, server.StoredAccount(login.Identifier).GetProperty("Player").GetProperty("HeadTextureNo").GetInt32());
        // Owning the card is not enough: its picture is 1101, so it does not unlock portrait 1201.
        Assert.Equal("The portrait is not unlocked.", await server.RefusedAsync("changeheadtexture", login.Session, ("HeadTextureNo", "1201"), ("AddIndexs", F.Card.ToString())));
    }
}
