/*
 * Checks how a stage's goals are turned into text and judged in four places: the plain list, the
 * pause list, the lose list and the goal panel during play. The constructor loads stage rows and
 * text patterns into static tables, and each test passes a GoalProgress holding the clock, both
 * scores and the counters. The lists are filled by one call on widgets built here. The panel
 * instead keeps a Progress function and asks it again on each check, so its tests change the score
 * between calls.
 */
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;

namespace Courtside.Client.Tests.UI.Match;

public sealed class StageGoalTests
{
    private const int TwoGoals = 501;
    private const int FourGoals = 502;
    private const int KeepBelow = 503;
    private const int ReachEither = 504;
    private readonly HudFixture f = new();

    public StageGoalTests()
    {
        // Hint digits are read from the right, each paired with the Bit number of its position. In
        // "0320" position 1 holds 2 with Bit1Num 11, giving text offset 200 and "reach 11";
        // position 2 holds 3 with Bit2Num 4, giving offset 3000 and "dunks 4". A 0 means no goal
        // there.
        HudFixture.Stages(
            "[{\"ID\":501,\"Hint\":\"0320\",\"Bit1Num\":11,\"Bit2Num\":4},"
            + "{\"ID\":502,\"Hint\":\"3121\",\"Bit0Num\":90,\"Bit1Num\":10,\"Bit2Num\":2,\"Bit3Num\":3},"
            + "{\"ID\":503,\"Hint\":\"030\",\"Bit1Num\":10},"
            + "{\"ID\":504,\"Hint\":\"3050\",\"Bit1Num\":15,\"Bit2Num\":3}]");
        // Slot {0} takes the goal's number and {2} the value reached so far. The three families
        // hold the same patterns at first.
        foreach (var family in new[] { 7, 8, 9 })
        {
            FrameFixture.Text(2000000 + family + 10, "time {0}");
            FrameFixture.Text(2000000 + family + 100, "win ({2})");
            FrameFixture.Text(2000000 + family + 200, "reach {0} ({2})");
            FrameFixture.Text(2000000 + family + 300, "keep under {0} ({2})");
            FrameFixture.Text(2000000 + family + 500, "first to {0} ({2})");
            FrameFixture.Text(2000000 + family + 1000, "goals {0} ({2})");
            FrameFixture.Text(2000000 + family + 3000, "dunks {0} ({2})");
        }
        // Must follow the loop, since it replaces two texts of family 8 with versions that leave
        // out the current value, as the plain list expects.
        FrameFixture.Text(2000000 + 8 + 200, "reach {0}");
        FrameFixture.Text(2000000 + 8 + 3000, "dunks {0}");
    }

    /// <summary>
    /// Half a minute is left on the clock, and each counter a goal asks for gives the same number.
    /// </summary>
    private static GoalProgress Score(int own, int opponent, int counters = 0) =>
        new(true, 30f, own, opponent, _ => counters, 0);

