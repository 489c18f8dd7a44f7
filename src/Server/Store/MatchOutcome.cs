namespace Courtside.Server.Store;

/// <summary>How a match of the league's kinds (league, king, live) ended for one account, as the server decided it.</summary>
public enum MatchOutcome
{
    /// <summary>Not decided yet: the match is still open.</summary>
    Undecided = 0,
    Win = 1,
    Draw = 2,
    Loss = 3,

    /// <summary>The account left its match (or began another) before the end: a loss whatever the score.</summary>
    Forfeit = 4,
}
