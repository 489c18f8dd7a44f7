/*
 * Drives the stage, role and mercenary protocols against a scripted server and checks what each
 * does to the shared account. A test scripts a reply for a command word, calls Send, and runs
 * frames until the callback or a hint arrives. It then compares the posted fields, GameData.Team,
 * the logged analytics events and the hints. The harness is built before the constructor body
 * runs, and the constructor then writes known starting values into the static account, from which
 * the expected differences are counted. A reply must be scripted before Send, because the request
 * goes out while frames run.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Net;

/// <summary>The campaign wrappers against a scripted server: words, forms, account changes in order, analytics and callbacks.</summary>
public sealed class StageWrapperTests : IDisposable
{
    /// <summary>
    /// Carries more than a win may take: SkillCards, GotItemCount and FreshFriend are here so that
    /// the tests can prove they are left alone, while Items is absent so that keeping the old ones
    /// shows too.
    /// </summary>
    private const string WinReply = """
        {"AddMoney":30,"Power":14,"Money":530,"AddExp":9,"AddDiamond":2,"Diamond":12,"RandomItemID":9031,
         "CandidateItemIDs":[9031,9032],"Player":{"ID":1,"Name":"Ann","Lv":4,"Exp":9,"NextMainStageID":98},
         "DailyCount":{"ActionCount":3,"ExtremeNo":2,"FreshFriend":9},
         "ValueItems":[{"ID":9001,"Num":1}],"SkillCards":[{"ID":101,"Lv":1}],"GotItemCount":{"9031":1},"GotAvatar":{"5":1}}
        """;

    private readonly WrapperHarness h = new();

    public StageWrapperTests()
    {
        // The ref local aliases GameData.Team itself, so the assignments below land in the shared
        // account and not in a copy.
        ref var team = ref GameData.Team;
        // Expected event values are differences from these amounts: power 20 falling to 14 reports
        // 6, and diamonds 10 falling to 4 report 6. Changing a number here changes those
        // expectations.
        team.mPower = 20;
        team.mMoney = 500;
        team.mDiamond = 10;
        team.Player.Lv = 3;
        team.Player.NextMainStageID = 97;
        // The single entries 77, 55 and [1] = 1 are markers: finding one after a reply shows that
        // the collection was kept, and losing it shows that it was replaced.
        team.Items = new[] { new TItem { ID = 77 } };
        team.SkillCards = new[] { new TSkill { ID = 55 } };
        team.GotItemCount = new Dictionary<int, int> { [1] = 1 };
        team.DailyCount.FreshFriend = 4;
    }

    public void Dispose() => h.Dispose();

    /// <summary>
    /// Stage 97 is a main stage with random rewards, 2001 an instance and 1001 an action stage,
    /// which alone uses ActionWin. Stage 5555 is missing from the harness's stage table, so the row
    /// shows that an unknown stage still goes out as StageWin and reports only the reward event 60.
    /// </summary>
    public static TheoryData<int, string, int[]> WinStages() => new()
    {
        { 97, URLConst.StageWin, new[] { 59, 60, 63 } },
        { 2001, URLConst.StageWin, new[] { 60, 113 } },
        { 1001, URLConst.ActionWin, new[] { 60 } },
        { 5555, URLConst.StageWin, new[] { 60 } },
    };

    [Theory]
    [MemberData(nameof(WinStages))]
    public void A_win_goes_out_under_the_word_of_its_stage_kind_and_reports_the_events_of_its_stage_and_reward(int stageID, string word, int[] events)
    {
        h.Server.Serve(word, WinReply);
        // Stays null until the callback runs, so waiting for a value tells "no answer yet" apart
        // from a false result.
        bool? result = null;
        new StageWinProtocol().Send(stageID, 21, 17, (ok, _) => result = ok);
        h.RunUntil(() => result is not null);

        Assert.True(result);
        // The client also sends LastEventID and GameTime by itself, so they are filtered out
        // before requiring exactly one command.
        var sent = Assert.Single(h.Server.Commands, c => c.Word is not (URLConst.LastEventID or URLConst.GameTime));
        Assert.Equal(word, sent.Word);
        Assert.Equal(new[] { "StageID", "Points", "LostPoints" }, sent.Names);
        Assert.Equal(new[] { stageID.ToString(), "21", "17" }, sent.Names.Select(n => sent.Field(n)));
        // The comparison is ordered, so the events must be logged in this sequence as well as be
        // the right ones.
        Assert.Equal(events, h.Events.Logged.Select(e => e.Id));
        Assert.All(h.Events.Logged, e => Assert.Equal(stageID.ToString(), e.Label));
    }

    /// <summary>
    /// The power event needs the old balance, so it has to be worked out before the reply is
    /// applied. Reporting afterwards would compare 14 with 14 and give 0.
    /// </summary>
    [Fact]
    public void A_win_reports_the_power_used_as_it_was_before_the_reply_and_replaces_only_what_it_takes()
    {
        h.Server.Serve(URLConst.StageWin, WinReply);
        var powerChanges = new List<(int, int)>();
        GameData.Team.OnPowerChange += (from, to) => powerChanges.Add((from, to));
        TStageReward? reward = null;
        new StageWinProtocol().Send(97, 21, 17, (_, r) => reward = r);
        h.RunUntil(() => reward is not null);

        // Event 60 carries 40, the Value of item 9031 named by RandomItemID, and event 63 carries
        // the power used, 20 - 14 = 6.
        Assert.Equal(new[] { (59, 0), (60, 40), (63, 6) }, h.Events.Logged.Select(e => (e.Id, e.Value)));
        // One entry means the listener hears of the change once, with the old and the new power.
        Assert.Equal(new[] { (20, 14) }, powerChanges);
        ref var team = ref GameData.Team;
        Assert.Equal((14, 530, 12), (team.Power, team.Money, team.Diamond));
        Assert.Equal(("Ann", 4, 98), (team.Player.Name, team.Player.Lv, team.Player.NextMainStageID));
        // Only two of the daily counters are taken: the reply says FreshFriend 9, yet the account
        // keeps its 4.
        Assert.Equal((3, 2, 4), (team.DailyCount.ActionCount, team.DailyCount.ExtremeNo, team.DailyCount.FreshFriend));
        // Items is absent from the reply and stays, and ValueItems is present and is replaced.
        // SkillCards and GotItemCount stay although the reply has them, so a win does not simply
        // copy each collection it finds.
        Assert.Equal(77, Assert.Single(team.Items!).ID);
        Assert.Equal(9001, Assert.Single(team.ValueItems!).ID);
        Assert.Equal(55, Assert.Single(team.SkillCards!).ID);
        Assert.Equal(new Dictionary<int, int> { [1] = 1 }, team.GotItemCount);
        Assert.Equal(1, team.GotAvatar![5]);
        // The chapter is looked up from the next stage: the reply names 98, which the harness's
        // table puts in chapter 2.
        Assert.Equal(2, Settings.GetInt(ProtocolConst.MainStageSelectChapterKey));
        Assert.Equal(98, Settings.GetInt(ProtocolConst.MainStagePlayerNextStageIDKey));
        Assert.Equal(9031, reward!.RandomItemID);
        Assert.Equal(new[] { 9031, 9032 }, reward.CandidateItemIDs);
    }

    /// <summary>
    /// Covers an error text, two bare numbers and JSON that breaks off. The number 12 is shown as
    /// it stands, while 5020 and the other two end in the general hint.
    /// </summary>
    [Theory]
    [InlineData("{err: Team not Found.}", new[] { "Stage Reward fail!" })]
    [InlineData("12", new[] { "12" })]
    [InlineData("5020", new[] { "Stage Reward fail!" })]
    [InlineData("{\"Power\":", new[] { "Stage Reward fail!" })]
    public void A_failed_win_leaves_the_account_shows_its_hint_and_calls_back_once_with_an_empty_record(string reply, string[] hints)
    {
        h.Server.Serve(URLConst.StageWin, reply);
        var calls = new List<(bool Ok, TStageReward Reward)>();
        new StageWinProtocol().Send(97, 21, 17, (ok, r) => calls.Add((ok, r)));
        h.RunUntil(() => calls.Count > 0);
        // Further frames after the first callback give a second one the chance to arrive, which
        // Assert.Single would then catch.
        h.RunFrames(20);

        var (ok, reward) = Assert.Single(calls);
        Assert.False(ok);
        // Callbacks get a record even on failure, so they can read it without a null check. Its
        // numbers are 0 and its collections null.
        Assert.NotNull(reward);
        Assert.Equal((0, 0, 0), (reward.Power, reward.Money, reward.Diamond));
        Assert.Null(reward.Items);
        Assert.Equal(hints, h.Screens.Hints);
        Assert.Empty(h.Events.Logged);
        Assert.Equal((20, 500, 3), (GameData.Team.Power, GameData.Team.Money, GameData.Team.Player.Lv));
    }

    [Fact]
    public void A_start_that_used_no_value_item_keeps_the_roles_items_and_one_that_used_some_takes_the_replys()
    {
        // Kept in a variable so that Assert.Same can check that this very dictionary survives, not
        // just an equal one.
        var own = new Dictionary<int, TValueItem> { [17] = new() { ID = 1700, Num = 3 } };
        GameData.Team.Player.ValueItems = own;
        // ConsumeValueItems is empty, so the differing count in PlayerValueItems (2 against the
        // role's 3) must be ignored, while the power and its time are still taken.
        h.Server.Serve(URLConst.StageStart, """
            {"Power":15,"PowerCD":"2025-03-01T12:00:00Z","ConsumeValueItems":[],"PlayerValueItems":{"17":{"ID":1700,"Num":2}}}
            """);
        StageStartProtocol.Data? data = null;
        new StageStartProtocol().Send(2001, (_, d) => data = d);
        h.RunUntil(() => data is not null);

        Assert.False(data!.IsPlayerValueItemChanged);
        Assert.Same(own, GameData.Team.Player.ValueItems);
        Assert.Equal(15, GameData.Team.Power);
        // Compared in UTC, so the result does not depend on the time zone of the machine running
        // the test.
        Assert.Equal(new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc), GameData.Team.PowerCD.ToUniversalTime());
        // An instance stage reports its power use as event 113, here 20 - 15 = 5.
        Assert.Equal((113, "2001", 5), Assert.Single(h.Events.Logged));

        // The account carries over from the first start, so this one costs 15 - 10 = 5 power.
        // Stage 97 is a main stage and reports it as event 63.
        h.Server.Serve(URLConst.StageStart, """
            {"Power":10,"ConsumeValueItems":[1700],"PlayerValueItems":{"17":{"ID":1700,"Num":2},"18":{"ID":1800,"Num":1}}}
            """);
        data = null;
        new StageStartProtocol().Send(97, (_, d) => data = d);
        h.RunUntil(() => data is not null);

        // Key 11 is not in the reply, and asking for it gives 0 instead of throwing.
        Assert.Equal((1700, 2, 1800, 1, 0), (data!.getItemID(17), data.getItemNum(17), data.getItemID(18), data.getItemNum(18), data.getItemID(11)));
        Assert.Equal(2, GameData.Team.Player.ValueItems![17].Num);
        Assert.Equal(new[] { 1700 }, GameData.Team.Player.ConsumeValueItems);
        Assert.Equal((63, "97", 5), h.Events.Logged[^1]);
        // The second reply has no PowerCD, so the text shows the default date. Each value item is
        // printed as key, then ID and count.
        Assert.Equal("Power: 10, PowerCD: 01/01/0001 00:00:00, ConsumeValueItems: [1700], PlayerValueItem17:[1700:2], PlayerValueItem18:[1800:1]", data.ToString());
    }

    [Fact]
    public void A_failed_start_calls_back_with_an_empty_record_and_keeps_the_power()
    {
        h.Server.Serve(URLConst.StageStart, "{err: Not enough power.}");
        var calls = new List<(bool, StageStartProtocol.Data)>();
        new StageStartProtocol().Send(97, (ok, d) => calls.Add((ok, d)));
        h.RunUntil(() => calls.Count > 0);

        // Single proves the callback came once up to this point, and the power stays at 20 because
        // a refused start applies nothing.
        var (ok, data) = Assert.Single(calls);
        Assert.False(ok);
        Assert.Equal(0, data.Power);
        Assert.Null(data.ConsumeValueItems);
        Assert.Equal(20, GameData.Team.Power);
    }

    /// <summary>
    /// The rule differs from a win: collections are overwritten even when the reply lacks them, and
    /// level and experience come from the flat PlayerLv and PlayerExp, not from a Player record.
    /// </summary>
    [Fact]
    public void A_second_draw_takes_the_role_level_and_every_collection_even_a_missing_one_and_reports_only_the_draw()
    {
        h.Server.Serve(URLConst.StageRewardAgain, """
            {"Power":18,"Money":480,"Diamond":4,"PlayerLv":5,"PlayerExp":12,"RandomItemID":9032,"SkillCards":[{"ID":101},{"ID":101}],"GotItemCount":{"9":9}}
            """);
        TStageRewardAgain? again = null;
        new StageRewardAgainProtocol().Send(97, (_, r) => again = r);
        h.RunUntil(() => again is not null);

        ref var team = ref GameData.Team;
        Assert.Equal((18, 480, 4, 5, 12), (team.Power, team.Money, team.Diamond, team.Player.Lv, team.Player.Exp));
        // The reply has no Items, so the marker item 77 is gone.
        Assert.Null(team.Items);
        // The counts are rebuilt from the new cards: two cards with ID 101 give 2.
        Assert.Equal(2, team.SkillCardCounts![101]);
        Assert.Equal(new Dictionary<int, int> { [1] = 1 }, team.GotItemCount);
        // The value 7 is that of item 9032. The power spent (20 to 18) and the diamonds spent (10
        // to 4) raise no event of their own.
        Assert.Equal((61, "97", 7), Assert.Single(h.Events.Logged));
    }

    /// <summary>
    /// Index 0 reports event 68 and index 1 event 69. Index 2 reports nothing, yet its reward is
    /// still applied.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 68 })]
    [InlineData(1, new[] { 69 })]
    [InlineData(2, new int[0])]
    public void A_star_reward_reports_the_event_of_its_index_and_replaces_only_the_collections_it_carries(int index, int[] events)
    {
        h.Server.Serve(URLConst.StageStarReward, """
            {"GetItemID":9031,"Power":20,"Money":600,"Diamond":15,"MainStageStarReceived":{"1":[true,false,false]},"GotAvatar":{"3":1}}
            """);
        TStageStarReward? reward = null;
        new StageStarRewardProtocol().Send(1, index, (_, r) => reward = r);
        h.RunUntil(() => reward is not null);

        Assert.Equal(events, h.Events.Logged.Select(e => e.Id));
        // The label is the chapter passed to Send, not the index.
        Assert.All(h.Events.Logged, e => Assert.Equal("1", e.Label));
        Assert.Equal(new[] { "Chapter", "Index" }, h.Server.Of(URLConst.StageStarReward)[0].Names);
        ref var team = ref GameData.Team;
        Assert.Equal((600, 15), (team.Money, team.Diamond));
        Assert.Equal(new[] { true, false, false }, team.Player.MainStageStarReceived![1]);
        // Items and GotItemCount are missing from this reply and keep their markers, in contrast
        // to a second draw, which clears missing items.
        Assert.Equal(77, Assert.Single(team.Items!).ID);
        Assert.Equal(new Dictionary<int, int> { [1] = 1 }, team.GotItemCount);
        Assert.Equal(1, team.GotAvatar![3]);
    }

    [Fact]
    public void A_failed_star_reward_without_a_callback_only_shows_its_hint()
    {
        h.Server.Serve(URLConst.StageStarReward, "{err: Already received.}");
        new StageStarRewardProtocol().Send(1, 0, null);
        // With a null callback there is nothing else to wait on, so the hint marks the end of the
        // request.
        h.RunUntil(() => h.Screens.Hints.Count > 0);
        Assert.Equal(new[] { ProtocolConst.StageStarRewardFailed }, h.Screens.Hints);
        Assert.Equal(10, GameData.Team.Diamond);
    }

    [Fact]
    public void A_reset_of_the_daily_challenges_reports_the_diamonds_it_cost_before_taking_the_new_counters()
    {
        GameData.Team.Player.StageDailyChallengeNums = new Dictionary<int, int> { [97] = 3 };
        h.Server.Serve(URLConst.ResetStageDailyChallenge, """{"Diamond":4,"StageDailyChallengeNums":{"97":0},"ResetStageDailyChallengeNums":{"97":1}}""");
        bool? result = null;
        new ResetStageDailyChallengeProtocol().Send(97, ok => result = ok);
        h.RunUntil(() => result is not null);

        Assert.True(result);
        // The cost is the old balance less the new one, 10 - 4 = 6. Taking the reply first would
        // make it 0.
        Assert.Equal((52, "97", 6), Assert.Single(h.Events.Logged));
        Assert.Equal(4, GameData.Team.Diamond);
        Assert.Equal(0, GameData.Team.Player.StageDailyChallengeNums![97]);
        Assert.Equal(1, GameData.Team.Player.ResetStageDailyChallengeNums![97]);
    }

    /// <summary>
    /// A bare number instead of a record counts as a refusal: the callback gets false and the old
    /// pair 50 and 60 stays.
    /// </summary>
    [Theory]
    [InlineData("""{"MercenaryIDs":[61,72]}""", true)]
    [InlineData("5031", false)]
    public void A_mercenary_choice_takes_the_replys_pair_or_calls_back_false_for_a_refusal(string reply, bool expected)
    {
        GameData.Team.Player.MercenaryIDs = new[] { 50, 60 };
        h.Server.Serve(URLConst.ChangeMercenary, reply);
        bool? result = null;
        new ChangeMercenaryProtocol().Send(61, 72, ok => result = ok);
        h.RunUntil(() => result is not null);

        Assert.Equal(expected, result);
        Assert.Equal(expected ? new[] { 61, 72 } : new[] { 50, 60 }, GameData.Team.Player.MercenaryIDs);
        Assert.Equal(new[] { "NewID0", "NewID1" }, h.Server.Of(URLConst.ChangeMercenary)[0].Names);
    }

    [Fact]
    public void A_created_role_sends_the_eight_parts_takes_the_role_and_reports_each_chosen_part()
    {
        // The reply has no PlayerBank, so this entry shows whether creating a role touches the
        // bank.
        GameData.Team.PlayerBank = new[] { new TPlayerBank { Name = "old" } };
        h.Server.Serve(URLConst.CreateRole, """{"Player":{"ID":2,"Name":"","Lv":1},"Items":[{"ID":1001}],"GotAvatar":{"1":1}}""");
        bool? result = null;
        new CreateRoleProtocol().Send(2, 1, 2, 3, 4, 5, ok => result = ok);
        h.RunUntil(() => result is not null);

        var sent = h.Server.Of(URLConst.CreateRole)[0];
        // The five parts fill places 1, 2, 4, 5 and 6 of the eight sent, and the other places go
        // out as 0.
        Assert.Equal(("2", "[1,2,0,3,4,5,0,0]"), (sent.Field("PlayerID"), sent.Field("ItemIDs")));
        // Each chosen part has its own event, 1111 to 1115 in argument order, with the part's ID
        // as the label.
        Assert.Equal(new[] { (1111, "1"), (1112, "2"), (1113, "3"), (1114, "4"), (1115, "5") }, h.Events.Logged.Select(e => (e.Id, e.Label)));
        Assert.Equal((2, 1), (GameData.Team.Player.ID, GameData.Team.Player.Lv));
        // GotItemCount is missing from the reply and is cleared, whereas the bank, also missing,
        // is kept.
        Assert.Null(GameData.Team.GotItemCount);
        Assert.Equal("old", Assert.Single(GameData.Team.PlayerBank!).Name);
    }
}
