/*
 * Takes a freshly created account through campaign stages, mercenary choice and the daily login
 * reward on a real local server. Every test follows the same path: read the account, send a
 * command inside Use, run the client until the callback has stored its result, then compare the
 * account with what was read before. The server runs on a manual clock, so match time and today's
 * date are under the test's control. Refused commands matter as much as accepted ones, because
 * they must leave the account as it was.
 */
using Courtside.Client.Data;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Login;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Net;

/// <summary>The campaign and mercenary wrappers against the real local server on loopback, from a fresh account with its first role.</summary>
public sealed class StageEndToEndTests : IDisposable
{
    /// <summary>The server's clock, moved on by a match's length before a win is reported, so that its score is reachable.</summary>
    private readonly ManualClock clock = new(DateTimeOffset.UtcNow);
    private readonly SignedInClient session;
    private readonly GameServerFixture server;
    private readonly NetClient client;

    public StageEndToEndTests()
    {
        // The session must get this clock, or advancing it would not move the server's time.
        session = new SignedInClient(clock: clock);
        server = session.Server;
        client = session.Client;
    }

    /// <summary>
    /// The session owns both the server and the client; the other two fields only refer to them.
    /// </summary>
    public void Dispose() => session.Dispose();

    [Fact]
    public void A_started_and_won_campaign_stage_pays_its_reward_once_and_moves_the_campaign_on()
    {
        var (power, money) = client.Use(() => (GameData.Team.Power, GameData.Team.Money));
        // Read from the client's own stage table, so the power taken by the start is checked
        // against the same figure the client shows.
        var cost = client.Use(() => Courtside.Client.Data.Tables.StageTable.Ins.GetByID(97).CostValue);
        (bool Ok, StageStartProtocol.Data Data)? start = null;
        client.Use(() => new StageStartProtocol().Send(97, (ok, d) => start = (ok, d)));
        Assert.True(client.RunUntil(() => start is not null));
        Assert.True(start!.Value.Ok);
        Assert.Equal(power - cost, client.Use(() => GameData.Team.Power));
        clock.Advance(TimeSpan.FromMinutes(1));

        (bool Ok, TStageReward Reward)? win = null;
        client.Use(() => new StageWinProtocol().Send(97, 21, 10, (ok, r) => win = (ok, r)));
        Assert.True(client.RunUntil(() => win is not null));
        var (won, reward) = win!.Value;
        Assert.True(won);
        Assert.True(reward.AddMoney > 0);
        Assert.Equal(money + reward.AddMoney, client.Use(() => GameData.Team.Money));
        Assert.Equal(98, client.Use(() => GameData.Team.Player.NextMainStageID));
        // The next stage is also kept in the saved settings, and the two must agree.
        Assert.Equal(98, client.Use(() => Settings.GetInt(ProtocolConst.MainStagePlayerNextStageIDKey)));

        // Cleared so that the wait below sees the second reply and not the first result. No new
        // start precedes this report, so it is refused and the reward is not paid twice.
        win = null;
        client.Use(() => new StageWinProtocol().Send(97, 21, 10, (ok, r) => win = (ok, r)));
        Assert.True(client.RunUntil(() => win is not null));
        Assert.False(win!.Value.Ok);
        Assert.Contains(ProtocolConst.StageRewardFailed, client.Screens.Hints);
        Assert.Equal(money + reward.AddMoney, client.Use(() => GameData.Team.Money));
    }

