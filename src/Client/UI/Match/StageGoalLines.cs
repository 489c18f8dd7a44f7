using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Match;

namespace Courtside.Client.UI.Match;

/// <summary>One goal of a stage as a list shows it: its text, and whether it is reached now.</summary>
public readonly record struct StageGoalLine(string Text, bool Reached);

/// <summary>The lines of a stage's goals (time, score, two counters) in the three text families of the lists.</summary>
public static class StageGoalLines
{
    public const int PlainFamily = 8;
    public const int InGameFamily = 9;
    public const int LoseFamily = 7;
    private const int TimeDigit = 1;
    private const int ScoreDigit = 2;
    private const int CounterDigit = 3;

    /// <summary>The plain list of the stage maps and the loading screen: the target numbers only.</summary>
    public static List<StageGoalLine> Plain(int stageID)
    {
        var lines = new List<StageGoalLine>();
        if (StageTable.Ins.HasByID(stageID))
        {
            var s = StageTable.Ins.GetByID(stageID);
            var codes = s.HintBit;
            var numbers = s.BitNum;
            for (var i = 0; i < 4; i++)
            {
                if (codes[i] >= 1)
                {
                    lines.Add(new StageGoalLine(Text(i, codes[i], PlainFamily, numbers[i], null), false));
                }
            }
        }
        return lines;
    }

    /// <summary>The plain list for a stage missing from the table: the running match's clock and win score.</summary>
    public static List<StageGoalLine> PlainRunning(TStageData running, GoalProgress progress)
    {
        var lines = new List<StageGoalLine>();
        if (!progress.Running)
        {
            return lines;
        }
        var codes = running.HintBit;
        if (codes[0] >= 1)
        {
            lines.Add(new StageGoalLine(Text(0, codes[0], PlainFamily, progress.Clock, null), false));
        }
        if (codes[1] >= 1)
        {
            lines.Add(new StageGoalLine(Text(1, codes[1], PlainFamily, progress.WinScore, null), false));
        }
        return lines;
    }

    /// <summary>
    /// The in-match (family 9) or lose (family 7) list with the current values and the referee's own judgement of each
    /// goal. The time goal ("win within the time") is reached only while time is left and every other goal listed is
    /// reached; on the lose list, which follows a defeat, it never is.
    /// </summary>
    public static List<StageGoalLine> WithValues(TStageData s, bool inTable, GoalProgress p, int family)
    {
        var lines = new List<StageGoalLine>();
        var codes = s.HintBit;
        var numbers = s.BitNum;
        var lose = family == LoseFamily;
        if (codes[0] >= 1)
        {
            var clock = lose && p.Clock < 0f ? 0 : (int)p.Clock;
            lines.Add(new StageGoalLine(Text(0, codes[0], family, numbers[0], clock), false));
        }
        if (codes[1] >= 1 && (inTable || !lose || codes[1] >= 2))
        {
            var code = codes[1];
            var number = numbers[1];
            var reached = ScoreGoal.Reached(code, number, p.Own, p.Opponent);
            lines.Add(new StageGoalLine(Text(1, code, family, number, ScoreValue(code, p)), reached));
        }
        if (inTable)
        {
            for (var i = 2; i < 4; i++)
            {
                if (codes[i] >= 1)
                {
                    var sum = p.Running ? p.Counter(codes[i]) : 0;
                    lines.Add(new StageGoalLine(Text(i, codes[i], family, numbers[i], sum), MissionChecker.CounterGoalReached(numbers[i], sum)));
                }
            }
        }
        if (codes[0] >= 1 && !lose && p.Clock > 0f && lines.Skip(1).All(l => l.Reached))
        {
            lines[0] = lines[0] with { Reached = true };
        }
        return lines;
    }

    /// <summary>The score goal's current value: own score, the opponent's for code 3, the difference for code 4.</summary>
    public static int ScoreValue(int code, GoalProgress p) => code switch
    {
        3 => p.Opponent,
        4 => p.Own - p.Opponent,
        _ => p.Own,
    };

    /// <summary>The text of goal line <paramref name="line"/> (0-3) with its code in a family; {0} the number, {1} empty, {2} the value.</summary>
    public static string Text(int line, int code, int family, object number, object? value)
    {
        var (digit, v) = line switch
        {
            0 => (TimeDigit, code is 1 or 2 ? 1 : 0),
            1 => (ScoreDigit, code),
            _ => (CounterDigit, code),
        };
        var template = GameFunction.GetHintText(digit, v, family);
        return TextFormat.Format(template, number, string.Empty, value ?? string.Empty);
    }
}
