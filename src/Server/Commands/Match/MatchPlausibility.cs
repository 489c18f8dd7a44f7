using System.Reflection;
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Match;

/// <summary>
/// Whether a posted match record could have been played in the time since the server started the match: its play
/// time within that time, its scores and its players' counters within what the rules allow in the match time the
/// client's fastest speed makes of it (anger gains, which come in large steps, have only the record's own bound), and
/// no player with more points than the better side. A first campaign stage may also carry its forced win.
/// </summary>
public static class MatchPlausibility
{
    /// <summary>The client's fastest match speed (game seconds per real second), with room for the frame clock.</summary>
    public const double MostGameSecondsPerSecond = 2;

    /// <summary>The most points one side can score in a game second (a three-pointer takes longer than three).</summary>
    public const double MostPointsPerGameSecond = 1;

    /// <summary>The most times one player can raise one counter in a game second.</summary>
    public const double MostActionsPerGameSecond = 2;

    /// <summary>Seconds the client's and the server's clocks and their rounding may differ by.</summary>
    public const int ClockSlackSeconds = 2;

    public const string PlayTimeTooLong = "its play time is longer";
    public const string ScoresTooHigh = "its scores are too high";
    public const string PlayerAboveTeam = "a player has more points than his side";
    public const string PlayerTooLong = "a player's play time is longer";
    public const string CountersTooHigh = "a player's counters are too high";

    private static readonly FieldInfo[] RatedCounters = typeof(TGamePlayerRecord).GetFields()
        .Where(f => f.FieldType == typeof(int) && f.Name is not (nameof(TGamePlayerRecord.ID) or nameof(TGamePlayerRecord.GameCount)
            or nameof(TGamePlayerRecord.GamePlayTime) or nameof(TGamePlayerRecord.Score) or nameof(TGamePlayerRecord.AngerAdd)))
        .ToArray();

    /// <summary>
    /// Whether a reported score could have been reached since the server started the match: each side at most a point
    /// a game second at the fastest speed, the own side also up to a first campaign stage's forced win.
    /// </summary>
    public static bool ScoresReachable(int stageId, int own, int other, TimeSpan sinceStart)
    {
        var mostPoints = GameSeconds(sinceStart) * MostPointsPerGameSecond;
        var mostOwnPoints = TutorialForcedWin.Applies(stageId) ? Math.Max(mostPoints, TutorialForcedWin.OwnScore) : mostPoints;
        return own <= mostOwnPoints && other <= mostPoints;
    }

    /// <summary>Null when the record is reachable, else which of its parts is not.</summary>
    public static string? Unreachable(TGameRecord record, TimeSpan sinceStart)
    {
        var seconds = Seconds(sinceStart);
        var mostActions = GameSeconds(sinceStart) * MostActionsPerGameSecond;
        var mostPlayerPoints = Math.Max(record.Score1, record.Score2);
        if (TutorialForcedWin.Applies(record.StageID))
        {
            mostPlayerPoints = Math.Max(mostPlayerPoints, TutorialForcedWin.PlayerScore);
            mostActions += TutorialForcedWin.Counter;
        }
        if (record.GamePlayTime > seconds)
        {
            return PlayTimeTooLong;
        }
        if (!ScoresReachable(record.StageID, record.Score1, record.Score2, sinceStart))
        {
            return ScoresTooHigh;
        }
        foreach (var player in record.PlayerRecords!)
        {
            if (player.Score > mostPlayerPoints)
            {
                return PlayerAboveTeam;
            }
            if (player.GamePlayTime > seconds)
            {
                return PlayerTooLong;
            }
            if (RatedCounters.Any(c => (int)c.GetValue(player)! > mostActions))
            {
                return CountersTooHigh;
            }
        }
        return null;
    }

    /// <summary>The real seconds since the start, with the clocks' slack.</summary>
    private static double Seconds(TimeSpan sinceStart) => Math.Max(0, sinceStart.TotalSeconds) + ClockSlackSeconds;

    private static double GameSeconds(TimeSpan sinceStart) => Seconds(sinceStart) * MostGameSecondsPerSecond;
}