    [Fact]
    public void The_plain_list_fills_the_widgets_in_order_and_hides_the_rest()
    {
        var targets = Targets(4);
        UIStageHintManager.UpdateHintNormal(TwoGoals, targets);

        Assert.Equal("reach 11", targets[0].DescLabel!.Text);
        Assert.Equal("dunks 4", targets[1].DescLabel!.Text);
        Assert.Equal(new[] { true, true, false, false }, targets.Select(t => t.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// A draw at 8 does not count as a win; one point ahead does.
    /// </summary>
    [Theory]
    [InlineData(8, 8, false)]
    [InlineData(9, 8, true)]
    public void A_win_goal_in_the_pause_list_is_marked_only_when_ahead(int own, int opponent, bool marked)
    {
        HudFixture.Stages("[{\"ID\":505,\"Hint\":\"10\"}]");
        var targets = Targets(2);
        UIStageHintManager.UpdateHintInGame(505, targets, Score(own, opponent));

        Assert.Equal(marked, targets[0].FinTarget!.ActiveSelf);
    }

    /// <summary>
    /// The limit of 10 is inclusive: conceding exactly 10 still meets the goal, and 11 breaks it.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void A_concede_at_most_goal_is_judged_alike_in_the_pause_and_lose_lists_and_by_the_referee(int opponent, bool reached)
    {
        var pause = Targets(1);
        var lose = LoseTargets(1);
        UIStageHintManager.UpdateHintInGame(KeepBelow, pause, Score(0, opponent));
        UIStageHintManager.UpdateHintLose(KeepBelow, lose, Score(0, opponent));

        Assert.Equal(reached, pause[0].FinTarget!.ActiveSelf);
        Assert.Equal(reached, lose[0].IsComplete);
        // The lose list reports a met goal through IsComplete and leaves FinTarget off, unlike the
        // pause list.
        Assert.False(lose[0].FinTarget!.ActiveSelf);
    }

    [Fact]
    public void The_lose_list_counts_its_lines_and_never_shows_the_time_goal_as_reached()
    {
        var lose = LoseTargets(4);
        // The result is the number of goals written, four here, and 0 for a stage with no row.
        Assert.Equal(4, UIStageHintManager.UpdateHintLose(FourGoals, lose, Score(12, 3, 5)));
        Assert.False(lose[0].IsComplete);
        Assert.Equal("goals 2 (5)", lose[2].DescLabel!.Text);

        Assert.Equal(0, UIStageHintManager.UpdateHintLose(999, lose, Score(0, 0)));
    }

    /// <summary>
    /// The first row meets all the other goals, with 12 points against 10 and counters of 5 against
    /// 2 and 3, and has time left. Each later row breaks one part: the score, the counters or the
    /// clock.
    /// </summary>
    [Theory]
    [InlineData(12, 3, 5, 30f, true)]
    [InlineData(3, 12, 5, 30f, false)]
    [InlineData(12, 3, 1, 30f, false)]
    [InlineData(12, 3, 5, 0f, false)]
    public void The_time_goal_in_the_pause_list_is_reached_only_while_time_is_left_and_every_other_goal_is(
        int own, int opponent, int counters, float clock, bool reached)
    {
        var pause = Targets(4);
        UIStageHintManager.UpdateHintInGame(FourGoals, pause, new GoalProgress(true, clock, own, opponent, _ => counters, 0));

        Assert.Equal("time 90", pause[0].DescLabel!.Text);
        Assert.Equal(reached, pause[0].FinTarget!.ActiveSelf);
    }

    [Fact]
    public void The_goal_panel_marks_a_reached_goal_once_with_one_sound_and_its_value_follows_the_score()
    {
        var panel = UIInGameMission.Get!;
        var own = 0;
        // The lambda captures the variable own, so later assignments reach the panel without
        // setting Progress again. It is set before InitView, whose first text already shows the
        // current value.
        panel.Progress = () => Score(own, 0);
        panel.InitView(TwoGoals, 0);
        Assert.Equal("reach 11 (0)", panel.missionViews[0].Text);

        own = 11;
        panel.CheckMisstion();
        // The second check at the same score must not play the sound again. The change to 13 still
        // updates the text of the finished line.
        panel.CheckMisstion();
        own = 13;
        panel.CheckMisstion();

        Assert.True(panel.missionViews[0].IsFinish);
        Assert.Equal(1, panel.Sounds);
        Assert.Equal("reach 11 (13)", panel.missionViews[0].Text);
    }

    [Fact]
    public void The_goal_panel_never_marks_a_keep_below_goal_and_marks_first_to_only_when_the_own_side_gets_there()
    {
        var panel = UIInGameMission.Get!;
        // Three conceded is within the limit of 10, but later points could still break it, so the
        // goal stays unmarked during play.
        panel.Progress = () => Score(0, 3);
        panel.InitView(KeepBelow, 0);
        panel.CheckMisstion();
        Assert.False(panel.missionViews[0].IsFinish);

        // The opponent has reached 15 while the own side stands at 4, which must not count.
        panel.Progress = () => Score(4, 15);
        panel.InitView(ReachEither, 0);
        panel.CheckMisstion();
        Assert.False(panel.missionViews[0].IsFinish);

        panel.Progress = () => Score(15, 4);
        panel.CheckMisstion();
        Assert.True(panel.missionViews[0].IsFinish);
    }

    [Fact]
    public void A_line_that_changes_while_folded_flashes_when_unfolded()
    {
        var panel = UIInGameMission.Get!;
        var own = 0;
        panel.Progress = () => Score(own, 0);
        panel.InitView(TwoGoals, 0);
        var line = panel.missionViews[0];
        // Taken after InitView, so flashes from the set-up do not count.
        var before = line.Flashes;

        // ShowView toggles: this call folds the panel and the later one unfolds it. The change
        // made in between is held back and flashes once on unfolding.
        panel.ShowView();
        own = 2;
        panel.CheckMisstion();
        Assert.Equal(before, line.Flashes);
        panel.ShowView();

        Assert.Equal(before + 1, line.Flashes);
    }

    /// <summary>
    /// ToArray builds the widgets once. A lazy sequence would create new ones on each pass, and the
    /// assertions would then read objects the manager never touched.
    /// </summary>
    private static UIStageHintTarget[] Targets(int n) => Enumerable.Range(0, n).Select(i =>
    {
        var o = new SceneObject("Line" + i);
        var t = o.AddComponent<UIStageHintTarget>();
        t.DescLabel = new SceneObject("Desc").AddComponent<Courtside.Engine.UI.Widgets.UILabel>();
        t.FinTarget = new SceneObject("Fin");
        return t;
    }).ToArray();

    private static GameStageTargetLose[] LoseTargets(int n) => Enumerable.Range(0, n).Select(i =>
    {
        var o = new SceneObject("Lose" + i);
        var t = o.AddComponent<GameStageTargetLose>();
        t.DescLabel = new SceneObject("Desc").AddComponent<Courtside.Engine.UI.Widgets.UILabel>();
        t.FinTarget = new SceneObject("Fin");
        t.LoseTarget = new SceneObject("Miss");
        return t;
    }).ToArray();
}
