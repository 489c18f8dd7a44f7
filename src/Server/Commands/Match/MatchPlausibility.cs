using System.Reflection;
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Match;

/// <summary>
/// Whether a posted match record could have been played in the time since the server started the match: its play
/// time within that time, its scores and its players' counters within what the rules allow in the match time the
/// client's fastest speed makes of it (anger gains, which come in large steps, have only the record's own bound).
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

    private static readonly FieldInfo[] RatedCounters = typeof(TGamePlayerRecord).GetFields()
        .Where(f => f.FieldType == typeof(int) && f.Name is not (nameof(TGamePlayerRecord.ID) or nameof(TGamePlayerRecord.GameCount)
            or nameof(TGamePlayerRecord.GamePlayTime) or nameof(TGamePlayerRecord.Score) or nameof(TGamePlayerRecord.AngerAdd)))
        .ToArray();

    public static bool Reachable(TGameRecord record, TimeSpan sinceStart)
    {
        var seconds = Math.Max(0, sinceStart.TotalSeconds) + ClockSlackSeconds;
        var gameSeconds = seconds * MostGameSecondsPerSecond;
        var mostPoints = gameSeconds * MostPointsPerGameSecond;
        if (record.GamePlayTime > seconds || record.Score1 > mostPoints || record.Score2 > mostPoints)
        {
            return false;
        }
        var mostActions = gameSeconds * MostActionsPerGameSecond;
        return record.PlayerRecords!.All(p =>
            p.Score <= Math.Max(record.Score1, record.Score2) && p.GamePlayTime <= seconds
            && RatedCounters.All(c => (int)c.GetValue(p)! <= mostActions));
    }
}
