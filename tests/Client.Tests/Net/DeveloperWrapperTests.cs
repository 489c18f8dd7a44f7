/*
 * Runs the developer command wrappers through the real channel against a harness server. One
 * theory takes its cases from Commands and sends each command twice, first refused and then
 * accepted, to show that the account follows the reply's outcome. A separate test reads the log
 * lines and hints. The constructor fills the shared account that both work on.
 */
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Net;

/// <summary>The developer wrappers: each sends its word and fields, changes its part of the account only on success, and calls back with the outcome.</summary>
public sealed class DeveloperWrapperTests : IDisposable
{
    private readonly WrapperHarness h = new();

    /// <summary>
    /// The starting values differ from those each command is to produce, for example a bank of 1
    /// against 4 and a lifetime count of 9 against 30. Otherwise a check could hold before the
    /// command had done anything.
    /// </summary>
    public DeveloperWrapperTests()
    {
        // A ref local, so the assignments below reach the stored account itself and not a local
        // copy.
        ref var team = ref GameData.Team;
        team.DailyLoginNums = new Dictionary<int, Dictionary<int, int>> { [2025] = new() { [3] = 4 } };
        team.ReceivedDailyLoginNums = new Dictionary<int, Dictionary<int, int>> { [2025] = new() { [3] = 2 } };
        team.LifetimeRecord.LoginNum = 9;
        team.LifetimeRecord.ReceivedLoginNum = 5;
        team.MaxPlayerBank = 1;
        team.Player.StageDailyChallengeNums = new Dictionary<int, int> { [97] = 3 };
        team.Player.MercenaryIDs = new[] { 61, 72 };
    }

    public void Dispose() => h.Dispose();

    /// <summary>
    /// Each row holds the command word, the reply for success, the form's field names in order, the
    /// call that sends it and the check for its effect. The last two are delegates because the
    /// account must be read while the test runs, not when the rows are built. Some commands succeed
    /// on an empty reply and then change the account without any data from the server.
    /// </summary>
    public static TheoryData<string, string, string[], Action<Action<bool>>, Func<bool>> Commands() => new()
    {
        {
            URLConst.GMResetDailyLoginNums, string.Empty, Array.Empty<string>(),
            done => new GMResetDailyLoginNumProtocol().Send(done),
            () => GameData.Team.DailyLoginNums!.Count == 0
        },
        {
            URLConst.GMResetReceivedDailyLoginNums, string.Empty, Array.Empty<string>(),
            done => new GMResetReceivedDailyLoginNumProtocol().Send(done),
            () => GameData.Team.ReceivedDailyLoginNums!.Count == 0
        },
        {
            URLConst.GMSetDailyLoginNums, """{"DailyLoginNums":{"2025":{"3":20}}}""", new[] { "Year", "Month", "LoginNum" },
            done => new GMSetDailyLoginNumProtocol().Send(2025, 3, 20, done),
            () => GameData.Team.GetDailyLoginNum(2025, 3) == 20
        },
        {
            URLConst.GMSetLifetimeLoginNum, """{"LifetimeLoginNum":30}""", new[] { "LoginNum" },
            done => new GMSetLifetimeLoginNumProtocol().Send(30, done),
            () => GameData.Team.LifetimeRecord.LoginNum == 30
        },
        {
            URLConst.GMResetLifetimeReceivedLoginNum, string.Empty, Array.Empty<string>(),
            done => new GMResetLifetimeReceivedLoginNumProtocol().Send(done),
            () => GameData.Team.LifetimeRecord.ReceivedLoginNum == 0
        },
        {
            URLConst.GMSetMaxPlayerBank, """{"MaxPlayerBank":4}""", new[] { "MaxPlayerBank" },
            done => new GMSetMaxPlayerBankProtocol().Send(4, done),
            () => GameData.Team.MaxPlayerBank == 4
        },
        {
            URLConst.GMSetStageDailyChallengeNum, """{"StageDailyChallengeNums":{"97":0}}""", new[] { "StageID", "Value" },
            done => new GMSetStageDailyChallengeNumProtocol().Send(97, 0, done),
            () => GameData.Team.Player.StageDailyChallengeNums![97] == 0
        },
        {
            URLConst.GMResetMercenary, """{"MercenaryIDs":{"50":{},"60":{}},"Player":{"MercenaryIDs":[50,60]}}""", Array.Empty<string>(),
            done => new GMResetMercenary().Send(done),
            () => GameData.Team.Player.MercenaryIDs!.SequenceEqual(new[] { 50, 60 }) && GameData.Team.Mercenaries.SequenceEqual(new[] { 50, 60 })
        },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void A_developer_command_changes_its_part_of_the_account_only_when_it_succeeds(
        string word, string reply, string[] fields, Action<Action<bool>> send, Func<bool> changed)
    {
        // The refusal has to come first: after a success the changed value would already be there,
        // and this half could prove nothing.
        h.Server.Serve(word, "{err: Developer commands are off.}");
        var calls = new List<bool>();
        send(calls.Add);
        // The list grows by one for each send, so the count tells which of the two answers has
        // arrived.
        h.RunUntil(() => calls.Count == 1);
        Assert.False(calls[0]);
        Assert.False(changed());

        h.Server.Serve(word, reply);
        send(calls.Add);
        h.RunUntil(() => calls.Count == 2);
        Assert.True(calls[1]);
        Assert.True(changed());
        // Index 1 is the accepted send. The comparison is exact, so an added, missing or reordered
        // field fails it.
        Assert.Equal(fields, h.Server.Of(word)[1].Names);
    }

    [Fact]
    public void The_developer_log_lines_and_hints_name_the_outcome()
    {
        h.Server.Serve(URLConst.GMSetMaxPlayerBank, "{err: Developer commands are off.}");
        h.Server.Serve(URLConst.GMDeleteGameRecord, string.Empty);
        h.Server.Serve(URLConst.GMResetLifetimeReceivedLoginNum, string.Empty);
        using var log = Log.Capture();
        var calls = 0;
        new GMSetMaxPlayerBankProtocol().Send(4, _ => calls++);
        new GMResetLifetimeReceivedLoginNumProtocol().Send(_ => calls++);
        new GMDeleteGameRecordProtocol().Send("team");
        // The record deletion is sent without a callback, so its end shows only as the second
        // hint; the other two commands are counted.
        h.RunUntil(() => calls == 2 && h.Screens.Hints.Count == 2);

        // Sorted, because the replies of separate commands need not arrive in the order they were
        // sent.
        Assert.Equal(new[] { ProtocolConst.GMSetMaxPlayerBankFailed, "Remove record True" }, h.Screens.Hints.Order(StringComparer.Ordinal));
        Assert.Contains(log.Lines, l => l.Text == "waitSetMaxPlayerBank, ok:False");
        // LoginNum keeps the 9 from the constructor, while ReceivedLoginNum goes from 5 to 0: the
        // line is written after the reset.
        Assert.Contains(log.Lines, l => l.Text == "Lifetime, LoginNum:9, ReceivedLoginNum:0");
        Assert.Equal("team", h.Server.Of(URLConst.GMDeleteGameRecord)[0].Field("Identifier"));
    }
}
