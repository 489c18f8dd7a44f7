/*
 * Sends commands over HTTP to a test server that each test starts for itself, then checks both the
 * reply and what is left in the database. One group shows that developer words are refused by
 * default and, once the server runs in developer mode, that they change the stored account. The
 * other group covers requests that must not run at all: unknown words, oversized bodies, GET
 * requests and numbers with a plus sign. Tests usually log in first, because the session and
 * identifier from that login go into later requests, and they read the stored account afresh after
 * the commands whose effect they check.
 */
using System.Net;
using System.Text;
using Courtside.Server.Commands;

namespace Courtside.Server.Tests;

public class CommandGuardTests
{
    /// <summary>
    /// The tests log in with this one device, so a second login within a test would normally come
    /// back to the same account; the deletion test relies on that.
    /// </summary>
    private const string Device = "e80b5017098950fc58aad83c8c14978e";

    /// <summary>
    /// Takes the words from the default registry, so a command later registered with developer
    /// access is tested without a change here. "gmnosuchword" is added by hand and must get the
    /// same refusal as the registered words.
    /// </summary>
    public static TheoryData<string> DeveloperWords()
    {
        var words = new TheoryData<string>("gmnosuchword");
        foreach (var handler in CommandRegistry.CreateDefault().Handlers.Where(h => h.Access == CommandAccess.Developer))
        {
            words.Add(handler.Word);
        }
        return words;
    }

    [Theory]
    [MemberData(nameof(DeveloperWords))]
    public async Task DeveloperWordsAreRefusedWithoutDeveloperMode(string word)
    {
        await using var server = await TestServer.StartAsync();
        var login = await server.LoginAsync(Device);
        var reply = await server.PostAsync(word, login.Session, ("Identifier", login.Identifier));
        Assert.Equal(ServerErrors.DeveloperOff, TestServer.ClientErrorMessage(reply));
        // The one account is the one made by the login above; a gmdeleteteam that ran despite the
        // refusal would leave 0.
        Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM accounts;"));
    }

    [Fact]
    public async Task InDeveloperModeDeletingTheTeamMakesTheNextLoginANewAccount()
    {
        await using var server = await TestServer.StartAsync(developer: true);
        var login = await server.LoginAsync(Device);
        // Gives the account something in the analytics table, so that the count of 0 after the
        // deletion has something to prove.
        await server.PostAsync("lastscreenid", login.Session, ("ID", "2"));

        Assert.Equal(string.Empty, await server.PostAsync("gmdeleteteam", login.Session, ("Identifier", login.Identifier)));
        // The old session has to be tried before the device logs in again, while no account exists
        // for it.
        Assert.Equal(TestServer.LoginFirst, await server.PostAsync("checksession", login.Session));
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM analytics;"));
        Assert.NotEqual(login.Identifier, (await server.LoginAsync(Device)).Identifier);
    }

    /// <summary>
    /// Each case names a word, its field and value, and the path of the stored member to check. The
    /// gmadd words add to what is there: 5 added power gives 25 because the account starts at 20,
    /// while money and diamonds start at 0.
    /// </summary>
    [Theory]
    [InlineData("gmaddmoney", "Value", "250", "mMoney", 250)]
    [InlineData("gmadddiamond", "Value", "30", "mDiamond", 30)]
    [InlineData("gmaddpower", "Value", "5", "mPower", 25)]
    [InlineData("gmsetmaxplayerbank", "MaxPlayerBank", "3", "MaxPlayerBank", 3)]
    [InlineData("gmsetlifetimeloginnum", "LoginNum", "40", "LifetimeRecord.LoginNum", 40)]
    [InlineData("gmsetlv", "Lv", "12", "Player.Lv", 12)]
    [InlineData("gmsetnextmainstageid", "StageID", "120", "Player.NextMainStageID", 120)]
    [InlineData("gmsetstagedailychallengenum", "Value", "4", "Player.StageDailyChallengeNums.97", 4)]
    public async Task InDeveloperModeTheSettingWordsChangeTheAccount(string word, string field, string value, string member, int expected)
    {
        await using var server = await TestServer.StartAsync(developer: true);
        GameDataFixture.WriteTo(server);
        var login = await server.LoginWithRoleAsync(Device);
        (string, string)[] stage = field == "StageID" ? [] : [("StageID", "97")];
        // StageID 97 goes along with every word except where StageID is the tested field, which
        // would otherwise be sent twice. The words that have no use for it must still succeed.
        var reply = await server.PostAsync(word, [login.Session, (field, value), .. stage]);
        Assert.DoesNotContain("{err:", reply);
        var stored = server.StoredAccount(login.Identifier);
        // Walks the dotted path one property at a time: "Player.StageDailyChallengeNums.97" takes
        // three steps, the last being the stage sent as a key. GetProperty throws on a missing
        // member, so a wrong path fails the test too.
        foreach (var part in member.Split('.'))
        {
            stored = stored.GetProperty(part);
        }
        Assert.Equal(expected, stored.GetInt32());
        // The same request with -1 must be refused with an error that names the field.
        Assert.Equal(ServerErrors.BadField(field), TestServer.ClientErrorMessage(await server.PostAsync(word, [login.Session, (field, "-1"), .. stage])));
    }

