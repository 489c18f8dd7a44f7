/*
 * Drives the mission checker through scores, dunk counts and clock times and checks which notices
 * it sends to the court banner, and when. Stage loads one stage row and puts a recording display
 * in place; the tests then change the score, records or clock, call the checker, and drain what
 * was shown with Take. Because Take empties the record, each notice is tied to the step that
 * caused it. The last test swaps in the real display to check the banner's text and timing.
 */
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.Tests.Support;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Match;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>The stage goals' notices on the court banner: when each becomes due, what it shows, and once a match.</summary>
public sealed class CourtNoticeTests
{
    private readonly HudFixture f = new();
    private readonly Notices notices = new();

    public CourtNoticeTests()
    {
        // Each text carries its own wording and placeholders, so an expected string shows both
        // which text id was picked and which values were filled in.
        foreach (var (id, text) in new[]
        {
            (2000011, "time half {0}"), (2000012, "time last {0}"),
            (2000200, "reached {0}"), (2000201, "half {0}"), (2000202, "near {0}"),
            (2000301, "them half {0}"), (2000302, "them near {0}"),
            (2000500, "first {0}"), (2000501, "first half {0}"), (2000502, "first near {0}"),
            (2003000, "dunks done {0}"), (2003001, "dunks half {0}"), (2003002, "dunks tenth {0}, {1}"),
        })
        {
            FrameFixture.Text(id, text);
        }
    }

    /// <summary>
    /// Takes one row without its brackets; the row's ID must be 700, the stage loaded here. The
    /// checker gets its player after the stage is loaded, and the recording display goes in last.
    /// </summary>
    private GameController Stage(string row)
    {
        HudFixture.Stages("[" + row + "]");
        var game = GameController.Get;
        game.Joysticker = game.PlayerList[0];
        game.Joysticker.Attribute.Name = "Ana";
        game.LoadStage(700);
        MissionChecker.Get.SetPlayer(game.Joysticker);
        AIController.Get.Display = notices;
        return game;
    }

    [Theory]
    [InlineData(5, "2:dunks half 3 5:dunks done 5")]
    [InlineData(10, "1:dunks tenth 9, Ana 5:dunks half 5 10:dunks done 10")]
    public void A_counting_goal_tells_its_tenth_its_half_and_its_end_once_each(int goal, string expected)
    {
        var game = Stage("{\"ID\":700,\"Hint\":\"300\",\"Bit2Num\":" + goal + "}");
        var seen = new List<string>();
        for (var dunks = 1; dunks <= goal; dunks++)
        {
            // The index runs 1, 2, 0, so the dunks are spread over the first three players and the
            // goal has to add them up. The first one is not Ana's, yet the notice names her as the
            // controlled player.
            game.RecordOf(game.PlayerList[dunks % 3]).Dunk++;
            game.IsGameFinish();
            seen.AddRange(notices.Take().Select(n => dunks + ":" + n));
        }
        Assert.Equal(expected, string.Join(" ", seen));
    }

    [Theory]
    [InlineData("52", 10, "0-5:them half 5|5-5:|5-9:them near 1|9-9:|10-9:first 10")]
    [InlineData("52", 10, "5-0:first half 5|5-5:|9-5:first near 1|9-9:|10-9:first 10")]
    [InlineData("21", 11, "6-0:half 5|10-0:near 1|11-0:reached 11")]
    [InlineData("52", 2, "2-0:first 2|2-2:")]
    [InlineData("21", 4, "4-0:reached 4")]
    [InlineData("31", 10, "5-0:|0-5:them half 5|0-9:them near 1|0-10:")]
    public void The_score_goal_tells_when_it_is_half_way_near_and_reached_and_first_to_also_warns_of_the_opponent(string hint, int target, string steps)
    {
        var game = Stage("{\"ID\":700,\"Hint\":\"" + hint + "\",\"Bit1Num\":" + target + "}");
        foreach (var step in steps.Split('|'))
        {
            var (score, expected) = (step[..step.IndexOf(':')], step[(step.IndexOf(':') + 1)..]);
            var sides = score.Split('-');
            game.Score.Scores[0] = int.Parse(sides[0]);
            game.Score.Scores[1] = int.Parse(sides[1]);
            game.IsGameFinish();
            Assert.Equal(expected, string.Join(",", notices.Take()));
        }
    }