    [Fact]
    public void Each_accepted_start_counts_one_of_the_stages_plays_today_as_the_server_does()
    {
        var starts = new List<bool>();
        for (var i = 0; i < 2; i++)
        {
            client.Use(() => new StageStartProtocol().Send(97, (ok, _) => starts.Add(ok)));
            // Waiting for each reply before the next send keeps the results in the order of the
            // starts.
            Assert.True(client.RunUntil(() => starts.Count == i + 1));
        }
        // No win has been reported for 97, so 98 is not open yet; the refused start must not be
        // counted among today's plays.
        client.Use(() => new StageStartProtocol().Send(98, (ok, _) => starts.Add(ok)));
        Assert.True(client.RunUntil(() => starts.Count == 3));

        Assert.Equal(new[] { true, true, false }, starts);
        Assert.Equal((2, 0), client.Use(() => (GameData.Team.Player.GetStageChallengeNum(97), GameData.Team.Player.GetStageChallengeNum(98))));
    }

    [Fact]
    public void Refused_stage_commands_call_back_false_and_leave_the_account()
    {
        var diamonds = client.Use(() => GameData.Team.Diamond);
        bool? reset = null;
        (bool Ok, TStageRewardAgain Reward)? again = null;
        (bool Ok, TStageStarReward Reward)? star = null;
        // All three commands go out together, and each answer has its own nullable, so the replies
        // may come in any order and null means not answered yet.
        client.Use(() =>
        {
            new ResetStageDailyChallengeProtocol().Send(97, ok => reset = ok);
            new StageRewardAgainProtocol().Send(97, (ok, r) => again = (ok, r));
            new StageStarRewardProtocol().Send(1, 0, (ok, r) => star = (ok, r));
        });
        Assert.True(client.RunUntil(() => reset is not null && again is not null && star is not null));

        Assert.Equal((false, false, false), (reset, again!.Value.Ok, star!.Value.Ok));
        Assert.Equal(diamonds, client.Use(() => GameData.Team.Diamond));
    }

    [Fact]
    public void The_mercenary_pair_is_chosen_on_the_server_and_a_pair_not_owned_is_refused()
    {
        var results = new List<bool>();
        client.Use(() => new ChangeMercenaryProtocol().Send(60, 50, results.Add));
        Assert.True(client.RunUntil(() => results.Count == 1));
        // The server refuses this pair because of 9999, and the pair chosen before must stay in
        // place.
        client.Use(() => new ChangeMercenaryProtocol().Send(60, 9999, results.Add));
        Assert.True(client.RunUntil(() => results.Count == 2));

        Assert.Equal(new[] { true, false }, results);
        Assert.Equal(new[] { 60, 50 }, client.Use(() => GameData.Team.Player.MercenaryIDs));
    }

    [Fact]
    public void Todays_login_reward_is_collected_once_and_its_callback_still_sees_the_counts_from_before()
    {
        // A null table of item counts is taken as zero, so the comparison also works for an
        // account that has received nothing.
        var before = client.Use(() => GameData.Team.GotItemCount?.Values.Sum() ?? 0);
        var calls = new List<(bool Ok, int Year, int Month, int CountsSeen)>();
        // The sum is taken inside the callback. It must equal the value from before, while the
        // check at the end finds it larger, so the reward's counts are added only after the
        // callback has run.
        client.Use(() => new ReceiveDailyLoginRewardProtocol().Send((ok, y, m) => calls.Add((ok, y, m, GameData.Team.GotItemCount?.Values.Sum() ?? 0))));
        Assert.True(client.RunUntil(() => calls.Count == 1));
        client.Use(() => new ReceiveDailyLoginRewardProtocol().Send((ok, y, m) => calls.Add((ok, y, m, 0))));
        Assert.True(client.RunUntil(() => calls.Count == 2));

        // Today comes from the server's clock in UTC, since the machine's local date could differ
        // from the month the server answers with.
        var today = clock.GetUtcNow().UtcDateTime;
        Assert.Equal((true, today.Year, today.Month, before), calls[0]);
        Assert.False(calls[1].Ok);
        Assert.True(client.Use(() => GameData.Team.GotItemCount!.Values.Sum()) > before);
        // Two requests were sent, but only the accepted one counts as a received day.
        Assert.Equal(1, client.Use(() => GameData.Team.GetReceivedDailyLoginNum(today.Year, today.Month)));
    }
}
