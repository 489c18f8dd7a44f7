using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Startup;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Campaign;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>Every screen that names a stage's goals names the same goals, in the same order, with the same numbers.</summary>
public sealed class GoalScreensTests
{
    private readonly HudFixture f = new();

    public GoalScreensTests()
    {
        // Three shapes of campaign stage: a points goal; a win goal with a counter; a margin goal with a counter.
        HudFixture.Stages(
            "[{\"ID\":102,\"Hint\":\"22\",\"Bit0Num\":105,\"Bit1Num\":11},"
            + "{\"ID\":105,\"Hint\":\"612\",\"Bit0Num\":105,\"Bit2Num\":1},"
            + "{\"ID\":116,\"Hint\":\"342\",\"Bit0Num\":120,\"Bit1Num\":5,\"Bit2Num\":3},"
            + "{\"ID\":108,\"Hint\":\"52\",\"Bit0Num\":105,\"Bit1Num\":13}]");
        foreach (var (family, value) in new[] { (8, string.Empty), (9, " ({2})"), (7, " ({2})") })
        {
            FrameFixture.Text(2000000 + family + 10, "Win within {0} seconds");
            FrameFixture.Text(2000000 + family + 100, "Outscore the opponent" + value);
            FrameFixture.Text(2000000 + family + 200, "Score {0} points" + value);
            FrameFixture.Text(2000000 + family + 400, "Win by {0} points" + value);
            FrameFixture.Text(2000000 + family + 500, "First to {0} points" + value);
            FrameFixture.Text(2000000 + family + 3000, "Make {0} dunks" + value);
            FrameFixture.Text(2000000 + family + 6000, "Make {0} blocks" + value);
        }
    }

    [Theory]
    [InlineData(102, new[] { "Win within 105 seconds", "Score 11 points" })]
    [InlineData(105, new[] { "Win within 105 seconds", "Outscore the opponent", "Make 1 blocks" })]
    [InlineData(116, new[] { "Win within 120 seconds", "Win by 5 points", "Make 3 dunks" })]
    public void The_loading_pause_panel_and_lose_screens_list_the_goals_of_the_stage_panel(int stageID, string[] goals)
    {
        GameData.StageID = stageID;
        var game = GameController.Get;
        game.LoadStage(stageID);
        MissionChecker.Get.SetPlayer(game.PlayerList[0]);
        game.Score.Scores[0] = 3;
        game.Score.Scores[1] = 7;

        // The map's stage panel lists the goals of every stage that has any, not only of those with counter goals.
        Assert.True(UIMainStageBuilder.BuildInfo(StageTable.Ins.GetByID(stageID)).HasTarget);
        var plain = StageHintTemplate.List(new SceneObject("MapPanel"), default, 600, 40, 44, 20);
        UIStageHintManager.UpdateHintNormal(stageID, plain.mTargets);
        Assert.Equal(goals, Shown(plain));

        UILoading.UIShow(true, ELoading.Game);
        var loading = UILoading.Get!.Transform.Find("StageInfo/Center/StageHint")!.SceneObject.GetComponent<UIStageHint>()!;
        Assert.Equal(goals, Shown(loading));

        UIGamePause.Get!.SetGameRecord(new TGameRecord());
        var pause = UIGamePause.Get.Transform.Find("Window/Target")!.SceneObject.GetComponent<UIStageHint>()!;
        AssertSameGoals(goals, Shown(pause));

        var panel = UIInGameMission.Get!;
        panel.InitView(stageID, 0);
        AssertSameGoals(goals.Skip(1).ToArray(), panel.missionViews.Where(v => v.IsUse).Select(v => v.Text).ToArray());

        var lose = Enumerable.Range(0, 4).Select(_ => Lose()).ToArray();
        var count = UIStageHintManager.UpdateHintLose(stageID, lose);
        AssertSameGoals(goals, lose.Take(count).Select(l => l.DescLabel!.Text).ToArray());
        Assert.False(lose[0].IsComplete);
    }

