using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// Whether the current stage's goals are reached: element 1 of its goal codes is the match goal, elements 2 and 3
/// two player goals, each compared with the target at the same element. A goal the stage does not set counts as
/// reached. The scores are the own team's (element 0) and the opponent's.
/// </summary>
public static class StageGoals
{
    public const int MatchGoal = 1;
    public const int FirstPlayerGoal = 2;
    public const int SecondPlayerGoal = 3;

    public const int Point2Code = 1;
    public const int Point3Code = 2;
    public const int DunkCode = 3;
    public const int PushCode = 4;
    public const int StealCode = 5;
    public const int BlockCode = 6;
    public const int ElbowCode = 7;

    public const int WinCode = 1;
    public const int ScoreCode = 2;
    public const int LostPointsCode = 3;
    public const int ScoreDiffCode = 4;
    public const int PVPWinCode = 9;

    private static int[] HintBit => GameController.Get.StageData.HintBit;

    private static int[] BitNum => GameController.Get.StageData.BitNum;

    private static int[] Scores => GameController.Get.Score.Scores;

    /// <summary>The player goal of a code: the second goal decides only when the first is not of that code.</summary>
    private static bool PlayerGoal(int code, int count)
    {
        var hints = HintBit;
        var targets = BitNum;
        if (hints[FirstPlayerGoal] == code)
        {
            return count >= targets[FirstPlayerGoal];
        }
        return hints[SecondPlayerGoal] != code || count >= targets[SecondPlayerGoal];
    }

    private static bool MatchGoalOf(int code, Func<bool> reached) => HintBit[MatchGoal] != code || reached();

    private static ref Courtside.Wire.TGamePlayerRecord Record(PlayerBehaviour p) => ref GameController.Get.RecordOf(p);

    public static bool IsPoint2Reach(PlayerBehaviour p) => PlayerGoal(Point2Code, Record(p).FGIn);

    public static bool IsPoint3Reach(PlayerBehaviour p) => PlayerGoal(Point3Code, Record(p).FG3In);

    public static bool IsDunkReach(PlayerBehaviour p) => PlayerGoal(DunkCode, Record(p).Dunk);

    public static bool IsPushReach(PlayerBehaviour p) => PlayerGoal(PushCode, Record(p).Push + p.GameRecord.Push);

    public static bool IsStealReach(PlayerBehaviour p) => PlayerGoal(StealCode, Record(p).Steal + p.GameRecord.Steal);

    public static bool IsBlockReach(PlayerBehaviour p) => PlayerGoal(BlockCode, Record(p).Block + p.GameRecord.Block);

    public static bool IsElbowReach(PlayerBehaviour p) => PlayerGoal(ElbowCode, Record(p).Elbow + p.GameRecord.Elbow);

    public static bool IsWinReach() => MatchGoalOf(WinCode, () => Scores[0] > Scores[1]);

    public static bool IsScoreReach() => MatchGoalOf(ScoreCode, () => Scores[0] > BitNum[MatchGoal]);

    public static bool IsLostPointReach() => MatchGoalOf(LostPointsCode, () => Scores[1] < BitNum[MatchGoal]);

    public static bool IsScoreDiffReach() => MatchGoalOf(ScoreDiffCode, () => Scores[0] - Scores[1] >= BitNum[MatchGoal]);

    public static bool IsPVPWinReach() => MatchGoalOf(PVPWinCode, () => Scores[0] > Scores[1]);
}
