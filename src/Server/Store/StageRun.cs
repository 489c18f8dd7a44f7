namespace Courtside.Server.Store;

/// <summary>
/// The account's current match: started (not yet won), or won with the lucky draw's picks so far and the items drawn;
/// when it started, whether a match record was already counted for it, and, for a match of the league's kinds, how the
/// server decided it once it ended.
/// </summary>
public sealed record StageRun(int StageId, bool Won, int Picks, IReadOnlyList<int> Drawn, DateTime StartedAt, bool Recorded,
    MatchOutcome Outcome = MatchOutcome.Undecided)
{
    /// <summary>A match the server has just started.</summary>
    public static StageRun Started(int stageId, DateTime now) => new(stageId, Won: false, Picks: 0, Drawn: [], now, Recorded: false);

    /// <summary>The league-kind match ended with the server's outcome.</summary>
    public StageRun Decided(MatchOutcome outcome) => this with { Won = true, Outcome = outcome };

    /// <summary>Whether two runs (or none) are the same run in the same state, their drawn items compared by value.</summary>
    public static bool Same(StageRun? one, StageRun? other) =>
        one is null || other is null
            ? one is null && other is null
            : one with { Drawn = other.Drawn } == other && one.Drawn.SequenceEqual(other.Drawn);
}
