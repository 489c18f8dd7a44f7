/*
 * Tests the periodic power refresh that ResetCommands runs, against a loopback server with
 * prepared replies. The constructor sets endpoints, screens and account before it creates and runs
 * the runner. Tests then set the team's power and cool-down relative to Now and call Update by
 * hand. The runner's clock moves only through Advance, so due times can be checked to the second.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Net;
using Courtside.Client.Net.Power;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Net;

public sealed class PowerRefreshTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly LoopbackFileServer server = new();
    private readonly HeadlessHost host = new();
    private readonly ManualClock clock = new(Now);
    private readonly ResetCommands runner;

    public PowerRefreshTests()
    {
        ClientEndpoints.Current = ClientEndpoints.ForServer(server.BaseUrl);
        ClientScreens.Current = new RecordingScreens();
        GameData.Team.Identifier = "power-account";
        runner = new ResetCommands(clock);
        runner.Run();
    }

    /// <summary>
    /// Counts requests that reached the server, not attempts by the command.
    /// </summary>
    private int Sent => server.Requests.Count(r => r == URLConst.RequireComputeTeamPower);

    public void Dispose()
    {
        // The channel goes before the server it talks to.
        SendHttp.DestroyInst();
        server.Dispose();
    }

    /// <summary>
    /// The cases vary one condition each: 19 power at exactly 600 seconds is due, 599 seconds is
    /// one short, 20 power is already full, and an empty identifier means no account.
    /// </summary>
    [Theory]
    [InlineData(19, 600, true, true)]
    [InlineData(5, 599, true, false)]
    [InlineData(20, 6000, true, false)]
    [InlineData(5, 6000, false, false)]
    public void A_refresh_is_due_for_an_account_below_full_power_once_the_cool_down_lies_600_seconds_back(int power, int secondsAgo, bool account, bool due)
    {
        GameData.Team.Identifier = account ? GameData.Team.Identifier : string.Empty;
        GameData.Team.mPower = power;
        GameData.Team.PowerCD = Now.UtcDateTime.AddSeconds(-secondsAgo);
        Assert.Equal(due, runner.Commands[0].IsTimeUp());
    }

    [Fact]
    public void A_reply_takes_the_new_power_and_cool_down_and_fires_the_power_event_once()
    {
        server.Serve(URLConst.RequireComputeTeamPower, "{\"Power\":7,\"PowerCD\":\"2025-03-01T11:59:10Z\"}");
        GameData.Team.mPower = 5;
        GameData.Team.PowerCD = Now.UtcDateTime.AddHours(-1);
        var changes = new List<(int, int)>();
        GameData.Team.OnPowerChange += (from, to) => changes.Add((from, to));

        runner.Update();
        // The second Update comes while the first request is still out and must not send another.
        runner.Update();
        RunUntil(() => GameData.Team.mPower == 7);

        Assert.Equal(1, Sent);
        Assert.Equal(new[] { (5, 7) }, changes);
        // Compared in UTC, so the result does not depend on the machine's time zone.
        Assert.Equal(new DateTime(2025, 3, 1, 11, 59, 10, DateTimeKind.Utc), GameData.Team.PowerCD.ToUniversalTime());
    }

    [Fact]
    public void Failures_back_off_from_ten_seconds_doubling_instead_of_asking_every_frame()
    {
        server.Serve(URLConst.RequireComputeTeamPower, "{err: Team not Found.}");
        GameData.Team.mPower = 5;
        GameData.Team.PowerCD = Now.UtcDateTime.AddHours(-1);
        var command = runner.Commands[0];

        runner.Update();
        // Once the answer is in, only the back-off can hold back the 100 updates below, as the
        // clock stands still.
        RunUntil(() => !((ComputeTeamPowerCommand)command).IsWaitingServer);
        for (var i = 0; i < 100; i++)
        {
            runner.Update();
        }
        Assert.Equal(1, Sent);

        clock.Advance(TimeSpan.FromSeconds(10));
        runner.Update();
        RunUntil(() => Sent == 2 && !((ComputeTeamPowerCommand)command).IsWaitingServer);
        // The first failure waits 10 seconds and the second 20, so 19 seconds is too early and one
        // more makes it due.
        clock.Advance(TimeSpan.FromSeconds(19));
        Assert.False(command.IsTimeUp());
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(command.IsTimeUp());
    }

    [Fact]
    public void Nothing_is_sent_while_the_runner_is_stopped()
    {
        GameData.Team.mPower = 5;
        GameData.Team.PowerCD = Now.UtcDateTime.AddHours(-1);
        // Power 5 and an hour-old cool-down would otherwise make the refresh due, so only the stop
        // holds it back.
        runner.Stop();
        runner.Update();
        Assert.Equal(0, Sent);
        Assert.False(((ComputeTeamPowerCommand)runner.Commands[0]).IsWaitingServer);
    }

    private void RunUntil(Func<bool> condition) => host.WaitFor(condition);
}
