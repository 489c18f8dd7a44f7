/*
 * Checks the career sheet, the lines for social events, deadline shares, free draw times and the
 * red dots over the club's buildings. The constructor loads texts in three languages, and the
 * tests choose one through GameData.Setting before reading. The dot tests prepare the account,
 * tables and ClubNotices, call GameFunction.SetGymRedPoint with a building index and read whether
 * the dot is active. The club clock is static, so the test that replaces it must put it back.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Display;
using Courtside.Client.Tests.UI.Lobby.Club;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Account;

/// <summary>Tests that set the club's clock or its clip folder run one at a time.</summary>
[Collection(ClubRulesTests.ClubStatics)]
public sealed class StatsAndNoticeTests
{
    /// <summary>
    /// The order is the order of the sheet's lines. The expected values are worked out from each
    /// label's position, so moving an id here changes what the test demands.
    /// </summary>
    private static readonly int[] SheetLabels = { 3771, 3775, 3776, 3743, 3744, 3745, 3746, 3747, 3748, 3749, 3750, 3751, 3752, 3753, 3754, 3755, 3756, 3765, 3767 };

    private readonly HeadlessHost host = new();

    public StatsAndNoticeTests()
    {
        TextConst.Init();
        // Each text is its id behind a prefix for its language, 統, 统 or L, so a wrong label or a
        // wrong language shows up in the compared line.
        TextConst.LoadText(SheetLabels.Select(id => new TTextConst(id, "統" + id, "统" + id, "L" + id))
            .Concat(new[]
            {
                new TTextConst(5029, "贏了", "赢了", "won"), new TTextConst(5039, "每日", "每日", "Daily "),
                new TTextConst(5038, "終身", "终身", "Lifetime "), new TTextConst(5036, "抽到", "抽到", "drew"),
                new TTextConst(10327, "獲得", "获得", "got"), new TTextConst(8563, "關注了你", "关注了你", "followed you"),
                new TTextConst(5030, "成為好友", "成为好友", "became your friend"), new TTextConst(8567, "關注了 {0}", "关注了 {0}", "followed {0}"),
                new TTextConst(8568, "和 {0} 成為好友", "和 {0} 成为好友", "became friends with {0}"),
                new TTextConst(8569, "關注了新球員", "关注了新球员", "followed a new player"),
                new TTextConst(8570, "交了新朋友", "交了新朋友", "made a new friend"),
            }).ToArray());
    }

    [Fact]
    public void The_career_sheet_lists_nineteen_counters_at_the_current_players_level_with_the_collections_held()
    {
        GameData.Setting.Language = ELanguage.EN;
        ref var team = ref GameData.Team;
        // Read in label order, the stored counters of the team and player run from 1 to 19, so two
        // swapped counters would fail. FG is set to 999 because it has no line of its own and must
        // not appear.
        team.LifetimeRecord = new TTeamRecord { PVEWin = 1, PVPWin = 2, PVPKeepWin = 3, AvatarCount = 18, SkillCount = 19, Lv = 1 };
        team.Player.Lv = 27;
        team.Player.LifetimeRecord = new TGamePlayerRecord
        {
            Score = 4, FGIn = 5, FG3In = 6, Dunk = 7, Rebound = 8, Assist = 9, Steal = 10, Block = 11, Push = 12, Knock = 13,
            DoubleClickPerfact = 14, Alleyoop = 15, Skill = 16, PassiveSkill = 17, FG = 999,
        };

        var sheet = team.StatsText;

        // The collections are counted from what the account holds (nothing here), not from the stored counters.
        var expected = string.Concat(SheetLabels.Select((id, i) => $"L{id} : {(id is 3765 or 3767 ? 0 : i + 1)}\n"));
        Assert.Equal(expected, sheet);
        // The player is at level 27, but reading the sheet must not write that level into the
        // stored record.
        Assert.Equal(1, team.LifetimeRecord.Lv);

        GameData.Setting.Language = ELanguage.TW;
        // The same property is read again after the switch, so the sheet must follow the current
        // language and not repeat the earlier text.
        Assert.StartsWith("統3771 : 1\n統3775 : 2\n", team.StatsText);
    }

    [Fact]
    public void A_weekly_record_makes_the_same_sheet_of_its_own_counters()
    {
        GameData.Setting.Language = ELanguage.CN;
        // The -3 must come out unchanged in the last line: a weekly sheet prints its own counter
        // and does not count the collections held.
        var weekly = new TDailyRecord { TeamRecord = new TTeamRecord { SkillCount = -3 } };

        var lines = TextConst.StatsText(ref weekly).Split('\n');

        // Each of the 19 lines ends in a line break, so splitting leaves an empty twentieth piece.
        Assert.Equal(20, lines.Length);
        Assert.Equal(("统3771 : 0", "统3767 : -3", ""), (lines[0], lines[18], lines[19]));
    }

    /// <summary>
    /// Kind 1 is read as a match, 3 as a mission and 4 as an item. For an item, cause 11 says it
    /// was drawn and cause 2 that it was got. Ids missing from the tables, and kind 2 here, give
    /// empty text. The two spaces after Daily are the one ending the loaded text and one separator.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, "\nwon")]
    [InlineData(1, 5, 0, "")]
    [InlineData(3, 700, 0, "Daily  [40DDFFFF]Win 3[-]")]
    [InlineData(3, 701, 0, "Lifetime  [FFFFFFFF]Log in[-]")]
    [InlineData(3, 999, 0, "")]
    [InlineData(4, 500, 11, "drew Jersey")]
    [InlineData(4, 500, 2, "got Jersey")]
    [InlineData(4, 501, 11, "")]
    [InlineData(2, 500, 11, "")]
    public void Social_events_tell_their_match_mission_or_item(int kind, int value, int cause, string line)
    {
        GameData.Setting.Language = ELanguage.EN;
        // TimeKind 1 gives the daily wording and 0 the lifetime one. Mission 701 has no Color and
        // is expected in FFFFFFFF.
        MissionTable.Ins.Load("""[{"ID":700,"Kind":1,"TimeKind":1,"Color":3,"Value":[3],"NameEN":"Win 3"},{"ID":701,"Kind":1,"TimeKind":0,"Value":[1],"NameEN":"Log in"}]""");
        ItemTable.Ins.Load("""[{"ID":500,"Kind":3,"NameEN":"Jersey"}]""");

        Assert.Equal(line, TextConst.GetSocialText(new TSocialEvent { Kind = kind, Value = value, Cause = cause }));
    }

    /// <summary>
    /// A target who is the viewer gets the line about himself, a target among the friends is named,
    /// and a stranger gets a line without a name.
    /// </summary>
    [Theory]
    [InlineData(3, "me", "followed you")]
    [InlineData(4, "me", "became your friend")]
    [InlineData(3, "bob", "followed [[]ff0000]Bob[[]-]")]
    [InlineData(4, "bob", "became friends with [[]ff0000]Bob[[]-]")]
    [InlineData(3, "stranger", "followed a new player")]
    [InlineData(4, "stranger", "made a new friend")]
    public void A_relation_event_reads_from_the_viewers_side_so_his_own_follow_is_not_done_to_him(int value, string target, string line)
    {
        GameData.Setting.Language = ELanguage.EN;
        // The name carries colour markup to show that each opening bracket is written as [[], so
        // the markup appears as text and can't colour the line.
        var friends = new Dictionary<string, TFriend> { ["bob"] = new() { Identifier = "bob", Player = new TPlayer { Name = "[ff0000]Bob[-]" } } };

        Assert.Equal("\n" + line, TextConst.GetSocialText(new TSocialEvent { Kind = 1, Value = value, Identifier = "me", TargetID = target }, "me", friends));
    }

    [Fact]
    public void Deadline_shares_of_a_span_of_no_length_are_finite()
    {
        var past = DateTime.UtcNow.AddMinutes(-5);
        var future = DateTime.UtcNow.AddMinutes(5);

        // Start and end are equal, so dividing by the span would give no finite number; a past
        // moment counts as fully elapsed and a future one as not begun.
        Assert.Equal(1f, TextConst.DeadlineStringPercent(past, past));
        Assert.Equal(0f, TextConst.DeadlineStringPercent(future, future));
        Assert.True(float.IsFinite(TextConst.DeadlineStringPercent(future, past)));
        // Five of ten minutes have passed; the margin of 0.01 allows about six seconds of test
        // time.
        Assert.InRange(TextConst.DeadlineStringPercent(past, future), 0.49f, 0.51f);
    }

    /// <summary>
    /// There are at least ten places, and more when the table has more boxes: 3 boxes give 10, 12
    /// give 12.
    /// </summary>
    [Theory]
    [InlineData(3, 10)]
    [InlineData(12, 12)]
    public void A_fresh_account_gets_a_free_draw_time_for_every_box_of_the_pick_cost_table(int boxes, int slots)
    {
        PickCostTable.Ins.Load("[" + string.Join(",", Enumerable.Range(1, boxes).Select(i => $"{{\"ID\":{i},\"Order\":{i},\"FreeTime\":1}}")) + "]");
        GameData.Team.Player = new TPlayer(0);

        GameData.Team.Init();

        Assert.Equal(slots, GameData.Team.LotteryFreeTime!.Length);
        // The last box is the one that would fall outside a list too short for the table; with 12
        // boxes it is index 11.
        Assert.True(GameData.Team.IsMallPickFree(boxes - 1, PickCostTable.Ins.DPickCost![boxes - 1]));
    }

    [Fact]
    public void Free_draw_times_from_the_server_are_kept_as_sent()
    {
        PickCostTable.Ins.Load("""[{"ID":1},{"ID":2}]""");
        // One time for a table of two boxes: Init must keep this very array and not lengthen or
        // replace it.
        var sent = new[] { DateTime.UtcNow.AddHours(1) };
        GameData.Team.LotteryFreeTime = sent;
        GameData.Team.Player = new TPlayer(0);

        GameData.Team.Init();

        Assert.Same(sent, GameData.Team.LotteryFreeTime);
    }

    [Fact]
    public void The_practice_courts_dot_returns_on_a_new_date_even_on_the_same_day_of_the_month_for_a_player_at_most_at_the_practice_level()
    {
        LimitTable.Ins.Load("""[{"OpenID":37,"Lv":5}]""");
        GameData.Team.Player.Lv = 5;
        var now = new DateTime(2025, 4, 15, 9, 0, 0, DateTimeKind.Utc);
        // A fixed time keeps the test from crossing midnight between setting the practice day and
        // checking the dot.
        ClubClock.Now = () => now;
        try
        {
            ref var setting = ref GameData.Setting;
            var today = GameFunction.PracticeDayOf(now);
            setting.Pricticed = true;
            setting.PricticeDay = today;
            var dot = new SceneObject("RedPoint");

            GameFunction.SetGymRedPoint(dot, 0);
            Assert.False(dot.ActiveSelf);

            // One month back is 15 March against 15 April, so comparing only the day of the month
            // would wrongly take it for today.
            setting.PricticeDay = GameFunction.PracticeDayOf(now.AddMonths(-1));
            GameFunction.SetGymRedPoint(dot, 0);
            Assert.True(dot.ActiveSelf);
            Assert.Equal((false, today), (GameData.Setting.Pricticed, GameData.Setting.PricticeDay));
            // The default of -1 tells a saved 0 from a key that was never written, so this proves
            // the reset reached Settings as well as memory.
            Assert.Equal((0, today), (Settings.GetInt(nameof(ESave.Pricticed), -1), Settings.GetInt(nameof(ESave.PricticeDay), -1)));

            // Level 5 equals the limit and still shows the dot; 6 is past it.
            GameData.Team.Player.Lv = 6;
            GameFunction.SetGymRedPoint(dot, 0);
            Assert.False(dot.ActiveSelf);
        }
        finally
        {
            // The clock is shared by the tests of this collection, so it goes back to real time
            // even when an assertion fails.
            ClubClock.Now = () => DateTime.UtcNow;
        }
    }

    /// <summary>
    /// Each false case breaks one condition of a true one: no price in the row of the current
    /// level, no free queue, 99 money for a price of 100, one material of two, or the building
    /// already in a queue. Building 1 reads the Ad columns, so level 1 has a price for it and level
    /// 2 has none.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1, 100, 2, true)]
    [InlineData(3, 3, 1, 100, 2, false)]
    [InlineData(3, 2, 0, 100, 2, false)]
    [InlineData(3, 2, 1, 99, 2, false)]
    [InlineData(3, 2, 1, 100, 1, false)]
    [InlineData(1, 1, 1, 100, 2, true)]
    [InlineData(1, 2, 1, 100, 2, false)]
    [InlineData(3, 2, 3, 100, 2, false)]
    public void A_buildings_dot_shows_when_its_next_upgrade_can_start(int building, int level, int freeQueues, int money, int material, bool shows)
    {
        ArchitectureExpTable.Ins.Load("""
            [{"LV":1,"GymTime":1,"GymCost":50,"GymMaterial":1900,"GymMaterialNum":1,"AdTime":1,"AdCost":100,"AdMaterial":1900,"AdMaterialNum":2},
             {"LV":2,"GymTime":1,"GymCost":100,"GymMaterial":1900,"GymMaterialNum":2},
             {"LV":3,"GymTime":1}]
            """);
        var club = new TGymBuild[9];
        club[3].LV = 2;
        // This comes after the line for index 3, so when building 3 itself is tested its own level
        // wins.
        club[building].LV = level;
        ref var team = ref GameData.Team;
        team.GymBuild = club;
        // The freeQueues value is a case number more than a count: 0 gives no queue, 1 a free one,
        // and 3 a free one plus one already working on this building.
        var queues = Enumerable.Repeat(new TGymQueue { IsOpen = true, BuildIndex = TGymQueue.Free }, Math.Min(freeQueues, 1)).ToList();
        if (freeQueues == 3)
        {
            queues.Add(new TGymQueue { IsOpen = true, BuildIndex = building });
        }
        team.GymQueue = queues.ToArray();
        team.mMoney = money;
        team.MaterialItems = new[] { new TMaterialItem(1900, material) };
        var dot = new SceneObject("RedPoint");

        GameFunction.SetGymRedPoint(dot, building);

        Assert.Equal(shows, dot.ActiveSelf);
    }

    [Fact]
    public void The_gate_mailbox_and_extreme_action_dots_follow_waiting_players_mail_and_the_days_action()
    {
        var dot = new SceneObject("RedPoint");
        // One player online is not in a battle, which lights the gate's dot; at 5 and 5 nobody is
        // waiting and it goes out.
        GameData.OnlineInfo = new TOnlineInfo { Online = 5, Battle = 4 };
        GameFunction.SetGymRedPoint(dot, 4);
        Assert.True(dot.ActiveSelf);
        GameData.OnlineInfo.Battle = 5;
        GameFunction.SetGymRedPoint(dot, 4);
        Assert.False(dot.ActiveSelf);

        GameFunction.SetGymRedPoint(dot, 8);
        Assert.False(dot.ActiveSelf);
        var played = new List<bool>();
        ClubNotices.HaveNewMail = () => true;
        ClubNotices.RefreshMailboxAnim = played.Add;
        GameFunction.SetGymRedPoint(dot, 8);
        Assert.True(dot.ActiveSelf);
        // The mailbox animation is told once, with the same answer that lights the dot.
        Assert.Equal(new[] { true }, played);

        LimitTable.Ins.Load("""[{"OpenID":60,"Lv":10}]""");
        // Level 10 just meets the limit, so the dot shows until the day's first action is counted.
        GameData.Team.Player.Lv = 10;
        GameFunction.SetGymRedPoint(dot, 9);
        Assert.True(dot.ActiveSelf);
        GameData.Team.DailyCount.ActionCount = 1;
        GameFunction.SetGymRedPoint(dot, 9);
        Assert.False(dot.ActiveSelf);
    }
}
