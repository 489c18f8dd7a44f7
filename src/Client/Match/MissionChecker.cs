using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>
/// The goals of the current stage: the game clock's count-down, the score goal, up to two counting goals, the
/// early end and the stage result.
/// </summary>
public sealed partial class MissionChecker
{
    private const int GoalCount = 4;
    private const int CountDownSounds = 3;
    private static readonly WorldLocal<MissionChecker> Instance = new(() => new MissionChecker());

    public readonly int[] bitNum = new int[GoalCount];
    public readonly int[] hintBit = new int[GoalCount];
    public readonly bool[] isTimeCount = new bool[CountDownSounds];
    public int myTeam;
    public int opponentTeam = 1;
    public float maxGameTime;
    public int winValue;
    public PlayerBehaviour? mPlayer;

    public static MissionChecker Get => Instance.Value;

    public float MaxGameTime => maxGameTime;

    public Func<IReadOnlyList<PlayerBehaviour>> Players { get; set; } = () => Array.Empty<PlayerBehaviour>();

    public Func<PlayerBehaviour, TGamePlayerRecord> RecordOf { get; set; } = _ => default;

    public Func<int[]> Scores { get; set; } = () => new int[2];

    /// <summary>Takes the stage's goals; the count-down sounds are armed again for the new match.</summary>
    public void Init(TStageData stage)
    {
        var numbers = stage.BitNum;
        var codes = stage.HintBit;
        for (var i = 0; i < GoalCount; i++)
        {
            bitNum[i] = i < numbers.Length ? numbers[i] : 0;
            hintBit[i] = i < codes.Length ? codes[i] : 0;
        }
        maxGameTime = bitNum[0];
        winValue = stage.WinValue;
        Array.Clear(isTimeCount);
        CourtInstant.ResetValue();
    }

    public void SetPlayer(PlayerBehaviour player)
    {
        mPlayer = player;
        myTeam = (int)player.Team;
        opponentTeam = 1 - myTeam;
    }

    /// <summary>One step of the game clock: lowers it and answers whether it ran out with no shot in the air.</summary>
    public bool IsTimePass(ref float time, float dt, bool ballInShot)
    {
        time -= dt;
        TimeNotices(time);
        for (var i = 0; i < CountDownSounds; i++)
        {
            if (!isTimeCount[i] && time <= CountDownSounds + 1 - i)
            {
                isTimeCount[i] = true;
            }
        }
        return time <= 0f && !ballInShot;
    }

    private int Own => Scores()[myTeam];

    private int Other => Scores()[opponentTeam];

    public bool IsScorePass(int team)
    {
        _ = team;
        return ScoreGoal.Reached(hintBit[1], winValue, Own, Other);
    }

    /// <summary>Whether a counting goal is met by that count; a goal of no count is never met.</summary>
    public static bool CounterGoalReached(int number, int count) => number >= 1 && count >= number;

    public bool IsScoreFinish => hintBit[1] switch
    {
        0 => true,
        2 => Own >= winValue,
        3 => Other > winValue,
        5 => Own >= winValue || Other >= winValue,
        _ => false,
    };

    public bool IsConditionPass
    {
        get
        {
            if (hintBit[2] > 0 && !CounterGoalReached(bitNum[2], GetSelfTeamCondition(hintBit[2])))
            {
                return false;
            }
            return hintBit[3] < 1 || CounterGoalReached(bitNum[3], GetSelfTeamCondition(hintBit[3]));
        }
    }

    /// <summary>The stage result: timed stages are won only once the clock has run out.</summary>
    public bool IsWinner(float time)
    {
        var passed = IsScorePass(myTeam) && IsConditionPass;
        if (hintBit[0] is 0 or 1)
        {
            return passed;
        }
        return passed && time <= 0f;
    }

    public int GetSelfTeamCondition(int kind)
    {
        var sum = 0;
        foreach (var player in Players())
        {
            if ((int)player.Team == myTeam)
            {
                sum += Counter(RecordOf(player), kind);
            }
        }
        return sum;
    }

    private static int Counter(in TGamePlayerRecord r, int kind) => kind switch
    {
        1 => r.FGIn,
        2 => r.FG3In,
        3 => r.Dunk,
        4 => r.Push,
        5 => r.Steal,
        6 => r.Block,
        7 => r.Elbow,
        8 => r.DoubleClickPerfact,
        9 => r.Skill,
        _ => 0,
    };
}
