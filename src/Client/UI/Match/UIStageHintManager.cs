/*
 * Turns a stage ID into goal lines and puts them into the widgets it is given, keeping no state of
 * its own. UpdateHintNormal shows plain texts, UpdateHintInGame adds the reached marks, and
 * UpdateHintLose fills the lose list. A stage found in StageTable is read from there; for another
 * ID the GameController's stage data is used, and without a controller the list is empty and the
 * widgets just hide.
 */
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;

namespace Courtside.Client.UI.Match;

/// <summary>Fills goal line widgets with a stage's goals: the n-th shown goal takes the n-th widget, the rest hide.</summary>
public static class UIStageHintManager
{
    public static void UpdateHintNormal(int stageID, IReadOnlyList<UIStageHintTarget> targets)
    {
        var lines = StageTable.Ins.HasByID(stageID)
            ? StageGoalLines.Plain(stageID)
            : GameController.IsExist ? StageGoalLines.PlainRunning(GameController.Get.StageData, GoalProgress.Current) : new List<StageGoalLine>();
        Fill(targets, lines, marks: false);
    }

    public static void UpdateHintInGame(int stageID, IReadOnlyList<UIStageHintTarget> targets) =>
        UpdateHintInGame(stageID, targets, GoalProgress.Current);

    public static void UpdateHintInGame(int stageID, IReadOnlyList<UIStageHintTarget> targets, GoalProgress progress) =>
        Fill(targets, InGameLines(stageID, progress, StageGoalLines.InGameFamily), marks: true);

    /// <summary>The lose list: judgements kept, marks hidden; answers how many lines it filled.</summary>
    public static int UpdateHintLose(int stageID, IReadOnlyList<GameStageTargetLose> targets) =>
        UpdateHintLose(stageID, targets, GoalProgress.Current);

    public static int UpdateHintLose(int stageID, IReadOnlyList<GameStageTargetLose> targets, GoalProgress progress)
    {
        var lines = InGameLines(stageID, progress, StageGoalLines.LoseFamily);
        // Hiding the whole list first clears lines left over from an earlier, longer set of goals.
        foreach (var t in targets)
        {
            t.Hide();
        }
        // Five lines for three widgets fill 3; two lines for three widgets fill 2 and leave the
        // third hidden.
        var shown = Math.Min(lines.Count, targets.Count);
        for (var i = 0; i < shown; i++)
        {
            targets[i].Show();
            targets[i].UpdateUI(lines[i].Text, lines[i].Reached, false);
        }
        return shown;
    }

    private static List<StageGoalLine> InGameLines(int stageID, GoalProgress progress, int family)
    {
        if (StageTable.Ins.HasByID(stageID))
        {
            return StageGoalLines.WithValues(StageTable.Ins.GetByID(stageID), true, progress, family);
        }
        // Outside the table the progress must be running as well, a condition the plain list does
        // not set.
        return GameController.IsExist && progress.Running
            ? StageGoalLines.WithValues(GameController.Get.StageData, false, progress, family)
            : new List<StageGoalLine>();
    }

    private static void Fill(IReadOnlyList<UIStageHintTarget> targets, List<StageGoalLine> lines, bool marks)
    {
        foreach (var t in targets)
        {
            t.Hide();
        }
        for (var i = 0; i < lines.Count && i < targets.Count; i++)
        {
            targets[i].Show();
            // With marks false the finish mark is switched off even for a reached goal.
            targets[i].UpdateUI(lines[i].Text, marks && lines[i].Reached);
        }
    }
}
