namespace Courtside.Server.RealTime;

/// <summary>How a live match ended for one side.</summary>
public enum LiveOutcome
{
    Win,
    Draw,
    Loss,

    /// <summary>The side's client left before its match ended: a loss whatever the score.</summary>
    Forfeit,
}
