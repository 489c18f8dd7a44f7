/*
 * Shows that a paid command is charged once although the server process dies straight after
 * committing it. Three servers run in turn on one folder: one in the test process prepares the
 * account, a separate process takes the command and is killed, and a third receives the resend.
 * The folder's database carries the session, the diamonds and the stored reply from one to the
 * next, so each server has to be gone before the next one starts.
 */
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>
/// A paid command whose reply was lost: the server process is killed right after it committed the change, and the
/// client sends the same command again, request serial and all, to the restarted server.
/// </summary>
public class ResendAfterCrashTests
{
    [Fact]
    public async Task AResentCommandAfterAKillIsAppliedOnceAndAnswersTheStoredReply()
    {
        var folder = TestServer.NewFolder();
        try
        {
            var clock = new ManualClock(DateTimeOffset.UtcNow);
            Login login;
            // The block's end disposes the setup server, so the separate process finds the
            // folder's database with the login, the 100 diamonds and the started stage already in
            // it.
            await using (var setup = await TestServer.StartAsync(folder: folder, clock: clock))
            {
                F.WriteTo(setup);
                login = await setup.LoginWithRoleAsync("9f86d081884c7d659a2feaa0c55ad015");
                setup.EditAccount(login.Identifier, d => { var t = JsonNode.Parse(d)!; t["mDiamond"] = 100; return t.ToJsonString(); });
                await setup.PostJsonAsync("stagestart", login.Session, ("StageID", F.Stage.ToString()));
            }
            (string, string)[] resent = [login.Session, ("ID", F.Stage.ToString()), ("RequestSerial", "1740830400041")];

            string lost;
            using (var crashed = await ServerProcess.StartAsync(folder))
            using (var http = new HttpClient { BaseAddress = crashed.BaseAddress })
            {
                using var form = new FormUrlEncodedContent(resent.Select(f => new KeyValuePair<string, string>(f.Item1, f.Item2)));
                lost = await (await http.PostAsync("stagecontinue", form)).Content.ReadAsStringAsync();
                crashed.Kill();
            }
            Assert.Contains("\"Diamond\":80", lost);

            await using var restarted = await TestServer.StartAsync(folder: folder, clock: clock);
            // The whole reply text must match, not just the balance: a second charge would answer
            // 60 diamonds where the lost reply said 80.
            Assert.Equal(lost, await restarted.PostAsync("stagecontinue", resent));
            Assert.Equal(80, restarted.StoredAccount(login.Identifier).GetProperty("mDiamond").GetInt32());

            // A new serial is a new purchase and so is a command with no serial at all: 80 - 20 -
            // 20 = 40. A serial of 0 is refused as invalid, not treated as absent.
            await restarted.PostJsonAsync("stagecontinue", login.Session, ("ID", F.Stage.ToString()), ("RequestSerial", "1740830400042"));
            await restarted.PostJsonAsync("stagecontinue", login.Session, ("ID", F.Stage.ToString()));
            Assert.Equal(40, restarted.StoredAccount(login.Identifier).GetProperty("mDiamond").GetInt32());
            Assert.Equal("Missing or invalid field RequestSerial.",
                await restarted.RefusedAsync("stagecontinue", login.Session, ("ID", F.Stage.ToString()), ("RequestSerial", "0")));
        }
        finally
        {
            TestServer.DeleteFolder(folder);
        }
    }
}
