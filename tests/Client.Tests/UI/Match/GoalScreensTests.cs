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
            + "{\"ID\":116,\"Hint\":\"342\",\"Bit0Num\":120,\"Bit1Num\":5,\"Bit2Num\":3}]");
        foreach (var (family, value) in new[] { (8, string.Empty), (9, " ({2})"), (7, " ({2})") })
        {
            FrameFixture.Text(2000000 + family + 10, "Win within {0} seconds");
            FrameFixture.Text(2000000 + family + 100, "Outscore the opponent" + value);
            FrameFixture.Text(2000000 + family + 200, "Score {0} points" + value);
            FrameFixture.Text(2000000 + family + 400, "Win by {0} points" + value);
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
