/*
 * Checks how stamina grows back with time, first in the bare rule and then through a running test
 * server. The rule takes the points, the time they are counted from and the current time, and
 * gives back both the new points and the new starting time. The server tests move the clock by
 * hand and read the result through the requirecomputeteampower command, so the remainder of an
 * unfinished interval has to survive in the stored account between calls.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Courtside.Server.Accounts;

namespace Courtside.Server.Tests;

public class StaminaTests
{
    private static readonly DateTime Now = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The second and fourth numbers are offsets in seconds from Now. With 5 points and -1250, two
    /// whole intervals of 600 give 7 points, and the 50 seconds left over stay in the new start. At
    /// the cap the start moves to Now, a value of 25 is kept rather than cut to 20, and a start in
    /// the future changes nothing.
    /// </summary>
    [Theory]
    [InlineData(19, -600, 20, 0)]
    [InlineData(5, -599, 5, -599)]
    [InlineData(5, -1250, 7, -50)]
    [InlineData(0, -15000, 20, 0)]
    [InlineData(20, -100000, 20, 0)]
    [InlineData(25, -100000, 25, 0)]
    [InlineData(5, 300, 5, 300)]
    public void StaminaRegeneratesOnePointPerTenMinutesUpToTwenty(int power, int cdSeconds, int expectedPower, int expectedCdSeconds)
    {
        var (newPower, newCd) = StaminaRules.Regenerate(power, Now.AddSeconds(cdSeconds), Now);
        Assert.Equal(expectedPower, newPower);
        Assert.Equal(Now.AddSeconds(expectedCdSeconds), newCd);
    }

    [Fact]
    public async Task TheRefreshCommandStoresAndAnswersTheRegeneratedStamina()
    {
        await using var server = await TestServer.StartAsync();
        var login = await server.LoginAsync("eccbc87e4b5ce2fe28308fd9f2a7baf3");
        var now = server.Clock.GetUtcNow().UtcDateTime;
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            team["mPower"] = 5;
            team["PowerCD"] = now.AddSeconds(-1250);
            return team.ToJsonString();
        });

        using (var reply = JsonDocument.Parse(await server.PostAsync("requirecomputeteampower", login.Session)))
        {
            Assert.Equal(7, reply.RootElement.GetProperty("Power").GetInt32());
            Assert.Equal(now.AddSeconds(-50), reply.RootElement.GetProperty("PowerCD").GetDateTime());
        }
        var stored = server.StoredAccount(login.Identifier);
        Assert.Equal(7, stored.GetProperty("mPower").GetInt32());
        Assert.Equal(now.AddSeconds(-50), stored.GetProperty("PowerCD").GetDateTime());

        // The clock has not moved, so a second refresh must not count the same 1250 seconds again.
        using var again = JsonDocument.Parse(await server.PostAsync("requirecomputeteampower", login.Session));
        Assert.Equal(7, again.RootElement.GetProperty("Power").GetInt32());
    }

    [Fact]
    public async Task SpentStaminaComesBackOnePointEveryTenMinutesFromTheStartThatSpentIt()
    {
        await using var server = await TestServer.StartAsync();
        GameDataFixture.WriteTo(server);
        var login = await server.LoginWithRoleAsync("c81e728d9d4c2f636f067f89cc14862c");
        (string, string)[] start = [login.Session, ("StageID", GameDataFixture.Stage.ToString())];
        // Hours at full stamina do not count: the first start spends from a refill that begins with it.
        server.Clock.Advance(TimeSpan.FromHours(5));

        await server.PostJsonAsync("stagestart", start);
        var afterTwo = await server.PostJsonAsync("stagestart", start);
        Assert.Equal(20 - (2 * GameDataFixture.StageCost), afterTwo.GetProperty("Power").GetInt32());

        async Task<int> Refresh()
        {
            using var reply = JsonDocument.Parse(await server.PostAsync("requirecomputeteampower", login.Session));
            return reply.RootElement.GetProperty("Power").GetInt32();
        }

        // The two starts left 14 points. From there 600 seconds give 15, 50 minutes give 19 and 60
        // minutes give 20, after which a further hour adds nothing.
        server.Clock.Advance(TimeSpan.FromSeconds(599));
        Assert.Equal(14, await Refresh());
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(15, await Refresh());
        server.Clock.Advance(TimeSpan.FromMinutes(49));
        Assert.Equal(19, await Refresh());
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(20, await Refresh());
        server.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(20, await Refresh());
    }
}