    [Fact]
    public async Task InDeveloperModeTheStageWordsSetAndResetTheProgress()
    {
        await using var server = await TestServer.StartAsync(developer: true);
        GameDataFixture.WriteTo(server);
        var login = await server.LoginWithRoleAsync(Device);
        // Index counts from zero: setting index 2 alone is expected to store false, false, true.
        await server.PostAsync("gmsetstagestar", login.Session, ("StageID", "97"), ("Index", "2"), ("Value", "1"));
        await server.PostAsync("gmsetnextinstanceid", login.Session, ("Chapter", "1"), ("StageID", "2013"));
        await server.PostAsync("gmsetnextmainstageid", login.Session, ("StageID", "120"));
        await server.PostAsync("gmadditem", login.Session, ("ItemID", "30001"), ("Num", "5"));
        var player = server.StoredAccount(login.Identifier).GetProperty("Player");
        Assert.Equal([false, false, true], player.GetProperty("StageStars").GetProperty("97").EnumerateArray().Select(e => e.GetBoolean()));
        Assert.Equal(2013, player.GetProperty("NextInstanceIDs").GetProperty("1").GetInt32());
        Assert.Equal(5, server.StoredAccount(login.Identifier).GetProperty("MaterialItems")[0].GetProperty("Num").GetInt32());

        // The three resets run before the account is read again, so the checks below see their
        // combined effect. The main stage goes from 120 back to 97, not to 0, and gmremoveitem
        // sends no number yet takes away the whole stack of 5.
        await server.PostAsync("gmresetstage", login.Session);
        await server.PostAsync("gmresetstagestars", login.Session);
        await server.PostAsync("gmremoveitem", login.Session, ("ItemID", "30001"));
        var team = server.StoredAccount(login.Identifier);
        Assert.Equal(97, team.GetProperty("Player").GetProperty("NextMainStageID").GetInt32());
        Assert.Empty(team.GetProperty("Player").GetProperty("NextInstanceIDs").EnumerateObject());
        Assert.Empty(team.GetProperty("Player").GetProperty("StageStars").EnumerateObject());
        Assert.Empty(team.GetProperty("MaterialItems").EnumerateArray());
    }

