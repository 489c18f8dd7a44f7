/*
 * Exercises the server's stage commands from start and win through paid picks, play resets, star
 * rewards and continues, by posting forms to an in-process test server and checking both the
 * replies and the stored account. A test that needs a server gets it from StartAsync, which loads
 * the fixture's game data and logs in. It then shapes the account with SetTeam where play alone
 * would be slow, and sends fields built by Stage or Win. Order matters: a stage is normally
 * started, the server's clock moved by a match's length, and only then reported as won. The score
 * goal rule is the exception, checked directly on ScoreGoal without a server.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

public class StageCommandTests
{
    /// <summary>
    /// One id serves every test that logs in, because each of them logs in to a server it started
    /// itself.
    /// </summary>
    private const string Device = "6512bd43d9caa6e02c990b0a82652dca";

    /// <summary>Dice that roll the given numbers in turn (each taken modulo the range), then 0.</summary>
    private static Func<int, int> Rolls(params int[] rolls)
    {
        // The queue is captured by the returned function, so draws are used up across all requests
        // of one test. A roll of 7 with a range of 5 gives 2; once the queue is empty each draw is
        // 0, which picks the first candidate. A range of 0 would throw while rolls remain.
        var queue = new Queue<int>(rolls);
        return max => queue.Count > 0 ? queue.Dequeue() % max : 0;
    }

    /// <summary>
    /// Returns a logged-in account on a server that already holds the fixture's game data; the data
    /// is written before the login, so every command of the test runs against it. The caller owns
    /// the server and must dispose it.
    /// </summary>
    private static async Task<(TestServer Server, Login Login)> StartAsync(Func<int, int>? dice = null)
    {
        var server = await TestServer.StartAsync(dice: dice);
        F.WriteTo(server);
        return (server, await server.LoginWithRoleAsync(Device));
    }

    /// <summary>
    /// Builds the form of a win report; login.Session is itself a name and value pair, so it goes
    /// in as the first field. The default score of 12 to 6 meets the goal of F.Stage and earns its
    /// three stars, so tests pass other scores only when the score is the point.
    /// </summary>
    private static (string, string)[] Win(Login login, int stage, int points = 12, int lost = 6) =>
        [login.Session, ("StageID", stage.ToString()), ("Points", points.ToString()), ("LostPoints", lost.ToString())];

    private static (string, string)[] Stage(Login login, int stage) => [login.Session, ("StageID", stage.ToString())];

    /// <summary>
    /// Edits the stored account directly, past the rules of the commands. The edit changes the
    /// parsed tree in place and the whole tree is written back, so assigning a new JsonObject to a
    /// key replaces that map with all its entries. The parent node must exist: indexing into a
    /// missing "Player" would throw.
    /// </summary>
    private static void SetTeam(TestServer server, Login login, Action<JsonNode> edit) =>
        server.EditAccount(login.Identifier, document =>
        {
            var team = JsonNode.Parse(document)!;
            edit(team);
            return team.ToJsonString();
        });

    [Fact]
    public async Task AStartedAndWonStageGivesTheRowsRewardsAndMovesTheProgressOn()
    {
        // Roll 1 of the weights 1, 3, 1 draws the experience pack.
        var (server, login) = await StartAsync(Rolls(1));
        // A variable from a tuple deconstruction cannot be declared with await using, so this
        // second name for the same server is what disposes it when the test ends, even after a
        // failed assertion.
        await using var owned = server;

        var start = await server.PostJsonAsync("stagestart", Stage(login, F.Stage));
        // A new account has 20 power, and the start takes the cost at once rather than the win.
        Assert.Equal(20 - F.StageCost, start.GetProperty("Power").GetInt32());
        Assert.Empty(start.GetProperty("ConsumeValueItems").EnumerateArray());

        // Puts a match's length between start and win on the server's own clock, without real
        // waiting.
        server.Clock.Advance(TestServer.MatchTime);
        var reward = await server.PostJsonAsync("stagewin", Win(login, F.Stage));
        Assert.Equal(F.StageMoney, reward.GetProperty("AddMoney").GetInt32());
        Assert.Equal(F.StageMoney, reward.GetProperty("Money").GetInt32());
        Assert.Equal(F.StageDiamond, reward.GetProperty("Diamond").GetInt32());
        // Same amount as after the start, so the win charges nothing more.
        Assert.Equal(20 - F.StageCost, reward.GetProperty("Power").GetInt32());
        Assert.Equal([F.SureItemC], reward.GetProperty("SurelyItemIDs").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal(F.ExpPack, reward.GetProperty("RandomItemID").GetInt32());
        Assert.Equal([F.Material, F.ExpPack, F.Card], reward.GetProperty("CandidateItemIDs").EnumerateArray().Select(e => e.GetInt32()));

        // 150 from the stage and 50 from the pack: level 1 needs 100, level 2 needs 168.
        var player = reward.GetProperty("Player");
        // The 200 experience pays the 100 for level 1 and leaves 100, which is short of the 168
        // for level 2, so the player stops at level 2 with 100.
        Assert.Equal(2, player.GetProperty("Lv").GetInt32());
        Assert.Equal(100, player.GetProperty("Exp").GetInt32());
        Assert.Equal(F.Stage + 1, player.GetProperty("NextMainStageID").GetInt32());
        Assert.Equal([true, true, true], player.GetProperty("StageStars").GetProperty("97").EnumerateArray().Select(e => e.GetBoolean()));
        Assert.Equal(F.SureItemC, reward.GetProperty("ValueItems")[0].GetProperty("ID").GetInt32());
        Assert.Equal(1, reward.GetProperty("GotItemCount").GetProperty(F.ExpPack.ToString()).GetInt32());

        var stored = server.StoredAccount(login.Identifier);
        // The stored document has its own key for the amount: mMoney here is Money in the reply.
        // Reading it back shows that the win was saved and not only answered.
        Assert.Equal(F.StageMoney, stored.GetProperty("mMoney").GetInt32());
        Assert.Equal(1, stored.GetProperty("Player").GetProperty("StageDailyChallengeNums").GetProperty("97").GetInt32());
        Assert.Equal(2, stored.GetProperty("Player").GetProperty("Lv").GetInt32());
    }

    /// <summary>
    /// Eight win reports race for a single start. Whichever is handled first uses the start up, so
    /// the other seven must find no started stage and the money must be paid once.
    /// </summary>
    [Fact]
    public async Task WinReportsSentTogetherForOneStartPayOnce()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        await server.PostJsonAsync("stagestart", Stage(login, F.Stage));

        server.Clock.Advance(TestServer.MatchTime);
        var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => server.PostAsync("stagewin", Win(login, F.Stage))));

        // An error reply begins with {err: and an unquoted key, which is not strict JSON, so
        // replies are told apart by their text before any parsing.
        Assert.Single(replies, r => !r.StartsWith("{err:", StringComparison.Ordinal));
        Assert.All(replies.Where(r => r.StartsWith("{err:", StringComparison.Ordinal)), r => Assert.Equal("The stage was not started.", TestServer.ClientErrorMessage(r)));
        Assert.Equal(F.StageMoney, server.StoredAccount(login.Identifier).GetProperty("mMoney").GetInt32());
    }

    /// <summary>
    /// The same race, but with a RequestSerial on each request, and with the database rows checked
    /// as well as the account.
    /// </summary>
    [Fact]
    public async Task WinReportsWithSerialsSentTogetherForOneStartPayOnceAndClaimTheFirstClearOnce()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        await server.PostJsonAsync("stagestart", [.. Stage(login, F.Stage), ("RequestSerial", "1")]);

        server.Clock.Advance(TestServer.MatchTime);
        // The start used serial 1, so the eight reports carry 2 to 9, each a different number;
        // they differ in nothing else.
        var replies = await Task.WhenAll(Enumerable.Range(2, 8).Select(n => server.PostAsync("stagewin", [.. Win(login, F.Stage), ("RequestSerial", n.ToString())])));

        var paid = Assert.Single(replies, r => !r.StartsWith("{err:", StringComparison.Ordinal));
        Assert.Equal([F.SureItemC], JsonDocument.Parse(paid).RootElement.GetProperty("SurelyItemIDs").EnumerateArray().Select(e => e.GetInt32()));
        Assert.All(replies.Where(r => r.StartsWith("{err:", StringComparison.Ordinal)), r => Assert.Equal("The stage was not started.", TestServer.ClientErrorMessage(r)));
        Assert.Equal(F.StageMoney, server.StoredAccount(login.Identifier).GetProperty("mMoney").GetInt32());
        // Neither query has a WHERE clause, so both count on this server having seen only one
        // account and one run.
        Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM first_clears;"));
        Assert.Equal(1, server.Scalar("SELECT won FROM stage_runs;"));
    }

    [Fact]
    public async Task ARepeatedWinGivesNoSureRewardsAndKeepsEarnedStars()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        await server.PostJsonAsync("stagestart", Stage(login, F.Stage));
        server.Clock.Advance(TestServer.MatchTime);
        // 10 to 9 meets the goal of ten points but concedes too many and leads by only 1, so it
        // earns one star of three.
        await server.PostJsonAsync("stagewin", Win(login, F.Stage, points: 10, lost: 9));
        await server.PostJsonAsync("stagestart", Stage(login, F.Stage));
        server.Clock.Advance(TestServer.MatchTime);
        // Leading by 8 earns the margin star, while 12 conceded points still miss the middle one.
        var again = await server.PostJsonAsync("stagewin", Win(login, F.Stage, points: 20, lost: 12));

        Assert.Empty(again.GetProperty("SurelyItemIDs").EnumerateArray());
        // Money is paid on each win; only the sure items are tied to the first.
        Assert.Equal(2 * F.StageMoney, again.GetProperty("Money").GetInt32());
        // First win: the points star only; second: the margin star; the conceded-points star was never earned.
        Assert.Equal([true, false, true], again.GetProperty("Player").GetProperty("StageStars").GetProperty("97").EnumerateArray().Select(e => e.GetBoolean()));
        // Progress moved with the first win and stays there, while the lifetime count below goes
        // up with both.
        Assert.Equal(F.Stage + 1, again.GetProperty("Player").GetProperty("NextMainStageID").GetInt32());
        Assert.Equal(2, server.StoredAccount(login.Identifier).GetProperty("LifetimeRecord").GetProperty("PVEWin").GetInt32());
    }

    /// <summary>
    /// Names the account state a refusal case needs before its command is sent; the switch in the
    /// theory below builds it. None leaves the fresh account as it is.
    /// </summary>
    public enum Setup
    {
        None,
        Started,
        Won,
        PlaysUsed,
        LowPower,
        OnlyOncePassed,
    }

    /// <summary>
    /// Each row is command, state, stage, points, conceded points and expected message. Points are
    /// 0 for stagestart because they are not sent. The rows also fix which check answers first:
    /// with only F.Stage started, a win for the action stage is refused for its kind and one for
    /// 4242 as unknown, not as unstarted. A new row should break a single rule, or its message may
    /// come from another check.
    /// </summary>
    public static TheoryData<string, Setup, int, int, int, string> Refusals() => new()
    {
        { "stagewin", Setup.None, F.Stage, 12, 6, "The stage was not started." },
        { "stagewin", Setup.Won, F.Stage, 12, 6, "The stage was not started." },
        { "stagewin", Setup.Started, F.Stage, 9, 6, "The score does not meet the stage's score goal." },
        { "stagewin", Setup.Started, F.Stage, 12, 1000, "Missing or invalid field LostPoints." },
        { "ActionWin", Setup.Started, F.Stage, 12, 6, "This command does not play that kind of stage." },
        { "stagewin", Setup.Started, F.ActionStage, 12, 6, "This command does not play that kind of stage." },
        { "stagewin", Setup.Started, 4242, 12, 6, "Unknown stage." },
        { "stagestart", Setup.None, F.LaterStage, 0, 0, "The stage is not open yet." },
        { "stagestart", Setup.None, F.InstanceStage, 0, 0, "The stage is not open yet." },
        { "stagestart", Setup.None, F.LeagueStage, 0, 0, "This command does not play that kind of stage." },
        { "stagestart", Setup.PlaysUsed, F.Stage, 0, 0, "No plays of the stage are left today." },
        { "stagestart", Setup.LowPower, F.Stage, 0, 0, "Not enough stamina." },
        { "stagestart", Setup.OnlyOncePassed, F.OnlyOnceStage, 0, 0, "The stage can be won only once." },
    };

    /// <summary>
    /// Brings a fresh account into the row's state, sends the one command and compares the
    /// refusal's message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task StageCommandsOutsideTheRulesAreRefusedAndChangeNothing(string word, Setup setup, int stage, int points, int lost, string message)
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        switch (setup)
        {
            case Setup.Started:
                await server.PostJsonAsync("stagestart", Stage(login, F.Stage));
                break;
            case Setup.Won:
                await server.PostJsonAsync("stagestart", Stage(login, F.Stage));
                server.Clock.Advance(TestServer.MatchTime);
                await server.PostJsonAsync("stagewin", Win(login, F.Stage));
                break;
            case Setup.PlaysUsed:
                // Two plays are the day's limit for stage 97, so a count of 2 leaves none.
                SetTeam(server, login, t => t["Player"]!["StageDailyChallengeNums"] = new JsonObject { ["97"] = 2 });
                break;
            case Setup.LowPower:
                // PowerCD is set to the clock's present in the same edit, so the account has 2
                // power and no time has passed since that stamp.
                SetTeam(server, login, t => { t["mPower"] = 2; t["PowerCD"] = server.Clock.GetUtcNow().UtcDateTime; });
                break;
            case Setup.OnlyOncePassed:
                // Progress at 99 is past the only-once stage, so the refusal is about winning it
                // again and not about a stage still closed.
                SetTeam(server, login, t => t["Player"]!["NextMainStageID"] = 99);
                break;
        }
        (string, string)[] form = word == "stagestart" ? Stage(login, stage) : Win(login, stage, points, lost);
        Assert.Equal(message, await server.RefusedAsync(word, form));
    }

    [Fact]
    public async Task AWinIsTheStagesScoreGoalMetEvenBehindOnPoints()
    {
        // The fixture's stage asks for at least ten points, as the match's referee and result screens judge it.
        var (server, login) = await StartAsync();
        await using var owned = server;
        await server.PostJsonAsync("stagestart", Stage(login, F.Stage));
        server.Clock.Advance(TestServer.MatchTime);

        // Ten points are exactly the goal, and trailing by 4 does not spoil the win.
        var reward = await server.PostJsonAsync("stagewin", Win(login, F.Stage, points: 10, lost: 14));

        Assert.Equal(F.StageMoney, reward.GetProperty("AddMoney").GetInt32());
        Assert.Equal(F.Stage + 1, reward.GetProperty("Player").GetProperty("NextMainStageID").GetInt32());
    }

    /// <summary>
    /// The cases sit on the edges of each goal. Hint 11 needs a lead, so 6 to 6 fails; 22 with 11
    /// needs 11 own points; 31 with 8 allows at most 8 conceded; 41 with 4 needs a lead of 4, so 12
    /// to 8 passes and 12 to 9 fails. Hint 92 refuses even 30 to 0, while 2a accepts 0 to 30 and so
    /// is not judged like 22.
    /// </summary>
    [Theory]
    [InlineData("", 0, 3, 9, true)]
    [InlineData("11", 0, 7, 6, true)]
    [InlineData("11", 0, 6, 6, false)]
    [InlineData("22", 11, 11, 16, true)]
    [InlineData("22", 11, 10, 2, false)]
    [InlineData("31", 8, 2, 8, true)]
    [InlineData("31", 8, 20, 9, false)]
    [InlineData("41", 4, 12, 8, true)]
    [InlineData("41", 4, 12, 9, false)]
    [InlineData("52", 13, 13, 12, true)]
    [InlineData("502", 0, 1, 20, true)]
    [InlineData("92", 5, 30, 0, false)]
    [InlineData("2a", 5, 0, 30, true)]
    public void TheScoreGoalOfAStagesHintJudgesAFinalScore(string hint, int number, int own, int other, bool reached) =>
        Assert.Equal(reached, ScoreGoal.Reached(ScoreGoal.KindOf(hint), number, own, other));

    [Fact]
    public async Task AFreeOnlyOnceStageThatIsTheNextStageIsWonWithoutAStartButOnlyOnce()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // Being the next stage is what lets this win in without a start. The win moves progress on
        // by one, so the same report sent again falls back to needing a start.
        SetTeam(server, login, t => t["Player"]!["NextMainStageID"] = F.OnlyOnceStage);
        server.Clock.Advance(TestServer.MatchTime);
        var reward = await server.PostJsonAsync("stagewin", Win(login, F.OnlyOnceStage));
        Assert.Equal(F.OnlyOnceStage + 1, reward.GetProperty("Player").GetProperty("NextMainStageID").GetInt32());
        Assert.Equal("The stage was not started.", await server.RefusedAsync("stagewin", Win(login, F.OnlyOnceStage)));
    }

    [Fact]
    public async Task PaidLuckyPicksCostTwentyThenAHundredDiamondsAndStopAfterThree()
    {
        // The win draws the material (roll 0); the paid picks draw among the other two.
        var (server, login) = await StartAsync(Rolls(0, 0, 0));
        await using var owned = server;
        await server.PostJsonAsync("stagestart", Stage(login, F.Stage));
        server.Clock.Advance(TestServer.MatchTime);
        await server.PostJsonAsync("stagewin", Win(login, F.Stage));
        // 119 pays the 20 of the first paid pick and leaves 99, one short of the 100 for the next,
        // so the refusal below tests the exact edge.
        SetTeam(server, login, t => t["mDiamond"] = 119);

        var second = await server.PostJsonAsync("stagerewardagain", Stage(login, F.Stage));
        Assert.Equal(99, second.GetProperty("Diamond").GetInt32());
        Assert.Equal(F.ExpPack, second.GetProperty("RandomItemID").GetInt32());
        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("stagerewardagain", Stage(login, F.Stage)));

        SetTeam(server, login, t => t["mDiamond"] = 100);
        var third = await server.PostJsonAsync("stagerewardagain", Stage(login, F.Stage));
        Assert.Equal(0, third.GetProperty("Diamond").GetInt32());
        // With the material and the pack already drawn, the card is the only candidate left,
        // whatever the roll.
        Assert.Equal(F.Card, third.GetProperty("RandomItemID").GetInt32());
        Assert.Equal(1101, third.GetProperty("SkillCards")[0].GetProperty("ID").GetInt32());

        // Plenty of diamonds, so the refusal can only come from the picks: the win's own draw and
        // two paid ones make three.
        SetTeam(server, login, t => t["mDiamond"] = 500);
        Assert.Equal("No picks are left.", await server.RefusedAsync("stagerewardagain", Stage(login, F.Stage)));
        Assert.Equal("The stage was not won.", await server.RefusedAsync("stagerewardagain", Stage(login, F.OnlyOnceStage)));
    }

    [Fact]
    public async Task AnInstanceChapterOpensWithItsCampaignChapterAtTheFirstStageOfItsNumbering()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        Assert.Equal("The stage is not open yet.", await server.RefusedAsync("stagestart", Stage(login, F.InstanceStage)));

        // Stage 99 is the fixture's last campaign stage of chapter 1; without an entry chapter 1 is at 2111.
        SetTeam(server, login, t => t["Player"]!["NextMainStageID"] = 100);
        // With the chapter open, its second stage is still closed until the first is won; the same
        // start is sent again at the end and then goes through.
        Assert.Equal("The stage is not open yet.", await server.RefusedAsync("stagestart", Stage(login, F.InstanceStage + 1)));
        await server.PostJsonAsync("stagestart", Stage(login, F.InstanceStage));
        server.Clock.Advance(TestServer.MatchTime);
        var reward = await server.PostJsonAsync("stagewin", Win(login, F.InstanceStage));
        Assert.Equal(F.InstanceStage + 1, reward.GetProperty("Player").GetProperty("NextInstanceIDs").GetProperty("1").GetInt32());
        await server.PostJsonAsync("stagestart", Stage(login, F.InstanceStage + 1));
    }

    [Fact]
    public async Task UsedUpPlaysAreBoughtBackAlongThePriceLadderUpToTheDailyLimit()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        // 70 covers both steps of the ladder, 20 and then 40, leaving 50 and then 10.
        SetTeam(server, login, t => t["mDiamond"] = 70);
        Assert.Equal("Plays of the stage are still left today.", await server.RefusedAsync("resetstagedailychallenge", Stage(login, F.Stage)));

        // Buying back needs the plays to be used up. A reset puts the count to 0, so the test sets
        // it to 2 again before each further attempt.
        SetTeam(server, login, t => t["Player"]!["StageDailyChallengeNums"] = new JsonObject { ["97"] = 2 });
        var first = await server.PostJsonAsync("resetstagedailychallenge", Stage(login, F.Stage));
        Assert.Equal(50, first.GetProperty("Diamond").GetInt32());
        Assert.Equal(0, first.GetProperty("StageDailyChallengeNums").GetProperty("97").GetInt32());
        Assert.Equal(1, first.GetProperty("ResetStageDailyChallengeNums").GetProperty("97").GetInt32());

        SetTeam(server, login, t => t["Player"]!["StageDailyChallengeNums"] = new JsonObject { ["97"] = 2 });
        Assert.Equal(10, (await server.PostJsonAsync("resetstagedailychallenge", Stage(login, F.Stage))).GetProperty("Diamond").GetInt32());

        // The 500 diamonds rule out the price as the cause, which leaves the limit of two resets a
        // day.
        SetTeam(server, login, t => { t["Player"]!["StageDailyChallengeNums"] = new JsonObject { ["97"] = 2 }; t["mDiamond"] = 500; });
        Assert.Equal("No resets of the stage are left today.", await server.RefusedAsync("resetstagedailychallenge", Stage(login, F.Stage)));
    }

    [Fact]
    public async Task ANewDayGivesBackThePlaysAndResetsAndCountsALoginDay()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        SetTeam(server, login, t =>
        {
            t["Player"]!["StageDailyChallengeNums"] = new JsonObject { ["97"] = 2 };
            t["Player"]!["ResetStageDailyChallengeNums"] = new JsonObject { ["97"] = 2 };
        });
        Assert.Equal("No plays of the stage are left today.", await server.RefusedAsync("stagestart", Stage(login, F.Stage)));

        // Twelve hours are enough to cross the server's day boundary from the time its clock
        // starts at. There is no new login, so the next command itself must notice the new day.
        server.Clock.Advance(TimeSpan.FromHours(12));
        await server.PostJsonAsync("stagestart", Stage(login, F.Stage));
        var player = server.StoredAccount(login.Identifier).GetProperty("Player");
        // The old count of 2 is dropped before this start is counted, giving 1 and not 3.
        Assert.Equal(1, player.GetProperty("StageDailyChallengeNums").GetProperty("97").GetInt32());
        // The new day removes the entry altogether, unlike a bought reset, which leaves a play
        // count of 0.
        Assert.False(player.GetProperty("ResetStageDailyChallengeNums").TryGetProperty("97", out _));
        Assert.Equal(2, server.StoredAccount(login.Identifier).GetProperty("LifetimeRecord").GetProperty("LoginNum").GetInt32());
    }

    [Fact]
    public async Task AChaptersStarRewardIsGivenOnceWhenTheStarsReachItsThreshold()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        (string, string)[] claim = [login.Session, ("Chapter", "1"), ("Index", "0")];
        Assert.Equal("Not enough stars.", await server.RefusedAsync("stagestarreward", claim));

        // Two stars reach the threshold at index 0 but not the one at index 1, so one state serves
        // both the claim and the later refusal.
        SetTeam(server, login, t => t["Player"]!["StageStars"] = new JsonObject { ["97"] = new JsonArray(true, true, false) });
        var reward = await server.PostJsonAsync("stagestarreward", claim);
        Assert.Equal(93202, reward.GetProperty("GetItemID").GetInt32());
        Assert.Equal(10, reward.GetProperty("Diamond").GetInt32());
        Assert.Equal([true, false], reward.GetProperty("MainStageStarReceived").GetProperty("1").EnumerateArray().Select(e => e.GetBoolean()));

        Assert.Equal("The star reward is already received.", await server.RefusedAsync("stagestarreward", claim));
        Assert.Equal("Not enough stars.", await server.RefusedAsync("stagestarreward", login.Session, ("Chapter", "1"), ("Index", "1")));
        Assert.Equal("Unknown chapter.", await server.RefusedAsync("stagestarreward", login.Session, ("Chapter", "7"), ("Index", "0")));
        // The chapter has two rewards, as the received flags show, so index 2 is out of range and
        // refused as a bad field, not for missing stars.
        Assert.Equal("Missing or invalid field Index.", await server.RefusedAsync("stagestarreward", login.Session, ("Chapter", "1"), ("Index", "2")));
    }

    [Fact]
    public async Task AContinueCostsTwentyDiamondsAndNeedsTheStartedStage()
    {
        var (server, login) = await StartAsync();
        await using var owned = server;
        SetTeam(server, login, t => t["mDiamond"] = 25);
        // 25 diamonds would cover the price, so this refusal is about the missing start alone. The
        // command takes the stage in the field ID, not StageID.
        Assert.Equal("The stage was not started.", await server.RefusedAsync("stagecontinue", login.Session, ("ID", "97")));
        await server.PostJsonAsync("stagestart", Stage(login, F.Stage));
        Assert.Equal(5, (await server.PostJsonAsync("stagecontinue", login.Session, ("ID", "97"))).GetProperty("Diamond").GetInt32());
        // The first continue left 5 of the 25, too few for another 20; the stage itself is still
        // started.
        Assert.Equal("Not enough diamonds.", await server.RefusedAsync("stagecontinue", login.Session, ("ID", "97")));
    }
}
