/*
 * Plays a new account through its first steps on the shipped data tables instead of a fixture, to
 * show that the rules and the real data fit together. Each test copies the tables into the
 * server's content folder before it logs in, then posts commands in the order a client would.
 * Reward amounts are compared with zero or with each other, so a change of figures in the data
 * does not break the tests.
 */
using Courtside.Server.Content;

namespace Courtside.Server.Tests;

/// <summary>The rules on the game's own data tables: the first campaign stage and the first login rewards play through.</summary>
public class ShippedContentTests
{
    /// <summary>
    /// File names without extension. A rule that needs a table missing from this list would run
    /// without its data.
    /// </summary>
    private static readonly string[] Tables = ["stage", "item", "exp", "greatplayer", "stagechapter", "diamonds", "limit", "daily", "lifetime", "recharge", "pvp", "createroleitem"];

    [Fact]
    public async Task ANewAccountPlaysTheFirstStageAndTakesItsFirstLoginRewardsOnTheShippedTables()
    {
        var shipped = Path.Combine(ContentFolder.Find()!, ContentFolder.GameDataFolder);
        // The date goes with the "2026" and "6" keys asserted below, and the shipped daily table
        // must cover that month.
        var clock = new ManualClock(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
        await using var server = await TestServer.StartAsync(clock: clock);
        foreach (var table in Tables)
        {
            // File.Copy without the overwrite flag throws if the server's folder already holds the
            // table.
            File.Copy(Path.Combine(shipped, table + ".json"), Path.Combine(server.ContentFolder, "GameData", table + ".json"));
        }
        var login = await server.LoginWithRoleAsync("a5771bce93e200c36f7cd9dfd0e5deaa");

        await server.PostJsonAsync("stagestart", login.Session, ("StageID", "97"));
        var reward = await server.PostJsonAsync("stagewin", login.Session, ("StageID", "97"), ("Points", "12"), ("LostPoints", "4"));
        Assert.Equal(98, reward.GetProperty("Player").GetProperty("NextMainStageID").GetInt32());
        Assert.True(reward.GetProperty("AddMoney").GetInt32() > 0);
        // The total equals the award because the account had no money before this win.
        Assert.Equal(reward.GetProperty("AddMoney").GetInt32(), reward.GetProperty("Money").GetInt32());
        Assert.Equal("The stage can be won only once.", await server.RefusedAsync("stagestart", login.Session, ("StageID", "97")));

        var daily = await server.PostJsonAsync("receivedailyloginreward", login.Session);
        Assert.Equal(1, daily.GetProperty("ReceivedDailyLoginNums").GetProperty("2026").GetProperty("6").GetInt32());
        var lifetime = await server.PostJsonAsync("receivelifetimeloginreward", login.Session, ("LoginNum", "1"));
        Assert.Equal(1, lifetime.GetProperty("LifetimeRecord").GetProperty("ReceivedLoginNum").GetInt32());
    }

    [Fact]
    public async Task TheStartingClubWearsFreeSkinsAndItsCollectorGathersOnTheShippedTables()
    {
        var shipped = Path.Combine(ContentFolder.Find()!, ContentFolder.GameDataFolder);
        await using var server = await TestServer.StartAsync();
        foreach (var table in Tables.Append("architectureexp"))
        {
            File.Copy(Path.Combine(shipped, table + ".json"), Path.Combine(server.ContentFolder, "GameData", table + ".json"));
        }
        var login = await server.LoginWithRoleAsync("f3c1a4b2d5e6078192a3b4c5d6e7f809");
        // Gives the collector time to gather; the result is compared with the money recorded at
        // login.
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        var collected = await server.PostJsonAsync("gymmoneyaward", login.Session);
        Assert.True(collected.GetProperty("Money").GetInt32() > login.Team.GetProperty("mMoney").GetInt32());

        // Edits the stored text directly so that the upgrade can be paid for. The pattern expects
        // compact JSON, with no space after the colon.
        server.EditAccount(login.Identifier, document => System.Text.RegularExpressions.Regex.Replace(document, "\"mMoney\":\\d+", "\"mMoney\":5000"));
        var upgraded = await server.PostJsonAsync("gymupdatebuild", login.Session, ("Index", "0"), ("BuildIndex", "3"));
        Assert.Equal(2, upgraded.GetProperty("GymBuild")[3].GetProperty("LV").GetInt32());
    }
}