    /// <summary>
    /// The last stage with a tutorial is 100. Moving to 98 leaves only flag 5, which the test set
    /// itself, and an empty array stands for that case; moving to 101 adds tutorials 101 and 201.
    /// </summary>
    [Theory]
    [InlineData(98, new int[0])]
    [InlineData(101, new[] { 5, 101, 201 })]
    public async Task MovingTheNextStagePastTheTutorialStagesMarksEveryTutorialSeen(int nextStage, int[] flags)
    {
        await using var server = await TestServer.StartAsync(developer: true);
        GameDataFixture.WriteTo(server);
        server.WriteDataFile("stagetutorial", """[{"ID": 97, "Events": []}, {"ID": 100, "Events": []}]""");
        // Tutorial 101 has two lines, but its flag may be stored only once.
        server.WriteDataFile("tutorial", """[{"ID": 101, "Line": 1}, {"ID": 101, "Line": 2}, {"ID": 201, "Line": 1}]""");
        var login = await server.LoginWithRoleAsync(Device);
        await server.PostAsync("addtutorialflag", login.Session, ("ID", "5"));

        await server.PostAsync("gmsetnextmainstageid", login.Session, ("StageID", nextStage.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        // Sorted because the stored order of the flags is not part of the check.
        var stored = server.StoredAccount(login.Identifier).GetProperty("TutorialFlags").EnumerateArray().Select(e => e.GetInt32()).Order();
        Assert.Equal(flags.Length == 0 ? [5] : flags, stored);
    }

    [Fact]
    public async Task AnUnknownWordGetsAnErrorReplyNotA404()
    {
        await using var server = await TestServer.StartAsync();
        // No session is sent, yet the reply is the unknown-command error and not the one that asks
        // for a login.
        Assert.Equal(ServerErrors.UnknownCommand, TestServer.ClientErrorMessage(await server.PostAsync("nosuchword")));
        Assert.Equal(ServerErrors.UnknownCommand, TestServer.ClientErrorMessage(await server.PostAsync("Version")));
    }

    [Fact]
    public async Task OversizedBodiesAreRefusedWithOrWithoutADeclaredLength()
    {
        const int limit = 4096;
        await using var server = await TestServer.StartAsync(maxBodyBytes: limit);
        var login = await server.LoginAsync(Device);
        // 8192 characters, twice the limit, so the body is too large whatever the other fields
        // add.
        var filler = new string('a', limit * 2);

        var declared = await server.PostAsync("lastscreenid", login.Session, ("ID", "2"), ("Pad", filler));
        Assert.Equal(ServerErrors.TooLarge, TestServer.ClientErrorMessage(declared));

        // The form is written by hand because it must travel as a stream whose length the client
        // cannot announce; the server can then find the excess only while reading.
        var chunked = new StreamContent(new NonSeekableStream(Encoding.ASCII.GetBytes($"sessionID={login.SessionId}&ID=2&Pad={filler}")));
        chunked.Headers.ContentType = new("application/x-www-form-urlencoded");
        Assert.Equal(ServerErrors.TooLarge, TestServer.ClientErrorMessage(await server.SendAsync("lastscreenid", chunked)));

        // Neither refused report may have left a row, and the session must still work afterwards.
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM analytics;"));
        Assert.Contains(login.SessionId, await server.PostAsync("checksession", login.Session));
    }

    [Fact]
    public async Task GetRequestsDoNotRunCommands()
    {
        await using var server = await TestServer.StartAsync();
        // The query carries the identifier a login would need, so the refusal rests on the method
        // alone and no account may appear.
        using var reply = await server.Http.GetAsync("devicelogin?Identifier=" + Device);
        Assert.Equal(HttpStatusCode.MethodNotAllowed, reply.StatusCode);
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM accounts;"));
    }

    /// <summary>A body of unknown length, so the client sends it chunked.</summary>
    private sealed class NonSeekableStream(byte[] bytes) : MemoryStream(bytes)
    {
        /// <summary>
        /// StreamContent works out a Content-Length only for a seekable stream. With a plain
        /// MemoryStream the request would declare its length and merely repeat the first case.
        /// </summary>
        public override bool CanSeek => false;
    }

    /// <summary>
    /// .NET's default integer parsing accepts a leading plus sign, so these cases fail if a field
    /// is read with the default number style.
    /// </summary>
    [Theory]
    [InlineData("gmadditem", "Num", "+1")]
    [InlineData("changestrategy", "Strategy", "+1")]
    [InlineData("changestrategy", "RequestSerial", "+7")]
    public async Task A_number_with_a_plus_sign_is_refused(string word, string field, string value)
    {
        await using var server = await TestServer.StartAsync(developer: true);
        GameDataFixture.WriteTo(server);
        var login = await server.LoginWithRoleAsync(Device);
        (string, string)[] rest = word == "gmadditem" ? [("ItemID", "31")] : field == "Strategy" ? [] : [("Strategy", "1")];
        // The rest array fills in the other fields a word needs, so the number with the plus sign
        // is the one the error must name.
        Assert.Equal(ServerErrors.BadField(field), await server.RefusedAsync(word, [login.Session, (field, value), .. rest]));
    }
}