    /// <summary>
    /// After the clock ran out: the reached marks of the goals after the time goal, in list order. Blocks are counted
    /// by the blocker's own animation, as the match record counts them.
    /// </summary>
    [Theory]
    [InlineData(108, 10, 7, 0, new[] { false })]
    [InlineData(108, 13, 7, 0, new[] { true })]
    [InlineData(105, 4, 2, 1, new[] { true, true })]
    [InlineData(105, 4, 2, 0, new[] { true, false })]
    [InlineData(105, 2, 4, 1, new[] { false, true })]
    public void The_pause_the_panel_and_the_lose_screen_mark_the_goals_the_referee_counts_reached(int stageID, int own, int other, int blocks, bool[] marks)
    {
        GameData.StageID = stageID;
        var game = GameController.Get;
        game.LoadStage(stageID);
        MissionChecker.Get.SetPlayer(game.PlayerList[0]);
        game.Score.Scores[0] = own;
        game.Score.Scores[1] = other;
        game.PlayerList[1].GameRecord.Block = blocks;

        Assert.Equal(marks.All(m => m), MissionChecker.Get.IsWinner(0f));

        UIGamePause.Get!.SetGameRecord(new TGameRecord());
        var pause = UIGamePause.Get.Transform.Find("Window/Target")!.SceneObject.GetComponent<UIStageHint>()!;
        Assert.Equal(marks, pause.mTargets.Skip(1).Take(marks.Length).Select(t => t.FinTarget!.ActiveSelf).ToArray());

        var lose = Enumerable.Range(0, 4).Select(_ => Lose()).ToArray();
        UIStageHintManager.UpdateHintLose(stageID, lose);
        Assert.Equal(marks, lose.Skip(1).Take(marks.Length).Select(l => l.IsComplete).ToArray());

        // The panel marks no lead, which the rest of a match can take away; a reached count or first-to it marks at once.
        var panel = UIInGameMission.Get!;
        panel.InitView(stageID, 0);
        panel.CheckMisstion();
        var lines = panel.missionViews.Where(v => v.IsUse).ToArray();
        var expected = stageID == 105 ? new[] { false, marks[1] } : marks;
        Assert.Equal(expected, lines.Select(v => v.IsFinish).ToArray());
    }

    [Fact]
    public void A_panel_built_for_the_next_stage_shows_no_mark_left_from_the_last_one()
    {
        var game = GameController.Get;
        var panel = UIInGameMission.Get!;
        game.LoadStage(108);
        MissionChecker.Get.SetPlayer(game.PlayerList[0]);
        panel.InitView(108, 0);
        game.Score.Scores[0] = 13;
        panel.CheckMisstion();
        Assert.True(MarkShown(panel.missionViews[0]));

        // The next stage on the same court: the score is back to 0-0 and nothing is reached.
        game.LoadStage(105);
        game.Score.Scores[0] = 0;
        panel.InitView(105, 0);
        panel.CheckMisstion();

        Assert.All(panel.missionViews, v => Assert.False(MarkShown(v) || v.IsFinish));
        UIInGameMission.UIShow(false);
        UIInGameMission.UIShow(true);
        Assert.All(panel.missionViews, v => Assert.False(MarkShown(v)));
    }

    private static bool MarkShown(UIInGameMissionView line) =>
        line.UIAnimator!.Transform.FindChild(UIInGameMissionView.FinishTrigger)!.SceneObject.ActiveInHierarchy;

    private static string[] Shown(UIStageHint hint) =>
        hint.mTargets.Where(t => t.SceneObject.ActiveSelf).Select(t => t.DescLabel!.Text).ToArray();

    /// <summary>The lists with current values add them after the goal; the goal itself reads as on the stage panel.</summary>
    private static void AssertSameGoals(string[] goals, string[] lines)
    {
        Assert.Equal(goals.Length, lines.Length);
        for (var i = 0; i < goals.Length; i++)
        {
            Assert.StartsWith(goals[i], lines[i], StringComparison.Ordinal);
        }
    }

    private static GameStageTargetLose Lose()
    {
        var t = new SceneObject("Lose").AddComponent<GameStageTargetLose>();
        t.DescLabel = new SceneObject("Desc").AddComponent<Courtside.Engine.UI.Widgets.UILabel>();
        t.FinTarget = new SceneObject("Fin");
        t.LoseTarget = new SceneObject("Miss");
        return t;
    }
}