    [Fact]
    public void The_clock_tells_half_time_and_the_last_tenth_once_and_a_restart_tells_them_again()
    {
        var game = Stage("{\"ID\":700,\"Hint\":\"21\",\"Bit0Num\":120,\"Bit1Num\":11}");
        var clock = game.GameWinTime;
        var seen = new List<string>();
        // 240 steps of half a second use up the 120 seconds, so half time falls at 60 and the last
        // tenth at 12.
        for (var i = 0; i < 120 * 2; i++)
        {
            MissionChecker.Get.IsTimePass(ref clock, 0.5f, false);
            seen.AddRange(notices.Take().Select(n => clock + ":" + n));
        }
        Assert.Equal(new[] { "60:time half 60", "12:time last 12" }, seen);

        // A clock of 50 is already past 60 but not yet at 12, so after the restart half time alone
        // is told, and it names 60 rather than the time left.
        game.initGame();
        clock = 50f;
        MissionChecker.Get.IsTimePass(ref clock, 0.5f, false);
        Assert.Equal(new[] { "time half 60" }, notices.Take());
    }

    [Fact]
    public void A_match_put_back_part_way_tells_only_of_the_moments_still_to_come()
    {
        var game = Stage("{\"ID\":700,\"Hint\":\"21\",\"Bit0Num\":120,\"Bit1Num\":11}");
        game.Score.Scores[0] = 6;

        // Half time at 60 and half of the 11 points have already gone by at this clock and score.
        // Marking them as passed keeps the next checks silent, while the last tenth and the near
        // notice stay armed.
        MissionChecker.Get.PassDueNotices(50f);
        var clock = 50f;
        MissionChecker.Get.IsTimePass(ref clock, 0.5f, false);
        game.IsGameFinish();
        Assert.Empty(notices.Take());

        while (clock > 11f)
        {
            MissionChecker.Get.IsTimePass(ref clock, 0.5f, false);
        }
        game.Score.Scores[0] = 10;
        game.IsGameFinish();
        Assert.Equal(new[] { "time last 12", "near 1" }, notices.Take());
    }

    [Fact]
    public void The_heads_up_display_puts_the_notice_on_the_court_banner()
    {
        var game = Stage("{\"ID\":700,\"Hint\":\"300\",\"Bit2Num\":4}");
        AIController.Get.Display = new HudMatchDisplay();
        UICourtInstant.UIShow(true, string.Empty);
        game.RecordOf(game.PlayerList[0]).Dunk = 2;

        game.IsGameFinish();

        Assert.True(UICourtInstant.Visible);
        Assert.Equal("dunks half 2", UICourtInstant.Get!.Text);
        var label = UICourtInstant.Get!.Transform.Find(UICourtInstant.LabelPath)!.SceneObject;
        // Stops one second before the first notice runs out. The 1.5 seconds after the second
        // notice end half a second past the first one's time, so the label is still up only if the
        // new notice restarted the count.
        f.Seconds(OverlayTemplates.CourtNoticeSeconds - 1f);
        game.RecordOf(game.PlayerList[0]).Dunk = 4;
        game.IsGameFinish();
        f.Seconds(1.5f);
        Assert.Equal("dunks done 4", UICourtInstant.Get!.Text);
        Assert.True(label.ActiveSelf, "a new notice counts its time afresh");
        f.Seconds(OverlayTemplates.CourtNoticeSeconds);
        Assert.False(label.ActiveSelf);
    }

    /// <summary>
    /// The interface is listed again beside the base class so that calls made through it reach
    /// ShowCourtNotice here.
    /// </summary>
    private sealed class Notices : QuietMatchDisplay, IAIMatchDisplay
    {
        private readonly List<string> shown = new();

        public List<string> Take()
        {
            // Copied before the clear, since handing out the field itself would give the caller an
            // emptied list.
            var taken = shown.ToList();
            shown.Clear();
            return taken;
        }

        public void ShowCourtNotice(string text) => shown.Add(text);
    }
}
