namespace Courtside.Wire;

/// <summary>
/// The one clock of a live match. The server stamps the start when both clients are ready and tells both at once
/// (3-1); each client takes that message as the same moment, tips off a fixed while later and from then runs the
/// stage's game time down on the wall clock, whatever the situation on its court and however slowly its frames come,
/// so both show the same time left and end together. The server takes no basket after that end.
/// </summary>
public static class LiveClock
{
    /// <summary>From the start to the jump ball, in seconds.</summary>
    public const double TipOffSeconds = 5;

    /// <summary>How long after the end a basket made before it may still be on its way to the server.</summary>
    public const double EndGraceSeconds = 1;

    /// <summary>The seconds left of a match of that game time, that long after the start; below 0 once it has ended.</summary>
    public static double TimeLeft(int gameSeconds, double sinceStart) => gameSeconds - Math.Max(0, sinceStart - TipOffSeconds);

    /// <summary>Whether a basket that long after the start still counts: it was made before the end (a stage without a game time has none).</summary>
    public static bool Counts(int gameSeconds, double sinceStart) => gameSeconds < 1 || TimeLeft(gameSeconds, sinceStart) > -EndGraceSeconds;
}
